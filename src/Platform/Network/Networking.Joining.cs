using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Sickleclaw.Platform.Network;

// A guest's way in: look the host up, punch through its router if need be, knock, and wait for the welcome.
public sealed partial class Networking
{
    const double PunchSeconds = 2, PunchEvery = 0.5, JoinSeconds = 15;

    JoinAttempt? attempt;

    /// <summary>Joins the game at an address. If that fails, the scripts are told why.</summary>
    public void Join(string address, int portNumber) => Join(new JoinAttempt(Endpoints.Find(address, portNumber), Time));

    /// <summary>Joins a game from the master server's list.</summary>
    public void Join(HostRecord host) => Join(new JoinAttempt(Endpoints.Find(host.Address, host.Port), Time)
    {
        Ticket = host.NeedsPunchThrough ? $"guest:{host.Id}" : null,
        Silence = host.IsNeighbour ? JoinFailure.SameNetwork : host.NeedsPunchThrough ? JoinFailure.PunchThrough : JoinFailure.NoAnswer,
    });

    void Join(JoinAttempt next)
    {
        if (role != Role.Alone) Tell(static script => script.JoinFailed(JoinFailure.AlreadyConnected));
        else if (Open(IPAddress.Any, 0) is null) Tell(static script => script.JoinFailed(JoinFailure.NoAnswer));
        else (role, attempt) = (Role.Joining, next);
    }

    void PursueJoin()
    {
        var age = Time - attempt!.Began;
        if (age > JoinSeconds || attempt.Host is { IsCompleted: true, Result: null }) attempt.Failure ??= attempt.Silence;
        if (attempt.Failure is { } failure)
        {
            Disconnect();
            Tell(script => script.JoinFailed(failure));
        }
        else if (attempt is { HasKnocked: false, Ticket: { } ticket } && age < PunchSeconds)
        {
            if (age < attempt.Punches * PunchEvery || Master.Facilitator is not { } facilitator) return;
            attempt.Punches++;
            port!.AskFacilitator(facilitator, ticket);
        }
        else if (attempt.Host.IsCompleted)
        {
            // Also when punching has failed: the host's port may be open all the same.
            Punched(attempt.Host.Result!);
        }
    }

    // The facilitator that this device asked, and, while joining, the host it was told of, whose punch comes from its address.
    bool MayIntroduce(IPEndPoint sender) =>
        Master.Facilitator?.Equals(sender) == true
        || role == Role.Joining && attempt?.Host is { IsCompletedSuccessfully: true, Result: { } host } && host.Address.Equals(sender.Address);

    void Punched(IPEndPoint host)
    {
        if (attempt is not { HasKnocked: false }) return;
        attempt.HasKnocked = true;
        port!.Knock(host);
    }

    void TakeWelcome(ref PacketReader reader)
    {
        var (me, address) = (new PlayerId(reader.Int()), reader.Text());
        if (reader.EndedCleanly && me.Number > 0) (role, Me, MyAddress, attempt) = (Role.Guest, me, address, null);
    }

    sealed record JoinAttempt(Task<IPEndPoint?> Host, double Began)
    {
        /// <summary>What to ask the facilitator for, if it is to be asked.</summary>
        public string? Ticket { get; init; }

        /// <summary>What to blame when nothing answers.</summary>
        public JoinFailure Silence { get; init; }

        public int Punches { get; set; }

        public bool HasKnocked { get; set; }

        public JoinFailure? Failure { get; set; }

        public JoinFailure Explain(DisconnectInfo end) =>
            end.Reason != DisconnectReason.ConnectionRejected ? Silence
            : end.AdditionalData is { IsNull: false } data && data.GetRemainingBytesSpan() is [(byte)JoinFailure.Full]
                ? JoinFailure.Full
            : JoinFailure.Incompatible;
    }
}

static class Endpoints
{
    /// <summary>Looks a name up without holding up the frame. Null when there is no such place.</summary>
    public static async Task<IPEndPoint?> Find(string address, int port)
    {
        try
        {
            var found = await Dns.GetHostAddressesAsync(address, AddressFamily.InterNetwork).ConfigureAwait(false);
            return found is [var first, ..] && port > 0 ? new(first, port) : null;
        }
        catch (Exception fault) when (fault is SocketException or ArgumentException)
        {
            return null;
        }
    }
}
