/*
 * Builds the short clips of the interface, with pitches mostly from the C major chord, as
 * semitones above middle C. Notice and Refusal get their length from Mallets. The others state it
 * by hand, so a layer that is moved later or made longer may be cut off.
 */
namespace Sickleclaw.Content.Sounds;

/// <summary>Menus, rewards and the splash. The tuned ones share a key, so that they sound well together.</summary>
public static class UiSounds
{
    public static readonly SoundClip Click = Synth.Once(0.1, s =>
    {
        s.Knock(0, 880, length: 0.06);
        s.Bubble(0.004, 520, 0.5);
    }, 0.55);

    public static readonly SoundClip MenuSlide = Synth.Once(0.3, s =>
    {
        s.Hiss(0, 0.2, (700, 2600), attack: 0.09, fall: 1.5, sharpness: 2.5);
        s.Mallet(0.14, Synth.Note(7), 0.8, 0.15);
    }, 0.5);

    public static readonly SoundClip Notice = Mallets(0.1, 0.6, 7, 12);
    /// <summary>
    /// Notes may be negative: -3 gives 261.63 * 2^(-3/12) = 220 Hz and -8 about 165 Hz, so this
    /// pair falls where Notice rises.
    /// </summary>
    public static readonly SoundClip Refusal = Mallets(0.13, 0.7, -3, -8);
    public static readonly SoundClip ChatSent = Synth.Once(0.18, s =>
    {
        s.Bubble(0, 620);
        s.Bubble(0.07, 930, 0.7);
    }, 0.5);

    public static readonly SoundClip Purchase = Synth.Once(1.1, s =>
    {
        s.Scatter(6, at => s.Clang(at, s.Between(1700, 2400), 0.5, 0.15), 0, 0.22);
        s.Tune(0.15, 0.08, [19, 24, 28]);
        s.Echo(0.25);
    }, 0.85);

    public static readonly SoundClip Dna = Synth.Once(0.7, s =>
    {
        s.Bubble(0, 500, 0.6);
        s.Tune(0.02, 0.055, [16, 19, 24], ring: 0.45);
        s.Echo(0.25);
    }, 0.8);

    public static readonly SoundClip Egg = Synth.Once(1, s =>
    {
        s.Knock(0, 520);
        foreach (var (i, note) in ((double[])[4, 7, 12, 16]).Index()) s.Mallet(0.06 + i * 0.09, Synth.Note(note), length: 0.5);
        s.Echo(0.3);
    }, 0.8);

    public static readonly SoundClip Checkpoint = Synth.Once(0.8, s => s.Tune(0, 0.09, [19, 26]), 0.8);

    public static readonly SoundClip Fanfare = Synth.Once(2, s =>
    {
        // These notes start at 0, 0.13 and 0.26 seconds and last 0.16, so each overlaps the next,
        // and the last ends at 0.42, just after the chord enters.
        foreach (var (i, note) in ((double[])[0, 4, 7]).Index())
            s.Tone(i * 0.13, 0.16, Synth.Note(note), attack: 0.02, fall: 0.6, edge: 1.8);
        foreach (var note in (double[])[4, 7, 12]) s.Tone(0.4, 1, Synth.Note(note), 0.6, attack: 0.03, fall: 1.2, edge: 1.6);
        s.Tune(0.4, 0.07, [24, 28, 31, 36], 0.4);
        s.Echo(0.35, 1.5);
    });

    /// <summary>Three claws tear across the splash.</summary>
    public static readonly SoundClip Rip = Synth.Once(0.9, s =>
    {
        for (var claw = 0; claw < 3; claw++)
        {
            s.Hiss(claw * 0.11, 0.26, (5200, 2400, 900), attack: 0.03, fall: 1.5, sharpness: 2.5);
            s.Crunch(claw * 0.11 + 0.02, 0.2, 2600, 26, 0.8);
        }

        s.Thud(0.3, 70, 1.2, 0.4);
        s.Echo(0.25, 1.4);
    });

    /// <summary>
    /// The last note starts at (n - 1) * pace and rings for Mallet's 0.4 seconds, so it fits while
    /// pace is at least 0.05. Two notes at 0.1 make a clip of 0.55 seconds, and the last is over at
    /// 0.5.
    /// </summary>
    static SoundClip Mallets(double pace, double level, params double[] notes) => Synth.Once(notes.Length * pace + 0.35, s =>
    {
        foreach (var (i, note) in notes.Index()) s.Mallet(i * pace, Synth.Note(note));
    }, level);
}
