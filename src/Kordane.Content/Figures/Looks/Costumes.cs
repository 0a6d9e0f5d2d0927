using static Kordane.Content.Heads;
using static Kordane.Content.Sculpting;
using static Kordane.Content.Tailoring;

namespace Kordane.Content;

/// <summary>What everybody looks like. They are mostly seen from behind and above, so that is where the detail goes.</summary>
internal static class Costumes
{
    private static readonly Colour Cotton = 0xFAF7F0;
    private static readonly Colour Gold = 0xFFC42E;

    /// <summary>A free runner in a hoodie, with his cap on backwards.</summary>
    public static Costume Max()
    {
        Colour skin = 0xFFCFA6, hair = 0xD98A2B, cap = 0xE8352E, hoodie = 0x1FB5F0, denim = 0x2B4A94;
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
            Hair = peak => peak.Ball(new(0, -0.07f, -0.14f), new Vector3(0.94f, 0.12f, 0.9f), denim, sides: 12, angles: new(-26, 0, 0)),
            Chest = chest => chest
                .Torso(hoodie, waist: 0.47f)
                .Belt(hoodie.Darker(0.22f), 0, 0.12f)
                .Ball(new(0, 0.74f, -0.27f), new Vector3(0.78f, 0.38f, 0.52f), Gold)
                .Ring(new(0, 0.83f, 0), 0.25f, 0.16f, Gold, sides: 8)
                .Slab(Back with { Y = 0.34f }, 0.1f, Cotton, [new(0, 0.17f), new(0.26f, -0.03f), new(0.26f, -0.17f), new(0, 0.01f), new(-0.26f, -0.17f), new(-0.26f, -0.03f)])
                .Slab(Front with { Y = 0.2f }, 0.1f, hoodie.Darker(0.15f), [new(-0.17f, 0.11f), new(0.17f, 0.11f), new(0.26f, -0.1f), new(-0.26f, -0.1f)])
                .BothSides(side => side.Rod(new(0.1f, 0.76f, 0.31f), new(0.12f, 0.44f, 0.38f), 0.025f, Cotton, sides: 4)),
            Hips = hips => hips.Pelvis(denim),
            Arm = arm => arm.Limb(hoodie, 0.42f, 0.18f, 0.16f),
            Forearm = arm => arm.Limb(skin, 0.36f, 0.125f, 0.11f).Cuff(Gold, 0, 0.12f, 0.17f).Hand(skin),
            Thigh = leg => leg.Limb(denim, 0.46f, 0.22f, 0.22f).Box(new(0.2f, -0.28f, 0), new(0.08f, 0.22f, 0.22f), denim.Lighter(0.2f)),
            Shin = leg => leg.Limb(skin, 0.46f, 0.15f, 0.12f).Cuff(Cotton, 0.26f, 0.44f, 0.15f),
            Foot = foot => foot.Shoe(cap, Cotton, Cotton),
        };
    }

    /// <summary>A dancer with a high ponytail, a flounced skirt and leg warmers.</summary>
    public static Costume Stella()
    {
        Colour skin = 0xE8A877, hair = 0x6B3318, top = 0xF5338F, tights = 0x6A32B8, warmers = 0x4FE3D0;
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
                new(0, 0.28f, 0.02f, 0.12f), new(0, 0.48f, -0.2f, 0.24f), new(0, 0.34f, -0.48f, 0.31f), new(0.04f, -0.08f, -0.56f, 0.28f),
                new(0.1f, -0.46f, -0.44f, 0.16f), new(0.22f, -0.78f, -0.52f, 0))
                .BothSides(bow => bow.Ball(new(0.3f, 0.5f, 0), new Vector3(0.5f, 0.32f, 0.2f), warmers, sides: 6, angles: new(30, 0, 22))),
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

    /// <summary>A track runner with two long braids and her race number on her back.</summary>
    public static Costume Tadita()
    {
        Colour skin = 0xC98652, hair = 0x2A2130, vest = 0x14C2AE, shorts = 0xF2582B;
        return new()
        {
            Head = head => head
                .Portrait(skin, iris: 0x5A3218, brows: hair, frown: 1, lashes: true)
                .Scalp(hair, 0.07f, 52, 36, 20, -16, 4, -34, -42, -38, -30)
                .Headband(vest, front: 42, back: 14, width: 13, lift: 0.11f)
                .Times(8, i => head.Paint(i % 2 == 0 ? Cotton : Gold, i * 45, 28 + 14 * MathF.Cos(i * MathF.PI / 4), Oval(15, 11, 4), layer: 20)),
            Hair = braids => braids.BothSides(side => side
                .Times(4, i => side.Ball(new(0.44f + i * 0.06f, -0.44f - i * 0.23f, 0.16f - i * 0.05f), 0.19f - i * 0.017f, hair.Lighter(i % 2 * 0.08f), sides: 6))
                .Ball(new(0.66f, -1.28f, -0.02f), 0.11f, Gold, sides: 5)
                .Tuft(hair, new(0.66f, -1.3f, -0.02f), new(0.74f, -1.68f, -0.06f), 0.12f)),
            Chest = chest => chest
                .Torso(vest, waist: 0.39f)
                .Belt(Cotton, 0.02f, 0.09f, radius: 0.42f)
                .Box(Back, new(0.46f, 0.42f, 0.09f), Cotton)
                .Slab(Back, 0.12f, shorts, [new(-0.13f, 0.16f), new(0.14f, 0.16f), new(0.14f, 0.08f), new(0.02f, -0.16f), new(-0.08f, -0.16f), new(0.03f, 0.07f), new(-0.13f, 0.07f)])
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

    /// <summary>A black belt in his training suit, with the ends of his headband flying.</summary>
    public static Costume Akio()
    {
        Colour skin = 0xF7CB9C, hair = 0x20243C, orange = 0xFF7A1A, indigo = 0x3B48B0, belt = 0x22222B;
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
                new(0, -0.02f, -0.13f), 0.05f, orange, [new(0, 0.04f), new(0.3f, -0.2f), new(0.56f, -0.72f), new(0.3f, -0.66f), new(0.12f, -0.26f)], new(20, 0, 0))),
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

    /// <summary>A young jackal from the Nile, in a striped headcloth and a broad collar.</summary>
    public static Costume Runubis()
    {
        Colour fur = 0x46457A, lapis = 0x1F6BE0, turquoise = 0x2FD6C8;
        return new()
        {
            Head = head => head
                .Skull(fur)
                .Eyes(iris: 0xFFB01F, brows: Gold, frown: 2.5f, lashes: true)
                .Strand(fur.Lighter(0.14f), 8, new(0, 0.32f, 0.42f, 0.29f), new(0, 0.3f, 0.76f, 0.21f), new(0, 0.31f, 0.98f, 0.14f), new(0, 0.31f, 1.05f, 0))
                .Ball(new(0, 0.39f, 1.02f), new Vector3(0.2f, 0.15f, 0.16f), 0x14121F, sides: 6)
                .Ball(new(0, 0.14f, 0.76f), new Vector3(0.2f, 0.1f, 0.3f), 0xF2707C, sides: 6, angles: new(20, 0, 0))
                .Scalp(lapis, 0.07f, 38, 36, 28, -20, -30, -30, -30, -30, -30)
                .Headband(Gold, front: 38, back: 24, width: 11, lift: 0.11f)
                .Ball(OnHead(0, 39, 0.12f), new Vector3(0.17f, 0.22f, 0.12f), turquoise, sides: 5)
                .BothSides(side => side
                    .At(OnHead(90, 52), ear => ear
                        .Strand(fur, 6, new(0, -0.1f, 0, 0.2f), new(0, 0.28f, 0, 0.27f), new(0, 0.95f, 0, 0))
                        .Slab(new(0, 0.1f, 0.2f), 0.12f, Gold, [new(0, 0), new(0.13f, 0.2f), new(0, 0.62f), new(-0.13f, 0.2f)], new(-9, 0, 0)),
                        angles: new(0, 0, -12), scale: new(1, 1, 0.6f))
                    .Times(4, i => side.Box(new(0.62f, 0.46f - i * 0.15f, 0.08f), new(0.3f - i * 0.02f, 0.15f, 0.36f), i % 2 == 0 ? Gold : lapis))),
            Hair = cloth => cloth.Times(9, i => cloth.At(new(0, 0, 0.55f), angles: new(0, (i - 4) * 19, 0), build: fold => fold.Strand(
                i % 2 == 0 ? lapis : Gold, 5,
                new(0, 0.04f, -0.46f, 0.09f), new(0, -0.25f, -0.62f, 0.13f), new(0, -0.72f, -0.64f, 0.14f), new(0, -0.82f, -0.63f, 0)))),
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
                .Slab(new(0, -0.2f, 0.49f), 0.05f, lapis, [new(-0.1f, 0.26f), new(0.1f, 0.26f), new(0.17f, -0.26f), new(-0.17f, -0.26f)], new(-20, 0, 0))
                .Strand(fur, 6, new(0, -0.1f, -0.3f, 0.08f), new(0, -0.22f, -0.7f, 0.16f), new(0, -0.1f, -1, 0.18f))
                .Tuft(Gold, new(0, -0.12f, -0.96f), new(0, 0.24f, -1.28f), 0.2f),
            Arm = arm => arm.Limb(fur, 0.42f, 0.15f, 0.12f).Cuff(Gold, 0.18f, 0.27f, 0.16f),
            Forearm = arm => arm.Limb(fur, 0.36f, 0.12f, 0.11f).Cuff(Gold, 0.14f, 0.32f, 0.145f).Hand(fur),
            Thigh = leg => leg.Limb(fur, 0.5f, 0.18f, 0.15f),
            Shin = leg => leg.Limb(fur, 0.46f, 0.15f, 0.115f).Cuff(Gold, 0.24f, 0.4f, 0.155f),
            Foot = foot => foot.Shoe(fur, Gold, fur.Lighter(0.14f)),
        };
    }

    /// <summary>A crest of hair, star glasses, a studded jacket and a guitar that goes everywhere with him.</summary>
    public static Costume RockStar()
    {
        Colour skin = 0xF5BE9A, crest = 0xB63CFF, leather = 0x38344C, jeans = 0xD92645, steel = 0xDDE3EE, guitar = 0xFF8A14;
        return new()
        {
            Head = head => head
                .Portrait(skin, iris: 0x3AA655, brows: leather, frown: 2)
                .Scalp(0x5F4585, 0.055f, 44, 42, 32, -6, 8, -20, -30, -36, -40)
                .Times(7, i => head.Lock(Colour.Blend(0xFF3FB4, crest, i / 6f), new(0, 48 + i * 23), new(0, 50 + i * 23), 0.7f - Math.Abs(i - 2) * 0.06f, 0.2f))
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
                .Slab(Front, 0.12f, jeans, [new(0.08f, 0.2f), new(-0.1f, -0.03f), new(-0.01f, -0.03f), new(-0.07f, -0.22f), new(0.11f, 0.04f), new(0.02f, 0.04f)])
                .At(new(-0.04f, 0.36f, -0.41f), back => back
                    .Slab(default, 0.1f, guitar, [new(0, 0.34f), new(0.14f, 0.26f), new(0.36f, -0.42f), new(0, -0.16f), new(-0.36f, -0.42f), new(-0.14f, 0.26f)])
                    .Box(new(0, 0.04f, -0.03f), new(0.18f, 0.2f, 0.08f), Cotton)
                    .Box(new(0, 0.62f, -0.02f), new(0.11f, 0.9f, 0.09f), 0xF0D29A)
                    .Slab(new(0, 1.16f, -0.02f), 0.1f, guitar, Oval(0.26f, 0.36f, 5)), angles: new(-4, 0, -52)),
            Hips = hips => hips.Pelvis(jeans).Belt(steel, 0.03f, 0.08f, radius: 0.46f),
            Arm = arm => arm.Limb(leather, 0.42f, 0.19f, 0.14f)
                .Times(3, i => arm.Rod(new(0.08f, 0.08f, i * 0.1f - 0.1f), new(0.24f, 0.28f, i * 0.18f - 0.18f), 0.055f, steel, sides: 4, endRadius: 0)),
            Forearm = arm => arm.Limb(leather, 0.32f, 0.14f, 0.13f).Cuff(steel, 0.25f, 0.32f, 0.15f).Hand(skin),
            Thigh = leg => leg.Limb(jeans, 0.5f, 0.19f, 0.15f),
            Shin = leg => leg.Limb(jeans, 0.44f, 0.15f, 0.13f).Cuff(leather, 0.18f, 0.46f, 0.18f),
            Foot = foot => foot.Shoe(leather, crest, steel),
        };
    }

    /// <summary>The life of the party: two puffs of hair, a paper hat and striped stockings.</summary>
    public static Costume Kiki()
    {
        Colour skin = 0x9A5C38, hair = 0x38201E, jacket = 0x9BE62E, pink = 0xFF4FA3, violet = 0x8445E8;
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
                    .Times(4, i => hat.Lathe(i % 2 == 0 ? Gold : 0x27C6F5, 8, smooth: true, new(0.28f - i * 0.07f, i * 0.16f), new(0.21f - i * 0.07f, i * 0.16f + 0.16f)))
                    .Ball(new(0, 0.66f, 0), 0.1f, pink, sides: 5), angles: new(0, 0, 8)),
            Hair = streamers => streamers.BothSides(side => side.Slab(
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
            Shin = leg => leg.Limb(Cotton, 0.46f, 0.15f, 0.125f).Times(2, i => leg.Cuff(pink, 0.04f + i * 0.2f, 0.14f + i * 0.2f, 0.158f - i * 0.01f)),
            Foot = foot => foot.Shoe(0x27C6F5, Gold, Cotton),
        };
    }

    /// <summary>A stout guard with a peaked cap, a red nose and a proud moustache.</summary>
    public static Costume Guard()
    {
        Colour skin = 0xF2B088, hair = 0x5A4036, shirt = 0x4C7FD9, navy = 0x25356E, boots = 0x2A2530;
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
                    .Strand(hair, 6, new(0, 0.31f, 0.63f, 0.07f), new(0.2f, 0.24f, 0.62f, 0.13f), new(0.44f, 0.25f, 0.54f, 0.09f), new(0.62f, 0.42f, 0.48f, 0)))
                .At(new(0, 0.88f, 0), cap => cap
                    .Lathe(0xD9353B, 12, smooth: true, new(0.65f, 0), new(0.65f, 0.15f))
                    .Lathe(navy, 12, smooth: true, new(0.64f, 0.15f), new(0.8f, 0.32f), new(0.74f, 0.4f), new(0, 0.47f))
                    .Ball(new(0, 0.03f, 0.54f), new Vector3(0.96f, 0.09f, 0.74f), boots, angles: new(8, 0, 0))
                    .Slab(new(0, 0.24f, 0.76f), 0.06f, Gold, Star(0.15f), new(20, 0, 0))
                    .Ball(new(0, 0.47f, 0), 0.08f, Gold, sides: 5), angles: new(-8, 0, 0)),
            Hair = nape => nape.Ball(new(0, -0.62f, 0.24f), new Vector3(0.8f, 0.26f, 0.4f), skin, sides: 6),
            Chest = chest => chest
                .Lathe(shirt, 12, smooth: true, new(0, -0.1f), new(0.76f, -0.04f), new(0.8f, 0.24f), new(0.68f, 0.62f), new(0.4f, 0.86f), new(0, 0.9f))
                .Times(3, i => chest.Ball(new(0, 0.16f + i * 0.2f, 0.78f - i * i * 0.022f), 0.06f, Gold, sides: 5))
                .Slab(new(-0.34f, 0.5f, 0.64f), 0.07f, Gold, Star(0.15f), new(-18, -28, 0))
                .BothSides(side => side.Strand(navy, 4, new(0.34f, 0, -0.68f, 0.08f), new(0, 0.34f, -0.75f, 0.08f), new(-0.3f, 0.64f, -0.58f, 0.08f), new(-0.44f, 0.84f, -0.1f, 0.08f))),
            Hips = hips => hips
                .Lathe(navy, 12, smooth: true, new(0, -0.38f), new(0.56f, -0.28f), new(0.76f, 0))
                .Lathe(boots, 12, smooth: true, new(0.74f, -0.04f), new(0.81f, -0.02f), new(0.81f, 0.14f), new(0.7f, 0.18f))
                .Box(new(0, 0.06f, 0.79f), new(0.28f, 0.22f, 0.08f), Gold)
                .Box(new(0.44f, 0.02f, -0.72f), new(0.3f, 0.3f, 0.18f), 0x9A6234, bevel: 0.04f, angles: new(0, -30, 0)),
            Arm = arm => arm.Limb(shirt, 0.4f, 0.23f, 0.2f).Box(new(0.02f, 0.2f, 0), new(0.34f, 0.07f, 0.26f), Gold, angles: new(0, 0, -18)),
            Forearm = arm => arm.Limb(skin, 0.36f, 0.17f, 0.15f).Hand(Cotton, 0.44f),
            Thigh = leg => leg.Limb(navy, 0.5f, 0.29f, 0.22f),
            Shin = leg => leg.Limb(navy, 0.42f, 0.22f, 0.17f).Cuff(boots, 0.2f, 0.46f, 0.21f),
            Foot = foot => foot.At(new(0, 0.04f, 0), boot => boot.Shoe(boots, 0x9A6234, boots.Lighter(0.1f)), scale: new(1.2f)),
        };
    }

    /// <summary>A half disc that hangs from the shoulders.</summary>
    private static Vector2[] Bib(float radius) =>
        [.. Oval(radius * 1.7f, radius * 2.3f, 12)[3..10].Select(corner => corner + new Vector2(0, 0.3f))];
}
