using System.Text.RegularExpressions;

namespace Hexhall.Tests.Framework.Language;

/// <summary>
/// Each screen's texts are written in a file of their own, so two files may name one cell of the table: they must
/// then give it the same text, or one screen silently shows the other's words (the later file wins at build).
/// </summary>
public class OneTextPerCellTests
{
    private static readonly Regex Cell = new(@"^\|\s*\{\s*(\d+)\s*,\s*(\d+)\s*\}\s*\|(.*)\|\s*$", RegexOptions.Compiled);

    [Theory]
    [InlineData("EN")]
    [InlineData("CN")]
    public void No_cell_is_given_two_different_texts_by_the_files_of_one_language(string code)
    {
        var texts = new Dictionary<(int, int), List<(string File, string Text)>>();
        foreach (var file in Directory.GetFiles(Path.Combine(Repository.Root, "data", "lang"), code + ".*.md"))
            foreach (var line in File.ReadLines(file))
                if (Cell.Match(line.Replace("\\|", "\u0001", StringComparison.Ordinal)) is { Success: true } m)
                {
                    var at = (int.Parse(m.Groups[1].Value), int.Parse(m.Groups[2].Value));
                    if (!texts.TryGetValue(at, out var list)) texts[at] = list = [];
                    list.Add((Path.GetFileName(file), m.Groups[3].Value.Trim()));
                }
        var clashes = texts.Where(t => t.Value.Select(v => v.Text).Distinct().Count() > 1)
            .Select(t => $"{{{t.Key.Item1}, {t.Key.Item2}}}: " + string.Join(" / ", t.Value.Select(v => $"{v.File} \"{v.Text}\"")))
            .ToList();
        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }
}
