using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

// The rank tower's special reward runs one kind at a time, in a fixed order; its length is counted from when
// the ranking reward was taken.
public partial class WizardTower_RankingSave
{
    /// <summary>
    /// Counts the running kind's time again from when the reward was taken (the first kind still above 0, in the
    /// order all, dormitory, canteen, classroom, shop) and answers whether any kind still runs.
    /// </summary>
    public bool ComputeSpecSkillDownTime()
    {
        var left = RewardTime - (float)TimeHelp.DiffSecondByTwoDateTime(getRewardTime, TimeHelp.GetNowTime());
        if (specAward_All_DownTime > 0) specAward_All_DownTime = left;
        else if (specAward_LiveRoom_DownTime > 0) specAward_LiveRoom_DownTime = left;
        else if (specAward_canting_DownTime > 0) specAward_canting_DownTime = left;
        else if (specAward_classRoom_DownTime > 0) specAward_classRoom_DownTime = left;
        else if (specAward_shopRoom_DownTime > 0) specAward_shopRoom_DownTime = left;
        return AnySpecAwardRunning;
    }

    public bool AnySpecAwardRunning => specAward_All_DownTime > 0 || specAward_LiveRoom_DownTime > 0 || specAward_canting_DownTime > 0
                                       || specAward_classRoom_DownTime > 0 || specAward_shopRoom_DownTime > 0;

    /// <summary>The first kind still running moves on by <paramref name="dt"/>; its time left, or 0 when none runs.</summary>
    public float TickSpecAward(float dt)
    {
        if (specAward_All_DownTime > 0) return specAward_All_DownTime -= dt;
        if (specAward_LiveRoom_DownTime > 0) return specAward_LiveRoom_DownTime -= dt;
        if (specAward_canting_DownTime > 0) return specAward_canting_DownTime -= dt;
        if (specAward_classRoom_DownTime > 0) return specAward_classRoom_DownTime -= dt;
        if (specAward_shopRoom_DownTime > 0) return specAward_shopRoom_DownTime -= dt;
        return 0f;
    }
}
