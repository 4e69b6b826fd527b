using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Tests.Support;

/// <summary>What a model covers on the ground plane (x, z): the corners of all its shapes, as placed in the world.</summary>
internal static class GroundFootprint
{
    public static (Vector2 Min, Vector2 Max) Of(Transform model) => Of(model, hidden: false);

    /// <summary>What the model covers once shown: its hidden shapes too, so a piece waiting to show is measured in place.</summary>
    public static (Vector2 Min, Vector2 Max) OfShownOrHidden(Transform model) => Of(model, hidden: true);

    private static (Vector2 Min, Vector2 Max) Of(Transform model, bool hidden)
    {
        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        foreach (var shape in model.GameObject.GetComponentsInChildren<ShapeRenderer>(hidden))
        {
            var (a, b) = Of(shape);
            lo = Vector2.Min(lo, a);
            hi = Vector2.Max(hi, b);
        }
        return (lo, hi);
    }

    /// <summary>What one shape covers on the ground plane, shown or hidden.</summary>
    public static (Vector2 Min, Vector2 Max) Of(ShapeRenderer shape)
    {
        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        foreach (var sx in new[] { -0.5f, 0.5f })
            foreach (var sz in new[] { -0.5f, 0.5f })
            {
                var p = shape.Transform.TransformPoint(shape.Offset + new Vector3(sx * shape.Size.X, 0, sz * shape.Size.Z));
                lo = Vector2.Min(lo, new Vector2(p.X, p.Z));
                hi = Vector2.Max(hi, new Vector2(p.X, p.Z));
            }
        return (lo, hi);
    }

    /// <summary>What a tap box covers on the ground plane.</summary>
    public static (Vector2 Min, Vector2 Max) Of(BoxCollider box)
    {
        var a = box.Transform.TransformPoint(box.Center - box.Size / 2f);
        var b = box.Transform.TransformPoint(box.Center + box.Size / 2f);
        return (new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Z, b.Z)), new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Z, b.Z)));
    }

    public static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>A transform and everything below it.</summary>
    public static IEnumerable<Transform> Descendants(Transform t)
    {
        yield return t;
        for (var i = 0; i < t.ChildCount; i++)
            foreach (var d in Descendants(t.GetChild(i))) yield return d;
    }

    /// <summary>A root object of the loaded scene by name.</summary>
    public static Transform Root(string name) => SceneManager.ActiveScene.GetRootGameObjects().First(g => g.Name == name).Transform;
}
