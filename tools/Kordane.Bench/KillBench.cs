using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Kordane.Bench;

/// <summary>
/// Kills the real game at random moments of its runs, run ends and purchases, or has it quit there, and launches it again
/// on the same data folder. Each value whose save had returned must come back, as must everything bought; a quit keeps
/// the run's coins as well; and no file may be damaged.
/// </summary>
internal static class KillBench
{
    public const string VictimMode = "play-until-killed";

    private const int Lives = 100;

    private const string PreferencesFile = "preferences.json", CopySuffix = "mh";

    /// <summary>Begins the lines that say what the victim is about to do.</summary>
    private const string Marker = "#";

    /// <summary>Begins the lines that say what the player holds, as the game shows it.</summary>
    private const string HeldMarker = "~";

    /// <summary>Begins the line that gives the time at which the file was written, as reported.</summary>
    public const string Reported = Marker + "written ";

    /// <summary>Enough for every purchase of a life; each life starts with as much.</summary>
    private const int Fortune = 2_000_000, Keys = 200;

    /// <summary>How long a game may take to quit.</summary>
    private static readonly TimeSpan QuitTime = TimeSpan.FromSeconds(30);


    /// <summary>What the victim may be doing when it dies, with the longest wait after it says so.</summary>
    private static readonly (string Phase, double LongestMs)[] Moments = [("run", 400), ("end", 40), ("buy", 8)];

    public static bool Run()
    {
        var root = Directory.CreateTempSubdirectory("kordane-kill-").FullName;
        var data = Path.Combine(root, "data");
        var random = new Random(1);
        var (lost, setAside, quitCount, purchases) = (0, 0, 0, 0);
        for (var life = 1; life <= Lives; life++)
        {
            var journal = Path.Combine(root, $"journal{life}");
            var phase = Moments[random.Next(Moments.Length)];
            var delay = TimeSpan.FromMilliseconds(random.NextDouble() * phase.LongestMs);
            var quits = random.Next(3) == 0;
            End(data, journal, life, (phase.Phase, Occurrence: random.Next(1, 4)), delay, quits);

            var lines = Journal.Read(journal);
            lost += Relaunch(data, lines, (quits ? "Quit" : "Killed") + $" at {phase.Phase}");
            setAside = Directory.EnumerateFiles(data, "*.damaged*").Count();
            quitCount += quits ? 1 : 0;
            purchases += lines.Count(line => line == Marker + "paid");
        }

        Directory.Delete(root, recursive: true);
        return Report.Losses(lost, setAside, ("quits", quitCount), ("purchases", purchases));
    }

    /// <summary>
    /// Plays runs and buys things until it is killed or asked to quit. It reports each saved text once its save has
    /// returned, and what the player holds as the game shows it.
    /// </summary>
    public static void PlayUntilKilled(string data, string journalPath, int life)
    {
        using var journal = new Journal(journalPath);
        using var game = new TestGame(seed: life, folder: data);
        if (!game.Preferences.Has("SaveCoin"))
            game.PastTutorial();
        game.WithSaved(("SaveCoin", Fortune), ("SaveKey", Keys));
        var file = Path.Combine(data, PreferencesFile);
        var (reported, held, written) = (new Dictionary<string, string>(), new Dictionary<string, string>(), DateTime.MinValue);
        var isAskedToQuit = false;
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        game.Stage.Post(Report);
        game.Start();

        var victim = new Victim(game, new Random(life), journal);
        while (true)
            victim.Act();

        void AskToQuit(PosixSignalContext context)
        {
            context.Cancel = true;
            Volatile.Write(ref isAskedToQuit, true);
        }

        // Between frames every save has returned, so the file then holds what the player may count on.
        void Report()
        {
            game.Stage.Post(Report);
            if (Volatile.Read(ref isAskedToQuit))
                Quit();
            if (game.Stage.SceneName != SceneCatalogue.MainGame)
                return;

            if (File.GetLastWriteTimeUtc(file) is var time && time != written)
            {
                written = time;
                var saved = SavedTexts(file);
                foreach (var key in saved.Keys.Union(reported.Keys))
                {
                    if (saved.GetValueOrDefault(key) is var value && value != reported.GetValueOrDefault(key))
                        journal.Write(Line(key, value));
                }

                journal.Write(Reported + time.Ticks.ToString(CultureInfo.InvariantCulture));
                reported = saved;
            }

            // What is held from the start may be a default that was never saved.
            foreach (var (key, value) in Holdings())
            {
                if (held.TryGetValue(key, out var before) && before != value)
                    journal.Write(HeldMarker + Line(key, value));
                held[key] = value;
            }
        }

        // As the program does when it is asked to end. A run that is under way is the player's as well.
        void Quit()
        {
            if (game.Stage.SceneName == SceneCatalogue.MainGame)
            {
                var isInRun = Modules.containMainGame.IsShown && Modules.statusGame != StatusGame.menu;
                journal.Write(HeldMarker + Line("SaveCoin", (Modules.totalCoin + (isInRun ? Modules.coinPlayer : 0)).ToText()));
            }

            game.Stage.Quit();
            game.Stage.Platform.Data.Dispose();
            Environment.Exit(0);
        }
    }

