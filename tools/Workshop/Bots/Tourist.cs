namespace Sickleclaw.Workshop.Bots;

/// <summary>
/// This device's raptor in a shared world, worked by the sticks and the buttons alone. It makes for where it is sent, breaks off
/// for a meal when hunger or wounds would tell on it, and respawns after a faint. It writes nothing and moves nothing.
/// </summary>
sealed partial class Tourist
{
    const float Frame = 1 / 60f;
    const float LongestWalk = 240, LongestRecovery = 30;

    readonly Device device;

    public Tourist(Device device, Dice dice)
    {
        this.device = device;
        Hub = device.Scene.First<OptionsNetwork>() ?? throw new BotStuckException($"{device.Scene.Name} is no shared world.");
        Raptor = Hub.Raptor ?? throw new BotStuckException($"No raptor of this device's in {device.Scene.Name}.");
        Pilot = new(Raptor, Perils.Avoided(Raptor), dice);
    }

    public OptionsNetwork Hub { get; }

    public MapController Map => Hub.mapController;

    public PlayerScriptNetwork Raptor { get; }

    public Pilot Pilot { get; }

    public int Faints { get; private set; }

    public float Now => device.Clock.Time;

    staticV State => device.Record<staticV>();

    /// <summary>Makes for a point on the ground until the game shows that it has got there, for so many seconds of walking.</summary>
    /// <param name="loiter">How long it waits at the point for the game to notice.</param>
    /// <returns>The seconds that it took, meals and faints included; null if it never got there.</returns>
    public float? Walk(Vector3 point, float reach, Func<bool> arrived, float patience = LongestWalk, float loiter = float.PositiveInfinity)
    {
        var (start, walked, waited) = (Now, 0f, 0f);
        for (; walked < patience && waited < loiter; walked += Frame)
        {
            waited = (Pilot.Feet - point).Flat.Length() < reach ? waited + Frame : 0;
            if (arrived())
            {
                Pilot.Halt();
                return Now - start;
            }

            if (!Raptor.living) Recover();
            else if (NeedsMeal && !Pilot.IsLeaping) Eat();
            else
            {
                Pilot.Approach(point, reach);
                Step();
            }
        }

        Pilot.Halt();
        return null;
    }

    /// <summary>Stands still for a while.</summary>
    public void Rest(float seconds)
    {
        for (var until = Now + seconds; Now < until;)
        {
            Pilot.Halt();
            Step();
        }
    }

    public void Press(Button button)
    {
        device.Input.Tap(button);
        Rest(0.35f);
    }

    /// <summary>Waits, standing, for something that the services answer on other threads.</summary>
    public bool Await(Func<bool> done, float seconds = 20)
    {
        for (var until = Now + seconds; Now < until && !done();)
        {
            device.Web.Settle();
            Rest(Frame);
        }

        return done();
    }

    void Step() => device.Step(Frame);

    public Vector3 Ground(Vector3 above) => device.Physics.FixtureUnder(above, reach: 400)?.Point ?? above;

    /// <summary>Back on its feet at a spawn point, by the faint screen's button.</summary>
    void Recover()
    {
        Faints++;
        for (var until = Now + LongestRecovery; !Raptor.living; Step())
        {
            if (Now > until) throw new BotStuckException($"The raptor never got up again in {device.Scene.Name}.");
            Pilot.Halt();
            if (device.Gui.Shows("Respawn ?")) device.Input.Tap(Button.Accept);
        }
    }
}
