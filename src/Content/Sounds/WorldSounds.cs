/*
 * Makes the sounds of portals, water, nests, machines and doors, and the chatter of those who
 * talk. PortalHum and Fire are loops and the rest play once. Times within a recipe are matched by
 * hand, as where a thud marks the end of a movement, so moving one layer means checking its
 * neighbours and the clip's length. Chatter runs Babble once for each of its pitches.
 */
namespace Sickleclaw.Content.Sounds;

/// <summary>The things that stand about the maps.</summary>
public static class WorldSounds
{
    public static readonly SoundClip PortalHum = Synth.Loop(3, s =>
    {
        s.Drone(131, 1, edge: 1, throbs: 6);
        // One hertz above the first drone, so the two beat once a second. Three whole beats fit
        // the loop, which keeps the beat even across the seam.
        s.Drone(132, 0.5, edge: 1.4);
        s.Drone(196, 0.5, edge: 0.6, throbs: 9);
        s.Drone(523, 0.12, throbs: 15);
        s.Bed(1500, 0.25, sharpness: 7, swells: 3, depth: 0.8);
    }, 0.55);

    public static readonly SoundClip Portal = Synth.Once(1.6, s =>
    {
        s.Hiss(0, 1, (300, 1800, 5500), attack: 0.2, fall: 2, sharpness: 3);
        s.Tone(0, 0.8, (130, 262, 1046), 0.6, attack: 0.08, fall: 1.5, edge: 1);
        s.Tune(0.15, 0.06, [12, 16, 19, 24, 28, 31], 0.45);
        s.Echo(0.45, 1.5);
    });

    public static readonly SoundClip Teleport = Synth.Once(1, s =>
    {
        // Six sweeps start 0.06 seconds apart and last 0.2, so they overlap, and each is higher
        // than the one before: the last is multiplied by 2.75 and runs from 825 to 2475 Hz.
        for (var i = 0; i < 6; i++) s.Tone(i * 0.06, 0.2, new Contour(300, 900) * (1 + i * 0.35), edge: 0.8);
        s.Whoosh(0, 0.6, 3500, 0.5);
        s.Echo(0.4);
    }, 0.85);

    public static readonly SoundClip Splash = Synth.Once(0.9, s => s.Splash(0, 0.85));

    public static readonly SoundClip FishSurfacing = Synth.Once(0.55, s =>
    {
        s.Bubble(0, 260);
        // The length also sets the number of bubbles: 0.45 * 22 is cut down to 9, against 18 in
        // the longer Splash.
        s.Splash(0.05, 0.45, 0.5);
    }, 0.7);

    public static readonly SoundClip Fire = Synth.Loop(3, s =>
    {
        s.Bed(220, 1, swells: 5);
        s.Bed(2800, 0.15, swells: 7);
        s.Scatter(45, at => s.Crunch(at, 0.04, 2600, 2, s.Between(0.5, 3)));
    }, 0.7);

    public static readonly SoundClip Rustle = Synth.Once(1, s =>
    {
        s.Knock(0, 190, 1.6, 0.16);
        s.Hiss(0.03, 0.9, 4200, 0.35, attack: 0.1, fall: 1.5);
        s.Crunch(0.03, 0.8, 3600, 60, 0.6);
    }, 0.8);

    public static readonly SoundClip Nest = Synth.Once(1.2, s =>
    {
        s.Crunch(0, 0.35, 2400, 30);
        foreach (var (i, note) in ((double[])[7, 4, 12]).Index()) s.Mallet(0.2 + i * 0.15, Synth.Note(note), length: 0.6);
    }, 0.75);

    public static readonly SoundClip CoconutDrop = Synth.Once(1.1, s =>
    {
        s.Crunch(0, 0.06, 1500, 6);
        foreach (var (at, gain) in ((double, double)[])[(0.45, 1), (0.56, 0.9), (0.76, 0.5), (0.9, 0.25)])
            s.Knock(at, s.Between(330, 420), gain, 0.13);
    }, 0.8);

    public static readonly SoundClip EggCrack = Synth.Once(0.5, s =>
    {
        s.Knock(0, 1250, 0.7, 0.04);
        s.Crunch(0.04, 0.35, 3300, 16);
    }, 0.6);

    /// <summary>One note, which a source's pitch turns into the others.</summary>
    public static readonly SoundClip Crystal = Synth.Once(2, s =>
    {
        s.Chime(0, Synth.Note(19), length: 1.7);
        s.Echo(0.4, 2);
    }, 0.85);

