/*
 * Copies in two passes. Duplicate builds the whole new tree and records the twin of each object
 * and component, then Copy rewrites the reference fields of the new components through Redirect.
 * The second pass must wait for the first, because a field may point at something later in the
 * tree. The twins belong to one copy, so each copy takes a new copier.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Kordane.Engine;

/// <summary>
/// Copies a tree with its components. A component's lists and arrays are duplicated, and references to objects,
/// components and their methods inside the tree are pointed at the copy. Everything else is shared.
/// </summary>
internal sealed class TreeCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public SceneObject Copy(SceneObject source)
    {
        var copy = Duplicate(source);
        foreach (var component in twins.Values.OfType<Component>())
        {
            foreach (var field in ReferenceFields.GetOrAdd(component.GetType(), FieldsOf))
                field.SetValue(component, Redirect(field.GetValue(component)));
        }

        return copy;
    }

    /// <summary>
    /// Climbs type by type, since GetFields leaves out the private fields of base types, and stops
    /// short of Component's own. Fields of a value type, even a struct that holds references, stay
    /// as Twin made them.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => type == typeof(Component)
        ? []
        : [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.FieldType.IsValueType), .. FieldsOf(type.BaseType!)];

    private SceneObject Duplicate(SceneObject source)
    {
        var copy = source.Twin();
        twins[source] = copy;
        foreach (var component in source.Components)
            twins[component] = copy.Add(component.Twin(copy));
        foreach (var child in source.Children)
            Duplicate(child).SetParent(copy);
        return copy;
    }

    /// <summary>
    /// Duplicated lists and arrays are not recorded as twins, so two fields that share one list end
    /// up with a list each.
    /// </summary>
    private object? Redirect(object? value) => value switch
    {
        null => null,
        Array array => RedirectItems((Array)array.Clone()),
        IList list when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
            RedirectItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        Delegate { Target: { } target } call when twins.TryGetValue(target, out var twin) =>
            Delegate.CreateDelegate(call.GetType(), twin, call.Method),
        _ => twins.GetValueOrDefault(value, value),
    };

    private IList RedirectItems(IList items)
    {
        // An array of numbers ends the loop at its first item, as the clone already holds the
        // values.
        for (var i = 0; i < items.Count && items[i] is not ValueType; i++)
            items[i] = Redirect(items[i]);
        return items;
    }
}
