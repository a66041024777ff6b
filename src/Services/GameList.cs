using System.Net;
using System.Security.Cryptography;
using System.Text.Json;

namespace Sickleclaw.Services;

/// <summary>
/// The master server's list. A game is filed under a secret that its host made up, and is shown to others under a public id;
/// it stays listed for as long as its host keeps registering it.
/// </summary>
sealed class GameList(TimeProvider time)
{
    const int MostGames = 200, MostGamesPerAddress = 16, MostConnections = 255;
    const int LongestName = 32, LongestComment = 128;

    static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(9);

    readonly OrderedDictionary<string, Game> bySecret = [];
    readonly Dictionary<string, (long Version, string Json)> shown = [];
    readonly Lock turn = new();

    // Counts the changes that show in a list, which a host's heartbeat alone is not.
    long version;

    public string Register(Form form)
    {
        var (secret, connections) = (Secret(form), form.Number("connections", 1, MostConnections));
        var (type, name) = (form.Text("type", 1, LongestName), form.Text("name", 1, LongestName));
        var game = new Game(type, name, form.Text("comment", 0, LongestComment))
        {
            Players = form.Number("guests", 0, connections) + 1,
            PlayerLimit = connections + 1,
            Endpoint = new(form.Sender, form.Number("port", 1, IPEndPoint.MaxPort)),
            NeedsPunchThrough = form.Number("nat", 0, 1) == 1,
            Expires = time.GetUtcNow() + Lifetime,
        };

        lock (turn)
        {
            var live = Live();
            if (bySecret.TryGetValue(secret, out var old)) game = game with { Id = old.Id, Route = old.Route };
            else if (live.Count >= MostGames || live.Count(other => other.IsIn(AddressLimits.Household(form.Sender))) >= MostGamesPerAddress)
                throw new RefusalException("too many games");
            if (old is null || old with { Expires = game.Expires } != game) version++;
            bySecret[secret] = game;
        }

        return "done";
    }

    public string Unregister(Form form)
    {
        lock (turn)
        {
            if (!bySecret.Remove(Secret(form))) throw new RefusalException("no such game");
            version++;
            return "done";
        }
    }

    /// <summary>The games of a type. Most askers host none of them, and they share one answer until the list changes.</summary>
    public string List(Form form)
    {
        var type = form.Text("type", 1, LongestName);
        lock (turn)
        {
            var live = Live();
            var isNeighbour = !IPAddress.IsLoopback(form.Sender) && live.Any(game => game.IsAt(form.Sender));
            if (isNeighbour) return Json(type, form.Sender);
            if (shown.TryGetValue(type, out var kept) && kept.Version == version) return kept.Json;
            if (shown.Count >= MostGames) shown.Clear();
            return (shown[type] = (version, Json(type, IPAddress.None))).Json;
        }
    }

    /// <summary>Notes how the facilitator reaches a host.</summary>
    public void SetRoute(string secret, Facilitator.Route route)
    {
        lock (turn)
        {
            if (bySecret.TryGetValue(secret, out var game)) bySecret[secret] = game with { Route = route };
        }
    }

    public Facilitator.Route? RouteTo(string id)
    {
        lock (turn) return Live().FirstOrDefault(game => game.Id == id)?.Route;
    }

    static string Secret(Form form) => form.Text("secret", 16, 64);

    string Json(string type, IPAddress asker) => JsonSerializer.Serialize(
        bySecret.Values.Where(game => game.Type == type).Select(game => new
        {
            game.Id,
            game.Name,
            game.Comment,
            game.Players,
            game.PlayerLimit,

            // A host on this machine is wherever the asker has found this machine.
            Address = IPAddress.IsLoopback(game.Endpoint.Address) ? "" : $"{game.Endpoint.Address}",
            game.Endpoint.Port,
            game.NeedsPunchThrough,
            IsNeighbour = game.IsAt(asker) && !IPAddress.IsLoopback(asker),
        }),
        JsonSerializerOptions.Web);

    OrderedDictionary<string, Game>.ValueCollection Live()
    {
        for (var i = bySecret.Count - 1; i >= 0; i--)
        {
            if (bySecret.GetAt(i).Value.Expires > time.GetUtcNow()) continue;
            bySecret.RemoveAt(i);
            version++;
        }

        return bySecret.Values;
    }

    sealed record Game(string Type, string Name, string Comment)
    {
        public string Id { get; init; } = RandomNumberGenerator.GetHexString(16);

        public int Players { get; init; }

        public int PlayerLimit { get; init; }

        public required IPEndPoint Endpoint { get; init; }

        public bool NeedsPunchThrough { get; init; }

        public DateTimeOffset Expires { get; init; }

        public Facilitator.Route? Route { get; init; }

        public bool IsAt(IPAddress address) => Endpoint.Address.Equals(address);

        public bool IsIn(IPAddress household) => AddressLimits.Household(Endpoint.Address).Equals(household);
    }
}
