using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Hexhall.BuildSteps;

/// <summary>
/// Builds the language tables from their readable sources: every data/tables/TEXTS*.md (the texts the
/// configuration tables name, in English) and data/lang/&lt;CODE&gt;.texts.md (English rows of the
/// framework and screens in EN.texts.md, translations in CN.texts.md and so on). Each source is
/// markdown whose table rows begin "| {row, column} |" or "| row | column |" and end with the text;
/// every other line is prose and is skipped. One plain JSON array of rows comes out per language, and
/// a language holds every cell English has, a cell without a translation keeping the English text,
/// so no language a player can pick ever shows a missing text.
/// </summary>
public sealed partial class LanguageTables
{
    private const string English = "EN";

    // Cells by language code, then by (row, column); rows count from 1, columns from 0.
    private readonly Dictionary<string, Dictionary<(int Row, int Column), string>> _cells = new(StringComparer.Ordinal);

    [GeneratedRegex(@"^\|\s*\{\s*(\d+)\s*,\s*(\d+)\s*\}\s*\|(.*)\|\s*$")]
    private static partial Regex BraceRow();

    [GeneratedRegex(@"^\|\s*(\d+)\s*\|\s*(\d+)\s*\|(.*)\|\s*$")]
    private static partial Regex PlainRow();

    /// <summary>The language a source file feeds: English for TEXTS*.md, else the code before the first dot.</summary>
    public static string LanguageOf(string fileName) =>
        fileName.StartsWith("TEXTS", StringComparison.Ordinal) ? English : fileName[..fileName.IndexOf('.', StringComparison.Ordinal)];

    /// <summary>Reads the cells of one source file; a later source overrides an earlier one's cell.</summary>
    public void Read(string fileName, IEnumerable<string> lines)
    {
        var cells = Cells(LanguageOf(fileName));
        foreach (var raw in lines)
        {
            // An escaped pipe belongs to the text, not to the table.
            var line = raw.Replace("\\|", "\u0001", StringComparison.Ordinal);
            var m = BraceRow().Match(line);
            if (!m.Success) m = PlainRow().Match(line);
            if (!m.Success) continue;
            var parts = m.Groups[3].Value.Split('|');
            var text = Unpad(parts[^1]).Replace("\u0001", "|", StringComparison.Ordinal).Replace("\\n", "\n", StringComparison.Ordinal);
            cells[(int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture))] = text;
        }
    }

    /// <summary>
    /// A cell's text without the space that pads each side of it. Spaces beyond that padding at the end belong to
    /// the text: a label the game follows with a value ("Pass rate: ") is written with two spaces before the pipe.
    /// </summary>
    private static string Unpad(string cell)
    {
        var text = cell.Trim();
        var trailing = cell.Length - cell.TrimEnd().Length;
        return text.Length > 0 && trailing > 1 ? text + new string(' ', trailing - 1) : text;
    }

    /// <summary>The table of one language: rows 1 to the last row any cell names, each as long as its last cell.</summary>
    public IReadOnlyList<IReadOnlyList<string>> Rows(string code)
    {
        var merged = new Dictionary<(int Row, int Column), string>(Cells(English));
        foreach (var (at, text) in Cells(code))
            merged[at] = text;
        var lastRow = merged.Keys.Select(k => k.Row).DefaultIfEmpty(0).Max();
        var rows = new List<IReadOnlyList<string>>(lastRow);
        for (var r = 1; r <= lastRow; r++)
        {
            var lastColumn = merged.Keys.Where(k => k.Row == r).Select(k => k.Column).DefaultIfEmpty(-1).Max();
            var row = new string[lastColumn + 1];
            for (var c = 0; c <= lastColumn; c++)
                row[c] = merged.GetValueOrDefault((r, c), "");
            rows.Add(row);
        }
        return rows;
    }

    /// <summary>The asset the game loads for one language: a JSON array with one row of texts per line.</summary>
    public string Json(string code)
    {
        var rows = Rows(code);
        var sb = new StringBuilder("[\n");
        for (var r = 0; r < rows.Count; r++)
        {
            sb.Append("  [");
            for (var c = 0; c < rows[r].Count; c++)
            {
                if (c > 0) sb.Append(", ");
                AppendString(sb, rows[r][c]);
            }
            sb.Append(r + 1 < rows.Count ? "],\n" : "]\n");
        }
        return sb.Append("]\n").ToString();
    }

    /// <summary>Writes &lt;code&gt;_Language for every language, leaving a file alone when its text is unchanged.</summary>
    public void WriteAll(string folder, IEnumerable<string> codes)
    {
        Directory.CreateDirectory(folder);
        foreach (var code in codes)
        {
            var json = Json(code);
            var target = Path.Combine(folder, code + "_Language");
            if (!File.Exists(target) || File.ReadAllText(target) != json)
                File.WriteAllText(target, json);
        }
    }

    // Texts stay readable: only the quote, the backslash and control characters are escaped.
    private static void AppendString(StringBuilder sb, string text)
    {
        sb.Append('"');
        foreach (var ch in text)
        {
            if (ch == '"') sb.Append("\\\"");
            else if (ch == '\\') sb.Append("\\\\");
            else if (ch == '\n') sb.Append("\\n");
            else if (ch < ' ') sb.Append("\\u").Append(((int)ch).ToString("x4", CultureInfo.InvariantCulture));
            else sb.Append(ch);
        }
        sb.Append('"');
    }

    private Dictionary<(int Row, int Column), string> Cells(string code)
    {
        if (!_cells.TryGetValue(code, out var cells))
            _cells[code] = cells = [];
        return cells;
    }
}
