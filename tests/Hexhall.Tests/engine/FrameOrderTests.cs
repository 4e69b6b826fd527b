/*
 * Drives the engine loop frame by frame with small behaviours that write their names to static
 * lists, then compares those lists with the order expected. Most tests change something between
 * frames or from inside a hook, and clear the list just before the frame they look at. The lists
 * are shared by all instances of a class, so each test has to start from an empty one. Larger
 * counts are used where the loop's lists should be closed up while entries are off or dozing.
 */
using System.Collections;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

/// <summary>
/// The loop keeps per-hook lists and cached states instead of asking every object every frame;
/// what the game sees must stay as before: the order behaviours run in, who runs in the frame
/// something changes, the active state of a tree, the order of roots, and what routines and
/// tweens count.
/// </summary>
public class FrameOrderTests : EngineTestBase
{
    private sealed class Ticker : Behaviour
    {
        public static readonly List<string> Log = new();
        public string Id = "";
        /// <summary>
        /// Runs after the id is logged, so a test can switch others on or off while the loop is
        /// still walking its list.
        /// </summary>
        public Action? OnUpdate;
        protected override void Update()
        {
            Log.Add(Id);
            OnUpdate?.Invoke();
        }
    }

    /// <summary>
    /// The test framework makes a new instance for each test, so this empties the Ticker list every
    /// time; the lists of the other helper classes are cleared in the tests that use them.
    /// </summary>
    public FrameOrderTests() => Ticker.Log.Clear();

    private static Ticker Make(string id)
    {
        var t = new GameObject(id).AddComponent<Ticker>();
        t.Id = id;
        return t;
    }

    [Fact]
    public void Updates_follow_the_wake_order_even_after_a_behaviour_was_off_for_a_while()
    {
        var a = Make("a");
        Make("b");
        var c = Make("c");
        EngineHost.Step();
        // Two ways of being off are covered: a by its own switch, c through its object. Were they
        // put back at the end of the list, the order would be b, a, c.
        a.Enabled = false;
        c.GameObject.SetActive(false);
        EngineHost.Step();
        a.Enabled = true;
        c.GameObject.SetActive(true);
        Ticker.Log.Clear();
        EngineHost.Step();
        Assert.Equal(new[] { "a", "b", "c" }, Ticker.Log);
    }

    /// <summary>
    /// The count has to be even: count - 2 must be one of those switched off. With 6, t0, t2 and t4
    /// go off, t1 is destroyed, t4 and t0 come back, and t0, t3, t4, t5 run.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(200)]
    public void Of_many_switched_off_only_those_switched_on_again_run_and_in_their_wake_order(int count)
    {
        var all = Enumerable.Range(0, count).Select(i => Make("t" + i)).ToList();
        EngineHost.Step();
        // Every other one off, a third destroyed, then some back on the frame after.
        for (var i = 0; i < count; i += 2) all[i].Enabled = false;
        SceneObject.Destroy(all[1].GameObject);
        EngineHost.Step();
        // The later one is switched on first, so an order taken from the switching would fail.
        all[count - 2].Enabled = true;
        all[0].Enabled = true;
        Ticker.Log.Clear();
        EngineHost.Step();

        var expected = Enumerable.Range(0, count).Where(i => i == 0 || i == count - 2 || (i % 2 == 1 && i != 1)).Select(i => "t" + i);
        Assert.Equal(expected, Ticker.Log);
    }

    [Fact]
    public void A_behaviour_switched_on_during_an_update_runs_that_frame_only_if_it_comes_later()
    {
        var a = Make("a");
        var b = Make("b");
        var c = Make("c");
        var d = Make("d");
        EngineHost.Step();
        a.Enabled = false;
        d.Enabled = false;
        EngineHost.Step();
        Ticker? late = null;
        // b turns a (woken earlier) and d (woken later) back on, and makes a new one.
        b.OnUpdate = () =>
        {
            a.Enabled = true;
            d.Enabled = true;
            late ??= Make("new");
        };
        Ticker.Log.Clear();
        EngineHost.Step();
        // The walk had passed a when b ran, so a waits a frame; d was still ahead and runs. The
        // one made during the walk also waits for the next frame.
        Assert.Equal(new[] { "b", "c", "d" }, Ticker.Log);
        b.OnUpdate = null;
        Ticker.Log.Clear();
        EngineHost.Step();
        Assert.Equal(new[] { "a", "b", "c", "d", "new" }, Ticker.Log);
    }

    private sealed class Dozer : Behaviour
    {
        public static readonly List<string> Log = new();
        public string Id = "";
        public Action? OnUpdate;
        /// <summary>
        /// Opens UpdatesWanted to the tests. Setting it to false makes the behaviour doze: it stays
        /// enabled, but Update and LateUpdate are passed over.
        /// </summary>
        public bool Wants { get => UpdatesWanted; set => UpdatesWanted = value; }
        protected override void Update()
        {
            Log.Add(Id);
            OnUpdate?.Invoke();
        }
        protected override void LateUpdate() => Log.Add(Id + "+late");
    }

