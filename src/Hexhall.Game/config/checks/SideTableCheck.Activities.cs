/*
 * Checks the config tables behind chess, tarot, lotteries, timed events and daily fortunes. Each
 * method stands alone: it reads static table arrays, holds each row against the rules of the code
 * that uses it, and writes what it finds into the report it is handed. The methods share no state
 * and can run in any order. A broken rule does not end a check, since Expect returns whether the
 * condition held and the loops go on; where later steps index into a row, that result or a length
 * test guards them.
 */
namespace Hexhall.Config;

internal static partial class SideTableCheck
{
    internal static void ChessPieces(TableCheckReport report)
    {
        var pieces = MagicChessBase_Data.DataArray;
        // The same constant sizes the weekly reward tables in ChessWeeks, so a change in the
        // number of pieces has to reach this table and each weekly table together.
        ExpectCount(report, "MagicChessBase_Data", pieces, MagicChessPieces);
        ExpectIdsFromOne(report, "MagicChessBase_Data", pieces, p => p.ID);
        for (var i = 0; i < pieces.Length; i++)
            report.Expect(pieces[i].Hp > 0, "MagicChessBase_Data", i, "a chess piece needs hit points");

    }

    internal static void ChessWeeks(TableCheckReport report)
    {
        // The index n ties a family's name to its rows, so the order of Families must match what
        // FamilyRows expects. Rows are reduced to one tuple shape so that a single loop can check
        // each week.
        var weeks = MagicChessWeek_Columns.Families.Select((family, n) =>
            (Table: family + "_Data", Rows: MagicChessWeek_Columns.FamilyRows(n).Select(r => (Type1: r.Reward1Type, R1: r.Reward1, Type2: r.Reward2Type, R2: r.Reward2)).ToArray()));
        foreach (var (table, rows) in weeks)
        {
            ExpectCount(report, table, rows, MagicChessPieces);
            for (var i = 0; i < rows.Length; i++)
            {
                // Each type is judged with its own reward: a type of 1 with {1, 500} passes, while
                // type 0 with {1, 500} or type 1 with {1001, 5} fails.
                var (t1, r1, t2, r2) = rows[i];
                // The steps below read element 0 of both arrays, so a row of the wrong shape is
                // reported once and skipped while the rows after it are still checked.
                if (!report.Expect(r1.Length == 2 && r2.Length == 2, table, i, "Reward1 and Reward2 must be {item id, count}")) continue;
                // A nonzero type multiplies the count by the income, which is only right for gold.
                report.Expect((t1 != 0) == (r1[0] == 1) && (t2 != 0) == (r2[0] == 1), table, i, "a reward type is nonzero exactly for gold (item 1)");
                ExpectItem(report, table, i, "Reward1", r1[0]);
                ExpectItem(report, table, i, "Reward2", r2[0]);
                // The reward list shows a second reward of catalogue kind 3 with the pet of that id.
                if (PZB_BoxItem_Data.DataArray.FirstOrDefault(b => b.ID == r2[0]) is { type: 3 })
                    report.Expect(IsPet(r2[0]), table, i, $"Reward2 item {r2[0]} is of kind 3, shown as a pet, but is no pet");
            }
            // The headline reward is taken from the last row, which is the right one only when the
            // row count is exact. The length of R1 is tested again because a malformed row was
            // skipped above, not removed.
            if (rows.Length == MagicChessPieces && rows[^1].R1.Length == 2)
                report.Expect(IsPet(rows[^1].R1[0]), table, MagicChessPieces - 1, "row 7's Reward1 is the week's headline reward and must be a pet");
        }

    }

    internal static void Tarot(TableCheckReport report)
    {
        var tarot = Tarot_Data.DataArray;
        // The tarot screen labels the step "{0}/5".
        ExpectCount(report, "Tarot_Data", tarot, TarotSteps);
        ExpectIdsFromOne(report, "Tarot_Data", tarot, t => t.ID);
        for (var i = 0; i < tarot.Length; i++)
            report.Expect(tarot[i].Rate is > 0 and <= 100, "Tarot_Data", i, "Rate must be 1 to 100");
        var rewards = TarotReward_Data.DataArray;
        // More than four rows are accepted, but the weight check below looks at the first four
        // alone.
        ExpectAtLeast(report, "TarotReward_Data", rewards, 4);
        ExpectIdsFromOne(report, "TarotReward_Data", rewards, t => t.ID);
        // Single weights may be 0: 0, 0, 0, 5 passes. An empty table sums to 0 and fails here too.
        if (rewards.Take(4).Sum(r => r.weight) <= 0)
            report.Fail("TarotReward_Data", "the four rewards need a positive total weight");

    }

