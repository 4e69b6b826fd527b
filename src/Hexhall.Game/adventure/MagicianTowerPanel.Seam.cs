namespace Hexhall;

/// <summary>The magician-tower screen.</summary>
public partial class MagicianTowerPanel : UIBase
{
}
