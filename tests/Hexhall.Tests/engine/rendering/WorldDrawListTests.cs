/*
 * Compares two ways of drawing one scene: the loop's world pass, and each world renderer drawing
 * itself. Both go into a ShapeRecorder, and the two lists must match draw for draw, order
 * included. A theory case builds the fixture scene, steps it, applies one named change, steps once
 * more and compares again. The pass runs before the renderers are asked, because they draw for the
 * camera as the pass left it. Two further tests cover looks set several times between frames and
 * looks set while the world is not drawn.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Engine.Rendering;

/// <summary>
/// The world pass draws from its own copy of each shape's look, transform and clips. After any change a game
/// makes (a figure moved or posed, a part hidden or moved under another, a shape added, removed, tinted or
/// reshaped, the world's set closed up) it draws exactly what asking each renderer to draw itself draws.
/// </summary>
public class WorldDrawListTests : EngineTestBase
{
    /// <summary>
    /// Value equality of the record is what lets two lists be compared element by element. Wires is
    /// empty for a shape and holds the box's centre and size for a wire box, so a solid cube never
    /// equals a wired one.
    /// </summary>
    private readonly record struct Draw(ShapeKind Kind, Matrix4x4 World, Color Color, ShapeFlags Flags, string Wires);

    /// <summary>Keeps every shape and wire box drawn, in order.</summary>
    private sealed class ShapeRecorder : QuietGraphics, IGraphics
    {
        public readonly List<Draw> Draws = new();
        /// <summary>
        /// IGraphics is listed again on the class, so a call through the interface lands here and
        /// not in the base class.
        /// </summary>
        void IGraphics.DrawShape(ShapeKind kind, in Matrix4x4 world, Color color, ShapeFlags flags) => Draws.Add(new(kind, world, color, flags, ""));
        /// <summary>
        /// A wire box comes without a matrix, so its centre and size are kept as text and the world
        /// matrix stays default.
        /// </summary>
        void IGraphics.DrawCubeWires(Vector3 center, Vector3 size, Color color) => Draws.Add(new(ShapeKind.Cube, default, color, 0, $"{center} {size}"));
    }

    /// <summary>
    /// The curve names the child "arm", so the clip has to play on that child's parent. It turns
    /// the arm about z from 0 to 90 degrees in a second and loops, which carries the hand along and
    /// gives each frame a different picture.
    /// </summary>
    private static readonly AnimationClip Swing = new AnimationClip("swing", 1f, WrapMode.Loop)
        .Curve("arm", ClipProperty.LocalEulerAngles, new ClipKey(0f, Vector3.Zero), new ClipKey(1f, new Vector3(0, 0, 90)));

    /// <summary>
    /// Handles to the fixture's parts, so that Change can alter one without searching the scene for
    /// it.
    /// </summary>
    private sealed class Scene
    {
        public required Camera Camera;
        public required GameObject Figure, Arm, Hand, Spare, Shelf;
        public required ShapeRenderer Sleeve, Glove, Crate, Wire;
        public required List<ShapeRenderer> Pebbles;
    }

    /// <summary>
    /// The look is set after the component is added, so the renderer already exists when its shape,
    /// size, offset and colour change.
    /// </summary>
    private static ShapeRenderer Shape(GameObject on, ShapeKind kind, Vector3 size, Vector3 offset, Color color)
    {
        var shape = on.AddComponent<ShapeRenderer>();
        shape.Shape = kind;
        shape.Size = size;
        shape.Offset = offset;
        shape.Color = color;
        return shape;
    }

    private static GameObject Child(string name, GameObject parent, Vector3 at)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        // Set after the parent, so the position counts from the parent and not from the world.
        child.Transform.LocalPosition = at;
        return child;
    }

    // Pebbles first, so that removing most of them closes the set up under the shapes that come after.
    private static Scene Built()
    {
        var cam = new GameObject("Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(0, 0, -10);
        var camera = cam.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        var pebbles = new List<ShapeRenderer>();
        // Twenty pebbles in a row from x = -2 to x = 1.8, each an object of its own so that it can
        // be destroyed alone.
        for (var i = 0; i < 20; i++)
        {
            var pebble = new GameObject("pebble " + i);
            pebble.Transform.Position = new Vector3(-2f + 0.2f * i, -3f, 0);
            pebbles.Add(Shape(pebble, ShapeKind.Sphere, new Vector3(0.1f), Vector3.Zero, new Color(90, 90, 90)));
        }
        var figure = new GameObject("figure");
        figure.Transform.Position = new Vector3(1, 0, 0);
        var arm = Child("arm", figure, new Vector3(0, 1, 0));
        var sleeve = Shape(arm, ShapeKind.Cylinder, new Vector3(0.3f, 1f, 0.3f), new Vector3(0, 0.5f, 0), new Color(200, 40, 40));
        Shape(arm, ShapeKind.Sphere, new Vector3(0.35f), Vector3.Zero, new Color(200, 40, 40));
        var hand = Child("hand", arm, new Vector3(0, 1, 0));
        var glove = Shape(hand, ShapeKind.RoundedBox, new Vector3(0.3f), Vector3.Zero, Color.White);
        glove.Shadow = true;
        var spare = Child("spare", figure, new Vector3(0, 2, 0));
        Shape(spare, ShapeKind.Cube, new Vector3(0.5f), Vector3.Zero, Color.White);
        // Switched off only after its cube was added, so the "spare shown" case brings in a shape
        // that was hidden through all earlier frames.
        spare.SetActive(false);
        var clips = figure.AddComponent<ClipAnimation>();
        clips.AddClip(Swing);
        clips.Play("swing");
        var shelf = new GameObject("shelf");
        shelf.Transform.Position = new Vector3(-2, 1, 0);
        // The turned shelf makes a part moved under it take on a rotation as well as a shift.
        shelf.Transform.LocalEulerAngles = new Vector3(0, 30, 0);
        var crate = Shape(Child("crate", shelf, new Vector3(0, 0.5f, 0)), ShapeKind.Cube, Vector3.One, Vector3.Zero, new Color(120, 80, 30));
        // The only unlit shape of the fixture, which lets a test pick the crate's draw out by its
        // flags.
        crate.Unlit = true;
        // Created last, so it stands at the end of the set, which the "switched off, tinted and on
        // again" case needs.
        var wire = Shape(new GameObject("wire"), ShapeKind.Cube, new Vector3(2, 1, 1), Vector3.Zero, Color.White);
        wire.Wireframe = true;
        return new Scene { Camera = camera, Figure = figure, Arm = arm, Hand = hand, Spare = spare, Shelf = shelf, Sleeve = sleeve, Glove = glove, Crate = crate, Wire = wire, Pebbles = pebbles };
    }

    /// <summary>
    /// Each name must have a case of the same spelling in Change; a name without one throws there
    /// and fails its test.
    /// </summary>
    public static TheoryData<string> Changes =>
    [
        "nothing", "figure moved", "figure turned and grown", "figure beside the view and back", "part turned by hand",
        "part hidden", "spare shown", "hand moved under the shelf", "shape added", "shape removed", "object destroyed",
        "tinted", "made see-through", "reshaped", "resized and moved in its object", "shadow and light switched",
        "wires switched", "switched off, tinted and on again", "most removed: the set closes up", "figure copied",
        "clips removed and the figure moved", "clips added to the shelf", "tinted while nobody drew the world",
    ];

    private static void Change(Scene s, string change)
    {
        switch (change)
        {
            case "nothing": break;
            case "figure moved": s.Figure.Transform.Position += new Vector3(-0.5f, 0.25f, 0); break;
            case "figure turned and grown":
                s.Figure.Transform.LocalEulerAngles = new Vector3(0, 45, 10);
                s.Figure.Transform.LocalScale = new Vector3(1.5f);
                break;
            case "figure beside the view and back":
                s.Figure.Transform.Position = new Vector3(40, 0, 0);
                // Frames pass with the figure far to the side, so a transform left over from
                // before it went would show when it returns at x = 0.5 and not at its first x = 1.
                EngineHost.Step(3);
                s.Figure.Transform.Position = new Vector3(0.5f, 0, 0);
                break;
            case "part turned by hand": s.Hand.Transform.LocalEulerAngles = new Vector3(0, 0, 30); break;
            case "part hidden": s.Hand.SetActive(false); break;
            case "spare shown": s.Spare.SetActive(true); break;
            case "hand moved under the shelf": s.Hand.Transform.SetParent(s.Shelf.Transform, false); break;
            case "shape added": Shape(s.Hand, ShapeKind.Cone, new Vector3(0.2f, 0.4f, 0.2f), new Vector3(0, 0.3f, 0), new Color(10, 200, 10)); break;
            // Only the cylinder goes: the arm keeps its sphere and its child, whereas the next
            // case takes a whole object away.
            case "shape removed": SceneObject.Destroy(s.Sleeve); break;
            case "object destroyed": SceneObject.Destroy(s.Hand); break;
            case "tinted": s.Sleeve.Color = new Color(10, 20, 250); break;
            case "made see-through": s.Glove.Color = s.Glove.Color with { A = 0 }; break;
            case "reshaped": s.Crate.Shape = ShapeKind.Prism; break;
            case "resized and moved in its object":
                s.Sleeve.Size = new Vector3(0.5f, 2f, 0.5f);
                s.Sleeve.Offset = new Vector3(0, 1f, 0);
                break;
            case "shadow and light switched":
                s.Glove.Shadow = false;
                s.Crate.Unlit = false;
                s.Sleeve.Shadow = true;
                break;
            case "wires switched":
                // The two swap kinds: the wire box becomes a solid cube and the crate becomes a
                // wire box.
                s.Wire.Wireframe = false;
                s.Crate.Wireframe = true;
                break;
            case "switched off, tinted and on again":
                // The last shape of the set leaves and comes back in the very slot it left.
                s.Wire.Wireframe = false;
                EngineHost.Step();
                s.Wire.Enabled = false;
                EngineHost.Step();
                // Changed while switched off, so the shape must come back with this look and not
                // with the one its slot held before.
                s.Wire.Color = new Color(1, 2, 3);
                s.Wire.Size = Vector3.One;
                s.Wire.Enabled = true;
                break;
            case "most removed: the set closes up":
                // Of the 25 shapes showing, 17 pebbles go and 8 stay: three pebbles and the five
                // shapes created after them.
                foreach (var pebble in s.Pebbles.Take(17)) SceneObject.Destroy(pebble.GameObject);
                break;
            case "figure copied":
                var copy = SceneObject.Instantiate(s.Figure);
                copy.Transform.Position = new Vector3(-1, -1, 0);
                break;
            case "clips removed and the figure moved":
                // With no clip posing the arm any more, the move of the figure alone must still
                // carry the arm and the hand.
                SceneObject.Destroy(s.Figure.GetComponent<ClipAnimation>());
                s.Figure.Transform.Position += Vector3.UnitX;
                break;
            case "clips added to the shelf":
                var clips = s.Shelf.AddComponent<ClipAnimation>();
                clips.AddClip(new AnimationClip("bob", 1f, WrapMode.Loop)
                    .Curve("crate", ClipProperty.LocalPosition, new ClipKey(0f, Vector3.Zero), new ClipKey(1f, new Vector3(0, 1, 0))));
                clips.Play("bob");
                break;
            case "tinted while nobody drew the world":
                // The looks change during frames in which the world is not drawn, and drawing is
                // on again before the caller's next step, so that first drawn frame must already
                // show them.
                EngineHost.Loop.DrawWorld = false;
                EngineHost.Step();
                s.Crate.Color = new Color(0, 250, 0);
                s.Sleeve.Shape = ShapeKind.Cube;
                EngineHost.Step(3);
                EngineHost.Loop.DrawWorld = true;
                break;
            default: throw new ArgumentException(change);
        }
    }

    // What each renderer draws of itself, in the world set's order, for the camera as the last pass left it.
    private static List<Draw> ByEachRenderer(Camera camera)
    {
        var g = new ShapeRecorder();
        // Hidden and switched-off renderers are left out, so the pass is expected to leave them
        // out too.
        foreach (var r in EngineHost.Loop.WorldRenderers)
            if (r.IsActiveAndEnabled) r.Render(g, camera);
        return g.Draws;
    }

    private static List<Draw> ByThePass()
    {
        var g = new ShapeRecorder();
        // Runs the pass again outside a step, so it shows the same moment that ByEachRenderer then
        // draws.
        EngineHost.Loop.DrawWorldPasses(g);
        return g.Draws;
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void After_a_change_the_pass_draws_what_each_renderer_draws_of_itself(string change)
    {
        var s = Built();
        // Several frames first, so that the pass has drawn the scene before the change and the arm
        // has begun to swing.
        EngineHost.Step(5);
        var before = ByThePass();
        Assert.Equal(ByEachRenderer(s.Camera), before);

        Change(s, change);
        // One step only: a change must show in the very next frame.
        EngineHost.Step();
        var after = ByThePass();

        Assert.Equal(ByEachRenderer(s.Camera), after);
        // The fixture's figure swings, so every change, even none, draws something else than before.
        Assert.NotEqual(before, after);
    }

    [Fact]
    public void A_look_set_twice_between_frames_is_drawn_as_last_set_and_one_set_back_draws_as_before()
    {
        var s = Built();
        EngineHost.Step(5);
        var crateBefore = s.Crate.Color;
        s.Crate.Color = new Color(1, 1, 1);
        // Replaces the look set just above before any frame has passed, so only this one may be
        // drawn.
        s.Crate.Color = new Color(250, 0, 0);
        EngineHost.Step();
        // The flags must equal Unlit exactly, which fits the crate: unlit and without a shadow.
        Assert.Contains(ByThePass(), d => d.Color == new Color(250, 0, 0) && d.Flags == ShapeFlags.Unlit);

        s.Crate.Color = crateBefore;
        EngineHost.Step();
        var drawn = ByThePass();
        // The red must be gone from the whole list, not merely joined by the old colour.
        Assert.DoesNotContain(drawn, d => d.Color == new Color(250, 0, 0));
        Assert.Equal(ByEachRenderer(s.Camera), drawn);
    }

    [Fact]
    public void Looks_set_while_nobody_draws_the_world_are_not_kept_from_frame_to_frame()
    {
        var s = Built();
        EngineHost.Loop.DrawWorld = false;
        for (var i = 0; i < 50; i++)
        {
            // Two looks change in each of the 50 frames, so if they were held back for a later
            // draw the count would climb; it must be zero after each step.
            s.Crate.Color = new Color((byte)i, 0, 0);
            s.Glove.Size = new Vector3(0.01f * i);
            EngineHost.Step();
            Assert.Equal(0, EngineHost.Loop.WorldDraw.PendingLooks);
        }
    }
}
