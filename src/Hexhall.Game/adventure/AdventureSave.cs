using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

public partial class AdventureSave
{
    /// <summary>
    /// A new adventure record of a map: every party slot locked, levels at 1, battles full, no countdown running, no
    /// training and no battle.
    /// </summary>
    public AdventureSave(int chapterId)
    {
        var now = TimeHelp.GetNowTime();
        chapterID = chapterId;
        cureLevel = 1;
        battleLevel = 1;
        isPlayAd = false;
        curCanBattleCount = AppConst_Data.DataArray.BattleMaxCount;
        battleRegainTime = now;
        battleRegain_TimeDown = -1f;
        beginTrainingTime = now;
        beginTraining_TimeDown = -1f;
        TrainRevene = 0;
        TrainMagicianID = 0;
        trainTotalTime = 0;
        OfflineTime = now;
        IsBattleing = false;
        IsTraining = false;
        CombatState = new CombatState();
        MateID = [0, 0, 0];
        MateIDArr = [(-1, 1), (-1, 1), (-1, 1)];
    }

    /// <summary>Stamps the adventure's own offline time with now: the running battle is accounted up to here.</summary>
    public void SetOfflineTime() => OfflineTime = TimeHelp.GetNowTime();

    /// <summary>Clears what a collected training leaves behind, and the revive of the last battle.</summary>
    public void Init()
    {
        TrainRevene = 0;
        trainTotalTime = 0;
        isPlayAd = false;
    }

    /// <summary>
    /// Spends one battle count as a battle starts. A full (or overfull) stock is cut to the maximum and its
    /// regeneration period starts now; the countdown always restarts at one full period.
    /// </summary>
    public void UseCambatCount()
    {
        var consts = AppConst_Data.DataArray;
        if (curCanBattleCount >= consts.BattleMaxCount)
        {
            battleRegainTime = TimeHelp.GetNowTime();
            curCanBattleCount = consts.BattleMaxCount;
        }
        if (curCanBattleCount > 0) curCanBattleCount--;
        battleRegain_TimeDown = consts.AddBattleCountTime * 60;
    }

    /// <summary>The running battle, made when a save lacks one.</summary>
    public CombatState Combat => CombatState ??= new CombatState();
}

// The levels: the next one to fight rises by one with each first clear.
public partial class AdventureSave
{
    /// <summary>
    /// Whether a win on <paramref name="level"/> is its first clear: it is the map's next level to fight. Once the last
    /// level is cleared the stored level has moved past it, so a further win there is no first clear again.
    /// </summary>
    public bool IsFirstClear(int level) => level == _battleLevel;

    /// <summary>A first clear of <paramref name="level"/> unlocks the one after it; any other win changes nothing.</summary>
    public void ClearLevel(int level)
    {
        if (IsFirstClear(level)) _battleLevel = level + 1;
    }
}
