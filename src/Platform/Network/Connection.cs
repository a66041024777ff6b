using LiteNetLib;

namespace Sickleclaw.Platform.Network;

/// <summary>The line to one other player: a guest has one, to the host, and the host one to each guest.</summary>
public sealed class Connection
{
    // Far above honest play, in which a rush of newcomers is the worst.
    const float MessagesPerSecond = 60, MessageBurst = 300;
    const int LongestBacklog = 1024;

    readonly PacketWriter outbox = new();
    double allowance = MessageBurst, allowanceTime;

    internal Connection(LiteNetPeer peer, PlayerId player) => (Peer, Player) = (peer, player);

    public PlayerId Player { get; }

    public string Address => $"{Peer.Address}";

    /// <summary>The average round trip, in milliseconds.</summary>
    public int Ping => Peer.RoundTripTime;

    internal LiteNetPeer Peer { get; }

    /// <summary>On the host: what this guest may still have passed on to the others, in bytes.</summary>
    internal Allowance Relayed { get; } = new(Networking.RelayBytesPerSecond, Networking.RelayBurst);

    /// <summary>On the host: how much more of this guest's traffic may be refused before it is sent away.</summary>
    internal Allowance Shed { get; } = new(Networking.RelayBytesPerSecond, Networking.MostShed);

    /// <summary>The other end has long stopped acknowledging what it is sent.</summary>
    internal bool IsClogged => Peer.GetPacketsCountInReliableQueue(ordered: true) > LongestBacklog;

    /// <summary>Queues a reliable message. A frame's messages travel together.</summary>
    internal void Send(ReadOnlySpan<byte> message)
    {
        if (outbox.Length + sizeof(ushort) + message.Length > Wire.Payload) Flush();
        outbox.Int(message.Length).Raw(message);
    }

    internal void SendPoses(ReadOnlySpan<byte> packet) => Peer.Send(packet, DeliveryMethod.Unreliable);

    internal void Flush()
    {
        if (outbox.Length > 0) Peer.Send(outbox.Written, DeliveryMethod.ReliableOrdered);
        outbox.Clear();
    }

    /// <summary>Counts a message from a guest against its allowance; false when that is spent.</summary>
    internal bool Admits(double now)
    {
        (allowance, allowanceTime) = (Math.Min(allowance + (now - allowanceTime) * MessagesPerSecond, MessageBurst), now);
        if (allowance < 1) return false;
        allowance--;
        return true;
    }
}
