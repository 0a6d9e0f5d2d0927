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
        Assert.Null(device.Decode(RedPng(DesktopDevice.LongestPictureSide + 1, 1)));
        Assert.Null(device.Decode(RedPng(500, 500)[..200]));
        Assert.Null(device.Decode([1, 2, 3]));
        Assert.Null(device.Decode([]));
    }

    internal static byte[] RedPng(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
