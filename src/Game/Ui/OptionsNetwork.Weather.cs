/*
 * Turns the name of a weather event into a sequence of timed steps: a random warning, the event
 * itself, a reward and a closing pause. Meteors and lightning share Bombard and differ in their
 * tables, while fog, blizzard and tornado have sequences of their own that fade their sound with
 * Swell. While an event runs, activeEvent holds its name and canEvent is false. An apocalypse
 * starts four events together, and they share those two fields.
 */
namespace Sickleclaw.Game.Ui;

// The weather. The host only names an event; each device then runs it against its own raptor.
public sealed partial class OptionsNetwork
{
    const float ShortestWarning = 1, LongestWarning = 10, Aftermath = 3;
    const float ShortestSpell = 15, LongestSpell = 61;
    const int SurvivalPoints = 2;

    // For each strike, its sound if it has one, and the range of the pause after it.
    static readonly (int? Sound, float Least, float Most)[] Meteors = [(HubSlot.Launcher, 3, 4), (null, 4, 5), (null, 4, 5), (null, 8, 8)];
    /// <summary>
    /// The pauses add up to between 12 and 29 seconds. Equal bounds, as in the last entry, make a
    /// fixed pause.
    /// </summary>
    static readonly (int? Sound, float Least, float Most)[] Bolts =
    [
        (HubSlot.FirstThunder, 2, 6), (HubSlot.FirstThunder + 1, 1.5f, 6), (HubSlot.FirstThunder + 2, 1.5f, 6),
        (HubSlot.FirstThunder, 2, 6), (HubSlot.FirstThunder + 3, 5, 5),
    ];

    // Where a strike starts from, and how widely it is aimed, both from the raptor.
    static readonly (Vector3 Origin, Vector3 Spread) MeteorAim = (new(50, 15, 50), new(5)), BoltAim = (new(0, 7, 0), new(3.5f, 0, 3.5f));

    public Template meteor = null!, lightning = null!;
    public Tornado tornado = null!;

    /// <summary>No event is running on this device.</summary>
    public bool canEvent = true;

    /// <summary>One of <see cref="Weather"/>, or empty.</summary>
    public string activeEvent = "";

    /// <summary>
    /// Each read draws a new length, so read it once per event.
    /// </summary>
    Wait Spell => Wait.Seconds(Random.Range(ShortestSpell, LongestSpell));

    public IEnumerable<Wait> @event(string name)
    {
        (activeEvent, canEvent) = (name, false);
        // Calling these iterator methods runs none of their code yet. It starts in the loop below,
        // after the warning.
        var (steps, ordeal) = name switch
        {
            Weather.Meteor => (Bombard(meteor, MeteorAim, Meteors), "meteor strike"),
            Weather.Lightning => (Bombard(lightning, BoltAim, Bolts), "lightning strike"),
            Weather.Fog => (ThickenFog(), "thick fog"),
            Weather.Blizzard when mapController.PSN.Exists => (Snow(mapController.PSN), "blizzard"),
            Weather.Tornado => (Whirl(), "tornado"),
            _ => (null, ""),
        };
        // An unknown name, or a blizzard with no local raptor, has no steps: it gets neither
        // warning nor reward, and the event ends after the aftermath.
        if (steps is not null)
        {
            yield return Wait.Seconds(Random.Range(ShortestWarning, LongestWarning));
            // The steps are passed on one by one rather than started apart, so that the reward
            // waits for the last of them.
            foreach (var step in steps) yield return step;
            RewardSurvival(ordeal);
        }

        yield return Wait.Seconds(Aftermath);
        (activeEvent, canEvent) = ("", true);
    }

    public void apocalypse()
    {
        foreach (var name in (string[])[Weather.Blizzard, Weather.Tornado, Weather.Lightning, Weather.Meteor]) Start(@event(name));
        // An event writes its own name to activeEvent when it first runs. Setting the field after
        // the loop replaces whatever the four starts have written by then.
        activeEvent = Weather.Apocalypse;
    }

    IEnumerable<Wait> Bombard(Template missile, (Vector3 Origin, Vector3 Spread) aim, (int? Sound, float Least, float Most)[] strikes)
    {
        foreach (var (sound, least, most) in strikes)
        {
            // Checked and aimed anew for each strike, so the strikes follow a moving raptor. If it
            // is gone, the strike is left out but its pause still passes.
            if (mapController.player.Exists)
            {
                var launcher = setLauncher(mapController.player.Position, aim);
                if (sound is { } slot) WeatherSound(slot).Play();
                Scene.Spawn(missile, launcher.Position, launcher.Rotation);
            }

            yield return Wait.Seconds(Random.Range(least, most));
        }
    }

    /// <summary>
    /// One scene object is moved for every strike, so its place must be used before the next call.
    /// The random offset is scaled axis by axis: a bolt's spread has 0 for Y, so it is aimed at the
    /// height of the target itself.
    /// </summary>
    SceneObject setLauncher(Vector3 target, (Vector3 Origin, Vector3 Spread) aim)
    {
        var launcher = gameObjects[HubSlot.Launcher]!;
        launcher.Position = target + aim.Origin;
        launcher.LookAt(target + new Vector3(Random.Spread(1), Random.Spread(1), Random.Spread(1)) * aim.Spread);
        return launcher;
    }

