using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.Adventure;

/// <summary>
/// A new game in the store with the adventure's constants (five counts, a 30-minute period, 10 stones a count)
/// and owned magicians made to measure: their combat power is what they are given.
/// </summary>
public abstract class AdventureRulesFixture : StoreFixture
{
    protected const int MaxCounts = 5, PeriodMinutes = 30, Period = PeriodMinutes * 60, CountPrice = 10;

    protected AdventureRulesFixture()
    {
        var c = AppConst_Data.DataArray;
        c.BattleMaxCount = MaxCounts;
        c.AddBattleCountTime = PeriodMinutes;
        c.addCombatCountNeedJeweel = CountPrice;
        c.CambatTrainCond = 3;
        c.TrainBaseTime = 60;
        c.AddOneExpNeedTime = 5;
        c.TrainBaseJewelCount = 7;
        c.OneMinNeedJewel = 2f;
        c.AdventureMateProwerProb = 40f;
    }

    protected static DateTime Now => EngineHost.Clock.Now;

    protected static void Wait(double seconds) => EngineHost.ManualClock!.Advance(TimeSpan.FromSeconds(seconds));

    private readonly List<Magician_Property> _levels = new();

    /// <summary>An owned magician of <paramref name="power"/> combat power at <paramref name="level"/>, with a level row to grow by.</summary>
    protected HaveWizardGuideSave Magician(int id, int power, int level = 1, int maxLevel = 10, int upNeedExp = 120)
    {
        var owned = Data.haveWizardGuideDic ??= new OrderedDictionary<int, HaveWizardGuideSave>();
        var m = new HaveWizardGuideSave(id, 1) { level = level, maxLevel = maxLevel, upNeedExp = upNeedExp, conbatPower = power };
        owned[id] = m;
        _levels.Add(new Magician_Property { MagicianId = id, level = 0 });
        Rows(_levels.ToArray());
        return m;
    }

    protected static AdventureSave Map(int chapter)
    {
        var all = PlayerDataMgr.GetAllMagicianTowerSave();
        if (!all.TryGetValue(chapter, out var save)) all[chapter] = save = new AdventureSave(chapter);
        return save;
    }
}
