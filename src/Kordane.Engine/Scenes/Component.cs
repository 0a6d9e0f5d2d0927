namespace Kordane.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Nothing of it runs while the object is a template.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool wasCreated;
    private bool hadFirstFrame;
    private bool hasRoutines;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>Enabled, and on an object that is shown.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected static Stage Stage => Stage.Current;

    /// <summary>Takes this component off its object.</summary>
    public void Remove()
    {
        Destroy();
        Owner.Forget(this);
    }

    /// <summary>Calls a method later. The call waits on while the object is hidden, and ends when it is destroyed.</summary>
    public void After(float seconds, Action call) => Stage.Scheduler.Call(this, call, seconds, period: 0);

    public void Every(float seconds, Action call, float firstAfter) => Stage.Scheduler.Call(this, call, firstAfter, seconds);

    public void Cancel(Action call) => Stage.Scheduler.CancelCalls(this, call);

    public void CancelDelayedCalls() => Stage.Scheduler.CancelCalls(this);

    /// <summary>Runs a routine up to its first wait now, and the rest in later frames. Hiding the object ends it.</summary>
    public void StartRoutine(IEnumerable<Wait> routine)
    {
        if (!Owner.IsShown)
            return;

        hasRoutines = true;
        Stage.Scheduler.Start(this, routine);
    }

    public void StopRoutines()
    {
        if (hasRoutines)
            Stage.Scheduler.StopRoutines(this);
        hasRoutines = false;
    }

    /// <summary>A routine that moves a value evenly from one end to the other.</summary>
    public void Tween(float from, float to, float seconds, Action<float> apply, Action? done = null)
    {
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            for (float time = 0; time < seconds; time += Clock.Delta)
            {
                apply(float.Lerp(from, to, time / seconds));
                yield return Wait.Frame;
            }

            apply(to);
            done?.Invoke();
        }
    }

    /// <summary>Once, when the object is first shown in a scene.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame or physics step, in the order in which components were enabled.</summary>
    protected virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After per-frame work, delayed calls and routines: where clips and particles advance.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnAfterFrame() { }

    /// <summary>Told to the components of a body and of the solid collider that it has met.</summary>
    protected internal virtual void OnContactBegan(Contact contact) { }

    protected internal virtual void OnContactEnded(SceneObject other) { }

    protected internal virtual void OnPickupTouched(SceneObject pickup) { }

    protected internal virtual void OnAppPaused(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Runs one callback, so that an error in it ends only that callback.</summary>
    internal void Guarded<T>(T argument, Action<Component, T> callback)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    internal void Guarded(Action<Component> callback) => Guarded(callback, static (component, call) => call(component));

    internal void Create()
    {
        if (wasCreated || IsDestroyed || !Owner.IsShown)
            return;

        wasCreated = true;
        Guarded(static component => component.OnCreated());
    }

    /// <summary>Starts or stops the component if its own switch or its object's visibility has changed.</summary>
    internal void Sync()
    {
        if (Owner is { IsShown: false })
            StopRoutines();

        var shouldRun = enabled && wasCreated && !IsDestroyed && Owner.IsShown;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stage.Phases.Enrol(this, awaitsFirstFrame: !hadFirstFrame);
            Guarded(static component => component.OnEnabled());
        }
        else
        {
            Stage.Phases.Withdraw(this);
            Guarded(static component => component.OnDisabled());
        }
    }

    internal void EnsureFirstFrame()
    {
        if (hadFirstFrame || !IsRunning)
            return;

        hadFirstFrame = true;
        Guarded(static component => component.OnFirstFrame());
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        if (!wasCreated)
            return;

        Sync();
        Guarded(static component => component.OnDestroyed());
        StopRoutines();
        CancelDelayedCalls();
    }

    internal Component Twin(SceneObject owner)
    {
        var twin = (Component)MemberwiseClone();
        twin.Owner = owner;
        twin.wasCreated = twin.hadFirstFrame = twin.hasRoutines = twin.IsRunning = false;
        return twin;
    }
}
