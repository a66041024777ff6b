/*
 * Plays single-player fights on a Paddock and checks how enemies bite, hunt, patrol, die and pay.
 * Most tests get their enemy from Meet, which looks up a builder in Kinds by a short name and
 * places the animal straight ahead of the player. Tests that need waypoints or prey furnish the
 * Paddock themselves. Time moves only when a test runs or steps the paddock, so state set between
 * steps is seen from the next step on.
 */
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Game.Tests.Enemies;

public class EnemyTests
{
    /// <summary>
    /// Gives the theories plain strings for their data and hides which Fauna method and Breed each
    /// kind needs.
    /// </summary>
    static readonly Dictionary<string, Func<Fauna, Vector3, float, Quarry>> Kinds = new()
    {
        ["calf"] = (fauna, at, yaw) => fauna.Calf(at, yaw),
        ["grazer"] = (fauna, at, yaw) => fauna.Grazer(Breed.Grazer, at, yaw),
        ["bronto"] = (fauna, at, yaw) => fauna.Grazer(Breed.LongNeck, at, yaw),
        ["tri"] = (fauna, at, yaw) => fauna.Defender(Breed.Triceratops, at, yaw),
        ["ank"] = (fauna, at, yaw) => fauna.Defender(Breed.Ankylosaurus, at, yaw),
        ["raptor"] = (fauna, at, yaw) => fauna.Raptor(at, yaw),
        ["own raptor"] = (fauna, at, yaw) => fauna.Raptor(at, yaw, infusionTarget: true),
        ["young"] = (fauna, at, yaw) => fauna.Predator(Breed.YoungPredator, at, yaw),
        ["spino"] = (fauna, at, yaw) => fauna.Predator(Breed.Spinosaurus, at, yaw),
        ["trex"] = (fauna, at, yaw) => fauna.Predator(Breed.TRex, at, yaw),
        ["mecha"] = (fauna, at, yaw) => fauna.Mecha(at, yaw),
    };

    /// <summary>
    /// The default yaw of 180 turns the enemy towards the player, and 0 turns its back. The
    /// progress is written into the saved state before play, as what a kill pays depends on it.
    /// </summary>
    static (Paddock, Quarry) Meet(string kind, float distance, float yaw = 180, float progress = 0, int? dino = null)
    {
        // The null is replaced while the Paddock is being constructed, when furnish runs. The
        // tuple is evaluated from left to right, so enemy is read only after that.
        Quarry enemy = null!;
        return (new(saved: state => state.gameProgress = progress, furnish: p => enemy = Kinds[kind](p.Fauna, new(0, 0, distance), yaw), dino: dino), enemy);
    }

    /// <summary>
    /// Each row gives the progress before the kill, the progress after it and the DNA paid. A
    /// grazer killed at 5 moves progress to 5.1, at 5.1 leaves it there, and at 5.2 moves it to 6.
    /// The later rows of calf and trex show the same kind paying double at 26.
    /// </summary>
    [Theory]
    [InlineData("calf", 11.9f, 11.9f, 1)]
    [InlineData("calf", 26, 26, 2)]
    [InlineData("grazer", 5, 5.1f, 5)]
    [InlineData("grazer", 5.1f, 5.1f, 5)]
    [InlineData("grazer", 5.2f, 6, 5)]
    [InlineData("bronto", 5, 5.2f, 5)]
    [InlineData("bronto", 5.1f, 6, 5)]
    [InlineData("bronto", 26, 26, 20)]
    [InlineData("tri", 12, 12, 30)]
    [InlineData("ank", 26, 26, 60)]
    [InlineData("raptor", 14, 14, 50)]
    [InlineData("own raptor", 14, 15, 150)]
    [InlineData("young", 9, 9, 50)]
    [InlineData("spino", 9, 10, 50)]
    [InlineData("trex", 10, 11, 60)]
    [InlineData("trex", 26, 26, 120)]
    [InlineData("mecha", 11, 12, 100)]
    public void OneBiteCountsOnceAndAKillPaysAdvancesAndLeavesAMeal(string kind, float step, float next, int dna)
    {
        var (paddock, enemy) = Meet(kind, 20, yaw: 0, step);
        // One bite takes 5, so 6 leaves exactly 1. A bite counted twice would kill.
        enemy.healthAmount = 6;
        // The enemy's centre is at 20, so this leaves a gap of one unit between the player's
        // centre and the enemy's body, whatever the kind's radius.
        paddock.Position = paddock.Position with { Z = 19 - enemy.Self.Get<CharacterMover>().Radius };
        paddock.Press(Button.Attack);
        Assert.Equal(1, enemy.healthAmount);

        // Without a notice panel the kill is still paid, and stored.
        enemy.onScreenNotify = null;
        enemy.ApplyDamage(5, default);
        Assert.Equal((next, dna), (paddock.State.gameProgress, paddock.State.dnaPoints));
        Assert.Equal((next, dna), (paddock.Device.Preferences.ReadFloat("GAMEPROGRESS"), paddock.Device.Preferences.ReadInt("SCOREDNA")));
        paddock.Run(2);
        // The player has not moved since the bite, so the meal must be within its reach from
        // there.
        Assert.Equal(PlayerScript.EatMeat, paddock.Raptor.actionEvent);
    }

