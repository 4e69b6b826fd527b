using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Progression;

/// <summary>Where a task is done: the room the camera goes to (1-based) and the guide point the arrow stands on, if any.</summary>
public readonly record struct TaskGoTo(Eff_Id Camera, int Room, int? Point);

/// <summary>
/// The task screen's go-to actions, one per task check and in the same order: each moves the camera to the room the
/// task is about and shows the guide arrow over that room's guide point. Where a lookup finds nothing there is no
/// move and no arrow.
/// </summary>
public sealed class TaskAction
{
    /// <summary>The go-to of position <paramref name="index"/> (a task's <c>ConditionId</c> minus 1); none outside 0 to 35.</summary>
    public Action<int[]>? this[int index] =>
        index is >= 0 and < TaskChecks ? values => Go(index + 1, values) : null;

    public const int TaskChecks = 36;

    /// <summary>Moves the camera and shows the arrow for a task of check <paramref name="conditionId"/>.</summary>
    public static void Go(int conditionId, int[]? values)
    {
        if (Where(conditionId, values ?? [], PlayerDataMgr.GetGameChaperId()) is not { } to) return;
        CameraExcursion.Instance.UpdateChangeCamPos(to.Camera, to.Room, false, null);
        if (to.Point is { } point) TaskManager.Instance.GenerationGuidePoint(point);
    }

    /// <summary>The camera target and arrow point of a go-to in chapter <paramref name="chapter"/>; null when nothing moves.</summary>
    public static TaskGoTo? Where(int conditionId, int[] v, int chapter)
    {
        var id = v.Length > 0 ? v[0] : 0;
        return conditionId switch
        {
            1 or 2 => new(Eff_Id.CamTo_ClassRoom, 1, 0),
            3 => new(Eff_Id.CamTo_CashCheck, 1, PerChapter(chapter, 10, 10, 67)),
            4 or 8 => new(Eff_Id.CamTo_Reception, 2, Admission(chapter)),
            5 => Plot(id) is { } plot ? new(Eff_Id.CamTo_ClassRoom, plot, ClassRoomPoint(chapter, id)) : null,
            6 or 7 or 9 => ClassRoomSlot(id) is { } slot ? new(Eff_Id.CamTo_ClassRoom, slot, ClassRoomPoint(chapter, id)) : null,
            10 => StationOfMagician(id) is { } s ? new(Eff_Id.Eff_Promote, s, StationPoint(s)) : null,
            11 or 12 => new(Eff_Id.CamTo_Locker, 1, PerChapter(chapter, 13, 33, 69)),
            13 or 14 => new(Eff_Id.CamTo_CashCheck, 1, PerChapter(chapter, 10, 32, 67)),
            15 or 16 or 17 => new(Eff_Id.Eff_Promote, id, StationPoint(id)),
            18 => WaitingDorm() is { } r ? new(Eff_Id.CamTo_LiveRoom, r, DormPoint(chapter, r)) : null,
            19 or 20 => new(Eff_Id.CamTo_LiveRoom, id, DormPoint(chapter, id)),
            21 or 22 or 23 => new(Eff_Id.CamTo_CanTingRoom, 1, PerChapter(chapter, 24, 42, 63)),
            24 => new(Eff_Id.CamTo_CashCheck, 2, chapter == 3 ? 68 : 11),
            25 => NextShop(chapter),
            26 => ShopKey(id) is { } k ? new(Eff_Id.CamTo_ShopRoom, k, ShopPoint(k)) : null,
            27 or 28 => ShopOfKind(id) is { } shop ? new(Eff_Id.CamTo_ShopRoom, shop.shopIndex, ShopPoint(shop.shopIndex)) : null,
            31 or 32 or 33 or 34 => new(Eff_Id.CamTo_Library, 1, 44),
            35 => new(Eff_Id.CamTo_SpecShop, 1, chapter switch { 2 => 49, 3 => 65, _ => null }),
            36 => new(Eff_Id.CamTo_SpecShop, 1, 49),
            // 29 (school stars) and 30 (gold earned) are done everywhere: the screen only closes.
            _ => null,
        };
    }

    // ---- the guide points of each kind of room ----

