/*
 * Writes the vending machine tables for the school chapters and the promotion station tables for
 * the chapters in TableSet.Chapters. Both start from Campus.ChapterIncome at a fixed position in
 * the chapter and state gold prices as multiples of it. Snacks reuse the item curves of
 * CanteenDorms, while stations take their candidates from a table indexed by chapter and, from a
 * chapter set in Balance, their fees in chips. Chapter 2 uses its single station row for the exam
 * room, with extra times that are zero elsewhere.
 */
namespace Hexhall.DataGen;

/// <summary>The vending machine, the promotion stations and (chapter 2) the training exam room.</summary>
internal static class VendingPromotion
{
    /// <summary>
    /// Matched by position with the ten ids made in WriteVending, so the order decides each snack's
    /// id, price and icon.
    /// </summary>
    private static readonly string[] Snacks =
    [
        "Chocolate Frog", "Fizzing Drops", "Ice Mice", "Cauldron Cake", "Pepper Imps",
        "Jelly Slugs", "Sugar Quill", "Toffee Wand", "Acid Pops", "Every-Flavour Beans",
    ];

    /// <summary>
    /// The last level has no upgrade price, so this many levels mean one purchase fewer.
    /// </summary>
    public const int SnackLevels = 10;

    /// <summary>Candidates of the stations: chapter 1 and 3 have a primary station 1 and an intermediate station 2;
    /// chapter 2's first row lists the magicians of the exam room's three circle seats.</summary>
    private static readonly int[][][] Candidates =
    [
        [],
        [[40001, 50001], [60001, 70001, 80001]],
        [[90001, 100001, 110001]],
        [[120001], [130001, 150001, 140001]],
    ];

    /// <summary>
    /// Candidates ends at index 3, so a chapter added to TableSet.Chapters needs an entry there
    /// first, or WritePromotion fails on the index.
    /// </summary>
    public static void Write(TableSet set, Texts texts)
    {
        // For sends chapter 4 to its own block of ids, which reuses a text only if an earlier
        // chapter has registered it already, so the chapters must run in ascending order.
        foreach (var c in TableSet.SchoolChapters) WriteVending(set, texts.For(c), c);
        foreach (var c in TableSet.Chapters) WritePromotion(set, c);
    }

    private static void WriteVending(TableSet set, Texts texts, int c)
    {
        var income = Campus.ChapterIncome(c, VendingAt);
        // Gives 1001 to 1010. The first shop's goods have the same numbers, but they stand in
        // other tables.
        var ids = Enumerable.Range(1, 10).Select(j => 1000 + j).ToArray();
        set.AddChapter(c, "VendingMachine", [new VendingMachine_PropertyBase
        {
            ID = 1,
            ShopName = texts.Id("vending", "Vending Machine"),
            BeiZhu = "vending machine",
            Desc = texts.Id("vending", "Snacks for students on the way out."),
            ShopIcin = "vending",
            BuildNeedAStar = 0,
            UpgradeNeedJewel = 80,
            UnlockPropAddStar = 1,
            UpAddStar = 0,
            PropsId = ids,
        }]);
        // The first snack is free and needs no stars; the third (i = 2) needs 4 + 6 = 10 stars.
        set.AddChapter(c, "VendingPropsUnlock", ids.Select((id, i) => new VendingPropsUnlock_PropertyBase
        {
            PropId = id,
            MaxLevel = SnackLevels,
            UnlockGold = i == 0 ? BigInteger.Zero : Money.Nice(income * ItemMinutes * 2 * Math.Pow(ItemUnlockPerPosition, i)),
            UnlockNeedStar = i == 0 ? 0 : 4 + 3 * i,
        }).ToList());
        // One row per snack and level, snack by snack, 100 in all. The star demand stands on the
        // level 5 row alone: 2 + 4 = 6 for the third snack. ToList runs the query here, so the
        // text ids are handed out at this point.
        set.AddChapter(c, "VendingPropsLevelData", ids.SelectMany((id, i) => Enumerable.Range(1, SnackLevels).Select(v => new VendingPropsLevelData_PropertyBase
        {
            PropId = id,
            level = v,
            PropName = texts.Id("snack name", Snacks[i]),
            PropDesc = texts.Id("snack description", $"{Snacks[i]}: a sweet that sells itself."),
            Income = CanteenDorms.ItemIncome(income, i, v, VendingSaleShare[c]),
            UpGold = v < SnackLevels ? CanteenDorms.ItemPrice(income, i, v) : BigInteger.Zero,
            Icon = $"snack_{i + 1}",
            UpgradeNeedStar = v == 5 ? 2 + 2 * i : 0,
        })).ToList());
    }

    private static void WritePromotion(TableSet set, int c)
    {
        var stations = Candidates[c];
        var advancers = new List<Advancer_PropertyBase>();
        var curves = new List<AdcancerUpMsg_PropertyBase>();
        for (var id = 1; id <= stations.Length; id++)
        {
            // The second station is priced three positions later in the chapter than the first.
            var income = Campus.ChapterIncome(c, PromotionAt + 3 * (id - 1));
            var exam = c == 2;
            var chips = c >= Balance.StationChipsFromChapter;
            // The four clerk prices are 3, 12, 48 and 192 times the income, one for each step up
            // to the ClerkMaxLv of 5 set below, so change both together. SpecificMagcian names the
            // first candidate of station 2 and pads it with two zeros.
            advancers.Add(new Advancer_PropertyBase
            {
                ID = id,
                level = exam ? 1 : id,
                CanAdvancerMagcian = stations[id - 1],
                SpecificMagcian = id == 2 ? [stations[id - 1][0], 0, 0] : [],
                UpClerkCountCoudGold = [.. Enumerable.Range(1, 4).Select(r => Money.Nice(income * 3 * Math.Pow(4, r - 1)))],
                UpTenLevelAddStar = 3,
            });
            // Fees are either chips from Balance or gold from income: an income of 6000 gives a
            // base fee of 600 and 100 per level. Fifty levels are 49 steps, so the time falls by
            // 49 × 0.3 = 14.7 s.
            curves.Add(new AdcancerUpMsg_PropertyBase
            {
                id = id,
                FeeUpCoudGold = Money.Nice(income * 0.5),
                FeeUpAddGold = Money.Nice(income * 0.25),
                FeeUpAddFactor = 0.1f,
                BaseFee = chips ? Balance.StationBaseChips(id) : Money.Nice(income / 10),
                FeeUp = chips ? Balance.StationChipsPerLevel(id) : Money.Nice(income / 60),
                MaxFeeLv = 50,
                BaseExp = 10,
                ExpUpRote = 2,
                TimeUpBaseCoudGold = Money.Nice(income * 0.5),
                TimeUpAddGold = Money.Nice(income * 0.25),
                TimeUpAddFactor = 0.1f,
                BaseTime = 20f,
                TimeReduse = 0.3f,   // 50 levels: 20 s down to 5.3 s
                MaxTimeLv = 50,
                ClerkMaxLv = 5,
                magicExamBasETime = exam ? 12 : 0,
                FlyExamBaseTime = exam ? 10 : 0,
                AdcancerBaseTime = exam ? 15 : 0,
                ReduceTime = exam ? 0.01f : 0f,   // level 50 leaves half of each base time
            });
        }
        set.AddChapter(c, "Advancer", advancers);
        set.AddChapter(c, "AdcancerUpMsg", curves);
    }
}
