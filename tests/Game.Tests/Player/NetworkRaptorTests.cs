/*
 * Puts several raptors into one shared game and checks what each device makes of the others. Sees
 * gives one player's copy of another's raptor, so a test acts on the owner's device, runs the game
 * and then reads the copies. Health, hunger and points are read from each player's own State,
 * because a copy only mirrors its owner. Several tests send calls through a copy, to show which of
 * them the owner and the other players accept.
 */
namespace Sickleclaw.Game.Tests.Player;

public sealed class NetworkRaptorTests : IDisposable
{
    readonly Commons game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OthersSeeItRunSmoothlyAndStopWhereItStopped()
    {
        var (_, runner, watcher) = (game.Enter(new(20, 0, 0)), game.Enter(default), game.Enter(new(-5, 0, 0)));
        var copy = watcher.Sees(runner);
        runner.Device.Input[Axis.Vertical] = 1;
        game.Run(1);
        Assert.True(copy.Clips.IsPlaying("run"));
        for (var frame = 0; frame < 30; frame++)
        {
            var before = copy.Self.Position;
            game.Run(0.01f);
            // Times 30 turns one step into a speed, which must stay near the full pace of 10.
            // Checking every step catches a copy that stands still and then leaps, which an
            // average would hide.
            Assert.InRange(copy.Self.Position.DistanceTo(before) * 30, 7, 13);
        }

        runner.Device.Input[Axis.Vertical] = 0;
        game.Run(1);
        Assert.InRange(copy.Self.DistanceTo(runner.Raptor.Self), 0, 0.05f);
        Assert.False(copy.Clips.IsPlaying("run"));
    }

    [Fact]
    public void BitesFaintARaptorOncePayTheWitnessesAndItComesBack()
    {
        // The victim stands 1.5 in front of the biter, within reach of a bite, while the witness
        // is 7 to the side and only looks on.
        var (biter, victim, witness) = (game.Enter(default), game.Enter(new(0, 0, 1.5f)), game.Enter(new(7, 0, 1.5f)));
        biter.Press(Button.Attack, then: 0.5f);
        // The bite takes 22 of 100, and the margin above 78 is for healing since then.
        Assert.InRange(victim.State.healthAmount, 78, 79);
        Assert.True(witness.Sees(biter).Clips.IsPlaying("attack"));

        // Dead of wounds and of hunger in the same tick.
        (victim.State.healthAmount, victim.State.hungerAmount, victim.State.dnaPoints) = (0, 0.01f, 1000);
        game.Run(1);
        // The same death is announced a second time and must not be paid again: the biter goes
        // from 10 to 18 points, not to 26.
        victim.Raptor.Tell(PlayerEvent.Faint);
        game.Run(5);
        // Only the raptor that helped bring it down is paid.
        Assert.Equal((18, 10), (biter.State.packPoints, witness.State.packPoints));
        Assert.Equal("rex\n18 pp", victim.Sees(biter).textName.Text);
        Assert.True(witness.Hub.gameObjects[HubSlot.LandSteps]!.Get<SoundSource>().IsPlaying);
        // This player enters after the faint, so it can know that the raptor is down only from
        // what newcomers are told.
        var late = game.Enter(new(-7, 0, 0));
        Assert.All(game.Players, player => Assert.False(player.Sees(victim).IsShown));

        game.Until(() => victim.Device.Gui.Shows("Respawn ?"));
        victim.Press(Button.Accept, then: 2.5f);
        Assert.All(game.Players, player => Assert.True(player.Sees(victim) is { living: true, IsShown: true, spawnProtection: true }));
        // The raptor comes back far from where it fell at 1.5, and the late player must see it
        // there too.
        Assert.InRange(late.Sees(victim).Self.Position.Z, -80, -60);
        Assert.InRange(victim.State.healthAmount, 50, 52);
        Assert.True(victim.Hub.gameObjects[HubSlot.LandSteps]!.Get<SoundSource>().IsPlaying);
    }

    [Fact]
    public void FaintingOverAndOverPaysNobodyButOnceEachWhoBit()
    {
        var (biter, farmer, bystander) = (game.Enter(default), game.Enter(new(0, 0, 1.5f)), game.Enter(new(3, 0, 1.5f)));
        biter.Press(Button.Attack, then: 0.5f);
        // Points are noted after the bite but before the first faint, so the difference below is
        // the pay alone.
        var before = (biter.State.packPoints, bystander.State.packPoints);
        for (var i = 0; i < 10; i++)
        {
            farmer.Raptor.Tell(PlayerEvent.Faint);
            game.Run(0.1f);
            farmer.Raptor.Tell(PlayerEvent.Respawn);
            game.Run(0.1f);
        }

        // Ten paid faints would bring 80. One bite earns its 8 a single time, and the bystander
        // who never bit gets nothing.
        Assert.Equal((before.Item1 + 8, before.Item2), (biter.State.packPoints, bystander.State.packPoints));
    }

