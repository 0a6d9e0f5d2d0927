using System.Globalization;

namespace Kordane.Game;

/// <summary>Works out and logs how long it is until the next reminder would be due.</summary>
public sealed class CallNotifications : Component
{
    private const int DaysInWeek = 7;

    /// <summary>One entry for each weekday, Monday first.</summary>
    public required List<DayOfWeek> dayOfWeek;

    /// <summary>The least number of days before a reminder.</summary>
    public int minDate = 4;

    /// <summary>In seconds.</summary>
    public int timeDelay = 10;

    protected override void OnFirstFrame()
    {
        var now = Clock.LocalTime;
        var days = Enumerable.Range(minDate, DaysInWeek).FirstOrDefault(ahead => EntryFor(now.AddDays(ahead)).alowRemind, minDate);
        var day = now.Date.AddDays(days);
        var isTime = DateTime.TryParse(EntryFor(day).time, CultureInfo.InvariantCulture, out var time);
        timeDelay = (int)(day + (isTime ? time.TimeOfDay : TimeSpan.Zero) - now).TotalSeconds;
        Log.Info(FormattableString.Invariant($"=====\nRimind after: {days} days count down: {timeDelay} secs\n======"));
    }

    private DayOfWeek EntryFor(DateTime day) => dayOfWeek[(day.DayOfWeek - System.DayOfWeek.Monday + DaysInWeek) % DaysInWeek];

    public sealed record DayOfWeek(string dayName, bool alowRemind, string time);
}
