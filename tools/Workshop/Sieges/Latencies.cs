using System.Collections.Concurrent;

namespace Sickleclaw.Workshop.Sieges;

/// <summary>How long requests took, by kind.</summary>
sealed class Latencies
{
    readonly ConcurrentDictionary<string, ConcurrentBag<double>> byKind = new();

    public void Add(string kind, double ms) => byKind.GetOrAdd(kind, _ => []).Add(ms);

    public void Add(Latencies other)
    {
        foreach (var (kind, times) in other.byKind)
        {
            foreach (var ms in times) Add(kind, ms);
        }
    }

    public int Count => byKind.Values.Sum(times => times.Count);

    /// <summary>The 99th percentile of one kind, or of all when no kind is named; 0 when there were none.</summary>
    public double P99(string? kind = null)
    {
        var times = (kind is null ? byKind.Values.SelectMany(all => all) : byKind.GetValueOrDefault(kind) ?? []).Order().ToList();
        return times.Count == 0 ? 0 : times[Math.Min(times.Count - 1, (int)(times.Count * 0.99))];
    }
}
