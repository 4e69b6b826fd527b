using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>One classroom build slot: the point sets of every classroom type the slot can hold.</summary>
public class ClassRoomPoint : Behaviour
{
    public ClassRoomTypePoint[] _classRoomTypePointArray = [];

    public void Init()
    {
        _classRoomTypePointArray = ScenePoints.Beneath<ClassRoomTypePoint>(Transform, true);
        foreach (var type in _classRoomTypePointArray) type.Init();
    }

    public ClassRoomTypePoint? GetClassRoomPoint(int classRoomID)
    {
        foreach (var type in _classRoomTypePointArray)
            if (type.classRoomID == classRoomID) return type;
        Log.Info("NullChairPoint:" + classRoomID);
        return null;
    }
}
