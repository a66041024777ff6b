/*
 * Keeps a set of particle emitters round the camera and fades each in or out as the active weather
 * event changes. Created makes one emitter for each entry of Kinds, in the same order, and
 * AfterFrame pairs them by index. The sound of rain follows the first emitter's rate, so it swells
 * and dies with the visible rain.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Worlds.Skies;

/// <summary>Fills the air round the camera with what the running weather brings: rain, driving snow, ash and far-off meteors.</summary>
sealed class Downfall(MapController controller) : Component
{
    const float Onset = 5, RainVolume = 0.45f;

    static readonly ParticleStyle DrivingSnow = Air.Rain with
    {
        Box = new(22, 8, 22),
        Velocity = new(9, -4, 3),
        Scatter = 2.5f,
        Life = 0.9f,
        Size = 0.07f,
        Streak = 0.025f,
        Colours = [Colour.White],
    };

    static readonly ParticleStyle ShootingStars = new()
    {
        Additive = true,
        Colours = [0xFFF0B0, 0xFFB040, 0xFF6A1A],
        Ring = 62,
        Box = new(14, 8, 14),
        Velocity = new(-15, -13, -15),
        Size = 1.2f,
        Streak = 0.28f,
        Life = 1.3f,
    };

    /// <summary>
    /// Rain must stay first, as its volume is read from index 0. The array must also stay below
    /// DrivingSnow and ShootingStars, because static fields are set from top to bottom and they
    /// would still be null.
    /// </summary>
    static readonly Kind[] Kinds =
    [
        new(Air.Rain, Rate: 900, Height: 4, Weather.Lightning, Weather.Apocalypse),
        new(DrivingSnow, Rate: 1300, Height: 2, Weather.Blizzard),
        new(Air.Embers with { Life = 2.5f }, Rate: 90, Height: 1, Weather.Meteor, Weather.Apocalypse),
        new(ShootingStars, Rate: 26, Height: 20, Weather.Meteor, Weather.Apocalypse),
        new(Air.Falling(0x4A9A40, 0xC8A040) with { Velocity = new(9, 0, 4), Scatter = 3, Life = 2 }, Rate: 110, Height: 1, Weather.Tornado),
    ];

    ParticleEmitter[] emitters = [];
    SoundSource patter = null!;

    protected override void Created()
    {
        emitters = [.. Kinds.Select(kind => Self.AddChild("Particles", Vector3.Up * kind.Height).Add(new ParticleEmitter(kind.Style)))];
        patter = Self.Add(new SoundSource(WeatherSounds.Rain) { Loops = true, AutoPlay = true, Volume = 0 });
    }

    protected override void AfterFrame()
    {
        Self.Position = controller.cameraObj.Position;
        for (var i = 0; i < Kinds.Length; i++)
        {
            // An event may run several kinds at once: Apocalypse brings rain, embers and shooting
            // stars.
            var wanted = Kinds[i].During.Contains(controller.optionsNetwork.activeEvent) ? Kinds[i].Rate : 0;
            // The step is a share of the kind's own rate, so light and heavy kinds alike take
            // Onset to fade fully; rain changes by 180 per unit of time.
            emitters[i].Rate = Scalar.MoveTowards(emitters[i].Rate, wanted, Kinds[i].Rate * Device.Clock.Delta / Onset);
        }

        patter.Volume = RainVolume * emitters[0].Rate / Kinds[0].Rate;
    }

    sealed record Kind(ParticleStyle Style, float Rate, float Height, params string[] During);
}
