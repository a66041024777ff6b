using System.Runtime.InteropServices;

namespace Sickleclaw.Desktop.Card;

/// <summary>Keeps on the card what has been drawn lately, and frees the rest.</summary>
/// <param name="keptFrames">How long a thing may go unused.</param>
sealed class CardCache<TKey, TValue>(int keptFrames, Func<TKey, TValue> upload) where TKey : notnull where TValue : class, IDisposable
{
    const int SweepPeriod = 30;

    readonly Dictionary<TKey, (TValue Value, long UsedOn)> entries = [];
    long frame;

    public TValue this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _);
            entry.UsedOn = frame;
            return entry.Value ??= upload(key);
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    public void EndFrame()
    {
        if (++frame % SweepPeriod == 0) FreeOlderThan(keptFrames);
    }

    public void FreeOlderThan(int frames)
    {
        foreach (var (key, (value, usedOn)) in entries)
        {
            if (frame - usedOn <= frames) continue;
            value.Dispose();
            entries.Remove(key);
        }
    }
}
