/*
 * Passes the player from the in-between scene to NextScene, on the first frame or when the app
 * comes back to the foreground there. LoadMenuAd is a separate path: it picks the source at
 * PresentAdIndex and, for NORVIX, decodes the picture that NorvixAdHandler_Norvix stored earlier.
 * Where the advert is ruled out or its picture is missing, that path also ends in LoadGameScene.
 * The remaining methods forward to the advert services.
 */
namespace Kordane.Game;

/// <summary>Runs the in-between scene, which is where a menu advert would go. As it stands, it leads straight on.</summary>
public sealed class MenuAdHandler_Norvix : Component
{
    public static MenuAdHandler_Norvix? Instance;
    /// <summary>
    /// Static, so it still holds when the scene is loaded again with a new component.
    /// </summary>
    public static bool isAdLoaded;

    /// <summary>Which of the configured menu sources to use.</summary>
    public int PresentAdIndex;

    public int TotalAdsCount;

    public Picture? menuAdTexture { get; private set; }

    /// <summary>
    /// Null until the common data are loaded; LoadMenuAd then goes on to the game and OnAdClick
    /// does nothing.
    /// </summary>
    private static CommonData.MenuPromotion? Promotion => ServerDataHandler.Instance?.CommonData?.MenuAd;

    public void LoadGameScene() => Stage.Load(PluginManager.Instance!.NextScene);

    public void Close() => LoadGameScene();

    public void LoadMenuAd()
    {
        // One reason is enough to skip the advert: it was already tried in this run, there is no
        // promotion, or this game's own package is excluded.
        if (isAdLoaded || Promotion is null || Promotion.excludeMenuAds.Contains(Settings.Current.PackageName))
        {
            LoadGameScene();
            return;
        }

        var sources = ServerDataHandler.Instance!.BaseData?.MenuAds ?? [];
        TotalAdsCount = sources.Count;
        if (PresentAdIndex < TotalAdsCount)
            LoadAd(sources[PresentAdIndex]);
    }

    public void OnAdClick()
    {
        if (Promotion is not null)
            Stage.Platform.Open(GameConstants_Norvix.StorePageOf(Promotion.NorvixAd.PackageName));
    }

    /// <summary>The menu advert is never put on the screen, so there is nothing to take down.</summary>
    public void DisableMenuAd() { }

    public void ShowInterstitial() => PluginManager.Instance?.ShowLevelCompletedInterstitialAd();

    public void RequestInterstitial() => PluginManager.Instance?.RequestInterstitial();

    public void ShowRewardedVideo() => AD_Wrapper.instance?.ShowRewarded(BridgeManager_Norvix.Revive);

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame() => LoadGameScene();

    protected override void OnAppPaused(bool paused)
    {
        // Without the scene check, a return to the foreground elsewhere would load NextScene again
        // and throw away what is in progress.
        if (!paused && Stage.SceneName == PluginManager.InBetweenScene)
            LoadGameScene();
    }

    private void LoadAd(ADS source)
    {
        // NORVIX is the source with a picture of its own to load; ADMOB just leads on, and only
        // from the in-between scene.
        if (source == ADS.NORVIX)
            LoadNorvixAd();
        else if (source == ADS.ADMOB && Stage.SceneName == PluginManager.InBetweenScene)
            LoadGameScene();
    }

    private void LoadNorvixAd()
    {
        // Set before the file is looked for, so a missing picture counts as tried and the next
        // LoadMenuAd goes straight to the game.
        isAdLoaded = true;
        if (File.Exists(GameConstants_Norvix.PromotionPicturePath))
            menuAdTexture = Stage.Platform.Device.Decode(File.ReadAllBytes(GameConstants_Norvix.PromotionPicturePath));
        else
            LoadGameScene();
    }
}
