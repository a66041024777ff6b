/*
 * Checks dynamic bodies in a Yard: forces, rest and sleep, blows, stacking, fast shots and joints.
 * Each test puts shapes and bodies into the yard, runs its Device for some seconds and compares
 * where they end up with simple mechanics. A Diary on an object records what it met, with "!"
 * before the name for a solid hit and "+" for a zone.
 */
namespace Sickleclaw.Platform.Tests.Physics;

public class BodyTests
{
    readonly Yard yard = new();

    [Fact]
    public void AForceActsForOneStepAndAPinnedBodyIgnoresIt()
    {
        var free = yard.Put("Free", new(0, 9, 0), new DynamicBody { Mass = 4, Falls = false }).Get<DynamicBody>();
        var pinned = yard.Put("Pinned", new(0, 9, 0), new DynamicBody { Pinned = true }).Get<DynamicBody>();
        free.Push(new(1000, 0, 0));
        pinned.Push(new(1000, 0, 0));
        yard.Device.Run(1);
        // 1000 on a mass of 4 is an acceleration of 250; over one step of 0.02 seconds that gives
        // a speed of 5, and so 5 units in the second that follows. A force that lasted longer
        // would carry it further.
        Assert.Equal(5, free.Self.Position.X, 0.02f);
        Assert.Equal(new(0, 9, 0), pinned.Self.Position);
    }

    [Fact]
    public void AThrownBallLandsRollsAndComesToRest()
    {
        var ball = yard.Put("Ball", new(0, 5, 0), new BallShape(0.5f), new DynamicBody { Velocity = new(6, 0, 0) }, new Diary());
        yard.Device.Run(12);
        var rest = ball.Position;
        yard.Device.Run(1);
        // Exact equality is meant: a body at rest must not creep at all.
        Assert.Equal(rest, ball.Position);
        Assert.Equal(0.5f, rest.Y, 0.01f);
        Assert.InRange(rest.X, 6, 20);
        Assert.Equal("!Floor", ball.Get<Diary>().Entries[0]);
    }

    [Fact]
    public void BodiesAtRestGiveTheSolversWorldBackAndAPushTakesItAgain()
    {
        var ball = yard.Put("Ball", new(0, 5, 0), new BallShape(0.5f), new DynamicBody { Velocity = new(6, 0, 0) });
        var solver = yard.Device.Physics.Bodies;
        yard.Device.Run(12);
        // The ball already lies still by now, yet the solver's world is given back only after a
        // longer quiet spell.
        Assert.True(solver.HoldsWorld);
        yard.Device.Run(40);
        Assert.False(solver.HoldsWorld);

        var rest = ball.Position;
        ball.Get<DynamicBody>().Push(new(0, 0, 300));
        yard.Device.Run(1);
        Assert.True(solver.HoldsWorld);
        Assert.True(ball.Position.Z > rest.Z + 1);
    }

    [Fact]
    public void ABlowIsPassedOnToABodyThatWasAsleep()
    {
        var struck = yard.Put("Struck", new(0, 5, 3), new BallShape(0.5f), new DynamicBody { Falls = false }).Get<DynamicBody>();
        // With no gravity and nothing touching it, the body has two seconds to fall asleep before
        // the striker exists.
        yard.Device.Run(2);
        var striker = new DynamicBody { Mass = 3, Falls = false, Velocity = new(0, 0, 8) };
        yard.Put("Striker", new(0, 5, 0), new BallShape(0.5f), striker);
        yard.Device.Run(1);
        // If they moved on together both would have a speed of 24 / 4 = 6, so a faster struck body
        // shows that the blow has some bounce.
        Assert.True(struck.Velocity.Z > striker.Velocity.Z);
        // Momentum is kept: 3 times 8 before the blow, shared between masses 3 and 1 after it.
        Assert.Equal(3 * 8, 3 * striker.Velocity.Z + struck.Velocity.Z, 0.1f);
    }

    [Fact]
    public void ATiltedBoxFallsFlatAndBearsAnother()
    {
        var lower = yard.Put("Lower", new(0, 1, 0), new BoxShape(2, 0.6f, 2), new DynamicBody()).Turned(yaw: 20, pitch: 30);
        yard.Device.Run(4);
        var upper = yard.Put("Upper", lower.Position + new Vector3(0.3f, 1, 0), new BoxShape(0.8f, 0.8f, 0.8f), new DynamicBody());
        yard.Device.Run(4);
        Assert.Equal(1, lower.Up.Y, 0.001f);
        Assert.Equal(0.3f, lower.Position.Y, 0.02f);
        // The lower box is 0.6 high and the upper one's centre lies 0.4 above its base, which
        // makes 1.
        Assert.Equal(1, upper.Position.Y, 0.03f);
    }

    /// <summary>
    /// At 170 units a second the ball covers 3.4 in a step of 0.02 seconds, many times its width of
    /// 0.3, so looking only at where each step ends would miss the wall. A solid ball must stop
    /// there, while a zone reports the wall and flies on.
    /// </summary>
    [Theory]
    [InlineData(false, "!Wall")]
    [InlineData(true, "+Wall")]
    public void AFastBodyNeverMissesAThinWall(bool zone, string news)
    {
        yard.Put("Wall", new(0, 0, 20), new MeshShape(Yard.Wall));
        var shot = yard.Put("Shot", new(0, 3, 0), new BallShape(0.15f) { IsZone = zone },
            new DynamicBody { Falls = false, Velocity = new(0, 0, 170) }, new Diary());
        yard.Device.Run(0.5f);
        Assert.Equal(news, shot.Get<Diary>().Entries[0]);
        Assert.Equal(zone, shot.Position.Z > 20);
    }

    [Fact]
    public void AFlungChainHoldsTogetherWithinItsSwingAndSettles()
    {
        List<DynamicBody> chain = [];
        yard.Device.Scene.Build(() =>
        {
            for (var i = 0; i < 4; i++)
            {
                // The first link stands in the scene itself and each later one is a child of the
                // link before, 0.6 further along.
                var link = chain.LastOrDefault()?.Self.AddChild("Link", new(0, 0, 0.6f)) ?? yard.Device.Scene.Add("Link", Vector3.Up);
                link.Add(new CapsuleShape(0.15f, 0.6f) { Axis = Vector3.Forward, Centre = new(0, 0, 0.3f) });
                if (i > 0) link.Add(new Joint(chain[^1], swing: 30));
                chain.Add(link.Add(new DynamicBody()));
            }
        });
        chain[0].Push(new(1000, 2000, 0));
        yard.Device.Run(8);

        Assert.InRange(chain[0].Self.Position.X, 5, 30);
        Assert.All(chain, link => Assert.InRange(link.Self.Position.Y, 0, 0.6f));
        Assert.All(chain, link => Assert.InRange(link.Velocity.Length(), 0, 0.2f));
        // Local positions are relative to the link before, so this measures how far each joint has
        // been pulled apart.
        Assert.All(chain[1..], link => Assert.InRange(link.Self.LocalPosition.DistanceTo(new(0, 0, 0.6f)), 0, 0.03f));
        // The joints allow a swing of 30; the other 3 are leeway for the solver.
        Assert.All(chain[1..], link => Assert.InRange(link.Self.LocalRotation.AngleTo(Quaternion.Identity), 0, 33));
    }
}
