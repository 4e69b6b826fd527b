using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Assets;

/// <summary>
/// Each room model, loaded into its slot of a grown chapter as a player sees it, encloses the places the room
/// sends its figures to: seats, teachers' stands, beds, tables, serving places, shop stands and desks all lie on
/// the model's floor inside its walls. And a classroom's board stands on the side its seated students face
/// (-z, away from the camera), with the teacher's stands between the board and the front row.
/// </summary>
public class RoomModelFitTests : HomeScreensFixture
{
    /// <summary>Room kind: its model's slot under LocalMgr, and the places under the scene's point sets that it must hold.</summary>
    private static readonly Dictionary<string, (string Slot, string[] Places)> Kinds = new()
    {
        ["classroom"] = ("LocalMgr/ClassRoom/ClassRoom_{0}", ["ClassRoomPathMgr/ClassRoom_{0}/*/Seats/*", "ClassRoomPathMgr/ClassRoom_{0}/*/TeacherPos/StandarPos/*"]),
        ["dormitory"] = ("LocalMgr/LiveRoom/LiveRoom_{0}", ["LiveRoomPathMgr/LiveRoom_{0}/Beds/*"]),
        ["canteen"] = ("LocalMgr/CanTingRoom", ["CanTingRoomPathMgr/CanTingRoom_{0}/Desks*/*/*", "CanTingRoomPathMgr/CanTingRoom_{0}/TakeFood/*"]),
        ["shop"] = ("LocalMgr/ShopRoom/ShopRoom_{0}", ["ShopRoomPathMgr/ShopRoom_{0}/*/StandarPos/*/*/Stand", "ShopRoomPathMgr/ShopRoom_{0}/*/CashChecker"]),
        ["office"] = ("LocalMgr/OfficeRoom/OfficeRoom_{0}", ["OfficePathMgr/Desk*/3"]),
        ["library"] = ("LocalMgr/LibraryRoom/LibraryRoom_{0}", ["LibraryRoomPathMgr/ChairPos/*/*", "LibraryRoomPathMgr/StandPos/*/Points/*"]),
        ["special shop"] = ("LocalMgr/SpecShopRoom/SpecShopRoom_{0}", ["SpecShopMgr/Circle/R*", "SpecShopMgr/CashChecker"]),
        ["exam room"] = ("LocalMgr/TrainRoom/TrainRoom_{0}", ["TrainingMgr/Step_1_BuildPos/*", "TrainingMgr/Step_3_BuildPos/*"]),
    };

    /// <summary>The chapters a room kind stands in, where not all three.</summary>
    private static readonly Dictionary<string, int[]> OnlyIn = new() { ["library"] = [2], ["exam room"] = [2], ["special shop"] = [2, 3] };

