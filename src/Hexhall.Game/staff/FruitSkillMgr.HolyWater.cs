namespace Hexhall.Staff;

using Hexhall.Config;
using Hexhall.PlayerData;

public partial class FruitSkillMgr
{
    /// <summary>Holy water per minute of a fountain level, raised by the tech tree's holy-water percent.</summary>
    public static int GetHolyWaterRevenue(int levID)
    {
        var row = Fountain_DataBase.GetPropertyByIndex(levID - 1);
        var bonus = PlayerDataMgr.g_playerData?.skillBonusCount?.AddholyWaterProb ?? 0f;
        return (int)((1f + bonus * 0.01f) * (row?.ProducingWather ?? 0));
    }
}
