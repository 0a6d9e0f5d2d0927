/*
 * Makes a runner's costume in which most clothing is a slightly wider shape laid over a bare limb
 * or the torso. Each lambda builds one body part, and the braids are made once and mirrored by
 * BothSides. Badges on the chest and back are layered by thickness, with the thicker slab showing
 * through the thinner one.
 */
using static Kordane.Content.Sculpting;
using static Kordane.Content.Tailoring;

namespace Kordane.Content;

internal static partial class Costumes
{
    /// <summary>A track runner with two long braids and her race number on her back.</summary>
    public static Costume Tadita()
    {
        // Shorts also colours the race number, the front badge and the wristbands, so it has to
        // stand out against Cotton as well as the vest.
        Colour skin = 0xC98652, hair = 0x2A2130, vest = 0x14C2AE, shorts = 0xF2582B;
        // The eight diamonds follow the headband because 28 + 14 cos gives 42 in front and 14
        // behind, the band's own heights; change them together. Layer 20 lifts the paint to 0.123,
        // just clear of the band's 0.11. On the thigh, the second limb of radius 0.22 covers the
        // skin's 0.18 to form the shorts.
        return new()
        {
            Head = head => head
                .Portrait(skin, iris: 0x5A3218, brows: hair, frown: 1, lashes: true)
                .Scalp(hair, 0.07f, 52, 36, 20, -16, 4, -34, -42, -38, -30)
                .Headband(vest, front: 42, back: 14, width: 13, lift: 0.11f)
                .Times(8, i => head.Paint(i % 2 == 0 ? Cotton : Gold, i * 45, 28 + 14 * MathF.Cos(i * MathF.PI / 4),
                    Oval(15, 11, 4), layer: 20)),
            Hair = braids => braids.BothSides(side => side
                .Times(4, i => side.Ball(new(0.44f + i * 0.06f, -0.44f - i * 0.23f, 0.16f - i * 0.05f), 0.19f - i * 0.017f,
                    hair.Lighter(i % 2 * 0.08f), sides: 6))
                .Ball(new(0.66f, -1.28f, -0.02f), 0.11f, Gold, sides: 5)
                .Tuft(hair, new(0.66f, -1.3f, -0.02f), new(0.74f, -1.68f, -0.06f), 0.12f)),
            Chest = chest => chest
                .Torso(vest, waist: 0.39f)
                .Belt(Cotton, 0.02f, 0.09f, radius: 0.42f)
                .Box(Back, new(0.46f, 0.42f, 0.09f), Cotton)
                .Slab(Back, 0.12f, shorts, [new(-0.13f, 0.16f), new(0.14f, 0.16f), new(0.14f, 0.08f), new(0.02f, -0.16f),
                    new(-0.08f, -0.16f), new(0.03f, 0.07f), new(-0.13f, 0.07f)])
                .Slab(Front, 0.1f, Cotton, Oval(0.46f, 0.44f, 4))
                .Slab(Front, 0.12f, shorts, Oval(0.25f, 0.24f, 4)),
            Hips = hips => hips.Pelvis(shorts),
            Arm = arm => arm.Limb(skin, 0.42f, 0.145f, 0.115f),
            Forearm = arm => arm.Limb(skin, 0.36f, 0.115f, 0.1f).Cuff(shorts, 0.2f, 0.32f, 0.135f).Hand(skin, 0.3f),
            Thigh = leg => leg.Limb(skin, 0.5f, 0.18f, 0.145f).Limb(shorts, 0.2f, 0.22f, 0.215f).Cuff(Cotton, 0.19f, 0.25f, 0.225f),
            Shin = leg => leg.Limb(skin, 0.46f, 0.145f, 0.11f).Cuff(Cotton, 0.32f, 0.44f, 0.135f),
            Foot = foot => foot.Shoe(Gold, Cotton, vest),
        };
    }
}
