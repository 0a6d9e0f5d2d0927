/*
 * Builds the scene objects for shoes, magnet, jetpack and flying mat, new on each call. Worn makes
 * the common base, which names the bone that the item is fixed to, and each method adds meshes,
 * players or tuning. Clips find the parts they move by object name, so the names in the clips and
 * in the templates must agree.
 */
using static Kordane.Engine.Curves;

namespace Kordane.Content;

/// <summary>Templates of what a hero wears or rides while a power-up lasts.</summary>
public static class Gear
{
    private const int MatStrips = 8;

    private static readonly ParticleStyle Embers = new(ParticleShape.Disc, ToyColours.Lemon, ToyColours.Gold, ToyColours.Orange)
    {
        PerSecond = 45,
        Seconds = float.PositiveInfinity,
        Life = new(0.2f, 0.35f),
        Size = new(0.12f, 0.28f),
        Speed = new(0.5f, 2),
        Drift = new(0, -8, 0),
        Area = new(0.5f, 0, 0.1f),
    };

    /// <summary>
    /// Drives the child that Jetpack names "Flames". Only the height changes, by at most 0.32
    /// around 1.1 if both waves peak at 1.
    /// </summary>
    private static readonly Clip Flicker = new Clip("Flicker", 0.24f)
        .Stretch("Flames", time => new(1, 1.1f + 0.2f * Wave(time, 2) + 0.12f * Wave(time, 3), 1));

    /// <summary>
    /// Folds over the strips: each step adds its strip's tracks to the clip and hands it on, so one
    /// clip moves the whole mat.
    /// </summary>
    private static readonly Clip Ripple = Enumerable.Range(0, MatStrips).Aggregate(new Clip("Ripple", 1.3f), Rippling);

    public static SceneObject ShoeLeft() => Worn("ShoeLeft", Bones.LeftLeg.End).With(new MeshView(GearModels.Sneaker));

    /// <summary>
    /// The magnet tuning sits on this shoe alone, so a pair brings it once.
    /// </summary>
    public static SceneObject ShoeRight() =>
        Worn("ShoeRight", Bones.RightLeg.End).With(new MeshView(GearModels.Sneaker), Tuning.Magnet(TypeMagnet.sneaker));

    public static SceneObject Magnet() =>
        Worn("Magnet", Bones.RightArm.End).With(new MeshView(GearModels.Magnet), Tuning.Magnet(TypeMagnet.magnet));

    public static SceneObject Jetpack() => Worn("Jetpack", Bones.Chest, at: new(0, 0.28f, -0.62f))
        .With(new MeshView(GearModels.Jetpack), new ClipPlayer { FirstClip = Flicker })
        .Holding(
            new SceneObject("Flames").At(0, -0.6f, -0.12f).Turned(18, 0, 0)
                .With(new MeshView(GearModels.Flames), new ParticleEmitter(Embers) { PlaysWhenShown = true }));

    public static SceneObject FlyingMat()
    {
        // The object and its SetAnimation share this one player.
        var player = new ClipPlayer { FirstClip = Ripple };
        return Worn("FlyingMat", Bones.Rig)
            .With(player, new SetAnimation { carpet = player, carpetAnimClip = Ripple })
            .Holding(Enumerable.Range(0, MatStrips).Select(Strip));
    }

    /// <summary>
    /// The row is filed under the heroes' shared body code, so one entry fits all of them.
    /// </summary>
    private static SceneObject Worn(string name, string bone, Vector3 at = default) =>
        new SceneObject(name).With(new ItemAddHero { setupItem = [new(Heroes.CodeBody, bone, at, Vector3.Zero, Vector3.One)] });

    /// <summary>
    /// Strip 0 gives "StripA" and strip 7 "StripH". Both Strip and Rippling take their names from
    /// here.
    /// </summary>
    private static string StripName(int strip) => "Strip" + (char)('A' + strip);

    /// <summary>
    /// Strips are centred on the mat's origin: 0 lies 3.5 strip lengths behind it and 7 as far in
    /// front.
    /// </summary>
    private static SceneObject Strip(int strip) => new SceneObject(StripName(strip))
        .At(0, 0, (strip - (MatStrips - 1) / 2f) * GearModels.MatStripLength)
        .With(new MeshView(strip switch
        {
            0 => GearModels.MatTail,
            MatStrips - 1 => GearModels.MatNose,
            _ => GearModels.MatStrip,
        }));

    /// <summary>A wave runs from nose to tail, and dies down in the middle, where the rider sits.</summary>
    private static Clip Rippling(Clip clip, int strip)
    {
        // Strip n lies between seams n and n + 1. It takes their mean height and tilts by their
        // difference, so neighbours meet at the seam they share.
        return clip
            .Move(StripName(strip), time => new(0, (Height(strip, time) + Height(strip + 1, time)) / 2, 0))
            .Turn(StripName(strip), time => new(Slope(Height(strip, time) - Height(strip + 1, time)), 0, 0));

        static float Slope(float drop) => float.RadiansToDegrees(MathF.Atan2(drop, GearModels.MatStripLength));

        // Eight strips have seams 0 to 8. The wave's factor is 0.03 at the middle seam, 4, and
        // 0.03 + 0.045 × 4 = 0.21 at either end. Dividing by 6f keeps the fraction that shifts the
        // wave from seam to seam.
        static float Height(int seam, float time) => (0.03f + 0.045f * Math.Abs(seam - MatStrips / 2)) * Wave(time, 1, seam / 6f);
    }
}
