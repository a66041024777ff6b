/*
 * Brings a networked raptor into its world and drives it. Created sets up each copy: it registers
 * what the owner and the host may call, then disables those that are not IsMine. FirstFrame, Frame
 * and OnGround therefore serve the owner, whose gaits and jumps go out through Tell, while
 * Introduce sends its looks and state when PlayerConnected is called. FirstFrame relies on Created
 * having found optionsNetwork, the hub that supplies sounds, camera and map. staticV holds the
 * stats and choices of this device's player.
 */
using Sickleclaw.Game.Online;

namespace Sickleclaw.Game.Player;

/// <summary>
/// A raptor in a shared world. Its owner's copy plays it, and tells the others what it does; their copies take no frame step,
/// and only show what they are told.
/// </summary>
public sealed partial class PlayerScriptNetwork : PlayerController
{
    const float JoinNoticeDelay = 1, ShieldAfterNotice = 2, PetNoticeDelay = 5;
    const float RestedHunger = 65;
    const float UsualView = 60, SentryView = 120;
    const float IceGrip = 0.6f;
    const int GaitLayer = 0, PoseLayer = 1, ActionLayer = 2, ClawLayer = 3, FaintLayer = 4;

    public OptionsNetwork optionsNetwork = null!;
    public bool IsMine, IsServer;

    /// <summary>The owner's number in the game.</summary>
    public string remotePN = "loading";

    /// <summary>The last <see cref="PlayerEvent"/> of movement or action sent; a gait is sent only when it differs.</summary>
    public int animationEvent;

    /// <summary>The <see cref="HeldPose"/>.</summary>
    public int animationEventBonus;

    /// <summary>
    /// Stays null when staticV.pet picks no pet; SpawnPet sets it together with petsNetwork.
    /// </summary>
    public SceneObject? petsObj;
    public PetsNetwork? petsNetwork;

    Vector3 curvel;

    protected override PlayerTuning Tuning => PlayerTuning.Networked;

    protected override Collider BiteCollider => colliderBite;

    /// <summary>
    /// The owner hears its bite from the hub, and other players hear it from the raptor itself.
    /// </summary>
    protected override SoundSource BiteSound => IsMine ? HubSound(HubSlot.Bite) : SoundAt(RaptorSlot.Bite);

    MapController Map => optionsNetwork.mapController;

    NPCs Npcs => optionsNetwork.npcs;

    /// <summary>Sends a <see cref="PlayerEvent"/> to this raptor's copies.</summary>
    public void Tell(int code) => Send(To.Others, NetworkEvent, code);

    public override void stopAni()
    {
        // A Lay left behind would keep IsLyingLow true, and the raptor proof against tornadoes.
        animationEventBonus = HeldPose.None;
        base.stopAni();
        SetLayer(GaitLayer, "Sentry", "Prone");
    }

    /// <summary>Has the owner introduce itself, to a newcomer or as one.</summary>
    public void PlayerConnected()
    {
        if (IsMine) Start(Introduce());
    }

