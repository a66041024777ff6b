using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Sickleclaw.Workshop.Benching;

/// <summary>
/// A fixed piece of work, timed between frames: the same sort of the same numbers each time, so that a change in its time is
/// the processor's and not the game's. On a shared or virtual machine the same work can run a third slower for seconds on end.
/// It is compiled once, fully, so that no later recompiling of it lands in a frame that is timed.
/// </summary>
sealed class Pace
{
    // About half a millisecond, in the core's own cache.
    const int Numbers = 16384;

    readonly int[] shuffled = [.. Enumerable.Range(0, Numbers).Select(i => (int)((uint)i * 2654435761u >> 1))];
    readonly int[] sorted = new int[Numbers];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Milliseconds()
    {
        var start = Stopwatch.GetTimestamp();
        shuffled.CopyTo(sorted, 0);

        // A shell sort, with the best known short list of gaps.
        foreach (var gap in (ReadOnlySpan<int>)[701, 301, 132, 57, 23, 10, 4, 1])
        {
            for (var i = gap; i < sorted.Length; i++)
            {
                var (value, j) = (sorted[i], i);
                for (; j >= gap && sorted[j - gap] > value; j -= gap) sorted[j] = sorted[j - gap];
                sorted[j] = value;
            }
        }

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
