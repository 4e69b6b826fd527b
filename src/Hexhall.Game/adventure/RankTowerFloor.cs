using System.Numerics;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

public enum RankTowerItemProgress
{
    E_Lock = 0,
    E_InProgress = 1,
    E_Complete = 2,
    E_CanPassAgain = 3,
}

/// <summary>The team totals a floor can ask for; also the position in a floor's list of needs.</summary>
public enum RankTowerItemNeedType
{
    E_NeedCombat = 0,
    E_NeedAttack = 1,
    E_NeedDefense = 2,
    E_NeedBless = 3,
    E_NeedCure = 4,
}

/// <summary>Where the tower reads the team's totals from.</summary>
public static class RankTowerTeam
{
    public static int Value(RankTowerItemNeedType type) => type switch
    {
        RankTowerItemNeedType.E_NeedCombat => PlayerDataMgr.GetAllMagicianConbatPower(),
        RankTowerItemNeedType.E_NeedAttack => PlayerDataMgr.GetAllMagicianAttackMagic(),
        RankTowerItemNeedType.E_NeedDefense => PlayerDataMgr.GetAllMagicianDefenseMagic(),
        RankTowerItemNeedType.E_NeedBless => PlayerDataMgr.GetAllMagicianBlessingMagic(),
        _ => PlayerDataMgr.GetAllMagicianLifeMagic(),
    };

    /// <summary>The requirement's icon in the tower's bundle.</summary>
    public static string Icon(RankTowerItemNeedType type) => type switch
    {
        RankTowerItemNeedType.E_NeedCombat => "book_icon5",
        RankTowerItemNeedType.E_NeedAttack => "book_icon1",
        RankTowerItemNeedType.E_NeedDefense => "book_icon2",
        RankTowerItemNeedType.E_NeedBless => "book_icon3",
        _ => "book_icon4",
    };
}

/// <summary>
/// One floor measured against the team as it stands now: the first and the last need the floor sets (the same one
/// twice when it sets one), the first tested with the floor's tolerance, and whether both raw totals reach their
/// needs (a near miss when only the tolerance fails).
/// </summary>
public sealed class RankTowerTrial
{
    public required int Floor { get; init; }
    public required RankTower_PropertyBase Row { get; init; }
    public RankTowerItemNeedType NeedType1 { get; init; }
    public RankTowerItemNeedType NeedType2 { get; init; }
    public int Need1 { get; init; }
    public int Have1 { get; init; }
    public int Need2 { get; init; }
    public int Have2 { get; init; }
    public bool IsPass1 { get; init; }
    public bool IsPass2 { get; init; }
    public bool RawPass { get; init; }
    /// <summary>More than one need is set: the second requirement row shows its own picture.</summary>
    public bool TwoNeeds { get; init; }

    public bool Passes => IsPass1 && IsPass2;

    public static RankTower_PropertyBase? RowOf(int floor) => RankTower_Data.DataArray.FirstOrDefault(r => r.TowerID == floor);

    /// <summary>The floor against the team's totals (<paramref name="team"/> gives them; the live team by default).</summary>
    public static RankTowerTrial? Of(int floor, Func<RankTowerItemNeedType, int>? team = null)
    {
        if (RowOf(floor) is not { } row) return null;
        int[] needs = [row.NeedCombat, row.NeedAttack, row.NeedDefense, row.NeedBless, row.NeedCure];
        var first = Array.FindIndex(needs, n => n != 0);
        var last = Array.FindLastIndex(needs, n => n != 0);
        var t1 = (RankTowerItemNeedType)Math.Max(first, 0);
        var t2 = (RankTowerItemNeedType)Math.Max(last, 0);
        int need1 = needs[(int)t1], need2 = needs[(int)t2];
        team ??= RankTowerTeam.Value;
        int have1 = team(t1), have2 = team(t2);
        return new RankTowerTrial
        {
            Floor = floor,
            Row = row,
            NeedType1 = t1,
            NeedType2 = t2,
            Need1 = need1,
            Have1 = have1,
            Need2 = need2,
            Have2 = have2,
            IsPass1 = (1f + row.floatValue) * have1 >= need1,
            IsPass2 = have2 >= need2,
            RawPass = have1 >= need1 && have2 >= need2,
            TwoNeeds = needs.Count(n => n != 0) > 1,
        };
    }
}

/// <summary>What a first pass of a floor pays: a weapon, a gem, or an amount of magic stone or gold.</summary>
public readonly record struct RankTowerReward(int WeaponId, int WeaponLevel, int GemId, int GemLevel, BigInteger Amount, bool IsCoin)
{
    /// <summary>The reward shown on the floor: a weapon from chapter 2 on, a gem once gems are kept, else the amount.</summary>
    public static RankTowerReward Shown(RankTower_PropertyBase row)
    {
        if (row.RewardWeapon is { Length: >= 2 } w && w[0] != 0 && (PlayerDataMgr.g_playerData?.chapterDic?.Count ?? 0) >= 2)
            return new RankTowerReward(w[0], w[1], 0, 0, 0, false);
        if (row.RewardGemIDAndLev is { Length: >= 2 } g && g[0] != 0 && PlayerDataMgr.GetUnlockGemCon())
            return new RankTowerReward(0, 0, g[0], g[1], 0, false);
        return row.RewardDiamonds != 0
            ? new RankTowerReward(0, 0, 0, 0, row.RewardDiamonds, false)
            : new RankTowerReward(0, 0, 0, 0, GlobeFunction.Multiplication(PlayerDataMgr.CalculatingTuitionBenefits(), row.RewardCoin), true);
    }

    /// <summary>The gold of passing the floor again.</summary>
    public static BigInteger PassAgainGold(RankTower_PropertyBase row) =>
        GlobeFunction.Multiplication(PlayerDataMgr.CalculatingTuitionBenefits(), row.OperaRewardCoin);
}
