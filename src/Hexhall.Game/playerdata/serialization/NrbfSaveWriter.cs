/*
 * Serialises an object graph breadth-first into an NrbfBuffer. Write checks the root and starts a
 * writer, whose WriteAll writes the root and then drains _pending. A class, list, dictionary or
 * array met inside another record leaves only a reference there and is queued when new, while
 * structs, enums, big integers and first-seen strings are written on the spot. Ids, known strings
 * and described classes are shared across the run, so an instance serves one stream. Values carry
 * no names, so they must follow the member order that the shape's metadata declares.
 */
using System.Numerics;

namespace Hexhall.PlayerRecords;

/// <summary>
/// Writes one object graph as a single binary stream of the published remoting format: the header,
/// our two libraries, the root record, then every referenced object in the order first met, and the end
/// record. Records are classes with members and types; a class already described is written with
/// its id only. Strings are written once per distinct value and referenced after that.
/// </summary>
internal sealed class NrbfSaveWriter
{
    /// <summary>
    /// The root takes this id and later records count on from it: 4, 5 and so on.
    /// </summary>
    private const int RootId = 3;

    private readonly SaveShapes _shapes;
    private readonly NrbfBuffer _out;
    /// <summary>
    /// Compared by reference, so two equal but separate objects stay two records and shared ones
    /// stay shared.
    /// </summary>
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> _strings = new(StringComparer.Ordinal);
    /// <summary>
    /// Objects whose reference is already in the stream but whose record is not; each must be
    /// written before the end record.
    /// </summary>
    private readonly Queue<(int Id, object Value, SaveShape Shape)> _pending = new();
    /// <summary>
    /// By SaveShape.Index, the id of the first record that described the class. Zero means not
    /// described yet, which is unambiguous because ids start at 3.
    /// </summary>
    private int[] _metadataIds = new int[64];
    /// <summary>
    /// The last id handed out, not the next free one, so it is incremented before use.
    /// </summary>
    private int _nextId = RootId;

    private NrbfSaveWriter(SaveShapes shapes, int capacity)
    {
        _shapes = shapes;
        _out = new NrbfBuffer(capacity);
    }

    public static byte[] Write(object root, SaveTypeRegistry registry, int capacityHint = 1 << 16)
    {
        ArgumentNullException.ThrowIfNull(root);
        var shapes = registry.Shapes;
        var shape = shapes.Get(root.GetType());
        // The header points at the root by id, so a value written inline cannot be one. Strings
        // are excluded by name because WriteObject has no case for them.
        if (!shape.ByReference || shape.Kind == SaveShapeKind.String)
            throw new NotSupportedException($"{shape.Type} cannot be the root of a save");
        var w = new NrbfSaveWriter(shapes, capacityHint);
        w.WriteAll(root, shape);
        return w._out.ToArray();
    }

    private void WriteAll(object root, SaveShape shape)
    {
        _out.WriteByte((byte)NrbfRecord.SerializedStreamHeader);
        // The root's id, then a header id of -1 and format version 1.0.
        _out.WriteInt32(RootId);
        _out.WriteInt32(-1);
        _out.WriteInt32(1);
        _out.WriteInt32(0);
        // Libraries come before the root because class metadata refers to them by id.
        WriteLibrary(SaveShapes.GameLibraryId, SaveTypeRegistry.GameLibrary);
        WriteLibrary(SaveShapes.NumericsLibraryId, SaveShapes.NumericsLibrary);

        // Registered before its fields are written, so a member that points back at the root
        // becomes a reference to 3.
        _ids[root] = RootId;
        WriteObject(RootId, root, shape);
        while (_pending.TryDequeue(out var next)) WriteObject(next.Id, next.Value, next.Shape);
        // Writing a queued object may queue more, so this is reached only once nothing new turns
        // up.
        _out.WriteByte((byte)NrbfRecord.MessageEnd);
    }

    private void WriteLibrary(int id, string name)
    {
        _out.WriteByte((byte)NrbfRecord.BinaryLibrary);
        _out.WriteInt32(id);
        _out.WriteString(name);
    }

    // ---- object records (referenced by id) ----

