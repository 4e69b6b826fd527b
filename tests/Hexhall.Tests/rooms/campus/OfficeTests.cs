/*
 * Drives OfficeRoomMgr against real chapter scenes and checks the outcome in the save record, the
 * scene objects and the log. The constructor lays down the config rows and registers the scenes;
 * each scene test then calls Enter to choose and load a chapter. From there a test either lets
 * CheckUnlockOffice raise the sign, or calls OpenOffice to write an already open office into the
 * save and have the manager build it. The current chapter in Data is shared state that the helpers
 * read, so Enter comes before them.
 */
using Hexhall.Engine;

namespace Hexhall.Tests.Rooms.Campus;

using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerData;
using Hexhall.Rooms.Campus;

/// <summary>
/// The teachers' office in the shipped chapter scenes with the packed models: when its sign comes, what opening
/// it pays, the desks of the recruited teachers and the teachers standing in their classrooms.
/// </summary>
public class OfficeTests : EconomyFixture
{
    public OfficeTests()
    {
        // The 6 stars here are the amount the building test expects to be paid.
        Rows(new Office_1_Property { OfficeID = 1, BuildAddStar = 6 });
        Rows(new Office_2_Property { OfficeID = 1, BuildAddStar = 6 });
        Rows(new Office_3_Property { OfficeID = 1, BuildAddStar = 6 });
        Rows(Enumerable.Range(1, 8).Select(i => new Teachers_1_Property { ID = i, ModelName = "Teacher_1_" + i }).ToArray());
        Rows(Enumerable.Range(1, 5).Select(i => new Teachers_2_Property { ID = i, ModelName = "Teacher_2_" + i }).ToArray());
        // These rows carry no id, so their order tells them apart. The 8 of the first row is the
        // limit that sends teacher 10 to classroom 8.
        Rows(new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 8 }, new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 5 },
            new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 7 }, new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 6 });
        ChapterScenes.RegisterScenesAndTemplates();
    }

    /// <summary>
    /// The chapter needs a save record and must be current before its scene loads. LocalMgr is
    /// initialised after the load, since Slot finds the office's place through it.
    /// </summary>
    private static void Enter(int chapter)
    {
        if (!Data.chapterDic!.ContainsKey(chapter)) AddChapter(chapter);
        Data.curChapterID = chapter;
        SceneManager.LoadSceneNow("Capter_" + chapter);
        LocalMgr.Instance.Init();
    }

    /// <summary>
    /// Looked up anew on each use, so it belongs to the scene loaded last.
    /// </summary>
    private static Transform Slot => LocalMgr.Instance.GetOfficeRoomPrefabParentTrans(1, 0)!;

    /// <summary>
    /// The classroom count must match exactly in chapter 3: 1 brings the sign, 4 does not. Chapter
    /// 1 has it at 4 but not at 3, and chapter 4 at neither count tried.
    /// </summary>
    [Theory]
    [InlineData(1, 3, false)]
    [InlineData(1, 4, true)]
    [InlineData(3, 1, true)]
    [InlineData(3, 4, false)]
    [InlineData(4, 1, false)]
    [InlineData(4, 4, false)]
    public void The_office_sign_comes_with_its_chapters_classroom(int chapter, int classrooms, bool sign)
    {
        Enter(chapter);
        OfficeRoomMgr.Instance.CheckUnlockOffice(classrooms);
        // A missing dictionary, a missing record or a record in another state all count as no
        // sign.
        Assert.Equal(sign, Chapter(chapter).officeRoomSaveDic?.GetValueOrDefault(1) is { roomState: RoomState.WaitOpen });
        if (sign) Assert.Equal(TagType.OfficeRoom, Slot.GetChild(0).GetComponent<WaitOpen>()!.m_tagType);
    }

    [Theory]
    [InlineData(1, "office_1")]
    [InlineData(3, null)]
    public void Building_the_office_opens_its_record_pays_its_stars_and_reports_chapter_1_and_2_only(int chapter, string? reported)
    {
        Enter(chapter);
        // Uses the count that raises the sign in each chapter, so the office is waiting to be
        // opened before it is unlocked.
        OfficeRoomMgr.Instance.CheckUnlockOffice(chapter == 1 ? 4 : 1);
        var stars = PlayerDataMgr.GetSchoolStar(-1);
        OfficeRoomMgr.Instance.UnLockOfficeRoom();
        Assert.True(OfficeRoomMgr.Instance.IsUnlock());
        Assert.Equal(stars + 6, PlayerDataMgr.GetSchoolStar(-1));
        var events = Logs.Texts.Where(t => t.Contains("event_office", StringComparison.Ordinal)).ToList();
        if (reported is null) Assert.Empty(events);
        else Assert.Contains(events, e => e.Contains(reported, StringComparison.Ordinal));

        // Unlocking again only logs that the office is already fully unlocked; the star total
        // stays at the first payment.
        OfficeRoomMgr.Instance.UnLockOfficeRoom();
        Assert.Contains("办公室已经全部解锁", Logs.Texts);
        Assert.Equal(stars + 6, PlayerDataMgr.GetSchoolStar(-1));
    }

    /// <summary>
    /// Replaces the current chapter's office records with a single open one under key 1. The record
    /// has to be in place before Init, which builds the office whose bind is returned.
    /// </summary>
    private static OfficeRoomPrefabBind OpenOffice(params int[] teachers)
    {
        var record = new OfficeRoomSave { officeLevel = 1, roomState = RoomState.Open };
        foreach (var t in teachers) record.teacherDic.Add(t, new TeachersSave(t));
        (Data.chapterDic![Data.curChapterID].officeRoomSaveDic = new())[1] = record;
        OfficeRoomMgr.Instance.Init();
        return OfficeRoomMgr.Instance.m_officeRoomPrefabBind!;
    }

    [Fact]
    public void The_open_office_shows_the_desks_of_the_recruited_teachers_only()
    {
        Enter(1);
        var bind = OpenOffice(2, 5);
        Assert.Equal("office_A", Slot.GetChild(0).Name);
        // Desks are indexed from zero by teacher id, so teachers 2 and 5 light up entries 1 and 4.
        Assert.Equal([false, true, false, false, true, false, false, false], bind.deskObjArray.Select(d => d!.ActiveSelf));
        Assert.NotNull(bind.deskObjArray[1]!.Transform.Find("office_A_desk_2"));
    }

    [Fact]
    public void Recruiting_in_chapter_2_animates_only_the_desks_that_have_an_animation()
    {
        Enter(2);
        var bind = OpenOffice();
        Assert.NotNull(bind.Transform.Find("office_B_3"));
        // Teacher 3's desk is switched on but gains no animated child, while teacher 2's gains
        // one. The last argument is the level that ends up in the save, 4 for teacher 2.
        OfficeRoomMgr.Instance.UnlockTeacher(3, null, 1);
        OfficeRoomMgr.Instance.UnlockTeacher(2, null, 4);
        Assert.True(bind.deskObjArray[2]!.ActiveSelf);
        Assert.Null(bind.deskObjArray[2]!.Transform.Find("office_B_desk_3"));
        // Counts children by name because Find would stop at the first and miss a duplicate.
        Assert.Single(Enumerable.Range(0, bind.deskObjArray[1]!.Transform.ChildCount), i => bind.deskObjArray[1]!.Transform.GetChild(i).Name == "office_B_desk_2");
        Assert.Equal(4, PlayerDataMgr.GetUnlockTeacherSave(2, -1)!.level);
        Assert.True(OfficeRoomMgr.Instance.teachObjDic.ContainsKey(2));
    }

    /// <summary>
    /// The result pairs the classroom with the unchanged teacher id: teacher 3 keeps room 3, while
    /// 10 is capped to room 8.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(8, 8)]
    [InlineData(10, 8)]
    public void A_teacher_teaches_in_its_own_classroom_or_the_chapters_last(int teacher, int buildIndex) =>
        Assert.Equal((buildIndex, teacher), OfficeRoomMgr.GetTargetClassRoomIndex(teacher));

    [Fact]
    public void A_classroom_shown_open_places_its_recruited_teacher_once_and_teacher_7_stands_higher()
    {
        Enter(1);
        OpenOffice(7);
        OfficeRoomMgr.Instance.ShowTeacher(7, 7);
        // Teacher 3 is not in the office record, so this call must add no figure; the
        // Assert.Single below depends on it.
        OfficeRoomMgr.Instance.ShowTeacher(3, 3);
        var figure = Assert.Single(OfficeRoomMgr.Instance.teachObjDic).Value;
        Assert.Equal("TeacherParent", figure.Transform.Parent!.Name);
        Assert.Equal(0.5f, figure.Transform.Find("Model")!.GetChild(0).LocalPosition.Y);
        // A repeated call for a teacher already placed is reported in the log with the teacher's
        // id; the message reads "added twice!".
        OfficeRoomMgr.Instance.ShowTeacher(7, 7);
        Assert.Contains("添加两次!7", Logs.Texts);
    }
}
