/*
 * Wears the raptor down, and takes it through a faint and back. On each tick check charges burning
 * and hunger, then either starts defeated or goes on. Contacts come from ZoneEntered to Suffer and
 * CatchFire; a wound only lowers staticV.healthAmount, so a mortal one becomes a faint at a later
 * check. defeated runs Fall, saves, waits and ends in Vanish, while respawn begins with Revive.
 * Both turn on living, which has to change before the steps that test it.
 */
namespace Sickleclaw.Game.Player;

// The tick, wounds, fire, fainting and coming back.
public sealed partial class PlayerScriptNetwork
{
    const float HungerPerTick = 0.08f, BurnPerTick = 0.75f;
    const float LowestGround = -20, Ceiling = 150;
    const float Deadly = 1000, LightningOnLand = 18, LightningInWater = 35;
    const float FlameTime = 9, EmberTime = 2;
    const float BodyLingers = 5, RespawnShield = 3, RespawnHealth = 50;

    /// <summary>Known to others by its object's name: the player's bite on its own device, and a hazard on the rest.</summary>
    public Collider colliderBite = null!;

    /// <summary>On for as long as the fainted body lies there.</summary>
    public Collider colliderBody = null!;

    public Template? faintEffect;

    /// <summary>1 while burning.</summary>
    public int onFireEvent;

    /// <summary>Wounds the raptor, protected or not. Only the owner's copy keeps its health; the others just bleed.</summary>
    public void ApplyDamage(float damage, Vector3 Position)
    {
        // Zero passes: it costs nothing but still bleeds, which ZoneEntered uses for a bite on
        // another raptor's copy.
        if (!living || damage < 0) return;
        if (IsMine) staticV.healthAmount -= damage;
        Bleed(Position, SoundAt(RaptorSlot.Hurt));
    }

    public IEnumerable<Wait> respawn()
    {
        // Sets living again, without which show() below would leave the figure hidden.
        Revive();
        optionsNetwork.livingO = true;
        Tread(HubSlot.LandSteps);
        (staticV.healthAmount, staticV.hungerAmount) = (RespawnHealth, RestedHunger);
        // Saved after the reset, so the stored hunger is 65: one under FullFrom, which
        // HungerBand.Of puts in the two-pip band.
        optionsNetwork.save.SaveGroup(Save.Stats);
        protectionOn();
        show();
        Tell(PlayerEvent.Respawn);
        yield return Wait.Seconds(RespawnShield);
        protectionOff();
    }

    protected override void check()
    {
        if (!living) return;
        ReviewOffer();
        var (gait, wading) = (GaitShown, terrainType == HubSlot.WaterSteps);
        (wading ? Footsteps.RaptorInWater : Footsteps.RaptorOnLand).Tune(HubSound(terrainType), gait);
        if (wading) Emit(RaptorSlot.Splash, gait == GaitKind.Run);

        if (onFireEvent == 1) staticV.healthAmount -= BurnPerTick;
        ShowHealth();
        SetHud(HudSlot.Attack, Resting);
        // defeated reaches Fall before its first wait, so living is already false at the test
        // below and the body is not moved.
        if (staticV.healthAmount <= 0) Start(defeated());
        else Metabolise();

        // A faint ends the tick.
        if (!living) return;
        if (Self.Position.Y < LowestGround) Self.Position = startingPos;
        else if (Self.Position.Y > Ceiling) Self.Position = Self.Position with { Y = Ceiling };
    }

    /// <summary>
    /// Takes 0.08 from hunger and finds the band for what is left: 66.05 falls to 65.97, and three
    /// pips become two. At 0 the band is the default one, IsStarving holds, and a faint starts
    /// whatever health remains.
    /// </summary>
    void Metabolise()
    {
        staticV.hungerAmount = MathF.Max(0, staticV.hungerAmount - HungerPerTick);
        var band = HungerBand.Of(staticV.hungerAmount);
        Live(band);
        CapVitals();
        if (!band.IsStarving) return;
        Start(drainHealth());
        Start(defeated());
    }

    void Suffer(Collider other)
    {
        // Death water, and lava without the owned egg body, cost 1000 whatever canDamage and
        // spawnProtection say. Other contacts must pass both before HarmOf is asked.
        var deadly = other.Name == Names.DeathWater || (other.Name == Names.Lava && staticV.eggBody != staticV.EggBodyOwned);
        if (deadly) StopSteps();
        var damage = deadly ? Deadly : canDamage && !spawnProtection ? HarmOf(other) : 0;
        if (damage > 0) ApplyDamage(damage, Self.Position);
    }

