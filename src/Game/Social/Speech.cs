namespace Sickleclaw.Game.Social;

/// <summary>
/// How another player's words are shown: under the name that its own raptor carries, whatever name the words give, and
/// filtered on this device too.
/// </summary>
public static class Speech
{
    const string Said = ": ";

    /// <summary>A chat line: the speaker's name, ": " and what was said, once any name written before it is taken off.</summary>
    public static string Heard(string line, string speaker) => speaker + Said + Decent(Unsigned(line, speaker));

    /// <summary>A ticker line, which names its subject first: if that is not the sender, the sender's name is put before it.</summary>
    public static string Told(string line, string sender) =>
        line.StartsWith(sender + " ", StringComparison.OrdinalIgnoreCase) ? sender + Decent(line[sender.Length..])
        : sender + Said + Decent(line);

    /// <summary>The text, or the filter's word for it if it holds one; on one line.</summary>
    public static string Decent(string text) =>
        Censor.Filter(text) is var word && word is Censor.censorWord1 or Censor.censorWord2 ? word
        : string.Concat(text.Where(c => !char.IsControl(c)));

    // A sender writes its name as it typed it; the raptor carries it filtered.
    static string Unsigned(string line, string speaker)
    {
        var end = line.IndexOf(Said, StringComparison.Ordinal);
        return end >= 0 && Censor.Filter(line[..end], Censor.NameEntry) == speaker ? line[(end + Said.Length)..] : line;
    }
}
