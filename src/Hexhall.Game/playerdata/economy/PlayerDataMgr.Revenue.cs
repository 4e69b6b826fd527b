using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.Staff;

namespace Hexhall.PlayerRecords;

/// <summary>
/// What each room earns and how fast it serves, from its save record and the tables: the first
/// layer of every payment (the bonus system raises it, the paying room applies the day's factor),
/// and the estimate of gold per minute that rewards are priced in.
/// </summary>
public partial class PlayerDataMgr
{
    private const string NoRecruitData = "找不到招生数据";

    private static AppConst_Property Constants => AppConst_Data.DataArray;

    // ---- Times, speeds and patience ----

    /// <summary>The classroom's stage, one per ten levels from 1, without an upper limit.</summary>
    public static int GetClassRoomStage(int buildIndex)
    {
        var room = FindChapter(-1)?.classRoomSaveDic?.GetValueOrDefault(buildIndex);
        return room is null ? 1 : room.classRoomLev / 10 + 1;
    }

    public static int GetLibraryRoomStage()
    {
        var library = FindChapter(-1)?.libraryRoomSaveDic?.GetValueOrDefault(1);
        if (library is null)
        {
            Log.Error("找不到图书管数据:-1");
            return 1;
        }
        return Math.Clamp(library.level / 10, 0, 9) + 1;
    }

    /// <summary>One lesson's length: the upgraded base, stretched or shortened by teachers and pets, to 0.1 s.</summary>
    public static double GetClassRoomStudyTime(int buildIndex, int classRoomID)
    {
        var room = FindChapter(-1)?.classRoomSaveDic?.GetValueOrDefault(buildIndex);
        var row = ClassRoomStudyTime_DataBase.GetPropertyByID(classRoomID, -1);
        if (room is null || row is null)
            return 10;
        var teacher = GetTeacherSkill_ClassRoomStudyTimeProb(classRoomID);
        var pet = PetManager.GetPetAddRate(PetAddType.StudySpeed);
        return ServiceTimes.Lesson(row.StudyTime, row.ReduceTime, room.classRoomServerTimeLev, teacher, pet);
    }

    /// <summary>A dormitory's sleep time; upgrades shorten it down to its floor. 0 without its record or rows.</summary>
    public static float GetLiveRoomSleepTime(int liveRoomID) => GetLiveRoomSleepTime(liveRoomID, -1);

    internal static float GetLiveRoomSleepTime(int liveRoomID, int chapterID)
    {
        var room = FindChapter(chapterID)?.liveRoomSaveDic?.GetValueOrDefault(liveRoomID);
        var time = LiveRoomServerTime_DataBase.GetPropertyByID(liveRoomID, chapterID);
        var basic = LiveRoomBase_DataBase.GetPropertyByID(liveRoomID, chapterID);
        if (room is null || time is null || basic is null)
            return 0f;
        return TimeTracks.ServiceTime(time.ServerTime1, time.ReduceTime1, basic.LimitSleepTime, room.liveTimeLevel);
    }

