/*
 * Answers the buttons of the main page, and pauses the run when the app is paused. Many handlers
 * go through Open, which plays the click and opens a box, or through Leave, which swaps the main
 * page for another. The generic Open also returns the box's component, so that the caller can fill
 * it in. The pause button and OnAppPaused meet in Pause, but the latter also acts during the
 * countdown.
 */
namespace Kordane.Game;

public sealed partial class PageMainGame
{
    public SceneObject mesPauseGame = null!, mesCountTime = null!, mesSetting = null!, listLanguageBox = null!;
    public SceneObject shareFBBox = null!, rateBox = null!, quitPopup = null!, getSkisBox = null!, getKeysBox = null!;
    public SceneObject missionsBox = null!, challengeBox = null!, networkBox = null!, roomBox = null!, findOpponentsBox = null!;

    /// <summary>
    /// Refused while the pause box or the countdown shows, so a second click cannot open the box
    /// again.
    /// </summary>
    private bool CanPause => Modules.statusGame is StatusGame.play or StatusGame.flyScene or StatusGame.bonusEffect
        && !mesPauseGame.IsActive && !mesCountTime.IsActive;

    /// <summary>
    /// Works from a fixed list, so a new box has to be added here, or ShowRateBox may open the
    /// rating box over it.
    /// </summary>
    public bool CheckNoMessageShow() => !new[]
    {
        mesSaveMeBox, mesPauseGame, mesCountTime, mesNotEnoughKey, mesSetting, getSkisBox, getKeysBox, missionsBox, challengeBox,
        listLanguageBox, shareFBBox, rateBox, networkBox, roomBox, bonusFirstBox, findOpponentsBox, resultOnlineBox,
    }.Any(box => box.IsActive);

    public void ButtonPauseGameClick()
    {
        if (CanPause)
            Pause();
    }

    public void ButtonRankingClick() => Leave(containAchievement);

    public void ButtonHeroClick() => Leave(containHeroConstruct);

    public void ButtonShopClick() => Leave(containShopItem);

    public void ButtonOnlineClick() => Open<MessageFindOpponent>(findOpponentsBox).CallStart();

    public void ButtonSettingClick() => Open<MessageSetting>(mesSetting).StartShowMessage();

    public void ButtonSkisMenuClick() => Open<CooldownSkis>(getSkisBox).ShowMessageBox();

    public void ButtonKeyMenuClick() => Open<CooldownKey>(getKeysBox).ShowMessageBox();

    public void ButtonRateClick() => Open<MessageRate>(rateBox).StartShowMessage();

    public void ButtonMissionsClick()
    {
        // The controller sits on the page, not in the box, so its texts are refreshed separately,
        // before the box opens.
        Owner.Get<MissionsController>().UpdateLanguage();
        Open(missionsBox);
    }

    public void ButtonChallengeClick()
    {
        Owner.Get<ChallengeController>().UpdateLanguage();
        Open(challengeBox);
    }

    public void ButtonShareFacebook()
    {
        // The box comes up only while CheckReceivedFB is false; after that the click shares at
        // once, and plays its own sound because Open is bypassed.
        if (!Modules.CheckReceivedFB())
        {
            Open<MessageShareFB>(shareFBBox).StartShowMessage();
            return;
        }

        Modules.PlayButtonSound();
        Modules.ClickShareFB();
    }

    public void ShowRateBox()
    {
        // Outside the menu, or with a listed box showing, the request is dropped and not kept for
        // later.
        if (Modules.statusGame == StatusGame.menu && containUIMenu.IsShown && CheckNoMessageShow())
            ButtonRateClick();
    }

    public void ShowQuitPopUp()
    {
        if (quitPopup.IsShown)
            quitPopup.Hide();
        else
            quitPopup.OpenBox();
    }

    public void ButtonRecord() => Recorder.Instance!.StartRecord();

    public void ButtonStopRecord() => Recorder.Instance!.StopRecord();

    /// <summary>
    /// The pressed button is passed in so that it can be disabled when there is no video to share.
    /// </summary>
    public void ButtonUploadVideo(SceneObject myButton)
    {
        if (Recorder.Instance!.isAvailableVideo)
            Recorder.Instance.ShareRecord();
        else
            myButton.Get<ButtonStatus>().Disable();
    }

    /// <summary>A run must not go on, nor resume, while the player is in another window.</summary>
    protected override void OnAppPaused(bool paused)
    {
        // The countdown goes back to the pause in any phase: the hero may have crashed in the very frame that was paused.
        if (!paused || !(CanPause || mesCountTime.IsActive))
            return;

        // Hiding the countdown destroys its digit, which could otherwise start the clock again
        // behind the pause box. Both boxes are hidden first so that Pause opens from a known
        // state.
        mesCountTime.Hide();
        mesPauseGame.Hide();
        Pause();
    }

    /// <summary>Closing the window, a signal and Quit in the settings all come here.</summary>
    protected override void OnAppQuit() => Modules.BankUnfinishedRun();

    private static void Open(SceneObject box)
    {
        Modules.PlayButtonSound();
        box.OpenBox();
    }

    /// <summary>
    /// The box is opened before its component is returned, so the caller's start method runs on an
    /// open box.
    /// </summary>
    private static T Open<T>(SceneObject box) where T : Component
    {
        Open(box);
        return box.Get<T>();
    }

    /// <summary>
    /// ShowMessageBox is what stops the clock; opening the box alone would leave the run going.
    /// </summary>
    private void Pause() => Open<MessagePauseGame>(mesPauseGame).ShowMessageBox();

    private void Leave(SceneObject page)
    {
        Modules.PlayButtonSound();
        Modules.SwitchPage(containMainGame, page);
    }
}
