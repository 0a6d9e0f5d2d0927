using System.Diagnostics.CodeAnalysis;

namespace Kordane.Engine;

/// <summary>A destroyed thing reads as gone, just as a missing one does.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? thing) => thing is { IsDestroyed: false };
}
