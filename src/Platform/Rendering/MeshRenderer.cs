namespace Sickleclaw.Platform.Rendering;

/// <summary>Draws a mesh with a material for each of its slots; with none given, in its vertex colours.</summary>
public class MeshRenderer(Mesh mesh, params Material[] materials) : Renderer
{
    Material? ownCopy;
    (Mesh, int, int) measuredAt;
    Bounds bounds;

    public Mesh Mesh { get; set; } = mesh;

    public Material[] Materials { get; } = materials.Length > 0 ? [.. materials] : [new()];

    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>The material as this renderer's own copy, to change without touching those that shared it.</summary>
    public Material OwnMaterial => Material == ownCopy ? ownCopy : Material = ownCopy = Material.Copy();

    public Texture? Texture
    {
        get => Material.Texture;
        set => OwnMaterial.Texture = value;
    }

    public bool CastsShadow { get; init; } = true;

    /// <summary>
    /// Drawn in place of <see cref="Mesh"/> when the eye is beyond their distance, the last of them that it is beyond: the same
    /// shape and slots with fewer triangles, nearest first.
    /// </summary>
    public Coarser[] Coarser { get; init; } = [];

    /// <summary>The mesh to draw for an eye at that place.</summary>
    public Mesh MeshSeenFrom(Vector3 eye)
    {
        var (mesh, distance) = (Mesh, Self.Position.DistanceTo(eye));
        foreach (var coarser in Coarser)
        {
            if (distance > coarser.From) mesh = coarser.Mesh;
        }

        return mesh;
    }

    // The coarser meshes are on the card before they are first needed, so that no frame waits for them.
    protected override void Created()
    {
        foreach (var coarser in Coarser) Scene.Foreseen.Add(coarser.Mesh);
    }

    public override Bounds WorldBounds
    {
        get
        {
            var now = (Mesh, Mesh.Revision, Self.PoseRevision);
            if (now != measuredAt) (measuredAt, bounds) = (now, Mesh.Bounds.Transformed(Self.Matrix));
            return bounds;
        }
    }
}

/// <summary>A mesh with fewer triangles, for an eye farther than <paramref name="From"/>.</summary>
public readonly record struct Coarser(Mesh Mesh, float From);

