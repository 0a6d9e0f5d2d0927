namespace Kordane.Game;

/// <summary>A box that gives one prize each time its cooldown has run out. The cooldown lives in a saved stamp.</summary>
/// <param name="kind">What <see cref="Modules.RewardKeysSkis"/> grants for this box.</param>
public abstract class CooldownBox(string kind, string[] title, string[] explanation) : Component
{
    public int secondsCooldown = 15;
    public PictureView runProgress = null!;
    public Label textNumMenu = null!, textTitle = null!, textInfo = null!, textStatus = null!;
    public ButtonStatus buttonGet = null!;

    private bool allowClick;

    protected abstract int Total { get; }

    private string Stamp => "Get" + kind;

    public void ShowMessageBox()
    {
        textTitle.SetTitle(title);
        textInfo.SetBody(explanation);
        ShowProgress(runProgress.Fill);
        Cancel(UpdateTime);
        Every(1, UpdateTime, firstAfter: 0);
    }

    public void ButtonCloseClick()
    {
        Modules.PlayButtonSound();
        Cancel(UpdateTime);
        Owner.CloseBox();
    }

    public void ButtonViewAdsClick()
    {
        Modules.PlayButtonSound();
        if (!allowClick)
            return;

        // A renewed stamp without its prize would take a whole cooldown from the player.
        using var together = SaveLoadData.Together();
        RestartCooldown();
        Modules.itemBonusViewAds = kind;
        CallReward(true);
    }

    public void CallReward(bool granted)
    {
        if (!granted)
            return;

        Modules.RewardKeysSkis();
        Modules.PlayAudioClipFree(Modules.audioBonusText);
    }

    /// <summary>Takes away the whole total, as the price of turning the clock back.</summary>
    protected abstract void Forfeit();

    private void UpdateTime()
    {
        // Only a clock set back by hand goes back in universal time; a new time zone or summer time does not.
        var elapsed = (float)(Clock.LocalNow - Modules.LoadStampMoment(Stamp)).TotalSeconds;
        if (elapsed >= 0)
        {
            ShowProgress(Math.Min(elapsed / secondsCooldown, 1));
            return;
        }

        using (SaveLoadData.Together())
        {
            Forfeit();
            RestartCooldown();
        }

        ShowTotal();
        ButtonCloseClick();
    }

    private void RestartCooldown()
    {
        Modules.SaveNewDateTime(Stamp);
        ShowProgress(0);
    }

    private void ShowProgress(float progress)
    {
        allowClick = progress >= 1;
        runProgress.Fill = progress;
        // Pressed too early, it still clicks, so that the player knows that it works.
        buttonGet.SetLook(allowClick);
        textStatus.SetTitle(allowClick ? AllLanguages.menuClickView : AllLanguages.menuPleaseWait);
    }

    private void ShowTotal() => textNumMenu.Text = Total.ToText();
}