    /// <summary>
    /// Ids begin at d0 on every call, so a test that calls this twice has to rename what it gets.
    /// </summary>
    private static List<Dozer> Dozers(int count) => Enumerable.Range(0, count).Select(i =>
    {
        var d = new GameObject("d" + i).AddComponent<Dozer>();
        d.Id = "d" + i;
        return d;
    }).ToList();

    [Theory]
    [InlineData(6)]
    [InlineData(200)] // enough dozing to close up the lists while they doze
    public void Dozing_behaviours_are_passed_over_and_come_back_at_their_place_in_the_wake_order(int count)
    {
        Dozer.Log.Clear();
        var all = Dozers(count);
        // One dozes before its first frame: it still starts, and only its hooks wait.
        all[1].Wants = false;
        EngineHost.Step();
        Assert.DoesNotContain("d1", Dozer.Log);
        for (var i = 0; i < count; i += 2) all[i].Wants = false;
        EngineHost.Step(2);
        all[count - 2].Wants = true;
        all[0].Wants = true;
        all[1].Wants = true;
        Dozer.Log.Clear();
        EngineHost.Step();

        // With 6, d0, d2 and d4 join d1 in dozing, then d4, d0 and d1 are woken: d0, d1, d3, d4,
        // d5 run and d2 dozes on. All updates come before the first late update.
        var awake = Enumerable.Range(0, count).Where(i => i is 0 or 1 || i == count - 2 || i % 2 == 1).Select(i => "d" + i).ToList();
        Assert.Equal(awake.Concat(awake.Select(id => id + "+late")), Dozer.Log);
    }

    [Fact]
    public void A_behaviour_woken_during_an_update_runs_that_frame_only_if_it_comes_later()
    {
        Dozer.Log.Clear();
        var all = Dozers(40);
        EngineHost.Step();
        foreach (var d in all) d.Wants = false;
        all[20].Wants = true;
        // Enough frames for the lists to be closed up without the dozers.
        EngineHost.Step(2);
        all[20].OnUpdate = () =>
        {
            all[3].Wants = true;
            all[30].Wants = true;
            all[20].OnUpdate = null;
        };
        Dozer.Log.Clear();
        EngineHost.Step();
        // d3 lies before d20, so its Update is missed this frame, but the late walk has not begun
        // and d3 is in it. d30 lies ahead and gets both hooks.
        Assert.Equal(new[] { "d20", "d30", "d3+late", "d20+late", "d30+late" }, Dozer.Log);
        Dozer.Log.Clear();
        EngineHost.Step();
        Assert.Equal(new[] { "d3", "d20", "d30", "d3+late", "d20+late", "d30+late" }, Dozer.Log);
    }

    [Fact]
    public void Dozing_outlasts_a_switch_off_and_waking_a_switched_off_one_waits_for_it_to_be_on()
    {
        Dozer.Log.Clear();
        var (a, b) = (Dozers(1)[0], Dozers(1)[0]);
        a.Id = "a";
        b.Id = "b";
        EngineHost.Step();
        a.Wants = false;
        // Switching the object off and on must not count as waking: a still dozes in both frames
        // below.
        a.GameObject.SetActive(false);
        a.GameObject.SetActive(true);
        b.Enabled = false;
        b.Wants = false;
        // b is awake again but not enabled, so it stays silent until Enabled is set; both
        // conditions have to hold.
        b.Wants = true;
        Dozer.Log.Clear();
        EngineHost.Step();
        Assert.Empty(Dozer.Log);
        b.Enabled = true;
        EngineHost.Step();
        Assert.Equal(new[] { "b", "b+late" }, Dozer.Log);
    }

    [Fact]
    public void Drawing_the_world_again_or_no_longer_wakes_every_dozer()
    {
        Dozer.Log.Clear();
        var d = Dozers(2);
        EngineHost.Step();
        d[0].Wants = false;
        d[1].Wants = false;
        EngineHost.Loop.DrawWorld = false;
        Dozer.Log.Clear();
        EngineHost.Step();
        Assert.Equal(new[] { "d0", "d1", "d0+late", "d1+late" }, Dozer.Log);
        d[0].Wants = false;
        // The value is already false, so this assignment changes nothing and wakes nobody: d0
        // dozes on and only d1 runs. The first assignment was a real change and woke both.
        EngineHost.Loop.DrawWorld = false;
        Dozer.Log.Clear();
        EngineHost.Step();
        Assert.Equal(new[] { "d1", "d1+late" }, Dozer.Log);
    }

