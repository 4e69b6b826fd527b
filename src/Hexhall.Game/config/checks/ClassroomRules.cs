/*
 * Checks the classroom tables of chapters 1 to 4 and the single set of library tables.
 * ClassRoomBasic is the reference: its ids must run 1..n, and the other checks then use its row
 * count as both the number of classrooms and the highest valid id. Seat, stage and study-time rows
 * must follow the same classroom order, because they are matched by position. The longer checks
 * sit in private helpers that return null or an empty sequence when nothing is wrong.
 */
namespace Hexhall.Config;

/// <summary>What the classroom and library readers rely on.</summary>
public sealed class ClassroomRules : ITableRuleSet
{
    /// <summary>Classroom plots of each chapter; chapter 1's last plot offers three classrooms.</summary>
    public static readonly int[] PlotsPerChapter = [0, 8, 5, 7, 7];

    // The detail panel shows a course at the stage line whose level matches one of these.
    private static readonly int[] CourseLevels = [0, 10, 20, 30, 40, 50, 60, 70, 80, 100];

    public IEnumerable<TableRule> Rules()
    {
        var ch = Rows.Chapters1234;
        // Several later checks treat the row count as the highest classroom id, which holds only
        // while this rule does.
        yield return Rows.Each("ClassRoomBasic", "ids run 1..n in row order", ch, c => ClassRoomBasic_DataBase.GetArray(0, c), (r, i, _) => Rows.IdIsPosition(r.ClassRoomID, i));
        yield return Rows.Each("ClassRoomBasic", "four courses, each opening at a level the panel shows", ch, c => ClassRoomBasic_DataBase.GetArray(0, c), (r, _, c) => CourseProblem(r, c));
        // The empty list is tested separately because it has no neighbours to compare and would
        // otherwise pass. Equal neighbours count as not ascending.
        yield return Rows.Each("ClassRoomBasic", "chair sets ascend and start somewhere", ch, c => ClassRoomBasic_DataBase.GetArray(0, c), (r, _, _) =>
            r.ChairChangeLv.Length == 0 ? "ChairChangeLv needs at least one entry"
            : r.ChairChangeLv.Zip(r.ChairChangeLv.Skip(1)).Any(p => p.First >= p.Second) ? "ChairChangeLv must ascend" : null);
        yield return Rows.Whole("ClassRoomPlot", "plots 1..n, the chapter's count, each naming existing classrooms", ch, c => ClassRoomPlot_DataBase.GetArray(0, c), (rows, c) => PlotProblems(rows, c));
        // Prices are indexed by the seat count itself, so with MaxSitCount 20 the highest index is
        // 19 and 20 entries are needed. The library's seat prices are indexed one lower.
        yield return Rows.Whole("ClassRoomSeat", "one row per classroom in id order, prices up to the last seat", ch, c => ClassRoomSeat_DataBase.GetArray(0, c), (rows, c) =>
            SameIdsAsBasic(rows.Select(r => r.ClassRoomID), c).Concat(Rows.Find(rows, (r, _) =>
                r.MaxSitCount < 1 ? "MaxSitCount must be at least 1"
                : r.UnlockCost.Count < r.MaxSitCount ? $"UnlockCost needs entries up to {r.MaxSitCount - 1} (indexed by the seat count), has {r.UnlockCost.Count}"
                : null)));
        yield return Rows.Whole("ClassRoomStage", "ten rows per classroom, classroom 1 first, stages in order", ch, c => ClassRoomStage_DataBase.GetArray(0, c), (rows, c) => StageProblems(rows, c));
        // The id and chance lists are read in pairs, so their lengths must agree; both may be
        // empty. A rate of 0 or 100 is accepted.
        yield return Rows.Each("ClassRoomStage", "paired magician lists and a success chance in percent", ch, c => ClassRoomStage_DataBase.GetArray(0, c), (r, _, _) =>
            r.MagicianPromoteID.Length != r.MagicianPromoteProb.Length ? "MagicianPromoteID and MagicianPromoteProb differ in length"
            : r.StudySucRate is < 0 or > 100 ? $"StudySucRate {r.StudySucRate} is not a percent" : null);
        yield return Rows.Whole("ClassRoomStudyTime", "one row per classroom in id order, a track that ends", ch, c => ClassRoomStudyTime_DataBase.GetArray(0, c), (rows, c) =>
            SameIdsAsBasic(rows.Select(r => r.ClassRoomID), c).Concat(Rows.Find(rows, (r, _) => TrackProblem(r.StudyTime, r.ReduceTime, r.LimitTime))));
        // Each row is compared only with the rows before it, so the second use of an id is
        // reported and the first is not. The classroom must lie between 1 and the number of
        // ClassRoomBasic rows.
        yield return Rows.Whole("SkillCourse", "course ids are unique and name their classroom", ch, c => SkillCourse_DataBase.GetArray(0, c), (rows, c) =>
            Rows.Find(rows, (r, i) => rows.Take(i).Any(o => o.CourseID == r.CourseID) ? $"course id {r.CourseID} repeats"
                : ClassRoomBasic_DataBase.GetArrayLenth(c) < r.ClassRoomID || r.ClassRoomID < 1 ? $"classroom {r.ClassRoomID} does not exist" : null));

        // The library is not split by chapter, so its tables are loaded without one and checked
        // once through Rows.Single.
        yield return Rows.Whole("LibraryRoomBasic", "the library's values are in row 0", Rows.Single, _ => LibraryRoomBasic_DataBase.GetArray(0), (rows, _) =>
            rows.Length == 0 ? [(-1, "needs one row")] : rows[0].RequireUpgradeTimes < 1 ? [(0, "RequireUpgradeTimes must be at least 1")] : []);
        // The index is the seat count minus one, so 20 seats need 19 prices. An odd seat count is
        // reported before the prices are looked at.
        yield return Rows.Whole("LibraryRoomSeat", "seats in pairs, a price for every seat after the first", Rows.Single, _ => LibraryRoomSeat_DataBase.GetArray(0), (rows, _) =>
            rows.Length == 0 ? [(-1, "needs one row")]
            : rows[0].MaxSitCount % 2 != 0 ? [(0, "MaxSitCount must be even (seats come in pairs)")]
            : rows[0].UnlockCost.Count < rows[0].MaxSitCount - 1 ? [(0, $"UnlockCost needs {rows[0].MaxSitCount - 1} entries (indexed by seat count − 1)")] : []);
        yield return Rows.Whole("LibraryRoomStage", "ten stage rows", Rows.Single, _ => LibraryRoomStage_DataBase.GetArray(0), (rows, _) =>
            rows.Length == 10 ? [] : [(-1, $"needs 10 rows, has {rows.Length}")]);
        yield return Rows.Whole("LibraryRoomStudyTime", "the library's service-time track ends", Rows.Single, _ => LibraryRoomStudyTime_DataBase.GetArray(0), (rows, _) =>
            rows.Length == 0 ? [(-1, "needs one row")] : TrackProblem(rows[0].StudyTime, rows[0].ReduceTime, rows[0].LimitTime) is { } p ? [(0, p)] : []);
    }

