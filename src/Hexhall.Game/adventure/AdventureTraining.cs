using System.Globalization;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Adventure;

/// <summary>
/// The training slot of an adventure map: one trainee waits a time that grows with the experience its next level
/// needs and then collects exactly that experience; the wait can be skipped for magic stone. A training goes from
/// none to running (countdown above 0) to finished (countdown -1, still to collect) to collected.
/// </summary>
public static class AdventureTraining
{
    private static readonly int[] CountMilestones = [1, 5, 10, 20, 50, 100];

    /// <summary>The training view opens once the map's level is past the training condition.</summary>
    public static bool CanOpen(AdventureSave save) => save.battleLevel > AppConst_Data.DataArray.CambatTrainCond;

    public static bool IsRunning(AdventureSave save) => save.IsTraining && save.beginTraining_TimeDown > 0f;

    public static bool IsFinished(AdventureSave save) => save.IsTraining && save.beginTraining_TimeDown <= 0f;

    /// <summary>Seconds a training of this magician takes now: the fixed part and the experience it still needs.</summary>
    public static int Duration(HaveWizardGuideSave magician) =>
        AppConst_Data.DataArray.TrainBaseTime + magician.upNeedExp * AppConst_Data.DataArray.AddOneExpNeedTime;

    /// <summary>
    /// The start view keeps a training while the map's level reaches the condition (re-synced from the clock) and
    /// cancels it without reward below it.
    /// </summary>
    public static void KeepOrCancel(AdventureSave save)
    {
        if (!save.IsTraining) return;
        if (save.battleLevel < AppConst_Data.DataArray.CambatTrainCond)
        {
            save.IsTraining = false;
            save.beginTraining_TimeDown = -1f;
            return;
        }
        Resync(save);
    }

    /// <summary>A running countdown counted again from its start on the wall clock; one that ran out while away is finished.</summary>
    public static void Resync(AdventureSave save)
    {
        if (save.beginTraining_TimeDown <= 0f) return;
        var left = save.trainTotalTime - TimeHelp.DiffSecondByTwoDateTime(TimeHelp.GetNowTime(), save.beginTrainingTime);
        save.beginTraining_TimeDown = left > 0 ? left : -1f;
    }

    /// <summary>
    /// Chooses the map's trainee. A magician training on another map cannot be chosen (false); otherwise the other
    /// maps that named it but do not train drop it, so a magician waits for training on one map at most.
    /// </summary>
    public static bool ChooseTrainee(AdventureSave save, int magicianID)
    {
        var all = PlayerDataMgr.GetAllMagicianTowerSave();
        foreach (var other in all.Values)
            if (!ReferenceEquals(other, save) && other.IsTraining && other.TrainMagicianID == magicianID) return false;
        foreach (var other in all.Values)
            if (!ReferenceEquals(other, save) && !other.IsTraining && other.TrainMagicianID == magicianID) other.TrainMagicianID = 0;
        save.TrainMagicianID = magicianID;
        return true;
    }

    /// <summary>Starts a training of the trainee for the experience of its next level; false without a trainee, while one runs or at the top level.</summary>
    public static bool TryStart(AdventureSave save)
    {
        if (save.IsTraining || PlayerDataMgr.GetHaveWizardGuide(save.TrainMagicianID) is not { } trainee || trainee.level >= trainee.maxLevel)
            return false;
        save.IsTraining = true;
        save.beginTrainingTime = TimeHelp.GetNowTime();
        save.TrainRevene = trainee.upNeedExp;
        save.trainTotalTime = Duration(trainee);
        save.beginTraining_TimeDown = save.trainTotalTime;
        return true;
    }

    /// <summary>A frame of a running countdown; true in the frame it runs out (the training is then to collect).</summary>
    public static bool Tick(AdventureSave save, float dt)
    {
        if (save.beginTraining_TimeDown <= 0f) return false;
        save.beginTraining_TimeDown -= dt;
        if (save.beginTraining_TimeDown > 0f) return false;
        save.beginTraining_TimeDown = -1f;
        return true;
    }

    /// <summary>
    /// Collects a finished training: the trainee gets the experience fixed at its start, the record forgets the
    /// training and the collected count moves on. The trainee's level before, or -1 when nothing was to collect.
    /// </summary>
    public static int Collect(AdventureSave save)
    {
        if (!IsFinished(save)) return -1;
        save.IsTraining = false;
        var before = PlayerDataMgr.GetHaveWizardGuide(save.TrainMagicianID)?.level ?? 0;
        PlayerDataMgr.AddMagicianExp(save.TrainMagicianID, save.TrainRevene);
        save.Init();
        if (PlayerDataMgr.g_playerData is { } data)
        {
            var count = ++data.trainingCount;
            if (Array.IndexOf(CountMilestones, count) >= 0)
                SDKManager.SendEvent(E_EventAnalysis.other_Training, "Training_count", "count_" + count.ToString(CultureInfo.InvariantCulture));
        }
        return before;
    }

    /// <summary>Magic stone that skips what is left of the countdown: a fixed part and a price per minute, rounded up.</summary>
    public static int SkipPrice(AdventureSave save)
    {
        var consts = AppConst_Data.DataArray;
        return consts.TrainBaseJewelCount + (int)MathF.Ceiling(save.beginTraining_TimeDown / 60f * consts.OneMinNeedJewel);
    }

    /// <summary>
    /// A tap on the skip button: a running training whose price the stone covers is paid and finished (true). Every
    /// tap, paid or not, is counted and reported.
    /// </summary>
    public static bool TrySkip(AdventureSave save)
    {
        var paid = IsRunning(save) && PlayerDataMgr.TrySpendMagicStone(SkipPrice(save));
        if (paid) save.beginTraining_TimeDown = -1f;
        if (PlayerDataMgr.g_playerData is { } data)
        {
            data.TrainUserJewel++;
            SDKManager.SendEvent(E_EventAnalysis.diamond_train, "train_num", data.TrainUserJewel.ToString(CultureInfo.InvariantCulture));
        }
        return paid;
    }
}
