/*
 * Checks that ids stored in the classroom, stage, course, shop and station tables lead to existing
 * rows elsewhere. Teachers and relics are looked up in the chapter being checked, while magicians
 * are looked up in WizardGuide, which takes no chapter. Magicians turns a list of ids into one
 * message or null, and IsMagician decides each id. Ids of 0 or below count as "none" throughout
 * and pass.
 */
namespace Hexhall.Config;

/// <summary>Ids that the room tables take from other tables: teachers, relics and magicians must exist there.</summary>
public sealed class CrossTableRules : ITableRuleSet
{
    // Course magicians 1 and 2 are shown with fixed texts, not looked up.
    private static bool IsMagician(int id) => id is 1 or 2 || WizardGuide_DataBase.GetPropertyByID(id) is not null;

    /// <summary>
    /// Returns the first unknown magician, or null when there is none, which lets callers join
    /// several columns with ??. For the ids 0, 2, 57, where 57 has no row, 0 is skipped, 2 passes
    /// as a fixed magician and 57 is reported.
    /// </summary>
    private static string? Magicians(string column, IEnumerable<int> ids) =>
        ids.Where(id => id > 0 && !IsMagician(id)).Select(id => $"{column} names magician {id}, which has no WizardGuide row").FirstOrDefault();

    public IEnumerable<TableRule> Rules()
    {
        var ch = Rows.Chapters123;
        // The teacher is checked first, then the relic, then the magician, and only the first
        // problem is returned. The single magician id is wrapped in a list so that the same helper
        // serves.
        yield return Rows.Each("ClassRoomBasic", "teachers, relics and in-class magicians exist", Rows.Chapters1234, c => ClassRoomBasic_DataBase.GetArray(0, c), (r, _, c) =>
            r.TeacherID > 0 && Teachers_DataBase.GetPropertyByID(r.TeacherID, c) is null ? $"TeacherID {r.TeacherID} has no Teachers row"
            : r.Artifact > 0 && Artifact_DataBase.GetPropertyByID(r.Artifact, c) is null ? $"Artifact {r.Artifact} has no Artifact row"
            : Magicians(nameof(r.PromoteWizardID), [r.PromoteWizardID]));
        yield return Rows.Each("ClassRoomStage", "the magicians whose chances a stage raises exist", Rows.Chapters1234, c => ClassRoomStage_DataBase.GetArray(0, c), (r, _, _) =>
            Magicians(nameof(r.MagicianPromoteID), r.MagicianPromoteID));
        yield return Rows.Each("SkillCourse", "the magicians a course favours exist", Rows.Chapters1234, c => SkillCourse_DataBase.GetArray(0, c), (r, _, _) =>
            Magicians(nameof(r.AddWizardID), [r.AddWizardID]) ?? Magicians(nameof(r.AddCapacityWizardID), [r.AddCapacityWizardID]));
        yield return Rows.Each("Shops", "the magicians a shop kind needs exist", ch, c => Shops_DataBase.GetArray(0, c), (r, _, _) =>
            Magicians(nameof(r.NeedMagicianID), r.NeedMagicianID));
        // Both lists are checked, but SpecificMagcian is reached only when CanAdvancerMagcian has
        // no unknown id.
        yield return Rows.Each("Advancer", "the magicians a station promotes to exist", ch, c => Advancer_DataBase.GetArray(0, c), (r, _, _) =>
            Magicians(nameof(r.CanAdvancerMagcian), r.CanAdvancerMagcian) ?? Magicians(nameof(r.SpecificMagcian), r.SpecificMagcian));
    }
}
