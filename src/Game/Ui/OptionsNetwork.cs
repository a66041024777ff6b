namespace Sickleclaw.Game.Ui;

/// <summary>The hub of a multiplayer scene: the references that its scripts share, its HUD, and the frames of its panels.</summary>
public sealed partial class OptionsNetwork() : HubScript(debounceSeconds: 0.1f)
{
    public const string ObjectName = "Options";

    public MapController mapController = null!;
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

    /// <summary>Plays the sound in an entry of <see cref="gameObjects"/>.</summary>
    public void Play(int slot) => gameObjects[slot]?.Find<SoundSource>()?.Play();

    public IEnumerable<Wait> adventuretext(string text) => [];

    public IEnumerable<Wait> fainted() => [];

    public void playerConnected() { }

    public override void switchCam(int status) { }

    public override void setupFeathers() { }
}
