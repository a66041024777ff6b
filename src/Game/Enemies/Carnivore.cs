namespace Sickleclaw.Game.Enemies;

/// <summary>A predator of flesh and blood. It may start on other prey, and turns on the player when that dies or when it is bitten.</summary>
public abstract class Carnivore(string attackClip) : Predator(new(attackClip))
{
    /// <summary>Waders pass through the water's surface.</summary>
    public const int WaderLayer = 8, WaterLayer = 4;

    public bool findPlayer;

    /// <summary>A wader, which needs no sight of its first waypoint.</summary>
    public bool spino = true;

    /// <summary>Lengthens its reach, for big prey.</summary>
    public int multiply = 1;

    protected override float Reach => attackRange * multiply;

    public void findClosestWaypointSpino() => closestWaypoint = NearestOther(waypointArray, closestWaypoint, inSight: false);

    protected override void Wake()
    {
        Clips["walk"].Speed = 0.85f;
        if (findPlayer) TargetPlayer();
        if (spino) Physics.IgnoreBetween(WaderLayer, WaterLayer);
    }

    protected override void SetOut()
    {
        if (spino) findClosestWaypointSpino();
        else findClosestWaypoint();
    }

    protected override void KeepTarget()
    {
        if (!player.Exists || player.Name == Names.Meat) TargetPlayer();
    }

    protected override void Provoke()
    {
        base.Provoke();
        if (player?.Name != Names.Player) TargetPlayer();
    }

    protected override void TargetPlayer()
    {
        base.TargetPlayer();
        multiply = 1;
    }
}
