using System.Numerics;
using Hexhall.Engine;
using Raylib_cs;
using EColor = Hexhall.Engine.Color;

namespace Hexhall.Desktop;

/// <summary>
/// Lit low-poly shapes: each face is shaded once on the CPU from the scene light (flat shading,
/// the diorama look) and the triangles go into raylib's vertex batch, so a whole campus is a few
/// draw calls however many pieces it has. Shadows are the light-facing faces of a shape flattened
/// onto the ground along the light, drawn translucent once the opaque world is down.
/// </summary>
internal sealed partial class RaylibGraphics
{
    private const float ShadowLift = 0.012f;
    private Vector3[] _shadow = new Vector3[4096];
    private int _shadowCount;
    private EColor _shadowColor;
    // The view of the current world pass: shapes off screen and faces turned away are skipped.
    private Vector3 _viewDir = new(0, -1, 0);
    private Matrix4x4 _view = Matrix4x4.Identity;
    private float _halfWidth = float.PositiveInfinity, _halfHeight = float.PositiveInfinity;
    private bool _ortho;

    private void SetView(in WorldView view, int width, int height)
    {
        _viewDir = Vector3.Normalize(view.Target - view.Position);
        _view = Matrix4x4.CreateLookAt(view.Position, view.Target, view.Up);
        _ortho = view.Orthographic;
        _halfHeight = view.FovYOrHeight / 2f;
        _halfWidth = height > 0 ? _halfHeight * width / height : _halfHeight;
    }

    private bool OffScreen(in Matrix4x4 world)
    {
        if (!_ortho) return false;
        var r = 0.87f * MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        var c = Vector3.Transform(world.Translation, _view);
        return MathF.Abs(c.X) > _halfWidth + r || MathF.Abs(c.Y) > _halfHeight + r;
    }

    public void DrawShape(ShapeKind kind, in Matrix4x4 world, EColor color, ShapeFlags flags = 0)
    {
        RaylibDrawStats.Shapes++;
        // Reading the clock twice a shape costs more than some shapes do, so only a bench pays for it.
        if (!RaylibDrawStats.Timing)
        {
            EmitShape(kind, world, color, flags);
            return;
        }
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        EmitShape(kind, world, color, flags);
        RaylibDrawStats.ShapeTicks += System.Diagnostics.Stopwatch.GetTimestamp() - start;
    }

    private void EmitShape(ShapeKind kind, in Matrix4x4 world, EColor color, ShapeFlags flags)
    {
        var (corners, indices) = ShapeMeshes.Indexed(kind);
        var light = SceneLight.Direction;
        var unlit = (flags & ShapeFlags.Unlit) != 0;
        var shadow = (flags & ShapeFlags.Shadow) != 0 && light.Y > 0.05f;
        // A shadow falls beside its shape, so a shape just off screen may still lay one on it.
        if (!shadow && OffScreen(world)) return;
        var view = _viewDir;
        Span<Vector3> p = corners.Length <= 128 ? stackalloc Vector3[corners.Length] : new Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++) p[i] = Vector3.Transform(corners[i], world);
        // Mirrored transforms turn the winding inside out; swap corners so faces stay front-facing.
        var mirrored = world.GetDeterminant() < 0f;
        ForShapes(color.A < 255);
        var stream = _inWorld && StreamReady();
        if (!stream)
        {
            Rlgl.CheckRenderBatchLimit(indices.Length);
            Rlgl.Begin(DrawMode.Triangles);
        }
        for (var i = 0; i < indices.Length; i += 3)
        {
            var a = p[indices[i]];
            var b = p[indices[i + 1]];
            var c = p[indices[i + 2]];
            if (mirrored) (b, c) = (c, b);
            var n = Vector3.Cross(b - a, c - a);
            if (shadow && Vector3.Dot(n, light) > 0f) AddShadow(a, b, c, light);
            // Faces turned away from the camera are hidden behind the front ones (or, for flat
            // pieces, seen from below): leaving them out halves the work.
            if (Vector3.Dot(n, view) >= 0f) continue;
            var k = unlit ? 1f : SceneLight.Shade(n);
            RaylibDrawStats.Triangles++;
            if (stream)
            {
                StreamTriangle(a, b, c, Pack(Scale(color.R, k), Scale(color.G, k), Scale(color.B, k), color.A));
                continue;
            }
            Rlgl.Color4ub(Scale(color.R, k), Scale(color.G, k), Scale(color.B, k), color.A);
            Rlgl.Vertex3f(a.X, a.Y, a.Z);
            Rlgl.Vertex3f(b.X, b.Y, b.Z);
            Rlgl.Vertex3f(c.X, c.Y, c.Z);
        }
        if (!stream) Rlgl.End();
    }

    private static byte Scale(byte v, float k) => (byte)Math.Min(255f, v * k + 0.5f);

    private void AddShadow(Vector3 a, Vector3 b, Vector3 c, Vector3 light)
    {
        if (_shadowCount + 3 > _shadow.Length) Array.Resize(ref _shadow, _shadow.Length * 2);
        _shadow[_shadowCount++] = Flatten(a, light);
        _shadow[_shadowCount++] = Flatten(b, light);
        _shadow[_shadowCount++] = Flatten(c, light);
    }

    // Slides the point down along the light to just above the ground plane y = 0.
    private static Vector3 Flatten(Vector3 p, Vector3 light)
    {
        var t = MathF.Max(p.Y, 0f) / light.Y;
        return new Vector3(p.X - light.X * t, ShadowLift, p.Z - light.Z * t);
    }

    private void FlushShadows()
    {
        if (_shadowCount == 0) return;
        // Opaque pieces are in the depth buffer already: the shadows, written without depth, fall
        // on the ground only and darken it where pieces do not stand on it.
        ForShapes(translucent: true);
        FlushStream();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        _shadowColor = SceneLight.Shadow;
        var stream = StreamReady();
        var packed = Pack(_shadowColor.R, _shadowColor.G, _shadowColor.B, _shadowColor.A);
        if (!stream)
        {
            Rlgl.CheckRenderBatchLimit(_shadowCount);
            Rlgl.Begin(DrawMode.Triangles);
            Rlgl.Color4ub(_shadowColor.R, _shadowColor.G, _shadowColor.B, _shadowColor.A);
        }
        for (var i = 0; i < _shadowCount; i += 3)
        {
            // Seen from above the flattened face keeps its winding only when it faced the light;
            // give raylib the counter-clockwise order either way.
            var a = _shadow[i]; var b = _shadow[i + 1]; var c = _shadow[i + 2];
            if ((b.X - a.X) * (c.Z - a.Z) - (b.Z - a.Z) * (c.X - a.X) > 0f) (b, c) = (c, b);
            if (stream)
            {
                StreamTriangle(a, b, c, packed);
                continue;
            }
            Rlgl.Vertex3f(a.X, a.Y, a.Z);
            Rlgl.Vertex3f(b.X, b.Y, b.Z);
            Rlgl.Vertex3f(c.X, c.Y, c.Z);
        }
        if (stream) FlushStream();
        else Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        _shadowCount = 0;
    }
}
