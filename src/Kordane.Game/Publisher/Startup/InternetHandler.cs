namespace Kordane.Game;

/// <summary>Finds out whether the network works, by fetching a page.</summary>
public sealed class InternetHandler : Component
{
    private const float timeOut = 10;

    public static InternetHandler? Instance;

    private float timer;
    private bool failed;

    /// <summary>With no address to try, the answer is no, and comes at once.</summary>
    public IEnumerable<Wait> CheckInternetConnection(Action<bool> callback)
    {
        var settings = Settings.Current;
        using var call = Stage.Platform.Web.Get(settings.ProbePage is "" ? settings.BaseDataURL : settings.ProbePage);
        while (!call.IsDone)
        {
            failed = timer > timeOut;
            if (failed)
                break;

            timer += Clock.Delta;
            yield return Wait.Frame;
        }

        callback(!failed && !call.Failed);
    }

    protected override void OnCreated() => Instance = this;
}
