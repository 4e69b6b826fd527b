using System.Numerics;
using System.Text.Json.Nodes;
using Hexhall.Engine;
using Hexhall.Tests.Support;
using Hexhall.App;
using Hexhall.Agents;
using Hexhall.Framework;

namespace Hexhall.Tests.Assets;

/// <summary>
/// What the campus camera sees of each figure, from the packed bundles: a copy named "front" turns its face towards
/// the chapter scenes' camera and one named "back" turns it away, with each model placed as the game places it
/// (students under the spawner's model turn, teachers in their body's holder, the rest as loaded); and the poses at
/// the furniture face where the rooms put it: seated students towards the board (-z), eaters across the table (±x),
/// sleepers along the bed with the head at its pillow end (-z).
/// </summary>
public class FigureFacingTests : EngineTestBase
{
    /// <summary>How far (world units) a face must stand towards or away from the camera to count as shown or hidden.</summary>
    private const float Margin = 0.03f;

    private static Vector3 CameraLook(int chapter)
    {
        var scene = JsonNode.Parse(File.ReadAllText(Path.Combine(GameLauncher.ScenesFolder, $"Capter_{chapter}.scene.json")))!;
        var camera = scene["children"]!.AsArray().First(n => (string?)n!["name"] == "Main Camera")!;
        var r = camera["rotation"]!.AsArray();
        return Vector3.Transform(Vector3.UnitZ, MathUtil.FromEuler(new Vector3((float)r[0]!, (float)r[1]!, (float)r[2]!)));
    }

    /// <summary>The model as the game stands it on the campus.</summary>
    private static Transform Placed(string model)
    {
        var m = AssetMgr.Instance.LoadGameobj(model) ?? throw new Xunit.Sdk.XunitException($"no template {model}");
        if (model.StartsWith("Teacher_", StringComparison.Ordinal))
        {
            var body = AssetMgr.Instance.LoadGameobj("Teacher_Basic")!;
            m.SetParent(body.Find("Model") ?? body, false);
        }
        else if (model.StartsWith("muggle", StringComparison.Ordinal) || model.StartsWith("wizard_", StringComparison.Ordinal))
        {
            var student = new GameObject("student");
            m.SetParent(student.Transform, false);
            m.LocalRotation = student.AddComponent<AIGenerator>().aiModelQuaternion;
        }
        return m;
    }

