using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Services;

namespace Hexhall.Screens.Main;

// The black market's goods: a set drawn each calendar day from the goods table by the player's total
// school stars (at most one free good, some certain goods, the rest by weight), bought with one currency
// each, replaced once a day and grown by extra slots bought for magic stones.
public partial class JewelMallPanel
{
    public IllicitMarket? marketSave;
    public List<IllicitMarket_PropertyBase> tempList = new();
    public List<int> weights = new();
    public DateTime nowTime;
    public bool beginIllicitMarket;

    private static AppConst_Property Constants => AppConst_Data.DataArray;
    private static IllicitMarket_PropertyBase[] MarketRows => IllicitMarket_Data.DataArray;

    /// <summary>The day's number of slots: the plain count and the extra slots unlocked.</summary>
    public int SlotCount => Constants.IllicitGoodCount + (marketSave?.playAdsCount_extend ?? 0);

    /// <summary>A new day once the day of the month, the month or the year is past the stored one, each on its own.</summary>
    public static bool IsNewDay(DateTime now, DateTime stored) =>
        now.Day > stored.Day || now.Month > stored.Month || now.Year > stored.Year;

    private static int ChapterIndex => PlayerDataMgr.GetGameChaperId() - 1;

    private static bool HasChapter(int chapter) => PlayerDataMgr.g_playerData?.chapterDic?.ContainsKey(chapter) ?? false;

    /// <summary>Readies the tab: a new set on a new day or while the set is short, else prices for the chapter played.</summary>
    public void Init_IllicitMet()
    {
        if (!HasChapter(hallWeen2UnlockChapter))
        {
            IllicitMarketPanel_obj?.SetActive(false);
            return;
        }
        marketSave = PlayerDataMgr.GetIllicitMarket();
        IllicitMarketDesc_Text.Set(LanguageMgr.GetTranstion(107, GameRandom.Shared.Range(14, 19)));
        nowTime = TimeHelp.GetNowTime();
        if (IsNewDay(nowTime, marketSave.refTime))
        {
            marketSave.Refresh = false;
            InitInllcitMarketGoods();
        }
        else if (marketSave.Goods.Count < SlotCount) InitInllcitMarketGoods();
        else
        {
            foreach (var goods in marketSave.Goods)
                if (goods.ExpendCount[ChapterIndex] < 0) SetGoods(goods);
        }
        DrawIllicitMarket();
        beginIllicitMarket = true;
    }

    private static bool InRange(IllicitMarket_PropertyBase row, int stars) =>
        row.NeedStar.Length >= 2 && row.NeedStar[0] <= stars && stars <= row.NeedStar[1];

    private static IllicitMarket_PropertyBase? RowOf(int id) => MarketRows.FirstOrDefault(r => r.ID == id);

    /// <summary>Draws a new set for today.</summary>
    public void InitInllcitMarketGoods()
    {
        var save = marketSave ??= PlayerDataMgr.GetIllicitMarket();
        save.refTime = TimeHelp.GetNowTime();
        save.Goods.Clear();
        var stars = PlayerDataMgr.GetAllChaperSchoolStar();
        var n = SlotCount;
        if (!save.Refresh)
        {
            var free = MarketRows.Where(r => r.FreeProp == 1 && InRange(r, stars) && r.propId != 6).ToList();
            if (free.Count > 0) Append(free[GameRandom.Shared.Range(0, free.Count)]);
        }
        tempList = MarketRows.Where(r => r.certain == 1 && InRange(r, stars)).ToList();
        if (tempList.Count == 0) return;
        var index = Constants.IllicitMustGoodIndex;
        var counts = Constants.IllicitMustGoodCount;
        if (index.Length == counts.Length && index.Length > 0)
        {
            var k = Array.FindIndex(index, limit => n < limit);
            var certain = k < 0 ? 0 : counts[k];
            for (var i = 0; i < certain && tempList.Count > 0; i++) Append(DrawAndRemove());
        }
        else Append(tempList[Draw(tempList)]);

        tempList = MarketRows.Where(r => r.certain != 1 && r.FreeProp != 1 && r.propId != 6 && InRange(r, stars)).ToList();
        if (tempList.Count + save.Goods.Count < n)
        {
            Log.Info("符合条件的不足");
            if (tempList.Count == 0)
            {
                Log.Info("商品没有一个符合条件的");
                return;
            }
            while (save.Goods.Count < n) Append(tempList[Draw(tempList)]);
            return;
        }
        while (save.Goods.Count < n) Append(DrawAndRemove());
        Reorder(save.Goods);
    }

    private void Append(IllicitMarket_PropertyBase row)
    {
        var goods = new IllicitGoods(row.ID);
        SetGoods(goods);
        marketSave!.Goods.Add(goods);
    }

    private int Draw(List<IllicitMarket_PropertyBase> candidates)
    {
        weights = candidates.Select(r => r.Weight).ToList();
        return RandomByWeight(weights);
    }

