/*
 * Holds the menu's labels, translates them and keeps the totals of coins, hoverboards and keys on
 * show. A repeating check compares the stored totals with the values last shown, pops up any gain
 * and updates the label shortly afterwards. Those last shown values are the shared state:
 * ShowTotals writes them out unchanged, and only ShowChange moves them on.
 */
namespace Kordane.Game;

public sealed partial class PageMainGame
{
    private const float CounterPeriod = 2;
    private const float GainSeconds = 0.3f;

    public Label textTapToPlay = null!, textButMission = null!, textButChallenge = null!, textButTopRun = null!;
    public Label textButHero = null!, textButOnline = null!, textButUpVideo = null!, textNoteGetFree = null!;
    public Label textShop = null!, textShare = null!, textRate = null!, textQuit = null!;
    public Label textTitleBonusFirst = null!, textContentBonusFirst = null!, textButtonBonusFirst = null!;
    public Label textNeedKeys = null!, textTotalKeySave = null!, textApplyKeys = null!, textCancelKeys = null!;
    public Label? textButApply, textButCancel, textFindOpponents;

    // The totals of coins, hoverboards and keys in the menu, and where gains pop up.
    public Label textButShop = null!, textSkis = null!, textKey = null!;
    public SceneObject parentSkis = null!, parentKey = null!;

    /// <summary>
    /// The totals that the menu has accounted for. They start at zero, so the first check in the
    /// menu pops up everything the player owns as a gain.
    /// </summary>
    private int oldValueSkis, oldValueKeys;

    public void ChangeAllLanguage()
    {
        textTapToPlay.SetTitle(AllLanguages.menuTapToPlay);
        textButMission.SetTitle(AllLanguages.menuMissions);
        textButChallenge.SetTitle(AllLanguages.menuChallenge);
        textButUpVideo.SetTitle(AllLanguages.menuUpVideo);
        textButTopRun.SetTitle(AllLanguages.menuTopRun);
        textButHero.SetTitle(AllLanguages.menuHero);
        textButOnline.SetTitle(AllLanguages.menuOnline);
        textShop.SetTitle(AllLanguages.menuShop);
        textShare.SetTitle(AllLanguages.menuShare);
        textRate.SetTitle(AllLanguages.menuButtonRate);
        textQuit.SetTitle(AllLanguages.menuQuitGame);
        textNoteGetFree.SetBody(AllLanguages.menuGetFree);

        // These three labels may be absent from the scene, unlike the others, and are then
        // skipped.
        textButApply?.SetTitle(AllLanguages.menuApply);
        textButCancel?.SetTitle(AllLanguages.menuCancel);
        textFindOpponents?.SetTitle(AllLanguages.menuFindOpponents);
        textTitleBonusFirst.SetTitle(AllLanguages.playBonusTitle);
        textContentBonusFirst.SetBody(AllLanguages.playBonusContent);
        textButtonBonusFirst.SetTitle(AllLanguages.playBonusButton);
        textApplyKeys.SetTitle(AllLanguages.menuApply);
        textCancelKeys.SetTitle(AllLanguages.menuCancel);
        // Only the font is set here, because the text includes a number and is composed by
        // UpdateNeedKeys.
        textNeedKeys.UseTitleFont();

        // The language can be changed from the pause, in the middle of a run.
        Tutorial.Translate();
        ShowTargetName();
    }

    public void UpdateNeedKeys(int total) => textNeedKeys.Text = $"{AllLanguages.playKeyNeed.Current()} {total.ToText()}";

    public void UpdateKeys() => textTotalKeySave.Text = Modules.totalKey.ToText();

    /// <summary>The keys and hoverboards change only as their gain pops up.</summary>
    private void ShowTotals()
    {
        textButShop.Text = Modules.totalCoin.ToText();
        textSkis.Text = oldValueSkis.ToText();
        textKey.Text = oldValueKeys.ToText();
    }

    private void EffectAddSkisKeys()
    {
        // Outside the menu the shown values stay as they are, so gains from a run add up and pop
        // up together at the first check back in the menu.
        if (Modules.statusGame != StatusGame.menu)
            return;

        ShowChange(ref oldValueSkis, Modules.totalSkis, parentSkis, UpdateNewTotalSkis);
        ShowChange(ref oldValueKeys, Modules.totalKey, parentKey, UpdateNewTotalKey);
    }

    /// <summary>
    /// Going from 3 to 5 pops up a 2 and changes the label 0.3 seconds later; going from 5 to 4
    /// changes the label without a pop-up.
    /// </summary>
    private void ShowChange(ref int shown, int total, SceneObject place, Action updateLabel)
    {
        if (total > shown)
            Modules.ShowPanelEffectAddPoint(total - shown, Vector3.Zero, place, GainSeconds);
        if (total != shown)
            After(GainSeconds, updateLabel);
        // Moved on at once, not when the label changes, or a later check would pop up the same
        // gain again.
        shown = total;
    }

    private void UpdateNewTotalSkis() => textSkis.Text = Modules.totalSkis.ToText();

    private void UpdateNewTotalKey() => textKey.Text = Modules.totalKey.ToText();
}
