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
        Dictionary<string, int> now = [];
        foreach (var player in crowd.All)
        {
            foreach (var thing in player.Device.Scene.Objects)
            {
                Count(now, $"object {thing.Root.Name}");
                foreach (var component in thing.Components) Count(now, component.GetType().Name);
            }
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

    static void Count(Dictionary<string, int> counts, string key) => counts[key] = counts.GetValueOrDefault(key) + 1;
}
