namespace Sickleclaw.Game.Ui;

/// <summary>What the single-player and multiplayer hubs have in common: a scene's switchboard, its settings and its pose menu.</summary>
public abstract partial class HubScript(float debounceSeconds) : MenuScript(debounceSeconds)
{
    protected const float GuiDepth = 1;
    protected const string Credit = "Sickleclaw\nTeam";

    /// <summary>Hears "setBloom" and "setGS".</summary>
    public SceneObject? brainC;

    public SceneObject? lightObj, menuSlide, adm;
    public FollowTransformZel? fts;
    public PGL pgl = null!;
    public Save save = null!;

    /// <summary>By <see cref="HudSlot"/>.</summary>
    public ScreenTexture[] guiTextures = [];

    public Joystick cameraJoystick = null!, moveJoystick = null!, actionTouchPad = null!, attackTouchPad = null!;
    public Material[] skins = [], featherM = [];
    public Texture[] featherT = [];
    public bool showOptions;

    /// <summary>The parental gate or a full-screen board is up, and the hub draws nothing.</summary>
    protected bool IsCovered => staticV.showingPGL || staticV.priority > Priority.Menu;

    protected override void Frame()
    {
        if (staticV.priority == Priority.FreePlay) Input.CaptureCursor();
    }

    /// <summary>Puts a new scene into free play, with the player's settings.</summary>
    protected void OpenScene()
    {
        adm = Scene.Find("AdvertManager");
        staticV.priority = Priority.FreePlay;
        Clock.TimeScale = 1;
        ApplyShadows();
        setVolume();
        screenEffect();

        // Until the player chooses, bloom is on, as its row in the options says.
        brainC?.Send("setBloom", staticV.bloom == BloomOff ? BloomOff : BloomOn);
    }

    protected void Slide() => menuSlide?.Find<SoundSource>()?.Play();
}
