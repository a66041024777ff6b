namespace Sickleclaw.Workshop.Crowds;

/// <summary>
/// Counts what the crowd's scenes hold: objects by root name, and components by class, summed over every device. Each count
/// says what has changed most since the one before, so that whatever piles up in a long game stands out.
/// </summary>
sealed class Census(Gathering crowd)
{
    const int Shown = 12;

    Dictionary<string, int> last = [];

    public string Take()
    {
        var now = crowd.Host.Tally();
        foreach (var guest in crowd.Guests)
        {
            foreach (var (key, count) in Tally(guest.Device)) now[key] = now.GetValueOrDefault(key) + count;
        }

        var changes = now.Keys.Union(last.Keys)
            .Select(key => (Key: key, Change: now.GetValueOrDefault(key) - last.GetValueOrDefault(key)))
            .Where(entry => entry.Change != 0)
            .OrderByDescending(entry => Math.Abs(entry.Change))
            .Take(Shown)
            .ToList();
        var objects = now.Where(entry => entry.Key.StartsWith("object ", StringComparison.Ordinal)).Sum(entry => entry.Value);
        last = now;
        return $"objects={objects} " + string.Join(' ', changes.Select(entry => $"[{entry.Key}]{entry.Change:+0;-0}"));
    }

    /// <summary>What one device's scene holds.</summary>
    public static Dictionary<string, int> Tally(Device device)
    {
        Dictionary<string, int> counts = [];
        foreach (var thing in device.Scene.Objects)
        {
            Count($"object {thing.Root.Name}");
            foreach (var component in thing.Components) Count(component.GetType().Name);
        }

        return counts;

        void Count(string key) => counts[key] = counts.GetValueOrDefault(key) + 1;
    }
}
