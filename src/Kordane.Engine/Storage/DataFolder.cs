namespace Kordane.Engine;

/// <summary>The folder that holds everything a player has saved. One game uses it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    // How each system reports a file that someone else has locked.
    private const int LockedOnWindows = unchecked((int)0x80070020);
    private const int LockedOnLinux = 11;
    private const int LockedOnMac = 35;

    private readonly FileStream? claim;

    private DataFolder(string path)
    {
        Path = path;
        claim = Claim();
        var device = new DeviceIdentity(PathOf("device-id"));
        DeviceId = device.Id;

        // An identifier that met a full disk must be written before any value that is bound to it.
        Preferences = new Preferences(PathOf("preferences.json"), beforeWrite: device.Save);
    }

    public string Path { get; }

    /// <summary>Random lower-case hexadecimal digits, the same at every launch.</summary>
    public string DeviceId { get; }

    public Preferences Preferences { get; }

    private static int LockedCode =>
        OperatingSystem.IsWindows() ? LockedOnWindows : OperatingSystem.IsLinux() ? LockedOnLinux : LockedOnMac;

    /// <summary>Opens the folder, making it if need be. One that cannot be written to is logged and used all the same.</summary>
    /// <exception cref="DataFolderException">Another game has the folder open.</exception>
    public static DataFolder Open(string path) => new(System.IO.Path.GetFullPath(path));

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Saves any preference that is still unsaved, and leaves the folder to the next game.</summary>
    public void Dispose()
    {
        Preferences.Save();
        claim?.Dispose();
    }

    // The system drops the lock with the process, so a killed game never shuts out the next one.
    private FileStream? Claim()
    {
        try
        {
            Directory.CreateDirectory(Path);
            return new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult == LockedCode)
        {
            throw new DataFolderException($"Another copy of the game is already using the data folder {Path}.");
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"Cannot write to the data folder {Path}, so progress may not be saved: {failure.Message}");
            return null;
        }
    }
}
