/*
 * Rebuilds an object graph in two stages: NrbfDecoder parses the stream into records, then
 * ReadRecord and ReadValue call each other down the graph, guided by the SaveShape of each
 * expected type. One instance serves one Read call, and its _objects map makes two references to
 * one record come back as one object. Classes and structs are created empty and filled, while
 * lists and dictionaries are built from their arrays by a CollectionAdapter. One-dimensional
 * arrays go through an adapter too, which supplies the element type and calls back into
 * ReadSingleArray.
 */
using System.Formats.Nrbf;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Hexhall.PlayerRecords;

/// <summary>
/// Maps a decoded stream onto our record types. The decoder only parses; which C# type a record becomes
/// is decided here by the field types of our own records, and the file's class name must be the one the
/// registry gives that type. Records the file holds under other names, or members of the wrong kind,
/// fail the whole read. Members the file lacks keep their zero value; members we no longer have are skipped.
/// Constructors are not run, so a read record holds exactly what was saved.
/// </summary>
internal sealed class NrbfSaveReader
{
    private readonly SaveShapes _shapes;
    // Keyed by the decoder's record itself (one object per id): a map keyed by the decoder's id struct is a
    // type of another assembly's layout, which code compiled ahead cannot hold, so the reader ran on the JIT.
    private readonly Dictionary<SerializationRecord, object> _objects = new(ReferenceEqualityComparer.Instance);

    private NrbfSaveReader(SaveShapes shapes) => _shapes = shapes;

    public static object Read(Stream stream, Type rootType, SaveTypeRegistry registry)
    {
        var shapes = registry.Shapes;
        // This lookup stands before the try, so an exception from it reaches the caller unwrapped.
        var shape = shapes.Get(rootType);
        try
        {
            var root = NrbfDecoder.Decode(stream, leaveOpen: true);
            var found = root.TypeName.FullName;
            // Another registered type gives the root mismatch that SerializHelp handles without a
            // message. An unregistered name passes here and is refused by ClassOf when a class
            // root is read.
            if (found != shape.FileName && registry.TryGetType(found, out var other))
                throw new SaveRootMismatchException($"the stream holds a {other.Name}, not a {rootType.Name}");
            return new NrbfSaveReader(shapes).ReadRecord(root, shape);
        }
        catch (Exception e) when (e is SaveFormatException or SaveRootMismatchException)
        {
            // Kept as they are, so callers can still tell a wrong root from a broken stream.
            throw;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Decoder errors, failed casts and absent required members all reach the caller as one
            // exception type, with the cause kept inside.
            throw new SaveFormatException(e.Message, e);
        }
    }

    /// <summary>
    /// Takes what the decoder holds for a slot: null, a plain value or a record. Plain values are
    /// checked and returned here; records go on to ReadRecord.
    /// </summary>
    private object? ReadValue(object? raw, SaveShape shape)
    {
        // Unwrapped first, so that the checks below see the value and not its record.
        if (raw is PrimitiveTypeRecord boxed) raw = boxed.Value;
        if (raw == null)
        {
            // A null cannot stand for a struct, number or enum, so it fails the read instead of
            // becoming zero.
            if (shape.Type.IsValueType) throw new SaveFormatException($"no value for {shape.FileName}");
            return null;
        }
        switch (shape.Kind)
        {
            case SaveShapeKind.Primitive:
            case SaveShapeKind.String:
                // The match is exact, with no widening: an Int32 in the file does not fill a long
                // field.
                if (raw.GetType() != shape.Type) throw Mismatch(shape, raw.GetType().Name);
                return raw;
            case SaveShapeKind.Object:
                if (raw is SerializationRecord any)
                {
                    // An object slot says nothing about the type, so the record's own name picks
                    // the shape, and a name without one fails the read.
                    var found = _shapes.FindByFileName(any.TypeName.FullName) ?? throw new SaveFormatException($"unknown record {any.TypeName.FullName}");
                    return ReadRecord(any, found);
                }
                _shapes.Get(raw.GetType());
                return raw;
        }
        if (raw is not SerializationRecord record) throw Mismatch(shape, raw.GetType().Name);
        return ReadRecord(record, shape);
    }

