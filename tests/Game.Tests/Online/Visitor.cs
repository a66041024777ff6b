/*
 * Lets one test act as several players at once. Visitors owns the devices and steps those not
 * frozen in turn, frame by frame, in the order they were added. A Visitor works its device through
 * position, keys and clicks, and after each act the whole company runs for a moment so that the
 * others can react. Longer waits go through Until, which checks its condition before every frame.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Skin;
using Sickleclaw.Game.Online;

namespace Sickleclaw.Game.Tests.Online;

/// <summary>Devices that are stepped together, each in a hub that has nothing but its two online zones.</summary>
sealed class Visitors : IDisposable
{
    const float Frame = 1 / 30f;

    readonly List<Visitor> all = [];

    public Visitor Add(GameSettings settings, WebCarrier? web)
    {
        // The maps are empty because the online tests look only at which scene is open, how often
        // it loaded and whether the network is up.
        var scenes = new Dictionary<string, Action<Scene>>
        {
            ["Hub"] = Visitor.Hub,
            ["Hub2"] = Visitor.Hub,
            ["Multiplayer"] = _ => { },
            ["Zuzadero"] = _ => { },
            ["DNAShop"] = _ => { },
        };
        var device = new Device(new() { Scenes = scenes, Web = web });
        device.Keep(settings);
        return Add(device);
    }

    /// <summary>
    /// The company takes over the device: it opens the hub in it at once and disposes it at the
    /// end, even if the visitor is frozen by then.
    /// </summary>
    public Visitor Add(Device device)
    {
        device.Scene.Open("Hub", Visitor.Hub);
        all.Add(new(this, device));
        return all[^1];
    }

    /// <summary>Steps a device no more, as if its process had been killed.</summary>
    public void Freeze(Visitor visitor) => visitor.IsFrozen = true;

    public void Run(float seconds)
    {
        // Rounding up makes even a short time count: 0.01 seconds is 0.3 of a frame and still runs
        // one.
        for (var frames = (int)MathF.Ceiling(seconds / Frame); frames > 0; frames--)
        {
            foreach (var visitor in all.Where(visitor => !visitor.IsFrozen))
            {
                visitor.Device.Step(Frame);
                visitor.Device.Web.Settle();
            }
        }
    }

    public void Until(Func<bool> done, float withinSeconds = 15)
    {
        for (var frames = 0; !done(); frames++)
        {
            // The limit is in game time, not clock time: 15 seconds are about 450 frames. The
            // message shows every screen, since the cause often lies with another player.
            Assert.True(frames * Frame < withinSeconds, $"It never happened. On screen: {string.Join(" // ", all.Select(v => v.Screen))}");
            Run(Frame);
            // Frames run much faster than real time, so this pause gives the sockets and services
            // time to deliver.
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        foreach (var visitor in all) visitor.Device.Dispose();
    }
}

/// <summary>A player who reads the screen and clicks on it.</summary>
sealed class Visitor(Visitors company, Device device)
{
    public static readonly Vector3 Lobby = new(10, 0, 0), Board = new(-10, 0, 0);

    public Device Device => device;

    public staticV State => device.Record<staticV>();

    public NetworkLevelLoad Loader => device.Scene.First<NetworkLevelLoad>()!;

    public bool IsFrozen { get; set; }

    public string Screen => string.Join('|', device.Gui.Widgets.Select(widget => widget.Text).Where(text => text != ""));

    public static void Hub(Scene scene)
    {
        var options = Hud.SinglePlayer(scene, limp: false);
        options.Enabled = false;
        OnlineZones.Lobby(options, Lobby);
        OnlineZones.ScoreBoard(options, Board);
        scene.Add("Player").Add(new CharacterMover(0.5f, 2));
    }

    public void WalkTo(Vector3 place)
    {
        // The player is set down without walking, and the run that follows lets the zone notice
        // the visitor.
        device.Scene.Find("Player")!.Position = place;
        company.Run(0.2f);
    }

    public void Await(string text, float withinSeconds = 15) => company.Until(() => device.Gui.Shows(text), withinSeconds);

    public void Click(string button, int skip = 0)
    {
        device.Gui.Click(button, skip);
        company.Run(0.2f);
    }

    public void Press(Button button)
    {
        device.Input.Tap(button);
        company.Run(0.2f);
    }

    /// <summary>Walks into the lobby and through the terms and the name.</summary>
    public Visitor SignIn(string name)
    {
        WalkTo(Lobby);
        // The terms appear only until they have been accepted, so a visitor who has read them has
        // no such button to click.
        if (!State.readTerms) Click("accept");
        Type(name);
        Click("arrowR");
        return this;
    }

    public void Type(string name)
    {
        Click("border");
        // As many backspaces as a name can have characters empty the field, whatever it held
        // before.
        device.Input.Type(new string(EditKey.Backspace, Censor.characterLimit) + name);
        company.Run(0.1f);
    }

    public void HostGame(bool secondMap = false)
    {
        Await("Host Game");
        Click("host");
        // Skipping one match clicks the second "arrowR" on the screen.
        if (secondMap) Click("arrowR", skip: 1);
        Press(Button.Accept);
    }

    public void Join(string host, string map)
    {
        Await(host);
        Click(host);
        // The scene's name alone is not enough: the join is over only when the network is no
        // longer paused.
        company.Until(() => device.Scene.Name == map && !device.Network.Paused);
    }
}
