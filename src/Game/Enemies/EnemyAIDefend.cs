namespace Sickleclaw.Game.Enemies;

/// <summary>An armed herbivore. At every wound it decides afresh, by the toss of a coin, whether to fight or to flee.</summary>
public sealed class EnemyAIDefend : Herbivore
{
    /// <summary>The jaws of the predators under the root of this name hurt it.</summary>
    public const string HuntersRoot = "Lava Map Part 2";

    const int Reward = 15;
    const float MediumBite = 4, HeavyBite = 8;
    const int SecondWeapon = 3;

    /// <summary>Horned: it has one weapon, and grazes from the start.</summary>
    public bool tri;

    /// <summary>Club-tailed: its second attack clip hurts too.</summary>
    public bool ank;

    public float attackRange = 8;
    public bool inAttack, isAttacking, canAttack = true;

    protected override ReadOnlySpan<int> LivingColliders => tri ? [0, 2, 3] : [0, 2, 3, 4];

    ReadOnlySpan<int> Weapons => tri ? [2] : [2, SecondWeapon];

    protected override void Wake() => TargetPlayer();

    protected override void SetOut()
    {
        if (tri) (Clips["eat"].Speed, eating, foodArray) = (0.3f, true, Scene.AllTagged("Food"));
        base.SetOut();
    }

    protected override void Think()
    {
        if (!inAttack) Forage();
        if (!isEating && !isAttacking) ShowGait();
        if (!inAttack) return;

        isAttacking = Clips.IsPlaying("attack1") || (ank && Clips.IsPlaying("attack2"));
        Switch(Weapons, isAttacking);
        currentSpeed = isAttacking ? patrolSpeed : rageSpeed;
        if (player.Exists && canAttack) Engage(player, attackRange, "attack1");
    }

    protected override void ZoneEntered(Collider other)
    {
        base.ZoneEntered(other);
        if (other.Name is Names.DamageMedium or Names.DamageHeavy && other.Self.Root.Name == HuntersRoot)
            ApplyDamage(other.Name == Names.DamageHeavy ? HeavyBite : MediumBite, Self.Position);
    }

    protected override void Provoke()
    {
        (inAttack, inRage, isEating, currentSpeed) = (Random.Range(0, 1) == 1, false, false, patrolSpeed);
        if (inAttack) return;
        Flee();
        isAttacking = false;
        if (!tri) colliders[SecondWeapon].Enabled = false;
    }

    protected override int ClaimKill() => Bounty(Reward, herbivore: true);
}