    internal static void Lotteries(TableCheckReport report)
    {
        foreach (var c in LateChapters)
        {
            // A chapter without a table counts as empty, so it reaches the count check as zero
            // rows instead of stopping the run with a null.
            var slots = Lottery_DataBase.GetArray(0, c) ?? [];
            var table = Asset("Lottery", c);
            ExpectCount(report, table, slots, LotterySlots);
            ExpectIdsFromOne(report, table, slots, s => s.rewardID);
            for (var i = 0; i < slots.Length; i++)
                report.Expect(slots[i].rewardType is >= 1 and <= 5 && slots[i].rewardPropor >= 0, table, i, "rewardType must be 1 to 5 with a weight of 0 or more");
            var gems = LotteryGem_DataBase.GetArray(0, c) ?? [];
            var gemTable = Asset("LotteryGem", c);
            ExpectAtLeast(report, gemTable, gems, 1);
            for (var i = 0; i < gems.Length; i++)
            {
                var g = gems[i];
                // Rows are compared with earlier ones by GemID alone, so the later row is the one
                // reported, and gem 3 at level 1 followed by gem 3 at level 2 still clashes.
                report.Expect(!gems.Take(i).Any(o => o.GemID == g.GemID), gemTable, i, $"gem {g.GemID} appears twice; the second row is never given");
                // Gem and level must occur together in one attribute row; a known gem with an
                // unlisted level fails.
                report.Expect(GemAttribute_Data.DataArray.Any(a => a.ID == g.GemID && a.GemLeve == g.GemLev), gemTable, i, $"gem {g.GemID} has no level {g.GemLev}");
                report.Expect(g.GemNum >= 1, gemTable, i, "GemNum must be at least 1");
            }
        }
    }

    internal static void TimedEvents(TableCheckReport report)
    {
        foreach (var c in Chapters)
        {
            ExpectCount(report, Asset("SpecialEvent", c), SpecialEvent_DataBase.GetArray(0, c) ?? [], 3);
            var scene = SceneEvent_DataBase.GetArray(0, c) ?? [];
            ExpectCount(report, Asset("SceneEvent", c), scene, 6);
            ExpectIdsFromOne(report, Asset("SceneEvent", c), scene, s => s.ID);
            ExpectCount(report, Asset("TouchAd", c), TouchAd_DataBase.GetArray(0, c) ?? [], 5);
            // The three event types have different row classes, so only their lengths are gathered
            // here.
            foreach (var (table, rows) in new[] { (Asset("EventType1", c), (EventType1_DataBase.GetArray(0, c) ?? []).Length), (Asset("EventType2", c), (EventType2_DataBase.GetArray(0, c) ?? []).Length),
                         (Asset("EventType3", c), (EventType3_DataBase.GetArray(0, c) ?? []).Length) })
            {
                if (rows == 0) report.Fail(table, "an event of this type needs at least one row to draw");
            }
            var papers = EventType1_DataBase.GetArray(0, c) ?? [];
            for (var i = 0; i < papers.Length; i++)
            {
                var p = papers[i];
                report.Expect(p.IsPlayAd.Length == 3, Asset("EventType1", c), i, "IsPlayAd needs one entry per choice");
                // The length is tested before reward[0] is read. The message does not say which of
                // the three choices failed.
                foreach (var reward in new[] { p.RewardType1, p.RewardType2, p.RewardType3 })
                    report.Expect(reward.Length == 2 && reward[0] is >= 1 and <= 4, Asset("EventType1", c), i, "a choice's reward is {kind 1-4, amount}");
            }
            var monsters = Dementor_Columns.Families.Select((family, n) =>
                (Table: Asset(family, c), Rows: Dementor_Columns.FamilyRows(n, c).Select(r => (Lowe: r.NeedCombatLowe, Up: r.UpFloating, Down: r.DownFloating, Kind: r.RewardGold)).ToArray()));
            foreach (var (table, rows) in monsters)
            {
                ExpectAtLeast(report, table, rows, 1);
                for (var i = 0; i < rows.Length; i++)
                {
                    // The first row has nothing to compare with. Equal bounds fail as well: 100,
                    // 200, 200 is reported at index 2.
                    report.Expect(i == 0 || rows[i].Lowe > rows[i - 1].Lowe, table, i, "power bands must rise row by row");
                    report.Expect(rows[i].Up > rows[i].Down, table, i, "UpFloating must be above DownFloating");
                    report.Expect(rows[i].Kind is 1 or 2, table, i, "reward kind must be 1 gold or 2 magic stones");
                }
            }
        }
    }

    internal static void Divination(TableCheckReport report)
    {
        var fortunes = DailyDivination_Data.DataArray;
        // The drawn fortune's ID is kept in the divination record and looked up again by it.
        for (var i = 0; i < fortunes.Length; i++)
            report.Expect(!fortunes.Take(i).Any(f => f.ID == fortunes[i].ID), "DailyDivination_Data", i, $"fortune {fortunes[i].ID} appears twice; the second row is never found");
        // A weight of 0 is allowed for a single row, but such a row does not help the final check.
        // That one needs a row of level 3 or more with a positive weight and a buffType other than
        // 5, so a table can pass here row by row and still fail there.
        for (var i = 0; i < fortunes.Length; i++)
            report.Expect(fortunes[i].Levl is >= 1 and <= 5 && fortunes[i].buffType is >= 1 and <= 8 && fortunes[i].weight >= 0, "DailyDivination_Data", i, "Levl 1-5, buffType 1-8 and a weight of 0 or more");
        // A player who comes back daily only draws from level 3 up.
        if (!fortunes.Any(f => f.Levl >= 3 && f.weight > 0 && f.buffType != 5))
            report.Fail("DailyDivination_Data", "no fortune of level 3 or more can be drawn by a one-chapter school");
    }
}
