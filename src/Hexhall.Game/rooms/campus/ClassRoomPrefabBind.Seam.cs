using Hexhall.Engine;

namespace Hexhall.Rooms.Campus;

using Hexhall.Agents;

/// <summary>The slot and classroom of a classroom's scene object.</summary>
public partial class ClassRoomPrefabBind : Behaviour
{
    /// <summary>The slot, from 1.</summary>
    public int buildIndex;
    public int classRoomID;

    /// <summary>Stand-in: keeps the slot and classroom; the model binding will show the level's parts, chairs and decorations.</summary>
    public void Init(int buildIndex, int classRoomID, int level, bool isOpenMagicRelic)
    {
        this.buildIndex = buildIndex;
        this.classRoomID = classRoomID;
    }

    /// <summary>Stand-in: no desk props to switch until the model binding lands.</summary>
    public void HandClassRoomDeskState(int seatIndex, bool show, AILogic student) { }

    /// <summary>Stand-in: no special weapon to show until the model binding lands.</summary>
    public void ShowSpecWeapon(int buildIndex, int classRoomID, bool show) { }
}
