namespace Sickleclaw.Platform.Animation;

/// <summary>What a clip does when it reaches its end.</summary>
public enum Ending
{
    Loop,

    /// <summary>Stops playing and gives its layer back.</summary>
    Release,

    /// <summary>Stays on its last frame, and counts as playing.</summary>
    Hold,
    PingPong,
}

/// <summary>Writes the pose for a moment of a clip. The pose arrives at rest.</summary>
public delegate void Poser(float seconds, Span<BonePose> pose);

/// <summary>A movement of a skeleton. Its poser is sampled once, at first use, and the frames are shared read-only.</summary>
public sealed class Clip(string name, float length, Ending ending, Skeleton skeleton, Poser poser)
{
    const int FramesPerSecond = 40;

    readonly Lazy<BonePose[][]> frames = new(() => Bake(length, skeleton, poser));

    public string Name => name;

    public float Length => length;

    public Ending Ending => ending;

    /// <summary>How much of each bone the clip claims, 0 to 1: a bite can leave the legs to the run. Unset, it claims all.</summary>
    public float[]? Mask { get; init; }

    /// <summary>The first seconds of a looping clip that play only once: lying down, before the sleep.</summary>
    public float LeadIn { get; init; }

    /// <summary>For a walk or a run, the ground that one loop covers, in the model's units; otherwise 0.</summary>
    public float Stride { get; init; }

    /// <summary>Samples the poser now, on whichever thread calls, so that the first play costs nothing. Safe beside a play.</summary>
    public void Prepare() => _ = frames.Value;

    /// <summary>Moves <paramref name="pose"/> a share of the way to this clip's pose at a moment.</summary>
    public void BlendInto(Span<BonePose> pose, float seconds, float share, float masking = 1)
    {
        var baked = frames.Value;
        var position = Scalar.Clamp01(seconds / length) * (baked.Length - 1);
        var frame = Math.Min((int)position, baked.Length - 2);
        var (before, after) = (baked[frame], baked[frame + 1]);
        for (var i = 0; i < pose.Length; i++)
        {
            var claim = share * Scalar.Lerp(1, Mask?[i] ?? 1, masking);
            if (claim <= 0) continue;
            var sample = BonePose.Mix(before[i], after[i], position - frame);
            pose[i] = claim >= 1 ? sample : BonePose.Mix(pose[i], sample, claim);
        }
    }

    static BonePose[][] Bake(float length, Skeleton skeleton, Poser poser)
    {
        var baked = new BonePose[Math.Max(2, (int)MathF.Ceiling(length * FramesPerSecond) + 1)][];
        var rest = skeleton.Bones.ToArray().Select(bone => bone.Rest).ToArray();
        for (var i = 0; i < baked.Length; i++) poser(length * i / (baked.Length - 1), baked[i] = [.. rest]);
        return baked;
    }
}
