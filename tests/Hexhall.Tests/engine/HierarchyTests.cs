/*
 * Pins how a tree of scene objects behaves when it is searched, re-parented, moved, reordered,
 * copied and destroyed. Child builds the small trees, AssertNear compares vectors within a
 * tolerance, and the private behaviours Holder and Walker carry the fields that the copying tests
 * inspect. Results are mostly read straight after a change with no frame in between; the clip test
 * has to step frames before a pose shows. The position tests mix writes with reads on purpose,
 * because a value worked out for an earlier read must not outlive a move higher in the tree.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

public class HierarchyTests : EngineTestBase
{
    /// <summary>
    /// Its fields cover three cases a copy treats differently: a reference into the scene, a list
    /// that must not be shared, and a plain number.
    /// </summary>
    private sealed class Holder : Behaviour
    {
        public GameObject? Target;
        public List<int> Numbers = new();
        public int Value;
    }

    /// <summary>
    /// Passing false keeps the new object's local values as they are, so tests can set local
    /// positions afterwards without the parent's own place having been compensated for.
    /// </summary>
    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        return go;
    }

    [Fact]
    public void Finds_children_by_name_index_and_path()
    {
        var root = new GameObject("CashCheck_1");
        var line = Child(root, "CashCheckLine2");
        var slot = Child(line, "Slot");
        Child(root, "Other");
        // A path given to a transform starts below it and leaves out its own name, whereas the
        // path given to GameObject.Find further down starts with the root's name.
        Assert.Same(line.Transform, root.Transform.Find("CashCheckLine2"));
        Assert.Same(slot.Transform, root.Transform.Find("CashCheckLine2/Slot"));
        Assert.Null(root.Transform.Find("CashCheckLine2/Missing"));
        // Index 1 is "Other" because children are counted from zero in the order they were
        // attached, and "Slot" is a grandchild that takes no index here.
        Assert.Equal("Other", root.Transform.GetChild(1).GameObject.Name);
        Assert.Same(slot, GameObject.Find("CashCheck_1/CashCheckLine2/Slot"));
        // A bare name also reaches an object two levels down, not just a root.
        Assert.Same(slot, GameObject.Find("Slot"));
    }

    [Fact]
    public void Reparent_keeps_world_position_when_asked()
    {
        var a = new GameObject("a");
        a.Transform.Position = new Vector3(10, 0, 0);
        a.Transform.LocalScale = new Vector3(2, 2, 2);
        var b = new GameObject("b");
        b.Transform.Position = new Vector3(4, 2, 0);

        b.Transform.SetParent(a.Transform, worldPositionStays: true);
        AssertNear(new Vector3(4, 2, 0), b.Transform.Position);
        // The local place undoes the parent's move and then its scale: (4 - 10) / 2 = -3 and 2 / 2
        // = 1.
        AssertNear(new Vector3(-3, 1, 0), b.Transform.LocalPosition);

        var c = new GameObject("c");
        c.Transform.LocalPosition = new Vector3(1, 0, 0);
        c.Transform.SetParent(a.Transform, worldPositionStays: false);
        // With the flag false the local (1, 0, 0) is kept and the world place changes instead: 10
        // + 1 * 2 = 12.
        AssertNear(new Vector3(12, 0, 0), c.Transform.Position);
    }

    [Theory]
    [InlineData("parent")]
    [InlineData("grandparent")]
    public void A_world_position_set_again_after_an_ancestor_moved_lands_where_asked(string moved)
    {
        // The parent stands at x = 1 under a top at the origin, so world x = 5 becomes local x =
        // 4. That first write makes the tree work through the parent's placement once, before
        // anything above moves.
        var top = new GameObject("top");
        var parent = Child(top, "parent");
        parent.Transform.LocalPosition = new Vector3(1, 0, 0);
        var walker = Child(parent, "walker");
        walker.Transform.Position = new Vector3(5, 0, 0);
        AssertNear(new Vector3(4, 0, 0), walker.Transform.LocalPosition);

        // The walk sets its world position each frame through its parent; the parent's inverse must follow.
        var ancestor = moved == "parent" ? parent : top;
        // Move, turn and scale all change here, so a leftover of any one of them in the parent's
        // inverse would put the walker somewhere else.
        ancestor.Transform.LocalPosition += new Vector3(0, 0, 2);
        ancestor.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        ancestor.Transform.LocalScale = new Vector3(2, 2, 2);
        // The same world value as before is asked for again, yet it needs a new local one;
        // skipping the write because the number is unchanged would fail here.
        walker.Transform.Position = new Vector3(5, 0, 0);
        AssertNear(new Vector3(5, 0, 0), walker.Transform.Position);
        // Taking the stored local place through the parent by hand checks the local value itself,
        // not just what the Position getter reports.
        AssertNear(new Vector3(5, 0, 0), parent.Transform.TransformPoint(walker.Transform.LocalPosition));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void World_positions_follow_any_mix_of_moves_and_reads_through_a_tree(int seed)
    {
        // A figure's tree: moves come from walks and poses at any level, reads from drawing and the game.
        var root = new GameObject("root");
        var nodes = new List<GameObject> { root };
        // Parents follow the heap rule (i - 1) / 2: nodes 1 and 2 hang under the root, 3 and 4
        // under node 1, and node 11 under node 5, which gives branches of several depths.
        for (var i = 1; i < 12; i++) nodes.Add(Child(nodes[(i - 1) / 2], "n" + i));
        var random = new Random(seed);
        for (var step = 0; step < 400; step++)
        {
            var node = nodes[random.Next(nodes.Count)].Transform;
            // About one step in three moves a node, and one in four of those also turns it by a
            // multiple of 90 degrees. The other steps read, so reads fall between moves at
            // unpredictable depths, while the fixed seed keeps a failure repeatable.
            if (random.Next(3) == 0)
            {
                node.LocalPosition = new Vector3(random.Next(-5, 6), random.Next(-5, 6), random.Next(-5, 6));
                if (random.Next(4) == 0) node.LocalEulerAngles = new Vector3(0, random.Next(0, 4) * 90, 0);
                continue;
            }
            // Worked out from the local values alone, up the chain.
            var expected = Vector3.Zero;
            // Starting from the node's own origin, each level turns the point and then adds its
            // local position. Scale is left out because no node in this tree is given one.
            for (var t = node; t is not null; t = t.Parent)
                expected = Vector3.Transform(expected, t.LocalRotation) + t.LocalPosition;
            AssertNear(expected, node.Position);
        }
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(30f, 1f)]
    [InlineData(135f, 2.5f)]
    public void A_moved_part_reads_the_place_its_world_matrix_gives_before_and_after_the_matrix_is_asked_for(float turn, float scale)
    {
        // A walk reads where the figure stands without working its matrix out; both must agree to the bit.
        var top = new GameObject("top");
        // The tilt of 10 degrees and the uneven scale above a turned walker leave plenty of room
        // for rounding, so two different orders of arithmetic would show up in the exact
        // comparisons below.
        top.Transform.LocalPosition = new Vector3(3, 1, -2);
        top.Transform.LocalEulerAngles = new Vector3(0, turn, 10);
        top.Transform.LocalScale = new Vector3(scale, 1, scale);
        var walker = Child(Child(top, "pool"), "walker");
        walker.Transform.LocalEulerAngles = new Vector3(0, 45, 0);
        walker.Transform.LocalScale = new Vector3(0.5f, 2, 1);
        for (var step = 0; step < 5; step++)
        {
            walker.Transform.Position = new Vector3(step * 0.37f, 0.1f, -step * 1.3f);
            // This read must come before the matrix is asked for; the one after it then covers the
            // case where the matrix has already been worked out.
            var read = walker.Transform.Position;
            Assert.Equal(walker.Transform.LocalToWorldMatrix.Translation, read);
            Assert.Equal(read, walker.Transform.Position);
            // A tolerance is used here because the world place was turned into a local one and
            // back, which rounds; the comparisons above are exact because they set two readings of
            // one state side by side.
            AssertNear(new Vector3(step * 0.37f, 0.1f, -step * 1.3f), read);
        }
    }

    [Fact]
    public void Rotated_parent_moves_children_in_world()
    {
        var p = new GameObject("p");
        p.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        var c = Child(p, "c");
        c.Transform.LocalPosition = new Vector3(0, 0, 1);
        // A turn of 90 degrees about Y carries +Z onto +X, which fixes the direction of positive
        // yaw.
        AssertNear(new Vector3(1, 0, 0), c.Transform.Position);
        // Angles are read back in degrees after conversion, hence the wider tolerance.
        AssertNear(new Vector3(0, 90, 0), p.Transform.LocalEulerAngles, 0.01f);
    }

    [Fact]
    public void Sibling_order_can_be_changed()
    {
        var root = new GameObject("r");
        var a = Child(root, "a");
        Child(root, "b");
        a.Transform.SetAsLastSibling();
        Assert.Equal(new[] { "b", "a" }, root.Transform.Children.Select(t => t.GameObject.Name));
        Assert.Equal(1, a.Transform.GetSiblingIndex());
    }

    [Fact]
    public void FindObjectOfType_skips_inactive_unless_asked()
    {
        var off = new GameObject("off");
        off.AddComponent<Holder>().Value = 1;
        off.SetActive(false);
        Assert.Null(SceneObject.FindObjectOfType<Holder>());
        Assert.Equal(1, SceneObject.FindObjectOfType<Holder>(includeInactive: true)!.Value);
        new GameObject("on").AddComponent<Holder>().Value = 2;
        // The hidden holder was created first and still exists, so getting 2 shows that it is
        // passed over, not merely found later.
        Assert.Equal(2, SceneObject.FindObjectOfType<Holder>()!.Value);
    }

    [Fact]
    public void Instantiate_copies_fields_and_retargets_inner_references()
    {
        // One reference points inside the copied tree and one outside it: the first must lead to
        // the copy's own "inner", the second must stay on the same object.
        var root = new GameObject("tpl");
        var inner = Child(root, "inner");
        var outside = new GameObject("outside");
        var h = root.AddComponent<Holder>();
        h.Target = inner;
        h.Numbers.Add(7);
        h.Value = 3;
        var h2 = inner.AddComponent<Holder>();
        h2.Target = outside;

        var copy = SceneObject.Instantiate(root);
        var ch = copy.GetComponent<Holder>()!;
        Assert.NotSame(h, ch);
        Assert.Equal(3, ch.Value);
        Assert.Same(copy.Transform.Find("inner")!.GameObject, ch.Target);
        Assert.Same(outside, copy.Transform.Find("inner")!.GameObject.GetComponent<Holder>()!.Target);
        ch.Numbers.Add(8);
        // Adding 8 to the copy's list must leave the template's list with its single 7.
        Assert.Single(h.Numbers);
    }

    /// <summary>
    /// Collects field kinds that are easy to share by accident. OnSpeed captures the instance it
    /// was built in, while Shared is a static lambda that captures nothing and so can be the same
    /// delegate in both.
    /// </summary>
    private sealed class Walker : Behaviour
    {
        public readonly Queue<string> Steps = new();
        public readonly Stack<int> Trail = new();
        public readonly HashSet<string> Seen = new(StringComparer.OrdinalIgnoreCase);
        public readonly Dictionary<string, GameObject> Marks = new(StringComparer.Ordinal);
        public readonly Action<float> OnSpeed;
        public readonly Action Shared = static () => { };
        public float Speed;
        public Walker() => OnSpeed = s => Speed = s;
        public void SetSpeed(float s) => Speed = s;
    }

    [Fact]
    public void A_copy_owns_its_queues_stacks_sets_and_maps_and_its_handlers_reach_the_copy()
    {
        // A pooled figure shared its queue of arrival steps with every other copy of the template, so one
        // student ran another's steps; and its speed handler still set the template's speed.
        var root = new GameObject("tpl");
        var inner = Child(root, "inner");
        var w = root.AddComponent<Walker>();
        w.Steps.Enqueue("a");
        w.Steps.Enqueue("b");
        w.Trail.Push(1);
        w.Trail.Push(2);
        w.Seen.Add("Door");
        w.Marks["in"] = inner;
        // Bound to the template before the copy is made and held outside the tree, so copying must
        // leave its target alone.
        Action<float> bound = w.SetSpeed;

        var copy = SceneObject.Instantiate(root).GetComponent<Walker>()!;

        Assert.NotSame(w.Steps, copy.Steps);
        Assert.Equal(["a", "b"], copy.Steps);
        // A stack lists its top first, so pushing 1 then 2 reads as 2, 1; refilling a new stack in
        // that reading order would turn it round.
        Assert.Equal([2, 1], copy.Trail);
        // "Door" was added, so finding "DOOR" needs the copied set to keep its case-ignoring
        // comparer.
        Assert.Contains("DOOR", copy.Seen);
        Assert.Same(copy.Transform.Find("inner")!.GameObject, copy.Marks["in"]);
        copy.Steps.Dequeue();
        copy.Trail.Pop();
        Assert.Equal(2, w.Steps.Count);
        Assert.Equal(2, w.Trail.Count);
        copy.OnSpeed(3f);
        Assert.Equal(3f, copy.Speed);
        Assert.Equal(0f, w.Speed);
        Assert.Same(w.Shared, copy.Shared);
        bound(1f);
        Assert.Equal(1f, w.Speed);
    }

    [Fact]
    public void A_copy_of_an_awake_figure_plays_its_clips_on_its_own_parts()
    {
        // Pool templates are built awake and then hidden: a copy sharing the template's clip player would
        // walk in step with every other copy and pose the template instead of itself.
        var root = new GameObject("tpl");
        var arm = Child(root, "arm");
        var clips = root.AddComponent<ClipAnimation>();
        // The arm's height runs from 0 to 2 over one second, so a value between 0.5 and 1.5 after
        // the steps shows a pose part way through the clip.
        clips.AddClip(new AnimationClip("wave", 1f, WrapMode.Loop)
            .Curve("arm", ClipProperty.LocalPosition, new ClipKey(0f, Vector3.Zero), new ClipKey(1f, new Vector3(0, 2, 0))));
        root.SetActive(false);

        var copy = SceneObject.Instantiate(root);
        // The template was hidden before it was copied, so the copy is switched on before its clip
        // can play.
        copy.SetActive(true);
        var copyClips = copy.GetComponent<ClipAnimation>()!;
        Assert.NotSame(clips["wave"], copyClips["wave"]);
        copyClips.Play("wave");
        EngineHost.Step(30);

        Assert.False(clips["wave"]!.Enabled);
        Assert.Equal(Vector3.Zero, arm.Transform.LocalPosition);
        Assert.InRange(copy.Transform.Find("arm")!.LocalPosition.Y, 0.5f, 1.5f);
    }

    [Fact]
    public void Destroyed_child_is_gone_from_its_parent()
    {
        var root = new GameObject("r");
        var a = Child(root, "a");
        // The child count and the alive check are read with no frame stepped, so destruction has
        // to detach the child at once.
        SceneObject.Destroy(a);
        Assert.Equal(0, root.Transform.ChildCount);
        Assert.False(SceneObject.IsAlive(a));
    }

    /// <summary>
    /// Measures the straight-line distance between the points, not each axis alone, and the
    /// distance must be strictly below eps.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float eps = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");
}
