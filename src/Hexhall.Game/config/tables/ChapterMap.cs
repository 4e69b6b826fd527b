using System.Numerics;

namespace Hexhall.Config;

/// <summary>The chapters as the chapter map shows and opens them; row chapter id - 1.</summary>
[TableFamily(TableChapters.Single)]
public partial class ChapterMap_PropertyBase
{
    /// <summary>Chapter id; a chapter whose ID is above 3 is shown on the map but its open button stays disabled, and the map is the only place where a new chapter is opened.</summary>
    public int ID { get; set; }
    /// <summary>The chapter's name wherever a chapter is named (the map, its chapter items, the achievement card, the adventure screens, tips).</summary>
    public int[] MapName { get; set; } = [];
    /// <summary>The chapter's description on the map and on its chapter item.</summary>
    public int[] Desc { get; set; } = [];
    /// <summary>School stars of all chapters together needed to open the chapter.</summary>
    public int CoudStar { get; set; }
    /// <summary>Combat power of all the player's magicians together needed to open the chapter; the home screen points to the map when both needs of the next chapter are met (not in chapter 3).</summary>
    public int Combat { get; set; }
    /// <summary>Sprite name of the chapter's card in the asset bundle "mapicon"</summary>
    public string mapIcon { get; set; } = "";
    /// <summary>Sprite name of the chapter item's background in "mapicon"; a second image uses the same name with "_0" appended.</summary>
    public string mapJumpSceneBg { get; set; } = "";
    /// <summary>The most school stars the chapter can hold; adding stars stops there.</summary>
    public int MaxStarLev { get; set; }
    /// <summary>Gold a new chapter starts with.</summary>
    public BigInteger InitGold { get; set; }
    /// <summary>School stars a new chapter starts with, before its first rooms add theirs.</summary>
    public int InitSchoolStar { get; set; }
    /// <summary>Text on the chapter's achievement card.</summary>
    public int[] wisdomTip { get; set; } = [];
    /// <summary>Name shown on the chapter's achievement card.</summary>
    public int[] peopleName { get; set; } = [];
    /// <summary>Title of the chapter's achievement card.</summary>
    public int[] AchievementName { get; set; } = [];
}