    private IllicitMarket_PropertyBase DrawAndRemove()
    {
        var at = Draw(tempList);
        var row = tempList[at];
        tempList.RemoveAt(at);
        return row;
    }

    // The free good first; drawn goods ahead of the certain ones.
    private static void Reorder(List<IllicitGoods> goods)
    {
        bool Free(IllicitGoods g) => RowOf(g.id)?.FreeProp == 1;
        bool Certain(IllicitGoods g) => RowOf(g.id)?.certain == 1;
        for (var i = 1; i < goods.Count; i++)
        {
            if (!Free(goods[i])) continue;
            var j = goods.FindIndex(g => !Free(g));
            if (j >= 0 && j < i) (goods[i], goods[j]) = (goods[j], goods[i]);
        }
        for (var i = goods.Count - 1; i >= 0; i--)
        {
            if (!Certain(goods[i]) || Free(goods[i]) || i == goods.Count - 1) continue;
            for (var j = goods.Count - 1; j > i; j--)
            {
                if (Certain(goods[j]) || Free(goods[j])) continue;
                (goods[i], goods[j]) = (goods[j], goods[i]);
                break;
            }
        }
    }

    /// <summary>The index of a weighted draw; the list becomes its running sums.</summary>
    public int RandomByWeight(List<int> weights)
    {
        for (var i = 1; i < weights.Count; i++) weights[i] += weights[i - 1];
        if (weights.Count == 0) return 0;
        var r = GameRandom.Shared.Range(0, weights[^1]);
        var result = 0;
        if (r >= weights[0])
        {
            for (var i = 1; i < weights.Count; i++)
            {
                if (weights[i - 1] <= r && r < weights[i])
                {
                    result = i;
                    break;
                }
            }
        }
        Log.Info(result == 0 ? "随机奖品为1" : string.Format(CultureInfo.InvariantCulture, "随机奖品为{0}", result + 1));
        return result;
    }

    /// <summary>The amount and the price of a good for the chapter played; other chapters keep theirs.</summary>
    public void SetGoods(IllicitGoods goods)
    {
        if (RowOf(goods.id) is not { } row) return;
        var c = ChapterIndex;
        if (c < 0 || c >= goods.propCount.Length) return;
        goods.propID = row.propId;
        if (row.propId is 6 or 7)
        {
            goods.propCount[0] = row.count.Length > 0 ? (int)row.count[0] : 0;
            goods.propCount[1] = row.count.Length > 1 ? (int)row.count[1] : 0;
        }
        else goods.propCount[c] = SetCurChapterGoodsCount(row);
        if (c >= row.ExpendCount.Length) return;
        switch (row.Expend)
        {
            case 1:
                var price = GlobeFunction.Multiplication(PlayerDataMgr.GetTotalRevenue(), row.ExpendCount[c]);
                var floor = c < Constants.IllWarkExtendMinGold.Count ? Constants.IllWarkExtendMinGold[c] : BigInteger.Zero;
                goods.ExpendCount[c] = price <= floor ? floor : price;
                break;
            case >= 2 and <= 5:
                goods.ExpendCount[c] = (int)row.ExpendCount[c];
                break;
        }
    }

    /// <summary>The amount of a currency good: minutes of the chapter's revenue for gold, the count itself for the others.</summary>
    public BigInteger SetCurChapterGoodsCount(IllicitMarket_PropertyBase row)
    {
        var count = row.count.Length > 0 ? row.count[0] : 0f;
        return row.propId switch
        {
            1 => GlobeFunction.Multiplication(PlayerDataMgr.GetTotalRevenue(), count),
            >= 2 and <= 5 => (int)count,
            _ => BigInteger.MinusOne,
        };
    }

