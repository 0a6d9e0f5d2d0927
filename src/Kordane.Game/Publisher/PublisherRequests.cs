namespace Kordane.Game;

/// <summary>The publisher's requests are never retried, and never hold the player up for long.</summary>
internal static class PublisherRequests
{
    private const float PatienceSeconds = 10;

    /// <summary>Waits for the reply. A call that outlasts our patience is abandoned, and so reads as failed.</summary>
    public static Wait Finished(this WebCall call)
    {
        var deadline = Clock.Now + PatienceSeconds;
        return Wait.Until(() =>
        {
            if (Clock.Now > deadline)
                call.Dispose();
            return call.IsDone;
        });
    }
}
