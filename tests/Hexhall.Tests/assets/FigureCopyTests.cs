/*
 * Copies figures with SceneObject.Instantiate and compares each copy with its source by
 * reflection, so the checks follow the components' fields without listing them. Both tests go
 * through AssertCopy, which works in two passes. Pair first walks the two trees together and fills
 * a map from each original object and component to its counterpart; Same then judges every field
 * value against that map. The map must be complete before the first field is judged, because a
 * field may point to a part anywhere in the tree.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Tests.Agents;

namespace Hexhall.Tests.Assets;

/// <summary>
/// A pool's new figure is a copy of its template: every field of every part must come across as the template
/// holds it, with the figure's own parts, lists and queues its own and the school-wide tables still shared.
/// Checked on the packed figures and on a student caught mid-walk with steps queued and a bubble shown.
/// </summary>
public class FigureCopyTests : StudentFixture
{
    [Theory]
    [InlineData("mugglem10001")]
    [InlineData("mugglew10003")]
    [InlineData("wizard_20001_a")]
    [InlineData("Teacher_1_2")]
    public void A_copied_figure_holds_what_its_template_holds(string model)
    {
        var template = AssetMgr.Instance.LoadGameobj(model) ?? throw new Xunit.Sdk.XunitException($"no template {model}");
        template.GameObject.SetActive(false);
        AssertCopy(template.GameObject, SceneObject.Instantiate(template.GameObject));
    }

    [Fact]
    public void A_copied_student_mid_walk_holds_its_steps_its_path_and_the_shared_bubble_table()
    {
        var ai = Student(new Vector3(1, 0, 2));
        ai.MoveToTarget([new Vector3(4, 0, 2), new Vector3(4, 0, 6)], static _ => { });
        EngineHost.Step(5);
        ai.bubbleDict = GlobeFunction.Instance.BubbleShowDict;

        var copy = SceneObject.Instantiate(ai.GameObject);
        AssertCopy(ai.GameObject, copy);
        // AssertCopy picks its rule from a value's type and accepts two equally empty lists, so
        // the shared table and the non-empty path are pinned here by name.
        Assert.Same(GlobeFunction.Instance.BubbleShowDict, copy.GetComponent<AILogic>()!.bubbleDict);
        Assert.NotEmpty(copy.GetComponent<SimpleNavigate>()!.PointList);
    }

    /// <summary>Walks both trees side by side and holds every copied field of every component to its kind's rule.</summary>
    private static void AssertCopy(GameObject original, GameObject copy)
    {
        // Keys go by identity, so a type with its own Equals cannot merge two distinct parts into
        // one entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        Pair(original, copy, map);
        foreach (var (src, dst) in map)
        {
            // Game objects and transforms are in the map only for lookups; Pair has already
            // compared their names, poses and children.
            if (src is not Component c || c is Transform) continue;
            foreach (var f in CopiedFields(c.GetType()))
                Same(f.GetValue(src), f.GetValue(dst), map, $"{c.GameObject.Name}/{c.GetType().Name}.{f.Name}");
        }
    }

    private static void Pair(GameObject a, GameObject b, Dictionary<object, object> map)
    {
        Assert.Equal(a.Name, b.Name);
        map[a] = b;
        map[a.Transform] = b.Transform;
        Assert.Equal(a.Transform.LocalPosition, b.Transform.LocalPosition);
        Assert.Equal(a.Transform.LocalRotation, b.Transform.LocalRotation);
        Assert.Equal(a.Transform.LocalScale, b.Transform.LocalScale);
        // Destroyed components are dropped on the original's side only, so one that still came
        // across makes the type lists differ.
        var ca = a.Components.Where(c => !c.IsDestroyed).ToList();
        var cb = b.Components.ToList();
        // Equal type lists in equal order make the pairing by index below valid.
        Assert.Equal(ca.Select(c => c.GetType()), cb.Select(c => c.GetType()));
        for (var i = 0; i < ca.Count; i++) map[ca[i]] = cb[i];
        Assert.Equal(a.Transform.ChildCount, b.Transform.ChildCount);
        for (var i = 0; i < a.Transform.ChildCount; i++) Pair(a.Transform.GetChild(i).GameObject, b.Transform.GetChild(i).GameObject, map);
    }

    private static IEnumerable<FieldInfo> CopiedFields(Type type)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Reflection does not return a base class's private fields, so each level is read by
        // itself, with DeclaredOnly keeping inherited fields from coming up twice. The climb ends
        // at the engine's base classes, whose own fields are not compared.
        for (var t = type; t != typeof(Behaviour) && t != typeof(Component) && t != typeof(object); t = t.BaseType!)
            foreach (var f in t.GetFields(flags)) yield return f;
    }

    private static void Same(object? a, object? b, Dictionary<object, object> map, string where)
    {
        // Dictionary entries are structs and would otherwise meet the ValueType case, where a
        // value correctly swapped for the copy's own part would count as unequal.
        if (a is not null && a.GetType() is { IsGenericType: true } pair && pair.GetGenericTypeDefinition() == typeof(KeyValuePair<,>))
        {
            Same(pair.GetProperty("Key")!.GetValue(a), pair.GetProperty("Key")!.GetValue(b), map, where + ".Key");
            Same(pair.GetProperty("Value")!.GetValue(a), pair.GetProperty("Value")!.GetValue(b), map, where + ".Value");
            return;
        }
        switch (a)
        {
            case null:
                Assert.True(b is null, where);
                return;
            case SceneObject:
                // A part inside the figure must have become its counterpart, while one outside is
                // not in the map and falls back to itself, so the copy must point to the very same
                // object.
                Assert.True(ReferenceEquals(map.GetValueOrDefault(a, a), b), $"{where}: not the copy's own part");
                return;
            case string or ValueType:
                Assert.True(Equals(a, b), $"{where}: {a} became {b}");
                return;
            case ISharedOnClone:
                Assert.True(ReferenceEquals(a, b), $"{where}: a shared table was copied");
                return;
            case IFreshOnClone:
                // Only the type and a separate identity are required; the contents are not
                // compared.
                Assert.True(b is not null && !ReferenceEquals(a, b) && a.GetType() == b.GetType(), $"{where}: not made anew");
                return;
            case Delegate d:
            {
                var calls = ((Delegate)b!).GetInvocationList();
                Assert.Equal(d.GetInvocationList().Select(c => c.Method), calls.Select(c => c.Method));
                for (var i = 0; i < calls.Length; i++)
                {
                    var target = d.GetInvocationList()[i].Target;
                    // A handler on the figure's own component must now target the copy's
                    // component; any other target stays the same object, and a static method has
                    // none.
                    Assert.True(ReferenceEquals(target is null ? null : map.GetValueOrDefault(target, target), calls[i].Target), $"{where}: handler not bound to the copy");
                }
                return;
            }
        }
        if (IsOwnCollection(a))
        {
            Assert.True(b is not null && !ReferenceEquals(a, b) && a.GetType() == b.GetType(), $"{where}: the copy shares its original's collection");
            var ia = ((IEnumerable)a).Cast<object?>().ToList();
            var ib = ((IEnumerable)b!).Cast<object?>().ToList();
            Assert.True(ia.Count == ib.Count, $"{where}: {ia.Count} items became {ib.Count}");
            // Items are matched in enumeration order, so sets and dictionaries must also keep
            // their order.
            for (var i = 0; i < ia.Count; i++) Same(ia[i], ib[i], map, $"{where}[{i}]");
            return;
        }
        Assert.True(ReferenceEquals(a, b), $"{where}: a {a.GetType().Name} the copy should share was copied");
    }

    private static bool IsOwnCollection(object value)
    {
        var type = value.GetType();
        if (type.IsArray) return true;
        if (!type.IsGenericType) return false;
        var def = type.GetGenericTypeDefinition();
        // Only these exact types count: a List<int> passes, but a class derived from List<> does
        // not and falls to the sharing rule at the end of Same.
        return def == typeof(List<>) || def == typeof(Queue<>) || def == typeof(Stack<>) || def == typeof(HashSet<>) || def == typeof(Dictionary<,>);
    }
}