    [Fact]
    public void ALateJoinerSeesTheWholeLook()
    {
        game.Enter(default);
        // The look is set before the raptor enters, and the late player comes after it, so every
        // part must reach a device that missed the first announcement.
        var dandy = game.Enter(new(3, 0, 0), own =>
            (own.skin, own.head, own.special, own.balloon, own.pet, own.eggBody, own.pack, own.colour, own.featherStyle)
            = (3, 7, 4, 2, 10, staticV.EggBodyOwned, "Tooth, Claw", "blue", 5));
        var late = game.Enter(new(6, 0, 0));
        game.Run(3);

        var copy = late.Sees(dandy);
        Assert.Equal(("rex\n- Tooth, Claw -\n10 pp", "blue"), (copy.textName.Text, copy.colourRPC));
        Assert.Same(late.Hub.skins[3], copy.raptorMesh.Get<MeshRenderer>().Material);
        Assert.Same(late.Hub.featherT[5], copy.featherObjs[0].Get<MeshRenderer>().Texture);
        Assert.All([copy.heads[7]!, copy.special[4]!, copy.balloon, copy.gameObjects[RaptorSlot.EggBody]!], part => Assert.True(part.ActiveInScene));
        var pet = late.Device.Scene.First<PetsNetwork>()!;
        Assert.InRange(pet.Self.DistanceTo(copy.Self), 0, 2);
        // The pet wears its owner's skin, so it must show texture 3 as well.
        Assert.Same(late.Hub.skins[3].Texture, pet.obj!.Get<MeshRenderer>().Texture);

        // Empty, short, non-numeric and out-of-range styles must not throw. Afterwards the colour
        // is back at orange, and remotePN must still be the owner's.
        foreach (var style in (string[])["", "1", "1,2,x", "0,-1,99,99,99,0,0,0,0,,x,99,teal,99"]) copy.NetworkSetup("", style);
        Assert.Equal(("orange", dandy.Raptor.remotePN), (copy.colourRPC, copy.remotePN));
    }

    [Fact]
    public void AHostileGuestHasNoHoldOnAnotherRaptor()
    {
        var (host, victim, hostile) = (game.Enter(default), game.Enter(new(5, 0, 0)), game.Enter(new(10, 0, 0)));
        // The guest does not own this raptor, so whatever it sends through the copy must have no
        // effect on the other devices.
        var copy = hostile.Sees(victim);
        copy.Send(To.Others, copy.ApplyDamage, 500f, Vector3.Zero);
        copy.Send(To.Others, copy.NetworkEvent, PlayerEvent.Faint);
        copy.Send(To.Others, copy.NetworkSetup, "fool", "0,1,1");
        copy.Send(To.Others, copy.textInfo, "fool", "fools", 1);
        copy.Send(To.Others, copy.NetworkFishing, 1, 1);
        // Moving the copy changes only the guest's own view, and the others must still see the
        // victim near 5.
        copy.Self.Position = new(90, 0, 0);
        // Here the guest uses its own raptor but gives the victim's remotePN in the style, and its
        // real one must stand.
        hostile.Raptor.Send(To.Others, hostile.Raptor.NetworkSetup, "rex", $"{victim.Raptor.remotePN},0,0");
        victim.State.healthAmount = 50;
        // Negative damage would heal, 50 + 40 = 90, so it must be refused even when the host sends
        // it.
        host.Sees(victim).Send(To.Others, host.Sees(victim).ApplyDamage, -40f, Vector3.Zero);
        game.Run(1);

        // The narrow range rules out both the 500 damage and the gain of 40, and leaves room only
        // for normal healing.
        Assert.InRange(victim.State.healthAmount, 50, 52);
        Assert.All([host, victim], player =>
        {
            Assert.True(player.Sees(victim) is { living: true, thisHead: 0, actionEvent: Offer.None, textName.Text: "rex\n10 pp" });
            Assert.InRange(player.Sees(victim).Self.Position.X, 4.9f, 5.1f);
            Assert.Equal(hostile.Raptor.remotePN, player.Sees(hostile).remotePN);
        });
    }

