using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>Which shop slot its screen shows, and the slot's record as it was when the screen opened.</summary>
public partial class ShopUpgradePanelData : UIDataBase
{
    public int buildId;
    public ShopRoomSave? _ShopSave;

    public ShopUpgradePanelData(int buildId)
    {
        this.buildId = buildId;
        _ShopSave = PlayerDataMgr.GetShopRoomData(buildId, -1, 0);
    }
}
