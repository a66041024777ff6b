namespace Sickleclaw.Game.Online;

/// <summary>The groups that the game's replicas talk in.</summary>
public static class NetworkGroup
{
    /// <summary>Pets, and whatever names no group. It is silent while a map loads.</summary>
    public const int Usual = 0;

    /// <summary>The level loader, and the making of raptors.</summary>
    public const int Arrivals = 1;

    /// <summary>The raptors and the map controller.</summary>
    public const int Play = 2;

    public const int Last = 3;
}
