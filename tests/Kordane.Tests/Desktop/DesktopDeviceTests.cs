/*
 * Checks how DesktopDevice decodes pictures with SkiaSharp: whole, or only the lower left corner.
 * Both ways must give four bytes a pixel, and null for data that is cut short, empty or too large.
 */
using Kordane.Desktop;
using SkiaSharp;

namespace Kordane.Tests;

public class DesktopDeviceTests
{
    [Fact]
    public void OnlyAWholePictureOfReasonableSizeIsDecoded()
    {
        var device = new DesktopDevice();

        Assert.Equal([255, 0, 0, 255], device.Decode(RedPng(1, 1))!.Pixels);
        Assert.Equal(1024 * 512 * 4, device.Decode(RedPng(1024, 512))!.Pixels!.Length);
        // A single pixel over the limit is enough to be refused, however small the file.
        Assert.Null(device.Decode(RedPng(DesktopDevice.LongestPictureSide + 1, 1)));
        Assert.Null(device.Decode(RedPng(500, 500)[..200]));
        Assert.Null(device.Decode([1, 2, 3]));
        Assert.Null(device.Decode([]));
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png), InlineData(SKEncodedImageFormat.Jpeg)]
    public void OnlyTheLowerLeftCornerIsKept(SKEncodedImageFormat format)
    {
        var device = new DesktopDevice();
        using var bitmap = new SKBitmap(320, 256);
        using (var canvas = new SKCanvas(bitmap))
        using (var green = new SKPaint { Color = SKColors.Lime })
        {
            // Skia counts y downwards, so the green square, from y = 128 to 256, is the lower left
            // corner of the picture.
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(0, 128, 128, 128, green);
        }

        using var encoded = bitmap.Encode(format, 100);
        var corner = device.DecodeCorner(encoded.ToArray(), 128)!;

        Assert.Equal((128, 128, 128 * 128 * 4), (corner.Width, corner.Height, corner.Pixels!.Length));
        // JPEG does not keep colours exactly, so the test asks only for more green than red.
        Assert.All(corner.Pixels.Chunk(4), pixel => Assert.True(pixel[1] > pixel[0], $"{pixel[0]} {pixel[1]}"));
        // A picture narrower than the corner keeps its width of 64, and only its height is cut,
        // from 200 to 128.
        var tall = device.DecodeCorner(RedPng(64, 200), 128)!;
        Assert.Equal((64, 128), (tall.Width, tall.Height));
        Assert.Null(device.DecodeCorner(RedPng(DesktopDevice.LongestPictureSide + 1, 1), 128));
        Assert.Null(device.DecodeCorner(encoded.ToArray()[..(int)(encoded.Size / 2)], 128));
        Assert.Null(device.DecodeCorner([], 128));
    }

    internal static byte[] RedPng(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
