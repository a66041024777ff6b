/*
 * Serves the owner's action and attack buttons and lets the other devices know. ReadButtons
 * chooses between Act and Attack; Act tests the offer held in actionEvent and tempObject, then
 * hands it to the method for its kind. Most of these play the deed here and send a PlayerEvent
 * code through Tell, but a fish and a catapult are sent to all devices as calls. Afterwards
 * actionWait keeps canAction down for a rest.
 */
namespace Sickleclaw.Game.Player;

// The action and attack buttons.
public sealed partial class PlayerScriptNetwork
{
    const float ActionRest = 1.5f, NoteRest = 1, LookTime = 1;
    const float FacingAngle = 90;
    const float FirstBitePitch = 0.8f, SecondBitePitch = 0.95f;
    const float GulpTime = 0.5f, SwallowTime = 0.05f;
    const int FirstLargeFish = 4, FishKinds = 7;

    // The middle note is as likely as the other two together.
    static readonly int[] Notes = [PlayerEvent.LowNote, PlayerEvent.HighNote, PlayerEvent.MiddleNote, PlayerEvent.MiddleNote];

    /// <summary>The <see cref="Offer"/> of the zone in <see cref="PlayerController.tempObject"/>.</summary>
    public int actionEvent;

    /// <summary>
    /// Down during the rest after an action. A newly caught fish lifts it early, so that it can be
    /// eaten at once.
    /// </summary>
    public bool canAction = true;

    /// <summary>The zone on offer is still there: a carcass, say, has not been taken away.</summary>
    bool OfferStands =>
        tempObject.Exists && tempObject.Parent is not { ActiveInScene: false } && tempObject.Find<Collider>() is not { Enabled: false };

    /// <summary>Puts a caught fish of the kind <paramref name="status"/> in the mouth, or with <paramref name="active"/> 0 takes it out.</summary>
    public void NetworkFishing(int active, int status)
    {
        // Clearing both fish first keeps a new catch from showing beside the last one, and is all
        // that an active of 0 asks for.
        HideFish();
        if (active == 0) return;
        // Kinds 0 to 3 use the small fish and 4 to 6 the large one: 3 is small, 4 is large, and 7
        // shows none.
        if (status is >= 0 and < FishKinds)
        {
            var (fish, mesh) = status < FirstLargeFish
                ? (RaptorSlot.SmallFish, RaptorSlot.SmallFishMesh)
                : (RaptorSlot.LargeFish, RaptorSlot.LargeFishMesh);
            if (optionsNetwork.materials.ElementAtOrDefault(status) is { } scales) gameObjects[mesh]!.Get<MeshRenderer>().Material = scales;
            Show(fish, true);
        }

        // Copies only show the fish; the offer and the lit button belong to the owner's device.
        if (!IsMine) return;
        (canAction, actionEvent) = (true, Offer.Fish);
        SetHud(HudSlot.Action, Lit);
    }

    /// <summary>
    /// Act sends this to all, so each device plays Gulp on its own copy of the raptor.
    /// </summary>
    public void eatFish() => Start(Gulp());

    void ReadButtons()
    {
        var talking = optionsNetwork.showNPC;
        // Buttons also count in the menu while the NPC's text is open, because the same action
        // button closes it again.
        if (staticV.priority != Priority.FreePlay && !(talking && staticV.priority == Priority.Menu))
        {
            MimeTyping();
            return;
        }

        if (canAction && actionEvent != Offer.None && Wants(optionsNetwork.actionTouchPad, Button.Back)) Act();
        else if (canAttack && !talking && Wants(optionsNetwork.attackTouchPad, Button.Attack)) Attack();
        Map.nameLookAt();
    }

    void MimeTyping()
    {
        var typing = optionsNetwork.chat is { showChat: true, inputField: not "" };
        // Compares the typing with the pose already held, so that the codes go out on a change and
        // not in each frame. The first letter typed sends Chatting; at the second, both sides are
        // true and nothing is sent.
        if (typing == (animationEventBonus == HeldPose.Chatting)) return;
        stopAni();
        Tell(typing ? PlayerEvent.Chatting : PlayerEvent.EndPose);
        if (!typing) return;
        Clips.CrossFade("Chatting");
        animationEventBonus = HeldPose.Chatting;
    }

    void Attack()
    {
        // Sent before BiteInTurn is called, while attackStatus still says which of the two bites
        // this one is.
        Tell(attackStatus == FirstBite ? PlayerEvent.Bite : PlayerEvent.SecondBite);
        BiteInTurn(SecondBitePitch);
        (animationEvent, lookEvent) = (PlayerEvent.Bite, false);
        DropAction();
        GiveUpProtection();
    }

    void Act()
    {
        // Copied so that all the tests below judge the same offer, whatever stopAni does in
        // between.
        var action = actionEvent;
        if (action != Offer.Fish) stopAni();
        // Talking alone is allowed outside free play, since it must also end the talk.
        if (action != Offer.Npc && staticV.priority != Priority.FreePlay) return;
        // Relies on the numbering of Offer: 1 to 5 are zones that must still be there, while 6 and
        // 7 skip this test. The next test relies on it too, asking only 1 and 2, the foods, to be
        // faced. Renumbering Offer would change both.
        if (action <= Offer.Prop && !OfferStands) return;
        if (action <= Offer.Plants && Self.Forward.AngleTo(tempObject!.Position - Self.Position) >= FacingAngle)
        {
            DimAction();
            return;
        }

        switch (action)
        {
            case Offer.Meat: Eat(Meal.Meat); break;
            case Offer.Plants: Eat(Meal.Plants); break;
            case Offer.Nest: MoveEgg(); break;
            case Offer.Npc: Talk(tempObject!); break;
            case Offer.Prop: PlayProp(tempObject!); break;
            case Offer.Catapult: Launch(); break;
            case Offer.Fish: Send(To.All, eatFish); break;
        }

        // Eating a fish is the one action that leaves the protection alone.
        if (action != Offer.Fish) GiveUpProtection();
        // Props start their own rest through Butt, because a note rests for 1 second and the
        // others for 1.5. A prop that PlayProp does not act on costs no rest.
        if (action != Offer.Prop) Start(actionWait(ActionRest));
    }

