using System.Globalization;
using System.Numerics;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.Services;

namespace Hexhall.PlayerRecords;

// Currencies: each setter takes a signed change, clamps where the game clamps, and raises the change
// event the top bar and the screens listen to.
public partial class PlayerDataMgr
{
    private const string MagicStoneGainKey = "magicStoneGain";
    private const string MagicStoneExpendKey = "magicStoneExpend";

    /// <summary>The chapter's gold; a missing chapter gives 100000.</summary>
    public static BigInteger GetGold(int chaperID)
    {
        if (FindChapter(chaperID, "找不到数据") is not { } chapter) return 100000;
        return chapter.new_gold;
    }

    /// <summary>
    /// Adds to the chapter's gold. During the first tutorial only gains count, so its costs are free;
    /// the change event is raised before a negative total is clamped to 0, so listeners see the shortfall.
    /// </summary>
    public static void SetGold(BigInteger AddGold, int chapterID)
    {
        if (FindChapter(chapterID, "未获取数据") is not { } chapter) return;
        var tutorialDone = FirstTutorialDone();
        if (tutorialDone || AddGold > 0)
            chapter.new_gold += AddGold;
        if (tutorialDone && AddGold > 0)
            chapter.new_taskGold += AddGold;

        if (AddGold > 0)
            GoldGainGuideHooks(chapterID);

        GlobeFunction.GameGoldChangeEvent?.Invoke("", chapter.new_gold);

        if (chapter.new_gold < 0)
        {
            chapter.new_gold = 0;
            LogError("金币为负");
        }
        if (AddGold < 0)
            ScreenNotices.GoldSpent.Invoke();
    }

    /// <summary>
    /// The one spending check for gold: when the chapter's gold covers the cost it is taken (through
    /// <see cref="SetGold"/>, so the first tutorial's costs stay free) and the answer is true; else nothing
    /// is taken. Every purchase pays through this or its kin below; nothing else compares and subtracts.
    /// </summary>
    public static bool TrySpendGold(BigInteger cost, int chapterID = CurrentChapter)
    {
        if (cost > GetGold(chapterID)) return false;
        SetGold(-cost, chapterID);
        return true;
    }

    /// <summary>
    /// The spending check around a purchase that must happen before the gold goes: when the current chapter's
    /// gold covers the cost the purchase runs, and only a purchase that reports it happened is paid for.
    /// </summary>
    public static bool TrySpendGold(BigInteger cost, Func<bool> purchase)
    {
        if (cost > GetGold(CurrentChapter) || !purchase()) return false;
        SetGold(-cost, CurrentChapter);
        return true;
    }

    /// <summary>The spending check around a purchase that always happens once the gold covers it.</summary>
    public static bool TrySpendGold(BigInteger cost, Action purchase) =>
        TrySpendGold(cost, () =>
        {
            purchase();
            return true;
        });

    // The tutorial's gold-triggered guides. They look at the chapter argument as given, as the
    // tutorial's callers pass it.
    private static void GoldGainGuideHooks(int chapterID)
    {
        var guide = g_playerData.NoviceGuide;
        if (guide is null) return;
        if (chapterID == 1 && GetNowGuidePro() == GuideStep.Guide_ContinOver)
        {
            if (!guide.buideClassRoom) SceneNotices.GuideConditionMet.Invoke(GuideStep.Guide_BuideClassRoom2);
            if (!guide.office) SceneNotices.GuideConditionMet.Invoke(GuideStep.Guide_Office);
        }
        if (chapterID == 2 && !guide.Chaper2_BuildShop)
            TestChapter2BuildShopGuide(guide);
    }

    /// <summary>
    /// The chapter-2 shop guide: offered while the current chapter's only shop slot waits to be
    /// built; once a second shop exists the guide is no longer needed.
    /// </summary>
    internal static void TestChapter2BuildShopGuide(NoviceGuideSave guide)
    {
        var shops = FindChapter(CurrentChapter)?.shopRoomSaveDic;
        if (shops is null) return;
        if (shops.Count == 1 && shops.TryGetValue(1, out var first) && first.roomState == RoomState.WaitOpen)
            SceneNotices.GuideConditionMet.Invoke(GuideStep.Guide_Chaper2_BuildShop);
        else if (shops.Count > 1)
            guide.Chaper2_BuildShop = true;
    }

