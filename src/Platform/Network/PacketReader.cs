/*
 * Takes a received packet apart from front to back, in the layout that PacketWriter gives it. The
 * number and text reads all come down to Raw, which cuts bytes off the front of Rest. A failure
 * sticks: later reads give zero or empty and consume nothing, so a caller can read a group of
 * fields and check Failed once before using them.
 */
using System.Text;

namespace Sickleclaw.Platform.Network;

/// <summary>
/// Reads bytes that anyone may have written. It never throws: bad input reads as zero and marks the reader as failed.
/// </summary>
ref struct PacketReader(ReadOnlySpan<byte> bytes)
{
    public ReadOnlySpan<byte> Rest { get; private set; } = bytes;

    public bool Failed { get; private set; }

    public readonly bool HasMore => !Failed && !Rest.IsEmpty;

    /// <summary>Everything was sound, and nothing is left over.</summary>
    public readonly bool EndedCleanly => !Failed && Rest.IsEmpty;

    public ReadOnlySpan<byte> Raw(int size)
    {
        // The size may itself come from the packet, where Int can yield a negative number.
        Failed |= size < 0 || size > Rest.Length;
        if (Failed) return [];
        var taken = Rest[..size];
        Rest = Rest[size..];
        return taken;
    }

    public ulong Fixed(int size)
    {
        var taken = Raw(size);
        var value = 0UL;
        for (var i = 0; i < taken.Length; i++) value |= (ulong)taken[i] << 8 * i;
        return value;
    }

    public int Int()
    {
        var value = 0;
        // Low seven bits come first: 0xAC 0x02 gives 44 + (2 << 7) = 300. A failed read gives 0,
        // which ends the loop.
        for (var shift = 0; shift < 32; shift += 7)
        {
            var part = (int)Fixed(1);
            value |= (part & 0x7F) << shift;
            if (part <= 0x7F) return value;
        }

        Failed = true;
        return 0;
    }

    public float Float()
    {
        var value = BitConverter.UInt32BitsToSingle((uint)Fixed(sizeof(float)));
        // NaN or infinity would spread through any position computed from it.
        Failed |= !float.IsFinite(value);
        return Failed ? 0 : value;
    }

    public Vector3 Vector() => new(Float(), Float(), Float());

    public string Text()
    {
        var size = Int();
        Failed |= size > Wire.LongestText;
        return Encoding.UTF8.GetString(Raw(size));
    }

    /// <summary>An argument of a remote call.</summary>
    public T Value<T>() =>
        typeof(T) == typeof(int) ? (T)(object)Int()
        : typeof(T) == typeof(float) ? (T)(object)Float()
        : typeof(T) == typeof(string) ? (T)(object)Text()
        : typeof(T) == typeof(Vector3) ? (T)(object)Vector()
        : throw new NotSupportedException($"A remote call cannot carry a {typeof(T).Name}.");
}
