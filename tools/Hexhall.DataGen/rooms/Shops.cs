/*
 * Writes the tables of the five ordinary shops for chapters 1 to 3 and of one special shop for
 * chapters 2 and 3. Write takes an income figure for each shop's place in the chapter, and nearly
 * all gold amounts are multiples of it, rounded by Money.Nice. AddGoods fills the goods tables of
 * both sorts of shop and uses Copy to turn the common rows into the special shop's types; Service
 * does the same job for staff costs and times. Texts hands out ids in the order of first request,
 * so moving calls or renaming goods shifts the ids of later texts.
 */
namespace Hexhall.DataGen;

/// <summary>The shop kinds, their goods and service curves, and the special shop of chapters 2 and 3.</summary>
internal static class Shops
{
    /// <summary>
    /// The position sets the kind number, which goes into the good ids, asset names and magician
    /// list, so a new shop belongs at the end and needs an entry in NeedMagicians too. Each shop
    /// needs ten goods, because Write makes ten ids for it.
    /// </summary>
    private static readonly (string Name, string[] Goods)[] Kinds =
    [
        ("Wand Shop", ["Oak Wand", "Willow Wand", "Holly Wand", "Elder Wand", "Yew Wand", "Ash Wand", "Crystal Wand", "Star Wand", "Dragon Wand", "Phoenix Wand"]),
        ("Potion Shop", ["Sleep Draught", "Calm Tonic", "Luck Elixir", "Fire Brew", "Frost Brew", "Giant's Syrup", "Night Vision", "Swift Tonic", "Golden Elixir", "Elixir of Life"]),
        ("Bookshop", ["Spell Primer", "Herb Atlas", "Star Charts", "Rune Lexicon", "Beast Manual", "Curse Codex", "Time Almanac", "Dream Diary", "Old Grimoire", "Book of Ages"]),
        ("Robe Tailor", ["Plain Robe", "Wool Cloak", "Silk Scarf", "Wizard Hat", "Star Robe", "Moon Cape", "Dragon Boots", "Sun Gloves", "Royal Mantle", "Archmage Robe"]),
        ("Familiar Store", ["Toad", "Rat", "Cat", "Owl", "Raven", "Ferret", "Snake", "Fox", "Griffin Chick", "Baby Dragon"]),
    ];

    /// <summary>Magicians of which the player needs one to build each kind (kinds 4 and 5 wait for chapter 4).</summary>
    private static int[][] NeedMagicians(int chapter) => chapter switch
    {
        1 => [[40001], [50001], [60001, 70001], [80001], [80001]],
        2 => [[90001], [100001], [110001], [110001], [110001]],
        _ => [[120001], [130001], [150001, 140001], [140001], [140001]],
    };

    /// <summary>
    /// Each good gets one row per level from 1 to this number, so a chapter's five shops make 5 ×
    /// 10 × 10 = 500 level rows.
    /// </summary>
    public const int GoodLevels = 10;

    public static void Write(TableSet set, Texts texts)
    {
        for (var c = 1; c <= 3; c++)
        {
            var shops = new List<Shops_PropertyBase>();
            var props = new List<ShopProps_PropertyBase>();
            var data = new List<ShopPropsData_PropertyBase>();
            var service = new List<ShopServiceData_PropertyBase>();
            var need = NeedMagicians(c);
            for (var kind = 1; kind <= Kinds.Length; kind++)
            {
                // Each kind sits one position later in the chapter than the one before, so its
                // prices follow the income expected there.
                var income = Campus.ChapterIncome(c, ShopAt + kind - 1);
                var (name, goods) = Kinds[kind - 1];
                // Kind 3 gets 3001 to 3010. The special shop's goods start at 9001, clear of
                // these.
                var ids = Enumerable.Range(1, 10).Select(j => kind * 1000 + j).ToArray();
                // Preconditio rises by 10 per kind and 15 per chapter: kind 3 in chapter 2 gives
                // 12 + 20 + 15 = 47. NeedMagicianLevel holds a zero for each listed magician, so
                // the two arrays keep the same length.
                shops.Add(new Shops_PropertyBase
                {
                    ID = kind,
                    ShopName = texts.Id("shop name", name),
                    BeiZhu = name,
                    Desc = texts.Id("shop description", $"The {name} sells to every student who walks by."),
                    ShopAbName = $"Shop_{c}_{kind}",
                    NeedMagicianID = need[kind - 1],
                    NeedMagicianLevel = need[kind - 1].Select(_ => 0).ToArray(),
                    Preconditio = 12 + 10 * (kind - 1) + 15 * (c - 1),
                    BuildGold = Money.Nice(RoomBuildGold(c, income)),
                    ShopIcin = $"shop_{kind}",
                    PropsId = ids,
                    BuildAddStar = 4,
                    UnlockGodAddStar = 1,
                    AddCashCheckRevenue = 0,
                });
                AddGoods(props, data, texts, goods, ids, income, withStudyBonus: true);
                service.Add(Service(kind, income));
            }
            set.AddChapter(c, "Shops", shops);
            set.AddChapter(c, "ShopProps", props);
            set.AddChapter(c, "ShopPropsData", data);
            set.AddChapter(c, "ShopServiceData", service);
            // Gives 15, 30 and 45 stars for chapters 1, 2 and 3.
            set.AddChapter(c, "ShopBuild", [new ShopBuild_PropertyBase { ShopBuildID = 1, NeedSchoolStar = 15 + 15 * (c - 1) }]);

            if (c >= 2)
                WriteSpecialShop(set, texts, c);
        }
    }

