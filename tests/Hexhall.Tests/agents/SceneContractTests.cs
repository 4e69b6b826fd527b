/*
 * Loads a chapter's scene and checks it against the JSON tables, the code's list of routes and
 * nodes, and the task arrows. A test loads the scene first, because FindPath searches the active
 * scene, and then calls Init on the path managers it queries. Rows and Counts supply the expected
 * numbers, while the managers supply what the scene really holds. Most tests that walk over many
 * items gather their misses in a list and assert once at the end, so a single run names them
 * together. For the arrows, GoTos yields the cases, each with a save to install, and Footprint
 * gives the area the arrow must land in. The last test joins the separate paths and walks a figure
 * along them frame by frame.
 */
using System.Numerics;
using System.Text.Json;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Tests.Config;

namespace Hexhall.Tests.Agents;

/// <summary>
/// Every chapter scene holds the routes and nodes the code asks for, and its room point sets have the seats,
/// beds, stands and paths the chapter's tables promise. Each miss is reported by name.
/// </summary>
public class SceneContractTests : StartupTestBase
{
    private static void Load(int chapter) => ChapterScenes.Load(chapter);

    /// <summary>
    /// Gives the rows of a repository table read straight from disk, or an empty list when the
    /// table has no file. Callers rely on that: Counts takes zero rows as a sign to look elsewhere.
    /// </summary>
    private static List<JsonElement> Rows(string table)
    {
        var path = Path.Combine(RepoTableSource.RepoTablesFolder, table + ".json");
        if (!File.Exists(path)) return new();
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        // Elements belong to their document, which is disposed on return, so each is cloned to
        // stay readable afterwards.
        return doc.RootElement.EnumerateArray().Select(e => e.Clone()).ToList();
    }

