namespace Kordane.Game;

// Asking the player to rate and to share the game.
public sealed partial class PluginManager
{
    /// <summary>What follows a run whose revive offer ran out. With no store page to send them to, players are not asked to rate.</summary>
    public void ShowRatePopupOrInterstitial()
    {
        if (Configuration is { RatePopUp.isEnabled: true } && IsRatingDue(PageAchievement._noOfTimesGameplay)
            && Platform.CanOpen(Settings.Current.StorePage))
            ExtraPopups.Instance?._ratepopup.OpenBox();
        else
            ShowLevelFailedInterstitialAd();
    }

    public void RateUS() => Stage.Platform.Open(Settings.Current.StorePage);

    public void ShowRatePopUp(int levelNumber)
    {
        if (IsRatingDue(levelNumber))
            ShowRatePopUp();
    }

    public void ShowRatePopUp() => Bridge?.ShowAlertDialog("Please rate the game!", "Rate", "Later", NativeDialogType.RATEPOPUP);

    public void ShowSharePopUp(int levelNumber)
    {
        if (Configuration is { } data && data.SharePopUp.levelNumbers.Contains(levelNumber))
            ShowSharePopUp();
    }

    public void ShowSharePopUp() =>
        Bridge?.ShowAlertDialog("Please share the game!", "Share", "Later", NativeDialogType.SHAREPOPUP);

    private static bool IsRatingDue(int levelNumber) =>
        Configuration is { } data
        && data.RatePopUp.levelNumbers.Contains(levelNumber)
        && GameDataHandler.Instance is { GameData.isRated: false };
}
