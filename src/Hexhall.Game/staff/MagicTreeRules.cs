using System.Globalization;
using Hexhall.Config;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Staff;

/// <summary>
/// What the magic tree grows and what its next level asks: the level's row, the harvest it pays, and the level
/// bought with magic stones once the school's stars over every chapter reach the row's requirement.
/// </summary>
public static class MagicTreeRules
{
    /// <summary>The highest level: one row per level.</summary>
    public static int MaxLevel => MagicTree_DataBase.GetArray(0)?.Length ?? 0;

    public static int Level => PlayerDataMgr.GetMagicTreeSave()?.level ?? 1;

    /// <summary>The row of a level (from 1); a level of 0 reads the first row.</summary>
    public static MagicTree_PropertyBase? Row(int level) => MagicTree_DataBase.GetPropertyByIndex(Math.Max(level, 1) - 1);

    /// <summary>The fruit a harvest pays after <paramref name="elapsed"/> since the last one: one batch once the ripening time has passed, whatever the wait beyond it.</summary>
    public static int Harvest(MagicTree_PropertyBase? row, TimeSpan elapsed) =>
        row is not null && elapsed.TotalMinutes > row.BearFruitTime ? MagicTreeYield.Harvest(row.BearFruitCount) : 0;

    /// <summary>Whether the school's stars reach what the step from <paramref name="row"/>'s level asks (0 or less asks none).</summary>
    public static bool StarsReached(MagicTree_PropertyBase row) =>
        row.UpNeedSchoolStart <= 0 || PlayerDataMgr.GetAllChaperSchoolStar() >= row.UpNeedSchoolStart;

    /// <summary>Whether the next level can be bought now: below the top, the stones cover its price and the stars its requirement.</summary>
    public static bool CanUpgrade()
    {
        var level = Level;
        return level < MaxLevel && Row(level) is { } row && PlayerDataMgr.GetMagicStone() >= row.UpgradeGold && StarsReached(row);
    }

    /// <summary>
    /// Buys the next level. The price and the stars are checked here, at the purchase, so stones spent while the
    /// screen stood open cannot make the level cheaper or free; refused, nothing changes.
    /// </summary>
    public static bool TryUpgrade()
    {
        if (!CanUpgrade() || Row(Level) is not { } row || !PlayerDataMgr.TrySpendMagicStone(row.UpgradeGold)) return false;
        PlayerDataMgr.SetMagicTreeLevel(Level + 1);
        SDKManager.SendEvent(E_EventAnalysis.diamond_magicTree, "magicTree_num", Level.ToString(CultureInfo.InvariantCulture));
        return true;
    }
}
