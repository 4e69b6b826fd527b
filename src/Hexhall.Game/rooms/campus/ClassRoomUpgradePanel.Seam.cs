namespace Hexhall.Rooms.Campus;

using Hexhall.Framework;

/// <summary>The upgrade screen of one classroom slot.</summary>
public partial class ClassRoomUpgradePanel : UIBase
{
}
