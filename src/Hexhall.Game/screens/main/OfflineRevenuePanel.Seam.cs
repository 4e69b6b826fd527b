namespace Hexhall.Screens.Main;

using Hexhall.Framework;

/// <summary>The offline-earnings screen (stand-in).</summary>
public partial class OfflineRevenuePanel : UIBase
{
    /// <summary>Stand-in: shows nothing until the offline-earnings screen lands; it will show the screen again with fresh figures.</summary>
    public void AgainShow() { }
}
