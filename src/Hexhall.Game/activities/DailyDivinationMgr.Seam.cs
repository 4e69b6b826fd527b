namespace Hexhall.Activities;

using Hexhall.Framework;

/// <summary>The daily divination (stand-in: whether a divination is available now, and its screen).</summary>
public partial class DailyDivinationMgr : Singleton<DailyDivinationMgr>
{
    /// <summary>A divination can be taken now.</summary>
    public bool isCanDiv;

    /// <summary>Recomputes the countdown to the next divination.</summary>
    public void SetDownTine() { }

    /// <summary>Opens the divination's screen (a tap on its model in the scene).</summary>
    public void ClickUIOpenUIPanel() => UIMgr.ShowPanel<DailyDivinationPanel>(null, 0f, []);
}
