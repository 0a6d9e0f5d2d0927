namespace Kordane.Game;

/// <summary>The game's own advert service: its adverts are cards that need no network. It answers in the next frame.</summary>
public sealed class HouseAdverts : Component, IAdService
{
    private const string NotStarted = "The advert service has not been started.";

    public required Func<AdFormat, FullScreenCard> layOutFullScreen;
    public required Func<AdSize, AdCard> layOutView;
    public required SceneObject inspector;
    public required Label inspectorText;

    private readonly SortedDictionary<AdFormat, (string UnitId, int Count)> served = [];
    private bool isStarted;
    private Action<string?>? inspectorClosed;

    internal bool IsScreenTaken => Owner.FindBelow<FullScreenCard>() is not null;

    public void Initialize(Action completed)
    {
        isStarted = true;
        Stage.Post(completed);
    }

    public void Load(AdRequest request, Action<IFullScreenAd?, string?> answered) => Stage.Post(() =>
    {
        var error = Serve(request);
        answered(error is null ? new LoadedCard(this, request) : null, error);
    });

    public IAdView LoadView(AdRequest request, AdSize size, AdPosition position, Action<string?> answered)
    {
        var card = layOutView(size);
        card.Owner.At(0, (int)position * (Overlay.ScreenSize.Y - size.Height) / 2);
        Stage.Post(() =>
        {
            if (card.IsDestroyed)
                return;

            var error = Serve(request);
            answered(error);
            if (error is null)
                card.Open(request, Owner);
        });
        return card;
    }

    public void OpenInspector(Action<string?> closed)
    {
        if (!isStarted)
        {
            closed(NotStarted);
            return;
        }

        inspectorClosed = closed;
        inspectorText.Text = string.Join('\n', served.Select(row => $"{row.Key}: {row.Value.Count} loaded {row.Value.UnitId}"));
        inspector.OpenBox();
    }

    public void CloseInspector()
    {
        inspector.CloseBox();
        inspectorClosed?.Invoke(null);
        inspectorClosed = null;
    }

    /// <returns>Why there is no advert, or null when there is one.</returns>
    private string? Serve(AdRequest request)
    {
        if (!isStarted)
            return NotStarted;

        served[request.Format] = (request.UnitId, served.GetValueOrDefault(request.Format).Count + 1);
        return null;
    }

    private sealed class LoadedCard(HouseAdverts house, AdRequest request) : IFullScreenAd
    {
        public bool CanShow { get; private set; } = true;

        public void Show(Action<int>? rewarded = null)
        {
            if (!CanShow || house.IsScreenTaken)
            {
                request.FailedToShow(CanShow ? "Another advert is on the screen." : "The advert has been used.");
                return;
            }

            CanShow = false;
            var card = house.layOutFullScreen(request.Format);
            card.Rewarded = rewarded;
            card.Open(request, house.Owner);
        }

        public void Destroy() => CanShow = false;
    }
}
