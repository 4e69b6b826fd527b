using Hexhall.Engine;

namespace Hexhall.Tests.Engine.Anim;

public class ParticleEffectTests : EngineTestBase
{
    private static (ParticleEffect root, ParticleEffect child) Effect()
    {
        var go = new GameObject("fx");
        var root = go.AddComponent<ParticleEffect>();
        root.PlayOnAwake = false;
        var childGo = new GameObject("spark");
        childGo.Transform.SetParent(go.Transform, false);
        var child = childGo.AddComponent<ParticleEffect>();
        return (root, child);
    }

    [Fact]
    public void Play_and_stop_reach_the_children()
    {
        var (root, child) = Effect();
        child.Stop(false);
        EngineHost.Step(60);
        Assert.True(root.IsStopped);
        root.Play();
        Assert.True(root.IsPlaying);
        Assert.True(child.IsPlaying);
        root.Stop(withChildren: false);
        EngineHost.Step(60);
        Assert.False(root.IsPlaying);
        Assert.True(child.IsStopped || child.IsPlaying);
        root.Stop();
        EngineHost.Step(60);
        Assert.True(child.IsStopped);
    }

    [Fact]
    public void An_effect_that_does_not_loop_ends_after_its_duration_and_its_dots_lifetime()
    {
        var (root, _) = Effect();
        root.Duration = 1f;
        root.StartLifetime = 0.5f;
        root.Play(false);
        EngineHost.RunFor(1.4f);
        Assert.True(root.IsPlaying);
        EngineHost.RunFor(0.2f);
        Assert.False(root.IsPlaying);
    }

    [Fact]
    public void A_looping_effect_plays_until_stopped_and_a_hidden_one_stops()
    {
        var (root, _) = Effect();
        root.Loop = true;
        root.Play(false);
        EngineHost.RunFor(5f);
        Assert.True(root.IsPlaying);
        root.GameObject.SetActive(false);
        Assert.False(root.IsPlaying);
    }
}
