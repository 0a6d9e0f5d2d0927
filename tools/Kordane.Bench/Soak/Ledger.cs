namespace Kordane.Bench;

/// <summary>
/// Follows what the player owns from frame to frame, and counts each change that has no cause: a pickup, a prize, a
/// purchase, a revive or a reward. A prize that is paid twice, or not at all, is such a change.
/// </summary>
internal sealed class Ledger
{
    // Causes whose counts the soak reports.
    public const string MissionPrize = "mission prize", ChallengePrize = "challenge prize", DoubleReward = "double reward",
        FreeBoard = "free board";

    /// <summary>What a bonus box can hold.</summary>
    private static readonly (Prize Prize, int Amount)[] BonusBoxPrizes =
        [(Prize.Keys, 15), (Prize.Hoverboards, 15), (Prize.HeadStarts, 10), (Prize.ScoreBoosters, 7)];

    /// <summary>A pickup vanishes this near the hero when he takes it; one that he passes vanishes far behind him.</summary>
    private const float ReachZ = 5;

    /// <summary>How far the road may have carried a pickup since its sparkle was placed.</summary>
    private const float SparkleReach = 2;

    /// <summary>The boards that the lesson on riding tops the player up to.</summary>
    private const int PracticeBoards = 5;

    private static readonly string[] KeyStamp = StampKeys("GetKey"), BoardStamp = StampKeys("GetSkis");

    private static readonly Dictionary<TypeItems, int> Nothing = [];

    private static readonly TypeItems[] Kept =
        [TypeItems.key, TypeItems.hoverboard, TypeItems.headStart, TypeItems.scoreBooster, TypeItems.boxBonus];

    private readonly List<(ItemInformation Item, bool Shown)> pickups = [];
    private List<(PlayParticle Sparkle, bool Playing)> eaten = [];
    private List<BuyButton> buyButtons = [];
    private List<Shelf> shelves = [];
    private PageOpenMysteryBox? boxPage;
    private Toast? toast;

    /// <summary>Labels change only on their pages, but one click can open a page and a second buy on it in one frame.</summary>
    private int[] shownPrices = [];
    private Stage? stage;
    private Snapshot last;
    private bool following;

    /// <summary>The run's coins are still to be banked: once per run, and no more.</summary>
    private bool owed;

    public int Errors { get; private set; }

    /// <summary>How often each cause was seen.</summary>
    public Dictionary<string, int> Seen { get; } = [];

    /// <summary>Starts to follow a newly launched game. Whatever it loads from the disk is its own.</summary>
    public void Follow(Stage launched)
    {
        (stage, following) = (launched, false);
        launched.SceneLoaded += () => following = false;
    }

    /// <summary>The totals were set by hand.</summary>
    public void Forget() => following = false;

    /// <summary>Called between any two frames.</summary>
    public void Check()
    {
        if (stage!.SceneName != SceneCatalogue.MainGame)
            return;

        if (!following)
        {
            Gather();
            (last, following) = (Take(), true);
            return;
        }

        var now = Take();
        if (last.Status == StatusGame.menu && now.Status != StatusGame.menu)
            owed = true;
        if (!Explains(last, now, out var causes))
        {
            Errors++;
            var prices = string.Join(' ', last.Prices.Concat(now.Prices).Distinct().Select(price => price.ToText()));
            Console.Error.WriteLine($"At {Clock.LocalTime:HH:mm:ss}: {last.Held} became {now.Held}, caused by {causes}, "
                + $"prices {prices}. {Sight.Summary}");
        }

        if (now.Status == StatusGame.menu)
            owed = false;
        last = now;
    }

    private void Gather()
    {
        pickups.Clear();
        foreach (var thing in stage!.AllObjects())
        {
            if (thing.Find<ItemInformation>() is { } item && Kept.Contains(item.typeItem))
                pickups.Add((item, thing.IsShown));
        }

        buyButtons = [.. stage.AllObjects().Select(thing => thing.Find<BuyButton>()).OfType<BuyButton>()];
        shelves = [.. stage.AllObjects().Select(thing => thing.Find<Shelf>()).OfType<Shelf>()];
        boxPage = stage.Find<PageOpenMysteryBox>();
        toast = stage.Find<Toast>();
        eaten = [.. Modules.SkyItems.listParEatItems.Select(sparkle => (sparkle, sparkle.IsPlay()))];
        shownPrices = Prices();
    }

