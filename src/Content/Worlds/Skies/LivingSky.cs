/*
 * Turns the controller's stepped daylight, fog and active event into a smoothly changing sky. Each
 * frame AfterFrame eases its own copies of the hour, bearing, weather colours and cover towards
 * their targets, then blends one set of colours from them. Light applies these to the atmosphere
 * and aims the light, and Hang tints the backdrop layers. The eased fields carry over between
 * frames, so Created starts them at the clock's present values to avoid a long glide at the start.
 */
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Worlds.Skies;

/// <summary>
/// Paints the map controller's daylight and weather: the sun and moon wheel, stars come out, clouds and ridges take the hour's
/// colour. The clock moves in steps, and this glides between them. It sits on the sun.
/// </summary>
public sealed class LivingSky(Sky noon, MapController controller) : Component
{
    // Shares of full daylight.
    const float Dark = 0.12f, Twilight = 0.22f, Sunset = 0.33f, Day = 0.52f;

    const float HighestSun = 62, LowestLight = 24;

    // Low enough for the raptor's camera, which looks down, and above the ridges.
    const float LowestMoon = 9, HighestMoon = 15, MoonlightHeight = 40;
    const float Pace = 0.7f, FlashFading = 5;
    const float AmbienceVolume = 0.45f;

    static readonly Mesh Stars = Backdrops.Stars(1400);

    static readonly Mesh Moon = Modeller.Mesh(m =>
    {
        using var ahead = m.At((0, 0, 10), pitch: -90);
        m.Disc(0, 2.6, new Paint(new Colour(0.6f, 0.7f, 1, 0), new Colour(0.6f, 0.7f, 1, 0.4f)).Smooth, sides: 28);
        m.Disc(0, .7, new Paint(0xE4ECFF, 0xFFFFF4).Smooth, sides: 28);
        // The spots shrink from 0.19 to 0.09 as they move outward, so the farthest ends at 0.57,
        // inside the face's 0.7.
        m.Around(5, i => m.Disc((0, 0, .2 + .07 * i), .19 - .025 * i, ((Paint)0xC4D0EC).Smooth), jitter: 25);
    });

    readonly SkyColours day = new(noon.Zenith, noon.Horizon, noon.Sunlight.Shaded(noon.SunStrength), noon.Ambient, noon.Clouds);
    readonly SkyLayer stars = new(Stars) { Drift = 0.15f }, sun = new(Backdrops.Sun), moon = new(Moon);
    readonly SkyLayer clouds = new(Backdrops.Clouds(noon.CloudCount, Colour.White, 0xD0DCE8)) { Drift = 0.25f };
    readonly SkyLayer ridges = new(Backdrops.Ridges(noon.Ridges, noon.Horizon, noon.RidgeHeight));

    SoundSource birds = null!, crickets = null!;
    /// <summary>
    /// The weather colours as eased so far; they keep changing while overcast is near zero, when
    /// they hardly show.
    /// </summary>
    SkyColours weather;
    float hour, lastHour, bearing, overcast, flash;
    bool isMorning = true;

    /// <summary>0 at midnight and 1 at noon.</summary>
    float ClockHour => Scalar.Clamp01(controller.daylight.Sun / Daylight.Noon);

    /// <summary>
    /// Brightness alone can't tell morning from afternoon, so isMorning picks the side: at 0.5 this
    /// is 90 before noon and -90 after. The two sides meet at noon, where 180 and -180 are the same
    /// bearing.
    /// </summary>
    float ClockBearing => (isMorning ? 180 : -180) * ClockHour;

    /// <summary>Lights the whole sky for an instant.</summary>
    public void Flash() => flash = 1;

    protected override void Created()
    {
        Scene.Atmosphere.Backdrop.AddRange(stars, moon, sun, clouds, ridges);
        (birds, crickets) = (Loop(Ambiences.Meadow), Loop(Ambiences.Night));
        (hour, lastHour, bearing, weather) = (ClockHour, ClockHour, ClockBearing, day);

        SoundSource Loop(SoundClip clip) => Scene.Add("Ambience").Add(new SoundSource(clip) { Loops = true, AutoPlay = true, Volume = 0 });
    }

