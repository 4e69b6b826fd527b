using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>Which special shop its screen shows (always key 1), and its record as it was when the screen was asked for.</summary>
public partial class SpecShopUpgradePanelData : UIDataBase
{
    public int _buildIndex;
    public SpecShopSave? _ShopSave;

    public SpecShopUpgradePanelData(int _buildId)
    {
        _buildIndex = _buildId;
        _ShopSave = PlayerDataMgr.GetSpecShopRoomDataList(-1)?.GetValueOrDefault(_buildId);
    }
}
