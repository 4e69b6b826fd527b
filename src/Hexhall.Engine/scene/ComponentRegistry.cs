using System.Reflection;

namespace Hexhall.Engine;

/// <summary>
/// Maps the component type names used in scene and template files to component classes. Only
/// non-abstract <see cref="Component"/> classes of registered assemblies are known, so a file can
/// never make us create anything else.
/// </summary>
/// <remarks>
/// An assembly built with the component list (<see cref="ComponentTypeNamesAttribute"/>, the game's and
/// the engine's) is known from it at once, and each class is looked up only when a file first names
/// it. Any other assembly's types are listed on a worker thread while start-up goes on; the first
/// look-up waits for it. Assemblies join in the order they were registered, so the first class of a
/// name still wins.
/// </remarks>
public static class ComponentRegistry
{
    // A class known by name, its type looked up when first asked for.
    private sealed class Entry
    {
        private readonly Assembly? _assembly;
        private readonly string _fullName;
        private Type? _type;

        public Entry(Assembly assembly, string fullName) => (_assembly, _fullName) = (assembly, fullName);
        public Entry(Type type) => (_type, _fullName) = (type, type.FullName ?? type.Name);

        public Type? Type => _type ??= _assembly?.GetType(_fullName, throwOnError: false);
    }

    private static readonly Dictionary<string, Entry> ByName = new(StringComparer.Ordinal);
    private static readonly HashSet<Assembly> Scanned = new();
    private static Task _scans = Task.CompletedTask;

    static ComponentRegistry() => Add(typeof(ComponentRegistry).Assembly);

    public static void RegisterAssembly(Assembly assembly)
    {
        lock (Scanned)
        {
            if (!Scanned.Add(assembly)) return;
            var before = _scans;
            if (before.IsCompleted && ListedNames(assembly) is not null)
            {
                Add(assembly);
                return;
            }
            _scans = Task.Run(() =>
            {
                before.GetAwaiter().GetResult();
                Add(assembly);
            });
        }
    }

    private static void Add(Assembly assembly)
    {
        if (ListedNames(assembly) is { } names)
        {
            lock (ByName)
                foreach (var full in names)
                {
                    var entry = new Entry(assembly, full);
                    ByName.TryAdd(ShortName(full), entry);
                    ByName.TryAdd(full, entry);
                }
            return;
        }
        var found = ScanComponents(assembly);
        lock (ByName)
        {
            foreach (var t in found)
            {
                var entry = new Entry(t);
                ByName.TryAdd(t.Name, entry);
                if (t.FullName is { } full) ByName.TryAdd(full, entry);
            }
        }
    }

    /// <summary>The component classes the build listed for the assembly, or null when it listed none.</summary>
    internal static IReadOnlyList<string>? ListedNames(Assembly assembly) =>
        assembly.GetCustomAttribute<ComponentTypeNamesAttribute>()?.Names;

    /// <summary>The component classes found by listing every type of the assembly.</summary>
    internal static List<Type> ScanComponents(Assembly assembly)
    {
        var found = new List<Type>();
        foreach (var t in assembly.GetTypes())
            if (!t.IsAbstract && typeof(Component).IsAssignableFrom(t) && !t.ContainsGenericParameters) found.Add(t);
        return found;
    }

    // "Namespace.Outer+Inner" is known as "Inner", as the type's own name.
    private static string ShortName(string fullName) => fullName[(fullName.LastIndexOfAny(['.', '+']) + 1)..];

    /// <summary>Waits for the scans registered so far (a failed scan fails here, as it would have when registering).</summary>
    private static void AwaitScans()
    {
        Task scans;
        lock (Scanned) scans = _scans;
        scans.GetAwaiter().GetResult();
    }

    public static void Register(string name, Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type");
        AwaitScans();
        lock (ByName) ByName[name] = new Entry(type);
    }

    public static Type? Find(string name)
    {
        AwaitScans();
        lock (ByName) return ByName.GetValueOrDefault(name)?.Type;
    }
}
