using System.Globalization;
using System.Text;
using System.Text.Json;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Framework;

/// <summary>The rows of one language table.</summary>
public class LanguageData
{
    public string[][] LanguageArray = [];
}

/// <summary>
/// Every text the player reads comes from one language table, chosen by the settings (or the
/// device while the player has chosen none) and looked up by row (from 1) and column (from 0).
/// </summary>
public static class LanguageMgr
{
    public const string AssetFolder = "JsonDatas/LanguageDatas/";

    public static LanguageData languageData = new();
    public static string loadLuanguageName = "";

    /// <summary>Restarts the game in the language just chosen; the game hands it in at start-up.</summary>
    public static Action? ReloadGame { get; set; }

    static LanguageMgr() => EngineHost.OnReset(() =>
    {
        languageData = new LanguageData();
        loadLuanguageName = "";
        ReloadGame = null;
        LoadFailure = null;
    });

    public static void InitLanguage() => LoadLanguage(GetPlayerLauguage());

    /// <summary>The device-language value of the chosen language: the settings' index, or the device's language at 0.</summary>
    public static SystemLanguage GetPlayerLauguage()
    {
        var index = PlayerDataMgr.GetGameSetting()?.Item3 ?? 0;
        return index switch
        {
            0 => DeviceLanguage.Get(),
            1 => SystemLanguage.ChineseSimplified,
            2 => SystemLanguage.English,
            3 => SystemLanguage.ChineseTraditional,
            4 => SystemLanguage.German,
            5 => SystemLanguage.French,
            6 => SystemLanguage.Portuguese,
            7 => SystemLanguage.Spanish,
            8 => SystemLanguage.Japanese,
            9 => SystemLanguage.Korean,
            10 => SystemLanguage.Thai,
            11 => SystemLanguage.Indonesian,
            12 => SystemLanguage.Vietnamese,
            13 => SystemLanguage.Afrikaans,
            _ => SystemLanguage.English,
        };
    }

    /// <summary>The code of a language's table ("CN", "EN", "Thai", ...).</summary>
    public static string CodeOf(SystemLanguage language) => language switch
    {
        SystemLanguage.Afrikaans => "MS",
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => "CN",
        SystemLanguage.ChineseTraditional => "TEN",
        SystemLanguage.French => "FR",
        SystemLanguage.German => "DE",
        SystemLanguage.Indonesian => "ID",
        SystemLanguage.Japanese => "JP",
        SystemLanguage.Korean => "KR",
        SystemLanguage.Portuguese => "PT",
        SystemLanguage.Spanish => "ES",
        SystemLanguage.Thai => "Thai",
        SystemLanguage.Vietnamese => "Vi",
        _ => "EN",
    };

    /// <summary>
    /// Why the last language table asked for could not be used, naming its asset; null when it loaded. The
    /// table before it stays in use meanwhile, but a start or a language change does not go on with it:
    /// <see cref="RequireLanguage"/> stops there, as a damaged table asset stops the start.
    /// </summary>
    public static GameDataLoadException? LoadFailure { get; private set; }

    /// <summary>Loads the chosen language's table; throws its <see cref="LoadFailure"/> when the asset is missing or damaged.</summary>
    public static void RequireLanguage()
    {
        InitLanguage();
        if (LoadFailure is { } failure) throw failure;
    }

    public static void LoadLanguage(SystemLanguage language)
    {
        loadLuanguageName = CodeOf(language) + "_Language";
        LoadFailure = null;
        var asset = AssetFolder + loadLuanguageName;
        try
        {
            var bytes = JsonDataLoaderMgr.TextAssets.LoadBytes(asset)
                        ?? throw new FileNotFoundException("no text asset " + asset);
            // Parsed from the bytes: the language file is the largest text of the start, and its text
            // copy a large object of its own.
            var utf8 = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsMemory(Encoding.UTF8.Preamble.Length) : bytes;
            // Bytes that are not UTF-8 are damage: shown, they would be replacement marks across the screens.
            if (System.Text.Unicode.Utf8.IsValid(utf8.Span)) InitLanguagText(utf8, asset);
            else throw new DecoderFallbackException("the text is not UTF-8");
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException or DecoderFallbackException or InvalidDataException)
        {
            Log.Error("加载语言表失败:" + e);
            LoadFailure = GameDataLoadException.OfAsset(asset, e is FileNotFoundException ? "the asset is missing" : "it cannot be read as a language table: " + e.Message, e);
        }
    }

