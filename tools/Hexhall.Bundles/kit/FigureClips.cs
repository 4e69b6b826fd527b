using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// A figure's pose at one time: turns in degrees, heights in world units. <see cref="Turn"/> turns the whole posed
/// figure about its point (after <see cref="Shift"/> moves the hips along the figure's front).
/// </summary>
public readonly record struct Pose(
    float Lift = 0, float BodyDrop = 0, float BodyPitch = 0, float BodyRoll = 0,
    float ArmLX = 0, float ArmLZ = 0, float ArmRX = 0, float ArmRZ = 0,
    float LegLX = 0, float LegRX = 0, float HeadPitch = 0, float HeadYaw = 0, float Shift = 0, float Turn = 0);

/// <summary>
/// Every clip the student, teacher, cashier and magician figures play, as short procedural poses of
/// the parts "body", "armL", "armR", "legL", "legR", the head set and the copy itself. Every clip
/// drives every part, so whatever played before leaves no stray pose behind.
/// </summary>
public static class FigureClips
{
    public sealed record Clip(string Name, float Length, bool Loop, (float T, Pose P)[] Keys, (float T, string Fn)[] Events);

    private static readonly Pose Rest = new();
    private static readonly Pose Seated = new(BodyDrop: -0.16f, LegLX: -80, LegRX: -80, ArmLX: -40, ArmRX: -40);

    public static readonly Clip[] All = Build();
    public static readonly string[] Names = All.Select(c => c.Name).ToArray();

    private static (float, Pose)[] K(params (float, Pose)[] keys) => keys;

    private static Clip Loop(string name, float len, (float, Pose)[] keys, params (float, string)[] ev) => new(name, len, true, keys, ev);
    private static Clip Once(string name, float len, (float, Pose)[] keys, params (float, string)[] ev) => new(name, len, false, keys, ev);

    /// <summary>A pose held still and breathing gently.</summary>
    private static Clip Hold(string name, Pose p, float len = 1.6f) =>
        Loop(name, len, K((0, p), (len / 2, p with { Lift = p.Lift + 0.015f }), (len, p)));

    /// <summary>A pose reached from rest, swung between two variants, for loops of work at a seat.</summary>
    private static Clip Swing(string name, float len, Pose a, Pose b, bool loop = true, params (float, string)[] ev) =>
        new(name, len, loop, K((0, a), (len / 2, b), (len, a)), ev);

