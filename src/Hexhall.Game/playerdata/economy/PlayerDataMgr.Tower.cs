using System.Globalization;
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.Services;

namespace Hexhall.PlayerRecords;

/// <summary>The magician tower's climbs, layer and timer, the adventure records, the school name and the avatars.</summary>
public partial class PlayerDataMgr
{
    public static AdventureSave? GetMagicianTowerSave(int chapterID)
    {
        if (g_playerData?.WizardAdventureSaveDic is not { } parties)
        {
            Log.Error("没有巫师塔信息");
            return null;
        }
        return parties.GetValueOrDefault(chapterID);
    }

    public static OrderedDictionary<int, AdventureSave> GetAllMagicianTowerSave()
    {
        if (g_playerData is null)
            return new OrderedDictionary<int, AdventureSave>();
        return g_playerData.WizardAdventureSaveDic ??= new OrderedDictionary<int, AdventureSave>();
    }

    /// <summary>Climbs left: the ordinary ones plus the rewarded ones.</summary>
    public static int GetTowerUpCount()
    {
        if (g_playerData is null)
            return AppConst_Data.DataArray.CurrentTowerUpCount;
        var total = g_playerData.TowerUpCount + (g_playerData.RewardAddTowerUpCount > 0 ? g_playerData.RewardAddTowerUpCount : 0);
        return Math.Max(0, total);
    }

    /// <summary>
    /// Rewarded climbs pile up without a cap and are spent first; ordinary climbs stay between 0 and
    /// the cap.
    /// </summary>
    public static void SetTowerUpCount(int change, bool reward)
    {
        Log.Info("设置爬塔次数：" + change.ToString(CultureInfo.InvariantCulture));
        var data = g_playerData;
        if (data is null)
            return;
        if (reward)
            data.RewardAddTowerUpCount += change;
        else if (change <= 0 && data.RewardAddTowerUpCount > 0)
            data.RewardAddTowerUpCount = Math.Max(0, data.RewardAddTowerUpCount + change);
        else
            data.TowerUpCount = Math.Min(Math.Max(0, data.TowerUpCount + change), AppConst_Data.DataArray.MaxTowerUpcount);
    }

    public static int GetTowerLayer() => g_playerData?.TowerLayer ?? 1;

    public static int GetPlayerFloos() => GetTowerLayer();

    /// <summary>Raises the tower layer; layer 1 and every fifth layer are reported.</summary>
    public static void SetTowerLayer(int change)
    {
        if (g_playerData is null)
            return;
        var layer = g_playerData.TowerLayer += change;
        if (layer == 1 || layer % 5 == 0)
            SDKManager.SendEvent(E_EventAnalysis.event_Tower, "Tower_num", string.Format(CultureInfo.InvariantCulture, "Floor_{0}", layer));
        TAEventDataHandle.Event_INFINITE_TOWER(layer);
        AvatarMgr.Instance.UnlockAvatar(AvatarType.AP_TowerLayer, 0, layer - 1);
    }

    public static (DateTime, long) GetTowerTime() => g_playerData?.TowerTime ?? (TimeHelp.GetNowTime(), 0L);

    public static void SetTowerTime()
    {
        if (g_playerData is not null)
            g_playerData.TowerTime.Item1 = TimeHelp.GetNowTime();
    }

    public static void SetTowerTime(long countdown)
    {
        if (g_playerData is not null)
            g_playerData.TowerTime.Item2 = countdown;
    }

    public static string GetSchoolName() => g_playerData?.RunesteadName ?? "";

    public static string GetPlayerName() => GetSchoolName();

    public static void SetSchoolName(string name)
    {
        if (g_playerData is not null)
            g_playerData.RunesteadName = name;
    }

    /// <summary>Whether a rival school already bears the name.</summary>
    public static bool RepetitionName(string name)
    {
        if (g_playerData is not null)
        {
            RobotMgr.EnsureRankingRecord();
            if (g_playerSubData?.robotList is not { Count: > 0 })
                RobotMgr.Instance.OnInit();
        }
        foreach (var row in RankList_DataBase.GetArray(0))
        {
            if (row.EnglishName == name || row.ChineseName == name)
                return true;
        }
        return false;
    }

    public static OrderedDictionary<int, ChooseAvatarSave> GetAllChooseAvatarSaveDic()
    {
        if (g_playerData is null)
            return new OrderedDictionary<int, ChooseAvatarSave>();
        return g_playerData.chooseAvatarSaveDic ??= new OrderedDictionary<int, ChooseAvatarSave>();
    }

    /// <summary>An avatar's record; an avatar of the table that the save lacks is added locked.</summary>
    public static ChooseAvatarSave? GetChooseAvatarSave(int avatarID)
    {
        var avatars = GetAllChooseAvatarSaveDic();
        if (avatars.TryGetValue(avatarID, out var avatar))
            return avatar;
        if (ChooseAvatar_DataBase.GetPropertyByID(avatarID) is null)
            return null;
        avatar = new ChooseAvatarSave(avatarID);
        avatars[avatarID] = avatar;
        return avatar;
    }

    public static int GetPlayerAvatarID() => g_playerData?.avatarId ?? 1;

    /// <summary>
    /// Rebuilds the avatar collection from the table once the rank tower is open (when it opens and at every load).
    /// An avatar that stays unlocked keeps its "new" mark until the avatar view shows it: a rebuild at load must not
    /// take the mark away before the player has seen the avatar.
    /// </summary>
    public static void ResAvatar()
    {
        if (g_playerData is null || GetHaveWizardGuide(APPConst.unlockRankTowerMagicianID) is null)
            return;
        var avatars = GetAllChooseAvatarSaveDic();
        var before = new Dictionary<int, ChooseAvatarSave>(avatars);
        avatars.Clear();
        var chapterCount = g_playerData.chapterDic?.Count ?? 0;
        foreach (var row in ChooseAvatar_DataBase.GetArray(0))
        {
            var unlocked = IsAvatarUnlocked(row, chapterCount);
            var seen = before.GetValueOrDefault(row.ID);
            avatars[row.ID] = new ChooseAvatarSave(row.ID)
            {
                isUnlock = unlocked,
                isNew = unlocked && seen is { isUnlock: true, isNew: true },
                attackMonsterCount = seen?.attackMonsterCount ?? 0,
            };
        }
    }

    /// <summary>The first rule that decides: start avatars, owned magicians, unlocked teachers, monster kills, tower layers.</summary>
    private static bool IsAvatarUnlocked(ChooseAvatar_PropertyBase row, int chapterCount)
    {
        if (row.AcquiescentIcon != 0)
            return true;
        if (row.WizardId != 0 && GetHaveWizardGuide(row.WizardId) is not null)
            return true;
        bool Applies(int chapter) => chapter != 0 && (chapterCount > 2 || chapter is 1 or 2);
        if (row.Teacher is { Length: >= 2 } teacher && Applies(teacher[0]) && GetUnlockTeacherSave(teacher[1], teacher[0]) is not null)
            return true;
        if (row.Monster is { Length: >= 3 } monster && Applies(monster[0]))
        {
            // A chapter the player has not reached has no monster records yet: its avatar is simply still locked.
            if (FindChapter(monster[0]) is null)
                return false;
            var events = GetScenEventSave(monster[0]);
            return events is not null && events.Count >= monster[1] && monster[1] >= 1 && events[monster[1] - 1].count >= monster[2];
        }
        return row.TowerLayer != 0 && GetPlayerFloos() >= row.TowerLayer;
    }
}
