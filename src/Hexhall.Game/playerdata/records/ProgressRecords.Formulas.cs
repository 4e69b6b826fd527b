using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

public partial class AchievementSave
{
    /// <summary>
    /// Progress for achievement row <paramref name="_index"/>. A one-element precondition is the
    /// target alone; a two-element one names the prop or room and then the target.
    /// </summary>
    public AchievementSave(int _index)
    {
        index = _index + 1;
        var row = Achievement_DataBase.GetPropertyByIndex(_index);
        achId = row?.EAchievemID ?? 0;
        var pre = row?.Precondition ?? [];
        if (pre.Length == 1)
            maxCount = pre[0];
        else if (pre.Length == 2)
        {
            propId = pre[0];
            maxCount = pre[1];
        }
        classRoomId = new int[ClassRoomStudyTime_DataBase.GetArrayLenth(2)];
        shopRoomID = new int[Shops_DataBase.GetArrayLenth(2)];
    }
}

public partial class RankingTowerAds
{
    /// <summary>Refills today's rank-tower boosts.</summary>
    public void Init()
    {
        spurCount = AppConst_Data.DataArray.RankTowerPlayAdsCount;
        begainTime = TimeHelp.GetNowTime();
    }
}

public partial class SceneMonsterEvent
{
    /// <summary>The monster is beaten: its reward is gone, and the kill counts toward its avatar.</summary>
    public void IsDeath()
    {
        RewardType = -1;
        Reward_new = -1;
        isDeath = true;
        count++;
        AvatarMgr.Instance.UnlockAvatar(AvatarType.AP_Monster, monsterID, count);
    }
}
