namespace Hexhall.Adventure;

using Hexhall.Framework;

/// <summary>The magician-tower screen.</summary>
public partial class MagicianTowerPanel : UIBase
{
    /// <summary>Stand-in: credits nothing until the tower screen lands; each of its items will credit what it earned offline.</summary>
    public void OfflineRevenue() { }
}
