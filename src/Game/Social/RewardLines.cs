/*
 * Holds the reward raptor's texts and the codes for how its video ended. NPCs shows Loading first,
 * then either a line from Excuses, looked up by rewardStatus, or one of the results that setReward
 * picks. The texts pass through Turn, which fills in {name} and {count}.
 */
namespace Sickleclaw.Game.Social;

/// <summary>What the reward raptor says.</summary>
static class RewardLines
{
    public const string Loading = "Loading your clip...\n\nWhen you have finished watching rawwrrr, click next to see what "
        + "random reward you won!\n\nOnly one special reward can be active at the same time, more rewards will be added in the "
        + "future so remember to check back with me! Rawwwrrr!";

    public const string Unlucky = "Rawrr\nThat is unlucky.\n\nYou did not win anything this time..\n\nSorry {name}.";
    /// <summary>
    /// Only the opening: Win adds the line for what was won, so 120 DNA ends in "120 DNA !".
    /// </summary>
    public const string Won = "Rawrr Congratulations!\n\nYou have won!\n\n";

    public const string WonSpecial = "Rawrr Congratulations!\n\nYou have won a special item!\n\n"
        + "Special items are only active on multiplayer, and stay with you until death, or it is replaced by another special "
        + "item.";

    /// <summary>Why there is no prize, by the video's outcome.</summary>
    public static readonly Dictionary<int, string> Excuses = new()
    {
        [VideoOutcome.None] = "Rawr something went wrong, did you click next too fast?\n\nHows your internet connection?\n\n"
            + "Rawwrr You should see a short video pop up rawrr, try again!",
        [VideoOutcome.Skipped] = "Rawrr You seemed to have skipped the video before it reached the end.\n\n"
            + "Random rewards are only given to those that watch the whole clip! Rawrr",
        [VideoOutcome.Failed] = "Rawwrr something went wrong, did you click next too fast?\n\n"
            + "Hows your internet connection?\n\nRawwwrrr You should see a short video pop up rawrr, try again!",
    };
}

/// <summary>The values of <see cref="OptionsNetwork.rewardStatus"/>.</summary>
public static class VideoOutcome
{
    /// <summary>
    /// Watched is the one value without an entry in Excuses. None is also the value set when the
    /// dialogue opens, so pressing Next before an outcome is known shows its excuse.
    /// </summary>
    public const int None = 0, Watched = 1, Skipped = 2, Failed = 3;
}
