namespace Sickleclaw.Desktop.Card;

/// <summary>The kinds of thing that are made on the card and must be freed there.</summary>
public enum CardThing { Texture, Mesh, Shader, Frame }

/// <summary>How many of each thing the card holds, so that a leak shows as a count that keeps growing.</summary>
public static class CardLedger
{
    // The card belongs to the process's one window, and so does this count of what stands on it.
    static readonly int[] Live = new int[Enum.GetValues<CardThing>().Length];

    public static int Count(CardThing thing) => Volatile.Read(ref Live[(int)thing]);

    /// <summary>Every count, as key=value figures.</summary>
    public static string Figures() => string.Join(' ', Enum.GetValues<CardThing>().Select(thing => $"{Key(thing)}={Count(thing)}"));

    /// <summary>The name of a count among figures.</summary>
    public static string Key(CardThing thing) => thing switch
    {
        CardThing.Mesh => "meshes",
        _ => $"{thing.ToString().ToLowerInvariant()}s",
    };

    internal static void Made(CardThing thing) => Interlocked.Increment(ref Live[(int)thing]);

    internal static void Freed(CardThing thing) => Interlocked.Decrement(ref Live[(int)thing]);
}
