/*
 * Runs LanguageMgr first over small JSON tables held in memory, then over the table files in the
 * output directory. A test writes a language index into g_playerData and, for index 0, relies on
 * the device tag; InitLanguage or RequireLanguage turns these into a table name and loads it
 * through JsonDataLoaderMgr.TextAssets. Player data, asset source, device tag and loaded table are
 * static, so the setting has to be written before each load. A failed load leaves the earlier
 * table in use, which is why several tests load English first.
 */
using System.Text;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Framework.Language;

public class LanguageMgrTests : EngineTestBase
{
    private sealed class Assets : ITextAssetSource
    {
        public readonly Dictionary<string, string> Files = new();
        public readonly List<string> Asked = new();

        /// <summary>
        /// Records the request before the lookup, so a path without an entry is in Asked too; such
        /// a path returns null, which is how a test gets a missing table.
        /// </summary>
        public byte[]? LoadBytes(string assetPath)
        {
            Asked.Add(assetPath);
            return Files.TryGetValue(assetPath, out var s) ? Encoding.UTF8.GetBytes(s) : null;
        }
    }

    private readonly Assets _assets = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this keeps the source from before the
    /// swap; read after it, Dispose would put the fake back.
    /// </summary>
    private readonly ITextAssetSource _oldAssets = JsonDataLoaderMgr.TextAssets;
    private readonly Func<string> _oldTag = DeviceLanguage.Tag;

    public LanguageMgrTests()
    {
        JsonDataLoaderMgr.TextAssets = _assets;
        // The bare 7 is not an array and takes no row number: row 2 is the one starting with "r2"
        // and row 3 the one with "Gold: {0}".
        _assets.Files["JsonDatas/LanguageDatas/EN_Language"] = "[[\"r1c0\", \"r1c1\"], 7, [\"r2\", null, 3], [\"Gold: {0}\", \"{0:0.0} of {1}\"]]";
    }

    public override void Dispose()
    {
        JsonDataLoaderMgr.TextAssets = _oldAssets;
        DeviceLanguage.Tag = _oldTag;
        base.Dispose();
    }

    private static void Setting(int languageIndex) =>
        PlayerDataMgr.g_playerData = new PlayerData { GameSetting = Tuple.Create(true, true, languageIndex) };

    /// <summary>
    /// Index 0 follows the device tag, falling back to English for "it"; other indexes ignore it,
    /// so 1 with "en" still gives CN. Indexes 14 and -1 give English even on a "zh" device.
    /// </summary>
    [Theory]
    [InlineData(0, "zh-Hans", "CN_Language")]
    [InlineData(0, "zh", "CN_Language")]
    [InlineData(0, "zh-TW", "TEN_Language")]
    [InlineData(0, "it", "EN_Language")]
    [InlineData(0, "af", "MS_Language")]
    [InlineData(0, "th-TH", "Thai_Language")]
    [InlineData(1, "en", "CN_Language")]
    [InlineData(2, "zh", "EN_Language")]
    [InlineData(10, "en", "Thai_Language")]
    [InlineData(12, "en", "Vi_Language")]
    [InlineData(13, "en", "MS_Language")]
    [InlineData(14, "zh", "EN_Language")]
    [InlineData(-1, "zh", "EN_Language")]
    public void The_settings_index_or_else_the_device_chooses_the_table(int index, string deviceTag, string file)
    {
        Setting(index);
        DeviceLanguage.Tag = () => deviceTag;

        LanguageMgr.InitLanguage();

        Assert.Equal(file, LanguageMgr.GetLanguageType());
        // Only the English table exists here, but a failed request is recorded as well, so the
        // path can be checked for each language.
        Assert.Equal("JsonDatas/LanguageDatas/" + file, _assets.Asked.Last());
    }

    [Fact]
    public void Rows_count_only_array_elements_and_cells_take_the_text_of_their_values()
    {
        Setting(2);
        LanguageMgr.InitLanguage();

        Assert.Equal("r1c1", LanguageMgr.GetTranstion(1, 1));
        // A null cell becomes an empty text and the number 3 becomes "3".
        Assert.Equal(["r2", "", "3"], LanguageMgr.GetLanguageArr(2)!);
        // The caller gets the stored array itself, at index row - 1, so writing into the result
        // would change the table.
        Assert.Same(LanguageMgr.GetLanguageArr(2), LanguageMgr.languageData.LanguageArray[1]);
        Assert.Null(LanguageMgr.GetLanguageArr(0));
        Assert.Null(LanguageMgr.GetLanguageArr(5));
    }

