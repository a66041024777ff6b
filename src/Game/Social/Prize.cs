namespace Sickleclaw.Game.Social;

/// <summary>What an NPC gives, and the ticker line that says so.</summary>
sealed record Prize(string Line, int PackPoints = 0, int Dna = 0, bool Heals = false, bool Feeds = false)
{
    const float Full = 100;

    public void GiveTo(staticV player)
    {
        player.packPoints += PackPoints;
        player.RewardDna(Dna);
        if (Heals) player.healthAmount = Full;
        if (Feeds) player.hungerAmount = Full;
    }
}
