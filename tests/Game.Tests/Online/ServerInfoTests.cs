/*
 * Drives the check-in and the cheat report of ServerInfo on a device whose web requests all end in
 * Answer. Answer notes the address and form of each request and returns the current value of reply
 * as a finished task, so a tenth of a second of device time is enough for a routine to end. Tests
 * set reply first, start the routine, run the device, and then compare the state and the noted
 * requests.
 */
using Sickleclaw.Content;
using Sickleclaw.Game.Online;

namespace Sickleclaw.Game.Tests.Online;

/// <summary>The check-in and the cheat report, against a web service that answers what the test wants.</summary>
public sealed class ServerInfoTests
{
    readonly List<(Uri Address, IReadOnlyDictionary<string, string> Form)> requests = [];
    string reply = "";

    [Fact]
    public void TheFormNamesAProfileNotAMachineAndABackupOnceAskedForStaysInUse()
    {
        using var device = Device(out var info);
        var v = device.Record<staticV>();
        (v.buid, v.name, v.serverBIP) = ("ab000cd", "rex", "kept");
        // The fields are told apart by their place between the bars. None of the six belongs to
        // serverBIP, which must therefore stay "kept".
        reply = "4.62|master|no|fish|boss|tester";
        foreach (var server in new[] { ServerInfo.Primary, ServerInfo.Backup, ServerInfo.Primary })
        {
            info.Start(info.getServerInfo(server));
            device.Run(0.1f);
        }

        Assert.Equal(ServerInfo.CheckedIn, info.doneSI);
        Assert.Equal((4.62f, "master", "no", "fish", "boss", "tester", "kept"),
            (v.serverVersion, v.serverIP, info.cheater, v.news, v.bossIP, v.connectionTester, v.serverBIP));

        var (first, backup, after) = (requests[0], requests[1], requests[2]);
        Assert.Equal(["game", "deviceModel", "uniqueID", "BuniqueID", "name"], first.Form.Keys);
        Assert.Equal(("vexaa", "", "rex"), (first.Form["game"], first.Form["BuniqueID"], first.Form["name"]));
        Assert.Matches("^[0-9a-f]{32}$", first.Form["uniqueID"]);
        Assert.Equal(first.Form["uniqueID"], after.Form["uniqueID"]);
        Assert.NotEqual(first.Address.Host, backup.Address.Host);
        // The third round asked for Primary again, yet it must go where the second went.
        Assert.Equal(backup.Address, after.Address);
        Assert.Equal("/gameScripts/checksVEXA.php", after.Address.AbsolutePath);

        // A second device on the same machine must get another id, which shows that the id does
        // not come from the hardware.
        using var other = Device(out _);
        other.Scene.First<ServerInfo>()!.setup();
        Assert.NotEqual(first.Form["uniqueID"], other.Scene.First<ServerInfo>()!.uid);
    }

    /// <summary>
    /// An empty reply is a failure, "busy" shows only that the report arrived, and "all done" is
    /// needed for acceptance.
    /// </summary>
    [Theory]
    [InlineData("", ServerInfo.ReportFailed)]
    [InlineData("busy", ServerInfo.ReportSent)]
    [InlineData("all done", ServerInfo.ReportAccepted)]
    public void ACheatReportCountsOnlyWhenTheReplySaysDone(string answer, int outcome)
    {
        using var device = Device(out var info);
        reply = answer;
        info.Start(info.sendCheat(ServerInfo.Primary));
        device.Run(0.1f);
        Assert.Equal(outcome, device.Record<staticV>().cheatSubmitted);
        Assert.Equal("/gameScripts/cheatsubmit2.php", requests.Single().Address.AbsolutePath);
    }

    Device Device(out ServerInfo info)
    {
        var device = new GameDevice
        {
            Settings = new() { Services = "http://primary.test", BackupServices = "http://backup.test" },
            Web = Answer,
        }.Create();
        // A lambda may not capture an out parameter, so the component passes through this local,
        // which is filled while the scene opens.
        ServerInfo? made = null;
        device.Scene.Open("Check-in", scene => made = scene.Add("ServerInfo").Add(new ServerInfo()));
        info = made!;
        return device;
    }

    Task<string> Answer(Uri address, IReadOnlyDictionary<string, string>? form)
    {
        requests.Add((address, form!));
        return Task.FromResult(reply);
    }
}
