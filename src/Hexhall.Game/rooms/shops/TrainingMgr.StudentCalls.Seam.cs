using Hexhall.Engine;

namespace Hexhall.Rooms.Shops;

using Hexhall.Agents;

// The training exam's steps end on the student's countdowns.
public partial class TrainingMgr
{
    /// <summary>Stand-in: no training room yet; the student leaves.</summary>
    public void OnStep_1_Finished(AILogic student) => student.MoveToDestroyPos_2();

    /// <summary>Stand-in: no training room yet; the student leaves.</summary>
    public void OnStep_2_Finished(AILogic student, bool success) => student.MoveToDestroyPos_2();

    /// <summary>Stand-in: no training room yet; the student leaves.</summary>
    public void OnStep_3_Finished(AILogic student) => student.MoveToDestroyPos_2();

    /// <summary>Stand-in: no exam room in the scene yet; the student leaves the school.</summary>
    public void MoveIn(AILogic student, int step) => student.MoveToDestroyPos_2();
}
