/*
 * Holds an object's components and the ways to add, find and call them. The list is an immutable
 * array that Add and Forget replace, so a loop already under way goes on over the array it began
 * with. Send looks a method up by name and does not ask whether the component is running, while
 * Tell passes typed news to running components only.
 */
using System.Collections.Immutable;
using System.Reflection;

namespace Kordane.Engine;

public sealed partial class SceneObject
{
    public ImmutableArray<Component> Components { get; private set; } = [];

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        Components = Components.Add(component);
        if (component is Overlay)
        {
            // The flag cuts the object off from its parent's space, so worlds already worked out
            // here and below must be dropped.
            startsOverlay = true;
            Moved();
        }

        component.Create();
        component.Sync();
        return component;
    }

    /// <summary>The component of that type, which the layout promises.</summary>
    public T Get<T>() where T : Component => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>() where T : Component
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Looks at this object and then below it, hidden objects included.</summary>
    public T? FindBelow<T>() where T : Component =>
        SelfAndDescendants().SelectMany(part => part.Components).OfType<T>().FirstOrDefault();

    public T? FindAbove<T>() where T : Component => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Calls a public method, by name, on each component that has it. A message that nobody takes is a fault.</summary>
    public void Send(string method, params object[] arguments)
    {
        var taken = false;
        foreach (var component in Components)
        {
            // The runtime types of the arguments pick the overload, so a null argument throws
            // here.
            if (component.GetType().GetMethod(method, Type.GetTypeArray(arguments)) is not { } receiver)
                continue;

            taken = true;
            component.Guarded(target => receiver.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }

        if (!taken)
            Log.Fault(new MissingMethodException(Name, method));
    }

    internal void Forget(Component component) => Components = Components.Remove(component);

    internal void Tell<T>(T news, Action<Component, T> callback)
    {
        foreach (var component in Components)
        {
            // Checked just before each call, so a component that an earlier callback stopped is
            // passed over.
            if (component.IsRunning)
                component.Guarded(news, callback);
        }
    }
}
