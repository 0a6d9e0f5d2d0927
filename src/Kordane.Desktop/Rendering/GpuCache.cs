/*
 * Makes a resource the first time its key is asked for, stamps it with the frame number on every
 * request, and frees those whose stamp has grown too old. EndFrame has to be called once a frame,
 * since it alone moves the count on and sweeps.
 */
namespace Kordane.Desktop;

/// <summary>Keeps what has been uploaded while it is in use, and for a while longer if there is room.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int idleFrames, long budgetBytes) : IDisposable
    where TKey : notnull
    where TValue : IGpuResource
{
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];
    private long frame;

    public TValue this[TKey key]
    {
        get
        {
            var value = entries.TryGetValue(key, out var entry) ? entry.Value : create(key);
            entries[key] = (value, frame);
            return value;
        }
    }

    public void EndFrame()
    {
        if (frame % FramesBetweenSweeps == 0)
        {
            long bytes = 0;
            foreach (var entry in entries.Values)
                bytes += entry.Value.Bytes;
            // Over budget, only what was asked for in this very frame stays, even if that is still
            // too much; otherwise entries have idleFrames of grace.
            FreeUnusedSince(bytes > budgetBytes ? frame : frame - idleFrames);
        }

        frame++;
    }

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long oldestKept)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed >= oldestKept)
                continue;

            entry.Value.Dispose();
            entries.Remove(key);
        }
    }
}
