/*
 * Turns the zones that the raptor enters and leaves into footsteps, stances, flings, teleports,
 * checkpoints and offers of an action. ZoneEntered passes the owner's contacts to Enter, which
 * picks an effect by the zone's name, and then to Suffer for the damage. An offer is the pair of
 * tempObject and actionEvent: TakeOffer sets it, ReviewOffer tests it on each tick, and WalkAway
 * or Wade ends it. Offer.Fish is the exception throughout, since it outlasts the zone and bars new
 * offers.
 */
namespace Sickleclaw.Game.Player;

// What the raptor walks into.
public sealed partial class PlayerScriptNetwork
{
    const string NpcMark = "NPC", Checkpoint = "RacerTrigger";
    const int Checkpoints = 4;

    /// <summary>The hub's slot of the footsteps for what is underfoot.</summary>
    public int terrainType = HubSlot.LandSteps;

    /// <summary>The <see cref="Stance"/>.</summary>
    public int idleEvent;

    /// <summary>1 while on ice.</summary>
    public int iceEvent;

    /// <summary>The checkpoints passed in this lap of the race.</summary>
    public float racelapsTemp;

    /// <summary>
    /// Found with the coconut last offered. ClearOffer does not reset it, so it can outlast that
    /// offer.
    /// </summary>
    public extrasNetwork? ExtrasNetwork;

    /// <summary>
    /// Any one of the four signs is enough to keep a tornado from flinging the raptor in Enter.
    /// </summary>
    bool IsLyingLow =>
        animationEventBonus == HeldPose.Lay || animationEvent == PlayerEvent.Prone || idleEvent == Stance.Prone || Clips.IsPlaying("Prone");

    protected override void ZoneEntered(Collider other)
    {
        if (!living) return;
        if (IsMine)
        {
            Enter(other.Self);
            Suffer(other);
        }
        else if (other.Name == Names.Bite && IsShown && !spawnProtection)
        {
            // Only for show: what the bite costs is for the victim's own device to say.
            ApplyDamage(0, Self.Position);
            bitten = true;
        }

        CatchFire(other);
    }

    protected override void ZoneLeft(Collider other)
    {
        if (!living || !IsMine) return;
        switch (other.Name)
        {
            case Names.WaterZone: Wade(HubSlot.LandSteps); break;
            case Names.Ice:
                SetOnIce(false);
                tempObject = null;
                break;
            // Another raptor's bite collider goes by this name, given in Created. Without this
            // case its leaving would reach the last one and close an open talk.
            case Names.DamageMedium: break;
            case Names.IceCrystals or Names.ProneZone or Names.SentryZone or Names.Meat or Names.Plants or Names.Nest:
            case Names.SoundTrigger or Names.Coconut or Names.CastleCatapult or Names.VolcanoCatapult:
                WalkAway();
                break;
            case var name when name.Contains(NpcMark):
                WalkAway();
                GiveUpProtection();
                break;
            case var _ when optionsNetwork.showNPC || Npcs.npc != "": WalkAway(); break;
        }
    }

    void Enter(SceneObject zone)
    {
        // The first matching case wins, so a zone has one effect. A fish in the mouth bars only
        // the last case; water, ice and the force zones still act.
        switch (zone.Name)
        {
            case Names.WaterZone: Wade(HubSlot.WaterSteps); break;
            case Names.Ice: SetOnIce(true); break;
            case Names.ProneZone: idleEvent = Stance.Prone; break;
            case Names.SentryZone: idleEvent = Stance.Sentry; break;
            case "ForceUp":
                WalkAway();
                Fling(x: (-85, 4), y: (20, 49), z: (-45, 19));
                break;
            case "ForceUp2":
                WalkAway();
                Fling(x: (-20, 79), y: (20, 49), z: (-70, 9));
                break;
            case "Tornado" when !IsLyingLow: Fling(x: (-10, 9), y: (5, 29), z: (-10, 9)); break;
            case "TriggerTeleporter1": Teleport(HubSlot.TeleportTarget); break;
            case "TriggerTeleporter3": Teleport(HubSlot.TeleportTarget2); break;
            case var name when name.Contains(Checkpoint): PassCheckpoint(name); break;
            case var _ when actionEvent != Offer.Fish: TakeOffer(zone); break;
        }
    }

