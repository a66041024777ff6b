namespace Sickleclaw.Platform.Network;

/// <summary>A game on the master server's list. The count and the limit both include the host.</summary>
public sealed record HostRecord(string Id, string Name, string Comment, int Players, int PlayerLimit, string Address, int Port)
{
    public bool NeedsPunchThrough { get; init; }

    /// <summary>It is behind the same router as whoever asked for the list.</summary>
    public bool IsNeighbour { get; init; }
}