    /// <summary>What a purchase may change, as the player sees it held.</summary>
    private static (string Key, string Value)[] Holdings() =>
    [
        ("SaveCoin", Modules.totalCoin.ToText()), ("SaveKey", Modules.totalKey.ToText()), ("SaveSkis", Modules.totalSkis.ToText()),
        ("SaveHeadStart", Modules.totalHeadStart.ToText()), ("SaveScoreBooster", Modules.totalScoreBooster.ToText()),
        ("SaveBodyHero", Modules.codeHeroUse), ("SaveSkisHero", Modules.codeSkisUse),
        ("SaveHeroUnlock", string.Join(';', Modules.listHeroUnlock)), ("SaveSkisUnlock", string.Join(';', Modules.listSkisUnlock)),
        ("SaveLevelRocket", Modules.levelUpgradeRocket.ToText()), ("SaveLevelPower", Modules.levelUpgradePower.ToText()),
        ("SaveLevelMagnet", Modules.levelUpgradeMagnet.ToText()), ("SaveLevelXPoint", Modules.levelUpgradeXPoint.ToText()),
        ("SaveLevelCable", Modules.levelUpgradeCable.ToText()), ("SaveLevelSkis", Modules.levelUpgradeSkis.ToText()),
    ];

    /// <summary>A saved text, or a key that holds none.</summary>
    private static string Line(string key, string? value) => value is null ? key : $"{key}={value}";

    /// <summary>
    /// The texts of the file by their keys, as the game reads them back: a value whose scrambled copy disagrees is as
    /// good as missing, while an empty one is kept. Empty when the file is damaged.
    /// </summary>
    private static Dictionary<string, string> SavedTexts(string file)
    {
        try
        {
            return SavedTexts(File.ReadAllBytes(file));
        }
        catch (IOException)
        {
            return [];
        }
    }

    /// <summary>The same, of a file's contents.</summary>
    public static Dictionary<string, string> SavedTexts(byte[] contents)
    {
        try
        {
            using var document = JsonDocument.Parse(contents);
            var texts = document.RootElement.EnumerateObject()
                .Where(entry => entry.Value.ValueKind == JsonValueKind.String)
                .ToDictionary(entry => entry.Name, entry => entry.Value.GetString()!);
            return texts
                .Where(entry => !entry.Key.EndsWith(CopySuffix, StringComparison.Ordinal)
                    && (!texts.TryGetValue(entry.Key + CopySuffix, out var copy)
                        || SaveLoadData.GiaiMaVigenere(copy, SaveLoadData.khoaBiMat) == entry.Value))
                .ToDictionary();
        }
        catch (JsonException)
        {
            return [];
        }
    }

