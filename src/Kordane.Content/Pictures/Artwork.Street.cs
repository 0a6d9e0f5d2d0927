/*
 * Paints the loading backdrop, a street in one-point perspective, once during static
 * initialisation. Project turns street coordinates into picture coordinates, and Facet, Paving,
 * Wall, Stand and Pickup build on it, so things shrink with distance by one rule. The order of
 * painting stands in for depth: FestivalStreet lays down sky and road, then houses, trees, bunting
 * and pickups, and takes the houses, trees and coins from far to near.
 */
using static Kordane.Content.Ink;
using static Kordane.Engine.Paths;

namespace Kordane.Content;

public static partial class Artwork
{
    /// <summary>
    /// Both are distances from the middle of the street; the trees, at 2.55, stand between the two.
    /// </summary>
    private const float Kerb = 2.1f;
    private const float HouseFront = 3.1f;
    /// <summary>
    /// Ground at 1.2 projects to y 911, past the picture's bottom at 800, so the road shows no near
    /// end. Ground at 40 projects to y 512, where Road starts its ground colour.
    /// </summary>
    private const float NearEnd = 1.2f;
    private const float FarEnd = 40;
    private const int Haze = 0xFFF0D2;

    /// <summary>
    /// Reading Icons here runs that class's initialisers first, so an icon that read Artwork in
    /// turn would close a cycle and could find null.
    /// </summary>
    public static readonly Picture LoadingBackdrop = FestivalStreet();

    private static Picture FestivalStreet()
    {
        var street = new Picture(480, 800).Sky().Road();
        float[] corners = [2.4f, 4, 5.6f, 7.4f, 9.6f, 12.5f, 16, 21, 28];
        foreach (var side in (int[])[-1, 1])
        {
            // Nine corners make eight houses a side, farthest first. The odd step of 3 gives
            // facing houses different plaster and a different number of storeys.
            for (var i = corners.Length - 2; i >= 0; i--)
                street.House(side, corners[i], corners[i + 1], design: side < 0 ? i : i + 3);
            // Trees can follow all the houses because they stand nearer the middle than the house
            // fronts, so no house comes between them and the eye.
            foreach (var z in (float[])[14, 9, 5.7f])
                street.Stand(Tree(), side * 2.55f, 0.85f, z, height: 1.7f);
        }

        // Bunting works in picture units, so sag and size are divided by z here: flags of about 19
        // at 5.8 and 31 at 3.6.
        foreach (var z in (float[])[5.8f, 3.6f])
            street.Bunting(Project(-HouseFront, 3.95f, z), Project(HouseFront, 3.95f, z), sag: 130 / z, count: 13, size: 112 / z);
        street.Stand(Icons.Kite, -1.6f, 7.6f, 9, height: 1.5f);
        foreach (var z in (float[])[14, 9, 6.3f, 4.6f, 3.4f])
            street.Pickup(Icons.Coin, 0, z, height: 0.55f);
        street.Pickup(Icons.MysteryBox, -1.35f, 3.2f, height: 0.8f);
        street.Pickup(Icons.Magnet, 1.3f, 3.7f, height: 0.8f);

        // Comes last so that it also darkens the pickups and houses reaching into the bottom 160
        // units.
        return street.Fill(Rectangle(0, 640, 480, 160), Paint.Downward(Shade(0), Shade(0.55f)));
    }

    /// <summary>Where a point of the street falls in the picture: x is right of the middle, y up and z away.</summary>
    private static Vector2 Project(float x, float y, float z)
    {
        // z must be above zero. At z 2.9 one street unit covers 100 picture units, so (2.1, 0,
        // 2.9) lands at (450, 670); as z grows, points close in on (240, 500), the vanishing
        // point.
        const float Lens = 290;
        const float EyeHeight = 1.7f;
        return new(240 + x * Lens / z, 500 + (EyeHeight - y) * Lens / z);
    }

    /// <summary>
    /// Corners must follow the outline in turn, or the polygon crosses itself.
    /// </summary>
    private static string Facet(params IEnumerable<(float X, float Y, float Z)> corners) =>
        Polygon(corners.Select(corner => Project(corner.X, corner.Y, corner.Z)).Select(point => (point.X, point.Y)));

    private static string Paving(float left, float right, float near, float far) =>
        Facet((left, 0, near), (right, 0, near), (right, 0, far), (left, 0, far));

    private static string Wall(float x, float bottom, float top, float near, float far) =>
        Facet((x, bottom, near), (x, top, near), (x, top, far), (x, bottom, far));

    /// <summary>
    /// y is the height of the thing's centre, not of its foot: a tree 1.7 high needs y 0.85 to
    /// stand on the ground.
    /// </summary>
    private static void Stand(this Picture street, Picture thing, float x, float y, float z, float height)
    {
        var centre = Project(x, y, z);
        street.Stamp(thing, centre.X, centre.Y, (centre.Y - Project(x, y + height, z).Y) / thing.Height);
    }

    private static void Pickup(this Picture street, Picture icon, float x, float z, float height)
    {
        // The shadow stays on the ground while the icon floats 0.1 above it. Its width, 210 ×
        // height / z, is about 0.72 of the icon's drawn height, 290 × height / z.
        var ground = Project(x, 0, z);
        street.Fill(Ellipse(ground.X, ground.Y, 105 * height / z, 26 * height / z), Shade(0.25f))
            .Stand(icon, x, 0.1f + height / 2, z, height);
    }

