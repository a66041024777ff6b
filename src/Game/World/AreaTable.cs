namespace Sickleclaw.Game.World;

/// <summary>The two parts of an area that are switched as players come and go.</summary>
/// <param name="View">Active only while this device's player is in the area.</param>
/// <param name="Host">Also active, for the whole game, on the host.</param>
public sealed record Site(SceneObject View, SceneObject Host);

/// <summary>Where each area of the shared worlds lies. Of areas entered together, the last one listed counts.</summary>
public static class AreaTable
{
    public const int Graveyard = 2;

    static readonly (int Number, Func<Vector3, bool> Contains)[] Scalehaven =
    [
        (12, p => p.Y > 90), // volcano
        (13, p => p is { Y: < 105, X: < -90, Z: > 210 }), // lower volcano
        (11, p => p is { X: < -210, Z: < -230 }), // cave
        (7, p => p is { X: > -130 and < 140, Z: > -130 and < 130 }), // water hole
        (9, p => p is { X: > -350 and < -150, Z: > -15 and < 215 }), // swamp
        (10, p => p is { X: > 320, Z: < -160 }), // beach
        (3, p => p is { X: > -205 and < 65, Z: < -175 }), // forest
        (4, p => p is { X: > 80 and < 300, Z: > -310 and < -100 }), // city ruins
        (6, p => p is { X: > 80 and < 310, Z: < -295 }), // shanty town
        (1, p => p is { X: > 285, Z: > -160 and < 40 }), // castle
        (14, p => p is { X: > -90 and < 185, Z: > 210 }), // compound
        (8, p => p is { X: > 130 and < 295, Z: > -55 and < 100 }), // stone circle
        (5, p => p is { X: < -330, Z: > -250 and < 25 }), // docks
        (15, p => p is { X: > 220, Z: > 55 and < 275 }), // frozen shrine
        (16, p => p is { X: > 175, Z: > 260 }), // fish islands
        (Graveyard, p => p is { X: > -320 and < -130, Z: > -175 and < 5 }),
    ];

    static readonly (int Number, Func<Vector3, bool> Contains)[] Zuzadero =
    [
        (17, p => p is { X: > 100 and < 340, Z: > -320 and < -80 }), // mines
        (18, p => p is { X: > 150, Z: < -110 }), // para park
        (19, p => p is { X: > -190 and < 180, Z: > -170 and < 190 }), // yin yang
        (20, p => p is { X: > -160 and < 60, Z: < -215 }), // sand castle
        (21, p => p is { X: > -360 and < -210, Z: > -360 and < -215 }), // spaced out
        (22, p => p is { X: < -220, Z: > -110 and < 110 }), // bird cage
    ];

    public static IReadOnlyList<(int Number, Func<Vector3, bool> Contains)> Of(int map) =>
        map == MapController.Zuzadero ? Zuzadero : Scalehaven;
}
