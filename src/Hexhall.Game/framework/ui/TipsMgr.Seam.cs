namespace Hexhall;

/// <summary>The common tips.</summary>
public partial class TipsMgr : Singleton<TipsMgr>
{
    /// <summary>Closes the tip overlay.</summary>
    public void HildTipsUI() { }

    /// <summary>The last toast asked for (the toast screen itself is not built yet).</summary>
    public (TipsType Type, string Text)? LastTips { get; private set; }

    public void OpenTipsUI(TipsType _tipsType, string _tip) => LastTips = (_tipsType, _tip);
}
