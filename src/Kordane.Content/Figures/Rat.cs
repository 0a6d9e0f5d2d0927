/*
 * Builds the rat as a tree of named parts, and the clips that move those parts by name. Figure
 * makes the bare animal; Runner scales it, hangs the sweet on its tail and adds what drives it
 * along the road. Walk and Run get their legs and tail from Striding, while Dodging makes the two
 * lane changes with a gallop of its own. The clips are built once, when the class is initialised,
 * and shared by all the rats.
 */
using static Kordane.Engine.Curves;

namespace Kordane.Content;

/// <summary>The rat who steals a sweet and runs ahead with it.</summary>
public static class Rat
{
    /// <summary>
    /// Figure and the clips both use these names, which is what ties a curve to its part.
    /// </summary>
    private const string Trunk = "RatTrunk";
    private const string Head = "RatHead";
    private const string Tail = "RatTail";

    /// <summary>Far down the road, a rat of life size would be a speck.</summary>
    public const float RunnerScale = 2.1f;

    public static readonly Vector3 RunnerPlace = new(0, 0.3f, 40);

    /// <summary>
    /// Has to stay above the clips: static fields are set in the order they are written, and
    /// building a clip loops over this array. The signs matter too, as the gaits tell left from
    /// right by X and fore from hind by Z.
    /// </summary>
    private static readonly (string Name, Vector3 Joint)[] Legs =
    [
        ("RatForeLeft", new(-0.22f, -0.15f, 0.26f)),
        ("RatForeRight", new(0.22f, -0.15f, 0.26f)),
        ("RatHindLeft", new(-0.32f, -0.15f, -0.34f)),
        ("RatHindRight", new(0.32f, -0.15f, -0.34f)),
    ];

    private static readonly Clip Left = Dodging("RatLeft", side: -1);
    private static readonly Clip Right = Dodging("RatRight", side: 1);

    /// <summary>
    /// X * Z is positive for the right foreleg and the left hind leg, so diagonal pairs step
    /// together, half a cycle from the other pair.
    /// </summary>
    public static Clip Walk { get; } = Striding(new Clip("RatWalk", 0.6f), swing: 32, phase: leg => leg.X * leg.Z > 0 ? 0 : 0.5f)
        .Move(Trunk, time => new(0, 0.025f * Wave(time, 2), 0))
        .Turn(Trunk, time => new(0, 5 * Wave(time), 3 * Wave(time)))
        .Turn(Head, time => new(4 * Wave(time, 2), -9 * Wave(time), 0));

    public static Clip Run { get; } = Bounding("RatRun", 0.36f, height: 0.3f);

    /// <summary>About 1.7 high to the tips of the ears. Its first child is the trunk, which moves with every clip.</summary>
    public static SceneObject Figure() => new SceneObject("Rat").Holding(
        new SceneObject(Trunk).At(0, 0.6f).With(new MeshView(RatModels.Body))
            .Holding(
                new SceneObject(Head).At(0, 0.26f, 0.52f).With(new MeshView(RatModels.Head)),
                new SceneObject(Tail).At(0, 0, -0.66f).With(new MeshView(RatModels.Tail)))
            .Holding(Legs.Select(leg =>
                new SceneObject(leg.Name).At(leg.Joint)
                    .With(new MeshView(leg.Joint.Z > 0 ? RatModels.ForeLeg : RatModels.HindLeg)))));

    public static SceneObject Runner()
    {
        var figure = Figure().Scaled(RunnerScale);
        // As a child of the tail, the sweet swings along with it.
        figure.FindDescendant(Tail)!.Holding(new SceneObject("Sweet").At(0, 1.2f, -0.78f).With(new MeshView(RatModels.Sweet)));
        // The same player goes to the movement as aiAnim and onto the object itself, so both work
        // on one player.
        var player = new ClipPlayer { FirstClip = Run };
        return new SceneObject("Rival").At(RunnerPlace).Holding(figure).With(
            new AI_Movement
            {
                aiAnim = player,
                runAnim = Run,
                leftAnim = Left,
                rightAnim = Right,
                rayValue = 4,
                aiCenterVector = RunnerPlace,
                aiRightVector = RunnerPlace + Tuning.LaneWidth * Vector3.UnitX,
            },
            new Body { UsesGravity = false },
            new RunsAhead(figure),
            player);
    }

    /// <summary>
    /// Adds its curves to the given clip and returns that clip, so callers can chain the trunk and
    /// the head.
    /// </summary>
    private static Clip Striding(Clip clip, float swing, Func<Vector3, float> phase)
    {
        foreach (var (name, joint) in Legs)
            clip.Turn(name, time => new(swing * Wave(time, 1, phase(joint)), 0, 0));
        return clip.Turn(Tail, time => new(8 * Wave(time, 1, 0.3f), 0, 22 * Wave(time, 1, 0.6f)));
    }

    /// <summary>
    /// Legs of a pair move together, with fore and hind half a cycle apart. The trunk's half wave
    /// makes one leap per clip.
    /// </summary>
    private static Clip Bounding(string name, float length, float height) =>
        Striding(new Clip(name, length), swing: 58, phase: leg => leg.Z > 0 ? 0.4f : -0.1f)
            .Move(Trunk, time => new(0, height * Wave(time, 0.5f), 0))
            .Turn(Trunk, time => new(-20 * Wave(time), 0, 0))
            .Turn(Head, time => new(12 * Wave(time), 0, 0));

    /// <summary>The rat is put in its new lane at once, so the clip hops in from the old one and then gallops on.</summary>
    private static Clip Dodging(string name, int side)
    {
        // The clip moves the trunk inside a figure scaled by RunnerScale, so the lane width is
        // divided by it to come out as one real lane.
        const float HopShare = 0.34f, LaneWidth = Tuning.LaneWidth / RunnerScale;
        // For side 1 the trunk starts a lane to the left and reaches 0 at 0.34. The wave makes
        // three hops, the first 0.9 high and the others 0.3; the height changes near a third,
        // where the rat is almost on the ground. The head looks back between 0.5 and 0.8.
        var clip = new Clip(name, 1)
            .Move(Trunk, time => new(
                -side * LaneWidth * (1 - Smooth(time / HopShare)), (time < HopShare ? 0.9f : 0.3f) * Math.Abs(Wave(time, 1.5f)), 0))
            .Turn(Trunk, time => new(-20 * Wave(time, 3), side * 50 * (1 - Smooth(time / HopShare)), 0))
            .Turn(Head, Keys((0.3f, Vector3.Zero), (0.5f, new(-10, side * 110, 0)), (0.8f, new(-10, side * 110, 0)),
                (1, Vector3.Zero)));
        // Uses Bounding's phases with three cycles in a clip of length 1, one for each hop and
        // close to the pace of Run at 0.36.
        foreach (var (leg, joint) in Legs)
            clip.Turn(leg, time => new(58 * Wave(time, 3, joint.Z > 0 ? 0.4f : -0.1f), 0, 0));
        return clip;
    }
}
