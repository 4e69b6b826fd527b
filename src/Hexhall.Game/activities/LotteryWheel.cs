using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Services;

namespace Hexhall.Activities;

/// <summary>
/// The rules of the daily wheel: when the spins come back, which spins are paid, which slot a spin lands on and
/// what each prize gives. The wheel's screen asks and shows; the save keeps the spins left, the time of the last
/// reset or claim, and the slots won since the reset.
/// </summary>
public static class LotteryWheel
{
    public const int Slots = 8;
    /// <summary>The chapters whose tables hold a wheel.</summary>
    public const int FirstChapter = 2, LastChapter = 3;
    /// <summary>Degrees between two slots, clockwise from the centre piece's rest direction.</summary>
    public const float SlotAngle = 45f;
    /// <summary>The last spins of the day cost magic stone; the others are free.</summary>
    public const int PaidSpins = 2;
    /// <summary>Preference: the number of paid spins ever made (absent: none yet).</summary>
    public const string PaidSpinsKey = "LotteryDiamondNums";
    public const int GoldPrize = 2;
    public const int GemBoxPrize = 3;
    /// <summary>Gold per unit of a gold prize while the school earns nothing yet.</summary>
    public const int GoldPerUnitWithoutIncome = 5000;

    /// <summary>A slot as a spin sees it: its number (−1 once won), its weight and its prize kind.</summary>
    public readonly record struct Slot(int RewardId, int Weight, int Type);

    /// <summary>
    /// Whether the spins come back, from the calendar fields of the last stamp and of now. With a reset hour H of 0
    /// a later day resets; otherwise the day after resets from H on (or at once when the last stamp was before H),
    /// the same day resets when the stamp was before H and now is past it, and two days later always resets. A later
    /// month or year always resets.
    /// </summary>
    public static bool NeedsReset(DateTime last, DateTime now, int resetHour)
    {
        if (now.Year > last.Year || now.Month > last.Month) return true;
        if (resetHour <= 0) return now.Day > last.Day;
        if (now.Day > last.Day + 1) return true;
        if (now.Day == last.Day + 1) return last.Hour < resetHour || now.Hour >= resetHour;
        if (now.Day == last.Day) return last.Hour < resetHour && now.Hour >= resetHour;
        return false;
    }

    /// <summary>A new save gets its spins at the first opening; after that the reset test decides.</summary>
    public static void HandleTimesReset()
    {
        if (PlayerDataMgr.GetLotteryTimes(-1) == -1) PlayerDataMgr.ResetLotteryTimes(-1);
        if (NeedsReset(PlayerDataMgr.GetLotteryTime(-1), TimeHelp.GetNowTime(), AppConst_Data.DataArray.LotteryResetTime))
            PlayerDataMgr.ResetLotteryTimes(-1);
    }

    /// <summary>The current chapter's slots in wheel order; none in a chapter without a wheel.</summary>
    public static Lottery_PropertyBase[] ChapterRows()
    {
        var chapter = PlayerDataMgr.GetGameChaperId();
        return chapter is >= FirstChapter and <= LastChapter ? Lottery_DataBase.GetArray(0, chapter) ?? [] : [];
    }

    public static int SpinsLeft => PlayerDataMgr.GetLotteryTimes(-1);

    public static int Price => AppConst_Data.DataArray.LotteryNeedJewel;

    public static bool IsPaid(int spinsLeft) => spinsLeft <= PaidSpins;

    /// <summary>Whether a spin with these spins left can be had now (free, or paid with enough stone).</summary>
    public static bool CanAfford(int spinsLeft) => !IsPaid(spinsLeft) || PlayerDataMgr.GetMagicStone() >= Price;

