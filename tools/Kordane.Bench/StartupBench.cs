using System.Diagnostics;
using System.Globalization;
using Kordane.Desktop;

namespace Kordane.Bench;

/// <summary>
/// Launches the game in a window until its menu answers a tap, once as a new player and then again on the same data.
/// </summary>
internal static class StartupBench
{
    public const string LaunchMode = "launch-to-menu";

    private const int LaterLaunches = 3;
    private const float PatienceSeconds = 120;

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("kordane-").FullName;
        try
        {
            LaunchGame(folder);
            var later = Enumerable.Range(0, LaterLaunches).Select(_ => LaunchGame(folder))
                .OrderBy(launch => launch.MenuSeconds).ToList();
            var median = later[later.Count / 2];
            Report.Figure("menu_s", median.MenuSeconds);
            Report.Figure("waits_s", median.WaitSeconds);
            Report.Figure("bar_moves_s", median.BarMovesSeconds);
            Report.Figure("frame_max_ms", later.Max(launch => launch.LongestFrameMs));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Plays the real start-up in real time, and taps the middle of the screen from the moment the game's scene is up.
    /// Prints its figures, in seconds from the start of the process.
    /// </summary>
    public static void PlayToMenu(string folder)
    {
        using var launch = Launch.Open(Options.Parse(["--data", folder])!);
        var (stage, window) = (launch.Stage, launch.Window);
        var (barMoved, longestFrame, waits, pressed) = (double.NaN, 0.0, double.NaN, false);
        var clock = Stopwatch.StartNew();
        for (var last = clock.Elapsed - TimeSpan.FromSeconds(Stage.FrameSeconds); ; Pace(window, stage, clock, last))
        {
            var now = clock.Elapsed;
            stage.Advance((float)(now - last).TotalSeconds);
            launch.Speakers.Follow(stage.Sounds, paused: false);
            window.Draw(stage);
            longestFrame = Math.Max(longestFrame, (clock.Elapsed - now).TotalMilliseconds);
            last = now;

            if (stage.SceneName == SceneCatalogue.Loading && stage.Find<LoadController>() is { } loading)
            {
                waits = WaitsOf(loading);
                if (double.IsNaN(barMoved) && loading.imgProgress.Fill > 0)
                    barMoved = SinceLaunch();
            }

            if (stage.SceneName != SceneCatalogue.MainGame)
                continue;
            if (!PageMainGame.Instance!.containUIMenu.IsActive)
                break;

            // Press in one frame and let go in the next, as a quick click does.
            if (pressed = !pressed)
                stage.Input.Press(Overlay.ScreenSize / 2);
            else
                stage.Input.Release();
        }

        Console.WriteLine(FormattableString.Invariant($"{SinceLaunch()} {waits} {barMoved} {longestFrame}"));
        stage.Quit();
    }

    /// <summary>A pause before the pool is filled, one physics step for each of its chunks, and a pause after.</summary>
    private static double WaitsOf(LoadController loading)
    {
        var chunks = loading.poolTerrains.Get<CreatePoolTerrains>().listSceneTerrain.Sum(scene => scene.listTerrain.Count);
        return LoadController.StartSeconds + chunks * Clock.Step + LoadController.EndSeconds;
    }

    private static Timing LaunchGame(string folder)
    {
        string[] arguments = ["exec", typeof(StartupBench).Assembly.Location, LaunchMode, folder];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var printed = game.StandardOutput.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromSeconds(PatienceSeconds)))
        {
            game.Kill();
            throw new TimeoutException("The menu did not answer in time.");
        }

        var figures = printed.Result.Trim().Split('\n')[^1].Split(' ')
            .Select(text => double.Parse(text, CultureInfo.InvariantCulture)).ToArray();
        return new(figures[0], figures[1], figures[2], figures[3]);
    }

    private static double SinceLaunch() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    /// <summary>Waits for the next sixtieth of a second, reading the window meanwhile, as the game's own loop does.</summary>
    private static void Pace(GameWindow window, Stage stage, Stopwatch clock, TimeSpan frameStart)
    {
        for (window.Pump(stage.Input); (clock.Elapsed - frameStart).TotalSeconds < Stage.FrameSeconds; window.Pump(stage.Input))
            Thread.Sleep(1);
    }

    private sealed record Timing(double MenuSeconds, double WaitSeconds, double BarMovesSeconds, double LongestFrameMs);
}
