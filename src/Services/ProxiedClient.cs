using System.Net;
using Microsoft.Extensions.Primitives;

namespace Sickleclaw.Services;

/// <summary>
/// Who a request is for. An https proxy on this machine sends every player's requests from loopback, and adds the address that
/// it took each from to the end of X-Forwarded-For; so only that last address counts, and only when loopback sent it, since
/// anyone else, or a player through the proxy, could write the header with any address.
/// </summary>
static class ProxiedClient
{
    public static IPAddress Of(IPAddress peer, StringValues forwarded) =>
        IPAddress.IsLoopback(peer) && forwarded.LastOrDefault()?.Split(',')[^1].Trim() is { } last
        && IPAddress.TryParse(last, out var client) ? client : peer;
}
