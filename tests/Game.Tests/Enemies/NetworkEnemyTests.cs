/*
 * Plays shared-world fights between several devices over loopback and checks that host and guests
 * agree on each enemy. Commons makes the first player to enter the host, and each Commoner has its
 * own copy of the enemy, so a test can change the host's copy and read the result on a guest's.
 * Messages need frames to arrive, which is why most checks follow a Run, an Until or a Snap, all
 * of which step every device. The last theory steers the players with Fight, which uses Apart and
 * FriendAhead to keep a pack in order.
 */
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Game.Tests.Enemies;

public sealed class NetworkEnemyTests
{
    static readonly Vector3 Afar = new(0, 0, -70);

    [Fact]
    public void AnAllosaurusHuntsDiesFeedsAndReturnsAlikeForAll()
    {
        using var game = new Commons(wild => wild.Allosaurus(default, yaw: 180));
        // The tuple is evaluated from left to right, so the first to enter becomes the host. The
        // hunter stands 15 in front of the enemy, which faces -Z.
        var (host, helper, hunter) = (game.Enter(new(40, 0, 0)), game.Enter(Afar), game.Enter(new(0, 0, -15)));
        game.Until(() => helper.Enemy.Clips.IsPlaying("Run"));
        game.Until(() => hunter.State.healthAmount < 95);

        hunter.Snap();
        Assert.All(game.Players, player => Assert.Equal(0.95f, player.Enemy.hb.LocalScale.X, 0.001f));
        Assert.Equal(1, hunter.Hub.npcs.bloodcollector);

        // Only the host's copy is weakened, so that the next bite, made on a guest, must be
        // settled by the host to kill.
        host.Enemy.healthAmount = NetworkEnemy.BiteDamage;
        helper.Stand(host.Enemy.Self.Position.Flat + new Vector3(0, 0, 10));
        hunter.Snap();
        Assert.All(game.Players, player => Assert.True(player.Enemy is { living: false, IsShown: true, eatCollider.Enabled: true }));
        // Everybody began with 10. The host far off gains 2, the helper who stood 10 from the
        // enemy gains 6, and the hunter who bit gains 10.
        Assert.Equal([12, 16, 20], game.Players.Select(player => player.State.packPoints));

        hunter.State.hungerAmount = 50;
        // The hunter goes away and comes back, so that it walks up to a carcass that is already
        // meat.
        hunter.Stand(Afar);
        game.Run(0.2f);
        hunter.Stand(hunter.Enemy.Self.Position.Flat - Vector3.Forward * 2);
        game.Run(0.2f);
        hunter.Press(Button.Back);
        // One meal adds between 21 and 22 to the 50 set above.
        Assert.InRange(hunter.State.hungerAmount, 71, 72);

        var late = game.Enter(new(30, 0, 0));
        // A player who joins after the death learns of it, but is not shown the carcass that the
        // others have seen.
        Assert.True(late.Enemy is { living: false, IsShown: false, character.Enabled: false });
        // Lines the players up at Z 40, ten units apart, so that nobody stands where the enemy is
        // to come back.
        foreach (var player in game.Players) player.Stand(new(10 * player.Device.Network.Me.Number, 0, 40));
        game.Run(15);
        Assert.All(game.Players, player => Assert.True(player.Enemy is { IsShown: false, eatCollider.Enabled: false }));

        game.Until(() => late.Enemy.living, withinSeconds: 45);
        Assert.All(game.Players, player =>
        {
            Assert.True(player.Enemy is { living: true, IsShown: true, character.Enabled: true, hb.LocalScale.X: 1 });
            Assert.InRange(player.Enemy.Self.Position.Flat.Length(), 0, 1);
        });
        // The latecomer still has its starting 10, and the return of the enemy has paid nobody
        // again.
        Assert.Equal([12, 16, 20, 10], game.Players.Select(player => player.State.packPoints));
    }

