using System.Diagnostics;

namespace Sickleclaw.Workshop.Benching;

/// <summary>
/// A fixed piece of work, timed between frames: the same sort of the same numbers each time, so that a change in its time is
/// the processor's and not the game's. On a shared or virtual machine the same work can run a third slower for seconds on end.
/// </summary>
sealed class Pace
{
    // About half a millisecond, in the core's own cache.
    const int Numbers = 16384;

    readonly int[] shuffled = [.. Enumerable.Range(0, Numbers).Select(i => (int)((uint)i * 2654435761u >> 1))];
    readonly int[] sorted = new int[Numbers];

    public double Milliseconds()
    {
        var start = Stopwatch.GetTimestamp();
        shuffled.CopyTo(sorted, 0);
        Array.Sort(sorted);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
