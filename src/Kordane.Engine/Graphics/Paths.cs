/*
 * Writes shapes as SVG path strings, each closed with Z. Circle is an Ellipse with equal radii,
 * and Star hands its computed corners to Polygon, which rounds to three decimals.
 */
using static System.FormattableString;

namespace Kordane.Engine;

/// <summary>Path data for the common shapes of a <see cref="Picture"/>, the same under every system culture.</summary>
public static class Paths
{
    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    /// <summary>
    /// Two half arcs, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public static string Ellipse(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y} A{rx} {ry} 0 1 1 {x + rx} {y} A{rx} {ry} 0 1 1 {x - rx} {y} Z");

    public static string Rectangle(float left, float top, float width, float height, float corner = 0)
    {
        // The corner is capped at half the shorter side so that arcs cannot overlap: 10 by 4 with
        // a corner of 3 gets 2.
        float r = Math.Min(corner, Math.Min(width, height) / 2), right = left + width, bottom = top + height;
        var arc = Invariant($"A{r} {r} 0 0 1");
        return Invariant($"M{left + r} {top} H{right - r} {arc} {right} {top + r} V{bottom - r} {arc} {right - r} {bottom} ")
            + Invariant($"H{left + r} {arc} {left} {bottom - r} V{top + r} {arc} {left + r} {top} Z");
    }

    public static string Polygon(params IEnumerable<(float X, float Y)> corners) =>
        "M" + string.Join(" L", corners.Select(corner => Invariant($"{corner.X:0.###} {corner.Y:0.###}"))) + " Z";

    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i =>
        {
            // Even corners take the outer radius and odd ones the inner. Angle 0 points up, since
            // y runs down.
            float radius = i % 2 == 0 ? outer : inner, angle = i * MathF.PI / points;
            return (x + radius * MathF.Sin(angle), y - radius * MathF.Cos(angle));
        }));
}
