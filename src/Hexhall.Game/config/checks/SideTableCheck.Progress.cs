/*
 * Checks the tables that steer a school's progress: tasks, chapter and room limits, achievements,
 * reviews, the black market and offline earnings. Each method reads its tables afresh and adds to
 * the report, so none depends on another having run. Per-chapter tables are fetched by chapter
 * number and count as empty when absent, while the shared chapter tables hold chapter c in row c -
 * 1. RoomCounts passes its comparisons to CompareCount, which decides whether there is anything to
 * compare.
 */
namespace Hexhall.Config;

internal static partial class SideTableCheck
{
    internal static void TaskLists(TableCheckReport report)
    {
        foreach (var c in Chapters)
        {
            var tasks = TaskSystem_DataBase.GetArray(0, c) ?? [];
            var table = Asset("TaskSystem", c);
            ExpectAtLeast(report, table, tasks, 1);
            ExpectIdsFromOne(report, table, tasks, t => t.TaskID);
            for (var i = 0; i < tasks.Length; i++)
            {
                report.Expect(tasks[i].ConditionID is >= 1 and <= TaskChecks, table, i, $"ConditionID {tasks[i].ConditionID} is no task check (1 to {TaskChecks})");
                report.Expect(tasks[i].RewardGold >= 0 && tasks[i].RewarDiamond >= 0, table, i, "rewards must not be negative");
                ExpectText(report, table, i, "TaskDesc", tasks[i].TaskDesc);
                var args = tasks[i].ConditionValue;
                // The switch below reads args[0], so a task with too few entries is reported and
                // skipped.
                if (!report.Expect(args.Length >= 3, table, i, "ConditionValue needs three entries (0 where unused): the task screen reads three")) continue;
                // The task screen names the target through its table, so the first argument must be there.
                switch (tasks[i].ConditionID)
                {
                    // The id must belong to the task's own chapter. If that chapter has no
                    // classroom table, the lookup runs over an empty list and the task is
                    // reported, unlike in CompareCount, where a missing table is passed over.
                    case 5 or 6 or 7 or 9:
                        report.Expect((ClassRoomBasic_DataBase.GetArray(0, c) ?? []).Any(r => r.ClassRoomID == args[0]), table, i, $"classroom {args[0]} is not a classroom of chapter {c}");
                        break;
                    case >= 25 and <= 28:
                        report.Expect((Shops_DataBase.GetArray(0, c) ?? []).Any(r => r.ID == args[0]), table, i, $"shop {args[0]} is not a shop of chapter {c}");
                        break;
                    case 10:
                        report.Expect(WizardGuide_Data.DataArray.Any(w => w.ID == args[0]), table, i, $"magician {args[0]} is not in the wizard guide");
                        // Conditions without a case here, such as 8 or 11, get no check of what
                        // their arguments refer to.
                        break;
                }
            }
        }

    }

    internal static void ChapterMapRows(TableCheckReport report)
    {
        var chapters = ChapterMap_Data.DataArray;
        // RoomCounts asks for the same minimum of its own table, so both must grow if a chapter is
        // added.
        ExpectAtLeast(report, "ChapterMap_Data", chapters, 4);
        ExpectIdsFromOne(report, "ChapterMap_Data", chapters, r => r.ID);
        for (var i = 0; i < chapters.Length; i++)
            report.Expect(chapters[i].MaxStarLev > 0 && chapters[i].InitGold >= 0, "ChapterMap_Data", i, "MaxStarLev must be above 0 and InitGold not negative");

    }

    internal static void RoomCounts(TableCheckReport report)
    {
        var counts = ChapterMaxRoomCount_Data.DataArray;
        ExpectAtLeast(report, "ChapterMaxRoomCount_Data", counts, 4);
        foreach (var c in SchoolChapters)
        {
            // Chapter 4 needs index 3, so a table of 3 rows ends the loop there. The count check
            // above deals with the short table; without this break the next line would run past
            // the end.
            if (counts.Length < c) break;
            var row = counts[c - 1];
            // Classrooms are counted by plot: a plot that offers three kinds still holds one classroom.
            CompareCount(report, c, "ClassRoomMaxCount", row.ClassRoomMaxCount, (ClassRoomPlot_DataBase.GetArray(0, c) ?? []).Length, "ClassRoomPlot");
            CompareCount(report, c, "LiveRoomMaxCount", row.LiveRoomMaxCount, (LiveRoomBase_DataBase.GetArray(0, c) ?? []).Length, "LiveRoomBase");
            CompareCount(report, c, "ShopRoomMaxCount", row.ShopRoomMaxCount, (Shops_DataBase.GetArray(0, c) ?? []).Length, "Shops");
        }

    }

