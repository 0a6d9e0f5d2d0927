namespace Kordane.Game;

/// <summary>Where the game finds the publisher's popups.</summary>
public sealed class ExtraPopups : Component
{
    public static ExtraPopups? Instance;

    public required SceneObject _ratepopup;

    protected override void OnFirstFrame() => Instance = this;
}
