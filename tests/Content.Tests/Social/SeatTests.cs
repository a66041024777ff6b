/*
 * Checks from both sides the deadline by which a joined device must bring its raptor: one that
 * never does is dropped after about a minute, and a player whose raptor is gone only for the
 * host's reload stays.
 */
namespace Sickleclaw.Content.Tests.Social;

public sealed class SeatTests : IDisposable
{
    readonly Company company = new();

    public void Dispose() => company.Dispose();

    [Fact]
    public void AGuestThatNeverBringsItsRaptorLosesItsSeat()
    {
        var (host, player) = (company.Enter("ash"), company.Enter("fern"));
        using var squatter = new GameDevice().Create();
        squatter.Network.Join("127.0.0.1", host.Device.Network.LocalPort);
        var seconds = 0f;
        // The first second is left for the connection to come about. After that the loop ends at
        // the drop, or at 70 seconds if none comes.
        for (; seconds < 70 && (seconds < 1 || squatter.Network.IsConnected); seconds += 0.05f)
        {
            company.Run(0.05f);
            squatter.Step(0.05f);
            Assert.True(seconds < 1 || squatter.Network.IsConnected || seconds > 59, "Sent away too soon.");
        }

        Assert.False(squatter.Network.IsConnected);
        Assert.InRange(seconds, 59, 65);
        company.Run(0.5f);
        Assert.True(player.Device.Network.IsConnected);
        Assert.Single(host.Device.Network.Connections);
    }

    [Fact]
    public void APlayerAwayForTheHostsReloadAtTheDeadlineKeepsItsSeat()
    {
        var host = company.Enter("ash");
        var joined = host.Device.Clock.RealNow;
        var player = company.Enter("fern");
        while (host.Device.Clock.RealNow - joined < 57) company.Run(0.5f);

        // The host loads the map anew, and the player's device takes a few seconds over it, past the deadline.
        host.Hub.restart();
        // Only the host is stepped, for 80 × 0.05 = 4 seconds, which carries its clock from 57
        // past 60 while the player's device stands still.
        for (var frame = 0; frame < 80; frame++) host.Device.Step(0.05f);
        company.Until(() => host.Device.Scene.All<PlayerScriptNetwork>().Count == 2);
        Assert.True(player.Device.Network.IsConnected);
        Assert.Single(host.Device.Network.Connections);
    }
}
