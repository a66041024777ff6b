namespace Sickleclaw.Game.Enemies;

/// <summary>The robot T-Rex: a predator with twin cannons on a turret, a laser that points where it looks, and a health bar.</summary>
public sealed class EnemyAIMecha() : Predator(new("attack1", Sight: 120, TurnRate: 1.5f, ShortestCallPause: 15))
{
    const int Reward = 100;

    // The cannons fire only this far beyond the reach of its jaws.
    const float CannonsFrom = 2, CannonsTo = 26;
    const float VolleyPause = 0.8f, SecondShellDelay = 0.2f, LaserPause = 0.3f;

    public SceneObject turretOBJ = null!, laserOBJ = null!, bulletSound = null!, laserSound = null!;

    /// <summary>The sights of the laser and the two cannons. Shots leave from where these start.</summary>
    public Beam lineRenderer = null!, lineRendererC1 = null!, lineRendererC2 = null!;

    public Template bulletLaser = null!, bulletTurret = null!;
    public ScreenTexture guiHealth = null!;
    public float healthAmountMax = 66;

    bool waitFire, waitFireC;

    protected override void Wake()
    {
        (Clips["run"].Speed, Clips["walk"].Speed, Clips["attack1"].Speed) = (0.8f, 0.7f, 1.1f);
        var bar = guiHealth.Inset;
        guiHealth.Inset = Layout.Square(bar.X, 0, bar.Width, bar.Height) with { Y = bar.Y };
        healthAmountMax = healthAmount;
        TargetPlayer();
    }

    // It simply starts with the first waypoint.
    protected override void SetOut() { }

    protected override void Think()
    {
        base.Think();
        guiHealth.Shown = Scalar.Clamp01(healthAmount / healthAmountMax);
        if (!player.Exists) return;

        if (Self.DistanceTo(player) - attackRange is > CannonsFrom and < CannonsTo)
        {
            turretOBJ.LookAt(player.Position);
            cannons();
        }
        else
        {
            Sight(0, lineRendererC1, lineRendererC2);
        }

        laser();
    }

    protected override int ClaimKill()
    {
        var reward = Bounty(Reward);
        AdvanceQuest(Quest.DefeatMecha, Quest.FindEgg);
        return reward;
    }

    /// <summary>Draws sights straight ahead from their muzzles, or hides them for a range of 0.</summary>
    static void Sight(float range, params ReadOnlySpan<Beam> sights)
    {
        foreach (var sight in sights)
        {
            sight.Enabled = range > 0;
            (sight.Points[0], sight.Points[1]) = (sight.Self.Position, sight.Self.Position + sight.Self.Forward * range);
        }
    }

    /// <summary>How far away the player is, if they are the first thing that a gun points at; otherwise 0.</summary>
    float RangeFrom(SceneObject gun) =>
        Physics.CastRay(gun.Position, gun.Forward, caster: Self) is { Collider.Tag: Names.Player } hit ? hit.Distance : 0;

    void cannons()
    {
        var range = RangeFrom(turretOBJ);
        Sight(range, lineRendererC1, lineRendererC2);
        if (range == 0 || waitFireC) return;
        turretOBJ.Find<ClipPlayer>()?.Play();
        Start(fireProjectileCannons());
    }

    void laser()
    {
        var range = RangeFrom(laserOBJ);
        Sight(range, lineRenderer);
        if (range > 0 && !waitFire) Start(fireProjectileLaser());
    }

    IEnumerable<Wait> fireProjectileCannons()
    {
        waitFireC = true;
        Play(bulletSound);
        Fire(bulletTurret, lineRendererC1);
        yield return Wait.Seconds(SecondShellDelay);
        Fire(bulletTurret, lineRendererC2);
        yield return Wait.Seconds(VolleyPause - SecondShellDelay);
        waitFireC = false;
    }

    IEnumerable<Wait> fireProjectileLaser()
    {
        waitFire = true;
        Play(laserSound);
        Fire(bulletLaser, lineRenderer);
        yield return Wait.Seconds(LaserPause);
        waitFire = false;
    }

    void Fire(Template shot, Beam muzzle) => Scene.Spawn(shot, muzzle.Self.Position, muzzle.Self.Rotation);
}
