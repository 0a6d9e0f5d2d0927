namespace Kordane.Game;

/// <summary>
/// Posts the player's score for a component, and lets it fetch its lists once the server has stored it. A post that was not
/// stored is not tried again, so the checks end with it.
/// </summary>
/// <param name="refused">The server did not store the score, or could not be had.</param>
public sealed class ScorePost(Component poster, Action fetchLists, Action? refused = null)
{
    private const float CheckSeconds = 1;

    private bool statusPost;

    public void Start()
    {
        Stop();
        statusPost = false;
        poster.StartRoutine(ScoreServer.PostScore(Answered));
        poster.After(0, Check);
    }

    public void Stop() => poster.Cancel(Check);

    private void Answered(bool stored)
    {
        statusPost = stored;
        if (stored)
        {
            Modules.winNow = Modules.loseNow = Modules.failNow = 0;
            return;
        }

        Stop();
        refused?.Invoke();
    }

    private void Check()
    {
        if (statusPost)
            fetchLists();
        else
            poster.After(CheckSeconds, Check);
    }
}
