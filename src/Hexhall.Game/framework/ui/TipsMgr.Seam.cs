namespace Hexhall;

/// <summary>The common tips.</summary>
public partial class TipsMgr : Singleton<TipsMgr>
{
    /// <summary>Closes the tip overlay.</summary>
    public void HildTipsUI() { }
}
