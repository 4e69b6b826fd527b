using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Screens.Main;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Rooms.Cashier;

/// <summary>
/// The cashiers at the sign-up desks are figures with an animator, as the desk asks for: each chapter's desk
/// finds one behind every PC and it works while the desk serves and idles after, both clips of positive length.
/// Each PC also holds its window's desk, so a window in service shows a counter between its cashier and the
/// student served, and a window not yet bought shows neither; each dormitory desk works a cashier of its own in its
/// room, a counter in front of each of its lines.
/// </summary>
public class DeskCashierFigureTests : HomeScreensFixture
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_sign_up_desk_has_a_cashier_figure_that_works_and_idles(int chapter)
    {
        EnterChapter(chapter);
        EngineHost.Step(5);

        Assert.DoesNotContain("找不到动画组件", Errors);
        var pcs = GameObject.Find("dating_pc")!.Transform;
        Assert.Equal(5, pcs.ChildCount);
        for (var i = 0; i < pcs.ChildCount; i++)
            Assert.True(pcs.GetChild(i).Find("Casher")?.GetComponent<Animator>()?.Transform.Find("body") is not null, $"PC{i + 1}: no cashier figure");
        var desks = SceneObject.FindObjectsOfType<CashCheck_1_1_01>();
        Assert.NotEmpty(desks);
        foreach (var desk in desks)
            for (var i = 0; i < desk.chsherAnimationList.Count; i++)
            {
                desk.PlayCasherWorkAnimation(i);
                Assert.True(desk.chsherAnimationList[i].GetCurrentAnimatorStateInfo(0) is { Length: > 0f } work && work.IsName("work"));
                desk.PlayCasherRandomAnimation(i);
                Assert.True(desk.chsherAnimationList[i].GetCurrentAnimatorStateInfo(0) is { Length: > 0f } idle && idle.IsName("idle"));
            }
    }

    /// <summary>About half a figure's depth: how far the counter keeps from where the cashier and the student stand.</summary>
    private const float FigureClearance = 0.2f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_window_has_its_desk_between_cashier_and_queue_head_shown_with_the_window(int chapter)
    {
        // A later chapter's records as a new chapter starts: the desk's first window open.
        EnterChapter(chapter, filled: chapter > 1);
        EngineHost.Step(5);

        var desk = SceneObject.FindObjectsOfType<CashCheck_1_1_01>().Single();
        var pcs = GameObject.Find("dating_pc")!.Transform;
        var wall = GroundFootprint.Of(GameObject.Find("Rooms/CashCheck_1/WallFront")!.GetComponent<ShapeRenderer>()!);
        Assert.Equal(pcs.ChildCount, desk.CashCheckQueueLineArray.Length);
        var faults = new List<string>();
        for (var i = 0; i < pcs.ChildCount; i++)
        {
            var pc = pcs.GetChild(i);
            if (pc.Find("Desk/Counter") is not { } counterNode)
            {
                faults.Add($"PC{i + 1} has no desk");
                continue;
            }
            var counter = GroundFootprint.OfShownOrHidden(counterNode);
            var cashier = pc.Find("Casher")!.Position;
            var head = desk.CashCheckQueueLineArray[i].GetQueuePos(0);
            if (!(cashier.Z + FigureClearance <= counter.Min.Y && counter.Max.Y + FigureClearance <= head.Z))
                faults.Add($"PC{i + 1}: the counter (z {counter.Min.Y}..{counter.Max.Y}) is not between the cashier (z {cashier.Z}) and the queue's head (z {head.Z})");
            if (cashier.X < counter.Min.X || cashier.X > counter.Max.X || head.X < counter.Min.X || head.X > counter.Max.X)
                faults.Add($"PC{i + 1}: the counter (x {counter.Min.X}..{counter.Max.X}) is not in front of its cashier and queue (x {cashier.X}, {head.X})");
            if (GroundFootprint.Overlap(GroundFootprint.OfShownOrHidden(pc.Find("Desk")!), wall)) faults.Add($"PC{i + 1}: the desk stands in the front wall");
            for (var j = 0; j < i; j++)
                if (GroundFootprint.Overlap(GroundFootprint.OfShownOrHidden(pc.Find("Desk")!), GroundFootprint.OfShownOrHidden(pcs.GetChild(j).Find("Desk")!)))
                    faults.Add($"PC{i + 1}'s desk meets PC{j + 1}'s");
        }
        Assert.True(faults.Count == 0, $"chapter {chapter}: " + string.Join("; ", faults));

        // A window bought brings its desk with its cashier once the unlock effect reaches the desk; the windows still
        // for sale show neither.
        Assert.Equal(1, desk.cashCheckCount);
        AssertDesksFollowTheWindows(pcs, desk);
        CashCheckMgr.Instance.UnLockOneLine(1);
        desk.UnLock_RenderModel();
        Assert.Equal(2, desk.cashCheckCount);
        AssertDesksFollowTheWindows(pcs, desk);
    }

    /// <summary>
    /// The dormitory desks (desk 2 in chapters 1 to 3, and chapter 2's desk 3 between its dormitories): each works a
    /// cashier of its own, standing where a player taps the desk, behind a counter in front of each of its lines;
    /// no counter runs into a wall of the desk's room or into another room, and the desk's tap box covers no other room's.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 2)]
    public void The_dormitory_desks_cashier_stands_in_its_room_behind_a_counter_for_each_line(int chapter, int deskId)
    {
        EnterChapter(chapter, filled: chapter > 1);
        // The desk opened as the game opens it (desk 2 of chapters 1 and 3 with the fourth classroom, desk 3 with the library).
        CashCheckMgr.Instance.AddCashCheckData(deskId);
        EngineHost.Step(5);

        var desk = CashCheckMgr.Instance.GetCashCheck(deskId)!;
        var name = $"chapter {chapter} desk {deskId}";
        // The desk's cashier is the figure it works: the one it plays "work" on while it serves.
        var figure = Assert.Single(desk.chsherAnimationList);
        var cashier = figure.Transform.Position;
        var tapped = SceneObject.FindObjectsOfType<CashCheckBandID>().Single(b => b.CashCheckID == deskId).Transform;
        var tap = GroundFootprint.Of(tapped.GetComponent<BoxCollider>()!);
        Assert.True(cashier.X > tap.Min.X && cashier.X < tap.Max.X && cashier.Z > tap.Min.Y && cashier.Z < tap.Max.Y,
            $"{name}: the cashier it works stands at {cashier}, outside the desk's room");
        // Her holder places her and her desk's counters; in chapter 1 it shows with the campus's back area, where the
        // desk stands, so the counters are measured in place, shown or not.
        var holder = figure.Transform.Parent!;
        var counters = GroundFootprint.Descendants(holder.Parent!).Where(t => t.Name == "Counter").Select(t => GroundFootprint.OfShownOrHidden(t)).ToList();
        Assert.Equal(2, desk.CashCheckQueueLineArray.Length);
        var faults = new List<string>();
        foreach (var line in desk.CashCheckQueueLineArray)
        {
            var head = line.GetQueuePos(0);
            if (!counters.Any(c => c.Min.X <= head.X && head.X <= c.Max.X && cashier.Z + FigureClearance <= c.Min.Y && c.Max.Y + FigureClearance <= head.Z))
                faults.Add($"no counter between the cashier (z {cashier.Z}) and the line's head at {head}");
        }

        var rooms = GroundFootprint.Root("Rooms");
        var ownWalls = GroundFootprint.Descendants(tapped).Where(t => t.Name.StartsWith("Wall", StringComparison.Ordinal))
            .Select(t => (t.Name, Foot: GroundFootprint.Of(t.GetComponent<ShapeRenderer>()!))).ToList();
        var otherRooms = GroundFootprint.Descendants(rooms).Where(t => t != tapped && t.GetComponent<BoxCollider>() is not null)
            .Select(t => (t.Name, Foot: GroundFootprint.Of(t.GetComponent<BoxCollider>()!))).ToList();
        foreach (var counter in counters)
        {
            foreach (var wall in ownWalls.Where(w => GroundFootprint.Overlap(counter, w.Foot))) faults.Add($"a counter at {counter.Min}..{counter.Max} stands in the room's {wall.Name}");
            foreach (var room in otherRooms.Where(r => GroundFootprint.Overlap(counter, r.Foot))) faults.Add($"a counter at {counter.Min}..{counter.Max} runs into {room.Name}");
        }
        foreach (var room in otherRooms.Where(r => GroundFootprint.Overlap(tap, r.Foot))) faults.Add($"the desk's tap box covers {room.Name}'s");
        Assert.True(faults.Count == 0, $"{name}: " + string.Join("; ", faults));
    }

    /// <summary>
    /// A dormitory desk not yet open shows no cashier and no counter: she and her counters come with the desk, as the
    /// game opens it (desk 2 with the fourth classroom, which also opens chapter 1's back area; chapter 2's desk 3 with
    /// the library), and stand there again when the chapter is entered once more.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 2)]
    public void A_dormitory_desks_cashier_and_counters_show_only_once_the_desk_is_open(int chapter, int deskId)
    {
        EnterChapter(chapter, filled: chapter > 1);
        EngineHost.Step(5);
        Assert.False(PlayerDataMgr.GetCashCheckDataDic(-1)!.ContainsKey(deskId));
        var path = CashCheck_1_1_02.CasherPath(deskId);
        Transform Holder() => GameObject.Find(path[..path.IndexOf('/')])!.Transform.Find(path[(path.IndexOf('/') + 1)..])!.Parent!;
        List<string> Shown() => GroundFootprint.Descendants(Holder()).Prepend(Holder())
            .Where(t => t.Name is "Casher" or "Counter" && t.GameObject.ActiveInHierarchy).Select(t => t.Name).ToList();
        Assert.True(Shown().Count == 0, $"chapter {chapter} desk {deskId} not open shows: {string.Join(", ", Shown())}");

        if (deskId == 3) CashCheckMgr.Instance.AddThirdCashData();
        else if (chapter == 1)
            for (var b = 2; b <= 4; b++)
            {
                ClassRoomMgr.Instance.UnLockClassRoom(b, b);
                EngineHost.RunFor(8f);
            }
        else CashCheckMgr.Instance.CheckUnLockCashCheck2(4);
        EngineHost.Step(2);
        Assert.True(PlayerDataMgr.GetCashCheckDataDic(-1)!.ContainsKey(deskId));
        Assert.Equal(["Casher", "Counter"], Shown().Distinct().Order());

        SceneManager.LoadSceneNow($"Capter_{chapter}");
        EngineHost.Step(5);
        Assert.Equal(["Casher", "Counter"], Shown().Distinct().Order());
    }

    /// <summary>
    /// The red "full" markers (a dormitory desk's when no bed is free, the sign-up desk's per line when the changing
    /// room is full) float over their desk, and as the camera sees the campus none of them covers a cashier at work:
    /// the player reads both the marker and the figure it stands over.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_full_marker_covers_a_cashier_as_the_camera_sees_the_campus(int chapter)
    {
        EnterChapter(chapter, filled: chapter > 1);
        CashCheckMgr.Instance.AddCashCheckData(2);
        if (chapter == 2) CashCheckMgr.Instance.AddCashCheckData(3);
        // Chapter 1's dormitory desk stands in the back area, shown from the fourth classroom on.
        if (chapter == 1) BlockMgr.Instance.UnLockBlock(4);
        var signUp = OpenEverySignUpLine();

        var cam = CarmerMgr.Instance!.MainCamera!;
        var cashiers = CashCheckMgr.Instance.cashCheckBasArray.SelectMany(d => d.chsherAnimationList.Select(f => (Desk: d.m_cashCheckID, Figure: f.Transform)))
            .Where(c => c.Figure.GameObject.ActiveInHierarchy).ToList();
        Assert.Contains(cashiers, c => c.Desk == 2);
        var local = LocalMgr.Instance;
        var markers = new[]
        {
            (nameof(local.BedFullShowImg), local.BedFullShowImg), (nameof(local.BedFullShowImg2), local.BedFullShowImg2),
            (nameof(local.LodkerFullShowImg_1), local.LodkerFullShowImg_1), (nameof(local.LodkerFullShowImg_2), local.LodkerFullShowImg_2),
            (nameof(local.LodkerFullShowImg_3), local.LodkerFullShowImg_3),
        }.Where(m => m.Item2 is not null).ToList();
        Assert.Equal(chapter == 2 ? 5 : 4, markers.Count);
        var faults = new List<string>();
        foreach (var (name, marker) in markers)
        {
            // The marker as it shows when its desk is full: its own parts, not the marker's hidden resting state.
            var sign = OnScreen(marker!.Transform, cam, t => t == marker.Transform || t.GameObject.ActiveSelf);
            foreach (var (desk, figure) in cashiers)
                if (sign.Covers(OnScreen(figure, cam, t => t.GameObject.ActiveInHierarchy)))
                    faults.Add($"{name} at {marker.Transform.Position} covers desk {desk}'s cashier at {figure.Position}");
        }
        Assert.True(faults.Count == 0, $"chapter {chapter}: " + string.Join("; ", faults));
    }

    /// <summary>
    /// Chapter 4's sign-up desk shows the same "changing room full" marker over each of its first three lines: each
    /// stands over its own window's cashier (within half a window's width of her), its ball clear of every cashier as
    /// the camera sees the campus, and not where the marker's model rests by itself (the world's middle).
    /// </summary>
    [Fact]
    public void Chapter_4s_line_markers_stand_over_their_own_cashier()
    {
        EnterChapter(4, filled: true);
        var signUp = OpenEverySignUpLine();

        var cam = CarmerMgr.Instance!.MainCamera!;
        var cashiers = signUp.chsherAnimationList.Select(f => f.Transform).Where(f => f.GameObject.ActiveInHierarchy).ToList();
        Assert.True(cashiers.Count >= 3, $"{cashiers.Count} cashiers at work");
        var local = LocalMgr.Instance;
        var markers = new[] { local.LodkerFullShowImg_1, local.LodkerFullShowImg_2, local.LodkerFullShowImg_3 };
        for (var line = 0; line < markers.Length; line++)
        {
            var marker = markers[line]!.Transform;
            var own = cashiers[line].Position;
            var flat = new System.Numerics.Vector2(marker.Position.X - own.X, marker.Position.Z - own.Z).Length();
            Assert.True(flat < 1f, $"line {line + 1}'s marker at {marker.Position} stands {flat:0.0} away from its cashier at {own}");
            var sign = OnScreen(marker, cam, t => t == marker || t.GameObject.ActiveSelf);
            foreach (var figure in cashiers)
                Assert.False(sign.Covers(OnScreen(figure, cam, t => t.GameObject.ActiveInHierarchy)), $"line {line + 1}'s marker covers the cashier at {figure.Position}");
        }
    }

    // Every window of the sign-up desk bought, as a grown school has them: a cashier at work behind each.
    private static CashCheckBase OpenEverySignUpLine()
    {
        var signUp = CashCheckMgr.Instance.GetCashCheck(1)!;
        while (!CashCheckMgr.Instance.IsAllLineUnlock(signUp.cashCheckCount))
        {
            CashCheckMgr.Instance.UnLockOneLine(1);
            signUp.UnLock_RenderModel();
        }
        EngineHost.Step(3);
        return signUp;
    }

    // What the camera draws of a model, in window pixels: each shape by its corners, a sphere by its outline.
    private static ScreenBox OnScreen(Transform model, Camera cam, Func<Transform, bool> shown)
    {
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        var pixelsPerUnit = MathF.Abs(cam.WorldToScreenPoint(System.Numerics.Vector3.UnitX).X - cam.WorldToScreenPoint(System.Numerics.Vector3.Zero).X);
        foreach (var shape in model.GameObject.GetComponentsInChildren<ShapeRenderer>(true))
        {
            var visible = true;
            for (var t = shape.Transform; t is not null && t != model.Parent; t = t.Parent) visible &= shown(t);
            if (!visible) continue;
            var points = new List<(float X, float Y, float R)>();
            if (shape.Shape == ShapeKind.Sphere)
            {
                var middle = cam.WorldToScreenPoint(shape.Transform.TransformPoint(shape.Offset));
                points.Add((middle.X, middle.Y, shape.Size.X * shape.Transform.LossyScale.X / 2f * pixelsPerUnit));
            }
            else
                for (var corner = 0; corner < 8; corner++)
                {
                    var at = new System.Numerics.Vector3((corner & 1) - 0.5f, ((corner >> 1) & 1) - 0.5f, ((corner >> 2) & 1) - 0.5f) * shape.Size + shape.Offset;
                    var p = cam.WorldToScreenPoint(shape.Transform.TransformPoint(at));
                    points.Add((p.X, p.Y, 0f));
                }
            foreach (var (x, y, r) in points)
            {
                left = MathF.Min(left, x - r);
                right = MathF.Max(right, x + r);
                top = MathF.Min(top, y - r);
                bottom = MathF.Max(bottom, y + r);
            }
        }
        return new ScreenBox(left, top, right, bottom);
    }

    private static void AssertDesksFollowTheWindows(Transform pcs, CashCheckBase desk)
    {
        for (var i = 0; i < pcs.ChildCount; i++)
        {
            var pc = pcs.GetChild(i);
            Assert.True(pc.Find("Desk")!.GameObject.ActiveInHierarchy == i < desk.cashCheckCount, $"PC{i + 1}'s desk with {desk.cashCheckCount} windows open");
            Assert.Equal(pc.Find("Desk")!.GameObject.ActiveInHierarchy, pc.Find("Casher")!.GameObject.ActiveInHierarchy);
        }
    }
}
