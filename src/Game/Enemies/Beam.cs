namespace Sickleclaw.Game.Enemies;

/// <summary>A line of light along its object's forward direction, drawn by stretching a mesh that is one unit long.</summary>
public sealed class Beam(Mesh mesh, Material material) : MeshRenderer(mesh, material)
{
    /// <summary>0 hides it.</summary>
    public float Length
    {
        get;
        set
        {
            field = value;
            Enabled = value > 0;
            if (Enabled) Self.LocalScale = Self.LocalScale with { Z = value / Self.Parent!.Scale.Z };
        }
    }

    protected override void Created() => Length = 0;
}
