/*
 * Feeds small markdown sources and byte arrays through LanguageTables and TableScrambler in
 * memory, without touching the disk. The table tests fill a new LanguageTables with Read and then
 * ask Rows or Json for a language, in that order, because both merge what has been read so far.
 * The scrambling test crosses from the build's code into the framework's EncryptHelp and
 * SerializHelp, so it fails when the two sides stop agreeing on the key.
 */
using System.Text.Json;
using Hexhall.BuildSteps;
using Hexhall.Framework;

namespace Hexhall.Tests.Tools;

/// <summary>The build's language tables and table scrambling, as the game then reads them.</summary>
public class BuildStepsTests
{
    [Theory]
    [InlineData("| {3, 1} | Gold |", 3, 1, "Gold")]
    [InlineData("|{ 12 ,0 }| Dormitory | Sweet dreams |", 12, 0, "Sweet dreams")]      // the text is the last cell
    [InlineData("| 7 | 2 | shop name | Wand Shop |", 7, 2, "Wand Shop")]
    [InlineData(@"| {5, 0} | a \| b |", 5, 0, "a | b")]                                 // an escaped pipe is text
    [InlineData(@"| {5, 0} | first\nsecond |", 5, 0, "first\nsecond")]
    [InlineData("| {5, 0} |  |", 5, 0, "")]
    [InlineData("| {5, 0} | Pass rate:  |", 5, 0, "Pass rate: ")]                    // a space beyond the padding is text
    [InlineData("| {5, 0} |Pass rate: |", 5, 0, "Pass rate:")]
    public void A_table_row_of_a_source_becomes_one_cell(string line, int row, int column, string text)
    {
        var tables = new LanguageTables();
        // The heading, the column titles, the dashes and the prose line must all be skipped: none
        // starts with a pipe followed by a row and column in digits.
        tables.Read("EN.texts.md", ["# Texts", "", "| Row | Column | English |", "|---|---|---|", line, "Prose | with | pipes"]);
        var rows = tables.Rows("EN");
        // Rows count from 1 and the list ends at the last named row, so a single cell in row 12
        // gives 12 rows, the first 11 of them empty.
        Assert.Equal(row, rows.Count);
        Assert.Equal(text, rows[row - 1][column]);
        Assert.All(rows.Take(row - 1), r => Assert.Empty(r));
        Assert.Equal(Enumerable.Repeat("", column), rows[row - 1].Take(column));
    }

    [Theory]
    [InlineData("TEXTS.md", "EN")]
    [InlineData("TEXTS-2.md", "EN")]
    [InlineData("CN.texts.md", "CN")]
    [InlineData("Thai.texts.md", "Thai")]
    public void A_source_feeds_the_language_its_name_gives(string file, string code) =>
        Assert.Equal(code, LanguageTables.LanguageOf(file));

    [Fact]
    public void Every_language_holds_every_English_cell_and_its_own_translations_win()
    {
        var tables = new LanguageTables();
        tables.Read("TEXTS.md", ["| {1, 0} | Gold |", "| {1, 1} | Stones |"]);
        tables.Read("EN.texts.md", ["| {2, 0} | Back |"]);
        tables.Read("CN.texts.md", ["| {1, 1} | 魔石 |"]);

        Assert.Equal([["Gold", "魔石"], ["Back"]], tables.Rows("CN").Select(r => r.ToArray()).ToArray());
        // No source was read for DE, so its table is the English one unchanged.
        Assert.Equal([["Gold", "Stones"], ["Back"]], tables.Rows("DE").Select(r => r.ToArray()).ToArray());
    }

    [Fact]
    public void The_written_table_is_json_the_game_reads_back_to_the_same_texts()
    {
        var tables = new LanguageTables();
        // In this verbatim string \n is a backslash and an n, which Read turns into a line break,
        // while the lone backslash stays text. Cell (1, 1) and row 2 are left out to show the gaps
        // filled.
        tables.Read("EN.texts.md", [@"| {1, 0} | say ""hi"" \ {0}\nnext |", "| {1, 2} | 金币 |", "| {3, 0} | end |"]);
        var json = tables.Json("EN");
        Assert.StartsWith("[\n  [", json, StringComparison.Ordinal);
        Assert.Contains("金币", json, StringComparison.Ordinal);      // texts stay readable in the asset
        var back = JsonSerializer.Deserialize<string[][]>(json)!;
        Assert.Equal([["say \"hi\" \\ {0}\nnext", "", "金币"], [], ["end"]], back);
    }

    [Fact]
    public void Tables_the_build_scrambles_unscramble_with_the_games_key()
    {
        byte[] original = [.. "[{\"ID\":1,\"Name\":\"\\u91d1\"}]"u8];
        var data = (byte[])original.Clone();
        TableScrambler.Scramble(data, SerializHelp.ScrambleKey);
        Assert.NotEqual(original, data);
        Assert.All(data, b => Assert.True(b < 0x80, "scrambled ASCII stays ASCII"));
        // Scramble XORs with the key, so the game's routine has to apply the same key again to
        // restore the bytes.
        EncryptHelp.SimpleEncypt(ref data, SerializHelp.GetKey());
        Assert.Equal(original, data);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(128)]
    public void A_key_that_would_break_ASCII_is_refused(int key) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => TableScrambler.Scramble(new byte[1], key));
}
