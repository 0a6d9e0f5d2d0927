namespace Kordane.Engine;

/// <summary>File operations that never leave half a file behind, and that log a failure instead of throwing it.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file in one step: whenever the program dies, the file is whole, either old or new.</summary>
    public static bool Write(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, flush: true);

    /// <summary>Moves a damaged file out of the way, to a name that no earlier damaged file has.</summary>
    public static void SetAside(string path)
    {
        var aside = $"{path}.damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        try
        {
            File.Move(path, aside);
            Log.Error($"{path} is damaged, and was kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"{path} is damaged, and could not be set aside: {failure.Message}");
        }
    }

    internal static bool Write(string path, ReadOnlySpan<byte> bytes, bool flush)
    {
        var beside = $"{path}.new";
        try
        {
            using (var file = new FileStream(beside, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: flush);
            }

            File.Move(beside, path, overwrite: true);
            if (!flush || FolderSync.Sync(Path.GetDirectoryName(Path.GetFullPath(path))!))
                return true;

            Log.Error($"Could not save {path}: its folder could not be written to disk.");
            return false;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not save {path}: {failure.Message}");
            return false;
        }
    }

    internal static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
