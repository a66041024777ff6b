namespace Sickleclaw.Game.Social;

/// <summary>The keys of the NPCs. A zone named <see cref="NPCs.ZonePrefix"/> and a key opens that dialogue.</summary>
public static class Npc
{
    public const string PackKeeper = "packkeeper", Tank = "tanksewer", Legend = "legend", News = "news", Rewards = "rewards";
    public const string Songwriter = "songwriter", BloodCollector = "bloodcollector", Racer = "racer", Nutritionist = "nutritionist";
    public const string Catapult = "catapult", Engineer = "engineer", Cafe = "cafe", Eggcessories = "eggcessories";
    public const string Fishing = "fishing", PartyPlanner = "partyplanner";
}
