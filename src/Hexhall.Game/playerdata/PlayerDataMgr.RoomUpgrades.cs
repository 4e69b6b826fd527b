/*
 * Raises the stored levels of stations, shops, props, the vending machine, the library and the
 * exam room, and has most records recompute the values that hang on them. Each upgrade finds its
 * record through FindChapter and Record, and ends before changing anything when the record is
 * missing, so no upgrade creates a room. The level is written first and the recompute called after
 * it, since the recompute methods are not handed the new level. Notices to the scene follow a
 * station's recompute, while DestroyShopRoom sends its notice before it resets the shop.
 */
using System.Numerics;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

// Upgrades of stations, shops, the vending machine, the library and the exam room: each raises a
// level and lets the record recompute its prices and times.
public partial class PlayerDataMgr
{
    // ---- promotion stations ----

    private static PromoteSave? StationForUpgrade(int _id, int chapterID)
    {
        // Record gives null for a missing dictionary as well as for an unknown id, so a missing
        // chapter, an empty save and an unknown station all end in the same log line.
        var station = Record(FindChapter(chapterID)?.promoteSaveDic, _id);
        if (station is null) LogError("未获取 数据");
        return station;
    }

    /// <summary>
    /// The caller passes the level to store, not a step to add: a station at 3 called with feeLv 5
    /// goes straight to 5. Fee and experience are both recomputed because both follow this upgrade.
    /// </summary>
    public static void UpAdFeeSave(int _id, int feeLv, int chapterID)
    {
        if (StationForUpgrade(_id, chapterID) is not { } station) return;
        station.Fee_lv = feeLv;
        station.SetFee_Count();
        station.SetExp_Count(CurrentChapter);
    }

    public static void UpAdTimeSave(int _id, int timeLv, int chapterID)
    {
        if (StationForUpgrade(_id, chapterID) is not { } station) return;
        station.Service_lv = timeLv;
        station.SetService_Time();
        // Sent after the recompute, so a listener that reads the station finds the new level and
        // service time already in place.
        SceneNotices.StationTimeChanged.Invoke(_id);
    }

    /// <summary>
    /// Stores the given recruit level, recomputes the recruit count and only then tells the scene
    /// which station changed.
    /// </summary>
    public static void UpAdPeopleNumSave(int _id, int lv, int chapterID)
    {
        if (StationForUpgrade(_id, chapterID) is not { } station) return;
        station.Recruit_lv = lv;
        station.SetRecruit_Count();
        SceneNotices.StationRecruitsChanged.Invoke(_id);
    }

    /// <summary>The chance, in percent, of promoting into a magician.</summary>
    public static float GetMagicianAdvanProb(int _id) => Zu_DataPro.GetPromoteProb(_id, 0);

    /// <summary>
    /// Hands out the save's own dictionary, so a change the caller makes to it is a change to the
    /// stored chances. It is the same dictionary that SetClassRoomUpSetMagicianProb adjusts.
    /// </summary>
    public static OrderedDictionary<int, MagicianPromoteProbSave>? GetAllMagicianAdvanProbDic()
    {
        var chances = g_playerData?.MagicianAdvanceProbDic;
        if (chances is null) LogError("未获取到数据");
        return chances;
    }

    // ---- shop and special-shop props ----

    public static OrderedDictionary<int, ShopPropsSave>? GetShopPropDic(int _buildID, int chapterID)
    {
        // The result is the shop's live dictionary, not a copy. Null covers a missing chapter, a
        // missing shop and a shop without props, and the log does not tell them apart.
        var dic = Record(FindChapter(chapterID)?.shopRoomSaveDic, _buildID)?.propDic;
        if (dic is null) LogError("未获取道具信息");
        return dic;
    }

    public static OrderedDictionary<int, ShopPropsSave>? GetSpecShopPropDic(int _buildID, int chapterID)
    {
        var dic = Record(FindChapter(chapterID)?.specShopRoomSaveDic, _buildID)?.propDic;
        if (dic is null) LogError("未获取道具信息");
        return dic;
    }

    /// <summary>
    /// Logs nothing when the shop or prop is missing; UpgradeShopProp passes the null on to
    /// UpgradeProp, which reports it.
    /// </summary>
    public static ShopPropsSave? GetShopPropSave(int _buildId, int _propid, int chapterID) =>
        Record(Record(FindChapter(chapterID)?.shopRoomSaveDic, _buildId)?.propDic, _propid);

