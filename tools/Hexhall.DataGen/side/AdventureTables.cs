/*
 * Builds two tables for the three adventure maps: one row per map with its name, backgrounds and
 * figures, and one row per level with its strength and drops. RecommendedPower gives each level's
 * power as a geometric curve, and energy per attack and hit points are worked out from that. Names
 * go into the language table through the rows opened at the start of Build, and the level rows
 * keep only the ids they get back.
 */
namespace Hexhall.DataGen;

/// <summary>The adventure maps (one per school chapter 1-3) and their fifty levels each.</summary>
public static class AdventureTables
{
    /// <summary>
    /// Indexed by map number from 1, so entry 0 stays empty, as it does in the two arrays below.
    /// </summary>
    private static readonly string[][] GroupNames =
    [
        [],
        ["Misty Meadow", "Whispering Woods", "Old Mill", "Foggy Marsh", "Goblin Hill", "Crystal Cave", "Broken Bridge", "Owl Tower", "Shadow Gate"],
        ["Salt Shore", "Coral Reef", "Sunken Ship", "Tide Caves", "Storm Cape", "Pearl Lagoon", "Kraken Deep", "Siren Rocks", "Abyss Rim"],
        ["Ash Plains", "Ember Valley", "Obsidian Pass", "Lava Falls", "Dragon Nest", "Cinder Keep", "Smoke Peaks", "Molten Core", "Sky Throne"],
    ];

    private static readonly string[][] MonsterSkeletons = [[], ["2002", "2004", "2005"], ["2003", "2005", "2006"], ["2004", "2006", "2002"]];

    private static readonly string[] MapNames = ["", "The Enchanted Forest", "The Sunken Coast", "The Burning Highlands"];

    /// <summary>
    /// Level 1 gives the base itself, and each further level multiplies by the map's growth: base
    /// 100 and growth 1.5 make level 3 worth 225. The cast cuts off the fraction, and a level below
    /// 1 would fall under the base.
    /// </summary>
    public static int RecommendedPower(int map, int level) =>
        (int)(Balance.MapBasePower[map] * Math.Pow(Balance.MapPowerGrowth[map], level - 1));

    public static void Build(TableSet set)
    {
        var mapNames = set.Texts.Row("Adventure map names");
        var groupNames = set.Texts.Row("Adventure level names");
        set.Add("AdventureMap_Data", Enumerable.Range(1, 3).Select(map => new AdventureMap_PropertyBase
        {
            ChapterID = map,
            MapName = mapNames.Add(MapNames[map]),
            // One background per page of five levels.
            MapBgName = Enumerable.Range(1, Balance.AdventureLevels / 5).Select(p => $"adventure_bg_{map}_{p}").ToArray(),
            // The battle screen places a figure's hit-point bar by the number in its skeleton's name.
            monsterName = MonsterSkeletons[map].Select(n => "monster_" + n).ToArray(),
            BossName = MonsterSkeletons[map].Select(n => "boss_" + n).ToArray(),
            maxLeveCount = Balance.AdventureLevels,
        }));

        var levels = new List<object>();
        for (var map = 1; map <= 3; map++)
        {
            // The names are registered once per map, before the level loop, so that levels of one
            // group share an id.
            var groupIds = GroupNames[map].Select(n => groupNames.Add(n)).ToArray();
            // Bosses drop the gems and weapons of the map's grade (map 1 grade 1 … map 3 grade 3).
            var gear = Enumerable.Range(1, Balance.GearCount).Where(id => GearTables.GradeOf(id) == map).ToArray();
            for (var level = 1; level <= Balance.AdventureLevels; level++)
            {
                var power = RecommendedPower(map, level);
                // Every fifth level has two bosses and a FristDropJewel amount: level 15 of map 2
                // gives 20 + 3 = 23, other levels zero.
                var fifth = level % 5 == 0;
                // Experience grows with level and map: level 10 of map 2 gives 100 per monster and
                // 500 per boss. The drop counts use whole-number division, so they rise in jumps:
                // at level 25 the first monster count is 1 + 2 = 3 and the first boss count 2 + 5
                // = 7. Gems and weapons draw on the same gear list.
                levels.Add(new BattleLevelData_PropertyBase
                {
                    ID = map,
                    beizhu = $"{MapNames[map]} {level}",
                    Level = level,
                    recommendPower = power,
                    EachAttackNeedPower = Balance.EnergyPerAttack(power),
                    TotalHp = Balance.LevelHp(power),
                    LittleMonsterCount = 4,
                    BossCount = fifth ? 2 : 1,
                    monsterExp = 5 * level * map,
                    bossExp = 25 * level * map,
                    // Drop kinds are award kind + 1: 1 stones, 2 holy water, 3 fruit, 4 soul fragments, 5 experience.
                    MonsterDropProps = [2, 3, 4, 5],
                    MonsterDropPropsCount = [1 + level / 10, 1, 1, 10 * map],
                    MonsterDropPropsCoe = [30, 20, 10, 40],
                    BossDropProps = [1, 2, 3, 4],
                    BossDropPropsCount = [2 + level / 5, 3, 2, 3 + level / 10],
                    BossDropPropsCoe = [40, 30, 30],
                    BossDropGemCount = 10 + map * 5,
                    BossDropGeme = gear,
                    DropGemLevel = [1, 2, 3],
                    DropGemProb = [70, 25, 5],
                    BossDropWeaponCount = 10 + map * 5,
                    BossDropWeapon = gear,
                    DropWeaponLevel = [1, 2, 3],
                    DropWeaponProb = [70, 25, 5],
                    FristDropJewel = fifth ? 10 * map + level / 5 : 0,
                    levelName = groupIds[(level - 1) / 5],
                });
            }
        }
        // All three maps share this table, and ID holds the map number, so a row is identified by
        // ID and Level together.
        set.Add("BattleLevelData_Data", levels);
    }
}
