using System.Text.RegularExpressions;

namespace Kordane.Bench;

/// <summary>The autopilot and a monkey take turns. What lies behind the figures goes to the error stream.</summary>
internal sealed partial class Soak(TestGame game, Random random, string[] unreachable)
{
    private const double Seconds = 2 * 60 * 60, SettlingSeconds = 10 * 60;
    private const double MostGrowthMb = 5;

    /// <summary>How much longer a walk that missed a box deep in the menus goes on looking for it.</summary>
    private const double OvertimeSeconds = 30 * 60;

    /// <summary>A box that is gone sooner has not been seen.</summary>
    private const int SightingFrames = 6;

    /// <summary>Nothing that the player has to sit through takes longer.</summary>
    private const float Patience = 40;

    // The rate box and popup open only where a store page is set, as it is with the publisher.
    private static readonly string[] PublisherBoxes = ["Rate", "RatePopup", "ConsentForm"];

    private static readonly int[] Fortunes = [0, 0, 3, 2_000, 500_000, int.MaxValue - 50];

    private const string DoubleCoins = nameof(PageAchievement.ButtonDoubleCoinsClick);

    private static readonly Vector2[] BoardRanges = [Modules.numberSkisBonus, new(1, 2), new(2, 3), new(3, 4)];

    private readonly Monkey monkey = new(game, random);
    private readonly Ledger ledger = new();
    private readonly HashSet<string> seen = [];
    private int errors, stuck, frames;

    [GeneratedRegex("Home|Close|Cancel|NoClick|PauseGame|Outside")]
    internal static partial Regex WayOut { get; }

    private static bool IsRunning => Clock.Scale > 0 && Modules.statusGame is not (StatusGame.menu or StatusGame.over);

    /// <summary>An even seed begins with the tutorial. Each third has a publisher, with its adverts and popups.</summary>
    /// <returns>Every figure met its target.</returns>
    public static bool Run(int seed)
    {
        using var site = new PublisherSite(
            baseData: """{ "RatePopUp": { "isEnabled": true, "levelNumbers": [1, 2, 3, 5, 8, 13, 21, 34] } }""",
            switches: """{ "RewardedAd": true, "InterstitialAd": true, "BannerAd": true, "AppOpenAd": true }""");
        var (tutorial, publisher) = (seed % 2 == 0, seed % 3 == 0);
        using var game = new TestGame(publisher ? site.Settings : null, seed);

        // What the setup of a seed rules out: the publisher's own boxes, and the first bonus of a new player. The inspector
        // opens only from the publisher's sample pages.
        string[] unreachable = ["AdInspector", .. publisher ? [] : PublisherBoxes, .. tutorial ? [] : new[] { "FirstBonus" }];
        return new Soak(tutorial ? game : game.PastTutorial(), new Random(seed), unreachable).Run();
    }

    private static double HeapMb() => GC.GetTotalMemory(forceFullCollection: true) / Report.Megabyte;

    private bool Run()
    {
        Launch();
        PlayUntil(SettlingSeconds);
        var heap = HeapMb();

        // A new launch would sweep away whatever had leaked.
        monkey.MayQuit = false;
        PlayUntil(Seconds);
        var growth = HeapMb() - heap;
        for (var end = game.SecondsPlayed + OvertimeSeconds; Missed().Count > 0 && game.SecondsPlayed < end;)
            PlayUntil(game.SecondsPlayed + 60);

        var missed = Missed();
        if (missed.Count > 0)
            Console.Error.WriteLine("Never shown: " + string.Join(' ', missed));
        Console.Error.WriteLine("Causes seen: " + string.Join(", ", ledger.Seen.Select(pair => $"{pair.Key} {pair.Value.ToText()}")));
        Report.Figure("errors", errors);
        Report.Figure("stuck", stuck);
        Report.Figure("heap_growth_mb", growth);
        Report.Figure("economy_errors", ledger.Errors);
        Report.Figure("missions_paid", ledger.Seen.GetValueOrDefault(Ledger.MissionPrize));
        Report.Figure("challenges_paid", ledger.Seen.GetValueOrDefault(Ledger.ChallengePrize));
        Report.Figure("coins_doubled", ledger.Seen.GetValueOrDefault(Ledger.DoubleReward));
        Report.Figure("free_boards", ledger.Seen.GetValueOrDefault(Ledger.FreeBoard));
        Report.Figure("never_shown", missed.Count);
        return errors == 0 && stuck == 0 && growth < MostGrowthMb && ledger.Errors == 0 && missed.Count == 0;
    }

