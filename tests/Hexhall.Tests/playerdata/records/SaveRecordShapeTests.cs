/*
 * Uses reflection to compare the record classes with lists and names written out here, so a change
 * to their shape fails a test without any save being read. One test walks the types reachable from
 * three root types and collects those lacking a SaveNameAttribute; others pin some of the names
 * themselves, the field order of PlayerData and its Chapter, and two private fields. The tests
 * share only the binding flags and FieldNames, and can run in any order.
 */
using System.Reflection;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Records;

/// <summary>
/// The record classes are the save format: a field moved, renamed or retyped, or a record without
/// its file name, silently breaks every existing save.
/// </summary>
public class SaveRecordShapeTests
{
    /// <summary>
    /// DeclaredOnly leaves inherited fields out, so a field moved to a base class counts as gone
    /// from the record. Static fields and constants are left out as well.
    /// </summary>
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static string[] FieldNames(Type t) => t.GetFields(InstanceFields).Select(f => f.Name).ToArray();

    [Fact]
    public void Every_type_reachable_from_the_roots_carries_its_file_name()
    {
        var missing = new List<string>();
        var seen = new HashSet<Type>();
        var queue = new Queue<Type>([typeof(PlayerData), typeof(PlayerSubData), typeof(MagicianTowerSave)]);
        while (queue.Count > 0)
        {
            var t = queue.Dequeue();
            // A type already met is skipped, which ends the walk when records refer to each other
            // in a circle.
            if (!seen.Add(t)) continue;
            if (t.IsArray) { queue.Enqueue(t.GetElementType()!); continue; }
            // A generic type is only unpacked: a Dictionary<int, X[]> queues int and X[], and X[]
            // later queues X. The generic type itself is not asked for a name.
            if (t.IsGenericType)
            {
                foreach (var a in t.GetGenericArguments()) queue.Enqueue(a);
                continue;
            }
            // Types such as int or string belong to another assembly and need no name, though they
            // already count in seen.
            if (t.Assembly != typeof(PlayerData).Assembly) continue;
            if (t.GetCustomAttribute<SaveNameAttribute>() is null) missing.Add(t.Name);
            // An enum needs a name too, but its one instance field is just the underlying number,
            // so the walk stops here.
            if (t.IsEnum) continue;
            foreach (var f in t.GetFields(InstanceFields)) queue.Enqueue(f.FieldType);
        }
        Assert.Empty(missing);
        // Guards against a walk that ends early and finds nothing missing for that reason. The
        // count includes primitives, arrays and generic types, not only records.
        Assert.True(seen.Count > 60, "the walk should reach the whole graph");
    }

    [Theory]
    [InlineData(typeof(PlayerData), "Ombrel.PlayerData")]
    [InlineData(typeof(PlayerData.Chapter), "Ombrel.PlayerData+Chapter")]
    [InlineData(typeof(Gacha), "Gacha")]
    [InlineData(typeof(Teacher), "Teacher")]
    [InlineData(typeof(MagicChessData), "MagicChessData")]
    [InlineData(typeof(GuideStep), "GuideStep")]
    [InlineData(typeof(RoomState), "Ombrel.RoomState")]
    [InlineData(typeof(RoomType), "RoomType")]
    public void File_names_follow_the_first_build(Type type, string name)
    {
        // A type without the attribute fails here with a null reference rather than a comparison.
        Assert.Equal(name, type.GetCustomAttribute<SaveNameAttribute>()!.Name);
    }

    [Fact]
    public void Root_fields_keep_their_order()
    {
        string[] expected =
        [
            "retainOfflinepRatio_240", "RunesteadName", "TowerUpCount", "RewardAddTowerUpCount", "TowerLayer", "TowerTime",
            "playerOfflineTime", "gameVersion", "curChapterID", "NoviceGuide", "magicStone", "soulFragment", "holyWater",
            "MagicFruit", "TechTreeLevel", "WizardChip", "magicTreeSave", "fountainSave", "TechTreeFruitDic", "skillBonusCount",
            "WizardAdventureSaveDic", "wizardTower_RankingSave", "reviewSaveData", "trainingCount", "rankingTowerAds",
            "dailyDivinationSave", "gemSaveList", "GemWarehouseCount", "weaponSaveList", "weaponWarehouseCount", "IllicitMarket",
            "DialogueDisplay", "GameSetting", "chapterDic", "haveWizardGuideDic", "chooseAvatarSaveDic", "avatarId",
            "MagicianAdvanceProbDic", "WatchAdCount", "UnlockOrUpgradeTeacherNum", "UnlockOrUpgradeBuffNum", "WizardStarNum",
            "ChapterUnlockTuple", "OnlineGameTime_5min", "OnlineGameTime_10min", "OnlineGameTime_20min", "OnlineGameTime_30min",
            "OnlineGameTime_40min", "OnlineGameTime_50min", "OnlineGameTime_60min", "makeFullCount", "makeFullTime", "LotteryTime",
            "LotteryTimes", "LotteryHasRewardList", "UserFirstLoginTime", "UserOnlineTime", "TrainUserJewel", "g_petData",
            "g_magicChessData", "g_tarotData", "GachaData",
        ];
        // The whole sequence is compared, so a field added at the end fails as surely as one
        // moved, and the list must be extended with it.
        Assert.Equal(expected, FieldNames(typeof(PlayerData)));
    }

    [Fact]
    public void Chapter_fields_keep_their_order()
    {
        string[] expected =
        [
            "schoolStar", "SceneEventSave", "new_gold", "new_taskGold", "ClassRoomUpSpeed", "TeacherskillBonusCount",
            "specialEventSave", "NewSceneEventSaveList", "touchAdSave", "cashCheckSaveDic", "changeClothSaveDic",
            "classRoomSaveDic", "promoteSaveDic", "officeRoomSaveDic", "libraryRoomSaveDic", "liveRoomSaveDic", "shopRoomSaveDic",
            "cantingRoomSaveDic", "trainRoomSaveDic", "specShopRoomSaveDic", "highLevAIList", "achievementProgerDic",
            "CurRevenuePerMinute_Gold", "LastWishTime", "offlineRevenueSave", "VendingMachineSave", "recruitInfo",
            "EvaluaReserveList", "PlayerPriseList", "EvaluaList", "PriseShowList", "GameTaskList", "InprogressTaskId",
            "LotteryTime", "LotteryTimes", "LotteryHasRewardList", "curBuildComplete", "classRoomSkillUnlock",
        ];
        Assert.Equal(expected, FieldNames(typeof(PlayerData.Chapter)));
    }

    [Theory]
    [InlineData(typeof(AdventureSave), "_battleLevel")]
    [InlineData(typeof(RankingRobotData), "_floos")]
    public void Private_fields_stay_in_the_record(Type type, string field)
    {
        // GetField gives null for a name it does not find, so a rename fails on the next line and
        // a change to public on the one after.
        var f = type.GetField(field, InstanceFields);
        Assert.NotNull(f);
        Assert.False(f!.IsPublic);
    }
}
