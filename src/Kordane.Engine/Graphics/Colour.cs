/*
 * Holds a colour as four floats and does its arithmetic component by component, opacity included.
 * The operators do not clamp, so sums and differences may leave the range 0 to 1, and Blend needs
 * this for its negative differences. Lighter and Darker go through Blend, which limits the share.
 */
namespace Kordane.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Yellow = new(1, 0.92156863f, 0.015686275f);
    /// <summary>
    /// White without opacity, so a blend from white to it fades without darkening.
    /// </summary>
    public static readonly Colour Clear = new(1, 1, 1, 0);

    /// <summary>Lets content write an opaque colour as <c>0xFF8800</c>.</summary>
    public static implicit operator Colour(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour operator +(Colour a, Colour b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Colour operator -(Colour a, Colour b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour operator *(Colour a, float by) => new(a.R * by, a.G * by, a.B * by, a.A * by);

    public static Colour Blend(Colour from, Colour to, float share) => from + (to - from) * Math.Clamp(share, 0, 1);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target borrows this colour's opacity, so only red, green and blue move.
    /// </summary>
    public Colour Lighter(float share) => Blend(this, White.WithAlpha(A), share);

    public Colour Darker(float share) => Blend(this, Black.WithAlpha(A), share);
}
