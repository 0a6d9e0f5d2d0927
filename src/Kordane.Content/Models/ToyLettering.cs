namespace Kordane.Content;

/// <summary>A fat, round alphabet for models.</summary>
internal static class ToyLettering
{
    private const float GridHeight = 6;

    /// <summary>Pen strokes on a grid 4 wide and 6 high: a point is its x and y digits, and a comma lifts the pen.</summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "00 04 26 44 40,02 42",
        ['B'] = "00 06 36 45 44 33 42 41 30 00,03 33",
        ['C'] = "45 36 16 05 01 10 30 41",
        ['D'] = "00 06 26 44 42 20 00",
        ['E'] = "46 06 00 40,03 33",
        ['F'] = "46 06 00,03 33",
        ['G'] = "36 16 05 01 10 30 41 43 23",
        ['H'] = "00 06,40 46,03 43",
        ['I'] = "16 36,26 20,10 30",
        ['J'] = "26 46 41 30 10 01",
        ['K'] = "00 06,46 13 40,03 13",
        ['L'] = "06 00 40",
        ['M'] = "00 06 23 46 40",
        ['N'] = "00 06 40 46",
        ['O'] = "10 01 05 16 36 45 41 30 10",
        ['P'] = "00 06 36 45 43 32 02",
        ['Q'] = "10 01 05 16 36 45 42 20 10,22 40",
        ['R'] = "00 06 36 45 44 33 03,23 40",
        ['S'] = "45 36 16 05 04 13 33 42 41 30 10 01",
        ['T'] = "06 46,26 20",
        ['U'] = "06 01 10 30 41 46",
        ['V'] = "06 20 46",
        ['W'] = "06 00 23 40 46",
        ['X'] = "00 46,06 40",
        ['Y'] = "06 23 46,23 20",
        ['Z'] = "06 46 00 40",
        ['x'] = "10 44,14 40",
        ['2'] = "05 16 36 45 44 01 00 40",
        ['?'] = "05 16 36 45 44 23,20",
    };

    /// <summary>Paints a character around a point, outlined in navy. It takes layers 2 and 3.</summary>
    public static MeshBuilder Glyph(this MeshBuilder mesh, char character, float x, float y, float height, Colour colour)
    {
        foreach (var stroke in Strokes[character].Split(','))
        {
            Vector2[] points = [.. stroke.Split(' ')
                .Select(point => new Vector2(x, y) + new Vector2(point[0] - '2', point[1] - '3') * height / GridHeight)];
            mesh.PenLine(ToyColours.Navy, height * 0.4f, points, layer: 2)
                .Glowing(_ => mesh.PenLine(colour, height * 0.24f, points, layer: 3));
        }

        return mesh;
    }
}
