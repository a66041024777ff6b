using static Sickleclaw.Platform.Tests.Network.Party;

namespace Sickleclaw.Platform.Tests.Network;

public class FloodTests
{
    [Fact]
    public void GuestsThatFloodTheOthersAreSentAwayAndNobodyElse()
    {
        using var party = new Party(guests: 1);
        var listener = party[1];
        // With an address of its own the talker is not affected by what the host holds against the
        // flooders' address.
        var talker = party.Join(party.Wiretap("127.0.0.2"));
        var flooders = Enumerable.Range(0, 8).Select(_ => party.Join()).ToArray();

        // All at once, the longest calls there are, while the listener's line is slow: far more than its line could queue.
        party.Freeze(listener);
        foreach (var flooder in flooders)
        {
            var board = Board(flooder);
            for (var i = 0; i < 300; i++) board.Send(To.Others, board.Say, new string('x', Wire.LongestText));
        }

        party.Run(0.5f);
        party.Thaw(listener);
        party.Run(0.5f);
        Assert.True(listener.Network.IsConnected);
        Board(talker).Send(To.Others, Board(talker).Say, "still here");
        party.Until(() => Board(listener).Heard.Contains($"{talker.Network.Me}: still here"));
        party.Until(() => flooders.All(flooder => !flooder.Network.IsConnected));
        Assert.True(listener.Network.IsConnected && talker.Network.IsConnected);
        Assert.Equal(2, party.Host.Network.Connections.Count);
        // The flooders sent 2400 calls in all, of which fewer than 200 may have come through.
        Assert.InRange(Board(listener).Heard.Count, 2, 200);
    }

    [Fact]
    public void AnAddressSentAwayForFloodingMayNotComeStraightBack()
    {
        using var party = new Party();
        var flooder = party.Join();
        var board = Board(flooder);
        for (var i = 0; i < 300; i++) board.Send(To.Others, board.Say, new string('x', Wire.LongestText));
        party.Until(() => !flooder.Network.IsConnected);

        var again = party.Add();
        again.Network.Join("127.0.0.1", party.Host.Network.LocalPort);
        party.Until(() => Board(again).Heard.Count > 0);
        // Someone refused for this reason is told the same as when no seat is free.
        Assert.Equal(["Full"], Board(again).Heard);
        Assert.True(party.Join(party.Wiretap("127.0.0.2")).Network.IsConnected);

        // Run steps frames without sleeping, so the refusal has to run out in stepped time.
        party.Run((float)Networking.SentAwayFor);
        Assert.True(party.Join().Network.IsConnected);
    }

    [Fact]
    public void AFloodThatIsShedCostsTheHostNothingToTakeIn()
    {
        const int Calls = 50;
        using var party = new Party(guests: 1);
        var flooder = party[1];

        // The first flood spends the flooder's share, and warms the host's buffers; the second is shed whole.
        Flood();
        Assert.InRange(Flood(), 0, Calls * 64);
        // Two floods of 50 calls are shed without the guest being sent away, unlike the 300 above.
        Assert.True(flooder.Network.IsConnected);

        // Returns the bytes the host allocates in one step while taking in 50 calls. Only the
        // flooder is stepped before the reading, and the sleep lets its datagrams cross the real
        // socket, so that the host finds them all waiting.
        long Flood()
        {
            var board = Board(flooder);
            for (var i = 0; i < Calls; i++) board.Send(To.Others, board.Say, new string('x', Wire.LongestText));
            flooder.Step(Frame);
            Thread.Sleep(100);
            var before = GC.GetAllocatedBytesForCurrentThread();
            party.Host.Step(Frame);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
