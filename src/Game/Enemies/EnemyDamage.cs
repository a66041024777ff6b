namespace Sickleclaw.Game.Enemies;

/// <summary>A small creature that stands and is bitten, or a prop that only shows the bites.</summary>
public sealed class EnemyDamage : Quarry
{
    /// <summary>A prop: it never dies.</summary>
    public bool sceneObject;

    protected override ClipPlayer Clips => Self.Within<ClipPlayer>().First();

    protected override ReadOnlySpan<int> LivingColliders => [0, 1, 2];

    protected override ReadOnlySpan<int> CorpseColliders => [3];

    public override void ApplyDamage(float damage, Vector3 position)
    {
        if (sceneObject) Flinch(damage, position);
        else base.ApplyDamage(damage, position);
    }

    protected override int ClaimKill() => Bounty(1);
}
