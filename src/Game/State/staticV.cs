namespace Sickleclaw.Game.State;

/// <summary>Everything that outlives a scene. Each device has one; scripts read and write it directly.</summary>
public sealed class staticV
{
    public const string NoName = "enter name";
    public const string NoPack = "Packless";
    public const int HatCount = 40, SkinCount = 30, PetCount = 10, DecorCount = 9;
    public const int SpecialCount = 16, BalloonCount = 20, FeatherCount = 13, ScreenEffectCount = 20;

    /// <summary>What <see cref="eggBody"/>, <see cref="eggTail"/> and <see cref="eggFeet"/> hold once they are owned.</summary>
    public const int EggBodyOwned = 16, EggTailOwned = 18, EggFeetOwned = 20;

    /// <summary>The colours of chat lines and name tags, in the order that the player steps through them.</summary>
    public static IReadOnlyList<string> Colours { get; } =
        ["white", "black", "blue", "yellow", "green", "purple", "pink", "red", "aqua", "hotpink", "grey", "orange"];

    // Edition and interface. The pgl flags say what the parental gate has been passed for.
    public bool kidsVersion, playOffline, showingPGL;
    public bool pglAdverts, pglLinks, pglOnline, pglChat, pglBlood;
    public int priority = Priority.FreePlay;
    public int graphicsStatus;

    // The check-in and the lobby.
    public float serverVersion;
    public readonly float clientVersion = 4.62f;
    public readonly string gameName = "vexa3";
    public string serverIP = "", serverBIP = "", bossIP = "", news = "", buid = "";
    public string ConnectionType = "", connectionTester = "", connectionTesterSaved = "";
    public int connectionTesterAmount;
    public int playerAmount = 16;
    public string mapServer = "", mapServerExtra = "";
    public bool readTerms;

    // Bans and mutes: temp for this run, full for good.
    public int tempBan, fullBan, tempMute, fullMute;
    public int cheatSubmitted;

    // The profile.
    public string name = NoName, pack = NoPack, colour = "";
    public int dnaPoints, packPoints;
    public readonly int dnaMax = 122222, ppMax = 99998;
    public float healthAmount = 50, hungerAmount = 65;
    public float gameProgress;
    public int holdingEgg, eggProgress;
    public readonly int eggProgressMax = 150;

    // What is worn; 0 is none.
    public int head, skin, pet, special, balloon, featherNo, featherStyle;
    public int eggBody, eggTail, eggFeet;

    // Settings. feathers 1 hides them; blood 2 is on and 1 off; volume 0 is full, 1 muted, 2 quiet; bloom 1 is on.
    public int invertx, inverty, ragdoll, feathers, shadows, cameraView, volume, bloom, screenEffect;
    public int blood = 2;

    // Fishing records: Length and Weight, Smallest and Biggest.
    public int fishTotal;
    public float fishLS = 99, fishLB, fishWS = 99, fishWB;

    // The shop's flags, by item number from 1.
    public readonly ShopFlags decor = new(DecorCount, item => $"{item}");
    public readonly ShopFlags decorA = new(DecorCount, item => $"{item}A");
    public readonly ShopFlags heads = new(HatCount, item => item <= DecorCount ? $"{item}H" : $"{item}");
    public readonly ShopFlags skins = new(SkinCount, item => $"{200 + item}");
    public readonly ShopFlags pets = new(PetCount, item => $"{item}P");

    public readonly FurniturePlaces furniture = new();

    public bool IsBannedOrMuted => (tempBan | fullBan | tempMute | fullMute) != 0;

    /// <summary>Pays DNA points, up to the limit. The caller saves.</summary>
    public void RewardDna(int points) => dnaPoints = Math.Min(dnaPoints + points, dnaMax);

    /// <summary>Brings the egg nearer to hatching, if it is being carried and has begun to warm. The caller saves.</summary>
    public void EggBonus(int points)
    {
        if (gameProgress >= Quest.CarryEgg && eggProgress >= 1 && holdingEgg == 1)
            eggProgress = Math.Min(eggProgress + points, eggProgressMax);
    }
}
