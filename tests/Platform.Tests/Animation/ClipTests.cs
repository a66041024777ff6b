/*
 * Checks that a Clip gives back the bone poses its poser function wrote. The theory builds a
 * half-second looping clip from Pose, samples it with BlendInto, then calls Pose directly for the
 * same moment and compares bone by bone through Near.
 */
namespace Sickleclaw.Platform.Tests.Animation;

public class ClipTests
{
    // One bone only turns, one also moves, one also grows; the clip keeps each as the poser wrote it.
    static readonly Skeleton ThreeBones =
        new([new("root", -1, new(Vector3.Zero)), new("neck", 0, new(Vector3.UnitY)), new("jaw", 1, new(Vector3.UnitZ))]);

    static void Pose(float seconds, Span<BonePose> pose)
    {
        for (var bone = 0; bone < pose.Length; bone++)
            pose[bone].Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, seconds * (bone + 1));
        pose[1].Position = new(seconds, 1, 0);
        // The jaw's scale jumps instead of growing from 1: at 0.425 seconds it is already 1.425
        // high.
        if (seconds > 0.4f) pose[2].Scale = new(1, 1 + seconds, 1);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.425f)]
    [InlineData(0.5f)]
    public void EveryBonePlaysAsItsPoserWroteIt(float seconds)
    {
        var clip = new Clip("nod", 0.5f, Ending.Loop, ThreeBones, Pose);
        // Pose leaves some positions and scales unwritten, so the expected side starts from the
        // rest poses.
        var (played, written) = (new BonePose[3], ThreeBones.Bones.ToArray().Select(bone => bone.Rest).ToArray());
        clip.BlendInto(played, seconds, share: 1);
        Pose(seconds, written);

        for (var bone = 0; bone < 3; bone++)
        {
            Assert.Equal(written[bone].Position, played[bone].Position, new Near());
            Assert.Equal(written[bone].Scale, played[bone].Scale, new Near());
            // A quaternion and its negative are the same turn, hence the absolute value.
            Assert.True(MathF.Abs(Quaternion.Dot(written[bone].Rotation, played[bone].Rotation)) > 0.99999f, $"bone {bone} turned wrong");
        }
    }

    sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Values that count as equal must share a hash, and nearness allows no finer one.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
