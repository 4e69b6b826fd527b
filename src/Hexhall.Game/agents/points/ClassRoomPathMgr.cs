/*
 * Finds the classroom slots under its own transform and looks them up by build index, then by
 * classroom id; Init has to run first, and InitClassRoomAiPoint reads a slot's points.
 */
using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>The classroom slots' point sets of the chapter scene; build index n is element n − 1.</summary>
public partial class ClassRoomPathMgr : Singleton<ClassRoomPathMgr>
{
    public ClassRoomPoint[] _classClassRoomPointArray = [];

    public void Init() => _classClassRoomPointArray = ScenePoints.Beneath<ClassRoomPoint>(Transform, false);

    public void InitClassRoomAiPoint(int buildIndex) => GetClassRoomPoint(buildIndex)?.Init();

    public ClassRoomPoint? GetClassRoomPoint(int buildIndex) =>
        buildIndex >= 1 && buildIndex <= _classClassRoomPointArray.Length ? _classClassRoomPointArray[buildIndex - 1] : null;

    public ClassRoomTypePoint? GetClassRoomChairPoint(int buildIndex, int classRoomID)
    {
        // Null means either a build index out of range or a slot without this type; both log the
        // same error.
        var point = GetClassRoomPoint(buildIndex)?.GetClassRoomPoint(classRoomID);
        if (point is null) Log.Error("Wrong ClassRoom:" + buildIndex);
        return point;
    }
}
