/*
 * Gives NetworkHunter the allosaurus's clips, sounds, bounties and timings, and adjusts its
 * hunting in a few places. Play turns an event code into a clip and a sound slot, while repeater,
 * idle and Wounded decide when it bellows or flinches. They share soundEvent, which paces the
 * bellows, and bellowEnds, which keeps idle from cutting one short.
 */
namespace Sickleclaw.Game.Enemies;

/// <summary>The shared worlds' common predator.</summary>
public sealed class EnemyAIAllosaurus : NetworkHunter
{
    const int TicksPerBellow = 5;

    int soundEvent;
    float bellowEnds;

    protected override string Title => "Allosaurus";

    protected override (Bounty, Bounty, Bounty) Bounties => (new(5, 10), new(15, 6), new(50, 2));

    protected override float RespawnTime => 60;

    protected override string IdleClip => "Idle";

    protected override string[] DeathClips { get; } = ["Die"];

    protected override void SetUp() => SetSpeeds(("IdleBellow", 1.5f), ("Run", 0.8f), ("Hit1", 0.9f), ("Hit2", 0.9f), ("Attack1", 1.3f));

    protected override void Play(int code)
    {
        switch (code)
        {
            case EnemyEvent.Walk: Show("Walk"); break;
            case EnemyEvent.Run: Show("Run"); break;
            case EnemyEvent.Idle: Show(IdleClip); break;
            case EnemyEvent.Attack: Show("Attack1", EnemySlot.Attack); break;
            case EnemyEvent.SecondAttack: Show("Attack2", EnemySlot.SecondAttack); break;
            case EnemyEvent.Hurt: Show("Jump"); break;
            case EnemyEvent.Hit: Show("Hit1", EnemySlot.Hurt); break;
            case EnemyEvent.SecondHit: Show("Hit2", EnemySlot.SecondHurt); break;
            case EnemyEvent.Bellow: Show("IdleBellow", EnemySlot.Bellow); break;
            case EnemyEvent.Death: Start(defeated()); break;
        }
    }

    protected override void repeater()
    {
        base.repeater();
        if (!living) return;
        // Runs from 0 to 4 and round again, and only 1 may bellow. A wound puts it back to 0, so
        // the next tick is a candidate, provided the animal is idle by then.
        soundEvent = (soundEvent + 1) % TicksPerBellow;
        if (soundEvent != 1 || animationEvent != EnemyEvent.Idle) return;
        Announce(EnemyEvent.Bellow);

        // By the clock, since the host does not animate what its own player cannot see.
        var bellow = Clips["IdleBellow"];
        // A clip of 3 seconds at SetUp's speed of 1.5 ends 2 seconds from now.
        bellowEnds = Clock.Time + bellow.Clip.Length / bellow.Speed;
    }

    protected override void idle()
    {
        // Only an unfinished bellow holds the base back; under another event it runs at once.
        if (animationEvent != EnemyEvent.Bellow || Clock.Time >= bellowEnds) base.idle();
    }

    protected override int ChooseAttack() => Random.Range(EnemyEvent.Attack, EnemyEvent.SecondAttack);

    protected override void ShowBite(Vector3 position)
    {
        // Bleed is called first, so it runs even where PSN is null. Only bites for which it
        // returns true are counted, up to TaskSize.
        if (!Bleed(position) || mapController.PSN is null) return;
        var npcs = mapController.optionsNetwork.npcs;
        npcs.bloodcollector = Math.Min(npcs.bloodcollector + 1, NPCs.TaskSize);
    }

    protected override void Wounded()
    {
        base.Wounded();
        soundEvent = 0;
        Announce(Random.Range(EnemyEvent.Hit, EnemyEvent.SecondHit));
        Start(flinch(attackSpeed / 2));
    }
}
