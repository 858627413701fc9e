using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Keeps the card's copy of a thing for as long as it goes on being drawn.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull where TValue : IDisposable
{
    const int FramesBetweenSweeps = 1800;

    readonly Dictionary<TKey, (TValue Value, bool Used)> entries = [];
    int frames;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (make(key), true);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.Used = true;
            return entry.Value;
        }
    }

    /// <summary>Takes a copy made elsewhere, unless it has one already.</summary>
    public void Add(TKey key, TValue value)
    {
        if (!entries.TryAdd(key, (value, true)))
            value.Dispose();
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;
        foreach (var (key, entry) in entries.ToArray())
        {
            entries[key] = (entry.Value, false);
            if (!entry.Used && entries.Remove(key))
                entry.Value.Dispose();
        }
    }
}