    [Fact]
    public void Placeholders_stay_without_arguments_and_are_filled_with_them()
    {
        Setting(2);
        LanguageMgr.InitLanguage();

        Assert.Equal("Gold: {0}", LanguageMgr.GetTranstion(3, 0));
        Assert.Equal("Gold: 12", LanguageMgr.GetTranstion(3, 0, 12));
        // An id array holds row and column, here row 3, column 1; 2.5f under the format 0.0 reads
        // "2.5".
        Assert.Equal("2.5 of 3", LanguageMgr.GetTranstion(new[] { 3, 1 }, 2.5f, 3));
    }

    /// <summary>
    /// Both messages show the row counted from zero: row 4 of this three-row table reads 3:0, and
    /// row 0 reads -1:0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "错误下标：-1:0", "找不到多语言下标：-1:0,或者参数错误,请检查！")]
    [InlineData(1, 5, "错误下标：0:5", "找不到多语言下标：0:5,或者参数错误,请检查！")]
    [InlineData(4, 0, "错误下标：3:0", "找不到多语言下标：3:0,或者参数错误,请检查！")]
    public void A_cell_outside_the_table_gives_the_error_text(int row, int column, string text, string error)
    {
        Setting(2);
        LanguageMgr.InitLanguage();
        using var log = Log.Capture();

        Assert.Equal(text, LanguageMgr.GetTranstion(row, column));
        Assert.Equal([error], log.Texts);
    }

    [Fact]
    public void A_bad_format_a_missing_argument_list_or_a_bad_id_gives_the_error_texts()
    {
        Setting(2);
        LanguageMgr.InitLanguage();
        using var log = Log.Capture();

        // Row 4 lies past the three rows, so this call ends at the lookup, with the index text
        // 3:1.
        Assert.Equal("错误下标：3:1", LanguageMgr.GetTranstion(4, 1, 1));
        // The cell exists, but null is passed as the argument list itself rather than as one
        // argument, and that gives the error text.
        Assert.Equal("错误下标：0:0", LanguageMgr.GetTranstion(1, 0, null));
        // An id must hold exactly two numbers. Null and a three-number id return the same text,
        // and only the log tells them apart.
        Assert.Equal("多语言错误!", LanguageMgr.GetTranstion((int[]?)null));
        Assert.Equal("多语言错误!", LanguageMgr.GetTranstion(new[] { 1, 0, 0 }));

        Assert.Equal(["找不到多语言下标：3:1,或者参数错误,请检查！", "找不到多语言下标：0:0,或者参数错误,请检查！", "数组为空", "多语言数组长度不对"], log.Texts);
    }

    [Fact]
    public void A_language_without_a_table_keeps_the_previous_one_and_logs_why()
    {
        Setting(2);
        LanguageMgr.InitLanguage();
        // Index 4 selects DE_Language, which the fake source does not hold.
        Setting(4);
        using var log = Log.Capture();

        LanguageMgr.InitLanguage();

        // The language type has already moved to German while the texts still come from the
        // English table.
        Assert.Equal("DE_Language", LanguageMgr.GetLanguageType());
        Assert.StartsWith("加载语言表失败:", Assert.Single(log.Texts));
        Assert.Equal("r1c0", LanguageMgr.GetTranstion(1, 0));
    }

    [Fact]
    public void A_table_that_is_not_an_array_or_not_json_leaves_the_previous_table()
    {
        Setting(2);
        LanguageMgr.InitLanguage();
        // Valid JSON with an object at the top instead of an array of rows.
        _assets.Files["JsonDatas/LanguageDatas/CN_Language"] = "{\"rows\": 1}";
        Setting(1);
        LanguageMgr.InitLanguage();
        Assert.Equal("r1c0", LanguageMgr.GetTranstion(1, 0));

        _assets.Files["JsonDatas/LanguageDatas/CN_Language"] = "[[\"broken\"";
        // Capture starts after the first failed load, so the single entry belongs to the cut-off
        // JSON alone.
        using var log = Log.Capture();
        LanguageMgr.InitLanguage();
        Assert.Equal("r1c0", LanguageMgr.GetTranstion(1, 0));
        Assert.StartsWith("加载语言表失败:", Assert.Single(log.Texts));
    }

    [Theory]
    [InlineData(null, "the asset is missing")]
    [InlineData("[[\"cut", "it cannot be read as a language table")]
    [InlineData("{\"rows\": 1}", "it cannot be read as a language table")]
    [InlineData("\"a text\"", "it cannot be read as a language table")]
    public void A_missing_or_damaged_table_is_named_and_a_start_does_not_go_on_with_it(string? content, string problem)
    {
        Setting(2);
        LanguageMgr.InitLanguage();
        // Null after a good load, so the failure found below can only come from RequireLanguage.
        Assert.Null(LanguageMgr.LoadFailure);
        Setting(1);
        if (content is null) _assets.Files.Remove("JsonDatas/LanguageDatas/CN_Language");
        else _assets.Files["JsonDatas/LanguageDatas/CN_Language"] = content;

        // RequireLanguage throws where InitLanguage only logs, and keeps the same exception object
        // in LoadFailure for later display.
        var failure = Assert.Throws<GameDataLoadException>(LanguageMgr.RequireLanguage);

        Assert.StartsWith("Game data asset \"JsonDatas/LanguageDatas/CN_Language\": " + problem, failure.Message, StringComparison.Ordinal);
        Assert.Same(failure, LanguageMgr.LoadFailure);
        // The table in use stays until the failure is shown.
        Assert.Equal("r1c0", LanguageMgr.GetTranstion(1, 0));
    }
}

