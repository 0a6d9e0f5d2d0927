namespace Kordane.Engine;

/// <summary>The running game: the loaded scene, what outlives it, and the loop that plays them.</summary>
public sealed partial class Stage
{
    private static long allocatedAtLastTidy;
    private static Stage current = null!;

    private readonly SceneObject root = SceneObject.StageRoot();
    private readonly IReadOnlyDictionary<string, Func<SceneObject>> catalogue;
    private string? sceneToLoad;

    /// <summary>Makes this the current stage.</summary>
    /// <param name="catalogue">How to lay out each scene, by its name.</param>
    public Stage(Platform platform, IReadOnlyDictionary<string, Func<SceneObject>> catalogue)
    {
        Current = this;
        Platform = platform;
        this.catalogue = catalogue;
        Scheduler = new(this);
        root.Holding(Kept, Scene);
        Janitor = Kept.Add(new Caretaker());
    }

    public event Action? SceneLoaded;

    public event Action? SceneUnloaded;

    /// <summary>The stage, and through it the random source and the clock, of the frame that is being played.</summary>
    /// <exception cref="InvalidOperationException">The caller is work that runs <see cref="Offstage"/>.</exception>
    public static Stage Current
    {
        get
        {
            Offstage.Check();
            return current;
        }
        private set => current = value;
    }

    public Platform Platform { get; }

    public Input Input { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    /// <summary>The top of the loaded scene.</summary>
    public SceneObject Scene { get; private set; } = new("Empty");

    public string SceneName { get; private set; } = "";

    /// <summary>Pictures a second that the host should aim for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool WantsToQuit { get; private set; }

    /// <summary>The camera that was enabled last.</summary>
    public Camera? MainCamera => Cameras.Count > 0 ? Cameras[^1] : null;

    /// <summary>Set while a <see cref="WorldBend"/> is running.</summary>
    public WorldBend? Bend { get; internal set; }

    // The running components that a host shows and plays. Each puts itself on its list and takes itself off.
    public List<MeshView> Meshes { get; } = [];

    public List<ParticleEmitter> Emitters { get; } = [];

    public List<SoundSource> Sounds { get; } = [];

    /// <summary>In drawing order, the lowest first.</summary>
    public List<Overlay> Overlays { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    private SceneObject Kept { get; } = new("Kept");

    internal Phases Phases { get; } = new();

    internal Scheduler Scheduler { get; }

    /// <summary>Owns the delayed calls that belong to no component.</summary>
    internal Component Janitor { get; }

    /// <summary>Replaces the loaded scene at the start of the next frame.</summary>
    public void Load(string sceneName) =>
        sceneToLoad = catalogue.ContainsKey(sceneName) ? sceneName : throw new ArgumentException($"There is no scene {sceneName}.");

    public IEnumerable<SceneObject> AllObjects() => root.SelfAndDescendants();

    public T? Find<T>() where T : Component => root.FindBelow<T>();

    public void SetAppPaused(bool paused)
    {
        foreach (var thing in AllObjects().ToList())
            thing.Tell(paused, static (component, state) => component.OnAppPaused(state));
    }

    /// <summary>Tells every component that the app is ending; the host then closes.</summary>
    public void Quit()
    {
        if (WantsToQuit)
            return;

        WantsToQuit = true;
        foreach (var thing in AllObjects().ToList())
            thing.Tell(0, static (component, _) => component.OnAppQuit());
    }

    private void SwitchScene()
    {
        if (sceneToLoad is not { } name)
            return;

        sceneToLoad = null;
        var survivors = Scene.SelfAndDescendants().Where(thing => thing.OutlivesScene).ToList();
        foreach (var survivor in survivors)
            survivor.SetParent(Kept, keepWorldPose: true);
        if (!Scene.OutlivesScene)
            Scene.Destroy();
        SceneUnloaded?.Invoke();
        SceneName = name;
        Scene = catalogue[name]();
        Scene.SetParent(root);
        SceneLoaded?.Invoke();

        TidyAfterBuilding();
    }

    /// <summary>
    /// Building a scene can leave tens of megabytes of scraps, which a game that hardly allocates afterwards would carry to
    /// its end. Nobody sees a pause at a change of scene, so that is when they go, if there are enough to be worth it.
    /// </summary>
    private static void TidyAfterBuilding()
    {
        const long worthIt = 64 << 20;
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedAtLastTidy < worthIt)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        allocatedAtLastTidy = allocated;
    }

    private sealed class Caretaker : Component;
}
