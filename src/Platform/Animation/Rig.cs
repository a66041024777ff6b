namespace Sickleclaw.Platform.Animation;

/// <summary>A skeleton stood up in a scene: one object for each bone, so that hats and hit boxes can ride on them.</summary>
public sealed class Rig
{
    readonly SceneObject[] bones;

    public Rig(Skeleton skeleton, SceneObject model)
    {
        Skeleton = skeleton;
        bones = new SceneObject[skeleton.Bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var (name, parent, rest) = skeleton.Bones[i];
            bones[i] = (parent < 0 ? model : bones[parent]).AddChild(name);
            bones[i].SetLocalPose(rest.Position, rest.Rotation, rest.Scale);
        }
    }

    public Skeleton Skeleton { get; }

    public ReadOnlySpan<SceneObject> Bones => bones;

    public SceneObject this[string bone] => bones[Skeleton.IndexOf(bone)];

    /// <summary>For each bone, the matrix that takes a vertex from the model at rest into the world.</summary>
    public void WriteSkinMatrices(Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < bones.Length; i++) matrices[i] = Skeleton.ModelToBone[i] * bones[i].Matrix;
    }
}
