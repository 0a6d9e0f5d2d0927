namespace Kordane.Game;

public static partial class Modules
{
    private static readonly string[] StampParts = ["Year", "Month", "Day", "Hour", "Minute", "Second"];

    public static void SaveNewDateTime(string firstSave)
    {
        foreach (var (part, value) in StampParts.Zip(PartsOf(Clock.LocalTime)))
            Store.SetInt(firstSave + part, value);
        Store.Save();
    }

    /// <summary>A stamp that was never stored, or that makes no date, reads as now.</summary>
    public static DateTime LoadOldDateTime(string firstSave)
    {
        var now = PartsOf(Clock.LocalTime);
        try
        {
            return DateOf([.. StampParts.Zip(now, (part, fallback) => Store.GetInt(firstSave + part, fallback))]);
        }
        catch (ArgumentOutOfRangeException)
        {
            return DateOf(now);
        }

        static DateTime DateOf(int[] parts) => new(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]);
    }

    private static int[] PartsOf(DateTime time) => [time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second];
}
