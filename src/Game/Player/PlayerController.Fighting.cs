namespace Sickleclaw.Game.Player;

// Biting, bleeding and collapsing.
public abstract partial class PlayerController
{
    protected const float FaintTime = 3;

    /// <summary>The two bites, as <see cref="attackStatus"/> names the next.</summary>
    protected const int FirstBite = 0, SecondBite = 101;

    protected const float Crawl = 1;

    // Each growl of the guard pose: its pitch, and the pause after it.
    static readonly (float Pitch, float Pause)[] Growls = [(1, 3), (0.85f, 4.4f), (1, 3.5f)];

    public Template? bloodEffect;
    public bool canDamage = true, canAttack = true;
    public int attackStatus = FirstBite;

    protected abstract SoundSource BiteSound { get; }

    /// <summary>Growls for as long as the guard pose is held.</summary>
    public IEnumerable<Wait> soundGuard()
    {
        while (Clips.IsPlaying("Guard"))
        {
            yield return Wait.Seconds(1);
            foreach (var (pitch, pause) in Growls)
            {
                if (!Clips.IsPlaying("Guard")) yield break;
                BiteSound.Pitch = pitch;
                BiteSound.Play();
                yield return Wait.Seconds(pause);
            }
        }
    }

    /// <summary>Snaps, and all but stops until the next tick.</summary>
    protected void Bite(string clip)
    {
        Start(attackWait());
        Clips.CrossFade(clip);
        BiteCollider.Enabled = true;
        BiteSound.Play();
        SetHud(HudSlot.Attack, Flashing);
        speed = Crawl;
        staticV.hungerAmount -= Tuning.Effort;
    }

    /// <summary>A raptor's bite: two clips in turn, each with its own voice.</summary>
    protected void BiteInTurn(float secondPitch)
    {
        var first = attackStatus == FirstBite;
        (attackStatus, BiteSound.Pitch) = first ? (SecondBite, 0.8f) : (FirstBite, secondPitch);
        stopAni();
        Bite(first ? "attack" : "attack2");
    }

    /// <summary>Shows a wound, and starts the immunity that follows it.</summary>
    protected void Bleed(Vector3 position, SoundSource cry)
    {
        Spatter(position, cry);
        Start(damageWait());
    }

    protected void Spatter(Vector3 position, SoundSource cry)
    {
        if (staticV.blood == HubScript.BloodOn && bloodEffect is not null) Scene.Spawn(bloodEffect, position, Self.Rotation);
        cry.Play();
    }

    protected void Collapse()
    {
        (living, speed, jumpSpeed) = (false, 0, 0);
        Clips.CrossFade("die");
        Start(gravity());
    }

    IEnumerable<Wait> gravity()
    {
        while (!living && character.Enabled)
        {
            character.Move(Vector3.Down * PhysicsWorld.EarthGravity * Clock.Delta);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> damageWait()
    {
        canDamage = false;
        yield return Wait.Seconds(Tuning.Immunity);
        canDamage = true;
    }

    IEnumerable<Wait> attackWait()
    {
        canAttack = false;
        yield return Wait.Seconds(Tuning.BiteTime);
        (BiteCollider.Enabled, canAttack) = (false, true);
    }
}
