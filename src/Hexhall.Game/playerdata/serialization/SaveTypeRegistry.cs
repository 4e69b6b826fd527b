namespace Hexhall.PlayerRecords;

/// <summary>
/// The closed list of record types a save may hold, each with the class name the file gives it.
/// Reading never builds a type the file names: it only checks that the file's names are the ones
/// this list expects where our own field types lead, so a foreign or renamed type fails the load.
/// The names here are part of the file format: renaming a C# class must not change them.
/// </summary>
public sealed class SaveTypeRegistry
{
    /// <summary>The library name the file records for our record types.</summary>
    public const string GameLibrary = "Hexhall.Game";

    private readonly Dictionary<Type, string> _names = new();
    private readonly Dictionary<string, Type> _types = new(StringComparer.Ordinal);
    private SaveShapes? _shapes;

    /// <summary>Adds a record class, a record struct or an enumeration under its file class name.</summary>
    public SaveTypeRegistry Add(Type type, string fileName)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentException.ThrowIfNullOrEmpty(fileName);
        if (_shapes != null) throw new InvalidOperationException("the registry is already in use");
        if (_names.TryGetValue(type, out var old) && old != fileName)
            throw new ArgumentException($"{type} is already registered as {old}");
        if (_types.TryGetValue(fileName, out var other) && other != type)
            throw new ArgumentException($"{fileName} is already registered for {other}");
        _names[type] = fileName;
        _types[fileName] = type;
        return this;
    }

    public SaveTypeRegistry Add<T>(string fileName) => Add(typeof(T), fileName);

    public bool TryGetFileName(Type type, out string fileName) => _names.TryGetValue(type, out fileName!);

    public bool TryGetType(string fileName, out Type type) => _types.TryGetValue(fileName, out type!);

    public IReadOnlyCollection<Type> Types => _names.Keys;

    // The layouts are built on first use and fixed from then on.
    internal SaveShapes Shapes
    {
        get
        {
            var shapes = _shapes;
            if (shapes != null) return shapes;
            lock (_names) return _shapes ??= new SaveShapes(this);
        }
    }
}
