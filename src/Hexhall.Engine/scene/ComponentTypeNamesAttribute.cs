namespace Hexhall.Engine;

/// <summary>
/// The component classes of an assembly by their full names, written by the build (the component list
/// generator), so that <see cref="ComponentRegistry"/> need not list every type of the assembly.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ComponentTypeNamesAttribute(params string[] names) : Attribute
{
    public IReadOnlyList<string> Names { get; } = names;
}
