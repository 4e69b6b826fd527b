/*
 * Holds the component list written by the build against a scan of the same assembly, once for each
 * of three assemblies. A second test registers two assemblies and looks classes up by short and by
 * full name.
 */
using System.Reflection;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.App;

namespace Hexhall.Tests.Engine;

/// <summary>
/// The component list the build writes for an assembly stands in for listing its types at start-up:
/// a class it missed would come out of every scene file as an unknown component, silently.
/// </summary>
public class ComponentRegistryTests : EngineTestBase
{
    public static TheoryData<string> Assemblies() => new() { "Hexhall.Engine", "Hexhall.Game", "Hexhall.Tests" };

    /// <summary>
    /// Any name without an arm falls through to the test assembly, so a name added to Assemblies
    /// needs an arm here or it would only check the tests again.
    /// </summary>
    private static Assembly Named(string name) => name switch
    {
        "Hexhall.Engine" => typeof(Component).Assembly,
        "Hexhall.Game" => typeof(GameLauncher).Assembly,
        _ => typeof(ComponentRegistryTests).Assembly,
    };

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void The_built_list_holds_every_component_class_a_scan_finds_and_nothing_else(string assembly)
    {
        var listed = ComponentRegistry.ListedNames(Named(assembly));
        Assert.NotNull(listed);
        // Both sides are sorted the same way, so order is ignored, while a missing, extra or
        // doubled name fails.
        var scanned = ComponentRegistry.ScanComponents(Named(assembly)).Select(t => t.FullName!).Order(StringComparer.Ordinal);
        Assert.Equal(scanned, listed!.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Listed_classes_are_found_by_their_own_and_their_full_names_nested_ones_too()
    {
        ComponentRegistry.RegisterAssembly(typeof(GameLauncher).Assembly);
        ComponentRegistry.RegisterAssembly(typeof(ComponentRegistryTests).Assembly);
        var nested = typeof(Anim.ClipAnimationTests.Listener);

        Assert.Same(typeof(Canvas), ComponentRegistry.Find("Canvas"));
        Assert.Same(typeof(Canvas), ComponentRegistry.Find("Hexhall.Engine.Canvas"));
        Assert.Same(typeof(SceneLoadingMgr), ComponentRegistry.Find("SceneLoadingMgr"));
        Assert.Same(nested, ComponentRegistry.Find(nested.FullName!));
        Assert.Equal("Hexhall.Tests.Engine.Anim.ClipAnimationTests+Listener", nested.FullName);
        // Its assembly is registered, yet the name finds nothing: being in a registered assembly
        // does not make a class a component.
        Assert.Null(ComponentRegistry.Find("GameLauncher"));
    }
}
