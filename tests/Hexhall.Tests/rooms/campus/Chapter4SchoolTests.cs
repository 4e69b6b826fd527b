using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Campus;

/// <summary>Chapter 4's school: its classrooms, the sign-up desk and the changing room, at its own scale.</summary>
public class Chapter4SchoolTests : CampusScreensFixture
{
    /// <summary>A school past the first tutorial that entered chapter 4 as the map enters a chapter, then its scene.</summary>
    private void EnterChapter4()
    {
        EnterChapter();
        GameMgr.Instance.AddNewChapter(4);
        SceneManager.LoadSceneNow("Capter_4");
        EngineHost.Step(2);
    }

    private static int Students() => PoolMgr.Instance.Pool.GetPrefabPool(AIGenerator.BodyTemplate)?.Spawned.Count ?? 0;

    [Fact]
    public void A_new_chapter_4_starts_from_the_sign_of_its_first_classroom_with_its_own_gold()
    {
        EnterChapter4();
        var chapter = Save.chapterDic![4];

        Assert.Equal(RoomState.WaitOpen, Assert.Single(chapter.classRoomSaveDic!).Value.roomState);
        Assert.Equal(Hexhall.Config.ChapterMap_Data.DataArray[3].InitGold, chapter.new_gold);
        var sign = SceneObject.FindObjectsOfType<WaitOpen>().Single(s => s.GameObject.ActiveInHierarchy && s.m_tagType == TagType.ClassRoom);
        Assert.True(sign.CanUnLock!.ActiveSelf);
    }

    [Fact]
    public void Its_students_sign_up_change_study_and_pay_and_leave_by_the_campus_ways_out()
    {
        EnterChapter4();
        var room = Save.chapterDic![4].classRoomSaveDic![1];
        room.roomState = RoomState.Open;
        room.unLockSitCount = 6;
        SceneManager.LoadSceneNow("Capter_4");
        EngineHost.Step(2);
        var gold = PlayerDataMgr.GetGold(4);

        EngineHost.RunFor(240f);

        Assert.True(room.LearningSuccCount > 0, "no lesson of classroom 1 succeeded");
        Assert.True(PlayerDataMgr.GetGold(4) > gold + PlayerDataMgr.GetClassRoomTuition(1, 1));
        // Students come and go: the crowd stays about what the lines and the classroom hold.
        Assert.InRange(Students(), 1, 40);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_plots_chapter_4_never_builds_take_no_taps()
    {
        EnterChapter4();

        foreach (var path in BlockMgr.UnbuiltPlots_Chapter_4)
            Assert.All(GameObject.Find(path)!.GetComponentsInChildren<BoxCollider>(true), box => Assert.False(box.Enabled, path));
        Assert.True(GameObject.Find("Rooms/ClassRooms/ClassRoom_1")!.GetComponent<BoxCollider>()!.Enabled);
    }
}
