/*
 * Buys, switches and places wares in the DNA shop and checks what is owned, worn and saved.
 * OpenShop sets the DNA and quest step before building the showroom, and the tests then work it by
 * button clicks. Restart swaps the device for a new one on the same profile folder, so what
 * survives it was written to disk. Furnish builds a small Hub with two pieces, for the tests of
 * where furniture stands. Pages run through 9 pieces of furniture, 30 skins, 40 hats and 10 pets,
 * 89 in all.
 */
using Sickleclaw.Content.Maps;

namespace Sickleclaw.Content.Tests.Screens;

public class ShopTests : ScreenTest
{
    /// <summary>
    /// The price of all 89 pages together. The shopper starts with 7 more and must end with exactly
    /// 7, so a changed price has to be carried over here.
    /// </summary>
    const int CatalogueTotal = 39266;
    /// <summary>
    /// The number of the chair in the furniture flags, which count from 1, and its index in the
    /// items that Furnish makes.
    /// </summary>
    const int Chair = 2;

    readonly DirectoryInfo profile = Directory.CreateTempSubdirectory("sickleclaw");

    public override void Dispose()
    {
        // The device goes first, as it works in the folder that is then deleted.
        base.Dispose();
        profile.Delete(recursive: true);
    }

    [Fact]
    public void EverythingCanBeBoughtAndIsStillOwnedAfterARestart()
    {
        // The device made by the base class is given no profile folder, so one that has it must be
        // in place before anything is bought.
        Restart();
        var shop = OpenShop(CatalogueTotal + 7, Quest.BuyAnother);
        for (var page = 1; page <= 89; page++)
        {
            Assert.True(IsOnShow(shop), $"Page {page} shows nothing.");
            Click("buy");
            // On a piece already owned, this button switches it off, which is why decorA ends with
            // 8 set of 9 and number 3 clear, while decor still has all 9.
            if (page == 3) Click("empty");
            Click("arrowR");
        }

        // Back past the ten pets to the last hat but one.
        for (var pages = 0; pages < 12; pages++) Click("arrowL");
        // The last click to the right wrapped round to page 1. Twelve to the left lead to 89 and
        // on down to 78, which is hat 39, as hats start on page 40. The click wears it in place of
        // hat 40.
        Click("empty");
        Restart();

        Assert.Equal((7, Quest.HuntGrazers), (State.dnaPoints, State.gameProgress));
        Assert.Equal((30, 39, 10), (State.skin, State.head, State.pet));
        Assert.Equal((0, 0), (State.tempBan, State.fullBan));
        Assert.All([State.decor, State.skins, State.heads, State.pets], flags => Assert.Equal(flags.Count, CountSet(flags)));
        Assert.Equal((0, 8), (State.decorA[3], CountSet(State.decorA)));
    }

    [Fact]
    public void TooLittleDnaBuysNothingAndLosesNothing()
    {
        // The first page costs 5, so with 4 there must be no buy button, and Accept must not buy
        // either.
        OpenShop(4, Quest.BuyAnother);
        Device.Input.Tap(Button.Accept);
        Settle();
        Assert.Null(Device.Gui.FindButton("buy"));
        Assert.Equal((4, 0, Quest.BuyAnother), (State.dnaPoints, CountSet(State.decor), State.gameProgress));
    }

    [Fact]
    public void AnEggCarriedIntoTheShopIsWarmedThereAndTheWarmthIsKept()
    {
        (State.holdingEgg, State.eggProgress) = (1, 140);
        OpenShop(0, Quest.CarryEgg);
        // Ten points of warmth, from 140 to 150, are gained within the 61 seconds, and reaching
        // 150 moves the quest on.
        Device.Run(61);
        Assert.Equal((150, Quest.ReturnEgg), (State.eggProgress, State.gameProgress));
        Assert.Equal(150, Device.Preferences.ReadInt("EGGPROGRESS"));
    }

    [Theory]
    [InlineData(40, 10, 1, 0)]
    [InlineData(Catalogue.Fruit, 5, 0, 1)]
    public void TheFirstHatsAndTheFurnitureAreKeptApart(int page, int price, int hats, int furniture)
    {
        Restart();
        OpenShop(price, Quest.HuntGrazers).itemCurrent = page;
        Settle();
        Click("buy");
        Restart();
        // Page 40 is hat 1 and the fruit is furniture 1. The two share a number, so a purchase
        // stored under the wrong kind would show up in the other count.
        Assert.Equal((hats, hats), (State.heads[1], CountSet(State.heads)));
        Assert.Equal((furniture, furniture), (State.decor[1], CountSet(State.decor)));
    }

