/*
 * Runs several complete game devices in one process and joins them over loopback, so that tests
 * can watch one player from another's screen. Company owns the devices and moves them on together,
 * one frame each in turn, and Member acts and reads for a single player. A Member's actions call
 * back into Company.Run, so pressing a button on one device lets time pass on all of them. The
 * first call of Enter has to be the host's, since later members join its port.
 */
using Sickleclaw.Game.Online;

namespace Sickleclaw.Content.Tests.Social;

/// <summary>A game on a real map, over loopback. The first to enter hosts it.</summary>
sealed class Company(string map = NetworkLevelLoad.SecondMap) : IDisposable
{
    const float Frame = 1 / 20f;

    readonly List<Member> members = [];

    public Member Enter(string name, GameDevice? recipe = null)
    {
        var device = (recipe ?? new()).Create();
        var member = new Member(this, device);
        device.Scene.Open(SceneRegistry.First);
        device.Step(0);
        (member.State.name, member.State.dnaPoints, member.State.packPoints) = (name, 100, 30);
        var loader = device.Scene.Spawn(NetworkLevelLoad.Template, default, Quaternion.Identity).Get<NetworkLevelLoad>();
        // Added before the wait below, because Run steps only the devices in this list and the
        // newcomer's raptor would otherwise never appear.
        members.Add(member);
        if (members.Count > 1) device.Network.Join("127.0.0.1", members[0].Device.Network.LocalPort);
        else if (device.Network.Host(guests: 32, portNumber: 0, loopbackOnly: true)) loader.LoadMap2(map);
        Until(() => device.Scene.First<OptionsNetwork>()?.Raptor is not null);

        // The host's own weather would come between a test and what it looks for.
        member.Hub.canEvent = false;
        Run(1);
        return member;
    }

    public void Run(float seconds)
    {
        // Rounds up, so any time above zero runs at least one frame: 0.01 seconds gives one, and
        // zero gives none.
        for (var frames = (int)MathF.Ceiling(seconds / Frame); frames > 0; frames--)
        {
            foreach (var member in members)
            {
                member.Device.Step(Frame);
                member.Device.Web.Settle();
            }
        }
    }

    /// <summary>
    /// Tests the condition before the first frame, so one already met costs no time. The limit is
    /// in game seconds, 30 of them being about 600 frames, and running past it fails with the text
    /// on each screen.
    /// </summary>
    public void Until(Func<bool> done, float withinSeconds = 30)
    {
        for (var frames = 0; !done(); frames++)
        {
            Assert.True(frames * Frame < withinSeconds,
                $"It never happened. On screen: {string.Join(" // ", members.Select(m => m.Screen))}");
            Run(Frame);
            // Game time runs faster than real time here; the pause gives the sockets a moment to
            // deliver.
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        foreach (var member in members) member.Device.Dispose();
        members.Clear();
    }
}

/// <summary>A player who reads the screen, presses buttons, and is carried from place to place.</summary>
sealed class Member(Company company, Device device)
{
    const float Debounce = 0.35f;

    public Device Device => device;

    public staticV State => device.Record<staticV>();

    /// <summary>
    /// Looked up at each use, so it follows a change of scene. A Hub kept in a variable stays the
    /// old one after a restart.
    /// </summary>
    public OptionsNetwork Hub => device.Scene.First<OptionsNetwork>()!;

    public PlayerScriptNetwork Raptor => Hub.Raptor!;

    public string Screen => string.Join('|', device.Gui.Widgets.Select(widget => widget.Text).Where(text => text != ""));

    public IEnumerable<string> History => Hub.chat.entries.Select(entry => entry.text);

    public void Click(string button, int skip = 0)
    {
        device.Gui.Click(button, skip);
        company.Run(Debounce);
    }

    public void Press(Button button)
    {
        device.Input.Tap(button);
        company.Run(Debounce);
    }

    public void Escape()
    {
        device.Input.Escape();
        company.Run(Debounce);
    }

    /// <summary>Types a line into the open chat, as soon as one may be sent.</summary>
    public void Say(string line)
    {
        while (!Hub.chat.waitedChatExtra) company.Run(1);
        // Waiting for the chat takes game time in which the raptor could starve, so both are
        // filled up before typing.
        State.healthAmount = State.hungerAmount = 100;
        // One backspace for each letter in the field clears what is there, such as the greeting it
        // opens with, before the line and the return that sends it.
        device.Input.Type(new string(EditKey.Backspace, Hub.chat.inputField.Length) + line + EditKey.Return);
        company.Run(Debounce);
    }

    /// <summary>Stands in a zone, once its area has woken.</summary>
    public void StandIn(SceneObject zone)
    {
        // Two rounds, because the raptor may have moved or dropped while the area was being set
        // up; the second puts it back on the spot.
        for (var visits = 0; visits < 2; visits++)
        {
            Raptor.Self.Position = zone.Position + Vector3.Up * 0.8f + zone.Forward * 0.9f;
            Hub.mapController.mapSetup();
            company.Run(Debounce);
        }
    }

    /// <summary>
    /// Searches by collider, so an object without one is not found, and one with two appears twice.
    /// </summary>
    public IEnumerable<SceneObject> Zones(string name) =>
        device.Scene.All<Collider>().Select(zone => zone.Self).Where(zone => zone.Name == name);
}
