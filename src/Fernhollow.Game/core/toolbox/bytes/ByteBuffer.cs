namespace Kavrin;

/// <summary>A growable buffer for binary messages, with separate read and write positions. Only writing takes a lock.</summary>
public sealed partial class ByteBuffer(byte[] bytes)
{
    private readonly Lock m_WriteLock = new();
    private byte[] m_Buffer = bytes;
    private int m_Capacity = bytes.Length;
    private int m_ReadIndex;
    private int m_WriteIndex;
    private int m_MarkReadIndex;
    private int m_MarkWriteIndex;

    public ByteBuffer(int capacity) : this(new byte[capacity])
    {
    }

    public static ByteBuffer Allocate(int capacity) => new(capacity);

    /// <summary>Uses an array as the storage, with both positions at its start.</summary>
    public static ByteBuffer Allocate(byte[] bytes) => new(bytes);

    public void WriteBytes(byte[] bytes, int startIndex, int length) => Append(bytes.AsSpan(startIndex, length));

    public void WriteBytes(byte[] bytes, int length) => WriteBytes(bytes, 0, length);

    public void WriteBytes(byte[] bytes) => Append(bytes);

    public void WriteByte(byte value) => Append([value]);

    /// <summary>Appends all that another buffer holds, unless all of that has been read.</summary>
    public void Write(ByteBuffer? buffer)
    {
        if (buffer?.ReadableBytes() > 0)
            Append(buffer.ToArray());
    }

    public byte ReadByte() => Take(1)[0];

    public byte[] Read(int len) => Take(len).ToArray();

    public void ReadBytes(byte[] disbytes, int disstart, int len) => Take(len).CopyTo(disbytes.AsSpan(disstart));

    public int ReadableBytes() => m_WriteIndex - m_ReadIndex;

    /// <summary>A copy of everything written, whether read or not.</summary>
    public byte[] ToArray() => m_Buffer[..m_WriteIndex];

    /// <summary>The storage itself.</summary>
    public byte[] GetReadAbleArray() => m_Buffer;

    public int GetCapacity() => m_Capacity;

    public int GetReadIndex() => m_ReadIndex;

    public void SetReaderIndex(int index)
    {
        if (index >= 0)
            m_ReadIndex = index;
    }

    public void JumpReaderIndex(int index) => m_ReadIndex += index;

    public void MarkReaderIndex() => m_MarkReadIndex = m_ReadIndex;

    public void MarkWriterIndex() => m_MarkWriteIndex = m_WriteIndex;

    public void ResetReaderIndex() => m_ReadIndex = m_MarkReadIndex;

    public void ResetWriterIndex() => m_WriteIndex = m_MarkWriteIndex;

    public void Clear() => m_ReadIndex = m_WriteIndex = m_MarkReadIndex = m_MarkWriteIndex = 0;

    /// <summary>Drops the bytes that have been read, and moves the positions and marks along.</summary>
    public void DiscardReadBytes()
    {
        var discarded = m_ReadIndex;
        if (discarded == 0)
            return;

        m_Buffer = m_Buffer[discarded..];
        m_ReadIndex = 0;
        m_WriteIndex -= discarded;
        m_MarkReadIndex = Math.Max(m_MarkReadIndex - discarded, 0);
        m_MarkWriteIndex -= discarded;
        if (m_MarkWriteIndex < discarded || m_MarkWriteIndex < m_MarkReadIndex)
            m_MarkWriteIndex = m_WriteIndex;
    }

    /// <summary>The first of 2, 8, 16, 32... that holds a length.</summary>
    private static int FixLength(int length) => length <= 2 ? 2 : Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)length));

    private void Append(ReadOnlySpan<byte> bytes)
    {
        lock (m_WriteLock)
        {
            FixSizeAndReset(m_WriteIndex + bytes.Length);
            bytes.CopyTo(m_Buffer.AsSpan(m_WriteIndex));
            m_WriteIndex += bytes.Length;
        }
    }

    private void FixSizeAndReset(int total)
    {
        if (total <= m_Buffer.Length)
            return;
        var doubled = 2 * FixLength(m_Buffer.Length);
        m_Capacity = total <= doubled ? doubled : 2 * FixLength(total);
        Array.Resize(ref m_Buffer, m_Capacity);
    }

    private ReadOnlySpan<byte> Take(int length)
    {
        var taken = m_Buffer.AsSpan(m_ReadIndex, length);
        m_ReadIndex += length;
        return taken;
    }
}
