namespace Sickleclaw.Platform.Animation;

/// <summary>Where a bone is, relative to its parent.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public BonePose(Vector3 position) : this(position, Quaternion.Identity, Vector3.One) { }

    public readonly Matrix4x4 Matrix =>
        (Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation)) with { Translation = Position };

    public static BonePose Mix(in BonePose a, in BonePose b, float share) =>
        new(Vector3.Lerp(a.Position, b.Position, share), Quaternion.Lerp(a.Rotation, b.Rotation, share), Vector3.Lerp(a.Scale, b.Scale, share));
}

/// <param name="Parent">The index of an earlier bone, or -1.</param>
public readonly record struct Bone(string Name, int Parent, BonePose Rest);

/// <summary>The bones of a kind of creature or machine, at rest. Shared read-only.</summary>
public sealed class Skeleton
{
    readonly Bone[] bones;
    readonly Matrix4x4[] modelToBone;

    public Skeleton(IEnumerable<Bone> parentsFirst)
    {
        bones = [.. parentsFirst];
        modelToBone = new Matrix4x4[bones.Length];
        foreach (var (i, bone) in bones.Index())
        {
            Matrix4x4.Invert(bone.Rest.Matrix, out var fromParent);
            modelToBone[i] = bone.Parent < 0 ? fromParent : modelToBone[bone.Parent] * fromParent;
        }
    }

    public ReadOnlySpan<Bone> Bones => bones;

    /// <summary>For each bone, from the model's space at rest into the bone's own.</summary>
    public ReadOnlySpan<Matrix4x4> ModelToBone => modelToBone;

    public int IndexOf(string name) =>
        Array.FindIndex(bones, bone => bone.Name == name) is >= 0 and var index ? index : throw new ArgumentException($"No bone \"{name}\".");
}
