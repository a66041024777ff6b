using System.Net;
using LiteNetLib.Layers;

namespace Sickleclaw.Platform.Network;

/// <summary>
/// Checks each datagram's sum, and turns away what would have the socket punch a way through a router for whoever asks:
/// an introduction is taken only from a sender that <see cref="Introduces"/> names.
/// </summary>
sealed class Doorman() : PacketLayerBase(SumSize)
{
    const int SumSize = sizeof(uint);

    // The first byte says what a datagram is; this kind carries introductions and punches.
    const int KindBits = 0x1F, Introduction = 17;

    readonly Crc32cLayer sum = new();

    /// <summary>Who may introduce this socket to another. Nobody, until it is said.</summary>
    public Func<IPEndPoint, bool> Introduces { get; set; } = static _ => false;

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        sum.ProcessInboundPacket(ref endPoint, ref data, ref length);
        if (length > 0 && (data[0] & KindBits) == Introduction && !Introduces(endPoint)) length = 0;
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length) =>
        sum.ProcessOutBoundPacket(ref endPoint, ref data, ref offset, ref length);
}
