namespace Hexhall.Activities;

// Stand-in for the divination's countdown until the daily divination lands.
public partial class DailyDivinationMgr
{
    /// <summary>A divination can be taken now.</summary>
    public bool isCanDiv;

    /// <summary>Stand-in: counts nothing down yet; it will recompute the countdown to the next divination.</summary>
    public void SetDownTine() { }
}
