/*
 * Takes a snapshot of the static fields in the assembly that holds Modules, and writes it back on
 * each Reset. The snapshot is made once, when this class is first used, so a value that changed
 * earlier would become part of it.
 */
using System.Collections;
using System.Reflection;

namespace Kordane.Tests;

/// <summary>Puts the game's static fields back as a new process would have them, so that one test can launch it many times.</summary>
internal static class StaticState
{
    /// <summary>
    /// Constants cannot change, and open generic types have no single value to read. A readonly
    /// field matters only if it holds a list, whose items can change.
    /// </summary>
    private static readonly List<(FieldInfo Field, object? Value)> AtLaunch = [.. typeof(Modules).Assembly.GetTypes()
        .Where(type => !type.IsEnum && !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
        .SelectMany(type =>
            type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(field => !field.IsLiteral && (!field.IsInitOnly || IsList(field.GetValue(null))))
        .Select(field => (field, Copy(field.GetValue(null))))];

    public static void Reset()
    {
        foreach (var (field, value) in AtLaunch)
        {
            if (!field.IsInitOnly)
            {
                // Copied again, or the game would add to the snapshot's own list and spoil the
                // next Reset.
                field.SetValue(null, Copy(value));
                continue;
            }

            // A readonly field keeps its list object, so the items are replaced inside it.
            var list = (IList)field.GetValue(null)!;
            list.Clear();
            foreach (var item in (IList)value!)
                list.Add(item);
        }
    }

    private static bool IsList(object? value) =>
        value?.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>);

    private static object? Copy(object? value) => IsList(value) ? Activator.CreateInstance(value!.GetType(), value) : value;
}
