/*
 * Holds one placed copy of a mesh and bakes lists of such copies into a single geometry, which
 * Scenery and Undergrowth use for their chunks.
 */
namespace Sickleclaw.Content.Kit.Lands;

/// <summary>One copy of a prop's mesh, in its place and its own tint.</summary>
readonly record struct Placement(Mesh Mesh, Vector3 Position, Quaternion Rotation, float Scale, Colour Tint)
{
    public Bounds Bounds => Mesh.Bounds.Transformed(new BonePose(Position, Rotation, new(Scale)).Matrix);

    /// <summary>Many copies as one mesh, which costs one draw.</summary>
    public static Geometry Merge(List<Placement> copies)
    {
        var vertices = new Vertex[copies.Sum(copy => copy.Mesh.Geometry.Vertices.Length)];
        var indices = new int[copies.Sum(copy => copy.Mesh.Geometry.Indices.Length)];
        var (v, i) = (0, 0);
        foreach (var (mesh, position, rotation, scale, tint) in copies)
        {
            // Indices go first, while v still counts the vertices of earlier copies. After a first
            // copy of 3 vertices, the second copy's index 0 becomes 3.
            foreach (var index in mesh.Geometry.Indices) indices[i++] = v + index;
            foreach (var vertex in mesh.Geometry.Vertices)
            {
                // Scale comes before rotation, and position last. The scale is uniform, so normals
                // need the rotation alone.
                vertices[v++] = vertex with
                {
                    Position = position + rotation * (vertex.Position * scale),
                    Normal = rotation * vertex.Normal,
                    Colour = vertex.Colour * tint,
                };
            }
        }

        return new(vertices, indices);
    }
}
