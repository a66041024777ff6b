namespace Sickleclaw.Game.Shop;

// The models behind the shop's screen. Tables go by item number, and any entry may be empty.
public sealed partial class DNAShop
{
    public SceneObject?[] decor = [], heads = [], pets = [];

    /// <summary>The raptor's skins; entry 0 is the plain one.</summary>
    public Material[] itemMaterials = [];

    /// <summary>Shown on the pages of skins and of hats.</summary>
    public SceneObject? raptorBody;

    /// <summary>Takes the skin on show, and on the hat pages the one that is worn.</summary>
    public SceneObject? raptorMesh;

    /// <summary>Shown with the help.</summary>
    public SceneObject? dna;

    /// <summary>The feathers that the switch hides, and those that take the player's dye.</summary>
    public SceneObject[] featherArray = [], featherArrayM = [];

    public Material[] featherM = [];
    public Texture[] featherT = [];
    public Material? fairyMaterial;

    public void setItem()
    {
        var (kind, number, _, _) = Shown;
        Exhibit(decor, Wares.Furniture);
        Exhibit(heads, Wares.Hat);
        Exhibit(pets, Wares.Pet);
        raptorBody?.Active = kind is Wares.Skin or Wares.Hat;
        if (itemMaterials.ElementAtOrDefault(kind == Wares.Skin ? number : staticV.skin) is not { } skin) return;
        if (kind is Wares.Skin or Wares.Hat) raptorMesh?.Get<MeshRenderer>().Material = skin;
        if (kind == Wares.Pet && number == Options.FairyPet) fairyMaterial?.Texture = skin.Texture;
    }

    public void setupFeathers()
    {
        foreach (var feather in featherArray) feather.Active = staticV.feathers == 0;
    }

    void Exhibit(SceneObject?[] models, Wares kind)
    {
        for (var number = 0; number < models.Length; number++) models[number]?.Active = Shown.Kind == kind && Shown.Number == number;
    }

    void ShowHelp(bool open)
    {
        showHelp = open;
        dna?.Active = open;
        if (!open) setItem();
    }

    void DressDisplay()
    {
        // Not by a search of the scene, which would miss those of a raptor that the page has hidden.
        if (featherArray.Length == 0) featherArray = [.. Scene.Objects.Where(thing => thing.Tag == "Feathers")];
        setupFeathers();
        if (featherArrayM.Length > 0) FeatherDye.Dye(featherArrayM, featherM[staticV.featherNo], featherT[staticV.featherStyle]);
    }
}
