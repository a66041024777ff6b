namespace Sickleclaw.Content.Sounds;

/// <summary>
/// Builds a sound from layers. Times are seconds and frequencies hertz. A layer rises over its attack and then falls to nothing,
/// the faster the greater its fall. Gains are relative: the finished sound is brought to the loudness of the set.
/// In a loop, what runs over the end comes round to the start, so there is no seam.
/// </summary>
public sealed partial class Synth
{
    const int Rate = SoundClip.SampleRate, RetunePeriod = 16;
    const double Click = 0.002, BedOverlap = 0.4;

    readonly float[] mix;
    readonly bool loops;
    readonly Dice dice;

    Synth(float[] mix, bool loops) => (this.mix, this.loops, dice) = (mix, loops, new(mix.Length));

    delegate double Signal(double time, double progress);

    double Seconds => mix.Length / (double)Rate;

    /// <param name="level">Loudness beside the rest of the set.</param>
    public static SoundClip Once(double seconds, Action<Synth> compose, double level = 1) => Clip(seconds, compose, level, false);

    public static SoundClip Loop(double seconds, Action<Synth> compose, double level = 1) => Clip(seconds, compose, level, true);

    /// <summary>The frequency so many semitones above middle C.</summary>
    public static double Note(double semitones) => 261.63 * Math.Pow(2, semitones / 12);

    public double Between(double least, double most) => dice.Range((float)least, (float)most);

    /// <summary>Does something so many times, at loosely even moments of a stretch, or else of the whole sound.</summary>
    public void Scatter(int count, Action<double> play, double from = 0, double? length = null)
    {
        for (var i = 0; i < count; i++) play(from + (i + Between(0, 0.9)) / count * (length ?? Seconds));
    }

    /// <param name="edge">0 is a pure tone; more adds ever brighter overtones.</param>
    public void Tone(double at, double length, Contour hertz, double gain = 1, double attack = Click, double fall = 3, double edge = 0)
    {
        var phase = 0.0;
        Add(at, length, gain, attack, fall, (_, progress) => Wave(phase += Math.Tau * hertz.At(progress) / Rate, edge));
    }

    /// <summary>A band of noise.</summary>
    public void Hiss(double at, double length, Contour hertz, double gain = 1, double attack = Click, double fall =
        3, double sharpness = 1) =>
        Add(at, length, gain, attack, fall, Noise(hertz, sharpness, below: false));

    /// <summary>All the noise below a frequency.</summary>
    public void Rumble(double at, double length, Contour hertz, double gain = 1, double attack = Click, double fall = 3) =>
        Add(at, length, gain, attack, fall, Noise(hertz, 0.8, below: true));

    /// <summary>A band of noise through a whole loop, which swells and sinks so many times.</summary>
    public void Bed(double hertz, double gain, double sharpness = 0.7, int swells = 0, double depth = 0.5)
    {
        var (length, filter, offset, sample) = (Seconds + BedOverlap, default(Resonator), Between(0, 1), 0);
        double swell = 1, softened = 0, softening = Math.Min(hertz * 12 / Rate, 1);
        Write(0, length, (time, _) =>
        {
            if (sample++ % RetunePeriod == 0)
            {
                var turn = Math.Tau * (time / Seconds + offset);
                swell = swells == 0 ? 1 : 1 + depth * (0.7 * Math.Sin(turn * swells) + 0.3 * Math.Sin(turn * (2 * swells + 1)));
                filter.Tune(hertz * (0.5 + 0.5 * swell), sharpness);
            }

            var crossFade = Math.Sqrt(Math.Min(Math.Min(time, length - time) / BedOverlap, 1));
            softened += (filter.Band(White()) - softened) * softening;
            return softened * NoiseGain(hertz, sharpness) * gain * swell * crossFade;
        });
    }

    /// <summary>A tone through a whole loop, which throbs so many times.</summary>
    public void Drone(double hertz, double gain, double edge = 0, int throbs = 0)
    {
        var cycles = Math.Round(hertz * Seconds);
        Write(0, Seconds, (_, progress) =>
            Wave(Math.Tau * cycles * progress, edge) * gain * (0.7 + 0.3 * Math.Cos(Math.Tau * throbs * progress)));
    }

