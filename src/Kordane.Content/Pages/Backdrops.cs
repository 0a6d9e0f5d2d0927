/*
 * Paints the page backgrounds once, as static pictures. Town lays a sky, stars and two rows of
 * houses over each other from back to front, and the fields add bunting or an awning on top.
 */
namespace Kordane.Content;

/// <summary>What lies behind the pages: a sky in one hue, with the rooftops of the town at its foot.</summary>
internal static class Backdrops
{
    private const float Width = 480, Height = 800;

    public static readonly Picture Day = Town(0x1C6FE0, 0x7FDCFF, 0x2F7FDB)
        .Bunting(new(-10, 48), new(490, 40), sag: 16, count: 13, size: 27);

    public static readonly Picture Sunset = Town(0xE8435F, 0xFFC94A, 0xE0563F)
        .Bunting(new(-10, 4), new(490, 4), sag: 26, count: 11, size: 36);

    public static readonly Picture Lagoon = Town(0x0B8FA8, 0x8CF0D2, 0x14A0A5);
    public static readonly Picture Night = Town(0x1D1552, 0x6D35C4, 0x2A1A6B);
    public static readonly Picture Stall = Awning(Town(0x5A2FB8, 0xB27BF5, 0x5E35B5));

    private static Picture Town(Colour zenith, Colour horizon, Colour roofs)
    {
        var picture = new Picture(Width, Height)
            .Fill(Paths.Rectangle(-2, -2, Width + 4, Height + 4), Paint.Downward(zenith, horizon));
        // The fixed seed gives every town the same stars and houses, so only the hues differ. One
        // more or one fewer draw shifts everything drawn after it.
        var random = new Random(Seed: 5);
        for (var i = 0; i < 34; i++)
        {
            // The radius is 3 to 8, so larger stars are also brighter, from 0.20 to 0.40.
            var radius = random.Next(3, 9);
            var star = Paths.Star(random.Next(480), random.Next(560), radius, radius * 0.32f, points: 4);
            picture.Fill(star, Ink.Light(0.08f + radius * 0.04f));
        }

        Houses(picture, random, top: 545, Colour.Blend(horizon, roofs, 0.35f));
        Houses(picture, random, top: 640, roofs);
        return picture;
    }

    private static void Houses(Picture picture, Random random, float top, Colour colour)
    {
        // Each house overlaps the one before by a unit, which leaves no seam of sky between them.
        for (float left = -12, width; left < Width; left += width - 1)
        {
            // The upper bound is exclusive, so a house is 60 or 80 wide. That gives two or three
            // windows 20 apart, with 14 free on the left and 16 on the right.
            width = 20 * random.Next(3, 5);
            var eaves = top + random.Next(70);
            // About two houses in three get a pitched roof; for the rest the ridge lies level with
            // the eaves.
            var ridge = eaves - (random.Next(3) > 0 ? width * 0.42f : 0);
            var right = left + width;
            var house = Paths.Polygon((left, Height), (left, eaves), (left + width / 2, ridge), (right, eaves), (right, Height));
            picture.Fill(house, colour);
            for (var x = left + 14; x < right - 14; x += 20)
            {
                for (var y = eaves + 14; y < Height; y += 32)
                    picture.Fill(Paths.Rectangle(x, y, 10, 16, corner: 3), Ink.Light(random.Next(4) == 0 ? 0.3f : 0.09f));
            }
        }
    }

    private static Picture Awning(Picture picture)
    {
        const float Stripe = 48, Drop = 88;
        for (var i = 0; i < Width / Stripe; i++)
        {
            // Stripes start 40 above the picture, so their rounded upper corners are out of sight.
            // The stripe ends at 88 and its shadow at 96, which leaves 8 units of shade below the
            // cloth.
            picture.Fill(Paths.Rectangle(i * Stripe, -40, Stripe, Drop + 48, Stripe / 2), Ink.Shade(0.25f))
                .Detail(Paths.Rectangle(i * Stripe, -40, Stripe, Drop + 40, Stripe / 2), i % 2 == 0 ? Ink.Red : Ink.Snow);
        }

        return picture;
    }
}