    private static string? CourseProblem(ClassRoomBasic_PropertyBase r, int chapter)
    {
        // The lengths are checked first, so that the loops below cover exactly four levels and
        // four courses.
        if (r.TriggerSkillStage.Length != 4 || r.UnlockSkill.Length != 4)
            return $"TriggerSkillStage and UnlockSkill need 4 entries, have {r.TriggerSkillStage.Length} and {r.UnlockSkill.Length}";
        foreach (var level in r.TriggerSkillStage)
        {
            // The allowed levels skip 90, so 90 is rejected although it is a multiple of ten.
            if (!CourseLevels.Contains(level))
                return $"course level {level} is not one of 0, 10, …, 80, 100";
        }
        foreach (var id in r.UnlockSkill)
        {
            // The course is looked up in the same chapter as the classroom; a course that exists
            // only in another chapter does not count.
            if (SkillCourse_DataBase.GetPropertyByID(id, chapter) is null)
                return $"course {id} has no SkillCourse row";
        }
        return null;
    }

    /// <summary>
    /// Tested in order: a step above 0, a floor strictly between 0 and the starting time, then the
    /// level count. StudyMaxLevel is thus called only with values that make a falling track, and a
    /// result of exactly 200 passes.
    /// </summary>
    private static string? TrackProblem(float studyTime, float reduceTime, float limitTime) =>
        reduceTime <= 0f ? "ReduceTime must be above 0"
        : limitTime <= 0f || limitTime >= studyTime ? $"LimitTime {limitTime} must lie between 0 and StudyTime {studyTime}"
        : TimeTracks.StudyMaxLevel(studyTime, reduceTime, limitTime) > 200 ? "the time track is longer than 200 levels" : null;

