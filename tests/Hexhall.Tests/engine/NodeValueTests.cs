/*
 * Builds small node trees from JSON with SceneBuilder and checks what arrives in the components'
 * fields: vectors, colours, enums, references and lists of references. The static constructor
 * registers the two test components under the names the JSON uses, then a test parses, builds and
 * looks at a Holder. Holder also notes what its reference was when it woke, which shows whether
 * references were set in time. Spawner starts a second build from inside the first.
 */
using System.Numerics;
using System.Text.Json;
using Hexhall.Engine;

namespace Hexhall.Tests.Engine;

public class NodeValueTests : EngineTestBase
{
    public sealed class Holder : Behaviour
    {
        public Vector3 Size;
        public Vector2 Offset;
        /// <summary>
        /// Starts as something other than the type's default, so a test can tell a field left alone
        /// from one that was reset.
        /// </summary>
        public Color Tint = Color.White;
        public ShapeKind Kind;
        public Holder? Other;
        public Holder? OtherSeenInAwake;
        public List<Transform> Points = new();
        public Holder[] Holders = [];

        /// <summary>
        /// Copies the reference at the moment of waking. Looking at Other after the build would
        /// only show that it was set at some point, perhaps too late for Awake to use.
        /// </summary>
        protected override void Awake() => OtherSeenInAwake = Other;
    }

    /// <summary>Builds a tree of its own while it wakes, in the middle of the build that made it.</summary>
    public sealed class Spawner : Behaviour
    {
        /// <summary>
        /// Static because the builder creates the component, which leaves the test no instance to
        /// hand the definition to. It must be set before a tree with a Spawner is built.
        /// </summary>
        public static NodeDef? Inner;
        public GameObject? Spawned;

        protected override void Awake() => Spawned = SceneBuilder.Build(Inner!, Transform);
    }

    /// <summary>
    /// Runs once, before the first test object is made, so the tests count on the registry keeping
    /// both names from one test to the next.
    /// </summary>
    static NodeValueTests()
    {
        ComponentRegistry.Register("NodeValueHolder", typeof(Holder));
        ComponentRegistry.Register("NodeValueSpawner", typeof(Spawner));
    }

    [Fact]
    public void The_fields_built_are_the_last_written_or_what_the_dictionary_was_changed_to()
    {
        const string json = """
            { "name": "n", "components": [ { "type": "NodeValueHolder", "fields": { "Kind": "Cylinder", "Size": [1, 1, 1], "Kind": "Sphere" } } ] }
            """;
        // Kind is written twice in the JSON; the later Sphere must win over Cylinder.
        Assert.Equal(ShapeKind.Sphere, SceneBuilder.Build(NodeDef.Parse(json)).GetComponent<Holder>()!.Kind);

        var def = NodeDef.Parse(json);
        var fields = def.Components![0].Fields!;
        // Changed after parsing and before building, so the build has to go by the dictionary as
        // it now stands and not by values remembered from the text.
        fields["Kind"] = JsonDocument.Parse("\"Cube\"").RootElement;
        fields.Remove("Size");
        var h = SceneBuilder.Build(def).GetComponent<Holder>()!;
        Assert.Equal(ShapeKind.Cube, h.Kind);
        // The file says [1, 1, 1], but with the entry removed nothing is written and the field
        // keeps its default.
        Assert.Equal(Vector3.Zero, h.Size);
    }

