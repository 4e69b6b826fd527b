using Hexhall.Engine;

namespace Hexhall.Rooms.Service;

using Hexhall.Agents;

public partial class CanTingMgr
{
    /// <summary>Stand-in: pays nothing until the canteen lands; says what it was asked.</summary>
    public void PlayEffAndAddMoney(int seatIndex, Transform? effectPos) => Log.Info("CanTingMgr.PlayEffAndAddMoney: " + seatIndex);

    /// <summary>Stand-in: no canteen in the scene yet; the student leaves.</summary>
    public void MoveToOtherPlace(AILogic student) => student.MoveToDestroyPos_2();

    /// <summary>Stand-in: no canteen in the scene yet, so no student is drawn to it.</summary>
    public bool IsCanTingShowInScene() => false;

    /// <summary>Stand-in: no canteen in the scene yet; the student leaves the school.</summary>
    public void MoveInCanTing(int canTingID, AILogic student) => student.MoveToDestroyPos_2();
}
