/*
 * Gathers every visible mesh of a scene, and each backdrop layer that shows, into one vertex list
 * and one index list, moved to world space once in the constructor. Of decides whether there is
 * anything to gather, and Draw then needs only one matrix and one draw call. It is a snapshot:
 * what moves in the scene, or in the camera, afterwards does not change it. The owner must dispose
 * of it to free the mesh and shader.
 */
using Sickleclaw.Desktop.Card;
using Rlgl = Raylib_cs.Rlgl;

namespace Sickleclaw.Workshop;

/// <summary>The least that a view could cost to draw: its triangles in one draw, with no light, fog, texture or blending.</summary>
sealed class FlatFloor : IDisposable
{
    /// <summary>
    /// The matrix's rows are handed to mat4 as columns, so the position stands on the left of the
    /// product: each output component is then the position's dot product with one row.
    /// </summary>
    const string Source = """
        varying vec4 shade;
        #ifdef VERTEX
        layout(location = 0) in vec3 position;
        layout(location = 3) in vec4 colour;
        uniform vec4 draw[4];
        void main() { gl_Position = vec4(position, 1.0) * mat4(draw[0], draw[1], draw[2], draw[3]); shade = colour; }
        #else
        out vec4 pixel;
        void main() { pixel = shade; }
        #endif
        """;

    readonly Shader shader = new(Source);
    readonly Matrix4x4 rows;
    readonly CardMesh mesh;
    readonly int indexCount;

    FlatFloor(Scene scene, View view)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var renderer in scene.All<MeshRenderer>().Where(renderer => renderer.IsVisible))
            Add(renderer.MeshSeenFrom(view.Position), renderer.Self.Matrix);

        // The backdrop goes just inside the far plane.
        foreach (var layer in scene.Atmosphere.Backdrop.Where(layer => layer.Tint.A > 0))
        {
            // The layer's farthest vertex sets the scale: with a radius of 2 and a far distance of
            // 500, it grows 250 times.
            var radius = layer.Mesh.Geometry.Vertices.Max(vertex => vertex.Position.Length());
            Add(layer.Mesh, Matrix4x4.CreateScale(view.Far / radius) with { Translation = view.Position });
        }

        (rows, mesh, indexCount) = (view.Volume.Rows, new([.. vertices], [.. indices]), indices.Count);

        void Add(Mesh part, Matrix4x4 place)
        {
            // Indices go in before vertices, since the offset is the count of vertices gathered so
            // far: after 100 of them, a part's index 2 becomes 102. The other order would shift
            // each part past its own vertices.
            indices.AddRange(part.Geometry.Indices.Select(index => index + vertices.Count));
            vertices.AddRange(part.Geometry.Vertices.Select(vertex =>
                vertex with { Position = Vector3.Transform(vertex.Position, place) }));
        }
    }

    /// <summary>None for a scene with no world to draw.</summary>
    public static FlatFloor? Of(Scene scene) =>
        scene.First<Camera>() is { } camera && scene.All<MeshRenderer>().Any(renderer => renderer.IsVisible)
            ? new(scene, new(camera)) : null;

    public void Draw(Viewport output)
    {
        output.Enter();
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Gl.FrontFace(Gl.Clockwise);
        Gl.Clear(Gl.ColourBuffer | Gl.DepthBuffer);
        shader.Use();
        shader.SetDraw(rows.X, rows.Y, rows.Z, rows.W);
        mesh.Draw(0, indexCount);
        // Waits until the card has finished, so that a clock around this method counts the drawing
        // as well as the asking.
        Gl.Finish();
    }

    public void Dispose()
    {
        mesh.Dispose();
        shader.Dispose();
    }
}
