namespace Sickleclaw.Game.Social;

/// <summary>A line of the chat's history.</summary>
/// <param name="mine">Its <see cref="LineKind"/>.</param>
/// <param name="pn">The player that the line claims to be from. It proves nothing.</param>
public sealed record ChatEntry(string text, int mine, string colour, string pn)
{
    public string Style { get; } = mine is LineKind.Player or LineKind.OtherPlayer ? "chatL" + colour : "chatLdev";
}

/// <summary>The sender kinds of a chat line.</summary>
public static class LineKind
{
    public const int Player = 0, Notice = 1;

    /// <summary>The host's weather, or a moderator's command.</summary>
    public const int Command = 2;

    /// <summary>For a moderator's tool: no player sees it.</summary>
    public const int Reply = 3;

    public const int OtherPlayer = 4;
}