    private object ReadRecord(SerializationRecord record, SaveShape shape)
    {
        // Reaching a record again returns the instance already built. The type is compared because
        // the first visit may have come through a slot of another type, such as object. Value
        // types are not shared and are built anew.
        if (shape.ByReference && _objects.TryGetValue(record, out var seen))
        {
            if (seen.GetType() != shape.Type) throw Mismatch(shape, seen.GetType().Name);
            return seen;
        }
        switch (shape.Kind)
        {
            case SaveShapeKind.Class:
            case SaveShapeKind.Struct:
            {
                var c = ClassOf(record, shape);
                var obj = SaveShapes.CreateEmpty(shape.Type);
                // Registered before its members are read, so a member that leads back here finds
                // this object instead of recursing without end.
                if (shape.ByReference) _objects[record] = obj;
                var setter = shape.Setter;
                foreach (var member in shape.Members)
                {
                    if (!c.HasMember(member.Name)) continue;
                    var value = ReadValue(c.GetRawValue(member.Name), member.Shape);
                    // A setter that returns false has not stored the member, and reflection does
                    // it. A struct stays boxed in obj throughout, so SetValue changes that box and
                    // not a copy.
                    if (setter is null || !setter(obj, member.Name, value)) member.Field!.SetValue(obj, value);
                }
                return obj;
            }
            case SaveShapeKind.Enum:
            {
                // An enum is stored as a class with its number in value__. ToObject also accepts
                // numbers that have no named constant.
                var value = ReadValue(ClassOf(record, shape).GetRawValue("value__"), shape.Members[0].Shape)!;
                return Enum.ToObject(shape.Type, value);
            }
            case SaveShapeKind.BigInteger:
                return ReadBigInteger(ClassOf(record, shape), shape);
            case SaveShapeKind.List:
            {
                var c = ClassOf(record, shape);
                var items = (Array?)ReadValue(c.GetRawValue("_items"), shape.Members[0].Shape);
                // The items array may be longer than the list: four items with a size of 3 give
                // the first three. Null items count as an empty array, so the size must then be 0.
                var list = shape.Adapter!.ListFrom(items, c.GetInt32("_size"));
                // ListFrom copies the items, so the list can be made and registered only after
                // they are read.
                _objects[record] = list;
                return list;
            }
            case SaveShapeKind.Dictionary:
            {
                var c = ClassOf(record, shape);
                var keys = (Array?)ReadValue(c.GetRawValue("keys"), shape.Members[0].Shape) ?? throw new SaveFormatException("dictionary without keys");
                var values = (Array?)ReadValue(c.GetRawValue("values"), shape.Members[1].Shape) ?? throw new SaveFormatException("dictionary without values");
                // Keys and values pair up by position; Join refuses unequal counts and null or
                // repeated keys.
                var dictionary = shape.Adapter!.Join(keys, values);
                _objects[record] = dictionary;
                return dictionary;
            }
            case SaveShapeKind.Array:
                // The element type is known only at run time, so the adapter supplies it as T to
                // ReadSingleArray, which also registers the result.
                if (shape.Rank == 1) return shape.Adapter!.ReadArray(this, record, shape);
                if (record is not ArrayRecord multi || multi.Rank != shape.Rank) throw Mismatch(shape, record.TypeName.FullName);
                var array = multi.GetArray(shape.Type, allowNulls: true);
                _objects[record] = array;
                return array;
            default:
                throw Mismatch(shape, record.TypeName.FullName);
        }
    }

    /// <summary>
    /// T is the element's own type, so the result is a T[] that ListFrom and Join can cast back.
    /// </summary>
    internal Array ReadSingleArray<T>(SerializationRecord record, SaveShape shape)
    {
        var element = shape.Element!;
        Array result;
        switch (element.Kind)
        {
            case SaveShapeKind.Primitive:
                if (record is not SZArrayRecord<T> primitives) throw Mismatch(shape, record.TypeName.FullName);
                result = primitives.GetArray();
                break;
            case SaveShapeKind.String:
                if (record is not SZArrayRecord<string> strings) throw Mismatch(shape, record.TypeName.FullName);
                result = strings.GetArray(allowNulls: true);
                break;
            default:
                if (record is not SZArrayRecord<SerializationRecord> records) throw Mismatch(shape, record.TypeName.FullName);
                var source = records.GetArray(allowNulls: true);
                var items = new T[source.Length];
                // Registered while still empty, because an element may refer back to this array.
                // Primitive and string arrays hold no such references and are registered once
                // complete.
                _objects[record] = items;
                for (var i = 0; i < source.Length; i++) items[i] = (T)ReadValue(source[i], element)!;
                return items;
        }
        _objects[record] = result;
        return result;
    }

    private BigInteger ReadBigInteger(ClassRecord c, SaveShape shape)
    {
        var sign = c.GetInt32("_sign");
        // Without words, _sign is the whole value and not just a sign.
        if (c.GetRawValue("_bits") is not SerializationRecord bitsRecord) return sign;
        var bits = (uint[])ReadValue(bitsRecord, shape.Members[1].Shape)!;
        if (sign is not (1 or -1)) throw new SaveFormatException("big integer with a bad sign");
        // The words run from least to most significant: sign -1 with words 0 and 1 gives
        // -4294967296.
        var magnitude = new BigInteger(MemoryMarshal.AsBytes(bits.AsSpan()), isUnsigned: true, isBigEndian: false);
        return sign < 0 ? -magnitude : magnitude;
    }

    /// <summary>
    /// The name must match exactly, so a record with the same members under another name is
    /// refused.
    /// </summary>
    private static ClassRecord ClassOf(SerializationRecord record, SaveShape shape)
    {
        if (record is not ClassRecord c) throw Mismatch(shape, record.TypeName.FullName);
        if (c.TypeName.FullName != shape.FileName) throw Mismatch(shape, c.TypeName.FullName);
        return c;
    }

    private static SaveFormatException Mismatch(SaveShape shape, string found) =>
        new($"expected {shape.FileName}, found {found}");
}
