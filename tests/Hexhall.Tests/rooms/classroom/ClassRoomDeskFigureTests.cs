/*
 * Seats students at classroom desks and checks how desk and student look while the seat is taken
 * and afterwards. DesksAt writes the classroom's level and seats into the save, loads the chapter
 * and returns the desks that were built. Tests then call HandClassRoomDeskState with true to seat
 * and false to release, passing a student or, where only the desk's own pieces matter, null. Clips
 * and effects run on engine time, so the tests step the engine to let a change appear. The last
 * tests cover how seats share one desk and what an upgrade keeps.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Rooms;
using Hexhall.Tests.Screens.Main;

namespace Hexhall.Tests.Rooms.Classroom;

/// <summary>
/// The desks of every chapter on the shipped scenes and models: a room opened at a level with seats, no students
/// arriving on their own, and a student handed to a desk as it sits down and stands up.
/// </summary>
public class ClassRoomDeskFigureTests : HomeScreensFixture
{
    /// <summary>
    /// Level and seats go into the save before the scene loads, because the desks are built from
    /// it. Generation is switched off afterwards so that no other student takes a seat during the
    /// test.
    /// </summary>
    private List<ClassRoomDesk> DesksAt(int chapter, int classRoomId, int level, int seats = 2)
    {
        EnterChapter(chapter);
        SetClassRooms(chapter, classRoomId, classRoomId);
        var room = Save.chapterDic![chapter].classRoomSaveDic![classRoomId];
        room.classRoomLev = level;
        room.unLockSitCount = seats;
        SceneManager.LoadSceneNow($"Capter_{chapter}");
        EngineHost.Step(2);
        AIGenerator.Instance!.SetDonGenAi();
        return ClassRoomMgr.Instance.GetClassRoom(classRoomId)!.GetClassRoomPrefabBind()!.chairInsList;
    }

    private static AILogic Student(int head = 2) => AIGenerator.Instance!.GeneraOneAI(20001, head)!;

    private static string? NameOf(Transform? t) => t?.Name.Replace("(Clone)", "", StringComparison.Ordinal);

    /// <summary>
    /// Null counts as not shown, so a missing piece and a hidden one read alike.
    /// </summary>
    private static bool Shown(Transform? t) => t is { GameObject.ActiveInHierarchy: true };

    [Theory]
    // level (chair level), the shapes it offers
    [InlineData(5, new[] { "student_nitai_001" })]
    [InlineData(45, new[] { "student_nitai_001", "student_nitai_002" })]
    [InlineData(85, new[] { "student_nitai_001", "student_nitai_002", "student_nitai_003" })]
    public void A_student_at_the_shape_desk_becomes_a_clay_shape_that_changes_every_few_seconds_and_is_itself_again_on_standing_up(
        int level, string[] shapes)
    {
        var desk = DesksAt(1, 6, level)[0];
        var student = Student();
        desk.HandClassRoomDeskState(6, desk.deskLev, true, student);
        // The student's model stays visible while the shape clip plays; the clay shape replaces it
        // only once the clip has ended.
        Assert.True(student.walkUpAnim!.IsPlayingClip("shape"));
        Assert.True(Shown(student.m_modelTrans));

        EngineHost.RunFor(student.walkUpAnim.GetClip("shape")!.Length + 0.1f);
        Assert.False(Shown(student.m_modelTrans));
        var seen = new List<string?>();
        // Each round records the shape and then waits 5.1 seconds, long enough for one change. A
        // single visible shape among the children proves that the previous one was taken away.
        for (var i = 0; i < 4; i++)
        {
            var shape = student.class6_niTai_Trans;
            Assert.True(Shown(shape) && shape!.Parent == student.Transform, "no shape stands in the student's place");
            Assert.Single(Enumerable.Range(0, student.Transform.ChildCount).Select(student.Transform.GetChild), c => Shown(c) && NameOf(c)!.StartsWith("student_nitai", StringComparison.Ordinal));
            seen.Add(NameOf(shape));
            EngineHost.RunFor(5.1f);
        }
        Assert.All(seen, s => Assert.Contains(s, shapes));
        // At level 5 there is only one shape, so repeats are allowed; with two or more, each must
        // differ from the one before.
        if (shapes.Length > 1)
            for (var i = 1; i < seen.Count; i++) Assert.NotEqual(seen[i - 1], seen[i]);

        desk.HandClassRoomDeskState(6, desk.deskLev, false, student);
        EngineHost.Step();
        Assert.True(Shown(student.m_modelTrans));
        Assert.Null(student.class6_niTai_Trans);
        Assert.DoesNotContain(Enumerable.Range(0, student.Transform.ChildCount).Select(student.Transform.GetChild),
            c => Shown(c) && NameOf(c)!.StartsWith("student_nitai", StringComparison.Ordinal));
    }

    [Fact]
    public void A_student_standing_up_before_the_shape_clip_ends_never_turns_into_a_shape()
    {
        var desk = DesksAt(1, 6, 45)[0];
        var student = Student();
        desk.HandClassRoomDeskState(6, desk.deskLev, true, student);
        // Five frames in, the clip is still playing. The seven seconds after standing up give a
        // change left pending time to show itself, so the assertions prove that it was cancelled.
        EngineHost.Step(5);
        desk.HandClassRoomDeskState(6, desk.deskLev, false, student);
        EngineHost.RunFor(7f);
        Assert.True(Shown(student.m_modelTrans));
        Assert.Null(student.class6_niTai_Trans);
    }

    [Theory]
    // level, the suit of its chair level, the student's head (1-4 men, 5-8 women)
    [InlineData(5, "student_jijia_001", 2)]
    [InlineData(45, "student_jijia_002", 6)]
    [InlineData(85, "student_jijia_003", 4)]
    public void A_student_at_the_mech_desk_climbs_into_the_suit_of_the_chair_wearing_its_own_head(int level, string suit, int head)
    {
        var desk = DesksAt(2, 5, level)[0];
        var student = Student(head);
        desk.HandClassRoomDeskState(5, desk.deskLev, true, student);
        EngineHost.Step();

        var worn = student.class5_Chaper2_JiJiaTrans;
        Assert.Equal(suit, NameOf(worn));
        Assert.True(Shown(worn) && !Shown(student.m_modelTrans));
        var seat = worn!.FindDeep("student_jijia_body")!;
        // The suit holds all eight heads with one switched on: 1-4 map to m1-m4 and 5-8 to w1-w4,
        // so head 6 gives w2. The back of the head follows the same split.
        var heads = new[] { "m1", "m2", "m3", "m4", "w1", "w2", "w3", "w4" }.Where(h => seat.Find(h)!.GameObject.ActiveSelf).ToList();
        Assert.Equal([head <= 4 ? "m" + head : "w" + (head - 4)], heads);
        Assert.Equal(head <= 4, seat.Find("head_back_m")!.GameObject.ActiveSelf);
        Assert.Equal(head > 4, seat.Find("head_back_w")!.GameObject.ActiveSelf);
        var clips = worn.GetComponentInChildren<ClipAnimation>()!;
        Assert.True(clips.IsPlayingClip("armor"));
        // The armor clip plays once as the student climbs in, then idle takes over.
        EngineHost.RunFor(1.5f);
        Assert.True(clips.IsPlayingClip("idle") && !clips.IsPlayingClip("armor"));

        desk.HandClassRoomDeskState(5, desk.deskLev, false, student);
        EngineHost.Step();
        Assert.True(Shown(student.m_modelTrans));
        Assert.Null(student.class5_Chaper2_JiJiaTrans);
        // The suit was kept in a local because the student's reference to it is cleared on
        // release.
        Assert.False(Shown(worn));
    }

    [Theory]
    // desk index, whether the ice figure (odd seats) or the fire figure (even seats) takes the student's place
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_student_at_the_last_class_of_the_third_chapter_turns_to_ice_at_odd_seats_and_to_fire_at_even_ones(int index, bool ice)
    {
        // Seats count from 0 here: index 0 is even and turns to fire, index 1 is odd and turns to
        // ice.
        var desk = DesksAt(3, 7, 45)[index];
        // Idle, each desk shows its own look and no figure.
        Assert.Equal((ice, !ice), (Shown(desk.house_U_desk_8_b), Shown(desk.house_U_desk_8_a)));
        Assert.False(Shown(desk.Bingren) || Shown(desk.Sharen));

        var student = Student();
        desk.HandClassRoomDeskState(7, desk.deskLev, true, student);
        EngineHost.Step();
        Assert.Equal((ice, !ice), (Shown(desk.Bingren), Shown(desk.Sharen)));
        Assert.False(Shown(student.m_modelTrans));
        var figure = ice ? desk.Bingren!.GetComponent<ClipAnimation>()! : desk.Sharen!.GetComponentInChildren<ClipAnimation>()!;
        Assert.True(figure.IsPlayingClip("shape"));
        EngineHost.RunFor(figure.GetClip("shape")!.Length + 0.5f);
        Assert.True(figure.IsPlayingClip("idle") && !figure.IsPlayingClip("shape"));

        desk.HandClassRoomDeskState(7, desk.deskLev, false, student);
        EngineHost.Step();
        Assert.False(Shown(desk.Bingren) || Shown(desk.Sharen));
        Assert.True(Shown(student.m_modelTrans));
    }

    [Fact]
    public void The_shield_class_seats_two_to_a_chair_and_each_seat_raises_its_own_shield_which_folds_away_after_the_student_leaves()
    {
        // Three seats need two chairs: seats 0 and 1 share the first, and seat 2 begins the
        // second.
        var desks = DesksAt(3, 4, 5, seats: 3);
        Assert.Equal(3, desks.Count);
        // Seat 1 is the second seat of seat 0's chair, standing at its own point; seat 2 has a chair of its own.
        Assert.Same(desks[0].Transform, desks[1].Transform.Parent);
        Assert.NotSame(desks[0].Transform, desks[2].Transform.Parent);
        // Although it is a child of seat 0's transform, seat 1 must stand at chair point 1 in
        // world space.
        var points = ClassRoomPathMgr.Instance.GetClassRoomChairPoint(4, 4)!.GetChairPosArray();
        Assert.Equal(points[1], desks[1].Transform.Position);
        Assert.NotSame(desks[0].R_hudun, desks[1].R_hudun);
        Assert.False(Shown(desks[0].R_hudun) || Shown(desks[1].R_hudun));

        // Only seat 1 is taken; seat 0's shield staying hidden shows that the two are worked
        // separately.
        desks[1].HandClassRoomDeskState(4, desks[1].deskLev, true, Student());
        EngineHost.Step();
        Assert.True(Shown(desks[1].R_hudun));
        Assert.False(Shown(desks[0].R_hudun));
        Assert.True(desks[1].R_jiguang!.IsEmitting);

        desks[1].HandClassRoomDeskState(4, desks[1].deskLev, false, null);
        // Half a second after leaving, the shield is still folding; after a full second it is
        // hidden and R_jiguang has stopped emitting.
        EngineHost.RunFor(0.5f);
        Assert.True(Shown(desks[1].R_hudun), "the shield folds before it goes");
        EngineHost.RunFor(0.5f);
        Assert.False(Shown(desks[1].R_hudun));
        Assert.False(desks[1].R_jiguang!.IsEmitting);
    }

    [Theory]
    // chapter 3 classroom, the pieces shown while a student studies, the pieces shown while the seat is empty
    [InlineData(1, new[] { "WaterEff", "red" }, new[] { "green" })]
    [InlineData(2, new[] { "open" }, new[] { "stop" })]
    [InlineData(3, new[] { "open" }, new[] { "stop" })]
    [InlineData(5, new[] { "fx_bingci" }, new string[0])]
    [InlineData(6, new[] { "fx_open" }, new[] { "fx_stop" })]
    public void A_third_chapter_desk_switches_between_its_studying_and_its_idle_look(int classRoomId, string[] studying, string[] idle)
    {
        var desk = DesksAt(3, classRoomId, 5)[0];
        bool Look(string piece) => Shown(desk.Transform.FindDeep(piece));
        // On, off and on again catches a piece that switches once and then sticks. Classroom 5
        // lists no idle piece, so it is judged by its studying one alone.
        foreach (var show in new[] { true, false, true })
        {
            desk.HandClassRoomDeskState(classRoomId, desk.deskLev, show, null);
            EngineHost.Step();
            Assert.All(studying, p => Assert.True(Look(p) == show, $"{p} while {(show ? "studying" : "idle")}"));
            Assert.All(idle, p => Assert.True(Look(p) != show, $"{p} while {(show ? "studying" : "idle")}"));
        }
        Assert.DoesNotContain(Errors, e => e.Contains("ClassRoomDesk", StringComparison.Ordinal));
    }

    [Fact]
    public void The_blade_of_the_second_class_hovers_then_strikes_once_it_has_hovered_most_of_a_turn()
    {
        var desk = DesksAt(3, 2, 5)[0];
        desk.HandClassRoomDeskState(2, desk.deskLev, true, null);
        var clips = desk.animation_1!;
        EngineHost.Step();
        Assert.True(clips.IsPlayingClip("idle"));
        // The strike comes after about nine tenths of the hover clip, so the wait is that share of
        // its length plus a margin of 0.15 seconds.
        EngineHost.RunFor(clips["idle"]!.Length * 0.9f + 0.15f);
        Assert.True(clips.IsPlayingClip("weapon"));
        Assert.True(desk.p_eff_show!.IsEmitting);

        // Emptying the seat must bring in the stop clip by the next frame.
        desk.HandClassRoomDeskState(2, desk.deskLev, false, null);
        EngineHost.Step();
        Assert.True(clips.IsPlayingClip("stop"));
    }

    [Fact]
    public void The_healers_book_opens_when_a_student_sits_reads_on_after_two_seconds_and_closes_when_the_seat_empties_with_one_glow_per_desk()
    {
        var desk = DesksAt(2, 3, 5)[0];
        // Init is repeated on a desk that is already built: it must not hang a second tx_zhiyu
        // under it.
        desk.Init(3, 0, desk.deskLev, false);
        desk.Init(3, 0, desk.deskLev, false);
        Assert.Single(Enumerable.Range(0, desk.Transform.ChildCount).Select(desk.Transform.GetChild), c => NameOf(c) == "tx_zhiyu");
        var lid = desk.Transform.Find("Book/Lid")!;
        // The closed angle is read before anyone sits, as the reference for both opening and
        // closing.
        var closed = lid.LocalRotation;

        desk.HandClassRoomDeskState(3, desk.deskLev, true, null);
        // The checks at 0.3, 1.7 and 2.2 seconds bracket the switch from open to idle at two
        // seconds.
        EngineHost.RunFor(0.3f);
        Assert.True(desk.animation_1!.IsPlayingClip("open"));
        Assert.NotEqual(closed, lid.LocalRotation);
        Assert.True(desk.partic_1!.IsEmitting);
        EngineHost.RunFor(1.4f);
        Assert.False(desk.animation_1.IsPlayingClip("idle"));
        EngineHost.RunFor(0.5f);
        Assert.True(desk.animation_1.IsPlayingClip("idle"));

        desk.HandClassRoomDeskState(3, desk.deskLev, false, null);
        EngineHost.RunFor(1f);
        // A dot product near 1 means two nearly equal rotations, so the lid need not match to the
        // last digit.
        Assert.True(System.Numerics.Quaternion.Dot(closed, lid.LocalRotation) > 0.9999f, "the book is closed again");
        Assert.False(desk.partic_1.IsEmitting);
    }

    [Fact]
    public void The_water_class_has_all_six_seats_at_one_desk_with_stands_for_the_bought_ones_and_covers_on_the_rest()
    {
        var desks = DesksAt(3, 1, 5, seats: 3);
        // This room builds desks for unbought seats too: 3 bought give 6, where the shield class
        // gives 3.
        Assert.Equal(6, desks.Count);
        var seats = desks[0].Transform.Parent!;
        Assert.All(desks, d => Assert.Same(seats, d.Transform.Parent));
        var stands = seats.Find("zhantai")!;
        // Stands and covers are opposites: seats 0-2 show a stand and no cover, seats 3-5 a cover
        // and no stand.
        Assert.Equal([true, true, true, false, false, false], Enumerable.Range(0, 6).Select(i => Shown(stands.GetChild(i))));
        Assert.Equal([false, false, false, true, true, true], desks.Select(d => Shown(d.zheDangObj?.Transform)));
        var points = ClassRoomPathMgr.Instance.GetClassRoomChairPoint(1, 1)!.GetChairPosArray();
        Assert.Equal(points[2], desks[2].Transform.Position);
    }

    [Fact]
    public void The_fifth_class_of_the_first_chapter_seats_its_students_at_one_desk_under_one_globe_and_a_bought_seat_shows_one_more()
    {
        var desks = DesksAt(1, 5, 5, seats: 2);
        Assert.Equal(2, desks.Count);
        var bind = ClassRoomMgr.Instance.GetClassRoom(5)!.GetClassRoomPrefabBind()!;
        var model = bind.chaper_1_Class5_DeskTrans!;
        Assert.Same(model.GetChild(0), desks[1].Transform.Parent);
        // The desk list holds only the 2 bought seats, while the model has 6 places, of which the
        // first 2 are visible.
        Assert.Equal([true, true, false, false, false, false], Enumerable.Range(0, 6).Select(i => Shown(model.GetChild(0).GetChild(i))));
        Assert.Single(Enumerable.Range(0, bind.Transform.ChildCount).Select(bind.Transform.GetChild), c => NameOf(c) == "house_E_EarthBall");

        // The new seat count goes into the save first, since the upgrade data carries only levels
        // and a chair flag. With level 5 before and after, the desk model must stay the same
        // object, show its third place and still have just one globe.
        Save.chapterDic![1].classRoomSaveDic![5].unLockSitCount = 3;
        bind.UpGradeClassRoom(new Hexhall.Presentation.UpgradeEff { oldLevel = 5, newLevel = 5, isUpChair = true });
        EngineHost.Step();
        Assert.Same(model, bind.chaper_1_Class5_DeskTrans);
        Assert.Equal(3, bind.chairInsList.Count);
        Assert.True(Shown(model.GetChild(0).GetChild(2)));
        Assert.Single(Enumerable.Range(0, bind.Transform.ChildCount).Select(bind.Transform.GetChild), c => NameOf(c) == "house_E_EarthBall");
    }
}
