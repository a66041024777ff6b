namespace Sickleclaw.Game.Enemies;

/// <summary>A wild raptor, or on an infusion map the player's own.</summary>
public sealed class EnemyAIRaptor() : Carnivore("attack")
{
    const int Reward = 50, InfusionReward = 150;

    public bool playAudio = true;

    /// <summary>The one that the T-Rex infusion is about.</summary>
    public bool infusion;

    protected override bool Calls => playAudio;

    protected override void Wake()
    {
        (Clips["Claws"].Layer, Clips["die"].Layer) = (2, 3);
        base.Wake();
    }

    protected override int ClaimKill()
    {
        if (!infusion) return Reward;
        AdvanceQuest(Quest.TrexInfusion, Quest.SpinoInfusion);
        return InfusionReward;
    }
}
