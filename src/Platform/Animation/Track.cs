namespace Sickleclaw.Platform.Animation;

/// <summary>One clip on one clip player: its layer, its speed, and how far it has played and faded.</summary>
public sealed class Track(Clip clip)
{
    // A stopped clip lets go over a moment, so that the body does not snap to the layer below.
    const float LetGoTime = 0.15f;

    float targetWeight;
    float fadeRate;

    public Clip Clip => clip;

    public int Layer { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>A second factor on the speed, for whatever keeps the feet in step with the ground.</summary>
    public float Pace { get; set; } = 1;

    /// <summary>How far the clip's mask applies: at 0 the clip claims every bone.</summary>
    public float Masking { get; set; } = 1;

    public Ending Ending { get; set; } = clip.Ending;

    /// <summary>Seconds into the clip, counting on through its loops.</summary>
    public float Time { get; set; }

    public bool IsPlaying { get; private set; }

    public float Weight { get; private set; }

    internal float SampleTime => Ending switch
    {
        Ending.Loop when Time > clip.LeadIn => clip.LeadIn + Scalar.Wrap(Time - clip.LeadIn, clip.Length - clip.LeadIn),
        Ending.PingPong => clip.Length - MathF.Abs(Scalar.Wrap(Time, 2 * clip.Length) - clip.Length),
        _ => Time,
    };

    internal void FadeIn(float seconds)
    {
        if (!IsPlaying) Time = 0;
        IsPlaying = true;
        Fade(1, seconds);
    }

    internal void FadeOut(float seconds)
    {
        if (IsPlaying) Fade(0, seconds);
    }

    internal void Stop()
    {
        IsPlaying = false;
        Fade(0, LetGoTime);
    }

    internal void Advance(float delta)
    {
        if (IsPlaying) Time += delta * Speed * Pace;
        Weight = Scalar.MoveTowards(Weight, targetWeight, fadeRate * delta);
        if (Weight == 0 && targetWeight == 0) IsPlaying = false;
        if (IsPlaying && Ending == Ending.Release && Time >= clip.Length) Stop();
    }

    void Fade(float weight, float seconds)
    {
        targetWeight = weight;
        if (seconds > 0) fadeRate = 1 / seconds;
        else (Weight, IsPlaying) = (weight, weight > 0);
    }
}
