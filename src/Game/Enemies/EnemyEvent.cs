namespace Sickleclaw.Game.Enemies;

/// <summary>What the host tells every copy of an enemy, through <see cref="NetworkEnemy.NetworkEvent"/>.</summary>
public static class EnemyEvent
{
    public const int None = 0, Walk = 1, Run = 2, Idle = 3, Attack = 4, SecondAttack = 5;
    public const int Hurt = 6, Hit = 7, SecondHit = 8, Bellow = 9;
    public const int Death = 12, Respawn = 13, AlreadyDead = 14;

    /// <summary>A herd bird's idles are this plus 1, 2 and 3.</summary>
    public const int IdleVariants = 300;
}

/// <summary>The entries of <see cref="NetworkEnemy.objArray"/>. All but the eye hold a sound.</summary>
public static class EnemySlot
{
    public const int Eye = 0, Attack = 3, SecondAttack = 4, Hurt = 5, SecondHurt = 6, Bellow = 7, Death = 8, FirstIdle = 9;
    public const int Count = 12;
}

/// <summary>The pack points that a defeat pays to a player nearer than <paramref name="Within"/>.</summary>
public readonly record struct Bounty(float Within, int Points);
