namespace Hexhall;

/// <summary>The upgrade screen of one classroom slot.</summary>
public partial class ClassRoomUpgradePanel : UIBase
{
}
