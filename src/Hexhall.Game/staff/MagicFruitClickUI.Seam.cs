using Hexhall.Engine;

namespace Hexhall.Staff;

using Hexhall.Framework;

/// <summary>The fruit-collect marker of the magic tree.</summary>
public partial class MagicFruitClickUI : Singleton<MagicFruitClickUI>
{
    /// <summary>Stand-in: only logs the tap; it will collect the ripe fruit, or tell how long it still needs.</summary>
    public void OnClickUI() => Log.Info("MagicFruitClickUI.OnClickUI");
}
