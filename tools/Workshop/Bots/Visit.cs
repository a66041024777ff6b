namespace Sickleclaw.Workshop.Bots;

/// <summary>What a careful player does on one visit to a map. It reads the scene, and acts only through the controls.</summary>
/// <param name="frame">Lets one frame pass.</param>
sealed partial class Visit(SoloController player, Dice dice, Action frame)
{
    const float Peckish = 68, Full = 88;
    const float LongestErrand = 240;

    readonly Device device = player.Device;
    readonly staticV state = player.Device.Record<staticV>();
    readonly Pilot pilot = new(player, Perils.Avoided(player), dice);
    readonly int load = player.Scene.Loads;

    /// <summary>Still on its feet, and on the same map.</summary>
    public bool GoesOn => device.Scene.Loads == load && player.living;

    bool CanEat => player is PlayerScript;

    public void Leave(string destination)
    {
        var core = device.Scene.All<PortalTrigger>().FirstOrDefault(portal => portal.IsLive && portal.LevelToLoad == destination)
            ?? throw new BotStuckException($"No open portal to {destination}.");
        var sill = core.Self.Position with { Y = core.Self.Get<Collider>().WorldBounds.Min.Y };
        Journey($"reach the portal to {destination}", () => false, () => pilot.Approach(sill, reach: 2.5f * core.Self.Scale.X));
    }

    /// <summary>Collects DNA, nearest first, until there has been enough or there is no more on the ground.</summary>
    public void Gather(Func<bool> enough)
    {
        while (GoesOn && !enough() && Nearest(device.Scene.Objects.Where(thing => thing.Name == Names.Dna && IsLow(thing))) is { } dna)
            Journey("collect DNA", () => !dna.Exists, () => pilot.Approach(Under(dna)));
    }

    public void WalkTo(Vector3 point, Func<bool> done) => Journey($"walk to {point}", done, () => pilot.Approach(point));

    public void FindEgg() => WalkTo(device.Scene.Find(Names.NestEgg)!.Position, () => state.holdingEgg == 1);

    /// <summary>Puts the egg into the incubator, or takes it out.</summary>
    public void MoveEgg()
    {
        var (incubator, holding) = (device.Scene.Find(Names.Incubator)!, state.holdingEgg);
        Until("move the egg", () => state.holdingEgg != holding, () => Use(incubator, PlayerScript.HandleEgg));
    }

    public void Eat() => Eat(NearestFood(), () => state.hungerAmount >= Full);

    void Eat(SceneObject? food, Func<bool> sated)
    {
        if (food is not null) Until("eat", sated, () => Use(food, food.Name == Names.Meat ? PlayerScript.EatMeat : PlayerScript.EatPlants));
    }

    /// <summary>A frame of walking up to a thing until the action button offers to use it, and then of pressing that.</summary>
    void Use(SceneObject thing, string action)
    {
        var chewing = player is PlayerScript { canEat: false };
        if (pilot.IsLeaping || !(chewing || player.actionEvent == action))
        {
            pilot.Approach(Under(thing), reach: 2.5f);
            return;
        }
        pilot.Halt();
        device.Input.Tap(Button.Back);
    }

    /// <summary>An errand that is broken off for a meal whenever hunger is about to slow the raptor down.</summary>
    void Journey(string errand, Func<bool> done, Action act) => Until(errand, done, () =>
    {
        if (CanEat && state.hungerAmount < Peckish && !pilot.IsLeaping) Eat();
        if (GoesOn) act();
    });

    void Until(string errand, Func<bool> done, Action act)
    {
        for (var deadline = device.Clock.Time + LongestErrand; GoesOn && (!done() || pilot.IsLeaping);)
        {
            if (device.Clock.Time > deadline) throw new BotStuckException($"Could not {errand} in {device.Scene.Name}, from {pilot.Feet}.");
            if (player.onScreenNotify.showHelp) device.Input.Tap(Button.Accept);
            act();
            frame();
        }
        if (GoesOn) pilot.Halt();
    }

    IEnumerable<SceneObject> Food() => device.Scene.All<Collider>()
        .Where(zone => zone is { IsLive: true, IsZone: true, Name: Names.Meat or Names.Plants }).Select(zone => zone.Self);

    SceneObject? NearestFood() => Nearest(Food());

    SceneObject? Nearest(IEnumerable<SceneObject> things) => things.Where(thing => thing.ActiveInScene).MinBy(player.Self.DistanceTo);

    Vector3 Under(SceneObject thing) => device.Physics.FixtureUnder(thing.Position, reach: 20)?.Point ?? thing.Position;

    bool IsLow(SceneObject thing) => thing.Position.Y - Under(thing).Y < 2;
}

sealed class BotStuckException(string message) : Exception(message);
