using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.Progression;
using Hexhall.Staff;

namespace Hexhall.PlayerRecords;

// Achievements, the fountain, the magic tree, the tech-tree fruits and the office's teachers.
public partial class PlayerDataMgr
{
    // ---- achievements ----

    public static OrderedDictionary<int, AchievementSave>? GetAchievementDic(int chapterID)
    {
        if (FindChapter(chapterID, "未获取成就数据") is not { } chapter) return null;
        return chapter.achievementProgerDic;
    }

    /// <summary>
    /// Raises an achievement's progress to a value (never lowers it); a negative value is stored as given and
    /// marks the achievement claimed. A claimed achievement stays claimed: raising its count again would let
    /// its reward be claimed a second time.
    /// </summary>
    public static void SetAchievementToValue(int index, int value, int chapterID)
    {
        if (GetAchievementDic(chapterID) is not { } achievements) return;
        if (achievements.TryGetValue(index, out var entry))
        {
            if (value < 0)
            {
                entry.count = value;
                entry.index = index;
            }
            else if (!IsClaimed(entry))
                entry.count = Math.Max(entry.count, value);
        }
        InFormUIPanel(index);
    }

    /// <summary>Adds progress to an achievement not yet claimed.</summary>
    public static void AddAchievementCount(int index, int add, int chapterID)
    {
        if (GetAchievementDic(chapterID) is not { } achievements) return;
        if (achievements.TryGetValue(index, out var entry) && !IsClaimed(entry)) entry.count += add;
        InFormUIPanel(index);
    }

    private static bool IsClaimed(AchievementSave entry) => entry.count < 0;

    public static void AddAchievementCount_One(int index, int chapterID) => AddAchievementCount(index, 1, chapterID);

    /// <summary>Adds progress to every achievement of a kind not yet claimed; the screen is not told.</summary>
    public static void SetAchievemenyCount_ToEnum(EAchievemId _enum, int _add, int chapterID)
    {
        if (GetAchievementDic(chapterID) is not { } achievements) return;
        foreach (var entry in achievements.Values)
            if (entry.achId == (int)_enum && !IsClaimed(entry)) entry.count += _add;
    }

    /// <summary>Lets the achievement screen, while it is shown, refresh one item.</summary>
    public static void InFormUIPanel(int index) => ScreenNotices.AchievementProgressed.Invoke(index);

    // ---- fountain and magic tree ----

    // A missing record is logged at every access that wanted it, as the tech tree's look-up does.
    private static FountainSave? Fountain()
    {
        var fountain = g_playerData?.fountainSave;
        if (fountain is null) LogError("未获取 数据");
        return fountain;
    }

    private static MagicTreeSave? MagicTree()
    {
        var tree = g_playerData?.magicTreeSave;
        if (tree is null) LogError("未获取 数据");
        return tree;
    }

    public static int GetFountainLevel() => Fountain()?.level ?? 0;

    public static void SetFountainLevel(int _level)
    {
        if (Fountain() is { } fountain) fountain.level = _level;
    }

    public static DateTime GetLastFountainTime() => Fountain()?.LastFountainTime ?? TimeHelp.GetNowTime();

    public static void SetLastFountainTime()
    {
        if (Fountain() is { } fountain) fountain.LastFountainTime = TimeHelp.GetNowTime();
    }

    public static DateTime GetMagicTreeTime() => MagicTree()?.LastFountainTime ?? TimeHelp.GetNowTime();

    public static void SetMagicTreeLevel(int _level)
    {
        if (MagicTree() is { } tree) tree.level = _level;
    }

    public static void SetLastMagicTreeTime()
    {
        if (MagicTree() is { } tree) tree.LastFountainTime = TimeHelp.GetNowTime();
    }

    // ---- tech tree ----

    private static OrderedDictionary<int, TechTreeSave>? FruitDic(string message = "未获取科技树数据")
    {
        var fruits = g_playerData?.TechTreeFruitDic;
        if (fruits is null) LogError(message);
        return fruits;
    }

    public static OrderedDictionary<int, TechTreeSave>? GetAllFruitDic() => FruitDic();

    public static TechTreeSave? GetFruitSave(int fruitId) =>
        FruitDic() is { } fruits && fruits.TryGetValue(fruitId, out var fruit) ? fruit : null;

    public static TechTreeSave? GetFruitSave_toFruitID(int fruitId)
    {
        if (FruitDic() is not { } fruits) return null;
        foreach (var fruit in fruits.Values)
            if (fruit.truitId == fruitId) return fruit;
        return null;
    }

    public static int GetTechTreeLevel() => g_playerData?.TechTreeLevel ?? 0;

    public static void SetTechTreeLevel(int level)
    {
        if (g_playerData is not null) g_playerData.TechTreeLevel = level;
    }

    /// <summary>Puts a fruit on its place of the tree and lets its skills count; a taken place keeps its fruit.</summary>
    public static void AddFruit(TechTreeSave fruitSave)
    {
        if (FruitDic() is not { } fruits) return;
        if (fruits.ContainsKey(fruitSave.truitId))
        {
            LogError("当前位置已存在果实:" + Text(fruitSave.truitId));
            return;
        }
        fruits.Add(fruitSave.truitId, fruitSave);
        fruitSave.SynchronizeToSave();
    }

    public static void UpgradeFruit(int treePosId)
    {
        if (FruitDic() is not { } fruits) return;
        if (!fruits.TryGetValue(treePosId, out var fruit))
        {
            LogError("当前位置没有果实:" + Text(treePosId));
            return;
        }
        fruit.TruitLevl++;
        fruit.CompcutSkill();
        fruit.SynchronizeToSave();
    }

