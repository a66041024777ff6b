namespace Sickleclaw.Platform;

/// <summary>Where a device reports. A strict log lets a script's exception through, so that it fails the test.</summary>
public sealed class Log(TextWriter output, bool strict = false)
{
    public static Log Strict => new(TextWriter.Null, strict: true);

    public int Errors { get; private set; }

    public void Note(string line) => output.WriteLine(line);

    /// <summary>An exception filter: records the fault, and says whether the game goes on.</summary>
    public bool Survives(Exception fault)
    {
        if (strict) return false;
        Errors++;
        output.WriteLine($"error: {fault}");
        return true;
    }
}
