namespace Hexhall.PlayerData;

using Hexhall.Config;

public partial class Teacher
{
    /// <summary>
    /// The magic stat this teacher raises (0 attack, 1 defense, 2 life, 3 blessing) and by how much,
    /// from its level row; nothing for a teacher not yet activated.
    /// </summary>
    public (int, int) GetTeacherCombatPower(int chapterID)
    {
        if (!isActivation)
            return (0, 0);
        var rows = TeacherLevel_DataBase.GetArray(0, chapterID);
        var row = rows is null ? null : Array.Find(rows, r => r.id == id && r.level == level);
        if (row?.BonusAtt is not { Length: >= 2 } bonus)
            return (0, 0);
        return ((int)bonus[0] - 1, (int)bonus[1]);
    }

    /// <summary>
    /// Whether this teacher keeps the students of its classroom awake: once recruited, when its level row can break
    /// naps at all (isbreak not -1) and from the level its fourth attribute slot unlocks at.
    /// </summary>
    public bool isNotNap()
    {
        if (!isActivation) return false;
        var chapter = PlayerDataMgr.GetGameChaperId();
        if (PlayerDataMgr.GetTeacherLevData(id, Math.Max(level, 1), chapter) is not { isbreak: not -1 }) return false;
        var unlock = Teachers_DataBase.GetPropertyByIndex(id - 1, chapter)?.Skill1UnlockLevel;
        return unlock is { Length: >= 4 } && level >= unlock[3];
    }
}