    public static readonly SoundClip Gong = Synth.Once(3, s =>
    {
        s.Clang(0, 147, length: 3);
        // Two hertz above the first clang, so their lowest partials beat twice a second. The
        // higher ones beat faster, up to 2 * 5.63, or about 11 times.
        s.Clang(0.01, 149, 0.6, 2.6);
        s.Echo(0.3, 2);
    });

    public static readonly SoundClip Haunting = Synth.Once(3.2, s =>
    {
        // The pitch contour multiplies the throat's 260 Hz, so the call goes from about 208 up to
        // 338 Hz and back down. Rasp is left at 0, which keeps the pulses even.
        s.Call(0, 2.4, new(260, 480) { Breath = 0.35, Flutter = 5, Ring = 9 }, (0.8, 1.3, 1.15, 0.7), (0, 0.5, 0.3, 0), attack: 0.7);
        s.Echo(0.8, 3);
    }, 0.8);

    public static readonly SoundClip Catapult = Synth.Once(1.5, s =>
    {
        s.Knock(0, 420);
        // The pace is in catches a second: these quicken from 35 to 90 just before the thud, while
        // the later creak slows from 40 to 14.
        s.Creak(0.02, 0.3, (35, 90), 520, 0.6);
        s.Whoosh(0.08, 0.7, 800);
        s.Thud(0.36, 72, 1.6, 0.4);
        s.Creak(0.5, 0.7, (40, 14), 330, 0.4);
        s.Echo(0.2, 1.5);
    });

    public static readonly SoundClip Crane = Synth.Once(3.6, s =>
    {
        s.Clang(0, 210, 0.8);
        s.Tone(0.05, 3, (48, 82, 86, 60), 0.6, attack: 0.4, fall: 0.4, edge: 4);
        s.Creak(0.2, 2.7, (7, 13, 8), 1100, 0.5);
        s.Tone(1, 0.9, (1350, 1500, 1280), 0.08, attack: 0.3, edge: 1);
        s.Clang(2.95, 160);
    }, 0.8);

    public static readonly SoundClip Door = Synth.Once(1.2, s =>
    {
        s.Hiss(0, 0.45, (5000, 2500), attack: 0.02);
        s.Tone(0.08, 0.75, (110, 175, 165), 0.5, attack: 0.15, fall: 0.5, edge: 2.5);
        s.Thud(0.8, 100);
        s.Clang(0.8, 310, 0.4, 0.3);
    }, 0.75);

    public static readonly SoundClip Pop = Synth.Once(0.25, s =>
    {
        s.Hiss(0, 0.07, 1800, sharpness: 0.5, attack: 0.0005);
        s.Thud(0, 240, 0.7, 0.07);
        // A size under 1 shortens the delay lines, the first from 1187 to 712 samples, so the
        // repeats lie closer together.
        s.Echo(0.2, 0.6);
    }, 0.7);

    public static readonly SoundClip Firework = Synth.Once(2.2, s =>
    {
        // The rising whistle ends at 0.6 seconds, just as the blast starts, so the two times must
        // change together.
        s.Tone(0, 0.6, (900, 2300), 0.2, attack: 0.1, fall: 0.6);
        s.Blast(0.6, 0.8);
        s.Crunch(0.85, 1.1, 4200, 55, 0.6);
        s.Echo(0.3, 2);
    });

    /// <summary>Wordless chatter for those who talk, from gruff to squeaky.</summary>
    public static readonly IReadOnlyList<SoundClip> Chatter = [.. new[] { 150, 210, 290, 380, 500 }.Select(Babble)];

    static SoundClip Babble(int pitch) => Synth.Once(0.7 + pitch / 5000.0, s =>
    {
        // The resonance rises with the pitch, from 630 Hz for a pitch of 150 to 980 Hz for 500, so
        // the mouth changes along with the larynx.
        var throat = new Throat(pitch, 480 + pitch) { Rasp = 0.3, Breath = 0.1, Ring = 6 };
        // A syllable starts at 3.9 / 4 * 0.56 = 0.546 seconds at the latest and lasts at most
        // 0.15, so the last is over by 0.7, within even the shortest clip of 0.73.
        s.Scatter(4, at => s.Call(at, s.Between(0.09, 0.15), throat, (s.Between(0.85, 1.3), s.Between(0.85, 1.4)),
            (0.1, s.Between(0.3, 1), s.Between(0, 0.6)), attack: 0.015), 0, 0.56);
    }, 0.7);
}
