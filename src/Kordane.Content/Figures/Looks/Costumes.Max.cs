/*
 * Describes this hero's figure as drawing steps for Costume.ToLook, which runs them to make one
 * mesh per bone. The head is layered from the inside out: face, hair, cap, then badge and loose
 * locks. The cap's peak is the Hair piece, so it swings at the back while the cap itself stays
 * still.
 */
using static Kordane.Content.Heads;
using static Kordane.Content.Sculpting;
using static Kordane.Content.Tailoring;

namespace Kordane.Content;

internal static partial class Costumes
{
    /// <summary>A free runner in a hoodie, with his cap on backwards.</summary>
    public static Costume Max()
    {
        Colour skin = 0xFFCFA6, hair = 0xD98A2B, cap = 0xE8352E, hoodie = 0x1FB5F0, denim = 0x2B4A94;
        // The cap is a second scalp, raised 0.12 against the hair's 0.06, and each of its nine
        // edge values is higher than the hair's, which leaves hair showing below. Keep both
        // differences when changing either. The five locks at the back start at 120 to 240 degrees
        // and end at 112 to 248, so they fan out evenly from the middle, 180.
        return new()
        {
            Head = head => head
                .Portrait(skin, iris: 0x2E8FE0, brows: hair.Darker(0.3f), frown: 1.5f)
                .Scalp(hair, 0.06f, 40, 36, 30, -8, 6, -28, -42, -34, -46)
                .Scalp(cap, 0.12f, 44, 42, 36, 28, 22, 18, 16, 15, 15)
                .Paint(Cotton, 180, 47, Star(17), layer: 21)
                .Ball(OnHead(0, 90, 0.11f), 0.08f, Cotton, sides: 6)
                .Times(3, i => head.Lock(hair, new(i * 20 - 22, 38), new(i * 28 - 20, 42 + i * 4), 0.36f, 0.12f))
                .Times(5, i => head.Lock(hair, new(120 + i * 30, -2), new(112 + i * 34, -34), 0.2f, 0.14f)),
            Hair = peak => peak.Ball(new(0, -0.07f, -0.14f), new Vector3(0.94f, 0.12f, 0.9f), denim, sides: 12,
                angles: new(-26, 0, 0)),
            Chest = chest => chest
                .Torso(hoodie, waist: 0.47f)
                .Belt(hoodie.Darker(0.22f), 0, 0.12f)
                .Ball(new(0, 0.74f, -0.27f), new Vector3(0.78f, 0.38f, 0.52f), Gold)
                .Ring(new(0, 0.83f, 0), 0.25f, 0.16f, Gold, sides: 8)
                .Slab(Back with { Y = 0.34f }, 0.1f, Cotton, [new(0, 0.17f), new(0.26f, -0.03f), new(0.26f, -0.17f), new(0, 0.01f),
                    new(-0.26f, -0.17f), new(-0.26f, -0.03f)])
                .Slab(Front with { Y = 0.2f }, 0.1f, hoodie.Darker(0.15f),
                    [new(-0.17f, 0.11f), new(0.17f, 0.11f), new(0.26f, -0.1f), new(-0.26f, -0.1f)])
                .BothSides(side => side.Rod(new(0.1f, 0.76f, 0.31f), new(0.12f, 0.44f, 0.38f), 0.025f, Cotton, sides: 4)),
            Hips = hips => hips.Pelvis(denim),
            Arm = arm => arm.Limb(hoodie, 0.42f, 0.18f, 0.16f),
            Forearm = arm => arm.Limb(skin, 0.36f, 0.125f, 0.11f).Cuff(Gold, 0, 0.12f, 0.17f).Hand(skin),
            Thigh = leg => leg.Limb(denim, 0.46f, 0.22f, 0.22f)
                .Box(new(0.2f, -0.28f, 0), new(0.08f, 0.22f, 0.22f), denim.Lighter(0.2f)),
            Shin = leg => leg.Limb(skin, 0.46f, 0.15f, 0.12f).Cuff(Cotton, 0.26f, 0.44f, 0.15f),
            Foot = foot => foot.Shoe(cap, Cotton, Cotton),
        };
    }
}
