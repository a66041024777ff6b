namespace Sickleclaw.Content.Sounds;

/// <summary>A two-pole filter that stays stable while it is retuned.</summary>
struct Resonator
{
    double gain, damping, scale, first, second;

    /// <summary>What lies below the frequency, as of the last sample.</summary>
    public double Low { get; private set; }

    /// <param name="sharpness">The frequency over the width of the band.</param>
    public void Tune(double hertz, double sharpness)
    {
        gain = Math.Tan(Math.PI * Math.Clamp(hertz / SoundClip.SampleRate, 1e-4, 0.45));
        damping = 1 / sharpness;
        scale = 1 / (1 + gain * (gain + damping));
    }

    /// <summary>Takes a sample, and gives what lies in the band.</summary>
    public double Band(double sample)
    {
        var band = scale * (first + gain * (sample - second));
        Low = second + gain * band;
        (first, second) = (2 * band - first, 2 * Low - second);
        return band * damping;
    }
}
