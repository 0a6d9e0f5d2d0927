/*
 * Keeps each of the two formats in a ViewSlot, which pairs the service's view with whether it is
 * on screen. LoadView builds the request at once, then posts the work that replaces the slot's
 * view, and the service's callback sets IsShown and raises the loaded or failed event.
 */
namespace Kordane.Game;

// The banner and the medium rectangle, which lie over the game and show as soon as they have loaded.
public sealed partial class AdController_Single
{
    private readonly ViewSlot banner = new(), mrec = new();

    public bool IsBannerOnScreen => banner.IsShown;

    public bool IsMrecOnScreen => mrec.IsShown;

    public void RequestAndShowBannerAd(AdPosition position, AdSize size) => LoadView(banner, AdFormat.Banner, size, position);

    public void HideBanner() => Stage.Post(banner.Hide);

    public void DestroyBannerAd() => Stage.Post(banner.Destroy);

    public void RequestAndShowMRECAd(AdPosition position) => LoadView(mrec, AdFormat.Mrec, AdSize.MediumRectangle, position);

    public void HideMREC() => Stage.Post(mrec.Hide);

    public void DestroyMRECAd() => Stage.Post(mrec.Destroy);

    private void LoadView(ViewSlot slot, AdFormat format, AdSize size, AdPosition position)
    {
        var request = CreateAdRequest(format);
        Stage.Post(() =>
        {
            // Removes the previous view first, since the slot would otherwise lose its only
            // reference to it.
            slot.Destroy();
            slot.View = service.LoadView(request, size, position, error =>
            {
                // After an error the view stays in its slot, unshown, until the next Destroy.
                slot.IsShown = error is null;
                Log.Info(slot.IsShown ? AdLog.Of(format).Loaded : AdLog.Of(format).FailedToLoad(error));
                (slot.IsShown ? OnAdLoadedEvent : OnAdFailedToLoadEvent)?.Invoke();
            });
        });
    }

    private sealed class ViewSlot
    {
        public IAdView? View;
        public bool IsShown;

        /// <summary>
        /// Keeps the view, so that Destroy can still remove it later.
        /// </summary>
        public void Hide()
        {
            if (IsShown)
                View?.Hide();
            IsShown = false;
        }

        public void Destroy()
        {
            View?.Destroy();
            (View, IsShown) = (null, false);
        }
    }
}
