namespace Sickleclaw.Game.Ui;

/// <summary>The hub of a multiplayer scene: the references that its scripts share, its HUD, and the frames of its panels.</summary>
public sealed partial class OptionsNetwork() : HubScript(debounceSeconds: 0.1f)
{
    public const string ObjectName = "Options";

    const string ForbiddenName = "developer", FirstColour = "green";

    public MapController mapController = null!;
    public NetworkSpawnPlayer networkSpawnPlayer = null!;
    public Chat chat = null!;
    public NPCs npcs = null!;

    /// <summary>By <see cref="HubSlot"/>.</summary>
    public SceneObject?[] gameObjects = new SceneObject?[HubSlot.Count];

    /// <summary>By fish kind.</summary>
    public Material[] materials = [];

    public Material[] balloonM = [];
    public Template?[] pets = [];

    /// <summary>The name tags' colours, by the names in <see cref="staticV.Colours"/>.</summary>
    public IReadOnlyDictionary<string, Colour> textColour = new Dictionary<string, Colour>();

    /// <summary>The local raptor is on its feet.</summary>
    public bool livingO = true;

    public bool showNPC;

    /// <summary>The area that the local raptor entered last.</summary>
    public int areaResult;

    /// <summary>The <see cref="VideoOutcome"/> of the last rewarded video.</summary>
    public int rewardStatus;

    public readonly Ticker ticker = new(secondsShown: 6, Layout.Wide(60, 46, 360, 18));

    /// <summary>The style of the ticker's lines.</summary>
    public string adventureTextColour = "labelTextSmall";

    /// <summary>This device's raptor, once there is one.</summary>
    public PlayerScriptNetwork? Raptor => mapController.PSN.Exists ? mapController.PSN : null;

    /// <summary>Plays the sound in an entry of <see cref="gameObjects"/>.</summary>
    public void Play(int slot) => gameObjects[slot]?.Find<SoundSource>()?.Play();

    public IEnumerable<Wait> adventuretext(string text) => ticker.Show(text);

    public void rewardResult(int status) => rewardStatus = status;

    public void loadAd()
    {
        if (!pgl.Stops(Unlock.Advert)) adm?.Send("ShowIntVideo", 0);
    }

    public void loadAdReward(int status)
    {
        if (!pgl.Stops(Unlock.RewardedAdvert)) adm?.Send("ShowRewardedVideo", status);
    }

    /// <summary>Brings a newcomer up to date, and treats its feathers as everybody's are treated here.</summary>
    public void playerConnected()
    {
        if (Network.IsHost)
        {
            mapController.setupEnemies();
            mapController.Send(To.Others, mapController.DayNightRPC, mapController.dayNight, mapController.camFog);
            ShareParty();
        }

        if (staticV.feathers == 1) setupFeathers();
    }

    protected override void Created() => Answer(nameof(rewardResult), rewardResult);

    protected override void FirstFrame()
    {
        if (staticV.colour == "") staticV.colour = FirstColour;
        adventureTextColour = "chatM" + staticV.colour;
        OpenScene();
    }

    void ShareParty()
    {
        var party = Array.FindIndex(gameObjects, HubSlot.FirstParty, HubSlot.Parties, static shown => shown?.Active == true);
        if (party < 0) return;
        mapController.Send(To.Others, mapController.partyEvent, party - HubSlot.FirstParty + 1, gameObjects[party]!.Position, 1);
    }

    void CheckName()
    {
        if (staticV.name.Contains(ForbiddenName))
        {
            staticV.tempBan = 1;
            Network.Disconnect();
        }

        if (staticV.name.Length > Censor.characterLimit) staticV.name = staticV.name[..Censor.characterLimit];
    }
}
