using System.Diagnostics;

namespace Sickleclaw.Desktop.World;

/// <summary>What the last picture of the world took.</summary>
public sealed class Tally
{
    readonly double[] milliseconds = new double[Parts.Length];
    long lap;

    /// <summary>The steps of a picture, in the order that they are drawn.</summary>
    public enum Part { Sorting, Shadows, Solid, Sky, Distant, Translucent, Lens }

    public static readonly Part[] Parts = Enum.GetValues<Part>();

    public int Triangles { get; private set; }

    public int Draws { get; private set; }

    /// <summary>While set, the card is waited for after each part, and the part timed; which makes the whole a little slower.</summary>
    public bool TimesParts { get; set; }

    /// <summary>How long each part of the last picture took, the card's work included, when <see cref="TimesParts"/> was set.</summary>
    public ReadOnlySpan<double> Milliseconds => milliseconds;

    internal void Count(int indices) => (Triangles, Draws) = (Triangles + indices / 3, Draws + 1);

    internal void Reset()
    {
        (Triangles, Draws) = (0, 0);
        Array.Clear(milliseconds);
        lap = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends a part of the picture.</summary>
    internal void Lap(Part part)
    {
        if (!TimesParts) return;
        Gl.Finish();
        var now = Stopwatch.GetTimestamp();
        milliseconds[(int)part] += Stopwatch.GetElapsedTime(lap, now).TotalMilliseconds;
        lap = now;
    }
}
