using System.Reflection;

namespace Hexhall.Engine;

/// <summary>Sets a member a node file names on a component; false when it is not one the build wrote a setter for.</summary>
public delegate bool ComponentMemberSetter(Component target, string member, object? value);

/// <summary>
/// The setters the build writes for an assembly's component classes (the component setter generator), one
/// per class, found by the class's full name. The scene builder assigns fields through them instead of
/// through reflection; whatever they leave out it still sets by reflection.
/// </summary>
public abstract class ComponentSetterTable
{
    /// <summary>The setter of the class of that full name ("Namespace.Outer+Inner"), or null.</summary>
    public abstract ComponentMemberSetter? For(string fullName);

    /// <summary>The name the build gives each assembly's table.</summary>
    internal const string GeneratedName = "Hexhall.Generated.ComponentSetters";

    private static readonly Dictionary<Assembly, ComponentSetterTable?> Tables = new();
    private static readonly Dictionary<Type, ComponentMemberSetter?> ByType = new();

    /// <summary>The build's setter of a component class, or null when its assembly has none for it.</summary>
    internal static ComponentMemberSetter? SetterOf(Type type)
    {
        lock (ByType)
        {
            if (!ByType.TryGetValue(type, out var setter))
                ByType.Add(type, setter = type.FullName is { } name ? TableOf(type.Assembly)?.For(name) : null);
            return setter;
        }
    }

    private static ComponentSetterTable? TableOf(Assembly assembly)
    {
        if (!Tables.TryGetValue(assembly, out var table))
        {
            table = assembly.GetType(GeneratedName, throwOnError: false) is { } generated && typeof(ComponentSetterTable).IsAssignableFrom(generated)
                ? (ComponentSetterTable?)Activator.CreateInstance(generated, nonPublic: true)
                : null;
            Tables.Add(assembly, table);
        }
        return table;
    }
}