    private static Clip[] Build()
    {
        Pose Step(float s, float bob) => new(Lift: bob, ArmLX: 32 * s, ArmRX: -32 * s, LegLX: -32 * s, LegRX: 32 * s);
        Pose Dash(float s, float bob) => new(Lift: bob, BodyPitch: 12, ArmLX: 60 * s, ArmRX: -60 * s, LegLX: -50 * s, LegRX: 50 * s, ArmLZ: 0);
        var armsUp = new Pose(ArmLX: -170, ArmRX: -170);
        var flying = new Pose(Lift: 0.6f, BodyPitch: 40, ArmLZ: 70, ArmRZ: -70, LegLX: 30, LegRX: 30);
        // A sleeper is on the Right copy, turned 45 degrees off the bed's length: squared up, it lies along the bed with
        // its head on the pillow end (-z). Its back rests on the mattress (the dormitory sets its point a little under
        // the floor) and its hips lie past its point, so it lies along the bed (Furniture.SleeperMiddle): raised
        // higher, or left near its point with its head past the headboard, the camera looking down along the bed
        // would see a figure standing over the pillow. Its crown stays a bun's height short of the headboard
        // (Furniture.SleeperHeadRoom), so no hair style pokes through it.
        var inBed = Figure.FacingOf("DownAndLeft", "front") - Figure.FacingOf("UpAndRight", "front");
        var lying = new Pose(Lift: 0.32f, BodyPitch: -90, LegLX: -90, LegRX: -90, HeadPitch: -90, ArmLZ: 8, ArmRZ: -8);
        var sleeping = lying with { Turn = inBed, Shift = 0.6f + Furniture.SleeperHeadRoom / Figure.Scale, Lift = 0.05f, ArmLZ = 0, ArmRZ = 0 };
        // Eaters sit on the Left or Right copy, each turned 45 degrees off the table's side: square them up to face it
        // (Left faces +x, Right -x; the two copies face opposite ways, so one turn serves both).
        var atTable = 90f - Figure.FacingOf("DownAndLeft", "back");
        var eating = Seated with { ArmRX = -100, Turn = atTable };
        var writing = Seated with { ArmRX = -70, BodyPitch = 15, HeadPitch = 20 };
        var sitHand = Seated with { ArmRX = -175 };
        var castL = new Pose(ArmLX: -90, ArmRX: -90, BodyPitch: -5);
        var list = new List<Clip>
        {
            Hold("idle", Rest),
            Loop("walk", 0.6f, K((0, Step(1, 0)), (0.15f, Step(0, 0.05f)), (0.3f, Step(-1, 0)), (0.45f, Step(0, 0.05f)), (0.6f, Step(1, 0))),
                (0.15f, "Step"), (0.45f, "Step")),
            Loop("run", 0.4f, K((0, Dash(1, 0)), (0.1f, Dash(0, 0.1f)), (0.2f, Dash(-1, 0)), (0.3f, Dash(0, 0.1f)), (0.4f, Dash(1, 0))),
                (0.1f, "Step"), (0.3f, "Step")),
            Loop("fly", 0.8f, K((0, flying), (0.4f, flying with { Lift = 0.7f, ArmLZ = 85, ArmRZ = -85 }), (0.8f, flying))),
            Once("fly_begain", 0.5f, K((0, Rest), (0.2f, new Pose(BodyDrop: -0.1f, LegLX: -30, LegRX: -30)), (0.5f, flying))),
            Once("fail", 0.9f, K((0, flying), (0.5f, new Pose(Lift: 0.1f, BodyPitch: -60, ArmLZ: 80, ArmRZ: -80, LegLX: -40, LegRX: -20)),
                (0.9f, new Pose(Lift: 0.2f, BodyPitch: -85, LegLX: -85, LegRX: -85, ArmLZ: 90, ArmRZ: -90, HeadPitch: -80))), (0.9f, "FailEnd")),
            Hold("sit", Seated),
            Swing("study", 1.2f, writing, writing with { ArmRZ = -20, HeadPitch = 25 }),
            Swing("stamina", 0.8f, new Pose(BodyDrop: -0.15f, LegLX: -40, LegRX: -40, ArmLX: -90, ArmRX: -90), new Pose(Lift: 0.05f, ArmLX: -170, ArmRX: -170)),
            Swing("punch", 0.5f, new Pose(ArmLX: -90, ArmRX: -20, BodyRoll: 5), new Pose(ArmLX: -20, ArmRX: -95, BodyRoll: -5), true, (0.12f, "Hit"), (0.37f, "Hit")),
            Once("big", 0.5f, K((0, Rest), (0.5f, new Pose(Lift: 0.05f, ArmLZ: 60, ArmRZ: -60, ArmLX: -30, ArmRX: -30)))),
            Swing("raise_hand", 1.0f, Seated, sitHand),
            Swing("desk_t", 1.2f, writing, sitHand),
            Swing("desk_p", 1.0f, Seated with { ArmLX = -100, ArmRX = -100 }, Seated with { ArmLX = -120, ArmRX = -80 }),
            Swing("desk_q", 1.4f, Seated with { HeadYaw = 30 }, Seated with { HeadYaw = -30 }),
            Swing("desk_o", 1.0f, Seated with { ArmLZ = 40, ArmRZ = -40 }, Seated with { ArmLZ = 10, ArmRZ = -10, ArmLX = -120, ArmRX = -120 }),
            Swing("desk_s", 1.2f, writing, writing with { BodyPitch = 25 }),
            Swing("desk_r", 1.2f, Seated with { ArmRX = -90 }, Seated with { ArmRX = -140, ArmRZ = -20 }),
            Swing("invisible", 0.4f, Dash(1, 0), Dash(-1, 0.1f)),
            Swing("random", 1.2f, castL, castL with { ArmLZ = 30, ArmRZ = -30 }),
            Swing("cure", 1.4f, new Pose(ArmLX: -70, ArmRX: -70, HeadPitch: 20), new Pose(ArmLX: -90, ArmRX: -90, HeadPitch: 10)),
            Swing("float", 1.6f, new Pose(Lift: 0.2f, LegLX: -60, LegRX: -60, ArmLZ: 30, ArmRZ: -30), new Pose(Lift: 0.4f, LegLX: -60, LegRX: -60, ArmLZ: 40, ArmRZ: -40)),
            Swing("thunder", 0.8f, new Pose(ArmRX: -175), new Pose(ArmRX: -150, ArmLX: -60, Lift: 0.04f), true, (0.4f, "Hit")),
            Swing("small_skill", 0.9f, castL, castL with { ArmRX = -130 }),
            Once("shape", 1.2f, K((0, Rest), (0.3f, new Pose(BodyDrop: -0.12f)), (0.6f, armsUp with { Lift = 0.2f }), (1.2f, Rest)), (0.6f, "Shape")),
            Swing("psychic", 1.6f, new Pose(ArmLX: -60, ArmRX: -60, ArmLZ: 40, ArmRZ: -40, HeadPitch: -10), new Pose(ArmLX: -80, ArmRX: -80, ArmLZ: 50, ArmRZ: -50, Lift: 0.08f)),
            Swing("psychic_s", 1.2f, new Pose(Lift: 0.15f, ArmLZ: 80, ArmRZ: -80, LegLX: -20, LegRX: -20), new Pose(Lift: 0.3f, ArmLZ: 100, ArmRZ: -100, LegLX: -30, LegRX: -30)),
            Swing("fire", 0.7f, castL, castL with { ArmLX = -100, ArmRX = -100, BodyPitch = 10 }, true, (0.35f, "Hit")),
            Swing("locker", 1.2f, new Pose(ArmRX: -90), new Pose(ArmRX: -60, ArmLX: -60, BodyPitch: 10)),
            Loop("sleep", 3f, K((0, sleeping), (1.5f, sleeping with { Lift = sleeping.Lift + 0.02f }), (3f, sleeping))),
            Swing("eat", 0.8f, eating, eating with { ArmRX = -140, HeadPitch = 10 }, true, (0.4f, "Bite")),
            Swing("drink", 1.0f, new Pose(ArmRX: -100), new Pose(ArmRX: -150, HeadPitch: -25)),
            Once("pay", 0.8f, K((0, Rest), (0.3f, new Pose(ArmRX: -80)), (0.5f, new Pose(ArmRX: -80)), (0.8f, Rest)), (0.4f, "Pay")),
            Once("cheer", 1.0f, K((0, Rest), (0.25f, armsUp with { Lift = 0.15f }), (0.5f, armsUp), (0.75f, armsUp with { Lift = 0.15f }), (1f, Rest))),
            Once("victory", 1.0f, K((0, Rest), (0.3f, new Pose(Lift: 0.2f, ArmRX: -175)), (1f, new Pose(ArmRX: -175)))),
            Once("win", 1.0f, K((0, Rest), (0.3f, armsUp with { Lift = 0.2f }), (1f, armsUp))),
            Once("sigh", 1.4f, K((0, Rest), (0.5f, new Pose(BodyPitch: 15, HeadPitch: 30, ArmLZ: 5, ArmRZ: -5, BodyDrop: -0.03f)), (1.4f, Rest))),
            Once("lose", 1.2f, K((0, Rest), (0.6f, new Pose(BodyPitch: 25, HeadPitch: 35, BodyDrop: -0.05f)), (1.2f, new Pose(BodyPitch: 25, HeadPitch: 35, BodyDrop: -0.05f)))),
            Once("attack", 0.6f, K((0, Rest), (0.2f, new Pose(ArmRX: -170, BodyPitch: -10)), (0.35f, new Pose(ArmRX: -60, BodyPitch: 15)), (0.6f, Rest)), (0.35f, "Hit")),
            Once("bigskill", 1.2f, K((0, Rest), (0.4f, armsUp with { Lift = 0.3f }), (0.8f, castL with { Lift = 0.1f }), (1.2f, Rest)), (0.8f, "Hit")),
            Once("death", 1.0f, K((0, Rest), (0.5f, new Pose(BodyPitch: -50, ArmLZ: 40, ArmRZ: -40)), (1f, lying with { Lift = 0.15f })), (1f, "LongDeath")),
            Once("appear", 0.6f, K((0, new Pose(Lift: 0.8f)), (0.4f, new Pose(BodyDrop: -0.08f)), (0.6f, Rest))),
            Once("leave", 0.6f, K((0, Rest), (0.2f, new Pose(BodyDrop: -0.08f)), (0.6f, new Pose(Lift: 0.8f, ArmLZ: 40, ArmRZ: -40)))),
            Once("armor", 1.23f, K((0, Rest), (0.6f, armsUp), (1.23f, Rest))),
            Once("fall", 0.8f, K((0, Rest), (0.4f, new Pose(BodyPitch: -45, ArmLZ: 60, ArmRZ: -60)), (0.8f, lying with { Lift = 0.15f }))),
            Swing("work", 0.6f, new Pose(ArmLX: -70, ArmRX: -50), new Pose(ArmLX: -50, ArmRX: -70, HeadPitch: 10)),
            Once("yawn", 2f, K((0, Rest), (0.6f, armsUp with { HeadPitch = -20 }), (1.4f, armsUp with { HeadPitch = -20 }), (2f, Rest))),
            Once("stretch", 1.6f, K((0, Rest), (0.5f, new Pose(ArmLZ: 85, ArmRZ: -85, BodyRoll: 10)), (1.1f, new Pose(ArmLZ: 85, ArmRZ: -85, BodyRoll: -10)), (1.6f, Rest))),
            Once("wave", 1.2f, K((0, Rest), (0.3f, new Pose(ArmRX: -160, ArmRZ: -20)), (0.6f, new Pose(ArmRX: -160, ArmRZ: 20)), (0.9f, new Pose(ArmRX: -160, ArmRZ: -20)), (1.2f, Rest))),
            Once("up", 0.8f, K((0, Rest), (0.3f, new Pose(BodyDrop: -0.1f)), (0.55f, new Pose(Lift: 0.35f, ArmLZ: 40, ArmRZ: -40)), (0.8f, Rest))),
        };
        return list.ToArray();
    }

