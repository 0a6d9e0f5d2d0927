/*
 * Keeps one list of components per phase, so that a phase calls just those that override its
 * callback. Enrol and Withdraw both use the component's bit mask, cached by type, to find its
 * lists. Run plays one phase over its list. A withdrawn component leaves a null slot until that
 * phase next ends a run, so indexes hold while callbacks add and withdraw components.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kordane.Engine;

/// <summary>Knows which running components have work in each phase of a frame.</summary>
internal sealed class Phases
{
    public readonly Phase PhysicsStep = new(static component => component.OnPhysicsStep());
    public readonly Phase Frame = new(static component => component.OnFrame());
    public readonly Phase Animate = new(static component => component.OnAnimate());
    public readonly Phase AfterFrame = new(static component => component.OnAfterFrame());

    private static readonly ConcurrentDictionary<Type, int> MaskByType = new();

    /// <summary>
    /// The order must match that of the phases in all, because a name's index is its bit: a type
    /// that overrides OnFrame and OnAfterFrame gets 2 + 8 = 10.
    /// </summary>
    private static readonly string[] Callbacks =
        [nameof(Component.OnPhysicsStep), nameof(Component.OnFrame), nameof(Component.OnAnimate), nameof(Component.OnAfterFrame)];

    private readonly Queue<Component> newcomers = new();
    private readonly Phase[] all;

    public Phases() => all = [PhysicsStep, Frame, Animate, AfterFrame];

    public void Enrol(Component component, bool awaitsFirstFrame)
    {
        if (awaitsFirstFrame)
            newcomers.Enqueue(component);

        for (int i = 0, mask = MaskOf(component); i < all.Length; i++)
        {
            if ((mask >> i & 1) != 0)
                all[i].Members.Add(component);
        }
    }

    public void Withdraw(Component component)
    {
        for (int i = 0, mask = MaskOf(component); i < all.Length; i++)
        {
            // The component must have been enrolled: IndexOf gives -1 for a stranger, and the
            // write then throws.
            if ((mask >> i & 1) != 0)
                all[i].Members[all[i].Members.IndexOf(component)] = null;
        }
    }

    public void Run(Phase phase)
    {
        while (newcomers.TryDequeue(out var newcomer))
            newcomer.EnsureFirstFrame();

        // Those who join during the phase have their turn in the next one.
        for (int i = 0, count = phase.Members.Count; i < count; i++)
        {
            phase.Members[i]?.EnsureFirstFrame();
            // The slot is read again, since the first-frame call may have withdrawn the component
            // and left null here.
            phase.Members[i]?.Guarded(phase.Callback);
        }

        phase.Members.RemoveAll(static member => member is null);
    }

    /// <summary>One bit for each phase whose callback the component's type overrides.</summary>
    private static int MaskOf(Component component) => MaskByType.GetOrAdd(component.GetType(), static type => Callbacks
        .Select(name => type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic)!)
        .Select((method, i) => method.DeclaringType == typeof(Component) ? 0 : 1 << i)
        .Sum());

    internal sealed record Phase(Action<Component> Callback)
    {
        public List<Component?> Members { get; } = [];
    }
}
