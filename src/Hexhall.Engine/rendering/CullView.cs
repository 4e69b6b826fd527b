using System.Numerics;
using System.Runtime.CompilerServices;

namespace Hexhall.Engine;

/// <summary>
/// What one camera's world pass sees, for leaving out what lies beside the view before anything of it is worked
/// out: a figure nobody sees is not posed, and a shape nobody sees gets no matrix. Only an orthographic view
/// culls (the game's cameras are); a perspective one sees everything. A sphere that reaches into the view by
/// its radius, or lays its shadow into it, counts as seen.
/// </summary>
internal readonly struct CullView
{
    private readonly Vector3 _position, _right, _up;
    private readonly float _halfWidth, _halfHeight;
    private readonly bool _culls;
    // How far a shadow falls beside a point per unit of its height (0 when the light casts none).
    private readonly float _shadowReach;

    /// <summary>The number of the world pass, so each figure's look is worked out once a pass.</summary>
    public readonly long Pass;

    // Turns the camera's axes out of its rotation with the library's vector maths, which the image cannot hold.
    [MethodImpl(AheadCompiled.CannotBe)]
    public CullView(Camera camera, long pass)
    {
        Pass = pass;
        var t = camera.Transform;
        _position = t.Position;
        var rotation = t.Rotation;
        _right = Vector3.Transform(Vector3.UnitX, rotation);
        _up = Vector3.Transform(Vector3.UnitY, rotation);
        _halfHeight = camera.OrthographicSize;
        _halfWidth = _halfHeight * camera.Aspect;
        _culls = camera.Orthographic && float.IsFinite(_halfWidth) && float.IsFinite(_halfHeight);
        var light = SceneLight.Direction;
        // As the shapes' shadows fall (see the backend): along the light, down to the ground, only when it is up.
        _shadowReach = light.Y > 0.05f ? new Vector2(light.X, light.Z).Length() / light.Y : 0f;
    }

    /// <summary>Whether a sphere (or, with <paramref name="shadow"/>, its shadow on the ground) reaches into the view.</summary>
    public bool Sees(Vector3 center, float radius, bool shadow = false)
    {
        if (!_culls || !float.IsFinite(radius)) return true;
        if (shadow) radius += MathF.Max(0f, center.Y + radius) * _shadowReach;
        var d = center - _position;
        return MathF.Abs(Vector3.Dot(d, _right)) <= _halfWidth + radius && MathF.Abs(Vector3.Dot(d, _up)) <= _halfHeight + radius;
    }
}
