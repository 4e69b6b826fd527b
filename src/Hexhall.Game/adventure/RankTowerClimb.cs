using System.Numerics;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

public enum RankTowerAttempt
{
    /// <summary>No counts: the ad offer opens when ads are left today.</summary>
    NoCountsAdOffer,
    /// <summary>No counts and no ads left today.</summary>
    NoCounts,
    /// <summary>The item reward would not fit in its full warehouse; the player is asked first.</summary>
    WarehouseFull,
    Lost,
    Won,
}

/// <summary>
/// The rank tower's climbs while its screen lives: each challenge or pass again spends a count; a floor whose raw
/// totals are met but whose tolerance fails is lost at most three times, and the next challenge wins.
/// </summary>
public sealed class RankTowerClimb
{
    private readonly Dictionary<int, int> nearMisses = new();

    public int NearMisses(int floor) => nearMisses.GetValueOrDefault(floor);

    /// <summary>Whether the player can challenge now, and if not, why.</summary>
    public static RankTowerAttempt? Blocked()
    {
        if (PlayerDataMgr.GetTowerUpCount() > 0) return null;
        return (PlayerDataMgr.g_playerData?.rankingTowerAds?.spurCount ?? 0) <= 0 ? RankTowerAttempt.NoCounts : RankTowerAttempt.NoCountsAdOffer;
    }

    /// <summary>A first pass would bring an item that its full warehouse cannot take.</summary>
    public static bool WarehouseFull(RankTower_PropertyBase row)
    {
        if (PlayerDataMgr.GetUnlockGemCon() && row.RewardGemIDAndLev is { Length: >= 1 } g && g[0] != 0)
            return !PlayerDataMgr.IsCanGetGem();
        if (PlayerDataMgr.GetUnlockWeapon() && row.RewardWeapon is { Length: >= 1 } w && w[0] != 0)
            return !PlayerDataMgr.IsCanGetWeapon();
        return false;
    }

    /// <summary>
    /// A challenge of the floor in progress, measured as <paramref name="trial"/> was built. A win raises the floor
    /// and ranks the player again; the reward is paid when the result closes (<see cref="PayWin"/>).
    /// </summary>
    public RankTowerAttempt Challenge(RankTowerTrial trial, bool warehouseConfirmed = false)
    {
        if (Blocked() is { } blocked) return blocked;
        if (!warehouseConfirmed && WarehouseFull(trial.Row)) return RankTowerAttempt.WarehouseFull;
        SpendCount();
        var misses = NearMisses(trial.Floor);
        if (!trial.Passes && misses <= 2)
        {
            if (trial.RawPass) nearMisses[trial.Floor] = misses + 1;
            return RankTowerAttempt.Lost;
        }
        PlayerDataMgr.SetTowerLayer(1);
        PlayerDataMgr.g_playerData?.wizardTower_RankingSave?.GetPlayerRanking();
        return RankTowerAttempt.Won;
    }

    /// <summary>A pass again of the floor just passed: always won, the floor stays.</summary>
    public static RankTowerAttempt PassAgain()
    {
        if (Blocked() is { } blocked) return blocked;
        SpendCount();
        return RankTowerAttempt.Won;
    }

    /// <summary>The floor just passed can be passed again for gold once chapter 3 was entered and the tower is high enough.</summary>
    public static bool CanPassAgain(int floor)
    {
        var layer = PlayerDataMgr.GetTowerLayer();
        return layer == floor + 1 && PlayerDataMgr.GetChapterUnlockTuple().Item3 && layer > AppConst_Data.DataArray.OpeanSweepTowerCount;
    }

    private static void SpendCount()
    {
        PlayerDataMgr.SetTowerUpCount(-1, false);
        TowerUpTimeDown.Instance.CheckTimeDowning();
    }

    /// <summary>
    /// The win's payment when the result closes: a first pass pays its gem or weapon when those are kept, else (and
    /// for every pass again) the amount, in gold or in magic stone.
    /// </summary>
    public static void PayWin(RankTower_PropertyBase row, BigInteger amount, bool isCoin, bool passAgain)
    {
        if (!passAgain)
        {
            if (PlayerDataMgr.GetUnlockGemCon() && row.RewardGemIDAndLev is { Length: >= 2 } g && g[0] > 0)
            {
                PlayerDataMgr.AddGem(g[0], g[1]);
                return;
            }
            if (PlayerDataMgr.GetUnlockWeapon() && row.RewardWeapon is { Length: >= 2 } w && w[0] > 0)
            {
                PlayerDataMgr.AddWeapon(w[0], w[1]);
                return;
            }
        }
        if (isCoin && amount > 0) PlayerDataMgr.SetGold(amount, -1);
        else if (!isCoin && (int)amount > 0) PlayerDataMgr.SetMagicStone((int)amount);
    }

    /// <summary>An ad's counts: two when the pets double ad rewards, one otherwise; one ad fewer today.</summary>
    public static void GrantAdCounts()
    {
        if (PlayerDataMgr.g_playerData?.rankingTowerAds is not { spurCount: > 0 } ads) return;
        PlayerDataMgr.SetTowerUpCount(Hexhall.Staff.PetManager.IsGetDoubleReward(Hexhall.Staff.PetAddType.AdReward) ? 2 : 1, false);
        ads.spurCount -= 1;
        ads.begainTime = Hexhall.Framework.TimeHelp.GetNowTime();
    }

    /// <summary>Today's ads come back on the first showing on a later calendar day than the last ad reward.</summary>
    public static void DailyAdReset()
    {
        var data = PlayerDataMgr.g_playerData;
        if (data is null) return;
        data.rankingTowerAds ??= new RankingTowerAds();
        var ads = data.rankingTowerAds;
        if (Hexhall.Framework.TimeHelp.GetNowTime().Date > ads.begainTime.Date) ads.spurCount = AppConst_Data.DataArray.RankTowerPlayAdsCount;
    }
}
