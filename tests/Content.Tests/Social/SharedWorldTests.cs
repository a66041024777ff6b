/*
 * Puts two or three players in one company and compares what each device shows of the world they
 * share. Calls sent straight from a guest stand for messages its own game would not send, and the
 * host's copy shows whether they took effect. Other tests run a single player through weather and
 * fishing, where a target, a hit or a known kind of fish is missing. The first to enter is the
 * host, and what one device sends reaches another only once the company has run.
 */
using Sickleclaw.Game.Online;

namespace Sickleclaw.Content.Tests.Social;

/// <summary>The clock, the parties, the weather and the fishing of Scalehaven, as its players share them.</summary>
public sealed class SharedWorldTests : IDisposable
{
    readonly Company company = new(NetworkLevelLoad.MainScene);

    public void Dispose() => company.Dispose();

    [Fact]
    public void ALateJoinerSeesTheHostsNightAndPartyAndNoGuestCanChangeThem()
    {
        var (host, guest) = (company.Enter("ash"), company.Enter("fern"));
        var clock = host.Hub.mapController;
        (clock.dayNight, clock.dayNightEvent) = (0.05f, 1);
        // Works out the fog from the values just set, so that there is a night to compare with.
        clock.DayNight();
        host.Press(Button.Up);
        host.Say("halloween");

        // Enters only after the night and the party have begun, so it must be told of both on
        // joining.
        var late = company.Enter("pip");
        company.Until(() => late.Hub.mapController.activeEvent == 3);
        Assert.Equal((clock.camFog, clock.dayNight), (late.Hub.mapController.colourWorld, late.Hub.mapController.daylight.Sun));
        Assert.Equal(clock.camFog, late.Hub.mapController.daylight.Sky);
        // Event 3 has its object at FirstParty + 2, so the forged event 1 below would show at
        // FirstParty itself.
        Assert.True(late.Hub.gameObjects[HubSlot.FirstParty + 2]!.Active);

        var forger = guest.Hub.mapController;
        forger.Send(To.Others, forger.DayNightRPC, 0.75f, 255f);
        forger.Send(To.Others, forger.partyEvent, 1, Vector3.Zero, 1);
        // Sent last, as a marker. Once both others show the line, the forged calls ahead of it
        // have had their turn, and unchanged values mean they were refused.
        guest.Hub.chat.Send(To.Others, guest.Hub.chat.ApplyGlobalChatTextRPC, "done", LineKind.Player, "Red", "0");
        company.Until(() => late.History.Contains("fern: done") && host.History.Contains("fern: done"));
        foreach (var member in (Member[])[host, late])
        {
            var map = member.Hub.mapController;
            Assert.Equal((clock.camFog, 3), (map.colourWorld, map.activeEvent));
            Assert.False(member.Hub.gameObjects[HubSlot.FirstParty]!.Active);
        }
    }

    [Theory]
    [InlineData(Weather.Meteor)]
    [InlineData(Weather.Lightning)]
    public void AStrikeWithNobodyToAimAtIsSkippedAndTheWeatherStillEnds(string weather)
    {
        var player = company.Enter("ash");
        var hub = player.Hub;
        hub.canEvent = true;
        hub.Start(hub.@event(weather));
        // Removed once the weather has started, so the strikes still to come find neither a raptor
        // in the scene nor a player on the map.
        player.Raptor.Self.Destroy();
        hub.mapController.player = null;
        company.Until(() => hub.canEvent, withinSeconds: 45);
        Assert.Equal("", hub.activeEvent);
    }

    [Fact]
    public void AMeteorThatHitsNothingIsGoneAfterFifteenSeconds()
    {
        var player = company.Enter("ash");
        var meteors = () => player.Device.Scene.All<Collisions>().Count(meteor => meteor.@event == Collisions.Meteor);
        var before = meteors();
        // Starts 400 up and flies upwards, so it meets nothing and only its age can end it.
        player.Device.Scene.Spawn(player.Hub.meteor, new Vector3(0, 400, 0), Quaternion.Facing(Vector3.Up));
        // The two runs close in on the limit: it is still there at 14.5 seconds and gone by 15.5.
        company.Run(14.5f);
        Assert.Equal(before + 1, meteors());
        company.Run(1);
        Assert.Equal(before, meteors());
    }

