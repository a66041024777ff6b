namespace Sickleclaw.Game.Online;

/// <summary>
/// What a host writes beside its name on the master server: its connection class, a marker and its map, between bars.
/// </summary>
public readonly struct HostComment(string text)
{
    /// <summary>The connection classes that mean something: a well connected host, and one behind a router.</summary>
    public const string Direct = "  ", Limited = "   ";

    /// <summary>Marks a game of another edition.</summary>
    public const string ForeignMark = "-PS-";

    readonly string[] fields = text.Split('|');

    public string Class => fields[0];

    public bool IsForeign => fields is [_, var extra, ..] && extra.Contains(ForeignMark);

    /// <summary>Null when the comment has no such field.</summary>
    public string? Map => fields.ElementAtOrDefault(2);

    public static bool IsMainMap(string map) => map is "" or NetworkLevelLoad.MainScene or NetworkLevelLoad.MainMap or "scalehaven";

    /// <summary>The comment of the game that this device hosts.</summary>
    public static string Of(staticV state) =>
        IsMainMap(state.mapServer) ? state.ConnectionType : $"{state.ConnectionType}|{state.mapServerExtra}|{state.mapServer}";
}
