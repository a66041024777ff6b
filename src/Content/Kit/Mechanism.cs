namespace Sickleclaw.Content.Kit;

/// <summary>A prop with moving parts: each is a rigid model on a bone of its own, modelled round its hinge.</summary>
public sealed class Mechanism(params Mechanism.Part[] parts)
{
    readonly Skeleton skeleton = new(parts.Select(part => new Bone(part.Name, part.Parent, new(part.Hinge))));
    readonly List<Clip> clips = [];

    /// <summary>Adds a clip, whose poser is given the share of the clip that has passed. The first is the default.</summary>
    public Mechanism Moves(string name, float seconds, Ending ending, Poser poser)
    {
        clips.Add(new(name, seconds, ending, skeleton, (time, pose) => poser(time / seconds, pose)));
        return this;
    }

    public ClipPlayer Build(SceneObject root)
    {
        var rig = new Rig(skeleton, root);
        foreach (var part in parts) rig[part.Name].Add(new MeshRenderer(part.Mesh));
        return root.Add(new ClipPlayer(rig, clips));
    }

    /// <param name="Parent">The index of the earlier part that carries it.</param>
    public sealed record Part(string Name, Xyz Hinge, Mesh Mesh, int Parent = -1)
    {
        public Part(string name, Xyz hinge, Action<Modeller> model, int parent = -1) : this(name, hinge, Modeller.Mesh(model), parent) { }
    }
}
