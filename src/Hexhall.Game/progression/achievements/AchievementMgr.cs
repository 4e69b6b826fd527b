using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Progression;

/// <summary>
/// Brings the achievements that count something the save holds up to date: the classroom and shop kinds built,
/// the best classroom level, the fruits planted and at their top, a magician owned, the rank-tower floors passed,
/// the chapters opened, the school stars and the achievements claimed. The screen asks for this when it opens.
/// Achievements that count happenings (students signed up, fees, goods sold, holy water) keep the count they
/// have: nothing in the school reports those yet.
/// </summary>
public class AchievementMgr : Singleton<AchievementMgr>
{
    /// <summary>Raises each unclaimed record of the chapter to what the save shows for its kind (never lowers one).</summary>
    public void RefreshCounts(int chapterID)
    {
        if (PlayerDataMgr.FindChapter(chapterID) is not { achievementProgerDic: { } records } chapter) return;
        foreach (var (key, record) in records)
        {
            if (record.count < 0) continue;
            if (CountOf((EAchievemId)record.achId, record.propId, chapter, records) is { } value)
                PlayerDataMgr.SetAchievementToValue(key, value, chapterID);
        }
    }

    /// <summary>What the save shows for a kind, or null for a kind counted only as it happens.</summary>
    public static int? CountOf(EAchievemId kind, int propId, PlayerData.Chapter chapter, OrderedDictionary<int, AchievementSave> records)
    {
        var save = PlayerDataMgr.g_playerData;
        switch (kind)
        {
            case EAchievemId.ID_ClassRoomType:
                return chapter.classRoomSaveDic?.Values.Where(r => r.roomState == RoomState.Open).Select(r => r.classRoomID).Distinct().Count() ?? 0;
            case EAchievemId.ID_ClassRoomLevel:
                return chapter.classRoomSaveDic?.Values.Where(r => r.roomState == RoomState.Open).Select(r => r.classRoomLev).DefaultIfEmpty(0).Max() ?? 0;
            case EAchievemId.ID_BuildShopRoomType:
                return chapter.shopRoomSaveDic?.Values.Where(r => r.roomState == RoomState.Open).Select(r => r.shopRoomID).Distinct().Count() ?? 0;
            case EAchievemId.ID_FruiteCount:
                return save?.TechTreeFruitDic?.Count ?? 0;
            case EAchievemId.ID_FruiteFullLevelCount:
                return save?.TechTreeFruitDic?.Count(f => TechTreeFruit_DataBase.GetPropertyByID(f.Key) is { } row && f.Value.TruitLevl >= row.MaxLevel) ?? 0;
            case EAchievemId.ID_MagicianId:
                return PlayerDataMgr.GetHaveWizardGuide(propId) is null ? 0 : 1;
            case EAchievemId.ID_WizardTowerLevel:
                // The floor in progress is not passed yet.
                return Math.Max(0, (save?.TowerLayer ?? 1) - 1);
            case EAchievemId.ID_UnlockSchoolId:
                // A named chapter opened, or without a name how many chapters are.
                return propId > 0 ? save?.chapterDic?.ContainsKey(propId) == true ? 1 : 0 : save?.chapterDic?.Count ?? 0;
            case EAchievemId.ID_AllSchoolStarCount:
                return PlayerDataMgr.GetAllChaperSchoolStar();
            case EAchievemId.ID_fulfillAchievementCount:
                return records.Values.Count(r => r.count < 0);
            default:
                return null;
        }
    }
}