    /// <param name="moment">The victim dies a little after it says for that many times that it is at this phase.</param>
    /// <param name="quits">Asks the victim to quit, as a system does that is shutting down, in place of killing it.</param>
    private static void End(string data, string journal, int life, (string Phase, int Occurrence) moment, TimeSpan delay, bool quits)
    {
        string[] arguments = ["exec", typeof(KillBench).Assembly.Location, VictimMode, data, journal, life.ToText()];
        using var victim = Process.Start("dotnet", arguments);
        for (var started = Stopwatch.StartNew(); !victim.HasExited && started.Elapsed < TimeSpan.FromMinutes(1); Thread.Sleep(1))
        {
            var said = Journal.Read(journal).Count(line => line.StartsWith(Marker + moment.Phase, StringComparison.Ordinal));
            if (said >= moment.Occurrence)
                break;
        }

        Thread.Sleep(delay);
        if (victim.HasExited)
            throw new InvalidOperationException($"The game stopped by itself in life {life.ToText()}.");
        if (quits)
        {
            // An interrupt would do as well, but a game started in the background of a shell ignores it.
            using (var asking = Process.Start("kill", ["-s", "TERM", victim.Id.ToText()]))
                asking.WaitForExit();
            if (victim.WaitForExit(QuitTime))
                return;
            Console.Error.WriteLine($"The game did not quit in life {life.ToText()}.");
        }

        victim.Kill();
        victim.WaitForExit();
    }

    /// <returns>How many reported values are missing or older, and how many purchases were paid for with nothing got.</returns>
    private static int Relaunch(string data, List<string> journal, string moment)
    {
        var history = new Dictionary<string, List<string?>>();
        foreach (var line in journal.Where(line => !line.StartsWith(Marker, StringComparison.Ordinal)))
        {
            var entry = line.StartsWith(HeldMarker, StringComparison.Ordinal) ? line[HeldMarker.Length..] : line;
            var (key, value) = entry.IndexOf('=') is >= 0 and var at ? (entry[..at], entry[(at + 1)..]) : (entry, null);
            history.TryAdd(key, []);
            history[key].Add(value);
        }

        // A value may come back to what it was before, in a save that had not been reported yet.
        var file = Path.Combine(data, PreferencesFile);
        var reportedWrite = journal.LastOrDefault(line => line.StartsWith(Reported, StringComparison.Ordinal));
        var isRewritten = reportedWrite is not null && File.Exists(file)
            && File.GetLastWriteTimeUtc(file).Ticks.ToString(CultureInfo.InvariantCulture) != reportedWrite[Reported.Length..];

        // Opening the folder sets aside a damaged file, and mends it from its spare copy where it can.
        using (var folder = DataFolder.Open(data))
            SaveLoadData.khoaBiMat = folder.DeviceId[..5];
        var now = SavedTexts(file);
        string Loaded(string key) => now.GetValueOrDefault(key, "");

        var lost = 0;
        var changed = now.Keys.Except(history.Keys).ToList();
        foreach (var (key, values) in history)
        {
            var loaded = now.GetValueOrDefault(key);
            if (loaded == values[^1])
                continue;

            changed.Add(key);
            if (loaded is null || (!isRewritten && values.SkipLast(1).Contains(loaded)))
            {
                lost++;
                Console.Error.WriteLine($"{moment}: {key} was {Shown(values[^1])}, and is {Shown(loaded)} now.");
            }
        }

        // A purchase pays and delivers in one go, so coins that went with nothing else, and were not simply lost, were
        // paid for nothing.
        var paid = history.TryGetValue("SaveCoin", out var coins)
            ? Modules.IntParseFast(coins[^1] ?? "") - Modules.IntParseFast(Loaded("SaveCoin"))
            : 0;
        if (changed is ["SaveCoin"] && paid > 0 && lost == 0)
        {
            lost++;
            var bought = journal.LastOrDefault(line => line.StartsWith(Marker + "buy", StringComparison.Ordinal)) ?? "";
            Console.Error.WriteLine($"{moment}: {paid.ToText()} coins were paid, and nothing was got ({bought}).");
        }

        return lost;
    }

    private static string Shown(string? value) => value is null ? "missing" : value == "" ? "empty" : value;

