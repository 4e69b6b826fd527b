using System.Numerics;
using System.Text.Json.Nodes;
using static Hexhall.Bundles.Kit.CreatureClips;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The three clips of a scene monster, played by the animator on the model: "idle" (a slow breathing loop), "random"
/// (a hop and a roar with raised arms or claws, the idle variation the figure triggers now and then) and "die" (it
/// topples and shrinks into the vanish effect within the figure's one-second death). The clips move the parts under
/// "Body" only, never the model itself, which the monster figure places, turns and scales per monster. Each model files
/// them under its own name, with curves only for the parts it has.
/// </summary>
public static class MonsterClips
{
    public const string Idle = "idle", Random = "random", Die = "die";

    /// <summary>How far the front limbs go up in the roar: arms high, claws half, a drake's forelegs a little.</summary>
    public static float RaiseOf(MonsterPlan plan) => plan switch
    {
        MonsterPlan.Crab => 60f,
        MonsterPlan.Drake => 35f,
        _ => 140f,
    };

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>The clips for a model of <paramref name="height"/> whose "Body" holds the named parts.</summary>
    public static Clip[] For(Node model, MonsterPlan plan, float height)
    {
        var parts = (model.Find("Body") ?? model).Children.Select(c => c.Name).ToHashSet(StringComparer.Ordinal);
        // "Body" rests where the model puts it (below the figure's spawn height); its moves are made from there.
        var rest = model.Find("Body")?.Position ?? Vector3.Zero;
        var raise = RaiseOf(plan);
        var bob = 0.04f * height;
        var hop = 0.22f * height;
        Curve[] Keep(params Curve[] curves) => curves.Where(c => c.Path == "Body" || parts.Contains(c.Path[5..]))
            .Select(c => c is { Path: "Body", Property: "LocalPosition" } ? c with { Keys = c.Keys.Select(k => (k.T, k.V + rest)).ToArray() } : c).ToArray();
        return
        [
            new(Idle, 2f, true, Keep(
                Move("Body", (0, V(0, 0, 0)), (1f, V(0, bob, 0)), (2f, V(0, 0, 0))),
                Turn("Body", (0, V(0, 0, 0)), (2f, V(0, 0, 0))),
                Scale("Body", (0, Vector3.One), (2f, Vector3.One)),
                Turn("Body/head", (0, V(0, 0, 0)), (1f, V(-5, 8, 0)), (2f, V(0, 0, 0))),
                Turn("Body/armL", (0, V(0, 0, 4)), (1f, V(-12, 0, 10)), (2f, V(0, 0, 4))),
                Turn("Body/armR", (0, V(0, 0, -4)), (1f, V(-12, 0, -10)), (2f, V(0, 0, -4))),
                Turn("Body/legL", (0, V(0, 0, 0)), (2f, V(0, 0, 0))),
                Turn("Body/legR", (0, V(0, 0, 0)), (2f, V(0, 0, 0))),
                Turn("Body/wingL", (0, V(0, 0, 8)), (1f, V(0, 0, 28)), (2f, V(0, 0, 8))),
                Turn("Body/wingR", (0, V(0, 0, -8)), (1f, V(0, 0, -28)), (2f, V(0, 0, -8))),
                Turn("Body/tail", (0, V(0, 12, 0)), (1f, V(0, -12, 0)), (2f, V(0, 12, 0))))),
            new(Random, 1.4f, false, Keep(
                Move("Body", (0, V(0, 0, 0)), (0.35f, V(0, hop, 0)), (0.7f, V(0, 0, 0)), (1.4f, V(0, 0, 0))),
                Turn("Body", (0, V(0, 0, 0)), (0.35f, V(-10, 0, 0)), (0.7f, V(0, 0, 0)), (1.4f, V(0, 0, 0))),
                Scale("Body", (0, Vector3.One), (0.7f, V(1.08f, 0.92f, 1.08f)), (0.9f, Vector3.One), (1.4f, Vector3.One)),
                Turn("Body/head", (0, V(0, 0, 0)), (0.5f, V(-25, 0, 0)), (0.9f, V(-20, 0, 0)), (1.4f, V(0, 0, 0))),
                Turn("Body/armL", (0, V(0, 0, 4)), (0.35f, V(-raise, 0, 20)), (0.9f, V(-raise * 0.9f, 0, 28)), (1.4f, V(0, 0, 4))),
                Turn("Body/armR", (0, V(0, 0, -4)), (0.35f, V(-raise, 0, -20)), (0.9f, V(-raise * 0.9f, 0, -28)), (1.4f, V(0, 0, -4))),
                Turn("Body/legL", (0, V(0, 0, 0)), (0.35f, V(-20, 0, 0)), (0.7f, V(0, 0, 0)), (1.4f, V(0, 0, 0))),
                Turn("Body/legR", (0, V(0, 0, 0)), (0.35f, V(20, 0, 0)), (0.7f, V(0, 0, 0)), (1.4f, V(0, 0, 0))),
                Turn("Body/wingL", (0, V(0, 0, 8)), (0.3f, V(0, 0, 60)), (0.6f, V(0, 0, -15)), (0.9f, V(0, 0, 60)), (1.4f, V(0, 0, 8))),
                Turn("Body/wingR", (0, V(0, 0, -8)), (0.3f, V(0, 0, -60)), (0.6f, V(0, 0, 15)), (0.9f, V(0, 0, -60)), (1.4f, V(0, 0, -8))),
                Turn("Body/tail", (0, V(0, 12, 0)), (0.35f, V(20, -30, 0)), (0.9f, V(20, 30, 0)), (1.4f, V(0, 12, 0))))),
            new(Die, 1f, false, Keep(
                Move("Body", (0, V(0, 0, 0)), (0.2f, V(0, 0.1f * height, 0)), (0.7f, V(0, -0.05f * height, 0)), (1f, V(0, -0.05f * height, 0))),
                Turn("Body", (0, V(0, 0, 0)), (0.2f, V(-8, 0, 0)), (0.7f, V(0, 0, 85)), (1f, V(0, 0, 85))),
                Scale("Body", (0, Vector3.One), (0.6f, Vector3.One), (1f, V(0.05f, 0.05f, 0.05f))),
                Turn("Body/head", (0, V(0, 0, 0)), (0.3f, V(-30, 0, 0)), (1f, V(20, 0, 0))),
                Turn("Body/armL", (0, V(0, 0, 4)), (0.3f, V(-raise * 0.7f, 0, 40)), (1f, V(-20, 0, 60))),
                Turn("Body/armR", (0, V(0, 0, -4)), (0.3f, V(-raise * 0.7f, 0, -40)), (1f, V(-20, 0, -60))),
                Turn("Body/legL", (0, V(0, 0, 0)), (0.3f, V(-25, 0, 0)), (1f, V(-10, 0, 10))),
                Turn("Body/legR", (0, V(0, 0, 0)), (0.3f, V(25, 0, 0)), (1f, V(10, 0, -10))),
                Turn("Body/wingL", (0, V(0, 0, 8)), (0.3f, V(0, 0, 50)), (1f, V(0, 0, -30))),
                Turn("Body/wingR", (0, V(0, 0, -8)), (0.3f, V(0, 0, -50)), (1f, V(0, 0, 30))),
                Turn("Body/tail", (0, V(0, 12, 0)), (0.3f, V(-20, 0, 0)), (1f, V(10, 0, 0))))),
        ];
    }

    private static Curve Scale(string path, params (float, Vector3)[] keys) => new(path, "LocalScale", keys);

    /// <summary>
    /// The animator of a monster model: it idles from the start, the figure's "random" trigger plays the roar once and
    /// returns to idle, and "die" plays the fall from any state and stays on its last pose.
    /// </summary>
    public static JsonObject Animator(string set) => new()
    {
        ["StateNames"] = new JsonArray(Keys(set, [new(Idle, 0, true, []), new(Random, 0, false, []), new(Die, 0, false, [])]).Select(n => (JsonNode)n).ToArray()),
        ["DefaultState"] = Idle,
        ["Transitions"] = new JsonArray(
            Transition(Idle, Random, Random, 0.15f),
            Transition(Random, "", Idle, 0.2f),
            Transition("", Die, Die, 0f)),
    };

    private static JsonObject Transition(string from, string trigger, string to, float duration) => new()
    {
        ["From"] = from, ["Trigger"] = trigger, ["To"] = to, ["Duration"] = duration,
    };
}