    /// <summary>What a contact costs, allowing for the egg accessories.</summary>
    float HarmOf(Collider other)
    {
        var armoured = staticV.eggBody == staticV.EggBodyOwned;
        var fullSuit = armoured && staticV.eggTail == staticV.EggTailOwned && staticV.eggFeet == staticV.EggFeetOwned;
        // Arms are tried from the top, so the suit's arm must stay above the DamageLight tag, or a
        // tagged cactus would cost 13 in spite of the suit. A name missing from the table costs 0.
        return other.Name switch
        {
            "ColliderTornado" or "Cactus" or "Cactus 2" or "Cactus 3" when fullSuit => 0,
            Names.LavaFire when armoured => 0,
            _ when other.Tag == Names.DamageLight => Tuning.Hazards[Names.DamageSmall],
            Names.Meteor => staticV.eggBody == 0 ? Tuning.Hazards[Names.DamageHeavy] : 0,
            Names.Lightning => staticV.eggTail != 0 ? 0 : terrainType == HubSlot.WaterSteps ? LightningInWater : LightningOnLand,
            var name => Tuning.Hazards.GetValueOrDefault(name),
        };
    }

    void CatchFire(Collider other)
    {
        // A raptor already burning is passed over, which keeps a second onFire from starting
        // beside the first.
        if (other.Name is not (Names.LavaFire or Names.Meteor) || onFireEvent != 0) return;
        // Asks the egg body's object and not staticV, which holds this device's own player and
        // would answer wrongly for another raptor's copy.
        if (IsShown && !spawnProtection && !gameObjects[RaptorSlot.EggBody]!.Active) Start(onFire());
    }

    IEnumerable<Wait> onFire()
    {
        // Stays 1 through flames and embers, 9 + 2 = 11 seconds, unless Extinguish comes sooner;
        // check charges 0.75 health a tick meanwhile.
        onFireEvent = 1;
        Emit(RaptorSlot.Fire, true);
        SoundAt(RaptorSlot.Burning).Play();
        yield return Wait.Seconds(FlameTime);
        Emit(RaptorSlot.Fire, false);
        yield return Wait.Seconds(EmberTime);
        Extinguish();
    }

    void Extinguish()
    {
        onFireEvent = 0;
        Emit(RaptorSlot.Fire, false);
        SoundAt(RaptorSlot.Burning).Stop();
    }

    IEnumerable<Wait> defeated()
    {
        Fall();
        Collapse();
        (velocity, actionEvent, canAction, terrainType) = (Vector3.Zero, Offer.None, true, HubSlot.LandSteps);
        // actionEvent became None just above so that even a fish is let go: with Offer.Fish still
        // set, the action button would stay lit.
        ClearOffer();
        CloseNpc();
        StopSteps();
        Emit(RaptorSlot.Splash, false);
        ForgetEggs();
        (staticV.eggFeet, staticV.eggTail, staticV.eggBody, staticV.special, staticV.balloon) = (0, 0, 0, 0, 0);
        (staticV.healthAmount, optionsNetwork.livingO) = (0, false);
        Map.Send(To.Others, Map.networkATRPC, staticV.name + TickerLines.Defeated);
        // Comes after health and accessories are zeroed, so that the loss is what gets stored.
        optionsNetwork.save.SaveGroup(Save.All);
        Tell(PlayerEvent.Faint);

        yield return Wait.Seconds(FaintTime);
        character.Enabled = false;
        Start(optionsNetwork.fainted());
        // Waits out the rest, so that the body goes five seconds after the fall.
        yield return Wait.Seconds(BodyLingers - FaintTime);
        Vanish();
    }

    /// <summary>What a faint does to every copy.</summary>
    void Fall()
    {
        stopAni();
        (living, colliderBody.Enabled, balloon.Active) = (false, true, false);
        Extinguish();
        SetOnIce(false);
        HideFish();
        disableSpecial();
        Clips.CrossFade("die");
    }

    void Vanish()
    {
        // A respawn may have come during the wait, and must not be undone.
        if (living) return;
        colliderBody.Enabled = false;
        // Has to come before hide(), which turns IsShown off.
        if (IsShown) SpawnHere(faintEffect);
        hide();
    }

    /// <summary>What a respawn does to every copy.</summary>
    void Revive()
    {
        stopAni();
        Extinguish();
        SetOnIce(false);
        ForgetEggs();
        // ForgetEggs only clears the numbers; this takes the objects off to match.
        ShowEggs();
        (character.Enabled, colliderBody.Enabled) = (true, false);
        (living, canAction, canDamage, canAttack, canTouchJump) = (true, true, true, true, true);
        (lookEvent, actionEvent, idleEvent) = (false, Offer.None, Stance.Normal);
        Clips.Stop("die");
        Clips.CrossFade("idle");
    }

    void SpawnHere(Template? effect)
    {
        if (effect is not null) Scene.Spawn(effect, Self.Position, Self.Rotation);
    }
}
