using static Kordane.Content.Spacing;

namespace Kordane.Content;

/// <summary>A place on the ground: a paved road between two walls, with plots behind them and more of the town beyond.</summary>
public abstract class Town : Place
{
    internal const float WallHeight = 2.2f;
    internal const float WallMiddle = 8.85f;

    /// <summary>Plots lie higher than the road, so that the walls hide little of them.</summary>
    private protected const float Terrace = 1.5f;

    private protected const float WaterLevel = -0.35f;
    private protected const float WallBack = 9.3f;
    private protected const float Outskirts = 110;
    private protected const float Length = HalfLength * 2;

    private const float WallFace = 8.45f;

    /// <summary>The pier that carries the tall poles. It is past the middle, where the poles never hide a gate.</summary>
    private const int PolePier = 5;

    public override int Variants => Plans.Length;

    private protected abstract StreetPlan[] Plans { get; }

    private protected static IEnumerable<(int Index, float Z)> Piers => Along(Length, 8).Index();

    private protected sealed override void BuildChunk(Plot chunk, int variant)
    {
        // Near things come first, so that what they hide is never painted.
        foreach (var (side, buildings) in new[] { (-1, Plans[variant].Left), (1, Plans[variant].Right) })
        {
            chunk.OnSide(side, () =>
            {
                BuildWall(chunk);
                foreach (var (build, z) in buildings.Zip(Along(Length, buildings.Length)))
                    chunk.At(new(0, Terrace, z), () => build(chunk with { Length = Length / buildings.Length }));
                BuildHinterland(chunk);
            });
        }

        Pave(chunk, variant);
        BuildOverhead(chunk, variant);
    }

    private protected abstract void BuildWall(Plot side);

    private protected abstract void BuildHinterland(Plot side);

    private protected abstract void BuildOverhead(Plot chunk, int variant);

    private protected abstract void Pave(Plot chunk, int variant);

    /// <summary>Courses of stone on the side of the wall that looks to the road.</summary>
    private protected static void LayCourses(Plot side, Colour stone, float height, int courses)
    {
        const int Stones = 16;
        const float StoneLength = Length / Stones;
        side.Solid.Pane(new(WallMiddle, 0, 0.05f - HalfLength), (WallMiddle - WallFace) * 2, height, stone);
        side.Solid.At(new(WallFace, 0, 0), angles: new(0, 90, 0), build: wall =>
        {
            wall.Pane(new(0, -0.1f, 0), Length, height + 0.1f, stone.Darker(0.2f));
            for (var course = 0; course < courses; course++)
            {
                foreach (var x in Along(Length, Stones).Skip(course % 2))
                {
                    Vector3 foot = new(x - course % 2 * StoneLength / 2, height * course / courses + 0.05f, -0.04f);
                    wall.Pane(foot, StoneLength - 0.16f, height / courses - 0.08f, side.Weathered(stone, 0.08f));
                }
            }
        });
    }

    /// <summary>The ground out to the outskirts, with a bank at each end in case the next chunk is water.</summary>
    private protected static void LayGround(Plot side, Colour pavement, float pavementEnd, Colour beyond)
    {
        foreach (var z in Along(Length, 8))
        {
            var slab = side.Weathered(pavement, 0.03f);
            side.Solid.Patch(new((WallMiddle + pavementEnd) / 2, Terrace, z), pavementEnd - WallMiddle, Length / 8,
                slab.Darker(0.05f), slab);
        }

        side.Solid.Patch(new((pavementEnd + Outskirts) / 2 - 0.1f, Terrace - 0.03f, 0), Outskirts - pavementEnd + 0.2f,
            Length, beyond);
        foreach (var end in (ReadOnlySpan<int>)[-1, 1])
        {
            Vector3 foot = new((WallFace + Outskirts) / 2, WaterLevel - 0.1f, end * HalfLength);
            side.Solid.At(foot, scale: new(1, 1, -end), build: bank => bank
                .Pane(default, Outskirts - WallFace, Terrace - foot.Y, Hues.Stone.Darker(0.3f), Hues.Stone));
        }
    }

    /// <summary>Stands a tall pole on each wall, and gives the top of the right one.</summary>
    private protected static Vector3 RaisePoles(Plot chunk, Colour paint)
    {
        Vector3 top = new(WallMiddle, 21.2f, Piers.ElementAt(PolePier).Z);
        chunk.Trim.BothSides(pole => pole
            .Upright(top with { Y = WallHeight }, top.Y - WallHeight + 0.3f, 0.21f, paint, 5)
            .Bead(top + Vector3.UnitY * 0.6f, 0.8f, Hues.Honey));
        return top;
    }

    /// <summary>Scatters things over the land or water beyond the plots, more thinly further out.</summary>
    private protected static void Scatter(Plot side, float level, Action<Vector3> place)
    {
        foreach (var (x, count) in new[] { (34, 4), (49, 3), (70, 2) })
        {
            foreach (var z in Along(Length, count))
                place(new(x + side.Between(-2, 2), level, z + side.Between(-1.5f, 1.5f)));
        }
    }

    /// <summary>A house for the distance: walls, a roof and a few windows that look to the runner.</summary>
    private protected static void FarHouse(Plot side, Vector3 foot, Colour plaster, Colour tiles, Colour glass, float shine)
    {
        Vector3 size = new(side.Between(9, 11.5f), side.Between(7, 14), side.Between(8, 10.5f));
        Vector3 roof = new(size.X + 1, 4, size.Z + 1);
        side.Solid.Block(foot, size, plaster)
            .TiledRoof(foot + Vector3.UnitY * size.Y, roof, side.Pick<Vector2>(new(0, roof.Z), new(roof.X, 0), new(3, 0)),
                tiles, plaster, 2);
        foreach (var x in Along(size.X - 1, 3))
        {
            side.Solid.Glowing(amount: shine, build: window => window
                .Pane(foot + new Vector3(x, size.Y - 3.4f, -size.Z / 2 - 0.06f), 1.5f, 2.2f, glass));
        }
    }
}