    private void WriteObject(int id, object value, SaveShape shape)
    {
        // The id was fixed when the reference was written, and only the kinds that are queued have
        // a case.
        switch (shape.Kind)
        {
            case SaveShapeKind.Class:
                WriteClassHeader(id, shape);
                WriteFields(value, shape);
                break;
            case SaveShapeKind.List:
                WriteClassHeader(id, shape);
                // ListItems returns a fresh array of exactly the list's count, so its length is
                // also the size. The zero after it fills a last member that the reader does not
                // ask for.
                var items = shape.Adapter!.ListItems(value);
                WriteNewReference(items, shape.Members[0].Shape);
                _out.WriteInt32(items.Length);
                _out.WriteInt32(0);
                break;
            case SaveShapeKind.Dictionary:
                WriteClassHeader(id, shape);
                var (keys, values) = shape.Adapter!.Split(value);
                // Both arrays are newly made by Split, so there is no earlier id to look up.
                WriteNewReference(keys, shape.Members[0].Shape);
                WriteNewReference(values, shape.Members[1].Shape);
                break;
            case SaveShapeKind.Array:
                // The adapter turns the run-time element type into T and calls back into
                // WriteSingleArray.
                if (shape.Rank == 1) shape.Adapter!.WriteArray(this, id, value, shape);
                else WriteRectangular(id, (Array)value, shape);
                break;
            default:
                throw new NotSupportedException($"{shape} is not written by reference");
        }
    }

    private void WriteClassHeader(int id, SaveShape shape)
    {
        // Grows to at least the needed slot: index 200 against 64 slots gives 201. New slots are
        // zero, meaning not described.
        if (shape.Index >= _metadataIds.Length) Array.Resize(ref _metadataIds, Math.Max(_metadataIds.Length * 2, shape.Index + 1));
        var metadataId = _metadataIds[shape.Index];
        if (metadataId != 0)
        {
            _out.WriteByte((byte)NrbfRecord.ClassWithId);
            _out.WriteInt32(id);
            // Points at the earlier record, from which a reader takes the member names and types.
            _out.WriteInt32(metadataId);
            return;
        }
        // The object's own id doubles as the id of the class description, for later records to
        // cite.
        _metadataIds[shape.Index] = id;
        _out.WriteByte((byte)(shape.IsSystem ? NrbfRecord.SystemClassWithMembersAndTypes : NrbfRecord.ClassWithMembersAndTypes));
        _out.WriteInt32(id);
        _out.WriteBytes(shape.Metadata);
    }

    private void WriteFields(object owner, SaveShape shape)
    {
        // No names or lengths separate the values, so a different order here would shift each
        // later value into the wrong member.
        foreach (var member in shape.Members) WriteMember(member.Field!.GetValue(owner), member.Shape);
    }

    // ---- member values ----

    /// <summary>A value in a member slot typed by <paramref name="shape"/>.</summary>
    private void WriteMember(object? value, SaveShape shape)
    {
        switch (shape.Kind)
        {
            case SaveShapeKind.Primitive:
                // Written bare, since the class metadata already gives the primitive's type.
                WritePrimitive(value!, shape.Primitive);
                break;
            case SaveShapeKind.String:
                WriteString((string?)value);
                break;
            case SaveShapeKind.Object:
                WriteAnyValue(value);
                break;
            default:
                WriteValueRecord(value, shape);
                break;
        }
    }

    /// <summary>A value that stands as a record of its own: inline for structs, a reference otherwise.</summary>
    private void WriteValueRecord(object? value, SaveShape shape)
    {
        if (value == null)
        {
            _out.WriteByte((byte)NrbfRecord.ObjectNull);
            return;
        }
        // A subclass instance is refused too, as it would be written and read back as the slot's
        // type and lose its own.
        if (value.GetType() != shape.Type)
            throw new NotSupportedException($"a {value.GetType()} where the save expects exactly {shape.Type}");
        switch (shape.Kind)
        {
            case SaveShapeKind.String:
                WriteString((string)value);
                return;
            case SaveShapeKind.Enum:
                // Inline records are not entered in _ids, but still use up an id, since their
                // header carries one.
                WriteClassHeader(++_nextId, shape);
                // A boxed enum may be unboxed straight to its underlying type, so the value needs
                // no conversion first.
                WritePrimitive(value, shape.Primitive);
                return;
            case SaveShapeKind.Struct:
                WriteClassHeader(++_nextId, shape);
                WriteFields(value, shape);
                return;
            case SaveShapeKind.BigInteger:
                WriteBigInteger((BigInteger)value, shape);
                return;
        }
        // Also true of an object whose record still waits in the queue; a reference may come
        // before its target.
        if (_ids.TryGetValue(value, out var id))
        {
            _out.WriteByte((byte)NrbfRecord.MemberReference);
            _out.WriteInt32(id);
            return;
        }
        WriteNewReference(value, shape);
    }

    private void WriteNewReference(object value, SaveShape shape)
    {
        var id = ++_nextId;
        // Entered now rather than when the record is written, so a cycle or second use meanwhile
        // finds the same id and does not queue the object twice.
        _ids[value] = id;
        _pending.Enqueue((id, value, shape));
        _out.WriteByte((byte)NrbfRecord.MemberReference);
        _out.WriteInt32(id);
    }

