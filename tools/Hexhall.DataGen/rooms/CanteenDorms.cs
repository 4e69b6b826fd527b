/*
 * Generates the canteen and dormitory tables of chapters 1 to 3. Write calls WriteCanteen and
 * WriteDorms for each chapter; both take an income per minute from Campus.ChapterIncome and derive
 * room, seat, time and item prices from it. ItemIncome and ItemPrice hold the growth formulas that
 * foods and decorations share, so a change there moves both rooms. Item ids link the tables: the
 * ids listed in a room's PropsId are the keys of the rows that describe its items.
 */
namespace Hexhall.DataGen;

/// <summary>The canteen and the dormitories: rooms, tables or beds, time tracks and their ten items.</summary>
internal static class CanteenDorms
{
    /// <summary>
    /// Read by item position 0 to 9, so ten names are needed. The position also sets price, income
    /// and star gates, so moving a name moves that food to another place in the progression.
    /// </summary>
    private static readonly string[] Foods =
    [
        "Pumpkin Soup", "Toad Bread", "Dragon Noodles", "Mandrake Salad", "Phoenix Wings",
        "Starlight Pie", "Moon Cheese", "Griffin Stew", "Wizard Pudding", "Feast of Kings",
    ];

    /// <summary>
    /// Same rule as for the foods: ten names, ordered from the cheapest item to the dearest.
    /// </summary>
    private static readonly string[] Decorations =
    [
        "Bunk Bed", "Night Lamp", "Wardrobe", "Study Desk", "Magic Mirror",
        "Cosy Rug", "Owl Perch", "Bookshelf", "Fireplace", "Canopy Bed",
    ];

    /// <summary>Dormitories per chapter and their beds (avoiding 12, whose bed layout is not settled).</summary>
    public static readonly int[][] DormBeds = [[], [6, 8, 8], [6, 8, 8], [6, 8, 8, 10, 10]];

    /// <summary>Tables of the canteen: the screen has places for 8 in chapters 1 and 2, 6 in chapter 3.</summary>
    public static int CanteenTables(int chapter) => chapter == 3 ? 6 : 8;

    /// <summary>
    /// The highest level has no next one, so its row carries an upgrade price of zero. More levels
    /// add rows and also give the former last level a price.
    /// </summary>
    public const int FoodLevels = 15;
    public const int DecorationLevels = 10;

    public static void Write(TableSet set, Texts texts)
    {
        // DormBeds has rows up to index 3, so a further chapter needs its row there first or
        // WriteDorms fails on the index.
        for (var c = 1; c <= 3; c++)
        {
            WriteCanteen(set, texts, c);
            WriteDorms(set, texts, c);
        }
    }

