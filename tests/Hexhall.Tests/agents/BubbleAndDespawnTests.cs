/*
 * Tests ShowBubbleBox and what Despawn leaves behind. A request draws against the chance set by
 * Evaluation; if it passes, it adds a record to ShownEvaluations and, with dialogue on, a bubble
 * that holds its kind for five seconds. Figure and kind each have a busy flag, isShowwing and
 * BubbleShowDict, which must be freed when the bubble ends or the student leaves. The last tests
 * cover the list of failed students that Despawn fills for a later return.
 */
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Agents;

public class BubbleAndDespawnTests : StudentFixture
{
    private static long Lost => GlobeFunction.Instance.GetALLossStudent();

    [Fact]
    public void A_lost_kind_counts_every_call_and_records_only_when_the_draw_passes_its_chance()
    {
        Evaluation((E_BubbleSituation.E_Class_TimeOut, 0, 3));
        // The first request uses only the 5, which fails against a chance of 0; the second uses
        // the 0, which passes, and then the 100. Both raise the lost count, since counting does
        // not depend on the draw.
        GameRandom.Shared = new ScriptedRandom(5, 0, 100);
        var ai = Student();
        var before = Lost;
        ai.ShowBubbleBox(E_BubbleSituation.E_Class_TimeOut, -1);
        Assert.Equal(before + 1, Lost);
        Assert.Empty(ShownEvaluations);
        // A draw of 0 passes a chance of 0; the negative-comment draw (100) does not stop it.
        ai.ShowBubbleBox(E_BubbleSituation.E_Class_TimeOut, -1);
        Assert.Equal(before + 2, Lost);
        Assert.Single(ShownEvaluations);
        Assert.Equal(0, ShownEvaluations[0][2]);
    }

    [Fact]
    public void A_praise_of_a_classroom_names_it_and_counts_a_praise_on_its_record()
    {
        Evaluation((E_BubbleSituation.E_Class_StudySuc, 100, 1));
        Rows(new Hexhall.Config.ClassRoomBasic_1_Property { ClassRoomID = 2, ClassNameID = [7, 1] });
        var room = Classroom(3, 2, 1);
        var ai = Student();
        ai.ShowBubbleBox(E_BubbleSituation.E_Class_StudySuc, 3);
        Assert.Equal(1, room.PraiseNum);
        var shown = Assert.Single(ShownEvaluations);
        // The third field of a record is 1 for praise and 0 for a lost student. Fields 5 and 6
        // carry the name ids of the room's type, 7 and 1 here.
        Assert.Equal(1, shown[2]);
        Assert.Equal([7, 1], shown[5..7]);
    }

    [Fact]
    public void With_dialogue_off_a_passing_request_records_and_leaves_the_figure_free_for_the_next()
    {
        Evaluation((E_BubbleSituation.E_Sleep_Finish, 100, 1));
        Data.DialogueDisplay = false;
        var ai = Student();
        ai.ShowBubbleBox(E_BubbleSituation.E_Sleep_Finish, -1);
        // With no bubble there is no five-second end to clear the flag, so it must not stay set;
        // otherwise the second request would be dropped.
        Assert.False(ai.isShowwing);
        ai.ShowBubbleBox(E_BubbleSituation.E_Sleep_Finish, -1);
        Assert.Equal(2, ShownEvaluations.Count);
    }

    [Fact]
    public void A_kind_on_screen_gives_a_second_student_only_the_mood_icon_and_no_record_until_its_five_seconds_end()
    {
        Evaluation((E_BubbleSituation.E_Dorm_Full, 100, 2));
        BubblePool();
        var first = Student(name: "first");
        var second = Student(name: "second");
        first.ShowBubbleBox(E_BubbleSituation.E_Dorm_Full, -1);
        second.ShowBubbleBox(E_BubbleSituation.E_Dorm_Full, -1);
        Assert.Single(ShownEvaluations);
        // Both students get something over their heads, but the kind is already on screen, so only
        // the first one's request is recorded.
        Assert.Equal(2, SpawnedBubbles);
        Seconds(5.1f);
        Assert.Equal(0, SpawnedBubbles);
        Assert.False(first.isShowwing || second.isShowwing);
        second.ShowBubbleBox(E_BubbleSituation.E_Dorm_Full, -1);
        Assert.Equal(2, ShownEvaluations.Count);
    }

    [Fact]
    public void A_student_despawned_during_its_bubble_frees_the_kind_and_the_bubble()
    {
        Evaluation((E_BubbleSituation.E_CanTing_EatComplete, 100, 1));
        BubblePool();
        SpawnerPools();
        var ai = new AIGenerator().GeneraOneAI(10000, 0);
        Assert.NotNull(ai);
        ai!.ShowBubbleBox(E_BubbleSituation.E_CanTing_EatComplete, -1);
        Assert.Equal(1, SpawnedBubbles);
        ai.Despawn();
        Assert.Equal(0, SpawnedBubbles);
        // The kind's flag must be released by Despawn itself, or no later student could record
        // this kind again.
        Assert.False(GlobeFunction.Instance.BubbleShowDict[E_BubbleSituation.E_CanTing_EatComplete]);

        var next = Student(name: "next");
        next.ShowBubbleBox(E_BubbleSituation.E_CanTing_EatComplete, -1);
        Assert.Equal(2, ShownEvaluations.Count);
    }

    [Fact]
    public void Init_clears_a_busy_flag_left_by_the_figures_last_student()
    {
        var ai = Student();
        ai.isShowwing = true;
        // Figures are reused from a pool, so Init has to reset the flag for the next student.
        ai.Init(10000, ai.m_modelTrans);
        Assert.False(ai.isShowwing);
    }

    private static AILogic Failed(int model, int fails = 2, int chapter = 1)
    {
        var ai = Student(modelID: model);
        ai.m_chapterID = chapter;
        ai.failStudyCount = fails;
        ai.m_studyClassIndex = 6;
        return ai;
    }

    /// <summary>
    /// Reads the list of chapter 1, creating it if it is null. A student kept from chapter 2 is
    /// found in this list too, as the 50002 row below shows.
    /// </summary>
    private static List<RestudyHightLevStudent> Restudy => Chapter(1).highLevAIList ??= new List<RestudyHightLevStudent>();

    [Theory]
    [InlineData(40001, 2, 1, true)]
    [InlineData(40001, 1, 1, false)]
    [InlineData(50002, 2, 1, false)]
    [InlineData(50002, 2, 2, true)]
    [InlineData(60002, 2, 2, false)]
    public void Despawn_remembers_a_twice_failed_student_by_its_model_and_chapter(int model, int fails, int chapter, bool kept)
    {
        // Reading the property once makes sure the list exists before Despawn looks for it.
        _ = Restudy;
        Failed(model, fails, chapter).Despawn();
        Assert.Equal(kept ? 1 : 0, Restudy.Count);
        if (kept) Assert.Equal((6, model, 1), (Restudy[0].studyedClassIndex, Restudy[0].modelID, Restudy[0].headID));
    }

    [Fact]
    public void The_re_study_list_never_holds_more_than_ten()
    {
        _ = Restudy;
        // Eleven students qualify, one more than the list may hold, so exactly one of them is not
        // kept.
        for (var i = 0; i < 11; i++) Failed(40001).Despawn();
        Assert.Equal(10, Restudy.Count);
    }
}