    protected override void Created()
    {
        optionsNetwork = Scene.Find(OptionsNetwork.ObjectName)!.Get<OptionsNetwork>();
        Replica.Group = NetworkGroup.Play;
        Accept<int>(From.Owner, NetworkEvent);
        Accept<string, string>(From.Owner, NetworkSetup);
        Accept<string, string, int>(From.Owner, textInfo);
        Accept<int>(From.Owner, textInfoPP);
        Accept<string>(From.Owner, colourSetup);
        Accept<int>(From.Owner, specialSetup);
        Accept<int>(From.Owner, speciaBalloonSetup);
        Accept<int, int>(From.Owner, NetworkFishing);
        Accept(From.Owner, eatFish);
        // These two are taken from the host: PlayerConnected, which PlayerJoined sends, and
        // ApplyDamage, by which the host can wound a raptor that it does not own.
        Accept(From.Host, PlayerConnected);
        Accept<float, Vector3>(From.Host, ApplyDamage);

        // Not left to the first frame, since calls can arrive before it.
        (IsMine, IsServer, remotePN, character) = (Replica.IsMine, Network.IsHost, Replica.Owner.ToString(), Self.Get<CharacterMover>());
        SetLayer(PoseLayer, "No", "Yes", "Chatting", "Lol", "Wave", "Lay", "Exorcist", "Guard");
        SetLayer(ActionLayer, "attack", "attack2", "Headbutt", "Eat", "Jump");
        SetLayer(ClawLayer, "Claws");
        SetLayer(FaintLayer, "die");
        SetSpeeds(("Lay", 1.5f), ("Jump", 0.7f), ("Eat", 1.2f), ("attack", 1.8f), ("attack2", 1.6f), ("Headbutt", 1.2f));
        // Gives walk and run their usual speeds, which the list above leaves out.
        SetOnIce(false);
        // staticV belongs to this device, so its one choice covers other players' raptors as well.
        feathersStatus(staticV.feathers);
        if (IsMine) return;
        // Under this name another raptor's bite is a hazard to the player here: HarmOf finds it in
        // Tuning.Hazards, at 22.
        colliderBite.Self.Name = Names.DamageMedium;
        // spawnProtection starts out true, and Arrive sends no word when it lifts the owner's, so
        // a copy has to begin without it.
        protectionOff();
        Enabled = false;
    }

    protected override void FirstFrame()
    {
        Self.Name = Names.OwnRaptor;
        textName.Enabled = true;
        // Matches the points already held, so that updatePP stays quiet until they change.
        pPPTemp = staticV.packPoints;
        RestoreVitals();
        optionsNetwork.chat.PN = remotePN;
        SpawnPet();
        sendStyle(ToSelf);

        // The hub's pivot and camera must be in place before TakeControl is given the pivot and
        // EaseView reads the camera.
        gameObjects[RaptorSlot.Pivot] = optionsNetwork.gameObjects[HubSlot.Pivot];
        gameObjects[RaptorSlot.Camera] = optionsNetwork.gameObjects[HubSlot.Camera];
        TakeControl(new(optionsNetwork, gameObjects[RaptorSlot.Pivot]!));
        SetHud(HudSlot.Action, Dark);
        PlayerConnected();
        Start(Arrive());
    }

    /// <summary>
    /// Goes to the owner alone, since PlayerConnected does nothing on a copy that is not IsMine.
    /// </summary>
    protected override void PlayerJoined(PlayerId player) => Send(To.Player(Replica.Owner), PlayerConnected);

    protected override void Frame()
    {
        // A fainted raptor reads no buttons and does not walk, but its camera still turns.
        if (living) ReadButtons();
        TurnCamera();
        if (living)
        {
            Walk();
            EaseView();
        }

        MeasureFrameRate();
    }

    protected override void OnGround(GaitKind gait)
    {
        if (WantsJump && staticV.priority == Priority.FreePlay && iceEvent == 0 && !optionsNetwork.showNPC)
        {
            // Jump is stored as the last event, so the comparison below finds a difference and
            // sends the gait again in this same call.
            Tell(animationEvent = PlayerEvent.Jump);
            Jump(HubSound(HubSlot.Yes));
            DimAction();
        }

        // Standing still keeps a held pose; moving breaks it.
        if (gait != GaitKind.Idle) stopAni();
        // Movement is matched before stance, so a raptor walking through a prone zone shows the
        // walk, and lies down only when it stops.
        var (code, clip) = (gait, idleEvent) switch
        {
            (GaitKind.Run, _) => (PlayerEvent.Run, "run"),
            (GaitKind.Walk, _) => (PlayerEvent.Walk, "walk"),
            (_, Stance.Prone) => (PlayerEvent.Prone, "Prone"),
            (_, Stance.Sentry) => (PlayerEvent.Sentry, "Sentry"),
            _ => (PlayerEvent.Idle, "idle"),
        };
        if (animationEvent != code) Tell(animationEvent = code);
        Clips.CrossFade(clip);
    }

