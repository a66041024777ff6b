/*
 * Moves a grazing animal between the feeding places in foodArray. Think walks it to closestFood
 * and stops it there, and from then on leaves it alone until a wound sets aggrod. While that
 * lasts, it runs to one random place after another without stopping to eat. Short routines hold
 * the timed states flinching, aggrod and foodCooldown, which Think and the event handlers read.
 */
namespace Sickleclaw.Game.Enemies;

/// <summary>The Parasaurolophus. It walks to its food and grazes there; bitten, it runs from one feeding place to another.</summary>
public sealed class EnemyAIPara : NetworkEnemy
{
    const float MostVariation = 0.51f, MostExtraReach = 2;
    const float FleeingReach = 1.5f, FlinchTime = 0.1f;
    const int ShortestMood = 5, LongestMood = 29;

    /// <summary>The first is never visited.</summary>
    public SceneObject?[] foodArray = [];

    public string AniIdle = "eat", AniWalk = "walk", AniRun = "run", AniDeath = "die";
    public float eatDistance = 2.1f;
    public int closestFood;

    /// <summary>Fleeing.</summary>
    public bool aggrod;

    public bool isEating, flinching;

    bool foodCooldown;
    float speedVariation;

    protected override string Title => "Parasaur";

    protected override (Bounty, Bounty, Bounty) Bounties => (new(5, 5), new(12, 3), new(35, 1));

    protected override float RespawnTime => 30;

    protected override string IdleClip => AniIdle;

    protected override string[] DeathClips => [AniDeath];

    protected override bool MeatAsItFalls => false;

    // It grazes where it stops, so it is let down onto the ground there.
    protected override bool Settling => isEating;

    /// <summary>
    /// Index 0 is not a destination, so an array of one entry counts as no food, and the animal
    /// then stands idle where it is.
    /// </summary>
    bool HasFood => foodArray.Length > 1;

    protected override void SetUp()
    {
        speedVariation = Random.Spread(MostVariation);
        SetSpeeds((AniIdle, 1 + speedVariation), (AniRun, 1.4f));

        // What a newcomer finds it doing, unless told otherwise.
        if (!Clips.IsPlaying(AniWalk) && !Clips.IsPlaying(AniRun)) Show(AniIdle);
    }

    /// <summary>
    /// Adds the speedVariation that SetUp drew, so SetUp has to run first. One value serves the
    /// idle clip, both gaits and turning, which makes an animal brisk or slow in all of them alike.
    /// </summary>
    protected override void SetUpOnHost()
    {
        (walkSpeed, runSpeed, rotationSpeed) = (walkSpeed + speedVariation, runSpeed + speedVariation, rotationSpeed + speedVariation);
        eatDistance += Random.Range(0, MostExtraReach);
        findClosestFood();
    }

    protected override void Play(int code)
    {
        switch (code)
        {
            case EnemyEvent.Walk: Show(AniWalk); break;
            case EnemyEvent.Run: Show(AniRun); break;
            case EnemyEvent.Idle:
                stopSound();
                Show(AniIdle, EnemySlot.FirstIdle);
                break;
            case EnemyEvent.Hurt:
                stopSound();
                Show(AniIdle, EnemySlot.Hurt);
                Bleed(Self.Position);
                break;
            case EnemyEvent.Death:
                // Settling reads this, so a dead animal no longer counts as settling.
                isEating = false;
                Bleed(Self.Position);
                Start(defeated());
                break;
        }
    }

    protected override void Think()
    {
        // Once grazing it stays put: a new closestFood, chosen after a bump, has no effect until
        // it flees.
        if (flinching || (isEating && !aggrod)) return;
        var distance = HasFood ? Self.DistanceTo(foodArray[closestFood]!) : 0;
        var wasEating = isEating;
        // Without food this holds even while fleeing, which also keeps the code below from
        // indexing an empty array.
        isEating = !HasFood || (!aggrod && distance <= eatDistance);
        if (isEating)
        {
            currentSpeed = 0;
            Become(EnemyEvent.Idle);
            // Started only on the change from moving to grazing, so that repeated calls do not
            // pile up routines.
            if (!wasEating) Start(gravity());
            return;
        }

        // With an eatDistance of 3 it picks a new place at 4.5, before it gets close enough to
        // graze. The draw may give the same place again.
        if (aggrod && distance <= FleeingReach * eatDistance) ChooseFood();
        currentSpeed = aggrod ? runSpeed : walkSpeed;
        MoveTowards(foodArray[closestFood]!.Position);
        Become(aggrod ? EnemyEvent.Run : EnemyEvent.Walk);
    }

    protected override void Bumped(Bump bump)
    {
        var name = bump.Collider.Name;
        // The cooldown keeps a lasting contact from changing its destination at every bump.
        if (!foodCooldown && (name.StartsWith("EnemyAI") || name.StartsWith(Names.Player))) Start(searchFoodCooldown());
    }

    // Its blood comes with the host's word that it is hurt.
    protected override void ShowBite(Vector3 position) { }

    protected override void Wounded()
    {
        // Further bites do not prolong the flight, which lasts 5 to 29 seconds from the first one;
        // a second timer would overlap with it and end on its own schedule.
        if (!aggrod) Start(aggroCooldown());
        Announce(EnemyEvent.Hurt);
        Start(flinch());
        ChooseFood();
    }

    void findClosestFood()
    {
        // MinBy throws on an empty sequence of numbers, hence the check; without food closestFood
        // keeps its value.
        if (HasFood) closestFood = Enumerable.Range(1, foodArray.Length - 1).MinBy(food => Self.DistanceTo(foodArray[food]!));
    }

    void ChooseFood() => closestFood = Random.Range(1, foodArray.Length - 1);

    IEnumerable<Wait> searchFoodCooldown()
    {
        ChooseFood();
        foodCooldown = true;
        yield return Wait.Seconds(Random.Range(ShortestMood, LongestMood));
        foodCooldown = false;
    }

    IEnumerable<Wait> aggroCooldown()
    {
        aggrod = true;
        yield return Wait.Seconds(Random.Range(ShortestMood, LongestMood));
        aggrod = false;
    }

    IEnumerable<Wait> flinch()
    {
        (flinching, currentSpeed) = (true, 0);
        yield return Wait.Seconds(FlinchTime);
        flinching = false;
    }
}
