using System.Runtime.InteropServices;

namespace Kordane.Desktop;

/// <summary>The C library's heap, which the graphics driver allocates from.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>Free memory that the heap keeps at its top rather than give back to the system.</summary>
    private const int KeptBytes = 64 << 20;

    /// <summary>Blocks larger than this are still mapped from the system one by one.</summary>
    private const int LargestFromHeap = 32 << 20;

    /// <summary>
    /// A software renderer takes and frees a few megabytes in every frame. Left to itself, the heap hands them back to
    /// the system at once, and the next frame pays for each of their pages again.
    /// </summary>
    public static void KeepFreedPages()
    {
        if (!OperatingSystem.IsLinux())
            return;

        mallopt(MapThreshold, LargestFromHeap);
        mallopt(TrimThreshold, KeptBytes);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
