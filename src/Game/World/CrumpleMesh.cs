/*
 * Moves the vertices of a copied mesh by Perlin noise on each physics step, with the positions
 * read in FirstFrame as the base, so the shifts don't add up.
 */
namespace Sickleclaw.Game.World;

/// <summary>Wobbles its object's mesh with noise, always from the shape that it started with.</summary>
public sealed class CrumpleMesh : GameScript
{
    /// <summary>Keeps the three axes from moving in step.</summary>
    internal static readonly Vector3 Phases = new(0.1365143f, 1.21688f, 2.5564f);

    public float scale = 1, speed = 1;
    public bool recalculateNormals;

    Vertex[] baseVertices = [];
    Perlin noise = null!;
    Mesh mesh = null!;

    protected override void FirstFrame()
    {
        var renderer = Self.Get<MeshRenderer>();
        (noise, baseVertices) = (new(Random), renderer.Mesh.Geometry.Vertices);
        // The base vertices come from the mesh that was there before; PhysicsStep writes to the
        // copy.
        renderer.Mesh = mesh = renderer.Mesh.Copy();
    }

    protected override void PhysicsStep()
    {
        var time = new Vector3(Clock.Time * speed) + Phases;
        var vertices = mesh.Geometry.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            var point = baseVertices[i].Position;
            point.X += noise.Noise(point, time.X) * scale;
            // The point has already moved along X, so this noise is sampled from the new place,
            // and reordering the axes would change the shape.
            point.Y += noise.Noise(point, time.Y) * scale;
            point.Z += noise.Noise(point, time.Z) * scale;
            vertices[i].Position = point;
        }

        if (recalculateNormals) mesh.Geometry.RecomputeNormals();
        mesh.Edited();
    }
}
