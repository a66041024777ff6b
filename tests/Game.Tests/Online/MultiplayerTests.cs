/*
 * Plays whole online games between devices in one process, with a ServiceHost that answers on real
 * local ports. Visitors steps the devices together, and each test lets its players sign in, host,
 * join or vanish, then waits for what the others' screens or scenes must show. Settings reads back
 * the ports the running services were given, so a visitor finds them only through it. The last
 * test uses no such settings and lets the game windows run the services themselves.
 */
using System.Net;
using System.Net.Sockets;
using Sickleclaw.Content;
using Sickleclaw.Services;

namespace Sickleclaw.Game.Tests.Online;

/// <summary>From the lobby to the map and back, through the real services and real sockets.</summary>
public sealed class MultiplayerTests : IDisposable
{
    readonly Visitors visitors = new();
    /// <summary>
    /// Zero lets the system pick each port, so a test never depends on a fixed one being free.
    /// </summary>
    readonly ServiceHost services = new(new() { WebPort = 0, MasterPorts = [0, 0], FacilitatorPorts = [0, 0], PunchThrough = true });

    GameSettings Settings => new()
    {
        Services = $"http://127.0.0.1:{services.WebPort}",
        GamePort = 0,
        MasterPort = services.MasterPorts[0],
        SecondMasterPort = services.MasterPorts[1],
        FacilitatorPort = services.FacilitatorPorts[0],
        SecondFacilitatorPort = services.FacilitatorPorts[1],
    };

    public void Dispose()
    {
        visitors.Dispose();
        services.Dispose();
    }

    [Theory]
    [InlineData(false, "Scalehaven", "Multiplayer")]
    [InlineData(true, "Zuzadero", "Zuzadero")]
    public void GuestsEarlyAndLateFollowTheHostAndGoHomeWhenItDies(bool secondMap, string mapName, string scene)
    {
        var host = Arrive("rex");
        host.HostGame(secondMap);
        Assert.Equal(scene, host.Device.Scene.Name);

        var early = Arrive("blue");
        early.Await("1/16");
        Assert.Contains(mapName, early.Screen);
        early.Join("rex", scene);

        // The count is taken before the host loads its current map again. Early must then load
        // exactly once more, and late, who joins after that reload, must end on level prefix 2.
        var loads = early.Device.Scene.Loads;
        host.Loader.LoadMap2(host.State.mapServer);
        var late = Arrive("echo");
        // This progress is what makes late go home to Hub2 at the end, while early goes to Hub.
        late.State.gameProgress = Quest.FindEgg;
        late.Await("2/16");
        late.Join("rex", scene);
        Assert.Equal((loads + 1, 2), (early.Device.Scene.Loads, late.Device.Network.LevelPrefix));

        // A frozen host says no goodbye, so the guests can only conclude from its silence that it
        // is gone.
        visitors.Freeze(host);
        visitors.Until(() => (early.Device.Scene.Name, late.Device.Scene.Name) == ("Hub", "Hub2"), withinSeconds: 10);
    }

    [Fact]
    public void OnlyTheHostChoosesTheMapAndOnlyAMultiplayerOne()
    {
        var host = Arrive("rex");
        host.HostGame();
        var (rogue, guest) = (Arrive("rogue"), Arrive("blue"));
        rogue.Join("rex", "Multiplayer");
        guest.Join("rex", "Multiplayer");

        // A guest sends the host's own map call. After a second for it to arrive, host and guest
        // must both have ignored it.
        rogue.Loader.Send(To.Others, rogue.Loader.LoadMapRPC2, 7, "Zuzadero");
        visitors.Run(1);
        Assert.Equal(("Multiplayer", "Multiplayer"), (host.Device.Scene.Name, guest.Device.Scene.Name));

        // DNAShop is among the scenes that Visitors.Add registers, so the guest leaves because it
        // is no multiplayer map, not because the scene is unknown.
        host.Loader.Send(To.Others, host.Loader.LoadMapRPC2, 7, "DNAShop");
        visitors.Until(() => guest.Device.Scene.Name != "Multiplayer");
        Assert.Equal(("Hub", false), (guest.Device.Scene.Name, guest.Device.Network.IsConnected));
    }

    [Fact]
    public void AGameThatFailsToStartOrHasEndedIsNotListed()
    {
        var first = Arrive("rex");
        first.HostGame();
        // The second host is given the port that the first already holds, so its game cannot
        // start.
        var second = Arrive("blue", Settings with { GamePort = first.Device.Network.LocalPort });
        second.HostGame();
        second.Await("Connection\nfailed");
        Assert.Equal("Hub", second.Device.Scene.Name);

        var watcher = Arrive("echo");
        // The space after the number keeps "Games: 1 " from matching 10 or more.
        watcher.Await("Games: 1 ");
        first.Device.Network.Disconnect();
        watcher.Await("Games: 0 ");
        Assert.Equal("Hub", first.Device.Scene.Name);
    }

    [Fact]
    public void AJoinWorksRightAfterTheSwitchToTheBackupMasterServer()
    {
        Arrive("rex").HostGame();
        // Nobody listens on this port, which forces the guest over to the second master server.
        var guest = Arrive("blue", Settings with { MasterPort = FreePort() });
        guest.Await("Switched to backup server.");
        guest.Join("rex", "Multiplayer");
    }

    [Fact]
    public void TheFacilitatorFindsAHostThatItsListedAddressDoesNotReach()
    {
        Arrive("rex").HostGame();
        var guest = Arrive("blue");
        guest.Await("rex");
        var network = guest.Device.Network;
        // The listed entry is copied with a port where nobody listens, so a direct connection must
        // fail and only the facilitator can bring the two together.
        network.Join(network.Master.Hosts[0] with { Port = FreePort() });
        visitors.Until(() => network.IsConnected);
    }

    [Fact]
    public void WithNoSetUpTheFirstWindowRunsTheServicesAndTheNextTakesOverFromIt()
    {
        // Both windows share this one object, so they compete for the same ports: the first gets
        // them and the second has to use what the first runs.
        var settings = new GameSettings
        {
            GamePort = 0,
            LocalServicesPort = FreePort(),
            MasterPort = FreePort(),
            SecondMasterPort = FreePort(),
        };
        Visitor Window(string name) => visitors.Add(new GameDevice { Online = true, Settings = settings }.Create()).SignIn(name);
        var host = Window("rex");
        host.HostGame();
        var guest = Window("blue");
        guest.Await("rex");

        // Freezing comes first, because the company would otherwise go on stepping a disposed
        // device.
        visitors.Freeze(host);
        host.Device.Dispose();
        guest.Await("Games: 0 ");
        Assert.DoesNotContain("backup", guest.Screen);
    }

    static int FreePort()
    {
        // Disposing the listener on return frees the port again, so the caller gets a number that
        // nothing is bound to.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    Visitor Arrive(string name, GameSettings? settings = null) => visitors.Add(settings ?? Settings, Internet.Carry).SignIn(name);
}