    [Theory]
    [InlineData("raptor", null)]
    [InlineData("young", null)]
    [InlineData("spino", null)]
    [InlineData("trex", null)]
    [InlineData("mecha", null)]
    [InlineData("spino", PlayerScriptInfusion.Spino)]
    [InlineData("raptor", PlayerScriptInfusion.Trex)]
    public void APlayerWhoStandsStillLosesToAPredator(string kind, int? dino)
    {
        var (paddock, _) = Meet(kind, 13, dino: dino);
        paddock.Run(40);
        Assert.False(paddock.Stage.Body.Get<SoloController>().living);
    }

    [Theory]
    [InlineData("young")]
    [InlineData("spino")]
    [InlineData("trex")]
    [InlineData("mecha")]
    public void APlayerWhoBacksOffToEatWins(string kind)
    {
        var (paddock, enemy) = Meet(kind, 30);
        var (healing, meat) = (false, paddock.Zone(Names.Meat));
        // The fight is cut off after 7200 frames, two minutes of play, and the check below then
        // fails because the enemy still lives.
        for (var frame = 0; frame < 120 * 60 && enemy.living; frame++)
        {
            var toEnemy = (enemy.Self.Position - paddock.Position).Flat;
            // Two thresholds keep the player from dithering: it breaks off below 45 and returns
            // only at 85. At 60 it goes on healing if it was healing, and goes on fighting if it
            // was not.
            healing = paddock.State.healthAmount < (healing ? 85 : 45);

            // Retreats slantwise, so as not to run along the line of fire, to food that lies well away from the enemy.
            var way = healing ? (toEnemy.Length() < 38 ? Quaternion.FromYaw(140) * toEnemy.Unit : default) : toEnemy.Unit;
            (paddock.Input[Axis.Horizontal], paddock.Input[Axis.Vertical]) = (way.X, way.Z);
            // Food is one unit ahead only when the enemy is more than 36 away, and otherwise 99
            // ahead, out of reach. The retreat goes on to 38, so the player can already eat on the
            // last stretch.
            meat.Position = paddock.Position + paddock.Stage.Body.Forward * (toEnemy.Length() > 36 ? 1 : 99);
            if (healing) paddock.Input.Tap(Button.Back);
            if (!healing && toEnemy.Length() < ((Predator)enemy).attackRange) paddock.Input.Tap(Button.Attack);
            paddock.Device.Step(1 / 60f);
        }

        Assert.Equal((true, false), (paddock.Raptor.living, enemy.living));
    }

    [Fact]
    public void APredatorIsBlindBehindUntilBittenAndShutsItsJawsWhenThePlayerHasGone()
    {
        // With yaw 0 the hunter looks away from the player, who stands 8 behind it.
        var (paddock, enemy) = Meet("young", 8, yaw: 0);
        var (hunter, jaws) = ((Predator)enemy, enemy.colliders[2]);
        paddock.Run(3);
        Assert.False(hunter.inAttack);

        // A single point of damage is enough to rouse it and leaves it fit to hunt.
        hunter.ApplyDamage(1, default);
        // Waits up to ten seconds for the jaws to open, so that the player vanishes in the middle
        // of a bite.
        for (var frame = 0; frame < 600 && !jaws.Enabled; frame++) paddock.Device.Step(1 / 60f);
        Assert.True(jaws.Enabled);
        paddock.Position += new Vector3(60, 0, 0);
        paddock.Run(0.1f);
        Assert.Equal((false, false, 90), (hunter.inAttack, jaws.Enabled, hunter.attackAngle));
    }