    public static void DestroyAllFruit()
    {
        if (FruitDic("未获取科技树数据:") is not { } fruits) return;
        fruits.Clear();
        FruitSkillMgr.Instance.DestroyAllFruitSkill();
    }

    public static FruitLevelData_PropertyBase? GetFruitLevelData(int id, int level)
    {
        if (FruitLevelData_DataBase.GetArray(0) is { } rows)
            foreach (var row in rows)
                if (row.ID == id && row.level == level) return row;
        LogError("未获取到果实等级表数据:" + Text(id) + "_" + Text(level));
        return null;
    }

    /// <summary>
    /// Turns a level row's three effect arrays into effect lists: one value is one effect for every
    /// function (-1); 2k values are k function ids followed by their k values.
    /// </summary>
    public static List<FruitSikllEffect>[] CompcutSkill(float[]? skill1Effect, float[]? skill2Effect, float[]? skill3Effect) =>
        [KeyedBonuses.FromRow(skill1Effect), KeyedBonuses.FromRow(skill2Effect), KeyedBonuses.FromRow(skill3Effect)];

    // ---- teachers (the chapter's office 1) ----

    private static OfficeRoomSave? FirstOffice(PlayerData.Chapter chapter) => Record(chapter.officeRoomSaveDic, 1);

    public static OrderedDictionary<int, TeachersSave>? GeAllUnlockTeacherSave(int chapterID)
    {
        var chapter = FindChapter(chapterID);
        if (chapter is null)
        {
            LogError("未找到办公室数据+" + Text(chapterID));
            return null;
        }
        return FirstOffice(chapter)?.teacherDic;
    }

    public static TeachersSave? GetUnlockTeacherSave(int teacherId, int chapterID)
    {
        var chapter = FindChapter(chapterID);
        return chapter is not null ? Record(FirstOffice(chapter)?.teacherDic, teacherId) : null;
    }

    /// <summary>Recruits a teacher into office 1, creating the office when the chapter has none.</summary>
    public static void SetTeacherToDic(int teacherId, int chapterID)
    {
        var chapter = FindChapter(chapterID);
        if (chapter is null)
        {
            LogError("未找到办公室数据+" + Text(chapterID));
            return;
        }
        var offices = chapter.officeRoomSaveDic ??= new OrderedDictionary<int, OfficeRoomSave>();
        if (offices.Count == 0) offices.Add(1, new OfficeRoomSave());
        if (FirstOffice(chapter) is not { } office) return;
        if (office.teacherDic.ContainsKey(teacherId))
        {
            LogError("已存在这个老师");
            return;
        }
        var teacher = new TeachersSave(teacherId);
        office.teacherDic.Add(teacherId, teacher);
        teacher.CompcutSkill();
        AvatarMgr.Instance.UnlockAvatar(AvatarType.AP_Teacher, teacherId, -1);
    }

    /// <summary>Raises a teacher a level; past the table's maximum it is logged and kept (the save repair brings it back).</summary>
    public static void UpgradeTeacherLevel(int teacherId, int chapterID)
    {
        var chapter = FindChapter(chapterID);
        if (chapter is null)
        {
            LogError("未找到办公室数据+" + Text(chapterID));
            return;
        }
        if (Record(FirstOffice(chapter)?.teacherDic, teacherId) is not { } teacher)
        {
            LogError("还没有解锁该教师:" + Text(teacherId));
            return;
        }
        teacher.level++;
        var max = Teachers_DataBase.GetPropertyByIndex(teacherId - 1, CurrentChapter)?.maxLevel;
        if (max is { } m && teacher.level > m)
            LogError("等级已满:" + Text(teacher.level) + ":" + Text(teacherId));
        teacher.CompcutSkill();
    }

    public static void DestroyTeacher(int teacherId, int chapterID)
    {
        var chapter = FindChapter(chapterID);
        if (chapter is null)
        {
            LogError("未找到办公室数据+" + Text(chapterID));
            return;
        }
        var teachers = FirstOffice(chapter)?.teacherDic;
        if (teachers is null || !teachers.Remove(teacherId))
            LogError("还没有解锁该教师:" + Text(teacherId));
    }

    public static void BeFocusedToTeacher(int _teacherID, bool _isFocused, int chapterID)
    {
        var teacher = GetUnlockTeacherSave(_teacherID, chapterID);
        if (teacher is null)
        {
            LogError("没有获取到老师");
            return;
        }
        teacher.isFocused = _isFocused;
    }

    /// <summary>A teacher's level row; a level below 1 reads as 1 and one at or past the maximum as the maximum.</summary>
    public static TeacherLevel_PropertyBase? GetTeacherLevData(int teacherID, int level, int chapterID)
    {
        if (level <= 0) level = 1;
        var max = Teachers_DataBase.GetPropertyByIndex(teacherID - 1, chapterID)?.maxLevel;
        if (max is { } m && level >= m) level = m;
        if (TeacherLevel_DataBase.GetArray(0, chapterID) is { } rows)
            foreach (var row in rows)
                if (row.id == teacherID && row.level == level) return row;
        LogError("未找到教师等级数据" + Text(teacherID) + "," + Text(level));
        return null;
    }

    public static ClassRoomBasic_PropertyBase? GetTeacherClassRoonBasic(int _teacherID)
    {
        if (ClassRoomBasic_DataBase.GetArray(0, CurrentChapter) is { } rows)
            foreach (var row in rows)
                if (row.TeacherID == _teacherID) return row;
        return null;
    }
}
