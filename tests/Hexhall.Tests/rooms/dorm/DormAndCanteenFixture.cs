using System.Numerics;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Rooms.Dorm;

/// <summary>
/// The shipped chapter 1 past its tutorial with five classrooms open, so the first dormitory and the canteen
/// stand as build signs; taps go through the pointer like a player's. The spawner is stopped so that only
/// the students a test sends are about.
/// </summary>
public abstract class DormAndCanteenFixture : HomeScreensFixture
{
    protected void EnterSchoolWithFiveClassrooms(BigInteger gold, int stars = 500)
    {
        EnterChapter();
        for (var b = 2; b <= 5; b++) ClassRoomMgr.Instance.UnLockClassRoom(b, b);
        PlayerDataMgr.SetGold(gold - PlayerDataMgr.GetGold(-1), -1);
        Save.chapterDic![1].schoolStar = stars;
        SceneManager.LoadSceneNow("Capter_1");
        EngineHost.Step(2);
        AIGenerator.Instance?.SetDonGenAi();
        // The students the rooms seated at the start would earn meanwhile; the test counts only its own.
        EngineHost.Step(12);
        foreach (var student in SceneObject.FindObjectsOfType<AILogic>()) if (student.m_isInit) student.Despawn();
    }

    protected static LiveRoomSave? Dorm(int id) => PlayerDataMgr.GetLiveRoomData(id, -1, -1);
    protected static CanTingRoomSave? Canteen => PlayerDataMgr.GetCanTingRoomData(1, -1);

    /// <summary>Runs frames until the condition holds or the time is up; true when it held.</summary>
    protected static bool RunUntil(Func<bool> done, float seconds)
    {
        for (var i = 0; i < seconds * 60 && !done(); i++) EngineHost.Step();
        return done();
    }

    /// <summary>A tap on the room the way the scene's tap router hands it on.</summary>
    protected static void TapRoom(TagType tag, GameObject slot)
    {
        var route = TapRoutes.Table.First(r => r.Tag == tag);
        route.Act(slot.Transform);
        // A screen opened by the tap grows in for a moment before its buttons can be hit.
        EngineHost.Step(90);
    }

    protected static GameObject DormSlot(int id) => GameObject.Find("Rooms/LiveRooms/LiveRoom_" + id)!;
    protected static GameObject CanteenSlot => GameObject.Find("Rooms/CanTingRoom")!;

    /// <summary>Builds the first dormitory and the canteen through their signs and waits for their openings.</summary>
    protected void BuildDormAndCanteen()
    {
        TapRoom(TagType.LiveRoom, DormSlot(1));
        Assert.True(RunUntil(() => Dorm(1)?.roomState == RoomState.Open && !EffectMgrBusy, 20f), "the dormitory did not open");
        TapRoom(TagType.CanTingRoom, CanteenSlot);
        Assert.True(RunUntil(() => Canteen?.roomState == RoomState.Open && !EffectMgrBusy, 20f), "the canteen did not open");
        // The first canteen asks the player for a review; the test declines it.
        UIMgr.HideUI<ReviewPanel>();
        EngineHost.Step(30);
    }

    /// <summary>
    /// The spawner's stop does not hold every newcomer already on its way; each pays its sign-up fee, so the
    /// gold is the expected amount plus whole fees.
    /// </summary>
    protected static void AssertGoldIsPlusSignUps(BigInteger expected)
    {
        var extra = PlayerDataMgr.GetGold(-1) - expected;
        var fee = CashCheckQueueLine.SignUpFee();
        Assert.True(extra >= 0 && extra % fee == 0, $"gold {PlayerDataMgr.GetGold(-1)}, expected {expected} and sign-ups of {fee}");
    }

    private static bool EffectMgrBusy => UIMgr.GetUI<CoveringPanel>() is { } cover && cover.GameObject.ActiveSelf;

    protected static AILogic NewStudent() => AIGenerator.Instance!.GeneraOneAI(10000, 0)!;

    /// <summary>A student of the fifth classroom at the start of the way from the sign-up desk to the dormitory desk.</summary>
    protected static AILogic NewStudentBoundForDesk2()
    {
        var student = NewStudent();
        student.Transform.Position = RoadPathMgr.Instance.CashCheck1_To_CashCheck2?[0] ?? student.Transform.Position;
        student.m_studyClassIndex = 5;
        return student;
    }
}