    void TakeOffer(SceneObject zone)
    {
        // An NPC is offered only while map, options and chat are all closed.
        var undistracted = Map.showingMap == 0 && !optionsNetwork.showOptions && !optionsNetwork.chat.showChat;
        var action = zone.Name switch
        {
            Names.Meat when canAction => Offer.Meat,
            Names.Plants when canAction => Offer.Plants,
            Names.Nest when canAction => Offer.Nest,
            Names.Coconut when canAction => Offer.Prop,
            Names.IceCrystals or Names.SoundTrigger => Offer.Prop,
            Names.CastleCatapult or Names.VolcanoCatapult when Npcs.catapultPermission => Offer.Catapult,
            var name when undistracted && name.Contains(NpcMark) => Offer.Npc,
            _ => Offer.None,
        };
        // Leaves an earlier offer standing, as when meat is entered while canAction is false.
        if (action == Offer.None) return;
        (tempObject, actionEvent) = (zone, action);
        SetHud(HudSlot.Action, Lit);
        if (action == Offer.Npc) Npcs.npc = zone.Name.Replace(NPCs.ZonePrefix, "");
        if (zone.Name == Names.Coconut) ExtrasNetwork = zone.Find<extrasNetwork>();
    }

    void ReviewOffer()
    {
        // Wade clears tempObject but keeps a fish on offer, so a fish must be let through before
        // the object is tested.
        if (actionEvent == Offer.None || actionEvent == Offer.Fish) return;
        // A vanished object ends the offer. One that merely fails OfferStands darkens the button,
        // and actionEvent is kept.
        if (!tempObject.Exists) ClearOffer();
        else if (!OfferStands) DimAction();
    }

    void WalkAway()
    {
        ClearOffer();
        // Must come before CloseNpc, which clears the showNPC tested here.
        if (optionsNetwork.showNPC) staticV.priority = Priority.FreePlay;
        CloseNpc();
    }

    void CloseNpc() => (optionsNetwork.showNPC, Npcs.npcStatus, Npcs.npc) = (false, 0, "");

    /// <summary>
    /// Resets the stance too, which is how leaving a prone or sentry zone brings the raptor back to
    /// normal.
    /// </summary>
    void ClearOffer()
    {
        (lookEvent, tempObject, idleEvent) = (false, null, Stance.Normal);
        DropAction();
    }

    /// <summary>A fish in the mouth stays on offer wherever the raptor goes.</summary>
    void DropAction()
    {
        DimAction();
        if (actionEvent != Offer.Fish) actionEvent = Offer.None;
    }

    void DimAction()
    {
        if (actionEvent != Offer.Fish) SetHud(HudSlot.Action, Dark);
    }

    /// <summary>
    /// Does not go through ClearOffer, so idleEvent and lookEvent stay as they were.
    /// </summary>
    void Wade(int steps)
    {
        tempObject = null;
        Tread(steps);
        DropAction();
    }

    void Tread(int steps)
    {
        // Read later by check, to tune the right loop, and by HarmOf, where lightning costs 35 in
        // water and 18 on land.
        terrainType = steps;
        // Stops both loops first, so that the old footsteps do not play on under the new.
        StopSteps();
        optionsNetwork.Play(steps);
        Emit(RaptorSlot.Splash, steps == HubSlot.WaterSteps);
    }

    void StopSteps()
    {
        HubSound(HubSlot.LandSteps).Stop();
        HubSound(HubSlot.WaterSteps).Stop();
    }

    /// <summary>
    /// Changes only the number and the clips' speeds; the sliding itself happens in Advance, which
    /// reads iceEvent.
    /// </summary>
    void SetOnIce(bool on)
    {
        iceEvent = on ? 1 : 0;
        SetSpeeds(("walk", on ? 2.2f : 1.5f), ("run", on ? 1.6f : 1));
    }

    void Fling((int Min, int Max) x, (int Min, int Max) y, (int Min, int Max) z) =>
        velocity = new(Random.Range(x.Min, x.Max), Random.Range(y.Min, y.Max), Random.Range(z.Min, z.Max));

    void Teleport(int target)
    {
        Self.Position = optionsNetwork.gameObjects[target]!.Position;
        optionsNetwork.Play(HubSlot.TeleportSound);
        optionsNetwork.Play(target);
    }

    void PassCheckpoint(string name)
    {
        // Checkpoints count only in order: with racelapsTemp at 2, only RacerTrigger3 is accepted.
        // The second test bars a new lap once racelaps has reached RaceLength.
        if (name != $"{Checkpoint}{racelapsTemp + 1}" || (racelapsTemp == 0 && Npcs.racelaps >= NPCs.RaceLength)) return;
        // Runs 0, 1, 2, 3 and back to 0: the fourth checkpoint gives (3 + 1) % 4 = 0, which counts
        // the lap below.
        racelapsTemp = (racelapsTemp + 1) % Checkpoints;
        optionsNetwork.Play(HubSlot.Lap);
        if (racelapsTemp == 0) Npcs.racelaps = Math.Min(Npcs.racelaps + 1, NPCs.RaceLength);
    }
}
