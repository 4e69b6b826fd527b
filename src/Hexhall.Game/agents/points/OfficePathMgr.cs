using System.Numerics;

namespace Hexhall.Agents;

/// <summary>
/// The path from each teacher's desk out of the office. Each child is the path of one desk, its waypoints
/// written from the classroom end, so the last child is walked first.
/// </summary>
public partial class OfficePathMgr : Singleton<OfficePathMgr>
{
    public Dictionary<int, List<Vector3>> deskOutPathDic = new();

    public void Init()
    {
        deskOutPathDic = new Dictionary<int, List<Vector3>>(Transform.ChildCount);
        for (var i = 0; i < Transform.ChildCount; i++)
            deskOutPathDic[i] = ScenePoints.Reversed(ScenePoints.ChildPositions(Transform.GetChild(i)));
    }

    public List<Vector3>? GetDeskOutPath(int teachID) => deskOutPathDic.GetValueOrDefault(teachID - 1);
}
