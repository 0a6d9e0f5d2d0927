/*
 * Writes the state of a run to its on-screen panels: coins, multiplier, power-up timers, point
 * popups, mission and challenge progress, and the bonus banner. The values come from static fields
 * shared across Modules, so callers change those first and then ask for a redraw; CountCoin is the
 * exception and raises the count itself. Timers live on after the call: SetPanelShowItem attaches
 * a PanelShowUseItem, which counts down and closes by itself, and the slot numbers kept on those
 * components decide where the next timer goes.
 */
namespace Kordane.Game;

public static partial class Modules
{
    // The kinds of bonus banner.
    public const int WinMessage = 0, LoseMessage = 1, BonusRoadMessage = 2;

    public const string BannerState = "TextEffectBonusRoadRun";
    public const float LeftColumn = -490, RightColumn = 250, RowHeight = 60;

    /// <summary>
    /// Holds the kind of the latest banner. It starts as the one kind that does not block a
    /// successor in ShowMessageBonusRoad.
    /// </summary>
    public static int oldTypeMessage = BonusRoadMessage;

    private static readonly Colour LetterToCollect = new(0, 0.15686275f, 0.27450982f);

    public static void CountCoin() => textCoinPlay.Text = (++coinPlayer).ToText();

    public static void ShowMultiplier() => textXPointPlay.Text = "x" + xPointPlayer.ToText();

    /// <summary>Opens the timer panel of a power-up, or starts its time again.</summary>
    public static void SetPanelShowItem(TypeItems codeItem, Picture icon)
    {
        if (PanelShowUseItem.Of(codeItem) is { } running)
        {
            running.Owner.OpenBox();
            // ResetTime also cancels a pending DestroyPanel, so a panel caught while closing stays
            // and its power-up is not ended.
            running.ResetTime(GetTimeItemUse(codeItem));
            return;
        }

        // The slot is chosen before the copy joins containMesItems, because FreeTimerSlot reads a
        // PanelShowUseItem from each child there and the copy is given its own only below.
        var slot = FreeTimerSlot();
        // Parity gives the column and slot / 2 the row: slot 5 is on the right in row 2, at an
        // offset of 120.
        var isLeft = slot % 2 == 0;
        var panel = (isLeft ? panelShowEatItemsLeft : panelShowEatItemsRight).Copy(containMesItems)
            .At(isLeft ? LeftColumn : RightColumn, slot / 2 * RowHeight);
        panel.Add(new PanelShowUseItem(codeItem) { numberSlot = slot }).ResetTime(GetTimeItemUse(codeItem));
        panel.Child("Icon").Get<PictureView>().Picture = icon;
        panel.Child("Number").Get<Label>().Text = codeItem == TypeItems.hoverboard ? (totalSkis - 1).ToText() : "";
        panel.OpenBox();
    }

    public static void ShowPanelEffectAddPoint(int pointAdd, Vector3 location, SceneObject parent, float timeDestroy)
    {
        var popup = panelEffectAddPoint.Copy(parent).At(location);
        popup.Child("TextXPoint").Get<Label>().Text = "+" + pointAdd.ToText();
        popup.DestroyAfter(timeDestroy);
    }

    public static void UpdateValueMissions()
    {
        panelMissions.Child("IconMissions").Get<PictureView>().Picture = listMissions[indexItemMissions].icon;
        panelMissions.Child("TextMissions").Child("TextMissions").Get<Label>().Text =
            runItemMissions.ToText() + "/" + totalItemMissions.ToText();
    }

    public static void UpdateValueChallenge()
    {
        var content = panelChallenge.Child("Content");
        var template = content.Child("Text");
        // The template survives by its name and serves as the first letter. Copies are renamed to
        // "Letter" below, so that the next call clears them instead of sparing them too.
        content.DestroyChildren(except: template.Name);
        for (var i = 0; i < listTextRequire.Count; i++)
        {
            // Letters are collected in order, so a count is enough to colour them: with two
            // collected, indexes 0 and 1 are yellow.
            var letter = (i == 0 ? template : template.Copy(content).Named("Letter")).Get<Label>();
            (letter.Text, letter.Colour) = (listTextRequire[i], i < listTextColect.Count ? Colour.Yellow : LetterToCollect);
        }
    }

    public static void ShowMessageBonusRoad(int typeMessage)
    {
        // A win or lose banner that is still showing is not replaced; a bonus road banner may be.
        if (panelTextEffectBonus.IsActive && oldTypeMessage is WinMessage or LoseMessage)
            return;

        var (top, bottom, colour) = typeMessage switch
        {
            WinMessage => (AllLanguages.playWinTop, AllLanguages.playWinDown, Colour.Green),
            LoseMessage => (AllLanguages.playLoseTop, AllLanguages.playLoseDown, Colour.Red),
            _ => (AllLanguages.playBonus, AllLanguages.playRoad, new Colour(1, 0.59f, 0)),
        };
        panelTextEffectBonus.Show();
        foreach (var (line, texts) in panelTextEffectBonus.Children[1].Children.Zip([top, bottom]))
        {
            line.Get<Label>().SetTitle(texts);
            line.Get<Label>().GradientEnd = colour;
        }

        panelTextEffectBonus.Get<StateMachine>().Play(BannerState);
        oldTypeMessage = typeMessage;
    }

    /// <summary>Even slots are in the left column, which the booster buttons take when the player has any.</summary>
    private static int FreeTimerSlot()
    {
        var hasBoosters = totalHeadStart != 0 || totalScoreBooster != 0;
        var used = containMesItems.Children.Select(panel => panel.Get<PanelShowUseItem>().numberSlot).ToList();
        var slot = hasBoosters ? 1 : 0;
        // With boosters the search stays on odd slots: 1 and 3 taken gives 5. Without them, 0 and
        // 1 taken gives 2.
        while (used.Contains(slot))
            slot += hasBoosters ? 2 : 1;
        return slot;
    }
}
