/*
 * Works out how each C# type a save may hold is laid out in the binary stream: its name there, its
 * members in order and the metadata bytes that describe it. SaveShapes.Get builds a layout on
 * first demand: Build recurses through element and generic argument types but only queues records
 * and tuples, and FillMembers then reflects over the queue until no new type turns up. Every
 * layout that has members ends in Seal, which indexes their names and fixes the metadata. Layouts
 * are cached per SaveShapes instance under one lock, and a build that fails is taken out of the
 * cache again.
 */
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hexhall.PlayerRecords;

/// <summary>What a C# type becomes in the stream.</summary>
internal enum SaveShapeKind
{
    Primitive,
    String,
    Object,
    Enum,
    /// <summary>
    /// Registered record classes and the Tuple classes; both get their members by reflection in
    /// FillMembers.
    /// </summary>
    Class,
    Struct,
    BigInteger,
    List,
    /// <summary>
    /// Covers Dictionary and OrderedDictionary alike; FileName and the adapter, made from the
    /// generic definition, keep the two apart.
    /// </summary>
    Dictionary,
    Array,
}

/// <summary>One member of a class layout, in the order the stream lists it.</summary>
internal sealed class SaveMember
{
    public required string Name { get; init; }
    public required SaveShape Shape { get; init; }
    /// <summary>Null for the members of the layouts we give to standard types (lists, dictionaries, big integers).</summary>
    public FieldInfo? Field { get; init; }
}

/// <summary>
/// Sets a field of a save record by its name to a value of the field's type (a struct record: on its box); false
/// when the field is not one the setter knows. The build writes one per record type (GeneratedSaveSetters).
/// </summary>
internal delegate bool SaveFieldSetter(object target, string member, object? value);

/// <summary>The layout of one C# type in the stream, built once per registry.</summary>
internal sealed class SaveShape
{
    public SaveShape(Type type, SaveShapeKind kind) { Type = type; Kind = kind; }

    public Type Type { get; }
    public SaveShapeKind Kind { get; }
    /// <summary>
    /// Set for primitives and, as the code of the underlying integer type, for enums. Other kinds
    /// leave it at its default, so check Kind before reading it.
    /// </summary>
    public NrbfPrimitive Primitive { get; init; }
    /// <summary>Class name in the stream (arrays: element name with brackets).</summary>
    public string FileName { get; init; } = "";
    /// <summary>Name with its library, as it appears inside generic argument lists.</summary>
    public string QualifiedName { get; init; } = "";
    /// <summary>Written as a system class (the runtime's own library).</summary>
    public bool IsSystem { get; init; }
    /// <summary>
    /// Stays 0 for system types, whose metadata ends without a library id.
    /// </summary>
    public int LibraryId { get; init; }
    /// <summary>
    /// Position in the order of building, from 0. It is unique within one SaveShapes but can have
    /// gaps, because a failed build does not give its numbers back.
    /// </summary>
    public int Index { get; set; }

    /// <summary>
    /// Stays empty for primitives, strings, object and arrays, which are never sealed and so have
    /// no Metadata or MemberIndex either.
    /// </summary>
    public SaveMember[] Members { get; set; } = [];
    /// <summary>Class metadata that follows the object id: name, member names, member types, library.</summary>
    public byte[] Metadata { get; set; } = [];
    /// <summary>
    /// Position in Members by exact, case-sensitive name; filled by Seal.
    /// </summary>
    public Dictionary<string, int>? MemberIndex { get; set; }

    /// <summary>
    /// The item layout of arrays and lists. Dictionaries use Key and Value instead and leave this
    /// null.
    /// </summary>
    public SaveShape? Element { get; set; }
    public SaveShape? Key { get; set; }
    public SaveShape? Value { get; set; }
    public NrbfArrayKind ArrayKind { get; init; }
    public int Rank { get; init; } = 1;
    /// <summary>
    /// Set for lists, dictionaries and one-dimensional arrays; null for arrays of higher rank.
    /// </summary>
    public CollectionAdapter? Adapter { get; set; }
    /// <summary>The build's setter of a record's fields; null where fields are set by reflection.</summary>
    public SaveFieldSetter? Setter { get; set; }

    /// <summary>Strings, lists, classes and arrays are referenced by id; structs and enums are written in place.</summary>
    public bool ByReference => !Type.IsValueType;

    /// <summary>
    /// An int[] passes, an int[,] does not: arrays of higher rank are described as classes by
    /// MemberType too.
    /// </summary>
    public bool IsPrimitiveArray => Kind == SaveShapeKind.Array && Rank == 1 && Element!.Kind == SaveShapeKind.Primitive;

