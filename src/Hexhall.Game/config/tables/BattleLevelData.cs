namespace Hexhall.Config;

/// <summary>Levels of the adventure maps, found by the pair (map, level).</summary>
[TableFamily(TableChapters.Single)]
public partial class BattleLevelData_PropertyBase
{
    /// <summary>The adventure map (AdventureMap.ChapterID) the level belongs to.</summary>
    public int ID { get; set; }
    /// <summary>No reader.</summary>
    public string beizhu { get; set; } = "";
    /// <summary>Level number within the map, from 1.</summary>
    public int Level { get; set; }
    /// <summary>Recommended combat power, shown on the level's entry (in red while the player's magicians have less combat power).</summary>
    public int recommendPower { get; set; }
    /// <summary>Power (hit points) the player's magicians lose per exchange of blows; multiplied by AppConst's playAdConsumeCoe while the battle runs with the ad bonus.</summary>
    public int EachAttackNeedPower { get; set; }
    /// <summary>Hit points of all monsters of the level together: an ordinary monster has TotalHp / (LittleMonsterCount + 5 × BossCount) (integer division), a boss five times that.</summary>
    public int TotalHp { get; set; }
    /// <summary>Number of ordinary monsters; they come first.</summary>
    public int LittleMonsterCount { get; set; }
    /// <summary>Number of bosses, after the ordinary monsters; the level is won when LittleMonsterCount + BossCount monsters are defeated.</summary>
    public int BossCount { get; set; }
    /// <summary>Magician experience for each ordinary monster defeated.</summary>
    public int monsterExp { get; set; }
    /// <summary>Magician experience for each boss defeated.</summary>
    public int bossExp { get; set; }
    /// <summary>Possible drops of an ordinary monster, as award kind + 1: 1 magic stones, 2 holy water, 3 magic fruit, 4 soul fragments, 5 experience.</summary>
    public int[] MonsterDropProps { get; set; } = [];
    /// <summary>Count of each drop in MonsterDropProps, same index.</summary>
    public int[] MonsterDropPropsCount { get; set; } = [];
    /// <summary>Weight of each drop in MonsterDropProps, same index; one drop is drawn by weight per ordinary monster.</summary>
    public int[] MonsterDropPropsCoe { get; set; } = [];
    /// <summary>Drops of a boss, coded as in MonsterDropProps; elements 1 and later are the weighted choices, element 0 stands for the magic stones every boss gives.</summary>
    public int[] BossDropProps { get; set; } = [];
    /// <summary>Count of each drop in BossDropProps; element 0 is the magic stones every boss gives.</summary>
    public int[] BossDropPropsCount { get; set; } = [];
    /// <summary>Weights of the weighted boss drops: element k weighs BossDropProps element k + 1.</summary>
    public int[] BossDropPropsCoe { get; set; } = [];
    /// <summary>Gem chance in percent: on a boss kill a coin flip chooses between a gem try and a weapon try; the gem try succeeds when a draw from 0 to 100 inclusive does not exceed this value; 0 = never.</summary>
    public int BossDropGemCount { get; set; }
    /// <summary>Gem ids a boss can drop, one drawn with equal chance.</summary>
    public int[] BossDropGeme { get; set; } = [];
    /// <summary>Possible levels of the dropped gem.</summary>
    public int[] DropGemLevel { get; set; } = [];
    /// <summary>Weight of each level in DropGemLevel, same index.</summary>
    public int[] DropGemProb { get; set; } = [];
    /// <summary>Weapon chance in percent, used like BossDropGemCount on the weapon try.</summary>
    public int BossDropWeaponCount { get; set; }
    /// <summary>Weapon ids a boss can drop, one drawn with equal chance.</summary>
    public int[] BossDropWeapon { get; set; } = [];
    /// <summary>Possible levels of the dropped weapon.</summary>
    public int[] DropWeaponLevel { get; set; } = [];
    /// <summary>Weight of each level in DropWeaponLevel, same index.</summary>
    public int[] DropWeaponProb { get; set; } = [];
    /// <summary>Magic stones for the first clear of the level; a first-clear gift is shown on the level when above 0.</summary>
    public int FristDropJewel { get; set; }
    /// <summary>The level's name, shown together with the level's place in its group of five (level mod 5, or 5 when that is 0).</summary>
    public int[] levelName { get; set; } = [];
}
