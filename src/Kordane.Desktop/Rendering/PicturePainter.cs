/*
 * Shows a picture whole, as a bar filled from the left, as a ring filled clockwise, or with
 * borders that keep their width. Draw settles the style, fetches a texture for the picture and its
 * size in pixels, and hands it to Quads; the corners that follow use that texture. Textures come
 * from the cache, which calls Upload for a pair it doesn't hold.
 */
namespace Kordane.Desktop;

/// <summary>Adds pictures to the gathered <see cref="Quads"/>, each painted once for the size at which it is seen.</summary>
internal sealed class PicturePainter : IDisposable
{
    private const int IdleFrames = 60 * 60;
    private const long BudgetBytes = 32 << 20;

    private readonly GpuCache<(Picture Picture, Vector2 Pixels), GpuTexture> textures = new(Upload, IdleFrames, BudgetBytes);

    public void Draw(PictureView view, in Placement place, float opacity)
    {
        var half = view.Owner.Size / 2;
        // From is the top left and to the bottom right, and y runs up, so from.Y is the larger.
        Vector2 from = place.Snap(half with { X = -half.X }), to = place.Snap(half with { Y = -half.Y });
        var size = Vector2.Abs(to - from);
        if (view is not { Picture: { } picture, Fill: > 0, Tint.A: > 0 } || size.X * size.Y == 0)
            return;

        var fill = Math.Min(view.Fill, 1);
        // A full ring covers the whole rectangle, so it is drawn as a plain or sliced picture.
        var isRing = view.FillStyle == FillStyle.Ring && fill < 1;
        var isSliced = picture.Border > 0 && !isRing;
        // A sliced picture is painted at its own size and stretched afterwards, so views of
        // different sizes can share one texture.
        var painted = isSliced ? new(picture.Width, picture.Height) : size;
        // Rounding to whole pixels keeps tiny changes in size from making new textures.
        Quads.Use(textures[(picture, Vector2.Round(painted * place.PixelsPerUnit))], view.Tint.Faded(opacity));
        if (isRing)
            DrawRing(place, from, to, fill);
        else if (isSliced)
            DrawSliced(place, from, to, fill, picture);
        else
            place.Rectangle(from, to with { X = float.Lerp(from.X, to.X, fill) }, Vector2.Zero, new(fill, 1));
    }

    public void EndFrame() => textures.EndFrame();

    public void Dispose() => textures.Dispose();

    private static GpuTexture Upload((Picture Picture, Vector2 Pixels) wanted)
    {
        using var bitmap = PictureRaster.Paint(wanted.Picture, wanted.Pixels);
        return new(bitmap);
    }

    private static void DrawSliced(in Placement place, Vector2 from, Vector2 to, float fill, Picture picture)
    {
        // Limited to half the shorter side, or opposite borders would overlap: a border of 8 in a
        // view 10 wide becomes 5.
        var border = Math.Min(picture.Border, Math.Min(to.X - from.X, from.Y - to.Y) / 2);
        Vector2 inset = new(border, -border), margin = new(picture.Border / picture.Width, picture.Border / picture.Height);
        ReadOnlySpan<Vector2> cuts = [from, from + inset, to - inset, to];
        ReadOnlySpan<Vector2> textureCuts = [Vector2.Zero, margin, Vector2.One - margin, Vector2.One];
        var end = float.Lerp(from.X, to.X, fill);
        for (var column = 0; column < 3 && cuts[column].X < end; column++)
        {
            float left = cuts[column].X, right = Math.Min(cuts[column + 1].X, end);
            // Where the borders meet, the middle column has no width, and the division below would
            // be by zero.
            if (right <= left)
                continue;

            // If the fill ends 4 units into a column 10 wide, 0.4 of its texture is shown, so the
            // picture is cut off and not squeezed.
            var shown = (right - left) / (cuts[column + 1].X - left);
            var textureRight = float.Lerp(textureCuts[column].X, textureCuts[column + 1].X, shown);
            for (var row = 0; row < 3; row++)
            {
                place.Rectangle(
                    new(left, cuts[row].Y), new(right, cuts[row + 1].Y),
                    new(textureCuts[column].X, textureCuts[row].Y), new(textureRight, textureCuts[row + 1].Y));
            }
        }
    }

    /// <summary>A wedge for each eighth of the turn, since each of those has a straight outer edge.</summary>
    private static void DrawRing(in Placement place, Vector2 from, Vector2 to, float fill)
    {
        const float eighth = 1 / 8f;
        // A fill of 0.3 gives wedges from 0 to 0.125, on to 0.25, and on to 0.3.
        for (float turn = 0; turn < fill; turn += eighth)
        {
            Vector2 centre = new(0.5f), last = OnEdge(Math.Min(turn + eighth, fill));
            // A wedge is a triangle, so the centre is given twice to make up the four corners of a
            // quad.
            foreach (var corner in (ReadOnlySpan<Vector2>)[centre, OnEdge(turn), last, centre])
                Quads.Corner(place.ToScreen(Vector2.Lerp(from, to, corner)), corner);
        }

        static Vector2 OnEdge(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the larger part pushes the point from a circle out to the square's edge:
            // turn 0 gives the top middle (0.5, 0), and 1/8 the top right corner (1, 0).
            return new Vector2(0.5f) + new Vector2(sin, -cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }
}
