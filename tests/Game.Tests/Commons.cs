using Sickleclaw.Content.Stages;
using Sickleclaw.Game.Online;

namespace Sickleclaw.Game.Tests;

/// <summary>A game over loopback on a flat shared world. The first to enter hosts it.</summary>
sealed class Commons(Action<Wildlife>? populate = null) : IDisposable
{
    const float Frame = 1 / 30f;

    readonly List<Commoner> players = [];

    public IReadOnlyList<Commoner> Players => players;

    /// <summary>Joins, stands at a place facing +Z, and waits for the shield to go.</summary>
    public Commoner Enter(Vector3 at, Action<staticV>? saved = null)
    {
        var device = new Device(new()
        {
            Seed = players.Count,
            Scenes = new Dictionary<string, Action<Scene>> { ["Hub"] = _ => { }, [NetworkLevelLoad.MainScene] = Build },
        });
        var player = new Commoner(this, device);
        (player.State.name, player.State.packPoints, player.State.healthAmount, player.State.hungerAmount) = ("rex", 10, 100, 100);
        saved?.Invoke(player.State);
        device.Scene.Open("Hub");
        var loader = device.Scene.Spawn(NetworkLevelLoad.Template, default, Quaternion.Identity).Get<NetworkLevelLoad>();
        players.Add(player);
        if (players.Count > 1) device.Network.Join("127.0.0.1", players[0].Device.Network.LocalPort);
        else if (device.Network.Host(guests: 8, portNumber: 0, loopbackOnly: true)) loader.LoadMap();
        Until(() => device.Scene.First<OptionsNetwork>()?.Raptor is not null);
        player.Hub.canEvent = false;
        player.Stand(at);
        Run(3.2f);
        return player;
    }

    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / Frame); frames > 0; frames--)
        {
            foreach (var player in players) player.Device.Step(Frame);
        }
    }

    public void Until(Func<bool> done, float withinSeconds = 20)
    {
        for (var frames = 0; !done(); frames++)
        {
            Assert.True(frames * Frame < withinSeconds, "It never happened.");
            Run(Frame);
            if (!players[^1].Device.Network.IsConnected) Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        foreach (var player in players) player.Device.Dispose();
    }

    void Build(Scene scene)
    {
        scene.Add(Names.Floor, Vector3.Down).Add(new BoxShape(600, 2, 600));
        var sun = scene.Add("Sun").With(new Light());
        var hub = SharedHub.Build(scene, sun);
        hub.materials = [.. Enumerable.Range(0, 7).Select(_ => new Material())];
        hub.mapController = scene.Add("MapController").With(new Replica()).Add(new MapController
        {
            optionsNetwork = hub,
            chat = hub.chat,
            cameraObj = hub.gameObjects[HubSlot.Camera]!,
            lightObj = sun,
            waterArray = [.. Enumerable.Range(0, 8).Select(_ => scene.Add("Sea"))],
        });
        hub.networkSpawnPlayer = NetworkRaptor.AddSpawner(hub, [new(0, 0, -70)]);
        populate?.Invoke(new(hub.mapController));
    }
}

sealed class Commoner(Commons commons, Device device)
{
    /// <summary>How far from an enemy's flank a snap is taken: clear of its body, so that the raptor is not shoved round.</summary>
    const float SideGap = 1.2f;

    public Device Device => device;

    public staticV State => device.Record<staticV>();

    public OptionsNetwork Hub => device.Scene.First<OptionsNetwork>()!;

    public PlayerScriptNetwork Raptor => Hub.Raptor!;

    public NetworkEnemy Enemy => device.Scene.All<NetworkEnemy>()[0];

    /// <summary>This device's copy of somebody's raptor.</summary>
    public PlayerScriptNetwork Sees(Commoner other) =>
        device.Scene.All<PlayerScriptNetwork>().Single(raptor => raptor.Replica.Owner == other.Device.Network.Me);

    public void Stand(Vector3 ground, float yaw = 0) =>
        (Raptor.Self.Position, Raptor.Self.Rotation) = (ground + Vector3.Up * RaptorStage.OriginHeight, Quaternion.FromYaw(yaw));

    public void Press(Button button, float then = 0.3f)
    {
        device.Input.Tap(button);
        commons.Run(then);
    }

    /// <summary>A zone on this device alone, which reaches its raptor and has its middle a step ahead.</summary>
    public SceneObject Touch(string name, string tag = "")
    {
        var zone = device.Scene.Add(name, Raptor.Self.ToWorld(Vector3.Forward)).Tagged(tag).With(new BallShape(2) { IsZone = true });
        commons.Run(0.1f);
        return zone;
    }

    /// <summary>Bites the first enemy from its side: its right, or the one away from <paramref name="shunning"/>.</summary>
    public void Snap(SceneObject? shunning = null)
    {
        var body = Enemy.Self;
        var side = shunning is not null && Vector3.Dot(shunning.Position - body.Position, body.Right) > 0 ? -body.Right : body.Right;
        Stand(body.Position.Flat + side * (Enemy.character.Radius + SideGap), (-side).Yaw);
        commons.Run(0.2f);
        Press(Button.Attack, then: 1.2f);
    }
}