    private List<string> Missed() => Sight.Sights.Except(unreachable).Except(seen).ToList();

    private void Launch()
    {
        var stage = game.Relaunch().Stage;
        stage.Load(SceneCatalogue.First);
        ledger.Follow(stage);
        stage.Post(EachFrame);

        for (var end = game.SecondsPlayed + Patience; game.Stage.SceneName != SceneCatalogue.MainGame; game.Wait(0.2f))
        {
            if (game.SecondsPlayed > end)
                throw new TimeoutException("The game does not start: " + Sight.Controls);

            game.WaitUntil(() => game.Stage.Platform.Web.Pending == 0);
            RememberBox();
            if (Sight.ReachableControls() is [_, ..] targets)
                game.Tap(targets[random.Next(targets.Count)].Point);
        }

        // Posted work runs at the start of the next frame, so this runs between any two, until the next launch.
        void EachFrame()
        {
            if (stage != Stage.Current)
                return;

            stage.Post(EachFrame);
            ledger.Check();
            if (++frames % SightingFrames == 0)
                RememberBox();
        }
    }

    private void PlayUntil(double seconds)
    {
        while (game.SecondsPlayed < seconds)
        {
            try
            {
                PlayRound();
            }
            catch (Exception failure)
            {
                _ = failure is TimeoutException ? stuck++ : errors++;
                Console.Error.WriteLine($"At {TimeSpan.FromSeconds((int)game.SecondsPlayed)}: {failure.Message}");
                Console.Error.WriteLine(Sight.Summary);
                Launch();
            }

            game.Logged.Clear();
            game.Device.Opened.Clear();
        }
    }

    private void PlayRound()
    {
        ChangeFortune();
        Meddle(seconds: random.Next(10, 60));
        GoToMenu();
        game.StartRun();
        if (Modules.InTutorial && random.Next(2) == 0)
            TakeLessons();
        for (var turns = random.Next(1, 4); turns > 0; turns--)
        {
            Pilot(seconds: random.Next(50), stopsAtRide: random.Next(2) == 0);
            Flail(seconds: random.Next(-10, 15));
            Meddle(seconds: random.Next(2, 20));
        }

        GoToMenu();
    }

    private void ChangeFortune()
    {
        (Modules.totalCoin, Modules.totalKey) = (Fortunes[random.Next(Fortunes.Length)], Fortunes[random.Next(Fortunes.Length)]);
        Modules.totalScore = random.Next(3000);
        Modules.SaveCoin();
        Modules.SaveKey();

        // The box that offers a hero for sharing shows only until he is got, which the results page does in one click.
        var reward = Modules.codeHeroReward;
        if (Modules.codeHeroUse != reward && Modules.listHeroUnlock.Remove(reward))
            Modules.SaveListHeroUnlock();
        HandOutTasks();

        // Where a free box can draw but one amount, a board too many is seen.
        Modules.numberSkisBonus = BoardRanges[random.Next(BoardRanges.Length)];
        ledger.Forget();
    }

