namespace Sickleclaw.Platform.Rendering;

/// <summary>Draws a mesh that was modelled on a skeleton at rest, bent to wherever the rig's bones are now.</summary>
public sealed class SkinnedRenderer(Mesh mesh, Rig rig, params Material[] materials) : MeshRenderer(mesh, materials)
{
    public Rig Rig => rig;

    // Round the root bone, with room for any pose: a ragdoll leaves its object behind.
    public override Bounds WorldBounds => Bounds.Around(rig.Bones[0].Position, Self.Scale * Mesh.Bounds.Size.Length() * 1.3f);
}
