namespace Sickleclaw.Game.State;

/// <summary>One family of the shop's flags, 0 or 1 for each item from 1 to <see cref="Count"/>, and where they are stored.</summary>
public sealed class ShopFlags(int count, Func<int, string> keyOf)
{
    readonly int[] flags = new int[count];

    public int Count => flags.Length;

    public ref int this[int item] => ref flags[item - 1];

    public string Key(int item) => keyOf(item);

    public void Read(Preferences store)
    {
        for (var item = 1; item <= Count; item++) this[item] = store.ReadInt(Key(item));
    }

    /// <summary>Writes the whole family, without flushing.</summary>
    public void Write(Preferences store)
    {
        for (var item = 1; item <= Count; item++) store.Write(Key(item), this[item]);
    }
}