    /// <summary>
    /// The arrays goods and ids run in parallel, so goods must be at least as long as ids. The type
    /// parameters let the ordinary and the special shop share one set of formulas.
    /// </summary>
    private static void AddGoods<TProps, TData>(List<TProps> props, List<TData> data, Texts texts, string[] goods, int[] ids, double income, bool withStudyBonus)
        where TProps : new() where TData : new()
    {
        for (var i = 0; i < ids.Length; i++)
        {
            // The first good is free, so a new shop has something to sell at once; later ones cost
            // more by a power of their position.
            var p = new ShopProps_PropertyBase
            {
                PropId = ids[i],
                MaxLevel = GoodLevels,
                UnlockGold = i == 0 ? BigInteger.Zero : Money.Nice(income * ItemMinutes * 2 * Math.Pow(ItemUnlockPerPosition, i)),
            };
            props.Add(Copy<TProps>(p));
            for (var v = 1; v <= GoodLevels; v++)
            {
                // UpGold is the price of leaving this level, so the last level holds zero. Star
                // demands stand on one row only: for the third good (i = 2), 9 stars on the level
                // 1 row to unlock and 8 on the level 5 row to upgrade. Its study bonus at level 4
                // is 0.6 + 0.3 = 0.9. All ten rows share one name id, since Texts returns the same
                // id for the same text.
                var d = new ShopPropsData_PropertyBase
                {
                    PropId = ids[i],
                    level = v,
                    PropName = texts.Id("shop good name", goods[i]),
                    PropDesc = texts.Id("shop good description", $"Students love the {goods[i]}: more gold at every sale."),
                    Income = CanteenDorms.ItemIncome(income, i, v, 1.0 / 30),
                    UpGold = v < GoodLevels ? CanteenDorms.ItemPrice(income, i, v) : BigInteger.Zero,
                    Icon = $"good_{ids[i]}",
                    Prefeb = "",
                    StudyProb = withStudyBonus ? 0.2f * (i + 1) + 0.1f * (v - 1) : 0f,
                    UnlockNeedStar = v == 1 && i > 0 ? 3 + 3 * i : 0,
                    UpgradeNeedStar = v == 5 ? 2 + 3 * i : 0,
                };
                data.Add(Copy<TData>(d));
            }
        }
    }

    /// <summary>
    /// Twenty levels are nineteen steps, which is how the times below come out: 5 - 19 × 0.2 = 1.2
    /// and 12 - 19 × 0.4 = 4.4. Change a step or a maximum only with that end value in mind, as it
    /// must stay above zero.
    /// </summary>
    private static ShopServiceData_PropertyBase Service(int kind, double income) => new()
    {
        ShopId = kind,
        ClerkUpGold = Money.Nice(income * 0.4),
        ClerkUpAddGold = Money.Nice(income * 0.2),
        ClerkUpUpAddFactor = 0.1f,
        CutOffBaseTime = 5f,
        CutOffTimeUp = 0.2f,
        MaxClerkLv = 20,          // checkout 5 s down to 1.2 s
        ServiceUpBaseGold = Money.Nice(income * 0.4),
        ServiceUpAddGold = Money.Nice(income * 0.2),
        ServiceUpAddFactor = 0.1f,
        ServiceBaseTime = 12,
        ServiceAddTime = 0.4f,
        MaxServiceLevel = 20,     // shopping 12 s down to 4.4 s
    };

