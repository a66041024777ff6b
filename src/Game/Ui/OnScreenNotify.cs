/*
 * Prepares the single player's notices for a scene and reacts as play goes on. FirstFrame picks
 * the opening notice from the scene and the quest step, dresses the raptor and, in a hub, moves
 * the egg story on and may request adverts. ZoneEntered replaces the notice when a certain zone is
 * reached. All of them go through Show, whose fields the drawing half reads on every pass.
 */
namespace Sickleclaw.Game.Ui;

/// <summary>Tells the single player what is going on: quest help, the ticker, the DNA counter and the faint overlay.</summary>
public sealed partial class OnScreenNotify() : MenuScript(debounceSeconds: 0.1f)
{
    public const int NoNotice = -1;

    const float AdvertDelay = 1;

    // The quest step from which a map shows its second part.
    static readonly Dictionary<string, float> SecondParts = new()
    {
        ["Desert"] = Quest.HuntGrazers,
        ["Forest"] = Quest.HuntGrazers,
        ["Lava"] = Quest.ClearLava,
        ["GrassyPlains"] = Quest.DefeatTrex,
    };

    public Options options = null!;
    public PlayerScript? playerScript;
    public bool infusion;

    /// <summary>The raptor's hats, by number.</summary>
    public SceneObject?[] heads = [];

    public SceneObject? raptorMesh;

    public string textEvent = "";
    /// <summary>
    /// The notice's layout number, which also picks its icons; NoNotice hides the help button.
    /// </summary>
    public int guiEvent = NoNotice;
    public bool showHelp;

    public Ticker Ticker { get; } = new(secondsShown: 5, Layout.Wide(100, 40, 280, 20));

    /// <summary>
    /// A sixth of the DNA bounds the loss: with 600 points the draw is Index(100), so fewer than
    /// 100 are lost.
    /// </summary>
    public FaintOverlay Faint { get; } = new("Fainted", stageSeconds: 1, lossDivisor: 6);

    /// <summary>Whether a coin toss earns a banned or muted player one more advert.</summary>
    public bool DrawsPenaltyAdvert => staticV.IsBannedOrMuted && Random.Range(1, 2) == 2;

    /// <summary>Puts a notice on the help panel, in place of the last. A closed one waits behind the help button.</summary>
    public void Show(Notice notice, bool open = true) => (guiEvent, textEvent, showHelp) = (notice.Layout, notice.Text, open);

    public IEnumerable<Wait> adventuretext(string text) => Ticker.Show(text);

    public IEnumerable<Wait> fainted()
    {
        // This method is no iterator, so the advert starts at the call itself, while the overlay
        // builds up only as the caller runs the returned sequence.
        Start(loadAd());
        return Faint.BuildUp(options.save);
    }

    public IEnumerable<Wait> loadAd()
    {
        // Outside the hubs this ends at once, so a faint on a map requests no advert.
        if (options.pgl.Stops(Unlock.Advert) || !QuestNotices.IsHub(Scene.Name)) yield break;
        yield return Wait.Seconds(AdvertDelay);
        options.adm?.Send("ShowIntVideo");
    }

    public void loadAdReward()
    {
        if (!options.pgl.Stops(Unlock.RewardedAdvert)) options.adm?.Send("ShowRewardedVideo");
    }

    protected override void FirstFrame()
    {
        // Where options is unset, playerScript must be set, or this fails.
        options ??= playerScript!.options;
        if (staticV.showingPGL) options.pgl.Enabled = true;
        if (QuestNotices.For(Scene.Name, staticV) is { } notice) Show(notice);
        // An infusion scene gets its notice but none of the set-up below.
        if (infusion) return;
        DressRaptor();
        // Scenes missing from the table skip this. In the Desert, for one, the second part appears
        // from Quest.HuntGrazers onwards.
        if (SecondParts.TryGetValue(Scene.Name, out var from) && staticV.gameProgress >= from) options.mapPart2?.Active = true;
        if (!QuestNotices.IsHub(Scene.Name)) return;
        // Runs after the opening notice, so an egg notice takes its place. It may also raise
        // gameProgress, and the next line tests the raised value.
        WatchEgg();
        if (staticV.gameProgress >= Quest.BuyFruit) RequestAdverts();
    }

    protected override void ZoneEntered(Collider other)
    {
        var zone = other.Self;
        if (Scene.Name == "Hub2" && staticV.gameProgress == Quest.IncubateEgg && zone.Name == "EggManager") Show(QuestNotices.AtIncubator);
        else if (Scene.Name == "Tutorial" && QuestNotices.Lessons.TryGetValue(zone.Name, out var lesson)) Show(lesson);
    }

    void DressRaptor()
    {
        // Zero means nothing is worn, for hats, pets and skins alike. A number beyond the list
        // finds null and changes nothing.
        if (staticV.head != 0) heads.ElementAtOrDefault(staticV.head)?.Active = true;
        if (staticV.pet != 0) options.pets.ElementAtOrDefault(staticV.pet)?.Active = true;
        if (staticV.skin != 0 && options.skins.ElementAtOrDefault(staticV.skin) is { } skin) raptorMesh?.Get<MeshRenderer>().Material = skin;
    }

    void WatchEgg()
    {
        var step = staticV.gameProgress;
        if (step == Quest.ReturnEgg) Show(QuestNotices.EggShaking);
        if (step is < Quest.EggCracks or > Quest.EggCracksWider) return;
        // Each hub visit within the range moves the quest on one step. The panel opens by itself
        // at the first and last of these steps; in between, the notice waits behind the help
        // button.
        Show(QuestNotices.EggCracking, open: step is Quest.EggCracks or Quest.EggCracksWider);
        staticV.gameProgress++;
    }

    void RequestAdverts()
    {
        if (Random.Range(1, 6) == 2)
        {
            Start(loadAd());
            options.hadAd = true;
        }

        if (DrawsPenaltyAdvert) loadAdReward();
    }
}
