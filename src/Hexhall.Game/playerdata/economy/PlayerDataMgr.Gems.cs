/*
 * Manages the player's gems and weapons, which share the GemSave type but live in two separate
 * lists of the save. The public gem and weapon methods are thin pairs that pick a list and pass an
 * isGem flag to one shared routine for upgrading, wearing, taking off or dismantling. Who wears
 * what is kept on the magicians and not on the items, so changes to an item look up its wearer and
 * recompute that magician's combat power. Adding needs the feature unlocked and a free place, and
 * the place count is worked out from a table the first time it is asked for.
 */
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.Services;

namespace Hexhall.PlayerRecords;

/// <summary>
/// Gems and weapons: storage places, adding, upgrading, wearing and dismantling. An item is known
/// by its position in its list, which is what a magician records as worn; removing an item shifts
/// every later position down by one.
/// </summary>
public partial class PlayerDataMgr
{
    /// <summary>
    /// Keys of counters kept in the player preferences, apart from the save. They feed analytics
    /// only; renaming one leaves its stored count behind and starts another.
    /// </summary>
    private const string GemBackpack = "gemBackpack";
    private const string GemUpgradeCounter = "gemUpgrade";
    private const string GemEquipCounter = "gemEquip";
    private const string GemResolveCounter = "gemResolve";

    /// <summary>
    /// Returns the save's own list, created on first use, so changes to it are changes to the save.
    /// Without player data the list is a throwaway and whatever is added to it is lost.
    /// </summary>
    public static List<GemSave> GetGemSave()
    {
        if (g_playerData is null)
            return new List<GemSave>();
        return g_playerData.gemSaveList ??= new List<GemSave>();
    }

    public static List<GemSave> GetWeaponSave()
    {
        if (g_playerData is null)
            return new List<GemSave>();
        return g_playerData.weaponSaveList ??= new List<GemSave>();
    }

    /// <summary>
    /// Scans the table for the first row matching both id and level, as each level of a gem has its
    /// own row; null when there is none. Dismantling reads the chip amount from it.
    /// </summary>
    public static GemAttribute_PropertyBase? GetGemLevelProper(int id, int level)
    {
        foreach (var row in GemAttribute_DataBase.GetArray(0))
        {
            if (row.ID == id && row.GemLeve == level)
                return row;
        }
        return null;
    }

    public static weaponAttribute_PropertyBase? GetWeaponLevelProper(int id, int level)
    {
        foreach (var row in weaponAttribute_DataBase.GetArray(0))
        {
            if (row.ID == id && row.WeaponLeve == level)
                return row;
        }
        return null;
    }

    /// <summary>Gems and weapons open with chapter 1's fifth classroom kind.</summary>
    public static bool GetUnlockGemCon() => GetClassRoomData_ToRoomId(5, 1, 0) is { roomState: RoomState.Open };

    /// <summary>
    /// Weapons have no condition of their own: changing the gem condition moves both.
    /// </summary>
    public static bool GetUnlockWeapon() => GetUnlockGemCon();

    /// <summary>The gem places: the free ones are counted from the table until the save holds some.</summary>
    public static int GetGemWarehouseCount()
    {
        if (g_playerData is null)
            return 0;
        // A count of 0 or less means not worked out yet. The result is stored in the save, so the
        // table is normally scanned once.
        if (g_playerData.GemWarehouseCount <= 0)
        {
            var free = 0;
            foreach (var row in GemWarehouse_DataBase.GetArray(0))
            {
                if (row.UnlockNeedJewel != 0)
                    continue;
                free++;
                // Each free place also raises the preference counter, so that it already includes
                // the free places when a bought one is reported. With three free rows it rises by
                // 3.
                GlobeFunction.SetPlayerPrefs_int(GemBackpack, GlobeFunction.GetPlayerPrefs_int(GemBackpack) + 1);
            }
            g_playerData.GemWarehouseCount = free;
        }
        return g_playerData.GemWarehouseCount;
    }

    /// <summary>
    /// Works like the gem count, but keeps no preference counter, since weapon places are not
    /// reported.
    /// </summary>
    public static int GetWeaponWarehouseCount()
    {
        if (g_playerData is null)
            return 0;
        if (g_playerData.weaponWarehouseCount <= 0)
        {
            var free = 0;
            foreach (var row in weaponWarehouse_DataBase.GetArray(0))
            {
                if (row.UnlockNeedJewel == 0)
                    free++;
            }
            g_playerData.weaponWarehouseCount = free;
        }
        return g_playerData.weaponWarehouseCount;
    }

