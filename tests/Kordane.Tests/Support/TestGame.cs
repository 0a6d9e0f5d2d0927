using System.Runtime.CompilerServices;

namespace Kordane.Tests;

/// <summary>The real game with no window, a hand-driven clock and a seeded random source. Any fault fails the test.</summary>
public sealed partial class TestGame : IDisposable
{
    private readonly string folder;
    private readonly bool ownsFolder;
    private readonly Settings settings;
    private readonly int seed;
    private readonly List<string> faults = [];
    private readonly Dictionary<string, Func<SceneObject>> scenes = new(SceneCatalogue.All);
    // Weak, so that a sound destroyed with its object is not kept alive by having been heard.
    private readonly ConditionalWeakTable<SoundSource, StrongBox<int>> starts = [];

    /// <summary>A first launch, with no scene loaded yet.</summary>
    /// <param name="folder">A data folder to keep, in place of a new one that goes with the game.</param>
    public TestGame(Settings? settings = null, int seed = 1, string? folder = null)
    {
        (this.settings, this.seed) = (settings ?? new(), seed);
        (this.folder, ownsFolder) = folder is null ? (Directory.CreateTempSubdirectory("kordane-").FullName, true) : (folder, false);
        Log.Written += Record;
        Launch();
    }

    public Stage Stage { get; private set; } = null!;

    public ManualClock Time { get; } = new();

    public TestDevice Device { get; } = new();

    public List<string> Logged { get; } = [];

    /// <summary>Every clip that began to play, in order.</summary>
    public List<SoundClip> Heard { get; } = [];

    /// <summary>Over all launches, whatever the time scale and the clock did.</summary>
    public double SecondsPlayed { get; private set; }

    public Preferences Preferences => Stage.Platform.Preferences;

    public HeroController Hero => Modules.Hero;

    /// <summary>At the menu, as a player who is past the tutorial and the first bonus.</summary>
    /// <param name="saved">Saved values, by their keys.</param>
    public static TestGame AtMenu(Settings? settings = null, int seed = 1, params (string Key, object Value)[] saved) =>
        new TestGame(settings, seed).PastTutorial().WithSaved(saved).Start();

    /// <summary>In a run with the chaser far behind. The given chunks lie ahead, and beyond them the road is bare.</summary>
    public static TestGame Running(params Chunk[] road) => new TestGame().WithRoad(road).PastTutorial().Start().StartRun().Settled();

    /// <summary>Replaces the normal scenes. The chunks come after enough bare road to start and settle on.</summary>
    public TestGame WithRoad(params Chunk[] road) => WithTemplates(road.Select(chunk => chunk.Build(Place.Market)));

    public TestGame WithPool(Func<SceneObject> pool)
    {
        scenes[SceneCatalogue.Loading] = () => LoadingScene.Layout(pool());
        return this;
    }

    public TestGame WithTemplates(IEnumerable<SceneObject> road)
    {
        return WithPool(() => RoadMap.PoolOf(
            [.. Bare(4, Place.Market), .. road, .. Bare(40, Place.Market)],
            [.. Bare(8, Place.Harbour)],
            [.. Designs.BonusRoad().Select(chunk => chunk.Build(Place.Clouds))]));

        static IEnumerable<SceneObject> Bare(int count, Place place) => Enumerable.Repeat(new Chunk("Bare").Build(place), count);
    }

    public TestGame PastTutorial() => WithSaved(("SaveGameGuide", "NO"), ("SaveBonusWinFirst", "1;0;0"));

    public TestGame Settled() => WaitUntil(() => Modules.distanceEnemy == Modules.ChaserFar);

    public TestGame WithSaved(params (string Key, object Value)[] saved)
    {
        SaveLoadData.khoaBiMat = Stage.Platform.Data.DeviceId[..5];
        Preferences.SetInt("SaveVersionCode", Modules.versionCode);
        foreach (var (key, value) in saved)
            SaveLoadData.SaveData(key, FormattableString.Invariant($"{value}"));
        return this;
    }

    /// <summary>Plays from the first scene to the menu.</summary>
    public TestGame Start()
    {
        Stage.Load(SceneCatalogue.First);
        return WaitUntil(() => Stage.SceneName == SceneCatalogue.MainGame, seconds: 60).Wait(0.1f);
    }

    public TestGame Open(string scene)
    {
        Stage.Load(scene);
        return Frames(2);
    }

    /// <summary>Shows a scene of the test's own.</summary>
    public TestGame Show(params SceneObject[] things)
    {
        scenes["Test"] = () => new SceneObject("Test").Holding(things);
        return Open("Test");
    }

    /// <summary>Quits and launches again on the same data folder, with no scene loaded yet.</summary>
    public TestGame Relaunch()
    {
        Close();
        Launch();
        return this;
    }

    public TestGame Restart() => Relaunch().Start();

    /// <summary>Clicks the middle of the menu and waits for the hero to run.</summary>
    public TestGame StartRun() => Tap(Overlay.ScreenSize / 2).WaitUntil(() => Modules.IsPlaying);

    public TestGame Frames(int count, float seconds = Stage.FrameSeconds)
    {
        for (var i = 0; i < count; i++)
        {
            // The stand-in answers on another thread. Waiting for it keeps one seed to one game.
            while (Stage.Platform.Web.Awaits(StandInServer.Address))
                Thread.Sleep(1);

            SecondsPlayed += seconds;
            Time.Now += TimeSpan.FromSeconds(seconds);
            Stage.Advance(seconds);
            Listen();
            if (faults.Count > 0)
                ThrowFaults();
        }

        return this;
    }

    public TestGame Wait(float seconds) => Frames((int)MathF.Round(seconds / Stage.FrameSeconds));

    /// <summary>Game time runs far ahead of real time, so it is held back while a request is on its way.</summary>
    public TestGame WaitUntil(Func<bool> condition, float seconds = 15)
    {
        for (var left = seconds; !condition(); left -= Stage.FrameSeconds)
        {
            if (left < 0)
                throw new TimeoutException($"Still waiting after {seconds} s of game time.");
            if (Stage.Platform.Web.Pending > 0)
                Thread.Sleep(2);
            Frames(1);
        }

        return this;
    }

    public void Dispose()
    {
        Close();
        Log.Written -= Record;
        if (ownsFolder)
            Directory.Delete(folder, recursive: true);
    }

    private void Launch()
    {
        StaticState.Reset();
        Settings.Current = settings;
        var data = DataFolder.Open(folder);
        Stage = new Stage(new Platform(data, Services.CreateDownloader(data, Time), Device, Time, new Random(seed)), scenes);
    }

    private void Close()
    {
        Stage.Quit();
        Stage.Platform.Web.Dispose();
        Stage.Platform.Data.Dispose();
    }

    private void Listen()
    {
        foreach (var source in Stage.Sounds)
        {
            var seen = starts.GetOrCreateValue(source);
            if (source.Clip is { } clip && source.Starts != seen.Value)
                Heard.Add(clip);
            seen.Value = source.Starts;
        }
    }

    private void ThrowFaults()
    {
        var report = string.Join('\n', faults);
        faults.Clear();
        throw new InvalidOperationException(report);
    }

    private void Record(LogLevel level, string line) => (level == LogLevel.Fault ? faults : Logged).Add(line);
}
