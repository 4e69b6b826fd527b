using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// Clips of the creatures (dragons, the flying horse, the scene monsters) as the engine's clip set file.
/// Each creature files its clips under a set of its own ("FlyDragon/fly"), so a creature's "idle" or "fly"
/// never takes the place of the figures' clips of the same name; its players list the set names and play
/// the clips by their own names. Every clip of a set drives every moving part of that creature, so one
/// clip leaves no stray pose behind for the next.
/// </summary>
public static class CreatureClips
{
    /// <summary>One curve: a part (path under the clip player's object), what it moves, and its keys (time, value).</summary>
    public sealed record Curve(string Path, string Property, (float T, Vector3 V)[] Keys);

    public sealed record Clip(string Name, float Length, bool Loop, Curve[] Curves, (float T, string Fn)[]? Events = null);

    public static Curve Turn(string path, params (float, Vector3)[] keys) => new(path, "LocalEulerAngles", keys);
    public static Curve Move(string path, params (float, Vector3)[] keys) => new(path, "LocalPosition", keys);

    /// <summary>The names a clip player of the set lists: "set/name".</summary>
    public static string[] Keys(string set, IEnumerable<Clip> clips) => clips.Select(c => set + "/" + c.Name).ToArray();

    public static byte[] ToBytes(string set, IEnumerable<Clip> clips)
    {
        var list = new JsonArray();
        foreach (var c in clips)
            list.Add(new JsonObject
            {
                ["name"] = c.Name,
                ["length"] = R(c.Length),
                ["wrap"] = c.Loop ? "Loop" : "Once",
                ["curves"] = new JsonArray(c.Curves.Select(cv => (JsonNode)new JsonObject
                {
                    ["path"] = cv.Path,
                    ["property"] = cv.Property,
                    ["keys"] = new JsonArray(cv.Keys.Select(k => (JsonNode)new JsonArray(R(k.T), R(k.V.X), R(k.V.Y), R(k.V.Z))).ToArray()),
                }).ToArray()),
                ["events"] = new JsonArray((c.Events ?? []).Select(e => (JsonNode)new JsonObject { ["time"] = R(e.T), ["function"] = e.Fn }).ToArray()),
            });
        return JsonSerializer.SerializeToUtf8Bytes(new JsonObject { ["set"] = set, ["clips"] = list });
    }

    private static JsonNode R(float f) => JsonValue.Create(MathF.Round(f, 4))!;
}
