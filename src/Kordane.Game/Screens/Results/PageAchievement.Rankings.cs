namespace Kordane.Game;

public sealed partial class PageAchievement
{
    public SceneObject listTempCountry = null!, listTempWorld = null!, listTempMultiplayer = null!;
    public SceneObject panelLoadingC = null!, panelLoadingB = null!, panelLoadingD = null!;

    private SceneObject? panelTopCountry, panelTopWorld, panelTopMultiplayer;
    private ScorePost? post;
    private bool saidUnreachable;

    /// <summary>The lists of the last visit stay on view until new ones arrive.</summary>
    private void StartRankings()
    {
        SetLoading(panelLoadingC, panelTopCountry is null);
        SetLoading(panelLoadingB, panelTopWorld is null);
        SetLoading(panelLoadingD, panelTopMultiplayer is null);
        saidUnreachable = false;
        post ??= new(this, PostScoreWorld, refused: AllListsFailed);
        post.Start();
    }

    private void PostScoreWorld()
    {
        StartRoutine(GetScoreCountry());
        StartRoutine(GetScore());
        StartRoutine(GetDataMultiplayer());
    }

    private IEnumerable<Wait> GetScoreCountry() => ScoreServer.GetCountryList(
        entries => ShowList(entries, listTempCountry, parentListCountry, panelLoadingC, ref panelTopCountry),
        failed: () => ListFailed(panelLoadingC));

    private IEnumerable<Wait> GetScore() => ScoreServer.GetWorldList(
        entries => ShowList(entries, listTempWorld, parentListWorld, panelLoadingB, ref panelTopWorld),
        failed: () => ListFailed(panelLoadingB));

    private IEnumerable<Wait> GetDataMultiplayer() => ScoreServer.GetMultiplayerList(
        entries =>
        {
            if (entries.Count > 0)
                ShowList(entries, listTempMultiplayer, parentListMultiplayer, panelLoadingD, ref panelTopMultiplayer);
        },
        failed: () => ListFailed(panelLoadingD));

    private void AllListsFailed()
    {
        foreach (var loading in new[] { panelLoadingC, panelLoadingB, panelLoadingD })
            ListFailed(loading);
    }

    /// <summary>
    /// A list that was held stays on view. One that never came says so in place of "Loading", and the page says it once a visit.
    /// </summary>
    private void ListFailed(SceneObject loading)
    {
        if (loading.IsActive)
            loading.Get<TextLoading>().GiveUp(PluginManager.NoNetworkToast);
        if (saidUnreachable)
            return;

        saidUnreachable = true;
        PluginManager.Instance?.ShowToast(PluginManager.NoNetworkToast);
    }

    private void ShowList(
        List<RankingEntry> entries, SceneObject template, SceneObject parent, SceneObject loading, ref SceneObject? panel)
    {
        SetLoading(loading, entries.Count == 0);
        if (entries.Count == 0)
            return;

        panel?.Destroy();
        panel = RankingPanel.Build(entries, template, parent, this);

        // Last among its siblings again, so that it covers these rows if a later list fails to come.
        loading.SetParent(parent);
    }

    private static void SetLoading(SceneObject loading, bool shown)
    {
        loading.SetActive(shown);
        if (shown)
            loading.Get<TextLoading>().CallStart();
    }
}
