/*
 * Compares SceneLookup.Find, which keeps what it learned between calls, with
 * SceneObject.FindObjectsOfTypes, which serves as the fresh walk. The pattern is to look once so
 * that there is something to keep, change the scene, then look again and demand the same
 * components in the same order. The tests go from single changes under two roots, through pairs of
 * changes below one root, to a large crowd destroyed and partly replaced.
 */
using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

/// <summary>
/// A kept lookup of two kinds of component answers what a fresh walk of the scenes would, in the same order, whatever
/// changed under which root since its last look.
/// </summary>
public class SceneLookupTests : EngineTestBase
{
    // Made in the constructor: field initialisers run before the engine boots.
    private readonly GameObject _left, _right;
    private readonly BoxCollider _leftBox, _rightBox;
    /// <summary>
    /// Created by an initialiser, so making a lookup must not need a booted engine. The test
    /// framework makes a new instance of the class per case, so no lookup carries anything over
    /// from another case.
    /// </summary>
    private readonly SceneLookup<Collider, Camera> _lookup = new();

    /// <summary>
    /// The starting scene has one collider under each root and a camera under the right one only.
    /// </summary>
    public SceneLookupTests()
    {
        _left = new GameObject("left");
        _right = new GameObject("right");
        _leftBox = Child(_left, "box").AddComponent<BoxCollider>();
        _rightBox = Child(_right, "box").AddComponent<BoxCollider>();
        Child(_right, "eye").AddComponent<Camera>();
    }

