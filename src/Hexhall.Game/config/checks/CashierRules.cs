/*
 * Checks the cash desks and the changing room in chapters 1 to 4. Each has a basic table giving
 * the highest line level and an upgrade table giving the times of its numbered service lines. Desk
 * upgrades are looked up by desk id, whereas the changing room uses the first row of its tables.
 * LineProblem checks the line columns of both upgrade tables through IServiceLines.
 */
namespace Hexhall.Config;

/// <summary>What the cashier and changing-room readers rely on.</summary>
public sealed class CashierRules : ITableRuleSet
{
    /// <summary>Lines stop at this level whatever a table says.</summary>
    public const int LineLevelCap = 50;

    public IEnumerable<TableRule> Rules()
    {
        var ch = Rows.Chapters1234;
        yield return Rows.Each("CashCheckBasic", "desks 1..n in order, line levels within the cap", ch, c => CashCheckBasic_DataBase.GetArray(0, c), (r, i, _) =>
            Rows.IdIsPosition(r.CashCheckID, i) ?? (r.MaxLev is < 1 or > LineLevelCap ? $"MaxLev {r.MaxLev} must be 1..{LineLevelCap}" : null));
        yield return Rows.Whole("CashCheckUpgrade", "a line row for every desk, service times that stay positive", ch, c => CashCheckUpgrade_DataBase.GetArray(0, c), (rows, c) =>
            Rows.Find(CashCheckBasic_DataBase.GetArray(0, c)!, (b, _) =>
                CashCheckUpgrade_DataBase.GetPropertyByID(b.CashCheckID, c) is not CashCheckUpgrade_PropertyBase u ? $"desk {b.CashCheckID} has no row"
                : LineProblem(u, 5)));
        yield return Rows.Whole("ChangeClothBasic", "the changing room, id 1, first", ch, c => ChangeClothBasic_DataBase.GetArray(0, c), (rows, _) =>
            rows.Length == 0 || rows[0].ChangeClothID != 1 ? [(-1, "needs a first row for changing room 1")]
            : rows[0].MaxLev is < 1 or > LineLevelCap ? [(0, $"MaxLev {rows[0].MaxLev} must be 1..{LineLevelCap}")] : []);
        yield return Rows.Whole("ChangeClothUpgrade", "a first row with the three lines", ch, c => ChangeClothUpgrade_DataBase.GetArray(0, c), (rows, _) =>
            rows.Length == 0 ? [(-1, "needs a row")] : LineProblem(rows[0], 3) is { } p ? [(0, p)] : []);
    }

    // Both tables number the same line columns, so one check serves them.
    private static string? LineProblem(IServiceLines row, int lines)
    {
        // Line numbers start at 1, matching the column names, and the first bad line ends the
        // check. A ReduceTime of 0 passes, meaning a line that does not get faster, but a
        // ServerTime of 0 does not.
        for (var n = 1; n <= lines; n++)
        {
            var server = row.ServerTime(n);
            var reduce = row.ReduceTime(n);
            if (server <= 0f || reduce < 0f)
                return $"line {n} needs a positive ServerTime{n} and a ReduceTime{n} of 0 or more";
        }
        return null;
    }
}
