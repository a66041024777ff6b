namespace Sickleclaw.Game.Player;

/// <summary>Dresses a raptor model once: at random, or in the player's saved look.</summary>
public sealed class SetCustomisation : GameScript
{
    /// <summary>Hidden hats, by number.</summary>
    public SceneObject?[] heads = [];

    public SceneObject raptorMesh = null!;
    public SceneObject[] featherArray = [];
    public bool random;
    public Options options = null!;

    /// <summary>Gives feathers one of the hub's colours, and one of its patterns.</summary>
    public static void Dye(SceneObject[] feathers, HubScript hub, int colour, int style) =>
        FeatherDye.Dye(feathers, hub.featherM[colour], hub.featherT[style]);

    protected override void FirstFrame()
    {
        var body = raptorMesh.Get<MeshRenderer>();
        if (random)
        {
            body.Material = Random.Pick(options.skins);
            Dye(featherArray, options, Random.Index(options.featherM.Length), Random.Index(options.featherT.Length));
            return;
        }

        if (staticV.head != 0) heads.ElementAtOrDefault(staticV.head)?.Active = true;
        if (staticV.skin != 0) body.Material = options.skins[staticV.skin];
        if (staticV.pet != 0) options.pets.ElementAtOrDefault(staticV.pet)?.Active = true;
        Dye(featherArray, options, staticV.featherNo, staticV.featherStyle);
    }
}
