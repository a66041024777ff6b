namespace Sickleclaw.Content;

/// <summary>The recipe for a device that runs this game. The defaults suit a test: in memory, offline and strict.</summary>
public sealed record GameDevice
{
    /// <summary>Where the game is saved; null keeps it in memory.</summary>
    public string? ProfileFolder { get; init; }

    /// <summary>Takes the place of the profile folder's settings file.</summary>
    public GameSettings? Settings { get; init; }

    /// <summary>The web service's address, over what the settings say.</summary>
    public string? Services { get; init; }

    /// <summary>Reaches the real web and browser, and starts this machine's services when they are needed.</summary>
    public bool Online { get; init; }

    /// <summary>Answers web requests in place of the real web.</summary>
    public WebCarrier? Web { get; init; }

    public int Seed { get; init; }

    public Log? Log { get; init; }

    /// <summary>The folder that a player's game is saved in unless they choose another.</summary>
    public static string UsualProfileFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Sickleclaw");

    /// <summary>Makes the device, with no scene open yet.</summary>
    /// <exception cref="ProfileException">The profile folder cannot be used, or another game is using it.</exception>
    public Device Create()
    {
        var notices = new Notices();
        var profile = ProfileFolder is null ? null : new Profile(ProfileFolder, notices);
        var settings = Settings ?? (profile is null ? new() : GameSettings.Read(profile.Folder, notices));
        if (Services is not null) settings = settings with { Services = Services };
        var local = Online && settings.Services == "" ? new LocalServices(settings, profile?.Folder, Log ?? Log.Strict) : null;

        var device = new Device(new()
        {
            Scenes = SceneRegistry.All,
            Seed = Seed,
            Log = Log,
            Notices = notices,
            Profile = profile,
            Web = Web ?? (local is not null ? local.Carry : Online ? Internet.Carry : null),
            Browser = Online ? page => Internet.Browse(page, notices) : null,
        });
        device.Keep(settings);
        if (local is not null) device.Keep(local);
        device.Record<staticV>().kidsVersion = settings.KidsVersion;
        return device;
    }
}
