namespace Hexhall.Rooms.Campus;

using Hexhall.Framework;

/// <summary>The upgrade screen of one classroom slot.</summary>
public partial class ClassRoomUpgradePanel : UIBase
{
}

public partial class ClassRoomUpgradePanel
{
    /// <summary>Stand-in: no element until the upgrade screen lands (1 level button, 2 seat button, 3 close button); the tutorial then ends its classroom step.</summary>
    public Hexhall.Engine.Transform? GetGuideHandPos(int index) => null;

    /// <summary>Stand-in: nothing until the upgrade screen lands; it will buy one level for free.</summary>
    public void UpgradeClassRoom_Guide() { }

    /// <summary>Stand-in: nothing until the upgrade screen lands; it will buy one seat for free.</summary>
    public void UpgradeSit_Guide() { }

    /// <summary>Stand-in: nothing until the upgrade screen lands; it will close the screen and play what changed.</summary>
    public void ClooseUI_Guide() { }
}
