using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Progression;

/// <summary>
/// The scene points the task arrow can stand on, by <see cref="E_GuidePoint"/>. Each chapter scene lays them out
/// under its root "GuidePoints", one child per point named as the enumeration names it, over the room the point
/// stands for in that chapter; a chapter holds only the points its rooms use. The list is read from the scene at
/// each task-list rebuild.
/// </summary>
public sealed class GuidePointList
{
    /// <summary>The scene root that holds the points.</summary>
    public const string RootName = "GuidePoints";

    /// <summary>Every point there is, in value order.</summary>
    public const int Count = 70;

    private readonly Vector3?[] _points = new Vector3?[Count];

    /// <summary>The position of a point, or null when the point is unknown or the scene has none of that name.</summary>
    public Vector3? this[int guidePoint] => guidePoint is >= 0 and < Count ? _points[guidePoint] : null;

    /// <summary>Reads the points of the active scene; points it lacks are forgotten.</summary>
    public void ReadScene()
    {
        Array.Clear(_points);
        var root = SceneManager.ActiveScene.GetRootGameObjects().FirstOrDefault(g => g.Name == RootName);
        if (root is null) return;
        for (var i = 0; i < Count; i++)
            if (root.Transform.Find(((E_GuidePoint)i).ToString()) is { } point) _points[i] = point.Position;
    }
}
