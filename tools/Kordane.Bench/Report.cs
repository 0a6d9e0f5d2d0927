namespace Kordane.Bench;

internal static class Report
{
    public const double Megabyte = 1 << 20;

    public static void Figure(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##}"));
}
