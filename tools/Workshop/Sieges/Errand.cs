namespace Sickleclaw.Workshop.Sieges;

/// <summary>One kind of request that a player's game makes, and what a good answer to it looks like.</summary>
/// <param name="Form">The form that player p sends for its n-th errand.</param>
/// <param name="PerThousandPlayers">How many a second a thousand players make.</param>
sealed record Errand(string Kind, string Path, bool OnMaster, bool IsGet, Func<int, long, string> Form, Func<string, bool> Expects, double PerThousandPlayers)
{
    /// <summary>Players that host a game, one in sixteen, each with a secret of its own.</summary>
    public const int Hosts = 100;

    static readonly string[] Packs = ["Ashfangs", "Dune Runners", "Fernstalkers", "Frost Talons", "Moon Howlers", "Tide Claws", "Packless"];

    public static readonly Errand List = new("list", "/master/list", true, false, (_, _) => "type=vexa3", text => text.StartsWith('['), 100);

    /// <summary>A host says it is still there every 3 s.</summary>
    public static readonly Errand Register = new("register", "/master/register", true, false, (p, _) => HostForm(p % Hosts), Done, 1000.0 / 16 / 3);

    public static readonly Errand CheckIn = new(
        "checkin", "/gameScripts/checksVEXA.php", false, false,
        (p, _) => $"game=vexaa&deviceModel=pc&uniqueID=siege-player-{p}&BuniqueID=&name=p{p}", text => text.Split('|').Length >= 6, 5);

    /// <summary>Ten times as often as players post, so that the disk is busy; each from a device of its own, so the board grows.</summary>
    public static readonly Errand Score = new(
        "score", "/highScores/VEXAscores.php", false, false,
        (p, n) => $"name=p{p}&dna={n % 122_222}&pp={n % 99_998}&pack={Packs[p % Packs.Length]}&uniqueID=siege-{p}-{n}&deviceModel=pc",
        Done, 20);

    public static readonly Errand PackList = new("packs", "/highScores/VEXApacks.php", false, true, (_, _) => "", text => text.Contains('|'), 5);

    public static readonly Errand Board = new("board", "/highScores/VEXAscores.php", false, false, (_, _) => "limit=100", _ => true, 2);

    public static readonly Errand Cheat = new(
        "cheat", "/gameScripts/cheatsubmit2.php", false, false,
        (p, n) => $"game=vexaa&deviceModel=pc&uniqueID=siege-cheat-{p}-{n}&BuniqueID=&name=p{p}", Done, 0);

    /// <summary>What many players ask for, in the proportions that they ask.</summary>
    public static readonly Errand[] Mix = [List, Register, CheckIn, Score, PackList, Board];

    public static string HostForm(int host) =>
        $"secret=siege-host-{host:D8}&type=vexa3&name=host{host}&comment=%20%20%20&guests={host % 15}&connections=16&port=25013&nat=1";

    /// <summary>An errand drawn at random in the proportions of <see cref="Mix"/>.</summary>
    public static Errand Draw(Random random) => Draw(random, Mix);

    /// <summary>One of these errands, drawn in their proportions.</summary>
    public static Errand Draw(Random random, Errand[] among)
    {
        var pick = random.NextDouble() * among.Sum(errand => errand.PerThousandPlayers);
        foreach (var errand in among)
        {
            if ((pick -= errand.PerThousandPlayers) < 0) return errand;
        }

        return among[^1];
    }

    /// <summary>Whether the services change what they keep for it: such an errand is answered "done".</summary>
    public bool Writes => Expects == Done;

    /// <summary>A host registers from its own address, as a player's game does.</summary>
    public int AddressOf(int player) => this == Register ? player % Hosts : player;

    static bool Done(string text) => text.Contains("done");
}