    [Fact]
    public void APatrolTakesTheNearestOtherWaypointThatItCanSee()
    {
        Roamer hunter = null!;
        var paddock = new Paddock(furnish: p =>
        {
            hunter = p.Fauna.Predator(Breed.YoungPredator, new(0, 0, 100));
            // The order sets the indices: 0 at x 4, 1 at -8, 2 at 30, 3 at 20.
            foreach (var x in (float[])[4, -8, 30, 20]) p.Fauna.WayPoint(new(x, 0, 100));
            p.Device.Scene.Add("Wall", new(-5, 0, 100)).Add(new BoxShape(1, 9, 9));
        });
        paddock.Run(2);
        // From waypoint 0 at x 4, the one at -8 is nearer (12 away) than the one at 20 (16 away),
        // but the wall at -5 hides it, so 3 is chosen.
        Assert.Equal(3, hunter.closestWaypoint);
        paddock.Run(10);
        // From x 20 the nearest other is 30, which is 10 away, ahead of 4, which is 16 away.
        Assert.Equal(2, hunter.closestWaypoint);
    }

    [Fact]
    public void TheLavaHuntersKillTheirPreyAndThenLookForThePlayer()
    {
        Roamer prey = null!, hunter = null!;
        var paddock = new Paddock("Lava", state => state.gameProgress = Quest.ClearLava, p =>
        {
            // The prey must exist before the hunter, which is given it as its target. The with
            // expression makes a changed copy of the breed, weak enough here to die soon, and
            // leaves the shared one as it is.
            prey = p.Fauna.Defender(Breed.Ankylosaurus with { Bites = 2, Rush = 0 }, new(0, 0, 110));
            hunter = new Fauna(p.Stage, p.RaptorStage.MapPart2).Predator(Breed.YoungPredator, new(0, 0, 100), prey: prey);
        });
        paddock.Run(20);
        Assert.Equal((false, paddock.Stage.Body), (prey.living, hunter.player));
    }

    [Fact]
    public void AYoungHuntersBiteCountsOnceThoughItsJawsReachBothTheBodyAndTheFlanks()
    {
        Roamer prey = null!;
        var paddock = new Paddock("Lava", state => state.gameProgress = Quest.ClearLava, p =>
        {
            // With 40 bites' worth of health the prey outlasts several wounds, so there is enough
            // to measure.
            prey = p.Fauna.Defender(Breed.Ankylosaurus with { Bites = 40, Rush = 0 }, new(0, 0, 110));
            new Fauna(p.Stage, p.RaptorStage.MapPart2).Predator(Breed.YoungPredator, new(0, 0, 100), prey: prey);
        });
        var wounds = new List<float>();
        var health = prey.healthAmount;
        for (var frame = 0; frame < 20 * 60 && prey.living; frame++)
        {
            paddock.Device.Step(1 / 60f);
            // Health is compared after every step, so two colliders hit in the same step would
            // show as one wound of 8 instead of 4.
            if (prey.healthAmount < health) wounds.Add(health - prey.healthAmount);
            health = prey.healthAmount;
        }

        // Needed because the check on all wounds would pass on an empty list.
        Assert.True(wounds.Count >= 3, $"only {wounds.Count} wounds");
        Assert.All(wounds, wound => Assert.Equal(4, wound));
    }

    [Theory]
    [InlineData("tri")]
    [InlineData("ank")]
    public void ADefenderLeavesThePlayerAloneUntilItIsHurtIntoFighting(string kind)
    {
        var (paddock, enemy) = Meet(kind, 6);
        // Health is negated so that its peak is the lowest health reached; -100 means that none
        // was lost in five seconds.
        Assert.Equal(-100, paddock.Peak(5, () => -paddock.State.healthAmount));
        while (!((EnemyAIDefend)enemy).inAttack) enemy.ApplyDamage(0, default);
        // The blows above do no damage, so the defender fights at full health. They are repeated
        // because one alone need not rouse it.
        paddock.Run(6);
        Assert.InRange(paddock.State.healthAmount, 30, 80);
    }

    [Theory]
    [InlineData(28, true)]
    [InlineData(45, false)]
    public void TheRobotShellsThePlayerWithinItsBandAndStrayShotsDoNotLast(float distance, bool hurt)
    {
        var (paddock, robot) = Meet("mecha", distance);
        paddock.Run(4);
        Assert.Equal(hurt, paddock.State.healthAmount < 95);

        // This is over 180 units from the robot, far outside its band, so no fresh shots should
        // join the stray one.
        paddock.Position = new(150, 1, 150);
        // The shot starts 50 up, clear of the ground and the fighters, so that it has to end by
        // its own lifetime.
        paddock.Device.Scene.Spawn(((EnemyAIMecha)robot).bulletLaser, new(0, 50, 0), Quaternion.Identity);
        paddock.Run(10.5f);
        Assert.Empty(paddock.Device.Scene.All<BulletProjectile>());
    }
}
