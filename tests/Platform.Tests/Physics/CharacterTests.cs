/*
 * Drives characters over slopes, ledges, walls, pits and rocky hills, and checks where they end
 * up, whether they count as grounded and how much memory moving takes. Each test builds its own
 * Yard, and most walk a single character through Yard.Walk, which adds gravity to the velocity
 * asked for. The last two tests step the device themselves, so that they can count allocations
 * around a loop that has already been run once.
 */
namespace Sickleclaw.Platform.Tests.Physics;

public class CharacterTests
{
    static float Rise(float degrees) => MathF.Tan(Scalar.Radians(degrees));

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void RunsDownASteepHillWithoutLeavingItAndThenStandsStill(int rate)
    {
        var yard = new Yard((_, z) => -z * Rise(44));
        var walker = yard.Walker(Vector3.Up);
        yard.Walk(walker, default, 0.5f, rate: rate);
        // At 16 units a second this hill drops about 15.5 (16 × tan 44°), faster than the 9.81
        // that gravity adds, so the mover itself has to hold the walker to the ground.
        yard.Walk(walker, new(1, 0, 16), 1, () => Assert.True(walker.IsGrounded), rate);
        var stop = walker.Self.Position;
        Assert.Equal(16, stop.Z, 0.05f);

        yard.Walk(walker, default, 1, rate: rate);
        // Compared exactly, without a tolerance: a walker at rest on a slope may not creep at all.
        Assert.Equal((stop, Vector3.Zero), (walker.Self.Position, walker.Velocity));
        Assert.Equal(["Floor"], walker.Self.Get<Diary>().Bumps);
    }

    [Theory]
    [InlineData(45, true)]
    [InlineData(55, false)]
    [InlineData(80, false)]
    public void OnlyGentleSlopesCanBeClimbedEvenByJumping(float degrees, bool climbs)
    {
        // The |x| term folds the slope into a shallow valley along x = 0, so the walker climbs
        // where two faces meet.
        var yard = new Yard((x, z) => MathF.Max(0, z + 0.2f * MathF.Abs(x)) * Rise(degrees));
        var walker = yard.Walker(new(0, 0, -3));
        var (rising, highest) = (0f, 0f);
        for (var frame = 0; frame < 600; frame++)
        {
            // Jumps again at each landing. A jump at 7 gains about 2.5 on the flat (7² / (2 ×
            // 9.81)), so only real climbing passes the height of 4 asserted below.
            rising = walker.IsGrounded ? 7 : rising - 9.81f / 60;
            // A time of 0.01 makes Walk run a single frame, and the 9.81 cancels the gravity it
            // adds, leaving this loop's own fall.
            yard.Walk(walker, new(0, rising + 9.81f, 3), 0.01f);
            highest = MathF.Max(highest, walker.Self.Position.Y);
        }

        Assert.Equal(climbs, highest > 4);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.5f, false)]
    public void WalksOntoLowLedgesOnly(float height, bool climbs)
    {
        var yard = new Yard();
        // The ledge's near face is at z = 2 and its top at the given height. A blocked walker
        // stops its radius short, at 2 - 0.45 = 1.55.
        yard.Put("Ledge", new(0, height / 2, 12), new BoxShape(20, height, 20));
        var walker = yard.Walker();
        yard.Walk(walker, new(0, 0, 4), 2);
        Assert.Equal(climbs ? height : 0, walker.Self.Position.Y, 0.02f);
        Assert.Equal(climbs ? 8 : 1.55f, walker.Self.Position.Z, 0.15f);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(200)]
    public void SlidesAlongAThinWallAtAnySpeed(float speed)
    {
        var yard = new Yard();
        yard.Put("Wall", new(0, 0, 2), new MeshShape(Yard.Wall));
        var walker = yard.Walker();
        // At 200 a frame covers 3.3 units, more than the whole way to a wall without thickness.
        // Only the motion into the wall may be lost; the 5 along it stays.
        yard.Walk(walker, new(5, 0, speed), 1);
        Assert.Equal(0, walker.Self.Position.DistanceTo(new(5, 0, 1.55f)), 0.03f);
        Assert.Equal(5, walker.Velocity.Length(), 0.1f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void StandsInACreviceOrAPitBetweenCliffs(float endWalls)
    {
        // With 0 the ground is a trench, with 1 a funnel. Each side is too steep to stand on
        // alone, so the walker must be held up by several at once, wedged a little above the
        // bottom.
        var yard = new Yard((x, z) => (MathF.Abs(x) + endWalls * MathF.Abs(z)) * Rise(65));
        var walker = yard.Walker(new(1, 5, 0));
        yard.Walk(walker, default, 2);
        Assert.True(walker.IsGrounded);
        Assert.InRange(walker.Self.Position.Y, 0.4f, 1.1f);
    }

    [Fact]
    public void ACrowdAmongThousandsOfRocksStaysOnTheGroundAndAllocatesNothing()
    {
        static float Hills(float x, float z) => 4 * MathF.Sin(x / 17) * MathF.Cos(z / 13);
        var (yard, dice) = (new Yard(Hills, halfSize: 500, cellSize: 4), new Dice(1));
        for (var i = 0; i < 5000; i++)
            yard.Put("Rock", Somewhere(0), i % 2 == 0 ? new BoxShape(2, 3, 2) : new CapsuleShape(0.8f, 6)).Turned(i);
        var crowd = Enumerable.Range(0, 60).Select(_ => yard.Walker(Somewhere(5))).ToArray();

        // The first laps let buffers grow to their working size, so that the measured lap shows
        // only what moving keeps allocating.
        Circle(laps: 3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Circle(laps: 1);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
        // The ground is flat between posts 4 units apart and so dips slightly below the curve; the
        // upper limit leaves room for standing on a rock.
        Assert.All(crowd, walker => Assert.InRange(walker.Self.Position.Y - Hills(walker.Self.Position.X, walker.Self.Position.Z), -0.2f, 4));

        Vector3 Somewhere(float lift)
        {
            var spot = dice.InDisc(450);
            // The disc's second coordinate serves as z, and its radius of 450 keeps clear of the
            // ground's edge at 500.
            return spot.AtHeight(Hills(spot.X, spot.Y) + lift);
        }

        void Circle(int laps)
        {
            // Turning 2 degrees a frame closes a circle in 180 frames, so each lap covers much the
            // same ground.
            for (var frame = 0; frame < 180 * laps; frame++)
            {
                foreach (var walker in crowd) walker.Move((Vector3.Heading(2 * frame) * 10 + yard.Device.Physics.Gravity) / 60);
                yard.Device.Step(1 / 60f);
            }
        }
    }

    [Fact]
    public void WhatRoamsIntoNewGroundTakesNoNewMemoryForIt()
    {
        var yard = new Yard();
        var rover = yard.Put("Rover", default, new BoxShape(1, 1, 1));
        Roam(cells: 4);

        // What roaming keeps taking shows in every stretch; whatever the runtime takes once, in one stretch only.
        var least = long.MaxValue;
        for (var stretch = 0; stretch < 3; stretch++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Roam(cells: 100);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.InRange(least, 0, 1000);

        // A cell of the grid is 8 units across.
        void Roam(int cells)
        {
            for (var i = 0; i < cells; i++)
            {
                // Moving 8 along x brings the rover to a fresh column of cells at every step.
                rover.Position += new Vector3(8, 0, 3);
                yard.Device.Step(1 / 60f);
            }
        }
    }
}
