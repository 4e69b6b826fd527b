using Hexhall.Config;

namespace Hexhall.Staff;

public partial class FruitSkillMgr
{
    /// <summary>Holy water per minute of a fountain level, raised by the tech tree's holy-water percent.</summary>
    public static int GetHolyWaterRevenue(int levID)
    {
        var addProb = 0f;
        return GetHolyWaterRevenue(levID, ref addProb);
    }

    public static int GetHolyWaterRevenue(int levID, ref float addProb)
    {
        var row = Fountain_DataBase.GetPropertyByIndex(levID - 1);
        addProb = Fruits?.AddholyWaterProb ?? 0f;
        return (int)((addProb * 0.01f + 1f) * (row?.ProducingWather ?? 0));
    }
}
