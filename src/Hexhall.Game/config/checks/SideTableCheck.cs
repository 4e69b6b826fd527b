namespace Hexhall.Config;

/// <summary>
/// The checks of the side-system tables (staff, pets, magicians, gear, adventure, rankings, mini-games,
/// events, tasks, chapters, market): row counts the screens are built for, ids that readers take as
/// row positions, level rows read by position, and ids that one table names in another. Each check
/// writes its findings into a report; <see cref="SideTableRules"/> hands them to the data check.
/// </summary>
internal static partial class SideTableCheck
{
    /// <summary>The magicians whose ids the game's code names and so must be in the wizard guide.</summary>
    public static readonly int[] FixedMagicianIds =
    [
        10000, 10001, 10002, 10003, 10004, 10005, 10006, 10007, 10008, 10009, 10010, 10011, 10012, 10013, 10014,
        10015, 10016, 10017, 10018, 10020, 10031,
        20001, 30001, 40001, 50001, 60001, 70001, 80001, 90001, 100001, 110001, 120001, 130001, 140001, 150001,
    ];

    /// <summary>The pets, in the order of their level tables Pet1001 … Pet1012.</summary>
    public static readonly int[] PetIds = [1001, 1002, 1003, 1004, 1005, 1006, 1007, 1008, 1009, 1101, 1102, 1103];

    public const int MagicChessPieces = 7;
    public const int GearLevelsPerItem = 10;
    public const int LotterySlots = 8;
    public const int TaskChecks = 36;
    public const int TarotSteps = 5;

    private static readonly int[] Chapters = [1, 2, 3];
    /// <summary>Every chapter whose school runs: chapter 4 has classrooms (and their relics) too.</summary>
    private static readonly int[] SchoolChapters = [1, 2, 3, 4];
    private static readonly int[] LateChapters = [2, 3];

    private static string Asset(string family, int chapter) => family + "_" + chapter + "_Data";

    /// <summary>Rows whose first column must count 1, 2, 3 … from the first row.</summary>
    private static void ExpectIdsFromOne<T>(TableCheckReport report, string table, T[] rows, Func<T, int> id)
    {
        for (var i = 0; i < rows.Length; i++)
            report.Expect(id(rows[i]) == i + 1, table, i, $"id {id(rows[i])} should be {i + 1} (readers take id - 1 as the row)");
    }

    private static void ExpectCount<T>(TableCheckReport report, string table, T[] rows, int count)
    {
        if (rows.Length != count)
            report.Fail(table, $"has {rows.Length} rows, readers expect exactly {count}");
    }

    private static void ExpectAtLeast<T>(TableCheckReport report, string table, T[] rows, int count)
    {
        if (rows.Length < count)
            report.Fail(table, $"has {rows.Length} rows, readers need at least {count}");
    }

    /// <summary>A language-table id: {row from 1, column from 0}.</summary>
    private static bool IsTextId(int[] id) => id.Length == 2 && id[0] >= 1 && id[1] >= 0;

    private static void ExpectText(TableCheckReport report, string table, int row, string column, int[] id)
    {
        report.Expect(IsTextId(id), table, row, $"{column} is not a text id {{row, column}}");
    }

    /// <summary>Every item id a reward may name resolves through the item catalogue.</summary>
    private static void ExpectItem(TableCheckReport report, string table, int row, string column, int itemId)
    {
        report.Expect(PZB_BoxItem_Data.DataArray.Any(r => r.ID == itemId), table, row, $"{column} names item {itemId}, which the item catalogue lacks");
    }

    private static bool IsPet(int id) => Pet_Data.DataArray.Any(p => p.PetID == id);
}
