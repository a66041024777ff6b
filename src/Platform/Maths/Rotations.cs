namespace Sickleclaw.Platform.Maths;

/// <summary>Rotations in degrees. Positive yaw turns right, positive pitch looks down; roll applies first, yaw last.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(Scalar.Radians(yaw), Scalar.Radians(pitch), Scalar.Radians(roll));

        public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float yaw) => About(Vector3.Up, yaw);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Unit, Scalar.Radians(degrees));

        /// <summary>Faces along a direction with no roll; no rotation for a zero direction.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            FromAngles(-Scalar.Degrees(MathF.Atan2(direction.Y, direction.Flat.Length())), direction.Yaw, 0);

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Unit, to.Unit);
            var cosine = Vector3.Dot(a, b);
            if (cosine > -0.99999f) return new Quaternion(Vector3.Cross(a, b), 1 + cosine).Unit;
            return About(Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.Right : Vector3.Up), 180);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Unit => rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        public Quaternion Reversed => Quaternion.Conjugate(rotation);

        /// <summary>Pitch (X), yaw (Y) and roll (Z), each 0 up to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var forward = rotation * Vector3.Forward;
                var right = rotation * Vector3.Right;
                var level = forward.Flat.Length();
                var pitch = Scalar.Degrees(MathF.Atan2(-forward.Y, level));

                // Looking straight up or down, yaw and roll are one and the same turn.
                var (yaw, roll) = level < 1e-4f
                    ? (right.Yaw - 90, 0)
                    : (forward.Yaw, Scalar.Degrees(MathF.Atan2(right.Y, (rotation * Vector3.Up).Y)));
                return new(Scalar.Wrap(pitch, 360), Scalar.Wrap(yaw, 360), Scalar.Wrap(roll, 360));
            }
        }

        /// <summary>The turn between two rotations, 0 to 180 degrees.</summary>
        public float AngleTo(Quaternion other) =>
            2 * Scalar.Degrees(MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1)));

        /// <summary>Spherical interpolation; clamps the fraction and normalises both ends.</summary>
        public Quaternion Towards(Quaternion other, float fraction) =>
            Quaternion.Slerp(rotation.Unit, other.Unit, Scalar.Clamp01(fraction)).Unit;

        /// <summary>Turns part of the way to face along a direction; a zero direction changes nothing.</summary>
        public Quaternion TowardsFacing(Vector3 direction, float fraction) =>
            direction.Unit == Vector3.Zero ? rotation : rotation.Towards(Facing(direction), fraction);
    }
}
