namespace Kordane.Game;

public static partial class Modules
{
    private const int FirstBonusCoins = 5000;

    /// <summary>1 once the prize for the first run has been granted.</summary>
    public static int bonusFirst;

    // What a free-item box grants: "Skis" or "Key", and how many, the upper end excluded.
    public static string itemBonusViewAds = "Skis";
    public static Vector2 numberSkisBonus = new(1, 3);
    public static Vector2 numberKeyBonus = new(1, 2);

    /// <summary>Adds to a total, up to its cap, and saves it.</summary>
    public static void Grant(Prize prize, int amount)
    {
        switch (prize)
        {
            case Prize.Coins:
                Add(ref totalCoin, int.MaxValue, SaveCoin);
                break;
            case Prize.Keys:
                Add(ref totalKey, int.MaxValue, SaveKey);
                break;
            case Prize.Hoverboards:
                Add(ref totalSkis, maxHoverboard, SaveSkis);
                break;
            case Prize.HeadStarts:
                Add(ref totalHeadStart, maxHeadstart, SaveHeadStart);
                break;
            case Prize.ScoreBoosters:
                Add(ref totalScoreBooster, maxScorebooster, SaveScoreBooster);
                break;
        }

        void Add(ref int total, int cap, Action save)
        {
            total = (int)Math.Min((long)total + amount, cap);
            save();
        }
    }

    /// <summary>Coins come as prizes in whole hundreds, and never fewer than one.</summary>
    public static int PrizeAmount(Prize prize, int amount) =>
        prize == Prize.Coins ? (int)Math.Min(Math.Round(Math.Max(amount, 100) / 100.0), int.MaxValue / 100) * 100 : amount;

    /// <summary>Grants a prize during a run, and shows it on the prize panel.</summary>
    public static void BonusMissionsChallenge(int indexBonus, string title, int valueBonus)
    {
        var prize = (Prize)indexBonus;
        var amount = PrizeAmount(prize, valueBonus);
        Grant(prize, amount);
        if (prize is Prize.HeadStarts or Prize.ScoreBoosters)
            PageMainGame.Instance!.ReCreateButtonItemBuys();

        // Hidden first, so that a second prize plays the panel from its start.
        panelBonus.Hide();
        panelBonus.Show();
        var parts = panelBonus.Children[1].Children;
        parts[0].Get<PictureView>().Picture = listIconBonus.ElementAtOrDefault(indexBonus);
        parts[1].Get<Label>().Text = "x" + amount.ToText();
        parts[2].Get<Label>().SetTitle(title);
        parts[2].SetActive(title != "");
    }

    public static void ShowBonusFirst()
    {
        using (SaveLoadData.Together())
            PayBonusFirst();
        bonusFirstBox.OpenBox();
    }

    private static void PayBonusFirst()
    {
        Grant(Prize.Coins, FirstBonusCoins);
        if (!listSkisUnlock.Contains(codeSkisReward))
        {
            listSkisUnlock.Add(codeSkisReward);
            SaveListSkisUnlock();
        }

        bonusFirst = 1;
        SaveBonusWinFirst();
    }

    public static void RewardKeysSkis()
    {
        if (itemBonusViewAds == "Skis")
            Grant(Prize.Hoverboards, Draw(numberSkisBonus));
        else if (itemBonusViewAds == "Key")
            Grant(Prize.Keys, Draw(numberKeyBonus));

        static int Draw(Vector2 range) => Chance.Range(range.X.Rounded(), range.Y.Rounded());
    }
}
