namespace Hexhall.Screens.Main;

using Hexhall.Framework;

/// <summary>The rank tower (stand-in: its screen has no template yet, so opening it only logs that it cannot load).</summary>
public partial class RankTowerPanel : UIBase
{
    /// <summary>Stand-in: shows no new-avatar dot while the screen has no template.</summary>
    public void OpenAvatarTips() { }
}
