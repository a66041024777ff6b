/*
 * Plays short encounters on the real maps and checks that they are neither too easy nor unfair.
 * MapVisit opens the map with a player of 100 health; each test then places the player, steps the
 * device and reads the outcome from live components. Times are in simulated seconds, so the
 * results depend on the step lengths used here.
 */
namespace Sickleclaw.Content.Tests;

/// <summary>How hard the real maps are. That a careful player wins is shown by the Workshop's quest.</summary>
public class DifficultyTests
{
    [Theory]
    [InlineData("Lava")]
    [InlineData("Storm")]
    [InlineData("GrassyPlains")]
    [InlineData("Moon")]
    public void Standing_still_before_a_predator_loses_even_when_biting_back_once(string map)
    {
        using var visit = new MapVisit(map);
        var hunter = visit.Live<Predator>().First();
        // The player stands 9 ahead of the predator, gets in one bite of 5 and gives no input
        // after that.
        visit.GoTo(hunter.Self.Position + hunter.Self.Forward * 9);
        hunter.ApplyDamage(5, hunter.Self.Position);

        Assert.True(visit.Sees(() => !visit.Player.living, within: 30), $"Health is still {visit.State.healthAmount}.");
    }

    [Fact]
    public void The_robots_laser_finds_a_raptor_in_front_and_not_one_behind()
    {
        Assert.InRange(BoltsAt(ahead: 12), 5, 10);
        Assert.Equal(0, BoltsAt(ahead: -12));

        static int BoltsAt(float ahead)
        {
            using var visit = new MapVisit("Moon");
            var robot = visit.Live<EnemyAIMecha>().Single();
            visit.GoTo(robot.Self.Position + robot.Self.Forward * ahead);
            // A bolt is seen in many frames, and the set counts it once; looking after every step
            // also catches those that are soon gone.
            HashSet<BulletProjectile> bolts = [];
            for (var frame = 0; frame < 180; frame++)
            {
                // 180 steps of 1/60 make three seconds of fire.
                visit.Device.Step(1 / 60f);
                bolts.UnionWith(visit.Live<BulletProjectile>().Where(shot => shot.Self.Name == Names.Laser));
            }
            return bolts.Count;
        }
    }

    [Theory]
    [InlineData("Desert")]
    [InlineData("Forest")]
    [InlineData("GrassyPlains")]
    [InlineData("Trex")]
    [InlineData("Triceratops")]
    public void Bitten_herbivores_keep_running_and_never_stick_on_the_scenery(string map)
    {
        using var visit = new MapVisit(map);
        var herd = visit.Live<Herbivore>().ToList();
        for (var spell = 0; spell < 16; spell++)
        {
            // Each spell starts with the whole herd roused. The bites deal 0 damage, so that 16
            // spells of them do not wear the animals down.
            foreach (var animal in herd)
            {
                // A defender may choose to fight instead.
                while (!animal.inRage || animal is EnemyAIDefend { inAttack: true }) animal.ApplyDamage(0, animal.Self.Position);
                if (spell % 4 == 0 && animal is EnemyAIRunEat) animal.ApplyDamage(0, animal.Self.Position);
            }
            // The tracks start afresh for each spell, so an animal that ran well earlier still
            // fails if it sticks later.
            var tracks = herd.Select(_ => Bounds.Empty).ToArray();
            for (var second = 0; second < 8; second++)
            {
                visit.Device.Run(1, framesPerSecond: 30);
                for (var i = 0; i < herd.Count; i++) tracks[i] = tracks[i].Including(herd[i].Self.Position);
            }
            Assert.All(tracks, track => Assert.True(track.Size.Length() > 3, $"Stuck at {track.Centre}."));
        }
    }

    // From the very brink, and from a stride before it.
    [Theory]
    [InlineData(90)]
    [InlineData(50)]
    [InlineData(20)]
    public void Every_lava_river_can_be_jumped_however_hungry(float hunger)
    {
        using var visit = new MapVisit("Lava", Quest.CrossLava);
        // Ground counts as gone once it lies below the top of the lava.
        var surface = visit.Live<Collider>().Single(zone => zone.Name == Names.Lava).WorldBounds.Max.Y;
        foreach (var crossing in (Vector3[])[new(0, 2, -54), new(6, 2, -28), new(4, 2, -1)])
        {
            foreach (var early in (float[])[0.5f, 1.3f])
            {
                // Hunger is set again for each jump, so that time spent on earlier ones makes no
                // difference.
                visit.State.hungerAmount = hunger;
                visit.GoTo(crossing - Vector3.Forward * 8);
                visit.Device.Input[Axis.Vertical] = 1;
                // The player walks until the ground this far ahead drops away: 0.5 is the brink
                // and 1.3 a stride before it.
                Assert.True(visit.Sees(() => GroundAhead(early) < surface, within: 3));
                visit.Press(Button.Jump);
                // Press has already run 0.3 seconds, so the player is off the ground before
                // landing is looked for. A landing that never comes is left to the check below.
                visit.Sees(() => visit.Player.character.IsGrounded, within: 3);
                visit.Device.Run(0.3f);
                Assert.True(visit.Player.living && visit.Player.Self.Position.Z > crossing.Z, $"Fell in at {crossing}, jumping {early} early.");
            }
        }

        // Looks down from 1 above the player's height, and fails if there is nothing within 9.
        float GroundAhead(float distance) =>
            visit.Device.Physics.FixtureUnder(visit.Player.Self.Position + new Vector3(0, 1, distance), reach: 9)!.Value.Point.Y;
    }
}
