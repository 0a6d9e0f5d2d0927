namespace Kordane.Bench;

internal static class Report
{
    public const double Megabyte = 1 << 20;

    public static void Figure(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.##}"));

    /// <summary>Prints what was lost and set aside, then the other figures.</summary>
    /// <returns>Nothing was lost or set aside.</returns>
    public static bool Losses(int lost, int setAside, params (string Name, int Value)[] others)
    {
        Figure("lost", lost);
        Figure("set_aside", setAside);
        foreach (var (name, value) in others)
            Figure(name, value);
        return lost == 0 && setAside == 0;
    }
}