    private static void WriteCanteen(TableSet set, Texts texts, int c)
    {
        // The canteen is priced as if the school had CanteenAt classrooms, whatever the player has
        // really built.
        var income = Campus.ChapterIncome(c, CanteenAt);
        var tables = CanteenTables(c);
        // Ids 1001 to 1010. The first dormitory's decorations use the same numbers, which works
        // because foods and decorations are written to different tables.
        var foodIds = Enumerable.Range(1, 10).Select(j => 1000 + j).ToArray();
        set.AddChapter(c, "CanTingBase", [new CanTingBase_PropertyBase
        {
            // The star gate is 8, 18 and 28 for chapters 1 to 3. LimitSleepTime is the 4-second
            // floor that the service times further down are counted against, so change them
            // together.
            ID = 1,
            CanTingName = "Canteen",
            Desc = "Students eat here and pay for every meal.",
            Preconditio = 8 + 10 * (c - 1),
            BuildGold = Money.Nice(RoomBuildGold(c, income)),
            MaxSeatCount = tables,
            LimitSleepTime = 4f,
            PropsId = foodIds,
            UnlockAddStar = 3,
            UnlockFoodAddStar = 1,
            UnlockSitAddStar = 1,
            UpTimeAddStar = 2,
            AddCashCheckRevenue = 0,
        }]);
        // The list is as long as the number of tables: with 8 tables, a zero and seven prices. The
        // second table costs income * 0.8, since its growth exponent is 0, and each later one is
        // SeatGrowth times dearer.
        set.AddChapter(c, "CanTingSeat", [new CanTingSeat_PropertyBase
        {
            LiveRoomID = 1,
            // Indexed by the open tables: entry 0 (the first table) is never asked for.
            UnlockSeatCost = [BigInteger.Zero, .. Enumerable.Range(1, tables - 1).Select(n => Money.Nice(income * 0.8 * Math.Pow(SeatGrowth, n - 1)))],
        }]);
        set.AddChapter(c, "CanTingServiceData", [new CanTingServiceData_PropertyBase
        {
            CanTingID = 1,
            BasicCost = Money.Nice(income * 0.5),
            Increase = Money.Nice(income * 0.25),
            IncreaseRate = 0.12f,
            ServerTime1 = 12f,
            ReduceTime1 = 0.4f,   // 20 levels down to the 4-second floor
        }]);
        // The first food is free, so the canteen can serve something at once. For the others the
        // unlock price is twice what ItemPrice gives for level 1 at the same position, before
        // rounding.
        set.AddChapter(c, "CanTingProps", foodIds.Select((id, i) => new CanTingProps_PropertyBase
        {
            PropId = id,
            MaxLevel = FoodLevels,
            UnlockCost = i == 0 ? BigInteger.Zero : Money.Nice(income * ItemMinutes * 2 * Math.Pow(ItemUnlockPerPosition, i)),
        }).ToList());
        // One row per food and level, 150 in all, grouped by food. The unlock gate stands on the
        // level 1 row and is absent for the first food: the second food needs 5 + 4 = 9 stars.
        // Upgrade gates stand on levels 5, 10 and 15: the third food at level 10 asks for 4 * 2 +
        // 2 * 10 = 28.
        set.AddChapter(c, "CanTingPropsData", foodIds.SelectMany((id, i) => Enumerable.Range(1, FoodLevels).Select(v => new CanTingPropsData_PropertyBase
        {
            PropId = id,
            level = v,
            PropName = texts.Id("food name", Foods[i]),
            PropDesc = texts.Id("food description", $"Every meal with {Foods[i]} earns more gold."),
            Income = ItemIncome(income, i, v, 1.0 / 40),
            UpGold = v < FoodLevels ? ItemPrice(income, i, v) : BigInteger.Zero,
            Icon = $"food_{i + 1}",
            Prefeb = "",
            UnlockNeedStar = v == 1 && i > 0 ? 5 + 4 * i : 0,
            UpgradeNeedStar = v % 5 == 0 ? 4 * i + 2 * v : 0,
        })).ToList());
    }

