using Hexhall.Engine;

namespace Hexhall.Tests.Engine.Pool;

public class SpawnPoolTests : EngineTestBase
{
    private int _built;

    private SpawnPool NewPool()
    {
        TemplateLibrary.Register("Bubble", parent =>
        {
            _built++;
            var go = new GameObject("built");
            go.Transform.SetParent(parent, false);
            return go;
        });
        return new GameObject("Pool").AddComponent<SpawnPool>();
    }

    [Fact]
    public void ADespawnedInstanceIsHiddenAndHandedOutAgain()
    {
        var pool = NewPool();
        var parent = new GameObject("parent").Transform;
        var a = pool.Spawn("Bubble", parent)!;
        Assert.Equal("Bubble", a.Name);
        Assert.Same(parent, a.Parent);
        Assert.True(pool.IsSpawned(a));

        Assert.True(pool.Despawn(a));
        Assert.False(a.GameObject.ActiveSelf);
        Assert.Same(pool.Transform, a.Parent);
        Assert.False(pool.IsSpawned(a));

        var b = pool.Spawn("Bubble")!;
        Assert.Same(a, b);
        Assert.True(b.GameObject.ActiveSelf);
        Assert.Equal(1, _built);
    }

    [Fact]
    public void ObjectsThePoolDidNotHandOutAreIgnored()
    {
        var pool = NewPool();
        var stranger = new GameObject("stranger").Transform;
        Assert.False(pool.Despawn(stranger));
        pool.Despawn(stranger, 1f);
        EngineHost.RunFor(2f);
        Assert.True(stranger.GameObject.ActiveSelf);

        var a = pool.Spawn("Bubble")!;
        pool.Despawn(a);
        Assert.False(pool.Despawn(a));
        Assert.Single(pool.GetPrefabPool("Bubble")!.Despawned);
    }

    [Fact]
    public void ADelayedDespawnWaitsItsTimeOfGameTime()
    {
        var pool = NewPool();
        var a = pool.Spawn("Bubble")!;
        pool.Despawn(a, 1f);
        EngineHost.RunFor(0.9f);
        Assert.True(pool.IsSpawned(a));
        EngineHost.RunFor(0.2f);
        Assert.False(pool.IsSpawned(a));
        Assert.False(a.GameObject.ActiveSelf);
    }

    [Fact]
    public void DespawnAllTakesBackEveryTemplatesInstances()
    {
        var pool = NewPool();
        TemplateLibrary.Register("Student", parent => new GameObject("s"));
        var spawned = new[] { pool.Spawn("Bubble")!, pool.Spawn("Bubble")!, pool.Spawn("Student")! };
        pool.DespawnAll();
        Assert.All(spawned, t => Assert.False(t.GameObject.ActiveSelf));
        Assert.Empty(pool.AllSpawned);
        Assert.Equal(2, pool.GetPrefabPool("Bubble")!.Despawned.Count);
    }

    [Fact]
    public void AnUnknownTemplateGivesNothing()
    {
        var pool = NewPool();
        Assert.Null(pool.Spawn("Nothing"));
    }

    [Fact]
    public void CullingDestroysDespawnedInstancesAboveTheKeptCountPassByPass()
    {
        var pool = NewPool();
        var template = new GameObject("Effect");
        pool.CreatePrefabPool(new PrefabPool("Effect", template) { CullDespawned = true, CullAbove = 2, CullDelay = 5f, CullMaxPerPass = 2 });
        var list = Enumerable.Range(0, 7).Select(_ => pool.Spawn("Effect")!).ToList();
        foreach (var t in list) pool.Despawn(t);
        var effects = pool.GetPrefabPool("Effect")!;

        EngineHost.RunFor(4.9f);
        Assert.Equal(7, effects.TotalCount);
        EngineHost.RunFor(0.2f);
        Assert.Equal(5, effects.TotalCount);
        EngineHost.RunFor(10f);
        Assert.Equal(2, effects.TotalCount);
        EngineHost.RunFor(10f);
        Assert.Equal(2, effects.TotalCount);
    }

    [Fact]
    public void ALimitedPoolStopsHandingOutAtItsLimit()
    {
        var pool = NewPool();
        pool.CreatePrefabPool(new PrefabPool("Bubble") { LimitInstances = true, LimitAmount = 2 });
        Assert.NotNull(pool.Spawn("Bubble"));
        Assert.NotNull(pool.Spawn("Bubble"));
        Assert.Null(pool.Spawn("Bubble"));
    }
}
