/*
 * Drives OfficeRoomMgr in the scenes of chapters 1 to 4 and checks the office records, the stars,
 * the desks and the teachers' walk to class. A test enters a chapter with Enter, then either
 * builds the office from its sign or lets OpenOffice write an open record and show it. For the
 * walks, Hire recruits a teacher into a prepared classroom, Follow records the figure's position
 * frame by frame, and Passes compares that trail with the routes the path managers hold. Enter has
 * to come before OpenOffice, which writes into the current chapter and fills the loaded scene.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Tests.Rooms.Office;

/// <summary>
/// The teachers' office in the shipped chapter scenes with the packed models: when its sign comes, what opening
/// it pays, the desks of the recruited teachers and the teachers standing in their classrooms.
/// </summary>
public class OfficeTests : EconomyFixture
{
    public OfficeTests()
    {
        Rows(new Office_1_Property { OfficeID = 1, BuildAddStar = 6 });
        Rows(new Office_2_Property { OfficeID = 1, BuildAddStar = 6 });
        Rows(new Office_3_Property { OfficeID = 1, BuildAddStar = 6 });
        Rows(Enumerable.Range(1, 8).Select(i => new Teachers_1_Property { ID = i, ModelName = "Teacher_1_" + i }).ToArray());
        Rows(Enumerable.Range(1, 5).Select(i => new Teachers_2_Property { ID = i, ModelName = "Teacher_2_" + i }).ToArray());
        Rows(Enumerable.Range(1, 7).Select(i => new Teachers_3_Property { ID = i, ModelName = "Teacher_3_" + i }).ToArray());
        // The rows carry no chapter number, so their order stands for chapters 1 to 4. The first
        // row's 8 is the limit that teacher 10 meets in the test of target classrooms.
        Rows(new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 8 }, new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 5 },
            new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 7 }, new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 6 });
        ChapterScenes.RegisterScenesAndTemplates();
    }

    private static void Enter(int chapter)
    {
        // A chapter that is already there is kept, so a second entry does not lose what a test
        // wrote: the chapter 3 test opens classrooms first and then calls Hire, which enters
        // again.
        if (!Data.chapterDic!.ContainsKey(chapter)) AddChapter(chapter);
        Data.curChapterID = chapter;
        SceneManager.LoadSceneNow("Capter_" + chapter);
        // Repeated after each load, since the parents it hands out belong to the scene just
        // loaded.
        LocalMgr.Instance.Init();
    }

    private static Transform Slot => LocalMgr.Instance.GetOfficeRoomPrefabParentTrans(1, 0)!;

    /// <summary>
    /// The count has to match exactly: 4 brings the sign in chapter 1 and 1 brings it in chapter 3,
    /// where 4 does not. Chapter 4 gets no sign for either count.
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
        Assert.Equal(sign, Chapter(chapter).officeRoomSaveDic?.GetValueOrDefault(1) is { roomState: RoomState.WaitOpen });
        if (sign) Assert.Equal(TagType.OfficeRoom, Slot.GetChild(0).GetComponent<WaitOpen>()!.m_tagType);
    }

    [Theory]
    [InlineData(1, "office_1")]
    [InlineData(3, null)]
    public void Building_the_office_opens_its_record_pays_its_stars_and_reports_chapter_1_and_2_only(int chapter, string? reported)
    {
        Enter(chapter);
        OfficeRoomMgr.Instance.CheckUnlockOffice(chapter == 1 ? 4 : 1);
        // Taken after the sign and before the build, so the rise of 6 is the build's alone.
        var stars = PlayerDataMgr.GetSchoolStar(-1);
        OfficeRoomMgr.Instance.UnLockOfficeRoom();
        Assert.True(OfficeRoomMgr.Instance.IsUnlock());
        Assert.Equal(stars + 6, PlayerDataMgr.GetSchoolStar(-1));
        var events = Logs.Texts.Where(t => t.Contains("event_office", StringComparison.Ordinal)).ToList();
        if (reported is null) Assert.Empty(events);
        else Assert.Contains(events, e => e.Contains(reported, StringComparison.Ordinal));

        // A second build finds nothing left to open: it logs that and pays nothing, so the total
        // stays at 6 above the start.
        OfficeRoomMgr.Instance.UnLockOfficeRoom();
        Assert.Contains("办公室已经全部解锁", Logs.Texts);
        Assert.Equal(stars + 6, PlayerDataMgr.GetSchoolStar(-1));
    }

    /// <summary>
    /// Puts a single open office at level 1 into the current chapter, replacing any office records
    /// there, and has Init show it. No build runs, so neither sign nor stars are involved; without
    /// arguments the office has no recruited teachers.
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
        // A desk's index is its teacher's ID minus 1, so teachers 2 and 5 switch on indices 1 and
        // 4.
        Assert.Equal([false, true, false, false, true, false, false, false], bind.deskObjArray.Select(d => d!.ActiveSelf));
        Assert.NotNull(bind.deskObjArray[1]!.Transform.Find("office_A_desk_2"));
    }

    [Fact]
    public void Recruiting_in_chapter_2_animates_only_the_desks_that_have_an_animation()
    {
        Enter(2);
        var bind = OpenOffice();
        Assert.NotNull(bind.Transform.Find("office_B_3"));
        OfficeRoomMgr.Instance.UnlockTeacher(3, null, 1);
        // The last argument becomes the teacher's starting level, which is why the save is
        // expected to read 4 below.
        OfficeRoomMgr.Instance.UnlockTeacher(2, null, 4);
        Assert.True(bind.deskObjArray[2]!.ActiveSelf);
        Assert.Null(bind.deskObjArray[2]!.Transform.Find("office_B_desk_3"));
        // Exactly one child of that name is demanded, so an animation added twice would fail as
        // well as a missing one.
        Assert.Single(Enumerable.Range(0, bind.deskObjArray[1]!.Transform.ChildCount), i => bind.deskObjArray[1]!.Transform.GetChild(i).Name == "office_B_desk_2");
        Assert.Equal(4, PlayerDataMgr.GetUnlockTeacherSave(2, -1)!.level);
        Assert.True(OfficeRoomMgr.Instance.teachObjDic.ContainsKey(2));
    }

    /// <summary>
    /// Only the building index is capped: teacher 10 goes to classroom 8, the last one, but keeps
    /// its own ID in the result.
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
        // Teacher 3 is not in the office record, so this call places nobody and the dictionary
        // holds teacher 7 alone.
        OfficeRoomMgr.Instance.ShowTeacher(3, 3);
        var figure = Assert.Single(OfficeRoomMgr.Instance.teachObjDic).Value;
        Assert.Equal("TeacherParent", figure.Transform.Parent!.Name);
        // The height is read on the model inside the figure, not on the figure's own transform.
        Assert.Equal(0.5f, figure.Transform.Find("Model")!.GetChild(0).LocalPosition.Y);
        OfficeRoomMgr.Instance.ShowTeacher(7, 7);
        Assert.Contains("添加两次!7", Logs.Texts);
    }
    /// <summary>Hires a teacher into an open office whose classroom is open.</summary>
    private static TeacherLogic Hire(int chapter, int teacher)
    {
        Enter(chapter);
        OpenOffice();
        var (build, id) = OfficeRoomMgr.GetTargetClassRoomIndex(teacher);
        // The classroom and its walking points are set up before the hire, because the figure's
        // way ends at them. The office was opened without teachers, so UnlockTeacher makes a new
        // hire that starts at its desk.
        Classroom(build, id, 0, chapter: chapter);
        ClassRoomPathMgr.Instance.Init();
        ClassRoomPathMgr.Instance.InitClassRoomAiPoint(build);
        OfficeRoomMgr.Instance.UnlockTeacher(teacher, null, 1);
        return OfficeRoomMgr.Instance.teachObjDic[teacher].GetComponent<TeacherLogic>()!;
    }

    /// <summary>Follows a figure frame by frame until it idles at a stand point (two minutes at most).</summary>
    private static List<Vector3> Follow(TeacherLogic logic)
    {
        var trail = new List<Vector3> { logic.Transform.Position };
        // Idling alone does not end the loop; m_startWalk must be set too. The limit is 7200
        // frames, and reaching it raises no error here, so an unfinished walk shows up in the
        // caller's route checks.
        for (var f = 0; f < 60 * 120 && !(logic._aiActionState == AiActionState.Idle && logic.m_startWalk); f++)
        {
            EngineHost.Step();
            trail.Add(logic.Transform.Position);
        }
        return trail;
    }

    /// <summary>
    /// Each route point needs some trail position within 0.15 of it, since a moving figure seldom
    /// lands exactly on a point. The order of the points is not compared. A null or empty route
    /// counts as not passed, so a route that is missing cannot satisfy a check that expects it to
    /// be walked.
    /// </summary>
    private static bool Passes(List<Vector3> trail, IReadOnlyList<Vector3>? route) =>
        route is { Count: > 0 } && route.All(p => trail.Any(t => Vector3.Distance(t, p) <= 0.15f));

    [Theory]
    [InlineData(5, true)]
    [InlineData(3, false)]
    public void In_chapter_2_a_teacher_of_classroom_5_climbs_the_stair_on_its_way_and_one_of_classroom_3_does_not(int teacher, bool climbs)
    {
        var logic = Hire(2, teacher);
        var trail = Follow(logic);
        Assert.True(Passes(trail, OfficeRoomMgr.Instance.TeachOutPathList), "left the office by its path");
        Assert.Equal(climbs, Passes(trail, RoadPathMgr.Instance.Class_4_5_Stair_Up));
        Assert.True(Passes(trail, logic.teacherMoveInClassList), "came in through the classroom door");
        // The teacher may end at any of the classroom's stand points, so the test asks for a match
        // with one of them rather than a fixed place.
        Assert.Contains(logic.teacheStanarPosList, p => Vector3.Distance(p.pos, logic.Transform.Position) <= 0.15f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void In_chapter_3_the_way_to_class_passes_the_changing_room_until_four_classrooms_are_open(int open, bool byTheShops)
    {
        Enter(3);
        // With open at 1 the loop adds nothing, and with 4 it adds classrooms 2 to 4; classroom 1
        // is opened by Hire for teacher 1.
        for (var b = 2; b <= open; b++) Classroom(b, b, 0, chapter: 3);
        var trail = Follow(Hire(3, 1));
        var roads = RoadPathMgr.Instance;
        Assert.True(Passes(trail, OfficeRoomMgr.Instance.TeachOutPathList));
        // The way by the shops is made of two routes and counts only if both are walked. The
        // changing room route is expected in the opposite case, so the two ways are told apart.
        Assert.Equal(byTheShops, Passes(trail, roads.OfficeToClass_2) && Passes(trail, roads.ShopToClass_1_4));
        Assert.Equal(!byTheShops, Passes(trail, roads.ClothChangeMoveToClassRoom_1));
    }

    [Fact]
    public void In_chapter_1_a_hired_teacher_sits_at_its_desk_for_its_sitting_clip_then_walks_the_office_route_to_class()
    {
        var logic = Hire(1, 2);
        var desk = OfficePathMgr.Instance.GetDeskOutPath(2)!;
        // The first point of the desk's way out is also the seat, so a figure that has not moved
        // still stands there.
        Assert.Equal(desk[0], logic.Transform.Position);
        Assert.Equal(AiActionState.SitDown, logic._aiActionState);
        Assert.True(logic.dirUpObj!.ActiveSelf);
        // The clip's seconds are turned into frames at 60 a second, less 2 as a margin: a clip of
        // 2 seconds gives 118 frames, after which the teacher must still be seated.
        EngineHost.Step((int)(logic.sitDownTime * 60) - 2);
        Assert.Equal(desk[0], logic.Transform.Position);

        var trail = Follow(logic);
        Assert.True(Passes(trail, desk));
        Assert.True(Passes(trail, RoadPathMgr.Instance.OfficeToClass));
        Assert.True(Passes(trail, RoadPathMgr.Instance.ShopToClass_1_4));
    }

    [Fact]
    public void A_teacher_already_in_class_starts_strolling_at_once_and_never_walks_the_office_routes()
    {
        Enter(1);
        OpenOffice(3);
        // The teacher is already in the office record and is placed with ShowTeacher, unlike in
        // Hire, where UnlockTeacher starts it at the desk.
        Classroom(3, 3, 0);
        ClassRoomPathMgr.Instance.Init();
        ClassRoomPathMgr.Instance.InitClassRoomAiPoint(3);
        OfficeRoomMgr.Instance.ShowTeacher(3, 3);
        var logic = OfficeRoomMgr.Instance.teachObjDic[3].GetComponent<TeacherLogic>()!;
        Assert.True(logic.m_isInit);
        Assert.True(logic._aiActionState == AiActionState.Walk || logic.m_startWalk);
        var office = RoadPathMgr.Instance.OfficeToClass!;
        for (var f = 0; f < 60 * 30; f++)
        {
            EngineHost.Step();
            // Checked on each of 1800 frames with a distance of 1, wider than the 0.15 used by
            // Passes, so even coming near the office route fails.
            Assert.DoesNotContain(office, p => Vector3.Distance(p, logic.Transform.Position) < 1f);
        }
    }
}
