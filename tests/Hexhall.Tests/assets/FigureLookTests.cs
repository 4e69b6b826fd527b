using System.Numerics;
using System.Text.Json.Nodes;
using Hexhall.Engine;
using Hexhall.Tests.Support;
using Hexhall.App;
using Hexhall.Framework;

namespace Hexhall.Tests.Assets;

/// <summary>
/// Figures a player can tell apart on the campus: at the chapters' default zoom a student or a teacher stands at
/// least 20 px tall in the 540 × 960 window, and no two models of a kind wear the same clothes, so a row of
/// seated students shows who is who.
/// </summary>
public class FigureLookTests : EngineTestBase
{
    private const float WindowHeight = 960f;

    /// <summary>The chapter's camera as its scene sets it up at the start, before any move or zoom.</summary>
    private static Camera SceneCamera(int chapter)
    {
        var scene = JsonNode.Parse(File.ReadAllText(Path.Combine(GameLauncher.ScenesFolder, $"Capter_{chapter}.scene.json")))!;
        var node = scene["children"]!.AsArray().First(n => (string?)n!["name"] == "Main Camera")!;
        var p = node["position"]!.AsArray();
        var r = node["rotation"]!.AsArray();
        var fields = node["components"]!.AsArray().First(c => (string?)c!["type"] == "Camera")!["fields"]!;
        var go = new GameObject("camera");
        go.Transform.Position = new Vector3((float)p[0]!, (float)p[1]!, (float)p[2]!);
        go.Transform.LocalEulerAngles = new Vector3((float)r[0]!, (float)r[1]!, (float)r[2]!);
        var cam = go.AddComponent<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = (float)fields["OrthographicSize"]!;
        return cam;
    }

    /// <summary>A model as the game stands it on the campus: students under the spawner's turn, teachers in their body.</summary>
    private static Transform Placed(string model, Vector3 at)
    {
        var m = AssetMgr.Instance.LoadGameobj(model) ?? throw new Xunit.Sdk.XunitException($"no template {model}");
        var holder = model.StartsWith("Teacher_", StringComparison.Ordinal) ? AssetMgr.Instance.LoadGameobj("Teacher_Basic")! : AssetMgr.Instance.LoadGameobj("AI_Basic")!;
        m.SetParent(holder.Find("Model") ?? holder, false);
        if (!model.StartsWith("Teacher_", StringComparison.Ordinal)) m.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 4f);
        holder.Position = at;
        return m;
    }

    /// <summary>How tall the shown parts of a figure stand on the screen, in pixels of a 960-high window.</summary>
    private static float ScreenHeightOf(Transform figure, Camera cam)
    {
        float top = float.MaxValue, bottom = float.MinValue;
        foreach (var shape in figure.GameObject.GetComponentsInChildren<ShapeRenderer>())
        {
            if (!shape.GameObject.ActiveInHierarchy) continue;
            foreach (var sy in new[] { -0.5f, 0.5f })
            {
                // The shape's middle line: a sphere's or cone's bounding box corners would stand off its outline.
                var y = cam.WorldToScreenPoint(shape.Transform.TransformPoint(shape.Offset + new Vector3(0, sy * shape.Size.Y, 0))).Y;
                top = MathF.Min(top, y);
                bottom = MathF.Max(bottom, y);
            }
        }
        return (bottom - top) * WindowHeight / Camera.ScreenHeight;
    }

    [Theory]
    [InlineData(1, "mugglem10001")]
    [InlineData(1, "mugglew10003")]
    [InlineData(2, "wizard_20001_a")]
    [InlineData(3, "wizard_20001_b")]
    [InlineData(1, "Teacher_1_1")]
    public void A_figure_stands_at_least_twenty_pixels_tall_at_the_default_zoom(int chapter, string model)
    {
        var cam = SceneCamera(chapter);
        var figure = Placed(model, new Vector3(-3, 0, 12));
        EngineHost.Step();
        var height = ScreenHeightOf(figure.Find("DownAndLeft/front")!, cam);
        Assert.True(height >= 20f, $"{model} stands {height:0.#} px tall in chapter {chapter}");
    }

    public static TheoryData<string, string[]> Kinds()
    {
        var names = Directory.GetFiles(PackedBundles.Dir, "*.ab").Select(Path.GetFileNameWithoutExtension).OfType<string>().ToList();
        return new()
        {
            { "everyday students", ["mugglem10001", "mugglem10002", "mugglem10003", "mugglem10004", "mugglew10001", "mugglew10002", "mugglew10003", "mugglew10004"] },
            { "magicians (men)", names.Where(n => n.StartsWith("wizard_", StringComparison.Ordinal) && n.EndsWith("_a", StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToArray() },
            { "magicians (women)", names.Where(n => n.StartsWith("wizard_", StringComparison.Ordinal) && n.EndsWith("_b", StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToArray() },
            { "teachers", Enumerable.Range(1, 3).SelectMany(ch => Enumerable.Range(1, 10).Select(n => $"Teacher_{ch}_{n}")).ToArray() },
        };
    }

    /// <summary>What a model wears: the colours of its shown copy's clothes, hat and helmet (the head is the student's own).</summary>
    private static string Clothes(string model)
    {
        var m = AssetMgr.Instance.LoadGameobj(model) ?? throw new Xunit.Sdk.XunitException($"no template {model}");
        var copy = m.Find("DownAndLeft/front")!;
        var parts = new List<string>();
        for (var i = 0; i < copy.ChildCount; i++)
        {
            var part = copy.GetChild(i);
            if (part.GameObject.Name.Length == 2 && part.GameObject.Name[0] is 'm' or 'w') continue;
            parts.Add(part.GameObject.Name + ":" + string.Join(",", part.GameObject.GetComponentsInChildren<ShapeRenderer>().Select(s => $"{s.Shape}{s.Color}")));
        }
        return string.Join(";", parts.Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void No_two_models_of_a_kind_wear_the_same_clothes(string kind, string[] models)
    {
        Assert.True(models.Length >= 8, $"only {models.Length} {kind}");
        var alike = models.GroupBy(Clothes).Where(g => g.Count() > 1).Select(g => string.Join(" = ", g)).ToList();
        Assert.True(alike.Count == 0, $"{kind} dressed alike: " + string.Join("; ", alike));
    }
}