    /// <summary>
    /// Sets a short mission and challenge where there is none, as a score server might, so that a run often completes
    /// them. The stand-in server's are one a day, and long.
    /// </summary>
    private void HandOutTasks()
    {
        if (!Modules.HasMission && random.Next(3) > 0)
        {
            var (kind, amount) = DrawPrize();
            Modules.dataMissionsUse = string.Join(';', "soak", random.Next().ToText(),
                random.Next(Modules.listMissions.Count).ToText(), random.Next(1, 4).ToText(), kind, amount.ToText());
            Modules.SaveDataMissions();
            Modules.ResetMissions();
        }

        if (!Modules.HasChallenge && random.Next(3) > 0)
        {
            var (kind, least) = DrawPrize();
            var word = string.Concat(random.GetItems([.. Modules.listChallenge], random.Next(1, 4)).Select(letter => letter.value));
            Modules.dataChallengeUse = string.Join(';', "soak", random.Next().ToText(), word, kind,
                $"{least.ToText()},{(least + random.Next(4)).ToText()}");
            Modules.SaveDataChallenge();
            Modules.ResetChallenge();
        }

        // Coins below a hundred, and stocks beyond their caps, are paid otherwise than asked.
        (string Kind, int Amount) DrawPrize() => random.Next(5) is var kind
            ? (kind.ToText(), random.Next(1, kind == (int)Prize.Coins ? 1500 : 12))
            : default;
    }

    private void TakeLessons()
    {
        foreach (var direction in Enum.GetValues<Direction>())
            game.Wait(1.2f).Swipe(direction);
        game.Wait(1.2f).DoubleTap();
    }

    /// <summary>Swipes blindly and leaves the buttons alone, so that runs also end in every kind of crash.</summary>
    private void Flail(float seconds)
    {
        for (var end = game.SecondsPlayed + seconds; game.SecondsPlayed < end && IsRunning; game.Frames(random.Next(30)))
        {
            _ = random.Next(20) == 0 ? game.DoubleTap() : game.Swipe((Direction)random.Next(4));
            Inspect();
        }
    }

    private void Meddle(float seconds)
    {
        for (var end = game.SecondsPlayed + seconds; game.SecondsPlayed < end;)
        {
            monkey.Act();
            if (game.Stage.WantsToQuit)
                Launch();
            Inspect();
        }
    }

    /// <summary>Plays for as long as the run lasts, which must keep moving.</summary>
    private void Pilot(int seconds, bool stopsAtRide)
    {
        var pilot = new Autopilot();
        for (var (played, idle) = (0, 0); (played < seconds || idle > 0) && IsRunning; played++)
        {
            var score = Modules.scorePlayer;
            game.Play(pilot, seconds: 1, until: () => !IsRunning);
            Inspect();
            if (stopsAtRide && (Modules.IsInFlight || Modules.useBonus || !Modules.IsPlaying))
                return;

            idle = Modules.scorePlayer > score || Modules.InTutorial ? 0 : idle + 1;
            if (idle > Patience)
                throw new TimeoutException("The run stands still.");
        }
    }

    private void GoToMenu()
    {
        var mayDouble = random.Next(2) == 0;
        for (var end = game.SecondsPlayed + Patience; !Sight.IsAtMenu; game.Wait(0.4f))
        {
            if (game.SecondsPlayed > end)
                throw new TimeoutException("There is no way back to the menu.");

            var targets = Sight.ReachableControls();

            // The run's coins are doubled only for an advert watched to its end, which a hurried player never does.
            if (mayDouble && targets.Find(target => target.Control.Handler == DoubleCoins) is { Control: not null } offer)
            {
                game.Tap(offer.Point).Wait(FullScreenCard.SecondsToWatch + 1);
                mayDouble = false;
                continue;
            }

            var exits = targets.FindAll(target => WayOut.IsMatch(target.Control.Handler));
            if (exits.Count > 0)
                game.Tap(exits.MaxBy(exit => exit.Control.Handler.Contains("Home", StringComparison.Ordinal)).Point);
            else
                _ = random.Next(2) == 0 ? game.Back() : game.Tap(Overlay.ScreenSize / 2);
            Inspect();
        }
    }

    private void Inspect()
    {
        Invariants.Check();
        seen.Add(Modules.statusGame.ToString());
        seen.UnionWith(Sight.Pages.Where(page => page.IsShown).Select(page => page.Name));
        RememberBox();
    }

    private void RememberBox()
    {
        if (Input.ControlAt(Overlay.ScreenSize / 2)?.Owner.FindAbove<DeactiveMessageBox>() is { } box)
            seen.Add(box.Owner.Name);
    }
}
