namespace Kordane.Content;

/// <summary>A whole figure at one moment, as changes from standing at rest. Angles pitch forwards, turn right and tip left.</summary>
internal readonly record struct Pose
{
    /// <summary>Moves the figure together with what it rides.</summary>
    public Vector3 Lift { get; init; }

    /// <summary>Turns the figure together with what it rides, about the feet.</summary>
    public Vector3 Bank { get; init; }

    /// <summary>Moves the body alone.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    public Vector3 Hair { get; init; }

    /// <summary>The share by which the figure shrinks, so that a big head fits under a barrier.</summary>
    public float Shrink { get; init; }

    public Limb LeftArm { get; init; }

    public Limb RightArm { get; init; }

    public Limb LeftLeg { get; init; }

    public Limb RightLeg { get; init; }

    public Limb Arms
    {
        init => LeftArm = RightArm = value;
    }

    public Limb Legs
    {
        init => LeftLeg = RightLeg = value;
    }

    public static Pose Between(Pose a, Pose b, float share) => new()
    {
        Lift = Vector3.Lerp(a.Lift, b.Lift, share),
        Bank = Vector3.Lerp(a.Bank, b.Bank, share),
        Shift = Vector3.Lerp(a.Shift, b.Shift, share),
        Hips = Vector3.Lerp(a.Hips, b.Hips, share),
        Chest = Vector3.Lerp(a.Chest, b.Chest, share),
        Head = Vector3.Lerp(a.Head, b.Head, share),
        Hair = Vector3.Lerp(a.Hair, b.Hair, share),
        Shrink = float.Lerp(a.Shrink, b.Shrink, share),
        LeftArm = Limb.Between(a.LeftArm, b.LeftArm, share),
        RightArm = Limb.Between(a.RightArm, b.RightArm, share),
        LeftLeg = Limb.Between(a.LeftLeg, b.LeftLeg, share),
        RightLeg = Limb.Between(a.RightLeg, b.RightLeg, share),
    };

    public Pose Mirrored()
    {
        Vector3 place = new(-1, 1, 1), angles = new(1, -1, -1);
        return this with
        {
            Lift = Lift * place,
            Bank = Bank * angles,
            Shift = Shift * place,
            Hips = Hips * angles,
            Chest = Chest * angles,
            Head = Head * angles,
            Hair = Hair * angles,
            LeftArm = RightArm,
            RightArm = LeftArm,
            LeftLeg = RightLeg,
            RightLeg = LeftLeg,
        };
    }

    /// <summary>Lowers the body until the longer leg stands on the floor.</summary>
    public Pose Grounded() =>
        this with { Shift = Shift with { Y = Math.Max(Reach(LeftLeg), Reach(RightLeg)) - Skeleton.Thigh - Skeleton.Shin } };

    private static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    private float Reach(Limb leg) =>
        Cos(leg.Spread) * (Skeleton.Thigh * Cos(leg.Swing - Hips.X) + Skeleton.Shin * Cos(leg.Swing - Hips.X - leg.Bend));
}
