using Hexhall.Engine;
using Hexhall.Tests.Engine;

namespace Hexhall.Tests.Framework.Scene;

using Hexhall.Agents;
using Hexhall.Framework;

public class PoolMgrTests : EngineTestBase
{
    [Theory]
    [InlineData(PoolPolicy.None, 1, 0f, 0)]
    [InlineData(PoolPolicy.Little, 4, 10f, 2)]
    [InlineData(PoolPolicy.Much, 8, 7f, 4)]
    [InlineData(PoolPolicy.Huge, 16, 5f, 8)]
    [InlineData((PoolPolicy)7, 0, 0f, 0)]
    public void APolicyGivesItsCullingNumbers(PoolPolicy policy, int cullAbove, float cullDelay, int cullMax)
    {
        var template = new GameObject("BubbleUI");
        PoolMgr.Instance.CreatePool(template.Transform, policy);
        var pool = PoolMgr.Instance.Pool.GetPrefabPool("BubbleUI")!;
        Assert.Equal((cullAbove, cullDelay, cullMax), (pool.CullAbove, pool.CullDelay, pool.CullMaxPerPass));
        Assert.False(pool.CullDespawned);
        Assert.False(pool.LimitInstances);
        Assert.Equal(0, pool.TotalCount);
    }

    [Fact]
    public void DespawnOneTakesBackOnlyWhatThePoolHandedOut()
    {
        var template = new GameObject("BubbleUI");
        PoolMgr.Instance.CreatePool(template.Transform, PoolPolicy.Much);
        var bubble = PoolMgr.Instance.Pool.Spawn("BubbleUI")!;
        PoolMgr.Instance.DespawnOne(template.Transform);
        Assert.True(template.ActiveSelf);

        PoolMgr.Instance.DespawnOne(bubble, 1f);
        EngineHost.RunFor(0.5f);
        Assert.True(bubble.GameObject.ActiveSelf);
        EngineHost.RunFor(0.6f);
        Assert.False(bubble.GameObject.ActiveSelf);
    }

    [Fact]
    public void DespawnAllStopsFiguresAndTakesEverythingBack()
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

    [Fact]
    public void DespawnOnePoolLetsGoWithoutHidingAndUnknownNamesDoNothing()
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
