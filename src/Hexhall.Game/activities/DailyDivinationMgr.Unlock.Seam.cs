namespace Hexhall.Activities;

public partial class DailyDivinationMgr
{
    /// <summary>Stand-in: the daily divination's timing starts when the divination lands.</summary>
    public void ComputeDivinationTime() { }
}