    // Figure geometry (see Figure): the body turns about the hips, the arms and head ride on it.
    private static readonly Vector3 Hip = new(0, Figure.HipY, 0);

    public static IEnumerable<string> HeadNodes => Figure.HeadIds(false).Concat(Figure.HeadIds(true)).Append("Helmet").Append("Hat");

    /// <summary>The clips as the engine's clip set file.</summary>
    public static byte[] ToBytes()
    {
        var clips = new JsonArray();
        foreach (var c in All)
        {
            var curves = new Dictionary<(string Path, string Prop), JsonArray>();
            void Key(string path, string prop, float t, Vector3 v)
            {
                if (!curves.TryGetValue((path, prop), out var keys)) curves[(path, prop)] = keys = new JsonArray();
                keys.Add(new JsonArray(Round(t), Round(v.X), Round(v.Y), Round(v.Z)));
            }
            foreach (var (t, p) in c.Keys)
            {
                var bodyRot = Quaternion.CreateFromYawPitchRoll(0, Rad(p.BodyPitch), Rad(p.BodyRoll));
                var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Rad(p.Turn));
                Vector3 At(Vector3 v) => Vector3.Transform(v, turn);
                var hip = Hip + new Vector3(0, p.BodyDrop, p.Shift);
                Key("", "LocalPosition", t, new Vector3(0, p.Lift, 0));
                Key("body", "LocalPosition", t, At(hip));
                Key("body", "LocalEulerAngles", t, new Vector3(p.BodyPitch, p.Turn, p.BodyRoll));
                foreach (var (arm, x, ax, az) in new[] { ("armL", 0.22f, p.ArmLX, p.ArmLZ), ("armR", -0.22f, p.ArmRX, p.ArmRZ) })
                {
                    Key(arm, "LocalPosition", t, At(hip + Vector3.Transform(new Vector3(x, Figure.ShoulderY - Figure.HipY, 0), bodyRot)));
                    Key(arm, "LocalEulerAngles", t, new Vector3(ax + p.BodyPitch, p.Turn, az + p.BodyRoll));
                }
                foreach (var (leg, x, lx) in new[] { ("legL", 0.085f, p.LegLX), ("legR", -0.085f, p.LegRX) })
                {
                    Key(leg, "LocalPosition", t, At(hip + new Vector3(x, 0, 0)));
                    Key(leg, "LocalEulerAngles", t, new Vector3(lx, p.Turn, 0));
                }
                var head = hip + Vector3.Transform(new Vector3(0, Figure.HeadY - Figure.HipY, 0), bodyRot);
                foreach (var h in HeadNodes)
                {
                    var pos = h == "Hat" ? head + Vector3.Transform(new Vector3(0, 0.14f, 0), bodyRot) : head;
                    Key(h, "LocalPosition", t, At(pos));
                    Key(h, "LocalEulerAngles", t, new Vector3(p.HeadPitch == 0 ? p.BodyPitch : p.HeadPitch, p.HeadYaw + p.Turn, p.BodyRoll));
                }
            }
            var o = new JsonObject
            {
                ["name"] = c.Name,
                ["length"] = Round(c.Length),
                ["wrap"] = c.Loop ? "Loop" : "Once",
                ["curves"] = new JsonArray(curves.Select(kv => (JsonNode)new JsonObject
                {
                    ["path"] = kv.Key.Path, ["property"] = kv.Key.Prop, ["keys"] = kv.Value,
                }).ToArray()),
                ["events"] = new JsonArray(c.Events.Select(e => (JsonNode)new JsonObject { ["time"] = Round(e.T), ["function"] = e.Fn }).ToArray()),
            };
            clips.Add(o);
        }
        return JsonSerializer.SerializeToUtf8Bytes(new JsonObject { ["clips"] = clips });
    }

    private static float Rad(float deg) => deg * MathF.PI / 180f;
    private static JsonNode Round(float f) => JsonValue.Create(MathF.Round(f, 4))!;
}
