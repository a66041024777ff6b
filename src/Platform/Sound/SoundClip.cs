namespace Sickleclaw.Platform.Sound;

/// <summary>A mono sound. It is synthesised when first heard, which without a window is never, and then shared read-only.</summary>
/// <param name="synthesise">Fills a silent buffer of the clip's length with samples from -1 to 1.</param>
public sealed class SoundClip(float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 32000;

    readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[(int)(seconds * SampleRate)];
        synthesise(buffer);
        return buffer;
    });

    public float Seconds => seconds;

    public float[] Samples => samples.Value;

    public bool IsSynthesised => samples.IsValueCreated;
}
