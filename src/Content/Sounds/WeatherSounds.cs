/*
 * Makes weather loops, and one-shot clips for thunder, a meteor and a launch. Most layers of the
 * loops are beds and drones, whose swells and throbs are counted per loop, so whole numbers bring
 * them back to where they began at the seam. Gusts and Downpour only add layers to the Synth they
 * are given, so a recipe can put more on top, as Blizzard does.
 */
namespace Sickleclaw.Content.Sounds;

public static class WeatherSounds
{
    /// <summary>From overhead to far away.</summary>
    public static readonly IReadOnlyList<SoundClip> Thunder = [Peal(4, 1), Peal(3.2, 1), Peal(4.5, 0.45), Peal(5, 0.1)];

    public static readonly SoundClip Rain = Synth.Loop(5, s => Downpour(s), 0.45);

    public static readonly SoundClip Wind = Synth.Loop(8, s => Gusts(s, 1), 0.5);

    public static readonly SoundClip Blizzard = Synth.Loop(7, s =>
    {
        Gusts(s, 1.7);
        s.Bed(1150, 0.6, sharpness: 22, swells: 3, depth: 0.7);
        s.Bed(5500, 0.25, swells: 4);
    }, 0.85);

    public static readonly SoundClip Tornado = Synth.Loop(5, s =>
    {
        s.Bed(110, 1.3, swells: 9, depth: 0.35);
        s.Bed(480, 0.8, sharpness: 3, swells: 6, depth: 0.6);
        s.Bed(900, 0.35, sharpness: 14, swells: 2, depth: 0.7);
        s.Scatter(14, at => s.Crunch(at, 0.2, 1800, 5, 0.6));
    });

    public static readonly SoundClip Fog = Synth.Loop(8, s =>
    {
        s.Drone(73, 0.6, edge: 1, throbs: 2);
        s.Drone(104, 0.35, edge: 0.7, throbs: 3);
        s.Bed(420, 0.7, sharpness: 12, swells: 1, depth: 0.5);
        s.Bed(1600, 0.08, swells: 2);
    }, 0.55);

    public static readonly SoundClip Meteor = Synth.Once(2.4, s =>
    {
        s.Hiss(0, 2.3, (3200, 1400, 500), 0.6, attack: 0.7, fall: 1.2, sharpness: 5);
        s.Rumble(0, 2.3, (700, 250), attack: 0.9, fall: 1.2);
        s.Crunch(0.4, 1.6, 2200, 45, 0.5);
    });

    /// <summary>The machine that calls the weather fires into the sky.</summary>
    public static readonly SoundClip Launch = Synth.Once(2.8, s =>
    {
        s.Blast(0, 0.9);
        s.Hiss(0.1, 2.4, (400, 1600, 4200), 0.6, attack: 0.25, fall: 2, sharpness: 3);
        s.Echo(0.35, 2.5);
    }, 1.15);

    /// <summary>
    /// Force moves both bands up in pitch and leaves their gains alone: the 1.7 of Blizzard puts
    /// them at 442 and 1054 Hz.
    /// </summary>
    internal static void Gusts(Synth s, double force, double gain = 1)
    {
        s.Bed(260 * force, gain, swells: 2, depth: 0.6);
        s.Bed(620 * force, gain * 0.35, sharpness: 6, swells: 3, depth: 0.8);
    }

    internal static void Downpour(Synth s)
    {
        s.Bed(4200, 1, sharpness: 0.5, swells: 2, depth: 0.15);
        s.Bed(700, 0.45, sharpness: 0.5);
        // The count is fixed, so the loop's length sets how thickly the drops fall: 52 a second
        // over the 5 seconds of Rain.
        s.Scatter(260, at => s.Hiss(at, 0.012, s.Between(1500, 6000), s.Between(0.4, 2.2), attack: 0.0005, sharpness: 5));
    }

    /// <summary>
    /// Nearness scales the crack and the hiss but not the rumbles, so a far peal is mostly rumble:
    /// at 0.1 the crack has a gain of 0.2 instead of 2, and the level is 0.935 instead of 1.25.
    /// </summary>
    static SoundClip Peal(double length, double nearness) => Synth.Once(length, s =>
    {
        s.Crunch(0, 0.3, 2000, 45, nearness * 2);
        s.Hiss(0, 0.7, (3000, 600), nearness * 1.2, sharpness: 0.5);
        // A rumble starts at 7.9 / 8 * 0.55 = 0.54 of the length at the latest, so its gain stays
        // above 0.45 and it ends before the clip does.
        s.Scatter(8, at => s.Rumble(at, length * 0.42, (s.Between(220, 520), 110), 1 - at / length,
            attack: s.Between(0.02, 0.2)), 0, length * 0.55);
        s.Echo(0.45, 3);
    }, 0.9 + nearness * 0.35);
}
