/*
 * Checks the item catalogue, the magicians and their chapter parties, and the gem and weapon
 * tables, mostly by looking ids up from one table in another. The checks only read static tables
 * and add to the report, so they can run in any order. Gems and weapons follow the same rules, so
 * GearLevels and BagSlots reduce both to plain tuples or prices and hand them to CheckGearRows and
 * CheckSlots. Those two depend on row order, so the rows must arrive in table order, neither
 * sorted nor filtered.
 */
namespace Hexhall.Config;

internal static partial class SideTableCheck
{
    internal static void ItemCatalogue(TableCheckReport report)
    {
        const string table = "PZB_BoxItem_Data";
        var items = PZB_BoxItem_Data.DataArray;
        // The currencies are looked up by ID, so they may stand in any row.
        foreach (var id in new[] { 1, 2, 3, 4, 5 })
        {
            if (!items.Any(r => r.ID == id))
                report.Fail(table, $"currency item {id} is missing");
        }
        for (var i = 0; i < items.Length; i++)
        {
            var r = items[i];
            if (items.Take(i).Any(o => o.ID == r.ID)) report.Fail(table, i, $"item {r.ID} appears twice; the second row is never found");
            // Only types 2, 4, 5 and 6 have rules of their own. Items of other types just get the
            // checks around the switch.
            switch (r.type)
            {
                case 2:
                    // The bounds must differ: numMin 1 with numMax 1 fails, 1 with 2 passes.
                    report.Expect(r.GetID.Length > 0 && r.numMax > r.numMin, table, i, "a box needs contents and numMin < numMax");
                    foreach (var content in r.GetID) ExpectItem(report, table, i, "GetID", content);
                    break;
                case 4:
                    report.Expect(r.ID is >= 4201 and <= 4999, table, i, "a weapon item's id must be 4201 to 4999");
                    // One message covers a wrong shape, an unknown weapon and a level out of
                    // range. {3, 10} passes only if weapon 3 exists with a maxLevel of at least
                    // 10; the length test comes first so that GetID[0] and GetID[1] exist.
                    report.Expect(r.GetID.Length == 2 && weaponBase_Data.DataArray.Any(w => w.ID == r.GetID[0] && r.GetID[1] >= 1 && r.GetID[1] <= w.maxLevel), table, i, "GetID must be {weapon id, level} of a weapon");
                    break;
                case 5:
                    report.Expect(r.ID is >= 5201 and <= 5999, table, i, "a gem item's id must be 5201 to 5999");
                    report.Expect(r.GetID.Length == 2 && GemBase_Data.DataArray.Any(g => g.ID == r.GetID[0] && r.GetID[1] >= 1 && r.GetID[1] <= g.maxLevel), table, i, "GetID must be {gem id, level} of a gem");
                    break;
                case 6:
                    report.Expect(r.ID is >= 6000 and <= 6003, table, i, "a ticket's id must name one of the four gacha counters (6000 to 6003)");
                    break;
            }
            // This goes by the id and not by the type, so an item of whatever type in the range
            // must be a pet. It works one way only: pets with ids outside the range are not looked
            // for here.
            if (r.ID is >= 1001 and <= 1999)
                report.Expect(IsPet(r.ID), table, i, $"item {r.ID} is in the pet-piece range but no pet has that id");
            ExpectText(report, table, i, "Name", r.Name);
        }
    }

    internal static void Magicians(TableCheckReport report)
    {
        var guide = WizardGuide_Data.DataArray;
        var growth = Magician_Data.DataArray;
        // These ids must be in both tables. One growth row is enough here; the loop over the guide
        // checks that the star levels are complete.
        foreach (var id in FixedMagicianIds)
        {
            if (!guide.Any(w => w.ID == id)) report.Fail("WizardGuide_Data", $"magician {id} is missing");
            if (!growth.Any(m => m.MagicianId == id)) report.Fail("Magician_Data", $"magician {id} has no growth rows");
        }
        for (var i = 0; i < guide.Length; i++)
        {
            var w = guide[i];
            report.Expect(w.ModelName.Length >= 2 && w.spineNaem.Length >= 2, "WizardGuide_Data", i, "ModelName and spineNaem need one entry per head group");
            report.Expect(w.StarLevl >= 0 && w.StarLevl <= w.maxStarLev, "WizardGuide_Data", i, "StarLevl must lie within 0 and maxStarLev");
            ExpectText(report, "WizardGuide_Data", i, "MagicianName", w.MagicianName);
            // Both ends count: StarLevl 2 with maxStarLev 4 needs rows for 2, 3 and 4. If StarLevl
            // lies above maxStarLev the loop does not run, and the range check above is what
            // reports the row.
            for (var star = w.StarLevl; star <= w.maxStarLev; star++)
            {
                if (!growth.Any(m => m.MagicianId == w.ID && m.level == star))
                    report.Fail("Magician_Data", $"magician {w.ID} has no row for star level {star}");
            }
        }
    }

    internal static void PartyLooks(TableCheckReport report)
    {
        var looks = MagicianTowerSave_Data.DataArray;
        // The bound matches the chapters PartyOf lists. A party added there for chapter 5 would go
        // unchecked until this bound is raised, because PartyOf answers an unlisted chapter with
        // an empty array, not an error.
        for (var c = 1; c <= 4; c++)
        {
            foreach (var id in PartyOf(c))
            {
                if (!looks.Any(l => l.ID == id)) report.Fail("MagicianTowerSave_Data", $"party magician {id} has no battle row");
            }
        }
        // Heads 0 to 4 take the first skeleton, heads 5 and above the second.
        for (var i = 0; i < looks.Length; i++)
            report.Expect(looks[i].SpineUIName.Length >= 2, "MagicianTowerSave_Data", i, "SpineUIName needs a skeleton for heads 0 to 4 and one for heads 5 and above");
    }

