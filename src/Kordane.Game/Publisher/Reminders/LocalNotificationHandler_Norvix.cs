/*
 * Schedules reminders when the app is paused and cancels them when it resumes, so they reach only
 * a player who stays away. ScheduleNotifications gives the native bridge one reminder for each
 * text in notificationTexts, a day apart. The ids are kept in the preferences as one text, from
 * which CancelNotifications later reads them back. The static helpers turn days into the
 * milliseconds that the bridge is given.
 */
using System.Globalization;

namespace Kordane.Game;

/// <summary>Schedules a reminder a day while the app is in the background, where a native plugin can deliver them.</summary>
public sealed class LocalNotificationHandler_Norvix : Component
{
    private const int IdBase = 1000;
    private const char Separator = '#';

    public static LocalNotificationHandler_Norvix? Instance;

    public required string[] notificationTexts;

    private static NorvixLibHandler_Norvix? Bridge => NorvixLibHandler_Norvix.Instance;

    /// <summary>
    /// Kept in the preferences rather than in a field, so that reminders can still be cancelled
    /// after the app was ended and started again.
    /// </summary>
    private static string ScheduledIds
    {
        get => Stage.Platform.Preferences.GetText(GameConstants_Norvix.NOTIFICATION_IDS);
        set => Stage.Platform.Preferences.SetText(GameConstants_Norvix.NOTIFICATION_IDS, value);
    }

    public static long SecondsToMilliSeconds(long seconds) => seconds * TimeSpan.MillisecondsPerSecond;

    public static long MinutesToSeconds(long minutes) => minutes * TimeSpan.SecondsPerMinute;

    public static long HoursToMinutes(long hours) => hours * TimeSpan.MinutesPerHour;

    public static long DaysToHours(long days) => days * TimeSpan.HoursPerDay;

    /// <summary>
    /// One hour becomes 60 minutes, then 3,600 seconds, then 3,600,000 milliseconds.
    /// </summary>
    public static long HoursToMilliSeconds(long hours) => SecondsToMilliSeconds(MinutesToSeconds(HoursToMinutes(hours)));

    public static long DaysToMilliSeconds(long days) => HoursToMilliSeconds(DaysToHours(days));

    /// <summary>Does nothing: reminders are only ever scheduled all together, when the app is paused.</summary>
    public void ScheduleNotification(int day, string notificationText) { }

    public void CancelNotifications()
    {
        // Each id is stored with a separator after it, so "1001#1002#" splits into two ids and an
        // empty piece, which TryParse rejects. An empty text schedules and cancels nothing for the
        // same reason.
        foreach (var piece in ScheduledIds.Split(Separator))
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out var id))
                Bridge?.CancelNotification(id);
        }

        // Cleared so that the next pause starts a new list instead of adding to ids already
        // cancelled.
        ScheduledIds = "";
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnAppPaused(bool paused)
    {
        // Without the native side nothing is scheduled, and the stored ids stay as they are.
        if (Bridge?.nativeFunctionalities is null)
            return;

        if (paused)
            ScheduleNotifications();
        else
            CancelNotifications();
    }

    private void ScheduleNotifications()
    {
        // The number of texts sets the number of days: three texts give ids 1001 to 1003, due
        // after one, two and three days. Which text a day gets is left to Chance, not to its place
        // in the array.
        for (var day = 1; day <= notificationTexts.Length; day++)
        {
            var id = IdBase + day;
            // Stored before the bridge is called, so a loop cut short leaves no scheduled reminder
            // without a stored id.
            ScheduledIds += $"{id}{Separator}";
            Bridge?.SetLocalNotification(id, DaysToMilliSeconds(day), Chance.Pick(notificationTexts));
        }
    }
}
