/*
 * Seeds a small, known game world for tests that derive from this class. The constructor swaps in
 * its own constants, then table rows through the inherited Rows, and last puts a new PlayerData in
 * the store. Each Rows call leaves an undo step with the base class, whose Dispose runs them in
 * reverse, restores the constants and clears the save. A test then usually enters a chapter, acts
 * on Data, and compares Events with strings built by Event.
 */
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Support;

/// <summary>
/// A booted headless engine, a few table rows per family the store reads, and a new game in the
/// store. The rows are small and chosen so each value is recognisable in an assertion. Everything
/// set here is put back when the test ends.
/// </summary>
public abstract class StoreFixture : SaveStoreFixture
{

    // Chapter map: caps, starting gold and stars per chapter.
    protected const int Chapter1Cap = 400, Chapter1Stars = 10, Chapter2Stars = 20, Chapter3Stars = 30;
    protected const int Classroom1RoomStars = 3, Classroom1SeatStars = 2, DormSeatStars = 4, DormRoomStars = 5;

    protected StoreFixture()
    {
        // The base class has already kept the previous constants in a field initializer, which
        // runs before this body, so replacing the whole object here can be undone.
        AppConst_Data.DataArray = new AppConst_Property
        {
            CurrentTowerUpCount = 5,
            InitJewel = [50],
            InitholyWater = [7],
            RankTowerPlayAdsCount = 3,
            LotteryMaxTimesEvery = 5,
            MaximumEvaluationQuantity = 3,
            MaximumEvaluationStorage = 2,
        };
        Rows(
            new ChapterMap_Property { ID = 1, MaxStarLev = Chapter1Cap, InitGold = 1000, InitSchoolStar = Chapter1Stars },
            new ChapterMap_Property { ID = 2, MaxStarLev = 800, InitGold = 2000, InitSchoolStar = Chapter2Stars },
            new ChapterMap_Property { ID = 3, MaxStarLev = 900, InitGold = 3000, InitSchoolStar = Chapter3Stars },
            new ChapterMap_Property { ID = 4, MaxStarLev = 999, InitGold = 4000, InitSchoolStar = 40 });
        Rows(new ChapterMaxRoomCount_Property { ClassRoomMaxCount = 6, LiveRoomMaxCount = 2, OfficeRoomMaxCount = 1, ShopRoomMaxCount = 4 });
        // Rows replaces the whole table, so both classrooms go in one call; a second call for the
        // same row type would drop the first row.
        Rows(ClassroomBasic<ClassRoomBasic_1_Property>(1, Classroom1RoomStars, Classroom1SeatStars), ClassroomBasic<ClassRoomBasic_1_Property>(2, 100, 100));
        Rows(ClassroomBasic<ClassRoomBasic_2_Property>(1, 70, 71));
        Rows(ClassroomBasic<ClassRoomBasic_3_Property>(1, 8, 81));
        Rows(new LiveRoomBase_2_Property { LiveRoomID = 1, UnlockSitAddStar = DormSeatStars, UnlockAddStar = DormRoomStars });
        // Star levels cover three cases: 20001 starts at 1 of 3, 30001 at 0 of 2, and 40001
        // already at its maximum, 2 of 2.
        Rows(
            new WizardGuide_Property { ID = 20001, StarLevl = 1, maxStarLev = 3, maxLev = 25, UpgradeExp = 100, AttackMagic = 10, DefenseMagic = 20, TreatmentMagic = 30, BlessingMagic = 40 },
            new WizardGuide_Property { ID = 30001, StarLevl = 0, maxStarLev = 2, maxLev = 50, UpgradeExp = 50 },
            new WizardGuide_Property { ID = 40001, StarLevl = 2, maxStarLev = 2, maxLev = 60, UpgradeExp = 80 });
        // 99999 has no WizardGuide row above, so this list holds an ID that the guide table cannot
        // resolve.
        Rows(new ClassRoomStage_1_Property { MagicianPromoteID = [30001, 99999, 20001], MagicianPromoteProb = [12.5f, 40f, 3f] });
        Rows(
            new Achievement_Property { ID = 1, EAchievemID = 4, Precondition = [10] },
            new Achievement_Property { ID = 2, EAchievemID = 7, Precondition = [3, 25] },
            new Achievement_Property { ID = 3, EAchievemID = 4, Precondition = [1, 2, 3] });
        Rows(new ClassRoomStudyTime_2_Property { ClassRoomID = 1 }, new ClassRoomStudyTime_2_Property { ClassRoomID = 2 });
        Rows(new Shops_2_Property { ID = 1 }, new Shops_2_Property { ID = 2 }, new Shops_2_Property { ID = 3 });
        // Income spells out its source: the tens digit is the number in the table's name and the
        // units digit the level, so 12 is table 1, level 2.
        Rows(new VendingPropsLevelData_1_Property { PropId = 1001, level = 1, Income = 11 }, new VendingPropsLevelData_1_Property { PropId = 1001, level = 2, Income = 12 });
        Rows(new VendingPropsLevelData_2_Property { PropId = 1001, level = 1, Income = 21 });
        Rows(new VendingPropsLevelData_3_Property { PropId = 1001, level = 1, Income = 31 });

        // Comes after the rows because save records read the tables in their constructors.
        PlayerDataMgr.g_playerData = new PlayerData();
    }

    /// <summary>
    /// The type argument decides which table Rows replaces.
    /// </summary>
    private static T ClassroomBasic<T>(int id, int roomStars, int seatStars) where T : ClassRoomBasic_PropertyBase, new() =>
        new() { ClassRoomID = id, UnlockRoomAddStart = roomStars, UnlockSitAddStart = seatStars };

    /// <summary>Enters a chapter the way the game manager does.</summary>
    protected static void EnterChapter(int id)
    {
        Data.AddChapter(id);
        Data.curChapterID = id;
        Data.InitChapterData(id);
    }

    /// <summary>Finishes the first tutorial, so spending counts.</summary>
    protected static void PastTutorial() => Data.NoviceGuide!.GuideProgres = GuideStep.Guide_ContinOver;

    /// <summary>
    /// The filter runs on enumeration, not when the property is read.
    /// </summary>
    protected IEnumerable<string> Events => Logs.Texts.Where(t => t.StartsWith("LogCat开始广播事件", StringComparison.Ordinal));

    protected static string Event(string name, string key, string value) => $"LogCat开始广播事件:::事件=>{name}，键=>{key}，值=>{value}";

}
