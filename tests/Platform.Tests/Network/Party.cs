/*
 * Provides the network tests with a host, its guests and the means to disturb them. Party makes
 * the Devices, opens the same level on each and steps them together; Run and Until move time on,
 * and taps are pumped after the devices in each frame. Each level starts with a Board whose Talker
 * records calls and events, and pawns carry further Talkers. A Tap sits on its own socket between
 * one guest and the host and passes datagrams on through Meddle.
 */
using System.Net;
using System.Net.Sockets;

namespace Sickleclaw.Platform.Tests.Network;

/// <summary>A host and its guests in one process, stepped together and talking over real UDP on loopback.</summary>
sealed class Party : IDisposable
{
    public const float Frame = 1 / 60f;

    /// <summary>
    /// Tests that write spawn messages by hand refer to this template by its name, "Pawn".
    /// </summary>
    public static readonly Template Pawn = new("Pawn", root => root.With(new Replica { StreamsPose = true }, new Talker()));

    readonly List<Device> devices = [];
    readonly List<Tap> taps = [];
    readonly HashSet<Device> frozen = [];
    readonly int beasts;

    public Party(int guests = 0, int limit = 32, int beasts = 0)
    {
        // Must be set before Add, because OpenLevel reads it to decide how many beasts to place.
        this.beasts = beasts;
        Host = Add();
        // Port 0 lets the system choose a free one, so parties running side by side do not
        // collide; Join reads it back from LocalPort.
        Assert.True(Host.Network.Host(limit, 0, loopbackOnly: true));
        for (var i = 0; i < guests; i++) Join();
    }

    public Device Host { get; }

    /// <summary>
    /// Index 0 is the host. Guests made by Join alone also have their index as player number; a
    /// device from Add that never joins breaks that match.
    /// </summary>
    public Device this[int index] => devices[index];

    /// <summary>
    /// Relies on OpenLevel adding the board before any pawn can exist; PawnOf skips the first
    /// Talker for the same reason.
    /// </summary>
    public static Talker Board(Device device) => device.Scene.All<Talker>()[0];

    public static Talker? PawnOf(Device owner, Device on) =>
        on.Scene.All<Talker>().Skip(1).FirstOrDefault(pawn => pawn.Replica.Owner == owner.Network.Me);

    public Device Add()
    {
        var device = new Device(new());
        devices.Add(device);
        OpenLevel(device);
        return device;
    }

    /// <summary>
    /// The same objects must be added in the same order on all devices, since the board and beasts
    /// are not spawned over the network but have to match up.
    /// </summary>
    public void OpenLevel(Device device) => device.Scene.Open("Level", scene =>
    {
        scene.Add("Board").With(new Replica(), new Talker());
        for (var i = 0; i < beasts; i++) scene.Add("Beast").Tagged("Beast").With(new Replica { StreamsPose = true });
        device.Network.AllowSpawns(Pawn);
    });

    public Device Join(Tap? through = null)
    {
        var guest = Add();
        guest.Network.Join(through?.Address ?? "127.0.0.1", through?.Port ?? Host.Network.LocalPort);
        Until(() => guest.Network.IsConnected);
        return guest;
    }

    /// <summary>A tap on a loopback address of its own, <paramref name="address"/> standing for another machine.</summary>
    public Tap Wiretap(string address = "127.0.0.1")
    {
        taps.Add(new(Host.Network.LocalPort, IPAddress.Parse(address)));
        return taps[^1];
    }

    /// <summary>Stops stepping a device without a word to the others, as if its process had been killed.</summary>
    public void Freeze(Device device) => frozen.Add(device);

    public void Thaw(Device device) => frozen.Remove(device);

    public void Run(float seconds, Action? eachFrame = null)
    {
        // Time is rounded to whole frames: 0.2 seconds is 12 steps. The callback comes before the
        // devices, so what it sends can leave in that same frame.
        for (var frames = (int)MathF.Round(seconds / Frame); frames > 0; frames--)
        {
            eachFrame?.Invoke();
            foreach (var device in devices.Except(frozen)) device.Step(Frame);
            foreach (var tap in taps) tap.Pump();
        }
    }

    public void Until(Func<bool> done, float withinSeconds = 20)
    {
        // The condition is tested before the first step, and the limit counts frames, not real
        // time: 20 seconds are 1200 steps. The sleep gives the sockets real time to deliver.
        for (var frames = 0; !done(); frames++)
        {
            Assert.True(frames * Frame < withinSeconds, "It never happened.");
            Run(Frame);
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        foreach (var thing in devices.Concat<IDisposable>(taps)) thing.Dispose();
    }
}

/// <summary>Writes down the calls and events that reach it.</summary>
sealed class Talker : Script
{
    public List<string> Heard { get; } = [];

    public bool WasBornMine { get; private set; }

    public void Say(string text) => Heard.Add($"{Network.Caller}: {text}");

    public void Hurt(float damage, Vector3 from) => Heard.Add($"hurt {damage} {from}");

    public void Act(int code) => Heard.Add($"act {code}");

    protected override void Created()
    {
        // Read during creation, to show that the owner is already known by then.
        WasBornMine = Replica.IsMine;
        // Each handler names who may call it, which is what the tests of wrong senders rely on.
        Accept<string>(From.Anyone, Say);
        Accept<float, Vector3>(From.Host, Hurt);
        Accept<int>(From.Owner, Act);
    }

    protected internal override void PlayerLeft(PlayerId player)
    {
        // Pawns carry a Talker too; without this check each of them would clear up after the
        // player again.
        if (Self.Name != "Board") return;
        Heard.Add($"{player} left");
        Network.ForgetKept(player);
        Network.DestroyObjectsOf(player);
    }

    protected internal override void Disconnected() => Heard.Add("disconnected");

    protected internal override void JoinFailed(JoinFailure reason) => Heard.Add($"{reason}");
}

/// <summary>Stands between one guest and the host, and may send anything in a datagram's place.</summary>
sealed class Tap(int hostPort, IPAddress address) : IDisposable
{
    readonly UdpClient socket = new(new IPEndPoint(address, 0));
    readonly IPEndPoint host = new(IPAddress.Loopback, hostPort);
    /// <summary>
    /// Everything that passed is kept, so that Meddle can replay old datagrams.
    /// </summary>
    readonly List<byte[]> up = [], down = [];
    IPEndPoint? guest;

    /// <summary>Given all that has passed in one direction, newest last, says what to send on.</summary>
    public Func<List<byte[]>, byte[][]> Meddle { get; set; } = passed => [passed[^1]];

    public int Port => ((IPEndPoint)socket.Client.LocalEndPoint!).Port;

    public string Address => $"{address}";

    public void Pump()
    {
        while (socket.Available > 0)
        {
            IPEndPoint? sender = null;
            var datagram = socket.Receive(ref sender);
            // Whoever is not the host is taken for the guest, and replies go to the latest such
            // sender, so a tap serves one guest only.
            if (!sender.Equals(host)) guest = sender;
            var (passed, receiver) = sender.Equals(host) ? (down, guest) : (up, host);
            passed.Add(datagram);
            // The new datagram is already last in the list here; an empty result loses it.
            foreach (var sent in Meddle(passed)) socket.Send(sent, receiver);
        }
    }

    public void Dispose() => socket.Dispose();
}
