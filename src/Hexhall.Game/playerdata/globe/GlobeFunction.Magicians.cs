using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.Staff;

namespace Hexhall.PlayerRecords;

/// <summary>What one opened skill course of a classroom gives magicians.</summary>
public record struct CourseSkillBonus(int WizardId, int PromoteSucBonus, int MagicValueBonus, int AddWizardID,
    int AddCapacityWizardID, int AddWorperCapacityProb);

/// <summary>The hub's magician totals: teachers' stats, classroom courses and relics, the school's combat figure and the save rebuild.</summary>
public partial class GlobeFunction
{
    /// <summary>Working list of the chapter-4 magician pick; nothing fills it.</summary>
    public static List<int> wizardIDArray_Chpater4 = new();

    public int wizardIDArray_Lenth_Chpater4;

    /// <summary>The magic the drawn teachers of every chapter add, per stat (attack, defense, life, blessing).</summary>
    public static List<int> GetTeachersAllCombatPower()
    {
        var totals = new List<int> { 0, 0, 0, 0 };
        if (PlayerDataMgr.g_playerData?.GachaData?.teacher_data is not { } byChapter)
            return totals;
        foreach (var (chapterID, teachers) in byChapter)
        {
            if (teachers is null)
                continue;
            foreach (var teacher in teachers)
            {
                var (stat, amount) = teacher.GetTeacherCombatPower(chapterID);
                if (stat >= 0 && stat < totals.Count)
                    totals[stat] += amount;
            }
        }
        return totals;
    }

    /// <summary>One bonus per skill course opened in the current chapter's classrooms.</summary>
    public static List<CourseSkillBonus> GetSkillCourseBonus()
    {
        var list = new List<CourseSkillBonus>();
        AddCourseBonuses(PlayerDataMgr.GetGameChaperId(), list);
        return list;
    }

    /// <summary>The same over every chapter of the save, chapter by chapter.</summary>
    public static List<CourseSkillBonus> GetAllChpaterSkillCourseBonus()
    {
        var list = new List<CourseSkillBonus>();
        if (PlayerDataMgr.g_playerData?.chapterDic is { } chapters)
        {
            foreach (var chapterID in chapters.Keys)
                AddCourseBonuses(chapterID, list);
        }
        return list;
    }

    private static void AddCourseBonuses(int chapterID, List<CourseSkillBonus> list)
    {
        var rooms = PlayerDataMgr.FindChapter(chapterID)?.classRoomSaveDic;
        if (rooms is null)
            return;
        foreach (var room in rooms.Values)
        {
            var opened = room.OpenSkillTuple;
            if (opened is null)
                continue;
            int[]? courses = null;
            for (var i = 0; i < opened.Length; i++)
            {
                if (!opened[i])
                    continue;
                courses ??= ClassRoomBasic_DataBase.GetPropertyByID(room.classRoomID, chapterID)?.UnlockSkill;
                if (courses is null || i >= courses.Length)
                    continue;
                var course = SkillCourse_DataBase.GetPropertyByID(courses[i], chapterID);
                if (course is null)
                    continue;
                var second = PlayerDataMgr.GetClassRoomSkillIsUnlock(courses[i], chapterID) ? course.AddWorperCapacityProb : 0;
                list.Add(new CourseSkillBonus(course.AddWizardID, course.AddSuccRate, course.AddWizardValue, course.AddWizardID,
                    course.AddCapacityWizardID, second));
            }
        }
    }

    /// <summary>The current chapter's course bonuses that favour one magician, summed.</summary>
    public static CourseSkillBonus GetSkillCourseBonus(int wizardID) => SumFor(GetSkillCourseBonus(), wizardID);

    /// <summary>Every chapter's course bonuses that favour one magician, summed.</summary>
    public static CourseSkillBonus GetAllChaperSkillCourseBonus(int wizardID) => SumFor(GetAllChpaterSkillCourseBonus(), wizardID);

    private static CourseSkillBonus SumFor(List<CourseSkillBonus> bonuses, int wizardID)
    {
        var named = false;
        int promote = 0, magic = 0;
        foreach (var bonus in bonuses)
        {
            if (bonus.WizardId != wizardID)
                continue;
            named = true;
            promote += bonus.PromoteSucBonus;
            magic += bonus.MagicValueBonus;
        }
        return new CourseSkillBonus(named ? wizardID : 0, promote, magic, 0, 0, 0);
    }

