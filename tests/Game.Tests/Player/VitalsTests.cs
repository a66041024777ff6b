/*
 * Puts a raptor in a simulated paddock and checks how health, hunger and DNA answer to food,
 * hazards, fainting, menus and pickups. Each test builds its own Paddock, optionally editing the
 * saved state it starts from, then places zones, runs game time and reads paddock.State or the
 * raptor. Values given through the saved callback pass through the arrival rules, while values set
 * on paddock.State afterwards do not.
 */
namespace Sickleclaw.Game.Tests.Player;

public class VitalsTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void FoodThatIsFacedIsOnOfferInEveryFrameAndFeedsOnceInAWhile(int rate)
    {
        var paddock = new Paddock(saved: state => (state.hungerAmount, state.healthAmount) = (40, 50));
        // The meat starts behind the raptor and is then moved to the front, so the empty
        // actionEvent followed by EatMeat shows that facing decides the offer.
        var meat = paddock.Zone(Names.Meat, ahead: -1);
        paddock.Run(0.1f);
        Assert.Equal("", paddock.Raptor.actionEvent);

        meat.Position = Vector3.Forward;
        paddock.Run(0.1f);
        // One second is stepped a frame at a time, so an offer that flickers off for even one
        // frame fails at each rate.
        for (var frame = 0; frame < rate; frame++)
        {
            paddock.Device.Step(1f / rate);
            Assert.Equal(PlayerScript.EatMeat, paddock.Raptor.actionEvent);
        }

        // Two quick presses must pay for one meal: hunger goes from 40 to about 62 and health from
        // 50 to about 67. A second gain of that size would far exceed the 0.7 tolerance.
        paddock.Press(Button.Back, rate: rate);
        paddock.Press(Button.Back, rate: rate);
        Assert.Equal(62, paddock.State.hungerAmount, 0.7f);
        Assert.Equal(67, paddock.State.healthAmount, 0.7f);
    }

    [Theory]
    [InlineData(null, Names.DamageSmall, 8)]
    [InlineData(null, Names.DamageHeavy, 17)]
    [InlineData(null, Names.Laser, 3)]
    [InlineData(PlayerScriptInfusion.Trex, Names.DamageMedium, 13)]
    [InlineData(PlayerScriptInfusion.Triceratops, Names.DamageHeavy, 22.5f)]
    public void OfTwoHazardsInQuickSuccessionOnlyTheFirstHurts(int? dino, string hazard, float damage)
    {
        var paddock = new Paddock(dino: dino);
        paddock.Zone(hazard);
        paddock.Run(0.1f);
        // The second hazard arrives 0.1 seconds after the first and must cost nothing: DamageSmall
        // leaves 92, not 84.
        paddock.Zone(hazard);
        paddock.Run(0.1f);
        Assert.Equal(100 - damage, paddock.State.healthAmount);
    }

    [Theory]
    [InlineData(0, 95, PlayerScript.Standing)]
    [InlineData(1, 100, PlayerScript.Limp)]
    public void ACactusPricksOrWithTheRagdollOptionTrips(int option, float health, int state)
    {
        var paddock = new Paddock(saved: state => state.ragdoll = option);
        paddock.Device.Scene.Add("Cactus", new(0, 0, 1.5f)).Tagged(Names.DamageLight).Add(new CapsuleShape(0.5f, 4));
        paddock.Input[Axis.Vertical] = 1;
        paddock.Run(0.2f);
        Assert.Equal((health, state), (paddock.State.healthAmount, paddock.Raptor.ragdolling));
    }

    [Theory]
    [InlineData(null, 0, 90)]
    [InlineData(null, 0, 0.05f)]
    [InlineData(null, 80, 0.05f)]
    [InlineData(PlayerScriptInfusion.Spino, -3, 90)]
    public void AFaintHappensOnceAndNothingHealsIt(int? dino, float health, float hunger)
    {
        // Set after construction because arrival raises low saved vitals, which would undo a
        // starting health of 0 or -3.
        var paddock = new Paddock(dino: dino, saved: state => state.dnaPoints = 6000);
        (paddock.State.healthAmount, paddock.State.hungerAmount) = (health, hunger);
        HashSet<int> balances = [];
        // The callback serves to collect each distinct balance, and its return value is ignored.
        // Exactly two balances mean that DNA changed once, since a second charge would add a
        // third.
        paddock.Peak(12, () => balances.Add(paddock.State.dnaPoints) ? 1 : 0);
        Assert.False(paddock.Stage.Body.Get<SoloController>().living);
        Assert.Equal(health > 0 ? -1 : 0, paddock.State.healthAmount);
        Assert.Equal(2, balances.Count);
    }

    [Fact]
    public void LavaKillsThroughImmunityAndFallingOffTheWorldDoesNot()
    {
        var paddock = new Paddock();
        paddock.Position = new(300, 0, 0);
        paddock.Run(3);
        Assert.Equal(0, paddock.Position.Flat.Length());

        // The small hazard goes first to start the immunity, so the lava has to kill while it
        // still lasts.
        paddock.Zone(Names.DamageSmall);
        paddock.Run(0.1f);
        paddock.Zone(Names.Lava);
        paddock.Run(0.3f);
        Assert.False(paddock.Raptor.living);
    }

    [Theory]
    [InlineData(false, 20, 5)]
    [InlineData(true, 20, 5)]
    [InlineData(true, 90, 40)]
    public void VitalsStandStillBehindAMenuOrANotice(bool notice, float hunger, float health)
    {
        var paddock = new Paddock(saved: state => (state.hungerAmount, state.healthAmount) = (hunger, health));
        if (notice) paddock.Stage.Notices.showHelp = true;
        else paddock.State.priority = Priority.Menu;
        paddock.Run(2);
        // Arrival lifts hunger to at least 33 and health to at least 10, so 20 and 5 become 33 and
        // 10 while 90 and 40 stay. Exact equality after two seconds rules out any drain or
        // healing.
        Assert.Equal((MathF.Max(hunger, 33), MathF.Max(health, 10)), (paddock.State.hungerAmount, paddock.State.healthAmount));
    }

    [Theory]
    [InlineData(null, 11, 1, 7)]
    [InlineData(null, 16, 2, 8)]
    [InlineData(PlayerScriptInfusion.Trex, 16, 5, 7)]
    public void APickupPaysOnce(int? dino, float progress, int dna, int egg)
    {
        var paddock = new Paddock(dino: dino, saved: state => (state.gameProgress, state.holdingEgg, state.eggProgress) = (progress, 1, 7));
        var pickup = paddock.Zone(Names.Dna);
        // At 10 frames a second the run has about two long frames, and the pickup must pay once
        // and be gone by the end.
        paddock.Run(0.2f, rate: 10);
        Assert.Equal((dna, egg, false), (paddock.State.dnaPoints, paddock.State.eggProgress, pickup.Exists));
    }
}
