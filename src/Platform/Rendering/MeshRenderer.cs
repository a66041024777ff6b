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

    /// <summary>Drawn in place of <see cref="Mesh"/> beyond <see cref="FarFrom"/>: the same shape and slots, with fewer triangles.</summary>
    public Mesh? FarMesh { get; init; }

    public float FarFrom { get; init; } = float.PositiveInfinity;

    /// <summary>The mesh to draw for an eye at that place.</summary>
    public Mesh MeshSeenFrom(Vector3 eye) => FarMesh is { } far && Self.Position.DistanceTo(eye) > FarFrom ? far : Mesh;

    // The far mesh is on the card before it is first needed, so that no frame waits for it.
    protected override void Created()
    {
        if (FarMesh is not null) Scene.Foreseen.Add(FarMesh);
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
