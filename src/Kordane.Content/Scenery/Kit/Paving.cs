using static Kordane.Content.Spacing;

namespace Kordane.Content;

/// <summary>Three lanes of stones in a running bond, with a line between lanes and a gutter under each wall.</summary>
/// <param name="Across">Stones to the width of a lane.</param>
/// <param name="Line">The colours of the lines, row after row.</param>
internal sealed record Paving(Colour Stone, int Across, Colour Gutter, params Colour[] Line)
{
    private const float Length = Place.HalfLength * 2;
    private const float LaneWidth = Tuning.LaneWidth;
    private const float LineWidth = 0.44f;
    private const float Paved = LaneWidth - LineWidth;
    private const int LineRows = 24;

    public int Courses { get; init; } = 40;

    /// <summary>Multiplies the colour of the road at a point: painted shadows and pools of lamplight.</summary>
    public Func<Vector3, Colour> Light { get; init; } = _ => Colour.White;

    public void Lay(Plot chunk)
    {
        var width = Paved / Across;
        foreach (var (course, z) in Along(Length, Courses).Index())
        {
            foreach (var lane in Along(LaneWidth * 3, 3))
            {
                for (var left = course % 2 == 1 && Across > 1 ? -width / 2 : 0; left < Paved - 0.01f; left += width)
                {
                    Vector3 from = new(lane - Paved / 2 + Math.Max(left, 0), 0, z - Length / Courses / 2);
                    var colour = chunk.Weathered(lane == 0 ? Stone.Lighter(0.07f) : Stone, 0.04f);
                    Flag(chunk.Solid, from, Math.Min(left + width, Paved) - Math.Max(left, 0), Length / Courses, colour);
                }
            }
        }

        // Lines and gutters lap over the stones, so that no crack opens between them when the road bends.
        foreach (var (row, z) in Along(Length, LineRows).Select(middle => middle - Length / LineRows / 2).Index())
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                Flag(chunk.Solid, new(side * (LaneWidth / 2 - LineWidth * 0.6f), 0.03f, z), side * LineWidth * 1.2f,
                    Length / LineRows, Line[row % Line.Length]);
                Flag(chunk.Solid, new(side * Town.WallMiddle, 0.03f, z), side * (LaneWidth + Paved / 2 - 0.05f - Town.WallMiddle),
                    Length / LineRows, chunk.Weathered(Gutter));
            }
        }
    }

    /// <summary>Sets a round ornament into one of the lanes.</summary>
    public void Inlay(Plot chunk, Colour petals)
    {
        Vector3 centre = new(chunk.Pick(-LaneWidth, 0, LaneWidth), 0.04f, chunk.Between(-24, 24));
        var light = Light(centre);
        chunk.Solid.Face(Stone.Darker(0.16f) * light, Vector3.UnitY, [.. Around(1.9f, 16).Select(rim => centre + rim)]);
        centre.Y += 0.03f;
        foreach (var (i, angle) in Along(360, 8).Index())
        {
            chunk.Solid.Face((i % 2 == 0 ? petals : Gutter) * light, Vector3.UnitY, centre,
                centre + Bearing(angle - 22.5f) * 0.95f, centre + Bearing(angle) * 1.7f, centre + Bearing(angle + 22.5f) * 0.95f);
        }
    }

    /// <summary>Drops confetti or petals in drifts, most of them towards the walls.</summary>
    public static void Strew(Plot chunk, params Colour[] colours)
    {
        foreach (var (drift, z) in Along(Length - 6, 8).Index())
        {
            for (var i = 0; i < 9; i++)
            {
                Vector3 spot = new((7.9f - i * i * chunk.Between(0.04f, 0.11f)) * (drift % 2 * 2 - 1), 0.1f,
                    z + chunk.Between(-3, 3));
                var angle = chunk.Between(0, 180);
                Vector3 length = Bearing(angle) * 0.26f, width = Bearing(angle + 90) * 0.16f;
                chunk.Trim.Face(chunk.Pick(colours).Lighter(0.2f), Vector3.UnitY, spot - length, spot - width, spot + length,
                    spot + width);
            }
        }
    }

    /// <summary>One stone, shaded towards its near corner so that it stands out from its neighbours.</summary>
    private void Flag(MeshBuilder road, Vector3 corner, float width, float length, Colour colour)
    {
        road.Face(Corner(0, 0, 0.1f), Corner(width, 0, 0.06f), Corner(width, length, 0), Corner(0, length, 0.03f));

        Vertex Corner(float x, float z, float shade)
        {
            var point = corner + new Vector3(x, 0, z);
            return new(point, Vector3.UnitY, colour.Darker(shade) * Light(point), 0);
        }
    }
}
