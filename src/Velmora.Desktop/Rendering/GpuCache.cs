using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Keeps the card's copy of a thing for as long as it goes on being drawn, or for good if it says so.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make, Func<TKey, bool>? keeps = null)
    where TKey : notnull where TValue : IDisposable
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

    /// <summary>Takes a copy made elsewhere, unless one is kept already.</summary>
    public void Put(TKey key, Func<TValue> make)
    {
        if (!entries.ContainsKey(key))
            entries[key] = (make(), true);
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;
        foreach (var (key, entry) in entries.ToArray())
        {
            entries[key] = (entry.Value, false);
            if (!entry.Used && keeps?.Invoke(key) != true && entries.Remove(key))
                entry.Value.Dispose();
        }
    }
}
