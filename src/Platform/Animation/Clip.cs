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

    readonly Lazy<Frames> frames = new(() => Frames.Bake(length, skeleton, poser));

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
        var position = Scalar.Clamp01(seconds / length) * (baked.Count - 1);
        var frame = Math.Min((int)position, baked.Count - 2);
        for (var i = 0; i < pose.Length; i++)
        {
            var claim = share * Scalar.Lerp(1, Mask?[i] ?? 1, masking);
            if (claim <= 0) continue;
            var sample = BonePose.Mix(baked[frame, i], baked[frame + 1, i], position - frame);
            pose[i] = claim >= 1 ? sample : BonePose.Mix(pose[i], sample, claim);
        }
    }

    /// <summary>
    /// The clip's poses at even steps, kept small, since every kind of creature met in a game keeps its clips' frames: each
    /// bone's turn at every step, but its place and size only for the bones that the clip moves or sizes, which are few.
    /// </summary>
    sealed class Frames
    {
        readonly int bones;
        readonly Quaternion[] turns;
        readonly BonePose[] first;

        // For each bone, its place among those whose place or size changes, or -1; and their places and sizes, step by step.
        readonly int[] shifting;
        readonly (Vector3 Position, Vector3 Scale)[] shifts;
        readonly int shifted;

        Frames(BonePose[][] steps)
        {
            (Count, bones, first) = (steps.Length, steps[0].Length, steps[0]);
            turns = new Quaternion[Count * bones];
            shifting = new int[bones];
            for (var bone = 0; bone < bones; bone++)
            {
                var moves = steps.Any(step => step[bone].Position != first[bone].Position || step[bone].Scale != first[bone].Scale);
                shifting[bone] = moves ? shifted++ : -1;
            }

            shifts = new (Vector3, Vector3)[Count * shifted];
            for (var step = 0; step < Count; step++)
            {
                for (var bone = 0; bone < bones; bone++)
                {
                    var pose = steps[step][bone];
                    turns[step * bones + bone] = pose.Rotation;
                    if (shifting[bone] >= 0) shifts[step * shifted + shifting[bone]] = (pose.Position, pose.Scale);
                }
            }
        }

        public int Count { get; }

        /// <summary>A bone's pose at a step, just as the poser wrote it.</summary>
        public BonePose this[int step, int bone]
        {
            get
            {
                var turn = turns[step * bones + bone];
                if (shifting[bone] < 0) return first[bone] with { Rotation = turn };
                var (position, scale) = shifts[step * shifted + shifting[bone]];
                return new(position, turn, scale);
            }
        }

        public static Frames Bake(float length, Skeleton skeleton, Poser poser)
        {
            var steps = new BonePose[Math.Max(2, (int)MathF.Ceiling(length * FramesPerSecond) + 1)][];
            var rest = skeleton.Bones.ToArray().Select(bone => bone.Rest).ToArray();
            for (var i = 0; i < steps.Length; i++) poser(length * i / (steps.Length - 1), steps[i] = [.. rest]);
            return new(steps);
        }
    }
}