    /// <summary>
    /// Pays a spin when it is one of the paid ones: the stones are taken and the paid spins counted. False when
    /// the stones are short; nothing is taken then.
    /// </summary>
    public static bool TryPay(int spinsLeft)
    {
        if (!IsPaid(spinsLeft)) return true;
        if (!PlayerDataMgr.TrySpendMagicStone(Price)) return false;
        var paid = PlayerPrefs.GetInt(PaidSpinsKey, -1);
        paid = paid == -1 ? 1 : paid + 1;
        PlayerPrefs.SetInt(PaidSpinsKey, paid);
        SDKManager.SendEvent(E_EventAnalysis.diamond_turntable, "turntable_num", paid.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>
    /// The slot a spin lands on, by weight among the slots still open: a draw from 0 to the open weights' sum
    /// (both included) picks the first open slot whose running sum reaches it, so a drawn 0 picks the first open
    /// slot whatever its weight. While gems cannot be taken the gem boxes sit out, unless nothing else is open (the
    /// player confirmed the spin knowing a gem would be lost). Returns the slot's index, or −1 when none is open.
    /// </summary>
    public static int Pick(IReadOnlyList<Slot> slots, bool gemsTakeable, GameRandom random)
    {
        bool Open(Slot s) => s.RewardId >= 0;
        var pool = Enumerable.Range(0, slots.Count).Where(i => Open(slots[i])).ToList();
        if (!gemsTakeable && pool.Any(i => slots[i].Type != GemBoxPrize)) pool.RemoveAll(i => slots[i].Type == GemBoxPrize);
        if (pool.Count == 0) return -1;
        var total = pool.Sum(i => Math.Max(0, slots[i].Weight));
        var draw = random.Range(0, total + 1);
        var sum = 0;
        foreach (var i in pool)
        {
            sum += Math.Max(0, slots[i].Weight);
            if (sum >= draw) return i;
        }
        return pool[^1];
    }

    /// <summary>The angle the centre piece stops at for a slot: two full turns clockwise and the slot's place.</summary>
    public static float EndAngle(int slotIndex) => -(720f + SlotAngle * slotIndex);

    /// <summary>
    /// What a slot shows and pays: gold counts units of the chapter's income a minute (5000 gold while it is 0),
    /// raised by the fruit skill's ad-gold bonus; every other prize the plain number.
    /// </summary>
    public static BigInteger Amount(int type, float num)
    {
        if (type != GoldPrize) return new BigInteger(num);
        var perMinute = PlayerDataMgr.CalculatingTuitionBenefits();
        if (perMinute.IsZero) perMinute = GoldPerUnitWithoutIncome;
        var gold = GlobeFunction.Multiplication(perMinute, num);
        var bonus = PlayerDataMgr.GetSkillBonusCount().WatchAdsGold27;
        if (bonus > 0) gold = GlobeFunction.Multiplication(gold, 1f + bonus / 100f);
        return gold;
    }

    /// <summary>
    /// Pays a prize that is not the gem box and plays its fly-in. False (and nothing paid) for a kind the wheel
    /// does not know.
    /// </summary>
    public static bool PayPrize(int type, BigInteger amount)
    {
        var text = GlobeFunction.Instance.NumberExtension(amount);
        switch (type)
        {
            case 1:
                EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Jewel, text);
                PlayerDataMgr.SetMagicStone((long)amount);
                return true;
            case GoldPrize:
                EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Gold, text);
                PlayerDataMgr.SetGold(BigInteger.Max(amount, BigInteger.Zero), -1);
                return true;
            case 4:
                PlayerDataMgr.SetWizardChip((int)amount);
                EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Chip, text);
                return true;
            case 5:
                EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Challege, text);
                PlayerDataMgr.SetTowerUpCount((int)amount, true);
                return true;
            default:
                Log.Error("奖励类型错误");
                return false;
        }
    }

    /// <summary>
    /// The gem of a gem box: a draw from 0 to the weights' sum (both included) takes the first row whose running
    /// sum reaches it, and the prize is the row found again by its gem id. Null (and logged) when nothing is drawn.
    /// </summary>
    public static LotteryGem_PropertyBase? DrawGem(GameRandom random)
    {
        var chapter = PlayerDataMgr.GetGameChaperId();
        var rows = chapter is >= FirstChapter and <= LastChapter ? LotteryGem_DataBase.GetArray(0, chapter) ?? [] : [];
        var draw = random.Range(0, rows.Sum(r => r.Gempor) + 1);
        var sum = 0;
        LotteryGem_PropertyBase? drawn = null;
        foreach (var row in rows)
        {
            sum += row.Gempor;
            if (sum < draw) continue;
            drawn = row;
            break;
        }
        var prize = drawn is null || drawn.GemID == -1 ? null : LotteryGem_DataBase.GetPropertyByID(drawn.GemID, chapter);
        if (prize is null) Log.Error("宝石随机错误");
        return prize;
    }

    /// <summary>Adds the gem box's gems, one at a time.</summary>
    public static void GiveGems(LotteryGem_PropertyBase gem)
    {
        for (var i = 0; i < gem.GemNum; i++) PlayerDataMgr.AddGem(gem.GemID, gem.GemLev);
    }
}
