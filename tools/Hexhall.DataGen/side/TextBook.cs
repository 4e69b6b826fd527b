using System.Globalization;
using System.Text;

namespace Hexhall.DataGen;

/// <summary>
/// Hands out the language-table ids ({row, column}) that the tables' text columns hold and keeps the
/// English text of each, so the language table can be written from the list. Rows start at
/// <see cref="FirstRow"/>, well clear of the rows the game's code names itself.
/// </summary>
public sealed class TextBook
{
    public const int FirstRow = 400;

    private readonly List<TextRow> _rows = [];

    /// <summary>Starts the next language row, holding the texts of one topic.</summary>
    public TextRow Row(string topic)
    {
        var row = new TextRow(FirstRow + _rows.Count, topic);
        _rows.Add(row);
        return row;
    }

    public IReadOnlyList<TextRow> Rows => _rows;

    public string ToMarkdown()
    {
        var sb = new StringBuilder();
        sb.AppendLine("# Texts of the side-system tables");
        sb.AppendLine();
        sb.AppendLine("Written by tools/Hexhall.DataGen; do not edit by hand. Each language row below is one");
        sb.AppendLine("row of the language table (rows counted from 1, columns from 0); an empty cell is a column");
        sb.AppendLine("no table names. Placeholders {0}, {1} are filled by the game.");
        foreach (var row in _rows)
        {
            sb.AppendLine();
            sb.Append("## Row ").Append(row.Number.ToString(CultureInfo.InvariantCulture)).Append(": ").AppendLine(row.Topic);
            sb.AppendLine();
            sb.AppendLine("| TextId | English |");
            sb.AppendLine("|---|---|");
            for (var c = 0; c < row.Cells.Count; c++)
            {
                sb.Append("| {").Append(row.Number.ToString(CultureInfo.InvariantCulture)).Append(", ")
                  .Append(c.ToString(CultureInfo.InvariantCulture)).Append("} | ")
                  .Append(row.Cells[c].Replace("|", "\\|", StringComparison.Ordinal)).AppendLine(" |");
            }
        }
        return sb.ToString();
    }
}

/// <summary>One language row: texts are added at the next column, or at a column the game fixes.</summary>
public sealed class TextRow(int number, string topic)
{
    public int Number { get; } = number;
    public string Topic { get; } = topic;
    public List<string> Cells { get; } = [];

    public int[] Add(string english)
    {
        Cells.Add(english);
        return [Number, Cells.Count - 1];
    }

    /// <summary>Puts a text at a given column, for texts whose column number carries meaning.</summary>
    public int[] At(int column, string english)
    {
        while (Cells.Count <= column)
            Cells.Add("");
        Cells[column] = english;
        return [Number, column];
    }
}
