using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Agents;

/// <summary>The kinds of student the spawner brings besides the plain newcomer: the tutorial's and chapter 2's two flows.</summary>
public class SpawnerKindTests : StudentFixture
{
    private static AIGenerator StartedByHand()
    {
        var generator = Spawner();
        // Started by hand, not 0.1 s after its first frame.
        Frames(1);
        generator.CancelInvoke();
        return generator;
    }

    private static List<AILogic> Walking() =>
        PoolMgr.Instance.Pool.GetPrefabPool(AIGenerator.BodyTemplate)!.Spawned.Select(t => t.GameObject.GetComponent<AILogic>()!).ToList();

    [Theory]
    // chapter, whether a student comes, its kind
    [InlineData(1, true, StudyType.None)]
    [InlineData(2, true, StudyType.Mugua_2)]
    [InlineData(3, true, StudyType.Mugua_2)]
    [InlineData(4, false, StudyType.None)]
    public void The_tutorials_student_is_a_commoner_of_the_first_classroom_without_a_bag_who_heads_for_the_first_desk(int chapter, bool comes, StudyType kind)
    {
        SpawnerPools();
        InChapter(chapter);
        var student = StartedByHand().GeneratorAI_ToGuide();
        Assert.Equal(comes, student is not null);
        if (student is null) return;
        Assert.Equal((10000, 1, kind, false), (student.m_modelID, student.m_studyClassIndex, student.studyType, student.m_liveRoomBag));
        Assert.Equal(new System.Numerics.Vector3(1, 0, 2), student.Transform.Position);
        // It has set off for the first desk.
        Assert.Equal(AiActionState.Walk, student._aiActionState);
    }

    [Fact]
    public void In_chapter_two_the_flow_rate_of_timer_students_are_magicians_with_a_bag_the_others_commoners()
    {
        SpawnerPools("wizard_30001_a");
        Rows(new WizardGuide_Property { ID = 30001, ModelName = ["wizard_30001_a"] });
        InChapter(2);
        Data.NoviceGuide!.Chaper2_BeginGame = true;
        Constants.Flowrate_C2 = 0.7f;
        Constants.HighLevAiRate = 0;
        GameRandom.Seed(5);
        var g = StartedByHand();
        g.m_chapterID = 2;
        g.m_startGeneratorAI = true;
        // One student a frame.
        g.SetAiGeneraTime(Frame / 2f);
        // Without desks each newcomer soon goes back to the pool: every student is noted the frame it is out.
        var seen = new HashSet<AILogic>();
        var students = new List<(int Model, bool Bag, StudyType Kind)>();
        for (var frame = 0; frame < 200; frame++)
        {
            Frames(1);
            var walking = Walking();
            seen.IntersectWith(walking);
            foreach (var s in walking.Where(seen.Add)) students.Add((s.m_modelID, s.m_liveRoomBag, s.studyType));
        }

        Assert.True(students.Count >= 150, $"{students.Count} students came");
        var magicians = students.Where(s => s.Model == 30001).ToList();
        Assert.All(magicians, s => Assert.True(s.Bag && s.Kind == StudyType.Mugua_1));
        Assert.All(students.Except(magicians), s => Assert.True(s is (10000, false, StudyType.Mugua_2)));
        Assert.InRange(magicians.Count / (float)students.Count, 0.6f, 0.8f);
    }
}
