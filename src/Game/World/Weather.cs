namespace Sickleclaw.Game.World;

/// <summary>The weather events, by the names that follow the slash in the host's lines.</summary>
public static class Weather
{
    public const string Meteor = "meteor", Lightning = "lightning", Fog = "fog";
    public const string Blizzard = "blizzard", Tornado = "tornado", Apocalypse = "apocalypse";
}

/// <summary>The densities that a shared world's fog comes to rest at.</summary>
public static class FogLevel
{
    public const float Normal = 0.025f, Blizzard = 0.055f, Graveyard = 0.09f, Thick = 0.15f;
}
