namespace Sickleclaw.Platform.Rendering;

/// <summary>Triangles. The front of a triangle a, b, c is the side that Cross(b - a, c - a) points to.</summary>
public sealed record Geometry(Vertex[] Vertices, int[] Indices)
{
    /// <summary>Where in <see cref="Indices"/> each material slot starts.</summary>
    public int[] SlotStarts { get; init; } = [0];

    public Bounds Measure()
    {
        var bounds = Vertices.Length == 0 ? default : Bounds.Empty;
        foreach (ref readonly var vertex in Vertices.AsSpan()) bounds = bounds.Including(vertex.Position);
        return bounds;
    }

    /// <summary>Gives each vertex the mean direction of the triangles that share it.</summary>
    public Geometry RecomputeNormals()
    {
        foreach (ref var vertex in Vertices.AsSpan()) vertex.Normal = Vector3.Zero;
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var a = Vertices[Indices[i]].Position;
            var normal = Vector3.Cross(Vertices[Indices[i + 1]].Position - a, Vertices[Indices[i + 2]].Position - a);
            foreach (var corner in Indices.AsSpan(i, 3)) Vertices[corner].Normal += normal;
        }

        // Scaled up first: the triangles of an eye or a tooth are small enough to pass for no direction at all.
        foreach (ref var vertex in Vertices.AsSpan()) vertex.Normal = (vertex.Normal * 1e6f).Unit;
        return this;
    }
}
