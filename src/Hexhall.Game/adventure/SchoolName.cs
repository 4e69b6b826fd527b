using System.Text;
using System.Text.RegularExpressions;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

public enum SchoolNameVerdict
{
    Accepted,
    /// <summary>A rival school already bears it.</summary>
    RivalName,
    Empty,
    TooWide,
}

/// <summary>
/// The school's name: typed text loses emoji halves, private-use, unassigned and dingbat characters; a name is at
/// most 12 units wide, where a character outside ASCII counts two.
/// </summary>
public static class SchoolName
{
    public const int MaxWidth = 12;

    private static readonly Regex[] Removed =
    [
        new(@"\p{Cs}"), new(@"\p{Co}"), new(@"\p{Cn}"), new("[\u2702-\u27B0]"),
    ];

    public static string Clean(string text)
    {
        foreach (var pattern in Removed) text = pattern.Replace(text, "");
        return text;
    }

    /// <summary>Width units: one per ASCII character, two for any other (and for "?", which is how the others encode).</summary>
    public static int Width(string text)
    {
        if (string.IsNullOrEmpty(text)) return 0;
        var width = 0;
        foreach (var b in Encoding.ASCII.GetBytes(text)) width += b == (byte)'?' ? 2 : 1;
        return width;
    }

    public static bool TooWide(string text) => Width(text) > MaxWidth;

    /// <summary>
    /// The confirm's checks in order: a rival's name, an empty name, and a name too wide (checked again here, as a
    /// pasted or random name may never have ended an edit).
    /// </summary>
    public static SchoolNameVerdict Check(string text)
    {
        if (PlayerDataMgr.RepetitionName(text)) return SchoolNameVerdict.RivalName;
        if (text.Length == 0) return SchoolNameVerdict.Empty;
        return TooWide(text) ? SchoolNameVerdict.TooWide : SchoolNameVerdict.Accepted;
    }

    /// <summary>The first naming: the name is stored when it passes the checks.</summary>
    public static SchoolNameVerdict TryName(string text)
    {
        var verdict = Check(text);
        if (verdict == SchoolNameVerdict.Accepted) PlayerDataMgr.SetSchoolName(text);
        return verdict;
    }

    /// <summary>
    /// A rename: the checks, then the price in magic stone through the store's spending check; a short purse is
    /// refused and the name stays. Null when accepted and paid.
    /// </summary>
    public static SchoolNameVerdict? TryRename(string text, long cost, out bool tooPoor)
    {
        tooPoor = false;
        var verdict = Check(text);
        if (verdict != SchoolNameVerdict.Accepted) return verdict;
        if (!PlayerDataMgr.TrySpendMagicStone(cost))
        {
            tooPoor = true;
            return null;
        }
        PlayerDataMgr.SetSchoolName(text);
        return SchoolNameVerdict.Accepted;
    }

    /// <summary>A random school name from the language's own column.</summary>
    public static string Random()
    {
        var rows = Hexhall.Config.RankList_Data.DataArray;
        if (rows.Length == 0) return "";
        var row = rows[Hexhall.Framework.GameRandom.Shared.Range(0, rows.Length)];
        return Hexhall.Framework.LanguageMgr.GetLanguageType() == "CN" ? row.PlayerRandNameCN : row.PlayerRandNameEN;
    }
}
