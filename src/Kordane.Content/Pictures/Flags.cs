namespace Kordane.Content;

public static class Flags
{
    public static readonly IReadOnlyList<Picture> All = [.. Enumerable.Range(0, 11).Select(_ => new Picture(90, 60))];
}