    /// <summary>
    /// Splits the path at its first slash: "MusicSup/Sources/ClassRoom_1" looks for the root
    /// "MusicSup" and then asks it for "Sources/ClassRoom_1". The first root with a matching name
    /// decides the result, so a second root of the same name is not searched. The result is null
    /// when either part is not found.
    /// </summary>
    private static Transform? FindPath(string path)
    {
        var slash = path.IndexOf('/');
        var root = slash < 0 ? path : path[..slash];
        foreach (var go in SceneManager.ActiveScene.GetRootGameObjects())
            if (go.Name == root) return slash < 0 ? go.Transform : go.Transform.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>
    /// The classroom count comes from the chapter's row, taken by position (chapter 1 is row 0), so
    /// the table must stay in chapter order. The dormitory count is the number of rows in the
    /// chapter's own dormitory table, and LiveRoomMaxCount is used only if that table is missing or
    /// empty.
    /// </summary>
    private static (int ClassRooms, int LiveRooms) Counts(int chapter)
    {
        var max = Rows("ChapterMaxRoomCount_Data")[chapter - 1];
        var tableDorms = Rows($"LiveRoomBase_{chapter}_Data").Count;
        return (max.GetProperty("ClassRoomMaxCount").GetInt32(), tableDorms > 0 ? tableDorms : max.GetProperty("LiveRoomMaxCount").GetInt32());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_route_and_node_the_code_asks_for_is_in_the_chapter_scene(int chapter)
    {
        // Capturing starts before the load, because the messages checked below are written while
        // the scene is being built.
        using var log = Log.Capture();
        Load(chapter);
        var (classRooms, liveRooms) = Counts(chapter);
        var roads = RoadPathMgr.Instance;

        var missing = new List<string>();
        // Routes are looked up by name through Route, except one that has its own getter with an
        // index. A route that exists but has no points counts as missing too.
        foreach (var route in SceneContract.Routes(chapter))
            if (route == "Class6_FlyPath_Chapter4" ? roads.GetClass6_FlyPath_Chapter4(0) is not { Count: > 0 } : roads.Route(route) is not { Count: > 0 })
                missing.Add("route " + route);
        // The nodes asked for depend on the room counts, so raising a count in the tables makes
        // this test demand more nodes from the scene.
        foreach (var path in SceneContract.Nodes(chapter, classRooms, liveRooms))
            if (FindPath(path) is null) missing.Add("node " + path);

        Assert.True(missing.Count == 0, $"Capter_{chapter} lacks: " + string.Join(", ", missing));
        // The scene file itself builds cleanly: every component, field, reference and template it names exists.
        Assert.DoesNotContain(log.Messages, m => m.Level != LogLevel.Info &&
            (m.Text.Contains("component type") || m.Text.Contains("has no member") || m.Text.Contains("reference") || m.Text.Contains("template")));
        // Routes are walked by figures on the ground (flights excepted): no waypoint hangs below it.
        Assert.All(RoadPathMgr.RouteNames.Select(roads.Route).OfType<List<Vector3>>().SelectMany(r => r), p => Assert.True(p.Y >= 0));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Classroom_slots_seat_as_many_students_as_their_tables_allow_and_teachers_reach_their_stand_points(int chapter)
    {
        Load(chapter);
        var mgr = ClassRoomPathMgr.Instance;
        // Init must run before the slot array is measured, and InitClassRoomAiPoint below before a
        // slot's points are read.
        mgr.Init();
        var (classRooms, _) = Counts(chapter);
        Assert.Equal(classRooms, mgr._classClassRoomPointArray.Length);
        var seats = Rows($"ClassRoomSeat_{chapter}_Data");
        var missing = new List<string>();
        foreach (var row in seats)
        {
            var id = row.GetProperty("ClassRoomID").GetInt32();
            var max = row.GetProperty("MaxSitCount").GetInt32();
            // There can be more classroom IDs than slots, and IDs past the last slot are checked
            // in that slot. With 6 slots, classroom 4 is looked up in slot 4 and classroom 8 in
            // slot 6.
            var build = Math.Min(id, classRooms);
            mgr.InitClassRoomAiPoint(build);
            var point = mgr.GetClassRoomPoint(build)!.GetClassRoomPoint(id);
            // Without a point set none of the later checks can run, so this miss is noted and the
            // next classroom is taken.
            if (point is null) { missing.Add($"classroom {id} in slot {build}"); continue; }
            if (point.SeatCount < max) missing.Add($"classroom {id}: {point.SeatCount} seats of {max}");
            // Rounds up to rows of three seats: 9 seats need 3 entry and exit points, 10 seats
            // need 4. The integer division does the rounding, since (10 + 2) / 3 is 4.
            if (point.enterPosArray.Length < (max + 2) / 3 || point.exitPosArray.Length < (max + 2) / 3) missing.Add($"classroom {id}: rows");
            if (point.enterDoorPosArray.Count == 0 || point.exitDoorPosArray.Count == 0) missing.Add($"classroom {id}: door paths");
            // Seats are numbered from 0, and each needs its own key in both dictionaries. A
            // matching total would not show a gap in the numbering.
            for (var s = 0; s < max; s++)
                if (!point.specInPathDic.ContainsKey(s) || !point.specOutPathDic.ContainsKey(s)) missing.Add($"classroom {id}: special path of seat {s}");
            var stands = point.GetTeacherStandarPosList() ?? new();
            if (stands.Count(p => p.showInStage <= 1) < 2) missing.Add($"classroom {id}: two stand points at stage 1");
            var nodes = point.GetTeacherBFSNodes() ?? [];
            // A teacher starts walking where the path into the classroom ends. If there is no such
            // path, the search starts from the origin.
            var start = point.GetTeacherMoveInClassPath() is { Count: > 0 } tin ? tin[^1] : Vector3.Zero;
            foreach (var stand in stands)
            {
                // The walk is judged by where it ends: its last point must lie within one unit of
                // the stand point. The route it takes between the nodes is not checked.
                var walk = BFS_Mgr.GetMoveList(nodes, start, stand.pos);
                if (Vector3.Distance(walk[^1], stand.pos) > 1f) missing.Add($"classroom {id}: teacher walk to {stand.pos}");
            }
        }
        Assert.True(missing.Count == 0, string.Join(", ", missing));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Dormitories_canteen_shops_and_office_have_their_beds_seats_stands_and_desk_paths(int chapter)
    {
        Load(chapter);
        var live = LiveRoomPathMgr.Instance;
        live.Init();
        var dorms = Rows($"LiveRoomBase_{chapter}_Data");
        // Dormitories are numbered from 1 and table rows from 0, so row d - 1 describes dormitory
        // d. The scene may hold more beds than the table asks for, but the number of bed paths
        // must equal the number of beds.
        for (var d = 1; d <= dorms.Count; d++)
        {
            var beds = dorms[d - 1].GetProperty("MaxSeatCount").GetInt32();
            var point = live.GetLiveRoomPoint(d);
            Assert.True(point.bedPointArray.Length >= beds, $"dormitory {d}: {point.bedPointArray.Length} beds of {beds}");
            Assert.Equal(point.bedPointArray.Length, point.bedPathList.Count);
            Assert.NotNull(live.GetGroundTrans(d));
        }

        var canting = CanTingRoomPathMgr.Instance;
        canting.Init();
        // Chapter 3 is held to 12 canteen seats, the other two chapters to 16. The same count
        // drives the check of the ways past the games below.
        var seatCount = chapter == 3 ? 12 : 16;
        for (var s = 0; s < seatCount; s++)
        {
            var path = canting.GetMoveToSeatPath(1, s);
            Assert.True(path is { Count: > 0 }, $"canteen seat {s} has no way in");
            // The way in must end within 0.1 of the seat itself, or a student would have to jump
            // the rest when sitting down.
            Assert.True(Vector3.Distance(canting.GetSeatPos(1, s), path![^1]) < 0.1f, $"canteen seat {s}: its way in ends off the seat");
            Assert.True(canting.GetMoveOutPathList(1, s) is { Count: > 1 }, $"canteen seat {s} has no way out");
        }
        Assert.NotEmpty(canting.GetTakeFoodPathList(1));
        if (chapter == 3)
        {
            Assert.NotEmpty(canting.GetGameBfsNodes());
            Assert.NotEqual(Vector3.Zero, canting.GetDrinkIn(0));
            Assert.NotEmpty(canting.OutPath_Game_Chapter3_List(0));
            // Every seat leaves by the games' side, and each of the six drink tables has its way in, spot and seat.
            var room = canting.GetCanTingRoomPoint(1);
            for (var s = 0; s < seatCount; s++) Assert.True(room.OutPath_Game_Chapter3_Dic.GetValueOrDefault(s) is { Count: > 1 }, $"canteen seat {s} has no way past the games");
            Assert.True(room.DrinkIn_Chapter3_List.Count > 6 && room.DrinkPos_Chapter3_List.Count >= 6 && room.deskTyep_2_SeatPointArray_Chapter3.Length >= 6, "the canteen lacks points for six drink tables");
        }

        var shops = ShopRoomPathMgr.Instance;
        shops.Init();
        Assert.Equal(5, shops._shopRoomPointArray.Length);
        for (var kind = 1; kind <= 3; kind++)
        {
            shops.InitShopRoomAiPoint(1, kind);
            // AddStandPos changes the shop as well as returning a number. Sum runs the calls one
            // after another from level 1 to 10, so the stands are in place before the nodes and
            // the till are asked for.
            var added = Enumerable.Range(1, 10).Sum(level => shops.AddStandPos(1, kind, level, 1));
            Assert.Equal(9, added); // nine of the ten levels bring a stand
            Assert.NotEmpty(shops.GetBfsNodes(1, kind));
            Assert.NotNull(shops.GetCasherTrans(1, kind));
        }

        // The office is found by its component type in the loaded scene, so a scene without one
        // fails here with a null reference.
        var office = SceneObject.FindObjectOfType<OfficePathMgr>()!;
        office.Init();
        for (var teacher = 1; teacher <= 8; teacher++) Assert.True(office.GetDeskOutPath(teacher) is { Count: > 0 }, $"desk {teacher}");
    }

    [Fact]
    public void The_library_of_chapter_two_seats_its_readers_and_adds_a_stand_per_level()
    {
        Load(2);
        var library = LibraryRoomPathMgr.Instance;
        library.Init();
        var seats = Rows("LibraryRoomSeat_Data")[0].GetProperty("MaxSitCount").GetInt32();
        Assert.True(library.SeatPosList.Count >= seats);
        // A reader's position is the chair's, shifted by a fixed offset: a chair at (2, 0, 3)
        // gives a seat at (1.75, 0.1, 3.15). Chair 3 stands as a sample for this rule.
        Assert.Equal(library.ChairPosList[3] + new Vector3(-0.25f, 0.1f, 0.15f), library.GetSeatPos(3));
        // Levels are added in rising order, one entry each, so the stand of level 10 used below
        // exists only after this loop.
        for (var level = 1; level <= 10; level++) library.AddStandPos(level);
        Assert.Equal(10, library.standPosDic.Count);
        var walk = library.GetMoveToStandPosPathList(library.GetSeatPos(0), library.GetStandPos(10, 0));
        Assert.True(Vector3.Distance(walk[^1], library.GetStandPos(10, 0)) < 1f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_sound_point_of_the_chapter_has_a_positional_source(int chapter)
    {
        Load(chapter);
        var sup = MusicSup.Instance;
        Assert.Equal(25, sup.SceneASList.Count);
        Assert.All(sup.SceneASList, s => Assert.True(SceneObject.IsAlive(s)));
        // Ties the order of the list to the scene: entry 3 must be the source placed at
        // ClassRoom_1. Reordering the list would break this even if the count stayed 25.
        Assert.Equal(FindPath("MusicSup/Sources/ClassRoom_1")!.Position, sup.SceneASList[3].Transform.Position);
    }

    /// <summary>
    /// Every go-to a task of the chapter can make, with the room it shows: the check, its arguments and the save that
    /// leads there, for each room of the chapter the check can be about.
    /// </summary>
    private static IEnumerable<(string Room, int Check, int[] Args, Action<PlayerData.Chapter> Save)> GoTos(int chapter)
    {
        // Used where the check must find its room with nothing built in the save.
        static void None(PlayerData.Chapter _) { }
        var plots = Hexhall.Config.ClassRoomPlot_DataBase.GetArray(0, chapter)!;
        foreach (var (check, _) in new[] { (1, 0), (2, 0) }) yield return ("ClassRoom_1", check, [], None);
        foreach (var check in new[] { 3, 13, 14 }) yield return ("CashCheck_1", check, [1, 1], None);
        yield return ("CashCheck_2", 24, [1], None);
        foreach (var check in new[] { 4, 8 }) yield return ("Reception", check, [2], None);
        foreach (var check in new[] { 11, 12 }) yield return ("ChangeCloth", check, [1, 1], None);
        foreach (var check in new[] { 21, 22, 23 }) yield return ("CanTingRoom", check, [1], None);
        foreach (var plot in plots)
            foreach (var id in plot.ClassRoomID)
            {
                // The plot is the place in the scene, and the ID is the classroom built there.
                // Check 5 must lead to the plot from the ID alone, while checks 6, 7 and 9 get a
                // save with that classroom open in the plot.
                var slot = plot.PlotID;
                var room = $"ClassRoom_{slot}";
                yield return (room, 5, [id], None);
                foreach (var check in new[] { 6, 7, 9 })
                    yield return (room, check, [id, 1], c => c.classRoomSaveDic = new OrderedDictionary<int, ClassRoomSave> { [slot] = new(id, RoomState.Open) });
            }
        foreach (var station in Hexhall.Config.Advancer_DataBase.GetArray(0, chapter) ?? [])
        {
            foreach (var check in new[] { 15, 16, 17 }) yield return ($"Promote_{station.ID}", check, [station.ID, 1], None);
            // The first argument here is a magician, not a station, so the check has to work out
            // which station can advance it.
            foreach (var magician in station.CanAdvancerMagcian) yield return ($"Promote_{station.ID}", 10, [magician, 1], None);
        }
        foreach (var dorm in Hexhall.Config.LiveRoomBase_DataBase.GetArray(0, chapter)!)
        {
            var id = dorm.LiveRoomID;
            foreach (var check in new[] { 19, 20 }) yield return ($"LiveRoom_{id}", check, [id, 1], None);
            // These arguments do not name a dormitory. The save holds just this one, waiting to
            // open, so the arrow can only learn its target from there.
            yield return ($"LiveRoom_{id}", 18, [1], c => c.liveRoomSaveDic = new OrderedDictionary<int, LiveRoomSave> { [id] = new() { roomState = RoomState.WaitOpen } });
        }
        var slots = Hexhall.Config.Shops_DataBase.GetArrayLenth(chapter);
        // The loop variable is the number of shops already open, and the arrow must go to the next
        // one. With one open, slot 1 is Open, the rest are WaitOpen, and the expected room is
        // ShopRoom_2. Chapter 3 yields none of these cases.
        for (var open = 0; open < Math.Min(3, slots) && chapter is 1 or 2; open++)
        {
            // The lambda captures a copy because a for loop has one variable for all its turns. A
            // save built after the loop had moved on would otherwise see the later number.
            var built = open;
            yield return ($"ShopRoom_{open + 1}", 25, [1], c => c.shopRoomSaveDic = Shops(slots, k => k <= built));
        }
        for (var k = 1; k <= slots; k++)
        {
            var key = k;
            // Shop 7 is put in one slot at a time, so the check has to find the slot by the shop's
            // ID instead of taking the ID for a slot number.
            foreach (var check in new[] { 26, 27, 28 })
                yield return ($"ShopRoom_{key}", check, [7, 1], c => c.shopRoomSaveDic = Shops(slots, s => false, kindAt: key));
        }
        if (chapter == 2) foreach (var check in new[] { 31, 32, 33, 34 }) yield return ("LibraryRoom", check, [1, 1], None);
        if (chapter is 2 or 3) foreach (var check in new[] { 35, 36 }) yield return ("SpecShopRoom_1", check, [1, 1], None);
    }

    /// <summary>
    /// Fills slots 1 to the given count, opening those the function accepts. Only the slot kindAt
    /// receives shop ID 7. Its default of 0 matches no slot, as numbering starts at 1, so all IDs
    /// then stay 0.
    /// </summary>
    private static OrderedDictionary<int, ShopRoomSave> Shops(int slots, Func<int, bool> open, int kindAt = 0)
    {
        var shops = new OrderedDictionary<int, ShopRoomSave>();
        for (var k = 1; k <= slots; k++)
            shops[k] = new ShopRoomSave { shopIndex = k, shopRoomID = k == kindAt ? 7 : 0, roomState = open(k) ? RoomState.Open : RoomState.WaitOpen };
        return shops;
    }

    /// <summary>The footprint a room's guide point must fall in: the room's node under "Rooms" (or the stations') and its half sizes.</summary>
    private static (Vector3 Centre, float HalfX, float HalfZ)? Footprint(string room)
    {
        // Chapter 2 has the promotion room's pad but no station in it.
        var node = room.StartsWith("Promote_", StringComparison.Ordinal) ? FindPath("PromoteMgr/" + room) ?? FindPath("Rooms/PromoteRoom")
            : FindPath("Rooms/" + room) ?? FindPath("Rooms/ClassRooms/" + room) ?? FindPath("Rooms/LiveRooms/" + room) ?? FindPath("Rooms/ShopRooms/" + room);
        if (node is null) return null;
        // Half sizes are measured from the node's position: a classroom centred at X 10 reaches
        // from 5.5 to 14.5. The match is on the start of the name, so "SpecShopRoom_1" does not
        // count as a shop and takes the last, larger size, as do the desks and the stations.
        var (x, z) = room switch
        {
            _ when room.StartsWith("ClassRoom_", StringComparison.Ordinal) => (4.5f, 3.5f),
            _ when room.StartsWith("LiveRoom_", StringComparison.Ordinal) => (4f, 3f),
            _ when room.StartsWith("ShopRoom_", StringComparison.Ordinal) => (2.3f, 2.3f),
            _ => (5.5f, 4.5f),
        };
        return (node.Position, x, z);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_point_a_task_arrow_is_sent_to_stands_in_the_chapter_scene_over_its_room(int chapter)
    {
        // GoTos reads the configuration tables while it is enumerated, so they have to be loaded
        // before the loop below.
        Hexhall.Config.JsonDataLoaderMgr.Instance.LoadGameData();
        Load(chapter);
        var points = FindPath(GuidePointList.RootName);
        Assert.NotNull(points);
        var names = Enum.GetNames<E_GuidePoint>().ToHashSet();
        // A child whose name is not in the enum could never be matched by the lookup below, so a
        // misspelt point is caught here by its own name.
        for (var i = 0; i < points!.ChildCount; i++) Assert.Contains(points.GetChild(i).Name, names);

        var missing = new List<string>();
        foreach (var (room, check, args, setUp) in GoTos(chapter))
        {
            var save = new PlayerData.Chapter();
            setUp(save);
            // Where is not handed the save, so it is installed as the global player data before
            // the call. Each case gets a fresh one, which keeps rooms opened for one case out of
            // the next.
            PlayerDataMgr.g_playerData = new PlayerData { curChapterID = chapter, chapterDic = new() { [chapter] = save } };
            var what = $"check {check} [{string.Join(",", args)}] ({room})";
            // Both a null result and a result without a point count as having no arrow.
            if (TaskAction.Where(check, args, chapter) is not { Point: { } point })
            {
                missing.Add(what + ": no arrow");
                continue;
            }
            var name = ((E_GuidePoint)point).ToString();
            // The three tests run in order: the point must exist, then the room, and only then are
            // X and Z compared. Height is ignored, so a point may hover over its room.
            if (points.Find(name) is not { } at) missing.Add($"{what}: no point {name}");
            else if (Footprint(room) is not { } foot) missing.Add($"{what}: no room {room} in the scene");
            else if (MathF.Abs(at.Position.X - foot.Centre.X) > foot.HalfX || MathF.Abs(at.Position.Z - foot.Centre.Z) > foot.HalfZ)
                missing.Add($"{what}: {name} at {at.Position} is off the room at {foot.Centre}");
        }
        Assert.True(missing.Count == 0, $"Capter_{chapter}: " + string.Join("; ", missing.Distinct()));
    }

    [Fact]
    public void The_scenes_of_chapters_one_to_three_hold_every_guide_point_but_those_of_dormitories_no_chapter_has()
    {
        // Names are pooled over the three chapters, because a point need only appear in one of
        // them.
        var held = new HashSet<string>();
        for (var chapter = 1; chapter <= 3; chapter++)
        {
            Load(chapter);
            var points = FindPath(GuidePointList.RootName)!;
            for (var i = 0; i < points.ChildCount; i++) held.Add(points.GetChild(i).Name);
        }
        // The comparison is exact and in enum order. It fails when another point goes missing, and
        // also when one of these three is added to a scene.
        Assert.Equal([nameof(E_GuidePoint.E_LIVEROOM_4), nameof(E_GuidePoint.E_LIVEROOM_5), nameof(E_GuidePoint.E_LIVEROOM_6)],
            Enum.GetNames<E_GuidePoint>().Where(n => !held.Contains(n)));
    }

    private static Vector3[] Points(params Vector3[] points) => points;

    [Fact]
    public void A_student_walks_from_the_gate_to_desk_one_the_changing_room_and_a_seat_of_classroom_one()
    {
        Load(1);
        var roads = RoadPathMgr.Instance;
        var rooms = ClassRoomPathMgr.Instance;
        rooms.Init();
        rooms.InitClassRoomAiPoint(1);
        var classRoom = rooms.GetClassRoomChairPoint(1, 1)!;
        var desk = FindPath("CashCheckMgr/CashCheck_1")!;
        var locker = FindPath("ChangeClothMgr/ChangeCloth_1")!;

        // The legs follow the student's day in order, and each must start where the student can
        // walk to from the end of the one before. Mixing scene nodes with route lists shows that
        // the two fit together.
        var legs = new List<IReadOnlyList<Vector3>>
        {
            roads.MoveTransferIn!,
            roads.MoveInCashCheckList_1!,
            Points(desk.Find("AreaCheckPoint")!.Position, desk.Find("CashCheckLine1/LineCheck")!.Position, desk.Find("CashCheckLine1/0")!.Position),
            roads.MoveInClothChange_1!,
            Points(locker.Find("Change0/LineCheck")!.Position, locker.Find("Change0/0")!.Position),
            roads.ClothChangeMoveToClassRoom_1!,
            Points(FindPath("ClassRoomQueueLines/ClassRoom_1/QueueLine/LineCheck")!.Position),
            classRoom.enterDoorPosArray,
            Points(classRoom.GetEnterPos()[0], classRoom.presit_2_PosArray[0], classRoom.GetSeatPos(0)),
        };
        var student = new GameObject("student");
        student.Transform.Position = new Vector3(-28, 0, 50);
        var nav = student.AddComponent<SimpleNavigate>();
        nav.EnableRotation = false;
        var longest = 0f;
        foreach (var leg in legs)
        {
            nav.MoveToPointList(leg);
            var frames = 0;
            var before = student.Transform.Position;
            // The frame limit stops a leg that never ends from hanging the run. The student is
            // then still moving, and the assertion after the loop fails.
            while (nav.IsMoving() && frames++ < 5000)
            {
                EngineHost.Step();
                // Keeps the longest move made in one step over all legs. It is compared at the end
                // with 5/60, about 0.083 units, plus a little for rounding.
                longest = MathF.Max(longest, Vector3.Distance(before, student.Transform.Position));
                before = student.Transform.Position;
            }
            Assert.False(nav.IsMoving());
            Assert.True(Vector3.Distance(leg[^1], student.Transform.Position) < 0.1f);
        }
        Assert.True(Vector3.Distance(classRoom.GetSeatPos(0), student.Transform.Position) < 0.1f);
        Assert.True(longest <= 5f / 60f + 1e-4f); // it walked, never jumped
    }
}