    /// <summary>One line per record, each written whole, so that a kill leaves at most an unfinished last line.</summary>
    private sealed class Journal(string path) : IDisposable
    {
        private readonly FileStream file = new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

        public static List<string> Read(string path)
        {
            if (!File.Exists(path))
                return [];

            using var reader = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var text = new StreamReader(reader, Encoding.UTF8).ReadToEnd();
            return [.. text[..(text.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries)];
        }

        public void Write(string line) => file.Write(Encoding.UTF8.GetBytes(line + "\n"));

        public void Dispose() => file.Dispose();
    }

    /// <summary>Plays as a player would who runs and shops in turn, and says what he is about to do.</summary>
    private sealed class Victim(TestGame game, Random random, Journal journal)
    {
        private static readonly string[] Tabs =
            [nameof(PageShopItems.ButtonUpgradesClick), nameof(PageShopItems.ButtonBuyItemClick)];

        private static readonly string[] Purchases =
            [nameof(PageConstructHero.ButtonCoinHeroClick), nameof(PageConstructHero.ButtonCoinSkisClick)];

        public void Act()
        {
            GoHome();
            if (!Sight.IsAtMenu)
                return;

            switch (random.Next(3))
            {
                case 0:
                    game.OpenShop();
                    Click(control => control is Button { Clicked.Target: BuyButton }, control => Tabs.Contains(control.Handler));
                    break;
                case 1:
                    game.OpenSelection();
                    Click(control => Purchases.Contains(control.Handler), IsChoice);
                    break;
                default:
                    Run();
                    break;
            }
        }

        /// <summary>A thumbnail of a hero or board, or the tab of either.</summary>
        private static bool IsChoice(Control control) =>
            control.Owner.Find<ChangeImageClick>() is not null || control.Owner.Name.EndsWith(" tab", StringComparison.Ordinal);

        private void Run()
        {
            journal.Write(Marker + "run");
            game.StartRun().Play(new Autopilot(), seconds: random.Next(2, 30));
            for (var frames = 0; Modules.IsPlaying && frames < 60 * 60; frames += 8)
                game.Swipe((Direction)random.Next(4)).Frames(7);

            journal.Write(Marker + "end");
            var revive = nameof(MessageSaveMe.ButtonSaveMeClick);
            if (random.Next(2) == 0 && Sight.ReachableControls().Any(target => target.Control.Handler == revive))
                game.Click(revive);
            game.Wait(random.Next(1, 8));
        }

        /// <summary>Clicks a few of the buttons that buy, and of those that lead to them.</summary>
        private void Click(Func<Control, bool> buys, Func<Control, bool> leads)
        {
            for (var clicks = random.Next(1, 6); clicks > 0; clicks--)
            {
                var targets = Sight.ReachableControls().FindAll(target => buys(target.Control) || leads(target.Control));
                if (targets.Count == 0)
                    return;

                var (control, point) = targets[random.Next(targets.Count)];
                if (buys(control))
                    journal.Write($"{Marker}buy {control.Description}");
                var coins = Modules.totalCoin;
                game.Tap(point).Wait(0.4f);
                if (Modules.totalCoin < coins)
                    journal.Write(Marker + "paid");

                // A chest opens at a tap, and its prize is shown until the next.
                if (Modules.containOpenBox.IsShown)
                    game.Wait(0.5f).Tap(Overlay.ScreenSize / 2).Wait(2).Tap(Overlay.ScreenSize / 2).Wait(1);
            }
        }

        private void GoHome()
        {
            for (var tries = 0; !Sight.IsAtMenu && tries < 100; tries++)
            {
                var exits = Sight.ReachableControls().FindAll(target => Soak.WayOut.IsMatch(target.Control.Handler));
                var home = exits.Find(exit => exit.Control.Handler.Contains("Home", StringComparison.Ordinal));
                _ = exits.Count > 0 ? game.Tap(home.Control is null ? exits[0].Point : home.Point) : game.Back();
                game.Wait(0.4f);
            }
        }
    }
}
