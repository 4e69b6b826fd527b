using Hexhall.Engine;
using Hexhall.Tests.Engine;

namespace Hexhall.Tests.Framework.Core;

using Hexhall.Framework;

public class SingletonProbeMgr : Singleton<SingletonProbeMgr> { }

public class MonoProbe : CSingletonMono<MonoProbe>
{
    public override void Sign() { }
}

public class PlainProbe : CSingleton<PlainProbe> { }

public class SingletonTests : EngineTestBase
{
    private static int ObjectsNamed(string name) =>
        SceneManager.LoadedScenes.SelectMany(s => s.GetRootGameObjects()).Count(o => o.Name == name);

    [Fact]
    public void TwoCallsInASceneWithoutOneCreateOnePersistentObjectNamedAfterTheClass()
    {
        var first = SingletonProbeMgr.Instance;
        var second = SingletonProbeMgr.Instance;

        Assert.Same(first, second);
        Assert.Equal(1, ObjectsNamed(typeof(SingletonProbeMgr).FullName!));
        Assert.Same(SceneManager.PersistentScene, first.GameObject.Scene);
    }

    [Fact]
    public void AnInstancePlacedInTheSceneIsFoundAndNoObjectIsCreated()
    {
        var placed = new GameObject("Placed").AddComponent<SingletonProbeMgr>();

        Assert.Same(placed, SingletonProbeMgr.Instance);
        Assert.Equal(0, ObjectsNamed(typeof(SingletonProbeMgr).FullName!));
        // Found, not adopted: it stays in its scene.
        Assert.NotSame(SceneManager.PersistentScene, placed.GameObject.Scene);
    }

    [Fact]
    public void AfterTheFoundInstanceIsDestroyedTheNextCallFindsAnotherOrCreatesOne()
    {
        var a = new GameObject("A").AddComponent<SingletonProbeMgr>();
        var b = new GameObject("B").AddComponent<SingletonProbeMgr>();
        Assert.Same(a, SingletonProbeMgr.Instance);

        SceneObject.Destroy(a.GameObject);
        Assert.Same(b, SingletonProbeMgr.Instance);

        SceneObject.Destroy(b.GameObject);
        var made = SingletonProbeMgr.Instance;
        Assert.True(SceneObject.IsAlive(made));
        Assert.Equal(typeof(SingletonProbeMgr).FullName, made.Name);
    }

    [Fact]
    public void AnInstanceInAnUnloadedSceneIsReplacedAfterTheLoad()
    {
        SceneManager.RegisterBuilder("WithProbe", _ => new GameObject("InScene").AddComponent<SingletonProbeMgr>());
        SceneManager.RegisterBuilder("Empty", _ => { });
        SceneManager.LoadSceneNow("WithProbe");
        var inScene = SingletonProbeMgr.Instance;

        SceneManager.LoadSceneNow("Empty");

        Assert.False(SceneObject.IsAlive(inScene));
        Assert.NotSame(inScene, SingletonProbeMgr.Instance);
        Assert.True(SceneObject.IsAlive(SingletonProbeMgr.Instance));
    }

    [Fact]
    public void TheMonoSingletonMakesItsOwnObjectEvenWhenTheSceneHasOne()
    {
        var placed = new GameObject("Placed").AddComponent<MonoProbe>();

        var instance = MonoProbe.Instance;

        Assert.NotSame(placed, instance);
        Assert.Equal("MonoProbe", instance.Name);
        Assert.Same(instance, MonoProbe.Instance);
        SceneObject.Destroy(instance.GameObject);
        var fresh = MonoProbe.Instance;
        Assert.NotSame(instance, fresh);
        Assert.True(SceneObject.IsAlive(fresh));
    }

    [Fact]
    public void ThePlainSingletonIsMadeOnceAndForgottenOnReset()
    {
        var first = PlainProbe.Instance;
        Assert.Same(first, PlainProbe.Instance);
        EngineHost.BootHeadless();
        Assert.NotSame(first, PlainProbe.Instance);
    }
}