    /// <summary>A value in a slot typed <c>object</c>: its own type must be one the save knows.</summary>
    private void WriteAnyValue(object? value)
    {
        if (value == null)
        {
            _out.WriteByte((byte)NrbfRecord.ObjectNull);
            return;
        }
        var shape = _shapes.Get(value.GetType());
        if (shape.Kind == SaveShapeKind.Primitive)
        {
            // An object slot does not declare a primitive's type, so a code goes ahead of the
            // value: an int 7 is written as 8, 8, then four bytes.
            _out.WriteByte((byte)NrbfRecord.MemberPrimitiveTyped);
            _out.WriteByte((byte)shape.Primitive);
            WritePrimitive(value, shape.Primitive);
            return;
        }
        WriteValueRecord(value, shape);
    }

    private void WriteString(string? value)
    {
        if (value == null)
        {
            _out.WriteByte((byte)NrbfRecord.ObjectNull);
            return;
        }
        if (_strings.TryGetValue(value, out var id))
        {
            _out.WriteByte((byte)NrbfRecord.MemberReference);
            _out.WriteInt32(id);
            return;
        }
        // Strings draw from the same counter as objects, so their ids cannot collide.
        id = ++_nextId;
        _strings[value] = id;
        _out.WriteByte((byte)NrbfRecord.BinaryObjectString);
        _out.WriteInt32(id);
        _out.WriteString(value);
    }

    /// <summary>
    /// Each cast unboxes to exactly the type the code names; a value boxed as another type throws.
    /// </summary>
    private void WritePrimitive(object value, NrbfPrimitive code)
    {
        switch (code)
        {
            case NrbfPrimitive.Boolean: _out.WriteBool((bool)value); break;
            case NrbfPrimitive.Byte: _out.WriteByte((byte)value); break;
            // Unboxed as sbyte first, then reinterpreted, so -1 is written as 0xFF.
            case NrbfPrimitive.SByte: _out.WriteByte((byte)(sbyte)value); break;
            case NrbfPrimitive.Int16: _out.WriteInt16((short)value); break;
            case NrbfPrimitive.UInt16: _out.WriteUInt16((ushort)value); break;
            case NrbfPrimitive.Int32: _out.WriteInt32((int)value); break;
            case NrbfPrimitive.UInt32: _out.WriteUInt32((uint)value); break;
            case NrbfPrimitive.Int64: _out.WriteInt64((long)value); break;
            case NrbfPrimitive.UInt64: _out.WriteUInt64((ulong)value); break;
            case NrbfPrimitive.Single: _out.WriteSingle((float)value); break;
            case NrbfPrimitive.Double: _out.WriteDouble((double)value); break;
            case NrbfPrimitive.DateTime: _out.WriteDateTime((DateTime)value); break;
            case NrbfPrimitive.TimeSpan: _out.WriteInt64(((TimeSpan)value).Ticks); break;
            default: throw new NotSupportedException($"primitive {code}");
        }
    }

    /// <summary>As the runtime keeps it: a value that fits an int32 in the sign, else sign and magnitude words.</summary>
    private void WriteBigInteger(BigInteger value, SaveShape shape)
    {
        WriteClassHeader(++_nextId, shape);
        // int.MinValue is left out of the short form and is written as sign -1 with the single
        // word 0x80000000.
        if (value > int.MinValue && value <= int.MaxValue)
        {
            _out.WriteInt32((int)value);
            _out.WriteByte((byte)NrbfRecord.ObjectNull);
            return;
        }
        _out.WriteInt32(value.Sign);
        var magnitude = BigInteger.Abs(value).ToByteArray(isUnsigned: true, isBigEndian: false);
        // Rounded up to whole words: 4294967296 has five magnitude bytes, giving two words, 0 and
        // 1. Unfilled top bytes stay zero.
        var bits = new uint[(magnitude.Length + 3) / 4];
        for (var i = 0; i < magnitude.Length; i++) bits[i / 4] |= (uint)magnitude[i] << (8 * (i % 4));
        WriteNewReference(bits, shape.Members[1].Shape);
    }

    // ---- arrays ----

