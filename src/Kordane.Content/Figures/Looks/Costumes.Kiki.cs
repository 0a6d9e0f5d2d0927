/*
 * Describes this hero's figure as drawing steps, held as delegates until Costume.ToLook runs them.
 * The colours named first are captured by the steps, so one change reaches each piece that uses
 * them. The bow is the Hair piece and swings behind the head, while the puffs and hat are fixed to
 * it.
 */
using static Kordane.Content.Heads;
using static Kordane.Content.Sculpting;
using static Kordane.Content.Tailoring;

namespace Kordane.Content;

internal static partial class Costumes
{
    /// <summary>The life of the party: two puffs of hair, a paper hat and striped stockings.</summary>
    public static Costume Kiki()
    {
        Colour skin = 0x9A5C38, hair = 0x38201E, jacket = 0x9BE62E, pink = 0xFF4FA3, violet = 0x8445E8;
        // The hat is four tapering rings in alternating colours. Each starts at the radius and
        // height where the last one ended: 0.28 to 0.21, then 0.21 to 0.14, and so on to 0 at
        // height 0.64, just under the pompom. The stocking stripes cover 0.04 to 0.14 and 0.24 to
        // 0.34, and the lower is 0.01 narrower because the shin tapers.
        return new()
        {
            Head = head => head
                .Portrait(skin, iris: 0x6B3A14, brows: hair, frown: -1, lashes: true)
                .Scalp(hair, 0.06f, 42, 38, 28, -4, 6, -24, -34, -36, -32)
                .BothSides(side => side
                    .Ball(OnHead(98, 38, 0.34f), 0.39f, hair.Lighter(0.05f), sides: 9)
                    .Ring(OnHead(98, 38, 0.08f), 0.27f, 0.14f, pink, sides: 8, angles: new(0, 0, -52))
                    .Ball(OnHead(90, -26, 0.08f), 0.075f, Gold, sides: 5))
                .At(OnHead(0, 86, 0.02f), hat => hat
                    .Times(4, i => hat.Lathe(i % 2 == 0 ? Gold : 0x27C6F5, 8, smooth: true, new(0.28f - i * 0.07f, i * 0.16f),
                        new(0.21f - i * 0.07f, i * 0.16f + 0.16f)))
                    .Ball(new(0, 0.66f, 0), 0.1f, pink, sides: 5), angles: new(0, 0, 8)),
            Hair = bow => bow.BothSides(side => side.Slab(
                new(0, -0.4f, 0.02f), 0.1f, pink, [new(0, 0.04f), new(0.27f, 0.17f), new(0.27f, -0.17f), new(0, -0.04f)])),
            Chest = chest => chest
                .Torso(jacket, waist: 0.46f)
                .Belt(violet, 0, 0.12f)
                .Ring(new(0, 0.82f, 0), 0.24f, 0.13f, violet, sides: 8)
                .Slab(Back, 0.1f, pink, Heart(0.25f))
                .Box(Front with { Y = 0.4f }, new(0.26f, 0.68f, 0.09f), pink)
                .Slab(Front, 0.12f, Cotton, Heart(0.1f)),
            Hips = hips => hips.Pelvis(violet),
            Arm = arm => arm.Limb(Cotton, 0.42f, 0.19f, 0.16f),
            Forearm = arm => arm.Limb(Cotton, 0.26f, 0.16f, 0.15f).Cuff(violet, 0.24f, 0.33f, 0.145f).Hand(skin, 0.31f),
            Thigh = leg => leg.Limb(skin, 0.5f, 0.17f, 0.145f).Limb(violet, 0.24f, 0.22f, 0.23f),
            Shin = leg => leg.Limb(Cotton, 0.46f, 0.15f, 0.125f)
                .Times(2, i => leg.Cuff(pink, 0.04f + i * 0.2f, 0.14f + i * 0.2f, 0.158f - i * 0.01f)),
            Foot = foot => foot.Shoe(0x27C6F5, Gold, Cotton),
        };
    }
}
