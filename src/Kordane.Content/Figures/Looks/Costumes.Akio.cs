/*
 * Describes one hero's figure as a set of drawing steps, one for each kind of bone. Nothing is
 * modelled when the method returns: Costume.ToLook later runs each step on a new mesh builder, and
 * the limb steps twice, the second time to mirror them. Points are relative to the joint of their
 * own piece.
 */
using static Kordane.Content.Heads;
using static Kordane.Content.Sculpting;
using static Kordane.Content.Tailoring;

namespace Kordane.Content;

internal static partial class Costumes
{
    /// <summary>A black belt in his training suit, with the ends of his headband flying.</summary>
    public static Costume Akio()
    {
        Colour skin = 0xF7CB9C, hair = 0x20243C, orange = 0xFF7A1A, indigo = 0x3B48B0, belt = 0x22222B;
        // The seven locks stand 51.4 degrees apart, which closes the circle, and the three lighter
        // ones fill in higher up at 60, 180 and 300. The headband's knot belongs to the head, but
        // its ends are on the Hair joint so that they can swing. The two lapels are deliberately
        // unequal: the first runs right across, and at height 0.42 it has reached x = 0.02, just
        // where the second ends against it.
        return new()
        {
            Head = head => head
                .Portrait(skin, iris: 0x5B3A22, brows: hair, frown: 3)
                .Scalp(hair, 0.06f, 38, 36, 28, -10, 6, -26, -40, -32, -46)
                .Headband(orange, front: 35, back: 16, width: 13, lift: 0.1f)
                .Times(7, i => head.Lock(hair, new(i * 51.4f, 48), new(i * 51.4f + 6, 46), 0.5f, 0.21f))
                .Times(3, i => head.Lock(hair.Lighter(0.07f), new(60 + i * 120, 74), new(60 + i * 120, 72), 0.5f, 0.22f))
                .Ball(OnHead(180, 16, 0.13f), 0.13f, orange, sides: 6),
            Hair = ties => ties.BothSides(side => side.Slab(
                new(0, -0.02f, -0.13f), 0.05f, orange,
                [new(0, 0.04f), new(0.3f, -0.2f), new(0.56f, -0.72f), new(0.3f, -0.66f), new(0.12f, -0.26f)], new(20, 0, 0))),
            Chest = chest => chest
                .Torso(Cotton)
                .Slab(Back, 0.1f, indigo, Oval(0.48f, 0.48f, 12))
                .Slab(Back, 0.12f, Cotton, [new(-0.17f, -0.1f), new(-0.04f, 0.12f), new(0.04f, 0.12f), new(0.17f, -0.1f)])
                .Slab(Front with { Y = 0.62f, Z = 0.29f }, 0.14f, skin, [new(-0.15f, 0.14f), new(0.15f, 0.14f), new(0, -0.14f)])
                .Rod(new(0.21f, 0.8f, 0.27f), new(-0.14f, 0.1f, 0.34f), 0.055f, indigo, sides: 4)
                .Rod(new(-0.21f, 0.8f, 0.27f), new(0.02f, 0.42f, 0.34f), 0.055f, indigo, sides: 4),
            Hips = hips => hips
                .Pelvis(indigo)
                .Skirt(Cotton, Cotton.Darker(0.05f), new(0.44f, 0.08f), new(0.58f, -0.22f), panels: 10)
                .Belt(belt, 0.1f, 0.15f)
                .Ball(new(0, 0.1f, 0.39f), 0.1f, belt, sides: 5)
                .BothSides(side => side.Box(new(0.13f, -0.1f, 0.47f), new(0.11f, 0.42f, 0.04f), belt, angles: new(-18, 0, 24))),
            Arm = arm => arm.Limb(Cotton, 0.4f, 0.17f, 0.2f),
            Forearm = arm => arm.Limb(skin, 0.36f, 0.12f, 0.11f).Cuff(Cotton, -0.02f, 0.14f, 0.2f).Hand(skin),
            Thigh = leg => leg.Limb(indigo, 0.5f, 0.22f, 0.21f),
            Shin = leg => leg.Limb(indigo, 0.24f, 0.2f, 0.23f).Cuff(Cotton, 0.3f, 0.46f, 0.14f),
            Foot = foot => foot.Shoe(belt, 0xE3BE7F, belt.Lighter(0.15f)),
        };
    }
}
