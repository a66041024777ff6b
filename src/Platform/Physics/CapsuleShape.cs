/*
 * A capsule collider, with a ball as the capsule of no length. Place reduces it to Core, a
 * world-space segment with a radius, and Probe and Cast measure against that alone, so they see
 * the object as it was when Place last ran.
 */
namespace Sickleclaw.Platform.Physics;

/// <param name="length">From tip to tip.</param>
public class CapsuleShape(float radius, float length) : Collider
{
    public float Radius => radius;

    public float Length => length;

    /// <summary>The direction of its length in its object's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    internal override void Probe(in Pill pill, List<Overlap> overlaps)
    {
        var (onProbe, onCore) = Segments.Closest(pill.A, pill.B, Core.A, Core.B);
        var depth = pill.Radius + Core.Radius - onProbe.DistanceTo(onCore);
        if (depth <= 0) return;
        var normal = (onProbe - onCore).Unit;
        // Segments that cross leave no direction between them, and a zero normal could not push
        // the two apart.
        if (normal == Vector3.Zero) normal = Vector3.Right;
        overlaps.Add(new(this, onCore + normal * Core.Radius, normal, depth));
    }

    internal override Hit? Cast(Vector3 origin, Vector3 direction, float reach)
    {
        // A ray that starts inside or on the surface hits nothing.
        if (Segments.Nearest(Core.A, Core.B, origin).DistanceTo(origin) <= Core.Radius) return null;
        var distance = Rays.ToPill(Core, origin, direction);
        if (distance > reach) return null;
        var point = origin + direction * distance;
        return new(this, point, (point - Segments.Nearest(Core.A, Core.B, point)).Unit, distance);
    }

    private protected override Bounds Place()
    {
        var scale = Vector3.Abs(Self.Scale);
        // Blanks out the scale along an axis-aligned length, so that stretching a capsule does not
        // thicken it.
        var across = scale * (Vector3.One - Vector3.Abs(Axis.Unit));
        var girth = radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        // The round ends count towards the length: radius 0.5 and length 2, stretched threefold
        // lengthwise, give 3 - 0.5 = 2.5 each way. A capsule shorter than it is thick becomes a
        // ball.
        var half = WorldAxis * MathF.Max(0, length / 2 * (scale * Axis.Unit).Length() - girth);
        var centre = Self.ToWorld(Centre);
        Core = new(centre - half, centre + half, girth);
        return Core.Bounds;
    }

    private protected virtual Vector3 WorldAxis => Self.Rotation * Axis.Unit;
}

public sealed class BallShape(float radius) : CapsuleShape(radius, 0);
