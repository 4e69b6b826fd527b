using System.Collections;
using System.Reflection;
using System.Text.Json;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.App;

namespace Hexhall.Tests.Engine;

/// <summary>
/// Scenes are built through setters the build writes for each component class instead of reflection. For
/// every field value of every shipped node file, the written setter must leave the component as reflection
/// leaves it, and it must not leave a public member to reflection.
/// </summary>
public class GeneratedSetterTests : EngineTestBase
{
    public GeneratedSetterTests() => ComponentRegistry.RegisterAssembly(typeof(GameLauncher).Assembly);

    [Theory]
    [MemberData(nameof(NodeReadingTests.ShippedFiles), MemberType = typeof(NodeReadingTests))]
    public void Every_field_of_a_shipped_file_is_set_as_reflection_sets_it(string file)
    {
        foreach (var component in Components(NodeFile.Read(Path.Combine(AppContext.BaseDirectory, file))))
        {
            if (ComponentRegistry.Find(component.Type) is not { } type || component.Fields is not { } fields) continue;
            foreach (var (name, json) in fields)
            {
                if (SceneBuilder.FindMember(type, name) is not { } member || IsReference(json)) continue;
                var memberType = member is FieldInfo f ? f.FieldType : ((PropertyInfo)member).PropertyType;
                object? value;
                try
                {
                    value = NodeFieldValues.Read(json, memberType);
                }
                catch (JsonException)
                {
                    continue;
                }
                var built = Blank(type);
                var reflected = Blank(type);

                var written = ComponentSetterTable.SetterOf(type)?.Invoke(built, name, value) ?? false;
                SceneBuilder.SetByReflection(reflected, member, NodeFieldValues.Read(json, memberType));

                if (IsPublic(member)) Assert.True(written, $"{type.FullName}.{name} ({file}) was left to reflection");
                if (!written) continue;
                Assert.Equal(State(reflected), State(built));
            }
        }
    }

    private static IEnumerable<ComponentDef> Components(NodeDef node)
    {
        foreach (var c in node.Components ?? []) yield return c;
        foreach (var child in node.Children ?? [])
            foreach (var c in Components(child)) yield return c;
    }

    private static bool IsReference(JsonElement json) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty("ref", out _)
        || json.ValueKind == JsonValueKind.Array && json.EnumerateArray().Any(i => i.ValueKind == JsonValueKind.Object && i.TryGetProperty("ref", out _));

    private static bool IsPublic(MemberInfo member) => member.DeclaringType is { IsVisible: true } && member switch
    {
        FieldInfo f => f.IsPublic,
        PropertyInfo p => p.GetSetMethod() is { } set
                          && !set.ReturnParameter.GetRequiredCustomModifiers().Any(m => m.Name == "IsExternalInit"),
        _ => false,
    };

    private static Component Blank(Type type)
    {
        // Inactive, so nothing wakes: only the fields are compared.
        var go = new GameObject(type.Name);
        go.SetActive(false);
        return go.AddComponent(type);
    }

    /// <summary>The component's own values: numbers, texts, enums, vectors and lists of them, field by field.</summary>
    private static List<string> State(Component c)
    {
        var state = new List<string>();
        for (var t = c.GetType(); t is not null && t != typeof(Component); t = t.BaseType)
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                state.Add(t.Name + "." + field.Name + "=" + Shown(field.GetValue(c), 0));
        return state;
    }

    // Values nest a few levels at most (a list of vectors); anything deeper is a structure of the engine's own.
    private static string Shown(object? value, int depth) => value switch
    {
        _ when depth > 3 => "…",
        null => "null",
        string s => "\"" + s + "\"",
        SceneObject => "(scene object)",
        IEnumerable items => "[" + string.Join(", ", items.Cast<object?>().Select(i => Shown(i, depth + 1))) + "]",
        IFormattable number when value.GetType().IsPrimitive || value.GetType().IsEnum => number.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ when value.GetType().IsValueType => "{" + string.Join(", ", value.GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Select(f => f.Name + "=" + Shown(f.GetValue(value), depth + 1))) + "}",
        _ => "(" + value.GetType().Name + ")",
    };
}
