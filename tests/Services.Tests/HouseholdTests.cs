/*
 * Checks that limits on connections, requests and listed games count a whole IPv6 network as one
 * sender. Each test spends the share of one network from many addresses, then shows that
 * Neighbour, in another network, is still served. The ManualTime clocks are never moved, so no
 * share comes back and no game grows old during a test.
 */
using System.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Primitives;

namespace Sickleclaw.Services.Tests;

/// <summary>A device on IPv6 may take a new address for every request, all from its network's first half.</summary>
public sealed class HouseholdTests
{
    static readonly IPAddress Neighbour = IPAddress.Parse("2001:db8:0:2::1");

    /// <summary>
    /// Device(0) ends in ::1 and Device(15) in ::10, as the number is written in hex; the first
    /// four groups stay the same.
    /// </summary>
    static IPAddress Device(int n) => IPAddress.Parse($"2001:db8:0:1::{n + 1:x}");

    [Fact]
    public void OneNetworkHasOneShareOfConnectionsAndRequestsHoweverManyAddressesItTakes()
    {
        var limits = new AddressLimits(new ManualTime());
        for (var n = 0; n < AddressLimits.MostConnections; n++) Assert.True(limits.TryOpen(Device(n)));
        Assert.False(limits.TryOpen(Device(AddressLimits.MostConnections)));
        Assert.True(limits.TryOpen(Neighbour));

        for (var n = 0; n < AddressLimits.MostRequestsAtOnce; n++) Assert.True(limits.TryRequest(Device(n)));
        Assert.False(limits.TryRequest(Device(AddressLimits.MostRequestsAtOnce)));
        Assert.True(limits.TryRequest(Neighbour));

        // An IPv4 player that reaches a dual-stack listener is still its own address.
        Assert.Equal(IPAddress.Parse("192.0.2.9"), AddressLimits.Household(IPAddress.Parse("::ffff:192.0.2.9")));
    }

    [Fact]
    public void OneNetworkCannotFillTheGamesListFromManyAddresses()
    {
        var games = new GameList(new ManualTime());
        var refused = Enumerable.Range(0, 20).Count(n =>
        {
            try
            {
                games.Register(Host(n, Device(n)));
                return false;
            }
            catch (RefusalException)
            {
                return true;
            }
        });

        // Twenty hosts tried and four were refused, so one network may list 16 games.
        Assert.Equal(4, refused);
        Assert.Equal("done", games.Register(Host(99, Neighbour)));
    }

    /// <summary>
    /// The secret is n padded to 16 digits, so each n registers a game of its own instead of
    /// renewing an earlier one.
    /// </summary>
    static Form Host(int n, IPAddress sender) => new(
        new FormCollection(new Dictionary<string, StringValues>
        {
            ["secret"] = $"{n:D16}",
            ["type"] = "vexa3",
            ["name"] = "rex",
            ["comment"] = "",
            ["guests"] = "0",
            ["connections"] = "4",
            ["port"] = "25013",
            ["nat"] = "0",
        }),
        sender);
}
