using System.Diagnostics;

namespace Sickleclaw.Desktop.World;

/// <summary>
/// Passes what has been drawn so far on to a software card's rasterising threads every so often, so that they fill it while this
/// thread works out the vertices of the next draws; else they sit idle until the picture is finished. A graphics card needs no help.
/// </summary>
sealed class HandOver
{
    // Each hand-over costs the rasterisers a pass over the picture's tiles, which grows with their number: more often than
    // this made a frame with fifteen of them slower than no hand-over at all.
    const double EveryMilliseconds = 2;

    readonly bool isSoftware = Gl.IsSoftware;
    long since = Stopwatch.GetTimestamp();

    /// <summary>After a draw.</summary>
    public void IfDue()
    {
        if (isSoftware && Stopwatch.GetElapsedTime(since).TotalMilliseconds >= EveryMilliseconds) Now();
    }

    /// <summary>At the end of a stage.</summary>
    public void Now()
    {
        if (!isSoftware) return;
        Gl.Flush();
        since = Stopwatch.GetTimestamp();
    }
}