    public static TheoryData<string, string, string, bool> Copies()
    {
        var rows = new TheoryData<string, string, string, bool>();
        (string Copy, bool Front)[] four = [("UpAndRight/back", false), ("UpAndRight/front", true), ("DownAndLeft/front", true), ("DownAndLeft/back", false)];
        foreach (var model in new[] { "mugglem10001", "wizard_20001_b", "wizard_50001_a", "Teacher_1_2" })
            foreach (var (copy, front) in four) rows.Add(model, copy, "Face", front);
        // The hovering monster's copies are under its model, the object's first child.
        foreach (var (copy, front) in four) rows.Add("Dementor_3", "Model/" + copy, "Face", front);
        foreach (var dragon in new[] { "FlyDragon-1", "FlyDragon-5", "FlyDragon-9" })
        {
            rows.Add(dragon, "UpAndRight/back", "head", false);
            rows.Add(dragon, "UpAndRight/front_fly", "head", true);
            rows.Add(dragon, "UpAndRight/front_idle", "head", true);
        }
        rows.Add("DeskCashier", "", "Face", true);
        // The scene monsters stand as loaded, their face towards the camera.
        foreach (var monster in new[] { "monster_10001", "monster_10002", "monster_10003", "monster_2001_obj", "monster_2002_obj", "monster_2003_obj",
                     "monster_3001", "monster_3002", "monster_3003" })
            rows.Add(monster, "", "Face", true);
        foreach (var staff in new[] { "CanTingCash_Chapter_1", "CanTingChuShi_Chapter_1", "CanTingCash_Chapter_3" }) rows.Add(staff, "", "Face", true);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_copy_shows_the_camera_the_side_it_is_named_for(string model, string copy, string face, bool front)
    {
        var placed = Placed(model);
        var c = copy.Length == 0 ? placed : placed.Find(copy);
        Assert.True(c is not null, $"{model}: no copy {copy}");
        c.GameObject.SetActive(true);
        EngineHost.Step();
        var f = c.FindDeep(face);
        Assert.True(f is not null, $"{model}/{copy}: no {face}");
        // A face's place is measured from the part it sits on (the head; a dragon's head from its body).
        var from = face == "head" ? c.Find("body")! : f.Parent!;
        for (var chapter = 1; chapter <= 3; chapter++)
        {
            var along = Vector3.Dot(f.Position - from.Position, CameraLook(chapter));
            Assert.True(front ? along < -Margin : along > Margin,
                $"{model}/{copy} in chapter {chapter}: its {face} stands {along:0.000} along the camera's view, so the camera sees its {(along < 0 ? "front" : "back")}");
        }
    }

    [Theory]
    [InlineData("ShopRoomCasher_Chapter_1")]
    [InlineData("principal")]
    [InlineData("monishi_A_robot")]
    public void A_figure_standing_on_its_own_shows_only_the_copy_facing_the_camera(string model)
    {
        var placed = Placed(model);
        EngineHost.Step();
        var shown = new[] { "UpAndRight/back", "UpAndRight/front", "DownAndLeft/front", "DownAndLeft/back" }
            .Where(c => placed.Find(c)!.GameObject.ActiveSelf).ToList();
        Assert.Equal(["DownAndLeft/front"], shown);
        var face = placed.Find("DownAndLeft/front")!.FindDeep("Face")!;
        Assert.True(Vector3.Dot(face.Position - face.Parent!.Position, CameraLook(1)) < -Margin, $"{model} turns its face away");
    }

    /// <summary>Where a student at the furniture looks: its face's way from its head, flat on the ground.</summary>
    [Theory]
    [InlineData("UpAndRight/back", "sit", 0f, -1f)]
    [InlineData("UpAndRight/back", "study", 0f, -1f)]
    [InlineData("UpAndRight/back", "desk_t", 0f, -1f)]
    [InlineData("DownAndLeft/back", "eat", 1f, 0f)]
    [InlineData("UpAndRight/front", "eat", -1f, 0f)]
    public void A_student_at_the_furniture_looks_the_way_the_room_sets_it(string copy, string clip, float x, float z)
    {
        var c = Played("mugglew10002", copy, clip);
        var face = c.FindDeep("Face")!;
        var look = face.Position - face.Parent!.Position;
        var flat = Vector3.Normalize(new Vector3(look.X, 0, look.Z));
        Assert.True(Vector3.Dot(flat, new Vector3(x, 0, z)) > 0.95f, $"{copy} playing {clip} looks towards {flat}, not ({x}, 0, {z})");
    }

    [Fact]
    public void A_sleeper_lies_along_the_bed_face_up_with_its_head_at_the_pillow_end()
    {
        var c = Played("mugglem10003", "UpAndRight/front", "sleep");
        var head = c.Find("m1")!;
        var along = head.Position - c.Find("body")!.Position;
        var flat = Vector3.Normalize(new Vector3(along.X, 0, along.Z));
        Assert.True(flat.Z < -0.95f, $"the head lies towards {flat} of the hips, not -z");
        Assert.True(c.FindDeep("Face")!.Position.Y > head.Position.Y + 0.1f, "the sleeper does not face up");
        // The dormitory puts a sleeper's point towards the pillow end; the hips lie well past it, towards the foot
        // (the more for the head room left for its hair at the headboard).
        Assert.InRange(c.Find("body")!.Position.Z - c.Position.Z, 0.5f, 0.9f);
    }

    /// <summary>The beds a sleeper lies in, by chapter and bed level: the first three levels each lay it out their own way.</summary>
    private static readonly (string Bed, int Chapter, int Level)[] SleepBeds =
    [
        ("live_A_desk_1", 1, 1), ("live_A_desk_2", 1, 2), ("live_A_desk_3", 1, 3), ("live_A_desk_8", 1, 8),
        ("live_B_desk_1", 2, 1), ("live_B_desk_3", 2, 3),
    ];

    /// <summary>Every bed with every head a sleeper can wear: the men's heads on a man's model, the women's on a woman's.</summary>
    public static TheoryData<string, int, int, string> SleepersInBeds()
    {
        var rows = new TheoryData<string, int, int, string>();
        foreach (var (bed, chapter, level) in SleepBeds)
            foreach (var head in new[] { "m1", "m2", "m3", "m4", "w1", "w2", "w3", "w4" })
                rows.Add(bed, chapter, level, head);
        return rows;
    }

    /// <summary>
    /// A sleeper put in its bed as the dormitory puts it (the bed's point and the chapter's and bed level's offset)
    /// lies inside the bed: along its length, no longer than the bed at its pillow end (a bun or tuft no more than
    /// a bare head), its head on the pillow, and at the bed's height, so the campus camera, looking down along the
    /// bed, sees a figure in bed rather than one standing over the pillow or hair through the headboard.
    /// </summary>
    [Theory]
    [MemberData(nameof(SleepersInBeds))]
    public void A_sleeper_lies_in_its_bed_at_the_beds_height_with_its_head_on_the_pillow(string bedModel, int chapter, int level, string headId)
    {
        var bed = AssetMgr.Instance.LoadGameobj(bedModel) ?? throw new Xunit.Sdk.XunitException($"no template {bedModel}");
        bed.Position = new Vector3(3f, 0f, -5f);
        var student = Placed(headId[0] == 'w' ? "mugglew10003" : "mugglem10003");
        student.Parent!.Position = bed.Position + Hexhall.Rooms.LiveRoomBed.SleepOffset(chapter, level);
        // The student shows its own head and hides the others of its set, as the figure does once it has picked one.
        var copy = student.Find("UpAndRight/front")!;
        foreach (var id in new[] { "m1", "m2", "m3", "m4", "w1", "w2", "w3", "w4" })
            copy.Find(id)?.GameObject.SetActive(id == headId);
        var sleeper = Played(student, "UpAndRight/front", "sleep");

        var bedShapes = bed.GameObject.GetComponentsInChildren<ShapeRenderer>().Where(s => !Under(s.Transform, "LiveRoomCircle")).ToList();
        var frame = Bounds(bedShapes);
        var middle = new Vector2(frame.Min.X + frame.Max.X, frame.Min.Z + frame.Max.Z) / 2f;
        // The bed's top under its middle: the blanket over the mattress.
        var blanketTop = bedShapes.Select(s => (Box: Bounds([s]), s)).Where(b => b.Box.Min.X <= middle.X && middle.X <= b.Box.Max.X && b.Box.Min.Z <= middle.Y && middle.Y <= b.Box.Max.Z)
            .Max(b => b.Box.Max.Y);
        var pillow = Bounds(bedShapes.Where(s => s.Shape == ShapeKind.RoundedBox));
        var head = sleeper.Find(headId)!;
        Assert.True(head.GameObject.ActiveInHierarchy, $"{headId} is not shown");
        var headBox = Bounds(head.GameObject.GetComponentsInChildren<ShapeRenderer>());
        var body = Bounds(sleeper.GameObject.GetComponentsInChildren<ShapeRenderer>());
        var name = $"{bedModel} in chapter {chapter} with head {headId}";

        Assert.True(body.Max.Z - body.Min.Z > 1.5f * (body.Max.X - body.Min.X), $"{name}: the sleeper spans {body.Max - body.Min}, not along the bed");
        Assert.True(body.Min.Z >= frame.Min.Z, $"{name}: the sleeper reaches {frame.Min.Z - body.Min.Z:0.000} past the headboard's outer face");
        // The feet reach over the foot end: above the footboard and clear of the posts there, not through them.
        var atFoot = bedShapes.Select(s => Bounds([s])).Where(b => b.Min.Z >= frame.Max.Z - 0.1f).ToList();
        foreach (var part in sleeper.GameObject.GetComponentsInChildren<ShapeRenderer>().Select(s => (s.Transform.Name, Box: Bounds([s]))))
            foreach (var piece in atFoot.Where(b => Overlap(b, part.Box)))
                Assert.Fail($"{name}: the sleeper's {part.Name} runs through the bed's foot end at {piece.Min}..{piece.Max}");
        Assert.True(body.Max.Y - blanketTop <= headBox.Max.Y - headBox.Min.Y,
            $"{name}: the sleeper stands {body.Max.Y - blanketTop:0.00} over the blanket, more than its head is tall");
        Assert.True(headBox.Min.Y <= pillow.Max.Y, $"{name}: the head floats {headBox.Min.Y - pillow.Max.Y:0.00} over the pillow");
        var headMiddle = (headBox.Min + headBox.Max) / 2f;
        Assert.True(pillow.Min.Z - 0.1f <= headMiddle.Z && headMiddle.Z <= pillow.Max.Z + 0.1f && pillow.Min.X <= headMiddle.X && headMiddle.X <= pillow.Max.X,
            $"{name}: the head lies at {headMiddle}, off the pillow from {pillow.Min} to {pillow.Max}");
    }

    private static bool Under(Transform t, string name) => t.GameObject.Name == name || (t.Parent is { } p && Under(p, name));

    private static bool Overlap((Vector3 Min, Vector3 Max) a, (Vector3 Min, Vector3 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y && a.Min.Z < b.Max.Z && b.Min.Z < a.Max.Z;

    /// <summary>The world box around the shapes' corners.</summary>
    private static (Vector3 Min, Vector3 Max) Bounds(IEnumerable<ShapeRenderer> shapes)
    {
        var lo = new Vector3(float.MaxValue);
        var hi = new Vector3(float.MinValue);
        foreach (var s in shapes)
            foreach (var x in new[] { -0.5f, 0.5f })
                foreach (var y in new[] { -0.5f, 0.5f })
                    foreach (var z in new[] { -0.5f, 0.5f })
                    {
                        var p = s.Transform.TransformPoint(s.Offset + s.Size * new Vector3(x, y, z));
                        lo = Vector3.Min(lo, p);
                        hi = Vector3.Max(hi, p);
                    }
        return (lo, hi);
    }

    private static Transform Played(string model, string copy, string clip) => Played(Placed(model), copy, clip);

    private static Transform Played(Transform placed, string copy, string clip)
    {
        var c = placed.Find(copy)!;
        c.GameObject.SetActive(true);
        EngineHost.Step();
        var anim = c.GetComponent<ClipAnimation>()!;
        anim.Play(clip);
        EngineHost.RunFor(anim[clip]!.Length / 2);
        return c;
    }
}
