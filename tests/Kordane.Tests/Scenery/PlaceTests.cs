/*
 * Checks the generated meshes of each place without running a game: the space for runners stays
 * free, the drawing cost is bounded, streets have no holes, and building is repeatable and shared
 * between threads. Chunks lists the pairs of place and variant, and the geometric helpers below
 * judge single meshes from their vertices and triangles. BuildStretch is called directly where a
 * fresh result is wanted, Street and Trimmings where the place's own answer is under test.
 */
namespace Kordane.Tests;

public class PlaceTests
{
    private static readonly Place[] Towns = [Place.Market, Place.Harbour, Place.Garden];
    private static readonly Place[] Places = [.. Towns, Place.Clouds];

    [Fact]
    public void Scenery_keeps_out_of_the_way_of_runners_and_flights()
    {
        foreach (var (place, variant) in Chunks(Places))
        {
            AssertClear(place.Street(variant), upTo: 17, ceiling: 25);
            AssertClear(place.Trimmings(variant), upTo: 17, ceiling: 25);
        }

        foreach (var place in Places)
            AssertClear(place.Gate, upTo: 19, ceiling: 25);
        AssertClear(Place.Garden.Tunnel, upTo: 17, ceiling: 22);
    }

    [Fact]
    public void Every_chunk_is_within_its_drawing_budget() => Assert.All(Chunks(Places), chunk =>
    {
        var (place, variant) = chunk;
        // Street and trimmings share the 8000 triangles. The lower bound of 1 catches a chunk that
        // came out empty.
        Assert.InRange(place.Street(variant).TriangleCount + place.Trimmings(variant).TriangleCount, 1, 8000);
        var parts = place.Props(variant).SelectMany(prop => prop.SelfAndDescendants());
        Assert.InRange(parts.Count(part => part.Find<MeshView>() is not null), 0, 4);
    });

    [Fact]
    public void A_street_has_ground_everywhere_up_to_both_its_ends()
    {
        foreach (var (place, variant) in Chunks(Towns))
        {
            // Samples just inside both ends of the stretch and near its middle, where a missing
            // strip would show as a hole between chunks.
            foreach (var z in new[] { -29.99f, 0.1f, 29.99f })
            {
                foreach (var x in new[] { -109, -28, -9.5f, -7.9f, -2.5f, 0.1f, 5.1f, 8.4f, 12, 60 })
                    Assert.True(Covers(place.Street(variant), new(x, z)), $"{place} {variant} has a hole at {x}, {z}.");
            }
        }
    }

    [Fact]
    public void Scenery_comes_out_the_same_whichever_core_builds_it_and_in_whatever_order()
    {
        var chunks = Chunks(Places).ToList();
        var oneByOne = chunks.Select(chunk => chunk.Item1.BuildStretch(chunk.Item2)).ToList();
        var together = new (Mesh Street, Mesh Trimmings)[chunks.Count];
        Parallel.For(0, chunks.Count, i =>
        {
            // Builds from the last chunk to the first but stores each result at its own index:
            // with five chunks, i = 0 builds chunk 4 into slot 4. The lists can therefore be
            // compared position by position.
            var (place, variant) = chunks[^(i + 1)];
            together[^(i + 1)] = place.BuildStretch(variant);
        });

        for (var i = 0; i < chunks.Count; i++)
        {
            var (place, variant) = chunks[i];
            AssertSame(oneByOne[i].Street, together[i].Street, place.Street(variant));
            AssertSame(oneByOne[i].Trimmings, together[i].Trimmings, place.Trimmings(variant));
        }
    }

    [Fact]
    public async Task Each_stretch_is_built_once_however_many_builders_ask_for_it_at_the_same_time()
    {
        const int Askers = 8;
        // A new instance, because the shared Place.Garden may already have been asked for its
        // meshes by another test.
        var garden = new GardenQuarter();
        using var start = new Barrier(Askers);
        var answers = await Task.WhenAll(Enumerable.Range(0, Askers).Select(_ => Task.Run(() =>
        {
            // Nobody goes on until all eight have arrived here, so that the first requests really
            // collide.
            start.SignalAndWait();
            return (Tunnel: garden.Tunnel, Streets: Enumerable.Range(0, garden.Variants).Select(garden.Street).ToArray());
        })));

        Assert.Single(answers.Select(answer => answer.Tunnel).Distinct());
        for (var variant = 0; variant < garden.Variants; variant++)
        {
            var street = Assert.Single(answers.Select(answer => answer.Streets[variant]).Distinct());
            // One common answer is not enough; it must also equal a separate build, or a
            // half-finished mesh handed to everyone would pass.
            AssertSame(garden.BuildStretch(variant).Street, street);
        }
    }

    private static void AssertSame(Mesh expected, params Mesh[] others) => Assert.All(others, mesh =>
    {
        Assert.Equal(expected.Vertices, mesh.Vertices);
        Assert.Equal(expected.Indices, mesh.Indices);
    });

    private static IEnumerable<(Place, int)> Chunks(Place[] places) =>
        places.SelectMany(place => Enumerable.Range(0, place.Variants).Select(variant => (place, variant)));

    /// <summary>
    /// Tests vertices against two regions: above the roadway nothing between paint height and upTo,
    /// and within 20 of the middle nothing above ceiling. Points at 0.15 or lower count as markings
    /// on the ground, and a vertex exactly at HalfWidth is allowed.
    /// </summary>
    private static void AssertClear(Mesh mesh, float upTo, float ceiling)
    {
        const float Paint = 0.15f;
        var points = mesh.Vertices.Select(vertex => vertex.Position).ToList();
        Assert.DoesNotContain(points, point => Math.Abs(point.X) < Place.HalfWidth && point.Y > Paint && point.Y < upTo);
        Assert.DoesNotContain(points, point => Math.Abs(point.X) < 20 && point.Y > ceiling);
    }

    /// <summary>
    /// Looks straight down and asks whether a triangle lies over the spot. Corners are shifted so
    /// that the spot is the origin; the Y of each cross product then tells on which side an edge
    /// passes, and height drops out. Corners (0, 1), (1, -1), (-1, -1) in X and Z give 1, 2 and 1:
    /// none negative, so the spot is inside. Their sum, 4, is twice the area, and the last
    /// condition discards triangles that are edge-on. Those wound to face downwards do not count.
    /// </summary>
    private static bool Covers(Mesh mesh, Vector2 spot) => mesh.Indices.Chunk(3).Any(triangle =>
    {
        var corners = Array.ConvertAll(triangle, i => mesh.Vertices[i].Position - new Vector3(spot.X, 0, spot.Y));
        var turns = corners.Select((corner, i) => Vector3.Cross(corner, corners[(i + 1) % 3]).Y).ToList();
        return turns.Min() >= 0 && turns.Sum() > 0.001f;
    });
}
