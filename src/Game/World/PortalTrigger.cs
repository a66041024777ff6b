namespace Sickleclaw.Game.World;

/// <summary>One of a portal's two zones: the ring, which hums and sparks round the player, or the core, which takes them away.</summary>
public sealed class PortalTrigger : GameScript
{
    const float HighestHum = 2, HumRise = 0.06f, RisePeriod = 0.15f;
    const float LowestHum = 0.1f, HumFall = 0.1f, FallPeriod = 0.1f;
    const float DepartureDelay = 0.2f;
    const int DesertDna = 5, ForestDna = 10;

    // The quest step at which a locked portal opens, by the scene that it stands in and the one that it leads to.
    static readonly Dictionary<(string From, string To), float> Openings = new()
    {
        [("Hub", "DNAShop")] = Quest.BuyFruit,
        [("Hub", "Forest")] = Quest.GatherInForest,
        [("Hub", "GrassyPlains")] = Quest.CrossPlains,
        [("Hub", "Lava")] = Quest.CrossLava,
        [("Hub", "Storm")] = Quest.DefeatSpino,
        [("Hub", "Moon")] = Quest.DefeatMecha,
        [("Hub", "Hub2")] = Quest.FindEgg,
        [("Hub2", "Trex")] = Quest.TrexInfusion,
        [("Hub2", "Spino")] = Quest.SpinoInfusion,
        [("Hub2", "Triceratops")] = Quest.BabyFollows + 1,
    };

    /// <summary>The quest step from which a player can first go to a scene through a locked portal; none if no locked portal leads there.</summary>
    public static float? OpeningStep(string scene) =>
        Openings.Where(opening => opening.Key.To == scene).Select(opening => (float?)opening.Value).Min();

    public string LevelToLoad = "Menu";
    public SceneObject? Lightning;
    public Template? portalSound;
    public bool core, hidePortal;

    /// <summary>The player is in the ring.</summary>
    public bool showEffect;

    Sequence? glide;
    bool entered;

    SoundSource Hum => Self.Get<SoundSource>();

    /// <summary>Takes the quest step, if any, that leaving this scene completes.</summary>
    public void advanceProgress()
    {
        if (Scene.Name == "Spino" && staticV.gameProgress == Quest.SpinoInfusion) staticV.eggProgress++;
        staticV.gameProgress = (Scene.Name, staticV.gameProgress, staticV.dnaPoints) switch
        {
            ("Tutorial", <= Quest.Tutorial, _) => Quest.GatherInDesert,
            ("Desert", <= Quest.GatherInDesert, >= DesertDna) => Quest.BuyFruit,
            ("Forest", <= Quest.GatherInForest, >= ForestDna) => Quest.BuyAnother,
            ("GrassyPlains", <= Quest.CrossPlains, _) => Quest.CrossLava,
            ("Lava", <= Quest.CrossLava, _) => Quest.ClearLava,
            ("Lava", Quest.ClearLava, _) => Quest.DefeatSpino,
            ("Spino", Quest.SpinoInfusion, _) => Quest.CarryEgg,
            ("Hub" or "Hub2", Quest.BabyFollows, _) => Quest.TriceratopsInfusion,
            ("Triceratops", Quest.TriceratopsInfusion, _) => Quest.MysteriousEgg,
            (_, var unchanged, _) => unchanged,
        };
        staticV.EggBonus(1);
    }

    protected override void FirstFrame()
    {
        if (core && hidePortal && Openings.TryGetValue((Scene.Name, LevelToLoad), out var step) && staticV.gameProgress < step)
            Self.Active = false;
    }

    protected override void ZoneEntered(Collider other)
    {
        if (other.Name != Names.Player) return;
        if (!core) Excite(true);
        else if (!entered) Start(Depart());
    }

    protected override void ZoneLeft(Collider other)
    {
        if (!core) Excite(false);
    }

    void Excite(bool excited)
    {
        showEffect = excited;
        Lightning?.Active = excited;
        glide?.Stop();
        glide = Start(excited ? RaiseHum() : LowerHum());
    }

    IEnumerable<Wait> RaiseHum()
    {
        Hum.Play();
        while (Hum.Pitch < HighestHum)
        {
            yield return Wait.Seconds(RisePeriod);
            Hum.Pitch += HumRise;
        }
    }

    IEnumerable<Wait> LowerHum()
    {
        while (Hum.Pitch > LowestHum)
        {
            yield return Wait.Seconds(FallPeriod);
            Hum.Pitch -= HumFall;
        }

        Hum.Stop();
    }

    IEnumerable<Wait> Depart()
    {
        entered = true;
        if (portalSound is not null) Scene.Spawn(portalSound, Self.Position, Quaternion.Identity);
        advanceProgress();
        yield return Wait.Seconds(DepartureDelay);
        Scene.Load(LevelToLoad);
    }
}
