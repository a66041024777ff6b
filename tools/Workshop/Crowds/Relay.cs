using System.Net;
using System.Net.Sockets;

namespace Sickleclaw.Workshop.Crowds;

/// <summary>A bad line in front of a host: whatever passes, either way, may be lost, and otherwise comes late.</summary>
/// <param name="loss">From 0 to 1.</param>
/// <param name="delay">In seconds, each way.</param>
sealed class Relay(float loss, double delay, Dice dice) : IDisposable
{
    const int Headers = 28;

    // A guest that has left comes back from another port; the line to its old one is closed once it has long been quiet.
    const double QuietLine = 60;

    readonly Socket front = Listen(IPAddress.Loopback);
    readonly Dictionary<IPEndPoint, (Socket Socket, double Heard, bool Hostile, IPEndPoint To)> lines = [];
    readonly Queue<(double Due, Socket From, IPEndPoint To, byte[] Bytes)> underWay = [];
    readonly byte[] buffer = new byte[ushort.MaxValue];

    // The bytes that the host has sent towards each guest's port, headers included, lost or not, by whether the line is on the
    // hostile guests' machine; and the most of any line of each kind closed since.
    readonly Dictionary<int, (bool Hostile, long Bytes)> sentDown = [];
    long mostToClosed, mostToClosedHostile;
    volatile IPEndPoint? host;

    /// <summary>The address on which all the hostile guests' lines are: one machine, many connections.</summary>
    public static readonly IPAddress OneMachine = IPAddress.Parse("127.0.2.1");

    /// <summary>Gives each guest's line an address, as if it were a machine of its own. All of 127/8 is loopback.</summary>
    public Func<IPEndPoint, IPAddress> AddressOf { get; set; } = _ => IPAddress.Loopback;

    /// <summary>Where the lines that guests open from now on lead, if not to the host that the game is listed for.</summary>
    public IPEndPoint? NewcomersTo { get; set; }

    public static IPAddress MachineOf(int player) => new([127, 0, 1, (byte)(1 + player)]);

    /// <summary>The most bytes that the host has sent towards any one honest guest's port since the last clearing.</summary>
    public long MostSentDown => Math.Max(mostToClosed, Most(hostile: false));

    /// <summary>The same, towards the hostile guests, whose lines are all on <see cref="OneMachine"/>.</summary>
    public long MostSentDownHostile => Math.Max(mostToClosedHostile, Most(hostile: true));

    /// <summary>Where the guests reach the host, through the relay.</summary>
    public int FrontPort => ((IPEndPoint)front.LocalEndPoint!).Port;

    /// <summary>The host's <see cref="WebCarrier"/>, when it plays in this process.</summary>
    public Task<string> Carry(Uri address, IReadOnlyDictionary<string, string>? form) => Listing(FrontPort, HostAt)(address, form);

    /// <summary>Passes what the guests send on to the host's own port.</summary>
    public void HostAt(int port) => host = new(IPAddress.Loopback, port);

    /// <summary>
    /// A host's <see cref="WebCarrier"/>. As a forwarding router would, it has the game listed under the relay's port, and tells
    /// of the host's own.
    /// </summary>
    public static WebCarrier Listing(int front, Action<int> hostAt) => (address, form) =>
    {
        if (form?.GetValueOrDefault("port") is not { } port) return Internet.Carry(address, form);
        hostAt(int.Parse(port));
        return Internet.Carry(address, new Dictionary<string, string>(form) { ["port"] = $"{front}" });
    };

    public void Pump(double now)
    {
        while (host is not null && Take(front) is var (bytes, guest))
        {
            if (!lines.TryGetValue(guest, out var line))
            {
                var address = AddressOf(guest);
                line = (Listen(address), now, address.Equals(OneMachine), NewcomersTo ?? host);
            }

            lines[guest] = line with { Heard = now };
            Pass(now, line.Socket, line.To, bytes);
        }

        foreach (var (guest, (line, heard, hostile, _)) in lines)
        {
            if (now - heard > QuietLine && !underWay.Any(passing => passing.From == line))
            {
                lines.Remove(guest);
                line.Dispose();
                if (!sentDown.Remove(guest.Port, out var sent)) continue;
                if (sent.Hostile) mostToClosedHostile = Math.Max(mostToClosedHostile, sent.Bytes);
                else mostToClosed = Math.Max(mostToClosed, sent.Bytes);
                continue;
            }

            while (Take(line) is var (bytes, _))
            {
                sentDown[guest.Port] = (hostile, sentDown.GetValueOrDefault(guest.Port).Bytes + bytes.Length + Headers);
                Pass(now, front, guest, bytes);
            }
        }

        while (underWay.TryPeek(out var next) && next.Due <= now) next.From.SendTo(underWay.Dequeue().Bytes, next.To);
    }

    public void ClearSentDown()
    {
        sentDown.Clear();
        (mostToClosed, mostToClosedHostile) = (0, 0);
    }

    public void Dispose()
    {
        foreach (var socket in lines.Values.Select(line => line.Socket).Append(front)) socket.Dispose();
    }

    long Most(bool hostile)
    {
        var most = 0L;
        foreach (var (_, sent) in sentDown)
        {
            if (sent.Hostile == hostile) most = Math.Max(most, sent.Bytes);
        }

        return most;
    }

    static Socket Listen(IPAddress address)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveBufferSize = 1 << 20 };
        socket.Bind(new IPEndPoint(address, 0));
        return socket;
    }

    (byte[] Bytes, IPEndPoint Sender)? Take(Socket socket)
    {
        EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
        try
        {
            return socket.Available > 0 ? (buffer[..socket.ReceiveFrom(buffer, ref sender)], (IPEndPoint)sender) : null;
        }
        catch (SocketException fault) when (fault.SocketErrorCode == SocketError.ConnectionReset)
        {
            // Some systems report here that an earlier datagram found its guest gone.
            return null;
        }
    }

    void Pass(double now, Socket from, IPEndPoint to, byte[] bytes)
    {
        if (!dice.Chance(loss)) underWay.Enqueue((now + delay, from, to, bytes));
    }
}
