using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;
using Hexhall.Staff;

namespace Hexhall.Rooms;

// What the classroom screens buy. Each price is worked out here, each purchase pays through the spending check and
// changes the record here; a screen asks and repaints from the answer.
public partial class ClassRoomMgr
{
    /// <summary>The device's count of second bonuses bought.</summary>
    public const string CourseSkillNumKey = "CourseSkillNum";

    /// <summary>A level this high opens a new stage, whose course icon the screen shows anew (the top level does not).</summary>
    public static bool OpensNewStage(int level) => level % 10 == 0 && level != ClassRoomLevels.MaxLevel;

    /// <summary>
    /// The price of the next level step of a classroom kind at a level: a stage-advance step (levels ending in 9)
    /// costs its stage's own price; every other step the base cost, nine steps of each finished stage and the steps
    /// taken in this one.
    /// </summary>
    public static BigInteger LevelPrice(int classRoomId, int level)
    {
        var basic = ClassRoomBasic_DataBase.GetPropertyByID(classRoomId, -1);
        var rows = ClassRoomLevels.StageRows(classRoomId, -1);
        if (basic is null || rows.Any(r => r is null)) return BigInteger.Zero;
        if (level % 10 == 9) return PlayerDataMgr.GetClassRoomStage_DataByIndex(classRoomId, level)?.ProteClassCost ?? BigInteger.Zero;
        var price = basic.BasicCost;
        var finished = Math.Min(level / 10, ClassRoomLevels.StagesPerRoom);
        for (var i = 0; i < finished; i++) price += 9 * rows[i].IncreaseCost;
        if (level < ClassRoomLevels.MaxLevel) price += level % 10 * rows[level / 10].IncreaseCost;
        return price;
    }

    /// <summary>The price of the next seat, read at the number of seats already bought.</summary>
    public static BigInteger SeatPrice(int classRoomId, int seatsBought) =>
        ClassRoomSeat_DataBase.GetPropertyByID(classRoomId, -1)?.UnlockCost is { } costs && seatsBought < costs.Count ? costs[seatsBought] : BigInteger.Zero;

    /// <summary>The price of the next study-time level at a time level, with the chapter's price factor.</summary>
    public static BigInteger StudyTimePrice(int classRoomId, int timeLevel)
    {
        if (ClassRoomStudyTime_DataBase.GetPropertyByID(classRoomId, -1) is not { } row) return BigInteger.Zero;
        var coefficient = StudyCostCoefficient(PlayerDataMgr.GetGameChaperId(), timeLevel);
        return GlobeFunction.Multiplication(row.BasicStudyCost + (timeLevel - 1) * row.Increase,
            coefficient * (row.IncreaseRate * (timeLevel - 1) + 1f));
    }

    /// <summary>The chapter's study-time price factor at a time level: the last band whose start the level reached.</summary>
    public static float StudyCostCoefficient(int chapter, int level)
    {
        var constants = AppConst_Data.DataArray;
        var (bands, factors) = chapter switch
        {
            1 => (constants.ClassGradleArr1, constants.ClassCoeffiArr1),
            2 => (constants.ClassGradleArr2, constants.ClassCoeffiArr2),
            3 => (constants.ClassGradleArr3, constants.ClassCoeffiArr3),
            4 => (constants.ClassGradleArr4, constants.ClassCoeffiArr4),
            _ => ([], []),
        };
        for (var j = bands.Length - 1; j >= 0; j--)
            if (level >= bands[j] && j < factors.Length) return factors[j];
        return 1f;
    }

    /// <summary>The levels of a classroom kind's time track: the level at which the lesson reaches its floor.</summary>
    public static int StudyTrackLevels(int classRoomId) =>
        ClassRoomStudyTime_DataBase.GetPropertyByID(classRoomId, -1) is { } row ? TimeTracks.StudyMaxLevel(row.StudyTime, row.ReduceTime, row.LimitTime) : 0;

    /// <summary>A classroom built on a plot for its price: false, and nothing paid, when the gold is short.</summary>
    public bool TryBuildClassRoom(int plot, int classRoomId) =>
        PlayerDataMgr.TrySpendGold(ClassRoomBasic_DataBase.GetPropertyByID(classRoomId, -1)?.CostGold ?? 0,
            () => UnLockClassRoom(plot, classRoomId));

    /// <summary>The next level of the open classroom, for its price.</summary>
    public bool TryUpgradeLevel(int b, int c)
    {
        var level = PlayerDataMgr.GetClassRoomData(b, -1, 0)?.classRoomLev ?? 0;
        if (!PlayerDataMgr.TrySpendGold(LevelPrice(c, level))) return false;
        UpgradeClassRoom(b, c);
        return true;
    }

    /// <summary>The next seat of the open classroom, for its price.</summary>
    public bool TryAddSeat(int b, int c)
    {
        var seats = PlayerDataMgr.GetClassRoomData(b, -1, 0)?.unLockSitCount ?? 0;
        if (!PlayerDataMgr.TrySpendGold(SeatPrice(c, seats))) return false;
        UnlockClassRoomSit(b, c);
        return true;
    }

    /// <summary>
    /// The next study-time level, for its price. The time track pays its school stars: one credit for each quarter
    /// mark passed and one for reaching the track's end. Levels bought past the end (faster teachers or pets keep the
    /// screen selling them) are not steps of the track and credit nothing more.
    /// </summary>
    public bool TryUpgradeStudyTime(int b, int c)
    {
        var level = PlayerDataMgr.GetClassRoomData(b, -1, 0)?.classRoomServerTimeLev ?? 0;
        if (!PlayerDataMgr.TrySpendGold(StudyTimePrice(c, level), () => UpgradeStudyTime(b, 1))) return false;
        var bought = level + 1;
        var track = StudyTrackLevels(c);
        var stars = ClassRoomBasic_DataBase.GetPropertyByID(c, -1)?.UpTimeAddStar ?? 0;
        if (bought < track)
        {
            if (TimeTracks.ServiceStarMark(bought, track) is >= 1 and <= 3) PlayerDataMgr.SetSchoolStar(stars, -1);
        }
        else if (bought == track)
        {
            PlayerDataMgr.SetSchoolStar(stars, -1);
            if (GlobeFunction.CheckClassRoom()) GlobeFunction.CheckBuildRote();
        }
        return true;
    }

    /// <summary>
    /// A course skill's second bonus, bought once for magic stone: the device counts the bonuses bought, the
    /// skill opens and the combat power of the magician it favours is worked out again.
    /// </summary>
    public bool TryBuySecondBonus(SkillCourse_PropertyBase skill)
    {
        if (skill.AddCapacityWizardID == 0 || PlayerDataMgr.GetClassRoomSkillIsUnlock(skill.CourseID, -1)) return false;
        if (!PlayerDataMgr.TrySpendMagicStone(skill.unlockSkill2NeedJewel)) return false;
        var count = PlayerPrefs.GetInt(CourseSkillNumKey, -1);
        count = count == -1 ? 1 : count + 1;
        PlayerPrefs.SetInt(CourseSkillNumKey, count);
        SDKManager.SendEvent(E_EventAnalysis.diamond_skill, "skill_num", count.ToString(CultureInfo.InvariantCulture));
        PlayerDataMgr.ClassRoomSkillUnlock(skill.CourseID, -1);
        PlayerDataMgr.GetHaveWizardGuide(skill.AddCapacityWizardID)?.ComputeConbatPower();
        return true;
    }
}
