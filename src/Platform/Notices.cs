using System.Collections.Concurrent;

namespace Sickleclaw.Platform;

/// <summary>
/// Things that the player must be told whatever the scene, such as a failed save. Any thread may post; the window shows them.
/// </summary>
public sealed class Notices
{
    readonly ConcurrentQueue<string> waiting = new();

    public void Post(string text) => waiting.Enqueue(text);

    /// <summary>The oldest notice not yet taken, if there is one.</summary>
    public string? Take() => waiting.TryDequeue(out var text) ? text : null;
}
