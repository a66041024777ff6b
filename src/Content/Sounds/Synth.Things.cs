namespace Sickleclaw.Content.Sounds;

// Everyday noises, made of the layers.
public sealed partial class Synth
{
    static readonly int[] EchoDelays = [1187, 1399, 1613, 1867, 2111];

    /// <summary>Something heavy and soft comes down.</summary>
    public void Thud(double at, double hertz, double gain = 1, double length = 0.18)
    {
        Tone(at, length, (hertz * 1.7, hertz, hertz * 0.8, hertz * 0.7), gain, edge: 0.5);
        Rumble(at, length * 0.7, hertz * 5, gain * 0.6);
    }

    /// <summary>Wood, bone or shell is struck.</summary>
    public void Knock(double at, double hertz, double gain = 1, double length = 0.09)
    {
        Tone(at, length, hertz, gain, attack: 0.001, fall: 4);
        Tone(at, length * 0.5, hertz * 2.43, gain * 0.45, attack: 0.001);
        Hiss(at, 0.015, hertz * 4, gain * 0.5, attack: 0.0005);
    }

    /// <summary>A tuned wooden bar.</summary>
    public void Mallet(double at, double hertz, double gain = 1, double length = 0.4)
    {
        Tone(at, length, hertz, gain, fall: 4);
        Tone(at, length * 0.3, hertz * 4, gain * 0.3);
        Hiss(at, 0.012, hertz * 3, gain * 0.2);
    }

    /// <summary>Glass or crystal.</summary>
    public void Chime(double at, double hertz, double gain = 1, double length = 0.7)
    {
        Tone(at, length, hertz, gain, fall: 4);
        Tone(at, length * 0.8, hertz * 2.005, gain * 0.35, fall: 4);
        Tone(at, length * 0.4, hertz * 3.01, gain * 0.18);
        if (hertz < 2500) Tone(at, length * 0.2, hertz * 5.4, gain * 0.12);
    }

    /// <summary>Chimes, one after another, at so many semitones above middle C.</summary>
    public void Tune(double at, double pace, double[] notes, double gain = 1, double ring = 0.7)
    {
        foreach (var (i, note) in notes.Index()) Chime(at + i * pace, Note(note), gain, ring);
    }

    /// <summary>Untuned metal.</summary>
    public void Clang(double at, double hertz, double gain = 1, double length = 0.5)
    {
        foreach (var ratio in (double[])[1, 1.59, 2.32, 2.97, 4.18, 5.63])
            Tone(at, length / Math.Sqrt(ratio), hertz * ratio, gain * 0.5 / Math.Sqrt(ratio), fall: 5);
        Hiss(at, 0.03, 3000, gain * 0.6);
    }

    /// <summary>Many small breakings: grit, leaves, gristle, embers.</summary>
    public void Crunch(double at, double length, double hertz, int grains, double gain = 1) =>
        Scatter(grains, time => Hiss(time, Between(0.008, 0.035), hertz * Between(0.6, 1.6),
            gain * Between(0.3, 1) * (1 - 0.7 * (time - at) / length), attack: 0.0005, sharpness: 2), at, length);

    public void Bubble(double at, double hertz, double gain = 1) =>
        Tone(at, 0.03 + 25 / hertz, (hertz, hertz * 1.2, hertz * 1.9), gain, fall: 2);

    public void Splash(double at, double length, double gain = 1)
    {
        Hiss(at, length, (1100, 2600, 3400), gain, attack: 0.015, sharpness: 0.8);
        Rumble(at, length * 0.4, 500, gain * 0.6);
        Scatter((int)(length * 22), time => Bubble(time, Between(450, 1500), gain * Between(0.1, 0.4)), at, length * 0.8);
    }

    /// <summary>Something passes through the air.</summary>
    public void Whoosh(double at, double length, double hertz, double gain = 1) =>
        Hiss(at, length, (hertz * 0.45, hertz, hertz * 0.5), gain, attack: length * 0.45, fall: 2, sharpness: 2);

    public void Blast(double at, double length, double gain = 1)
    {
        Thud(at, 58, gain * 1.3, length * 0.4);
        Rumble(at, length, (2200, 420, 180, 90), gain);
        Crunch(at, length * 0.6, 1500, 25, gain * 0.35);
    }

    /// <summary>Wood or rope under strain: catches that come so many times a second.</summary>
    public void Creak(double at, double length, Contour pace, double hertz, double gain = 1)
    {
        for (var time = 0.0; time < length; time += Between(0.9, 1.1) / pace.At(time / length))
            Knock(at + time, hertz * Between(0.96, 1.04), gain * Math.Sin(Math.PI * time / length), 0.025);
    }

    /// <summary>Puts all that is there so far in a space.</summary>
    /// <param name="size">1 is a glade; 3 a canyon.</param>
    public void Echo(double share, double size = 1)
    {
        float[] dry = [.. mix];
        foreach (var delay in EchoDelays)
        {
            var (line, dull) = (new float[(int)(delay * size)], 0f);

            // A loop goes round once unheard, so that its start carries the echo of its end.
            for (var i = loops ? 0 : dry.Length; i < dry.Length * 2; i++)
            {
                ref var cell = ref line[i % line.Length];
                dull += (cell - dull) * 0.45f;
                if (i >= dry.Length) mix[i - dry.Length] += dull * (float)share * 0.4f;
                cell = dry[i % dry.Length] + dull * 0.68f;
            }
        }
    }
}
