using Sickleclaw.Game.World;

namespace Sickleclaw.Game.Social;

/// <summary>
/// The lines that the game itself puts in the other players' tickers, each the sender's name and then one of these endings. A
/// child's device shows no other ticker line from another player.
/// </summary>
/// <remarks>
/// A pack's name is the players' own text, so the lines that name a pack have no place here.
/// </remarks>
public static class TickerLines
{
    public const string Defeated = " was defeated.", Respawned = " respawned.", Joined = " joined.";

    public static string Caught(string size, string fish) => $" caught a {size} {fish}!";

    public static string Record(string record) => $" got a new record for {record} fish!";

    static readonly string[] Fish = [FishTable.ClownFish, FishTable.Tuna];

    // Built once: the forms are few and all come from the game's own tables.
    static readonly HashSet<string> Endings =
    [
        Defeated, Respawned, Joined, NPCs.RewardGossip,
        .. Meal.Gossips, .. NPCs.AccessoryGossips,
        .. FishTable.NewsSizes.SelectMany(size => Fish.Select(fish => Caught(size, fish))),
        .. FishTable.Records.Select(Record),
    ];

    /// <summary>The line is one of the game's own, about the sender, who is named as its raptor carries the name here.</summary>
    public static bool IsGames(string line, string sender)
    {
        foreach (var ending in Endings)
        {
            if (!line.EndsWith(ending, StringComparison.Ordinal)) continue;
            var named = line[..^ending.Length];
            if (named.Equals(sender, StringComparison.OrdinalIgnoreCase) || Censor.Filter(named, Censor.NameEntry) == sender) return true;
        }

        return false;
    }
}
