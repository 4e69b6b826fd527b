namespace Hexhall;

/// <summary>What an event that may prompt a store review is.</summary>
public enum RevieCheckType
{
    CanTing = 1,
    Class = 2,
    CrawlTower = 3,
    Guide = 4,
    Explore = 5,
    WazidLevUp = 6,
}

/// <summary>One opened skill course's bonus to a magician.</summary>
public record struct CourseSkillBonus(int WizardId, int PromoteSucBonus, int MagicValueBonus, int AddWizardID,
    int AddCapacityWizardID, int AddWorperCapacityProb);

// Stand-ins for hub operations until the hub lands: no kind is reported complete, no course is
// opened and no review is prompted.
public partial class GlobeFunction
{
    public static bool CheckShopRoom() => false;

    public static void CheckBuildRote() { }

    public static List<CourseSkillBonus> GetSkillCourseBonus() => new();

    public static List<CourseSkillBonus> GetAllChpaterSkillCourseBonus() => new();

    public void CheckReview(RevieCheckType type, int value) { }
}
