using System.Diagnostics;

namespace Kordane.Bench;

/// <summary>Kills a process in the middle of its saves, and checks that each save that had returned is there.</summary>
internal static class KillBench
{
    public const string VictimMode = "save-until-killed";

    private const int Kills = 100;
    private const double LongestLifeMs = 30;

    public static bool Run()
    {
        var folder = Directory.CreateTempSubdirectory("kordane-").FullName;
        var lost = 0;
        for (var i = 0; i < Kills; i++)
        {
            var saved = KillWhileSaving(folder);
            using var data = Load(folder);
            lost += new[] { Modules.totalCoin, Modules.totalKey }.Count(total => total < saved);
        }

        Directory.Delete(folder, recursive: true);
        Report.Figure("lost", lost);
        return lost == 0;
    }

    /// <summary>Counts the coins and the keys up together, and prints each count once both are saved.</summary>
    public static void SaveUntilKilled(string folder)
    {
        using var data = Load(folder);
        while (true)
        {
            Modules.totalKey = ++Modules.totalCoin;
            Modules.SaveCoin();
            Modules.SaveKey();
            Console.Write(Modules.totalCoin.ToText() + "\n");
        }
    }

    /// <returns>The last count that the process reported as saved.</returns>
    private static int KillWhileSaving(string folder)
    {
        string[] arguments = ["exec", typeof(KillBench).Assembly.Location, VictimMode, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The process saved nothing.");
        Thread.Sleep(TimeSpan.FromMilliseconds(Random.Shared.NextDouble() * LongestLifeMs));
        victim.Kill();
        victim.WaitForExit();
        var later = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return Modules.IntParseFast(later.LastOrDefault(first));
    }

    private static DataFolder Load(string folder)
    {
        var data = DataFolder.Open(folder);
        _ = new Stage(new(data, new Downloader(), new TestDevice(), TimeProvider.System, new Random()), SceneCatalogue.All);
        Modules.LoadDataSave();
        return data;
    }
}
