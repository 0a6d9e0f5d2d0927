using System.Globalization;

namespace Kordane.Engine;

public static class Numbers
{
    /// <summary>The nearest integer, with ties going to the even one.</summary>
    public static int Rounded(this float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>Plain decimal digits, whatever the system culture.</summary>
    public static string ToText(this int value) => value.ToString(CultureInfo.InvariantCulture);
}
