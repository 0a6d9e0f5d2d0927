using System.Diagnostics;
using System.Globalization;
using Kordane.Desktop;
using Raylib_cs;

namespace Kordane.Bench;

/// <summary>
/// Runs through each place in the window as fast as it will go, and reports the slowest of them; then measures
/// how busy the cores are at the menu, in a run and on the pause box, at the pace a player sees.
/// </summary>
internal static class WindowBench
{
    private const int WarmUpFrames = 30, MostFrames = 1200;
    private const float BareSeconds = 1.5f, PlaceSeconds = 6, BusySeconds = 6, SettleSeconds = 1;
    private const int PlayerFrameRate = 60;

    /// <summary>The span for which the menu's page faults are given.</summary>
    private const float FaultSeconds = 5;

    /// <summary>A tall window on a large display.</summary>
    private const int LargeWidth = 1200, LargeHeight = 1900;

    /// <summary>The codes of a place's chunks begin with its letter.</summary>
    private static readonly char[] Places = ['A', 'B', 'C'];

    public static void Run()
    {
        using var window = GameWindow.Open();
        using var speakers = new Speakers(Sounds.All);
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);

        var bare = TimeBareRoad(window);
        using var game = TestGame.AtMenu();
        var menu = CoresBusy(window, () => game.Frames(1));

        game.StartRun();
        var pilot = new Autopilot { Wants = kind => kind is not (TypeItems.balloon or TypeItems.roadBonus) };
        var (heaviest, placeTimes) = Places.Select(letter => (letter, TimePlace(letter))).MaxBy(place => Percentile(place.Item2, 50));
        var run = CoresBusy(window, () => PlayFrame());

        var small = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Resize(window, LargeWidth, LargeHeight);
        var largeTimes = TimePlace(heaviest);
        Resize(window, small.Item1, small.Item2);

        game.Click(nameof(PageMainGame.ButtonPauseGameClick));
        var pause = CoresBusy(window, () => game.Frames(1));

        Report.Figure("frame_p50_ms", Percentile(placeTimes, 50));
        Report.Figure("frame_p99_ms", Percentile(placeTimes, 99));
        Report.Figure("frame_p50_large_ms", Percentile(largeTimes, 50));
        Report.Figure("bare_p50_ms", Percentile(bare, 50));
        Report.Figure("cpu_cores_menu", menu.Cores);
        Report.Figure("cpu_cores_run", run.Cores);
        Report.Figure("cpu_cores_pause", pause.Cores);
        Report.Figure("menu_minor_faults_5s", menu.MinorFaultsPerSecond * FaultSeconds);
        Report.Figure("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Report.Megabyte);

        void PlayFrame()
        {
            game.RunFrame(pilot);
            speakers.Follow(game.Stage.Sounds, paused: false);
        }

        List<double> TimePlace(char letter)
        {
            LayRoadOf(letter);
            return TimeFrames(window, PlaceSeconds, PlayFrame);
        }
    }

    private static List<double> TimeBareRoad(GameWindow window)
    {
        var camera = new SceneObject("Camera").At(Tuning.CameraOffset).Turned(Tuning.CameraAngles.X, 0, 0)
            .With(new Engine.Camera { FieldOfView = 65 });
        var road = new MeshBuilder().Box(new(0, -1, 0), new(Place.HalfWidth * 2, 2, Tuning.Fog.Y * 2), 0x8C8478).Build();
        using var game = new TestGame().Show(camera, new SceneObject("Road").With(new MeshView(road)));
        return TimeFrames(window, BareSeconds, () => game.Frames(1));
    }

    private static void LayRoadOf(char letter)
    {
        var chunks = Modules.poolTerrains.Get<CreatePoolTerrains>().listUseTerrain[0].listTerrain;
        Modules.indexRunTerrain = chunks.FindIndex(chunk => chunk.codeTerrain[0] == letter && chunk.supportMenu);
        Modules.Road.ResetTerrain();
        Modules.ClearRoadAroundHero();
    }

    private static void Resize(GameWindow window, int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < SettleSeconds;)
            window.Pump(Stage.Current.Input);
    }

    /// <returns>The milliseconds of each whole frame: input, logic, drawing and the buffer swap.</returns>
    private static List<double> TimeFrames(GameWindow window, float seconds, Action play)
    {
        List<double> times = [];
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds && times.Count < MostFrames;)
        {
            var start = watch.Elapsed;
            window.Pump(Stage.Current.Input);
            play();
            window.Draw(Stage.Current);
            times.Add((watch.Elapsed - start).TotalMilliseconds);
        }

        return times[Math.Min(WarmUpFrames, times.Count / 2)..];
    }

    /// <returns>
    /// The process's CPU seconds, and the pages that it had to be given, for each second of frames played at a player's
    /// pace, after a settling second.
    /// </returns>
    private static (double Cores, double MinorFaultsPerSecond) CoresBusy(GameWindow window, Action play)
    {
        var process = Process.GetCurrentProcess();
        var watch = Stopwatch.StartNew();
        var cpuAtStart = TimeSpan.Zero;
        var (wallAtStart, faultsAtStart) = (0.0, 0L);
        for (var frame = 0; watch.Elapsed.TotalSeconds < SettleSeconds + BusySeconds; frame++)
        {
            if (cpuAtStart == TimeSpan.Zero && watch.Elapsed.TotalSeconds >= SettleSeconds)
            {
                process.Refresh();
                (cpuAtStart, wallAtStart, faultsAtStart) = (process.TotalProcessorTime, watch.Elapsed.TotalSeconds, MinorFaults());
            }

            play();
            window.Draw(Stage.Current);
            for (window.Pump(Stage.Current.Input); watch.Elapsed.TotalSeconds < (frame + 1.0) / PlayerFrameRate;)
            {
                Thread.Sleep(1);
                window.Pump(Stage.Current.Input);
            }
        }

        process.Refresh();
        var seconds = watch.Elapsed.TotalSeconds - wallAtStart;
        return ((process.TotalProcessorTime - cpuAtStart).TotalSeconds / seconds, (MinorFaults() - faultsAtStart) / seconds);
    }

    /// <summary>Faults served without the disk: on a busy heap, mostly pages given back to the system and taken again.</summary>
    private static long MinorFaults()
    {
        if (!OperatingSystem.IsLinux())
            return 0;

        // The fields after the program's name, which may hold blanks, start with the state; the minor faults are the eighth.
        var stat = File.ReadAllText("/proc/self/stat");
        return long.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[7], CultureInfo.InvariantCulture);
    }

    private static double Percentile(List<double> times, int percent) => times.Order().ElementAt(times.Count * percent / 100);
}