    /// <summary>
    /// Gold for a 64-bit field or counter. Gold grows past 2^63 late in the game, and the plain
    /// conversion throws there; the amount holds at the nearest 64-bit bound instead.
    /// </summary>
    public static long GoldToInt64(BigInteger gold) =>
        gold > long.MaxValue ? long.MaxValue : gold < long.MinValue ? long.MinValue : (long)gold;

    /// <summary>Gold earned since the tutorial; a missing chapter gives 0.</summary>
    public static BigInteger GetTaskGold(int chaperID)
    {
        if (FindChapter(chaperID, "找不到数据") is not { } chapter) return BigInteger.Zero;
        return chapter.new_taskGold;
    }

    public static void SetTaskGold(long goldNum, int chaperID)
    {
        if (FindChapter(chaperID) is { } chapter) chapter.new_taskGold = goldNum;
    }

    public static int GetSchoolStar(int chaperID) => FindChapter(chaperID)?.schoolStar ?? 0;

    /// <summary>
    /// Adds school stars to a chapter, up to the chapter's cap; crossing a hundred reports the glory
    /// milestone. The cap and the milestone are judged on the chapter that receives the stars: a
    /// chapter's own total is what its cap bounds, whichever chapter is current.
    /// </summary>
    public static void SetSchoolStar(int AddCount, int chapterID)
    {
        LogInfo("增加学院星级：" + Text(AddCount));
        var chapterId = ResolveChapterId(chapterID);
        var chapter = FindChapter(chapterId);
        var cap = StarCap(chapterId);
        var before = chapter?.schoolStar ?? 0;

        if (AddCount > 0)
        {
            if (chapter is not null && chapter.schoolStar >= cap)
            {
                chapter.schoolStar = cap;
                return;
            }
            SceneNotices.SoundDue.Invoke("schoolstor");
            ScreenNotices.SchoolStarRising.Invoke();
        }
        if (chapter is null)
        {
            LogError("未获取数据");
            return;
        }

        chapter.schoolStar += AddCount;
        if (chapter.schoolStar >= cap)
            chapter.schoolStar = cap;

        var hundreds = chapter.schoolStar / 100;
        if (hundreds > before / 100)
            SDKManager.SendEvent(E_EventAnalysis.other_glory, "glory_lv",
                string.Format(CultureInfo.InvariantCulture, "glory_{0}_{1}00", chapterId, hundreds));

        GlobeFunction.GameStarChangeEvent?.Invoke();

        if (AddCount > 0)
            ScreenNotices.SchoolStarGained.Invoke();
    }

    /// <summary>School stars' spending check: taken from the chapter's stars when they cover the cost.</summary>
    public static bool TrySpendSchoolStar(int cost, int chapterID = CurrentChapter)
    {
        if (cost > GetSchoolStar(chapterID)) return false;
        SetSchoolStar(-cost, chapterID);
        return true;
    }

    /// <summary>The chapter's star cap from its chapter-map row; no row, no cap.</summary>
    private static int StarCap(int chapterId) =>
        ChapterMap_DataBase.GetPropertyByIndex(chapterId - 1)?.MaxStarLev ?? int.MaxValue;

    public static int GetAllChaperSchoolStar()
    {
        var total = 0;
        if (g_playerData?.chapterDic is { } chapters)
            foreach (var chapter in chapters.Values) total += chapter.schoolStar;
        return total;
    }

    public static long GetMagicStone() => g_playerData?.magicStone ?? 0;

    /// <summary>
    /// Adds magic stone. The change counts as a signed 32-bit amount (the low 32 bits of the
    /// argument), and the gained and spent running totals crossing a milestone are reported.
    /// </summary>
    public static void SetMagicStone(long AddCount)
    {
        if (g_playerData is null) return;
        var amount = unchecked((int)AddCount);
        g_playerData.magicStone += amount;
        if (g_playerData.magicStone < 0)
        {
            g_playerData.magicStone = 0;
            LogError("魔力为负");
        }
        GlobeFunction.GameStoneChangeEvent?.Invoke();

        if (amount <= 0)
        {
            var spent = GlobeFunction.GetPlayerPrefs_int(MagicStoneExpendKey);
            var total = unchecked(spent - amount);
            GlobeFunction.SetPlayerPrefs_int(MagicStoneExpendKey, total);
            ReportStoneMilestones(spent, total, E_EventAnalysis.other_magicStoneExpend, "magicStoneExpend_count");
        }
        else
        {
            ScreenNotices.MagicStoneGained.Invoke();
            var gained = GlobeFunction.GetPlayerPrefs_int(MagicStoneGainKey);
            var total = unchecked(gained + amount);
            GlobeFunction.SetPlayerPrefs_int(MagicStoneGainKey, total);
            ReportStoneMilestones(gained, total, E_EventAnalysis.other_magicStoneGain, "magicStoneGain_count");
        }
    }

