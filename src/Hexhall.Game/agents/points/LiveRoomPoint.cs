/*
 * Reads a room's bed positions and walking paths out of its child nodes. Init must run before the
 * path getters, which only index the lists it fills; nodes moved later go unnoticed until it runs
 * again.
 */
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>One dormitory: child 0 holds each bed's in-path, child 1 the beds, "GroundParent" the floor props.</summary>
public class LiveRoomPoint : Behaviour
{
    public Vector3[] bedPointArray = [];
    public Transform? groundTrans;
    public List<List<Vector3>> bedPathList = new();
    public List<List<Vector3>> bedPathRevesList = new();

    public void Init()
    {
        bedPointArray = Transform.ChildCount > 1 ? ScenePoints.ChildPositions(Transform.GetChild(1)).ToArray() : [];
        groundTrans = Transform.Find("GroundParent");
        bedPathList = new List<List<Vector3>>();
        bedPathRevesList = new List<List<Vector3>>();
        // With no children, both path lists stay empty, so either getter throws for any index.
        if (Transform.ChildCount == 0) return;
        var paths = Transform.GetChild(0);
        for (var k = 0; k < paths.ChildCount; k++)
        {
            var path = ScenePoints.ChildPositions(paths.GetChild(k));
            bedPathList.Add(path);
            // Reversed works on a copy, so waypoints A, B, C walked in become C, B, A out under
            // the same index.
            bedPathRevesList.Add(ScenePoints.Reversed(path));
        }
    }

    public List<Vector3> GetBedInPath(int index) => bedPathList[index];
    public List<Vector3> GetBedOutPath(int index) => bedPathRevesList[index];
}