    private static void WriteDorms(TableSet set, Texts texts, int c)
    {
        // The length of this row is the number of dormitories, and each entry is a bed count, so
        // both are changed in DormBeds alone.
        var beds = DormBeds[c];
        var bases = new List<LiveRoomBase_PropertyBase>();
        var seats = new List<LiveRoomSeat_PropertyBase>();
        var times = new List<LiveRoomServerTime_PropertyBase>();
        var configs = new List<LiveRoom_DressConfig_PropertyBase>();
        var items = new List<LiveRoom_DressItem_PropertyBase>();
        for (var d = 1; d <= beds.Length; d++)
        {
            // Each dormitory is worth what the school earns when its turn comes, and a little more.
            var income = Campus.ChapterIncome(c, DormitoryAt + 2 * (d - 1));
            // The dormitory number is the thousands part, 2001 to 2010 for the second. This keeps
            // ids distinct in the item lists, which hold the decorations of all the chapter's
            // dormitories.
            var ids = Enumerable.Range(1, 10).Select(j => d * 1000 + j).ToArray();
            // Chapter 2's first dormitory has no star gate and no building price. Its beds,
            // service levels and decorations are still priced from income like those of the
            // others.
            var startsOpen = c == 2 && d == 1;
            // The star gate adds 12 per dormitory and 10 per chapter: the second one in chapter 3
            // needs 3 + 12 + 20 = 35.
            bases.Add(new LiveRoomBase_PropertyBase
            {
                LiveRoomID = d,
                MaxSeatCount = beds[d - 1],
                LimitSleepTime = 6f,
                Preconditio = startsOpen ? 0 : 3 + 12 * (d - 1) + 10 * (c - 1),
                BuildGold = startsOpen ? BigInteger.Zero : Money.Nice(RoomBuildGold(c, income)),
                UpTimeAddStar = 2,
                UnlockAddStar = 3,
                UnlockFoodAddStar = 1,
                UnlockSitAddStar = 1,
                PropsId = ids,
                AddCashCheckRevenue = 0,
            });
            // One price fewer than there are beds, so 6 beds give five entries. There is no
            // leading zero as in the canteen's list, and copying one list's layout to the other
            // would shift every price by one bed.
            seats.Add(new LiveRoomSeat_PropertyBase
            {
                LiveRoomID = d,
                // Indexed by the open beds minus one: entry 0 is the price of the second bed.
                UnlockSeatCost = Enumerable.Range(1, beds[d - 1] - 1).Select(n => Money.Nice(income * 0.6 * Math.Pow(SeatGrowth, n - 1))).ToList(),
            });
            // The 6-second floor is LimitSleepTime of the base row: 20 - 28 * 0.5 = 6.
            times.Add(new LiveRoomServerTime_PropertyBase
            {
                LiveRoomID = d,
                BasicCost = Money.Nice(income * 0.5),
                Increase = Money.Nice(income * 0.25),
                IncreaseRate = 0.12f,
                ServerTime1 = 20f,
                ReduceTime1 = 0.5f,   // 28 levels down to the 6-second floor
            });
            for (var i = 0; i < 10; i++)
            {
                // Unlocking follows the food rule: the first decoration is free, the others cost
                // double the level 1 ItemPrice of their position before rounding.
                configs.Add(new LiveRoom_DressConfig_PropertyBase
                {
                    PropId = ids[i],
                    MaxLevel = DecorationLevels,
                    UnlockCost = i == 0 ? BigInteger.Zero : Money.Nice(income * ItemMinutes * 2 * Math.Pow(ItemUnlockPerPosition, i)),
                });
                for (var v = 1; v <= DecorationLevels; v++)
                {
                    // Level 1 carries the unlock gate and level 5 the one upgrade gate. For the
                    // third decoration (i = 2) of dormitory 2 these are 4 + 6 + 5 = 15 and 6 + 10
                    // = 16 stars. A payment share of 1/25 makes a decoration worth more than a
                    // food of equal income, position and level, which gets 1/40.
                    items.Add(new LiveRoom_DressItem_PropertyBase
                    {
                        LiveRoomDressItemID = ids[i],
                        DressItemIcon = $"dress_{i + 1}",
                        PropName = texts.Id("decoration name", Decorations[i]),
                        PropDesc = texts.Id("decoration description", $"A {Decorations[i]} makes the room worth a higher rent."),
                        PropLv = v,
                        GoldCost = v < DecorationLevels ? ItemPrice(income, i, v) : BigInteger.Zero,
                        GoldIncome = ItemIncome(income, i, v, 1.0 / 25),
                        UnlockNeedStar = v == 1 && i > 0 ? 4 + 3 * i + 5 * (d - 1) : 0,
                        UpgradeNeedStar = v == 5 ? 3 * i + 5 * d : 0,
                    });
                }
            }
        }
        // The lists have gathered every dormitory of the chapter by now, so each table is added
        // once per chapter.
        set.AddChapter(c, "LiveRoomBase", bases);
        set.AddChapter(c, "LiveRoomSeat", seats);
        set.AddChapter(c, "LiveRoomServerTime", times);
        set.AddChapter(c, "LiveRoom_DressConfig", configs);
        set.AddChapter(c, "LiveRoom_DressItem", items);
    }

    /// <summary>What item i (0-based position) adds to one payment at level v: a share of the income per minute.</summary>
    public static BigInteger ItemIncome(double incomePerMinute, int position, int level, double share) =>
        Money.Nice(incomePerMinute * share * Math.Pow(ItemIncomePerPosition, position) * Math.Pow(ItemIncomeGrowth, level - 1));

    /// <summary>Price of raising item i from level v: minutes of income, growing faster than the item's income.</summary>
    public static BigInteger ItemPrice(double incomePerMinute, int position, int level) =>
        Money.Nice(incomePerMinute * ItemMinutes * Math.Pow(ItemUnlockPerPosition, position) * Math.Pow(ItemPriceGrowth, level - 1));
}
