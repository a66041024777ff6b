using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Sickleclaw.Platform.Network;

/// <summary>Builds bytes for the wire. One is reused for message after message.</summary>
sealed class PacketWriter
{
    readonly ArrayBufferWriter<byte> buffer = new();

    public int Length => buffer.WrittenCount;

    public ReadOnlySpan<byte> Written => buffer.WrittenSpan;

    public PacketWriter Clear()
    {
        buffer.ResetWrittenCount();
        return this;
    }

    /// <summary>The low <paramref name="size"/> bytes of a number.</summary>
    public PacketWriter Fixed(ulong value, int size)
    {
        BinaryPrimitives.WriteUInt64LittleEndian(buffer.GetSpan(sizeof(ulong)), value);
        buffer.Advance(size);
        return this;
    }

    /// <summary>Seven bits to a byte, so that the usual small number takes one.</summary>
    public PacketWriter Int(int value)
    {
        var rest = (uint)value;
        for (; rest > 0x7F; rest >>= 7) Fixed(rest | 0x80, 1);
        return Fixed(rest, 1);
    }

    public PacketWriter Float(float value) => Fixed(BitConverter.SingleToUInt32Bits(value), sizeof(float));

    public PacketWriter Vector(Vector3 value) => Float(value.X).Float(value.Y).Float(value.Z);

    public PacketWriter Text(string value)
    {
        Int(Encoding.UTF8.GetByteCount(value));
        Encoding.UTF8.GetBytes(value, buffer);
        return this;
    }

    public PacketWriter Raw(ReadOnlySpan<byte> bytes)
    {
        buffer.Write(bytes);
        return this;
    }

    /// <summary>An argument of a remote call.</summary>
    public PacketWriter Value<T>(T value) => value switch
    {
        int number => Int(number),
        float number => Float(number),
        string text => Text(text),
        Vector3 vector => Vector(vector),
        _ => throw new NotSupportedException($"A remote call cannot carry a {typeof(T).Name}."),
    };
}
