namespace Sickleclaw.Workshop;

/// <summary>Sets devices up to be looked at.</summary>
static class Stage
{
    /// <summary>The scene that was named, or else all of them.</summary>
    public static IEnumerable<string> Scenes(string? only = null) => only is null ? SceneRegistry.All.Keys : [only];

    /// <summary>The maps that one player roams alone: the scenes whose player is a <see cref="SoloController"/>.</summary>
    public static IEnumerable<string> SoloScenes() => Scenes().Where(scene =>
    {
        using var device = Open(scene);
        return SoloPlayer(device) is not null;
    });

    public static SoloController? SoloPlayer(Device device) => device.Scene.First<SoloController>();

    /// <summary>A device with a throw-away profile, in one of the game's scenes.</summary>
    public static Device Open(string scene, int seed = 0, float? progress = null, Log? log = null)
    {
        var device = new GameDevice { Seed = seed, Log = log }.Create();
        Enter(device, scene, progress);
        return device;
    }

    /// <summary>Takes a device to another scene between frames, as a portal would.</summary>
    public static void Enter(Device device, string scene, float? progress = null)
    {
        device.Record<staticV>().gameProgress = progress ?? (scene == "Tutorial" ? Quest.Tutorial : Quest.GatherInDesert);
        device.Scene.Open(scene);

        // A shared world is played as a game with no guests.
        if (device.Scene.First<MapController>() is { } map) map.Self.Add(new spawner { mapController = map });
    }

    /// <summary>A device with daylight, a plain floor at height 0 and a camera, for showing models.</summary>
    public static Device Backdrop(Action<Scene> build)
    {
        var device = new Device(new());
        device.Scene.Open("Backdrop", scene =>
        {
            var air = scene.Atmosphere;
            (air.FogColour, air.Zenith, air.Ambient) = (0xCFE3EE, 0x6FA8DC, new(0.56f, 0.6f, 0.68f));
            scene.Add("Sun").Turned(yaw: -140, pitch: 48).Add(new Light { Colour = 0xFFEFD2, CastsShadows = true });
            scene.Add("Floor").Add(new MeshRenderer(new(Floor)) { CastsShadow = false });
            scene.Add("Camera").Add(new Camera { FieldOfView = 30, FarClip = 200 });
            build(scene);
        });
        return device;
    }

    /// <summary>Puts the camera where a box fills its view, looking along a yaw and down by a pitch.</summary>
    public static void Frame(Device device, Bounds subject, float yaw, float pitch = 12)
    {
        var camera = device.Scene.First<Camera>()!;
        var distance = subject.Size.Length() * 0.45f / MathF.Tan(Scalar.Radians(camera.FieldOfView / 2));
        camera.Self.Angles = new(pitch, yaw, 0);
        camera.Self.Position = subject.Centre - camera.Self.Forward * distance;
        device.Quality.ShadowDistance = distance * 1.6f;
    }

    /// <summary>Plays for a while with the player put in a place; given a pitch, or no player, puts the camera there instead.</summary>
    public static void Visit(Device device, Vector3? at, float? yaw, float? pitch = null, float seconds = 1)
    {
        device.Step(0);
        var player = pitch is null ? device.Scene.FindTagged("Player") : null;
        if (player is not null) Place(player);
        device.Scene.First<MapController>()?.mapSetup();
        if (player is not null && yaw is { } heading) device.Scene.First<Camera>()?.Self.Parent?.Turned(heading);
        device.Run(seconds);
        if (player is null && (at ?? (object?)yaw ?? pitch) is not null)
            Place(device.Scene.First<Camera>()?.Self ?? device.Scene.Add("Camera").With(new Camera()));

        void Place(SceneObject thing)
        {
            thing.Position = at ?? thing.Position;
            thing.Angles = new(pitch ?? thing.Angles.X, yaw ?? thing.Angles.Y, 0);
        }
    }

    /// <summary>Accepts whatever the scene greets the player with.</summary>
    public static void DismissNotices(Device device)
    {
        const int MostNotices = 4;
        const float ReadingTime = 0.6f;
        device.Run(ReadingTime);
        for (var i = 0; i < MostNotices && !device.Input.WantsCursorCaptured && device.Scene.FindTagged("Player") is not null; i++)
        {
            device.Input.Tap(Button.Accept);
            device.Run(ReadingTime);
        }
    }

    public static void CastShadows(Device device)
    {
        foreach (var light in device.Scene.All<Light>()) light.CastsShadows = light.IsSun;
    }

    static Geometry Floor()
    {
        const int Side = 61;
        var vertices = Enumerable.Range(0, Side * Side)
            .Select(i => new Vertex(new(Spread(i % Side), 0, Spread(i / Side)), Vector3.Up, 0xA9B394));
        var corners = Enumerable.Range(0, Side * (Side - 1)).Where(i => i % Side < Side - 1);
        return new([.. vertices], [.. corners.SelectMany(i => new[] { i, i + Side, i + 1, i + 1, i + Side, i + Side + 1 })]);

        // Fine in the middle, where the shadows fall.
        static float Spread(int line) => MathF.Sinh((line - Side / 2) * 0.16f) * 3.5f;
    }
}