    protected override void AfterFrame()
    {
        // The share of the remaining gap to close this frame, about half in one second. The
        // exponential makes the pace independent of the frame rate.
        var glide = 1 - MathF.Exp(-Pace * Device.Clock.Delta);
        // Runs only when the clock steps. Both values are worked out before either is stored, so
        // the comparison still sees the old lastHour. It must come before ClockBearing is read
        // below.
        if (ClockHour != lastHour) (isMorning, lastHour) = (ClockHour > lastHour, ClockHour);
        hour = Scalar.Lerp(hour, ClockHour, glide);
        // Adds a share of the turn still to go, so passing from 180 to -180 at noon doesn't swing
        // the sun back round.
        bearing += Scalar.Turn(bearing, ClockBearing) * glide;
        flash *= MathF.Exp(-FlashFading * Device.Clock.Delta);

        var (forecast, cover) = Forecast();
        (weather, overcast) = (weather.Towards(forecast, glide), Scalar.Lerp(overcast, cover, glide));
        // One at an hour of 0.12 or less, and zero from 0.33 upward.
        var darkness = Scalar.Ease(Sunset, Dark, hour);
        // Each stage takes over from the last as the hour climbs: at 0.275 twilight has fully
        // replaced night, sunset is half in and day hasn't begun. Weather then covers the result,
        // and the flash goes on last so that it shows through any storm.
        var colours = SkyColours.Night
            .Towards(SkyColours.Twilight, Scalar.Fraction(Dark, Twilight, hour))
            .Towards(SkyColours.Sunset, Scalar.Fraction(Twilight, Sunset, hour))
            .Towards(day, Scalar.Fraction(Sunset, Day, hour))
            .Towards(weather.Benighted(darkness), overcast)
            .Towards(SkyColours.Flash, flash * 0.6f);
        Light(colours, darkness);
        Hang(colours, darkness);

        var calm = AmbienceVolume * (1 - overcast);
        (birds.Volume, crickets.Volume) = (calm * (1 - darkness), calm * darkness);
    }

    /// <summary>The weather's colours, and how far they cover the hour's.</summary>
    (SkyColours, float) Forecast()
    {
        var fog = Scene.Atmosphere.FogDensity;
        // Whiteness needs both thick fog and a bright sky, so a blizzard at night doesn't glow.
        var whiteness = Scalar.Fraction(FogLevel.Normal, FogLevel.Blizzard, fog) * controller.daylight.Sky / Daylight.White;
        // Storms return a fixed cover, while the blizzard and the default case follow the fog and
        // so clear as it thins.
        return controller.optionsNetwork.activeEvent switch
        {
            Weather.Apocalypse => (SkyColours.Firestorm.Towards(SkyColours.Doom, whiteness), 1),
            Weather.Blizzard => (SkyColours.WhiteOut, whiteness),
            Weather.Lightning => (SkyColours.Storm, 0.95f),
            Weather.Tornado => (SkyColours.Gale, 0.9f),
            Weather.Meteor => (SkyColours.Firestorm, 0.9f),
            _ => (controller.isGraveyard ? SkyColours.Haunted : SkyColours.Mist, Scalar.Fraction(FogLevel.Normal, FogLevel.Graveyard, fog)),
        };
    }

    void Light(in SkyColours colours, float darkness)
    {
        var air = Scene.Atmosphere;
        (air.Zenith, air.FogColour) = (colours.Zenith, colours.Horizon);
        air.Ambient = colours.Ambient.Shaded(Scalar.Lerp(1, 1.08f, Scalar.Fraction(Daylight.DimmestAmbient, Daylight.Noon, controller.daylight.Ambient)));

        // The sun is at 62 at noon, on the horizon when the hour is 0.22, and about 17 below it at
        // midnight.
        var sunHeight = HighestSun * (hour - Twilight) / (1 - Twilight);
        sun.Rotation = Quaternion.FromAngles(-sunHeight - 8, bearing, 0);
        moon.Rotation = Quaternion.FromAngles(-Scalar.Lerp(HighestMoon, LowestMoon, hour / Sunset), bearing + 180, 0);

        // The light never grazes the ground, and passes overhead from the sun to the moon.
        var light = Self.Get<Light>();
        (light.Colour, light.Intensity) = (colours.Sunlight, 1);
        // At full darkness the height is 140, which is past overhead and so shines from the moon's
        // side at 40. Squaring darkness holds the change back: half dark moves the light only a
        // quarter of the way.
        var height = Scalar.Lerp(MathF.Max(sunHeight, LowestLight), 180 - MoonlightHeight, darkness * darkness);
        Self.Face(Quaternion.FromAngles(-height, bearing, 0) * -Vector3.Forward);
    }

    void Hang(in SkyColours colours, float darkness)
    {
        var visibility = 1 - Scalar.Fraction(FogLevel.Normal, FogLevel.Blizzard, Scene.Atmosphere.FogDensity);
        // Reaches zero at a cover of about 0.87, so storms with 0.9 or more hide the sun, moon and
        // stars completely.
        var clearness = MathF.Max(0, 1 - 1.15f * overcast);
        stars.Tint = Colour.White.Faded(darkness * clearness);
        // The moon is full up to 0.22 and gone by about 0.42, while the sun below appears between
        // 0.18 and 0.26, so both show for a while.
        moon.Tint = Colour.White.Faded(Scalar.Ease(Day * 0.8f, Twilight, hour) * clearness);
        sun.Tint = colours.Sunlight.Towards(Colour.White, 0.4f).Faded(Scalar.Ease(Twilight * 0.8f, Twilight * 1.2f, hour) * clearness);
        clouds.Tint = colours.Clouds.Faded(visibility);

        // The ridges' feet are painted in the noon haze, and must melt into this one.
        var (haze, painted) = (colours.Horizon, day.Horizon);
        // Dividing by the painted haze cancels it: a channel painted 0.8 that should look 0.5 gets
        // 0.625. The noon horizon therefore needs red, green and blue all above zero.
        ridges.Tint = new(haze.R / painted.R, haze.G / painted.G, haze.B / painted.B, visibility);
    }
}
