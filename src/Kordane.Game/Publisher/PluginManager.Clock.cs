using System.Globalization;

namespace Kordane.Game;

public sealed partial class PluginManager
{
    private const string ClockFormat = "d'-'M'-'yyyy'#'H':'m':'s";

    private DateTime currentDateTime;
    private float clockSetAt;

    /// <summary>The publisher's time where it could be had, otherwise the device's. It stops at the calendar's end.</summary>
    public DateTime CurrentDateTime
    {
        get
        {
            var since = TimeSpan.FromSeconds(Clock.RealNow - clockSetAt);
            return DateTime.MaxValue - currentDateTime > since ? currentDateTime + since : DateTime.MaxValue;
        }
    }

    /// <summary>Reads a text such as "1-2-2031#9:30:0", day first. Null for anything else.</summary>
    public static DateTime? StringToDateTime(string text) =>
        DateTime.TryParseExact(text, ClockFormat, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out var time)
            ? time
            : null;

    private IEnumerable<Wait> HitServer()
    {
        DateTime? serverTime = null;
        if (isInternetAvailable)
        {
            var call = Stage.Platform.Web.Get(GameConstants_Norvix.DATE_TIME_URL);
            yield return call.Finished();
            serverTime = StringToDateTime(call.Text);
        }

        currentDateTime = serverTime ?? Clock.LocalTime;
        clockSetAt = Clock.RealNow;
    }
}