    [Fact]
    public void EverythingThatAStrikeDrawsIsForeseenWhenTheWorldLoads()
    {
        var player = company.Enter("ash");
        var scene = player.Device.Scene;
        // Taken before the strikes, so that only what they add to the scene is examined.
        var before = scene.Objects.ToHashSet();
        var feet = player.Raptor.Self.Position;
        scene.Spawn(player.Hub.lightning, feet + new Vector3(6, 8, 0), Quaternion.Facing(Vector3.Down));
        scene.Spawn(player.Hub.meteor, feet + new Vector3(-6, 12, 0), Quaternion.Facing(Vector3.Down));
        var explosions = () => scene.Objects.Count(thing => thing.Name.StartsWith("Explosion", StringComparison.Ordinal));
        // An explosion appears only at an impact, so waiting for one brings its effects into the
        // list along with the strikes.
        company.Until(() => explosions() > 0, withinSeconds: 10);

        var drawn = scene.Objects.Where(thing => !before.Contains(thing)).SelectMany(thing => thing.Components).OfType<Renderer>().ToList();
        // Guards the loop below, which would pass without having seen any particles.
        Assert.Contains(drawn, renderer => renderer is ParticleEmitter);
        foreach (var renderer in drawn)
        {
            if (renderer is MeshRenderer shape) Assert.Contains(shape.Mesh, scene.Foreseen.Meshes);
            // Other kinds of renderer give no materials, and a material without a texture is
            // dropped by OfType.
            Material[] materials = renderer switch { MeshRenderer model => model.Materials, QuadRenderer quads => [quads.Material], _ => [] };
            foreach (var picture in materials.Select(material => material.Texture).OfType<Texture>()) Assert.Contains(picture, scene.Foreseen.Pictures);
        }
    }

    [Fact]
    public void AFishThatIsUpWhenItsSpotIsPutAwayIsHiddenAndNoUnknownKindIsCaught()
    {
        var player = company.Enter("ash");
        var spot = player.Device.Scene.All<FishingSpot>().First();
        player.StandIn(spot.Self);
        company.Until(() => spot.fishStatus == FishingSpot.Up, withinSeconds: 15);

        // Moves the raptor away first, so that it is not at the spot when the spot comes back.
        player.Raptor.Self.Position += new Vector3(0, 0, 40);
        spot.Self.Active = false;
        company.Run(0.5f);
        spot.Self.Active = true;
        company.Run(0.5f);
        Assert.Equal(FishingSpot.Waiting, spot.fishStatus);
        Assert.DoesNotContain(spot.FishArray, fish => fish!.Active);

        var (map, catches) = (player.Hub.mapController, player.State.fishTotal);
        // Kinds are numbered from 0, so Kinds itself is one past the last. It must add no catch
        // and leave no name, while Kinds - 1 is caught as a tuna.
        map.fishing(FishTable.Kinds);
        Assert.Equal((catches, ""), (player.State.fishTotal, map.tempFishString));
        map.fishing(FishTable.Kinds - 1);
        Assert.Equal((catches + 1, "Tuna Fish"), (player.State.fishTotal, map.tempFishString));
    }