    /// <summary>A canteen's meal time; upgrades shorten it down to its floor.</summary>
    public static float GetCanTingSeverTime(int canTingID)
    {
        var room = FindChapter(-1)?.cantingRoomSaveDic?.GetValueOrDefault(canTingID);
        var time = CanTingServiceData_DataBase.GetPropertyByID(canTingID, -1);
        var basic = CanTingBase_DataBase.GetPropertyByID(canTingID, -1);
        if (room is null || time is null || basic is null)
        {
            Log.Error("找不到餐厅数据:" + canTingID.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return 0f;
        }
        return TimeTracks.ServiceTime(time.ServerTime1, time.ReduceTime1, basic.LimitSleepTime, room.canTingTimeLevel);
    }

    /// <summary>Service time of one cashier window of a desk, at least 1 s, to 0.1 s.</summary>
    public static double GetCashierEffiency(int cashCheckID, int index)
    {
        var desk = FindChapter(-1)?.cashCheckSaveDic?.GetValueOrDefault(cashCheckID);
        if (desk is null)
        {
            Log.Info("##不包含值" + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return 0;
        }
        var windows = desk.cashCheckItemList;
        var row = CashCheckUpgrade_DataBase.GetPropertyByID(cashCheckID, -1);
        if (index < 0 || index > 4 || windows is null || index >= windows.Count || row is null)
            return 0;
        return ServiceTime(row.ServerTime(index + 1), row.ReduceTime(index + 1), windows[index].serverTimeLev);
    }

    /// <summary>Changing time of one cubicle of the changing room, at least 1 s, to 0.1 s.</summary>
    public static double GetLockerEffiency(int index)
    {
        var cubicles = FindChapter(-1)?.changeClothSaveDic?.GetValueOrDefault(1)?.changeClothItemSaveList;
        var row = ChangeClothUpgrade_DataBase.GetPropertyByIndex(0, -1);
        if (index < 0 || index > 2 || cubicles is null || index >= cubicles.Count || row is null)
            return 0;
        return ServiceTime(row.ServerTime(index + 1), row.ReduceTime(index + 1), cubicles[index].serverTimeLev);
    }

    /// <inheritdoc cref="ServiceTimes.Window"/>
    internal static double ServiceTime(float serverTime, float reduceTime, int level) => ServiceTimes.Window(serverTime, reduceTime, level);

    /// <summary>How long a student waits in a queue before leaving.</summary>
    public static float GetAIPatience() =>
        Constants.AIPatience * (1f + (g_playerData?.skillBonusCount?.LineUpPatience ?? 0f) / 100f);

    // ---- Payments ----

    /// <summary>
    /// Base tuition of one successful study: every level of a stage adds that stage's step, every
    /// stage passed adds its promotion amount; from level 100 on all ten stages are paid in full.
    /// </summary>
    public static BigInteger GetClassRoomTuition(int buildIndex, int classRoomID)
    {
        var room = FindChapter(-1)?.classRoomSaveDic?.GetValueOrDefault(buildIndex);
        if (room is null)
        {
            Log.Error("找不到教室数据:" + buildIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return BigInteger.Zero;
        }
        var basic = ClassRoomBasic_DataBase.GetPropertyByID(classRoomID, -1);
        var b = basic?.BasicTuition ?? BigInteger.Zero;
        var (inc, prom) = Tuition.Steps(classRoomID);
        return Tuition.AtLevel(room.classRoomLev, b, inc, prom);
    }

    internal static BigInteger TuitionAtLevel(int level, BigInteger basicTuition, BigInteger[] inc, BigInteger[] prom) =>
        Tuition.AtLevel(level, basicTuition, inc, prom);

    /// <summary>Adds to the tuition the per-level amounts of every level from the given one down to 1.</summary>
    public static void RecursionTuition(int level, int classRoomID, ClassRoomBasic_PropertyBase basic, ref BigInteger tuition)
    {
        var (inc, prom) = Tuition.Steps(classRoomID);
        tuition += Tuition.PerLevelDownFrom(level, basic.BasicTuition, inc, prom);
    }

    /// <summary>Tuition of one study in every open classroom of the current chapter, bonuses included.</summary>
    public static BigInteger GetAllClassRoomTuition() => SumOpenClassRoomRevenue(minClassRoomID: 0);

    /// <summary>The same over the classrooms of kind 5 and later.</summary>
    public static BigInteger GetAfterFourClassRoomTuition() => SumOpenClassRoomRevenue(minClassRoomID: 5);

    private static BigInteger SumOpenClassRoomRevenue(int minClassRoomID)
    {
        var sum = BigInteger.Zero;
        var rooms = FindChapter(-1)?.classRoomSaveDic;
        if (rooms is null)
            return sum;
        foreach (var (buildIndex, room) in rooms)
        {
            if (room.roomState == RoomState.Open && room.classRoomID >= minClassRoomID)
                sum += FruitSkillMgr.Instance.GetClassRoomRevenue(buildIndex, room.classRoomID);
        }
        return sum;
    }

    public static long GetFirstFourClassRoomTuition() => Constants.signUpFree;

    /// <summary>The sign-up base: the given amount plus what every open classroom adds to it.</summary>
    public static BigInteger GetCashCheckRevenue(BigInteger baseAmount, int chapterID)
    {
        if (FindChapter(chapterID) is null)
            return baseAmount;
        var rooms = FindChapter(-1)?.classRoomSaveDic;
        if (rooms is null)
            return baseAmount;
        var total = baseAmount;
        foreach (var room in rooms.Values)
        {
            if (room.roomState == RoomState.Open)
                total += ClassRoomBasic_DataBase.GetPropertyByID(room.classRoomID, -1)?.AddCashCheckRevenue ?? BigInteger.Zero;
        }
        return total;
    }

    /// <summary>One meal: the income of every food prop at its level, raised by the bonus system.</summary>
    public static BigInteger GetCanTingRevenue(int canTingID)
    {
        var sum = BigInteger.Zero;
        var room = FindChapter(-1)?.cantingRoomSaveDic?.GetValueOrDefault(canTingID);
        var props = CanTingBase_DataBase.GetPropertyByID(canTingID, -1)?.PropsId;
        if (room?.foodRoomItemDic is { } items && props is not null)
        {
            var rows = CanTingPropsData_DataBase.GetArray(0, -1) ?? [];
            foreach (var (slot, item) in items)
            {
                if (slot < 1 || slot > props.Length)
                    continue;
                var propId = props[slot - 1];
                foreach (var row in rows)
                {
                    if (row.PropId == propId && row.level == item.itemLevel)
                        sum += row.Income;
                }
            }
        }
        return FruitSkillMgr.Instance.GetCanTingRevenue(canTingID, sum);
    }

    /// <summary>A dormitory's base rent: the rent of every dress item at its level.</summary>
    public static BigInteger GetDormRevenue(int liveRoomID) => GetDormRevenue(liveRoomID, -1);

    /// <summary>The base rent from the records and tables of the given chapter.</summary>
    public static BigInteger GetDormRevenue(int liveRoomID, int chapterID)
    {
        var sum = BigInteger.Zero;
        var items = FindChapter(chapterID)?.liveRoomSaveDic?.GetValueOrDefault(liveRoomID)?.liveRoomItemDic;
        if (items is null)
            return sum;
        var props = LiveRoomBase_DataBase.GetPropertyByID(liveRoomID, chapterID)?.PropsId;
        var rows = LiveRoom_DressItem_DataBase.GetArray(0, chapterID) ?? [];
        foreach (var (slot, item) in items)
        {
            var id = props is not null && slot >= 1 && slot <= props.Length ? props[slot - 1] : 0;
            foreach (var row in rows)
            {
                if (row.LiveRoomDressItemID == id && row.PropLv == item.itemLevel)
                    sum += row.GoldIncome;
            }
        }
        return sum;
    }

    /// <summary>
    /// The rent of one stay in every open dormitory of a chapter, bonuses included. Each dormitory is
    /// priced from that chapter's own records, so another chapter's estimate is its own.
    /// </summary>
    public static BigInteger GetAllLiveRoomRevenue(int chapterID)
    {
        var rooms = FindChapter(chapterID)?.liveRoomSaveDic;
        var sum = BigInteger.Zero;
        if (rooms is null)
            return sum;
        foreach (var (id, room) in rooms)
        {
            if (room.roomState == RoomState.Open)
                sum += FruitSkillMgr.Instance.GetLiveRoomRevenue(id, chapterID);
        }
        return sum;
    }

    /// <summary>
    /// The current chapter's estimated gold per minute, before the day's factor: every open room's
    /// payment times its seats over its cycle, each kind weighted by its coefficient; 5000 for a
    /// school that earns nothing yet.
    /// </summary>
    public static BigInteger CalculatingTuitionBenefits()
    {
        var chapter = FindChapter(-1);
        if (chapter is null)
            return IncomeEstimate.Floor;
        return IncomeEstimate.PerMinute(chapter, Constants);
    }

    public static BigInteger GetTotalRevenue() => CalculatingTuitionBenefits();

    /// <summary>The revenue figure stored with a chapter (its id as given: -1 is not the current chapter here).</summary>
    public static int GetCurRevenuePerMinute_Gold(int chapterID)
    {
        if (g_playerData?.chapterDic is { } chapters && chapters.TryGetValue(chapterID, out var chapter))
            return chapter.CurRevenuePerMinute_Gold;
        Log.Error("找不到chapter信息");
        return 0;
    }

    // ---- Studying ----

    /// <summary>The base study success percentage of the classroom's current stage.</summary>
    public static int GetStudyRate(int buildIndex, int classRoomID)
    {
        var room = FindChapter(-1)?.classRoomSaveDic?.GetValueOrDefault(buildIndex);
        if (room is null)
        {
            Log.Error("找不到教室数据:" + buildIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return 0;
        }
        var index = (classRoomID - 1) * 10 + Math.Clamp(room.classRoomLev / 10, 0, 9);
        var rows = ClassRoomStage_DataBase.GetArray(0, -1) ?? [];
        return index >= 0 && index < rows.Length ? rows[index].StudySucRate : 0;
    }

    public static float GetStudyProb(int buildIndex, int classRoomID, bool learned, int shopIndex) =>
        FruitSkillMgr.Instance.GetStudyProb(GetStudyRate(buildIndex, classRoomID), classRoomID, learned, shopIndex);

    /// <summary>
    /// Rolls a lesson: 0 to 100, success when the chance is at least the roll; certain while the
    /// classroom speed-up runs. A success is counted on the classroom.
    /// </summary>
    public static bool StudyRateOfSucc(int buildIndex, int classRoomID, bool learned, int shopIndex)
    {
        if (!GetUpSpeedClassRoom(-1))
        {
            var roll = GameRandom.Shared.RollPercentFromZero();
            if (GetStudyProb(buildIndex, classRoomID, learned, shopIndex) < roll)
                return false;
        }
        AddLearningSuccessCount(buildIndex, -1);
        return true;
    }

    // ---- Recruitment and re-study ----

    public static int GetSchoolConceptGrade(int chapterID)
    {
        if (g_playerData is null)
            return 1;
        if (FindChapter(chapterID, NoRecruitData) is not { } chapter) return 1;
        return chapter.recruitInfo?.SchoolConceptGrade ?? 1;
    }

    /// <summary>Raises the school-concept grade; the last grade may complete the chapter.</summary>
    public static void SetUpSchoolConceptGrade(int chapterID)
    {
        if (FindChapter(chapterID, NoRecruitData) is not { } chapter) return;
        if (chapter.recruitInfo is null)
        {
            Log.Error(NoRecruitData);
            return;
        }
        chapter.recruitInfo.SchoolConceptGrade++;
        if (GlobeFunction.CheckReception())
            GlobeFunction.CheckBuildRote();
    }

    public static long GetSchoolActivityCountDown(int activityID, int chapterID)
    {
        var recruit = FindChapter(chapterID)?.recruitInfo;
        if (recruit is null)
        {
            Log.Error(NoRecruitData);
            return 0;
        }
        return activityID switch
        {
            1 => recruit.ActivityCountDown_1,
            2 => recruit.ActivityCountDown_2,
            3 => recruit.ActivityCountDown_3,
            4 => recruit.ActivityCountDown_4,
            _ => 0,
        };
    }

    public static void SetSchoolActivityCountDown(int activityID, long time, int chapterID)
    {
        var recruit = FindChapter(chapterID)?.recruitInfo;
        if (recruit is null)
        {
            Log.Error(NoRecruitData);
            return;
        }
        switch (activityID)
        {
            case 1: recruit.ActivityCountDown_1 = time; break;
            case 2: recruit.ActivityCountDown_2 = time; break;
            case 3: recruit.ActivityCountDown_3 = time; break;
            case 4: recruit.ActivityCountDown_4 = time; break;
        }
    }

    /// <summary>Students per minute of a chapter's grade, raised by the highest campaign running there.</summary>
    public static float GetCollegeAdmissionsEfficiency(int chapterID)
    {
        if (FindChapter(chapterID, "找不到chapter信息") is not { } chapter) return 0f;
        float attribute = InstituteOfPhilosophy_DataBase.GetPropertyByID(GetSchoolConceptGrade(chapterID), chapterID)?.Attribute ?? 0;
        for (var id = 4; id >= 1; id--)
        {
            if (GetSchoolActivityCountDown(id, chapterID) >= 1)
            {
                var effect = CampaignActivity_DataBase.GetPropertyByID(id, chapterID)?.Effect ?? 0;
                return (1f + effect / 100f) * attribute;
            }
        }
        return attribute;
    }

    /// <summary>The chapter's students waiting to study again (the list itself), or none.</summary>
    public static List<RestudyHightLevStudent>? GetHighLevStudyIndexList(int chapterID) => FindChapter(chapterID)?.highLevAIList;
}
