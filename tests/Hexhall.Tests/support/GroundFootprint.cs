using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Support;

/// <summary>What a model covers on the ground plane (x, z): the corners of all its shapes, as placed in the world.</summary>
internal static class GroundFootprint
{
    public static (Vector2 Min, Vector2 Max) Of(Transform model)
    {
        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        foreach (var shape in model.GameObject.GetComponentsInChildren<ShapeRenderer>())
            foreach (var sx in new[] { -0.5f, 0.5f })
                foreach (var sz in new[] { -0.5f, 0.5f })
                {
                    var p = shape.Transform.TransformPoint(shape.Offset + new Vector3(sx * shape.Size.X, 0, sz * shape.Size.Z));
                    lo = Vector2.Min(lo, new Vector2(p.X, p.Z));
                    hi = Vector2.Max(hi, new Vector2(p.X, p.Z));
                }
        return (lo, hi);
    }
}
