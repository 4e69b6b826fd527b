using System.Numerics;

namespace Hexhall.Engine;

/// <summary>The nearest collider a ray met: where, how far, and which object it belongs to.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance)
{
    public Transform Transform => Collider.Transform;
    public GameObject GameObject => Collider.GameObject;
}

/// <summary>Ray casts against the enabled colliders of the loaded scenes.</summary>
public static class Physics
{
    /// <summary>Layer an object can be put on to be passed over by default ray casts.</summary>
    public const int IgnoreRaycastLayer = 2;
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);
    public const int AllLayers = ~0;

    private static readonly List<Collider> Colliders = new();

    static Physics() => EngineHost.OnReset(() => { lock (Colliders) Colliders.Clear(); });

    internal static void Add(Collider c)
    {
        lock (Colliders) if (!Colliders.Contains(c)) Colliders.Add(c);
    }

    internal static void Remove(Collider c)
    {
        lock (Colliders) Colliders.Remove(c);
    }

    /// <summary>
    /// The nearest hit within <paramref name="maxDistance"/> along the ray, among colliders whose
    /// object's layer is in <paramref name="layerMask"/>. Equal distances go to the collider enabled first.
    /// </summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        hit = default;
        var found = false;
        foreach (var h in Hits(ray, maxDistance, layerMask))
            if (!found || h.Distance < hit.Distance) { hit = h; found = true; }
        return found;
    }

    /// <summary>Every hit within the distance, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Hits(ray, maxDistance, layerMask).OrderBy(h => h.Distance).ToArray();

    private static List<RaycastHit> Hits(Ray ray, float maxDistance, int layerMask)
    {
        var hits = new List<RaycastHit>();
        if (ray.Direction.LengthSquared() < 1e-12f || maxDistance < 0f) return hits;
        var normalized = new Ray(ray.Origin, Vector3.Normalize(ray.Direction));
        Collider[] snapshot;
        lock (Colliders) snapshot = Colliders.ToArray();
        foreach (var c in snapshot)
        {
            if (!c.IsActiveAndEnabled) continue;
            var layer = c.GameObject.Layer;
            if (layer is < 0 or > 31 || (layerMask & (1 << layer)) == 0) continue;
            if (c.IntersectRay(normalized) is { } d && d <= maxDistance) hits.Add(new RaycastHit(c, normalized.GetPoint(d), d));
        }
        return hits;
    }
}