    protected override void Advance(Vector3 way)
    {
        // On ice the velocity is only drawn towards the wanted way, and so carries over from step
        // to step. IceGrip also scales the move: a steady way of 10 settles at about 6, and
        // speedMultiplier plays no part.
        if (iceEvent == 1) curvel = curvel.Towards(way, IceGrip);
        character.Move(iceEvent == 1 ? curvel * IceGrip : way * speedMultiplier);
    }

    /// <summary>
    /// Widens the view towards 120 on sentry and brings it back at twice the rate. A prone raptor's
    /// view is left as it is, and so is a normal one already at 60 or narrower.
    /// </summary>
    void EaseView()
    {
        var camera = gameObjects[RaptorSlot.Camera]!.Get<Camera>();
        if (idleEvent == Stance.Sentry) camera.FieldOfView = Scalar.Lerp(camera.FieldOfView, SentryView, Clock.Delta);
        else if (idleEvent == Stance.Normal && camera.FieldOfView > UsualView)
            camera.FieldOfView = Scalar.Lerp(camera.FieldOfView, UsualView, 2 * Clock.Delta);
    }

    /// <summary>
    /// Lifts low hunger on arrival: 20 becomes 33, 40 becomes 65, and 66 or more is kept. The last
    /// line must stay last, since it overrides the rest with full values for a player with at most
    /// one pack point.
    /// </summary>
    void RestoreVitals()
    {
        if (staticV.hungerAmount < HungerBand.FullFrom)
            staticV.hungerAmount = staticV.hungerAmount < HungerBand.FedFrom ? HungerBand.FedFrom : RestedHunger;
        staticV.healthAmount = MathF.Max(staticV.healthAmount, LeastHealthOnArrival);
        if (staticV.packPoints <= 1) (staticV.hungerAmount, staticV.healthAmount) = (hungerAmountMax, healthAmountMax);
    }

    void SpawnPet()
    {
        // Worn gives null for 0 and for a number past the table's end, so neither spawns anything.
        if (Worn(optionsNetwork.pets, staticV.pet) is not { } template) return;
        petsObj = Network.Spawn(template, Vector3.Zero, Quaternion.Identity, NetworkGroup.Usual);
        petsNetwork = petsObj.Get<PetsNetwork>();
    }

    IEnumerable<Wait> Arrive()
    {
        yield return Wait.Seconds(JoinNoticeDelay);
        Map.setupPlayersRPC();
        var notice = staticV.pack is staticV.NoPack or "" ? staticV.name + TickerLines.Joined : $"{staticV.name} joined from {staticV.pack} pack.";
        Map.Send(To.All, Map.networkATRPC, notice);
        if (living) optionsNetwork.Play(terrainType);
        optionsNetwork.Play(HubSlot.Shield);
        // With the first wait this makes 1 + 2 = 3 seconds of protection, unless GiveUpProtection
        // ends it sooner.
        yield return Wait.Seconds(ShieldAfterNotice);
        protectionOff();
    }

    IEnumerable<Wait> Introduce()
    {
        optionsNetwork.playerConnected();
        sendStyle(ToOthers);
        // The faint was told when it happened, which a newcomer was not there to hear.
        if (!living) Tell(PlayerEvent.LyingFainted);

        // Or a newcomer would see a running raptor glide until it next changed its gait.
        if (animationEvent is PlayerEvent.Walk or PlayerEvent.Run) animationEvent = 0;
        Map.mapSetup();
        optionsNetwork.switchCam(staticV.cameraView);
        yield return Wait.Seconds(PetNoticeDelay);
        // There may be no pet, or it may have gone during the five seconds' wait.
        if (petsObj.Exists) petsNetwork!.myPetSetup();
    }

    /// <summary>
    /// The slot must already be filled, as it must for Show and Emit: the ! only quiets the
    /// compiler.
    /// </summary>
    SoundSource HubSound(int slot) => optionsNetwork.gameObjects[slot]!.Get<SoundSource>();

    void Show(int slot, bool on) => gameObjects[slot]!.Active = on;

    void Emit(int slot, bool on) => gameObjects[slot]!.Get<ParticleEmitter>().Emitting = on;
}
