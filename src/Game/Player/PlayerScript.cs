/*
 * Runs the single player's raptor from its arrival in a scene. FirstFrame sets up clips, scene
 * rules and the saved graphics tier; Frame then serves buttons, camera and walking, while check
 * does the periodic upkeep of hunger, health and falls out of the world. IsAlert gates most of
 * this: a raptor that is limp, getting up or dead neither walks nor hungers.
 */
namespace Sickleclaw.Game.Player;

/// <summary>The single player's raptor.</summary>
public sealed partial class PlayerScript : SoloController
{
    const float HungerPerTick = 0.1f;
    const float MoonGravity = 6.81f, MoonAirControl = 3.5f;

    /// <summary>On while a bite lasts; enemies know it by its object's name.</summary>
    public Collider colliderBite = null!;

    /// <summary>The places beside the raptor that the baby and the pet make for.</summary>
    public SceneObject? babyTarget, petTarget;

    public SceneObject[] featherArray = [];

    protected override PlayerTuning Tuning => PlayerTuning.Raptor;

    protected override Collider BiteCollider => colliderBite;

    protected override bool IsAlert => living && ragdolling == Standing;

    bool InFreePlay => staticV.priority == Priority.FreePlay && !IsReading;

    bool IsReading => onScreenNotify is { showHelp: true };

    protected override void FirstFrame()
    {
        SetLayer(1, "Getup", "Prone", "Sentry", "No", "Yes", "Lol", "Wave", "Lay", "Guard");
        SetLayer(2, "attack", "attack2", "Eat", "Jump");
        SetLayer(3, "Claws");
        SetLayer(4, "die");
        SetSpeeds(("Jump", 0.7f), ("Getup", 0.8f), ("Eat", 1.2f), ("attack", 1.8f), ("attack2", 1.6f), ("walk", 1.5f), ("Lay", 1.5f));

        Arrive();
        staticV.healthAmount = MathF.Max(staticV.healthAmount, LeastHealthOnArrival);
        if (Scene.Name == "Moon") (Physics.Gravity, inAirMultiplier) = (Vector3.Down * MoonGravity, inAirMultiplier * MoonAirControl);
        // Hubs fling more gently: at a hunger of 50 the strongest push is 1500 + 50 * 20 = 2500,
        // where the default ragdollMax of 4500 would give 5500.
        if (QuestNotices.IsHub(Scene.Name)) ragdollMax = HubRagdollMax;
        if (Scene.Name == "NestingGrounds" && staticV.gameProgress >= Quest.IncubateEgg) options.eggZel?.Active = false;
        // Tier 0 returns at once and leaves the scene's own settings alone.
        ApplyTier(staticV.graphicsStatus);
        SetCustomisation.Dye(featherArray, options, staticV.featherNo, staticV.featherStyle);
        SetHud(HudSlot.Ragdoll, Resting);
    }

    protected override void Frame()
    {
        // IsAlert is not asked here, since a limp raptor still needs the ragdoll button;
        // ReadButtons asks it for the other two.
        if (living && staticV.priority == Priority.FreePlay) ReadButtons();
        // Only the first half second of getting up turns gradually; enableRagdoll then sets
        // Upright exactly.
        if (rotating) Self.LocalRotation = Self.LocalRotation.Towards(Upright, RightingRate * Clock.Delta);
        TurnCamera();
        if (IsAlert) Walk();
        MeasureFrameRate();
    }

    protected override void OnGround(GaitKind gait)
    {
        // Moving off ends a held pose, while standing idle lets it go on.
        if (gait != GaitKind.Idle) stopAni();
        if (WantsJump && InFreePlay) Jump(SoundAt(SoloSlot.Jump));
        ShowGait(gait);
    }

    protected override void check()
    {
        // The fall test below runs whether or not the raptor is alert, so a limp one that drops
        // out of the world is brought back too.
        if (IsAlert) Metabolise();
        if (Self.Position.Y > LowestGround) return;
        Self.Position = startingPos;
        // Without this a falling ragdoll would keep its speed at the starting place.
        foreach (var bone in boneRig) bone.Velocity = Vector3.Zero;
    }

    void Metabolise()
    {
        WatchFrameRate();
        // Forgets the last zone; ZoneStay sets it again if the raptor is still inside one and
        // faces it.
        tempObject = null;
        if (!Upkeep(InWater ? Footsteps.RaptorInWater : Footsteps.RaptorOnLand)) return;

        // Counts down only in free play and stops at zero: 0.05 becomes 0, not -0.05.
        staticV.hungerAmount = MathF.Max(0, staticV.hungerAmount - (InFreePlay ? HungerPerTick : 0));
        var band = HungerBand.Of(staticV.hungerAmount);

        // A player reading a notice is paused in health as well as in hunger.
        Live(IsReading ? band with { Healing = 0 } : band);
        if (IsReading) speed = Crawl;
        CapVitals();
        if (band.IsStarving) Start(starved());
    }

    /// <summary>
    /// Having no yield of its own, this starts drainHealth as soon as it is called and hands
    /// Faint's steps to the caller to run.
    /// </summary>
    IEnumerable<Wait> starved()
    {
        Start(drainHealth());
        return Faint();
    }
}
