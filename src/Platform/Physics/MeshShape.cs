/*
 * Tests pills and rays against a mesh's triangle tree, which is fetched at the first query and
 * stays in mesh space; the matrices that Place sets carry queries there and results back.
 */
namespace Sickleclaw.Platform.Physics;

/// <summary>A mesh's triangles as a hollow shell, solid from both sides. For scenery: a body needs a simple shape.</summary>
public sealed class MeshShape : Collider
{
    readonly Mesh mesh;
    Matrix4x4 toWorld, toMesh;

    public MeshShape(Mesh mesh)
    {
        this.mesh = mesh;
        if (!TriangleTree.IsBuilt(mesh)) mesh.AwaitsCollider = true;
    }

    TriangleTree Tree => field ??= TriangleTree.Of(mesh);

    internal override void Probe(in Pill pill, List<Overlap> overlaps) =>
        Tree.Probe(this, toWorld, pill.Bounds.Transformed(toMesh), pill, overlaps);

    internal override Hit? Cast(Vector3 origin, Vector3 direction, float reach)
    {
        // The direction is not made length 1 again, so distances stay in world units: at scale 2
        // it is 0.5 long, and a face 3 mesh units off is met at 6.
        var struck = Tree.Cast(Vector3.Transform(origin, toMesh), Vector3.TransformNormal(direction, toMesh), ref reach);
        if (struck?.Transformed(toWorld).Normal is not { } normal) return null;
        return new(this, origin + direction * reach, Vector3.Dot(normal, direction) > 0 ? -normal : normal, reach);
    }

    private protected override Bounds Place()
    {
        toWorld = Self.Matrix with { Translation = Self.ToWorld(Centre) };
        Matrix4x4.Invert(toWorld, out toMesh);
        return mesh.Bounds.Transformed(toWorld).Grown(1e-3f);
    }
}