    public static ShopPropsSave? GetSpecShopPropSave(int _buildId, int _propid, int chapterID) =>
        Record(Record(FindChapter(chapterID)?.specShopRoomSaveDic, _buildId)?.propDic, _propid);

    /// <summary>The first (prop, level) row of a prop table; levels 0 and 1 both read the level-1 row.</summary>
    private static TRow? PropLevelRow<TRow>(TRow[]? rows, Func<TRow, int> propId, Func<TRow, int> level, int _id, int _lv)
        where TRow : class
    {
        // A table that could not be had counts as a missing row, so the callers need only one null
        // check and one message.
        if (rows is null) return null;
        var wanted = _lv == 0 ? 1 : _lv;
        foreach (var row in rows)
            if (propId(row) == _id && level(row) == wanted) return row;
        return null;
    }

    public static ShopPropsData_PropertyBase? GetShopPropData_Property(int _id, int _lv)
    {
        var row = PropLevelRow(ShopPropsData_DataBase.GetArray(0, CurrentChapter), r => r.PropId, r => r.level, _id, _lv);
        if (row is null) LogError("未获取道具信息");
        return row;
    }

    public static SpecShopPropsData_PropertyBase? GetSpecShopPropData_Property(int _id, int _lv)
    {
        var row = PropLevelRow(SpecShopPropsData_DataBase.GetArray(0, CurrentChapter), r => r.PropId, r => r.level, _id, _lv);
        if (row is null) LogError("未获取道具信息");
        return row;
    }

    public static VendingPropsLevelData_PropertyBase? GetVendingPropData_Property(int _id, int _lv)
    {
        var row = PropLevelRow(VendingPropsLevelData_DataBase.GetArray(0, CurrentChapter), r => r.PropId, r => r.level, _id, _lv);
        // The message shows the level that was searched for, not the one passed in: prop 7 at
        // level 0 is logged as 7__1.
        if (row is null) LogError("未获取道具信息:" + Text(_id) + "__" + Text(_lv == 0 ? 1 : _lv));
        return row;
    }

    private static void UnlockProp(OrderedDictionary<int, ShopPropsSave>? props, int _propId)
    {
        if (props is null)
        {
            LogError("获取不到商店道具");
            return;
        }
        // Add throws on a key that is already present, so an owned prop is turned away here. That
        // also keeps its level from being replaced by a new record.
        if (props.ContainsKey(_propId))
        {
            LogError("商店道具存在");
            return;
        }
        props.Add(_propId, new ShopPropsSave(_propId));
    }

    public static void UnlockShopProp(int _buildId, int _propId, int chapterID, int chapterSceneID) =>
        UnlockProp(Record(FindChapter(chapterID)?.shopRoomSaveDic, _buildId)?.propDic, _propId);

    public static void UnlockSpecShopProp(int _buildId, int _propId, int chapterID, int chapterSceneID) =>
        UnlockProp(Record(FindChapter(chapterID)?.specShopRoomSaveDic, _buildId)?.propDic, _propId);

    /// <summary>Raises a prop one level; a level past the prop's maximum is logged and held at it.</summary>
    private static void UpgradeProp(ShopPropsSave? prop, int? maxLevel, string tooHigh)
    {
        if (prop is null)
        {
            LogError("获取不到商店道具");
            return;
        }
        // The level is raised first and then held: with a maximum of 10, a prop at 9 ends at 10,
        // and one at 10 goes to 11, is logged and returns to 10. Without a maximum, because the
        // prop has no table row, the raise stands with no cap.
        prop.level++;
        if (maxLevel is { } max && prop.level > max)
        {
            LogError(tooHigh);
            prop.level = max;
        }
    }

    /// <summary>
    /// The prop record comes from the shop in the given chapter, the cap from the prop's row in the
    /// table. A missing row gives a null cap, which UpgradeProp takes as no limit.
    /// </summary>
    public static void UpgradeShopProp(int shopId, int _propId, int chapterID, int chapterSceneID) =>
        UpgradeProp(GetShopPropSave(shopId, _propId, chapterID),
            ShopProps_DataBase.GetPropertyByID(_propId, CurrentChapter)?.MaxLevel, "道具等级错误");

    public static void UpgradeSpecShopProp(int shopId, int _propId, int chapterID, int chapterSceneID) =>
        UpgradeProp(GetSpecShopPropSave(shopId, _propId, chapterID),
            SpecShopProps_DataBase.GetPropertyByID(_propId, CurrentChapter)?.MaxLevel, "特殊商店道具等级错误");

