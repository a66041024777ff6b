/*
 * Checks in the real Hub scene that bought pieces stay where they are pushed, that food feeds the
 * player and that worn purchases show. Place marks a piece as set out in State and then calls
 * Visit, which opens the hub anew, so state has to be written before the scene opens. StandBefore
 * and Walk then drive the player into the piece along Z. An object found before a Visit belongs to
 * the earlier scene and has to be looked up again.
 */
namespace Sickleclaw.Content.Tests.Screens;

/// <summary>What was bought, in the real hub.</summary>
public class HomesteadTests : ScreenTest
{
    SceneObject Player => Device.Scene.FindTagged(Names.Player)!;

    [Theory]
    [InlineData("Chair")]
    [InlineData("Lamp")]
    [InlineData("Table")]
    [InlineData("Vending")]
    [InlineData("Campfire")]
    [InlineData("Pokeball", true)]
    [InlineData("Pineapple")]
    public void FurnitureIsPushedAlongAndIsThereOnTheNextVisit(string name, bool rolls = false)
    {
        var item = Place(name);
        var home = item.Position;
        Device.Run(2);
        Assert.InRange(item.Position.DistanceTo(home), 0, 0.1f);

        StandBefore(item);
        Walk(seconds: 0.8f);
        Device.Run(20);
        var left = item.Position;
        Assert.InRange(left.Z - home.Z, 2, 40);
        // A tilt above 1 counts as having rolled, which the Pokeball row alone expects; the other
        // pieces must slide and stay upright.
        Assert.Equal(rolls, item.Up.AngleTo(Vector3.Up) > 1);

        // Place opens the hub again, so this position comes from what was stored and not from the
        // object that was pushed. Flat leaves height out of the comparison.
        Assert.InRange((Place(name).Position - left).Flat.Length(), 0, 0.2f);
    }

    [Fact]
    public void APieceLeftUphillIsNotBuried()
    {
        var knoll = new Vector2(5, 40);
        // The stored place holds X and Z alone, so the hub has to find the height itself: a chair
        // put down at height 0 would fail the range of 4 to 9.
        State.furniture.Write(Device.Preferences, FurniturePlaces.ItemNamed("Chair"), knoll);
        var chair = Place("Chair");
        Device.Run(8);
        Assert.InRange(Vector2.Distance(chair.Position.XZ, knoll), 0, 0.5f);
        Assert.InRange(chair.Position.Y, 4, 9);
    }

    [Theory]
    [InlineData("Fruit")]
    [InlineData("Meat")]
    public void FoodIsEaten(string name)
    {
        StandBefore(Place(name));
        State.hungerAmount = 30;
        Device.Input.Tap(Button.Back);
        Device.Run(2);
        Assert.True(State.hungerAmount > 30);
    }

    [Fact]
    public void WhatIsBoughtBeyondThePortalIsWornOnTheWayBack()
    {
        State.dnaPoints = 2500;
        Visit();
        Player.Position = Device.Scene.Find("Portal DNAShop")!.Position;
        Device.Run(2);
        // Page 79 is the last hat and page 89 the last pet.
        foreach (var page in (int[])[79, 89])
        {
            Device.Scene.First<DNAShop>()!.itemCurrent = page;
            Settle();
            Click("buy");
        }

        Click("hub");
        Device.Scene.First<OnScreenNotify>()!.showHelp = false;
        var start = Player.Position;
        Walk(seconds: 1);
        Device.Run(2);

        Assert.True(Player.Position.DistanceTo(start) > 3);
        Assert.InRange(Device.Scene.Find("Fairy")!.DistanceTo(Player), 0.5f, 2);
        Assert.All(["Fairy", "Sovereign's crown"], name =>
            Assert.Contains(Device.Scene.Find(name)!.Within<MeshRenderer>(), renderer => renderer.IsVisible));
    }

    [Fact]
    public void TheDyeStationOpensToOneWhoWalksOntoIt()
    {
        Visit();
        var station = Device.Scene.First<FeatherDye>()!;
        Player.Position = station.Self.Position + new Vector3(0, 1, -5);
        Walk(seconds: 0.6f);
        Assert.True(station.showFD);
    }

    SceneObject Place(string name)
    {
        State.decorA[FurniturePlaces.ItemNamed(name)] = 1;
        Visit();
        return Device.Scene.Find(name)!;
    }

    void Visit()
    {
        (State.gameProgress, State.hungerAmount, State.healthAmount) = (Quest.Finished, 90, 100);
        Device.Scene.Open("Hub");
        Settle();
        Device.Scene.First<OnScreenNotify>()!.showHelp = false;
    }

    void StandBefore(SceneObject item)
    {
        Player.Position = item.Position + new Vector3(0, 0.7f, -2.3f);
        Settle();
    }

    void Walk(float seconds)
    {
        Device.Input[Axis.Vertical] = 1;
        Device.Run(seconds);
        Device.Input[Axis.Vertical] = 0;
    }
}
