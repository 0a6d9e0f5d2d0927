using static Kordane.Content.Spacing;

namespace Kordane.Content;

/// <summary>What stands behind every place.</summary>
public static class Skies
{
    private const float Distance = 300;

    /// <summary>Heaps of cloud all round the camera, low enough to be seen from the road.</summary>
    public static Mesh Clouds { get; } = BuildClouds();

    /// <summary>A far city. It only tints the sky behind it, and so suits any light.</summary>
    public static Mesh Skyline { get; } = BuildSkyline();

    private static Mesh BuildClouds()
    {
        var sky = new MeshBuilder();
        var dice = new Random(3);
        foreach (var (i, bearing) in Along(360, 26).Index())
        {
            Vector3 foot = new(0, 27 + i % 3 * 13 + dice.Next(10), Distance - i % 3 * 10);
            var size = new Vector3(dice.Next(2) * 2 - 1, 1, 1) * (0.7f + dice.NextSingle() * 0.6f);
            sky.At(default, turned => turned.At(foot, Heap, scale: size), new(0, bearing, 0));
        }

        return sky.Build();
    }

    /// <summary>Discs cut off level underneath. Their colour depends on height alone, so they merge into one shape.</summary>
    private static void Heap(MeshBuilder cloud)
    {
        foreach (var (x, y, radius) in new[] { (-19f, 1.5f, 4.5f), (-11, 3.5f, 7), (0, 6, 9.5f), (10.5f, 3, 7), (18, 1.2f, 4) })
        {
            cloud.Face([.. Along(360, 18)
                .Select(angle => Vector3.Max(new Vector3(x, y, 0) + Spoke(angle) * radius, new(float.MinValue, 0, 0)))
                .Select(point => new Vertex(point, -Vector3.UnitZ, Colour.Blend(0xD8E6F8, Colour.White, point.Y / 15.5f), 0))]);
        }
    }

    private static Mesh BuildSkyline()
    {
        var city = new MeshBuilder();
        var dice = new Random(8);
        foreach (var (z, tallest, haze) in new[] { (Distance + 10, 32, 0.13f), (Distance, 14, 0.16f) })
        {
            for (float left = -260, width; left < 260; left += width)
            {
                width = dice.Next(7, 15);
                var top = dice.Next(tallest - 26, tallest);
                city.At(new(left + width / 2, top, z), tower => Silhouette(tower, width / 2, top, dice.Next(6), haze));
            }
        }

        return city.Build();
    }

    /// <summary>One building, built down from its eaves into the haze.</summary>
    private static void Silhouette(MeshBuilder tower, float half, float eaves, int roof, float haze)
    {
        const float Foot = -45;
        var shade = ((Colour)0x5568B8).WithAlpha(haze);
        tower.Pane(new(0, Foot - eaves, 0), half * 2, eaves - Foot, shade.WithAlpha(0), shade);
        _ = roof switch
        {
            0 => tower.ArchedPane(default, half * 1.5f, half, shade).Pane(new(0, half * 0.96f, 0), 0.5f, 4, shade),
            1 => tower.Face(shade, -Vector3.UnitZ, new(-half * 0.6f, 0, 0), new(half * 0.6f, 0, 0), new(0, half * 2.6f, 0)),
            2 => tower.Pane(default, half * 1.3f, 3, shade).Pane(new(0, 3, 0), half * 0.6f, 3, shade),
            3 => tower.Pane(new(half / 2, 0, 0), 1.5f, 2.5f, shade),
            _ => tower.Face(shade, -Vector3.UnitZ, new(-half, 0, 0), new(half, 0, 0), new(0, half * 0.8f, 0)),
        };
    }
}
