using System.Net;

namespace Sickleclaw.Services;

/// <summary>Where the services listen and what they tell the game. Port 0 is any free one.</summary>
public sealed record ServiceOptions
{
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    public int WebPort { get; init; } = 23460;

    public IReadOnlyList<int> MasterPorts { get; init; } = [23469, 23466];

    public IReadOnlyList<int> FacilitatorPorts { get; init; } = [50008, 50005];

    /// <summary>The database file; null keeps everything in memory.</summary>
    public string? DataFile { get; init; }

    /// <summary>Older games may only play offline.</summary>
    public float NewestVersion { get; init; } = 4.62f;

    public string News { get; init; } = "";

    /// <summary>Tells hosts to be reached through the facilitator.</summary>
    public bool PunchThrough { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;
}
