using System.Numerics;
using System.Runtime.CompilerServices;

namespace Hexhall.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}

/// <summary>
/// A camera looking along its transform's forward (+Z) axis. Orthographic by default with
/// <see cref="OrthographicSize"/> = half the visible height in world units. Screen points are in
/// pixels with y down, matching <see cref="Input.MousePosition"/>.
/// </summary>
public class Camera : Behaviour
{
    public bool Orthographic = true;
    public float OrthographicSize = 5f;
    public float FieldOfView = 60f;
    public float NearClipPlane = 0.01f;
    public float FarClipPlane = 1000f;
    public Color BackgroundColor = new(40, 44, 52);
    public float Depth;
    /// <summary>Cameras that draw no world pass (for example one that only frames the UI).</summary>
    public bool RenderWorld = true;

    /// <summary>The camera tagged "MainCamera", else the first enabled camera.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            foreach (var cam in EngineHost.Loop.Cameras)
            {
                if (!cam.IsActiveAndEnabled) continue;
                if (cam.Tag == "MainCamera") return cam;
                first ??= cam;
            }
            return first;
        }
    }

    public static int ScreenWidth => EngineHost.Platform?.ScreenWidth ?? 1080;
    public static int ScreenHeight => EngineHost.Platform?.ScreenHeight ?? 1920;
    public float Aspect => ScreenHeight == 0 ? 1f : (float)ScreenWidth / ScreenHeight;

    // Both turn the camera's forward and up out of its rotation (the library's vector maths, which the image
    // cannot hold): compiled optimised at their first call, as the transform's own directions are.
    public WorldView View
    {
        [MethodImpl(AheadCompiled.CannotBe)]
        get => new(Transform.Position, Transform.Position + Transform.Forward, Transform.Up, Orthographic,
        Orthographic ? OrthographicSize * 2f : FieldOfView, NearClipPlane, FarClipPlane);
    }

    public Matrix4x4 ViewMatrix
    {
        [MethodImpl(AheadCompiled.CannotBe)]
        get => Matrix4x4.CreateLookAt(Transform.Position, Transform.Position + Transform.Forward, Transform.Up);
    }

    public Matrix4x4 ProjectionMatrix => Orthographic
        ? Matrix4x4.CreateOrthographic(OrthographicSize * 2f * Aspect, OrthographicSize * 2f, NearClipPlane, FarClipPlane)
        : Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * MathUtil.Deg2Rad, Aspect, NearClipPlane, FarClipPlane);

    /// <summary>Screen pixel (y down) of a world point; z is the distance along the view direction.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        // Labels and bubbles ask this every frame: see MatrixRows for why not the library's operators.
        var view = ViewMatrix;
        var viewPos = MatrixRows.TransformPoint(world, view);
        var clip = MatrixRows.Transform(world, MatrixRows.Multiply(view, ProjectionMatrix));
        if (MathF.Abs(clip.W) < 1e-9f) return new Vector3(float.NaN, float.NaN, -viewPos.Z);
        var ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
        return new Vector3((ndc.X + 1f) * 0.5f * ScreenWidth, (1f - ndc.Y) * 0.5f * ScreenHeight, -viewPos.Z);
    }

    /// <summary>World point at the given screen pixel and distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var ray = ScreenPointToRay(new Vector2(screen.X, screen.Y));
        var along = Vector3.Dot(ray.Direction, Transform.Forward);
        return ray.Origin + ray.Direction * (MathF.Abs(along) < 1e-9f ? screen.Z : (screen.Z - (Orthographic ? NearClipPlane : NearClipPlane)) / along);
    }

    public Ray ScreenPointToRay(Vector2 screen)
    {
        var ndcX = screen.X / ScreenWidth * 2f - 1f;
        var ndcY = 1f - screen.Y / ScreenHeight * 2f;
        Matrix4x4.Invert(ViewMatrix * ProjectionMatrix, out var inv);
        var near = Unproject(new Vector4(ndcX, ndcY, 0f, 1f), inv);
        var far = Unproject(new Vector4(ndcX, ndcY, 1f, 1f), inv);
        return new Ray(near, Vector3.Normalize(far - near));
    }

    private static Vector3 Unproject(Vector4 ndc, Matrix4x4 inv)
    {
        var v = Vector4.Transform(ndc, inv);
        return new Vector3(v.X, v.Y, v.Z) / v.W;
    }

    /// <summary>What this camera sees in the world pass being drawn (set by the loop before each pass).</summary>
    internal CullView Cull;

    internal override void OnEnabledInternal() => EngineHost.Loop.Cameras.Add(this);
    internal override void OnDisabledInternal() => EngineHost.Loop.Cameras.Remove(this);
}
