/*
 * Describes the guard's figure as drawing steps for each kind of bone, which Chaser turns into
 * meshes through Costume.ToLook. He is much broader than the heroes, so Chaser passes wider
 * shoulders and hips to the skeleton; change the girth here and those widths may need to follow.
 * Arms and legs are drawn for the right side only and mirrored later, whereas head, chest and hips
 * are drawn whole, using BothSides for what comes in pairs.
 */
using static Kordane.Content.Heads;
using static Kordane.Content.Sculpting;

namespace Kordane.Content;

internal static partial class Costumes
{
    /// <summary>A stout guard with a peaked cap, a red nose and a proud moustache.</summary>
    public static Costume Guard()
    {
        Colour skin = 0xF2B088, hair = 0x5A4036, shirt = 0x4C7FD9, navy = 0x25356E, boots = 0x2A2530;
        // The cap is built in its own tilted frame at height 0.88, so its parts move and lean
        // together. The moustache strands end with a width of 0, which draws them to a point.
        // Buttons rise by 0.2 and draw back with the square of their number, to depths of 0.78,
        // 0.758 and 0.692, to follow the curve of the belly. Each strap passes x = 0 at height
        // 0.34, so the mirrored pair crosses there. The boots are an ordinary shoe enlarged 1.2
        // times.
        return new()
        {
            Head = head => head
                .Skull(skin)
                .Eyes(iris: 0x5B3A22, brows: hair, frown: 5, lashes: false)
                .Scalp(hair, 0.06f, 44, 42, 32, -22, 4, -18, -24, -26, -26)
                .Ball(new(0, 0.2f, 0.14f), new Vector3(1.2f, 0.6f, 0.98f), skin)
                .Ball(OnHead(0, -14, 0.04f), 0.16f, 0xE8735F, sides: 7)
                .BothSides(side => side
                    .Ball(OnHead(90, -10), new Vector3(0.24f, 0.32f, 0.18f), skin, sides: 6)
                    .Strand(hair, 6, new(0, 0.31f, 0.63f, 0.07f), new(0.2f, 0.24f, 0.62f, 0.13f), new(0.44f, 0.25f, 0.54f, 0.09f),
                        new(0.62f, 0.42f, 0.48f, 0)))
                .At(new(0, 0.88f, 0), cap => cap
                    .Lathe(0xD9353B, 12, smooth: true, new(0.65f, 0), new(0.65f, 0.15f))
                    .Lathe(navy, 12, smooth: true, new(0.64f, 0.15f), new(0.8f, 0.32f), new(0.74f, 0.4f), new(0, 0.47f))
                    .Ball(new(0, 0.03f, 0.54f), new Vector3(0.96f, 0.09f, 0.74f), boots, angles: new(8, 0, 0))
                    .Slab(new(0, 0.24f, 0.76f), 0.06f, Gold, Star(0.15f), new(20, 0, 0))
                    .Ball(new(0, 0.47f, 0), 0.08f, Gold, sides: 5), angles: new(-8, 0, 0)),
            Hair = nape => nape.Ball(new(0, -0.62f, 0.24f), new Vector3(0.8f, 0.26f, 0.4f), skin, sides: 6),
            Chest = chest => chest
                .Lathe(shirt, 12, smooth: true, new(0, -0.1f), new(0.76f, -0.04f), new(0.8f, 0.24f), new(0.68f, 0.62f),
                    new(0.4f, 0.86f), new(0, 0.9f))
                .Times(3, i => chest.Ball(new(0, 0.16f + i * 0.2f, 0.78f - i * i * 0.022f), 0.06f, Gold, sides: 5))
                .Slab(new(-0.34f, 0.5f, 0.64f), 0.07f, Gold, Star(0.15f), new(-18, -28, 0))
                .BothSides(side => side.Strand(navy, 4, new(0.34f, 0, -0.68f, 0.08f), new(0, 0.34f, -0.75f, 0.08f),
                    new(-0.3f, 0.64f, -0.58f, 0.08f), new(-0.44f, 0.84f, -0.1f, 0.08f))),
            Hips = hips => hips
                .Lathe(navy, 12, smooth: true, new(0, -0.38f), new(0.56f, -0.28f), new(0.76f, 0))
                .Lathe(boots, 12, smooth: true, new(0.74f, -0.04f), new(0.81f, -0.02f), new(0.81f, 0.14f), new(0.7f, 0.2f),
                    new(0, 0.45f))
                .Box(new(0, 0.06f, 0.79f), new(0.28f, 0.22f, 0.08f), Gold)
                .Box(new(0.44f, 0.02f, -0.72f), new(0.3f, 0.3f, 0.18f), 0x9A6234, bevel: 0.04f, angles: new(0, -30, 0)),
            Arm = arm => arm.Limb(shirt, 0.4f, 0.23f, 0.2f)
                .Box(new(0.02f, 0.2f, 0), new(0.34f, 0.07f, 0.26f), Gold, angles: new(0, 0, -18)),
            Forearm = arm => arm.Limb(skin, 0.36f, 0.17f, 0.15f).Hand(Cotton, 0.44f),
            Thigh = leg => leg.Limb(navy, 0.5f, 0.29f, 0.22f),
            Shin = leg => leg.Limb(navy, 0.42f, 0.22f, 0.17f).Cuff(boots, 0.2f, 0.46f, 0.21f),
            Foot = foot => foot.At(new(0, 0.04f, 0), boot => boot.Shoe(boots, 0x9A6234, boots.Lighter(0.1f)), scale: new(1.2f)),
        };
    }
}