    public static TheoryData<int, string> Rooms()
    {
        var rows = new TheoryData<int, string>();
        foreach (var chapter in new[] { 1, 2, 3 })
            foreach (var kind in Kinds.Keys)
                if (!OnlyIn.TryGetValue(kind, out var chapters) || chapters.Contains(chapter)) rows.Add(chapter, kind);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_room_model_holds_the_places_its_room_uses(int chapter, string kind)
    {
        GrowEveryRoom(chapter);
        var (slotFormat, places) = Kinds[kind];
        var checkedRooms = 0;
        var faults = new List<string>();
        for (var n = 1; n <= 12; n++)
        {
            if (Find(string.Format(slotFormat, n)) is not { } slot || ModelFloorIn(slot) is not { } floor) continue;
            checkedRooms++;
            var (min, max) = InnerRect(floor);
            foreach (var pattern in places)
                foreach (var place in Glob(string.Format(pattern, n)))
                {
                    var p = place.Position;
                    if (p.X < min.X || p.X > max.X || p.Z < min.Y || p.Z > max.Y)
                        faults.Add($"{Path(place)} at ({p.X:0.##}, {p.Z:0.##}) outside {floor.Parent!.Parent!.GameObject.Name} ({min.X:0.##}..{max.X:0.##}, {min.Y:0.##}..{max.Y:0.##})");
                }
            if (kind == "classroom") faults.AddRange(BoardFaults(floor.Parent!.Parent!, n));
        }
        Assert.True(checkedRooms > 0, $"no {kind} model stands in chapter {chapter}");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The board is behind the teacher, who stands in front of the students: every seat lies further towards the
    // camera (+z) than the teacher's stands, and those further than the board.
    private static IEnumerable<string> BoardFaults(Transform model, int n)
    {
        if (model.Find("Other/Board") is not { } board)
        {
            yield return $"{model.GameObject.Name} has no board";
            yield break;
        }
        var seats = Glob($"ClassRoomPathMgr/ClassRoom_{n}/*/Seats/*").Select(s => s.Position.Z).ToList();
        var stands = Glob($"ClassRoomPathMgr/ClassRoom_{n}/*/TeacherPos/StandarPos/*").Select(s => s.Position.Z).ToList();
        if (seats.Count == 0 || stands.Count == 0) yield break;
        if (!(board.Position.Z < stands.Min() && stands.Max() < seats.Min()))
            yield return $"{model.GameObject.Name}: board at z {board.Position.Z:0.##}, teacher at {stands.Min():0.##}..{stands.Max():0.##}, seats from {seats.Min():0.##}: the students do not face the board";
    }

    /// <summary>
    /// Every decoration the canteen places as its foods are unlocked (the 2nd and the 5th food's, in chapters 1
    /// and 2) stands on the canteen model's floor inside its walls, and none of them covers a table place or the
    /// food line's points.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 0)]
    public void Every_canteen_decoration_stands_inside_the_canteen_model(int chapter, int decorations)
    {
        GrowEveryRoom(chapter);
        var model = CanTingMgr.Instance.m_canTingRoomPrefabBind!;
        var other = model.otherTrans!;
        var before = Enumerable.Range(0, other.ChildCount).Select(other.GetChild).ToHashSet();
        for (var food = 2; food <= 10; food++) model.UpGradeCanTingRoom(food);
        var placed = Enumerable.Range(0, other.ChildCount).Select(other.GetChild).Where(t => !before.Contains(t)).ToList();
        Assert.Equal(decorations, placed.Count);

        var (min, max) = InnerRect(ModelFloorIn(model.Transform)!);
        var places = Glob("CanTingRoomPathMgr/CanTingRoom_1/Desks*/*/*").Concat(Glob("CanTingRoomPathMgr/CanTingRoom_1/TakeFood/*")).ToList();
        var faults = new List<string>();
        foreach (var decoration in placed)
        {
            var (lo, hi) = GroundFootprint.Of(decoration);
            if (lo.X < min.X || hi.X > max.X || lo.Y < min.Y || hi.Y > max.Y)
                faults.Add($"{decoration.GameObject.Name} covers ({lo.X:0.##}..{hi.X:0.##}, {lo.Y:0.##}..{hi.Y:0.##}) outside the canteen ({min.X:0.##}..{max.X:0.##}, {min.Y:0.##}..{max.Y:0.##})");
            foreach (var place in places)
                if (place.Position.X >= lo.X && place.Position.X <= hi.X && place.Position.Z >= lo.Y && place.Position.Z <= hi.Y)
                    faults.Add($"{decoration.GameObject.Name} stands on {Path(place)}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private void GrowEveryRoom(int chapter)
    {
        EnterChapter(chapter);
        var save = PlayerDataMgr.FindChapter(chapter)!;
        var classrooms = save.classRoomSaveDic ??= new();
        for (var b = 1; b <= ClassRoomPlot_DataBase.GetArrayLenth(chapter); b++)
            classrooms[b] = new ClassRoomSave(b, RoomState.Open) { classRoomLev = 100, unLockSitCount = 12 };
        var dorms = save.liveRoomSaveDic ??= new();
        for (var d = 1; d <= LiveRoomBase_DataBase.GetArrayLenth(chapter); d++)
            dorms[d] = new LiveRoomSave
            {
                liveRoomLevel = 1, liveRoomItemDic = new(), liveTimeLevel = 1, roomState = RoomState.Open,
                unlockSitCount = LiveRoomBase_DataBase.GetPropertyByID(d, chapter)?.MaxSeatCount ?? 6,
            };
        (save.cantingRoomSaveDic ??= new())[1] = new CanTingRoomSave { canTingLevel = 1, roomState = RoomState.Open, unlockSitCount = 16, foodRoomItemDic = new() };
        (save.officeRoomSaveDic ??= new())[1] = new OfficeRoomSave { officeLevel = 1, roomState = RoomState.Open };
        if (chapter == 2) (save.libraryRoomSaveDic ??= new())[1] = new LibraryRoomSave { level = 1, roomState = RoomState.Open, unlockSeatCount = 1 };
        if (chapter == 2) (save.trainRoomSaveDic ??= new())[1] = new TrainingSave { level = 1, roomState = RoomState.Open, unlockSitCount = 5 };
        if (chapter >= 2) (save.specShopRoomSaveDic ??= new())[1] = new SpecShopSave(1) { level = 1, roomState = RoomState.Open };
        var shops = save.shopRoomSaveDic ??= new();
        for (var i = 1; i <= 5; i++)
        {
            var shop = new ShopRoomSave { shopIndex = i, roomState = RoomState.Open };
            shop.InitShopRoomData(i);
            shops[i] = shop;
        }
        SceneManager.LoadSceneNow($"Capter_{chapter}");
        EngineHost.Step(30);
    }

    /// <summary>The floor of the room model standing in a slot (a model's "Other/Floor").</summary>
    private static Transform? ModelFloorIn(Transform slot)
    {
        if (slot.GameObject.Name == "Floor" && slot.Parent?.GameObject.Name == "Other" && slot.GameObject.ActiveInHierarchy) return slot;
        for (var i = 0; i < slot.ChildCount; i++)
            if (ModelFloorIn(slot.GetChild(i)) is { } found) return found;
        return null;
    }

    // The floor inside the walls, on the ground plane (x, z).
    private static (Vector2 Min, Vector2 Max) InnerRect(Transform floor)
    {
        var shape = floor.GameObject.GetComponent<ShapeRenderer>()!;
        var a = floor.TransformPoint(shape.Offset - shape.Size / 2f);
        var b = floor.TransformPoint(shape.Offset + shape.Size / 2f);
        const float wall = 0.12f;
        return (new Vector2(MathF.Min(a.X, b.X) + wall, MathF.Min(a.Z, b.Z) + wall), new Vector2(MathF.Max(a.X, b.X) - wall, MathF.Max(a.Z, b.Z) - wall));
    }

    private static Transform? Find(string path) => Glob(path).FirstOrDefault();

    /// <summary>Every object of the active scene on a path whose parts may be "*" (any name) or end in "*" (a prefix).</summary>
    private static List<Transform> Glob(string path)
    {
        var parts = path.Split('/');
        var found = new List<Transform>();
        void Walk(Transform t, int depth)
        {
            if (!Matches(t.GameObject.Name, parts[depth])) return;
            if (depth == parts.Length - 1)
            {
                found.Add(t);
                return;
            }
            for (var i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i), depth + 1);
        }
        foreach (var root in SceneManager.ActiveScene.GetRootGameObjects()) Walk(root.Transform, 0);
        return found;
    }

    private static bool Matches(string name, string part) =>
        part == "*" || name == part || (part.EndsWith('*') && name.StartsWith(part[..^1], StringComparison.Ordinal));

    private static string Path(Transform t) => t.Parent is null ? t.GameObject.Name : Path(t.Parent) + "/" + t.GameObject.Name;
}