    [Fact]
    public void ARaptorIsThrownOnlyByItsOwnRide()
    {
        var (host, rider) = (company.Enter("ash"), company.Enter("fern"));
        var bucket = rider.Zones(Names.CastleCatapult).Single();
        rider.StandIn(bucket);
        var map = host.Hub.mapController;
        // The host's launch reaches a rider who stands in the bucket without permission, and the
        // rider's height must hardly change.
        map.Send(To.Others, map.catapultNetwork);
        company.Run(1);
        Assert.InRange(rider.Raptor.Self.Position.Y - bucket.Position.Y, -1, 2);

        rider.Hub.npcs.catapultPermission = true;
        // Leaves the bucket and comes back, so that the rider enters it anew with the permission
        // set.
        rider.Raptor.Self.Position += new Vector3(8, 0, 0);
        company.Run(0.5f);
        rider.StandIn(bucket);

        // Another's launch, just before the rider's, does not close the rider's window as its own ends.
        map.Send(To.Others, map.catapultNetwork);
        company.Run(0.5f);
        rider.Press(Button.Back);
        // The height is sampled every tenth of a second and the greatest kept, as the raptor may
        // be falling again by the end.
        var highest = 0f;
        for (var i = 0; i < 10; i++)
        {
            company.Run(0.1f);
            highest = MathF.Max(highest, rider.Raptor.Self.Position.Y - bucket.Position.Y);
        }

        Assert.True(highest > 4, $"The ride that was paid for threw nobody: {highest}.");
    }

    [Fact]
    public void ANameThatTheLobbyRefusesIsNotShownNorBadged()
    {
        var (host, forger) = (company.Enter("ash"), company.Enter("fern"));
        var raptor = forger.Raptor;
        raptor.Send(To.Others, raptor.NetworkSetup, "developer", "");
        raptor.Send(To.Others, raptor.textInfo, "Dev Elo Per", "", 0);
        company.Run(1);
        // The host's copy of the guest's raptor is the one that is not its own. What the guest
        // sees of itself is not tested.
        var copy = host.Device.Scene.All<PlayerScriptNetwork>().Single(other => !other.IsMine);
        Assert.Equal(Censor.censorWord3, copy.pName);
        Assert.False(copy.gameObjects[RaptorSlot.Badge]!.Active);

        // The pack's line under the name is filtered too, and holds no line of its own.
        foreach (var (pack, shown) in ((string, string)[])[("shit", "rawr"), ("x -\n99999 pp\n- y", "x -99999 pp- y"), ("Tooth, Claw", "Tooth, Claw")])
        {
            // The name is sent empty this time, yet the line above the pack must still hold the
            // word that replaced the refused one. Line breaks are taken out of the pack, so it
            // cannot pass for a line of points.
            raptor.Send(To.Others, raptor.textInfo, "", pack, 0);
            company.Run(0.5f);
            Assert.Equal($"{Censor.censorWord3}\n- {shown} -{copy.pPP}", copy.textName.Text);
        }
    }

    [Fact]
    public void ABurstOfShakesOrLooksCostsOne()
    {
        var (host, guest) = (company.Enter("ash"), company.Enter("fern"));
        var tree = guest.Device.Scene.All<extrasNetwork>().First(prop => prop.@event == extrasNetwork.Ripe);
        for (var i = 0; i < 300; i++) tree.Send(To.Others, tree.dropCoconutNetwork);
        company.Run(1);
        // Each device has its own copy of the tree, so the host's is found by its position.
        var shaken = host.Device.Scene.All<extrasNetwork>().Single(prop => prop.Self.Position == tree.Self.Position);
        Assert.Equal(1, shaken.Self.Get<SoundSource>().Plays);

        var map = host.Hub.mapController;
        map.setupPlayers();
        // The first call gets one-time work out of the way, and the step begins a new frame for
        // the call that is measured.
        host.Device.Step(0.02f);
        var once = GC.GetAllocatedBytesForCurrentThread();
        map.setupPlayers();
        // The variable first holds the thread's total and now becomes the bytes of one call.
        once = GC.GetAllocatedBytesForCurrentThread() - once;
        var burst = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++) map.setupPlayers();
        // All 300 calls within the same frame may allocate no more than one did, plus 1024 bytes.
        // If each did the full work, the sum would be about 300 times as much.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - burst, 0, once + 1024);
        Assert.Equal(2, map.playersArray.Length);
    }
}
