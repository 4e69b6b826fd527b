using Hexhall.Engine;

namespace Hexhall.Staff;

using Hexhall.Framework;

/// <summary>The fruit-collect marker of the magic tree.</summary>
public partial class MagicFruitClickUI : Singleton<MagicFruitClickUI>
{
    /// <summary>Collects the ripe fruit, or tells how long it still needs.</summary>
    public void OnClickUI() => Log.Info("MagicFruitClickUI.OnClickUI");
}
