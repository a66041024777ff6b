/*
 * Sets up what an island's areas rely on, in an order that matters. The hub comes first, then the
 * map controller, which takes its camera and chat from the hub; the sky, downfall, tornado and
 * parties are then given that controller. Objects that the hub looks up by slot go into its
 * gameObjects table. FillEmptySlots is a separate step for the slots that are still null once a
 * world has filled its own.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Stages;
using Sickleclaw.Content.Worlds.Skies;

namespace Sickleclaw.Content.Worlds;

/// <summary>The machinery that an island needs before its areas are built: hub, map controller, spawner, sky, weather and parties.</summary>
static class WorldStage
{
    const float FarClip = 100;

    public static MapController Build(Map map, Island island)
    {
        var hub = SharedHub.Build(map.Scene, map.Sun);
        var controller = hub.mapController = map.Scene.Add("MapController").With(new Replica()).Add(new MapController
        {
            optionsNetwork = hub,
            chat = hub.chat,
            lightObj = map.Sun,
            cameraObj = hub.gameObjects[HubSlot.Camera]!,
        });
        controller.cameraObj.Get<Camera>().FarClip = FarClip;
        // The query is lazy, so each pad's place on the land is looked up when the spawner reads
        // it.
        hub.networkSpawnPlayer = NetworkRaptor.AddSpawner(hub, island.SpawnPads.Select(pad => map.Land.At(pad)));
        hub.materials = Fish.NewMaterials();

        var chart = new Style { Icon = Chart.Of(island, map.Land) };
        hub.customSkin = hub.customSkin.With("Map1", chart).With("Map2", chart);

        map.Sun.Add(new LivingSky(island.Sky, controller));
        map.Scene.Add("Downfall").Add(new Downfall(controller));
        AddWeather(hub);
        Parties.Prepare(controller);
        return controller;
    }

    /// <summary>Gives the hub's table a hidden stand-in for whatever this world lacks.</summary>
    public static void FillEmptySlots(OptionsNetwork hub)
    {
        var standIn = hub.Scene.Add("Stand-in").Hidden();
        // By ref, so that the table itself is written; filled slots are left alone. The empty ones
        // share a single object, so what is done to one is done to them all.
        foreach (ref var slot in hub.gameObjects.AsSpan()) slot ??= standIn;
    }

    static void AddWeather(OptionsNetwork hub)
    {
        // Needs hub.mapController to be set, since the tornado is built for it. The meteor and the
        // lightning are templates, while the tornado is one object that stays in the scene.
        var table = hub.gameObjects;
        (hub.meteor, hub.lightning, hub.tornado) = (Strikes.Meteor, Strikes.Lightning, Twister.Build(hub.mapController));
        Strikes.Foresee(hub.Scene.Foreseen);
        table[HubSlot.Tornado] = hub.tornado.Self;
        table[HubSlot.Launcher] = hub.Scene.Add("Launcher").With(new SoundSource(WeatherSounds.Launch));
        for (var i = 0; i < HubSlot.Thunders; i++) table[HubSlot.FirstThunder + i] = hub.Self.AddSound(WeatherSounds.Thunder[i]);
        table[HubSlot.FogSound] = Loop(WeatherSounds.Fog);
        table[HubSlot.BlizzardSound] = Loop(WeatherSounds.Blizzard);
        table[HubSlot.TornadoSound] = Loop(WeatherSounds.Tornado);

        SceneObject Loop(SoundClip clip) => hub.Self.AddChild("Sound").With(new SoundSource(clip) { Loops = true });
    }
}
