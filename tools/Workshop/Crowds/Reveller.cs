using Sickleclaw.Game.Online;

namespace Sickleclaw.Workshop.Crowds;

/// <summary>
/// One of a crowd. It works its device only as a player could, by a script whose steps each say how many seconds to wait.
/// This half gets it from the hub into the game, and out again.
/// </summary>
sealed partial class Reveller(Device device, string name, Dice dice)
{
    public const string HostName = "rex";

    const float Pause = 0.3f, JoinPatience = 20;
    const int LobbyDefaultSeats = 16;

    static readonly Vector3 HubPath = new(-12, 0, -13);

    IEnumerator<float>? script;
    double resumeAt, arrived;
    PlayerScriptNetwork? setDown;

    public Device Device => device;

    public string Name => name;

    /// <summary>Asks it to leave the game, and come back.</summary>
    public bool WantsBreak { get; set; }

    /// <summary>Asks it to wait at the list of games, once the host's is there, rather than join.</summary>
    public bool WaitsToJoin { get; set; }

    /// <summary>The host's game is on its list.</summary>
    public bool SeesGame => device.Gui.FindButton(HostName) is not null;

    /// <summary>Asks it to stand still.</summary>
    public bool IsResting { get; set; }

    public int Joins { get; private set; }

    /// <summary>Honest guests whose game ended without their choosing to leave.</summary>
    public int Dropped { get; private set; }

    /// <summary>Plays the children's edition, and never chats.</summary>
    public bool IsChild { get; init; }

    /// <summary>Waits in the castle catapult's bucket.</summary>
    public bool IsSitter { get; init; }

    public int Faints { get; private set; }

    public PlayerScriptNetwork? Raptor => device.Network.IsConnected ? Hub?.Raptor : null;

    OptionsNetwork? Hub => device.Scene.First<OptionsNetwork>();

    Controls Input => device.Input;

    double Now => device.Clock.RealNow;

    public void Host(string map, int players) => script = Steps(EnterLobby(), StartGame(map, players), Play()).GetEnumerator();

    public void Visit() => script = Visits().GetEnumerator();

    /// <summary>Sets the controls for the coming frame.</summary>
    public void Think()
    {
        if (Now >= resumeAt && script!.MoveNext()) resumeAt = Now + script.Current;
    }

    static IEnumerable<float> Steps(params IEnumerable<float>[] parts) => parts.SelectMany(part => part);

    IEnumerable<float> Visits()
    {
        while (true)
        {
            foreach (var wait in Steps(EnterLobby(), JoinGame(), Play(), Leave())) yield return wait;
        }
    }

    IEnumerable<float> EnterLobby()
    {
        yield return Pause;
        var (state, lobby) = (device.Record<staticV>(), device.Scene.First<TBanVCIP>()!.Self);
        foreach (var stop in (Vector3[])[HubPath, lobby.Position])
        {
            while (state.priority != Priority.FullScreen && Towards(stop) > 1)
            {
                if (!Input.WantsCursorCaptured) Input.Tap(Button.Accept);
                yield return 0.1f;
            }
        }

        Halt();
        while (!device.Gui.Shows("Host Game"))
        {
            yield return Pause;

            // A child's edition asks a grown-up's question at the lobby's door.
            if (state.showingPGL && device.Scene.First<TBanVCIP>()!.pgl is var gate) Click($"{gate.answer}");
            if (device.Gui.Shows("Terms")) Input.Tap(Button.Accept);
            if (!device.Gui.Shows("enter a name")) continue;
            yield return Click("border");
            Input.Type(new string(EditKey.Backspace, Censor.characterLimit) + name);
            yield return Pause;
            yield return Click("arrowR");
        }
    }

    IEnumerable<float> StartGame(string map, int players)
    {
        yield return Click("host");
        for (var seats = LobbyDefaultSeats; seats < players; seats++) yield return Press(Button.Right);
        if (map == NetworkLevelLoad.SecondMap) yield return Click("arrowR", skip: 1);
        yield return Press(Button.Accept);
    }

    IEnumerable<float> JoinGame()
    {
        while (Hub is null)
        {
            yield return Pause;
            if (device.Gui.FindButton(HostName) is null) continue;
            while (WaitsToJoin) yield return Pause;
            yield return Click(HostName);
            for (var giveUp = Now + JoinPatience; Hub is null && Now < giveUp;)
            {
                yield return Pause;

                // A host that turns it away does so at once, and another try need not wait out the patience.
                if (device.Network.LocalPort == 0) break;
            }
        }
    }

    IEnumerable<float> Leave()
    {
        WantsBreak = false;
        while (device.Network.IsConnected)
        {
            if (device.Gui.Shows("Quit ?")) yield return Press(Button.Back);
            else if (Hub!.showOptions && Hub.livingO) yield return Click("home");
            else yield return Press(Button.Options);
        }

        while (Hub is not null) yield return Pause;
    }

    float Press(Button button)
    {
        Input.Tap(button);
        return Pause;
    }

    float Click(string button, int skip = 0)
    {
        if (device.Gui.FindButton(button, skip) is not null) device.Gui.Click(button, skip);
        return Pause;
    }

    /// <summary>Holds the keys that lead to a point, as the camera stands. Returns how far off it is.</summary>
    float Towards(Vector3 point)
    {
        var pivot = device.Scene.First<Camera>()!.Self.Parent!;
        var way = (point - pivot.Position).Flat;
        var keys = Quaternion.FromYaw(-pivot.Angles.Y) * way.Unit;
        (Input[Axis.Horizontal], Input[Axis.Vertical]) = (keys.X, keys.Z);
        return way.Length();
    }

    void Halt() => (Input[Axis.Horizontal], Input[Axis.Vertical]) = (0, 0);
}