    void Eat(Meal meal)
    {
        SetHud(HudSlot.Action, Lit);
        Start(looking(LookTime));
        Tell(animationEvent = PlayerEvent.Eat);
        optionsNetwork.Play(Random.Range(HubSlot.FirstEating, HubSlot.FirstEating + HubSlot.Eatings - 1));
        Clips.CrossFade("Eat");
        Feed(meal);
    }

    void MoveEgg()
    {
        Clips.CrossFade("attack");
        Start(looking(LookTime));
        optionsNetwork.Play(HubSlot.Nest);
        staticV.hungerAmount -= Tuning.Effort;
        holdingEgg = holdingEgg == 1 ? 0 : 1;
        Tell(holdingEgg == 1 ? PlayerEvent.EggUp : PlayerEvent.EggDown);
        Show(RaptorSlot.CarriedEgg, holdingEgg == 1);
        // Putting the egg down ends here; only a pickup is announced.
        if (holdingEgg == 0) return;
        Map.networkAT($"{staticV.name} picked up an egg.");
        Npcs.eggLocation(optionsNetwork.areaResult);
    }

    /// <summary>
    /// Opens the talk or closes it, depending on showNPC. The map, options and chat are closed
    /// either way, and priority follows showNPC, so that ReadButtons lets the next press through.
    /// </summary>
    void Talk(SceneObject npc)
    {
        (Map.showingMap, optionsNetwork.showOptions, optionsNetwork.chat.showChat, Npcs.npcStatus) = (0, false, false, 0);
        Npcs.setNPCText();
        optionsNetwork.showNPC = !optionsNetwork.showNPC;
        staticV.priority = optionsNetwork.showNPC ? Priority.Menu : Priority.FreePlay;
        npc.Find<SoundSource>()?.Play();
        if (!optionsNetwork.showNPC) return;
        Start(looking(LookTime));
        Start(Npcs.ButtonWait());
    }

    void PlayProp(SceneObject prop)
    {
        switch (prop.Name)
        {
            case Names.IceCrystals:
                var note = Random.Pick(Notes);
                // The note itself is passed to Butt as the code, so that copies in sight chime at
                // the same pitch.
                Chime(note);
                Npcs.songwriter = Math.Min(Npcs.songwriter + 1, NPCs.TaskSize);
                Start(looking(LookTime));
                Butt(note, NoteRest);
                break;
            case Names.Coconut when ExtrasNetwork is { } tree:
                prop.Find<SoundSource>()?.Play();
                Start(looking(LookTime));
                tree.Start(tree.dropCoconut());
                Butt(PlayerEvent.Headbutt, ActionRest);
                break;
            case Names.SoundTrigger:
                SoundAt(RaptorSlot.SoundTrigger).Play();
                Butt(PlayerEvent.SoundTrigger, ActionRest);
                break;
        }
    }

    /// <summary>
    /// Copies receive the particular code, while animationEvent holds Headbutt for each prop.
    /// </summary>
    void Butt(int code, float rest)
    {
        Tell(code);
        animationEvent = PlayerEvent.Headbutt;
        Clips.CrossFade("Headbutt");
        Start(actionWait(rest));
    }

    void Chime(int note)
    {
        var crystal = SoundAt(RaptorSlot.Note);
        crystal.Pitch = note switch { PlayerEvent.LowNote => 0.6f, PlayerEvent.HighNote => 1.4f, _ => 1 };
        crystal.Play();
    }

    void Launch()
    {
        DropAction();
        // Act's OfferStands test does not cover catapults, so the object's existence is checked
        // here.
        if (tempObject.Exists) Map.Send(To.All, tempObject.Name == Names.VolcanoCatapult ? Map.catapultNetwork2 : Map.catapultNetwork);
    }

    IEnumerable<Wait> Gulp()
    {
        // Gulp lowers canAction but does not raise it; the actionWait that Act starts for the fish
        // does that.
        if (IsMine)
        {
            (canAction, actionEvent) = (false, Offer.None);
            DimAction();
        }

        Clips.CrossFade("Eat");
        SoundAt(RaptorSlot.EatFish).Play();
        yield return Wait.Seconds(GulpTime);
        Spatter(colliderBite.Self.Position, SoundAt(RaptorSlot.Hurt));
        yield return Wait.Seconds(SwallowTime);
        HideFish();
        // Copies stop after the show. The owner is fed and saved only if it is still living, so a
        // raptor that falls in mid-swallow gains nothing.
        if (!IsMine || !living) yield break;
        Feed(Meal.Fish(Map.randFishSize));
        optionsNetwork.save.SaveGroup(Save.Stats);
    }

    void HideFish()
    {
        Show(RaptorSlot.SmallFish, false);
        Show(RaptorSlot.LargeFish, false);
    }

    IEnumerable<Wait> actionWait(float time)
    {
        canAction = false;
        yield return Wait.Seconds(time);
        // A coconut that can no longer be hit is withdrawn before canAction returns, or the old
        // offer could be pressed once more.
        if (tempObject is { Name: Names.Coconut } && ExtrasNetwork is { canHit: false })
        {
            tempObject = null;
            DropAction();
        }

        canAction = true;
    }
}
