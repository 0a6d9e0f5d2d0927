using System.Runtime.InteropServices;

namespace Kordane.Desktop;

/// <summary>The C library's heap, which the graphics driver and the picture decoder allocate from.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>Free memory that the heap keeps at its top rather than give back to the system.</summary>
    private const int KeptBytes = 64 << 20;

    /// <summary>What a picture of the largest size that the game decodes takes.</summary>
    private const int LargestPictureBytes =
        DesktopDevice.LongestPictureSide * DesktopDevice.LongestPictureSide * DesktopDevice.BytesPerPixel;

    /// <summary>
    /// Larger blocks are mapped from the system one by one, and given back as soon as they are freed: a decoded picture
    /// is large and brief, and a stream of them would otherwise leave hundreds of megabytes in the heap. The software
    /// renderer's blocks, a few megabytes that it takes and frees in every frame, stay below.
    /// </summary>
    private const int LargestFromHeap = LargestPictureBytes / 4 * 3;

    /// <summary>
    /// The one setting of the heap for the whole program. Left to itself, the heap would hand the renderer's freed
    /// blocks back to the system at once, and the next frame would pay for each of their pages again.
    /// </summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            // Fixing either threshold also stops the heap from raising them by itself after a large block.
            mallopt(MapThreshold, LargestFromHeap);
            mallopt(TrimThreshold, KeptBytes);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library; its allocator decides for itself.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