    /// <summary>
    /// How a field of this type is announced in its owner's metadata; the form of Info must match
    /// the casts in WriteTypeInfo. The order of the cases matters, since the special array forms
    /// have to be tried before the two general ones. So int[] gives PrimitiveArray with Int32,
    /// while int[,] falls through to SystemClass with "System.Int32[,]", and an array of a game
    /// record to Class with the record's name plus "[]" and library 1.
    /// </summary>
    public (NrbfBinaryType Type, object? Info) MemberType => Kind switch
    {
        SaveShapeKind.Primitive => (NrbfBinaryType.Primitive, Primitive),
        SaveShapeKind.String => (NrbfBinaryType.String, null),
        SaveShapeKind.Object => (NrbfBinaryType.Object, null),
        SaveShapeKind.Array when Rank == 1 && Element!.Kind == SaveShapeKind.Primitive => (NrbfBinaryType.PrimitiveArray, Element.Primitive),
        SaveShapeKind.Array when Rank == 1 && Element!.Kind == SaveShapeKind.String => (NrbfBinaryType.StringArray, null),
        // Arrays of arrays are object arrays in the stream: the decoder hands each inner array back as a
        // record of its own only then, whatever its element type is named.
        SaveShapeKind.Array when Rank == 1 && Element!.Kind is SaveShapeKind.Object or SaveShapeKind.Array => (NrbfBinaryType.ObjectArray, null),
        _ when IsSystem => (NrbfBinaryType.SystemClass, FileName),
        _ => (NrbfBinaryType.Class, (FileName, LibraryId)),
    };

    public override string ToString() => $"{Kind} {FileName} ({Type})";
}

/// <summary>Builds and caches the layouts of the types a registry allows.</summary>
internal sealed class SaveShapes
{
    public const int GameLibraryId = 1;
    public const int NumericsLibraryId = 2;
    /// <summary>
    /// Goes into the qualified name of each system type and from there into stream names such as
    /// that of List&lt;int&gt;, so changing a character of it changes those names.
    /// </summary>
    public const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    public const string NumericsLibrary = "System.Numerics, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>
    /// A type missing here, such as char or decimal, is no primitive to Build and has to get past
    /// the registry like a record.
    /// </summary>
    private static readonly Dictionary<Type, (NrbfPrimitive Code, string Name)> PrimitiveTypes = new()
    {
        [typeof(bool)] = (NrbfPrimitive.Boolean, "System.Boolean"),
        [typeof(byte)] = (NrbfPrimitive.Byte, "System.Byte"),
        [typeof(sbyte)] = (NrbfPrimitive.SByte, "System.SByte"),
        [typeof(short)] = (NrbfPrimitive.Int16, "System.Int16"),
        [typeof(ushort)] = (NrbfPrimitive.UInt16, "System.UInt16"),
        [typeof(int)] = (NrbfPrimitive.Int32, "System.Int32"),
        [typeof(uint)] = (NrbfPrimitive.UInt32, "System.UInt32"),
        [typeof(long)] = (NrbfPrimitive.Int64, "System.Int64"),
        [typeof(ulong)] = (NrbfPrimitive.UInt64, "System.UInt64"),
        [typeof(float)] = (NrbfPrimitive.Single, "System.Single"),
        [typeof(double)] = (NrbfPrimitive.Double, "System.Double"),
        [typeof(DateTime)] = (NrbfPrimitive.DateTime, "System.DateTime"),
        [typeof(TimeSpan)] = (NrbfPrimitive.TimeSpan, "System.TimeSpan"),
    };

    private readonly SaveTypeRegistry _registry;
    private readonly Dictionary<Type, SaveShape> _byType = new();
    /// <summary>
    /// Keeps the first layout added under a name, as Add uses TryAdd; the rollback in Get therefore
    /// checks whose entry it removes.
    /// </summary>
    private readonly Dictionary<string, SaveShape> _byFileName = new(StringComparer.Ordinal);
    /// <summary>
    /// Layouts in the order they were added, kept so that Get can tell which ones a failed call
    /// brought in.
    /// </summary>
    private readonly List<SaveShape> _added = new();
    /// <summary>
    /// Guards the two maps, the list and the writes of the counter. It is held for a whole build,
    /// so no other thread gets a layout whose members are still missing.
    /// </summary>
    private readonly object _gate = new();
    private int _count;

    public SaveShapes(SaveTypeRegistry registry) => _registry = registry;

