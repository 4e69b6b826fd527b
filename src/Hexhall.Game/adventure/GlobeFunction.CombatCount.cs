using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

public partial class GlobeFunction
{
    /// <summary>A catch-up that would grant more counts than this has met a clock gone wrong; it stops there.</summary>
    public const int MaxCountPasses = 102;

    /// <summary>
    /// Grants the battle counts that came back while nobody counted them down: one per whole regeneration period
    /// since <see cref="AdventureSave.battleRegainTime"/>, which moves on one period per count granted so the rest of
    /// the last period carries over. A full stock ends with the countdown at 0.
    /// </summary>
    public static void CheckCombatCount(AdventureSave save)
    {
        var elapsed = TimeHelp.DiffSecondByTwoDateTime(TimeHelp.GetNowTime(), save.battleRegainTime);
        save.battleRegain_TimeDown = AppConst_Data.DataArray.AddBattleCountTime * 60 - elapsed;
        if (save.battleRegain_TimeDown > 0f) return;
        for (var pass = 1; ; pass++)
        {
            var consts = AppConst_Data.DataArray;
            save.curCanBattleCount++;
            save.battleRegainTime = save.battleRegainTime.AddMinutes(consts.AddBattleCountTime);
            save.battleRegain_TimeDown += consts.AddBattleCountTime * 60;
            if (save.curCanBattleCount >= consts.BattleMaxCount)
            {
                save.battleRegain_TimeDown = 0f;
                return;
            }
            if (pass == MaxCountPasses)
            {
                Log.Error("恢复CD陷入死循环");
                save.battleRegain_TimeDown = 0f;
                return;
            }
            if (save.battleRegain_TimeDown > 0f) return;
        }
    }
}
