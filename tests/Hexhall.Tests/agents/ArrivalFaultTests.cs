using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;

namespace Hexhall.Tests.Agents;

/// <summary>
/// A broken arrival step and a figure put away mid-walk: neither may leave a student standing for good,
/// logging every frame, or coming back from the pool on the last student's errand.
/// </summary>
public class ArrivalFaultTests : StudentFixture
{
    private static readonly Action<AILogic> Broken = _ => throw new InvalidOperationException("the room is gone");

    private static int Out => PoolMgr.Instance.Pool.GetPrefabPool(AIGenerator.BodyTemplate)?.Spawned.Count ?? 0;

    [Fact]
    public void A_step_that_throws_is_dropped_and_said_once_and_the_student_goes_on_with_its_next_step()
    {
        var ai = Student();
        var next = 0;
        using var log = Log.Capture();
        ai.MoveToTarget(new Vector3(1, 0, 0), Broken);
        ai.EnqueueArrivedAction(_ => next++);

        Seconds(3f);

        Assert.Equal(1, next);
        Assert.Equal(0, ai.m_arrivedActionCount);
        Assert.Single(log.Messages, m => m.Level == LogLevel.Error);
        Assert.Contains("the room is gone", log.Messages[0].Text);
    }

    [Fact]
    public void With_no_step_left_after_one_throws_the_student_leaves_its_line_for_the_pool_and_nothing_more_is_said()
    {
        SpawnerPools();
        var ai = new AIGenerator().GeneraOneAI(10000, 0)!;
        var line = new GameObject("line").AddComponent<QueueLineBase>();
        line.Init();
        line.AddAiToQueue(ai);
        using var log = Log.Capture();
        ai.MoveToTarget(new Vector3(0, 0, 1), Broken);
        Assert.Equal(1, Out);

        Seconds(3f);

        Assert.Equal(0, Out);
        Assert.Equal(0, line.GetQueueCount());
        Assert.Null(ai.queueLine);
        Assert.Single(log.Messages, m => m.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(false)] // the pool takes the body back
    [InlineData(true)]  // the student ends itself, as at its exit
    public void A_figure_put_away_mid_walk_comes_back_from_the_pool_standing_with_no_route(bool despawnItself)
    {
        SpawnerPools();
        var spawner = new AIGenerator();
        var first = spawner.GeneraOneAI(10000, 0)!;
        first.MoveToTarget([new Vector3(0, 0, 20), new Vector3(20, 0, 20)], null);
        Frames(10);
        Assert.True(first.simpleNavigate!.IsMoving());

        if (despawnItself) first.Despawn(); else PoolMgr.Instance.DespawnOne(first.Transform);
        Assert.False(first.simpleNavigate.IsMoving());
        var again = spawner.GeneraOneAI(10000, 0)!;
        Assert.Same(first, again);
        again.Transform.Position = new Vector3(3, 0, 3);
        var nav = again.simpleNavigate!;
        Assert.False(nav.IsMoving());
        Assert.Equal(0, nav.PointCount);

        // Going on with the old route would move it; a clean figure waits for its first walk, then walks it.
        Frames(30);
        Assert.Equal(new Vector3(3, 0, 3), again.Transform.Position);
        again.MoveToTarget(new Vector3(3, 0, 8), null);
        Seconds(4f);
        Assert.True(Vector3.Distance(again.Transform.Position, new Vector3(3, 0, 8)) < 0.2f);
    }
}
