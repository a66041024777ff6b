/*
 * Checks the pack client against web replies that the test holds back. Ask queues an unfinished
 * task for each request, and Reply completes the oldest one and runs the device, so a test can
 * change the state while a request is under way. The class is also the client's IPackKeeper and
 * notes in deeds which calls reach it, in order.
 */
using Sickleclaw.Game.Online;

namespace Sickleclaw.Game.Tests.Online;

public sealed class PackClientTests : IPackKeeper
{
    const string Error = "Error getting Packs, try again later.";

    readonly Queue<TaskCompletionSource<string>> open = [];
    readonly List<string> deeds = [];
    readonly Device device;
    readonly PackClient packs;
    readonly staticV state;

    public PackClientTests()
    {
        device = new(new() { Web = Ask });
        var keeper = device.Scene.Add("Keeper");
        packs = keeper.Add(new PackClient { keeper = this, save = keeper.Add(new Save()) });
        state = device.Record<staticV>();
    }

    public bool IsTalkingToPackKeeper { get; private set; }

    void IPackKeeper.ClosePanel() => deeds.Add("close");

    void IPackKeeper.AnnounceJoin() => deeds.Add("announce");

    [Theory]
    [InlineData(1000, true, 800, "close announce")]
    [InlineData(150, false, 0, "announce")]
    public void AJoinCostsWhatWasAskedAtTheRequest(int dnaAtReply, bool stillTalking, int dnaLeft, string expectedDeeds)
    {
        (state.dnaPoints, packs.packTemp, packs.packsCost) = (1000, "Ashfangs", 200);
        // The request goes out with Ashfangs at 200, and the next line changes pack and price
        // before the reply. The old pair must count: 1000 - 200 leaves 800, while 150 - 200 stops
        // at 0. The panel closes only if the player is still talking.
        packs.Start(packs.PostScore());
        (state.dnaPoints, packs.packTemp, packs.packsCost, IsTalkingToPackKeeper) = (dnaAtReply, "Tide Claws", 5000, stillTalking);
        Reply("all done");
        Assert.Equal(("Ashfangs", dnaLeft), (device.Preferences.ReadText("PACK"), device.Preferences.ReadInt("SCOREDNA")));
        Assert.Equal(expectedDeeds, string.Join(' ', deeds));
    }

    [Fact]
    public void FailuresShowAndCanBeRetried()
    {
        (state.dnaPoints, packs.packWaited) = (500, 1);
        packs.Start(packs.PostScore());
        Reply("error");
        Assert.Equal((Error, 0, 500, "Packless"), (packs.Packs, packs.packWaited, state.dnaPoints, state.pack));

        packs.Start(packs.GetPacks());
        // The text is split at each bar, so the trailing one yields an empty last entry.
        Reply("- a -|- b -|");
        Assert.Equal(["- a -", "- b -", ""], packs.packsArray!);

        packs.Start(packs.PostScoreUpdate());
        Reply("error");
        Assert.Equal((Error, null), (packs.Packs, packs.packsArray));
        Assert.NotEqual(state.packPoints, packs.tempPP);
    }

    Task<string> Ask(Uri address, IReadOnlyDictionary<string, string>? form)
    {
        open.Enqueue(new());
        return open.Last().Task;
    }

    void Reply(string text)
    {
        // The reply has to be settled before the device runs, so that the waiting routine can pick
        // it up.
        open.Dequeue().SetResult(text);
        device.Web.Settle();
        device.Run(0.1f);
    }
}
