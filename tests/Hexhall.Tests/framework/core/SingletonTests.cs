/*
 * Checks the three singleton bases through small probe classes. Singleton looks for a living
 * component in the scenes before it makes a persistent object, CSingletonMono makes its own object
 * whatever the scene holds, and CSingleton keeps a plain object until the engine resets. The later
 * tests set the static switches of SingletonGuard, which decide whether reaching a manager before
 * it was made passes silently, is logged or throws.
 */
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Core;

/// <summary>
/// A type of its own has its own static instance, since a generic base keeps separate statics for
/// each type argument.
/// </summary>
public class SingletonProbeMgr : Singleton<SingletonProbeMgr> { }

public class MonoProbe : CSingletonMono<MonoProbe>
{
    public override void Sign() { }
}

public class PlainProbe : CSingleton<PlainProbe> { }

public class SingletonTests : EngineTestBase
{
    /// <summary>
    /// Counts root objects only, in the loaded scenes; the persistent scene has to be among them,
    /// or the object made by Instance would not be counted.
    /// </summary>
    private static int ObjectsNamed(string name) =>
        SceneManager.LoadedScenes.SelectMany(s => s.GetRootGameObjects()).Count(o => o.Name == name);

    [Fact]
    public void Two_calls_in_a_scene_without_one_create_one_persistent_object_named_after_the_class()
    {
        var first = SingletonProbeMgr.Instance;
        var second = SingletonProbeMgr.Instance;

        Assert.Same(first, second);
        // The object carries the full name with its namespace, unlike the objects of
        // CSingletonMono, which carry the short class name.
        Assert.Equal(1, ObjectsNamed(typeof(SingletonProbeMgr).FullName!));
        Assert.Same(SceneManager.PersistentScene, first.GameObject.Scene);
    }

    [Fact]
    public void An_instance_placed_in_the_scene_is_found_and_no_object_is_created()
    {
        var placed = new GameObject("Placed").AddComponent<SingletonProbeMgr>();

        Assert.Same(placed, SingletonProbeMgr.Instance);
        Assert.Equal(0, ObjectsNamed(typeof(SingletonProbeMgr).FullName!));
        // Found, not adopted: it stays in its scene.
        Assert.NotSame(SceneManager.PersistentScene, placed.GameObject.Scene);
    }

    [Fact]
    public void After_the_found_instance_is_destroyed_the_next_call_finds_another_or_creates_one()
    {
        var a = new GameObject("A").AddComponent<SingletonProbeMgr>();
        var b = new GameObject("B").AddComponent<SingletonProbeMgr>();
        Assert.Same(a, SingletonProbeMgr.Instance);

        // No frame is stepped before the next access, so a destroyed instance must count as gone
        // at once.
        SceneObject.Destroy(a.GameObject);
        Assert.Same(b, SingletonProbeMgr.Instance);

        SceneObject.Destroy(b.GameObject);
        // With no probe left in any scene, the search fails and a new object is made.
        var made = SingletonProbeMgr.Instance;
        Assert.True(SceneObject.IsAlive(made));
        Assert.Equal(typeof(SingletonProbeMgr).FullName, made.Name);
    }

    [Fact]
    public void An_instance_in_an_unloaded_scene_is_replaced_after_the_load()
    {
        SceneManager.RegisterBuilder("WithProbe", _ => new GameObject("InScene").AddComponent<SingletonProbeMgr>());
        SceneManager.RegisterBuilder("Empty", _ => { });
        SceneManager.LoadSceneNow("WithProbe");
        var inScene = SingletonProbeMgr.Instance;

        SceneManager.LoadSceneNow("Empty");

        // The static field may still point at the old component after its scene is gone, so
        // Instance has to test that it is alive and not merely that it is set.
        Assert.False(SceneObject.IsAlive(inScene));
        Assert.NotSame(inScene, SingletonProbeMgr.Instance);
        Assert.True(SceneObject.IsAlive(SingletonProbeMgr.Instance));
    }

