/*
 * Checks that SpawnPool reuses its instances and takes back only those it handed out. NewPool
 * registers a "Bubble" template whose builder counts its calls in _built, which tells a reused
 * instance from a newly built one. Delayed despawns and culling depend on game time, so those
 * tests advance it with EngineHost.RunFor. GetPrefabPool gives the per-template counts.
 */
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
    public void A_despawned_instance_is_hidden_and_handed_out_again()
    {
        var pool = NewPool();
        var parent = new GameObject("parent").Transform;
        var a = pool.Spawn("Bubble", parent)!;
        // The builder names its object "built", so the pool must have renamed it after the
        // template.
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
    public void Objects_the_pool_did_not_hand_out_are_ignored()
    {
        var pool = NewPool();
        var stranger = new GameObject("stranger").Transform;
        Assert.False(pool.Despawn(stranger));
        // The delayed form returns nothing to check, so the test runs past the delay and looks at
        // the object itself.
        pool.Despawn(stranger, 1f);
        EngineHost.RunFor(2f);
        Assert.True(stranger.GameObject.ActiveSelf);

        var a = pool.Spawn("Bubble")!;
        pool.Despawn(a);
        Assert.False(pool.Despawn(a));
        // A second entry for the same instance would let the pool hand it to two callers at once.
        Assert.Single(pool.GetPrefabPool("Bubble")!.Despawned);
    }

    [Fact]
    public void A_delayed_despawn_waits_its_time_of_game_time()
    {
        var pool = NewPool();
        var a = pool.Spawn("Bubble")!;
        pool.Despawn(a, 1f);
        // The checks at 0.9 and 1.1 seconds leave room on both sides of the delay, so frame length
        // cannot tip the result.
        EngineHost.RunFor(0.9f);
        Assert.True(pool.IsSpawned(a));
        EngineHost.RunFor(0.2f);
        Assert.False(pool.IsSpawned(a));
        Assert.False(a.GameObject.ActiveSelf);
    }

    [Fact]
    public void DespawnAll_takes_back_every_templates_instances()
    {
        var pool = NewPool();
        // A second template shows that DespawnAll reaches beyond a single prefab pool.
        TemplateLibrary.Register("Student", parent => new GameObject("s"));
        var spawned = new[] { pool.Spawn("Bubble")!, pool.Spawn("Bubble")!, pool.Spawn("Student")! };
        pool.DespawnAll();
        Assert.All(spawned, t => Assert.False(t.GameObject.ActiveSelf));
        Assert.Empty(pool.AllSpawned);
        Assert.Equal(2, pool.GetPrefabPool("Bubble")!.Despawned.Count);
    }

    [Fact]
    public void An_unknown_template_gives_nothing()
    {
        var pool = NewPool();
        Assert.Null(pool.Spawn("Nothing"));
    }

    [Fact]
    public void Culling_destroys_despawned_instances_above_the_kept_count_pass_by_pass()
    {
        var pool = NewPool();
        var template = new GameObject("Effect");
        // With seven despawned, the first pass after 5 seconds destroys two and leaves 5. Later
        // passes go to 3 and then 2, the last destroying just one because two are kept.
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
        // More time changes nothing once the kept count is reached.
        EngineHost.RunFor(10f);
        Assert.Equal(2, effects.TotalCount);
    }

    [Fact]
    public void A_limited_pool_stops_handing_out_at_its_limit()
    {
        var pool = NewPool();
        // Created before the first spawn, so the limit already applies to it. At the limit Spawn
        // returns null; it neither throws nor takes back an instance in use.
        pool.CreatePrefabPool(new PrefabPool("Bubble") { LimitInstances = true, LimitAmount = 2 });
        Assert.NotNull(pool.Spawn("Bubble"));
        Assert.NotNull(pool.Spawn("Bubble"));
        Assert.Null(pool.Spawn("Bubble"));
    }
}
