using System.Globalization;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Rooms;

// What the fountain's screen buys: its next level, for the magic stone its current level's row asks.
public partial class FountainMgr
{
    /// <summary>The fountain's row at a level (from 1).</summary>
    public static Fountain_PropertyBase? LevelRow(int level) => Fountain_DataBase.GetPropertyByIndex(level - 1);

    public bool TryUpgradeFountain()
    {
        var level = PlayerDataMgr.GetFountainLevel();
        if (!PlayerDataMgr.TrySpendMagicStone(LevelRow(level)?.UpgradeJewer ?? 0)) return false;
        PlayerDataMgr.SetFountainLevel(level + 1);
        SDKManager.SendEvent(E_EventAnalysis.diamond_holyWater, "holyWater_num", PlayerDataMgr.GetFountainLevel().ToString(CultureInfo.InvariantCulture));
        return true;
    }
}
