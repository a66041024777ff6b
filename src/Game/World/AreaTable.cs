namespace Sickleclaw.Game.World;

/// <summary>The two parts of an area that are switched as players come and go.</summary>
/// <param name="View">Active only while this device's player is in the area.</param>
/// <param name="Host">Also active, for the whole game, on the host.</param>
public sealed record Site(SceneObject View, SceneObject Host);

/// <summary>Where each area of the shared worlds lies. Of areas entered together, the last one listed counts.</summary>
public static class AreaTable
{
    // The numbers that an area is known by: an egg remembers where it was found.
    public const int Castle = 1;
    public const int Graveyard = 2;
    public const int Forest = 3;
    public const int CityRuins = 4;
    public const int Docks = 5;
    public const int ShantyTown = 6;
    public const int WaterHole = 7;
    public const int StoneCircle = 8;
    public const int Swamp = 9;
    public const int Beach = 10;
    public const int Cave = 11;
    public const int Volcano = 12;
    public const int LowerVolcano = 13;
    public const int Compound = 14;
    public const int FrozenShrine = 15;
    public const int FishIslands = 16;
    public const int Mines = 17;
    public const int ParaPark = 18;
    public const int YinYang = 19;
    public const int SandCastle = 20;
    public const int SpacedOut = 21;
    public const int BirdCage = 22;

    static readonly (int Number, Func<Vector3, bool> Contains)[] Scalehaven =
    [
        (Volcano, p => p.Y > 90),
        (LowerVolcano, p => p is { Y: < 105, X: < -90, Z: > 210 }),
        (Cave, p => p is { X: < -210, Z: < -230 }),
        (WaterHole, p => p is { X: > -130 and < 140, Z: > -130 and < 130 }),
        (Swamp, p => p is { X: > -350 and < -150, Z: > -15 and < 215 }),
        (Beach, p => p is { X: > 320, Z: < -160 }),
        (Forest, p => p is { X: > -205 and < 65, Z: < -175 }),
        (CityRuins, p => p is { X: > 80 and < 300, Z: > -310 and < -100 }),
        (ShantyTown, p => p is { X: > 80 and < 310, Z: < -295 }),
        (Castle, p => p is { X: > 285, Z: > -160 and < 40 }),
        (Compound, p => p is { X: > -90 and < 185, Z: > 210 }),
        (StoneCircle, p => p is { X: > 130 and < 295, Z: > -55 and < 100 }),
        (Docks, p => p is { X: < -330, Z: > -250 and < 25 }),
        (FrozenShrine, p => p is { X: > 220, Z: > 55 and < 275 }),
        (FishIslands, p => p is { X: > 175, Z: > 260 }),
        (Graveyard, p => p is { X: > -320 and < -130, Z: > -175 and < 5 }),
    ];

    static readonly (int Number, Func<Vector3, bool> Contains)[] Zuzadero =
    [
        (Mines, p => p is { X: > 100 and < 340, Z: > -320 and < -80 }),
        (ParaPark, p => p is { X: > 150, Z: < -110 }),
        (YinYang, p => p is { X: > -190 and < 180, Z: > -170 and < 190 }),
        (SandCastle, p => p is { X: > -160 and < 60, Z: < -215 }),
        (SpacedOut, p => p is { X: > -360 and < -210, Z: > -360 and < -215 }),
        (BirdCage, p => p is { X: < -220, Z: > -110 and < 110 }),
    ];

    public static IReadOnlyList<(int Number, Func<Vector3, bool> Contains)> Of(int map) =>
        map == MapController.Zuzadero ? Zuzadero : Scalehaven;
}
