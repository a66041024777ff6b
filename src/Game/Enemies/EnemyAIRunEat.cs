namespace Sickleclaw.Game.Enemies;

/// <summary>Prey: one bite sends it running for good. The quest wants one of the ordinary kind, and one of the tall.</summary>
public sealed class EnemyAIRunEat : Herbivore
{
    const int Reward = 5;

    /// <summary>The tall kind, which feeds on trees.</summary>
    public bool bronto;

    protected override ReadOnlySpan<int> LivingColliders => [0];

    protected override ReadOnlySpan<int> CorpseColliders => [1, 2];

    protected override void Wake()
    {
        (Clips["run"].Speed, Clips["walk"].Speed) = (bronto ? 6 : 1.4f, 1.7f);
        TargetPlayer();
        eating = Random.Range(0, 1) == 1;
    }

    protected override void SetOut()
    {
        foodArray = Scene.AllTagged(bronto ? "FoodTall" : "Food");
        base.SetOut();
    }

    protected override void Think()
    {
        Forage();
        if (!isEating) ShowGait();
    }

    protected override void Provoke() => Flee();

    protected override int ClaimKill()
    {
        var (thisKind, otherKind) = bronto ? (Quest.HuntBronto, Quest.HuntDesertGrazer) : (Quest.HuntDesertGrazer, Quest.HuntBronto);
        AdvanceQuest(thisKind, Quest.CrossPlains);
        AdvanceQuest(Quest.HuntGrazers, otherKind);
        return Bounty(Reward, herbivore: true);
    }
}
