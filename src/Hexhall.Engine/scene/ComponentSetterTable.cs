using System.Reflection;

namespace Hexhall.Engine;

/// <summary>Sets a member a node file names on a component; false when it is not one the build wrote a setter for.</summary>
public delegate bool ComponentMemberSetter(Component target, string member, object? value);

/// <summary>
/// The setters the build writes for an assembly's component classes (the component setter generator), one
/// per class, as the class "&lt;AssemblyName&gt;.GeneratedComponentSetters". The scene builder assigns fields
/// through them instead of through reflection; whatever they leave out it still sets by reflection.
/// </summary>
public abstract class ComponentSetterTable
{
    /// <summary>
    /// The setter of the class of that name, or null: its full name ("Namespace.Outer+Inner"), less the
    /// assembly's name and a dot where the full name starts with them.
    /// </summary>
    public abstract ComponentMemberSetter? For(string name);

    private static readonly Dictionary<Assembly, (ComponentSetterTable? Table, string Prefix)> Tables = new();
    private static readonly Dictionary<Type, ComponentMemberSetter?> ByType = new();

    /// <summary>The build's setter of a component class, or null when its assembly has none for it.</summary>
    internal static ComponentMemberSetter? SetterOf(Type type)
    {
        lock (ByType)
        {
            if (!ByType.TryGetValue(type, out var setter)) ByType.Add(type, setter = Find(type));
            return setter;
        }
    }

    private static ComponentMemberSetter? Find(Type type)
    {
        if (type.FullName is not { } name) return null;
        var (table, prefix) = TableOf(type.Assembly);
        return table?.For(name.StartsWith(prefix, StringComparison.Ordinal) ? name[prefix.Length..] : name);
    }

    private static (ComponentSetterTable? Table, string Prefix) TableOf(Assembly assembly)
    {
        if (!Tables.TryGetValue(assembly, out var entry))
        {
            var prefix = assembly.GetName().Name + ".";
            var table = assembly.GetType(prefix + "GeneratedComponentSetters", throwOnError: false) is { } generated
                        && typeof(ComponentSetterTable).IsAssignableFrom(generated)
                ? (ComponentSetterTable?)Activator.CreateInstance(generated, nonPublic: true)
                : null;
            Tables.Add(assembly, entry = (table, prefix));
        }
        return entry;
    }
}
