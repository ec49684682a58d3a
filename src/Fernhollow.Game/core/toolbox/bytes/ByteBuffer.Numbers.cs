/*
 * Writes and reads fixed-width numbers through two generic helpers, which build on Append and Take
 * and so move the write and read positions. Floating-point values travel as the bits of the
 * integer of equal width. Reads must follow the order and types of the writes, since no type tag
 * is stored.
 */
using System.Runtime.CompilerServices;

namespace Kavrin;

// Numbers are stored big-endian on every device.
public sealed partial class ByteBuffer
{
    public void WriteShort(short value) => WriteInteger(value);
    public void WriteUshort(ushort value) => WriteInteger(value);
    public void WriteInt(int value) => WriteInteger(value);
    public void WriteUint(uint value) => WriteInteger(value);
    public void WriteLong(long value) => WriteInteger(value);
    public void WriteUlong(ulong value) => WriteInteger(value);
    public void WriteFloat(float value) => WriteInt(BitConverter.SingleToInt32Bits(value));
    public void WriteDouble(double value) => WriteLong(BitConverter.DoubleToInt64Bits(value));

    public short ReadShort() => ReadInteger<short>();
    public ushort ReadUshort() => ReadInteger<ushort>();
    public int ReadInt() => ReadInteger<int>();
    public uint ReadUint() => ReadInteger<uint>();
    public long ReadLong() => ReadInteger<long>();
    public ulong ReadUlong() => ReadInteger<ulong>();
    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt());
    public double ReadDouble() => BitConverter.Int64BitsToDouble(ReadLong());

    private void WriteInteger<T>(T value) where T : IBinaryInteger<T>
    {
        // The type alone sets the width: the short 258 is stored as the two bytes 1, 2.
        Span<byte> bytes = stackalloc byte[Unsafe.SizeOf<T>()];
        value.WriteBigEndian(bytes);
        Append(bytes);
    }

    /// <summary>
    /// All bits set is -1 in a signed type and the maximum in an unsigned one, so the sign test
    /// tells them apart. Read as signed, a ushort of 65535 would overflow.
    /// </summary>
    private T ReadInteger<T>() where T : IBinaryInteger<T> =>
        T.ReadBigEndian(Take(Unsafe.SizeOf<T>()), isUnsigned: T.IsPositive(T.AllBitsSet));
}
