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

    /// <summary>What the page on show says of its item, and what it costs in DNA.</summary>
    public string info => Shown.Description;

    public int cost => Shown.Price;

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

    /// <summary>Forgets where an item of furniture was pushed to, so that it starts again from its place in the hub.</summary>
    public void savePositionReset(int item)
    {
        if (item is >= 1 and <= staticV.DecorCount) staticV.furniture.Write(Device.Preferences, item, Vector2.Zero);
    }

    /// <summary>1 looks at the item on show, 2 records its purchase: owned, and placed or worn. Either writes its family.</summary>
    public void checkPurchase(int status)
    {
        if (status == 2)
        {
            if (Shown.Kind == Wares.Furniture && Owned[Shown.Number] == 0) staticV.decorA[Shown.Number] = 1;
            else if (Shown.Kind != Wares.Furniture) Worn = Shown.Number;
            Owned[Shown.Number] = 1;
        }

        WriteFamily();
    }

    /// <summary>1 looks at the item on show, 2 switches it: placed or taken away, worn or taken off. Either writes its family.</summary>
    public void checkActive(int status)
    {
        if (status == 2 && Shown.Kind == Wares.Furniture)
        {
            var on = staticV.decorA[Shown.Number] == 0;
            staticV.decorA[Shown.Number] = on ? 1 : 0;
            if (!on) savePositionReset(Shown.Number);
        }
        else if (status == 2)
        {
            Worn = Worn == Shown.Number ? 0 : Shown.Number;
        }

        WriteFamily();
    }

    public void saveA()
    {
        staticV.decor.Write(Device.Preferences);
        staticV.decorA.Write(Device.Preferences);
    }

    public void saveB() => staticV.skins.Write(Device.Preferences);

    public void saveC() => staticV.heads.Write(Device.Preferences);

    public void saveD() => staticV.pets.Write(Device.Preferences);

    protected override void FirstFrame()
    {
        ShowHelp(staticV.gameProgress <= Quest.GatherInForest);
        DressDisplay();
        Look();
    }

    void Browse(int pages)
    {
        itemCurrent = (itemCurrent - 1 + pages + itemMax) % itemMax + 1;
        setItem();
        Look();
    }

    void Look()
    {
        checkPurchase(1);
        checkActive(1);
    }

    void Buy()
    {
        buttonSound?.Get<SoundSource>().Play();
        staticV.dnaPoints -= cost;
        if (staticV.gameProgress == Quest.BuyAnother) staticV.gameProgress = Quest.HuntGrazers;
        staticV.EggBonus(EggBonus);
        checkPurchase(2);
        checkActive(1);
        SaveProfile();
        Debounce();
    }

    void Switch()
    {
        buttonSound?.Get<SoundSource>().Play();
        checkActive(2);
        SaveProfile();
        Debounce();
    }

    void WriteFamily()
    {
        switch (Shown.Kind)
        {
            case Wares.Furniture: saveA(); break;
            case Wares.Skin: saveB(); break;
            case Wares.Hat: saveC(); break;
            default: saveD(); break;
        }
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