    private static Picture Sky(this Picture street)
    {
        var cloud = new Picture(100, 50)
            .Fill("M14 44 C-2 44 0 24 17 26 C17 6 42 0 52 16 C64 6 80 14 79 26 C100 22 104 44 86 44 Z", Snow);
        return street
            .Fill(Rectangle(0, 0, 480, 520), Paint.Downward(0x1E8FF5, 0xB5EEFF))
            .Fill(Circle(240, 480, 220), Paint.Outward(White, Colour.Clear))
            .Stamp(cloud, 40, 50, 1.3f)
            .Stamp(cloud, 440, 48, 1.1f)
            .Stamp(cloud, 320, 262, 0.7f)
            .Fill("M180 515 V455 H200 V470 H212 V440 H228 V462 H232 V438 L241 418 L250 438 V466 H258 V446 "
                + "H276 V468 H300 V515 Z", Paint.Downward(0x7FB4F5, 0xD5ECFF));
    }

    private static Picture Road(this Picture street)
    {
        // The white strip is painted wider than the roadway, which then leaves 0.14 of it showing
        // as a kerb on each side.
        street.Fill(Rectangle(0, 512, 480, 288), Paint.Downward(Haze, 0xF2B877))
            .Fill(Paving(-Kerb - 0.14f, Kerb + 0.14f, NearEnd, FarEnd), White)
            .Fill(Paving(-Kerb, Kerb, NearEnd, FarEnd), Paint.Downward(0x9FA6D0, 0x434C8C));
        // Each dash is half the 1.1 step, so gaps match dashes. The lines at a third of Kerb split
        // the road, 4.2 wide, into three lanes of 1.4.
        for (var z = 1.5f; z < FarEnd / 2; z += 1.1f)
        {
            foreach (var side in (int[])[-1, 1])
            {
                street.Fill(Paving(side * (Kerb / 3 - 0.035f), side * (Kerb / 3 + 0.035f), z, z + 0.55f), Light(0.9f))
                    .Fill(Paving(side * Kerb, side * (Kerb + 0.14f), z, z + 0.55f), 0xFF6B5E);
            }
        }

        return street;
    }

    private static void House(this Picture street, int side, float near, float far, int design)
    {
        const float Storey = 1.15f;
        Colour[] plasters = [0xFF8A70, 0xFFD05C, 0x5FD0C5, 0xFF9EC4, 0xA995F5, 0xFFB057, 0x7FC4FF];
        // Depends on near alone, so a house keeps one tint: near 21 gives 18 / 34, a haze share of
        // about 0.53.
        Colour Hazy(Colour colour) => Colour.Blend(colour, Haze, (near - 3) / 34);

        var plaster = plasters[design % plasters.Length];
        var shaded = Colour.Blend(plaster, 0x9A3F8F, 0.25f);
        var upperStoreys = design % 2 == 0 ? 2 : 3;
        float x = side * HouseFront, back = side * 9, top = 1.75f + upperStoreys * Storey, bay = (far - near) / 3;
        // The stroked facet returns along its own line, so closing it adds no diagonal and only
        // the two eaves are drawn.
        street.Fill(Facet((x, 0, near), (x, top, near), (back, top, near), (back, 0, near)), Hazy(shaded))
            .Fill(Wall(x, 0, top, near, far), Paint.Downward(Hazy(plaster.Lighter(0.2f)), Hazy(plaster)))
            .Stroke(Facet((back, top, near), (x, top, near), (x, top, far), (x, top, near)), Hazy(0xD9503F), 42 / near);

        for (var column = 0; column < 3; column++)
        {
            var z = near + (column + 0.22f) * bay;
            for (var storey = 0; storey <= upperStoreys; storey++)
            {
                // Ground-floor windows end at 0.98, below the awning's lowest edge at 1.06; the
                // next row starts at 1.85, above its top at 1.6.
                var sill = storey == 0 ? 0.3f : 0.7f + storey * Storey;
                var window = Wall(x, sill, sill + 0.68f, z, z + 0.56f * bay);
                street.Stroke(window, Hazy(White), 22 / z).Fill(window, Paint.Downward(Hazy(0x2F63C4), Hazy(0x7FD4FF)));
            }
        }

        street.Awning(side, near, far, Hazy(Festive[design % Festive.Length]), Hazy(White));
    }

    private static void Awning(this Picture street, int side, float near, float far, Colour colour, Colour white)
    {
        const int Stripes = 7;
        // Dividing by one more than the stripe count leaves half a step bare at each end of the
        // house.
        float wall = side * HouseFront, edge = side * (HouseFront - 0.45f), step = (far - near) / (Stripes + 1);
        for (var i = Stripes - 1; i >= 0; i--)
        {
            var z = near + (i + 0.5f) * step;
            var cloth = i % 2 == 0 ? colour : white;
            street.Fill(Facet((wall, 1.6f, z), (wall, 1.6f, z + step), (edge, 1.2f, z + step), (edge, 1.2f, z)), cloth)
                .Fill(Wall(edge, 1.06f, 1.2f, z, z + step), cloth.Darker(0.12f));
        }
    }

    /// <summary>
    /// The trunk goes down before the crown, which hides its upper end.
    /// </summary>
    private static Picture Tree() => new Picture(100, 100)
        .Fill(Ellipse(50, 99, 20, 4), Shade(0.2f))
        .Stroke("M50 50 V96", 0x9A5B34, 7)
        .Fill(Circle(50, 24, 21) + Circle(35, 44, 17) + Circle(65, 44, 17) + Circle(50, 50, 15), Green)
        .Fill(Circle(41, 20, 3) + Circle(61, 32, 3) + Circle(33, 45, 3) + Circle(54, 52, 3), 0xFFE9A8);
}
