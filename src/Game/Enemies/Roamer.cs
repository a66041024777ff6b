namespace Sickleclaw.Game.Enemies;

/// <summary>A single-player dinosaur that walks from waypoint to waypoint.</summary>
public abstract class Roamer : Quarry
{
    const float SettlingTime = 1;
    const float DamageWindow = 0.5f;
    const float WaypointReach = 3;
    const float WalksFrom = 0.2f, RunsFrom = 3;

    public SceneObject animationMesh = null!;
    public CharacterMover character = null!;
    public float patrolSpeed = 0.1f, currentSpeed, rotationSpeed = 4;

    /// <summary>Empty until the scene has had a moment to settle.</summary>
    public SceneObject[] waypointArray = [];

    public int closestWaypoint;

    /// <summary>Off for a moment after each wound.</summary>
    public bool canDamage = true;

    /// <summary>What it hunts or fights: the player, unless the scene gives it other prey.</summary>
    public SceneObject? player;

    protected override ClipPlayer Clips => field ??= animationMesh.Get<ClipPlayer>();

    protected override ReadOnlySpan<int> LivingColliders => [0, 2, 3, 4];

    protected override ReadOnlySpan<int> CorpseColliders => [1, 5];

    protected override bool FeelsBites => canDamage;

    public override void ApplyDamage(float damage, Vector3 position)
    {
        if (!living) return;
        Provoke();
        base.ApplyDamage(damage, position);
        Start(damageWait());
    }

    public void MoveTowards(Vector3 target)
    {
        if (living) character.Steer(target, rotationSpeed, currentSpeed);
    }

    public void findClosestWaypoint() => closestWaypoint = NearestOther(waypointArray, closestWaypoint, inSight: true);

    /// <summary>Sets the clips up, and finds the player.</summary>
    protected abstract void Wake();

    /// <summary>Chooses where to go first, once the waypoints are known.</summary>
    protected abstract void SetOut();

    /// <summary>One frame of life.</summary>
    protected abstract void Think();

    /// <summary>It has been hurt.</summary>
    protected abstract void Provoke();

    protected sealed override void FirstFrame() => Start(SettleIn());

    protected sealed override void Frame()
    {
        if (living) Think();
    }

    protected virtual void TargetPlayer()
    {
        player = Scene.Find(Names.Player);
        onScreenNotify = player?.Find<OnScreenNotify>();
    }

    /// <summary>The nearest of some markers but for the current one; the current one when no other will do.</summary>
    protected int NearestOther(SceneObject[] markers, int current, bool inSight)
    {
        var (nearest, least) = (current, float.PositiveInfinity);
        for (var i = 0; i < markers.Length; i++)
        {
            var distance = Self.DistanceTo(markers[i]);
            if (i == current || distance >= least) continue;
            if (!inSight || Physics.CastLine(Self.Position, markers[i].Position, Self) is null) (nearest, least) = (i, distance);
        }

        return nearest;
    }

    protected void Patrol()
    {
        if (waypointArray.Length == 0) return;
        if (Self.DistanceTo(waypointArray[closestWaypoint]) <= WaypointReach) findClosestWaypoint();
        MoveTowards(waypointArray[closestWaypoint].Position);
    }

    protected void ShowGait() =>
        Clips.CrossFade(character.Velocity.Length() switch { >= RunsFrom => "run", >= WalksFrom => "walk", _ => "idle" });

    /// <summary>Closes in on the target, or stands and strikes at it. True when it strikes.</summary>
    protected bool Engage(SceneObject target, float reach, string clip, float turnRate = 1)
    {
        if (Self.DistanceTo(target) > reach)
        {
            MoveTowards(target.Position);
            return false;
        }

        Clips.CrossFade(clip);
        Self.TurnTowards(target.Position, turnRate * Clock.Delta);
        return true;
    }

    IEnumerable<Wait> SettleIn()
    {
        currentSpeed = patrolSpeed;
        Wake();
        yield return Wait.Seconds(SettlingTime);
        waypointArray = Scene.AllTagged("WayPoint");
        SetOut();
    }

    IEnumerable<Wait> damageWait()
    {
        canDamage = false;
        yield return Wait.Seconds(DamageWindow);
        canDamage = true;
    }
}
