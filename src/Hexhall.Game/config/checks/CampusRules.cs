/*
 * Checks the campus tables chapter by chapter: the office, fountain, wish house, admissions,
 * campaign activities and speech bubbles. Rules pairs each table's loader with a check, and
 * problems come back as a row index with a message, where -1 stands for the table as a whole.
 * Within a row the checks are chained with ??, so the first problem found is the one reported.
 * BubbleProblem holds the longer row check for the speech bubbles.
 */
namespace Hexhall.Config;

/// <summary>What the office, fountain, wish-house and reception readers rely on.</summary>
public sealed class CampusRules : ITableRuleSet
{
    /// <summary>The situations a student's speech bubble can show.</summary>
    public const int BubbleSituations = 39;

    public IEnumerable<TableRule> Rules()
    {
        var ch = Rows.Chapters1234;
        yield return Rows.Whole("Office", "one office, id 1, first", Rows.Chapters123, c => Office_DataBase.GetArray(0, c), (rows, _) =>
            rows.Length == 0 || rows[0].OfficeID != 1 ? [(-1, "needs a first row for office 1")] : []);
        yield return Rows.Each("Fountain", "levels 1..n in order", Rows.Single, _ => Fountain_DataBase.GetArray(0), (r, i, _) => Rows.IdIsPosition(r.levID, i));
        // Two kinds of problem are joined. Only rows whose Precondition is at or below the chapter
        // count towards the drawable weight, so a chapter whose reachable gifts all weigh 0 is
        // reported even if later gifts have weight. Preconditions 1, 1, 3, 2 fail at the last row,
        // because 2 comes after 3; equal neighbours are fine.
        yield return Rows.Whole("WishHouse", "gifts 1..n ordered by chapter, a drawable weight, {kind, amount}", ch, c => WishHouse_DataBase.GetArray(0, c), (rows, c) =>
            (rows.Where(r => r.Precondition <= c).Sum(r => r.Weight) <= 0 ? [(-1, "no gift can be drawn in this chapter")] : Array.Empty<(int, string)>())
            .Concat(Rows.Find(rows, (r, i) => Rows.IdIsPosition(r.ID, i)
                ?? (i > 0 && r.Precondition < rows[i - 1].Precondition ? "rows must be ordered by Precondition so the drawable gifts come first" : null)
                ?? (r.Award.Length != 2 ? "Award needs {kind, amount}" : null)
                ?? (r.Weight < 0 ? "a weight cannot be negative" : null))));
        yield return Rows.Each("InstituteOfPhilosophy", "grades 1..n, students admitted every grade", ch, c => InstituteOfPhilosophy_DataBase.GetArray(0, c), (r, i, _) =>
            Rows.IdIsPosition(r.LevelID, i) ?? (r.Attribute <= 0 ? "Attribute must be above 0 (it divides the arrival interval)" : null));
        // The count and the ids together pin the rows to types 1, 2, 3, 4 in that order. A wrong
        // count does not stop the row checks.
        yield return Rows.Whole("CampaignActivity", "activities 1 to 4 with a running time", ch, c => CampaignActivity_DataBase.GetArray(0, c), (rows, _) =>
            (rows.Length != 4 ? [(-1, $"needs 4 activities, has {rows.Length}")] : Array.Empty<(int, string)>())
            .Concat(Rows.Find(rows, (r, i) => Rows.IdIsPosition(r.TypeID, i) ?? (r.Duration <= 0 ? "Duration must be above 0" : null))));
        // Every situation from 1 to BubbleSituations is searched for among the rows, so row order
        // is free and each missing situation gets its own message.
        yield return Rows.Whole("EvaluationSystem", "a row for every situation, filled wordings first", ch, c => EvaluationSystem_DataBase.GetArray(0, c), (rows, _) =>
            Enumerable.Range(1, BubbleSituations).Where(s => rows.All(r => r.ReasonID != s)).Select(s => (-1, $"situation {s} has no row"))
            .Concat(Rows.Find(rows, (r, _) => BubbleProblem(r))));
    }

    private static string? BubbleProblem(EvaluationSystem_PropertyBase r)
    {
        if (r.Probability is < 0 or > 100) return $"Probability {r.Probability} is not a percent";
        // A wording counts as filled only with exactly two entries and a nonzero first one; [0, 5]
        // and [7] both count as empty.
        bool Filled(int[] id) => id.Length == 2 && id[0] != 0;
        bool[] filled = [Filled(r.Content1), Filled(r.Content2), Filled(r.Content3)];
        if (!filled[0]) return "Content1 must hold a wording";
        // With Content1 known to be filled, the only gap left is filled, empty, filled. One, two
        // or three wordings from the front all pass.
        if (!filled[1] && filled[2]) return "Content3 is filled while Content2 is empty: filled wordings come first";
        return null;
    }
}
