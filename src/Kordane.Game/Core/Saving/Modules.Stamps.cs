namespace Kordane.Game;

public static partial class Modules
{
    private static readonly string[] StampParts = ["Year", "Month", "Day", "Hour", "Minute", "Second"];

    // Beside the six parts of local time: minutes that the clock was ahead of universal time. Earlier stamps lack it.
    private const string StampOffset = "Offset";

    private static readonly TimeSpan WidestOffset = TimeSpan.FromHours(14);

    public static void SaveNewDateTime(string firstSave)
    {
        var now = Clock.LocalNow;
        foreach (var (part, value) in StampParts.Zip(PartsOf(now.DateTime)))
            Store.SetInt(firstSave + part, value);
        Store.SetInt(firstSave + StampOffset, (int)now.Offset.TotalMinutes);
        Store.Save();
    }

    /// <summary>
    /// A stamp that was never stored reads as now. One that makes no date is stored anew as now: read as now each time,
    /// it would never grow old.
    /// </summary>
    public static DateTime LoadOldDateTime(string firstSave)
    {
        var now = PartsOf(Clock.LocalTime);
        try
        {
            return DateOf([.. StampParts.Zip(now, (part, fallback) => Store.GetInt(firstSave + part, fallback))]);
        }
        catch (ArgumentOutOfRangeException)
        {
            SaveNewDateTime(firstSave);
            return DateOf(now);
        }

        static DateTime DateOf(int[] parts) => new(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]);
    }

    /// <summary>
    /// The moment of a stamp, whatever time zone or summer time the clock has moved to since. A stamp of an earlier
    /// version is taken to be of the zone of today, and of an hour that summer time's end brings twice, the first.
    /// </summary>
    public static DateTimeOffset LoadStampMoment(string firstSave)
    {
        var local = LoadOldDateTime(firstSave);
        var offset = TimeSpan.FromMinutes(Store.GetInt(firstSave + StampOffset, int.MaxValue));
        if (offset.Duration() > WidestOffset)
        {
            var zone = Clock.LocalZone;
            offset = zone.IsAmbiguousTime(local) ? zone.GetAmbiguousTimeOffsets(local).Max() : zone.GetUtcOffset(local);
        }

        try
        {
            return new DateTimeOffset(local, offset);
        }
        catch (ArgumentOutOfRangeException)
        {
            // The first day of the calendar, in a zone east of universal time.
            SaveNewDateTime(firstSave);
            return Clock.LocalNow;
        }
    }

    private static int[] PartsOf(DateTime time) => [time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second];
}