    /// <summary>The fixed adventure party of each chapter.</summary>
    public static int[] PartyOf(int chapter) => chapter switch
    {
        1 => [50001, 60001, 70001, 80001],
        2 => [90001, 100001, 110001],
        3 => [120001, 130001, 140001, 150001],
        4 => [10015, 10016, 10017],
        _ => [],
    };

    internal static void GearLevels(TableCheckReport report)
    {
        CheckGearRows(report, "GemAttribute_Data", GemAttribute_Data.DataArray.Select(r => (r.ID, r.GemLeve)).ToArray(),
            GemBase_Data.DataArray.Select(b => (b.ID, b.maxLevel)).ToArray(), "GemBase_Data");
        CheckGearRows(report, "weaponAttribute_Data", weaponAttribute_Data.DataArray.Select(r => (r.ID, r.WeaponLeve)).ToArray(),
            weaponBase_Data.DataArray.Select(b => (b.ID, b.maxLevel)).ToArray(), "weaponBase_Data");
    }

    internal static void BagSlots(TableCheckReport report)
    {
        // Only the prices are passed on; their position is the slot's row, which CheckSlots
        // reports.
        CheckSlots(report, "GemWarehouse_Data", GemWarehouse_Data.DataArray.Select(s => s.UnlockNeedJewel).ToArray());
        CheckSlots(report, "weaponWarehouse_Data", weaponWarehouse_Data.DataArray.Select(s => s.UnlockNeedJewel).ToArray());
    }

    internal static void GearSkills(TableCheckReport report)
    {
        var gems = GemAttribute_Data.DataArray;
        for (var i = 0; i < gems.Length; i++)
        {
            // 0 passes because it marks an unused skill, so a gem may have one skill or none.
            report.Expect(gems[i].GemSkillType1 is >= 0 and <= 11 && gems[i].GemSkillType2 is >= 0 and <= 11, "GemAttribute_Data", i, "gem skill types are 1 to 11 (0 none)");
            report.Expect(gems[i].Grade >= 1, "GemAttribute_Data", i, "Grade starts at 1");
        }
        var weapons = weaponAttribute_Data.DataArray;
        for (var i = 0; i < weapons.Length; i++)
        {
            report.Expect(weapons[i].WeaponSkillType1 is >= 0 and <= 7 && weapons[i].WeaponSkillType2 is >= 0 and <= 7, "weaponAttribute_Data", i, "weapon skill types are 1 to 7 (0 none)");
            report.Expect(weapons[i].Grade >= 1, "weaponAttribute_Data", i, "Grade starts at 1");
        }
    }

    /// <summary>
    /// Ten level rows per item, item after item in id order from 1: the chess reward details read the
    /// row at (id - 1) × 10 + level - 1 directly.
    /// </summary>
    private static void CheckGearRows(TableCheckReport report, string table, (int Id, int Level)[] rows, (int Id, int Max)[] bases, string baseTable)
    {
        for (var i = 0; i < rows.Length; i++)
        {
            // This reverses the row formula. With ten levels per item, i = 0 gives (1, 1), i = 9
            // gives (1, 10) and i = 23 gives (3, 4), and back again (3 - 1) × 10 + 4 - 1 = 23.
            int id = i / GearLevelsPerItem + 1, level = i % GearLevelsPerItem + 1;
            // One missing or extra row shifts the rows behind it, so a long run of reports usually
            // has its cause at the first.
            report.Expect(rows[i] == (id, level), table, i, $"holds ({rows[i].Id}, {rows[i].Level}) where (id, level) ({id}, {level}) belongs");
        }
        if (rows.Length % GearLevelsPerItem != 0)
            report.Fail(table, $"{rows.Length} rows is not ten per item");
        ExpectIdsFromOne(report, baseTable, bases, b => b.Id);
        // The division drops an unfinished item: 25 rows count as 2 items, so a base table of 3 is
        // reported here in addition to the remainder above.
        if (bases.Length != rows.Length / GearLevelsPerItem)
            report.Fail(baseTable, $"has {bases.Length} items, the level table {rows.Length / GearLevelsPerItem}");
        // A maxLevel below ten is fine, but the item still needs its ten level rows, or the items
        // after it would move.
        for (var i = 0; i < bases.Length; i++)
            report.Expect(bases[i].Max is >= 1 and <= GearLevelsPerItem, baseTable, i, "maxLevel must be 1 to 10");
    }

    /// <summary>The free slots come first: the bag opens slots in row order and counts the free ones as open.</summary>
    private static void CheckSlots(TableCheckReport report, string table, int[] prices)
    {
        for (var i = 0; i < prices.Length; i++)
            report.Expect(prices[i] >= 0, table, i, "price must not be negative");
        // Comparing neighbours is enough to keep the free slots together at the front: 0, 0, 50,
        // 80 passes, while 0, 50, 0, 0 is reported once, at index 2.
        for (var i = 1; i < prices.Length; i++)
            report.Expect(!(prices[i] == 0 && prices[i - 1] != 0), table, i, "a free slot after a paid one would never be counted as open");
        // An empty table fails here too, and testing the length first keeps prices[0] from being
        // read on it.
        if (prices.Length == 0 || prices[0] != 0)
            report.Fail(table, "the bag needs at least one free slot");
    }
}
