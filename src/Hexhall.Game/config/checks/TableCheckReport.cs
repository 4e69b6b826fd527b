using System.Globalization;

namespace Hexhall.Config;

/// <summary>
/// The findings of a data check: one line per broken rule, naming the asset and the row (counted from
/// 0, as the lookups by index count) so a designer can go straight to it.
/// </summary>
public sealed class TableCheckReport
{
    private readonly List<string> _problems = [];

    public IReadOnlyList<string> Problems => _problems;
    public bool Passed => _problems.Count == 0;

    /// <summary>A rule broken by one row.</summary>
    public void Fail(string table, int row, string message) =>
        _problems.Add(table + " row " + row.ToString(CultureInfo.InvariantCulture) + ": " + message);

    /// <summary>A rule broken by a table as a whole (a count, a missing row).</summary>
    public void Fail(string table, string message) => _problems.Add(table + ": " + message);

    /// <summary>Fails when the condition does not hold; gives the condition back for chaining.</summary>
    public bool Expect(bool condition, string table, int row, string message)
    {
        if (!condition) Fail(table, row, message);
        return condition;
    }

    public override string ToString() => string.Join(Environment.NewLine, _problems);
}
