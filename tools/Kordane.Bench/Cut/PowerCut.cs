using System.Diagnostics;
using System.Globalization;

namespace Kordane.Bench;

/// <summary>
/// Lets the system tracer watch the real game write its data folder while it plays, and cuts the power, in thought, at
/// each step of some of its saves: what the game had not waited for is torn or undone. At each cut the game is launched
/// again on what is left. Every value of the last save that had returned must come back, or a later save whole.
/// </summary>
internal static class PowerCut
{
    private const int Lives = 10, SavesCut = 4;

    private const string PreferencesFile = "preferences.json", Spare = ".spare";

    /// <summary>How long the victim plays in a life, at the least and at the most.</summary>
    private const int FewestSeconds = 4, MostSeconds = 12;

    public static bool Run()
    {
        var root = Directory.CreateTempSubdirectory("kordane-cut-").FullName;
        var (data, scratch) = (Path.Combine(root, "data"), Path.Combine(root, "cut"));
        var main = Path.Combine(data, PreferencesFile);
        var random = new Random(1);
        var (lost, setAside, sparesSetAside, cuts) = (0, 0, 0, 0);
        for (var life = 1; life <= Lives; life++)
        {
            var disk = new Disk(data);
            var (journal, trace) = (Path.Combine(root, $"journal{life}"), Path.Combine(root, $"trace{life}"));
            Play(data, journal, trace, life, TimeSpan.FromSeconds(random.Next(FewestSeconds, MostSeconds)));
            var steps = Trace.Read(trace, data, journal, KillBench.Reported);
            string key;
            using (var folder = DataFolder.Open(data))
                key = folder.DeviceId[..5];

            var cutAfter = ChooseCuts(steps, main, random, life);

            // The main file as the victim last reported it, and each of its contents since.
            byte[]? reported = null;
            List<byte[]> since = [];
            for (var i = 0; i < steps.Count; i++)
            {
                disk.Apply(steps[i]);
                if (steps[i].Kind == StepKind.Reported && disk.Read(main) is { } now)
                    (reported, since) = (now, [now]);
                else if (reported is not null && disk.Read(main) is { } changed && !changed.AsSpan().SequenceEqual(since[^1]))
                    since.Add(changed);

                if (!cutAfter.Contains(i) || reported is null)
                    continue;

                cuts++;
                var (missing, damaged, damagedSpares) = Relaunch(disk, scratch, key, reported, since);
                lost += missing;
                setAside += damaged;
                sparesSetAside += damagedSpares;
                if (missing > 0)
                    Console.Error.WriteLine($"Cut after {steps[i].Kind} of {Path.GetFileName(steps[i].Path)}: {missing.ToText()} lost.");
            }
        }

        Directory.Delete(root, recursive: true);
        return Report.Losses(lost, setAside, ("cuts", cuts), ("spares_set_aside", sparesSetAside));
    }

    /// <summary>Every step of a few of the saves of the main file.</summary>
    private static HashSet<int> ChooseCuts(List<FileStep> steps, string main, Random random, int life)
    {
        // A save begins when the file, or the one that is to take its place, is opened to be made anew.
        var saves = steps.Select((step, index) => (step, index))
            .Where(entry => entry.step is { Kind: StepKind.Create } create
                && create.Path.StartsWith(main, StringComparison.Ordinal) && !create.Path.Contains(Spare, StringComparison.Ordinal))
            .Select(entry => entry.index).Append(steps.Count).ToList();
        if (saves.Count < 2)
            throw new InvalidOperationException($"The game saved nothing in life {life.ToText()}.");

        var cutAfter = new HashSet<int>();
        foreach (var save in random.GetItems(Enumerable.Range(0, saves.Count - 1).ToArray(), SavesCut))
            cutAfter.UnionWith(Enumerable.Range(saves[save], saves[save + 1] - saves[save]));
        return cutAfter;
    }

    /// <summary>Plays a life under the tracer, and kills the game at its end.</summary>
    private static void Play(string data, string journal, string trace, int life, TimeSpan length)
    {
        string[] arguments =
        [
            .. Trace.Options, "-o", trace,
            "dotnet", "exec", typeof(PowerCut).Assembly.Location, KillBench.VictimMode, data, journal, life.ToText(),
        ];
        using var tracer = Process.Start("strace", arguments);
        for (var played = Stopwatch.StartNew(); !tracer.HasExited && played.Elapsed < length; Thread.Sleep(10))
        {
        }

        if (tracer.HasExited)
            throw new InvalidOperationException($"The game stopped by itself in life {life.ToText()}.");

        // Killed, the tracer would let the game go on; killed first, the game takes the tracer with it.
        var children = File.ReadAllText($"/proc/{tracer.Id.ToText()}/task/{tracer.Id.ToText()}/children");
        using (var victim = Process.GetProcessById(int.Parse(children.Split(' ')[0], CultureInfo.InvariantCulture)))
            victim.Kill();
        tracer.WaitForExit();
    }

    /// <returns>
    /// How many values of the last reported save are missing or different, unless a save since came back whole, and how
    /// many files, and spare copies, were set aside as damaged.
    /// </returns>
    private static (int Lost, int SetAside, int SparesSetAside) Relaunch(
        Disk disk, string scratch, string key, byte[] reported, List<byte[]> since)
    {
        if (Directory.Exists(scratch))
            Directory.Delete(scratch, recursive: true);
        Directory.CreateDirectory(scratch);
        disk.WriteCut(scratch);

        string launchedKey;
        using (var folder = DataFolder.Open(scratch))
            launchedKey = folder.DeviceId[..5];
        SaveLoadData.khoaBiMat = launchedKey;
        var file = Path.Combine(scratch, PreferencesFile);
        var loaded = File.Exists(file) ? KillBench.SavedTexts(File.ReadAllBytes(file)) : [];
        SaveLoadData.khoaBiMat = key;
        var promised = KillBench.SavedTexts(reported);
        var cameBack = launchedKey == key && since.Exists(contents => KillBench.SavedTexts(contents) is { Count: > 0 } texts
            && texts.Count == loaded.Count && !texts.Except(loaded).Any());

        var damaged = Directory.EnumerateFiles(scratch, "*.damaged*").ToList();
        var spares = damaged.Count(file => Path.GetFileName(file).Contains(Spare, StringComparison.Ordinal));
        return (cameBack ? 0 : promised.Count(entry => loaded.GetValueOrDefault(entry.Key) != entry.Value),
            damaged.Count - spares, spares);
    }
}
