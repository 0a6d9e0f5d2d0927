namespace Kordane.Engine;

/// <summary>A flat colour, or a gradient across the bounds of a shape: top to bottom, or centre to rim.</summary>
public readonly record struct Paint(Colour From, Colour To, bool IsRadial = false)
{
    public static implicit operator Paint(Colour flat) => new(flat, flat);

    public static implicit operator Paint(int rgb) => (Colour)rgb;

    public static Paint Downward(Colour top, Colour bottom) => new(top, bottom);

    public static Paint Outward(Colour centre, Colour rim) => new(centre, rim, IsRadial: true);
}
