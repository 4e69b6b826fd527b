using Hexhall.Engine;

namespace Hexhall.Activities;

using Hexhall.Agents;

public partial class TouchAdMgr
{
    /// <summary>Stand-in: the transfer boost is not offered yet, so the student is let pass.</summary>
    public void ShowTransferTouchAdUI(AILogic student) => student.TranferFail();

    /// <summary>Stand-in: the recruit event ends on its own once it lands.</summary>
    public void FlyHorseEventOver() => Log.Info("TouchAdMgr.FlyHorseEventOver");
}
