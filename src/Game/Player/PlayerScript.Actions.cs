/*
 * Turns what the raptor touches and the buttons pressed into meals, egg handling, bites, pushes
 * and damage. ZoneStay leaves an offer in actionEvent, with its object in tempObject, and on a
 * later press ReadButtons passes that offer to Act. Meals and egg handling share one rest,
 * eatWait, which holds canEat down and so also blocks new offers. Lava and other blows lower
 * staticV.healthAmount through ApplyDamage, which ignores them unless the raptor is alert.
 */
namespace Sickleclaw.Game.Player;

// The buttons, and what the raptor walks into.
public sealed partial class PlayerScript
{
    public const string EatMeat = "Eat", EatPlants = "EatVeg", HandleEgg = "pickupEgg";

    const float ActionRest = 1.5f;
    const float SecondBitePitch = 0.87f;
    const float FacingAngle = 90;
    const float LavaDamage = 1000;

    // A body is stood on, not pushed, where its surface faces further up than this. The way that the raptor is moving cannot
    // tell the two apart, since it always leans into the ground.
    const float StandsOnFrom = 0.7f;

    public bool canEat = true;

    /// <summary>The speed that a pushable body is given.</summary>
    public float pushPower = 8;

    public override void ApplyDamage(float damage, Vector3 position)
    {
        if (!IsAlert) return;
        staticV.healthAmount -= damage;
        Bleed(position, SoundAt(SoloSlot.Hurt));
    }

    protected override void ZoneStay(Collider other)
    {
        if (!IsAlert || !canEat || other.Name is not (Names.Meat or Names.Plants or Names.Incubator)) return;
        // Under 90 degrees is the half-space ahead: meat straight ahead gives 0 and is offered,
        // meat exactly to the side gives 90 and is not.
        var faced = Self.Forward.AngleTo(other.Self.Position - Self.Position) < FacingAngle;
        tempObject = faced ? other.Self : null;
        if (faced && other.Name == Names.Incubator && !CanHandleEgg) return;
        actionEvent = !faced ? "" : other.Name switch { Names.Meat => EatMeat, Names.Plants => EatPlants, _ => HandleEgg };
        SetHud(HudSlot.Action, faced ? Lit : Dark);
    }

    protected override void ZoneEntered(Collider other)
    {
        if (!IsAlert) return;
        base.ZoneEntered(other);
        // Touching the nest egg again does nothing, because FindEgg tests the quest stage itself.
        if (other.Name == Names.NestEgg) FindEgg();
        if (other.Name != Names.Lava) return;
        StopSteps();
        gameObjects[SoloSlot.LavaBurn]!.Active = true;
        ApplyDamage(LavaDamage, Self.Position);
    }

    protected override void Bumped(Bump bump)
    {
        if (!IsAlert) return;
        if (bump.Collider.Name is not (Names.Floor or Names.Water)) Stumble();
        base.Bumped(bump);
        // A wall's normal has a Y near 0, so the body is pushed; a top surface has one near 1, so
        // it is stood on. The velocity is set, not added, so lasting contact cannot build up speed
        // beyond pushPower.
        if (bump.Collider is { Tag: "Push", Body: { Pinned: false } body } && bump.Normal.Y < StandsOnFrom)
            body.Velocity = bump.Direction.Flat.Unit * pushPower;
    }

    protected override void Struck(float damage)
    {
        base.Struck(damage);
        Stumble();
    }

    protected override void CollectDna()
    {
        GainDna(staticV.gameProgress < Quest.FindEgg ? 1 : 2);
        staticV.EggBonus(1);
    }

    void ReadButtons()
    {
        // One press at most is served in a frame, the action first. The ragdoll branch leaves out
        // IsAlert on purpose of use: a limp raptor is not alert, yet this button must get it up
        // again.
        if (IsAlert && canEat && actionEvent != "" && Wants(options.actionTouchPad, Button.Back)) Act();
        else if (IsAlert && canAttack && Wants(options.attackTouchPad, Button.Attack)) Attack();
        else if (canAttack && canEat && canRagdoll && Wants(options.ragdollTouchPad!, Button.Ragdoll)) ToggleRagdoll();
    }

    void Act()
    {
        stopAni();
        if (actionEvent == HandleEgg) MoveEgg();
        else if (actionEvent is EatMeat or EatPlants) Eat(actionEvent == EatMeat ? Meal.Meat : Meal.Plants);
    }

    void Attack()
    {
        BiteInTurn(SecondBitePitch);
        AimBite();
    }

    void Eat(Meal meal)
    {
        Start(looking(Tuning.AimTime));
        SoundAt(Random.Range(SoloSlot.FirstChew, SoloSlot.LastChew)).Play();
        Clips.CrossFade("Eat");
        Feed(meal);
        staticV.EggBonus(1);
        Start(eatWait());
    }

    /// <summary>
    /// Attack does not look at canEat, so biting stays possible during this rest.
    /// </summary>
    IEnumerable<Wait> eatWait()
    {
        canEat = false;
        yield return Wait.Seconds(ActionRest);
        canEat = true;
    }
}
