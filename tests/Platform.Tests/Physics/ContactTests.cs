/*
 * Checks which contacts are reported, to whom and how often, and what rays hit. Objects are placed
 * in a Yard, moved by Yard.Walk or by setting their position, and the device is run so that
 * physics notices. Diary scripts then hold what each side heard, as signed names in order, and the
 * tests compare those lists. The ray tests ask the physics directly.
 */
namespace Sickleclaw.Platform.Tests.Physics;

public class ContactTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's objects.
    /// </summary>
    readonly Yard yard = new();

    [Theory]
    [InlineData(5)]
    [InlineData(150)]
    public void BothSidesHearOnceOfACrossingHoweverFast(float speed)
    {
        var gate = yard.Put("Gate", new(0, 0, 4), new BoxShape(9, 9, 0.1f) { IsZone = true }, new Diary());
        var walker = yard.Walker();
        // Covers 20 units at either speed. At 150 a frame is 2.5 long, taking the walker from z =
        // 2.5 to 5 without overlapping the thin gate at either, so the crossing must be found
        // along the path.
        yard.Walk(walker, new(0, 0, speed), 20 / speed);
        Assert.Equal(["+Gate", "-Gate"], walker.Self.Get<Diary>().Entries);
        Assert.Equal(["+Walker", "-Walker"], gate.Get<Diary>().Entries);
    }

    [Fact]
    public void PairsAtRestStayAndASwitchedOffColliderForgetsThemSilently()
    {
        var diary = yard.Walker().Self.Get<Diary>();
        var pond = yard.Put("Pond", default, new BallShape(3) { IsZone = true }).Get<Collider>();
        // A disabled script goes on hearing contacts: its stays are still counted.
        diary.Enabled = false;
        yard.Device.Run(1);
        Assert.Equal(50, diary.Stays);

        (pond.Enabled, pond.Self.Name) = (false, "Ice");
        // No step runs between off and on, so switching off must itself drop the pair; otherwise
        // no new entry would follow. Neither this nor the destruction below writes a "-".
        pond.Enabled = true;
        yard.Device.Run(0.1f);
        pond.Self.Destroy();
        yard.Device.Run(0.1f);
        Assert.Equal(["+Pond", "+Ice"], diary.Entries);
    }

    [Fact]
    public void PartsReportToTheirOwnerButNotOfEachOtherOrTheGroundAndAWeaponIsNotItsOwner()
    {
        var beast = yard.Walker().Self;
        beast.AddChild("Tail", new(0, 0, -2)).Add(new BoxShape(1, 1, 4) { IsZone = true });
        beast.AddChild("Jaws", new(0, 0, 3)).Add(new BoxShape(1, 1, 1) { IsZone = true, ReportsToOwner = false });
        // The tilt makes the moth reach the parts: upright, its lower face would be at 0.5, just
        // level with their tops.
        var moth = yard.Put("Moth", new(9, 9, 9), new BoxShape(1, 1, 1) { IsZone = true }, new Diary()).Turned(45, 30);
        foreach (var stop in (Vector3[])[new(0, 1, 3), new(0, 1, -3)])
        {
            moth.Position = stop;
            yard.Device.Run(0.1f);
        }

        // The jaws keep the first touch from their owner, while the tail passes the second on. The
        // moth is told the part's own name in both cases.
        Assert.Equal(["+Moth"], beast.Get<Diary>().Entries);
        Assert.Equal(["+Jaws", "-Jaws", "+Tail"], moth.Get<Diary>().Entries);
    }

    [Fact]
    public void AnOwnerHearsAZoneComeAndGoOnceHoweverManyOfItsPartsItSpans()
    {
        var beast = yard.Walker().Self;
        beast.AddChild("Tail", new(0, 0, -2)).Add(new BoxShape(1, 1, 4) { IsZone = true });
        var moth = yard.Put("Moth", new(9, 9, 9), new BoxShape(2, 2, 2) { IsZone = true }, new Diary());
        // The stops touch body and tail, tail alone, both again, then neither. The beast is in
        // contact through the first three, so it hears one coming and one going.
        foreach (var stop in (Vector3[])[new(0, 0.6f, -0.5f), new(0, 0.6f, -3), new(0, 0.6f, -0.5f), new(9, 9, 9)])
        {
            moth.Position = stop;
            yard.Device.Run(0.1f);
        }

        Assert.Equal(["+Moth", "-Moth"], beast.Get<Diary>().Entries);
        // Body and tail are met in the same step at the first stop, so the names are sorted rather
        // than expecting an order.
        Assert.Equal(["+Tail", "+Walker", "+Walker"], moth.Get<Diary>().Entries.Where(entry => entry is "+Tail" or "+Walker").Order());
    }

    [Fact]
    public void IgnoredLayersPassThroughEachOther()
    {
        yard.Put("Wall", new(0, 0, 2), new BoxShape(9, 9, 1)).Layer = 4;
        var walker = yard.Walker();
        walker.Self.Layer = 8;
        yard.Device.Physics.IgnoreBetween(4, 8);
        yard.Walk(walker, new(0, 0, 5), 1);
        Assert.Equal(5, walker.Self.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData("box", 98.5f)]
    [InlineData("capsule", 98)]
    [InlineData("mesh", 100)]
    public void ARaySkipsZonesTheCasterAndWhatItStartsIn(string shape, float distance)
    {
        var caster = yard.Walker().Self;
        caster.AddChild("Snout", new(2, 1, 0)).Add(new BallShape(0.5f));
        yard.Put("Shell", new(0, 1, 0), new BoxShape(3, 3, 3), new BallShape(1));
        yard.Put("Mist", new(9, 1, 0), new BallShape(2) { IsZone = true });
        Collider target = shape switch { "box" => new BoxShape(1, 1, 1.5f), "capsule" => new CapsuleShape(1, 6), _ => new MeshShape(Yard.Wall) };
        // Turned, the box's 1.5 side lies along the ray, and doubled it reaches 1.5 either side of
        // 100, giving 98.5. The capsule's radius becomes 2, giving 98; the flat mesh stays at 100.
        yard.Put("Target", new(100, 1.2f, 0), target).Turned(90).Scaled(2);

        var hit = yard.Device.Physics.CastRay(Vector3.Up, Vector3.Right, caster: caster)!.Value;
        Assert.Same(target, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.01f);
        Assert.Equal(-1, hit.Normal.X, 0.01f);
        // A line ending 0.1 short of the target must find nothing, as everything nearer is to be
        // skipped.
        Assert.Null(yard.Device.Physics.CastLine(Vector3.Up, new(distance - 0.1f, 1, 0), caster));
    }

    [Fact]
    public void RaysFromEverySideMeetTheGroundOnItsSurface()
    {
        // This ground is a valley without bulges, so a straight line from above meets it first at
        // the goal, never earlier. Its fold lies on a row of posts, so the height field matches
        // the formula exactly.
        var (hills, dice) = (new Yard((x, z) => MathF.Abs(x) / 2 + z / 4), new Dice(2));
        for (var i = 0; i < 200; i++)
        {
            var spot = dice.InDisc(35);
            var goal = spot.AtHeight(MathF.Abs(spot.X) / 2 + spot.Y / 4);
            var eye = dice.InDisc(60).AtHeight(70);
            Assert.Equal(0, hills.Device.Physics.CastRay(eye, goal - eye)!.Value.Point.DistanceTo(goal), 0.01f);
        }
    }
}
