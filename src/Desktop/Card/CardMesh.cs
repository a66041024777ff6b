namespace Sickleclaw.Desktop.Card;

/// <summary>Vertices and indices in the card's memory.</summary>
public sealed unsafe class CardMesh : IDisposable
{
    // Position, normal, uv, colour; the two bones, their blend and glow; sway.
    static readonly (int Size, int Type, bool Fraction, int Offset)[] Layout =
    [
        (3, Gl.Float, false, 0), (3, Gl.Float, false, 12), (2, Gl.Float, false, 24),
        (4, Gl.UnsignedByte, true, 32), (4, Gl.UnsignedByte, true, 36), (4, Gl.UnsignedByte, true, 40),
    ];

    readonly uint array, vertexBuffer, indexBuffer;

    public CardMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, bool changes = false)
    {
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* first = vertices) vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(Vertex), changes);
        for (var i = 0u; i < Layout.Length; i++)
        {
            var (size, type, fraction, offset) = Layout[i];
            Rlgl.SetVertexAttribute(i, size, type, fraction, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(i);
        }

        fixed (int* first = indices) indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(int), false);
        CardLedger.Made(CardThing.Mesh);
        FollowsOneBone = OnOneBone(vertices);
    }

    /// <summary>Whether each vertex goes wholly with one of its two bones, as every part of a hat or a pet does.</summary>
    public bool FollowsOneBone { get; private set; }

    /// <summary>The <see cref="Mesh.Revision"/> that the vertices came from.</summary>
    public int Revision { get; set; }

    /// <summary>Room for so many quads, each four vertices in order round its edge.</summary>
    public static CardMesh ForQuads(int count)
    {
        int[] corners = [0, 1, 2, 0, 2, 3];
        return new(new Vertex[count * 4], [.. Enumerable.Range(0, count * 6).Select(i => i / 6 * 4 + corners[i % 6])], changes: true);
    }

    public void Rewrite(ReadOnlySpan<Vertex> vertices)
    {
        fixed (Vertex* first = vertices) Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(Vertex), 0);
        FollowsOneBone = OnOneBone(vertices);
    }

    static bool OnOneBone(ReadOnlySpan<Vertex> vertices)
    {
        foreach (ref readonly var vertex in vertices)
        {
            if (vertex.Blend is not (0 or byte.MaxValue)) return false;
        }

        return true;
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Rlgl.EnableVertexArray(array);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        CardLedger.Freed(CardThing.Mesh);
    }
}
