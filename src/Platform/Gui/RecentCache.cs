namespace Sickleclaw.Platform.Gui;

/// <summary>Remembers what was asked for lately, so that a screen that stands still makes nothing new.</summary>
sealed class RecentCache<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull
{
    const int FramesKept = 120;

    Dictionary<TKey, TValue> recent = [], older = [];
    int age;

    public TValue this[TKey key] =>
        recent.TryGetValue(key, out var value) ? value : recent[key] = older.TryGetValue(key, out value) ? value : make(key);

    public void EndFrame()
    {
        if (++age < FramesKept) return;
        older.Clear();
        (recent, older, age) = (older, recent, 0);
    }
}
