namespace Sickleclaw.Platform.Physics;

// Questions about the lie of the land, for planning a way across it. Zones, creatures and bodies do not count.
public sealed partial class PhysicsWorld
{
    /// <summary>The first fixed solid straight under a point.</summary>
    public Hit? FixtureUnder(Vector3 point, float reach)
    {
        GatherFixtures(new Pill(point, point + Vector3.Down * reach, 0).Bounds);
        Hit? first = null;
        foreach (var collider in inReach)
        {
            if (collider.Cast(point, Vector3.Down, reach) is { } hit) (first, reach) = (hit, hit.Distance);
        }
        return first;
    }

    /// <summary>Whether a ball can go straight from one point to another without touching a fixed solid.</summary>
    public bool IsClear(Vector3 from, Vector3 to, float radius)
    {
        var swept = new Pill(from, to, radius);
        GatherFixtures(swept.Bounds);
        return !Touches(swept);
    }

    void GatherFixtures(in Bounds region)
    {
        Gather(region, inReach);
        inReach.RemoveAll(static collider => collider is { IsZone: true } or { IsOnCharacter: true } or { Body: not null });
    }
}
