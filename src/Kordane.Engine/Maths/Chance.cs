namespace Kordane.Engine;

/// <summary>Draws from the host's random source.</summary>
public static class Chance
{
    private static Random Source => Platform.Current.Random;

    /// <summary>The upper end is excluded; an empty range gives its lower end.</summary>
    public static int Range(int from, int to) => to > from ? Source.Next(from, to) : from;

    public static float Range(float from, float to) => from + (to - from) * Source.NextSingle();

    public static float Within(Vector2 range) => Range(range.X, range.Y);

    public static bool Percent(int percent) => Range(0, 100) < percent;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
