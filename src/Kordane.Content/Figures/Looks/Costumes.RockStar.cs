/*
 * Dresses one figure by handing back a set of build steps, one for each body part. Every step is a
 * lambda that draws on the mesh builder it receives, working around that part's own origin.
 * RockStar itself draws nothing, and the steps share only the colours they capture. Inside a step
 * the order of calls mostly adds pieces to the same mesh, and small differences in lift or
 * thickness decide which piece shows on top.
 */
using static Kordane.Content.Heads;
using static Kordane.Content.Sculpting;
using static Kordane.Content.Tailoring;

namespace Kordane.Content;

internal static partial class Costumes
{
    /// <summary>A crest of hair, star glasses, a studded jacket and a guitar that goes everywhere with him.</summary>
    public static Costume RockStar()
    {
        // These colours cross between parts: leather also tints the brows and shoes, and crest is
        // both the last lock of hair and the sole, so a change here shows in several places.
        Colour skin = 0xF5BE9A, crest = 0xB63CFF, leather = 0x38344C, jeans = 0xD92645, steel = 0xDDE3EE, guitar = 0xFF8A14;
        // The seven crest roots climb from 48 to 186 degrees in steps of 23, and past 90 they lie
        // over the crown and down the back. Lift peaks at 0.7 for lock 2, rooted at 94, and falls
        // to 0.46 for the last. The guitar is modelled upright and then tilted 52 degrees as a
        // whole, so its pieces must meet before the tilt: the neck spans heights 0.17 to 1.07 and
        // the headstock starts at about 1.01.
        return new()
        {
            Head = head => head
                .Portrait(skin, iris: 0x3AA655, brows: leather, frown: 2)
                .Scalp(0x5F4585, 0.055f, 44, 42, 32, -6, 8, -20, -30, -36, -40)
                .Times(7, i => head.Lock(Colour.Blend(0xFF3FB4, crest, i / 6f), new(0, 48 + i * 23), new(0, 50 + i * 23),
                    0.7f - Math.Abs(i - 2) * 0.06f, 0.2f))
                .Box(OnHead(0, 2, 0.05f), new(0.2f, 0.05f, 0.05f), Gold)
                .BothSides(side => side
                    .Slab(OnHead(25, -3, 0.05f), 0.05f, Gold, Star(0.33f), new(0, 21, -8))
                    .Slab(OnHead(25, -3, 0.07f), 0.05f, 0x2A1A4F, Star(0.25f), new(0, 21, -8))
                    .Rod(OnHead(50, 4, 0.06f), OnHead(88, 2, 0.05f), 0.03f, Gold, sides: 4)),
            Hair = tail => tail.Tuft(crest, new(0, -0.42f, 0.08f), new(0, -0.8f, -0.24f), 0.14f),
            Chest = chest => chest
                .Torso(leather)
                .Ring(new(0, 0.83f, 0), 0.27f, 0.15f, jeans, sides: 8)
                .Box(Front with { Y = 0.38f }, new(0.3f, 0.7f, 0.09f), Cotton)
                .Slab(Front, 0.12f, jeans, [new(0.08f, 0.2f), new(-0.1f, -0.03f), new(-0.01f, -0.03f), new(-0.07f, -0.22f),
                    new(0.11f, 0.04f), new(0.02f, 0.04f)])
                .At(new(-0.04f, 0.36f, -0.41f), back => back
                    .Slab(default, 0.1f, guitar, [new(0, 0.34f), new(0.14f, 0.26f), new(0.36f, -0.42f), new(0, -0.16f),
                        new(-0.36f, -0.42f), new(-0.14f, 0.26f)])
                    .Box(new(0, 0.04f, -0.03f), new(0.18f, 0.2f, 0.08f), Cotton)
                    .Box(new(0, 0.62f, -0.02f), new(0.11f, 0.9f, 0.09f), 0xF0D29A)
                    .Slab(new(0, 1.16f, -0.02f), 0.1f, guitar, Oval(0.26f, 0.36f, 5)), angles: new(-4, 0, -52)),
            Hips = hips => hips.Pelvis(jeans).Belt(steel, 0.03f, 0.08f, radius: 0.46f),
            Arm = arm => arm.Limb(leather, 0.42f, 0.19f, 0.14f)
                .Times(3, i => arm.Rod(new(0.08f, 0.08f, i * 0.1f - 0.1f), new(0.24f, 0.28f, i * 0.18f - 0.18f), 0.055f, steel,
                    sides: 4, endRadius: 0)),
            Forearm = arm => arm.Limb(leather, 0.32f, 0.14f, 0.13f).Cuff(steel, 0.25f, 0.32f, 0.15f).Hand(skin),
            Thigh = leg => leg.Limb(jeans, 0.5f, 0.19f, 0.15f),
            Shin = leg => leg.Limb(jeans, 0.44f, 0.15f, 0.13f).Cuff(leather, 0.18f, 0.46f, 0.18f),
            Foot = foot => foot.Shoe(leather, crest, steel),
        };
    }
}
