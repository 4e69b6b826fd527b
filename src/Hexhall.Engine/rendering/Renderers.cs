using System.Numerics;

namespace Hexhall.Engine;

/// <summary>Something drawn in the world pass of each camera.</summary>
public abstract class WorldRenderer : Behaviour
{
    public abstract void Render(IGraphics g, Camera camera);
    internal override void OnEnabledInternal() => EngineHost.Loop.WorldRenderers.Add(this);
    internal override void OnDisabledInternal() => EngineHost.Loop.WorldRenderers.Remove(this);

    // The clips that pose this object (the nearest clip player at or above it), found once and looked for again
    // only when the object is moved under another parent or something came into or left the clips' subtree.
    private Behaviour? _posedBy;
    private Transform? _posedUnder;
    private uint _posedTree;
    private bool _posedKnown;

    /// <summary>
    /// Whether the camera of <paramref name="view"/> can see this object as its clips pose it: false when the
    /// whole figure it belongs to lies beside the view (it is then neither posed nor drawn). A figure seen is
    /// posed first when its pose is due.
    /// </summary>
    internal bool FigureSeenBy(in CullView view)
    {
        var t = Transform;
        if (!_posedKnown || t.Parent != _posedUnder || (_posedBy is { } known && (known.IsDestroyed || known.Transform.TreeVersion != _posedTree)))
        {
            _posedBy = FindPoser(t);
            _posedUnder = t.Parent;
            _posedTree = _posedBy?.Transform.TreeVersion ?? 0;
            _posedKnown = true;
        }
        return PlayerOf(_posedBy) is not { } player || player.SeenBy(view);
    }

    /// <summary>The clip player of the clips that pose an object (see <see cref="FindPoser"/>).</summary>
    internal static ClipPlayer? PlayerOf(Behaviour? poser) => poser switch
    {
        ClipAnimation clips => clips.OwnPlayer,
        Animator animator => animator.OwnPlayer,
        _ => null,
    };

    /// <summary>The nearest clip player at or above <paramref name="t"/>: the clips that pose it.</summary>
    internal static Behaviour? FindPoser(Transform t)
    {
        for (var at = t; at is not null; at = at.Parent)
        {
            var components = at.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is ClipAnimation or Animator) return (Behaviour)components[i];
        }
        return null;
    }
}

/// <summary>Something drawn over the world in screen pixels, lowest <see cref="SortingOrder"/> first.</summary>
public abstract class ScreenRenderer : Behaviour
{
    public int SortingOrder;
    public abstract void RenderScreen(IGraphics g);
    internal override void OnEnabledInternal() => EngineHost.Loop.ScreenRenderers.Add(this);
    internal override void OnDisabledInternal() => EngineHost.Loop.ScreenRenderers.Remove(this);
}

/// <summary>Unit shapes (see <see cref="ShapeMeshes"/>); new kinds go at the end, files name them.</summary>
public enum ShapeKind { Cube, Plane, Sphere, Cylinder, Cone, RoundedBox, Prism, Disc }

/// <summary>
/// A coloured, lit shape: the piece models are built from. <see cref="Size"/> scales the unit
/// shape, <see cref="Offset"/> moves it inside its object, and the object's full transform
/// (rotation included) places it.
/// </summary>
/// <remarks>The world pass draws from its own copy of the look (<see cref="WorldDrawList"/>), so every setter tells it.</remarks>
public class ShapeRenderer : WorldRenderer
{
    private ShapeKind _shape = ShapeKind.Cube;
    private Vector3 _size = Vector3.One;
    private Vector3 _offset = Vector3.Zero;
    private Color _color = Color.White;
    private bool _wireframe, _shadow, _unlit;

    public ShapeKind Shape { get => _shape; set { _shape = value; LookChanged(); } }
    public Vector3 Size { get => _size; set { _size = value; LookChanged(); } }
    public Vector3 Offset { get => _offset; set { _offset = value; LookChanged(); } }
    public Color Color { get => _color; set { _color = value; LookChanged(); } }
    public bool Wireframe { get => _wireframe; set { _wireframe = value; LookChanged(); } }
    /// <summary>Lays a soft shadow of the shape on the ground, away from the light.</summary>
    public bool Shadow { get => _shadow; set { _shadow = value; LookChanged(); } }
    /// <summary>Drawn without light (glows, signs' faces, effects).</summary>
    public bool Unlit { get => _unlit; set { _unlit = value; LookChanged(); } }

    internal override void OnEnabledInternal()
    {
        base.OnEnabledInternal();
        // Back in the set, perhaps in the very slot it left, with a look set meanwhile.
        EngineHost.Loop.WorldDraw.LookChanged(this);
    }

    // Only a shape in the world set has an entry to make again; one enabled later gets a new entry anyway.
    private void LookChanged()
    {
        if (EnabledCalled) EngineHost.Loop.WorldDraw.LookChanged(this);
    }

    public override void Render(IGraphics g, Camera camera)
    {
        if (Color.A == 0) return;
        ref readonly var view = ref camera.Cull;
        // A figure beside the view is left before anything of it is posed or multiplied out.
        if (!FigureSeenBy(view)) return;
        var t = Transform;
        ref readonly var world = ref t.WorldMatrix;
        // A sphere round the object's point that holds the shape wherever its offset and size put it (the unit
        // shapes fit in the unit cube), scaled by the matrix's longest axis: the shape's own matrix is worked
        // out only for a shape the camera sees.
        var scale = MathF.Sqrt(MathF.Max(Row(world.M11, world.M12, world.M13), MathF.Max(Row(world.M21, world.M22, world.M23), Row(world.M31, world.M32, world.M33))));
        if (!view.Sees(world.Translation, scale * (Offset.Length() + 0.5f * Size.Length()), Shadow)) return;
        // See MatrixRows for why not the library's matrix product.
        var shape = MatrixRows.ScaledAndMoved(Size, Offset, world);
        if (Wireframe) g.DrawCubeWires(shape.Translation, Size * t.LossyScale, Color);
        else g.DrawShape(Shape, shape, Color, (Shadow ? ShapeFlags.Shadow : 0) | (Unlit ? ShapeFlags.Unlit : 0));
    }

    private static float Row(float x, float y, float z) => x * x + y * y + z * z;
}
