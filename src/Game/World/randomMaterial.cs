namespace Sickleclaw.Game.World;

/// <summary>Gives its object one of several materials.</summary>
public sealed class randomMaterial : GameScript
{
    public Material[] materials = [];

    protected override void FirstFrame() => Self.Get<MeshRenderer>().Material = Random.Pick(materials);
}
