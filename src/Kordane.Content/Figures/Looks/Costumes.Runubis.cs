/*
 * Builds an animal figure from the same pieces as the human ones, but starts from Skull and Eyes
 * instead of Portrait, because a snout takes the place of the human nose, ears and grin. The
 * headcloth is split in two: the cap, band and front lappets belong to the head step, while the
 * folds behind belong to the hair step. The broad collar comes from Bib, which cuts the lower half
 * out of an oval and is laid on both the front and the back of the torso.
 */
using static Kordane.Content.Heads;
using static Kordane.Content.Sculpting;
using static Kordane.Content.Tailoring;

namespace Kordane.Content;

internal static partial class Costumes
{
    /// <summary>A young jackal from the Nile, in a striped headcloth and a broad collar.</summary>
    public static Costume Runubis()
    {
        // Cotton and Gold come from the shared half of the class, so only the colours special to
        // this figure are set here. Lapis and gold must stay a pair, since lappets and folds
        // alternate between them.
        Colour fur = 0x46457A, lapis = 0x1F6BE0, turquoise = 0x2FD6C8;
        // The band's middle sits at 38 degrees on the forehead, the same height as the cap's edge
        // there, and its lift of 0.11 clears the cap's 0.07, so it hides the hem. Lappet boxes are
        // 0.15 high and 0.15 apart, so they stack without gaps. The nine folds fan from -76 to 76
        // degrees about an axis 0.55 in front of the joint; an odd count keeps the stripes alike
        // on both sides. Collar layers share one centre, so each smaller one must be thicker to
        // show. The tail ends open at radius 0.18, and the gold tuft rooted just inside covers it.
        return new()
        {
            Head = head => head
                .Skull(fur)
                .Eyes(iris: 0xFFB01F, brows: Gold, frown: 2.5f, lashes: true)
                .Strand(fur.Lighter(0.14f), 8, new(0, 0.32f, 0.42f, 0.29f), new(0, 0.3f, 0.76f, 0.21f),
                    new(0, 0.31f, 0.98f, 0.14f), new(0, 0.31f, 1.05f, 0))
                .Ball(new(0, 0.39f, 1.02f), new Vector3(0.2f, 0.15f, 0.16f), 0x14121F, sides: 6)
                .Ball(new(0, 0.14f, 0.76f), new Vector3(0.2f, 0.1f, 0.3f), 0xF2707C, sides: 6, angles: new(20, 0, 0))
                .Scalp(lapis, 0.07f, 38, 36, 28, -20, -30, -30, -30, -30, -30)
                .Headband(Gold, front: 38, back: 24, width: 11, lift: 0.11f)
                .Ball(OnHead(0, 39, 0.12f), new Vector3(0.17f, 0.22f, 0.12f), turquoise, sides: 5)
                .BothSides(side => side
                    .At(OnHead(90, 52), ear => ear
                        .Strand(fur, 6, new(0, -0.1f, 0, 0.2f), new(0, 0.28f, 0, 0.27f), new(0, 0.95f, 0, 0))
                        .Slab(new(0, 0.1f, 0.2f), 0.12f, Gold,
                            [new(0, 0), new(0.13f, 0.2f), new(0, 0.62f), new(-0.13f, 0.2f)], new(-9, 0, 0)),
                        angles: new(0, 0, -12), scale: new(1, 1, 0.6f))
                    .Times(4, i => side.Box(new(0.62f, 0.46f - i * 0.15f, 0.08f), new(0.3f - i * 0.02f, 0.15f, 0.36f),
                        i % 2 == 0 ? Gold : lapis))),
            Hair = cloth => cloth.Times(9,
                i => cloth.At(new(0, 0, 0.55f), angles: new(0, (i - 4) * 19, 0), build: fold => fold.Strand(
                i % 2 == 0 ? lapis : Gold, 5,
                new(0, 0.04f, -0.46f, 0.09f), new(0, -0.25f, -0.62f, 0.13f), new(0, -0.72f, -0.64f, 0.14f),
                new(0, -0.82f, -0.63f, 0)))),
            Chest = chest => chest
                .Torso(Cotton, waist: 0.4f)
                .Times(2, i => chest.At(i == 0 ? Front : Back, collar => collar
                    .Slab(default, 0.1f, Gold, Bib(0.44f))
                    .Slab(default, 0.12f, turquoise, Bib(0.35f))
                    .Slab(default, 0.14f, 0xE8452E, Bib(0.24f))
                    .Slab(default, 0.16f, Gold, Bib(0.16f)))),
            Hips = hips => hips
                .Pelvis(Cotton)
                .Skirt(Cotton, Cotton.Darker(0.08f), new(0.43f, 0.1f), new(0.64f, -0.42f))
                .Belt(Gold, 0.1f, 0.14f, radius: 0.46f)
                .Slab(new(0, -0.2f, 0.49f), 0.05f, lapis,
                    [new(-0.1f, 0.26f), new(0.1f, 0.26f), new(0.17f, -0.26f), new(-0.17f, -0.26f)], new(-20, 0, 0))
                .Strand(fur, 6, new(0, -0.1f, -0.3f, 0.08f), new(0, -0.22f, -0.7f, 0.16f), new(0, -0.1f, -1, 0.18f))
                .Tuft(Gold, new(0, -0.12f, -0.96f), new(0, 0.24f, -1.28f), 0.2f),
            Arm = arm => arm.Limb(fur, 0.42f, 0.15f, 0.12f).Cuff(Gold, 0.18f, 0.27f, 0.16f),
            Forearm = arm => arm.Limb(fur, 0.36f, 0.12f, 0.11f).Cuff(Gold, 0.14f, 0.32f, 0.145f).Hand(fur),
            Thigh = leg => leg.Limb(fur, 0.5f, 0.18f, 0.15f),
            Shin = leg => leg.Limb(fur, 0.46f, 0.15f, 0.115f).Cuff(Gold, 0.24f, 0.4f, 0.155f),
            Foot = foot => foot.Shoe(fur, Gold, fur.Lighter(0.14f)),
        };
    }

    /// <summary>A half disc that hangs from the shoulders.</summary>
    private static Vector2[] Bib(float radius) =>
        [.. Oval(radius * 1.7f, radius * 2.3f, 12)[3..10].Select(corner => corner + new Vector2(0, 0.3f))];
}