    /// <summary>
    /// The school's combat figure reported to analytics: magicians and teachers, multiplied by the
    /// courses' summed magic value once that passes 1.
    /// </summary>
    public static int GetTotalCombat()
    {
        var power = 0;
        if (PlayerDataMgr.g_playerData?.haveWizardGuideDic is { } magicians)
        {
            foreach (var magician in magicians.Values)
                power += magician.GetConbatPower();
        }
        foreach (var teacher in GetTeachersAllCombatPower())
            power += teacher;
        var multiplier = 0;
        foreach (var bonus in GetAllChpaterSkillCourseBonus())
            multiplier += bonus.MagicValueBonus;
        return power * (multiplier > 1 ? multiplier : 1);
    }

    /// <summary>What the open relics of every chapter's classrooms add to one magician's promotion chance.</summary>
    public static float GetClassroomRelicWizardAddProb(int wizardID)
    {
        var total = 0f;
        if (PlayerDataMgr.g_playerData?.chapterDic is not { } chapters)
            return total;
        foreach (var (chapterID, chapter) in chapters)
        {
            if (chapter.classRoomSaveDic is null)
                continue;
            foreach (var room in chapter.classRoomSaveDic.Values)
            {
                if (!room.IsOpenMagicRelic)
                    continue;
                var relicID = ClassRoomBasic_DataBase.GetPropertyByID(room.classRoomID, chapterID)?.Artifact;
                var skill = relicID is null ? null : Artifact_DataBase.GetPropertyByID(relicID.Value, chapterID)?.ArtSecSkill;
                if (skill is { Length: >= 3 } && skill[0] == 3 && skill[2] == wizardID)
                    total += skill[1];
            }
        }
        return total;
    }

    /// <summary>A magician for chapter 4; with nothing in the pick list, always 10006.</summary>
    public int GetWizardID_Chapter4()
    {
        var count = Math.Min(wizardIDArray_Lenth_Chpater4, wizardIDArray_Chpater4.Count);
        if (wizardIDArray_Lenth_Chpater4 <= 0 || count <= 0)
            return 10006;
        return wizardIDArray_Chpater4[GameRandom.Shared.Index(count)];
    }

    /// <summary>
    /// Rebuilds every magician's growth from its first level: the levels are replayed in quiet
    /// steps, with a star-up at each tenth level below the magician's own, then its experience and
    /// equipment are put back.
    /// </summary>
    public static void ChackMaigicianCombatPower(PlayerData data)
    {
        if (data.haveWizardGuideDic is not { } magicians)
            return;
        foreach (var magician in magicians.Values)
        {
            var guide = WizardGuide_DataBase.GetPropertyByID(magician.id);
            if (guide is null)
                continue;
            var level = magician.level;
            var exp = magician.curExp;
            var gem = magician.GemIndex;
            var weapon = magician.weaponIndex;

            magician.StarLevel = 0;
            magician.level = 1;
            magician.curExp = 0;
            magician.conbatPower = 0;
            magician.GemIndex = -1;
            magician.weaponIndex = -1;
            magician.upNeedExp = (int)(PetManager.GetPetAddRate(PetAddType.LvUpExp) * guide.UpgradeExp);
            magician.AttackMagic = guide.AttackMagic;
            magician.DefenseMagic = guide.DefenseMagic;
            magician.LifeMagic = guide.TreatmentMagic;
            magician.BlessingMagic = guide.BlessingMagic;
            magician.UpgradeLevel(true);

            var starredAt = 0;
            var replaying = true;
            while (replaying && magician.level < level)
            {
                while (magician.level < level && !(magician.level % 10 == 0 && magician.level != starredAt))
                {
                    if (!PlayerDataMgr.ExperienceStep(magician, notify: false))
                    {
                        replaying = false;
                        break;
                    }
                }
                if (!replaying || magician.level >= level)
                    break;
                PlayerDataMgr.QuietStarUp(magician);
                starredAt = magician.level;
            }

            magician.curExp = exp;
            if (gem < (data.gemSaveList?.Count ?? 0))
                magician.GemIndex = gem;
            if (weapon < (data.weaponSaveList?.Count ?? 0))
                magician.weaponIndex = weapon;
            magician.ComputeConbatPower();
        }
    }
}
