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

public enum ShapeKind { Cube, Plane, Sphere, Cylinder }

/// <summary>A simple coloured shape: the stand-in for models until real ones exist.</summary>
public class ShapeRenderer : WorldRenderer
{
    public ShapeKind Shape = ShapeKind.Cube;
    public Vector3 Size = Vector3.One;
    public Color Color = Color.White;
    public bool Wireframe;

    public override void Render(IGraphics g, Camera camera)
    {
        var pos = Transform.Position;
        var size = Size * Transform.LossyScale;
        switch (Shape)
        {
            case ShapeKind.Plane: g.DrawPlane(pos, new Vector2(size.X, size.Z), Color); break;
            case ShapeKind.Sphere: g.DrawSphere(pos, size.X * 0.5f, Color); break;
            case ShapeKind.Cylinder: g.DrawCylinder(pos, size.X * 0.5f, size.X * 0.5f, size.Y, Color); break;
            default:
                if (Wireframe) g.DrawCubeWires(pos, size, Color); else g.DrawCube(pos, size, Color);
                break;
        }
    }
}