    /// <summary>
    /// The object begins as a root and is then moved under its parent, so adding a child also
    /// changes the set of roots for a moment. Passing false keeps its local placement as it was.
    /// </summary>
    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        return go;
    }

    private static void AssertSame((List<Collider> First, List<Camera> Second) expected, (List<Collider> First, List<Camera> Second) actual)
    {
        // Compared by identity: another component with equal values would not do, and a difference
        // in order or count fails too.
        Assert.Equal<Collider>(expected.First, actual.First, ReferenceEquals);
        Assert.Equal<Camera>(expected.Second, actual.Second, ReferenceEquals);
    }

    /// <summary>
    /// Gives text such as "left/box,right/box;eye". The parent's name is needed because both
    /// colliders sit on objects called box: moving the left one to the right root gives "right/box"
    /// twice, while bare names would read the same as before. A root has no parent and shows as
    /// "/box".
    /// </summary>
    private static string Names((List<Collider> First, List<Camera> Second) found) =>
        string.Join(",", found.First.Select(c => c.Transform.Parent?.Name + "/" + c.Name)) + ";" + string.Join(",", found.Second.Select(c => c.Name));

    [Theory]
    [InlineData("nothing")]
    [InlineData("a collider added deep under a root")]
    [InlineData("a subtree hidden")]
    [InlineData("a root hidden")]
    [InlineData("a collider removed")]
    [InlineData("an object destroyed")]
    [InlineData("an object moved from one root to the other")]
    [InlineData("an object made a root of its own")]
    [InlineData("a new root")]
    [InlineData("children put in another order")]
    public void After_a_change_it_finds_what_a_fresh_walk_finds(string change)
    {
        // This first look fills the lookup. Without it the later call would start from nothing and
        // could not give a stale answer.
        var before = _lookup.Find();
        AssertSame(SceneObject.FindObjectsOfTypes<Collider, Camera>(), before);
        // Turned into text before the change, because the same components would report their new
        // parents afterwards.
        var namesBefore = Names(before);

        // "nothing" matches no case and leaves the scene alone. No frame is stepped after the
        // change, so even a destroyed object must be missing from the very next look.
        switch (change)
        {
            case "a collider added deep under a root": Child(_leftBox.GameObject, "deep").AddComponent<BoxCollider>(); break;
            case "a subtree hidden": _leftBox.GameObject.SetActive(false); break;
            case "a root hidden": _right.SetActive(false); break;
            case "a collider removed": SceneObject.Destroy(_rightBox); break;
            case "an object destroyed": SceneObject.Destroy(_leftBox.GameObject); break;
            case "an object moved from one root to the other": _leftBox.Transform.SetParent(_right.Transform, false); break;
            case "an object made a root of its own": _rightBox.Transform.SetParent(null, false); break;
            case "a new root": new GameObject("third").AddComponent<BoxCollider>(); break;
            // The new collider goes in front of the existing ones, so the order of the answer
            // changes as well as its length.
            case "children put in another order": Child(_right, "second box").AddComponent<BoxCollider>().Transform.SetAsFirstSibling(); break;
        }

        var fresh = SceneObject.FindObjectsOfTypes<Collider, Camera>();
        AssertSame(fresh, _lookup.Find());
        // Each change is one a stale answer would miss.
        Assert.Equal(change != "nothing", Names(fresh) != namesBefore);
    }

    // A root whose rooms stand while a walker moves between them: the rooms' subtrees are kept from look to look, and
    // a change deep in one of them, or a walker leaving one, must still be seen.
    [Theory]
    [InlineData("walker to room b", "nothing")]
    [InlineData("walker to room b", "desk added in room a")]
    [InlineData("walker to room b", "walker to room a")]
    [InlineData("nothing", "desk in room a hidden")]
    [InlineData("desk in room a hidden", "desk in room a shown")]
    [InlineData("walker to room b", "walker destroyed")]
    [InlineData("room b hidden", "walker to room b")]
    [InlineData("room b hidden", "room b shown")]
    [InlineData("walker's collider removed", "walker to room a")]
    [InlineData("rooms swapped", "desk added in room a")]
    public void Kept_subtrees_below_a_changing_root_answer_as_a_fresh_walk(string first, string second)
    {
        // Three colliders to begin with: one desk two levels below each room, and the walker's
        // body in room a. The depth matters, as a change at a desk has to be noticed past the
        // "desks" object between it and the room.
        var campus = new GameObject("campus");
        var roomA = Child(campus, "room a");
        var roomB = Child(campus, "room b");
        var deskA = Child(Child(roomA, "desks"), "desk");
        deskA.AddComponent<BoxCollider>();
        Child(Child(roomB, "desks"), "desk").AddComponent<BoxCollider>();
        var walker = Child(roomA, "walker");
        var walkerBox = Child(walker, "body").AddComponent<BoxCollider>();
        void Apply(string change)
        {
            switch (change)
            {
                case "walker to room a": walker.Transform.SetParent(roomA.Transform, false); break;
                case "walker to room b": walker.Transform.SetParent(roomB.Transform, false); break;
                // Added beside the existing desk, under "desks", so the room's own list of
                // children stays the same.
                case "desk added in room a": Child(deskA.Transform.Parent!.GameObject, "new desk").AddComponent<BoxCollider>(); break;
                case "desk in room a hidden": deskA.SetActive(false); break;
                case "desk in room a shown": deskA.SetActive(true); break;
                case "walker destroyed": SceneObject.Destroy(walker); break;
                case "room b hidden": roomB.SetActive(false); break;
                case "room b shown": roomB.SetActive(true); break;
                // Only the collider goes; the walker and its body stay in the tree and can still
                // be moved by the second change.
                case "walker's collider removed": SceneObject.Destroy(walkerBox); break;
                case "rooms swapped": roomB.Transform.SetAsFirstSibling(); break;
            }
        }

        AssertSame(SceneObject.FindObjectsOfTypes<Collider, Camera>(), _lookup.Find());
        // The lookup is asked after the first change too, so the second one meets whatever it kept
        // or renewed in between. With room b hidden first, for example, the walker then enters a
        // subtree that the fresh walk leaves out.
        foreach (var change in new[] { first, second })
        {
            Apply(change);
            AssertSame(SceneObject.FindObjectsOfTypes<Collider, Camera>(), _lookup.Find());
        }
    }

    // What the lookup keeps of objects it no longer meets is let go once they outnumber the rest; the answer stays
    // a fresh walk's through a crowd coming and going.
    [Fact]
    public void A_crowd_gone_and_come_again_is_found_as_a_fresh_walk_finds_it()
    {
        var yard = new GameObject("yard");
        // ToList matters: a lazy query would create another 300 students each time it was gone
        // through.
        var crowd = Enumerable.Range(0, 300).Select(i => Child(Child(yard, $"student {i}"), "body")).ToList();
        // Every third body gets a collider, 100 in all, so most of the objects walked add nothing
        // to the answer.
        foreach (var body in crowd.Where((_, i) => i % 3 == 0)) body.AddComponent<BoxCollider>();
        AssertSame(SceneObject.FindObjectsOfTypes<Collider, Camera>(), _lookup.Find());

        // Destroying the student takes its body along. Of the 300 students 50 remain, with 16
        // colliders (252, 255, up to 297), so those gone far outnumber those left.
        foreach (var body in crowd.Take(250)) SceneObject.Destroy(body.Transform.Parent!.GameObject);
        AssertSame(SceneObject.FindObjectsOfTypes<Collider, Camera>(), _lookup.Find());

        // Body 260 has no collider of its own, since 260 is not a multiple of 3. The new one hangs
        // below a survivor that had nothing to find, while the 40 newcomers are wholly new
        // subtrees.
        Child(crowd[260], "badge").AddComponent<BoxCollider>();
        for (var i = 0; i < 40; i++) Child(Child(yard, $"newcomer {i}"), "body").AddComponent<BoxCollider>();
        AssertSame(SceneObject.FindObjectsOfTypes<Collider, Camera>(), _lookup.Find());
    }
}
