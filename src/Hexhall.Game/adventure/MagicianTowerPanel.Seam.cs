namespace Hexhall.Adventure;

using Hexhall.Framework;

/// <summary>The magician-tower screen.</summary>
public partial class MagicianTowerPanel : UIBase
{
    /// <summary>Each item of the screen credits what it earned offline.</summary>
    public void OfflineRevenue() { }
}
