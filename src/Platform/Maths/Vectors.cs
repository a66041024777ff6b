namespace Sickleclaw.Platform.Maths;

/// <summary>The game's space: Y is up, +Z forward, +X right.</summary>
public static class Vectors
{
    const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;

        /// <summary>The level direction that lies <paramref name="yaw"/> degrees to the right of +Z.</summary>
        public static Vector3 Heading(float yaw) => new(MathF.Sin(Scalar.Radians(yaw)), 0, MathF.Cos(Scalar.Radians(yaw)));

        /// <summary>The same direction with length 1, or zero when there is no direction.</summary>
        public Vector3 Unit => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Degrees to the right of +Z, -180 to 180.</summary>
        public float Yaw => Scalar.Degrees(MathF.Atan2(vector.X, vector.Z));

        public bool IsFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        /// <summary>The angle between two directions, 0 to 180 degrees; 0 when either is zero.</summary>
        public float AngleTo(Vector3 other)
        {
            var lengths = MathF.Sqrt(vector.LengthSquared() * other.LengthSquared());
            return lengths < Tiny ? 0 : Scalar.Degrees(MathF.Acos(Math.Clamp(Vector3.Dot(vector, other) / lengths, -1, 1)));
        }

        public Vector3 Towards(Vector3 other, float fraction) => Vector3.Lerp(vector, other, Scalar.Clamp01(fraction));
    }

    extension(Vector2 vector)
    {
        public Vector2 Unit => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>Lifts a point of the ground plan (x, z) to a height.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);
    }
}
