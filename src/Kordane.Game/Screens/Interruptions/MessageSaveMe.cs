/*
 * Runs the revive offer as a countdown in physics steps. StartShowMessage sets the length and
 * raises mesShow, without which neither the countdown nor a reward has any effect. Keys or a
 * rewarded advert revive the player and end in Close, while a full count or PanelOutsideClick ends
 * the run. Hiding the box by any route lowers mesShow.
 */
namespace Kordane.Game;

/// <summary>Offers a revive for keys or for an advert, until its ring has run out.</summary>
public sealed class MessageSaveMe : Component
{
    public static MessageSaveMe? Instance;

    public PictureView iconCooldown = null!;
    public Label textKey = null!, totalTextKey = null!, textSaveMe = null!, textButUpVideo = null!;
    public SceneObject butShareVideo = null!;
    public int timeCooldown = 3;

    /// <summary>An advert has been asked for, and the countdown waits for its outcome.</summary>
    public bool VideoBtnClicked;

    /// <summary>The offer stands.</summary>
    private bool mesShow;

    /// <summary>
    /// Both count physics steps: the length of the offer, and the steps used so far.
    /// </summary>
    private int totalTime, tunTime;

    public void StartShowMessage()
    {
        Modules.SetStatusButShareVideo(butShareVideo);
        textSaveMe.SetTitle(AllLanguages.playSaveMe);
        textButUpVideo.SetTitle(AllLanguages.menuUpVideo);
        totalTextKey.SetTitle(Modules.totalKey.ToText());
        textKey.Text = Modules.RevivePrice.ToText();
        iconCooldown.Fill = 1;
        (totalTime, tunTime, mesShow) = (Modules.SecondsToTimePerFrame(timeCooldown), 0, true);
    }

    public void ButtonSaveMeClick()
    {
        // Once the count is full the run is about to end, so a click comes too late.
        if (tunTime >= totalTime)
            return;

        Modules.PlayButtonSound();
        // A false result means no revive took place, so the keys box takes over; this box closes
        // either way.
        if (!Modules.HandleReborn())
        {
            Modules.mesNotEnoughKey.Show();
            Modules.mesNotEnoughKey.Get<MessageBuyKeys>().StartShowMessage();
        }

        Close();
    }

    public void ButtonReviveVideo()
    {
        VideoBtnClicked = true;
        // The callback reads Instance when the reward arrives, not when the advert is asked for.
        AD_Wrapper.instance?.ShowRewarded(static () => Instance!.ReviveVideoSuccess());
    }

    /// <summary>A reward may come late, when the run has ended or has been saved with keys.</summary>
    public void ReviveVideoSuccess()
    {
        if (!mesShow)
            return;

        Modules.RebornPlayer();
        Close();
    }

    public void PanelOutsideClick()
    {
        Log.Error("HandleGameOver");
        Owner.EndRun();
        PluginManager.Instance?.ShowLevelFailedInterstitialAd();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled()
    {
        VideoBtnClicked = false;
        PluginManager.Instance?.RequestInterstitial(0);
        PluginManager.Instance?.RequestRewardedVideoAd();
    }

    protected override void OnDisabled() => mesShow = false;

    protected override void OnPhysicsStep()
    {
        if (!mesShow || VideoBtnClicked)
            return;

        if (tunTime < totalTime)
        {
            // The step is counted before the division, so with 150 steps the ring goes from
            // 149/150 down to exactly 0, and the run ends one step later. The cast keeps the
            // division from being a whole-number one.
            iconCooldown.Fill = 1 - (float)++tunTime / totalTime;
            return;
        }

        Owner.EndRun();
        PluginManager.Instance?.ShowRatePopupOrInterstitial();
    }

    private void Close()
    {
        Owner.CloseBox();
        (tunTime, mesShow, VideoBtnClicked) = (0, false, false);
    }
}
