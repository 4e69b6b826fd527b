using System.Reflection;

namespace Hexhall.Engine;

/// <summary>
/// Maps the component type names used in scene and template files to component classes. Only
/// non-abstract <see cref="Component"/> classes of registered assemblies are known, so a file can
/// never make us create anything else.
/// </summary>
/// <remarks>
/// Listing an assembly's types takes a while at start-up, so a registered assembly is scanned on a
/// worker thread while start-up goes on (reading the node files); the first look-up waits for it.
/// Scans run one after the other in the order the assemblies were registered, so the first class
/// of a name still wins.
/// </remarks>
public static class ComponentRegistry
{
    private static readonly Dictionary<string, Type> ByName = new(StringComparer.Ordinal);
    private static readonly HashSet<Assembly> Scanned = new();
    private static Task _scans = Task.CompletedTask;

    static ComponentRegistry() => Scan(typeof(ComponentRegistry).Assembly);

    public static void RegisterAssembly(Assembly assembly)
    {
        lock (Scanned)
        {
            if (!Scanned.Add(assembly)) return;
            var before = _scans;
            _scans = Task.Run(() =>
            {
                before.GetAwaiter().GetResult();
                Scan(assembly);
            });
        }
    }

    private static void Scan(Assembly assembly)
    {
        var found = new List<Type>();
        foreach (var t in assembly.GetTypes())
            if (!t.IsAbstract && typeof(Component).IsAssignableFrom(t) && !t.ContainsGenericParameters) found.Add(t);
        lock (ByName)
        {
            foreach (var t in found)
            {
                ByName.TryAdd(t.Name, t);
                if (t.FullName is { } full) ByName.TryAdd(full, t);
            }
        }
    }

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
        lock (ByName) ByName[name] = type;
    }

    public static Type? Find(string name)
    {
        AwaitScans();
        lock (ByName) return ByName.GetValueOrDefault(name);
    }
}
