namespace Hexhall.Activities;

using Hexhall.Framework;

/// <summary>The daily divination: whether one can be taken now, and its screen.</summary>
public partial class DailyDivinationMgr : Singleton<DailyDivinationMgr>
{
    /// <summary>Opens the divination's screen (a tap on its model in the scene).</summary>
    public void ClickUIOpenUIPanel() => UIMgr.ShowPanel<DailyDivinationPanel>(null, 0f, []);
}
