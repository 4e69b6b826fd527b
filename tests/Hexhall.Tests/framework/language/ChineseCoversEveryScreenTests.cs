using System.Text.Json;
using System.Text.RegularExpressions;

namespace Hexhall.Tests.Framework.Language;

/// <summary>
/// A player who picks Simplified Chinese reads every screen in it: each cell of the English table with words in
/// it has its own Chinese text, and every fixed label of the screens' templates names a cell of the table.
/// </summary>
public class ChineseCoversEveryScreenTests
{
    // Language names: row 58 names each language in itself, row 137 in English; neither is translated.
    private static readonly int[] NamesLanguages = [58, 137];
    private static readonly Regex Words = new("[A-Za-z]{2,}", RegexOptions.Compiled);

    private static string[][] Table(string code) =>
        JsonSerializer.Deserialize<string[][]>(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "JsonDatas", "LanguageDatas", code + "_Language")))!;

    [Fact]
    public void Every_english_text_has_its_chinese_text()
    {
        var en = Table("EN");
        var cn = Table("CN");
        var untranslated = new List<string>();
        for (var r = 0; r < en.Length; r++)
        {
            if (NamesLanguages.Contains(r + 1)) continue;
            for (var c = 0; c < en[r].Length; c++)
            {
                // Markup and placeholders alone ("{0}%", "<size=20>") read the same in every language.
                var plain = Regex.Replace(en[r][c], @"<[^<>]+>|\{[^{}]*\}", "");
                if (!Words.IsMatch(plain)) continue;
                if (r >= cn.Length || c >= cn[r].Length || cn[r][c] == en[r][c]) untranslated.Add($"{{{r + 1}, {c}}} {en[r][c]}");
            }
        }
        Assert.True(untranslated.Count == 0, untranslated.Count + " texts show in English:\n" + string.Join("\n", untranslated));
    }

    [Fact]
    public void Every_fixed_label_of_the_templates_names_a_cell_with_a_text()
    {
        var en = Table("EN");
        var labels = 0;
        var wrong = new List<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(Repository.Root, "data", "bundles"), "*.node.json", SearchOption.AllDirectories))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var (node, fields) in LabelsOf(doc.RootElement))
            {
                labels++;
                var (row, column) = (fields.GetProperty("Row").GetInt32(), fields.GetProperty("Column").GetInt32());
                if (row < 1 || row > en.Length || column < 0 || column >= en[row - 1].Length || en[row - 1][column].Length == 0)
                    wrong.Add($"{Path.GetFileName(file)} {node}: {{{row}, {column}}}");
            }
        }
        Assert.True(labels > 0);
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    private static IEnumerable<(string Node, JsonElement Fields)> LabelsOf(JsonElement node)
    {
        if (node.TryGetProperty("components", out var components))
            foreach (var c in components.EnumerateArray())
                if (c.GetProperty("type").GetString() == "LanguageLabel")
                    yield return (node.GetProperty("name").GetString() ?? "", c.GetProperty("fields"));
        if (node.TryGetProperty("children", out var children))
            foreach (var child in children.EnumerateArray())
                foreach (var label in LabelsOf(child))
                    yield return label;
    }
}
