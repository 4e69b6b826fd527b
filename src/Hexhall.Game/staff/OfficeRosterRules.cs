using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Staff;

/// <summary>
/// The office roster's own prices, apart from the teacher cards: a teacher is hired for gold once the school has the
/// stars and its classroom stands, and raised a level for magic stones once its classroom is far enough. It works on
/// the office's records only; the cards are untouched.
/// </summary>
public static class OfficeRosterRules
{
    /// <summary>Hires teacher <paramref name="teacherId"/> for its gold price; false (nothing spent) when the gold falls short.</summary>
    public static bool Hire(int teacherId)
    {
        var row = Teachers_DataBase.GetPropertyByID(teacherId, -1);
        if (row is null || PlayerDataMgr.GetUnlockTeacherSave(teacherId, -1) is not null) return false;
        if (!PlayerDataMgr.TrySpendGold(row.RecruitGold)) return false;
        PlayerDataMgr.SetTeacherToDic(teacherId, -1);
        return true;
    }

    /// <summary>Raises a hired teacher one level for the level row's gem price; false (nothing spent) without the gems.</summary>
    public static bool Upgrade(int teacherId)
    {
        if (PlayerDataMgr.GetUnlockTeacherSave(teacherId, -1) is not { } record) return false;
        if (PlayerDataMgr.GetTeacherLevData(teacherId, record.level, -1) is not { } row) return false;
        if (!PlayerDataMgr.TrySpendMagicStone(row.UpStarJewel)) return false;
        PlayerDataMgr.UpgradeTeacherLevel(teacherId, -1);
        var max = Teachers_DataBase.GetPropertyByID(teacherId, -1)?.maxLevel ?? 0;
        TeacherCardRules.AfterLevelUp(record.level >= max);
        return true;
    }
}