    /// <summary>
    /// Read without the lock. Every layout that Get has returned has an Index below this, so it can
    /// serve as the size of a table keyed by Index.
    /// </summary>
    public int Count => Volatile.Read(ref _count);

    public SaveShape Get(Type type)
    {
        lock (_gate)
        {
            if (_byType.TryGetValue(type, out var found)) return found;
            var before = _added.Count;
            try
            {
                // Records and tuples still without members. FillMembers can append to this list
                // while the loop below walks it, which is why the loop reads Count on each pass; a
                // foreach would throw.
                var pending = new List<SaveShape>();
                var shape = Build(type, pending);
                // Members are filled after every shape of the cycle exists, so records may name each other.
                for (var i = 0; i < pending.Count; i++) FillMembers(pending[i], pending);
                return shape;
            }
            catch
            {
                // A type we cannot write leaves no half-built layouts behind.
                for (var i = _added.Count - 1; i >= before; i--)
                {
                    _byType.Remove(_added[i].Type);
                    if (_byFileName.TryGetValue(_added[i].FileName, out var s) && s == _added[i]) _byFileName.Remove(_added[i].FileName);
                }
                // Layouts from earlier calls were complete before this one began and so refer to
                // none of those removed here.
                _added.RemoveRange(before, _added.Count - before);
                throw;
            }
        }
    }

    /// <summary>The shape of a value whose field is typed <c>object</c>: only names this registry knows.</summary>
    public SaveShape? FindByFileName(string fileName)
    {
        lock (_gate)
        {
            if (_byFileName.TryGetValue(fileName, out var s)) return s;
        }
        // Runs after the lock is released; Get takes it again and copes with another thread having
        // built the type in between. Get can throw NotSupportedException for a type it cannot lay
        // out.
        return _registry.TryGetType(fileName, out var t) ? Get(t) : null;
    }

    /// <summary>
    /// Call with the lock held. The result may be a record that is still pending: its name, kind
    /// and library can be used, its Members not yet.
    /// </summary>
    private SaveShape Lookup(Type type, List<SaveShape> pending) =>
        _byType.TryGetValue(type, out var s) ? s : Build(type, pending);

    /// <summary>
    /// Enters the layout before its members are known, so a record that refers to itself finds this
    /// entry instead of being built again.
    /// </summary>
    private SaveShape Add(SaveShape shape)
    {
        shape.Index = _count;
        _added.Add(shape);
        _byType[shape.Type] = shape;
        _byFileName.TryAdd(shape.FileName, shape);
        _count++;
        return shape;
    }

    /// <summary>
    /// Does not look at a record's fields, so the recursion follows only element types and generic
    /// arguments and ends even when records form a cycle.
    /// </summary>
    private SaveShape Build(Type type, List<SaveShape> pending)
    {
        if (PrimitiveTypes.TryGetValue(type, out var prim))
            return Add(new SaveShape(type, SaveShapeKind.Primitive)
            {
                Primitive = prim.Code, FileName = prim.Name, QualifiedName = $"{prim.Name}, {CoreLibrary}", IsSystem = true
            });
        if (type == typeof(string))
            return Add(new SaveShape(type, SaveShapeKind.String)
            {
                FileName = "System.String", QualifiedName = $"System.String, {CoreLibrary}", IsSystem = true
            });
        if (type == typeof(object))
            return Add(new SaveShape(type, SaveShapeKind.Object)
            {
                FileName = "System.Object", QualifiedName = $"System.Object, {CoreLibrary}", IsSystem = true
            });
        if (type == typeof(BigInteger))
        {
            var big = Add(new SaveShape(type, SaveShapeKind.BigInteger)
            {
                FileName = "System.Numerics.BigInteger", QualifiedName = $"System.Numerics.BigInteger, {NumericsLibrary}",
                LibraryId = NumericsLibraryId
            });
            // Member names and types are set by hand here, not reflected, so Field stays null for
            // both.
            big.Members =
            [
                new SaveMember { Name = "_sign", Shape = Lookup(typeof(int), pending) },
                new SaveMember { Name = "_bits", Shape = Lookup(typeof(uint[]), pending) },
            ];
            Seal(big);
            return big;
        }
        if (type.IsArray) return BuildArray(type, pending);
        if (type.IsGenericType) return BuildGeneric(type, pending);

        // Reached only by types that are no array and not generic, so a generic record class is
        // refused in BuildGeneric even before the registry is asked.
        if (!_registry.TryGetFileName(type, out var fileName))
            throw new NotSupportedException($"{type} is not a known save record type");
        if (type.IsEnum)
        {
            var e = Add(new SaveShape(type, SaveShapeKind.Enum)
            {
                Primitive = PrimitiveTypes[Enum.GetUnderlyingType(type)].Code,
                FileName = fileName, QualifiedName = $"{fileName}, {SaveTypeRegistry.GameLibrary}", LibraryId = GameLibraryId
            });
            e.Members = [new SaveMember { Name = "value__", Shape = Lookup(Enum.GetUnderlyingType(type), pending) }];
            Seal(e);
            return e;
        }
        // FillMembers reads only the fields a type declares itself, so inherited ones would be
        // left out without a word; a base class is refused instead.
        if (type.BaseType != typeof(object) && type.BaseType != typeof(ValueType))
            throw new NotSupportedException($"{type}: save records derive from nothing");
        var record = Add(new SaveShape(type, type.IsValueType ? SaveShapeKind.Struct : SaveShapeKind.Class)
        {
            FileName = fileName, QualifiedName = $"{fileName}, {SaveTypeRegistry.GameLibrary}", LibraryId = GameLibraryId
        });
        pending.Add(record);
        return record;
    }

