namespace Sickleclaw.Platform.Sound;

/// <summary>A mono sound. It is synthesised when first heard, which without a window is never, and then shared read-only.</summary>
/// <param name="synthesise">Fills a silent buffer of the clip's length with samples from -1 to 1.</param>
public sealed class SoundClip(float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 32000;

    /// <summary>What one step of a kept sample is worth, on the scale of -1 to 1.</summary>
    public const float Step = 1f / short.MaxValue;

    // Kept in sixteen bits, as a player's sound card takes them, rather than the synthesis's own 32: half the memory, and
    // quantised at -96 dB, far under what a game's sounds can be heard over.
    readonly Lazy<short[]> samples = new(() =>
    {
        var buffer = new float[(int)(seconds * SampleRate)];
        synthesise(buffer);
        return Array.ConvertAll(buffer, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    });

    public float Seconds => seconds;

    /// <summary>The samples, each <see cref="Step"/> times its value.</summary>
    public short[] Samples => samples.Value;

    public bool IsSynthesised => samples.IsValueCreated;
}
