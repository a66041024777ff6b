using System.Net;

namespace Sickleclaw.Platform.Network;

// What the host passes on for its guests. What reaches any one guest is bounded by what each sender may have passed on, and
// each address may send for only a few players: the excess is shed from the sender that causes it, never from the receiver.
public sealed partial class Networking
{
    // Honest play relays a few hundred bytes a second, and a rush of newcomers a few kilobytes at once.
    internal const double RelayBytesPerSecond = 1000, RelayBurst = 16000;

    // One machine may hold several seats, but it speaks for no more than this many players.
    const double PlayersPerAddress = 3;

    // Talk (chat, ticker lines, shows) is shed once half of the allowance is spent, so what keeps the game in step gets through.
    const double TalkReserve = 0.5;

    // A sender that has been refused this much over and above its allowance is sent away, and its address may not send another
    // for a while: each coming would cost the host a raptor's making, and bring a fresh allowance.
    internal const double MostShed = 4 * RelayBurst;
    internal const double SentAwayFor = 30;

    readonly Dictionary<IPAddress, Allowance> addressShares = [];
    readonly Dictionary<IPAddress, double> sentAway = [];

    /// <summary>False when the message is to be shed: the sender has had its share passed on.</summary>
    bool MayRelay(Connection from, int bytes, bool isTalk)
    {
        var share = AddressShare(from);
        var reserve = isTalk ? from.Relayed.Part(TalkReserve) : 0;
        if (from.Relayed.Left(Time) - bytes >= reserve && share.Left(Time) - bytes >= (isTalk ? share.Part(TalkReserve) : 0))
        {
            from.Relayed.Spend(Time, bytes);
            share.Spend(Time, bytes);
            return true;
        }

        if (!from.Shed.Spend(Time, bytes)) SendAway(from);
        return false;
    }

    void SendAway(Connection guest)
    {
        foreach (var (address, until) in sentAway)
        {
            if (until <= Time) sentAway.Remove(address);
        }

        sentAway[guest.Peer.Address] = Time + SentAwayFor;
        guest.Peer.Disconnect();
    }

    bool WasSentAway(IPAddress address) => sentAway.TryGetValue(address, out var until) && Time < until;

    Allowance AddressShare(Connection guest)
    {
        var address = guest.Peer.Address;
        if (!addressShares.TryGetValue(address, out var share))
            addressShares[address] = share = new(RelayBytesPerSecond * PlayersPerAddress, RelayBurst * PlayersPerAddress);
        return share;
    }

    void ForgetShare(Connection guest)
    {
        var address = guest.Peer.Address;
        if (!connections.Any(other => other.Peer.Address.Equals(address))) addressShares.Remove(address);
    }
}
