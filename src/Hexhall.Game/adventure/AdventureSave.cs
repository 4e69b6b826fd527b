namespace Hexhall.PlayerData;

using Hexhall.Config;
using Hexhall.Framework;

public partial class AdventureSave
{
    /// <summary>A new adventure record of a chapter: every party slot locked, levels at 1, battles full.</summary>
    public AdventureSave(int chapterId)
    {
        chapterID = chapterId;
        MateID = [0, 0, 0];
        MateIDArr = [(-1, 1), (-1, 1), (-1, 1)];
        cureLevel = 1;
        battleLevel = 1;
        curCanBattleCount = AppConst_Data.DataArray.BattleMaxCount;
        TrainMagicianID = 0;
        CombatState = new CombatState();
        OfflineTime = TimeHelp.GetNowTime();
    }

    /// <summary>Stamps the adventure's own offline time with now.</summary>
    public void SetOfflineTime() => OfflineTime = TimeHelp.GetNowTime();
}