    IEnumerable<Wait> ThickenFog()
    {
        var (map, sound) = (mapController, WeatherSound(HubSlot.FogSound));
        // In a graveyard the fog is raised only from the graveyard's own level, so fog that stands
        // at another density there is left alone.
        if (!map.isGraveyard || Scene.Atmosphere.FogDensity == FogLevel.Graveyard) Start(map.fogUp(FogLevel.Thick));
        sound.Volume = 0.3f;
        sound.Play();
        yield return Spell;
        Start(map.fogDown(map.isGraveyard ? FogLevel.Graveyard : FogLevel.Normal));
        foreach (var step in Swell(sound, every: 1.5f, 0.25f, 0.2f, 0.15f, 0.1f)) yield return step;
        sound.Stop();
    }

    IEnumerable<Wait> Snow(PlayerScriptNetwork raptor)
    {
        const float Hindered = 0.75f, Struggling = 0.6f;
        var (map, sound) = (mapController, WeatherSound(HubSlot.BlizzardSound));
        // Fog at the graveyard's level has to come down to reach the blizzard's, while other fog
        // has to go up.
        var isThicker = map.isGraveyard || Scene.Atmosphere.FogDensity == FogLevel.Graveyard;
        Start(isThicker ? map.fogDown(FogLevel.Blizzard) : map.fogUp(FogLevel.Blizzard));
        Start(map.colourUp(Daylight.White));
        Flurry(true);
        sound.Play();
        foreach (var step in Swell(sound, every: 1.5f, 0.3f)) yield return step;
        // The raptor slows in two stages, 1.5 seconds after the snow starts and 4.5 seconds after
        // that. It passes through the first stage again as the storm fades.
        Slow(Hindered);
        foreach (var step in Swell(sound, every: 1.5f, 0.3f, 0.5f, 0.65f)) yield return step;
        sound.Volume = 1;
        Slow(Struggling);
        yield return Spell;

        Start(map.isGraveyard ? map.fogUp(FogLevel.Graveyard) : map.fogDown(FogLevel.Normal));
        Start(map.colourDown(map.colourWorld));
        Flurry(false);
        Slow(Hindered);
        foreach (var step in Swell(sound, every: 0.5f, 1, 0.7f, 0.4f, 0.2f)) yield return step;
        raptor.speedMultiplier = 1;
        sound.Stop();

        void Slow(float share)
        {
            // Any other value of eggFeet spares the raptor the slowing.
            if (staticV.eggFeet == 0) raptor.speedMultiplier = share;
        }

        void Flurry(bool snowing)
        {
            foreach (var slot in (int[])[RaptorSlot.LightSnow, RaptorSlot.HeavySnow]) raptor.gameObjects[slot]!.Get<ParticleEmitter>().Emitting = snowing;
        }
    }

    IEnumerable<Wait> Whirl()
    {
        const float Settling = 5;
        var sound = WeatherSound(HubSlot.TornadoSound);
        (tornado.Self.Active, tornado.Enabled) = (true, true);
        Start(tornado.Setup());
        sound.Play();
        foreach (var step in Swell(sound, every: 1, 0.4f, 0.7f)) yield return step;
        sound.Volume = 1;
        yield return Spell;

        tornado.SetDown();
        tornado.Enabled = false;
        foreach (var step in Swell(sound, every: 1.5f, 0.6f, 0.3f)) yield return step;
        sound.Stop();
        // The tornado's object stays active for these seconds after SetDown and is turned off
        // last.
        yield return Wait.Seconds(Settling);
        tornado.Self.Active = false;
    }

    /// <summary>
    /// Holds each volume for the given time, the last one included: 0.4 and 0.7 at one second each
    /// take two seconds. The sound stays at the last volume, and nothing happens unless the caller
    /// runs through the steps.
    /// </summary>
    static IEnumerable<Wait> Swell(SoundSource sound, float every, params float[] volumes)
    {
        foreach (var volume in volumes)
        {
            sound.Volume = volume;
            yield return Wait.Seconds(every);
        }
    }

    /// <summary>
    /// What counts is being alive at the end of the event. The points are added before the save, so
    /// that the save includes them. In an apocalypse each of the four events pays for itself, up to
    /// 8 points in all.
    /// </summary>
    void RewardSurvival(string ordeal)
    {
        if (!mapController.PSN.Exists || !mapController.PSN.living) return;
        mapController.networkAT($"Survived {ordeal}, + {SurvivalPoints} pp.");
        staticV.packPoints += SurvivalPoints;
        save.SaveGroup(Save.Multiplayer);
        mapController.PSN.updatePP();
    }

    SoundSource WeatherSound(int slot) => gameObjects[slot]!.Get<SoundSource>();
}
