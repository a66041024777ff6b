/*
 * Runs a boss whose defeat, payout and return depend on its health. A fatal bite makes the host's
 * Die turn maximum health into experience and send it to every device, where NetworkDefeated
 * stores it in expResult before defeated() pays out through Bounties. On respawn the host sets a
 * new maximum from healthAmountOrig and the player count. The two sealed bosses supply clips,
 * limits and speeds, and the ghost also chooses its prey.
 */
namespace Sickleclaw.Game.Enemies;

/// <summary>A hunter that never flinches, and comes back the stronger the more players there are.</summary>
public abstract class NetworkBoss : NetworkHunter
{
    const float HealthPerXp = 40;
    const float RousedReach = 1.3f, RousedTime = 2;

    public float healthAmountOrig = 300;

    /// <summary>The experience that its last defeat was worth.</summary>
    public int expResult;

    protected abstract (string Attack, string Bellow) FightClips { get; }

    protected abstract (int Least, int Most) Xp { get; }

    /// <summary>At a respawn it gains up to this much health for each player.</summary>
    protected abstract int MostGrowth { get; }

    /// <summary>
    /// An expResult of 12 pays 12, 6 or 3 points by distance; 40 is capped to 32, 16 and 8.
    /// </summary>
    protected override (Bounty, Bounty, Bounty) Bounties =>
        (new(5, Math.Clamp(expResult, 12, 32)), new(15, Math.Clamp(expResult / 2, 4, 16)), new(50, Math.Clamp(expResult / 4, 2, 8)));

    protected override float RespawnTime => 80;

    protected override float CarcassTime => 25;

    protected override string IdleClip => "idle";

    protected override string[] DeathClips { get; } = ["die"];

    /// <summary>
    /// Stops Settle from restoring the reach when a bite's short guard ends, which would cut
    /// aggroWait short.
    /// </summary>
    protected override bool StaysRoused => true;

    public void NetworkDefeated(int xp)
    {
        if (!living) return;
        expResult = xp;
        Start(defeated());
    }

    protected override void Created()
    {
        base.Created();
        Accept<int>(From.Host, NetworkDefeated);
        // Must be set before Wake, which copies healthAmount into healthAmountMax.
        healthAmount = healthAmountOrig;
    }

    protected override void Play(int code)
    {
        switch (code)
        {
            case EnemyEvent.Walk: Show("walk"); break;
            case EnemyEvent.Run: Show("run"); break;
            case EnemyEvent.Idle: Show(IdleClip); break;
            case EnemyEvent.Attack: Show(FightClips.Attack, EnemySlot.Attack); break;
            case EnemyEvent.Bellow: Show(FightClips.Bellow, EnemySlot.Bellow); break;
        }
    }

    protected override void ShowBite(Vector3 position)
    {
        if (Bleed(position)) Sound(EnemySlot.Hurt);
    }

    protected override void Wounded()
    {
        base.Wounded();
        Start(aggroWait());
    }

    /// <summary>
    /// Replaces the Death event, which Play has no case for. At 300 health, 300 / 40 is cut to 7,
    /// then raised to Xp.Least.
    /// </summary>
    protected override void Die() => Send(To.All, NetworkDefeated, Math.Clamp((int)(healthAmountMax / HealthPerXp), Xp.Least, Xp.Most));

    protected override void respawn()
    {
        // Comes before the base call, which refills health from this maximum. One roll serves all
        // players: 10 with four players makes 300 into 340. Starting from healthAmountOrig keeps
        // growth from piling up.
        if (isServer) healthAmountMax = healthAmountOrig + Random.Range(0, MostGrowth) * playerArray.Length;
        base.respawn();
    }

    /// <summary>
    /// Widens from the stored originals, so repeated wounds don't compound: a range of 3 becomes
    /// 3.9, and 45 degrees 58.5.
    /// </summary>
    IEnumerable<Wait> aggroWait()
    {
        (attackRange, attackAngle) = (attackRangeOrigional * RousedReach, attackAngleOrigional * RousedReach);
        yield return Wait.Seconds(RousedTime);
        RestoreReach();
    }
}

public sealed class EnemyAISpinosaurus : NetworkBoss
{
    protected override string Title => "Spinosaurus";

    protected override (string, string) FightClips => ("attackLoop", "attackBellow");

    protected override (int, int) Xp => (12, 32);

    protected override int MostGrowth => 14;

    protected override void SetUp() => SetSpeeds(("run", 1), ("walk", 0.85f), ("attackLoop", 1.1f), ("attackBellow", 0.5f));
}

/// <summary>The ghost, which has no interest in the fainted.</summary>
public sealed class EnemyAITrex : NetworkBoss
{
    protected override string Title => "Ghost T-Rex";

    protected override (string, string) FightClips => ("attack1", "attack1");

    protected override (int, int) Xp => (15, 40);

    protected override int MostGrowth => 17;

    protected override void SetUp()
    {
        // On the gaits' layer, so that whatever it does next ends the biting.
        (Clips["attack1"].Ending, Clips["attack1"].Layer) = (Ending.PingPong, 0);
        SetSpeeds(("run", 1.2f), ("walk", 1), ("attack1", 1));
    }

    protected override bool TurnsFirst => true;

    protected override bool IsPrey(SceneObject raptor) => raptor.Find<PlayerScriptNetwork>() is { living: true };

    protected override void Heard(int @event) => Device.Log.Note($"NetworkEvent: {@event}");

    protected override void Attack(SceneObject prey)
    {
        base.Attack(prey);
        if (!Faces(prey) || IsPrey(prey)) return;
        // Cleared first because findPlayer keeps the old target when it finds no other prey.
        player = null;
        Go(checkPoint, run: true);
        findPlayer();
    }
}
