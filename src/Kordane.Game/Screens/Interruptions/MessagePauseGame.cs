/*
 * Freezes the clock while the pause box is up. Resuming closes the box and hands over to the
 * countdown, whose digit starts the clock again at zero. Going home skips the countdown, so it
 * restarts the clock itself, banks the run and resets the game.
 */
namespace Kordane.Game;

/// <summary>Stops time, until the player resumes the run or abandons it.</summary>
public sealed class MessagePauseGame : Component
{
    /// <summary>The countdown box, and the template of its digit.</summary>
    public SceneObject countTimeResume = null!, effectCount = null!;

    public SceneObject butShareVideo = null!;
    public Label textSetting = null!, textGoHome = null!, textButUpVideo = null!;
    public Colour alphaZero = Colour.Clear;

    public void ShowMessageBox()
    {
        Modules.SetStatusButShareVideo(butShareVideo);
        UpdateLanguages();
        Clock.Scale = 0;
    }

    public void UpdateLanguages()
    {
        textSetting.SetTitle(AllLanguages.playSetting);
        textGoHome.SetTitle(AllLanguages.playGoHome);
        textButUpVideo.SetTitle(AllLanguages.menuUpVideo);
    }

    public void ButtonCloseClick()
    {
        Owner.CloseBox();
        countTimeResume.Show();
        var countdown = countTimeResume.Get<MessageTimeCount>();
        // StartCount copies this template, so it has to be set first.
        countdown.effectTimeShow = effectCount;
        countdown.StartCount();
        Modules.PlayButtonSound();
    }

    public void ButtonHomeClick()
    {
        Modules.CheckShowAds();
        // Time would otherwise stay frozen in the menu, as no countdown runs on this way out.
        Clock.Scale = 1;
        Modules.BankRun();
        Owner.Hide();
        Modules.autoTapPlay = false;
        PageMainGame.Instance!.ResetGame();
        IntroAnimation.Instance?.IntroStarting();
        PageMainGame.Instance.idolSprite.Tint = alphaZero;
        PluginManager.Instance?.ShowPauseToHomeInterstitalAd();
    }
}