    internal static void Achievements(TableCheckReport report)
    {
        ExpectIdsFromOne(report, "Achievement_Data", Achievement_Data.DataArray, a => a.ID);
        var achievements = Achievement_Data.DataArray;
        for (var i = 0; i < achievements.Length; i++)
        {
            var a = achievements[i];
            report.Expect(a.Precondition.Length is 1 or 2, "Achievement_Data", i, "Precondition is {count} or {item id, count}");
            report.Expect(a.EAchievemID is >= 1 and <= 22, "Achievement_Data", i, "EAchievemID must be an achievement kind 1 to 22");
            // The or belongs to the pattern, so the length test guards both values, and Award[0]
            // is not read from an empty array.
            report.Expect(a.Award.Length == 2 && a.Award[0] is 1 or 2, "Achievement_Data", i, "Award is {1 gold | 2 magic stones, amount}");
        }

    }

    internal static void Reviews(TableCheckReport report)
    {
        var reviews = Review_Data.DataArray;
        // The length test makes sure both scope and value are present; their values are not
        // checked.
        for (var i = 0; i < reviews.Length; i++)
            report.Expect(reviews[i].Type is >= 1 and <= 6 && reviews[i].Condition.Length == 2, "Review_Data", i, "Type is 1 to 6 and Condition {scope, value}");

    }

    internal static void BlackMarket(TableCheckReport report)
    {
        var market = IllicitMarket_Data.DataArray;
        for (var i = 0; i < market.Length; i++)
        {
            var m = market[i];
            // The market's stored goods refer to their row by ID.
            report.Expect(!market.Take(i).Any(o => o.ID == m.ID), "IllicitMarket_Data", i, $"good {m.ID} appears twice; the second row is never found");
            // Equal bounds are allowed: {3, 3} offers the good at one star level only.
            report.Expect(m.NeedStar.Length == 2 && m.NeedStar[0] <= m.NeedStar[1], "IllicitMarket_Data", i, "NeedStar is {lowest, highest}");
            report.Expect(m.propId is >= 1 and <= 7 && m.Expend is >= 1 and <= 5, "IllicitMarket_Data", i, "propId 1-7 and Expend 1-5");
            report.Expect(m.ExpendCount.Length >= 3, "IllicitMarket_Data", i, "ExpendCount needs a price per chapter 1 to 3");
            // Below 6 the first entry is the amount and further entries are tolerated. For 6 and 7
            // the length must be exactly two, because the second entry is the level.
            report.Expect(m.propId < 6 ? m.count.Length >= 1 : m.count.Length == 2, "IllicitMarket_Data", i, "count is {amount}, or {id, level} for a gem or weapon");
            if (m.propId == 6) report.Expect(m.certain == 1, "IllicitMarket_Data", i, "gems are offered only among the guaranteed goods");
        }
        // A free gem does not count, so a market whose only FreeProp row has propId 6 fails, as
        // does an empty one.
        if (!market.Any(m => m.FreeProp == 1 && m.propId != 6))
            report.Fail("IllicitMarket_Data", "the market needs a free good to put first");

    }

    internal static void OfflineBands(TableCheckReport report)
    {
        var bands = ShopMallAdmin_Data.DataArray;
        // The rest of the method reads row 0, so an empty table is reported and the method ends.
        if (bands.Length == 0)
        {
            report.Fail("ShopMallAdmin_Data", "row 0 holds the offline bands and is missing");
            return;
        }
        var b = bands[0];
        report.Expect(b.Time.Length > 0 && b.Time.Length == b.IncomePro.Length, "ShopMallAdmin_Data", 0, "one factor per offline band");
        // All is true for an empty list, so it is the length check above that catches a table
        // without factors.
        report.Expect(b.IncomePro.All(p => p > 0), "ShopMallAdmin_Data", 0, "every IncomePro must be above 0 or offline earnings pay nothing");
        // Ends must rise strictly: 60, 120, 120 fails. The loop indexes Time alone, so a differing
        // number of factors cannot take it out of range.
        for (var i = 1; i < b.Time.Length; i++)
            report.Expect(b.Time[i] > b.Time[i - 1], "ShopMallAdmin_Data", 0, "band ends must rise");
        var retain = AppConst_Data.DataArray.retainOfflinepRatio240;
        // These factors are matched to IncomePro by position, so adding a band means extending
        // Time, IncomePro and this AppConst list together.
        report.Expect(retain.Length == b.IncomePro.Length && retain.All(p => p > 0), "ShopMallAdmin_Data", 0, "AppConst's retainOfflinepRatio240 must give one factor above 0 per band");
    }

    /// <summary>A room count only holds once the room table is there; until then the count stands alone.</summary>
    private static void CompareCount(TableCheckReport report, int chapter, string column, int count, int rows, string family)
    {
        // A missing table arrives here as 0 rows and is passed over. Otherwise the match must be
        // exact: a count of 5 against 4 rows fails, and so does 4 against 5.
        if (rows > 0)
            report.Expect(count == rows, "ChapterMaxRoomCount_Data", chapter - 1, $"{column} {count} differs from the {rows} rows of {Asset(family, chapter)}");
    }
}
