namespace Hexhall;

/// <summary>The daily divination (stand-in: only whether a divination is available now).</summary>
public partial class DailyDivinationMgr : Singleton<DailyDivinationMgr>
{
    /// <summary>A divination can be taken now.</summary>
    public bool isCanDiv;

    /// <summary>Recomputes the countdown to the next divination.</summary>
    public void SetDownTine() { }
}
