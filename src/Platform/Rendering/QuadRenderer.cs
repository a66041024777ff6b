using System.Runtime.InteropServices;

namespace Sickleclaw.Platform.Rendering;

/// <summary>Draws quads that are laid out afresh for each picture, most often to face the camera.</summary>
public abstract class QuadRenderer : Renderer
{
    public abstract Material Material { get; }

    /// <summary>It lies flat on solid ground, where nothing translucent can be behind it but water.</summary>
    public virtual bool LiesOnGround => false;

    public abstract void Write(in View view, Quads quads);
}

/// <summary>Quads in the world, four vertices each. They take the light as level ground does.</summary>
public sealed class Quads
{
    readonly List<Vertex> vertices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public int Count => vertices.Count / 4;

    /// <param name="right">From the centre to the middle of the texture's right edge.</param>
    /// <param name="up">From the centre to the middle of its top edge.</param>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Colour colour)
    {
        vertices.Add(new(centre - right + up, Vector3.Up, colour, new(0, 0)));
        vertices.Add(new(centre + right + up, Vector3.Up, colour, new(1, 0)));
        vertices.Add(new(centre + right - up, Vector3.Up, colour, new(1, 1)));
        vertices.Add(new(centre - right - up, Vector3.Up, colour, new(0, 1)));
    }

    /// <summary>A strip between two points, turned about its length to face the eye.</summary>
    public void AddStreak(Vector3 from, Vector3 to, float width, Vector3 eye, Colour colour) =>
        Add((from + to) / 2, Vector3.Cross(to - from, from - eye).Unit * width / 2, (to - from) / 2, colour);

    public void Clear() => vertices.Clear();

    public void RemoveFirst(int count) => vertices.RemoveRange(0, count * 4);
}
