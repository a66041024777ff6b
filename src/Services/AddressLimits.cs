using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Sickleclaw.Services;

/// <summary>
/// Keeps each address to a fair share of the connections and of the requests, so that one client cannot lock the others out.
/// A share is roomy enough for a household or a school behind one router: each player keeps a connection open, and asks
/// for the games list every 10 s.
/// </summary>
sealed class AddressLimits(TimeProvider time)
{
    /// <summary>Connections open at once from one address.</summary>
    public const int MostConnections = 512;

    /// <summary>Requests from one address: so many at once, then so many a second.</summary>
    public const int MostRequestsAtOnce = 300, RequestsPerSecond = 100;

    // Addresses that have gone quiet are forgotten now and then, once their allowance has grown back.
    static readonly TimeSpan SweepEvery = TimeSpan.FromSeconds(10);

    readonly ConcurrentDictionary<IPAddress, Share> shares = new();
    long nextSweep;

    // An IPv6 network hands each device as many addresses as it likes, from the first half that it was given.
    const int HouseholdBytes = 8;

    /// <returns>Whether the address may open another connection; if so, <see cref="Close"/> must follow.</returns>
    public bool TryOpen(IPAddress address)
    {
        Sweep();
        address = Household(address);
        while (true)
        {
            var share = shares.GetOrAdd(address, static (_, now) => new(now), Now());
            lock (share)
            {
                if (share.Forgotten) continue;
                if (share.Connections >= MostConnections) return false;
                share.Connections++;
                return true;
            }
        }
    }

    public void Close(IPAddress address)
    {
        if (!shares.TryGetValue(Household(address), out var share)) return;
        lock (share) share.Connections--;
    }

    /// <returns>Whether the address may make another request now.</returns>
    public bool TryRequest(IPAddress address)
    {
        var now = Now();
        var share = shares.GetOrAdd(Household(address), static (_, now) => new(now), now);
        lock (share)
        {
            share.Refill(now);
            if (share.Requests < 1) return false;
            share.Requests--;
            return true;
        }
    }

    /// <summary>What all the devices behind one router share: an IPv4 address, or the network half of an IPv6 one.</summary>
    public static IPAddress Household(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6) return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address;
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, HouseholdBytes, bytes.Length - HouseholdBytes);
        return new(bytes);
    }

    /// <summary>How many addresses are remembered.</summary>
    public int Count => shares.Count;

    double Now() => time.GetTimestamp() / (double)time.TimestampFrequency;

    void Sweep()
    {
        var (now, due) = (time.GetTimestamp(), Interlocked.Read(ref nextSweep));
        if (now < due || Interlocked.CompareExchange(ref nextSweep, now + (long)(SweepEvery.TotalSeconds * time.TimestampFrequency), due) != due)
            return;

        foreach (var (address, share) in shares)
        {
            lock (share)
            {
                share.Refill(Now());
                if (share.Connections > 0 || share.Requests < MostRequestsAtOnce) continue;
                share.Forgotten = true;
                shares.TryRemove(address, out _);
            }
        }
    }

    sealed class Share(double now)
    {
        double refilled = now;

        public int Connections { get; set; }

        public double Requests { get; set; } = MostRequestsAtOnce;

        public bool Forgotten { get; set; }

        public void Refill(double now)
        {
            Requests = Math.Min(MostRequestsAtOnce, Requests + (now - refilled) * RequestsPerSecond);
            refilled = now;
        }
    }
}
