namespace Kordane.Engine;

/// <summary>A file with an up-to-date spare copy beside it, so that damage to either one loses nothing.</summary>
internal sealed class MirroredFile(string path)
{
    private readonly string sparePath = $"{path}.spare";

    // What each copy is known to hold; null while it is missing or damaged.
    private byte[]? main;
    private byte[]? spare;

    /// <summary>Reads the first sound copy and mends the other from it. Null when neither is sound.</summary>
    /// <param name="parse">Gives null for damaged contents.</param>
    /// <param name="isWhole">False for contents that could be read only in part: a whole copy is taken before them.</param>
    public T? Load<T>(Func<byte[], T?> parse, Func<T, bool>? isWhole = null) where T : class
    {
        (main, var fromMain) = Read(path, parse);
        (spare, var fromSpare) = Read(sparePath, parse);
        isWhole ??= _ => true;
        var takeSpare = fromMain is null || (fromSpare is not null && !isWhole(fromMain) && isWhole(fromSpare));
        if ((takeSpare ? spare : main) is { } sound)
            Store(sound);

        return takeSpare ? fromSpare : fromMain;
    }

    /// <summary>Writes whichever copy does not hold these bytes yet. True when both do.</summary>
    public bool Store(byte[] bytes)
    {
        // Waiting for the disk is the dear part of a save, and one copy that is sure to survive a power cut is enough.
        return Update(path, ref main, bytes, flush: true) && Update(sparePath, ref spare, bytes, flush: false);
    }

    private static bool Update(string file, ref byte[]? held, byte[] bytes, bool flush)
    {
        if (held is not null && held.AsSpan().SequenceEqual(bytes))
            return true;
        if (!SafeFile.Write(file, bytes, flush))
            return false;

        held = bytes;
        return true;
    }

    private static (byte[]? Bytes, T? Value) Read<T>(string file, Func<byte[], T?> parse) where T : class
    {
        if (!File.Exists(file))
            return default;

        try
        {
            var bytes = File.ReadAllBytes(file);
            if (parse(bytes) is { } value)
                return (bytes, value);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"Could not read {file}: {failure.Message}");
        }

        SafeFile.SetAside(file);
        return default;
    }
}
