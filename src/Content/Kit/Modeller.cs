namespace Sickleclaw.Content.Kit;

/// <summary>
/// Builds a low-poly, vertex-coloured mesh from shapes. This file is the bench: where shapes go and how their
/// triangles are finished. The shapes themselves are in Modeller.Shapes.cs.
/// </summary>
public sealed partial class Modeller(int seed = 0)
{
    readonly List<Vertex> vertices = [];
    readonly Dice coarseMottle = new(seed);
    Dice? mottle;
    readonly List<int> indices = [];
    Matrix4x4 frame = Matrix4x4.Identity;

    /// <summary>For variety within a model, and between a prop's variants.</summary>
    public Dice Dice { get; } = new(seed);

    /// <summary>The bone that carries the shapes that follow, in a model that is drawn skinned.</summary>
    public int Bone { get; set; }

    /// <summary>
    /// Whether its round shapes have about half their sides, for a model that is seen small. Everything else is as the fine model
    /// has it, down to the last random choice.
    /// </summary>
    public bool IsCoarse { get; init; }

    /// <summary>
    /// Whether its round shapes have about a quarter of their sides, as few as a coarse model's fewest, for a model that is seen
    /// smaller still than a coarse one; otherwise it is as the coarse model.
    /// </summary>
    public bool IsTiny { get; init; }

    /// <summary>In a tiny model, the size under which a ball may have as few as four sides: a few pixels, where it is drawn.</summary>
    public float SmallPart { get; init; }

    /// <summary>A mesh that is modelled when first needed, alike each time from its seed, and again if it was let go.</summary>
    public static Mesh Mesh(Action<Modeller> model, int seed = 0, bool coarse = false) => new(() =>
    {
        var modeller = new Modeller(seed) { IsCoarse = coarse };
        model(modeller);
        return modeller.Finish();
    })
    { CanForget = true };

    /// <summary>
    /// A tiny model of what <paramref name="fine"/> is the fine model of, modelled when first needed. A ball as big as an eighth
    /// of it would show its corners in the outline.
    /// </summary>
    public static Mesh TinyMesh(Action<Modeller> model, Mesh fine, int seed = 0) => new(() =>
    {
        var modeller = new Modeller(seed) { IsCoarse = true, IsTiny = true, SmallPart = fine.Bounds.Size.Length() / 8 };
        model(modeller);
        return modeller.Finish();
    })
    { CanForget = true };

    public Geometry Finish() => new([.. vertices], [.. indices]);

    public float Between(double min, double max) => Dice.Range((float)min, (float)max);

    /// <summary>Moves, turns and scales the shapes that follow, until the result is disposed.</summary>
    public Scope At(Xyz origin, double yaw = 0, double pitch = 0, double roll = 0, Xyz? scale = null)
    {
        var scope = new Scope(this, frame);
        var turn = Quaternion.FromAngles((float)pitch, (float)yaw, (float)roll);
        frame = new BonePose(origin, turn, scale?.Vector ?? Vector3.One).Matrix * frame;
        return scope;
    }

    /// <summary>Models once as written and once mirrored in x.</summary>
    public void BothSides(Action model)
    {
        model();
        using (At(0, scale: (-1, 1, 1))) model();
    }