    /// <summary>Magic stone's spending check: taken when the stones cover the cost.</summary>
    public static bool TrySpendMagicStone(long cost)
    {
        if (cost > GetMagicStone()) return false;
        SetMagicStone(-cost);
        return true;
    }

    private static void ReportStoneMilestones(int before, int after, E_EventAnalysis eventId, string key)
    {
        foreach (var milestone in jewelArr)
        {
            if (before < milestone && after >= milestone)
                SDKManager.SendEvent(eventId, key, "count_" + Text(milestone));
        }
    }

    public static long GetSoulFragment() => g_playerData?.soulFragment ?? 0;

    /// <summary>Adds soul fragments without any bound; returns the totals before and after.</summary>
    public static (long, long) SetSoulFragment(long num)
    {
        if (g_playerData is null) return (0, 0);
        var before = g_playerData.soulFragment;
        g_playerData.soulFragment += num;
        GlobeFunction.GameSoulFragmentChangeEvent?.Invoke(g_playerData.soulFragment);
        return (before, g_playerData.soulFragment);
    }

    /// <summary>Soul fragments' spending check: taken when the fragments cover the cost.</summary>
    public static bool TrySpendSoulFragment(long cost)
    {
        if (cost > GetSoulFragment()) return false;
        SetSoulFragment(-cost);
        return true;
    }

    /// <summary>
    /// A 32-bit count held plus a gain or a spend: a gain past the counter's top stops there. Wrapped round, it
    /// would turn negative and the check below would then take the whole balance to zero.
    /// </summary>
    private static int AddHeld(int held, int add) => (int)Math.Clamp((long)held + add, int.MinValue, int.MaxValue);

    public static int GetMagicFruit() => g_playerData?.MagicFruit ?? 0;

    public static void SetMagicFruit(int addCount)
    {
        if (g_playerData is null) return;
        if (addCount > 0) SceneNotices.SoundDue.Invoke("getfruit");
        g_playerData.MagicFruit = AddHeld(g_playerData.MagicFruit, addCount);
        ScreenNotices.MagiciansChanged.Invoke();
        if (g_playerData.MagicFruit < 0)
        {
            g_playerData.MagicFruit = 0;
            LogError("魔法果实为负");
        }
    }

    /// <summary>Magic fruit's spending check: taken when the fruit covers the cost.</summary>
    public static bool TrySpendMagicFruit(int cost)
    {
        if (cost > GetMagicFruit()) return false;
        SetMagicFruit(-cost);
        return true;
    }

    public static int GetWizardChip() => g_playerData?.WizardChip ?? 0;

    public static void SetWizardChip(int AddCount)
    {
        if (g_playerData is null) return;
        g_playerData.WizardChip = AddHeld(g_playerData.WizardChip, AddCount);
        if (g_playerData.WizardChip < 0)
        {
            g_playerData.WizardChip = 0;
            LogError("巫力为负");
        }
    }

    /// <summary>Wizard chips' spending check: taken when the chips cover the cost.</summary>
    public static bool TrySpendWizardChip(int cost)
    {
        if (cost > GetWizardChip()) return false;
        SetWizardChip(-cost);
        return true;
    }

    public static int GetHolyWater() => g_playerData?.holyWater ?? 0;

    public static void SetHolyWater(int AddCount)
    {
        if (g_playerData is null) return;
        if (AddCount > 0) SceneNotices.SoundDue.Invoke("getwater");
        g_playerData.holyWater = AddHeld(g_playerData.holyWater, AddCount);
        if (g_playerData.holyWater < 0)
        {
            g_playerData.holyWater = 0;
            LogError("圣水为负");
        }
        ScreenNotices.HolyWaterChanged.Invoke();
    }

    /// <summary>Holy water's spending check: taken when the water covers the cost.</summary>
    public static bool TrySpendHolyWater(int cost)
    {
        if (cost > GetHolyWater()) return false;
        SetHolyWater(-cost);
        return true;
    }
}
