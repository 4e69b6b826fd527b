/*
 * Builds a stream in memory as one array that grows on demand. Each write reserves its room
 * through Take, which moves the length forward, so output is append-only and earlier bytes are not
 * revisited. Multi-byte values are laid out little-endian whatever the machine. NrbfSaveWriter
 * decides which records follow each other, while the code here deals with the layout of single
 * values, strings and primitive runs.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Hexhall.PlayerRecords;

/// <summary>A growable little-endian byte buffer with the stream's length-prefixed strings.</summary>
internal sealed class NrbfBuffer
{
    private byte[] _data;
    /// <summary>
    /// Bytes from this index on are spare capacity and not part of the output.
    /// </summary>
    private int _length;

    public NrbfBuffer(int capacity) => _data = new byte[Math.Max(16, capacity)];

    public int Length => _length;

    public byte[] ToArray() => _data.AsSpan(0, _length).ToArray();

    /// <summary>
    /// A view of the current array: a later write that grows the buffer leaves an earlier view on
    /// the old one.
    /// </summary>
    public ReadOnlySpan<byte> Written => _data.AsSpan(0, _length);

    /// <summary>
    /// Fill the returned span before the next call, because growth replaces _data. With 14 of 16
    /// bytes used, Take(4) needs 18, so the array doubles to 32.
    /// </summary>
    private Span<byte> Take(int count)
    {
        if (_length + count > _data.Length)
            Array.Resize(ref _data, Math.Max(_data.Length * 2, _length + count));
        var span = _data.AsSpan(_length, count);
        _length += count;
        return span;
    }

    public void WriteByte(byte value) => Take(1)[0] = value;
    public void WriteBool(bool value) => Take(1)[0] = value ? (byte)1 : (byte)0;
    public void WriteInt16(short value) => BinaryPrimitives.WriteInt16LittleEndian(Take(2), value);
    public void WriteUInt16(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Take(2), value);
    public void WriteInt32(int value) => BinaryPrimitives.WriteInt32LittleEndian(Take(4), value);
    public void WriteUInt32(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Take(4), value);
    public void WriteInt64(long value) => BinaryPrimitives.WriteInt64LittleEndian(Take(8), value);
    public void WriteUInt64(ulong value) => BinaryPrimitives.WriteUInt64LittleEndian(Take(8), value);
    public void WriteSingle(float value) => BinaryPrimitives.WriteSingleLittleEndian(Take(4), value);
    public void WriteDouble(double value) => BinaryPrimitives.WriteDoubleLittleEndian(Take(8), value);
    public void WriteBytes(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Take(bytes.Length));

    /// <summary>Ticks in the low 62 bits, the kind in the top two, so local times stay local.</summary>
    public void WriteDateTime(DateTime value) => WriteUInt64((ulong)value.Ticks | ((ulong)value.Kind << 62));

    /// <summary>Primitive array contents: the values back to back, as the machine holds them when it is little-endian.</summary>
    public void WriteRaw<T>(ReadOnlySpan<T> values) where T : unmanaged
    {
        // Bools go one by one to come out as exactly 1 or 0, and dates so that WriteDateTime
        // places their kind bits.
        if (BitConverter.IsLittleEndian && typeof(T) != typeof(DateTime) && typeof(T) != typeof(bool))
        {
            WriteBytes(MemoryMarshal.AsBytes(values));
            return;
        }
        foreach (var v in values) WritePrimitive(v);
    }

    /// <summary>
    /// Chosen by the value's run-time type; an enum matches no case and throws.
    /// </summary>
    public void WritePrimitive<T>(T value)
    {
        switch (value)
        {
            case bool b: WriteBool(b); break;
            case byte b: WriteByte(b); break;
            case sbyte b: WriteByte((byte)b); break;
            case short s: WriteInt16(s); break;
            case ushort s: WriteUInt16(s); break;
            case int i: WriteInt32(i); break;
            case uint i: WriteUInt32(i); break;
            case long l: WriteInt64(l); break;
            case ulong l: WriteUInt64(l); break;
            case float f: WriteSingle(f); break;
            case double d: WriteDouble(d); break;
            case DateTime t: WriteDateTime(t); break;
            case TimeSpan t: WriteInt64(t.Ticks); break;
            default: throw new NotSupportedException($"{typeof(T)} is not a stream primitive");
        }
    }

    /// <summary>UTF-8 bytes after their count in 7-bit groups.</summary>
    public void WriteString(string value)
    {
        var count = Encoding.UTF8.GetByteCount(value);
        var n = (uint)count;
        // Low seven bits first, with the top bit set while more follow: a count of 300 becomes
        // 0xAC, 0x02.
        while (n >= 0x80)
        {
            WriteByte((byte)(n | 0x80));
            n >>= 7;
        }
        WriteByte((byte)n);
        Encoding.UTF8.GetBytes(value, Take(count));
    }
}
