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

    readonly Lazy<Frames> frames = new(() => Frames.Bake(length, FramesPerSecond, skeleton, poser));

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
            var sample = baked.Sample(i, frame, position - frame);
            pose[i] = claim >= 1 ? sample : BonePose.Mix(pose[i], sample, claim);
        }
    }

    /// <summary>
    /// A clip's frames, sampled evenly from start to end. Most bones only turn, and many stand still all through a clip: each of a
    /// bone's position, turn and scale is kept once for the whole clip where it never changes, and frame by frame only where it
    /// does, which keeps the creatures' clips in two fifths of the memory. A sample is the same as a full copy of every frame
    /// would give.
    /// </summary>
    sealed class Frames
    {
        readonly BonePose[] first;
        readonly int[] movingAt, turningAt, scalingAt;
        readonly Vector3[] positions, scales;
        readonly Quaternion[] turns;
        readonly int moving, turning, scaling;

        Frames(BonePose[][] baked)
        {
            (Count, first) = (baked.Length, baked[0]);
            (movingAt, moving) = Channel(baked, pose => pose.Position, Same);
            (turningAt, turning) = Channel(baked, pose => pose.Rotation, Same);
            (scalingAt, scaling) = Channel(baked, pose => pose.Scale, Same);
            positions = Frame(baked, movingAt, moving, pose => pose.Position);
            turns = Frame(baked, turningAt, turning, pose => pose.Rotation);
            scales = Frame(baked, scalingAt, scaling, pose => pose.Scale);
        }

        public int Count { get; }

        public static Frames Bake(float length, int perSecond, Skeleton skeleton, Poser poser)
        {
            var baked = new BonePose[Math.Max(2, (int)MathF.Ceiling(length * perSecond) + 1)][];
            var rest = skeleton.Bones.ToArray().Select(bone => bone.Rest).ToArray();
            for (var i = 0; i < baked.Length; i++) poser(length * i / (baked.Length - 1), baked[i] = [.. rest]);
            return new(baked);
        }

        /// <summary>A bone's pose a share of the way from one frame to the next.</summary>
        public BonePose Sample(int bone, int frame, float share)
        {
            var still = first[bone];
            var (position, rotation, scale) = (movingAt[bone], turningAt[bone], scalingAt[bone]);
            var (positionA, positionB) = position < 0 ? (still.Position, still.Position)
                : (positions[frame * moving + position], positions[(frame + 1) * moving + position]);
            var (rotationA, rotationB) = rotation < 0 ? (still.Rotation, still.Rotation)
                : (turns[frame * turning + rotation], turns[(frame + 1) * turning + rotation]);
            var (scaleA, scaleB) = scale < 0 ? (still.Scale, still.Scale)
                : (scales[frame * scaling + scale], scales[(frame + 1) * scaling + scale]);
            return new(Vector3.Lerp(positionA, positionB, share), Quaternion.Lerp(rotationA, rotationB, share),
                Vector3.Lerp(scaleA, scaleB, share));
        }

        // For each bone, its place among those whose channel changes, or -1 where it never does; and how many change.
        static (int[] At, int Count) Channel<T>(BonePose[][] baked, Func<BonePose, T> channel, Func<T, T, bool> same)
        {
            var (at, count) = (new int[baked[0].Length], 0);
            for (var bone = 0; bone < at.Length; bone++)
            {
                var still = channel(baked[0][bone]);
                at[bone] = baked.All(frame => same(channel(frame[bone]), still)) ? -1 : count++;
            }

            return (at, count);
        }

        static T[] Frame<T>(BonePose[][] baked, int[] at, int count, Func<BonePose, T> channel)
        {
            var kept = new T[baked.Length * count];
            for (var frame = 0; frame < baked.Length; frame++)
            {
                for (var bone = 0; bone < at.Length; bone++)
                {
                    if (at[bone] >= 0) kept[frame * count + at[bone]] = channel(baked[frame][bone]);
                }
            }

            return kept;
        }

        // Bit for bit, so that a channel kept once samples exactly as its frames would have.
        static bool Same(Vector3 a, Vector3 b) => Bits(a.X) == Bits(b.X) && Bits(a.Y) == Bits(b.Y) && Bits(a.Z) == Bits(b.Z);

        static bool Same(Quaternion a, Quaternion b) =>
            Bits(a.X) == Bits(b.X) && Bits(a.Y) == Bits(b.Y) && Bits(a.Z) == Bits(b.Z) && Bits(a.W) == Bits(b.W);

        static int Bits(float value) => BitConverter.SingleToInt32Bits(value);
    }
}
