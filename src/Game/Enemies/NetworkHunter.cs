namespace Sickleclaw.Game.Enemies;

/// <summary>Goes for the nearest player that it can see, and otherwise back to where it lately stood.</summary>
public abstract class NetworkHunter : NetworkFighter
{
    const float LowestGround = -14.5f;

    /// <summary>Within this it runs; from here to <see cref="NetworkFighter.huntRange"/> it stalks.</summary>
    public float rageRange = 8;

    public Vector3 checkPoint;

    /// <summary>It counts as back once its z, cut to a whole number, is this.</summary>
    int intCP;

    protected override void SetUpOnHost()
    {
        base.SetUpOnHost();
        CP();
    }

    protected override void repeater()
    {
        base.repeater();
        if (living) CP();
    }

    protected override void Think()
    {
        var distance = player.Exists ? Self.DistanceTo(player) : float.PositiveInfinity;
        if (distance < attackRange)
        {
            currentSpeed = 0;
            if (TurnsFirst) RotateTowards(player!.Position);
            if (canDamage && !flinching) Attack(player!);
            if (!TurnsFirst && player.Exists) RotateTowards(player.Position);
        }
        else if (distance < MathF.Max(huntRange, rageRange) && CanSeeTarget(player!)) Go(player!.Position, run: distance < rageRange);
        else if (intCP != (int)Self.Position.Z) Go(checkPoint, run: true);
        else idle();
    }

    /// <summary>Whether, with its prey in reach, it turns before it strikes or after.</summary>
    protected virtual bool TurnsFirst => false;

    protected virtual int ChooseAttack() => EnemyEvent.Attack;

    protected virtual void Attack(SceneObject prey)
    {
        // Every time, and not only at a change, or a second bite of the same kind would come unseen and unheard.
        Announce(ChooseAttack());
        if (Faces(prey)) Bite(prey);
        Start(damageWait());
    }

    protected virtual void idle()
    {
        currentSpeed = 0;
        Become(EnemyEvent.Idle);
    }

    protected void Go(Vector3 point, bool run)
    {
        MoveTowards(point);
        currentSpeed = run ? runSpeed : walkSpeed;
        Become(run ? EnemyEvent.Run : EnemyEvent.Walk);
    }

    void CP()
    {
        if (Self.Position.Y < LowestGround) Self.Position = startingPos;
        (checkPoint, intCP) = (Self.Position, (int)Self.Position.Z);
    }

    bool CanSeeTarget(SceneObject target) => Physics.CastLine(objArray[EnemySlot.Eye]!.Position, target.Position, Self)?.Collider.Self == target;
}
