/*
 * Checks when a behaviour's hooks run: across a frame, on switching objects on and off, on
 * destruction, on focus changes and when one hook throws. Recorder writes each hook it hears into
 * one static list as "Id:Hook", and the tests compare that list with the expected order. Because
 * the list is shared by all recorders, the constructor empties it before each test. Switcher and
 * Thrower disturb the engine from inside a hook, by changing the scene during a walk or by
 * throwing.
 */
using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

public class LifecycleTests : EngineTestBase
{
    private sealed class Recorder : Behaviour
    {
        public static readonly List<string> Calls = new();
        /// <summary>
        /// Stays empty unless a test sets it, which is why many expected entries start with a
        /// colon.
        /// </summary>
        public string Id = "";
        protected override void Awake() => Calls.Add(Id + ":Awake");
        protected override void OnEnable() => Calls.Add(Id + ":OnEnable");
        protected override void Start() => Calls.Add(Id + ":Start");
        protected override void Update() => Calls.Add(Id + ":Update");
        protected override void LateUpdate() => Calls.Add(Id + ":LateUpdate");
        protected override void OnDisable() => Calls.Add(Id + ":OnDisable");
        protected override void OnDestroy() => Calls.Add(Id + ":OnDestroy");
        protected internal override void OnApplicationFocus(bool hasFocus) => Calls.Add(Id + ":Focus" + hasFocus);
    }

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this runs before every one and
    /// drops entries left in the static list by an earlier test.
    /// </summary>
    public LifecycleTests() => Recorder.Calls.Clear();

    [Fact]
    public void Hooks_run_in_order_across_a_frame_and_destroy()
    {
        var go = new GameObject("a");
        go.AddComponent<Recorder>();
        EngineHost.Step();
        // No step follows, so OnDisable and OnDestroy must be heard during the Destroy call
        // itself.
        SceneObject.Destroy(go);
        Assert.Equal(new[] { ":Awake", ":OnEnable", ":Start", ":Update", ":LateUpdate", ":OnDisable", ":OnDestroy" }, Recorder.Calls);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void Inactive_object_wakes_only_when_activated()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform);
        parent.SetActive(false);
        var rec = child.AddComponent<Recorder>();
        EngineHost.Step();
        Assert.Empty(Recorder.Calls);
        Assert.False(child.ActiveInHierarchy);
        // The child's own switch stays on; it is the parent that makes it inactive in the
        // hierarchy.
        Assert.True(child.ActiveSelf);

        parent.SetActive(true);
        // Start is missing because no frame has been stepped since the object woke.
        Assert.Equal(new[] { ":Awake", ":OnEnable" }, Recorder.Calls);
        parent.SetActive(false);
        Assert.Equal(":OnDisable", Recorder.Calls[^1]);
        Assert.False(rec.IsActiveAndEnabled);
    }

    /// <summary>
    /// Changes the scene from within OnDisable, while the engine is still going through the tree
    /// that is being switched off.
    /// </summary>
    private sealed class Switcher : Behaviour
    {
        public GameObject? Other;
        protected override void OnDisable()
        {
            // Switching another tree off and adding a component in the middle of a walk over this one.
            Other?.SetActive(false);
            GameObject.AddComponent<Recorder>().Id = "late";
        }
    }

    [Fact]
    public void Hooks_that_switch_other_trees_and_add_components_mid_walk_leave_every_object_heard_once()
    {
        GameObject Node(string name, GameObject? parent)
        {
            var go = new GameObject(name);
            if (parent is not null) go.Transform.SetParent(parent.Transform, false);
            go.AddComponent<Recorder>().Id = name;
            return go;
        }
        var figure = Node("figure", null);
        var body = Node("body", figure);
        Node("arm", body);
        Node("leg", figure);
        var other = Node("other", null);
        Node("otherChild", other);
        // Added after body's Recorder, so "body" is heard before the other tree goes off.
        body.AddComponent<Switcher>().Other = other;
        Node("bodyTail", body);
        // Drops whatever was heard while the trees were built, leaving just the switch-off to
        // compare.
        Recorder.Calls.Clear();

        figure.SetActive(false);
        var off = Recorder.Calls.Where(c => c.EndsWith(":OnDisable")).Select(c => c[..c.IndexOf(':')]).ToList();
        // Parents come before children and siblings keep their order. The other tree is heard in
        // full in the middle of body's turn, then the walk resumes with arm, bodyTail and leg. The
        // recorder added on the way is not heard, as "late" is absent.
        Assert.Equal(new[] { "figure", "body", "other", "otherChild", "arm", "bodyTail", "leg" }, off);
        Assert.False(other.ActiveInHierarchy);
    }

    [Fact]
    public void Focus_change_reaches_every_behaviour()
    {
        new GameObject("a").AddComponent<Recorder>();
        EngineHost.Step();
        Platform.HasFocus = false;
        EngineHost.Step();
        Platform.HasFocus = true;
        EngineHost.Step();
        // Three steps give two entries: the first step reports nothing, since focus is told on a
        // change and not every frame.
        Assert.Equal(new[] { ":FocusFalse", ":FocusTrue" }, Recorder.Calls.Where(c => c.Contains("Focus")));
    }

    [Fact]
    public void Quitting_leaves_the_focus_first_and_only_once()
    {
        new GameObject("a").AddComponent<Recorder>();
        EngineHost.Run(maxFrames: 2);
        // Focus was never taken away here, so the one entry comes from the run coming to its end.
        Assert.Equal(new[] { ":FocusFalse" }, Recorder.Calls.Where(c => c.Contains("Focus")));
    }

    [Fact]
    public void A_game_already_left_is_not_told_again_when_it_closes()
    {
        new GameObject("a").AddComponent<Recorder>();
        EngineHost.Step();
        Platform.HasFocus = false;
        EngineHost.Run(maxFrames: 2);
        Assert.Equal(new[] { ":FocusFalse" }, Recorder.Calls.Where(c => c.Contains("Focus")));
    }

    [Fact]
    public void An_exception_in_one_update_does_not_stop_the_others()
    {
        new GameObject("bad").AddComponent<Thrower>();
        new GameObject("good").AddComponent<Recorder>().Id = "good";
        using var log = Log.Capture();
        // Two steps show that the thrower neither stops the frame it throws in nor the next one.
        EngineHost.Step(2);
        Assert.Equal(2, Recorder.Calls.Count(c => c == "good:Update"));
        Assert.Contains(log.Texts, t => t.Contains("Thrower.Update"));
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
