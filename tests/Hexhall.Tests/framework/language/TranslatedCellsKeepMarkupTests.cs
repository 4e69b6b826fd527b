using System.Text.Json;
using System.Text.RegularExpressions;

namespace Hexhall.Tests.Framework.Language;

/// <summary>
/// A translated cell is filled and shown by the same code as its English cell, so it has to keep
/// every placeholder, rich-text tag and line break: a lost "{1}" shows a wrong number, a lost
/// "</color>" colours the rest of the label.
/// </summary>
public class TranslatedCellsKeepMarkupTests
{
    private static readonly Regex Markup = new(@"\{\d+(?:[:,][^{}]*)?\}|<[^<>]+>|\n", RegexOptions.Compiled);

    private static string[][] Table(string code)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "JsonDatas", "LanguageDatas", code + "_Language");
        return JsonSerializer.Deserialize<string[][]>(File.ReadAllText(path))!;
    }

    private static string Signature(string text) =>
        string.Join(" ", Markup.Matches(text).Select(m => m.Value == "\n" ? "\\n" : m.Value).Order(StringComparer.Ordinal));

    [Theory]
    [InlineData("CN")]
    public void Every_translated_cell_keeps_the_placeholders_tags_and_line_breaks_of_its_english_cell(string code)
    {
        var en = Table("EN");
        var own = Table(code);
        var wrong = new List<string>();
        var translated = 0;
        for (var r = 0; r < en.Length && r < own.Length; r++)
            for (var c = 0; c < en[r].Length && c < own[r].Length; c++)
            {
                if (own[r][c] == en[r][c]) continue;
                translated++;
                if (Signature(own[r][c]) != Signature(en[r][c]))
                    wrong.Add($"{{{r + 1}, {c}}} \"{en[r][c]}\" -> \"{own[r][c]}\"");
            }

        Assert.True(translated > 0, "no translated cell found");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Theory]
    [InlineData("Gold: {0}", "金币：{0}", true)]
    [InlineData("{0:0.0} of {1}", "{1}中的{0:0.0}", true)]
    [InlineData("{0:0.0} of {1}", "{1}中的{0}", false)]
    [InlineData("<color=#FFD54A>Gold</color>", "<color=#FFD54A>金币", false)]
    [InlineData("Line one\nline two", "第一行第二行", false)]
    public void The_markup_check_tells_kept_from_lost_markup(string english, string translated, bool same) =>
        Assert.Equal(same, Signature(english) == Signature(translated));
}
