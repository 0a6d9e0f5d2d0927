namespace Kordane.Content;

/// <summary>The names of the joints that every human figure has.</summary>
public static class Bones
{
    /// <summary>At the feet. Carries the body together with whatever it rides.</summary>
    public const string Rig = nameof(Rig);

    /// <summary>Empty until a board is ridden.</summary>
    public const string Board = nameof(Board);

    public const string Hips = nameof(Hips);
    public const string Chest = nameof(Chest);
    public const string Head = nameof(Head);

    /// <summary>Whatever swings behind the head: a ponytail, braids, the peak of a cap.</summary>
    public const string Hair = nameof(Hair);

    public static readonly LimbBones LeftArm = new("ArmLeft", "ForearmLeft", "HandLeft", Side: -1);
    public static readonly LimbBones RightArm = new("ArmRight", "ForearmRight", "HandRight", Side: 1);
    public static readonly LimbBones LeftLeg = new("ThighLeft", "ShinLeft", "FootLeft", Side: -1);
    public static readonly LimbBones RightLeg = new("ThighRight", "ShinRight", "FootRight", Side: 1);
}