    [Theory]
    [InlineData(false, Quest.GatherInForest)]
    [InlineData(true, Quest.BuyFruit)]
    public void LeavingWithTheFruitPlacedMovesTheQuestOn(bool switchedOff, float stepAfter)
    {
        Device = new(new() { Scenes = new Dictionary<string, Action<Scene>> { ["Hub"] = _ => { } } });
        OpenShop(5, Quest.BuyFruit);
        Click("black");
        Click("buy");
        // Buying also sets the fruit out; this click takes it in again, and the quest then stays
        // at its step on leaving.
        if (switchedOff) Click("empty");
        Click("hub");
        Assert.Equal(("Hub", stepAfter), (Device.Scene.Name, State.gameProgress));
    }

    [Fact]
    public void FurnitureKeepsItsPlaceUntilItFallsOrIsSwitchedOff()
    {
        State.decor[Chair] = State.decorA[Chair] = State.decor[Catalogue.Fruit] = State.decorA[Catalogue.Fruit] = 1;
        var (fruit, chair) = Furnish();
        (fruit.Position, chair.Position) = (new(7, 0, 8), new(0, 0, 5));
        // Gives the new places time to be stored before the scene is left.
        Device.Run(6);
        OpenShop(0, Quest.HuntGrazers);
        // The shop opens on the fruit, so two clicks switch it off and on again. That forgets its
        // place and sends it back to (3, 0, 3), while the untouched chair keeps (0, 0, 5).
        Click("empty");
        Click("empty");

        (fruit, chair) = Furnish();
        Assert.Equal((new Vector3(3, 0, 3), new Vector3(0, 0, 5)), (fruit.Position, chair.Position));

        chair.Position = new(90, -50, 90);
        Device.Run(6);
        // A chair found far below the floor has its home stored as its place, again as X and Z.
        Assert.Equal(new(3, 3), State.furniture[Chair]);
    }

    [Fact]
    public void APetWithNoRaptorToFollowStaysPut()
    {
        SceneObject pet = null!;
        Open("Trex", scene => pet = scene.Add("Pet", Vector3.One).With(new PetFollow { options = Options }));
        Assert.Equal(Vector3.One, pet.Position);
    }

    /// <summary>
    /// Counts from 1, since the flags have no item 0.
    /// </summary>
    static int CountSet(ShopFlags flags) => Enumerable.Range(1, flags.Count).Sum(item => flags[item]);

    /// <summary>
    /// A skin has no object of its own, so for that kind the raptor's mesh is looked at. One
    /// visible renderer is enough.
    /// </summary>
    static bool IsOnShow(DNAShop shop)
    {
        var (kind, number, _, _) = shop.Shown;
        var ware = kind switch
        {
            Wares.Furniture => shop.decor[number],
            Wares.Hat => shop.heads[number],
            Wares.Pet => shop.pets[number],
            _ => shop.raptorMesh,
        };
        return ware!.Within<MeshRenderer>().Any(renderer => renderer.IsVisible);
    }

    void Restart()
    {
        Device.Dispose();
        Device = new GameDevice { ProfileFolder = profile.FullName }.Create();
        Device.Scene.Open(SceneRegistry.First);
        Device.Step(0);
    }

    DNAShop OpenShop(int dna, float step)
    {
        (State.dnaPoints, State.gameProgress) = (dna, step);
        Device.Scene.Open("DNAShop", Showroom.Build);
        Settle();
        return Device.Scene.First<DNAShop>()!;
    }

    (SceneObject Fruit, SceneObject Chair) Furnish()
    {
        var home = new Vector3(3, 0, 3);
        SceneObject?[] items = [];
        Device.Scene.Open("Hub", scene =>
        {
            // Index 0 is left empty so that the items line up with the flags, the fruit at 1 and
            // the chair at 2.
            items = [null, Item("Fruit"), Item("Chair")];
            scene.Add("Furniture").Add(new DNAShopManager { itemObjects = items });

            SceneObject Item(string name) => scene.Add(name, home).Hidden().With(new savePosition { origionalTransform = home });
        });
        Device.Step(0);
        return (items[1]!, items[2]!);
    }
}