    /// <summary>
    /// The hazard is given by the object's name in some rows and by its tag in others. The suit
    /// brings the damage to 0 in each row but DeathWater, which still takes all 100.
    /// </summary>
    [Theory]
    [InlineData("DamageMedium", "", false, 22)]
    [InlineData("Cactus", "DamageLight", false, 13)]
    [InlineData("Cactus", "DamageLight", true, 0)]
    [InlineData("DamageLightning", "", false, 18)]
    [InlineData("DamageLightning", "", true, 0)]
    [InlineData("Meteor(Clone)", "", false, 20 + 33)]
    [InlineData("Meteor(Clone)", "", true, 0)]
    [InlineData("DeathLava", "", false, 100)]
    [InlineData("DeathLava", "", true, 0)]
    [InlineData("DeathWater", "", true, 100)]
    public void HazardsHurtOnceUnlessTheEggSuitWardsThemOff(string name, string tag, bool suited, float damage)
    {
        var player = game.Enter(default, own => (own.eggBody, own.eggTail, own.eggFeet) = suited ? (16, 18, 20) : default);

        // Nothing heals outside free play.
        player.State.priority = Priority.Menu;
        player.Touch(name, tag);
        // The second touch follows at once and must not hurt again. The twelve seconds give damage
        // that comes late time to show: the meteor's 20 + 33 must leave 47.
        player.Touch(name, tag);
        game.Run(12);
        Assert.Equal(100 - damage, player.State.healthAmount, tolerance: 0.8f);
    }

    [Fact]
    public void FoodMustBeFacedAndAFishOutranksIt()
    {
        var (player, watcher) = (game.Enter(default), game.Enter(new(5, 0, 0)));
        player.State.hungerAmount = 20;
        var meat = player.Touch(Names.Meat);
        // With its back to the meat the raptor must not eat, so hunger only drifts down a little
        // from 20.
        player.Stand(default, yaw: 180);
        player.Press(Button.Back);
        Assert.InRange(player.State.hungerAmount, 19, 20);
        player.Stand(default);
        player.Press(Button.Back, then: 1.6f);
        Assert.InRange(player.State.hungerAmount, 40, 42);

        player.Hub.mapController.randFishSize = 4;
        player.Raptor.Send(To.All, player.Raptor.NetworkFishing, 1, 5);
        // With plants in reach and a fish in its jaws, one press must eat the fish: hunger rises
        // by about 50, and the fish vanishes from the watcher's copy too.
        meat.Destroy();
        player.Touch(Names.Plants);
        Assert.True(watcher.Sees(player).gameObjects[RaptorSlot.LargeFish]!.Active);
        player.Press(Button.Back, then: 1);
        Assert.InRange(player.State.hungerAmount, 89, 92);
        Assert.False(watcher.Sees(player).gameObjects[RaptorSlot.LargeFish]!.Active);
    }

    [Fact]
    public void AFlingClosesTheDialogueAndFreesTheButtons()
    {
        var player = game.Enter(default);
        player.Touch(NPCs.ZonePrefix + Npc.PackKeeper);
        player.Press(Button.Back);
        // The open dialogue holds the priority at Menu. If the fling left it there, the player
        // could not act afterwards.
        Assert.Equal((true, Priority.Menu), (player.Hub.showNPC, player.State.priority));
        player.Touch("ForceUp");
        game.Run(0.5f);
        Assert.Equal((false, Priority.FreePlay), (player.Hub.showNPC, player.State.priority));
        Assert.True(player.Raptor.Self.Position.Y > 4);
    }

    [Fact]
    public void TheRaceCountsOnlyWholeLapsInOrder()
    {
        var player = game.Enter(default);
        // The first seven gates contain 1, 2, 3, 4 in order, with strays that must not count. Two
        // clean rounds make it 3 laps, and the closing 1 leaves racelapsTemp at 0. Each gate is
        // removed so that the next touch is a new one.
        foreach (var gate in "4132234" + "1234" + "1234" + "1") player.Touch($"RacerTrigger{gate}").Destroy();
        Assert.Equal((3, 0), (player.Hub.npcs.racelaps, player.Raptor.racelapsTemp));
    }

    [Fact]
    public void IceForbidsJumpingAndAFaintOnItRestoresTheGait()
    {
        var player = game.Enter(default);
        player.Touch(Names.Ice);
        player.Press(Button.Jump);
        // Ice speeds the walk clip up from 1.5 to 2.2.
        Assert.Equal((true, 2.2f), (player.Raptor.character.IsGrounded, player.Raptor.Clips["walk"].Speed));
        // The raptor faints while still on the ice, so the usual clip speeds must come back
        // without its ever leaving the zone.
        player.State.healthAmount = 0;
        game.Run(0.5f);
        Assert.Equal((1.5f, 1f), (player.Raptor.Clips["walk"].Speed, player.Raptor.Clips["run"].Speed));
    }
}
