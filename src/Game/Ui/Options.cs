/*
 * Sets up a single-player scene and carries out what its options screen asks for. FirstFrame
 * starts SetUp, which opens the scene at once and leaves the searches for tagged objects until
 * after short waits. The click handlers change a setting through Change or open a link through
 * Visit. Other scripts reach the shared objects, the save and the gate through the fields here.
 */
namespace Sickleclaw.Game.Ui;

/// <summary>The hub of a single-player scene: the references that its scripts share, the scene's set-up, and the menus.</summary>
public sealed partial class Options() : HubScript(debounceSeconds: 0.05f)
{
    public const int FairyPet = 10;

    /// <summary>Unset where the player is not the raptor.</summary>
    public PlayerScript? playerScript;

    public SceneObject? playerTransform;
    public SceneObject cam = null!, pivot = null!;
    /// <summary>Only where the player is the raptor, which alone can go limp.</summary>
    public Joystick? ragdollTouchPad;

    public SceneObject?[] pets = [];
    public SceneObject[] featherArray = [], enemyArray = [];
    public Material? fairyMaterial, mysteriousEgg;

    public SceneObject? Baby, eggZel, portalTrex, mapPart2;
    public BabyScript? babyScript;
    public EggManager? eggManager;

    /// <summary>An advert has been requested during this visit.</summary>
    public bool hadAd;

    /// <summary>
    /// Without a player script the head is null, so PlaceCamera falls back to the far view.
    /// </summary>
    public override void switchCam(int status) => PlaceCamera(status, cam, playerTransform, playerScript?.colliderBite.Self);

    public override void setupFeathers()
    {
        // Zero shows the feathers and 1 hides them, the reverse of the shadows setting.
        foreach (var feather in featherArray) feather.Active = staticV.feathers == 0;
    }

    public void home()
    {
        // The button is pressed with the options open, so the menu priority and half speed are
        // undone before the scene loads.
        staticV.priority = Priority.FreePlay;
        Clock.TimeScale = 1;
        Debounce();
        Scene.Load(Scene.Name == "Tutorial" ? "Tutorial" : "Hub");
    }

    public void ragdollMode() => Change(() => Flip(ref staticV.ragdoll));

    public void invertX() => Change(() => Flip(ref staticV.invertx));

    public void invertY() => Change(() => Flip(ref staticV.inverty));

    public void website() => Visit(Unlock.Website);

    public void fanart() => Visit(Unlock.FanArt);

    public void youtube() => Visit(Unlock.Videos);

    public void twitter() => Visit(Unlock.Social);

    protected override void FirstFrame() => Start(SetUp());

    IEnumerable<Wait> SetUp()
    {
        OpenScene();
        // The fairy wears the texture of the raptor's current skin.
        if (staticV.pet == FairyPet) fairyMaterial?.Texture = skins.ElementAtOrDefault(staticV.skin)?.Texture;
        if (playerScript is not null) switchCam(staticV.cameraView);
        yield return Wait.Seconds(0.1f);
        // Feathers assigned beforehand are kept; the search only fills an empty list.
        if (featherArray.Length == 0) featherArray = Scene.AllTagged("Feathers");
        // Needed only to hide them: with the setting at 0 the feathers stay as the scene has them.
        if (staticV.feathers == 1) setupFeathers();
        save.SaveGroup(Save.All);
        yield return Wait.Seconds(0.9f);
        // Filled a second after the scene opens, 0.1 + 0.9, so enemies that appear later are not
        // in it.
        enemyArray = Scene.AllTagged("Enemy");
        // An interval of 1 or 2 is kept, and anything else, 0 included, becomes 2.
        if (Device.Quality.VerticalSync is not (1 or 2)) Device.Quality.VerticalSync = 2;
    }

    void Visit(Unlock link)
    {
        // The gate is asked first, and a link that it stops is not opened.
        if (!pgl.Stops(link)) pgl.OpenLink(link);
    }
}
