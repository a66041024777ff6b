using System.Net;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Sickleclaw.Services;

/// <summary>
/// Introduces a guest to a host behind a router, so that both can punch through. A host calls now and then with "host:" and its
/// secret, which keeps its router open; a guest asks with "guest:" and the game's public id.
/// </summary>
sealed class Facilitator : IDisposable
{
    readonly LiteNetManager socket;
    readonly GameList games;

    // The library would print a line for every bad packet.
    static Facilitator() => NetDebug.Logger = new Silence();

    /// <exception cref="IOException">The port is taken.</exception>
    public Facilitator(GameList games, IPAddress address, int port)
    {
        this.games = games;
        var (callers, asks) = (new EventBasedLiteNetListener(), new EventBasedNatPunchListener());
        callers.ConnectionRequestEvent += request => request.RejectForce();
        asks.NatIntroductionRequest += Hear;
        socket = new(callers, new Crc32cLayer()) { NatPunchEnabled = true, UnsyncedEvents = true, IPv6Enabled = false };
        socket.NatPunchModule.UnsyncedEvents = true;
        socket.NatPunchModule.Init(asks);
        if (!socket.Start(address, IPAddress.IPv6Any, port)) throw new IOException($"UDP port {port} is in use.");
    }

    public int Port => socket.LocalPort;

    public void Dispose() => socket.Stop();

    void Hear(IPEndPoint inside, IPEndPoint outside, string token)
    {
        switch (token.Split(':'))
        {
            case ["host", var secret]:
                games.SetRoute(secret, new(this, inside, outside));
                break;
            case ["guest", var id] when games.RouteTo(id) is { } host:
                // Each router lets in only the port that its own side has called.
                foreach (var known in new[] { this, host.Via }.Distinct())
                    known.socket.NatPunchModule.NatIntroduce(host.Inside, host.Outside, inside, outside, id);
                break;
        }
    }

    /// <summary>A host's address within its own network and as seen from here, and the facilitator that it calls.</summary>
    public sealed record Route(Facilitator Via, IPEndPoint Inside, IPEndPoint Outside);

    sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] values) { }
    }
}