    private Snapshot Take()
    {
        // What the hero takes goes up in a sparkle. The road is also cleared, with none, around a revive or a board's
        // crash, after a flight and when the run ends; what vanishes so may or may not have been taken as well.
        var (taken, vanished) = (Nothing, Nothing);
        var looking = last.Status == StatusGame.play || Modules.IsPlaying;
        List<Vector3> sparkles = [];
        for (var i = 0; i < eaten.Count && looking; i++)
        {
            var (sparkle, wasPlaying) = eaten[i];
            var playing = sparkle.IsPlay();
            if (playing && !wasPlaying)
                sparkles.Add(sparkle.Owner.Position);
            eaten[i] = (sparkle, playing);
        }

        for (var i = 0; i < pickups.Count && looking; i++)
        {
            var (item, wasShown) = pickups[i];
            var shown = item.Owner.IsShown;
            if (wasShown && !shown && last.Status == StatusGame.play && Math.Abs(item.Owner.Position.Z) < ReachZ)
            {
                var position = item.Owner.Position;
                ref var counted = ref sparkles.Exists(point => Vector3.Distance(point, position) < SparkleReach)
                    ? ref taken
                    : ref vanished;
                counted = counted == Nothing ? [] : counted;
                counted[item.typeItem] = counted.GetValueOrDefault(item.typeItem) + 1;
            }

            pickups[i] = (item, shown);
        }

        var achievement = PageAchievement.Instance;
        var prize = boxPage?.containItemBonus.Children.LastOrDefault();
        return new Snapshot(
            Held: Holdings.Now,
            Status: Modules.statusGame,
            Boosters: Modules.IsPlaying
                ? [.. Modules.containButtonBuy.Children.Select(button => button.Get<ButtonItemBuy>().codeItem)]
                : [],
            SharedHero: Modules.CheckReceivedFB(),
            Taken: taken,
            Vanished: vanished,
            CoinPlayer: Modules.coinPlayer,
            Revives: Modules.timeSaveMe,
            OnBoard: Modules.useSkis,
            OnBonusRoad: Modules.useBonus,
            Levels: Modules.levelUpgradeRocket + Modules.levelUpgradePower + Modules.levelUpgradeMagnet
                + Modules.levelUpgradeXPoint + Modules.levelUpgradeCable + Modules.levelUpgradeSkis,
            Unlocks: Modules.listHeroUnlock.Count + Modules.listSkisUnlock.Count,
            FirstBonus: Modules.bonusFirst,
            Mission: Modules.dataMissionsUse,
            Challenge: Modules.dataChallengeUse,
            DoubleOffered: Modules.containAchievement.IsShown && achievement is { doubleCoin.IsInteractive: true },
            DoubledCoins: achievement is null ? 0 : Modules.IntParseFast(achievement.texthighdoublecoins.Text),
            Toast: toast is { panel.IsShown: true } ? toast.message.Text : "",
            PrizeShown: PrizeShown(),
            Shop: Modules.containShopItem.IsShown,
            BoxPage: Modules.containOpenBox.IsShown,
            FromShop: Modules.nextPageOpenBox == PageOpenMysteryBox.BackToShop,
            BoxPrize: prize,
            BoxPrizeTitle: boxPage?.textTitleItem.Text ?? "",
            KeyStamp: Stamp(KeyStamp),
            BoardStamp: Stamp(BoardStamp),
            Lesson: Modules.InTutorial ? Modules.stepGuide : -1,
            Prices: Modules.containShopItem.IsShown || Modules.containHeroConstruct.IsShown
                ? shownPrices = Prices()
                : shownPrices);
    }

    /// <summary>The kind and amount on the panel that shows a prize in a run.</summary>
    private static (int Kind, int Amount) PrizeShown()
    {
        if (!Modules.panelBonus.IsShown)
            return (-1, 0);

        var parts = Modules.panelBonus.Children[1].Children;
        var amount = parts[1].Get<Label>().Text.TrimStart('x');
        return (Modules.listIconBonus.IndexOf(parts[0].Get<PictureView>().Picture!), Modules.IntParseFast(amount));
    }

    private int[] Prices()
    {
        var prices = new int[buyButtons.Count + shelves.Count];
        for (var i = 0; i < buyButtons.Count; i++)
            prices[i] = Modules.IntParseFast(buyButtons[i].textCost.Text);
        for (var i = 0; i < shelves.Count; i++)
            prices[buyButtons.Count + i] = shelves[i].Chosen?.Price ?? 0;
        return prices;
    }

    private static long Stamp(string[] keys)
    {
        var store = Platform.Current.Preferences;
        var stamp = 0L;
        foreach (var key in keys)
            stamp = (stamp * 100) + store.GetInt(key, -1);
        return stamp;
    }

