namespace Hexhall.Config;

/// <summary>
/// One rule the loaded tables must keep (rows in id order, ten stage rows per classroom, …): the
/// family it guards, what it checks, and the problems it finds, each naming the table and the row.
/// </summary>
public sealed record TableRule(string Family, string Check, Func<IEnumerable<string>> Find);

/// <summary>A group of rules; every non-abstract implementation in the game is run by <see cref="TableCheck"/>.</summary>
public interface ITableRuleSet
{
    IEnumerable<TableRule> Rules();
}

/// <summary>Runs every rule over the loaded tables.</summary>
public static class TableCheck
{
    public static IReadOnlyList<TableRule> AllRules() =>
        typeof(ITableRuleSet).Assembly.GetTypes()
            .Where(t => !t.IsAbstract && !t.IsInterface && typeof(ITableRuleSet).IsAssignableFrom(t))
            .OrderBy(t => t.Name, StringComparer.Ordinal)
            .SelectMany(t => ((ITableRuleSet)Activator.CreateInstance(t)!).Rules())
            .ToArray();

    /// <summary>Every problem found, as "Family — check: Table row n: what is wrong".</summary>
    public static IReadOnlyList<string> Run()
    {
        var problems = new List<string>();
        var log = TableLog.Error;
        // Rules look rows up on purpose; the lookups' own messages would only repeat what the rule says.
        TableLog.Error = static _ => { };
        try
        {
            foreach (var rule in AllRules())
                problems.AddRange(rule.Find().Select(p => rule.Family + " — " + rule.Check + ": " + p));
        }
        finally
        {
            TableLog.Error = log;
        }
        return problems;
    }
}

/// <summary>Helpers to write rules over the rows of a family, chapter by chapter.</summary>
public static class Rows
{
    public static readonly int[] Chapters123 = [1, 2, 3];
    /// <summary>The families of every chapter whose school runs, chapter 4's included: its classrooms, sign-up desk,
    /// changing room, reception, vending machine, relics and wish house.</summary>
    public static readonly int[] Chapters1234 = [1, 2, 3, 4];
    public static readonly int[] Chapters23 = [2, 3];
    public static readonly int[] Single = [0];

    /// <summary>The data name of a family's chapter (0 for a single table).</summary>
    public static string DataName(string family, int chapter) => chapter == 0 ? family + "_Data" : $"{family}_{chapter}_Data";

    /// <summary>A rule that tests each row; the test gives a problem text or null.</summary>
    public static TableRule Each<T>(string family, string check, int[] chapters, Func<int, T[]?> rows, Func<T, int, int, string?> test) where T : class =>
        new(family, check, () => EachProblems(family, chapters, rows, test));

    /// <summary>A rule that tests a chapter's rows together; it yields (row index or -1, problem).</summary>
    public static TableRule Whole<T>(string family, string check, int[] chapters, Func<int, T[]?> rows, Func<T[], int, IEnumerable<(int Row, string Problem)>> test) where T : class =>
        new(family, check, () => WholeProblems(family, chapters, rows, test));

    /// <summary>A rule on the constants record.</summary>
    public static TableRule Record(string check, Func<AppConst_Property, IEnumerable<string>> test) =>
        new("AppConst", check, () => test(AppConst_Data.DataArray).Select(p => "AppConst_Data: " + p));

    private static IEnumerable<string> EachProblems<T>(string family, int[] chapters, Func<int, T[]?> rows, Func<T, int, int, string?> test) where T : class
    {
        foreach (var c in chapters)
        {
            var array = rows(c) ?? [];
            for (var i = 0; i < array.Length; i++)
            {
                if (test(array[i], i, c) is { } problem)
                    yield return $"{DataName(family, c)} row {i}: {problem}";
            }
        }
    }

    private static IEnumerable<string> WholeProblems<T>(string family, int[] chapters, Func<int, T[]?> rows, Func<T[], int, IEnumerable<(int Row, string Problem)>> test) where T : class
    {
        foreach (var c in chapters)
        {
            foreach (var (row, problem) in test(rows(c) ?? [], c))
                yield return row < 0 ? $"{DataName(family, c)}: {problem}" : $"{DataName(family, c)} row {row}: {problem}";
        }
    }

    /// <summary>The (row, problem) pairs of the rows a test finds fault with, for use inside a whole-table rule.</summary>
    public static IEnumerable<(int Row, string Problem)> Find<T>(T[] rows, Func<T, int, string?> test)
    {
        for (var i = 0; i < rows.Length; i++)
        {
            if (test(rows[i], i) is { } problem)
                yield return (i, problem);
        }
    }

    /// <summary>Problem text when a key is not its row position + 1, as readers that index by position need.</summary>
    public static string? IdIsPosition(int id, int index) => id == index + 1 ? null : $"id {id} should be {index + 1} (row position + 1)";
}
