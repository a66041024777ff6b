namespace Sickleclaw.Game.Ui;

/// <summary>The entries of <see cref="OptionsNetwork.gameObjects"/>.</summary>
public static class HubSlot
{
    public const int Pivot = 1, Camera = 2;

    // Weather. The meteor and the lightning are templates, and have fields of their own.
    public const int Launcher = 3, FirstThunder = 5, Thunders = 4, FogSound = 9;
    public const int BlizzardSound = 21, TornadoSound = 22, Tornado = 23;

    /// <summary>The decorations: party, christmas, halloween, valentines, easter.</summary>
    public const int FirstParty = 10, Parties = 5;

    public const int CastleArm = 15, CastleLaunch = 16, CastleSound = 17;
    public const int VolcanoArm = 18, VolcanoLaunch = 19, VolcanoSound = 20;

    // The local raptor's sounds.
    public const int FirstEating = 24, Eatings = 4, Bite = 28, Yes = 29, LandSteps = 30, WaterSteps = 31;
    public const int Lap = 32, Nest = 34, Shield = 35, Wave = 37, Laugh = 39, Cafe = 40;

    public const int TeleportSound = 41, TeleportTarget = 42, TeleportTarget2 = 44;
    public const int Count = 45;
}