    [Fact]
    public void A_tree_built_while_another_wakes_keeps_its_own_references_and_both_wake_as_written()
    {
        Spawner.Inner = NodeDef.Parse("""
            { "name": "inner", "components": [ { "type": "NodeValueHolder", "fields": { "Other": { "ref": "x" } } } ],
              "children": [ { "name": "x", "components": [ { "type": "NodeValueHolder" } ] }, { "name": "off", "active": false } ] }
            """);
        // The spawner's object is written before b and hidden, so the nested build can fall while
        // the outer tree still has objects to deal with. Anything the two builds shared by mistake
        // would show below as a wrong reference or a wrong active flag.
        var go = SceneBuilder.Build(NodeDef.Parse("""
            { "name": "outer", "components": [ { "type": "NodeValueHolder", "fields": { "Other": { "ref": "b" } } } ],
              "children": [ { "name": "a", "components": [ { "type": "NodeValueSpawner" } ] },
                            { "name": "b", "components": [ { "type": "NodeValueHolder" } ] }, { "name": "hidden", "active": false } ] }
            """));

        var inner = go.Transform.Find("a")!.GameObject.GetComponent<Spawner>()!.Spawned!;
        Assert.Same(go.Transform.Find("b")!.GameObject.GetComponent<Holder>(), go.GetComponent<Holder>()!.OtherSeenInAwake);
        Assert.Same(inner.Transform.Find("x")!.GameObject.GetComponent<Holder>(), inner.GetComponent<Holder>()!.OtherSeenInAwake);
        Assert.True(inner.ActiveInHierarchy);
        Assert.False(inner.Transform.Find("off")!.GameObject.ActiveSelf);
        Assert.False(go.Transform.Find("hidden")!.GameObject.ActiveSelf);
        Assert.True(go.Transform.Find("b")!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Vectors_colours_and_enums_are_read_as_written()
    {
        var go = SceneBuilder.Build(NodeDef.Parse("""
            { "name": "n", "components": [ { "type": "NodeValueHolder", "fields": {
                "Size": [1, 2.5, -3], "Offset": [4, 5], "Tint": "#10203080", "Kind": "Cylinder" } } ] }
            """));
        var h = go.GetComponent<Holder>()!;
        Assert.Equal(new Vector3(1, 2.5f, -3), h.Size);
        Assert.Equal(new Vector2(4, 5), h.Offset);
        // The hex pairs map in order to the four arguments, so the last pair, 80, is the fourth
        // component.
        Assert.Equal(new Color(0x10, 0x20, 0x30, 0x80), h.Tint);
        Assert.Equal(ShapeKind.Cylinder, h.Kind);
    }

    [Theory]
    [InlineData("\"Size\": [1, 2]")]
    [InlineData("\"Size\": {\"X\": 1}")]
    [InlineData("\"Tint\": \"red\"")]
    public void A_malformed_value_is_reported_and_leaves_the_field(string field)
    {
        // Capture has to begin before the build, since that is when the error is logged.
        using var log = Log.Capture();
        var go = SceneBuilder.Build(NodeDef.Parse($$"""{ "name": "n", "components": [ { "type": "NodeValueHolder", "fields": { {{field}} } } ] }"""));
        var h = go.GetComponent<Holder>()!;
        Assert.Equal(Vector3.Zero, h.Size);
        Assert.Equal(Color.White, h.Tint);
        // The message opens with the class name Holder, not with the registered name
        // NodeValueHolder. The build itself goes on, and the component is still there to be
        // inspected.
        Assert.Contains(log.Messages, m => m.Level == LogLevel.Error && m.Text.StartsWith("Holder.", StringComparison.Ordinal));
    }

    [Fact]
    public void References_are_set_before_any_object_of_the_tree_wakes()
    {
        // The two Holders point at each other, the child through "/", which leads to the root.
        // Whichever wakes first, its partner has not woken yet, so setting references object by
        // object just before each Awake would leave one of them null.
        var go = SceneBuilder.Build(NodeDef.Parse("""
            { "name": "root", "components": [ { "type": "NodeValueHolder", "fields": { "Other": { "ref": "child" } } } ],
              "children": [ { "name": "child", "components": [ { "type": "NodeValueHolder", "fields": { "Other": { "ref": "/" } } } ] } ] }
            """));
        var root = go.GetComponent<Holder>()!;
        var child = go.Transform.Find("child")!.GameObject.GetComponent<Holder>()!;
        Assert.Same(child, root.OtherSeenInAwake);
        Assert.Same(root, child.OtherSeenInAwake);
    }

    [Fact]
    public void A_list_of_references_fills_lists_and_arrays_in_the_order_written()
    {
        using var log = Log.Capture();
        // The references name b before a, the reverse of the child order, so a list filled in tree
        // order would be caught. The same kind of reference gives a Transform for Points and a
        // Holder for Holders, following the element type.
        var go = SceneBuilder.Build(NodeDef.Parse("""
            { "name": "root", "components": [ { "type": "NodeValueHolder", "fields": {
                "Points": [ { "ref": "b" }, { "ref": "a" }, { "ref": "missing" } ], "Holders": [ { "ref": "a" } ] } } ],
              "children": [ { "name": "a", "components": [ { "type": "NodeValueHolder" } ] }, { "name": "b" } ] }
            """));
        var h = go.GetComponent<Holder>()!;
        Assert.Equal(["b", "a"], h.Points.Take(2).Select(t => t.GameObject.Name));
        // A reference that isn't found keeps its place as null and is reported, so entries after
        // it would not shift.
        Assert.Null(h.Points[2]);
        Assert.Same(go.Transform.Find("a")!.GameObject.GetComponent<Holder>(), Assert.Single(h.Holders));
        Assert.Contains(log.Messages, m => m.Level == LogLevel.Error && m.Text.Contains("\"missing\" not found"));
    }
}
