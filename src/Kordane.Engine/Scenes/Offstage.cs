namespace Kordane.Engine;

/// <summary>
/// Work on other cores that must keep away from the stage, such as building a scene's parts before it is laid out.
/// One draw from the stage's random source or one look at its clock there would make one seed give different runs.
/// </summary>
public static class Offstage
{
    private static readonly AsyncLocal<bool> IsOffstage = new();

    /// <summary>Starts the work on another core. Reaching the stage from it, or from work that it starts, throws.</summary>
    public static Task Run(Action work) => Task.Run(() =>
    {
        IsOffstage.Value = true;
        work();
    });

    /// <exception cref="InvalidOperationException">This is work that must keep away from the stage.</exception>
    internal static void Check()
    {
        if (IsOffstage.Value)
            throw new InvalidOperationException("Work that must keep away from the stage reached it.");
    }
}