    /// <summary>Buys one good: pays its price (a free good pays nothing) and grants it with its fly-in.</summary>
    public void BuyIllicitMarketGoods(IllicitGoods goods, IllicitMarketItem item, Sprite? icon)
    {
        if (RowOf(goods.id) is not { } row) return;
        var c = ChapterIndex;
        if (row.propId == 6 && PlayerDataMgr.GetGemSave().Count >= PlayerDataMgr.GetGemWarehouseCount())
        {
            WarehouseFull(LanguageMgr.GetTranstion(97, 7));
            return;
        }
        if (row.propId == 7 && PlayerDataMgr.GetWeaponSave().Count >= PlayerDataMgr.GetWeaponWarehouseCount())
        {
            WarehouseFull(LanguageMgr.GetTranstion(105, 16));
            return;
        }
        if (row.FreeProp != 1 && row.Expend is >= 1 and <= 5)
        {
            if (!TryPay(row.Expend, goods.ExpendCount[c])) return;
        }
        var amount = goods.propCount[c];
        var effects = EffectMgr.Instance;
        var text = GlobeFunction.Instance.NumberExtension(amount);
        switch (goods.propID)
        {
            case 1:
                PlayerDataMgr.SetGold(amount, -1);
                effects.PlayGoldUIEff(UIEffType.Ui_Gold, text);
                break;
            case 2:
                PlayerDataMgr.SetMagicStone((long)amount);
                effects.PlayGoldUIEff(UIEffType.Ui_Jewel, text);
                break;
            case 3:
                PlayerDataMgr.SetWizardChip((int)amount);
                effects.PlayGoldUIEff(UIEffType.Ui_Chip, text);
                break;
            case 4:
                PlayerDataMgr.SetHolyWater((int)amount);
                effects.PlayGoldUIEff(UIEffType.Ui_Water, text);
                break;
            case 5:
                PlayerDataMgr.SetMagicFruit((int)amount);
                effects.PlayGoldUIEff(UIEffType.Ui_MagicFruit, text);
                break;
            case 6:
                PlayerDataMgr.AddGem((int)goods.propCount[0], (int)goods.propCount[1]);
                effects.PlayGoldUIEff(UIEffType.ui_spectAward, NameText(PlayerDataMgr.GetGemLevelProper((int)goods.propCount[0], (int)goods.propCount[1])?.Name), icon);
                break;
            case 7:
                PlayerDataMgr.AddWeapon((int)goods.propCount[0], (int)goods.propCount[1]);
                effects.PlayGoldUIEff(UIEffType.ui_spectAward, NameText(PlayerDataMgr.GetWeaponLevelProper((int)goods.propCount[0], (int)goods.propCount[1])?.Name), icon);
                break;
        }
        goods.isBuy = true;
        item.SetIsBuy();
        DrawIllicitMarket();
    }

    private static string NameText(int[]? name) => name is { Length: 2 } ? LanguageMgr.GetTranstion(name) : "";

    private static void WarehouseFull(string tip)
    {
        TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.CommonTips, tip);
        Log.Info("仓库满了");
    }

    /// <summary>The player's balance of a price currency (1 gold of the chapter played, 2 stone, 3 chips, 4 water, 5 fruit).</summary>
    public static BigInteger Balance(int expend) => expend switch
    {
        1 => PlayerDataMgr.GetGold(-1),
        2 => PlayerDataMgr.GetMagicStone(),
        3 => PlayerDataMgr.GetWizardChip(),
        4 => PlayerDataMgr.GetHolyWater(),
        5 => PlayerDataMgr.GetMagicFruit(),
        _ => BigInteger.Zero,
    };

    // The prices of the currencies other than gold are whole table counts, so they fit the narrower amounts.
    private static bool TryPay(int expend, BigInteger price) => expend switch
    {
        1 => PlayerDataMgr.TrySpendGold(price),
        2 => PlayerDataMgr.TrySpendMagicStone((long)price),
        3 => PlayerDataMgr.TrySpendWizardChip((int)price),
        4 => PlayerDataMgr.TrySpendHolyWater((int)price),
        5 => PlayerDataMgr.TrySpendMagicFruit((int)price),
        _ => false,
    };

    /// <summary>The day's replacement: once a day, a new set without a free good. No ad plays here; the replacement is given at once.</summary>
    private void OnReplacementClick()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (marketSave is null || marketSave.Refresh) return;
        SDKManager.SendEvent(E_EventAnalysis.ad_stock_1, "EmptyKey", "EmptyValue");
        PlayAdMgr.Instance.PlayAd(RefreshIllicitGoods, null, E_AdsNameEnum.ads_stock);
    }

    public void RefreshIllicitGoods()
    {
        if (marketSave is null) return;
        marketSave.Refresh = true;
        marketSave.Goods.Clear();
        Init_IllicitMet();
        SDKManager.SendEvent(E_EventAnalysis.other_magicStoneGain, "EmptyKey", "EmptyValue");
    }

    /// <summary>An extra slot for magic stones; it stays for good.</summary>
    public void OnExtendClick()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (!PlayerDataMgr.TrySpendMagicStone(Constants.ExtendNeedJewelCount))
        {
            TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.CommonTips, LanguageMgr.GetTranstion(107, 19));
            return;
        }
        marketSave ??= PlayerDataMgr.GetIllicitMarket();
        marketSave.playAdsCount_extend++;
        UnlockNewExtend();
    }

    public void UnlockNewExtend()
    {
        SDKManager.SendEvent(E_EventAnalysis.ad_expansion_1, "EmptyKey", "EmptyValue");
        var stars = PlayerDataMgr.GetAllChaperSchoolStar();
        var save = marketSave!;
        tempList = MarketRows.Where(r => r.certain != 1 && r.FreeProp != 1 && r.propId != 6 && save.Goods.All(g => g.id != r.ID) && InRange(r, stars)).ToList();
        if (tempList.Count == 0) Log.Info("符合条件的不足");
        // With nothing left to draw the new slot waits for the next set, which is one larger.
        else Append(tempList[Draw(tempList)]);
        Init_IllicitMet();
    }
}
