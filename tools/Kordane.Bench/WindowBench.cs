using System.Diagnostics;
using Kordane.Desktop;
using Raylib_cs;

namespace Kordane.Bench;

/// <summary>Runs through each place in the window as fast as it will go, and reports the slowest of them.</summary>
internal static class WindowBench
{
    private const int WarmUpFrames = 30, MostFrames = 1200;
    private const float BareSeconds = 1.5f, PlaceSeconds = 6;

    /// <summary>The codes of a place's chunks begin with its letter.</summary>
    private static readonly char[] Places = ['A', 'B', 'C'];

    public static void Run()
    {
        using var window = GameWindow.Open();
        using var speakers = new Speakers(Sounds.All);
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);

        var bare = TimeBareRoad(window);
        using var game = TestGame.AtMenu().StartRun();
        var pilot = new Autopilot { Wants = kind => kind is not (TypeItems.balloon or TypeItems.roadBonus) };
        var heaviest = Places.Select(TimePlace).MaxBy(times => Percentile(times, 50))!;

        Report.Figure("frame_p50_ms", Percentile(heaviest, 50));
        Report.Figure("frame_p99_ms", Percentile(heaviest, 99));
        Report.Figure("bare_p50_ms", Percentile(bare, 50));
        Report.Figure("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Report.Megabyte);

        List<double> TimePlace(char letter)
        {
            LayRoadOf(letter);
            return TimeFrames(window, PlaceSeconds, () =>
            {
                game.RunFrame(pilot);
                speakers.Follow(game.Stage.Sounds, paused: false);
            });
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

    private static double Percentile(List<double> times, int percent) => times.Order().ElementAt(times.Count * percent / 100);
}