    /// <summary>One more gem place (its price is charged by the caller).</summary>
    public static void UnlockGemWarehouseCount()
    {
        if (g_playerData is null)
            return;
        g_playerData.GemWarehouseCount++;
        var opened = GlobeFunction.GetPlayerPrefs_int(GemBackpack) + 1;
        GlobeFunction.SetPlayerPrefs_int(GemBackpack, opened);
        // The number reported comes from the preference counter, not from the count in the save.
        SDKManager.SendEvent(E_EventAnalysis.diamond__backpack, "backpack_num", opened.ToString(CultureInfo.InvariantCulture));
    }

    public static void UnlockWeaponWarehouseCount()
    {
        if (g_playerData is not null)
            g_playerData.weaponWarehouseCount++;
    }

    /// <summary>
    /// A list not created yet counts as having room. AddGem applies the same two conditions itself.
    /// </summary>
    public static bool IsCanGetGem() =>
        GetUnlockGemCon() && (g_playerData?.gemSaveList is not { } gems || gems.Count < GetGemWarehouseCount());

    public static bool IsCanGetWeapon() =>
        GetUnlockWeapon() && (g_playerData?.weaponSaveList is not { } weapons || weapons.Count < GetWeaponWarehouseCount());

    /// <summary>
    /// Returns nothing to tell the caller whether the gem was stored: while locked it is dropped
    /// silently, and with a full store only a log line is written. Ask IsCanGetGem first where the
    /// difference matters.
    /// </summary>
    public static void AddGem(int id, int level)
    {
        if (!GetUnlockGemCon() || g_playerData is null)
            return;
        if (g_playerData.gemSaveList is { } gems && gems.Count >= GetGemWarehouseCount())
        {
            Log.Info("仓库已满");
            return;
        }
        GetGemSave().Add(new GemSave(id, level));
        SceneNotices.SoundDue.Invoke("getgem");
        ScreenNotices.GemGained.Invoke();
    }

    public static void AddWeapon(int id, int level)
    {
        if (!GetUnlockWeapon() || g_playerData is null)
            return;
        if (g_playerData.weaponSaveList is { } weapons && weapons.Count >= GetWeaponWarehouseCount())
        {
            Log.Info("武器仓库已满");
            return;
        }
        GetWeaponSave().Add(new GemSave(id, level));
        SceneNotices.SoundDue.Invoke("getgem");
        ScreenNotices.WeaponGained.Invoke();
    }

    /// <summary>Counts one more use of a gem action and reports the 1st, 10th, 20th, 50th and 100th.</summary>
    private static void CountGemMilestone(string counter, E_EventAnalysis eventName, string parameter)
    {
        var before = GlobeFunction.GetPlayerPrefs_int(counter);
        var after = before + 1;
        GlobeFunction.SetPlayerPrefs_int(counter, after);
        // Tests the count before the raise, so 9 means this is the tenth use and "count_10" is
        // sent.
        if (before is 0 or 9 or 19 or 49 or 99)
            SDKManager.SendEvent(eventName, parameter, string.Format(CultureInfo.InvariantCulture, "count_{0}", after));
    }

    public static void UpgradeGem(int index) => UpgradeItem(g_playerData?.gemSaveList, index, isGem: true);

    public static void UpgradeWeapon(int index) => UpgradeItem(g_playerData?.weaponSaveList, index, isGem: false);

    private static void UpgradeItem(List<GemSave>? items, int index, bool isGem)
    {
        if (items is null)
        {
            Log.Error(isGem ? "宝石系统为空" : "武器系统为空");
            return;
        }
        if (index < 0 || index >= items.Count)
        {
            Log.Error(isGem ? "宝石升级越界" : "武器升级越界");
            return;
        }
        // Counted only after the list and range checks, so a rejected call does not move the
        // milestone. Weapons have no counter.
        if (isGem)
            CountGemMilestone(GemUpgradeCounter, E_EventAnalysis.other_gemUpgrade, "gemUpgrade_count");
        var item = items[index];
        var max = isGem ? GemBase_DataBase.GetPropertyByID(item.ID)?.maxLevel : weaponBase_DataBase.GetPropertyByID(item.ID)?.maxLevel;
        item.level = Equipment.NextLevel(item.level, max);
        // The new level must be set before this, because the wearer's power is recomputed from
        // what it wears now. An unworn item changes no magician.
        if (FirstWearer(index, isGem) is { } wearer)
            wearer.ComputeConbatPower();
        SceneNotices.DementorsChanged.Invoke();
    }

