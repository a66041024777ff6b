/*
 * Sorts a mesh's triangles into a tree of boxes, so that probes and rays test only the faces near
 * them. Each node covers a contiguous run of the triangle array, which building reorders in place.
 * Both walks go through the node list by index, stepping on into a box that is met and jumping
 * past its whole subtree otherwise. Only leaves hold triangles to test.
 */
using System.Runtime.CompilerServices;

namespace Sickleclaw.Platform.Physics;

/// <summary>A mesh's triangles in nested boxes. Built at first use and shared read-only, like the mesh.</summary>
sealed class TriangleTree
{
    const int LeafSize = 6;

    /// <summary>
    /// Keys are held weakly, so an entry here does not keep its mesh alive.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, TriangleTree> ByMesh = [];

    readonly Triangle[] triangles;
    readonly List<Node> nodes = [];

    TriangleTree(Geometry geometry)
    {
        triangles = new Triangle[geometry.Indices.Length / 3];
        for (var i = 0; i < triangles.Length; i++) triangles[i] = new(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
        // The scratch keys are as long as the triangles because sorting uses the same index range
        // in both arrays.
        Split(0, triangles.Length, new float[triangles.Length]);

        Vector3 Corner(int index) => geometry.Vertices[geometry.Indices[index]].Position;
    }

    /// <summary>Nodes lie in depth-first order, so a walk needs no stack: it steps into a node, or skips to <c>Next</c>.</summary>
    readonly record struct Node(Bounds Bounds, int First, int Count, int Next);

    public static TriangleTree Of(Mesh mesh) => ByMesh.GetValue(mesh, static mesh =>
    {
        var tree = new TriangleTree(mesh.Geometry);
        mesh.AwaitsCollider = false;
        return tree;
    });

    public static bool IsBuilt(Mesh mesh) => ByMesh.TryGetValue(mesh, out _);

    /// <param name="region">Round the pill, in the mesh's space.</param>
    public void Probe(Collider owner, in Matrix4x4 toWorld, in Bounds region, in Pill pill, List<Overlap> overlaps)
    {
        for (var i = 0; i < nodes.Count;)
        {
            var node = nodes[i];
            var near = node.Bounds.Overlaps(region);
            i = near ? i + 1 : node.Next;
            if (!near) continue;
            foreach (ref readonly var triangle in triangles.AsSpan(node.First, node.Count))
            {
                // Boxes are compared in the mesh's space, but the exact test runs in the world,
                // where the pill is round whatever the mesh's scale.
                if (triangle.Bounds.Overlaps(region)) triangle.Transformed(toWorld).Probe(owner, pill, overlaps);
            }
        }
    }

    /// <summary>The first triangle on a ray in the mesh's space; shortens <paramref name="reach"/> to it.</summary>
    public Triangle? Cast(Vector3 origin, Vector3 direction, ref float reach)
    {
        Triangle? first = null;
        for (var i = 0; i < nodes.Count;)
        {
            var node = nodes[i];
            // Since reach shrinks with each hit, boxes that begin beyond the nearest hit so far
            // are skipped.
            var near = Rays.Crosses(node.Bounds, origin, direction, reach, out _, out _);
            i = near ? i + 1 : node.Next;
            if (!near) continue;
            foreach (ref readonly var triangle in triangles.AsSpan(node.First, node.Count))
            {
                var distance = triangle.Cast(origin, direction);
                if (distance <= reach) (first, reach) = (triangle, distance);
            }
        }

        return first;
    }

    void Split(int first, int count, float[] keys)
    {
        var bounds = Bounds.Empty;
        foreach (var triangle in triangles.AsSpan(first, count)) bounds = bounds.Including(triangle.Bounds);
        var index = nodes.Count;
        // The parent is added before its children to keep depth-first order. The margin gives
        // thickness to the box of a flat run.
        nodes.Add(new(bounds.Grown(1e-3f), first, count, index + 1));
        if (count <= LeafSize) return;

        var size = bounds.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        for (var i = first; i < first + count; i++) keys[i] = triangles[i].Bounds.Centre[axis];
        // Sorting by centre along the longest side lets the run be halved by count, so the depth
        // stays logarithmic even when many centres coincide.
        Array.Sort(keys, triangles, first, count);
        Split(first, count / 2, keys);
        Split(first + count / 2, count - count / 2, keys);
        // Only now is the end of the subtree known. Seven triangles give a root at 0 and leaves of
        // 3 and 4 at 1 and 2, so the root's Next is 3; its Count of 0 leaves the testing to the
        // leaves.
        nodes[index] = nodes[index] with { Count = 0, Next = nodes.Count };
    }
}
