/*
 * Assembles a dancer's costume whose pieces rely on overlapping: a flower over the hair, sleeves
 * over the shoulders, one skirt over another and warmers over the shins. Each body part gets its
 * own lambda, which adds to the builder it is given and can be read without the others. The
 * ponytail and its bow are in the hair step, apart from the cap of hair on the head.
 */
using static Kordane.Content.Heads;
using static Kordane.Content.Sculpting;
using static Kordane.Content.Tailoring;

namespace Kordane.Content;

internal static partial class Costumes
{
    /// <summary>A dancer with a high ponytail, a flounced skirt and leg warmers.</summary>
    public static Costume Stella()
    {
        // The ponytail has a lighter colour of its own, so changing hair affects the cap, fringe
        // and brows but not the tail.
        Colour skin = 0xE8A877, hair = 0x6B3318, top = 0xF5338F, tights = 0x6A32B8, warmers = 0x4FE3D0;
        // The hair edge dips to -14 at 67.5 degrees and rises to 6 at 90, which leaves a sidelock
        // in front of the ear and keeps the ear clear. The flower's yaw repeats its place at -62
        // degrees so that it faces outwards; move both together. The orange skirt starts at radius
        // 0.5 and height 0, where the gold one is already about 0.57 wide, so its upper edge stays
        // hidden.
        return new()
        {
            Head = head => head
                .Portrait(skin, iris: 0x8A4A1C, brows: hair, lashes: true)
                .Scalp(hair, 0.08f, 48, 34, 22, -14, 6, -26, -36, -40, -42)
                .Lock(hair, new(-14, 52), new(52, 18), 0.1f, 0.17f)
                .At(OnHead(-62, 36, 0.13f), flower => flower
                    .Times(5, i => flower.Ball(new(Oval(0.28f, 0.28f, 5)[i], 0), 0.11f, 0xFF4545, sides: 5))
                    .Ball(new(0, 0, 0.06f), 0.08f, Gold, sides: 5), angles: new(-30, -62, 0))
                .BothSides(side => side.Ring(OnHead(90, -30, 0.1f), 0.1f, 0.045f, Gold, sides: 6, angles: new(90, 0, 0))),
            Hair = tail => tail.Strand(0xA85A22, 8,
                new(0, 0.28f, 0.02f, 0.12f), new(0, 0.48f, -0.2f, 0.24f), new(0, 0.34f, -0.48f, 0.31f),
                new(0.04f, -0.08f, -0.56f, 0.28f),
                new(0.1f, -0.46f, -0.44f, 0.16f), new(0.22f, -0.78f, -0.52f, 0))
                .BothSides(bow => bow.Ball(new(0.3f, 0.5f, 0), new Vector3(0.5f, 0.32f, 0.2f), warmers, sides: 6,
                    angles: new(30, 0, 22))),
            Chest = chest => chest
                .Torso(top, waist: 0.36f)
                .Slab(Back, 0.1f, Cotton, Star(0.25f))
                .Slab(Front, 0.1f, Gold, Star(0.2f)),
            Hips = hips => hips
                .Pelvis(tights)
                .Skirt(Gold, Gold.Lighter(0.3f), new(0.38f, 0.18f), new(0.74f, -0.16f))
                .Skirt(0xFF7A1F, 0xFF9440, new(0.5f, 0), new(0.84f, -0.34f)),
            Arm = arm => arm.Limb(skin, 0.42f, 0.125f, 0.11f).Ball(new(0.01f, -0.03f, 0), 0.21f, top.Lighter(0.2f), sides: 7),
            Forearm = arm => arm.Limb(skin, 0.36f, 0.11f, 0.1f).Cuff(Gold, 0.24f, 0.31f, 0.145f).Hand(skin, 0.3f),
            Thigh = leg => leg.Limb(tights, 0.5f, 0.18f, 0.145f),
            Shin = leg => leg.Limb(tights, 0.44f, 0.145f, 0.12f).Cuff(warmers, 0.14f, 0.42f, 0.185f),
            Foot = foot => foot.Shoe(top, Cotton, top.Lighter(0.5f)),
        };
    }
}