    [Fact]
    public void Active_state_of_a_tree_follows_switches_and_moves()
    {
        var root = new GameObject("root");
        var mid = new GameObject("mid");
        var leaf = new GameObject("leaf");
        mid.Transform.SetParent(root.Transform);
        leaf.Transform.SetParent(mid.Transform);
        var other = new GameObject("other");
        other.SetActive(false);
        var states = new List<bool>();

        root.SetActive(false);
        states.Add(leaf.ActiveInHierarchy);
        leaf.SetActive(false);
        root.SetActive(true);
        states.Add(mid.ActiveInHierarchy);
        states.Add(leaf.ActiveInHierarchy);
        leaf.SetActive(true);
        states.Add(leaf.ActiveInHierarchy);
        mid.Transform.SetParent(other.Transform);
        states.Add(leaf.ActiveInHierarchy);
        other.SetActive(true);
        states.Add(leaf.ActiveInHierarchy);
        // mid leaves other before it is switched off, so the leaf's last false comes from mid
        // alone.
        mid.Transform.SetParent(null);
        mid.SetActive(false);
        states.Add(leaf.ActiveInHierarchy);
        SceneObject.Destroy(root);
        // Read without a step in between: a destroyed object counts as inactive at once, not from
        // the next frame.
        states.Add(root.ActiveInHierarchy);

        Assert.Equal(new[] { false, true, false, true, false, true, false, false }, states);
    }

    private sealed class Watcher : Behaviour
    {
        public GameObject? Child;
        /// <summary>
        /// Stays null if OnDisable never runs, and Assert.False refuses null, so a hook that was
        /// not called fails the test too.
        /// </summary>
        public bool? ChildActiveWhenDisabled;
        protected override void OnDisable() => ChildActiveWhenDisabled = Child!.ActiveInHierarchy;
    }

