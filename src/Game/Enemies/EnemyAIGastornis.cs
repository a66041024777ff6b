/*
 * Steers a herd bird by a fixed order of checks in Think: going home, then the leash, then
 * fighting, then following. Wounded sets aggrod, which opens the way to Fight and Peck; straying
 * too far or falling back to Follow clears it. The movement methods pass event codes on, and Play
 * turns such codes into clips and sounds. The idle codes carry randomIdle, so the bird keeps one
 * idle until it respawns.
 */
namespace Sickleclaw.Game.Enemies;

/// <summary>A herd bird. It keeps to its leader, tags along after a passing player, and pecks only once it has been bitten.</summary>
public sealed class EnemyAIGastornis : NetworkFighter
{
    const float Leash = 2.5f;
    const float PeckInside = 1, StandOff = 2;
    const int Straggle = 4;

    static readonly string[] Idles = ["Idle 1", "Idle 2", "Idle 3"];

    public SceneObject? leaderFollow;
    public bool aggrod;

    /// <summary>It has strayed too far, and heeds nobody until it is home.</summary>
    public bool startingPosGo;

    int randomIdle = 1, randomX, randomZ;

    protected override string Title => "Gastornis";

    protected override (Bounty, Bounty, Bounty) Bounties => (new(5, 6), new(12, 4), new(35, 2));

    protected override float RespawnTime => 100;

    protected override string IdleClip => Idles[randomIdle - 1];

    protected override string[] DeathClips { get; } = ["Die Move", "Die Stand"];

    /// <summary>
    /// Only these two clips count as moving; a bird killed while walking dies standing.
    /// </summary>
    protected override string DeathClip => Clips.IsPlaying("Run") || Clips.IsPlaying("Attack-Halt") ? "Die Move" : "Die Stand";

    protected override void SetUp()
    {
        var fidget = Random.Range(0.8f, 1.3f);
        foreach (var idle in Idles) Clips[idle].Speed = fidget;
        SetSpeeds(("Run", 1.5f), ("Attack-Halt", 1), ("Hurt", 0.6f));
        Clips["AttackGastornis"].Layer = Clips["Hurt"].Layer = 1;
        randomIdle = Random.Range(1, Idles.Length);
    }

    protected override void Play(int code)
    {
        switch (code)
        {
            case EnemyEvent.Walk: Show("Walk"); break;
            case EnemyEvent.Run: Show("Run"); break;
            case EnemyEvent.Attack: Show("Attack-Halt"); break;
            case EnemyEvent.SecondAttack: Stand("AttackGastornis", EnemySlot.Attack); break;
            case EnemyEvent.Hurt: Stand("Hurt", Random.Range(EnemySlot.Hurt, EnemySlot.SecondHurt)); break;
            case EnemyEvent.Death: Start(defeated()); break;
            // Code 301 gives variant 0, the first idle and its sound slot; 303 gives variant 2,
            // the last. 300 and 304 fall outside and do nothing.
            case var _ when code - EnemyEvent.IdleVariants - 1 is >= 0 and var variant && variant < Idles.Length:
                Stand(Idles[variant], EnemySlot.FirstIdle + variant);
                break;
        }
    }

    protected override void repeater()
    {
        base.repeater();
        (randomX, randomZ) = (Random.Range(-Straggle, Straggle), Random.Range(-Straggle, Straggle));
    }

    protected override void Think()
    {
        if (!player.Exists || !leaderFollow.Exists)
        {
            Become(EnemyEvent.IdleVariants + randomIdle);
            return;
        }

        // With a huntRange of 20 it turns for home beyond 50, and heeds others again only within
        // attackRange of startingPos. The gap between the two limits keeps it from wavering at the
        // edge of the leash.
        var strayed = Self.Position.DistanceTo(startingPos);
        if (startingPosGo && strayed < attackRange) startingPosGo = false;
        else if (startingPosGo) Run(startingPos, EnemyEvent.Run);
        else if (strayed > Leash * huntRange) (aggrod, startingPosGo) = (false, true);
        else if (aggrod && Self.DistanceTo(player) < huntRange) Fight(player);
        else Follow(Self.DistanceTo(player) < huntRange ? player : leaderFollow);
    }

    protected override void Wounded()
    {
        // A bite on the way home is remembered but not answered: Think looks at startingPosGo
        // before aggrod.
        base.Wounded();
        (aggrod, currentSpeed) = (true, 0);
        Announce(EnemyEvent.Hurt);
        Start(flinch(attackSpeed));
    }

    protected override void respawn()
    {
        randomIdle = Random.Range(1, Idles.Length);
        base.respawn();
    }

    void Fight(SceneObject prey)
    {
        var isReady = canDamage && !flinching;
        // The chase goes on to 1 inside attackRange, so that the prey is well within reach before
        // the bird stops to peck.
        if (Self.DistanceTo(prey) >= attackRange - PeckInside)
        {
            if (isReady) Run(prey.Position, EnemyEvent.Attack);
            return;
        }

        currentSpeed = 0;
        if (isReady) Peck(prey);
        RotateTowards(prey.Position);
    }

    void Peck(SceneObject prey)
    {
        if (!Faces(prey))
        {
            // Not yet facing its prey, it makes the motion without biting or starting damageWait,
            // and Fight goes on turning it.
            Become(EnemyEvent.SecondAttack);
            return;
        }

        Announce(EnemyEvent.SecondAttack);
        Bite(prey);
        Start(damageWait());
    }

    void Follow(SceneObject target)
    {
        // Prey that gets beyond huntRange is forgiven, and it takes another bite to rouse the bird
        // again.
        aggrod = false;
        if (Self.DistanceTo(target) >= attackRange + StandOff)
        {
            // The offset, redrawn at each repeater tick, spreads the herd around its target. The
            // stopping distance above is still measured to the target itself.
            Run(target.Position + new Vector3(randomX, 0, randomZ), EnemyEvent.Run);
            return;
        }

        Become(EnemyEvent.IdleVariants + randomIdle);
        RotateTowards(target.Position);
    }

    void Run(Vector3 point, int code)
    {
        MoveTowards(point);
        currentSpeed = runSpeed;
        Become(code);
    }

    /// <summary>The pecks and flinches cover only its neck, so its legs are brought to rest under them.</summary>
    void Stand(string clip, int sound)
    {
        stopSound();
        // Relies on the layers set in SetUp: clips above layer 0 need an idle beneath them, while
        // the idles themselves do not.
        if (Clips[clip].Layer > 0) Clips.CrossFade(Idles[0]);
        Show(clip, sound);
    }
}
