using System.Text;

namespace Hexhall.DataGen;

/// <summary>
/// Hands out language-table ids ({row, column}) for the texts the tables name, ten columns to a row,
/// from a block of rows the game's code does not use, and lists them for the language table.
/// </summary>
internal sealed class Texts
{
    public const int FirstRow = 201;
    /// <summary>Chapter 4's own texts start here, so the ids of chapters 1 to 3 stay where they were.</summary>
    public const int LateChapterRow = 340;
    public const int Columns = 10;

    private readonly Dictionary<string, int[]> _byText = new(StringComparer.Ordinal);
    private readonly List<(int[] Id, string Group, string Text)> _all = [];
    private readonly int _firstRow;
    private readonly Texts? _parent;
    private Texts? _late;
    private int _next;

    public Texts() : this(FirstRow, null) { }

    private Texts(int firstRow, Texts? parent)
    {
        _firstRow = firstRow;
        _parent = parent;
    }

    /// <summary>
    /// Where a chapter's texts go: chapters 1 to 3 here, chapter 4 in its own block from <see cref="LateChapterRow"/>,
    /// which reuses the ids of texts the earlier chapters have already.
    /// </summary>
    public Texts For(int chapter) => chapter <= 3 ? this : _late ??= new Texts(LateChapterRow, this);

    /// <summary>The id of an English text; the same text always gets the same id.</summary>
    public int[] Id(string group, string text)
    {
        if (_parent is not null && _parent._byText.TryGetValue(text, out var shared)) return [shared[0], shared[1]];
        if (_byText.TryGetValue(text, out var id)) return [id[0], id[1]];
        id = [_firstRow + _next / Columns, _next % Columns];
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
        sb.AppendLine($"language-table cells: row (counted from 1) and column (from 0), rows {FirstRow} and up (chapter 4's own from {LateChapterRow}), {Columns} columns a row.");
        sb.AppendLine("The English text is the one to put there; other languages translate it. `{0}` is the place name the");
        sb.AppendLine("game fills in (a classroom or a shop).");
        sb.AppendLine();
        sb.AppendLine("| Row | Column | Used for | English |");
        sb.AppendLine("|---|---|---|---|");
        foreach (var (id, group, text) in _all.Concat(_late?._all ?? []))
            sb.AppendLine($"| {id[0]} | {id[1]} | {group} | {text.Replace("|", "\\|")} |");
        return sb.ToString();
    }
}
