namespace Sickleclaw.Platform.Tests.Animation;

public class ClipFramesTests
{
    const float Length = 1.3f;

    // Three bones: the first stands still, the second only turns, the third moves, turns and grows, and after half the clip
    // stops moving, so that a channel can change in some frames and hold in others.
    static readonly Skeleton Three = new(
    [
        new("still", -1, new(new Vector3(0, 1, 0))),
        new("turning", 0, new(new Vector3(0, 0.5f, 0))),
        new("moving", 1, new(new Vector3(0.2f, 0.3f, 0))),
    ]);

    static void Pose(float seconds, Span<BonePose> pose)
    {
        pose[1].Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, seconds * 2);
        var moved = MathF.Min(seconds, Length / 2);
        pose[2] = new(pose[2].Position + new Vector3(moved, -moved / 2, moved * moved), Quaternion.CreateFromAxisAngle(Vector3.UnitY, -seconds),
            Vector3.One * (1 + seconds));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.013f)]
    [InlineData(0.4f)]
    [InlineData(0.65f)]
    [InlineData(0.9876f)]
    [InlineData(1.3f)]
    public void ASampleIsWhatTheFullFramesGive(float seconds)
    {
        var clip = new Clip("mixed", Length, Ending.Loop, Three, Pose);
        var shown = Rest();
        clip.BlendInto(shown, seconds, 1);
        Assert.Equal(Expected(seconds), shown);

        // Half of it over another pose, as in a cross-fade.
        var under = Rest();
        under[2].Position = new(5, 5, 5);
        var blended = under.ToArray();
        clip.BlendInto(blended, seconds, 0.5f);
        Assert.Equal(Expected(seconds).Select((pose, i) => BonePose.Mix(under[i], pose, 0.5f)), blended);
    }

    static BonePose[] Rest() => [.. Three.Bones.ToArray().Select(bone => bone.Rest)];

    // Every frame in full, as the clip's samples were once kept, and the two either side of the moment mixed.
    static BonePose[] Expected(float seconds)
    {
        const int FramesPerSecond = 40;
        var frames = Enumerable.Range(0, (int)MathF.Ceiling(Length * FramesPerSecond) + 1).Select(i =>
        {
            var pose = Rest();
            Pose(Length * i / ((int)MathF.Ceiling(Length * FramesPerSecond)), pose);
            return pose;
        }).ToArray();
        var position = seconds / Length * (frames.Length - 1);
        var frame = Math.Min((int)position, frames.Length - 2);
        return [.. frames[frame].Select((before, i) => BonePose.Mix(before, frames[frame + 1][i], position - frame))];
    }
}
