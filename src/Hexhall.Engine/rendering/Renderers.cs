using System.Numerics;

namespace Hexhall.Engine;

/// <summary>Something drawn in the world pass of each camera.</summary>
public abstract class WorldRenderer : Behaviour
{
    public abstract void Render(IGraphics g, Camera camera);
    internal override void OnEnabledInternal() => EngineHost.Loop.WorldRenderers.Add(this);
    internal override void OnDisabledInternal() => EngineHost.Loop.WorldRenderers.Remove(this);

    private PoserLookup _posedBy;

    /// <summary>
    /// Whether the camera of <paramref name="view"/> can see this object as its clips pose it: false when the
    /// whole figure it belongs to lies beside the view (it is then neither posed nor drawn). A figure seen is
    /// posed first when its pose is due.
    /// </summary>
    internal bool FigureSeenBy(in CullView view)
    {
        _posedBy.Refresh(Transform);
        return PlayerOf(_posedBy.Poser) is not { } player || player.SeenBy(view);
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

/// <summary>
/// The clips that pose an object (the nearest clip player at or above it), found once and looked for again only when
/// the object is moved under another parent or something came into or left the clips' subtree.
/// </summary>
internal struct PoserLookup
{
    public Behaviour? Poser;
    /// <summary>The parent the object stood under when its poser was looked for.</summary>
    public Transform? Under;
    private uint _tree;
    private bool _known;

    /// <summary>Looks for the poser of <paramref name="t"/> again where it may have changed; true when it looked.</summary>
    public bool Refresh(Transform t)
    {
        if (_known && t.Parent == Under && (Poser is not { } known || (!known.IsDestroyed && known.Transform.TreeVersion == _tree))) return false;
        Poser = WorldRenderer.FindPoser(t);
        Under = t.Parent;
        _tree = Poser?.Transform.TreeVersion ?? 0;
        _known = true;
        return true;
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
        if (!Sees(view, world, Reach(Size, Offset), Shadow)) return;
        // See MatrixRows for why not the library's matrix product.
        var shape = MatrixRows.ScaledAndMoved(Size, Offset, world);
        if (Wireframe) g.DrawCubeWires(shape.Translation, Size * t.LossyScale, Color);
        else g.DrawShape(Shape, shape, Color, (Shadow ? ShapeFlags.Shadow : 0) | (Unlit ? ShapeFlags.Unlit : 0));
    }

    // A sphere round the object's point that holds the shape wherever its offset and size put it (the unit shapes fit
    // in the unit cube), before the world's scale.
    internal static float Reach(Vector3 size, Vector3 offset) => offset.Length() + 0.5f * size.Length();

    /// <summary>
    /// Whether the view sees the sphere of <paramref name="reach"/> round the object, scaled by its matrix's longest
    /// axis: the shape's own matrix is worked out only for a shape the camera sees.
    /// </summary>
    internal static bool Sees(in CullView view, in Matrix4x4 world, float reach, bool shadow)
    {
        var scale = MathF.Sqrt(MathF.Max(Row(world.M11, world.M12, world.M13), MathF.Max(Row(world.M21, world.M22, world.M23), Row(world.M31, world.M32, world.M33))));
        return view.Sees(world.Translation, scale * reach, shadow);
    }

    private static float Row(float x, float y, float z) => x * x + y * y + z * z;
}
