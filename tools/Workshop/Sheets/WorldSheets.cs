/*
 * Pictures what the shared worlds offer: hours, weather, parties, usable objects and maps. Arrive
 * opens a world, hands out its MapController and settles the player on the Meadow, and the sheets
 * start from there. Hours, Parties and Tour keep one device for all their tiles, while Storms
 * takes a new one for each moment and Charts one for each scene.
 */
namespace Sickleclaw.Workshop.Sheets;

/// <summary>What happens in the shared worlds: the hours, the weather, the parties, and the things that can be used.</summary>
static class WorldSheets
{
    /// <summary>
    /// The most seconds of game time to wait for a weather's peak, and the step between two looks.
    /// </summary>
    const float LongestWait = 30, Moment = 0.05f;

    static readonly Vector3 Meadow = new(-2, 6, -70);

    // An object's name, and the distance and bearing from which it is seen.
    static readonly (string Name, float Distance, float Bearing)[] Fixtures =
    [
        (Names.CastleCatapult, 11, 200), (Names.VolcanoCatapult, 9, 30), ("TriggerTeleporter1", 7, 150), ("TriggerTeleporter3", 7, 100),
        (Names.Coconut, 6, 270), (Names.Nest, 3, 0), (Names.IceCrystals, 4, 330), (Names.SoundTrigger, 3, 270),
        (Names.ProneZone, 3, 330), (Names.SentryZone, 4, 0), ("Fishing Spot", 1, 0),
        ("Fish Pen", 7, 200), ("Crane Zone", 30, 165), ("Lab Doors", 9, 170), ("Screen", 5, 160),
        (Names.LavaFire, 4, 150), ("Live Wire", 4, 0), ("Haunting", 13, 200), ("RacerTrigger4", 9, 30),
    ];

    public static IEnumerable<Sheet> All =>
    [
        new("world-hours", 3, 640, 360, Hours),
        new("world-weather", 3, 640, 360, Storms),
        new("world-parties", 3, 640, 360, Parties),
        new("world-fixtures", 4, 500, 300, Tour),
        new("world-charts", 2, 1000, 563, Charts),
    ];

    /// <summary>
    /// The caller must dispose of the device.
    /// </summary>
    static Device Arrive(string scene, out MapController map)
    {
        var device = Stage.Open(scene);
        map = device.Scene.First<MapController>()!;
        Stage.Visit(device, Meadow, yaw: 20, seconds: 8);
        return device;
    }

    static void Hours(ContactSheet sheet)
    {
        using var device = Arrive("Multiplayer", out var map);
        // From here the hours come from the DayNightRPC calls below, not from this device acting
        // as the server.
        map.IsServer = false;
        foreach (var (name, sun, yaw) in ((string, float, float)[])
            [("noon", 0.75f, 20), ("afternoon", 0.325f, 290), ("sunset", 0.225f, 300), ("twilight", 0.16f, 300), ("night", 0.02f, 185), ("dawn", 0.2f, 40)])
        {
            // The second value keeps the proportion to the sun's: half of Daylight.Noon gives half
            // of Daylight.White.
            map.DayNightRPC(sun, sun / Daylight.Noon * Daylight.White);
            Stage.Visit(device, Meadow, yaw, seconds: 8);
            sheet.Add(name, device);
        }
    }

    /// <summary>
    /// Peak tells when a weather has reached the point worth showing, and Later how many seconds to
    /// let pass after that. A meteor that isn't there yet has no distance, and the comparison with
    /// null is false, so the wait goes on.
    /// </summary>
    static void Storms(ContactSheet sheet)
    {
        (string Label, string Weather, Func<Scene, bool> Peak, float Later)[] moments =
        [
            ("meteor", Weather.Meteor, scene => scene.Find(Names.Meteor)?.DistanceTo(scene.Find(Names.OwnRaptor)!) < 22, 0),
            ("impact", Weather.Meteor, scene => scene.Find("Explosion(Clone)") is not null, 0.2f),
            ("lightning", Weather.Lightning, scene => scene.Find(Names.Lightning) is not null, 0.25f),
            ("fog", Weather.Fog, scene => scene.Atmosphere.FogDensity == FogLevel.Thick, 1),
            ("blizzard", Weather.Blizzard, scene => scene.Atmosphere.FogDensity == FogLevel.Blizzard, 8),
            ("tornado", Weather.Tornado, scene => scene.Find("Funnel") is not null, 2.8f),
            ("apocalypse", Weather.Apocalypse, scene => scene.Find("Funnel") is not null, 2.8f),
        ];
        foreach (var (label, weather, peak, later) in moments)
        {
            using var device = Arrive("Multiplayer", out var map);
            Stage.Visit(device, Meadow, yaw: 40);
            if (weather == Weather.Apocalypse) map.optionsNetwork.apocalypse();
            else map.Start(map.optionsNetwork.@event(weather));
            // Looks 20 times a second, so that short sights such as lightning are caught. After 30
            // s the wait is given up and the picture is taken all the same.
            for (var waited = 0f; waited < LongestWait && !peak(device.Scene); waited += Moment) device.Run(Moment);
            var blast = device.Scene.Find("Explosion(Clone)");
            // With an explosion in the scene the player turns from the Meadow towards it; without
            // one the yaw is null, like the place.
            Stage.Visit(device, at: null, (blast?.Position - Meadow)?.Yaw, seconds: later);
            sheet.Add(label, device);
        }
    }

    static void Parties(ContactSheet sheet)
    {
        using var device = Arrive("Multiplayer", out var map);
        for (var type = 1; type <= HubSlot.Parties; type++)
        {
            // Types count from 1, so type 1 has its object at HubSlot.FirstParty itself. The party
            // is placed in front of where the player now is.
            map.partyEvent(type, map.player!.Position + new Vector3(1, 0, 8), 1);
            device.Run(4);
            sheet.Add(map.optionsNetwork.gameObjects[HubSlot.FirstParty + type - 1]!.Name, device);
        }
    }

    static void Tour(ContactSheet sheet)
    {
        using var device = Arrive("Multiplayer", out var map);
        foreach (var (name, distance, bearing) in Fixtures)
        {
            // First throws if the scene has no object of that name. The point is raised by 3 so
            // that the ray below starts above the ground.
            var place = device.Scene.Objects.First(thing => thing.Name == name).Position + Vector3.Heading(bearing) * distance + Vector3.Up * 3;
            var state = device.Record<staticV>();
            (state.healthAmount, state.hungerAmount) = (100, 100);
            // The player stands 1 above whatever the ray hits, and a ray that hits nothing throws.
            // Turning by 180 would look straight back at the object; 195 sets it 15 degrees to the
            // side, so that the raptor doesn't hide it.
            Stage.Visit(device, device.Physics.CastRay(place, Vector3.Down)!.Value.Point + Vector3.Up, bearing + 195, seconds: 3);
            sheet.Add(name, device);
        }
    }

    static void Charts(ContactSheet sheet)
    {
        // Both worlds are visited by the same steps, and the map gets 0.3 s to open after the tap.
        foreach (var scene in (string[])["Multiplayer", "Zuzadero"])
        {
            using var device = Arrive(scene, out _);
            device.Input.Tap(Button.Map);
            device.Run(0.3f);
            sheet.Add(scene, device);
        }
    }
}
