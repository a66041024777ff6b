namespace Sickleclaw.Game.State;

/// <summary>The lettered second copy of a currency, by which start-up tells that the plain one was edited.</summary>
static class Scramble
{
    // No letter both ends one pair and begins another, so pairs can be read back in any order.
    static readonly string[] Pairs = ["qa", "we", "ri", "to", "pu", "sy", "da", "fe", "gi", "ho"];

    public static string Encode(int value) => string.Concat($"{value}".Select(c => char.IsAsciiDigit(c) ? Pairs[c - '0'] : $"{c}"));

    /// <summary>The number that a copy stands for, or null when it is no scrambled number.</summary>
    public static int? Decode(string copy)
    {
        if (int.TryParse(copy, out _)) return null;
        for (var digit = 0; digit < Pairs.Length; digit++) copy = copy.Replace(Pairs[digit], $"{digit}");
        return int.TryParse(copy, out var value) ? value : null;
    }
}