    /// <summary>Whether the causes seen between two frames account for the change of the totals.</summary>
    private bool Explains(Snapshot before, Snapshot after, out string described)
    {
        described = "nothing";
        if (IsQuiet(before, after))
            return true;

        List<Holdings> reachable = [before.Held];
        List<string> causes = [];

        void Cause(string name, params Func<Holdings, Holdings>[] ways)
        {
            causes.Add(name);
            Seen[name] = Seen.GetValueOrDefault(name) + 1;
            reachable = [.. reachable.SelectMany(held => ways.Select(way => way(held))).Distinct()];
        }

        int Taken(TypeItems kind) => after.Taken.GetValueOrDefault(kind);

        void Pickups(TypeItems kind, string name, params (Prize Prize, int Amount)[] holds)
        {
            // A bonus box holds a prize only on the bonus road.
            Func<Holdings, Holdings>[] ways = [.. holds.Select(prize => Way(held => held.Add(prize.Prize, prize.Amount)))];
            for (var i = 0; i < Taken(kind); i++)
                Cause(name, kind != TypeItems.boxBonus || before.OnBonusRoad ? ways : [.. ways, held => held]);
            for (var i = 0; i < after.Vanished.GetValueOrDefault(kind); i++)
                Cause(name + " or clearing", [.. ways, held => held]);
        }

        Pickups(TypeItems.key, "key pickup", (Prize.Keys, 1));
        Pickups(TypeItems.hoverboard, "board pickup", (Prize.Hoverboards, 1));
        Pickups(TypeItems.headStart, "head start pickup", (Prize.HeadStarts, 1));
        Pickups(TypeItems.scoreBooster, "booster pickup", (Prize.ScoreBoosters, 1));
        Pickups(TypeItems.boxBonus, "bonus box", BonusBoxPrizes);

        // A mission or challenge is also given up in its box at the menu, which pays nothing. A prize pays what its
        // panel shows.
        var running = before.Status != StatusGame.menu && after.Status != StatusGame.menu;
        Func<Holdings, Holdings> shownPrize = after.PrizeShown is ( >= 0 and <= (int)Prize.ScoreBoosters and var index, var sum)
            ? held => held.Add((Prize)index, sum)
            : held => held;
        if (running && before.Mission != "" && after.Mission == "")
            Cause(MissionPrize, shownPrize);
        if (running && before.Challenge != "" && after.Challenge == "")
            Cause(ChallengePrize, shownPrize);
        if (after.BoxPrize is { } shown && shown != before.BoxPrize && BoxPrize(shown, after.BoxPrizeTitle) is var (kind, amount))
            Cause("mystery box", held => held.Add(kind, amount));

        // The page says that the run's coins were doubled, and shows twice as many; or, without a word, it was left.
        if (before.DoubleOffered && !after.DoubleOffered && Modules.containAchievement.IsShown)
        {
            if (after.Toast != "" && after.Toast != before.Toast)
                Cause(DoubleReward, held => held.Add(Prize.Coins, (after.DoubledCoins - before.DoubledCoins) / 2));
            else
                Cause("double reward left", held => held);
        }
        if (before.FirstBonus == 0 && after.FirstBonus == 1)
            Cause("first bonus", held => held.Add(Prize.Coins, 5000));
        if (after.Lesson != before.Lesson && after.Lesson >= 0)
            Cause("lesson", held => held, held => held.Add(Prize.Hoverboards, Math.Max(0, PracticeBoards - held.Boards)));

        if (after.Revives == before.Revives + 1)
            Cause("revive", held => held, held => held.Add(Prize.Keys, -(1 << Math.Min(before.Revives, 30))));
        if (!before.OnBoard && after.OnBoard)
            Cause("board ride", held => held.Add(Prize.Hoverboards, -1));
        if (before.Boosters.Contains(ButtonItemBuy.HeadStart))
            Cause("head start", Spends(Prize.HeadStarts));
        if (before.Boosters.Contains(ButtonItemBuy.ScoreBooster))
            Cause("booster", Spends(Prize.ScoreBoosters));

        if (after.KeyStamp != before.KeyStamp)
        {
            Cause("free key", [.. Amounts(Modules.numberKeyBonus).Select(n => Way(held => held.Add(Prize.Keys, n))),
                held => held with { Keys = 0 }]);
        }

        if (after.BoardStamp != before.BoardStamp)
        {
            Cause(FreeBoard, [.. Amounts(Modules.numberSkisBonus).Select(n => Way(held => held.Add(Prize.Hoverboards, n))),
                held => held with { Boards = 0 }]);
        }

        Purchases(before, after, Cause);
        described = causes.Count == 0 ? "nothing" : string.Join(", ", causes);
        if (reachable.Contains(after.Held))
            return true;
        if (!owed)
            return false;

        // Banking resets nothing, but the next run's reset may come in the same frame.
        Cause("run's coins", held => held.Add(Prize.Coins, before.CoinPlayer), held => held.Add(Prize.Coins, after.CoinPlayer));
        described = string.Join(", ", causes);
        owed = !reachable.Contains(after.Held);
        return !owed;
    }

