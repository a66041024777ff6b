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
    readonly Dictionary<IPEndPoint, (Socket Socket, double Heard, IPEndPoint To)> lines = [];
    readonly Queue<(double Due, Socket From, IPEndPoint To, byte[] Bytes)> underWay = [];
    readonly byte[] buffer = new byte[ushort.MaxValue];

    // The bytes that the host has sent towards each guest's port, headers included, lost or not; and the most of any line closed since.
    readonly Dictionary<int, long> sentDown = [];
    long mostToClosed;
    IPEndPoint? host;

    /// <summary>The address on which all the hostile guests' lines are: one machine, many connections.</summary>
    public static readonly IPAddress OneMachine = IPAddress.Parse("127.0.2.1");

    /// <summary>Gives each guest's line an address, as if it were a machine of its own. All of 127/8 is loopback.</summary>
    public Func<IPEndPoint, IPAddress> AddressOf { get; set; } = _ => IPAddress.Loopback;

    /// <summary>Where the lines that guests open from now on lead, if not to the host that the game is listed for.</summary>
    public IPEndPoint? NewcomersTo { get; set; }

    public static IPAddress MachineOf(int player) => new([127, 0, 1, (byte)(1 + player)]);

    /// <summary>The most bytes that the host has sent towards any one guest's port since the last clearing.</summary>
    public long MostSentDown => Math.Max(mostToClosed, sentDown.Values.DefaultIfEmpty().Max());

    /// <summary>The host's <see cref="WebCarrier"/>. As a forwarding router would, it has the game listed under its own port.</summary>
    public Task<string> Carry(Uri address, IReadOnlyDictionary<string, string>? form)
    {
        if (form?.GetValueOrDefault("port") is not { } port) return Internet.Carry(address, form);
        host = new(IPAddress.Loopback, int.Parse(port));
        return Internet.Carry(address, new Dictionary<string, string>(form) { ["port"] = $"{((IPEndPoint)front.LocalEndPoint!).Port}" });
    }

    public void Pump(double now)
    {
        while (host is not null && Take(front) is var (bytes, guest))
        {
            var (line, to) = lines.TryGetValue(guest, out var known) ? (known.Socket, known.To) : (Listen(AddressOf(guest)), NewcomersTo ?? host);
            lines[guest] = (line, now, to);
            Pass(now, line, to, bytes);
        }

        foreach (var (guest, (line, heard, _)) in lines)
        {
            if (now - heard > QuietLine && !underWay.Any(passing => passing.From == line))
            {
                lines.Remove(guest);
                line.Dispose();
                if (sentDown.Remove(guest.Port, out var sent)) mostToClosed = Math.Max(mostToClosed, sent);
                continue;
            }

            while (Take(line) is var (bytes, _))
            {
                sentDown[guest.Port] = sentDown.GetValueOrDefault(guest.Port) + bytes.Length + Headers;
                Pass(now, front, guest, bytes);
            }
        }

        while (underWay.TryPeek(out var next) && next.Due <= now) next.From.SendTo(underWay.Dequeue().Bytes, next.To);
    }

    public void ClearSentDown()
    {
        sentDown.Clear();
        mostToClosed = 0;
    }

    public void Dispose()
    {
        foreach (var socket in lines.Values.Select(line => line.Socket).Append(front)) socket.Dispose();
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
