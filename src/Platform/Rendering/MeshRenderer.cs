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
