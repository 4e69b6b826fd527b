using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Staff;

namespace Hexhall.Tests.Rooms.Shared;

/// <summary>
/// The shipped game, left alone for five minutes. A new save starts at tutorial step 0, and students only
/// come once the first tutorial (not in the game yet) has passed step 5; so the save is set to the step the
/// tutorial leaves behind, and nothing else is touched.
/// </summary>
public class SchoolEarnsTests : StartupTestBase
{
    [Fact]
    public void A_new_school_past_its_first_tutorial_earns_gold_in_five_minutes_with_no_input()
    {
        LaunchIntoChapter();
        Assert.Equal(GuideStep.Guide_GameBegin, PlayerDataMgr.GetNowGuidePro());
        PlayerDataMgr.SetNowGuidePro(GuideStep.Guide_ContinOver);
        var start = PlayerDataMgr.GetGold(1);

        EngineHost.RunFor(300f);

        // Every coin came from a sign-up or a lesson of classroom 1, the only open room.
        var gained = PlayerDataMgr.GetGold(1) - start;
        var lessons = PlayerDataMgr.GetClassRoomData(1, -1, -1)!.LearningSuccCount;
        var fee = CashCheckQueueLine.SignUpFee();
        var tuition = FruitSkillMgr.Instance.GetClassRoomRevenue(1, 1);
        Assert.True(lessons > 0, "no lesson succeeded");
        // A lesson counts once its roll succeeds, half-way through, and pays when it ends: a student still sitting
        // out the second half at the five minutes has been counted and not paid yet.
        var unpaid = SceneObject.FindObjectsOfType<Hexhall.Agents.AILogic>().Count(s => s.m_isStudying && s.showYellowCircle && s.m_studySuccess);
        var fees = gained - (lessons - unpaid) * tuition;
        Assert.True(fees > 0 && fees % fee == 0, $"gained {gained}: {lessons} lessons of {tuition} ({unpaid} not over yet) and sign-ups of {fee}");
    }

    [Fact]
    public void One_student_signs_up_changes_studies_in_classroom_one_and_leaves_having_paid_the_fee_and_the_tuition()
    {
        LaunchIntoChapter();
        // The spawner starts a moment after the scene; it is then stopped, so this student is the only one.
        EngineHost.RunFor(0.5f);
        Hexhall.Agents.AIGenerator.Instance!.SetDonGenAi();
        PlayerDataMgr.SetNowGuidePro(GuideStep.Guide_ContinOver);
        // Every draw answers its lowest value: the lesson's roll of 0 succeeds.
        GameRandom.Shared = new ScriptedRandom();
        var start = PlayerDataMgr.GetGold(1);
        var student = Hexhall.Agents.AIGenerator.Instance.GeneratorAI(1, Hexhall.Agents.StudyType.None)!;
        var changed = false;
        var studied = false;
        for (var frame = 0; frame < 60 * 240 && student.m_isInit; frame++)
        {
            EngineHost.Step();
            changed |= student.m_modelID == ChangeClothQueueLine.UniformModel;
            studied |= student.m_isStudying;
        }

        Assert.False(student.m_isInit, "the student is still in the school");
        Assert.True(changed && studied);
        // Other newcomers still arrive (the spawner's stop does not hold every arrival), so the student's own fee and
        // tuition are the least the school earned meanwhile.
        Assert.True(PlayerDataMgr.GetGold(1) - start >= CashCheckQueueLine.SignUpFee() + FruitSkillMgr.Instance.GetClassRoomRevenue(1, 1));
    }
}
