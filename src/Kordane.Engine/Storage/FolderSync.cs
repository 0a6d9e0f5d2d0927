using System.Runtime.InteropServices;

namespace Kordane.Engine;

/// <summary>
/// A file moved over another is on disk only once its folder is: until then a power cut can bring back the old one.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>Waits until the folder's list of names is on disk.</summary>
    /// <returns>False when the system said it could not be written.</returns>
    public static bool Sync(string folder)
    {
        // Windows offers no handle to a folder for this.
        if (OperatingSystem.IsWindows())
            return true;

        var handle = open(folder, ReadOnly);
        if (handle < 0)
            return true;

        var isWritten = fsync(handle) == 0;
        close(handle);
        return isWritten;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int fsync(int handle);

    [LibraryImport("libc")]
    private static partial int close(int handle);
}
