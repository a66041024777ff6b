namespace Sickleclaw.Platform;

/// <summary>What a device is made from. The defaults suit a test: strict, seeded, and touching nothing outside itself.</summary>
public sealed record DeviceSetup
{
    /// <summary>The scenes that can be loaded: for each name, the function that builds it.</summary>
    public IReadOnlyDictionary<string, Action<Scene>> Scenes { get; init; } = new Dictionary<string, Action<Scene>>();

    public int Seed { get; init; }

    public Log? Log { get; init; }

    public Notices? Notices { get; init; }

    /// <summary>Where the preferences are stored. The device disposes of it.</summary>
    public Profile? Profile { get; init; }

    public WebCarrier? Web { get; init; }

    public Action<Uri>? Browser { get; init; }

    /// <summary>Whom the system's social service signs in. A desktop has no such service.</summary>
    public SocialAccount? Account { get; init; }
}
