/*
 * Lists the side-table checks as rules, pairing a family and a description with a SideTableCheck
 * method. TableCheck finds this class by reflection and creates it through its parameterless
 * constructor, so it needs no registration. Building the list runs no check: the work happens when
 * TableCheck.Run calls a rule's Find, which fills a new report and returns its problems.
 */
namespace Hexhall.Config;

/// <summary>What the readers of the side-system tables rely on, as rules of the data check.</summary>
public sealed class SideTableRules : ITableRuleSet
{
    /// <summary>
    /// A check method takes part in the data check through its entry here, and entry order is the
    /// order of the output. Family and description are only text put before a problem, as in "Pet —
    /// the twelve pets, each with a level row per level: Pet_Data: pet 1003 is missing". The limits
    /// themselves live in the methods, so change both together.
    /// </summary>
    public IEnumerable<TableRule> Rules() =>
    [
        Rule("MagicTree", "levels 1..n in order", SideTableCheck.MagicTreeLevels),
        Rule("TechTreeFruit", "fruits 1..n, a level row per level, skill lists of one value or target-value pairs", SideTableCheck.TechTreeFruits),
        Rule("Artifact", "a relic per classroom, prices and skills for every level", SideTableCheck.Relics),
        Rule("Teachers", "cards 1..n (ten or more in chapter 1), level rows for every level, known skills, office conditions naming classrooms", SideTableCheck.TeacherCards),
        Rule("PZB_GachaTeacher", "a pool for every box and chapter, of the chapter's teachers and catalogue items", SideTableCheck.GachaPools),
        Rule("Pet", "the twelve pets, each with a level row per level", SideTableCheck.Pets),
        Rule("PZB_BoxItem", "currencies present, ids unique and in their ranges, boxes and gear resolvable", SideTableCheck.ItemCatalogue),
        Rule("WizardGuide", "the fixed magicians, each with a growth row per star level", SideTableCheck.Magicians),
        Rule("MagicianTowerSave", "a battle row for every adventure-party magician, two skeletons per row", SideTableCheck.PartyLooks),
        Rule("GemAttribute", "ten level rows per gem and weapon in id order, bases matching", SideTableCheck.GearLevels),
        Rule("GemWarehouse", "free bag slots first", SideTableCheck.BagSlots),
        Rule("weaponAttribute", "gem and weapon skill types known", SideTableCheck.GearSkills),
        Rule("BattleLevelData", "every level of every map, drops paired", SideTableCheck.AdventureLevels),
        Rule("RankTower", "301 floors or more, 1..n, rewards resolvable", SideTableCheck.RankTowerFloors),
        Rule("Tower_RankingList", "the settings row with its bands and rising start bands, and a name per shown rival plus ten", SideTableCheck.RivalSettings),
        Rule("Tower_RankingAward", "places 1 to 1000 each find a band, each with both bonus percents", SideTableCheck.AwardBands),
        Rule("PlayerRanking", "floors rising", SideTableCheck.PlayerRanks),
        Rule("ChooseAvatar", "avatars 1..n, condition texts by kind, named teachers and monsters exist", SideTableCheck.Avatars),
        Rule("MagicActIndex", "one to eight chess weeks", SideTableCheck.ChessCycle),
        Rule("MagicChessBase", "seven pieces 1..7 with hit points", SideTableCheck.ChessPieces),
        Rule("MagicChess1", "seven rewards a week, gold typed, row 7 a pet", SideTableCheck.ChessWeeks),
        Rule("Tarot", "steps 1..n, the four pots 1..4", SideTableCheck.Tarot),
        Rule("Lottery", "eight slots 1..8, gem boxes of known gems", SideTableCheck.Lotteries),
        Rule("SpecialEvent", "three event types, six monster slots, five boosts, rising monster bands", SideTableCheck.TimedEvents),
        Rule("DailyDivination", "ids unique, levels 1-5, buff types 1-8, a daily draw possible", SideTableCheck.Divination),
        Rule("TaskSystem", "tasks 1..n, checks 1 to 36, three arguments naming real targets", SideTableCheck.TaskLists),
        Rule("ChapterMap", "chapters 1 to 4 in order", SideTableCheck.ChapterMapRows),
        Rule("ChapterMaxRoomCount", "a row per chapter 1 to 4, counts matching the room tables", SideTableCheck.RoomCounts),
        Rule("Achievement", "achievements 1..n of known kinds", SideTableCheck.Achievements),
        Rule("Review", "known kinds with {scope, value}", SideTableCheck.Reviews),
        Rule("IllicitMarket", "ids unique, goods and prices per chapter, gems guaranteed only, a free good", SideTableCheck.BlackMarket),
        Rule("ShopMallAdmin", "offline bands rising, every factor above 0", SideTableCheck.OfflineBands),
    ];

    /// <summary>
    /// Adapts a method that writes into a report to the Find delegate, which returns problem lines.
    /// The lambda delays the table reads until Find is called, when TableCheck.Run has already
    /// silenced the lookup log.
    /// </summary>
    private static TableRule Rule(string family, string check, Action<TableCheckReport> run) =>
        new(family, check, () =>
        {
            // Created inside the lambda so that a second call to Find starts empty instead of
            // repeating earlier findings.
            var report = new TableCheckReport();
            // The check runs to its end before anything is returned; an exception in it passes
            // through Find and ends the whole run.
            run(report);
            return report.Problems;
        });
}
