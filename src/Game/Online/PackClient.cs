namespace Sickleclaw.Game.Online;

/// <summary>What a join does on the map, which is the NPCs' business.</summary>
public interface IPackKeeper
{
    /// <summary>The NPC panel is open, and it is the pack keeper's.</summary>
    bool IsTalkingToPackKeeper { get; }

    void ClosePanel();

    /// <summary>Tells the tickers, celebrates, and puts the new pack on the name tag.</summary>
    void AnnounceJoin();
}

/// <summary>The pack keeper's dealings with the web service: the list of packs, joining one, and sending in one's points.</summary>
public sealed class PackClient : GameScript
{
    /// <summary>In <see cref="Packs"/>, says that the list is to be fetched again.</summary>
    public const string Stale = "Loading..";

    const string Fetching = "Loading....", Failed = "Error getting Packs, try again later.";
    const string Offline = "You are in offline mode, seeing and joining packs requires you to be online and connected to internet.";
    const string ListPath = "/highScores/VEXApacks.php?";

    public required IPackKeeper keeper;
    public required Save save;

    /// <summary>The last list as it came, or the status to show while <see cref="packsArray"/> is null.</summary>
    public string Packs = Stale;

    public string[]? packsArray;

    /// <summary>The pack chosen, and its price.</summary>
    public string packTemp = staticV.NoPack;

    public int packsCost = 100;

    /// <summary>Joins that have been asked for and not yet answered.</summary>
    public int packWaited;

    /// <summary>The pack points at the last choice or update; an update is offered while they differ from the player's.</summary>
    public int tempPP;

    public IEnumerable<Wait> GetPacks()
    {
        if (Packs is not (Stale or Fetching or Failed)) yield break;
        Packs = Fetching;
        var reply = Device.Web.Get(GameSettings.PrimaryHost + ListPath);
        yield return reply.Arrival;
        if (reply.Error is null) (Packs, packsArray) = (reply.Text, reply.Text.Split('|'));
        else Show(Failed);
    }

    public IEnumerable<Wait> PostScore()
    {
        // The player may choose another row, or lose DNA, before the reply comes.
        var (pack, price) = (packTemp, packsCost);
        var reply = Post(pack);
        yield return reply.Arrival;
        packWaited = 0;
        if (!reply.Text.Contains("done"))
        {
            Show(Failed);
            yield break;
        }

        (Packs, staticV.pack, staticV.dnaPoints) = (Stale, pack, Math.Max(staticV.dnaPoints - price, 0));
        if (keeper.IsTalkingToPackKeeper) keeper.ClosePanel();
        keeper.AnnounceJoin();
        save.SaveGroup(Save.All);
    }

    public IEnumerable<Wait> PostScoreUpdate()
    {
        if (staticV.playOffline)
        {
            Show(Offline);
            yield break;
        }

        var reply = Post(staticV.pack);
        yield return reply.Arrival;
        if (reply.Text.Contains("done"))
        {
            Start(GetPacks());
            save.SaveGroup(Save.Multiplayer);
        }
        else
        {
            // No player has this many, so the update is offered again.
            tempPP = -1;
            Show(Failed);
        }
    }

    // A status is only seen in the list's place.
    void Show(string status) => (Packs, packsArray) = (status, null);

    WebReply Post(string pack) => Device.Web.Post(
        GameSettings.PrimaryHost + Scores.Path,
        ("name", staticV.name),
        ("dna", staticV.dnaPoints),
        ("pp", staticV.packPoints),
        ("pack", pack),
        ("uniqueID", Device.Identity.Id),
        ("deviceModel", Device.Identity.Model));
}
