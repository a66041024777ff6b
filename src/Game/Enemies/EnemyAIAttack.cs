namespace Sickleclaw.Game.Enemies;

/// <summary>A big predator. The Spinosaurus and the T-Rex are each a step of the quest.</summary>
public sealed class EnemyAIAttack() : Carnivore("attack1")
{
    const int Reward = 50, TrexReward = 60;

    public bool trex;

    protected override int ClaimKill()
    {
        if (spino) AdvanceQuest(Quest.DefeatSpino, Quest.DefeatTrex);
        if (trex) AdvanceQuest(Quest.DefeatTrex, Quest.DefeatMecha);
        return Bounty(trex ? TrexReward : Reward);
    }
}
