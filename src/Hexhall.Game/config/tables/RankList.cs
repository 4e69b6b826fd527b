namespace Hexhall.Config;

/// <summary>Names and avatars of the rival schools, and the random-name suggestions.</summary>
[TableFamily(TableChapters.Single)]
public partial class RankList_PropertyBase
{
    /// <summary>No reader.</summary>
    public int Robot { get; set; }
    /// <summary>A rival school's name while the language is "CN"; a school name the player enters that equals it counts as taken.</summary>
    public string ChineseName { get; set; } = "";
    /// <summary>A rival school's name in every other language; also counts as taken.</summary>
    public string EnglishName { get; set; } = "";
    /// <summary>Sprite name of the rival's avatar in the asset bundle "RizudaraDivazorHead"</summary>
    public string IconStr { get; set; } = "";
    /// <summary>Name the random-name button offers while the language is "CN" (a row drawn at random).</summary>
    public string PlayerRandNameCN { get; set; } = "";
    /// <summary>Name the random-name button offers in every other language.</summary>
    public string PlayerRandNameEN { get; set; } = "";
}
