using Sickleclaw.Game.Online;

namespace Sickleclaw.Workshop.Bots;

/// <summary>
/// Goes online as a player does: walks to a hub's lobby, reads its terms, gives a name, waits for the server check, and hosts a
/// game from its host screen. It also quits a game by the options' home button. It acts through the controls alone.
/// </summary>
sealed class Lobby(Device device, Dice dice, Action frame)
{
    const float Pause = 0.35f, SettlingTime = 1.1f, LongestWait = 40;

    staticV State => device.Record<staticV>();

    /// <summary>The lobby's screens that the last <see cref="Host"/> went through, in order.</summary>
    public List<string> Passed { get; } = [];

    bool Shows(string text) => device.Gui.Shows(text);

    /// <summary>Waits out the splash, for the hub that the profile comes back to.</summary>
    public void Arrive()
    {
        Until("a hub", () => device.Scene.Name != SceneRegistry.First && device.Scene.First<SoloController>() is not null, () => { });
        Wait(SettlingTime);
    }

    /// <summary>From a hub into a shared world that this device hosts; returns once its raptor is on its feet there.</summary>
    public OptionsNetwork Host(string map, string name)
    {
        var player = device.Scene.First<SoloController>() ?? throw new BotStuckException($"No player to walk in {device.Scene.Name}.");
        var lobby = device.Scene.First<TBanVCIP>()!.Self.Position;
        var ground = device.Physics.FixtureUnder(lobby + Vector3.Up * 3, reach: 10)?.Point ?? lobby;
        new Visit(player, dice, frame).WalkTo(ground, () => State.priority == Priority.FullScreen);

        Passed.Clear();
        Until("the games list", () => Shows("Host Game"), () =>
        {
            if (Shows("Terms")) Press(Button.Accept, "terms");
            else if (Shows("enter a name")) Sign(name);
        });
        Click("host");
        Until("the host screen", () => Shows("Max Players"), () => { });

        // The first pair of arrows sets the number of players, the second the map.
        if (map == NetworkLevelLoad.SecondMap) Click("arrowR", skip: 1);
        if (!Shows($"Map: {map}")) throw new BotStuckException($"The host screen does not offer {map}.");
        Press(Button.Accept, "host");
        Until($"a raptor in {map}", () => device.Scene.First<OptionsNetwork>() is { Raptor.living: true }, () => { });
        return device.Scene.First<OptionsNetwork>()!;
    }

    /// <summary>Quits the game that it is in, and waits for the hub that it comes home to.</summary>
    public void GoHome()
    {
        var leaving = false;
        Until("the way home", () => device.Scene.First<SoloController>() is not null, () =>
        {
            if (leaving || device.Scene.First<OptionsNetwork>() is not { } hub) return;
            if (Shows("Quit ?")) leaving = Press(Button.Back);
            else if (hub is { showOptions: true, livingO: true }) leaving = Click("home");
            else Press(Button.Options);
        });
    }

    void Sign(string name)
    {
        Click("border");
        device.Input.Type(new string(EditKey.Backspace, Censor.characterLimit) + name);
        Wait(Pause);
        Click("arrowR");
        Passed.Add("name");
    }

    bool Press(Button button, string? screen = null)
    {
        device.Input.Tap(button);
        Wait(Pause);
        if (screen is not null) Passed.Add(screen);
        return true;
    }

    bool Click(string button, int skip = 0)
    {
        device.Gui.Click(button, skip);
        Wait(Pause);
        return true;
    }

    void Wait(float seconds)
    {
        for (var end = device.Clock.Time + seconds; device.Clock.Time < end;) frame();
    }

    /// <summary>Acts, a frame at a time, until something is so. The services answer on other threads.</summary>
    void Until(string what, Func<bool> done, Action act)
    {
        for (var end = device.Clock.Time + LongestWait; !done(); frame())
        {
            if (device.Clock.Time > end) throw new BotStuckException($"Waited in vain for {what} in {device.Scene.Name}.");
            device.Web.Settle();
            act();
        }
    }
}
