using System.Numerics;
using Hexhall.Config;
using Hexhall.Staff;

namespace Hexhall.PlayerRecords;

/// <summary>
/// A chapter's estimated gold per minute, before the day's factor, that rewards are priced in: every open room's
/// payment times its seats over its cycle (the service time plus the walk to and from it), each kind weighted by
/// its coefficient. The fractions are single precision and applied in fixed point, as the game prices them.
/// </summary>
internal static class IncomeEstimate
{
    /// <summary>What a school that earns nothing yet is priced at.</summary>
    public const int Floor = 5000;

    public static BigInteger PerMinute(PlayerData.Chapter chapter, AppConst_Property c)
    {
        var total = BigInteger.Zero;

        if (chapter.liveRoomSaveDic is { } dorms)
        {
            var sum = BigInteger.Zero;
            foreach (var (id, room) in dorms)
            {
                if (room.roomState != RoomState.Open)
                    continue;
                var rent = FruitSkillMgr.Instance.GetLiveRoomRevenue(id) * room.unlockSitCount;
                sum += DormPerMinute(rent, PlayerDataMgr.GetLiveRoomSleepTime(id));
            }
            total += GlobeFunction.Multiplication(sum, c.SchoolReveneLiveRoomCoe);
        }

        if (chapter.cantingRoomSaveDic?.GetValueOrDefault(1) is { roomState: RoomState.Open } canteen)
        {
            var mealTime = PlayerDataMgr.GetCanTingSeverTime(1);
            total += CanteenPerMinute(PlayerDataMgr.GetCanTingRevenue(1), mealTime, canteen.unlockSitCount, c.SchoolReveneCantingRoomCoe);
        }

        total += ShopsPerMinute(chapter.shopRoomSaveDic, static s => (s.roomState, s.ShopIncome_new, s.serviceTime + s.clerkTime), c.SchoolReveneShopRoomCoe);

        if (chapter.classRoomSaveDic is { } rooms)
        {
            foreach (var (buildIndex, room) in rooms)
            {
                if (room.roomState != RoomState.Open)
                    continue;
                var row = ClassRoomStudyTime_DataBase.GetPropertyByID(room.classRoomID, -1);
                if (row is null)
                    continue;
                var tuition = FruitSkillMgr.Instance.GetClassRoomRevenue(buildIndex, room.classRoomID) * room.unLockSitCount;
                total += ClassroomPerMinute(tuition, row.StudyTime, row.ReduceTime, room.classRoomServerTimeLev, room.classRoomID);
            }
        }

        if (chapter.libraryRoomSaveDic is { Count: > 0 } libraries)
        {
            var library = libraries.GetAt(0).Value;
            var perMinute = GlobeFunction.Multiplication(library.Income_new * library.unlockSeatCount, 60f / (library.nowServerTime + 20f));
            total += GlobeFunction.Multiplication(perMinute, c.SchoolReveneLibraryRoomCoe);
        }

        total += ShopsPerMinute(chapter.specShopRoomSaveDic, static s => (s.roomState, s.ShopIncome_new, s.serviceTime + s.clerkTime), c.SpecSchoolReveneShopRoomCoe);

        return total <= 0 ? Floor : total;
    }

    /// <summary>A dormitory's rent over a sleep, the walk in and the walk out (20 s each).</summary>
    public static BigInteger DormPerMinute(BigInteger rent, float sleepTime) =>
        GlobeFunction.Multiplication(rent, 60f / (2f * sleepTime + 40f));

    /// <summary>The canteen: one meal per seat over two meal times and 20 s, weighted.</summary>
    public static BigInteger CanteenPerMinute(BigInteger meal, float mealTime, int seats, float coefficient)
    {
        var fraction = 60f / (2f * mealTime + 20f) * seats * coefficient;
        return GlobeFunction.Multiplication(meal, fraction);
    }

    /// <summary>A classroom's tuition over its lesson and 4 s (the second kind 1 s more).</summary>
    public static BigInteger ClassroomPerMinute(BigInteger tuition, float studyTime, float reduceTime, int timeLevel, int classRoomID)
    {
        var t = studyTime - reduceTime * timeLevel + 4f;
        if (classRoomID == 2)
            t += 1f;
        return GlobeFunction.Multiplication(tuition, 60f / t);
    }

    /// <summary>Shops and special shops: one sale per open shop over its service and clerk times plus 30 s, weighted.</summary>
    private static BigInteger ShopsPerMinute<TShop>(OrderedDictionary<int, TShop>? shops, Func<TShop, (RoomState State, BigInteger Income, float Times)> read, float coefficient)
    {
        if (shops is null)
            return BigInteger.Zero;
        var sum = BigInteger.Zero;
        foreach (var shop in shops.Values)
        {
            var (state, income, times) = read(shop);
            if (state == RoomState.Open)
                sum += GlobeFunction.Multiplication(income, 60f / (times + 30f));
        }
        return GlobeFunction.Multiplication(sum, coefficient);
    }
}
