namespace Sickleclaw.Game.Enemies;

// Being bitten, dying, paying and coming back.
public abstract partial class NetworkEnemy
{
    /// <summary>The length of a full health bar, in its holder's units.</summary>
    public const float BarLength = 10;

    public const float BiteDamage = 5;

    const float GuardTime = 0.5f, FallTime = 1, HomeAhead = 1;

    /// <summary>The health bar's fill. Its parent is what is shown and hidden.</summary>
    public SceneObject hb = null!;

    /// <summary>Makes the carcass meat.</summary>
    public Collider eatCollider = null!;

    /// <summary>Its blood, and what is left when the carcass has gone.</summary>
    public Template? hitObj, deathObj;

    public float healthAmount = 100, healthAmountMax = 100;
    public bool canBeDamage = true;

    /// <summary>What the ticker calls it.</summary>
    protected abstract string Title { get; }

    /// <summary>For the kill, for assisting, and for being about.</summary>
    protected abstract (Bounty Kill, Bounty Assist, Bounty Witness) Bounties { get; }

    /// <summary>How near a player must be for this one's defeat to pay it anything.</summary>
    public float PaysWithin => Bounties.Witness.Within;

    protected abstract float RespawnTime { get; }

    protected virtual float CarcassTime => 15;

    /// <summary>Whether the host's carcass is meat, and shows its emptied bar, while it falls.</summary>
    protected virtual bool MeatAsItFalls => true;

    /// <summary>What keeps the body falling, besides death.</summary>
    protected virtual bool Settling => false;

    protected abstract string[] DeathClips { get; }

    protected virtual string DeathClip => DeathClips[0];

    SceneObject Bar => hb.Parent!;

    public void adjustHB(float TempHealth)
    {
        hb.LocalScale = hb.LocalScale with { X = TempHealth };
        hb.LocalPosition = hb.LocalPosition with { X = (1 - TempHealth) * BarLength / 2 };
    }

    /// <summary>Every device shows a bite, but only the host counts it.</summary>
    public void ApplyDamage(float damage, Vector3 Position)
    {
        ShowBite(Position);
        if (!isServer) return;
        healthAmount = MathF.Max(0, healthAmount - damage);
        if (healthAmount > 0) Wounded();
        else Die();
        setupHB();
    }

    protected override void ZoneEntered(Collider other)
    {
        if (!living || !canBeDamage) return;
        if (other.Name is Names.Bite or Names.DamageMedium) ApplyDamage(BiteDamage, other.Self.Position);
        Start(damageBeWait());
    }

    protected virtual void ShowBite(Vector3 position) => Bleed(position);

    /// <summary>On the host: it has survived a bite.</summary>
    protected abstract void Wounded();

    protected virtual void Die() => Announce(EnemyEvent.Death);

    protected virtual void GuardEnded() { }

    protected virtual void respawn()
    {
        foreach (var clip in DeathClips) Clips.Stop(clip);
        (living, canBeDamage, healthAmount, animationEvent) = (true, true, healthAmountMax, EnemyEvent.None);
        (character.Enabled, eatCollider.Enabled, meshObj.Active, Bar.Active) = (true, false, true, true);
        adjustHB(1);
        Show(IdleClip, EnemySlot.Bellow);
    }

    /// <summary>False if there is no blood to be seen here.</summary>
    protected bool Bleed(Vector3 position)
    {
        if (staticV.blood != HubScript.BloodOn || !IsShown) return false;
        if (hitObj is not null) Scene.Spawn(hitObj, position, Self.Rotation);
        return true;
    }

    /// <summary>The death, on every device. The host goes on to bring it back.</summary>
    protected IEnumerable<Wait> defeated()
    {
        stopSound();
        Show(DeathClip, EnemySlot.Death);
        // Only the host lets it fall, mostly with the emptied bar up and meat at once; a guest's copy follows the stream.
        (living, currentSpeed, character.Enabled) = (false, 0, isServer);
        (eatCollider.Enabled, Bar.Active) = (!isServer || MeatAsItFalls, isServer && MeatAsItFalls);
        Start(gravity());
        Pay();
        yield return Wait.Seconds(FallTime);
        (Bar.Active, character.Enabled, eatCollider.Enabled) = (false, false, true);
        yield return Wait.Seconds(CarcassTime - FallTime);
        if (living) yield break;
        eatCollider.Enabled = false;
        // The host leaves the remains even where it is not looking; a guest only where the body is in sight.
        if ((isServer || IsShown) && deathObj is not null) Scene.Spawn(deathObj, eatCollider.Self.Position, eatCollider.Self.Rotation);
        meshObj.Active = false;
        if (!isServer) yield break;
        yield return Wait.Seconds(RespawnTime - CarcassTime - HomeAhead);
        Self.Position = startingPos;
        yield return Wait.Seconds(HomeAhead);
        Send(To.All, NetworkEvent, EnemyEvent.Respawn);
    }

    protected IEnumerable<Wait> gravity()
    {
        while (character.Enabled && (!living || Settling))
        {
            character.Move(Vector3.Down * PhysicsWorld.EarthGravity * Clock.Delta);
            yield return Wait.Frame;
        }
    }

    void setupHB() => Send(To.All, adjustHB, healthAmount / healthAmountMax);

    /// <summary>For a newcomer. Those who saw it die are left their carcass.</summary>
    void BeGone()
    {
        if (living) (living, character.Enabled, Bar.Active, meshObj.Active) = (false, false, false, false);
    }

    /// <summary>Each device pays its own player, by its own measure of the distance.</summary>
    void Pay()
    {
        if (mapController.PSN is not { living: true } raptor) return;
        var (distance, (kill, assist, witness)) = (Self.DistanceTo(raptor.Self), Bounties);
        var (deed, points) = distance < kill.Within ? ($"Defeated {Title}", kill.Points)
            : distance < assist.Within ? ($"Assisted {Title} defeat", assist.Points)
            : distance < witness.Within ? ($"{(Title[0] == 'A' ? "An" : "A")} {Title} was defeated", witness.Points)
            : ("", 0);
        if (points > 0) mapController.networkAT($"{deed}, + {points} pp.");
        staticV.packPoints += points;
        raptor.updatePP();
        mapController.optionsNetwork.save.SaveGroup(Save.Multiplayer);
    }

    IEnumerable<Wait> damageBeWait()
    {
        canBeDamage = false;
        yield return Wait.Seconds(GuardTime);
        canBeDamage = true;
        GuardEnded();
    }
}