    [Fact]
    public void OnlyTheHostCanKillAndADefeatPaysOnce()
    {
        using var game = new Commons(wild => wild.Spinosaurus(default));
        var (host, hostile) = (game.Enter(new(45, 0, 0)), game.Enter(new(0, 0, -45)));
        var copy = (NetworkBoss)hostile.Enemy;
        // The guest tells the others that the boss is defeated, dead and out of health. The host
        // goes by its own copy, so there the boss must stay alive with a full bar.
        copy.Send(To.All, copy.NetworkDefeated, 32);
        copy.Send(To.Others, copy.NetworkEvent, EnemyEvent.AlreadyDead);
        copy.Send(To.Others, copy.adjustHB, 0f);
        game.Run(1);
        Assert.True(host.Enemy is { living: true, hb.LocalScale.X: 1 });

        host.Enemy.ApplyDamage(300, default);
        // Announces the same defeat a second time. Each player must end with 13, the starting 10
        // and one reward of 3.
        host.Enemy.Send(To.Others, ((NetworkBoss)host.Enemy).NetworkDefeated, 12);
        game.Run(79);
        Assert.All(game.Players, player => Assert.Equal((false, 13), (player.Enemy.living, player.State.packPoints)));
        // The boss was still dead after 79 seconds, so it returns between 79 and 81 seconds after
        // the defeat.
        game.Run(2);
        Assert.True(hostile.Enemy.living);
        Assert.InRange(host.Enemy.healthAmount, 300, 328);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGhostStopsBitingWhenItsPreyIsGone(bool leaves)
    {
        using var game = new Commons(wild => wild.GhostTRex(default));
        var (host, watcher, prey) = (game.Enter(Afar), game.Enter(new(60, 0, 0)), game.Enter(new(0, 0, 5)));
        game.Until(() => watcher.Enemy.Clips.IsPlaying("attack1"));
        if (leaves) prey.Device.Network.Disconnect();
        else prey.State.healthAmount = 0;
        game.Run(5);
        // The prey is left out, because in one of the two cases it has disconnected.
        Assert.All([host, watcher], player => Assert.True(player.Enemy.Clips.IsPlaying("idle") && !player.Enemy.Clips.IsPlaying("attack1")));
    }

    [Fact]
    public void OnlyTheBittenBirdPecksAndItGivesUpAtTheEndOfItsLeash()
    {
        using var game = new Commons(wild => wild.Herd(default, [new(2, 0, 0), new(-3, 0, 0)]));
        var player = game.Enter(new(0, 0, 12));
        var birds = player.Device.Scene.All<EnemyAIGastornis>();
        game.Run(4);
        // The birds began about 12 away, so they have come up to the player, and the next check
        // shows that they did so without pecking.
        Assert.All(birds, bird => Assert.InRange(bird.Self.DistanceTo(player.Raptor.Self), 0, 6));
        Assert.Equal(100, player.State.healthAmount);

        // Shunning the second bird makes the bite come from the side away from it, so that only
        // the first is hit.
        player.Snap(shunning: birds[1].Self);
        game.Until(() => player.State.healthAmount < 96);
        Assert.Equal([true, false], birds.Select(bird => bird.aggrod));
        // Leads the bird away in six stops, from Z 20 to 50, with 1.2 seconds at each for it to
        // follow, so that it is drawn out to the end of its leash and not simply left behind.
        for (var z = 20; z <= 50; z += 6)
        {
            player.Stand(new(0, 0, z));
            game.Run(1.2f);
        }

        game.Until(() => !birds[0].aggrod && birds[0].Self.Position.Flat.Length() < 6);
    }

    [Fact]
    public void FeathersShowOnlyWithTheBody()
    {
        // From where the player stands, the first bird is 70 away and the second about 166, too
        // far for its body to be shown.
        using var game = new Commons(wild => wild.Herd(default, [default, new(150, 0, 0)]));
        var player = game.Enter(Afar, own => own.feathers = 1);
        var birds = player.Device.Scene.All<EnemyAIGastornis>();
        Assert.False(birds[0].featherObjs[0].ActiveInScene);
        game.Run(4);
        player.Hub.feathers();
        Assert.Equal([true, false], birds.Select(bird => bird.featherObjs[0].ActiveInScene));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AGrazerFeedsUntilBittenAndFleesIfItHasAnywhereToGo(int places)
    {
        // With three places, they lie 25 out at headings 0, 120 and 240. With none, the bitten
        // grazer has nowhere to run.
        using var game = new Commons(wild => wild.Grazers([default], Enumerable.Range(0, places).Select(i => Vector3.Heading(120 * i) * 25)));
        var (host, guest) = (game.Enter(Afar), game.Enter(Afar + Vector3.Right * 5));
        game.Until(() => ((EnemyAIPara)host.Enemy).isEating);
        game.Run(1);
        Assert.True(guest.Enemy.Clips.IsPlaying("eat"));
        guest.Snap();
        Assert.True(host.Enemy.healthAmount < host.Enemy.healthAmountMax);
        // Read on the guest, so the flight has to have travelled back from the host.
        Assert.Equal(places > 0, guest.Enemy.Clips.IsPlaying("run"));
    }

    [Fact]
    public void AGrazerKeepsToTheGroundAndItsCarcassIsMeatOnlyOnceItLiesStill()
    {
        using var game = new Commons(wild => wild.Grazers([default], []));
        var (host, guest) = (game.Enter(Afar), game.Enter(Afar + Vector3.Right * 5));
        var grazer = (EnemyAIPara)host.Enemy;
        game.Until(() => grazer.isEating);
        var ground = grazer.Self.Position.Y;
        // Lifts the grazer off the ground, to which it must sink back within a second.
        grazer.Self.Position += Vector3.Up * 3;
        game.Run(1);
        Assert.Equal(ground, grazer.Self.Position.Y, 0.05f);

        grazer.healthAmount = NetworkEnemy.BiteDamage;
        grazer.ApplyDamage(NetworkEnemy.BiteDamage, default);
        game.Run(0.5f);
        Assert.True(grazer is { living: false, eatCollider.Enabled: false, hb.Parent.Active: false });
        // Half a second after the death the guest's carcass is already meat while the host's is
        // not. The host's follows by 1.1 seconds, when its body no longer collides.
        Assert.True(guest.Enemy is { living: false, eatCollider.Enabled: true, hb.Parent.Active: false });
        game.Run(0.6f);
        Assert.True(grazer is { eatCollider.Enabled: true, character.Enabled: false });
    }

    /// <summary>A careful player works round behind the enemy between bites, and a careless one stands and trades them.</summary>
    [Theory]
    [InlineData("Allosaurus", 1, true, true)]
    [InlineData("Allosaurus", 1, false, false)]
    [InlineData("Spinosaurus", 1, true, false)]
    [InlineData("Spinosaurus", 4, true, true)]
    [InlineData("Ghost", 1, true, false)]
    [InlineData("Ghost", 4, true, true)]
    public void OneCarefulPlayerTakesAnAllosaurusAndABossWantsAPack(string kind, int pack, bool careful, bool wins)
    {
        // The discard makes the switch a statement, as the Action needs, and the cast on the last
        // arm gives the arms a common type.
        using var game = new Commons(wild => _ = kind switch
        {
            "Allosaurus" => wild.Allosaurus(default),
            "Spinosaurus" => wild.Spinosaurus(default),
            _ => (NetworkEnemy)wild.GhostTRex(default),
        });
        // A pack of four comes from four sides, 40 out at headings 0, 90, 180 and 270.
        for (var i = 0; i < pack; i++) game.Enter(Vector3.Heading(90 * i) * 40);
        var enemy = game.Players[0].Enemy;
        // Until asks this before each frame, so the keys set by Fight are the ones used in the
        // step that follows. It ends with the enemy dead or the whole pack dead, and a fight still
        // open after 170 seconds fails.
        game.Until(() =>
        {
            foreach (var player in game.Players) Fight(player, careful);
            return !enemy.living || game.Players.All(player => !player.Raptor.living);
        }, withinSeconds: 170);
        Assert.Equal(wins, !enemy.living);
    }

    /// <summary>A push away from the other players near by, so that a pack spreads round its prey.</summary>
    static Vector3 Apart(Commoner player)
    {
        const float Room = 4;
        var raptor = player.Raptor.Self;
        var push = Vector3.Zero;
        foreach (var other in player.Device.Scene.All<PlayerScriptNetwork>())
        {
            var away = (raptor.Position - other.Self.Position).Flat;
            // The push grows as the gap shrinks: 0.5 at a distance of 3, 1 at 2 and 1.5 at 1.
            // Nearer than 2 it therefore outweighs the unit step that Fight wants to take.
            if (other.Self != raptor && away.Length() < Room) push += away.Unit * (Room - away.Length()) / Room * 2;
        }

        return push;
    }

    /// <summary>Whether a bite now would also catch another player, since a bite hurts whoever it reaches.</summary>
    static bool FriendAhead(Commoner player)
    {
        var raptor = player.Raptor.Self;
        return player.Device.Scene.All<PlayerScriptNetwork>().Any(other => other.Self != raptor
            && raptor.DistanceTo(other.Self) < 3 && raptor.Forward.AngleTo(other.Self.Position - raptor.Position) < 60);
    }

    /// <summary>
    /// A careless player walks up and trades bites. A careful one goes by what its own screen shows, and keeps out of the jaws:
    /// it circles round to the flank while the enemy faces it, goes in from the side, and backs off when it is pressed against
    /// the body facing the wrong way.
    /// </summary>
    static void Fight(Commoner player, bool careful)
    {
        const float Reach = 1.5f, Touching = 0.6f, Flank = 20;
        var (raptor, enemy, input) = (player.Raptor, (NetworkFighter)player.Enemy, player.Device.Input);
        var way = (enemy.Self.Position - raptor.Self.Position).Flat;
        var (distance, facing) = (way.Length(), raptor.Self.Forward.AngleTo(way));
        // The signed turn from where the enemy looks to where the player is; its sign tells on
        // which side the player stands.
        var bearing = Scalar.Turn(enemy.Self.Forward.Yaw, (-way).Yaw);
        var faced = MathF.Abs(bearing) < enemy.attackAngle + Flank;
        // The first case that fits wins. Getting clear of the body comes before circling, and
        // circling before going in, so a careful player does not charge a nearby enemy that faces
        // it. The turn of 100 degrees, a little over a right angle, leads round towards the flank
        // the player is already nearer to and slightly outward. When it cannot attack, it backs
        // off until 1.5 beyond the enemy's range and then waits.
        var keys = !careful ? (raptor.canAttack ? way.Unit : default)
            : distance < enemy.character.Radius + Touching && facing > 60 ? -way.Unit
            : faced && distance < enemy.attackRangeOrigional + 2 ? Quaternion.FromYaw(bearing > 0 ? -100 : 100) * way.Unit
            : raptor.canAttack ? way.Unit
            : distance < enemy.attackRangeOrigional + 1.5f ? -way.Unit : default;
        if (careful) keys = (keys + Apart(player)).Unit;
        (input[Axis.Horizontal], input[Axis.Vertical]) = (keys.X, keys.Z);
        // A careless player bites even when a friend is in the way.
        if (distance < enemy.character.Radius + Reach && facing < 50 && !(careful && FriendAhead(player))) input.Tap(Button.Attack);
    }
}
