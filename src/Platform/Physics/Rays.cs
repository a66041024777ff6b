namespace Sickleclaw.Platform.Physics;

/// <summary>Where rays meet simple solids. A miss is at infinity.</summary>
static class Rays
{
    /// <summary>The stretch of a ray that lies in a box; it enters at a negative distance when it starts inside.</summary>
    public static bool Crosses(in Bounds box, Vector3 origin, Vector3 direction, float reach, out float enter, out float leave)
    {
        (enter, leave) = (float.NegativeInfinity, reach);
        for (var axis = 0; axis < 3; axis++)
        {
            var (toMin, toMax) = (box.Min[axis] - origin[axis], box.Max[axis] - origin[axis]);
            if (direction[axis] == 0)
            {
                if (toMin > 0 || toMax < 0) return false;
                continue;
            }

            var (first, second) = (toMin / direction[axis], toMax / direction[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(first, second)), MathF.Min(leave, MathF.Max(first, second)));
        }

        return enter <= leave && leave >= 0;
    }

    public static float ToPill(in Pill pill, Vector3 origin, Vector3 direction)
    {
        var nearest = MathF.Min(ToRound(origin - pill.A, direction, pill.Radius), ToRound(origin - pill.B, direction, pill.Radius));

        // Seen along its axis, the barrel is a circle.
        var axis = (pill.B - pill.A).Unit;
        var toBarrel = ToRound(Across(origin - pill.A, axis), Across(direction, axis), pill.Radius);
        var along = Vector3.Dot(origin + direction * toBarrel - pill.A, axis);
        return along > 0 && along < pill.A.DistanceTo(pill.B) ? MathF.Min(nearest, toBarrel) : nearest;
    }

    static Vector3 Across(Vector3 vector, Vector3 axis) => vector - axis * Vector3.Dot(vector, axis);

    static float ToRound(Vector3 offset, Vector3 direction, float radius)
    {
        var (a, b) = (direction.LengthSquared(), Vector3.Dot(offset, direction));
        var distance = (-b - MathF.Sqrt(b * b - a * (offset.LengthSquared() - radius * radius))) / a;
        return distance >= 0 ? distance : float.PositiveInfinity;
    }
}