    private static int? PerChapter(int chapter, int first, int second, int third) =>
        chapter switch { 1 => first, 2 => second, 3 => third, _ => null };

    private static int? Admission(int chapter) => PerChapter(chapter, 29, 50, 66);

    /// <summary>Classroom id n stands on point n-1 in chapter 1, n+33 in chapter 2 and n+50 in chapter 3.</summary>
    public static int? ClassRoomPoint(int chapter, int classRoomId) =>
        PerChapter(chapter, classRoomId - 1, classRoomId + 33, classRoomId + 50);

    /// <summary>Station s stands on point 2s+13 in every chapter.</summary>
    public static int StationPoint(int station) => 2 * station + 13;

    /// <summary>Dormitory r stands on point r+17 in chapter 1, r+38 in chapter 2 and r+57 in chapter 3.</summary>
    public static int? DormPoint(int chapter, int dorm) => PerChapter(chapter, dorm + 17, dorm + 38, dorm + 57);

    /// <summary>
    /// Shop slot k stands on point k+45 in every chapter, for slots 1 to 3. Slots 4 and 5 would land on 49 and 50,
    /// the special shop's and chapter 2's admission points, so they stand on the points of shops 4 and 5 instead.
    /// </summary>
    public static int ShopPoint(int slot) => slot switch
    {
        4 => (int)E_GuidePoint.E_SHOP_4,
        5 => (int)E_GuidePoint.E_SHOP_5,
        _ => slot + 45,
    };

    /// <summary>The next shop to build: after n open shops the (n+1)-th slot, on point n+46; chapters 1 and 2 only.</summary>
    private static TaskGoTo? NextShop(int chapter)
    {
        if (chapter is not (1 or 2)) return null;
        var open = PlayerDataMgr.GetShopRoomUnlockCount(PlayerDataMgr.CurrentChapter);
        if (open >= 3)
        {
            Log.Error("超出最大商铺数量");
            return null;
        }
        return new(Eff_Id.CamTo_ShopRoom, open + 1, open + 46);
    }

    // ---- lookups ----

    private static PlayerData.Chapter? Chapter => PlayerDataMgr.FindChapter(PlayerDataMgr.CurrentChapter);

    /// <summary>The plot of the first plot row that offers the classroom id.</summary>
    private static int? Plot(int classRoomId)
    {
        foreach (var row in ClassRoomPlot_DataBase.GetArray(0, PlayerDataMgr.GetGameChaperId()) ?? [])
            if (row.ClassRoomID.Contains(classRoomId)) return row.PlotID;
        return null;
    }

    /// <summary>The slot of the first classroom record holding the id.</summary>
    private static int? ClassRoomSlot(int classRoomId)
    {
        foreach (var (slot, room) in Chapter?.classRoomSaveDic ?? [])
            if (room.classRoomID == classRoomId) return slot;
        return null;
    }

    /// <summary>The first station that can promote students to the magician.</summary>
    private static int? StationOfMagician(int magicianId)
    {
        foreach (var row in Advancer_DataBase.GetArray(0, PlayerDataMgr.GetGameChaperId()) ?? [])
            if (row.CanAdvancerMagcian.Contains(magicianId)) return row.ID;
        return null;
    }

    /// <summary>The waiting dormitory that opens first (the smallest requirement; the earlier one among equals).</summary>
    private static int? WaitingDorm()
    {
        int? best = null;
        var least = int.MaxValue;
        foreach (var (key, dorm) in Chapter?.liveRoomSaveDic ?? [])
        {
            if (dorm.roomState != RoomState.WaitOpen || LiveRoomBase_DataBase.GetPropertyByID(key) is not { } row) continue;
            if (row.Preconditio >= least) continue;
            least = row.Preconditio;
            best = key;
        }
        return best;
    }

    private static int? ShopKey(int shopId)
    {
        foreach (var (key, shop) in Chapter?.shopRoomSaveDic ?? [])
            if (shop.shopRoomID == shopId) return key;
        return null;
    }

    private static ShopRoomSave? ShopOfKind(int shopId)
    {
        foreach (var shop in Chapter?.shopRoomSaveDic?.Values ?? Enumerable.Empty<ShopRoomSave>())
            if (shop.shopRoomID == shopId) return shop;
        return null;
    }
}
