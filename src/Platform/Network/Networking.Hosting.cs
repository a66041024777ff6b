using System.Net;
using LiteNetLib;

namespace Sickleclaw.Platform.Network;

// The host's side: starting a game, and guests coming and going.
public sealed partial class Networking
{
    const int RememberedKnocks = 1024;

    readonly Queue<long> answeredKnocks = [];
    int lastGuest;

    /// <summary>How many guests the hosted game takes.</summary>
    public int GuestLimit { get; private set; }

    /// <summary>Guests are to reach this host through the facilitator.</summary>
    internal bool UsesPunchThrough { get; private set; }

    /// <summary>Starts a game, leaving any other. False when the port is taken.</summary>
    public bool Host(int guests, int portNumber, bool punchThrough = false, bool loopbackOnly = false)
    {
        Disconnect();
        if (Open(loopbackOnly ? IPAddress.Loopback : IPAddress.Any, portNumber) is null) return false;
        (role, GuestLimit, UsesPunchThrough, lastGuest) = (Role.Host, guests, punchThrough, 0);
        return true;
    }

    /// <summary>Sends a guest away, and tells it so.</summary>
    public void Kick(PlayerId guest)
    {
        if (IsHost) ConnectionTo(guest)?.Peer.Disconnect();
    }

    internal void AskFacilitator(IPEndPoint facilitator, string token) => port?.AskFacilitator(facilitator, token);

    Connection? ConnectionTo(PlayerId player) => connections.Find(connection => connection.Player == player);

    void Consider(LiteConnectionRequest request, bool welcome)
    {
        var speaksOurWay = request.Data.TryGetString(out var greeting) && greeting == Wire.Greeting;
        if (!welcome || !speaksOurWay || !request.Data.TryGetLong(out var knock) || !IsNew(knock))
            request.RejectForce([(byte)JoinFailure.Incompatible]);
        else if (port!.Peers >= GuestLimit || WasSentAway(request.RemoteEndPoint.Address)) request.RejectForce([(byte)JoinFailure.Full]);
        else Admit(request, knock);
    }

    // One recorded knock, played back from many ports, would take every seat.
    bool IsNew(long knock) => !answeredKnocks.Contains(knock);

    void Admit(LiteConnectionRequest request, long knock)
    {
        if (answeredKnocks.Count == RememberedKnocks) answeredKnocks.Dequeue();
        answeredKnocks.Enqueue(knock);
        request.Accept();
    }

    void Welcome(Connection guest)
    {
        connections.Add(guest);
        guest.Send(Begin(MessageKind.Welcome, Me).Int(guest.Player.Number).Text(guest.Address).Written);
        foreach (var message in kept) guest.Send(message.Bytes);
        Master.Refresh();
        Tell(script => script.PlayerJoined(guest.Player));
    }

    void SeeOff(Connection guest)
    {
        connections.Remove(guest);
        ForgetShare(guest);
        streams.Forget(guest.Player);
        Master.Refresh();
        Tell(script => script.PlayerLeft(guest.Player));
    }
}
