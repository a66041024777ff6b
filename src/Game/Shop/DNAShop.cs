namespace Sickleclaw.Game.Shop;

/// <summary>The shop's rules: browsing, buying, and wearing or placing what is owned.</summary>
public sealed partial class DNAShop() : MenuScript(debounceSeconds: 0.1f)
{
    const int EggBonus = 10;

    public required Save save;

    /// <summary>Outlives the shop, to be heard on the way out.</summary>
    public Template? portalSound;

    public SceneObject? buttonSound;

    /// <summary>The page on show, from 1.</summary>
    public int itemCurrent = 1;

    public bool showHelp;

    public static int itemMax => Catalogue.Items.Count;

    public Item Shown => Catalogue.Items[itemCurrent - 1];

    public bool canBuy => Owned[Shown.Number] == 0;

    /// <summary>The item on show is worn, or stands in the hub.</summary>
    public bool isActive => Shown.Kind == Wares.Furniture ? staticV.decorA[Shown.Number] == 1 : Worn == Shown.Number;

    ShopFlags Owned => Shown.Kind switch
    {
        Wares.Furniture => staticV.decor,
        Wares.Skin => staticV.skins,
        Wares.Hat => staticV.heads,
        _ => staticV.pets,
    };

    ref int Worn => ref Shown.Kind == Wares.Skin ? ref staticV.skin : ref Shown.Kind == Wares.Hat ? ref staticV.head : ref staticV.pet;

    public void savePositionReset(int item) => staticV.furniture.Write(Device.Preferences, item, Vector2.Zero);

    protected override void FirstFrame()
    {
        ShowHelp(staticV.gameProgress <= Quest.GatherInForest);
        DressDisplay();
    }

    void Browse(int pages)
    {
        itemCurrent = (itemCurrent - 1 + pages + itemMax) % itemMax + 1;
        setItem();
    }

    void Buy()
    {
        staticV.dnaPoints -= Shown.Price;
        if (staticV.gameProgress == Quest.BuyAnother) staticV.gameProgress = Quest.HuntGrazers;
        staticV.EggBonus(EggBonus);
        Owned[Shown.Number] = 1;
        Switch(on: true);
    }

    void Switch(bool on)
    {
        buttonSound?.Get<SoundSource>().Play();
        if (Shown.Kind == Wares.Furniture)
        {
            staticV.decorA[Shown.Number] = on ? 1 : 0;
            staticV.decorA.Write(Device.Preferences);
            if (!on) savePositionReset(Shown.Number);
        }
        else
        {
            Worn = on ? Shown.Number : 0;
        }

        Owned.Write(Device.Preferences);
        SaveProfile();
        Debounce();
    }

    void Leave()
    {
        if (portalSound is not null) Scene.Spawn(portalSound, Self.Position, Quaternion.Identity);
        var hasFruit = staticV.decor[Catalogue.Fruit] == 1 && staticV.decorA[Catalogue.Fruit] == 1;
        if (hasFruit && staticV.gameProgress <= Quest.BuyFruit) staticV.gameProgress = Quest.GatherInForest;
        SaveProfile();
        Scene.Load("Hub");
    }

    void SaveProfile()
    {
        save.SaveGroup(Save.Stats);
        save.SaveGroup(Save.Settings);
    }
}
