/*
 * Checks that a host punches towards a guest only when its own facilitator introduces them. Two
 * Introducers play the facilitator and a stranger, and a bare UDP socket plays the guest. The host
 * is told of the facilitator and asks it first; then each Introducer in turn names the socket as
 * the guest, and the test counts what the host sends there.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Sickleclaw.Platform.Tests.Network;

public class IntroductionTests
{
    [Fact]
    public void AHostTakesIntroductionsOnlyFromItsOwnFacilitator()
    {
        using var party = new Party();
        using var facilitator = new Introducer();
        using var stranger = new Introducer();
        using var target = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var network = party.Host.Network;
        network.Master.Use("127.0.0.1", 1, facilitator.Port);
        // AskFacilitator needs the resolved address, which is not there until the party has been
        // stepped.
        party.Until(() => network.Master.Facilitator is not null);
        network.AskFacilitator(network.Master.Facilitator!, "host:secret");

        var host = new IPEndPoint(IPAddress.Loopback, network.LocalPort);
        var aim = (IPEndPoint)target.Client.LocalEndPoint!;
        stranger.Introduce(host, aim);
        party.Run(0.5f, stranger.Poll);
        Assert.Equal(0, FromHost());

        facilitator.Introduce(host, aim);
        var punches = 0;
        party.Until(() => (punches += FromHost()) > 0, withinSeconds: 2);

        // Empties the socket and counts only what the host sent. An introduction goes to both
        // ends, so the Introducer's own datagrams arrive here as well and must not count as
        // punches.
        int FromHost()
        {
            var count = 0;
            while (target.Available > 0)
            {
                IPEndPoint? sender = null;
                target.Receive(ref sender);
                if (sender.Equals(host)) count++;
            }

            return count;
        }
    }

    /// <summary>Introduces a host to a guest at an address of its choosing, as a facilitator would.</summary>
    sealed class Introducer : IDisposable
    {
        /// <summary>
        /// LiteNetLib peers understand each other only with the same packet layer, so the checksum
        /// layer has to match the host's.
        /// </summary>
        readonly LiteNetManager manager = new(new EventBasedLiteNetListener(), new LiteNetLib.Layers.Crc32cLayer()) { NatPunchEnabled = true };

        public Introducer() => manager.Start(IPAddress.Loopback, IPAddress.IPv6Any, 0);

        public int Port => manager.LocalPort;

        public void Introduce(IPEndPoint host, IPEndPoint guest)
        {
            manager.NatPunchModule.NatIntroduce(host, host, guest, guest, "guest:secret");
            Poll();
        }

        public void Poll() => manager.NatPunchModule.PollEvents();

        public void Dispose() => manager.Stop();
    }
}
