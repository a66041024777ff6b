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
}
