namespace Kordane.Game;

public sealed class AnalyticsHandler_Norvix(IAnalytics service) : Component
{
    public static AnalyticsHandler_Norvix? Instance;

    public void TrackEvent(string page) => service.Send(page);

    public void TrackEvent(string page, int levelNo) => service.Send(page, (page, levelNo));

    protected override void OnFirstFrame() => Instance = this;
}
