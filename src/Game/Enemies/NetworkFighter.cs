namespace Sickleclaw.Game.Enemies;

/// <summary>A shared world's dinosaur that picks a player, and can bite it.</summary>
public abstract class NetworkFighter : NetworkEnemy
{
    const float FirstTick = 3, TickPeriod = 10;
    const float StartledReach = 10, AllRound = 359;

    /// <summary>Where its bites land.</summary>
    public SceneObject mouth = null!;

    public SceneObject? player;
    public SceneObject[] playerArray = [];

    /// <summary>The seconds between attacks.</summary>
    public float attackSpeed = 1;

    public float attackDamage = 5, huntRange = 15;

    /// <summary>The reach from centre to centre, and half the cone, in degrees. A wound widens both for a while.</summary>
    public float attackRange = 3, attackAngle = 45;

    public float attackRangeOrigional = 3, attackAngleOrigional = 45;
    public bool canDamage = true, flinching;

    /// <summary>A boss keeps its widened reach for a set time; the rest lose it as soon as anything else ends.</summary>
    protected virtual bool StaysRoused => false;

    protected override void SetUpOnHost()
    {
        (attackRangeOrigional, attackAngleOrigional) = (attackRange, attackAngle);
        Repeat(repeater, FirstTick, TickPeriod);
    }

    protected virtual void repeater() => findPlayer();

    protected virtual bool IsPrey(SceneObject raptor) => true;

    protected override void Wounded() => findPlayer();

    protected override void GuardEnded() => Settle();

    protected override void respawn()
    {
        base.respawn();
        canDamage = true;
    }

    protected void findPlayer()
    {
        if (!living) return;
        playerArray = mapController.playersArray;
        player = playerArray.Where(raptor => raptor.Exists && IsPrey(raptor)).MinBy(Self.DistanceTo) ?? player;
    }

    protected bool Faces(SceneObject prey) => Self.Forward.AngleTo(prey.Position - Self.Position) < attackAngle;

    protected void Bite(SceneObject prey)
    {
        if (prey.Find<PlayerScriptNetwork>() is { } raptor) raptor.Send(To.All, raptor.ApplyDamage, attackDamage, mouth.Position);
    }

    protected void RestoreReach() => (attackRange, attackAngle) = (attackRangeOrigional, attackAngleOrigional);

    protected IEnumerable<Wait> damageWait()
    {
        canDamage = false;
        yield return Wait.Seconds(attackSpeed);
        canDamage = true;
        Settle();
    }

    /// <summary>Stands and turns on whoever is about, but does not strike.</summary>
    protected IEnumerable<Wait> flinch(float time)
    {
        (flinching, attackRange, attackAngle) = (true, StartledReach, AllRound);
        yield return Wait.Seconds(time);
        flinching = false;
        Settle();
    }

    void Settle()
    {
        if (isServer && !StaysRoused) RestoreReach();
    }
}
