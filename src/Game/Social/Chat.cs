namespace Sickleclaw.Game.Social;

/// <summary>The sender kinds of a chat line.</summary>
public static class LineKind
{
    public const int Player = 0, Notice = 1, Command = 2, Reply = 3, OtherPlayer = 4;
}

public sealed partial class Chat : GameScript
{
    public bool showChat;
    public string PN = "loading", inputField = "hi";

    public void ApplyGlobalChatText(string str, int mine, string colour, string pn) { }

    protected override void Created() => Accept<string, int, string, string>(From.Anyone, ApplyGlobalChatText);
}