    private static void WriteSpecialShop(TableSet set, Texts texts, int c)
    {
        var income = Campus.ChapterIncome(c, SpecialShopAt);
        string[] goods = ["Moonstone", "Sunstone", "Star Dust", "Dragon Scale", "Unicorn Hair", "Phoenix Feather",
            "Mermaid Pearl", "Troll Tooth", "Fairy Wing", "Philosopher's Stone", "Comet Shard", "Time Sand"];
        // The count follows the goods list, so adding a name there is enough to add a good; twelve
        // names give 9001 to 9012.
        var ids = Enumerable.Range(1, goods.Length).Select(j => 9000 + j).ToArray();
        set.AddChapter(c, "SpecShops", [new SpecShops_PropertyBase
        {
            // No magician is needed here; Preconditio is 30 in chapter 2 and 50 in chapter 3.
            ID = 1,
            ShopName = texts.Id("shop name", "Curiosity Emporium"),
            BeiZhu = "special shop",
            Desc = texts.Id("shop description", "Rare goods for the wealthiest students."),
            ShopAbName = $"SpecShop_{c}",
            NeedMagicianID = [],
            NeedMagicianLevel = [],
            Preconditio = 30 + 20 * (c - 2),
            BuildGold = Money.Nice(income * BuildMinutes * 2),
            ShopIcin = "specshop",
            PropsId = ids,
            BuildAddStar = 5,
            UnlockGodAddStar = 1,
            AddCashCheckRevenue = 0,
        }]);
        var props = new List<SpecShopProps_PropertyBase>();
        var data = new List<SpecShopPropsData_PropertyBase>();
        // Doubling the income raises the unlock and upgrade prices and the sale income together.
        // These goods carry no study bonus.
        AddGoods(props, data, texts, goods, ids, income * 2, withStudyBonus: false);
        set.AddChapter(c, "SpecShopProps", props);
        set.AddChapter(c, "SpecShopPropsData", data);
        // Borrows the ordinary service curve at doubled income; the kind passed in only fills
        // ShopId, which is set again below.
        var s = Service(1, income * 2);
        set.AddChapter(c, "SpecShopServiceData", [new SpecShopServiceData_PropertyBase
        {
            // Copied field by field, so a column added to Service has to be added here as well.
            // CutOffBaseTime is written out and does not follow a change in Service.
            ShopId = 1,
            ClerkUpGold = s.ClerkUpGold,
            ClerkUpAddGold = s.ClerkUpAddGold,
            ClerkUpUpAddFactor = s.ClerkUpUpAddFactor,
            CutOffBaseTime = 5,
            CutOffTimeUp = s.CutOffTimeUp,
            MaxClerkLv = s.MaxClerkLv,
            ServiceUpBaseGold = s.ServiceUpBaseGold,
            ServiceUpAddGold = s.ServiceUpAddGold,
            ServiceUpAddFactor = s.ServiceUpAddFactor,
            ServiceBaseTime = s.ServiceBaseTime,
            ServiceAddTime = s.ServiceAddTime,
            MaxServiceLevel = s.MaxServiceLevel,
        }]);
        set.AddChapter(c, "SpecShopBuild", [new SpecShopBuild_PropertyBase { ShopBuildID = 1, NeedSchoolStar = 30 }]);
    }

    // The special-shop twins have the same columns: copy the common row into the twin's type by name.
    private static T Copy<T>(object from) where T : new()
    {
        // Ordinary shops ask for the type the row already has and get the same object back.
        // Otherwise each public property of T must exist under the same name in the source with a
        // fitting type, or the copy throws; columns that only the source has are dropped.
        if (from is T same) return same;
        var to = new T();
        foreach (var p in typeof(T).GetProperties())
            p.SetValue(to, from.GetType().GetProperty(p.Name)!.GetValue(from));
        return to;
    }
}
