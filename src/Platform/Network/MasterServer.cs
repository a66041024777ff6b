using System.Net;
using System.Security.Cryptography;
using System.Text.Json;

namespace Sickleclaw.Platform.Network;

/// <summary>
/// The client of the master server, which lists games, and of the facilitator beside it, which opens ways through routers.
/// </summary>
public sealed class MasterServer
{
    const double HeartbeatSeconds = 3;
    const int LongestList = 200;

    static readonly Lazy<JsonSerializerOptions> Json = new(() => new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    });

    readonly Device device;
    string host = "";
    int port;
    Task<IPEndPoint?>? facilitator;
    WebReply? listReply, heartbeatReply;
    Registration? registration;
    double nextHeartbeat;

    internal MasterServer(Device device) => this.device = device;

    /// <summary>The games, as last received.</summary>
    public IReadOnlyList<HostRecord> Hosts { get; private set; } = [];

    internal IPEndPoint? Facilitator => facilitator is { IsCompleted: true } ? facilitator.Result : null;

    public void Use(string address, int masterPort, int facilitatorPort) =>
        (host, port, facilitator) = (address, masterPort, Endpoints.Find(address, facilitatorPort));

    /// <summary>Asks for the list afresh. If no good answer comes, the scripts are told.</summary>
    public void RequestHosts(string gameType) => listReply ??= device.Web.Post(Url("list"), ("type", gameType));

    public void ClearHosts() => (Hosts, listReply) = ([], null);

    /// <summary>Lists the game that this device hosts, and keeps it listed until it is unregistered or ends.</summary>
    public void Register(string gameType, string name, string comment)
    {
        if (!device.Network.IsHost) return;

        // The secret is what lets this host, and no other, change or remove the record.
        registration = new(registration?.Secret ?? RandomNumberGenerator.GetHexString(32), gameType, name, comment);
        Refresh();
    }

    public void Unregister()
    {
        if (registration is not null) device.Web.Post(Url("unregister"), ("secret", registration.Secret));
        registration = null;
    }

    /// <summary>Brings the next heartbeat forward, since the record has changed.</summary>
    internal void Refresh() => nextHeartbeat = 0;

    internal void Step()
    {
        if (listReply is { HasArrived: true } reply)
        {
            listReply = null;
            if (Parse(reply.Text) is { } hosts) Hosts = hosts;
            else device.Network.Tell(static script => script.MasterServerUnreachable());
        }

        if (registration is { } game && device.Network.Time >= nextHeartbeat && heartbeatReply?.HasArrived != false) Heartbeat(game);
    }

    // Each heartbeat is a whole registration, so the game comes back by itself when the master server has been restarted.
    void Heartbeat(Registration game)
    {
        var network = device.Network;
        nextHeartbeat = network.Time + HeartbeatSeconds;
        heartbeatReply = device.Web.Post(
            Url("register"),
            ("secret", game.Secret), ("type", game.Type), ("name", game.Name), ("comment", game.Comment),
            ("guests", network.Connections.Count), ("connections", network.GuestLimit),
            ("port", network.LocalPort), ("nat", network.UsesPunchThrough ? 1 : 0));
        if (network.UsesPunchThrough && Facilitator is { } endpoint) network.AskFacilitator(endpoint, $"host:{game.Secret}");
    }

    HostRecord[]? Parse(string text)
    {
        try
        {
            // A game with no address is on the master server's own machine.
            return JsonSerializer.Deserialize<HostRecord?[]>(text, Json.Value)?.OfType<HostRecord>().Take(LongestList)
                .Select(game => game.Address == "" ? game with { Address = host } : game).ToArray();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    string Url(string operation) => $"http://{host}:{port}/master/{operation}";

    sealed record Registration(string Secret, string Type, string Name, string Comment);
}
