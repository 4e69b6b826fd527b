namespace Hexhall.DataGen;

/// <summary>The weekly magic chess, the tarot and the lottery wheels of chapters 2 and 3.</summary>
public static class MiniGameTables
{
    private static readonly int[] PieceHp = [10, 20, 35, 50, 70, 95, 120];
    // Attack points per action kind 1-7 (build, seat, teacher, wish house, ad, magician up, level up);
    // the rare and deliberate actions pay more and show the gain.
    private static readonly int[] AttackGain = [3, 1, 2, 1, 5, 3, 1];
    private static readonly int[] ShowGain = [1, 0, 1, 0, 1, 1, 0];

    /// <summary>The headline pet of each chess week of the cycle (row 7's first reward).</summary>
    public static readonly int[] WeekPet = [1001, 1002, 1003, 1004, 1005, 1006, 1007, 1008];

    public static void Build(TableSet set)
    {
        set.Add("MagicChessBase_Data", Enumerable.Range(0, 7).Select(k => new MagicChessBase_PropertyBase
        {
            ID = k + 1, RewardType = 1, Hp = PieceHp[k], AddType = 0, AddNum = AttackGain[k], isShowEff = ShowGain[k],
        }));
        for (var week = 1; week <= 8; week++)
        {
            var gem = (week - 1) % Balance.GearCount + 1;
            var side = PetTables.PetIds[(week + 7) % PetTables.PetIds.Length];   // a second pet, in pieces
            // {item, count}: gold counts minutes of income; a gem or weapon item gives that item at level 1.
            int[][] first = [[ItemTables.Gold, 30], [ItemTables.HolyWater, 20], [ItemTables.Fruit, 10], [ItemTables.GemItem(gem), 1],
                             [ItemTables.WeaponItem(gem), 1], [side, 5], [WeekPet[week - 1], 20]];
            int[][] second = [[ItemTables.Stone, 20], [ItemTables.Chip, 100], [ItemTables.Ticket(2), 1], [ItemTables.Gold, 60],
                              [ItemTables.Stone, 50], [ItemTables.Ticket(3), 1], [ItemTables.Stone, 100]];
            set.Add($"MagicChess{week}_Data", Enumerable.Range(0, 7).Select(k => new MagicChessWeek_Columns
            {
                ID = k + 1,
                Reward1Type = first[k][0] == ItemTables.Gold ? 1 : 0,
                Reward1 = first[k],
                Reward2Type = second[k][0] == ItemTables.Gold ? 1 : 0,
                Reward2 = second[k],
            }));
        }

        // What the side games pay is kept to a fraction of what the school earns (gold counts minutes of its
        // income): a week of chess pays 90 minutes (about 13 a day), a day of tarot seldom more than a few (three runs
        // of five wins, one card in twenty gold: Balance.TarotGoldWeight; at two minutes a gold card one run's 6
        // minutes, some 27 minutes of chapter 1's rooms' gold, built its seventh classroom at once), a day of the
        // wheel 15 (its two gold slots, at the chapter's share of a lucky prize: Balance.LuckGoldShare). Against a
        // day's play and offline earnings of some four hours, each stays near a tenth.
        // Five steps, each a little less likely; the pot grows with every win.
        int[] rates = [90, 75, 60, 45, 30];
        set.Add("Tarot_Data", rates.Select((r, i) => new Tarot_PropertyBase { ID = i + 1, Rate = r, ResetRate = 100, RestCost = 0 }));
        set.Add("TarotReward_Data",
        [
            new TarotReward_PropertyBase { ID = 1, RewardType = 0, RewardNum = 1, weight = Balance.TarotGoldWeight, SpineName = "tarot_gold" },
            new TarotReward_PropertyBase { ID = 2, RewardType = 1, RewardNum = 5, weight = 15, SpineName = "tarot_stone" },
            new TarotReward_PropertyBase { ID = 3, RewardType = 1, RewardNum = 10, weight = 25, SpineName = "tarot_water" },
            new TarotReward_PropertyBase { ID = 4, RewardType = 1, RewardNum = 3, weight = Balance.TarotFruitWeight, SpineName = "tarot_fruit" },
        ]);

        // Slot types: 1 stones, 2 gold (minutes of income), 3 a gem box, 4 wizard chips, 5 rank-tower climbs.
        int[] types = [2, 1, 4, 3, 2, 5, 1, 4];
        int[] weights = [20, 15, 15, 5, 15, 10, 5, 15];
        set.AddPerChapter("Lottery", TableSet.LateChapters, c =>
        {
            // The gem box (slot 4) holds one box.
            int[] amounts = [Balance.LuckGoldMinutes(c, 5), 10, 50 * c, 1, Balance.LuckGoldMinutes(c, 10), 2, 30, 100 * c];
            return Enumerable.Range(0, 8).Select(k => (object)new Lottery_PropertyBase
            {
                rewardID = k + 1, rewardPropor = weights[k], rewardType = types[k], rewardNum = amounts[k],
            });
        });
        // Chapter 2's gem box gives grade 1-2 gems, chapter 3's grade 2-3.
        set.AddPerChapter("LotteryGem", TableSet.LateChapters, c =>
            Enumerable.Range(c == 2 ? 1 : 5, 8).Select(g => (object)new LotteryGem_PropertyBase
            {
                GemID = g, GemNum = 1, Gempor = GearTables.GradeOf(g) == c - 1 ? 20 : 10, GemLev = c - 1 + (g % 2),
            }));
    }
}
