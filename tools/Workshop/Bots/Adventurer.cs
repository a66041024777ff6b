namespace Sickleclaw.Workshop.Bots;

/// <summary>
/// Plays the quest. It always decides afresh from the step that the game is at and the scene that is open, so it carries on
/// after a faint or a restart. It writes nothing, moves nothing and calls no script.
/// </summary>
sealed class Adventurer(Dice dice)
{
    const float SettlingTime = 1.1f, LongestWait = 20;
    const int DesertDna = 8;

    static readonly string[] BeyondSecretHub = ["NestingGrounds", "Trex", "Spino", "Triceratops"];

    Device device = null!;
    Action frame = null!;
    Visit visit = null!;
    int outings;
    bool succumbing;

    /// <summary>The faints that it did not mean: in fights, mostly.</summary>
    public int UnplannedFaints { get; private set; }

    /// <summary>The one faint that it takes on purpose, to the Spinosaurus, unless it has fainted already.</summary>
    public int PlannedFaints { get; private set; }

    int Faints => UnplannedFaints + PlannedFaints;

    staticV State => device.Record<staticV>();

    string Here => device.Scene.Name;

    /// <summary>The cheapest ware that is not the fruit.</summary>
    static Item Treat => Catalogue.Items.Skip(1).MinBy(item => item.Price)!;

    /// <summary>Does the next thing that needs doing: at most, all that there is to do in the open scene.</summary>
    /// <param name="passFrame">Lets one frame pass on <paramref name="playing"/>.</param>
    public void Proceed(Device playing, Action passFrame)
    {
        (device, frame) = (playing, passFrame);
        foreach (var axis in Enum.GetValues<Axis>()) device.Input[axis] = 0;
        Pause(SettlingTime);

        if (Here == SceneRegistry.First) Await("the splash to end", () => Here != SceneRegistry.First);
        else if (device.Scene.First<DNAShop>() is { } shop) Shop(shop);
        else if (device.Scene.First<SoloController>() is { living: true } player) Play(player);
        else Respawn();
    }

    void Play(SoloController player)
    {
        // Still on its feet: a faint that was meant to come did not, and the next one is no longer planned.
        succumbing = false;
        visit = new(player, dice, frame);
        var (map, errand) = Task();
        if (map != Here) visit.Leave(NextStop(map));
        else errand();
    }

    /// <summary>Where the quest's present step is taken, and how.</summary>
    (string Map, Action Errand) Task() => State.gameProgress switch
    {
        Quest.Tutorial => Outing("Tutorial", Learn),
        Quest.GatherInDesert => Outing("Desert", () => visit.Gather(() => State.dnaPoints >= DesertDna)),
        Quest.BuyFruit => Errand("DNAShop"),
        Quest.BuyAnother when State.dnaPoints >= Treat.Price => Errand("DNAShop"),
        Quest.GatherInForest or Quest.BuyAnother => Outing("Forest", () => visit.Gather(() => State.dnaPoints >= Math.Max(10, Treat.Price))),
        Quest.HuntGrazers or Quest.HuntDesertGrazer => Outing("Desert", Hunt<EnemyAIRunEat>),
        Quest.HuntBronto => Outing("Forest", Hunt<EnemyAIRunEat>),
        Quest.CrossPlains => Outing("GrassyPlains", FightDefenders),
        Quest.CrossLava => Outing("Lava", () => { }),
        Quest.ClearLava => Outing("Lava", HuntBoth),
        Quest.DefeatSpino when Faints == 0 => ("Storm", Succumb),
        Quest.DefeatSpino => Outing("Storm", Hunt<EnemyAIAttack>),
        Quest.DefeatTrex => Outing("GrassyPlains", Hunt<EnemyAIAttack>),
        Quest.DefeatMecha => Outing("Moon", Hunt<EnemyAIMecha>),
        Quest.FindEgg => Outing("NestingGrounds", visit.FindEgg),
        Quest.TrexInfusion => Outing("Trex", Hunt<EnemyAIRaptor>),
        Quest.SpinoInfusion => Outing("Spino", Hunt<EnemyAIAttack>),
        Quest.CarryEgg when State.holdingEgg == 1 => Outing(outings % 2 == 0 ? "Forest" : "Desert", WarmEgg),
        Quest.IncubateEgg or Quest.CarryEgg or Quest.ReturnEgg or Quest.MysteriousEgg => ("Hub2", visit.MoveEgg),
        Quest.TriceratopsInfusion => Outing("Triceratops", Hunt<EnemyAIDefend>),
        >= Quest.EggCracks and <= Quest.BabyFollows => Errand(Here == "Hub2" ? "Hub" : "Hub2"),
        var step => throw new BotStuckException($"The quest has no step {step}."),
    };

    static (string, Action) Errand(string map) => (map, () => { });

    /// <summary>Something to do on a map, after which the way home is through its portal.</summary>
    (string, Action) Outing(string map, Action errand)
    {
        return (map, Go);

        void Go()
        {
            errand();
            if (visit.GoesOn) visit.Leave(HubOf(map));
            outings++;
        }
    }

    static string HubOf(string map) => BeyondSecretHub.Contains(map) ? "Hub2" : "Hub";

    string NextStop(string map) => !QuestNotices.IsHub(Here) ? HubOf(Here) : QuestNotices.IsHub(map) || HubOf(map) == Here ? map : HubOf(map);

    void Learn()
    {
        visit.Eat();
        Hunt<EnemyDamage>();
    }

    void Succumb()
    {
        succumbing = true;
        visit.SuccumbTo(visit.Nearest<Predator>()!);
    }

    void Hunt<T>() where T : Quarry => visit.Defeat(visit.Nearest<T>());

    void HuntBoth()
    {
        while (visit.GoesOn && visit.Nearest<Predator>() is { } hunter) visit.Defeat(hunter);
    }

    void FightDefenders()
    {
        visit.Defeat(visit.Nearest<EnemyAIDefend>(defender => defender.tri));
        visit.Defeat(visit.Nearest<EnemyAIDefend>(defender => defender.ank));
    }

    void WarmEgg()
    {
        visit.Gather(() => State.gameProgress != Quest.CarryEgg);
        if (State.gameProgress == Quest.CarryEgg) Hunt<EnemyAIRunEat>();
    }

    void Shop(DNAShop shop)
    {
        var wanted = State.gameProgress == Quest.BuyFruit ? Catalogue.Items[0] : Treat;
        if (shop.showHelp) Click("black");
        while (shop.Shown != wanted) Click("arrowR");
        if (shop.canBuy) Click("buy");
        Click("hub");
    }

    void Respawn()
    {
        const string Offer = "Respawn ?";

        // A faint is counted once the game shows it, not whenever the player is missing.
        Await("the offer to respawn", () => device.Gui.Shows(Offer));
        if (succumbing) PlannedFaints++;
        else UnplannedFaints++;
        succumbing = false;
        Click(Offer);
    }

    void Click(string button)
    {
        device.Gui.Click(button);
        Pause(0.3f);
    }

    void Pause(float seconds)
    {
        for (var end = device.Clock.RealNow + seconds; device.Clock.RealNow < end;) frame();
    }

    void Await(string what, Func<bool> happened)
    {
        for (var end = device.Clock.RealNow + LongestWait; !happened(); frame())
        {
            if (device.Clock.RealNow > end) throw new BotStuckException($"Waited in vain for {what} in {Here}.");
        }
    }
}
