namespace Sickleclaw.Content.Sounds;

/// <summary>The last touches that every sound gets, so that the set is even and none of it clips or clicks.</summary>
static class Mastering
{
    const float Loudness = 0.17f, Ceiling = 0.92f;
    const int Window = SoundClip.SampleRate / 8, LongestFade = SoundClip.SampleRate / 10;

    // Cuts below about 35 Hz, where no speaker plays and headroom is wasted.
    const float RumbleCut = 0.007f;

    public static void Finish(float[] samples, bool loops, float level)
    {
        CutRumble(samples, loops);
        var gain = Loudness * level / LoudestMoment(samples);
        foreach (ref var sample in samples.AsSpan()) sample = Ceiling * MathF.Tanh(sample * gain / Ceiling);
        var fade = loops ? 0 : Math.Min(samples.Length / 5, LongestFade);
        for (var i = 0; i < fade; i++) samples[^(i + 1)] *= i / (float)fade;
    }

    static void CutRumble(float[] samples, bool loops)
    {
        var low = 0f;
        for (var i = 0; loops && i < samples.Length; i++) low += (samples[i] - low) * RumbleCut;
        foreach (ref var sample in samples.AsSpan()) sample -= low += (sample - low) * RumbleCut;
    }

    static float LoudestMoment(float[] samples)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < Window ? 0 : samples[i - Window] * samples[i - Window]);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / Math.Min(Window, samples.Length));
    }
}
