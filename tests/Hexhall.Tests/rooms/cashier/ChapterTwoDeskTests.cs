/*
 * Runs chapter 2 as a player meets it, with real scene objects, the desk manager and the desk's
 * screen, and checks that doors, lines, students and taps agree with the records. Most tests begin
 * with EnterWithDeskThree, then act through CashCheckMgr or by tapping and pressing, and let
 * engine time pass before they look. Buying a line has two stages that the tests keep apart: the
 * saved record grows first, and the desk's own cashCheckCount follows when the unlock is shown.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;
using Hexhall.Tests.Rooms.Campus;

namespace Hexhall.Tests.Rooms.Cashier;

/// <summary>
/// Chapter 2's desks in the shipped scene: the cloakroom's door and desk 3's doors, the queues filled at the
/// chapter's start, desk 3's second line and the tap that opens desk 3's screen.
/// </summary>
public class ChapterTwoDeskTests : CampusScreensFixture
{
    /// <summary>
    /// AddThirdCashData is the step that opens desk 3, and it needs the chapter entered first. The
    /// two frames afterwards let the scene catch up before a test reads it.
    /// </summary>
    private void EnterWithDeskThree()
    {
        EnterChapter(2, filled: true);
        AIGenerator.Instance?.SetDonGenAi();
        CashCheckMgr.Instance.AddThirdCashData();
        EngineHost.Step(2);
    }

    /// <summary>
    /// The cast gives access to the door members, which the manager's common desk type is not used
    /// for here. It is called for desks 2 and 3; a desk of another class would throw.
    /// </summary>
    private static CashCheck_1_1_02 Desk(int id) => (CashCheck_1_1_02)CashCheckMgr.Instance.GetCashCheck(id)!;

    [Fact]
    public void The_cloakroom_and_desk_three_stand_their_doors_and_swing_them_open_and_shut()
    {
        EnterWithDeskThree();
        var cloak = Desk(2);
        var three = Desk(3);

        Assert.Single(cloak.dormAnimation);
        Assert.Equal(2, three.dormAnimation.Count);
        Assert.NotNull(three.outDormAniation);
        Assert.NotSame(three.dormAnimation[0], three.dormAnimation[1]);
        var parent = GameObject.Find("DormParent")!.Transform;
        // Four doors share this parent: the cloakroom's one, desk 3's two ways in and its one way
        // out.
        Assert.Equal(4, parent.ChildCount);

        three.PlayDoorInAnimation(1, true);
        Assert.True(three.dormAnimation[1].IsPlayingClip("open"));
        three.PlayDoorInAnimation(1, false);
        Assert.True(three.dormAnimation[1].IsPlayingClip("close"));
        cloak.PlayDoorInAnimation(0, true);
        Assert.True(cloak.dormAnimation[0].IsPlayingClip("open"));

        // The way out opens for a leaver, stays open while more come and shuts 0.65 s after the last.
        three.PlayDoorOutAnimation();
        Assert.True(three.outDormAniation!.IsPlayingClip("open"));
        EngineHost.RunFor(0.5f);
        three.PlayDoorOutAnimation();
        EngineHost.RunFor(0.5f);
        // One second after the first leaver but 0.5 s after the second, the door must still be
        // open: each leaver restarts the 0.65 s wait. Another 0.3 s makes it 0.8 s, past the wait.
        Assert.False(three.outDormAniation.IsPlayingClip("close"));
        EngineHost.RunFor(0.3f);
        Assert.True(three.outDormAniation.IsPlayingClip("close"));
        Assert.False(three.m_close);

        // A desk set up again keeps the doors it has.
        three.Init();
        Assert.Equal(2, three.dormAnimation.Count);
        Assert.Equal(4, parent.ChildCount);
    }

    [Fact]
    public void Desk_three_shuts_its_second_doorway_until_its_second_line_opens_and_then_serves_that_line()
    {
        EnterWithDeskThree();
        var three = Desk(3);
        var door = three.cashChecK_3_2_DormTrans!;
        Assert.False(door.Find("dorm2/men1")!.GameObject.ActiveSelf);
        Assert.False(door.Find("dorm2/men2")!.GameObject.ActiveSelf);
        Assert.NotNull(three.noEntry);
        Assert.True(three.cashChecK_3_1_DormTrans!.Find("dorm2/men1")!.GameObject.ActiveSelf);

        // Bought on the desk's screen: the record grows at once, the line takes students once the effect has played.
        CashCheckMgr.Instance.UnLockOneLine(3);
        Assert.Equal(1, three.cashCheckCount);
        // The effect's buildId picks the desk. This call, not the purchase, raises cashCheckCount,
        // shows the doorway's two parts and clears noEntry.
        CashCheckMgr.Instance.UnLock_RenderModel(new UpgradeEff { effid = Eff_Id.CamTo_CashCheck, buildId = 3 });
        Assert.Equal(2, three.cashCheckCount);
        Assert.True(door.Find("dorm2/men1")!.GameObject.ActiveSelf);
        Assert.True(door.Find("dorm2/men2")!.GameObject.ActiveSelf);
        Assert.Null(three.noEntry);

        var second = three.GetCashCheckQueueLineByIndex(1);
        Assert.NotNull(second);
        var first = three.GetCashCheckQueueLineByIndex(0)!;
        // One student in the first line makes the second, empty one the shorter, so the newcomer
        // must go there. The target index counts from zero.
        first.AddAiToQueue(AIGenerator.Instance!.GeneraOneAI(10000, 0)!);
        var comer = AIGenerator.Instance.GeneraOneAI(10000, 0)!;
        three.OnArrivedCheckPoint(comer);
        Assert.Same(second, comer.queueLine);
        Assert.Equal(1, comer.tagetCashIndex);
    }

    [Fact]
    public void At_the_chapter_start_every_desk_line_holds_two_to_four_of_its_own_kind_of_student()
    {
        EnterWithDeskThree();
        // Desk 3 gets no students unless 60001 is in this dictionary, so it is added here; TryAdd
        // leaves an entry that is already there alone.
        PlayerDataMgr.g_playerData!.haveWizardGuideDic ??= new();
        PlayerDataMgr.g_playerData.haveWizardGuideDic.TryAdd(60001, new HaveWizardGuideSave(60001, 0));
        // Students already on the campus are removed and the desks set up afresh, so that the
        // queues counted below come from AddFakeAI alone.
        foreach (var student in SceneObject.FindObjectsOfType<AILogic>()) if (student.m_isInit) student.Despawn();
        foreach (var d in CashCheckMgr.Instance.cashCheckBasArray) d.Init();
        EngineHost.Step();

        CashCheckMgr.Instance.AddFakeAI(2);

        for (var id = 1; id <= 3; id++)
        {
            var desk = CashCheckMgr.Instance.GetCashCheck(id)!;
            // Without this check a desk with no open line would skip the loop below and pass
            // untested.
            Assert.True(desk.cashCheckCount >= 1);
            for (var i = 0; i < desk.cashCheckCount; i++)
            {
                var line = desk.GetCashCheckQueueLineByIndex(i)!;
                var queue = line.GetInQueueLineAiList();
                Assert.InRange(queue.Count, 2, 4);
                // Desk 3's head waits for a bed, and no dormitory of its is open at the chapter's start.
                if (id != 3) Assert.True(line.IsShowCD(), $"desk {id} line {i} does not serve its head");
                foreach (var s in queue)
                {
                    Assert.True(s.m_isPassedLineCheck);
                    switch (id)
                    {
                        case 1:
                            Assert.Equal(1, s.m_studyClassIndex);
                            // Desk 1 may hold two kinds: Mugua_1 must carry the bag and Mugua_2
                            // must not. A student of another kind fails.
                            Assert.True(s.studyType == StudyType.Mugua_1 ? s.GetHaveLiveRoomBag() : s.studyType == StudyType.Mugua_2 && !s.GetHaveLiveRoomBag());
                            break;
                        case 2:
                            Assert.Equal(StudyType.Mugua_1, s.studyType);
                            Assert.Equal(1, s.m_studyClassIndex);
                            break;
                        case 3:
                            Assert.Equal(3, s.m_studyClassIndex);
                            break;
                    }
                }
            }
        }
    }

    [Fact]
    public void Desk_three_gets_no_students_at_the_start_without_its_magician_kind()
    {
        EnterWithDeskThree();
        PlayerDataMgr.g_playerData!.haveWizardGuideDic?.Remove(60001);
        foreach (var student in SceneObject.FindObjectsOfType<AILogic>()) if (student.m_isInit) student.Despawn();
        foreach (var d in CashCheckMgr.Instance.cashCheckBasArray) d.Init();

        CashCheckMgr.Instance.AddFakeAI(2);

        Assert.Empty(Desk(3).GetCashCheckQueueLineByIndex(0)!.GetInQueueLineAiList());
        // Desk 1 is the control: its students show that the filling did run, so desk 3's empty
        // line is due to the missing entry.
        Assert.NotEmpty(CashCheckMgr.Instance.GetCashCheck(1)!.GetCashCheckQueueLineByIndex(0)!.GetInQueueLineAiList());
    }

    [Fact]
    public void A_line_bought_on_desk_threes_screen_shows_desk_three_as_it_opens_and_then_serves()
    {
        EnterWithDeskThree();
        // Plenty of gold and stars, so that neither can keep the unlock button from working.
        PlayerDataMgr.SetGold(1_000_000_000, -1);
        PlayerDataMgr.FindChapter(-1)!.schoolStar = 1000;
        var three = Desk(3);
        var box = GameObject.Find("ground/DaTingOther/ThirdCashCheckOther")!.Transform;
        TapScene(box);
        var panel = UIMgr.GetUI<CashCheckPanel>()!;
        Assert.Equal(3, panel.CashCheckID);
        var unlock = panel.MidBG_Trans!.GetChild(5);
        Press(unlock.Find("UpgradeBtnGroup/Upgrade_Btn")!.GameObject.GetComponent<Button>());
        Assert.Equal(2, PlayerDataMgr.GetCashCheckDataList(3, -1)!.Count);
        // The purchase is already in the record, but the desk still works one line; the second
        // opens after the screen is closed and the effect has played.
        Assert.Equal(1, three.cashCheckCount);

        // The camera is slid away first, so only the unlock's own move can bring desk 3 back to the middle.
        Camera.Main!.Transform.Position += new System.Numerics.Vector3(25, 0, 40);
        Press(panel.CloseBtn_Btn);
        EngineHost.RunFor(6f);
        Assert.False(Shown<CashCheckPanel>());
        Assert.Equal(2, three.cashCheckCount);
        var centre = GlobeFunction.Instance.CalcScreenCenterPosOnPanel();
        // Distance is measured on the ground, by X and Z. The slide of 25 and 40 moved the camera
        // about 47 units, so ending within 3 of the desk takes a real move back.
        Assert.InRange(System.Numerics.Vector2.Distance(new(centre.X, centre.Z), new(box.Position.X, box.Position.Z)), 0f, 3f);

        // The campus still answers: a tap on desk 1 opens its screen.
        TapScene(GameObject.Find("Rooms/CashCheck_1")!.Transform);
        Assert.True(Shown<CashCheckPanel>());
        Assert.Equal(1, UIMgr.GetUI<CashCheckPanel>()!.CashCheckID);
    }

    [Fact]
    public void A_tap_on_desk_three_opens_its_screen_once_it_is_open_and_nothing_before()
    {
        // EnterWithDeskThree is not used here because it would open desk 3 before the first tap.
        // The tap box is in the scene from the start, so it is the missing record that keeps the
        // screen shut.
        EnterChapter(2, filled: true);
        var box = GameObject.Find("ground/DaTingOther/ThirdCashCheckOther")!.Transform;
        TapScene(box);
        Assert.False(Shown<CashCheckPanel>());

        CashCheckMgr.Instance.AddThirdCashData();
        TapScene(box);
        Assert.True(Shown<CashCheckPanel>());
        Assert.Equal(3, UIMgr.GetUI<CashCheckPanel>()!.CashCheckID);
    }
}
