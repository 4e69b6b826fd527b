/*
 * Checks how Zu_DataPro adds up a wizard's promotion bonus from classroom courses and open relics.
 * The constructor fixes the current chapter at 1, fills the course, classroom and artifact tables
 * and installs fresh player data. Each bonus test then places classrooms with Slot and compares
 * the sums. Chapter, tables and player data are static state, so Dispose has to undo them.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Framework.Helpers;

public class PromotionBonusTests : EngineTestBase
{
    private const int Wizard = 20001;
    private readonly TableRows _rows = new();
    /// <summary>
    /// Kept from before the constructor overwrites the delegate, so that Dispose can put it back.
    /// </summary>
    private readonly Func<int> _savedChapter = TableChapter.Current;
    private readonly PlayerData _data = new() { curChapterID = 1 };

    public PromotionBonusTests()
    {
        TableChapter.Current = () => 1;
        // The two lists run in parallel: a level of at least TriggerSkillStage[i] opens course
        // UnlockSkill[i]. Classroom 1 opens 11 at level 1, 12 at level 10 and 13 at level 20.
        _rows.Set(
            new ClassRoomBasic_1_Property { ClassRoomID = 1, TriggerSkillStage = [1, 10, 20], UnlockSkill = [11, 12, 13], Artifact = 1 },
            new ClassRoomBasic_1_Property { ClassRoomID = 2, TriggerSkillStage = [5, 15], UnlockSkill = [21, 22], Artifact = 2 },
            new ClassRoomBasic_1_Property { ClassRoomID = 3, TriggerSkillStage = [1], UnlockSkill = [0] });
        // Course 13 names another wizard and has another bonus type, so it must not count for
        // Wizard.
        _rows.Set(
            new SkillCourse_1_Property { CourseID = 11, AddWizardID = Wizard, AddSuccRate = 2, BonusType = 3 },
            new SkillCourse_1_Property { CourseID = 12, AddWizardID = Wizard, AddSuccRate = 3, BonusType = 3 },
            new SkillCourse_1_Property { CourseID = 13, AddWizardID = 99, AddSuccRate = 50, BonusType = 2 },
            new SkillCourse_1_Property { CourseID = 21, AddWizardID = Wizard, AddSuccRate = 7, BonusType = 3 },
            new SkillCourse_1_Property { CourseID = 22, AddWizardID = Wizard, AddSuccRate = 11, BonusType = 3 });
        // The value is the second entry and the wizard the third. The first entry is the kind, and
        // only the relic with 3 counts as a promotion bonus here.
        _rows.Set(
            new Artifact_1_Property { ArtifactID = 1, ArtSecSkill = [3, 4, Wizard] },
            new Artifact_1_Property { ArtifactID = 2, ArtSecSkill = [2, 40, Wizard] });
        // Sets the tech tree table with no rows, so that source cannot add to the expected sums.
        _rows.Set<TechTreeFruit_Property>();
        _data.AddChapter(1);
        PlayerDataMgr.g_playerData = _data;
    }

    public override void Dispose()
    {
        TableChapter.Current = _savedChapter;
        _rows.Dispose();
        PlayerDataMgr.g_playerData = null!;
        base.Dispose();
    }

    /// <summary>
    /// Puts a classroom into a slot of chapter 1, replacing what was there. The chapter must
    /// already exist, which the constructor sees to; the slot dictionary is made on first use.
    /// </summary>
    private void Slot(int slot, int classRoomID, int level, bool relic = false)
    {
        var rooms = _data.chapterDic![1].classRoomSaveDic ??= new();
        rooms[slot] = new ClassRoomSave(classRoomID, RoomState.Open) { classRoomLev = level, IsOpenMagicRelic = relic };
    }

    [Fact]
    public void Each_classroom_counts_the_courses_of_its_own_level()
    {
        // Slot 1 holds classroom 2 at level 15 (both its courses); slot 2 holds classroom 1 at level 1 (its first).
        Slot(1, 2, 15);
        Slot(2, 1, 1);
        Assert.Equal(7 + 11 + 2, Zu_DataPro.Zu_GetClassRoomProb(Wizard, -1));
        // With no relic open, the full bonus equals the course sum of 20.
        Assert.Equal(20f, Zu_DataPro.GetPromoteProb(Wizard, 0f));
    }

    [Fact]
    public void Open_relics_of_the_promotion_kind_add_their_value()
    {
        Slot(1, 1, 1, relic: true);
        Slot(2, 2, 1, relic: true);
        Slot(3, 1, 1, relic: false);
        // Slot 1 gives 4. Slot 2's relic is open but of kind 2, so its 40 is left out, and slot
        // 3's relic is closed.
        Assert.Equal(4f, Zu_DataPro.Zu_GetArtifactProb(Wizard, -1));
    }

    [Fact]
    public void The_bonus_stays_within_a_hundred_and_is_zero_for_a_magician_no_source_names()
    {
        // Twelve classrooms at level 20 give 12 * (7 + 11) = 216, well past the limit of 100.
        for (var slot = 1; slot <= 12; slot++) Slot(slot, 2, 20);
        Assert.Equal(100f, Zu_DataPro.GetPromoteProb(Wizard, 0f));
        Assert.Equal(0f, Zu_DataPro.GetPromoteProb(55555, 0f));
    }

    [Fact]
    public void Unlocked_courses_follow_the_level_in_row_order()
    {
        Slot(1, 1, 10);
        // Level 10 meets the stages 1 and 10 but not 20; a stage equal to the level counts.
        Assert.Equal(new[] { 11, 12 }, Zu_DataPro.Zu_GetClassRoomUnlockSkill(1, -1));
        // Courses 11 and 12 add 2 + 3 = 5 as upgrade bonus and nothing as study bonus.
        Assert.Equal(5, Zu_DataPro.GetClassRoomrob(1, SkillType.UpgradeProb, -1));
        Assert.Equal(0, Zu_DataPro.GetClassRoomrob(1, SkillType.StudyProb, -1));
        using var log = Log.Capture();
        // Classroom 9 has neither a row nor a slot, so the result is an empty list and a log
        // message.
        Assert.Empty(Zu_DataPro.Zu_GetClassRoomUnlockSkill(9, -1));
        Assert.Contains("未找到教室", log.Texts);
    }

    [Fact]
    public void A_teacher_level_is_set_and_a_missing_teacher_or_chapter_is_reported()
    {
        using var log = Log.Capture();
        // Chapter 2 was never added, and the message ends with its number. Chapter 1 below exists
        // but has no teacher 5, so the other message appears.
        Zu_DataPro.SetTeacherLevel(5, 3, 2);
        Assert.Contains("未找到办公室数据+2", log.Texts);
        Zu_DataPro.SetTeacherLevel(5, 3, 1);
        Assert.Contains("还没有解锁该教师:5", log.Texts);
    }
}
