namespace Sickleclaw.Desktop.World;

/// <summary>What the last picture of the world took.</summary>
public sealed class Tally
{
    public int Triangles { get; private set; }

    public int Draws { get; private set; }

    internal void Count(int indices) => (Triangles, Draws) = (Triangles + indices / 3, Draws + 1);

    internal void Reset() => (Triangles, Draws) = (0, 0);
}