    private SaveShape BuildArray(Type type, List<SaveShape> pending)
    {
        var rank = type.GetArrayRank();
        if (rank == 1 && !type.IsSZArray) throw new NotSupportedException($"{type}: arrays with a lower bound");
        // The element comes first because the array's name, library and system flag are all taken
        // from it.
        var element = Lookup(type.GetElementType()!, pending);
        if (rank > 1 && element.Kind is not (SaveShapeKind.Primitive or SaveShapeKind.String))
            throw new NotSupportedException($"{type}: multi-dimensional arrays hold primitives or strings");
        // Rank 1 gives "[]", rank 2 "[,]" and rank 3 "[,,]". A jagged int[][] adds "[]" to its
        // element's "System.Int32[]".
        var brackets = rank == 1 ? "[]" : "[" + new string(',', rank - 1) + "]";
        var library = element.IsSystem ? CoreLibrary : element.LibraryId == NumericsLibraryId ? NumericsLibrary : SaveTypeRegistry.GameLibrary;
        var shape = Add(new SaveShape(type, SaveShapeKind.Array)
        {
            FileName = element.FileName + brackets,
            QualifiedName = $"{element.FileName}{brackets}, {library}",
            IsSystem = element.IsSystem,
            LibraryId = element.LibraryId,
            Rank = rank,
            ArrayKind = rank > 1 ? NrbfArrayKind.Rectangular : NrbfArrayKind.Single,
           
        });
        shape.Element = element;
        if (rank == 1) shape.Adapter = CollectionAdapter.ForArray(element.Type);
        return shape;
    }

    private SaveShape BuildGeneric(Type type, List<SaveShape> pending)
    {
        var def = type.GetGenericTypeDefinition();
        var args = type.GetGenericArguments();
        string? name = null;
        var kind = SaveShapeKind.Class;
        if (def == typeof(List<>)) { name = "System.Collections.Generic.List`1"; kind = SaveShapeKind.List; }
        else if (def == typeof(Dictionary<,>)) { name = "System.Collections.Generic.Dictionary`2"; kind = SaveShapeKind.Dictionary; }
        else if (def == typeof(OrderedDictionary<,>)) { name = "System.Collections.Generic.OrderedDictionary`2"; kind = SaveShapeKind.Dictionary; }
        else if (def.Namespace == "System" && (def.Name.StartsWith("Tuple`", StringComparison.Ordinal) || def.Name.StartsWith("ValueTuple`", StringComparison.Ordinal)))
        {
            name = "System." + def.Name;
            kind = type.IsValueType ? SaveShapeKind.Struct : SaveShapeKind.Class;
        }
        // Nullable values, sets and other generic types end here, so a record with an int? field
        // cannot be saved.
        if (name == null) throw new NotSupportedException($"{type} is not a known save type");

        // Each argument's qualified name becomes part of this type's own name, so the arguments
        // must be built first. Dictionary<string, int> is named
        // "System.Collections.Generic.Dictionary`2[[System.String, mscorlib, ...],[System.Int32,
        // mscorlib, ...]]".
        var argShapes = args.Select(a => Lookup(a, pending)).ToArray();
        var fileName = name + "[" + string.Join(",", argShapes.Select(a => "[" + a.QualifiedName + "]")) + "]";
        // A system class even when its arguments are game records; their library then shows only
        // inside the name.
        var shape = Add(new SaveShape(type, kind)
        {
            FileName = fileName, QualifiedName = $"{fileName}, {CoreLibrary}", IsSystem = true
        });
        switch (kind)
        {
            case SaveShapeKind.List:
                shape.Element = argShapes[0];
                shape.Adapter = CollectionAdapter.ForList(args[0]);
                shape.Members =
                [
                    new SaveMember { Name = "_items", Shape = Lookup(args[0].MakeArrayType(), pending) },
                    new SaveMember { Name = "_size", Shape = Lookup(typeof(int), pending) },
                    new SaveMember { Name = "_version", Shape = Lookup(typeof(int), pending) },
                ];
                // Can be sealed although the item type may still be pending: the metadata needs
                // only the name, kind and library of the member layouts, and those are set when a
                // layout is created.
                Seal(shape);
                break;
            case SaveShapeKind.Dictionary:
                shape.Key = argShapes[0];
                shape.Value = argShapes[1];
                shape.Adapter = CollectionAdapter.ForDictionary(def, args[0], args[1]);
                // Two parallel arrays rather than the collection's own private fields, so both
                // dictionary kinds share one member layout.
                shape.Members =
                [
                    new SaveMember { Name = "keys", Shape = Lookup(args[0].MakeArrayType(), pending) },
                    new SaveMember { Name = "values", Shape = Lookup(args[1].MakeArrayType(), pending) },
                ];
                Seal(shape);
                break;
            default:
                // Tuples wait for FillMembers like records, since their items may lead back to a
                // record that is still being laid out.
                pending.Add(shape);
                break;
        }
        return shape;
    }

