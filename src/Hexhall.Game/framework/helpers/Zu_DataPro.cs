using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Framework;

/// <summary>
/// Classroom and promotion questions over the save and the tables: a classroom's record, the
/// course skills its level has opened, a magician's promotion bonus, and a hired teacher's level.
/// A chapter id of −1 means the current chapter.
/// </summary>
public static partial class Zu_DataPro
{
    private static PlayerData.Chapter? ChapterOf(int chapterID)
    {
        var data = PlayerDataMgr.g_playerData;
        if (data?.chapterDic is null) return null;
        return data.chapterDic.TryGetValue(chapterID == -1 ? data.curChapterID : chapterID, out var c) ? c : null;
    }

    /// <summary>The record stored under that key in the chapter's classrooms (they are keyed by slot); null, with a message, when missing.</summary>
    public static ClassRoomSave? Zu_GetClassRoomData(int _classRoomID, int chapterID)
    {
        if (ChapterOf(chapterID)?.classRoomSaveDic is { } rooms && rooms.TryGetValue(_classRoomID, out var room)) return room;
        Log.Error("未找到教室");
        return null;
    }

    /// <summary>The course skills the level of the record under that key has opened, in the classroom row's order.</summary>
    public static List<int> Zu_GetClassRoomUnlockSkill(int _classRoomID, int chapterID)
    {
        var record = Zu_GetClassRoomData(_classRoomID, chapterID);
        return record is null ? new List<int>() : UnlockedSkills(record);
    }

    /// <summary>The course skills a classroom's own level has opened: entry k of UnlockSkill once the level reaches entry k of TriggerSkillStage.</summary>
    public static List<int> UnlockedSkills(ClassRoomSave record)
    {
        var skills = new List<int>();
        var row = ClassRoomBasic_DataBase.GetPropertyByID(record.classRoomID, -1);
        if (row is null) return skills;
        var n = Math.Min(row.TriggerSkillStage.Length, row.UnlockSkill.Length);
        for (var i = 0; i < n; i++)
            if (record.classRoomLev >= row.TriggerSkillStage[i]) skills.Add(row.UnlockSkill[i]);
        return skills;
    }

    /// <summary>The success rate the classroom's opened courses of one kind add.</summary>
    public static int GetClassRoomrob(int _classRoomID, SkillType _skillType, int chapterID)
    {
        var sum = 0;
        foreach (var skill in Zu_GetClassRoomUnlockSkill(_classRoomID, chapterID))
        {
            if (skill == 0) continue;
            if (SkillCourse_DataBase.GetPropertyByID(skill, -1) is { } row && row.BonusType == (int)_skillType) sum += row.AddSuccRate;
        }
        return sum;
    }

    /// <summary>
    /// What the chapter's classrooms' opened courses add to a magician's promotion chance. Each
    /// classroom's courses come from its own record: looking them up by classroom id would read
    /// another slot's level wherever a slot holds a classroom of another number.
    /// </summary>
    public static float Zu_GetClassRoomProb(int _magicianID, int chapterID)
    {
        if (ChapterOf(chapterID)?.classRoomSaveDic is not { } rooms) return 0f;
        var sum = 0f;
        foreach (var room in rooms.Values)
            foreach (var skill in UnlockedSkills(room))
                if (SkillCourse_DataBase.GetPropertyByID(skill, chapterID) is { } row && row.AddWizardID == _magicianID) sum += row.AddSuccRate;
        return sum;
    }

    /// <summary>What the chapter's opened relics add to a magician's promotion chance.</summary>
    public static float Zu_GetArtifactProb(int _magicianID, int chapterID)
    {
        if (ChapterOf(chapterID)?.classRoomSaveDic is not { } rooms) return 0f;
        var sum = 0f;
        foreach (var room in rooms.Values)
        {
            if (!room.IsOpenMagicRelic) continue;
            if (ClassRoomBasic_DataBase.GetPropertyByID(room.classRoomID, -1) is not { } row) continue;
            var skill = Artifact_DataBase.GetPropertyByID(row.Artifact, -1)?.ArtSecSkill;
            if (skill is { Length: >= 3 } && skill[0] == 3 && skill[2] == _magicianID) sum += skill[1];
        }
        return sum;
    }

    /// <summary>What the chapter's activated teacher cards add to a magician's promotion chance.</summary>
    public static float Zu_GetTeachersProb(int _magicianID, int chapterID)
    {
        var data = PlayerDataMgr.g_playerData;
        if (data?.GachaData?.teacher_data is not { } cards) return 0f;
        var chapter = chapterID == -1 ? data.curChapterID : chapterID;
        if (!cards.TryGetValue(chapter, out var teachers)) return 0f;
        var sum = 0f;
        foreach (var teacher in teachers)
        {
            if (!teacher.isActivation) continue;
            var rate = PlayerDataMgr.GetTeacherLevData(teacher.id, teacher.level, chapter)?.AdRate;
            if (rate is { Length: >= 2 } && (int)rate[0] == _magicianID) sum += rate[1];
        }
        return sum;
    }

    /// <summary>What the grown fruits of the tech tree add to every magician's promotion chance.</summary>
    public static float Zu_GetFruitTtyProb()
    {
        var sum = 0f;
        foreach (var fruit in TechTreeFruit_DataBase.GetArray(0))
        {
            if (fruit.Effect.Length == 0 || fruit.Effect[0] != 2) continue;
            if (PlayerDataMgr.GetFruitSave_toFruitID(fruit.ID) is not { TruitLevl: > 0 } save) continue;
            if (PlayerDataMgr.GetFruitLevelData(fruit.ID, save.TruitLevl)?.Skill1Effect is { Length: > 0 } effect) sum += effect[0];
        }
        return sum;
    }

    /// <summary>A magician's promotion bonus in percent, from the four sources of the current chapter, within 0 to 100.</summary>
    public static float GetPromoteProb(int _magicianID, float _baseProb)
    {
        var sum = Zu_GetClassRoomProb(_magicianID, -1) + Zu_GetArtifactProb(_magicianID, -1)
            + Zu_GetTeachersProb(_magicianID, -1) + Zu_GetFruitTtyProb();
        return Math.Clamp(sum, 0f, 100f);
    }

    /// <summary>Sets a hired teacher's level (a level past the table's maximum is kept, with a message) and recomputes its skills.</summary>
    public static void SetTeacherLevel(int teacherId, int level, int chapterID)
    {
        var chapter = ChapterOf(chapterID);
        if (chapter is null)
        {
            Log.Error("未找到办公室数据+" + chapterID);
            return;
        }
        TeachersSave? teacher = null;
        if (chapter.officeRoomSaveDic is { } offices && offices.TryGetValue(1, out var office) && office.teacherDic is { } teachers)
            teachers.TryGetValue(teacherId, out teacher);
        if (teacher is null)
        {
            Log.Error("还没有解锁该教师:" + teacherId);
            return;
        }
        teacher.level = level;
        if (Teachers_DataBase.GetPropertyByIndex(teacherId - 1, -1) is { } row && row.maxLevel < level)
            Log.Error("等级已满:" + level + ":" + teacherId);
        teacher.CompcutSkill();
    }
}
