namespace Kordane.Content;

/// <summary>
/// The pieces of a figure, each modelled around its own joint. Limbs are the right ones; the left are their mirror.
/// </summary>
internal sealed class Costume
{
    public required Action<MeshBuilder> Head { get; init; }

    public required Action<MeshBuilder> Hair { get; init; }

    public required Action<MeshBuilder> Chest { get; init; }

    public required Action<MeshBuilder> Hips { get; init; }

    public required Action<MeshBuilder> Arm { get; init; }

    public required Action<MeshBuilder> Forearm { get; init; }

    public required Action<MeshBuilder> Thigh { get; init; }

    public required Action<MeshBuilder> Shin { get; init; }

    public required Action<MeshBuilder> Foot { get; init; }

    /// <summary>The mesh of each bone, by the bone's name.</summary>
    public IReadOnlyDictionary<string, Mesh> ToLook()
    {
        var look = new Dictionary<string, Mesh>
        {
            [Bones.Head] = Model(Head),
            [Bones.Hair] = Model(Hair),
            [Bones.Chest] = Model(Chest),
            [Bones.Hips] = Model(Hips),
        };
        foreach (var (arm, leg) in new[] { (Bones.LeftArm, Bones.LeftLeg), (Bones.RightArm, Bones.RightLeg) })
        {
            look[arm.Upper] = Model(Arm, arm.Side);
            look[arm.Lower] = Model(Forearm, arm.Side);
            look[leg.Upper] = Model(Thigh, leg.Side);
            look[leg.Lower] = Model(Shin, leg.Side);
            look[leg.End] = Model(Foot, leg.Side);
        }

        return look;
    }

    private static Mesh Model(Action<MeshBuilder> piece, int side = 1) =>
        new MeshBuilder().At(default, piece, scale: new(side, 1, 1)).Build();
}
