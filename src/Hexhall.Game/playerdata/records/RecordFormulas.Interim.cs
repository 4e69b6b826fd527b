/*
 * Gives the save records methods that set starting values without reading a configuration table.
 * Many bodies are empty, so calling them leaves the record as it was; the others write constants,
 * arguments, the clock or the record's own fields. The shop initialisers set the levels first and
 * call the cost methods last.
 */
using System.Numerics;

namespace Hexhall;

// Table-free parts of the record formulas. The parts that read the configuration tables are added
// as the table families arrive; until then a new record holds the values it can hold without them.

public partial class TeachersSave
{
    public void CompcutSkill() => SynchronizeToSave();
    public void SynchronizeToSave() { }
}

public partial class PromoteSave
{
    private void FillFromStationRow() { }
    public void SetFee_Count() { }
    public void SetExp_Count(int chapterID) { _ = chapterID; }
    public void SetService_Time() { }
    /// <summary>
    /// The count is the level itself: Recruit_lv 3 stores 3.
    /// </summary>
    public void SetRecruit_Count() => Recruit_Count = Recruit_lv;
    public void SetPromoteMagician() { }
}

public partial class TrainingSave
{
    public void Init()
    {
        ComputeCurseExamTime();
        ComputeInComeCount();
        ComputeExpAward();
    }

    public void ComputeCurseExamTime() { }
    public void ComputeInComeCount() { }
    public void ComputeExpAward() { }
    /// <summary>
    /// Writes 0 to the field as well as returning it, so asking for the rate discards a stored one.
    /// </summary>
    public float GetCurseExamRate() => CurseExamRate = 0;
    public float GetFlighitExamRate() => FlighitExamRate = 0;
}

public partial class LibraryRoomSave
{
    public void ComputeIncome() { }
    public void ComputeServerTime() { }
}

public partial class ShopRoomSave
{
    /// <summary>
    /// Starts the slot over at level 1 with stars and saved income at zero, whatever it held.
    /// Props, costs and times keep their values, as the two calls at the end do nothing here.
    /// </summary>
    public void InitShopRoomData(int _roomId)
    {
        shopRoomID = _roomId;
        level = 1;
        AddSchoolStar = 0;
        serviceLv = 1;
        ClerkLv = 1;
        ShopSavedIncome_new = BigInteger.Zero;
        ComputServiceUpGold();
        ComputClerkUpGold();
    }

    public void ComputServiceUpGold() { }
    public void ComputClerkUpGold() { }
    public void ComputeShopIncome() { }
}

public partial class SpecShopSave
{
    private void AddFirstProp() { }

    public void InitShopRoomData(int _roomId)
    {
        shopRoomID = _roomId;
        level = 1;
        AddSchoolStar = 0;
        serviceLv = 1;
        ClerkLv = 1;
        ShopSavedIncome_new = BigInteger.Zero;
        ComputServiceUpGold();
        ComputClerkUpGold();
    }

    public void ComputServiceUpGold() { }
    public void ComputClerkUpGold() { }
    public void ComputeShopIncome() { }
}

public partial class VendingMachineSave
{
    private static BigInteger FirstPropIncome(int chapter) { _ = chapter; return BigInteger.Zero; }
    public void ComputeShopIncome() { }
}

public partial class TechTreeSave
{
    public void CompcutSkill() { }
    public void SynchronizeToSave() { }
}

public partial class RankingTowerAds
{
    public void Init() => begainTime = DateTime.Now;
}

public partial class AchievementSave
{
    /// <summary>
    /// Turns a zero-based position into a one-based index: 0 is stored as 1.
    /// </summary>
    public AchievementSave(int _index)
    {
        index = _index + 1;
        classRoomId = [];
        shopRoomID = [];
    }
}

public partial class HaveWizardGuideSave
{
    /// <summary>
    /// Both -1 values lie outside the positions of a list, so position 0 stays distinct from the
    /// starting state.
    /// </summary>
    public HaveWizardGuideSave(int _id, int index)
    {
        id = _id;
        level = 1;
        GemIndex = -1;
        curHeadIndex = index;
        NumCount = 1;
        weaponIndex = -1;
    }
}
