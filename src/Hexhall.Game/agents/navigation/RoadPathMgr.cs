using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>
/// The named walks of a chapter scene. Each direct child of this object is one route; its descendants, in
/// hierarchy order, are the waypoints. A route is looked up on first use, read once and then shared by every
/// caller for the rest of the scene's life, so callers read or copy it and never change it.
/// </summary>
public partial class RoadPathMgr : Singleton<RoadPathMgr>
{
    private sealed class RouteCache
    {
        public Transform? Obj;
        public List<Vector3>? Points;
    }

    private readonly Dictionary<string, RouteCache> _routes = new(128, StringComparer.Ordinal);

    /// <summary>The vending stand slot last handed out, 1 to 3 once used.</summary>
    public int autoSellCurIndex;

    private Dictionary<int, List<Vector3>>? class6_FlyPathDic;

    /// <summary>The route whose scene child is named <paramref name="childName"/>, or null when the scene lacks it.</summary>
    public List<Vector3>? Route(string childName)
    {
        if (!_routes.TryGetValue(childName, out var cache))
        {
            cache = new RouteCache();
            _routes.Add(childName, cache);
        }
        if (cache.Obj is not null && SceneObject.IsAlive(cache.Obj)) return cache.Points;
        cache.Obj = FindDirectChild(childName);
        // A missing route is not remembered: the scene may still gain it, and the caller decides what to do.
        if (cache.Obj is null) return cache.Points = null;
        return cache.Points = GetChildTrans(cache.Obj, true, false);
    }

    /// <summary>
    /// World positions of every descendant of <paramref name="parentTrans"/> in hierarchy order (each object
    /// before its children); the parent itself is never a waypoint.
    /// </summary>
    public static List<Vector3>? GetChildTrans(Transform? parentTrans, bool includeinctiveObj, bool revser)
    {
        if (parentTrans is null) return null;
        var collected = new List<Transform>(parentTrans.ChildCount + 1) { parentTrans };
        Collect(parentTrans, includeinctiveObj, collected);
        var list = new List<Vector3>(collected.Count);
        if (!revser)
            for (var i = 1; i < collected.Count; i++) list.Add(collected[i].Position);
        else
            for (var i = collected.Count - 1; i >= 1; i--) list.Add(collected[i].Position);
        return list;
    }

    private static void Collect(Transform parent, bool includeInactive, List<Transform> into)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (!includeInactive && !child.GameObject.ActiveSelf) continue;
            into.Add(child);
            Collect(child, includeInactive, into);
        }
    }

    /// <summary>The next of the vending machine's three stand points, in rotation for every caller of the scene.</summary>
    public Vector3 GetAutoSellStandPos()
    {
        autoSellCurIndex = autoSellCurIndex is >= 0 and < 3 ? autoSellCurIndex + 1 : 1;
        var stands = GetAutoSellStandList;
        // A scene without the three stand points sends the figure to the machine's route end instead of failing.
        if (stands is null || stands.Count == 0) return LiveAutoRight is { Count: > 0 } r ? r[^1] : Transform.Position;
        return stands[Math.Min(autoSellCurIndex - 1, stands.Count - 1)];
    }

    /// <summary>The chapter-4 classroom-6 flight path of a seat: the children of the seat's path object.</summary>
    public List<Vector3>? GetClass6_FlyPath_Chapter4(int seatIndex)
    {
        if (class6_FlyPathDic is null)
        {
            class6_FlyPathDic = new Dictionary<int, List<Vector3>>(10);
            if (FindDirectChild("Class6_FlyPath_Chapter4") is { } root)
                for (var i = 0; i < root.ChildCount; i++)
                {
                    var seat = root.GetChild(i);
                    var path = new List<Vector3>(seat.ChildCount);
                    for (var j = 0; j < seat.ChildCount; j++) path.Add(seat.GetChild(j).Position);
                    class6_FlyPathDic[i] = path;
                }
        }
        return class6_FlyPathDic.TryGetValue(seatIndex, out var found) ? found : null;
    }

    private Transform? FindDirectChild(string name)
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (child.GameObject.Name == name) return child;
        }
        return null;
    }
}
