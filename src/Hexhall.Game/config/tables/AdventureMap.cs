namespace Hexhall.Config;

/// <summary>The adventure maps, one per school chapter.</summary>
[TableFamily(TableChapters.Single)]
public partial class AdventureMap_PropertyBase
{
    /// <summary>Id of the adventure map; it is the chapter id of the school chapter the adventure belongs to, and the key under which the player's adventure record and the BattleLevelData rows of the map are filed.</summary>
    public int ChapterID { get; set; }
    /// <summary>No reader (the adventure screens show the chapter's name from ChapterMap).</summary>
    public int[] MapName { get; set; } = [];
    /// <summary>Sprite names, in the asset bundle "MagicianTower", of the scrolling battle background; element i is shown on background image i.</summary>
    public string[] MapBgName { get; set; } = [];
    /// <summary>Skeleton names of the ordinary monsters; a fight at level L shows element ((L - 1) / 5) mod 3, integer division, so the three monsters take turns every five levels.</summary>
    public string[] monsterName { get; set; } = [];
    /// <summary>Skeleton names of the bosses, chosen like monsterName.</summary>
    public string[] BossName { get; set; } = [];
    /// <summary>Number of levels of the map; the level being fought is clamped to 0..maxLeveCount, and the level list shows maxLeveCount / 5 pages of five levels.</summary>
    public int maxLeveCount { get; set; }
}