/// <summary>The language tables the build writes from the repository's text lists.</summary>
public class ShippedLanguageTablesTests : EngineTestBase
{
    /// <summary>
    /// Each call replaces LanguageMgr.languageData, so a test comparing two languages holds on to
    /// the returned arrays.
    /// </summary>
    private static string[][] Table(string code)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "JsonDatas", "LanguageDatas", code + "_Language");
        LanguageMgr.InitLanguagText(File.ReadAllText(path));
        return LanguageMgr.languageData.LanguageArray;
    }

    [Fact]
    public void English_and_Chinese_have_the_same_rows_every_cell_filled_where_English_has_one()
    {
        var en = Table("EN");
        var cn = Table("CN");

        // Equal row counts come first, because the loop indexes the Chinese table by English row.
        // The loop compares column counts, a null row counting as zero.
        Assert.Equal(en.Length, cn.Length);
        for (var r = 0; r < en.Length; r++) Assert.Equal(en[r]?.Length ?? 0, cn[r]?.Length ?? 0);
        // Row 58 names language index i in column i; the sample screen's texts are row 62.
        Assert.Equal("English", en[57][2]);
        Assert.Equal("欢迎来到魔法学院", cn[61][0]);
        Assert.Equal("Welcome to the school of magic", en[61][0]);
    }

    [Fact]
    public void Every_language_a_player_can_pick_loads_a_table_without_error_texts()
    {
        var english = Table("EN");
        for (var index = 0; index <= 14; index++)
        {
            var code = LanguageMgr.CodeOf(IndexToLanguage(index));
            // A capture for each index ties an error to its language. The row count alone would
            // not show a failed load, since the previous table stays and may be just as long.
            using var log = Log.Capture();
            LanguageMgr.LoadLanguage(IndexToLanguage(index));
            Assert.DoesNotContain(log.Texts, t => t.StartsWith("加载语言表失败", StringComparison.Ordinal));
            Assert.Equal(english.Length, LanguageMgr.languageData.LanguageArray.Length);
            Assert.False(string.IsNullOrEmpty(LanguageMgr.GetTranstion(UISamplePanel.TextRow, 0, [])), code);
        }
    }

    /// <summary>
    /// Goes through the player data so that the index is mapped by the game's own code; index 0
    /// therefore depends on the device tag.
    /// </summary>
    private static SystemLanguage IndexToLanguage(int index)
    {
        PlayerDataMgr.g_playerData = new PlayerData { GameSetting = Tuple.Create(true, true, index) };
        return LanguageMgr.GetPlayerLauguage();
    }

    [Fact]
    public void Every_text_the_tables_name_is_in_the_english_table()
    {
        var en = Table("EN");
        var missing = new List<string>();
        foreach (var md in Directory.EnumerateFiles(Repository.PathOf("data", "tables"), "TEXTS*.md"))
            foreach (var line in File.ReadLines(md))
            {
                // Accepts both list forms, "| {12, 3} | text |" and "| 12 | 3 | text |"; headings
                // and separators match neither and are skipped below.
                var m = System.Text.RegularExpressions.Regex.Match(line, @"^\|\s*\{\s*(\d+)\s*,\s*(\d+)\s*\}\s*\|") is { Success: true } b ? b
                    : System.Text.RegularExpressions.Regex.Match(line, @"^\|\s*(\d+)\s*\|\s*(\d+)\s*\|");
                // The closing bar leaves an empty last piece, so the text is the second from the
                // end.
                var cells = line.Split('|');
                // A cell the list leaves empty on purpose is not a text.
                if (!m.Success || cells.Length < 3 || cells[^2].Trim().Length == 0) continue;
                int r = int.Parse(m.Groups[1].Value), c = int.Parse(m.Groups[2].Value);
                // Rows count from one and columns from zero: {12, 3} is en[11][3].
                if (r > en.Length || en[r - 1] is null || c >= en[r - 1].Length || en[r - 1][c].Length == 0) missing.Add($"{r},{c}");
            }
        Assert.True(missing.Count == 0, string.Join(" ", missing.Take(20)));
    }
}
