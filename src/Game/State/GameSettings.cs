using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sickleclaw.Game.State;

/// <summary>Addresses, ports and the edition: what is configured rather than played. Each device has one.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

#if KIDS_VERSION
    const bool BuiltForKids = true;
#else
    const bool BuiltForKids = false;
#endif

    /// <summary>The web service. Empty means the one on this machine, which the game starts if it has to.</summary>
    public string Services { get; init; } = "";

    /// <summary>Tried when the first does not answer. Empty means the first again.</summary>
    public string BackupServices { get; init; } = "";

    /// <summary>Where the web service of this machine listens.</summary>
    public int LocalServicesPort { get; init; } = 23460;

    public int GamePort { get; init; } = 25013;

    /// <summary>The master server and NAT facilitator that stand beside the web service.</summary>
    public int MasterPort { get; init; } = 23469;

    public int FacilitatorPort { get; init; } = 50008;

    /// <summary>Those of the backup, and of an address that the check-in names.</summary>
    public int SecondMasterPort { get; init; } = 23466;

    public int SecondFacilitatorPort { get; init; } = 50005;

    /// <summary>The pages behind the menus' link buttons. An empty one opens nothing.</summary>
    public string FanArtLink { get; init; } = "";

    public string GamesLink { get; init; } = "";

    public string VideosLink { get; init; } = "";

    public string SocialLink { get; init; } = "";

    /// <summary>The public keys whose signed chat commands this device obeys.</summary>
    public IReadOnlyList<string> ModeratorKeys { get; init; } = [];

    /// <summary>Connections from these addresses are left out of the host's list of players.</summary>
    public IReadOnlyList<string> UnlistedAddresses { get; init; } = [];

    /// <summary>
    /// The children's edition, with its parental gate. It is chosen when the game is built (<c>-p:KidsVersion=true</c>), and not in
    /// the file, so that no child can switch it off; a test sets it here.
    /// </summary>
    [JsonIgnore]
    public bool KidsVersion { get; init; } = BuiltForKids;

    public string PrimaryHost => Services == "" ? $"http://127.0.0.1:{LocalServicesPort}" : Services.TrimEnd('/');

    public string BackupHost => BackupServices == "" ? PrimaryHost : BackupServices.TrimEnd('/');

    /// <summary>Reads a profile folder's settings file. Without one, or with one that makes no sense, the defaults hold.</summary>
    public static GameSettings Read(string folder, Notices notices)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return new();
        try
        {
            var settings = JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), new JsonSerializerOptions
            {
                PropertyNameCaseInsensitive = true,
                ReadCommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
                RespectNullableAnnotations = true,
                UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            });
            if (settings?.IsSound() == true) return settings;
            notices.Post($"{path} was ignored: addresses begin with http:// or https://, and ports go from 1 to 65535.");
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            notices.Post($"{path} was ignored: {fault.Message}");
        }

        return new();
    }

    bool IsSound()
    {
        int[] ports = [LocalServicesPort, GamePort, MasterPort, FacilitatorPort, SecondMasterPort, SecondFacilitatorPort];
        return ports.All(port => port is > 0 and <= ushort.MaxValue)
            && WebAccess.Parse(PrimaryHost) is not null && WebAccess.Parse(BackupHost) is not null;
    }
}
