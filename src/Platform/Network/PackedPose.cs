/*
 * Packs a position and rotation into two integers for the wire. Of quantises them, Write and Read
 * carry the bits, and Position and Rotation decode on each access. The top bit of Place selects
 * both the encoding and the byte count of Turn, so writer and reader must agree on it.
 */
namespace Sickleclaw.Platform.Network;

/// <summary>Where an object was, and when, on this device's <see cref="Networking.Time"/>.</summary>
public readonly record struct Snapshot(double Time, Vector3 Position, Quaternion Rotation);

/// <summary>A pose in 10 bytes, or 12 if it is tilted: good to 4 mm within 4 km of the origin. Any bits make a finite pose.</summary>
readonly record struct PackedPose(ulong Place, uint Turn)
{
    const int AxisBits = 21, AxisMiddle = 1 << AxisBits - 1;
    const float StepsPerUnit = 256;
    const ulong Tilted = 1UL << 63;
    const int PartBits = 10, PartMiddle = (1 << PartBits - 1) - 1;
    const float PartScale = PartMiddle * 1.41421356f;
    const float StepsPerRadian = 65536 / MathF.Tau;

    public Vector3 Position => new Vector3(Axis(0), Axis(1), Axis(2)) / StepsPerUnit;

    public Quaternion Rotation
    {
        get
        {
            if ((Place & Tilted) == 0) return Quaternion.CreateFromAxisAngle(Vector3.Up, Turn / StepsPerRadian);
            var (parts, largest) = (Vector4.Zero, (int)(Turn >> 3 * PartBits));
            for (var i = 0; i < 3; i++)
                parts[(largest + 1 + i) % 4] = ((Turn >> i * PartBits) % (1 << PartBits) - (float)PartMiddle) / PartScale;
            // Arbitrary bits can bring the three squares to about 1.5, and without the floor at 0
            // the root would be NaN.
            parts[largest] = MathF.Sqrt(MathF.Max(1 - parts.LengthSquared(), 0));
            return parts.AsQuaternion().Unit;
        }
    }

    int TurnSize => SizeOfTurn(Place);

    public static PackedPose Of(Vector3 position, Quaternion rotation)
    {
        var place = Steps(position.X) | Steps(position.Y) << AxisBits | Steps(position.Z) << 2 * AxisBits;
        // The mask wraps negative turns: -90 degrees gives -16384, stored as 49152, which reads
        // back as 270.
        return MathF.Abs(rotation.X) + MathF.Abs(rotation.Z) < 1e-3f
            ? new(place, (uint)(int)MathF.Round(2 * MathF.Atan2(rotation.Y, rotation.W) * StepsPerRadian) & ushort.MaxValue)
            : new(place | Tilted, SmallestThree(rotation.AsVector4()));
    }

    public static PackedPose Read(ref PacketReader reader)
    {
        var place = reader.Fixed(sizeof(ulong));
        return new(place, (uint)reader.Fixed(SizeOfTurn(place)));
    }

    public void Write(PacketWriter writer) => writer.Fixed(Place, sizeof(ulong)).Fixed(Turn, TurnSize);

    static int SizeOfTurn(ulong place) => (place & Tilted) == 0 ? sizeof(ushort) : sizeof(uint);

    /// <summary>
    /// 1.5 becomes 384 + 1048576 = 1048960. Clamping holds a far position at the edge, so it can't
    /// spill into the next axis's bits.
    /// </summary>
    static ulong Steps(float value) => (ulong)Math.Clamp(MathF.Round(value * StepsPerUnit) + AxisMiddle, 0, 2 * AxisMiddle - 1);

    // A unit quaternion's largest part follows from the other three, none of which can exceed the root of a half.
    static uint SmallestThree(Vector4 parts)
    {
        var largest = 0;
        for (var i = 1; i < 4; i++) largest = MathF.Abs(parts[i]) > MathF.Abs(parts[largest]) ? i : largest;
        // Negating all four parts keeps the same rotation, so the omitted part is always read back
        // as positive.
        if (parts[largest] < 0) parts = -parts;
        var bits = (uint)largest << 3 * PartBits;
        // Parts from -0.7071 to 0.7071 become 0 to 1022, which fits 10 bits, and zero stays exact
        // at 511.
        for (var i = 0; i < 3; i++) bits |= (uint)(MathF.Round(parts[(largest + 1 + i) % 4] * PartScale) + PartMiddle) << i * PartBits;
        return bits;
    }

    float Axis(int index) => (int)((Place >> index * AxisBits) % (1 << AxisBits)) - AxisMiddle;
}
