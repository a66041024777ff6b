namespace Sickleclaw.Platform.Physics;

// Casts meet solids only. They skip any collider that contains their origin, and every part of the caster.
public sealed partial class PhysicsWorld
{
    const float LongestCast = 2000;
    const float CastStride = 32;
    const int Refinements = 6;
    const float Gap = 0.02f;
    const float SlenderRadius = 0.55f;

    readonly List<Collider> inReach = [];
    readonly List<Overlap> overlaps = [];

    public Hit? CastRay(Vector3 origin, Vector3 direction, float reach = LongestCast, SceneObject? caster = null)
    {
        (direction, reach) = (direction.Unit, MathF.Min(reach, LongestCast));
        if (direction == Vector3.Zero) return null;

        // A stretch at a time, so that a long ray asks only about what lies beside it.
        for (var done = 0f; done < reach; done += CastStride)
        {
            var limit = MathF.Min(done + CastStride, reach);
            Gather(new Pill(origin + direction * done, origin + direction * limit, 0).Bounds, inReach);
            Hit? first = null;
            foreach (var collider in inReach)
            {
                if (collider.IsZone || (caster is not null && collider.Self.IsPartOf(caster))) continue;
                if (collider.Cast(origin, direction, limit) is { } hit) (first, limit) = (hit, hit.Distance);
            }

            if (first is not null) return first;
        }

        return null;
    }

    /// <summary>The scenery straight under a point. Creatures and bodies do not count.</summary>
    public Hit? GroundUnder(Vector3 point, float reach, SceneObject caster) =>
        CastRay(point, Vector3.Down, reach, caster) is { Collider: { IsOnCharacter: false, Body: null } } hit ? hit : null;

    public Hit? CastLine(Vector3 from, Vector3 to, SceneObject? caster = null) => CastRay(from, to - from, from.DistanceTo(to), caster);

    /// <summary>
    /// The share of a straight way, 0 to 1, that a camera's ball can go before it touches scenery. Creatures, bodies and slender
    /// posts do not count: jumping in front of each would be worse than looking past it.
    /// </summary>
    public float ClearShare(Vector3 from, Vector3 to, float radius)
    {
        GatherScenery(new Pill(from, to, radius).Bounds);
        var stride = radius / MathF.Max(from.DistanceTo(to), radius);
        for (var clear = 0f; clear < 1; clear += stride)
        {
            var blocked = MathF.Min(clear + stride, 1);
            if (!Touches(new(Vector3.Lerp(from, to, blocked), radius))) continue;
            for (var i = 0; i < Refinements; i++)
            {
                var between = (clear + blocked) / 2;
                if (Touches(new(Vector3.Lerp(from, to, between), radius))) blocked = between;
                else clear = between;
            }

            return clear;
        }

        return 1;
    }

    /// <summary>The nearest place to a point where a camera's ball is clear of the scenery.</summary>
    public Vector3 ClearPlace(Vector3 near, float radius)
    {
        GatherScenery(new Pill(near, 3 * radius).Bounds);
        for (var i = 0; i < Refinements && Probe(new(near, radius), inReach) is [var overlap, ..]; i++)
            near += overlap.Normal * (overlap.Depth + Gap);
        return near;
    }

    /// <summary>Where a pill sinks into any of some colliders. The list is good until the next probe.</summary>
    internal List<Overlap> Probe(in Pill pill, List<Collider> colliders)
    {
        overlaps.Clear();
        var region = pill.Bounds;
        foreach (var collider in colliders)
        {
            if (collider.Bounds.Overlaps(region)) collider.Probe(pill, overlaps);
        }

        return overlaps;
    }

    internal List<Overlap> Probe(in Pill pill, Collider collider)
    {
        overlaps.Clear();
        collider.Probe(pill, overlaps);
        return overlaps;
    }

    internal bool Touches(in Pill pill, Collider collider) => Probe(pill, collider).Count > 0;

    void GatherScenery(in Bounds region)
    {
        Gather(region, inReach);
        inReach.RemoveAll(static collider => collider is { IsZone: true } or { IsOnCharacter: true } or { Body: not null }
            or CapsuleShape { Core.Radius: < SlenderRadius });
    }

    bool Touches(in Pill pill) => Probe(pill, inReach).Count > 0;
}
