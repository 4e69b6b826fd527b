using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Hexhall.Engine;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The clips the desks' own pieces play: a charm that hovers, a punching bag that swings, a rune that turns, a book
/// that opens and reads, a blade that hovers, strikes and rests, a shield that pulses and folds, a gear that turns.
/// Each piece's clips are a set of their own ("desk_book/open"), filed apart from the figures' clips of the same
/// names, and its player plays them by their own names ("idle", "open", "stop", "weapon"). The clips move named
/// children only, never the desk itself, which stands where its seat is.
/// </summary>
public static class DeskClips
{
    public const string Prefix = "desk_";

    private sealed record Curve(string Path, string Property, (float T, Vector3 V)[] Keys);
    private sealed record Clip(string Name, float Length, bool Loop, params Curve[] Curves);
    private sealed record Set(string Name, params Clip[] Clips);

    private static Curve Pos(string path, params (float, Vector3)[] keys) => new(path, "LocalPosition", keys);
    private static Curve Turn(string path, params (float, Vector3)[] keys) => new(path, "LocalEulerAngles", keys);
    private static Curve Size(string path, params (float, Vector3)[] keys) => new(path, "LocalScale", keys);

    // Where each piece stands on its desk: the clips key these positions.
    public static readonly Vector3 CharmAt = new(0.32f, 0.78f, 0.05f);
    public static readonly Vector3 BagAt = new(0.42f, 1.05f, 0.1f);
    public static readonly Vector3 RuneAt = new(0f, 1.55f, 0.05f);
    public static readonly Vector3 BookAt = new(0.34f, 0.5f, 0.12f);
    public static readonly Vector3 BladeAt = new(0.36f, 0.95f, 0.1f);
    public static readonly Vector3 BladeRest = new(0.36f, 0.52f, 0.1f);
    public static readonly Vector3 GearAt = new(0.42f, 0.7f, 0.15f);

    private static readonly Set[] Sets =
    [
        new("desk_charm", new Clip("idle", 2f, true,
            Pos("Charm", (0, CharmAt), (1, CharmAt + new Vector3(0, 0.1f, 0)), (2, CharmAt)),
            Turn("Charm", (0, Vector3.Zero), (1, new(0, 180, 0)), (2, new(0, 360, 0))))),
        new("desk_bag", new Clip("idle", 1.2f, false,
            Turn("Bag", (0, Vector3.Zero), (0.25f, new(0, 0, 28)), (0.6f, new(0, 0, -18)), (0.9f, new(0, 0, 8)), (1.2f, Vector3.Zero)))),
        new("desk_rune", new Clip("idle", 2.4f, true,
            Turn("Rune", (0, Vector3.Zero), (1.2f, new(0, 180, 0)), (2.4f, new(0, 360, 0))),
            Pos("Rune", (0, RuneAt), (1.2f, RuneAt + new Vector3(0, 0.06f, 0)), (2.4f, RuneAt)))),
        new("desk_book",
            new Clip("idle", 1.6f, true, Turn("Book/Page", (0, new(0, 0, -20)), (0.8f, new(0, 0, -130)), (1.6f, new(0, 0, -20)))),
            new Clip("open", 0.5f, false, Turn("Book/Lid", (0, Vector3.Zero), (0.5f, new(0, 0, -150))))),
        new("desk_blade",
            new Clip("idle", 1.4f, true,
                Pos("Blade", (0, BladeAt), (0.7f, BladeAt + new Vector3(0, 0.12f, 0)), (1.4f, BladeAt)),
                Turn("Blade", (0, Vector3.Zero), (0.7f, new(0, 180, 0)), (1.4f, new(0, 360, 0)))),
            new Clip("stop", 0.5f, true, Pos("Blade", (0, BladeRest), (0.5f, BladeRest)), Turn("Blade", (0, new(0, 0, 90)), (0.5f, new(0, 0, 90)))),
            new Clip("weapon", 0.7f, true,
                Pos("Blade", (0, BladeAt), (0.35f, BladeAt + new Vector3(0, 0.2f, 0.1f)), (0.7f, BladeAt)),
                Turn("Blade", (0, Vector3.Zero), (0.2f, new(-40, 0, 0)), (0.35f, new(70, 0, 0)), (0.7f, Vector3.Zero)))),
        new("desk_shield",
            new Clip("idle", 1f, true, Size("Dome", (0, Vector3.One), (0.5f, new(1.08f)), (1f, Vector3.One))),
            new Clip("stop", 0.8f, true, Size("Dome", (0, Vector3.One), (0.8f, new(0.05f))))),
        new("desk_gear", new Clip("idle", 1.5f, true, Turn("Gear", (0, Vector3.Zero), (0.75f, new(0, 180, 0)), (1.5f, new(0, 360, 0))))),
        // The dormitory desk's double door: both leaves swing a quarter turn apart and back, once each way.
        new(DoubleDoorSet,
            new Clip("open", 0.4f, false, Turn("dorm2/men1", (0, Vector3.Zero), (0.4f, new(0, -100, 0))), Turn("dorm2/men2", (0, Vector3.Zero), (0.4f, new(0, 100, 0)))),
            new Clip("close", 0.4f, false, Turn("dorm2/men1", (0, new(0, -100, 0)), (0.4f, Vector3.Zero)), Turn("dorm2/men2", (0, new(0, 100, 0)), (0.4f, Vector3.Zero)))),
    ];

