/*
 * Offers a random reward for watching a video. RequestVideo shields the raptor, loads the video
 * and starts WaitRewards, whose flag holds StoryGUI back for three seconds. The first Next then
 * reaches AfterVideo, which lowers the shield and either draws through setReward or shows an
 * excuse chosen by rewardStatus. The second Next announces a good draw and closes the panel.
 */
namespace Sickleclaw.Game.Social;

// The reward raptor: a video, and then a draw.
public sealed partial class NPCs
{
    const int VideoPage = 701, DrawPage = 702;
    const int LowestDraw = 2, HighestDraw = 17, LowestAnnouncedDraw = 5;
    const float VideoSeconds = 3;

    /// <summary>What the other players read, after the winner's name, of a draw worth telling.</summary>
    public const string RewardGossip = " won a reward! waahoooo!!!";

    public bool waitedRewards = true;

    /// <summary>The last draw, and the amount that it won.</summary>
    public int randR, randA;

    public IEnumerable<Wait> WaitRewards()
    {
        waitedRewards = false;
        yield return Wait.Seconds(VideoSeconds);
        waitedRewards = true;
    }

    public void setReward()
    {
        // Cases are tried in order, so 2 wins nothing, 3 to 5 hunger, 6 to 8 health, 9 to 11 DNA,
        // 12 and 13 pack points, and anything higher a special item, given a raptor to carry it.
        switch (randR = Random.Range(LowestDraw, HighestDraw))
        {
            case LowestDraw:
                Turn(npcStatus, RewardLines.Unlucky);
                break;
            case <= 5:
                staticV.hungerAmount += Win(10, 100, "Hunger restored by {count} points.");
                break;
            case <= 8:
                staticV.healthAmount += Win(10, 100, "Health restored by {count} points.");
                break;
            case <= 11:
                staticV.RewardDna(Win(10, 500, "{count} DNA !"));
                break;
            case <= 13:
                staticV.packPoints += Win(1, 50, "{count} pack points !");
                break;
            case var _ when Raptor is { } raptor:
                // One number is stored, kept in randA and sent, so the other players see the same
                // special item.
                raptor.Send(To.All, raptor.specialSetup, staticV.special = randA = Random.Range(1, staticV.SpecialCount));
                Turn(npcStatus, RewardLines.WonSpecial);
                break;
        }

        Settle();
    }

    int Win(int least, int most, string what)
    {
        // The same number goes into the text and back to the caller, so the amount shown is the
        // amount credited.
        Turn(npcStatus, RewardLines.Won + what, randA = Random.Range(least, most));
        return randA;
    }

    // The raptor stands shielded while its player is looking elsewhere.
    void RequestVideo(PlayerScriptNetwork raptor)
    {
        Turn(VideoPage, RewardLines.Loading);
        raptor.speed = 1;
        raptor.protectionOn();
        if (raptor.animationEvent != PlayerEvent.Idle) raptor.Tell(raptor.animationEvent = PlayerEvent.Idle);
        raptor.Tell(PlayerEvent.ShieldOn);
        optionsNetwork.loadAdReward(1);
        Start(WaitRewards());
    }

    void AfterVideo()
    {
        var watched = optionsNetwork.rewardStatus == VideoOutcome.Watched;
        if (npcStatus == VideoPage)
        {
            LowerShield();
            // Watched has no excuse, so the old text stays until setReward replaces it. The page
            // must be turned first, because setReward writes to whatever page npcStatus holds.
            Turn(DrawPage, RewardLines.Excuses.GetValueOrDefault(optionsNetwork.rewardStatus, npcText));
            if (watched) setReward();
            return;
        }

        // Draws of 3 and 4 win some hunger but are not announced.
        if (watched && randR >= LowestAnnouncedDraw && Raptor is { } winner)
        {
            mapController.networkAT("Winner! You won a reward!");
            Gossip(RewardGossip);
            Celebrate(winner);
        }

        ClosePanel();
        optionsNetwork.rewardStatus = VideoOutcome.None;
    }

    void LowerShield()
    {
        if (Raptor is not { } raptor) return;
        raptor.protectionOff();
        raptor.Tell(PlayerEvent.ShieldOff);
    }
}