    /// <summary>
    /// Finds the wearer by comparing positions, stopping at the first match. That is enough because
    /// Equip takes an item off its wearer before giving it to another.
    /// </summary>
    private static HaveWizardGuideSave? FirstWearer(int index, bool isGem)
    {
        if (g_playerData?.haveWizardGuideDic is not { } magicians)
            return null;
        foreach (var magician in magicians.Values)
        {
            if (Equipment.Worn(magician, isGem) == index)
                return magician;
        }
        return null;
    }

    public static void SetEquippedMagicianWithGem(int index, int magicianID) => Equip(g_playerData?.gemSaveList, index, magicianID, isGem: true);

    public static void SetEquippedMagicianWithWeapon(int index, int magicianID) => Equip(g_playerData?.weaponSaveList, index, magicianID, isGem: false);

    /// <summary>The magician wears the item; whoever wore it before takes it off.</summary>
    private static void Equip(List<GemSave>? items, int index, int magicianID, bool isGem)
    {
        if (items is null)
        {
            Log.Error(isGem ? "宝石系统为空" : "武器系统为空");
            return;
        }
        var magician = GetHaveWizardGuide(magicianID);
        if (magician is null)
        {
            Log.Error("巫师为空");
            return;
        }
        // The old wearer is cleared before the new one is set. In the reverse order the search
        // could find the new magician and strip it again. If the magician already wears this item,
        // it is taken off and put back on.
        if (FirstWearer(index, isGem) is { } previous)
        {
            Equipment.SetWorn(previous, isGem, -1);
            previous.ComputeConbatPower();
        }
        if (isGem)
            CountGemMilestone(GemEquipCounter, E_EventAnalysis.other_gemEquip, "gemEquip_count");
        // Overwrites the position worn before, which is all it takes to free the earlier item.
        Equipment.SetWorn(magician, isGem, index);
        magician.ComputeConbatPower();
        SceneNotices.DementorsChanged.Invoke();
    }

    public static void UnloadGem(int magicianID) => Unload(magicianID, isGem: true);

    public static void UnloadWeapon(int magicianID) => Unload(magicianID, isGem: false);

    private static void Unload(int magicianID, bool isGem)
    {
        if (GetHaveWizardGuide(magicianID) is not { } magician)
        {
            Log.Error("巫师为空");
            return;
        }
        // -1 marks nothing worn; the item itself stays in its list.
        Equipment.SetWorn(magician, isGem, -1);
        magician.ComputeConbatPower();
        SceneNotices.DementorsChanged.Invoke();
    }

    public static void FenJieGem(int index, bool isDouble) => Dismantle(g_playerData?.gemSaveList, index, isDouble, isGem: true);

    public static void FenJieWeapon(int index, bool isDouble) => Dismantle(g_playerData?.weaponSaveList, index, isDouble, isGem: false);

    /// <summary>Turns an item into wizard chips; its wearer takes it off and later positions move down by one.</summary>
    private static void Dismantle(List<GemSave>? items, int index, bool isDouble, bool isGem)
    {
        if (items is null || index < 0 || index >= items.Count)
            return;
        if (g_playerData?.haveWizardGuideDic is { } magicians)
        {
            // Positions are corrected for all magicians. Dismantling position 2 turns a worn 2
            // into -1 and a worn 4 into 3, while a worn 1 stays.
            foreach (var magician in magicians.Values)
            {
                var worn = Equipment.Worn(magician, isGem);
                if (worn == index)
                {
                    Equipment.SetWorn(magician, isGem, -1);
                    magician.ComputeConbatPower();
                    SceneNotices.DementorsChanged.Invoke();
                }
                else if (worn > index)
                {
                    // No recomputing here: the magician still wears the same item, only its
                    // position changes.
                    Equipment.SetWorn(magician, isGem, worn - 1);
                }
            }
        }
        if (isGem)
            CountGemMilestone(GemResolveCounter, E_EventAnalysis.other_gemResolve, "gemResolve_count");
        // The item is read before RemoveAt, after which this index would hold the next item or lie
        // past the end.
        var item = items[index];
        var chips = isGem ? GetGemLevelProper(item.ID, item.level)?.DecompositionGetChip : GetWeaponLevelProper(item.ID, item.level)?.DecompositionGetChip;
        SetWizardChip(Equipment.DismantleChips(chips, isDouble));
        items.RemoveAt(index);
    }
}