    internal void WriteSingleArray<T>(int id, SaveShape shape, T[] items)
    {
        // The element kind picks the array record: primitives, strings and object or nested arrays
        // have short forms, and other kinds need a header that names the element type.
        var element = shape.Element!;
        switch (element.Kind)
        {
            case SaveShapeKind.Primitive:
                _out.WriteByte((byte)NrbfRecord.ArraySinglePrimitive);
                _out.WriteInt32(id);
                _out.WriteInt32(items.Length);
                _out.WriteByte((byte)element.Primitive);
                WritePrimitiveItems(items);
                // Bare primitives cannot be null, so the null counting below does not apply.
                return;
            case SaveShapeKind.String:
                _out.WriteByte((byte)NrbfRecord.ArraySingleString);
                _out.WriteInt32(id);
                _out.WriteInt32(items.Length);
                break;
            case SaveShapeKind.Object:
            case SaveShapeKind.Array:
                _out.WriteByte((byte)NrbfRecord.ArraySingleObject);
                _out.WriteInt32(id);
                _out.WriteInt32(items.Length);
                break;
            default:
                WriteBinaryArrayHeader(id, shape, [items.Length]);
                break;
        }
        var nulls = 0;
        foreach (var item in items) WriteElement(item, element, ref nulls);
        // Trailing nulls are still only counted at this point; without this the array would hold
        // fewer elements than its header says.
        FlushNulls(ref nulls);
    }

    /// <summary>One element of an array of records; runs of nulls are counted and written as one record.</summary>
    private void WriteElement(object? item, SaveShape element, ref int nulls)
    {
        if (item is null)
        {
            nulls++;
            return;
        }
        // Nulls before this item must go out first to keep positions: a, null, null, b becomes a,
        // a run of two, b.
        FlushNulls(ref nulls);
        if (element.Kind == SaveShapeKind.Object) WriteAnyValue(item);
        else WriteValueRecord(item, element);
    }

    private void WritePrimitiveItems<T>(T[] items)
    {
        // The runtime lets a uint[] match int[], and likewise for the other signed and unsigned
        // pairs. The widths are equal, so the bytes come out the same in either case.
        switch (items)
        {
            case int[] a: _out.WriteRaw<int>(a); break;
            case long[] a: _out.WriteRaw<long>(a); break;
            case float[] a: _out.WriteRaw<float>(a); break;
            case double[] a: _out.WriteRaw<double>(a); break;
            case byte[] a: _out.WriteRaw<byte>(a); break;
            case bool[] a: _out.WriteRaw<bool>(a); break;
            case short[] a: _out.WriteRaw<short>(a); break;
            case ushort[] a: _out.WriteRaw<ushort>(a); break;
            case uint[] a: _out.WriteRaw<uint>(a); break;
            case ulong[] a: _out.WriteRaw<ulong>(a); break;
            case sbyte[] a: _out.WriteRaw<sbyte>(a); break;
            case DateTime[] a: _out.WriteRaw<DateTime>(a); break;
            // Turned into ticks first, since WriteRaw then copies them as plain longs.
            case TimeSpan[] a: _out.WriteRaw<long>(a.Select(t => t.Ticks).ToArray()); break;
            default: throw new NotSupportedException($"{typeof(T)}[] is not a primitive array");
        }
    }

    private void WriteBinaryArrayHeader(int id, SaveShape shape, int[] lengths)
    {
        _out.WriteByte((byte)NrbfRecord.BinaryArray);
        _out.WriteInt32(id);
        _out.WriteByte((byte)shape.ArrayKind);
        _out.WriteInt32(lengths.Length);
        // One length per dimension, followed by the element type, which must come before the
        // elements.
        foreach (var length in lengths) _out.WriteInt32(length);
        var memberType = shape.Element!.MemberType;
        _out.WriteByte((byte)memberType.Type);
        SaveShapes.WriteTypeInfo(_out, memberType);
    }

    /// <summary>Multi-dimensional arrays, elements in row-major order; primitive elements are written bare.</summary>
    private void WriteRectangular(int id, Array array, SaveShape shape)
    {
        var lengths = new int[array.Rank];
        for (var d = 0; d < lengths.Length; d++) lengths[d] = array.GetLength(d);
        WriteBinaryArrayHeader(id, shape, lengths);
        var element = shape.Element!;
        var nulls = 0;
        // Enumeration moves the last index fastest: a 2 by 3 array gives [0,0], [0,1], [0,2], then
        // [1,0].
        foreach (var item in array)
        {
            if (element.Kind == SaveShapeKind.Primitive) WritePrimitive(item, element.Primitive);
            else WriteElement(item, element, ref nulls);
        }
        FlushNulls(ref nulls);
    }

    private void FlushNulls(ref int count)
    {
        // Nothing is written for an empty run, so this can be called before each element.
        if (count == 0) return;
        if (count == 1)
        {
            _out.WriteByte((byte)NrbfRecord.ObjectNull);
        }
        else if (count <= 255)
        {
            // A single byte counts up to 255 nulls; from 256 on the count takes four bytes.
            _out.WriteByte((byte)NrbfRecord.ObjectNullMultiple256);
            _out.WriteByte((byte)count);
        }
        else
        {
            _out.WriteByte((byte)NrbfRecord.ObjectNullMultiple);
            _out.WriteInt32(count);
        }
        // Reset through the ref, so the caller's next run starts from zero.
        count = 0;
    }
}