    /// <summary>Models <paramref name="count"/> times, evenly round the vertical, give or take <paramref name="jitter"/> degrees.</summary>
    public void Around(int count, Action<int> model, double jitter = 0)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(0, yaw: 360.0 * i / count + Dice.Spread((float)jitter))) model(i);
        }
    }

    /// <summary>Copies finished geometry in.</summary>
    public void Add(Geometry part)
    {
        var (first, mirrored) = (vertices.Count, IsMirrored);
        foreach (var vertex in part.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, frame),
                Normal = Vector3.TransformNormal(vertex.Normal, frame).Unit,
                BoneA = (byte)Bone,
            });
        }

        for (var i = 0; i < part.Indices.Length; i++) indices.Add(first + part.Indices[mirrored ? part.Indices.Length - 1 - i : i]);
    }

    /// <summary>
    /// A surface through a grid of points; every other shape is made of these. Its paint runs from the first row to
    /// the last. With rows going up and columns going left, it faces the viewer.
    /// </summary>
    public void Sheet(int rows, int columns, Func<int, int, Vector3> point, Paint paint, bool closed = false, bool twoSided = false)
    {
        var corners = new Corner[rows * columns];
        for (var i = 0; i < corners.Length; i++) corners[i] = new(point(i / columns, i % columns), i / columns / (rows - 1f));

        List<int> triangles = [];
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var (a, b) = (row * columns + column, row * columns + (column + 1) % columns);
                triangles.AddRange(a, b, b + columns, a, b + columns, a + columns);
            }
        }

        Surface(corners, triangles, paint, twoSided);
    }

    bool IsMirrored => frame.GetDeterminant() < 0;

    /// <summary>
    /// A shape round an axis with so many sides, or a coarse model's fewer. That one models it first with all of them and throws
    /// them away, so that the dice roll on as for the fine model; and mottles its own with dice of its own.
    /// </summary>
    void Round(int sides, int least, int tiniest, Action<int> shape)
    {
        var fewer = IsTiny ? Math.Max(tiniest, sides / 4) : IsCoarse ? Math.Max(least, sides / 2) : sides;
        if (fewer >= sides)
        {
            shape(sides);
            return;
        }

        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        shape(sides);
        vertices.RemoveRange(firstVertex, vertices.Count - firstVertex);
        indices.RemoveRange(firstIndex, indices.Count - firstIndex);
        mottle = coarseMottle;
        shape(fewer);
        mottle = null;
    }

    void Surface(Corner[] corners, List<int> triangles, Paint paint, bool twoSided = false)
    {
        var placed = Array.ConvertAll(corners, corner => corner with { Position = Vector3.Transform(corner.Position, frame) });
        var front = indices.Count;
        if (IsMirrored) triangles.Reverse();
        if (paint.IsSmooth) EmitSmooth(placed, triangles, paint);
        else EmitFacets(placed, triangles, paint);
        if (!twoSided) return;

        // The back is lit as the front is, as a leaf is with the sun behind it.
        var added = indices.GetRange(front, indices.Count - front);
        added.Reverse();
        indices.AddRange(added);
    }

    void EmitFacets(Corner[] corners, List<int> triangles, Paint paint)
    {
        var shade = 1f;
        var lastNormal = Vector3.Zero;
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var normal = Normal(corners, triangles, i);
            if (normal == Vector3.Zero) continue;

            // The two halves of a flat quad are one facet, and keep one shade.
            if (Vector3.Dot(normal, lastNormal) < 0.999f) shade = 1 + (mottle ?? Dice).Spread(paint.Mottle);
            lastNormal = normal;
            for (var k = 0; k < 3; k++)
            {
                indices.Add(vertices.Count);
                vertices.Add(Finished(corners[triangles[i + k]], normal, paint, shade));
            }
        }
    }

    void EmitSmooth(Corner[] corners, List<int> triangles, Paint paint)
    {
        // Summed by position, so that poles and seams shade as one point.
        Dictionary<Vector3, Vector3> normals = [];
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var normal = Normal(corners, triangles, i);
            if (normal == Vector3.Zero) continue;
            for (var k = 0; k < 3; k++)
            {
                var position = corners[triangles[i + k]].Position;
                normals[position] = normals.GetValueOrDefault(position) + normal;
                indices.Add(vertices.Count + triangles[i + k]);
            }
        }

        foreach (var corner in corners) vertices.Add(Finished(corner, normals.GetValueOrDefault(corner.Position).Unit, paint, 1));
    }

    static Vector3 Normal(Corner[] corners, List<int> triangles, int first)
    {
        var a = corners[triangles[first]].Position;
        var cross = Vector3.Cross(corners[triangles[first + 1]].Position - a, corners[triangles[first + 2]].Position - a);
        return cross.LengthSquared() < 1e-16f ? Vector3.Zero : Vector3.Normalize(cross);
    }

    Vertex Finished(Corner corner, Vector3 normal, Paint paint, float shade)
    {
        var colour = paint.From.Towards(paint.To, corner.Along);
        colour = colour.Towards(paint.Cap.Faded(colour.A), paint.Cap.A * Scalar.Ease(0.55f, 0.8f, normal.Y));
        return new(corner.Position, normal, colour.Shaded(shade), corner.Uv)
        {
            BoneA = (byte)Bone,
            Glow = (byte)(paint.Glow * 255),
            Sway = (byte)MathF.Min(paint.Sway * corner.Along * 100, 255),
        };
    }

    /// <param name="Along">How far through its paint the corner lies, 0 to 1.</param>
    readonly record struct Corner(Vector3 Position, float Along, Vector2 Uv = default);

    public readonly struct Scope(Modeller modeller, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => modeller.frame = outer;
    }
}
