/*
 * Plays the big dinosaurs of the infusion maps with one class, whose differences lie in the Build
 * that dino selects. FirstFrame sets the clip rates from it, Frame serves the attack button,
 * camera and walking, and check restores speed and heals. Health is kept in staticV, lowered by
 * ApplyDamage and raised in check until CapVitals limits it.
 */
namespace Sickleclaw.Game.Player;

/// <summary>The player as one of the big dinosaurs: it cannot jump or eat, never hungers, and heals by itself.</summary>
public sealed class PlayerScriptInfusion : SoloController
{
    /// <summary>The kinds of <see cref="dino"/>.</summary>
    public const int Trex = 0, Spino = 1, Triceratops = 2;

    const int DnaPerPickup = 5;

    /// <summary>
    /// The rows stand in the order of Trex, Spino and Triceratops, because dino is the index; move
    /// one and its constant must move too.
    /// </summary>
    static readonly Build[] Builds =
    [
        new(Speed: 9, Healing: 0.8f, AttackRate: 1.6f, WalkRate: 1.5f, RunRate: 1.3f),
        new(Speed: 13, Healing: 0.95f, AttackRate: 2, WalkRate: 2, RunRate: 2),
        new(Speed: 16, Healing: 0.6f, AttackRate: 1.4f, WalkRate: 1.4f, RunRate: 1.4f, DieRate: 0.3f, StepPitch: 0.8f, Frailty: 1.25f),
    ];

    /// <summary>
    /// Values other than the three constants count as Trex.
    /// </summary>
    public int dino;

    /// <summary>The first is the bite.</summary>
    public Collider[] colliders = [];

    public SceneObject aniObject = null!;

    /// <param name="Healing">Health gained in a tick.</param>
    /// <param name="Frailty">What all damage is multiplied by.</param>
    sealed record Build(
        float Speed, float Healing, float AttackRate, float WalkRate, float RunRate,
        float DieRate = 1, float StepPitch = 1, float Frailty = 1);

    protected override PlayerTuning Tuning => PlayerTuning.Infusion;

    /// <summary>
    /// Needs at least one entry in colliders, or the index throws.
    /// </summary>
    protected override Collider BiteCollider => colliders[0];

    /// <summary>
    /// Looked up on first use and then kept, so aniObject must be set before that and replacing it
    /// later changes nothing.
    /// </summary>
    public override ClipPlayer Clips => field ??= aniObject.Get<ClipPlayer>();

    Build Kind => Builds[dino is Spino or Triceratops ? dino : Trex];

    public override void ApplyDamage(float damage, Vector3 position)
    {
        if (!living) return;
        // A blow of 20 costs a Triceratops 20 * 1.25 = 25, and the other two 20.
        staticV.healthAmount -= damage * Kind.Frailty;
        SoundAt(SoloSlot.Groan).Play();
        Bleed(position, SoundAt(SoloSlot.Hurt));
    }

    protected override void FirstFrame()
    {
        SetLayer(2, "attack1");
        SetLayer(3, "die");
        SetSpeeds(("attack1", Kind.AttackRate), ("walk", Kind.WalkRate), ("run", Kind.RunRate), ("die", Kind.DieRate));
        Arrive();
    }

    protected override void Frame()
    {
        // Only the attack waits for free play; the camera and walking below are called regardless.
        if (living && staticV.priority == Priority.FreePlay && canAttack && Wants(options.attackTouchPad, Button.Attack))
        {
            Bite("attack1");
            AimBite();
        }

        TurnCamera();
        if (living) Walk();
    }

    protected override void OnGround(GaitKind gait)
    {
        // The jump input makes no leap here, only a roar.
        if (WantsJump) SoundAt(SoloSlot.Roar).Play();
        ShowGait(gait);
    }

    protected override void check()
    {
        var pitch = Kind.StepPitch;
        // With a StepPitch of 0.8 the two pitches are 0.6 and 0.9 in water, 0.8 and 1.5 on land.
        // When Upkeep refuses, this tick neither heals nor resets the speed.
        if (!living || !Upkeep(InWater ? new(0.6f, pitch - 0.2f, 1, pitch + 0.1f) : new(0.25f, pitch, 0.3f, pitch + 0.7f))) return;
        ShowPips(HudSlot.Pips);
        speed = Kind.Speed;
        staticV.healthAmount += Kind.Healing;
        // Has to follow the healing, which is added without looking at a limit.
        CapVitals();
        if (Self.Position.Y < LowestGround) Self.Position = startingPos;
    }

    protected override void CollectDna() => GainDna(DnaPerPickup);

    /// <summary>
    /// Not an iterator itself, so the sound plays at the call, before the first step of the base's
    /// sequence.
    /// </summary>
    protected override IEnumerable<Wait> defeated()
    {
        SoundAt(SoloSlot.Death).Play();
        return base.defeated();
    }
}