    private void FillMembers(SaveShape shape, List<SaveShape> pending)
    {
        // Takes private fields too and leaves out static ones. The field's own name goes into the
        // stream, so renaming a field of a record changes its saved layout.
        var fields = shape.Type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
        var members = new SaveMember[fields.Length];
        for (var i = 0; i < fields.Length; i++)
            members[i] = new SaveMember { Name = fields[i].Name, Field = fields[i], Shape = Lookup(fields[i].FieldType, pending) };
        shape.Members = members;
        shape.Setter = GeneratedSaveSetters.For(shape.Type);
        Seal(shape);
    }

    /// <summary>
    /// Call once Members is final: the index and the metadata are computed from it here and do not
    /// follow later changes.
    /// </summary>
    private static void Seal(SaveShape shape)
    {
        var members = shape.Members;
        var index = new Dictionary<string, int>(members.Length, StringComparer.Ordinal);
        for (var i = 0; i < members.Length; i++)
            if (!index.TryAdd(members[i].Name, i)) throw new NotSupportedException($"{shape.Type}: member {members[i].Name} twice");
        shape.MemberIndex = index;
        shape.Metadata = BuildMetadata(shape);
    }

    /// <summary>
    /// Names, type bytes and type details are three separate runs, each in member order. For
    /// List&lt;int&gt; that is the class name, 3, "_items", "_size", "_version", then
    /// PrimitiveArray, Primitive, Primitive, then the Int32 code three times, and no library id
    /// because the list is a system class.
    /// </summary>
    private static byte[] BuildMetadata(SaveShape shape)
    {
        var w = new NrbfBuffer(256);
        w.WriteString(shape.FileName);
        w.WriteInt32(shape.Members.Length);
        foreach (var m in shape.Members) w.WriteString(m.Name);
        foreach (var m in shape.Members) w.WriteByte((byte)m.Shape.MemberType.Type);
        foreach (var m in shape.Members) WriteTypeInfo(w, m.Shape.MemberType);
        if (!shape.IsSystem) w.WriteInt32(shape.LibraryId);
        return w.ToArray();
    }

    /// <summary>What follows a member's or an element's binary type: its primitive, or its class name (and library).</summary>
    public static void WriteTypeInfo(NrbfBuffer w, (NrbfBinaryType Type, object? Info) memberType)
    {
        // String, Object, ObjectArray and StringArray match no case and write nothing, as their
        // binary type already says everything.
        switch (memberType.Type)
        {
            case NrbfBinaryType.Primitive:
            case NrbfBinaryType.PrimitiveArray:
                w.WriteByte((byte)(NrbfPrimitive)memberType.Info!);
                break;
            case NrbfBinaryType.SystemClass:
                w.WriteString((string)memberType.Info!);
                break;
            case NrbfBinaryType.Class:
                var (name, library) = ((string, int))memberType.Info!;
                w.WriteString(name);
                w.WriteInt32(library);
                break;
        }
    }

    /// <summary>An instance whose fields all hold their zero value; constructors are not run.</summary>
    public static object CreateEmpty(Type type) => RuntimeHelpers.GetUninitializedObject(type);
}
