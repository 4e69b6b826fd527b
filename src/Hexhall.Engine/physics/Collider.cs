using System.Numerics;

namespace Hexhall.Engine;

/// <summary>
/// A shape that ray casts can hit. Only enabled colliders on active objects take part; the hit
/// reports the collider's object, so its tag and components tell what was touched.
/// </summary>
public abstract class Collider : Behaviour
{
    /// <summary>Distance along the ray to the first point of this shape, or null when the ray misses it.</summary>
    public abstract float? IntersectRay(in Ray ray);

    internal override void OnEnabledInternal() => Physics.Add(this);
    internal override void OnDisabledInternal() => Physics.Remove(this);
}

/// <summary>A box in the object's own axes: <see cref="Center"/> and <see cref="Size"/> are local and follow the object's scale and rotation.</summary>
public class BoxCollider : Collider
{
    public Vector3 Center = Vector3.Zero;
    public Vector3 Size = Vector3.One;

    public override float? IntersectRay(in Ray ray)
    {
        // Work in the box's local space, where it is axis-aligned; scaling and rotation then cost nothing.
        if (!Matrix4x4.Invert(Transform.LocalToWorldMatrix, out var toLocal)) return null;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var dir = Vector3.TransformNormal(ray.Direction, toLocal);
        var half = Size * 0.5f;
        var min = Center - half;
        var max = Center + half;
        var tNear = float.NegativeInfinity;
        var tFar = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = Component(origin, axis);
            var d = Component(dir, axis);
            var lo = Component(min, axis);
            var hi = Component(max, axis);
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < lo || o > hi) return null;
                continue;
            }
            var t1 = (lo - o) / d;
            var t2 = (hi - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tNear = MathF.Max(tNear, t1);
            tFar = MathF.Min(tFar, t2);
            if (tNear > tFar) return null;
        }
        if (tFar < 0f) return null;
        var tLocal = MathF.Max(tNear, 0f);
        // The local parameter is not a world distance when the box is scaled: measure the hit in the world.
        var hitWorld = Transform.TransformPoint(origin + dir * tLocal);
        return Vector3.Distance(ray.Origin, hitWorld);
    }

    private static float Component(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };
}