    [Fact]
    public void The_MonoSingleton_makes_its_own_object_even_when_the_scene_has_one()
    {
        // Placed first, so a base that searched the scene would return this one.
        var placed = new GameObject("Placed").AddComponent<MonoProbe>();

        var instance = MonoProbe.Instance;

        Assert.NotSame(placed, instance);
        Assert.Equal("MonoProbe", instance.Name);
        Assert.Same(instance, MonoProbe.Instance);
        SceneObject.Destroy(instance.GameObject);
        // Destroying the object does not end the singleton: the next access makes another.
        var fresh = MonoProbe.Instance;
        Assert.NotSame(instance, fresh);
        Assert.True(SceneObject.IsAlive(fresh));
    }

    [Fact]
    public void The_plain_singleton_is_made_once_and_forgotten_on_reset()
    {
        var first = PlainProbe.Instance;
        Assert.Same(first, PlainProbe.Instance);
        // Booting resets the engine, which drops the kept instance; a plain object has no scene
        // whose unloading could end it.
        EngineHost.BootHeadless();
        Assert.NotSame(first, PlainProbe.Instance);
    }

    // ---- a manager reached before it was made ----

    [Theory]
    // watching (the game was launched), strict (the checks), the error lines logged, thrown
    [InlineData(false, false, 0, false)]
    [InlineData(true, false, 1, false)]
    [InlineData(true, true, 0, true)]
    public void A_manager_reached_before_it_was_made_is_a_fault_once_the_game_is_launched(bool watching, bool strict, int errors, bool thrown)
    {
        SingletonGuard.Watching = watching;
        SingletonGuard.Strict = strict;
        using var logs = Log.Capture();

        var caught = Record.Exception(() => SingletonProbeMgr.Instance);
        // The second access shows that the fault is logged once: in the logging row the first
        // access has already made the manager, so this one finds it. Under Strict the fault is
        // thrown and no error line is written.
        _ = Record.Exception(() => SingletonProbeMgr.Instance);

        Assert.Equal(thrown, caught is InvalidOperationException);
        // Only errors that name the probe are counted, so unrelated log lines cannot upset the
        // result.
        Assert.Equal(errors, logs.Messages.Count(m => m.Level == LogLevel.Error && m.Text.Contains(nameof(SingletonProbeMgr), StringComparison.Ordinal)));
        // The shipped game goes on with the manager it made.
        if (!thrown) Assert.True(SingletonProbeMgr.HasInstance);
    }

    [Fact]
    public void A_manager_made_on_purpose_is_no_fault_and_is_the_instance()
    {
        SingletonGuard.Watching = true;
        SingletonGuard.Strict = true;

        // Make is the permitted way to create a manager, so it must not throw even with both
        // switches on, and a second call returns the same instance.
        var made = SingletonProbeMgr.Make();

        Assert.Same(made, SingletonProbeMgr.Instance);
        Assert.Same(made, SingletonProbeMgr.Make());
        Assert.Equal(1, ObjectsNamed(typeof(SingletonProbeMgr).FullName!));
    }

    [Fact]
    public void Every_manager_the_game_lists_can_be_made_before_its_first_use()
    {
        SingletonGuard.Watching = true;
        // With Strict on, a manager that reaches for another while being made throws unless that
        // one already exists, so this also tests the order of the lists.
        SingletonGuard.Strict = true;
        foreach (var list in new[] { Hexhall.App.Managers.BeforeFirstScene, Hexhall.App.Managers.AtStart, Hexhall.App.Managers.ChapterScene })
            Hexhall.App.Managers.MakeAll(list);

        // One manager stands for the rest: it exists after the lists have run, and Make hands back
        // the same one.
        Assert.True(Hexhall.Rooms.ClassRoomMgr.HasInstance);
        Assert.Same(Hexhall.Rooms.ClassRoomMgr.Instance, Hexhall.Rooms.ClassRoomMgr.Make());
    }
}
