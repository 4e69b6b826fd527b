using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The vending machine's purchases, which its screen asks for: a good's unlock (with the machine's stars) and its
/// levels, paid in gold; the machine's own upgrade, paid in magic stone, which opens goods 6 to 10.
/// </summary>
public static class VendingMachine
{
    public static VendingMachine_PropertyBase? Row => VendingMachine_DataBase.GetPropertyByIndex(0, -1);

    /// <summary>The level a good stands at (0: locked).</summary>
    public static int Level(int id) => PlayerDataMgr.GetVendingMachineData(-1)?.propDic.GetValueOrDefault(id)?.level ?? 0;

    /// <summary>
    /// A good's next level for its level row's price (a locked good reads its first row); the top level of every
    /// good may finish the chapter's buildings.
    /// </summary>
    public static bool TryUpgradeGood(int id)
    {
        var level = Level(id);
        if (PlayerDataMgr.GetVendingPropData_Property(id, level > 0 ? level : 1) is not { } row || !PlayerDataMgr.TrySpendGold(row.UpGold)) return false;
        PlayerDataMgr.VendingPropUpAndUnlock(id, level + 1, -1);
        if (Level(id) >= (VendingPropsUnlock_DataBase.GetPropertyByID(id, -1)?.MaxLevel ?? int.MaxValue) && GlobeFunction.CheckVendingMachine())
            GlobeFunction.CheckBuildRote();
        return true;
    }

    /// <summary>A good opened for its unlock price, with the machine's stars for it.</summary>
    public static bool TryUnlockGood(int id)
    {
        if (VendingPropsUnlock_DataBase.GetPropertyByID(id, -1) is not { } unlock || !PlayerDataMgr.TrySpendGold(unlock.UnlockGold)) return false;
        PlayerDataMgr.SetSchoolStar(Row?.UnlockPropAddStar ?? 0, -1);
        PlayerDataMgr.VendingPropUpAndUnlock(id, 1, -1);
        return true;
    }

    /// <summary>The machine's upgrade for its magic stone; the record remembers it.</summary>
    public static bool TryUpgradeMachine()
    {
        if (!PlayerDataMgr.TrySpendMagicStone(Row?.UpgradeNeedJewel ?? 0)) return false;
        if (PlayerDataMgr.GetVendingMachineData(-1) is { } machine) machine.isUpgrade = true;
        return true;
    }
}
