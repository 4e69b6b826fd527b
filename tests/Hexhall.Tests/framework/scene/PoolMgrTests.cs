/*
 * Checks how PoolMgr sets up pools and takes instances back. CreatePool registers a template under
 * its object name, the inner Pool spawns by that name, and the despawn methods either deactivate
 * the instances or merely release them. The pool has to exist before anything is spawned from it.
 */
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Scene;

public class PoolMgrTests : EngineTestBase
{
    /// <summary>
    /// The undefined value 7 gives zeros throughout, while None still gives 1 as its first number.
    /// </summary>
    [Theory]
    [InlineData(PoolPolicy.None, 1, 0f, 0)]
    [InlineData(PoolPolicy.Little, 4, 10f, 2)]
    [InlineData(PoolPolicy.Much, 8, 7f, 4)]
    [InlineData(PoolPolicy.Huge, 16, 5f, 8)]
    [InlineData((PoolPolicy)7, 0, 0f, 0)]
    public void A_policy_gives_its_culling_numbers(PoolPolicy policy, int cullAbove, float cullDelay, int cullMax)
    {
        var template = new GameObject("BubbleUI");
        PoolMgr.Instance.CreatePool(template.Transform, policy);
        var pool = PoolMgr.Instance.Pool.GetPrefabPool("BubbleUI")!;
        Assert.Equal((cullAbove, cullDelay, cullMax), (pool.CullAbove, pool.CullDelay, pool.CullMaxPerPass));
        // The numbers are only stored: culling stays off, and creating a pool makes no instance
        // yet.
        Assert.False(pool.CullDespawned);
        Assert.False(pool.LimitInstances);
        Assert.Equal(0, pool.TotalCount);
    }

    [Fact]
    public void DespawnOne_takes_back_only_what_the_pool_handed_out()
    {
        var template = new GameObject("BubbleUI");
        PoolMgr.Instance.CreatePool(template.Transform, PoolPolicy.Much);
        var bubble = PoolMgr.Instance.Pool.Spawn("BubbleUI")!;
        // The template was not spawned from the pool, so it is ignored and stays active.
        PoolMgr.Instance.DespawnOne(template.Transform);
        Assert.True(template.ActiveSelf);

        // With a delay of one second the bubble is still active after 0.5 seconds and gone after
        // 1.1.
        PoolMgr.Instance.DespawnOne(bubble, 1f);
        EngineHost.RunFor(0.5f);
        Assert.True(bubble.GameObject.ActiveSelf);
        EngineHost.RunFor(0.6f);
        Assert.False(bubble.GameObject.ActiveSelf);
    }

    /// <summary>
    /// One call empties both pools, including the one whose instances carry an AILogic.
    /// </summary>
    [Fact]
    public void DespawnAll_stops_figures_and_takes_everything_back()
    {
        var student = new GameObject("Student");
        student.AddComponent<AILogic>();
        var bubble = new GameObject("BubbleUI");
        PoolMgr.Instance.CreatePool(student.Transform, PoolPolicy.Huge);
        PoolMgr.Instance.CreatePool(bubble.Transform, PoolPolicy.Much);
        var a = PoolMgr.Instance.Pool.Spawn("Student")!;
        var b = PoolMgr.Instance.Pool.Spawn("BubbleUI")!;
        PoolMgr.Instance.DespawnAll();
        Assert.False(a.GameObject.ActiveSelf);
        Assert.False(b.GameObject.ActiveSelf);
        Assert.Empty(PoolMgr.Instance.Pool.AllSpawned);
    }

    /// <summary>
    /// The released instance stays visible but no longer counts as spawned, so the pool will not
    /// take it back later.
    /// </summary>
    [Fact]
    public void DespawnOnePool_lets_go_without_hiding_and_unknown_names_do_nothing()
    {
        var bubble = new GameObject("BubbleUI");
        PoolMgr.Instance.CreatePool(bubble.Transform, PoolPolicy.Much);
        var a = PoolMgr.Instance.Pool.Spawn("BubbleUI")!;
        PoolMgr.Instance.DespawnOnePool("Nothing");
        PoolMgr.Instance.DespawnOnePool("BubbleUI");
        Assert.True(a.GameObject.ActiveSelf);
        Assert.False(PoolMgr.Instance.Pool.IsSpawned(a));
    }
}
