using Hexhall.Engine;

namespace Hexhall.Rooms.Shops;

using Hexhall.Agents;

// What the students ask of the special shop before it is built in the scene.
public partial class SpecShopMgr
{
    /// <summary>Stand-in: the special shop's stands; none until the special shop is built.</summary>
    public IShopStandPoints? StandPoints;

    /// <summary>Stand-in: the special shop is never shown yet.</summary>
    public bool IsShowInScene;

    /// <summary>Stand-in: the student leaves through the school's exit.</summary>
    public void MoveIn(AILogic student) => student.MoveToDestroyPos_2();

    /// <summary>Stand-in: the student leaves through the school's exit.</summary>
    public void MoveToQueueLine(AILogic student) => student.MoveToDestroyPos_2();

    /// <summary>Stand-in: the student leaves through the school's exit.</summary>
    public void CdFinishThenMoveOut(AILogic student) => student.MoveToDestroyPos_2();

    /// <summary>Stand-in: the student leaves through the school's exit.</summary>
    public void MoveOut(AILogic student) => student.MoveToDestroyPos_2();
}
