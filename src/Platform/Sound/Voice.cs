namespace Sickleclaw.Platform.Sound;

/// <summary>One clip on its way out of the speakers.</summary>
/// <param name="play">Which of its source's plays this is; none for a clip played once over them.</param>
sealed class Voice(SoundSource source, SoundClip clip, float volume, int? play)
{
    // Changes of loudness take a few milliseconds, or they would click.
    const float Glide = 0.008f, Silence = 1e-4f;

    readonly bool loops = source.Loops && play is not null;
    Vector2 gains, wanted;
    double position;
    float pitch;
    bool stopped, ended, preparing;

    public SoundSource Source => source;

    public bool IsOver => ended || (stopped && IsSilent);

    bool IsSilent => gains.X + gains.Y + wanted.X + wanted.Y < Silence;

    public void Steer(Vector2 placed)
    {
        stopped |= play is not null && (play != source.Plays || !source.IsPlaying);
        (wanted, pitch) = (stopped ? Vector2.Zero : placed * volume, MathF.Max(source.Pitch, 0));
        if (position == 0) gains = wanted;
        if (IsSilent || clip.IsSynthesised || preparing) return;
        preparing = true;
        Task.Run(() => clip.Samples);
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (IsSilent) Advance(pitch * frames.Length, (int)(clip.Seconds * SoundClip.SampleRate));
        if (IsSilent || !clip.IsSynthesised) return;
        var samples = clip.Samples;
        for (var i = 0; i < frames.Length && !ended; i++)
        {
            var index = (int)position;
            gains += (wanted - gains) * Glide;
            frames[i] += gains * (SoundClip.Step * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index)));
            Advance(pitch, samples.Length);
        }
    }

    void Advance(double by, int length)
    {
        position += by;
        if (position < length) return;
        if (loops && length > 0) position %= length;
        else ended = true;
    }
}
