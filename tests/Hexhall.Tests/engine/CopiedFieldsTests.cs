/*
 * Fills an object with fields of many kinds, copies it with SceneObject.Instantiate and compares
 * the two field by field, by identity as well as by content. Two further tests copy a set and a
 * stack twice over, and a skeleton figure that is already playing. The small types at the top each
 * stand for one rule of copying, and the later writes show which data the two objects still have
 * in common.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

/// <summary>
/// What a copied object takes over from its original, field by field: values and text as they are, the
/// tree's own objects as their copies, collections as copies of their own, listener lists fresh, tables that
/// say they are shared as the same object, and everything else (clips, rows, objects outside) shared.
/// </summary>
public class CopiedFieldsTests : EngineTestBase
{
    /// <summary>
    /// A dictionary would be copied like other collections; the marker interface takes precedence
    /// and keeps it one object.
    /// </summary>
    private sealed class SharedTable : Dictionary<string, bool>, ISharedOnClone;
    private sealed class Listeners : IFreshOnClone { public int Count; }
    private sealed class Row { public int Id; }
    private struct Spot { public Vector3 At; public string Name; }

    /// <summary>
    /// Puts a non-public field into a generic base class, so the copy has to reach fields that
    /// Everything does not declare itself. KeptValue only lets the test read it.
    /// </summary>
    private class Base<T> : Behaviour
    {
        protected T? Kept;
        public T? KeptValue => Kept;
        public void Keep(T value) => Kept = value;
    }

    private sealed class Everything : Base<List<GameObject>>
    {
        public int Count;
        public float Speed;
        public Vector3 At;
        public Spot Place;
        public Quaternion? Turn;
        public string? Name2;
        public readonly List<Vector3> Path = new();
        public readonly Queue<string> Steps = new();
        /// <summary>
        /// This field and Anything are declared as an interface and as object, so the copy has to
        /// go by the value they hold, not by the declared type.
        /// </summary>
        public IReadOnlyList<Vector3> ReadOnlyPath = new List<Vector3>();
        public object? Anything;
        public GameObject? Inner, Outer;
        public Everything? Twin;
        public GameObject[] Parts = [];
        public int[][] Table = [];
        /// <summary>
        /// Keys are compared by reference, so an entry is found under the copied part only if its
        /// key was exchanged for that part.
        /// </summary>
        public Dictionary<GameObject, int> ByPart = new(ReferenceEqualityComparer.Instance);
        public Dictionary<string, bool>? Shown;
        public Listeners Fresh = new();
        public Row? Row;
    }

    [Fact]
    public void A_copy_takes_over_every_field_as_its_kind_asks()
    {
        var root = new GameObject("tpl");
        var inner = new GameObject("inner");
        // This makes inner part of the copied tree. outer is left outside it, so references to
        // inner must change in the copy and references to outer must not.
        inner.Transform.SetParent(root.Transform, false);
        var outer = new GameObject("outer");
        var shared = new SharedTable { ["Hungry"] = true };
        var row = new Row { Id = 4 };
        var e = root.AddComponent<Everything>();
        e.Count = 3;
        e.Speed = 1.5f;
        e.At = new Vector3(1, 2, 3);
        e.Place = new Spot { At = Vector3.UnitX, Name = "door" };
        e.Turn = Quaternion.CreateFromYawPitchRoll(1, 0, 0);
        e.Name2 = "walker";
        e.Path.Add(new Vector3(4, 0, 4));
        e.Steps.Enqueue("pay");
        e.ReadOnlyPath = new List<Vector3> { Vector3.One };
        e.Anything = new List<GameObject> { inner, outer };
        e.Inner = inner;
        e.Outer = outer;
        e.Twin = inner.AddComponent<Everything>();
        e.Parts = [inner, outer];
        e.Table = [[1, 2], [3]];
        e.ByPart[inner] = 1;
        e.Shown = shared;
        // A value other than the default, so that the 0 read from the copy proves a new object and
        // not a copied one.
        e.Fresh.Count = 9;
        e.Row = row;
        e.Keep([inner]);

        var copy = SceneObject.Instantiate(root);
        var c = copy.GetComponent<Everything>()!;
        var copyInner = copy.Transform.Find("inner")!.GameObject;

        Assert.Equal((3, 1.5f, new Vector3(1, 2, 3), "door", e.Turn, "walker"), (c.Count, c.Speed, c.At, c.Place.Name, c.Turn, c.Name2));
        Assert.Equal(Vector3.UnitX, c.Place.At);
        Assert.NotSame(e.Path, c.Path);
        Assert.Equal(e.Path, c.Path);
        Assert.Equal(["pay"], c.Steps);
        Assert.NotSame(e.Steps, c.Steps);
        Assert.NotSame(e.ReadOnlyPath, c.ReadOnlyPath);
        Assert.Equal(e.ReadOnlyPath, c.ReadOnlyPath);
        // The list is a new one with its order kept: inner became its copy, while outer is still
        // the same object.
        Assert.Equal(new object[] { copyInner, outer }, (List<GameObject>)c.Anything!);
        Assert.Same(copyInner, c.Inner);
        Assert.Same(outer, c.Outer);
        Assert.Same(copyInner.GetComponent<Everything>(), c.Twin);
        Assert.Equal(new[] { copyInner, outer }, c.Parts);
        // The rows are copied as well as the outer array; otherwise the write to Table[0][0] below
        // would show in the original.
        Assert.NotSame(e.Table[0], c.Table[0]);
        Assert.Equal(e.Table, c.Table);
        Assert.Equal(1, c.ByPart[copyInner]);
        Assert.False(c.ByPart.ContainsKey(inner));
        Assert.Same(shared, c.Shown);
        Assert.NotSame(e.Fresh, c.Fresh);
        Assert.Equal(0, c.Fresh.Count);
        Assert.Same(row, c.Row);
        Assert.Equal(new[] { copyInner }, c.KeptValue);
        Assert.NotSame(e.KeptValue, c.KeptValue);

        // What the copy does to its own collections leaves the original's alone; the shared table is one.
        c.Path.Add(Vector3.Zero);
        c.Table[0][0] = 7;
        c.Shown!["Tired"] = true;
        Assert.Single(e.Path);
        Assert.Equal(1, e.Table[0][0]);
        Assert.True(shared.ContainsKey("Tired"));
    }

    [Fact]
    public void A_copy_of_a_copy_of_a_set_and_a_stack_keeps_their_order_and_comparer()
    {
        var root = new GameObject("tpl");
        var h = root.AddComponent<Holder>();
        foreach (var name in new[] { "b", "a", "c" }) h.Names.Add(name);
        h.Names.Remove("a");
        h.Names.Add("D");
        foreach (var n in new[] { 1, 2, 3 }) h.Trail.Push(n);

        var copy = SceneObject.Instantiate(SceneObject.Instantiate(root)).GetComponent<Holder>()!;

        Assert.Equal(h.Names, copy.Names);
        // "D" was added, so finding "d" shows that the comparer that ignores case came through
        // both copies.
        Assert.Contains("d", copy.Names);
        // A stack lists its newest entry first, so both must read 3, 2, 1.
        Assert.Equal(h.Trail, copy.Trail);
    }

    private sealed class Holder : Behaviour
    {
        public readonly HashSet<string> Names = new(StringComparer.OrdinalIgnoreCase);
        public readonly Stack<int> Trail = new();
    }
    [Fact]
    public void A_copied_skeleton_animates_on_its_own_tracks_from_the_data_and_skin_it_was_set_up_with()
    {
        var walk = new SkeletonData { Name = "walker", Skins = ["default", "red"], Animations = [new() { Name = "idle", Duration = 1f }, new() { Name = "run", Duration = 1f }] };
        var root = new GameObject("tpl");
        var figure = root.AddComponent<SkeletonGraphic>();
        figure.InitialSkinName = "red";
        figure.SkeletonData = walk;
        figure.AnimationState!.SetAnimation(0, "run", true);

        var copy = SceneObject.Instantiate(root).GetComponent<SkeletonGraphic>()!;

        Assert.Same(walk, copy.SkeletonData);
        Assert.Equal("red", copy.InitialSkinName);
        Assert.NotSame(figure.AnimationState, copy.AnimationState);
        // The original is playing "run", but what is playing is not taken over: the copy starts
        // with no animation.
        Assert.Null(copy.Runtime.CurrentAnimationName);
        // Loading other data into the original leaves the copy on its own.
        figure.SkeletonData = new SkeletonData { Name = "other" };
        // "idle" exists in the walker data and not in the newly loaded data, so playing it shows
        // the copy still works from walker.
        copy.AnimationState!.SetAnimation(0, "idle", true);
        Assert.Equal(("walker", "idle"), (copy.SkeletonData!.Name, copy.Runtime.CurrentAnimationName));
        Assert.Equal("other", figure.SkeletonData!.Name);
    }
}
