using Hexhall.Engine;
using Hexhall.Rooms;
using Hexhall.Tests.Screens.Main;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Rooms.Cashier;

/// <summary>
/// The cashiers at the sign-up desks are figures with an animator, as the desk asks for: each chapter's desk
/// finds one behind every PC and it works while the desk serves and idles after, both clips of positive length.
/// Each PC also holds its window's desk, so a window in service shows a counter between its cashier and the
/// student served, and a window not yet bought shows neither; the dormitory desk's cashier stands in its own room,
/// a counter in front of each of its lines.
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

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_dormitory_desks_cashier_stands_in_its_room_behind_a_counter_for_each_line(int chapter)
    {
        EnterChapter(chapter, filled: chapter > 1);
        EngineHost.Step(5);

        var desk = CashCheckMgr.Instance.GetCashCheck(2)!;
        var room = GroundFootprint.Of(GameObject.Find("Rooms/CashCheck_2/Floor")!.GetComponent<ShapeRenderer>()!);
        // Chapter 1 shows it with the campus's back area, where the desk stands; closed or open, it stands in place.
        var dorm = GroundFootprint.Root("ground").Find("ground4/ground4_weiqiang/dorm")!;
        var cashier = dorm.Find("Casher")!.Position;
        Assert.True(cashier.X > room.Min.X && cashier.X < room.Max.X && cashier.Z > room.Min.Y && cashier.Z < room.Max.Y,
            $"chapter {chapter}: the dormitory desk's cashier stands at {cashier}, outside its room");
        var counters = GroundFootprint.Descendants(dorm).Where(t => t.Name == "Counter").Select(t => GroundFootprint.OfShownOrHidden(t)).ToList();
        Assert.Equal(2, desk.CashCheckQueueLineArray.Length);
        foreach (var line in desk.CashCheckQueueLineArray)
        {
            var head = line.GetQueuePos(0);
            Assert.True(counters.Any(c => c.Min.X <= head.X && head.X <= c.Max.X && cashier.Z + FigureClearance <= c.Min.Y && c.Max.Y + FigureClearance <= head.Z),
                $"chapter {chapter}: no counter between the cashier (z {cashier.Z}) and the line's head at {head}");
        }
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
