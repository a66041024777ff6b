using System.Net;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Sickleclaw.Workshop.Benching;

/// <summary>
/// Stands in for a game's host: it takes one guest, and sends it what a recorded guest was sent, at the same moments after
/// its welcome, whatever the guest sends. The guest's game reads it as any other, so the others' raptors are its own copies.
/// It has no thread; it moves when it is stepped, as a device does.
/// </summary>
sealed class PlaybackHost : IDisposable
{
    // As the game's own sockets have it: a datagram that passes any router, and silence after which a line is given up.
    const int Datagram = 1232, SilenceLimitMs = 6000;

    readonly Recording recording;
    readonly EventBasedLiteNetListener events = new();
    readonly LiteNetManager manager;
    LiteNetPeer? guest;
    double clock;
    int next;

    public PlaybackHost(Recording recording)
    {
        this.recording = recording;
        manager = new(events, new Crc32cLayer()) { AutoRecycle = true, IPv6Enabled = false, MtuOverride = Datagram, DisconnectTimeout = SilenceLimitMs };
        events.ConnectionRequestEvent += request =>
        {
            if (guest is null) request.Accept();
            else request.Reject();
        };
        events.PeerConnectedEvent += peer => (guest, clock, next) = (peer, 0, 0);
        events.PeerDisconnectedEvent += (peer, _) => guest = guest == peer ? null : guest;
        manager.StartInManualMode(IPAddress.Loopback, IPAddress.IPv6Any, 0);
    }

    public IPEndPoint Address => new(IPAddress.Loopback, manager.LocalPort);

    public bool HasGuest => guest is not null;

    /// <summary>Where the recording is, on its own clock: the time since the guest came in.</summary>
    public double Now => clock;

    public bool IsOver => next == recording.Packets.Count;

    /// <summary>Takes in what the guest sent, and sends what has come due.</summary>
    public void Step(float seconds)
    {
        manager.PollEvents();
        if (guest is not null)
        {
            clock += seconds;
            var packets = recording.Packets;
            for (; next < packets.Count && packets[next].At <= clock; next++)
                guest.Send(packets[next].Bytes, packets[next].IsPoses ? DeliveryMethod.Unreliable : DeliveryMethod.ReliableOrdered);
        }

        manager.ManualUpdate(seconds * 1000);
    }

    public void Dispose() => manager.Stop();
}
