namespace Sickleclaw.Game.Player;

/// <summary>What the raptor and the infused dinosaurs of the single-player maps share: pickups, water, hazards and fainting.</summary>
public abstract class SoloController : PlayerController
{
    protected const float LowestGround = -30;

    const float ThornDamage = 5;
    const int WadingEggBonus = 3;

    public Options options = null!;
    public OnScreenNotify onScreenNotify = null!;

    /// <summary>What the action button would do now. Every tick clears it.</summary>
    public string actionEvent = "";

    /// <summary>The slot of the footsteps for what is underfoot.</summary>
    public int terrainType = SoloSlot.LandSteps;

    protected override SoundSource BiteSound => SoundAt(SoloSlot.Bite);

    protected bool InWater => terrainType == SoloSlot.WaterSteps;

    /// <summary>Whether zones, contacts and damage count.</summary>
    protected virtual bool IsAlert => living;

    /// <summary>Takes a wound, immune or not: that is for the caller to ask.</summary>
    public abstract void ApplyDamage(float damage, Vector3 position);

    protected void Arrive()
    {
        TakeControl(new(options, options.pivot));
        staticV.hungerAmount = MathF.Max(staticV.hungerAmount, HungerBand.FedFrom);
        Physics.Gravity = Vector3.Down * PhysicsWorld.EarthGravity;
        ShowCarriedEgg();
    }

    protected abstract void CollectDna();

    protected virtual void Struck(float damage) => ApplyDamage(damage, Self.Position);

    protected override void ZoneEntered(Collider other)
    {
        if (!IsAlert) return;
        if (other.Name is Names.Dna or Names.SpawnedDna)
        {
            // Hidden at once, or a second physics step in the same frame could find it again.
            other.Self.Hidden().Destroy();
            CollectDna();
        }
        else if (other.Name == Names.WaterZone)
        {
            Tread(SoloSlot.WaterSteps);
            staticV.EggBonus(WadingEggBonus);
        }
        else if (canDamage && Tuning.Hazards.TryGetValue(other.Name, out var damage))
        {
            Struck(damage);
        }
    }

    protected override void ZoneLeft(Collider other)
    {
        if (living && other.Name == Names.WaterZone) Tread(SoloSlot.LandSteps);
    }

    protected override void Bumped(Bump bump)
    {
        var thorny = bump.Collider.Tag == Names.DamageLight || bump.Collider.Name == Names.DamageLight;
        if (thorny && canDamage) ApplyDamage(ThornDamage, bump.Point);
    }

    protected void GainDna(int points)
    {
        SoundAt(SoloSlot.Pickup).Play();
        Announce($"DNA + {points}");
        staticV.RewardDna(points);
        options.save.SaveGroup(Save.Stats);
    }

    protected void Announce(string line)
    {
        if (onScreenNotify.Exists) Start(onScreenNotify.adventuretext(line));
    }

    /// <summary>Turns to the last enemy in the hub's list that is within range.</summary>
    protected void AimBite()
    {
        actionEvent = "Attack";
        var target = Array.FindLast(options.enemyArray, enemy => enemy.Exists && enemy.DistanceTo(Self) < Tuning.AimRange);
        if (target is null) return;
        tempObject = target;
        Start(looking(Tuning.AimTime));
    }

    /// <summary>The part of the tick that every solo dinosaur takes. False when it has ended in a faint.</summary>
    protected bool Upkeep(Footsteps steps)
    {
        var gait = GaitShown;
        if (gait != GaitKind.Idle || Clips.IsPlaying("idle") || Clips.IsPlaying("Jump") || Clips.IsPlaying("attack")
            || Clips.IsPlaying("attack1") || Clips.IsPlaying("Eat"))
        {
            steps.Tune(SoundAt(terrainType), gait);
            if (InWater) Splash(gait != GaitKind.Idle);
        }

        ShowHealth();
        SetHud(HudSlot.Action, Dark);
        SetHud(HudSlot.Attack, Resting);
        actionEvent = "";
        if (staticV.healthAmount <= 0) Start(defeated());
        return living;
    }

    protected virtual IEnumerable<Wait> defeated()
    {
        staticV.healthAmount = 0;
        return Faint();
    }

    protected IEnumerable<Wait> Faint()
    {
        Collapse();
        StopSteps();
        Splash(false);
        yield return Wait.Seconds(FaintTime);
        if (onScreenNotify.Exists) Start(onScreenNotify.fainted());
    }

    protected void StopSteps()
    {
        SoundAt(SoloSlot.LandSteps).Stop();
        SoundAt(SoloSlot.WaterSteps).Stop();
    }

    protected void Splash(bool on) => gameObjects[SoloSlot.Splash]!.Get<ParticleEmitter>().Emitting = on;

    protected void ShowCarriedEgg()
    {
        var egg = gameObjects[SoloSlot.CarriedEgg]!;
        egg.Active = staticV.holdingEgg == 1;
        if (staticV.gameProgress >= Quest.MysteriousEgg && options.mysteriousEgg is { } shell) egg.Get<MeshRenderer>().Material = shell;
    }

    void Tread(int steps)
    {
        terrainType = steps;
        StopSteps();
        SoundAt(steps).Play();
        Splash(InWater);
    }
}
