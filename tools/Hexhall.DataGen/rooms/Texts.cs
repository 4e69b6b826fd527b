using System.Text;

namespace Hexhall.DataGen;

/// <summary>
/// Hands out language-table ids ({row, column}) for the texts the tables name, ten columns to a row,
/// from a block of rows the game's code does not use, and lists them for the language table.
/// </summary>
internal sealed class Texts
{
    public const int FirstRow = 201;
    public const int Columns = 10;

    private readonly Dictionary<string, int[]> _byText = new(StringComparer.Ordinal);
    private readonly List<(int[] Id, string Group, string Text)> _all = [];
    private int _next;

    /// <summary>The id of an English text; the same text always gets the same id.</summary>
    public int[] Id(string group, string text)
    {
        if (_byText.TryGetValue(text, out var id)) return [id[0], id[1]];
        id = [FirstRow + _next / Columns, _next % Columns];
        _next++;
        _byText[text] = id;
        _all.Add((id, group, text));
        return [id[0], id[1]];
    }

    public string Markdown()
    {
        var sb = new StringBuilder();
        sb.AppendLine("# Texts named by the configuration tables");
        sb.AppendLine();
        sb.AppendLine("Written by tools/Hexhall.DataGen with the tables. Every `TextId` column of the classroom, campus,");
        sb.AppendLine("canteen, dormitory, cashier, shop, vending and promotion tables points at one of these");
        sb.AppendLine($"language-table cells: row (counted from 1) and column (from 0), rows {FirstRow} and up, {Columns} columns a row.");
        sb.AppendLine("The English text is the one to put there; other languages translate it. `{0}` is the place name the");
        sb.AppendLine("game fills in (a classroom or a shop).");
        sb.AppendLine();
        sb.AppendLine("| Row | Column | Used for | English |");
        sb.AppendLine("|---|---|---|---|");
        foreach (var (id, group, text) in _all)
            sb.AppendLine($"| {id[0]} | {id[1]} | {group} | {text.Replace("|", "\\|")} |");
        return sb.ToString();
    }
}
