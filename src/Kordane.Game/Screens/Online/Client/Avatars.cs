namespace Kordane.Game;

public static class Avatars
{
    private const int LargestSide = 128;
    private const int BytesPerPixel = 4;
    private const float PollSeconds = 0.1f;

    /// <summary>A routine that fetches a player's picture. When anything goes wrong, it hands nothing over.</summary>
    public static IEnumerable<Wait> Fetch(string address, Action<Picture> arrived)
    {
        using var call = Platform.Current.Web.Get(address);
        while (!call.IsDone)
            yield return Wait.Seconds(PollSeconds);

        if (!call.Failed && Platform.Current.Device.Decode(call.Bytes) is { } picture)
            arrived(LowerLeftCorner(picture));
    }

    private static Picture LowerLeftCorner(Picture picture)
    {
        int fullWidth = (int)picture.Width, fullHeight = (int)picture.Height;
        int width = Math.Min(fullWidth, LargestSide), height = Math.Min(fullHeight, LargestSide);
        var pixels = new byte[width * height * BytesPerPixel];
        for (var row = 0; row < height; row++)
        {
            picture.Pixels.AsSpan((fullHeight - height + row) * fullWidth * BytesPerPixel, width * BytesPerPixel)
                .CopyTo(pixels.AsSpan(row * width * BytesPerPixel));
        }

        return new Picture(width, height) { Pixels = pixels };
    }
}
