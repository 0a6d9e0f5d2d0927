namespace Kordane.Engine;

/// <summary>The time of the current stage. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    /// <summary>Seconds of one physics step.</summary>
    public const float Step = 0.02f;

    public static float Scale
    {
        get => Stage.Current.TimeScale;
        set => Stage.Current.TimeScale = value;
    }

    public static float Now => (float)Stage.Current.GameTime;

    public static float Delta => Stage.Current.GameDelta;

    public static float RealNow => (float)Stage.Current.RealTime;

    public static float RealDelta => Stage.Current.RealDelta;

    /// <summary>Seconds between the pictures that the player sees, averaged over the last few.</summary>
    public static float SmoothedFrameTime => Stage.Current.SmoothedFrameTime;

    /// <summary>The wall clock, with how far its time zone is ahead of universal time.</summary>
    public static DateTimeOffset LocalNow => Platform.Current.Time.GetLocalNow();

    public static DateTime LocalTime => LocalNow.DateTime;

    public static TimeZoneInfo LocalZone => Platform.Current.Time.LocalTimeZone;
}
