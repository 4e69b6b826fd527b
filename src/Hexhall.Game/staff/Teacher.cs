using Hexhall.Config;

namespace Hexhall.PlayerRecords;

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

    /// <summary>The card's row in the current chapter's teacher table (the row of id n is at n - 1).</summary>
    public Teachers_PropertyBase? teacher_property => Teachers_DataBase.GetPropertyByIndex(id - 1, PlayerDataMgr.GetGameChaperId());

    /// <summary>The card's level row at its level, a card not yet recruited reading as level 1.</summary>
    public TeacherLevel_PropertyBase? teacherLevel_PropertyBase => PlayerDataMgr.GetTeacherLevData(id, Math.Max(level, 1), PlayerDataMgr.GetGameChaperId());

    /// <summary>Cards needed for the next step: recruiting for a card at level 0, else the next level.</summary>
    public int CardsNeeded() => level <= 0 ? teacher_property?.RecruitGold ?? 0 : teacherLevel_PropertyBase?.UpStarJewel ?? 0;

    /// <summary>
    /// The card's red tip, shown while it can be acted on once its classroom is open: a recruited card that can
    /// level up with its cards and the school's magic fruit, or a card with enough cards to be recruited.
    /// </summary>
    public bool IsRedTips()
    {
        if (PlayerDataMgr.GetTeacherClassRoonBasic(id) is not { } basic) return false;
        if (PlayerDataMgr.GetClassRoomData_ToRoomId(basic.ClassRoomID, -1, 0) is not { roomState: RoomState.Open }) return false;
        if (!isActivation) return num >= (teacher_property?.RecruitGold ?? int.MaxValue);
        var row = teacherLevel_PropertyBase;
        return row is not null && level < (teacher_property?.maxLevel ?? 0) && num >= row.UpStarJewel && PlayerDataMgr.GetMagicFruit() >= row.fruit;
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
