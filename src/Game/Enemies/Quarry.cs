namespace Sickleclaw.Game.Enemies;

/// <summary>Anything that the single player can bite to death, for DNA and a meal.</summary>
public abstract class Quarry : GameScript
{
    const float BiteDamage = 5;
    const int EggBonus = 5;

    public float healthAmount = 21;
    public bool living = true;

    /// <summary>The blood.</summary>
    public Template? effectsHit;

    public SceneObject soundHit = null!, soundSplatter = null!, soundDeath = null!;

    /// <summary>Each kind says which of these belong to the living animal, and which to its corpse.</summary>
    public Collider[] colliders = [];

    public OnScreenNotify? onScreenNotify;

    protected abstract ClipPlayer Clips { get; }

    protected abstract ReadOnlySpan<int> LivingColliders { get; }

    protected abstract ReadOnlySpan<int> CorpseColliders { get; }

    protected virtual bool FeelsBites => true;

    public virtual void ApplyDamage(float damage, Vector3 position)
    {
        if (!living) return;
        Flinch(damage, position);
        Play(soundSplatter);
        if (healthAmount <= 0) Die();
    }

    protected static void Play(SceneObject sound) => sound.Get<SoundSource>().Play();

    /// <summary>Takes whatever quest step this death completes, and says how much DNA it pays.</summary>
    protected abstract int ClaimKill();

    /// <summary>Rewards double once the robot has fallen, and for herbivores again near the end.</summary>
    protected int Bounty(int early, bool herbivore = false) =>
        early * (herbivore && staticV.gameProgress >= Quest.TriceratopsInfusion ? 4 : staticV.gameProgress >= Quest.FindEgg ? 2 : 1);

    protected void AdvanceQuest(float from, float to)
    {
        if (staticV.gameProgress == from) staticV.gameProgress = to;
    }

    protected void Flinch(float damage, Vector3 position)
    {
        healthAmount -= damage;
        if (staticV.blood == HubScript.BloodOn && effectsHit is not null) Scene.Spawn(effectsHit, position, Self.Rotation);
        Play(soundHit);
    }

    protected void Switch(ReadOnlySpan<int> slots, bool on)
    {
        foreach (var slot in slots) colliders[slot].Enabled = on;
    }

    protected override void ZoneEntered(Collider other)
    {
        if (other.Name == Names.Bite && FeelsBites) ApplyDamage(BiteDamage, other.Self.Position);
    }

    protected virtual void Die()
    {
        Play(soundDeath);
        living = false;

        var reward = ClaimKill();
        if (onScreenNotify.Exists) Start(onScreenNotify.adventuretext($"DNA + {reward}"));
        staticV.RewardDna(reward);
        staticV.EggBonus(EggBonus);
        (onScreenNotify?.options ?? Scene.First<Options>())?.save.SaveGroup(Save.Stats);

        Clips.CrossFade("die");
        Switch(LivingColliders, on: false);
        Switch(CorpseColliders, on: true);
        Self.Name = Names.Meat;
    }
}
