using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Kordane.Engine;

/// <summary>
/// A file moved over another is on disk only once its folder is: until then a power cut can bring back the old one.
/// </summary>
public static partial class FolderSync
{
    private const int ReadOnly = 0;

    // What some network and user-space file systems answer, on Linux and macOS alike, for a folder that they cannot sync.
    private const int CannotSync = 22;

    private static readonly ConcurrentDictionary<string, bool> Unsyncable = new();

    /// <summary>Waits until the folder's list of names is on disk, where the file system can do that.</summary>
    /// <returns>False when the system said it could not be written.</returns>
    public static bool Sync(string folder)
    {
        // Windows offers no handle to a folder for this.
        if (OperatingSystem.IsWindows() || Unsyncable.ContainsKey(folder))
            return true;

        var handle = open(folder, ReadOnly);
        if (handle < 0)
            return true;

        var isWritten = fsync(handle) == 0;
        var error = Marshal.GetLastPInvokeError();
        close(handle);
        if (isWritten || error != CannotSync)
            return isWritten;

        // The file is in place all the same, and there is nothing more to wait for.
        if (Unsyncable.TryAdd(folder, true))
            Log.Info($"The file system of {folder} cannot sync a folder, so a power cut just after a save may bring back the one before.");
        return true;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int handle);

    [LibraryImport("libc")]
    private static partial int close(int handle);
}
