/*
 * Composes the background loops for places, each from a steady bed or drone with events scattered
 * over it. Place gives the loops a common length and level, and Storm calls Synth.Loop itself to
 * be louder. Birdsong varies its calls at random and passes them to Chirps, which also voices the
 * crickets. Where a loop has an echo, it is added after the sounds.
 */
namespace Sickleclaw.Content.Sounds;

/// <summary>What each kind of place sounds like when nothing is happening. All are quiet loops.</summary>
public static class Ambiences
{
    const double Length = 14, Level = 0.28;

    /// <summary>
    /// Birds here start from a higher range than in Forest, 2300 to 3600 against 1500 to 3200.
    /// </summary>
    public static readonly SoundClip Meadow = Place(s =>
    {
        WeatherSounds.Gusts(s, 1.2, 0.35);
        s.Bed(4500, 0.05, swells: 3, depth: 0.8);
        s.Scatter(6, at => Birdsong(s, at, s.Between(2300, 3600)));
        s.Echo(0.3, 2);
    });

    public static readonly SoundClip Forest = Place(s =>
    {
        s.Bed(2600, 0.12, swells: 2, depth: 0.7);
        s.Bed(300, 0.15, swells: 1);
        s.Scatter(7, at => Birdsong(s, at, s.Between(1500, 3200)));
        s.Scatter(2, at => s.Creak(at, 0.6, 17, 820, 0.35));
        s.Scatter(3, at => s.Tone(at, 0.5, (520, 610, 480), 0.3, attack: 0.1, fall: 1));
        s.Echo(0.7, 2.6);
    });

    public static readonly SoundClip Desert = Place(s =>
    {
        WeatherSounds.Gusts(s, 1.4);
        s.Bed(6000, 0.12, swells: 2, depth: 0.9);
        s.Scatter(2, at => s.Creak(at, 1.6, 55, 3100, 0.25));
    });

    public static readonly SoundClip Lava = Place(s =>
    {
        s.Bed(95, 1, swells: 3, depth: 0.4);
        s.Scatter(34, at => s.Bubble(at, s.Between(90, 260), s.Between(0.4, 1.3)));
        s.Scatter(4, at => s.Hiss(at, 1.6, 3800, 0.2, attack: 0.2));
        s.Scatter(25, at => s.Crunch(at, 0.08, 2400, 2, 0.6));
    });

    /// <summary>
    /// Bypasses Place because its level is 0.45 instead of the shared 0.28, but keeps the common
    /// length.
    /// </summary>
    public static readonly SoundClip Storm = Synth.Loop(Length, s =>
    {
        WeatherSounds.Downpour(s);
        WeatherSounds.Gusts(s, 1.2, 0.8);
        s.Scatter(2, at => s.Rumble(at, 4, (260, 90), 2, attack: 0.5));
    }, 0.45);

    public static readonly SoundClip Moon = Place(s =>
    {
        s.Drone(65.4, 0.6, edge: 1.2, throbs: 2);
        s.Drone(98, 0.4, edge: 0.8, throbs: 3);
        s.Drone(294, 0.1, throbs: 5);
        // The cast cuts the random value to 0, 1 or 2, so the notes are 19, 24 or 29.
        s.Scatter(5, at => s.Tone(at, 2.5, Synth.Note(19 + 5 * (int)s.Between(0, 2.9)), 0.12, attack: 0.8));
        s.Echo(0.6, 3);
    });

    public static readonly SoundClip Shore = Place(s =>
    {
        s.Bed(350, 0.35, swells: 3);
        s.Scatter(3, at => s.Hiss(at, 5.5, (400, 1500, 3200, 4200), attack: 1.6, fall: 2, sharpness: 0.6));
    });

    public static readonly SoundClip Stream = Place(s =>
    {
        s.Bed(1700, 0.5, swells: 11, depth: 0.2);
        // With 300 short bubbles in one loop, single events blur into a running texture.
        s.Scatter(300, at => s.Bubble(at, s.Between(400, 1700), s.Between(0.1, 0.6)));
    });

    public static readonly SoundClip Cave = Place(s =>
    {
        s.Bed(150, 0.3, sharpness: 4, swells: 2);
        s.Scatter(11, at => s.Bubble(at, s.Between(800, 1700), s.Between(0.4, 1)));
        s.Echo(1.4, 3.5);
    });

    /// <summary>Crickets and frogs, for dusk and for swamps.</summary>
    public static readonly SoundClip Night = Place(s =>
    {
        WeatherSounds.Gusts(s, 0.9, 0.2);
        s.Scatter(22, at => Chirps(s, at, 4, 0.04, 4300, 0.3));
        s.Scatter(6, at => s.Call(at, 0.3, new(130, 620) { Flutter = 32, Ring = 9 }, (0.9, 1.15), 0.4, 0.5));
        s.Echo(0.4, 2);
    });

    static SoundClip Place(Action<Synth> compose) => Synth.Loop(Length, compose, Level);

    /// <summary>
    /// The cast drops the fraction, so a draw of 6.9 gives six chirps. The contour scales the base
    /// pitch: at 3000 each chirp passes through 3600 in its middle, while start and end vary by
    /// call.
    /// </summary>
    static void Birdsong(Synth s, double at, double hertz) =>
        Chirps(s, at, (int)s.Between(2, 7), s.Between(0.08, 0.19),
            new Contour(s.Between(0.75, 1.1), 1.2, s.Between(0.7, 1.3)) * hertz, s.Between(0.25, 0.6));

    /// <summary>
    /// Each chirp fills 65 percent of its slot, which leaves a gap before the next. Pitch sinks by
    /// 1.5 percent of the base each time: four chirps from 4300 end at about 4107. Keep the count
    /// small, since the factor would fall below zero after 67 chirps.
    /// </summary>
    static void Chirps(Synth s, double at, int count, double pace, Contour hertz, double gain)
    {
        for (var i = 0; i < count; i++) s.Tone(at + i * pace, pace * 0.65, hertz * (1 - i * 0.015), gain, attack: pace * 0.2, fall: 1);
    }
}