    /// <summary>Nothing changed, and nothing happened that has to pay. Most frames are such, and are told at once.</summary>
    private static bool IsQuiet(Snapshot before, Snapshot after) =>
        before.Held == after.Held && after.Taken.Count == 0 && after.Vanished.Count == 0 && before.OnBoard == after.OnBoard
        && before.Mission == after.Mission && before.Challenge == after.Challenge && before.BoxPrize == after.BoxPrize
        && before.FirstBonus == after.FirstBonus && before.Levels == after.Levels && before.Unlocks == after.Unlocks
        && before.BoxPage == after.BoxPage && before.DoubleOffered == after.DoubleOffered
        && before.KeyStamp == after.KeyStamp && before.BoardStamp == after.BoardStamp;

    /// <summary>Two clicks can land in one frame.</summary>
    private static Func<Holdings, Holdings>[] Spends(Prize kind) =>
        [held => held, held => held.Add(kind, -1), held => held.Add(kind, -2)];

    /// <summary>Coins go only for something got: a stock, a level, a hero or board, or a chest.</summary>
    private static void Purchases(Snapshot before, Snapshot after, Action<string, Func<Holdings, Holdings>[]> cause)
    {
        var prices = before.Prices.Concat(after.Prices).Where(price => price > 0).Distinct().ToList();
        Func<Holdings, Holdings>[] Pay(Func<Holdings, Holdings> got, IEnumerable<int> asked) =>
            [.. asked.Select(price => Way(held => got(held.Add(Prize.Coins, -price))))];

        // Each level of an upgrade costs twice the one before, and the row shows the next price once it is bought; so a
        // second click in the same frame pays double, and what was paid may be half of what is shown.
        var levels = prices.Union(prices.Select(price => price * 2)).Union(prices.Select(price => price / 2));
        for (var i = before.Levels; i < after.Levels; i++)
            cause("upgrade", Pay(held => held, levels));
        // The first bonus brings a board. The hero that sharing brings may be bought as well.
        var shared = after.SharedHero && !before.SharedHero ? 1 : 0;
        for (var i = before.Unlocks; i < after.Unlocks - (after.FirstBonus - before.FirstBonus) - shared; i++)
            cause("hero or board", Pay(held => held, prices));
        if (shared > 0)
            cause("hero for sharing", [held => held, .. Pay(held => held, prices)]);
        if (!before.BoxPage && after.BoxPage && after.FromShop)
            cause("chest", Pay(held => held, prices));
        if (!before.Shop && !after.Shop)
            return;

        foreach (var kind in new[] { Prize.Hoverboards, Prize.HeadStarts, Prize.ScoreBoosters })
        {
            for (var i = before.Held[kind]; i < after.Held[kind]; i++)
                cause("stock", Pay(held => held.Add(kind, 1), prices));
        }
    }

    /// <summary>The prize that a mystery box shows, read from what the player sees.</summary>
    private (Prize, int)? BoxPrize(SceneObject shown, string title)
    {
        var index = boxPage!.listItemBonus.FindIndex(template => template.Name == shown.Name);
        var digits = string.Concat(title.TakeWhile(char.IsAsciiDigit));
        return index < 0 || digits == "" ? null : ((Prize)index, Modules.IntParseFast(digits));
    }

    /// <summary>The amounts that a free-item box can draw, the upper end excluded.</summary>
    private static IEnumerable<int> Amounts(Vector2 range) =>
        Enumerable.Range(range.X.Rounded(), Math.Max(1, range.Y.Rounded() - range.X.Rounded()));

    private static string[] StampKeys(string prefix) =>
        [.. new[] { "Year", "Month", "Day", "Hour", "Minute", "Second" }.Select(part => prefix + part)];

    private static Func<Holdings, Holdings> Way(Func<Holdings, Holdings> way) => way;

    private readonly record struct Snapshot(
        Holdings Held,
        StatusGame Status,
        string[] Boosters,
        bool SharedHero,
        Dictionary<TypeItems, int> Taken,
        Dictionary<TypeItems, int> Vanished,
        int CoinPlayer,
        int Revives,
        bool OnBoard,
        bool OnBonusRoad,
        int Levels,
        int Unlocks,
        int FirstBonus,
        string Mission,
        string Challenge,
        bool DoubleOffered,
        int DoubledCoins,
        string Toast,
        (int Kind, int Amount) PrizeShown,
        bool Shop,
        bool BoxPage,
        bool FromShop,
        SceneObject? BoxPrize,
        string BoxPrizeTitle,
        long KeyStamp,
        long BoardStamp,
        int Lesson,
        int[] Prices);
}
