namespace Sickleclaw.Game.Enemies;

/// <summary>A hunter: it patrols until its target is near and in front of it, then chases and bites.</summary>
public abstract class Predator : Roamer
{
    const float AllRound = 360;
    const int LongestCallPause = 34;
    const float AttackCallPause = 3;

    public SceneObject soundAttack = null!;

    /// <summary>The call that it gives on patrol.</summary>
    public SceneObject? soundAggro;

    public float attackSpeed = 0.2f;
    public float attackRange = 8, rageRange = 15;

    /// <summary>How far from straight ahead it sees, in degrees: all round, once it has been bitten.</summary>
    public float attackAngle;

    public bool inPatrol, inAttack, isAttacking, canAttack = true;

    readonly Temper temper;
    bool waitSound, waitSoundA;

    protected Predator(Temper temper) => (this.temper, attackAngle) = (temper, temper.Sight);

    /// <param name="TurnRate">How fast it turns after its target while it stands and bites.</param>
    protected sealed record Temper(string AttackClip, float Sight = 90, float TurnRate = 1, int ShortestCallPause = 25);

    protected virtual float Reach => attackRange;

    protected virtual bool Calls => true;

    static ReadOnlySpan<int> Jaws => [2, 3, 4];

    protected override void Provoke() => attackAngle = AllRound;

    protected override void Think()
    {
        if (inPatrol && waypointArray.Length > 0)
        {
            Patrol();
            if (Calls && !waitSound && soundAggro.Exists) Start(WaitSound(soundAggro));
        }

        KeepTarget();
        inAttack = player.Exists && Sees(player);
        inPatrol = !inAttack;
        if (inPatrol) CalmDown();
        if (!isAttacking) ShowGait();
        if (inAttack) Attack(player!);
    }

    protected virtual void KeepTarget() { }

    bool Sees(SceneObject target) =>
        Self.DistanceTo(target) <= rageRange && Self.Forward.AngleTo(target.Position - Self.Position) < attackAngle;

    void CalmDown()
    {
        (isAttacking, currentSpeed, attackAngle) = (false, patrolSpeed, temper.Sight);
        Switch(Jaws, on: false);
    }

    void Attack(SceneObject target)
    {
        isAttacking = Clips.IsPlaying(temper.AttackClip);
        Switch(Jaws, isAttacking);
        currentSpeed = isAttacking ? patrolSpeed : attackSpeed;
        if (canAttack && Engage(target, Reach, temper.AttackClip, temper.TurnRate) && Calls && !waitSoundA) Start(WaitSoundA());
    }

    IEnumerable<Wait> WaitSound(SceneObject call)
    {
        waitSound = true;
        Play(call);
        yield return Wait.Seconds(Random.Range(temper.ShortestCallPause, LongestCallPause));
        waitSound = false;
    }

    IEnumerable<Wait> WaitSoundA()
    {
        waitSoundA = true;
        Play(soundAttack);
        yield return Wait.Seconds(AttackCallPause);
        waitSoundA = false;
    }
}
