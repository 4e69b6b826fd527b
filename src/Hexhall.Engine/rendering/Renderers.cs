using System.Numerics;

namespace Hexhall.Engine;

/// <summary>Something drawn in the world pass of each camera.</summary>
public abstract class WorldRenderer : Behaviour
{
    public abstract void Render(IGraphics g, Camera camera);
    internal override void OnEnabledInternal() => EngineHost.Loop.WorldRenderers.Add(this);
    internal override void OnDisabledInternal() => EngineHost.Loop.WorldRenderers.Remove(this);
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
public class ShapeRenderer : WorldRenderer
{
    public ShapeKind Shape = ShapeKind.Cube;
    public Vector3 Size = Vector3.One;
    public Vector3 Offset = Vector3.Zero;
    public Color Color = Color.White;
    public bool Wireframe;
    /// <summary>Lays a soft shadow of the shape on the ground, away from the light.</summary>
    public bool Shadow;
    /// <summary>Drawn without light (glows, signs' faces, effects).</summary>
    public bool Unlit;

    public override void Render(IGraphics g, Camera camera)
    {
        if (Color.A == 0) return;
        // Every shape does this every frame: see MatrixRows for why not the library's matrix product.
        var world = MatrixRows.ScaledAndMoved(Size, Offset, Transform.LocalToWorldMatrix);
        if (Wireframe) g.DrawCubeWires(world.Translation, Size * Transform.LossyScale, Color);
        else g.DrawShape(Shape, world, Color, (Shadow ? ShapeFlags.Shadow : 0) | (Unlit ? ShapeFlags.Unlit : 0));
    }
}
