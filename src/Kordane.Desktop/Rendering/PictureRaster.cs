/*
 * Draws a picture into a new bitmap through a canvas scaled so that everything is laid out in the
 * picture's own units. Decoded pixels, if there are any, go down first, and the shapes are painted
 * over them in list order. Each shape's path is parsed and painted on its own, with a gradient
 * built only when its two colours differ.
 */
using SkiaSharp;

namespace Kordane.Desktop;

/// <summary>Turns a picture into pixels.</summary>
internal static class PictureRaster
{
    public static SKBitmap Paint(Picture picture, Vector2 pixels)
    {
        var bitmap = GpuTexture.NewBitmap(pixels);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(bitmap.Width / picture.Width, bitmap.Height / picture.Height);
        if (picture.Pixels is { } decoded)
        {
            // The picture's size doubles as the pixel count here: four bytes a pixel, alpha not
            // premultiplied.
            var layout = new SKImageInfo((int)picture.Width, (int)picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var image = SKImage.FromPixelCopy(layout, decoded);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        foreach (var shape in picture.Shapes)
            Draw(canvas, shape);
        return bitmap;
    }

    private static void Draw(SKCanvas canvas, PictureShape shape)
    {
        using var path = SKPath.ParseSvgPathData(shape.Path) ?? throw new FormatException($"Malformed path data: {shape.Path}");
        // The bounds are taken before placement, so the gradient turns and stretches with its
        // shape.
        using var gradient = shape.Paint.From == shape.Paint.To ? null : Gradient(shape.Paint, path.TightBounds);
        using var blur = shape.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shape.Blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = gradient is null ? shape.Paint.From.ToSkia() : SKColors.White,
            Shader = gradient,
            MaskFilter = blur,
            IsStroke = shape.StrokeWidth > 0,
            StrokeWidth = shape.StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

        var place = shape.Placement;
        canvas.Save();
        // Matrix3x2 works on row vectors, so M21, the share of y in x, comes second here.
        canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    private static SKShader Gradient(Paint paint, SKRect bounds)
    {
        // An end that is fully clear has no colour of its own to bring to the blend.
        var from = paint.From.A == 0 ? paint.To.WithAlpha(0) : paint.From;
        var to = paint.To.A == 0 ? paint.From.WithAlpha(0) : paint.To;
        SKColor[] colours = [from.ToSkia(), to.ToSkia()];
        if (!paint.IsRadial)
            return SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), colours, SKShaderTileMode.Clamp);

        // Stretches a unit circle into the ellipse filling the bounds: for x from 10 to 30, radius
        // 10 around 20. Corners beyond it keep the end colour.
        var ontoBounds = SKMatrix.CreateScaleTranslation(bounds.Width / 2, bounds.Height / 2, bounds.MidX, bounds.MidY);
        return SKShader.CreateRadialGradient(SKPoint.Empty, 1, colours, null, SKShaderTileMode.Clamp, ontoBounds);
    }
}
