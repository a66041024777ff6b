namespace Sickleclaw.Platform.Physics;

/// <summary>Everything within a radius of a line segment, in the world: the one probe that every collider can be tested against.</summary>
readonly record struct Pill(Vector3 A, Vector3 B, float Radius)
{
    public Pill(Vector3 centre, float radius) : this(centre, centre, radius) { }

    public Vector3 Centre => (A + B) / 2;

    public Bounds Bounds => new Bounds(Vector3.Min(A, B), Vector3.Max(A, B)).Grown(Radius);

    public Pill Moved(Vector3 by) => new(A + by, B + by, Radius);
}

/// <summary>Where a probe has sunk into a collider. The normal points out of the collider.</summary>
readonly record struct Overlap(Collider Collider, Vector3 Point, Vector3 Normal, float Depth);

/// <summary>Where a cast met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>What a character ran into, and the direction that it was moving in.</summary>
public readonly record struct Bump(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 Direction);
