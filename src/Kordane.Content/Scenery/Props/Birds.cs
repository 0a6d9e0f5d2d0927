/*
 * Builds a perched flock from two shared meshes, bodies and wings, and gives it a flight that a
 * trigger starts. OnWall nests three objects: Roost watches the distance, Flock carries the bodies
 * and the state machine, and Wings hangs below Flock so that the clip can beat it separately.
 * Roost fires the trigger, TakeOff then moves the whole Flock, and at its end calls DisableObjects
 * by name on the component beside the machine.
 */
using static Kordane.Content.Spacing;

namespace Kordane.Content;

/// <summary>A row of birds on a wall, which fly off as the hero comes.</summary>
internal static class Birds
{
    private const string Wings = "Wings";
    /// <summary>
    /// Resting scale of the wings across and upward. TakeOff stretches by 1 / 0.25 = 4, which
    /// brings the span back to full size.
    /// </summary>
    private const float Folded = 0.25f;

    private static readonly Mesh Bodies = Row(bird => bird
        .Ball(default, new Vector3(0.8f, 0.8f, 1.25f), Colour.White, sides: 6)
        .Ball(new(0, 0.55f, -0.4f), 0.3f, Colour.White, sides: 5)
        .Rod(new(0, 0.53f, -0.6f), new(0, 0.48f, -1), 0.13f, Hues.Honey, sides: 3, endRadius: 0)
        .Cloth(0x9AA8C0, new(0, 0.1f, 0.3f), new(0.35f, 0.45f, 1.1f), new(-0.35f, 0.45f, 1.1f)));

    private static readonly Mesh SpreadWings = Row(bird => bird.BothSides(wing => wing
        .Cloth(Colour.White, new(0, 0, -0.4f), new(1, 0.7f, -0.4f), new(1, 0.9f, 0.4f), new(0, 0.2f, 0.4f))
        .Cloth(0x9AA8C0, new(1, 0.7f, -0.4f), new(1.9f, 0.85f, 0.5f), new(1, 0.9f, 0.4f))));

    public static SceneObject OnWall(int side)
    {
        // Roost and Flock must get the same machine: Roost fires on it and reaches Flock through
        // its Owner.
        var flight = new StateMachine(new("Perched"), new("Flying", TakeOff(side)) { Trigger = Roost.Startle });
        Vector3 perch = new(side * Town.WallMiddle, Town.WallHeight + 0.4f, -22.5f);
        return new SceneObject("Roost").At(perch).With(new Roost(flight)).Holding(
            new SceneObject("Flock").With(new MeshView(Bodies), flight, new DisableMe()).Holding(
                new SceneObject(Wings).Scaled(new Vector3(Folded, Folded, 1)).With(new MeshView(SpreadWings))));
    }

    /// <summary>They climb along the wall, and cross the road only when they are above everything on it.</summary>
    private static Clip TakeOff(int side) => new Clip("TakeOff", length: 2.6f)
        .Move(Clip.Self, time => new(side * (time * 9 - time * time * time * 18), MathF.Sqrt(time) * 20, time * 30))
        .Turn(Clip.Self, time => new(-40 * Curves.Smooth(time * 6), side * -45 * Curves.Smooth(time * 2 - 0.6f), 0))
        .Scale(Clip.Self, Curves.Keys((0.85f, 1), (1, 0.05f)))
        .Stretch(Wings, time => new(1 / Folded, (0.8f + 0.7f * Curves.Wave(time, cycles: 14)) / Folded, 1))
        .Calls(nameof(DisableMe.DisableObjects), at: 1);

    private static Mesh Row(Action<MeshBuilder> bird)
    {
        var row = new MeshBuilder();
        // The beak is modelled towards -Z, so the half turn points it to +Z, the way TakeOff
        // flies.
        foreach (var z in Along(6.4f, 3))
            row.At(new(0, 0, z), bird, angles: new(0, 180, 0));
        return row.Build();
    }
}
