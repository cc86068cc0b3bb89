/*
 * Stamps each entry with the frame of its latest use, and sweeps out old ones every 30 frames.
 * EndFrame has to be called once a frame, since it alone moves the count on.
 */
namespace Bowstead.Desktop.Gpu;

/// <summary>Makes things on the graphics card when they are first needed, and frees those that have long gone unused.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make, int framesKept) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = [];
    private int frame;

    public TValue this[TKey key]
    {
        get
        {
            var value = entries.TryGetValue(key, out var entry) ? entry.Value : make(key);
            // Written on a hit as well, to renew the stamp.
            entries[key] = (value, frame);
            return value;
        }
    }

    public void EndFrame()
    {
        // With framesKept at 60, the sweep at frame 90 frees what was last used before frame 30.
        if (++frame % FramesBetweenSweeps == 0) FreeUnusedSince(frame - framesKept);
    }

    public void Clear() => FreeUnusedSince(int.MaxValue);

    public void Dispose() => Clear();

    private void FreeUnusedSince(int oldestKept)
    {
        // A Dictionary allows Remove during its own enumeration, so no list of doomed keys is
        // needed.
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed >= oldestKept) continue;
            entry.Value.Dispose();
            entries.Remove(key);
        }
    }
}