    /// <summary>An animal's call: a buzzing larynx and its breath, heard through a mouth.</summary>
    /// <param name="pitch">As a multiple of the throat's own.</param>
    /// <param name="mouth">0 is shut and 1 gapes.</param>
    public void Call(double at, double length, Throat throat, Contour pitch, Contour mouth, double gain = 1, double attack =
        0.03, double fall = 0.7)
    {
        var (formants, sample) = (new Resonator[3], 0);
        double phase = 0, pulse = 1, stretch = 1, wander = 0;
        var odd = false;
        Add(at, length, gain, attack, fall, (time, progress) =>
        {
            var open = mouth.At(progress);
            if (sample++ % RetunePeriod == 0)
            {
                formants[0].Tune(throat.Tract * (0.55 + 0.9 * open), throat.Ring * 0.7);
                formants[1].Tune(throat.Tract * (1.8 + 0.9 * open), throat.Ring);
                formants[2].Tune(throat.Tract * (4.2 + 0.4 * open), throat.Ring);
                wander += (White() - wander) * 0.01;
            }

            var flutter = throat.Flutter == 0 ? 0 : Math.Sin(Math.Tau * throat.Flutter * time + wander * 8);
            var step = throat.Pitch * pitch.At(progress) * stretch * (1 + wander * 0.25 + flutter * 0.04) / Rate;
            if ((phase += step) >= 1)
            {
                // A growl is a larynx that weakens every other pulse and keeps poor time.
                (phase, odd) = (phase - 1, !odd);
                (pulse, stretch) =
                    (1 - throat.Rasp * Between(0, 0.5) - (odd ? throat.Rasp * 0.45 : 0), 1 + throat.Rasp * 0.1 * White());
            }

            var air = Saw(phase, step) * pulse + White() * throat.Breath * 2.5 * (1.2 - phase);
            var voice = formants[0].Band(air) + formants[1].Band(air) * (0.4 + open) + formants[2].Band(air) * (0.15 + 0.7 * open);
            return Math.Tanh((voice + formants[0].Low * 0.35) * (1.5 + throat.Rasp * 2)) * (1 + flutter * 0.55) * (0.55 + 0.45 * open);
        });
    }

    static SoundClip Clip(double seconds, Action<Synth> compose, double level, bool loops) => new((float)seconds, samples =>
    {
        compose(new(samples, loops));
        Mastering.Finish(samples, loops, (float)level);
    });

    static double Wave(double phase, double edge) => Math.Sin(edge == 0 ? phase : phase + edge * Math.Sin(phase));

    // Rounded at its jump, which would otherwise fold back as whistles.
    static double Saw(double phase, double step) => 2 * phase - 1
        + (phase < step ? Math.Pow(1 - phase / step, 2) : phase > 1 - step ? -Math.Pow(1 - (1 - phase) / step, 2) : 0);

    // Makes any band about as strong as a tone of the same gain.
    static double NoiseGain(double hertz, double sharpness) => 0.45 * Math.Sqrt(Rate * sharpness / hertz);

    double White() => dice.Spread(1);

    Signal Noise(Contour hertz, double sharpness, bool below)
    {
        var (filter, sample, gain) = (default(Resonator), 0, NoiseGain(hertz.At(0.3), sharpness));
        return (_, progress) =>
        {
            if (sample++ % RetunePeriod == 0) filter.Tune(hertz.At(progress), sharpness);
            var band = filter.Band(White());
            return (below ? filter.Low : band) * gain;
        };
    }

    void Add(double at, double length, double gain, double attack, double fall, Signal signal) => Write(at, length, (time, progress) =>
    {
        var envelope = time < attack ? Math.Sin(time / attack * Math.PI / 2) : Math.Pow((length - time) / (length - attack), fall);
        return signal(time, progress) * gain * envelope * Math.Min((length - time) / Click, 1);
    });

    void Write(double at, double length, Signal signal)
    {
        var (first, count) = ((int)(at * Rate), (int)Math.Round(length * Rate));
        for (var i = 0; i < count && (loops || first + i < mix.Length); i++)
            mix[(first + i) % mix.Length] += (float)signal(i / (double)Rate, i / (double)count);
    }
}
