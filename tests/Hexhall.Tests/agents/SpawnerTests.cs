/*
 * Checks when the student spawner sends someone in and whom it picks. The timing tests set the
 * interval and chapter by hand, step the engine and count the bodies out of the pool. The picking
 * tests call the spawner directly, with the rate, the remembered list and the random source
 * arranged beforehand. Pools have to exist before a student is made, because bodies and models are
 * taken from them.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Agents;

public class SpawnerTests : StudentFixture
{
    /// <summary>
    /// Counts bodies out of the pool at the moment of the call, as a fresh list each time. The body
    /// pool must already exist, so SpawnerPools comes first in a test that uses this.
    /// </summary>
    private static List<AILogic> Walking() =>
        PoolMgr.Instance.Pool.GetPrefabPool(AIGenerator.BodyTemplate)!.Spawned.Select(t => t.GameObject.GetComponent<AILogic>()!).ToList();

    /// <summary>
    /// The countdown becomes the smaller of the two values: 20 running with 8 set gives 8, while 5
    /// running with 30 set stays 5. The stored interval takes the set value in both cases.
    /// </summary>
    [Theory]
    [InlineData(20f, 8f, 8f, 8f)]
    [InlineData(5f, 30f, 5f, 30f)]
    public void A_new_interval_cuts_a_longer_countdown_and_becomes_the_next_interval(float running, float set, float countdown, float interval)
    {
        var g = Spawner();
        g.m_generaAI_Time = running;
        g.SetAiGeneraTime(set);
        Assert.Equal(countdown, g.m_generaAI_Time);
        Assert.Equal(interval, g.m_recordGeneraAI_Time);
    }

    [Fact]
    public void Students_come_at_the_interval_from_the_spawn_point_after_the_first_counting_frame()
    {
        SpawnerPools();
        var g = Spawner();
        Frames(1);
        // The spawner starts itself shortly after its first frame. Cancelling that pending call
        // leaves the chapter and start flag set below as the test wrote them.
        g.CancelInvoke();
        g.m_chapterID = 1;
        g.m_startGeneratorAI = true;
        // The hub's interval is 0 s while no student comes: no one comes then (rather than one a frame).
        g.SetAiGeneraTime(0f);
        Seconds(0.5f);
        Assert.Empty(Walking());
        // A new interval never lengthens a countdown, so the one already run out stays so and the
        // first student comes on the next frame, not 2 s later.
        g.SetAiGeneraTime(2f);
        Frames(1);
        Assert.Single(Walking());
        Seconds(1.9f);
        Assert.Single(Walking());
        // Brings the time since the first student to about 2.1 s, just past one interval; the 1.9
        // s before it fell just short.
        Seconds(0.2f);
        Assert.Equal(2, Walking().Count);
        Seconds(2f);
        Assert.Equal(3, Walking().Count);
        Assert.All(Walking(), s => Assert.True(s.m_isInit));
        Assert.Equal(new System.Numerics.Vector3(1, 0, 2), Walking()[0].Transform.Position);
    }

    [Fact]
    public void No_students_come_before_the_tutorial_step_six_or_in_chapter_four()
    {
        SpawnerPools();
        var g = Spawner();
        g.m_chapterID = 1;
        // At half a second per student, each 2 s stretch below would have room for several, so an
        // empty pool means they were held back.
        g.SetAiGeneraTime(0.5f);
        g.m_startGeneratorAI = true;
        Data.NoviceGuide!.GuideProgres = GuideStep.Guide_Task;
        Seconds(2f);
        // Moves the tutorial on before switching to chapter 4, so the second stretch tests the
        // chapter's own block.
        Data.NoviceGuide.GuideProgres = GuideStep.Guide_ContinOver;
        g.m_chapterID = 4;
        Seconds(2f);
        Assert.Empty(Walking());
    }

    [Fact]
    public void At_a_certain_chance_the_remembered_students_come_back_in_list_order_then_newcomers()
    {
        SpawnerPools("wizard_40001_a", "wizard_30001_a");
        Rows(
            new WizardGuide_Property { ID = 40001, ModelName = ["wizard_40001_a"] },
            new WizardGuide_Property { ID = 30001, ModelName = ["wizard_30001_a"] });
        // A roll passes when it is at most the rate and is asked for from (1, 101), so 100 lets
        // each one through.
        Constants.HighLevAiRate = 100;
        Chapter(1).highLevAIList =
        [
            new RestudyHightLevStudent { studyedClassIndex = 6, modelID = 40001, headID = 2 },
            new RestudyHightLevStudent { studyedClassIndex = 7, modelID = 30001, headID = 5 },
        ];
        var g = Spawner();
        var first = g.GeneratorAI(1, StudyType.None)!;
        var second = g.GeneratorAI(1, StudyType.None)!;
        var third = g.GeneratorAI(1, StudyType.None)!;
        // The calls ask for StudyType.None, yet a remembered student comes with its record's model
        // and class, the high-level study type and a dormitory bag.
        Assert.Equal((40001, 6, StudyType.HigLevStudty, true), (first.m_modelID, first.m_studyClassIndex, first.studyType, first.m_liveRoomBag));
        Assert.Equal((30001, 7), (second.m_modelID, second.m_studyClassIndex));
        // With the list used up, the third call falls back to a commoner of the study type that
        // was asked for.
        Assert.Equal((10000, StudyType.None, false), (third.m_modelID, third.studyType, third.m_liveRoomBag));
        Assert.Empty(Chapter(1).highLevAIList!);
    }

    /// <summary>
    /// Equality passes, so 30 against 30 brings the student back and 31 does not. A rate of 0 fails
    /// even on 1, the lowest roll.
    /// </summary>
    [Theory]
    [InlineData(30, 30, true)]
    [InlineData(30, 31, false)]
    [InlineData(0, 1, false)]
    public void A_remembered_student_comes_back_when_the_roll_is_at_most_the_rate(int rate, int roll, bool back)
    {
        Constants.HighLevAiRate = rate;
        Chapter(1).highLevAIList = [new RestudyHightLevStudent { studyedClassIndex = 5, modelID = 40001 }];
        var random = new ScriptedRandom(roll);
        GameRandom.Shared = random;
        var record = Spawner().GetRestudyHightLevStudent();
        Assert.Equal(back, record is not null);
        Assert.Equal((1, 101), random.Asked[0]);
        // Only a successful roll takes the record off the list; after a failed one it stays for a
        // later try.
        Assert.Equal(back ? 0 : 1, Chapter(1).highLevAIList!.Count);
    }

    [Fact]
    public void A_commoners_head_is_its_models_place_in_the_list_plus_one()
    {
        SpawnerPools();
        // A seeded run's re-seed before the commoner takes a draw of its own first: both draws answer 5.
        GameRandom.Shared = new ScriptedRandom(5, 5);
        var ai = Spawner().GeneraOneAI(10000, 3)!;
        // Draw 5 is a zero-based place: the four "mugglem" models fill 0 to 3 and "mugglew10001"
        // is 4, so "mugglew10002" is 5 and its head is 6.
        Assert.Equal(6, ai.m_headID);
        Assert.Equal("mugglew10002", ai.m_modelTrans!.Name);
    }

    [Fact]
    public void A_seeded_run_builds_the_same_commoners_twice()
    {
        string Run()
        {
            GameRandom.Seed(1234);
            var g = Spawner();
            // The query is lazy: the twelve students are made one by one inside the Join, after
            // the seeding.
            var names = Enumerable.Range(0, 12).Select(_ => g.GeneraOneAI(10000, 0)!.m_modelTrans!.Name);
            return string.Join(",", names);
        }
        SpawnerPools();
        // The first run's students are still out of the pools during the second, so the picks must
        // depend on the seed and not on what the pools have already handed out.
        Assert.Equal(Run(), Run());
    }
}