    [Fact]
    public void A_parent_switched_off_sees_its_whole_subtree_off_in_its_own_OnDisable()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        var w = parent.AddComponent<Watcher>();
        w.Child = child;
        parent.SetActive(false);
        Assert.False(w.ChildActiveWhenDisabled);
    }

    [Fact]
    public void Roots_keep_their_order_while_many_move_under_parents_or_go()
    {
        var roots = Enumerable.Range(0, 40).Select(i => new GameObject("r" + i)).ToList();
        for (var i = 1; i < 40; i += 2) roots[i].Transform.SetParent(roots[0].Transform);
        for (var i = 2; i < 40; i += 4) SceneObject.Destroy(roots[i]);
        // The odd ones moved under r0, and r2, r6, r10 and so on were destroyed. That leaves the
        // multiples of four, r0 to r36: ten roots, with r8 at index 2.
        var expected = roots.Where((_, i) => i == 0 || (i % 2 == 0 && i % 4 != 2)).Select(r => r.Name).ToArray();

        Assert.Equal(expected, SceneManager.ActiveScene.GetRootGameObjects().Select(r => r.Name).ToArray());
        Assert.Equal(expected.Length, SceneManager.ActiveScene.RootCount);
        Assert.Equal(Array.IndexOf(expected, "r8"), roots[8].Transform.GetSiblingIndex());
    }

    private sealed class Runner : Behaviour
    {
        public IEnumerator Forever()
        {
            while (true) yield return null;
        }

        /// <summary>
        /// Is stopped by its own call and then also ends by itself, so it must not be taken off the
        /// count twice.
        /// </summary>
        public IEnumerator StopsItselfThenEnds()
        {
            StopAllCoroutines();
            yield break;
        }
    }

    [Fact]
    public void Routines_and_tweens_count_what_still_runs()
    {
        var runner = new GameObject("runner").AddComponent<Runner>();
        var other = new GameObject("other").AddComponent<Runner>();
        for (var i = 0; i < 100; i++) runner.StartCoroutine(runner.Forever());
        other.StartCoroutine(other.Forever());
        other.StartCoroutine(other.StopsItselfThenEnds());
        var loops = EngineHost.Loop.Coroutines;
        // 102 were started. The last one stopped both routines of other, itself included, which
        // leaves 100. No frame was stepped, so a routine runs up to its first yield inside
        // StartCoroutine.
        Assert.Equal(100, loops.Count);
        SceneObject.Destroy(runner.GameObject);
        EngineHost.Step();
        Assert.Equal(0, loops.Count);

        var target = new GameObject("target");
        var tweens = Enumerable.Range(0, 100).Select(_ => target.Transform.ScaleTo(2f, 10f)).ToList();
        foreach (var t in tweens.Take(70)) t.Kill();
        Assert.Equal(30, Tweens.ActiveCount);
        // This tween is one of the 70 killed, so restarting it has to bring it back among the
        // running ones: 30 become 31.
        tweens[0].Restart();
        EngineHost.Step();
        Assert.Equal(31, Tweens.ActiveCount);
        Assert.Equal(31, target.Transform.KillTweens());
        Assert.Equal(0, Tweens.ActiveCount);
    }
    private sealed class Starter : Behaviour
    {
        public static readonly List<string> Order = new();
        protected override void Start() => Order.Add(Name);
    }

    [Fact]
    public void Behaviours_hidden_before_their_first_frame_start_when_shown_in_the_order_they_woke()
    {
        Starter.Order.Clear();
        Starter Woken(string name)
        {
            var s = new GameObject(name).AddComponent<Starter>();
            // Hidden before any frame has passed, so it has woken but not started; its place in
            // the wake order is already fixed.
            s.GameObject.SetActive(false);
            return s;
        }
        var a = Woken("a");
        var b = Woken("b");
        var never = Woken("never");
        EngineHost.Step(3);
        Assert.Empty(Starter.Order);

        // Shown the other way round, and a newcomer woken after them: the wake order holds.
        var c = new GameObject("c").AddComponent<Starter>();
        b.GameObject.SetActive(true);
        a.GameObject.SetActive(true);
        EngineHost.Step();
        Assert.Equal(new[] { "a", "b", "c" }, Starter.Order);

        // Hidden and shown again after its start: no second start; switched on later: starts then.
        a.GameObject.SetActive(false);
        a.GameObject.SetActive(true);
        // Switched off before its object is shown, so two frames pass without a start: Start needs
        // the behaviour enabled as well as its object active.
        never.Enabled = false;
        never.GameObject.SetActive(true);
        EngineHost.Step(2);
        never.Enabled = true;
        EngineHost.Step();
        Assert.Equal(new[] { "a", "b", "c", "never" }, Starter.Order);
    }

    private sealed class Recorder : WorldRenderer
    {
        public static readonly List<int> Drawn = new();
        public int Id;
        public Action? OnDraw;
        public override void Render(IGraphics g, Camera camera)
        {
            // The id is noted before OnDraw acts, so a renderer that changes the set has already
            // been counted for this frame.
            Drawn.Add(Id);
            OnDraw?.Invoke();
        }
    }

    [Fact]
    public void Renderers_switched_off_and_on_during_a_draw_leave_the_rest_drawn_once_in_their_order()
    {
        Recorder.Drawn.Clear();
        new GameObject("Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        var all = new List<Recorder>();
        for (var i = 0; i < 40; i++)
        {
            var r = new GameObject("r" + i).AddComponent<Recorder>();
            r.Id = i;
            all.Add(r);
        }
        // One half-way hides most of the others mid-draw, those drawn before it too (enough to close up
        // the set), and brings one back, which then draws last.
        all[20].OnDraw = () =>
        {
            for (var i = 0; i < 32; i++)
                if (i != 20) all[i].GameObject.SetActive(false);
            all[5].GameObject.SetActive(true);
            all[20].OnDraw = null;
        };
        EngineHost.Step();
        // r0 to r20 were drawn before the change took hold, r21 to r31 are skipped, and r32 to r39
        // follow. r5 left and rejoined at the end, so it is drawn a second time in this frame.
        Assert.Equal(Enumerable.Range(0, 21).Concat(Enumerable.Range(32, 8)).Append(5), Recorder.Drawn);

        Recorder.Drawn.Clear();
        EngineHost.Step();
        // The order stays changed afterwards: r5 keeps the last place it got on rejoining and does
        // not return to its old one.
        Assert.Equal(new[] { 20 }.Concat(Enumerable.Range(32, 8)).Append(5), Recorder.Drawn);
    }

    [Fact]
    public void Renderers_at_the_end_switched_off_during_a_draw_shorten_the_walk_without_breaking_the_frame()
    {
        Recorder.Drawn.Clear();
        new GameObject("Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        var all = new List<Recorder>();
        for (var i = 0; i < 10; i++)
        {
            var r = new GameObject("r" + i).AddComponent<Recorder>();
            r.Id = i;
            all.Add(r);
        }
        // The last two leave their slots at the end of the set as they go, so the set grows shorter under the walk.
        all[3].OnDraw = () =>
        {
            // From the end inwards: r9 goes first, so r8 is the last one when its turn comes. The
            // walk, then at r3, must stop after r7 and not run on to the length it began with.
            all[9].GameObject.SetActive(false);
            all[8].GameObject.SetActive(false);
            all[3].OnDraw = null;
        };
        EngineHost.Step();
        Assert.Equal(Enumerable.Range(0, 8), Recorder.Drawn);
        Recorder.Drawn.Clear();
        // A second frame without changes shows that the shortened set is still whole: r0 to r7,
        // once each.
        EngineHost.Step();
        Assert.Equal(Enumerable.Range(0, 8), Recorder.Drawn);
    }
}