    /// <summary>The clips of the dormitory desk's double door.</summary>
    public const string DoubleDoorSet = "desk_dorm2";

    /// <summary>The clip player fields of a desk piece playing the clips of <paramref name="set"/>, the first by default.</summary>
    public static JsonObject Player(string set)
    {
        var s = Array.Find(Sets, x => x.Name == set) ?? throw new ArgumentException("no desk clip set " + set);
        return new JsonObject
        {
            ["ClipNames"] = new JsonArray(s.Clips.Select(c => (JsonNode)(set + "/" + c.Name)).ToArray()),
            ["DefaultClip"] = s.Clips[0].Name,
        };
    }

    /// <summary>The desk clip sets the clip players of the tree play, so its bundle must carry them.</summary>
    public static IEnumerable<string> SetsUsedBy(Node root) =>
        Names(root).Select(n => n.Split('/')[0]).Where(set => set.StartsWith(Prefix, StringComparison.Ordinal) && Array.Exists(Sets, x => x.Name == set)).Distinct();

    private static IEnumerable<string> Names(Node node) =>
        node.Components.Where(c => c.Type == "ClipAnimation" && c.Fields["ClipNames"] is JsonArray)
            .SelectMany(c => ((JsonArray)c.Fields["ClipNames"]!).Select(x => x?.GetValue<string>() ?? ""))
            .Concat(node.Children.SelectMany(Names));

    /// <summary>The clip file of one set.</summary>
    public static byte[] ToBytes(string set)
    {
        static JsonArray Key(float t, Vector3 v) => new(R(t), R(v.X), R(v.Y), R(v.Z));
        var s = Array.Find(Sets, x => x.Name == set) ?? throw new ArgumentException("no desk clip set " + set);
        var clips = new JsonArray(s.Clips.Select(c => (JsonNode)new JsonObject
        {
            ["name"] = c.Name,
            ["length"] = R(c.Length),
            ["wrap"] = c.Loop ? "Loop" : "Once",
            ["curves"] = new JsonArray(c.Curves.Select(cv => (JsonNode)new JsonObject
            {
                ["path"] = cv.Path, ["property"] = cv.Property,
                ["keys"] = new JsonArray(cv.Keys.Select(k => (JsonNode)Key(k.T, k.V)).ToArray()),
            }).ToArray()),
            ["events"] = new JsonArray(),
        }).ToArray());
        return JsonSerializer.SerializeToUtf8Bytes(new JsonObject { ["set"] = set, ["clips"] = clips });
    }

    private static JsonNode R(float f) => JsonValue.Create(MathF.Round(f, 4))!;
}