    /// <summary>Reads a table: an array whose array elements are the rows; anything else leaves the old table.</summary>
    public static void InitLanguagText(string json)
    {
        using var doc = JsonDocument.Parse(json);
        InitLanguagText(doc);
    }

    private static void InitLanguagText(ReadOnlyMemory<byte> utf8, string asset)
    {
        using var doc = JsonDocument.Parse(utf8);
        if (doc.RootElement.ValueKind != JsonValueKind.Array)
            throw new InvalidDataException($"{asset} holds a JSON {doc.RootElement.ValueKind}, not the array of rows");
        InitLanguagText(doc);
    }

    private static void InitLanguagText(JsonDocument doc)
    {
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Array) return;
        var rows = new string[root.GetArrayLength()][];
        var slot = 0;
        foreach (var element in root.EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Array) continue;
            var row = new string[element.GetArrayLength()];
            var i = 0;
            foreach (var cell in element.EnumerateArray())
                row[i++] = cell.ValueKind switch
                {
                    JsonValueKind.String => cell.GetString() ?? "",
                    JsonValueKind.Null => "",
                    _ => cell.GetRawText(),
                };
            rows[slot++] = row;
        }
        languageData.LanguageArray = rows;
        // The fonts build their glyph atlases for exactly the characters this language uses.
        FontLibrary.InstallDefaultFaces();
        foreach (var row in rows)
            if (row is not null)
                foreach (var cell in row) FontLibrary.Require(cell);
    }

    /// <summary>The text at row index1 (from 1), column index2 (from 0), formatted with the arguments when there are any.</summary>
    public static string GetTranstion(int index1, int index2, params object?[]? pObjects)
    {
        try
        {
            var text = languageData.LanguageArray[index1 - 1][index2];
            if (pObjects is null) throw new ArgumentNullException(nameof(pObjects));
            return pObjects.Length > 0 ? string.Format(CultureInfo.InvariantCulture, text, pObjects) : text;
        }
        catch (Exception e) when (e is IndexOutOfRangeException or NullReferenceException or FormatException or ArgumentNullException)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "找不到多语言下标：{0}:{1},或者参数错误,请检查！", index1 - 1, index2));
            return string.Format(CultureInfo.InvariantCulture, "错误下标：{0}:{1}", index1 - 1, index2);
        }
    }

    /// <summary>The text of a {row, column} id.</summary>
    public static string GetTranstion(int[]? languageArray, params object?[]? pObjects)
    {
        if (languageArray is null)
        {
            Log.Error("数组为空");
            return "多语言错误!";
        }
        if (languageArray.Length != 2)
        {
            Log.Error("多语言数组长度不对");
            return "多语言错误!";
        }
        return GetTranstion(languageArray[0], languageArray[1], pObjects);
    }

    /// <summary>A whole row (from 1), shared with the table; null outside it.</summary>
    public static string[]? GetLanguageArr(int index) =>
        index >= 1 && index <= languageData.LanguageArray.Length ? languageData.LanguageArray[index - 1] : null;

    public static string GetLanguageType() => loadLuanguageName;

    /// <summary>The same table from a bundle named after the file (not used by the game).</summary>
    public static void LoadLanguageInAssetBundle()
    {
        var bundle = loadLuanguageName.ToLowerInvariant();
        var asset = AssetMgr.Instance.LoadAsset<TextAsset>(bundle, loadLuanguageName + ".txt");
        if (asset is null) Log.Error("加载语言表失败:" + bundle);
        else
        {
            try { InitLanguagText(asset.Text); }
            catch (JsonException e) { Log.Error("加载语言表失败:" + e); }
        }
        AssetMgr.Instance.UnloadAsset(bundle);
    }

    public static void LoadLanguageInEditor() { }
}
