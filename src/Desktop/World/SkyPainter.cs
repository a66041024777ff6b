/*
 * Draws a gradient over a dome, then blends the atmosphere's backdrop layers over it in their
 * listed order. It comes after the solid surfaces and writes no depth, so that later surfaces are
 * not hidden by the sky. The caller must have set the depth test and turned blending off; blending
 * is on when Draw returns.
 */
namespace Sickleclaw.Desktop.World;

/// <summary>Fills whatever the near world has left uncovered with the sky's gradient and backdrop.</summary>
sealed class SkyPainter(CardStore store, Air air, Tally tally)
{
    const int Sectors = 24;

    static readonly float[] Elevations = [-90, -30, 0, 1, 4, 8, 12, 17, 23, 30, 38, 48, 60, 75, 90];
    static readonly Mesh Dome = new(BuildDome);

    readonly Lazy<Shader> gradient = new(() => Shader.Load("sky.glsl", "gradient")), backdrop = new(() => Shader.Load("sky.glsl"));

    public void Draw(Scene scene)
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Draw(gradient.Value, Dome, Quaternion.Identity, Colour.White);
        Rlgl.EnableColorBlend();
        foreach (var layer in scene.Atmosphere.Backdrop)
        {
            // Wrapped while still a double, to keep a float's precision for the angle: a drift of
            // 0.5 with the clock at 1000 gives 500, and so 140.
            var drift = Quaternion.FromYaw((float)(layer.Drift * scene.Device.Clock.Now % 360));
            if (layer.Tint.A > 0) Draw(backdrop.Value, layer.Mesh, drift * layer.Rotation, layer.Tint);
        }

        Rlgl.EnableDepthMask();
    }

    static Geometry BuildDome()
    {
        var vertices =
            from elevation in Elevations
            from sector in Enumerable.Range(0, Sectors)
            select new Vertex(Quaternion.FromAngles(-elevation, sector * 360f / Sectors, 0) * Vector3.Forward, default, default);
        // Two triangles for each of 24 sectors in 14 bands, 2016 indices in all. A ring closes on
        // itself: corner 23 has 0 as its next, not 24.
        var indices =
            from corner in Enumerable.Range(0, Sectors * (Elevations.Length - 1))
            let next = corner / Sectors * Sectors + (corner + 1) % Sectors
            from index in new[] { corner, next, next + Sectors, corner, next + Sectors, corner + Sectors }
            select index;
        return new([.. vertices], [.. indices]);
    }

    void Draw(Shader shader, Mesh mesh, Quaternion rotation, Colour tint)
    {
        var rows = Matrix4x4.CreateFromQuaternion(rotation.Reversed);
        shader.Use();
        shader.SetFrame(air.Values);
        shader.SetDraw(rows.X, rows.Y, rows.Z, tint.Vector);
        store[mesh].Draw(0, mesh.Geometry.Indices.Length);
        tally.Count(mesh.Geometry.Indices.Length);
    }
}