    /// <summary>Raises a vending prop a level, or adds it (raising the machine's level); the screen checks the cap.</summary>
    public static void VendingPropUpAndUnlock(int propID, int level, int chapterID)
    {
        var machine = FindChapter(chapterID)?.VendingMachineSave;
        if (machine is null) return;
        if (machine.propDic.TryGetValue(propID, out var prop))
            prop.level++;
        else
        {
            // A new kind of prop counts towards the machine's own level, while raising a known
            // prop leaves that level alone. Adding three new props therefore raises the machine by
            // three levels.
            machine.propDic.Add(propID, new ShopPropsSave(propID));
            machine.Level++;
        }
        // Runs in both branches, as a new prop and a raised one each change what the machine's
        // income is worked out from.
        machine.ComputeShopIncome();
    }

    // ---- shop service and clerk ----

    public static void UpgradeShopSercice(int _shopIndex, int chapterID, int chapterSceneID)
    {
        var shop = Record(FindChapter(chapterID)?.shopRoomSaveDic, _shopIndex);
        if (shop is null)
        {
            LogError("找不到商店数据:" + Text(_shopIndex) + ":" + ChapterAndScene(chapterID, chapterSceneID));
            return;
        }
        // The level goes up before ComputServiceUpGold, which gets no argument and so can only
        // work from the stored level.
        shop.serviceLv++;
        shop.ComputServiceUpGold();
        var row = ShopServiceData_DataBase.GetPropertyByID(shop.shopRoomID, CurrentChapter);
        // CheckShopRoom is reached only once the service level meets its maximum: with a maximum
        // of 20, the upgrade to 19 skips it and the one to 20 runs it. CheckBuildRote then follows
        // only if that check passes.
        if (row is not null && shop.serviceLv >= row.MaxServiceLevel && GlobeFunction.CheckShopRoom())
            GlobeFunction.CheckBuildRote();
    }

    public static void UpgradeShopClerk(int _shopIndex, int chapterID, int chapterSceneID)
    {
        var shop = Record(FindChapter(chapterID)?.shopRoomSaveDic, _shopIndex);
        if (shop is null)
        {
            LogError("找不到商店数据:" + ChapterAndScene(chapterID, chapterSceneID));
            return;
        }
        shop.ClerkLv++;
        shop.ComputClerkUpGold();
        var row = ShopServiceData_DataBase.GetPropertyByID(shop.shopRoomID, CurrentChapter);
        // The clerk has its own maximum, apart from the service level's. Whichever of the two
        // upgrades reaches its maximum starts the check, so the order in which the player finishes
        // them does not matter.
        if (row is not null && shop.ClerkLv >= row.MaxClerkLv && GlobeFunction.CheckShopRoom())
            GlobeFunction.CheckBuildRote();
    }

    public static void UpgradeSpecShopSercice(int _shopIndex, int chapterID, int chapterSceneID)
    {
        var shop = Record(FindChapter(chapterID)?.specShopRoomSaveDic, _shopIndex);
        if (shop is null)
        {
            LogError("找不到商店数据:" + Text(_shopIndex) + ":" + ChapterAndScene(chapterID, chapterSceneID));
            return;
        }
        // Special shops recompute the next price only; unlike the ordinary shops, reaching a level
        // here starts no build check.
        shop.serviceLv++;
        shop.ComputServiceUpGold();
    }

    public static void UpgradeSpecShopClerk(int _shopIndex, int chapterID, int chapterSceneID)
    {
        var shop = Record(FindChapter(chapterID)?.specShopRoomSaveDic, _shopIndex);
        if (shop is null)
        {
            LogError("找不到商店数据:" + ChapterAndScene(chapterID, chapterSceneID));
            return;
        }
        shop.ClerkLv++;
        shop.ComputClerkUpGold();
    }

    /// <summary>
    /// Clears an open shop slot so the player may pick a new kind: the scene lets the shop go, the
    /// stars it granted are taken back, and the chapter is no longer fully built.
    /// </summary>
    public static void DestroyShopRoom(int _buildIndex, int chapterID)
    {
        var chapter = FindChapter(chapterID);
        if (chapter is null) return;
        var shop = Record(chapter.shopRoomSaveDic, _buildIndex);
        if (shop is null)
        {
            LogError("没找到该店铺");
            return;
        }
        // Only an open shop may be cleared. A slot in another state is refused before the notice
        // goes out or any stars are taken back.
        if (shop.roomState != RoomState.Open)
        {
            LogError("店铺没有解锁");
            return;
        }
        SceneNotices.ShopDestroyed.Invoke(_buildIndex);
        // The stars must be read from the record before InitShopRoomData sets it up again. A shop
        // that granted 5 stars passes -5 here.
        SetSchoolStar(-shop.AddSchoolStar, CurrentChapter);
        shop.InitShopRoomData(0);
        shop.propDic.Clear();
        // SetBuildComplete has to be called again before GetBuildComplete reports this chapter as
        // built.
        chapter.curBuildComplete = false;
    }