    /// <summary>
    /// Shared by the seat and study-time tables, whose rows must line up with ClassRoomBasic. A
    /// wrong count does not end the check: each id is still compared with its position, which helps
    /// to find the missing or extra row.
    /// </summary>
    private static IEnumerable<(int, string)> SameIdsAsBasic(IEnumerable<int> ids, int chapter)
    {
        var list = ids.ToList();
        var basic = ClassRoomBasic_DataBase.GetArrayLenth(chapter);
        if (list.Count != basic)
            yield return (-1, $"has {list.Count} rows for {basic} classrooms");
        for (var i = 0; i < list.Count; i++)
        {
            if (Rows.IdIsPosition(list[i], i) is { } p)
                yield return (i, p);
        }
    }

    private static IEnumerable<(int, string)> PlotProblems(ClassRoomPlot_PropertyBase[] rows, int chapter)
    {
        // The array is indexed by chapter number, with entry 0 only filling the unused place:
        // chapter 2 reads 5. A chapter beyond 4 would need a new entry, or this line throws.
        if (rows.Length != PlotsPerChapter[chapter])
            yield return (-1, $"has {rows.Length} plots, the chapter has {PlotsPerChapter[chapter]}");
        var kinds = ClassRoomBasic_DataBase.GetArrayLenth(chapter);
        for (var i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            // Found from the actual row count. With chapter 1's full 8 plots this is index 7,
            // which must list three classrooms; every other plot lists one.
            var choice = chapter == 1 && i == rows.Length - 1;
            // The else-if chain gives at most one message per plot, in the order id, number of
            // classrooms, existing classrooms.
            if (Rows.IdIsPosition(r.PlotID, i) is { } p)
                yield return (i, p);
            else if (r.ClassRoomID.Length != (choice ? 3 : 1))
                yield return (i, choice ? "the last plot of chapter 1 offers a choice of three classrooms" : "a plot offers one classroom");
            else if (r.ClassRoomID.Any(id => id < 1 || id > kinds))
                yield return (i, $"names a classroom without a ClassRoomBasic row ({string.Join(", ", r.ClassRoomID)})");
        }
    }

    private static IEnumerable<(int, string)> StageProblems(ClassRoomStage_PropertyBase[] rows, int chapter)
    {
        var kinds = ClassRoomBasic_DataBase.GetArrayLenth(chapter);
        if (rows.Length != kinds * 10)
            yield return (-1, $"has {rows.Length} rows for {kinds} classrooms (ten each)");
        for (var i = 0; i < rows.Length; i++)
        {
            // The position alone decides what a row must be: index 23 gives 23 / 10 + 1 = 3 and 23
            // % 10 + 1 = 4, so classroom 3, stage 4. If one row is left out of an otherwise
            // correct table, every row after the gap is reported, so look at the first message.
            if (rows[i].ClassID != i / 10 + 1 || rows[i].Stage != i % 10 + 1)
                yield return (i, $"is classroom {rows[i].ClassID} stage {rows[i].Stage}, should be classroom {i / 10 + 1} stage {i % 10 + 1}");
        }
    }
}
