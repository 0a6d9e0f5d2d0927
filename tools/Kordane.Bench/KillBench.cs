using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Kordane.Bench;

/// <summary>
/// Kills the real game at random moments of its runs, run ends and purchases, and launches it again on the same data
/// folder. Each value whose save had returned must come back, and no file may be damaged.
/// </summary>
internal static class KillBench
{
    public const string VictimMode = "play-until-killed";

    private const int Kills = 100;

    private const string PreferencesFile = "preferences.json", CopySuffix = "mh";

    /// <summary>Begins the lines that say what the victim is about to do.</summary>
    private const string Marker = "#";

    /// <summary>What the victim may be doing when it dies, with the longest wait after it says so.</summary>
    private static readonly (string Phase, double LongestMs)[] Moments = [("run", 400), ("end", 40), ("buy", 8)];

    /// <param name="tears">Tears the saved files at each kill, as a writer would that is neither atomic nor mirrored.</param>
    public static bool Run(bool tears)
    {
        var root = Directory.CreateTempSubdirectory("kordane-kill-").FullName;
        var data = Path.Combine(root, "data");
        var random = new Random(1);
        var (lost, setAside) = (0, 0);
        for (var life = 1; life <= Kills; life++)
        {
            var journal = Path.Combine(root, $"journal{life}");
            var phase = Moments[random.Next(Moments.Length)];
            var delay = TimeSpan.FromMilliseconds(random.NextDouble() * phase.LongestMs);
            Kill(data, journal, life, (phase.Phase, Occurrence: random.Next(1, 4)), delay);
            if (tears)
                Tear(data);

            lost += Relaunch(data, Journal.Read(journal), phase.Phase);
            setAside = Directory.EnumerateFiles(data, "*.damaged*").Count();
        }

        Directory.Delete(root, recursive: true);
        Report.Figure("lost", lost);
        Report.Figure("set_aside", setAside);
        return lost == 0 && setAside == 0;
    }

    /// <summary>Plays runs and buys things for ever, and reports each saved text once its save has returned.</summary>
    public static void PlayUntilKilled(string data, string journalPath, int life)
    {
        using var journal = new Journal(journalPath);
        using var game = new TestGame(seed: life, folder: data);
        if (!game.Preferences.Has("SaveCoin"))
            game.PastTutorial().WithSaved(("SaveCoin", 2_000_000), ("SaveKey", 200));
        var file = Path.Combine(data, PreferencesFile);
        var (reported, written) = (new Dictionary<string, string>(), DateTime.MinValue);
        game.Stage.Post(Report);
        game.Start();

        var victim = new Victim(game, new Random(life), journal);
        while (true)
            victim.Act();

        // Between frames every save has returned, so the file then holds what the player may count on.
        void Report()
        {
            game.Stage.Post(Report);
            if (game.Stage.SceneName != SceneCatalogue.MainGame || File.GetLastWriteTimeUtc(file) is var time && time == written)
                return;

            written = time;
            var saved = SavedTexts(file);
            foreach (var key in saved.Keys.Union(reported.Keys))
            {
                if (saved.GetValueOrDefault(key, "") != reported.GetValueOrDefault(key))
                    journal.Write($"{key}={saved.GetValueOrDefault(key, "")}");
            }

            reported = saved;
        }
    }

    /// <summary>
    /// The texts of the file by their keys, as the game reads them back: a value whose scrambled copy disagrees is
    /// empty. Empty when the file is damaged.
    /// </summary>
    private static Dictionary<string, string> SavedTexts(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            var texts = document.RootElement.EnumerateObject()
                .Where(entry => entry.Value.ValueKind == JsonValueKind.String)
                .ToDictionary(entry => entry.Name, entry => entry.Value.GetString()!);
            return texts.Where(entry => !entry.Key.EndsWith(CopySuffix, StringComparison.Ordinal)).ToDictionary(
                entry => entry.Key,
                entry => !texts.TryGetValue(entry.Key + CopySuffix, out var copy)
                    || SaveLoadData.GiaiMaVigenere(copy, SaveLoadData.khoaBiMat) == entry.Value ? entry.Value : "");
        }
        catch (Exception damage) when (damage is JsonException or IOException)
        {
            return [];
        }
    }

    /// <param name="moment">The victim dies a little after it says for that many times that it is at this phase.</param>
    private static void Kill(string data, string journal, int life, (string Phase, int Occurrence) moment, TimeSpan delay)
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
        victim.Kill();
        victim.WaitForExit();
    }

    /// <summary>Cuts each saved file and its spare copy in half.</summary>
    private static void Tear(string data)
    {
        foreach (var file in Directory.EnumerateFiles(data, PreferencesFile + "*").Where(file => !file.Contains(".damaged")))
        {
            var bytes = File.ReadAllBytes(file);
            File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
        }
    }

    /// <returns>How many reported values are missing or older, and how many purchases were paid for with nothing got.</returns>
    private static int Relaunch(string data, List<string> journal, string phase)
    {
        var history = new Dictionary<string, List<string>>();
        foreach (var line in journal.Where(line => !line.StartsWith(Marker, StringComparison.Ordinal)))
        {
            var (key, value) = (line[..line.IndexOf('=')], line[(line.IndexOf('=') + 1)..]);
            history.TryAdd(key, []);
            history[key].Add(value);
        }

        // Opening the folder sets aside a damaged file, and mends it from its spare copy where it can.
        using (var folder = DataFolder.Open(data))
            SaveLoadData.khoaBiMat = folder.DeviceId[..5];
        var now = SavedTexts(Path.Combine(data, PreferencesFile));
        string Loaded(string key) => now.GetValueOrDefault(key, "");

        var lost = 0;
        var changed = now.Keys.Except(history.Keys).ToList();
        foreach (var (key, values) in history)
        {
            var loaded = Loaded(key);
            if (loaded == values[^1])
                continue;

            changed.Add(key);
            if (loaded == "" || values.SkipLast(1).Contains(loaded))
            {
                lost++;
                Console.Error.WriteLine($"Killed at {phase}: {key} was saved as {values[^1]}, and is {Shown(loaded)} now.");
            }
        }

        // A purchase pays and delivers in one go, so coins that went with nothing else were paid for nothing.
        var paid = history.TryGetValue("SaveCoin", out var coins)
            ? Modules.IntParseFast(coins[^1]) - Modules.IntParseFast(Loaded("SaveCoin"))
            : 0;
        if (changed is ["SaveCoin"] && paid > 0)
        {
            lost++;
            var bought = journal.LastOrDefault(line => line.StartsWith(Marker + "buy", StringComparison.Ordinal)) ?? "";
            Console.Error.WriteLine($"Killed at {phase}: {paid.ToText()} coins were paid, and nothing was got ({bought}).");
        }

        return lost;
    }

    private static string Shown(string value) => value == "" ? "missing" : value;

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

        private static readonly string[] Choices =
        [
            nameof(PageConstructHero.ButtonHeroClick), nameof(PageConstructHero.ButtonSkisClick),
            nameof(PageConstructHero.ButtonBuyHeroClick), nameof(PageConstructHero.ButtonBuySkisClick),
        ];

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
                    Click(control => Purchases.Contains(control.Handler), control => Choices.Contains(control.Handler));
                    break;
                default:
                    Run();
                    break;
            }
        }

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
                game.Tap(point).Wait(0.4f);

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