    /// <summary>
    /// Replaces the saved income with the given amount and adds nothing to what was there, so a
    /// caller that wants to add must pass the sum.
    /// </summary>
    public static void SetShopRoomSavedRevenue(int _buildIndex, BigInteger count, int chapterID)
    {
        var shop = Record(FindChapter(chapterID)?.shopRoomSaveDic, _buildIndex);
        if (shop is null)
        {
            LogError("没找到该店铺");
            return;
        }
        shop.ShopSavedIncome_new = count;
    }

    // ---- library and exam room ----

    /// <summary>Raises the library a level; returns true when the level completed a stage.</summary>
    public static bool UnlockOrUpGradeLibraryProp(int index, int chapterID)
    {
        // Refuses only when the request is for the current chapter and that chapter is number 1.
        // No level is touched in that case, and the false result looks the same as a level that
        // completed no stage.
        if (chapterID == CurrentChapter && GetGameChaperId() == 1)
        {
            LogError("第一张没有图书馆");
            return false;
        }
        var library = Record(FindChapter(chapterID)?.libraryRoomSaveDic, index);
        if (library is null) return false;
        var old = library.level;
        library.level++;
        // A stage is complete when the new level is a multiple of ten: going from 9 to 10 or from
        // 89 to 90 raises the stage. Going from 99 to 100 is left out, so levels 0 to 100 bring
        // nine stage raises.
        if (old % 10 == 9 && old != 99)
        {
            library.Stage++;
            // Called after both the level and the stage have been raised, so the income is worked
            // out from the new pair.
            library.ComputeIncome();
            return true;
        }
        library.ComputeIncome();
        return false;
    }

    public static void UpGradeLibraryServerTime(int index, int chapterID)
    {
        if (Record(FindChapter(chapterID)?.libraryRoomSaveDic, index) is not { } library) return;
        library.ServiceTimeLevel++;
        library.ComputeServerTime();
    }

    /// <summary>
    /// Opens one more seat and recomputes nothing; a missing library is passed over without a log
    /// line.
    /// </summary>
    public static void UpGradeLibrarySeatCount(int index, int chapterID)
    {
        if (Record(FindChapter(chapterID)?.libraryRoomSaveDic, index) is { } library) library.unlockSeatCount++;
    }

    /// <summary>Raises the exam time level; every tenth level opens a seat and grants the stage stars.</summary>
    public static void GUpExamRoomTimeLevel(int buildID, int chapterID)
    {
        if (chapterID == CurrentChapter && GetGameChaperId() == 1)
        {
            LogError("第一张没有图书馆");
            return;
        }
        if (FindChapter(chapterID, "获取考场数据失败") is not { } chapter) return;
        if (Record(chapter.trainRoomSaveDic, buildID) is not { } room) return;
        room.TimeLevel++;
        if (room.TimeLevel % 10 == 0)
        {
            // The seat count is derived from the level and not counted up: level 10 gives 2 seats,
            // level 20 gives 3. Any earlier value is overwritten.
            room.unlockSitCount = room.TimeLevel / 10 + 1;
            // Reached at levels 10, 20 and so on. A missing table row grants 0 stars and does not
            // stop the upgrade.
            SetSchoolStar(Advancer_DataBase.GetPropertyByIndex(0, CurrentChapter)?.UpTenLevelAddStar ?? 0, CurrentChapter);
        }
        // Runs for every level, not just each tenth one, and after the seat count has been
        // updated.
        room.ComputeCurseExamTime();
    }

    public static void GUpExamRoomIncomeLevel(int buildID, int chapterID)
    {
        if (FindChapter(chapterID, "获取考场数据失败") is not { } chapter) return;
        if (Record(chapter.trainRoomSaveDic, buildID) is not { } room) return;
        // The income level stands apart from the time level and opens no seats. Both the income
        // and the experience award are recomputed from it.
        room.IncomeLevel++;
        room.ComputeInComeCount();
        room.ComputeExpAward();
    }
}
