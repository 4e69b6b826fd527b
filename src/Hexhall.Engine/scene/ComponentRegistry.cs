using System.Reflection;

namespace Hexhall.Engine;

/// <summary>
/// Maps the component type names used in scene and template files to component classes. Only
/// non-abstract <see cref="Component"/> classes of registered assemblies are known, so a file can
/// never make us create anything else.
/// </summary>
public static class ComponentRegistry
{
    private static readonly Dictionary<string, Type> ByName = new(StringComparer.Ordinal);
    private static readonly HashSet<Assembly> Scanned = new();

    static ComponentRegistry() => RegisterAssembly(typeof(ComponentRegistry).Assembly);

    public static void RegisterAssembly(Assembly assembly)
    {
        lock (ByName)
        {
            if (!Scanned.Add(assembly)) return;
            foreach (var t in assembly.GetTypes())
            {
                if (t.IsAbstract || !typeof(Component).IsAssignableFrom(t) || t.ContainsGenericParameters) continue;
                ByName.TryAdd(t.Name, t);
                if (t.FullName is { } full) ByName.TryAdd(full, t);
            }
        }
    }

    public static void Register(string name, Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type");
        lock (ByName) ByName[name] = type;
    }

    public static Type? Find(string name)
    {
        lock (ByName) return ByName.GetValueOrDefault(name);
    }
}
