using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>
/// What the magicians' screens buy: a magician's next star for magic fruit, a gem's or weapon's next level for
/// wizard chips, one more warehouse slot and the doubled dismantle for magic stones. Each purchase is checked and
/// paid here and reports whether it happened; the screens repaint from the answer.
/// </summary>
public static class MagicianRules
{
    /// <summary>The magic fruit the magician's next star costs, from the growth row of its current star.</summary>
    public static int StarUpPrice(HaveWizardGuideSave magician) =>
        PlayerDataMgr.GetMagicianLevelData(magician.id, magician.StarLevel)?.UpStarNeedFruit ?? 0;

    public static bool AtTopStar(HaveWizardGuideSave magician) =>
        magician.StarLevel >= (WizardGuide_DataBase.GetPropertyByID(magician.id)?.maxStarLev ?? 0);

    /// <summary>
    /// One star up, paid in magic fruit: counted for the reports, the star raised with its level cap and power,
    /// and one more magic-chess attack. Nothing happens at the top star or while the fruit is short.
    /// </summary>
    public static bool TryStarUp(HaveWizardGuideSave magician)
    {
        if (AtTopStar(magician) || PlayerDataMgr.GetMagicianLevelData(magician.id, magician.StarLevel) is not { } row) return false;
        if (!PlayerDataMgr.TrySpendMagicFruit(row.UpStarNeedFruit)) return false;
        PlayerDataMgr.SetWizardStarNum();
        PlayerDataMgr.UpWuzarGuideStarLevel(magician.id, PlayerDataMgr.CurrentChapter);
        PlayerDataMgr.AddMagicChessAtkNum(AddChessAtkType.UpSeat);
        return true;
    }

    /// <summary>The item's row at its level: its upgrade price, dismantle yield, icon and skills.</summary>
    public static GearRow? Row(bool isGem, int index)
    {
        var items = isGem ? PlayerDataMgr.GetGemSave() : PlayerDataMgr.GetWeaponSave();
        if (index < 0 || index >= items.Count) return null;
        return GearRow.Of(isGem, items[index]);
    }

    /// <summary>The top level of the item of that id.</summary>
    public static int MaxLevel(bool isGem, int id) =>
        (isGem ? GemBase_DataBase.GetPropertyByID(id)?.maxLevel : weaponBase_DataBase.GetPropertyByID(id)?.maxLevel) ?? 0;

    /// <summary>One level up for the item at that warehouse position, paid in wizard chips; none at its top level.</summary>
    public static bool TryUpgrade(bool isGem, int index)
    {
        var items = isGem ? PlayerDataMgr.GetGemSave() : PlayerDataMgr.GetWeaponSave();
        if (index < 0 || index >= items.Count || Row(isGem, index) is not { } row) return false;
        if (items[index].level >= MaxLevel(isGem, items[index].ID)) return false;
        if (!PlayerDataMgr.TrySpendWizardChip(row.UpgradeNeedChip)) return false;
        if (isGem) PlayerDataMgr.UpgradeGem(index);
        else PlayerDataMgr.UpgradeWeapon(index);
        return true;
    }

    /// <summary>The price of the next warehouse slot of the kind, or none when every slot is open.</summary>
    public static int? NextSlotPrice(bool isGem)
    {
        var open = isGem ? PlayerDataMgr.GetGemWarehouseCount() : PlayerDataMgr.GetWeaponWarehouseCount();
        var prices = isGem
            ? GemWarehouse_DataBase.GetArray(0).Select(r => r.UnlockNeedJewel).ToArray()
            : weaponWarehouse_DataBase.GetArray(0).Select(r => r.UnlockNeedJewel).ToArray();
        return open >= 0 && open < prices.Length ? prices[open] : null;
    }

    /// <summary>Opens the next warehouse slot of the kind for its magic stones.</summary>
    public static bool TryUnlockSlot(bool isGem)
    {
        if (NextSlotPrice(isGem) is not { } price || !PlayerDataMgr.TrySpendMagicStone(price)) return false;
        if (isGem) PlayerDataMgr.UnlockGemWarehouseCount();
        else PlayerDataMgr.UnlockWeaponWarehouseCount();
        return true;
    }

    /// <summary>The magic stones the doubled dismantle costs.</summary>
    public static int DoubleDismantlePrice(bool isGem) =>
        isGem ? AppConst_Data.DataArray.FenJieGemNeedJewel : AppConst_Data.DataArray.FenJieWeaponNeedJewel;

    /// <summary>
    /// Dismantles the item at that position into wizard chips, twice as many when doubled; the doubled one is
    /// paid in magic stones first and refused while they are short. The chips credited, or null when nothing happened.
    /// </summary>
    public static int? Dismantle(bool isGem, int index, bool doubled)
    {
        if (Row(isGem, index) is not { } row) return null;
        if (doubled && !PlayerDataMgr.TrySpendMagicStone(DoubleDismantlePrice(isGem))) return null;
        if (isGem) PlayerDataMgr.FenJieGem(index, doubled);
        else PlayerDataMgr.FenJieWeapon(index, doubled);
        return row.DecompositionGetChip * (doubled ? 2 : 1);
    }
}

/// <summary>A gem's or weapon's row at its level, the columns both kinds share under one set of names.</summary>
public sealed record GearRow(
    int Grade, int Level, int Type, int Effect, int UpgradeNeedChip, int DecompositionGetChip, string Icon, int[] Name,
    int[] SkillDesc1, int[] SkillDesc2, int SkillType1, int SkillType2, float SkillProb1, float SkillProb2)
{
    public const string GemBundle = "gemicon", WeaponBundle = "weapon";

    public static GearRow? Of(bool isGem, GemSave item)
    {
        if (isGem)
            return PlayerDataMgr.GetGemLevelProper(item.ID, item.level) is { } g
                ? new GearRow(g.Grade, g.GemLeve, g.GemType, g.Effect, g.UpgradeNeedChip, g.DecompositionGetChip, g.GemIcon, g.Name,
                    g.GemSkillDesc1, g.GemSkillDesc2, g.GemSkillType1, g.GemSkillType2, g.GemSkillProb1, g.GemSkillProb2)
                : null;
        return PlayerDataMgr.GetWeaponLevelProper(item.ID, item.level) is { } w
            ? new GearRow(w.Grade, w.WeaponLeve, w.WeaponType, w.Effect, w.UpgradeNeedChip, w.DecompositionGetChip, w.WeaponIcon, w.Name,
                w.WeaponSkillDesc1, w.WeaponSkillDesc2, w.WeaponSkillType1, w.WeaponSkillType2, w.WeaponSkillProb1, w.WeaponSkillProb2)
            : null;
    }

    /// <summary>Grades 1 to 5 read D, C, B, A and S.</summary>
    public static string GradeLetter(int grade) => grade is >= 1 and <= 5 ? "DCBAS"[grade - 1].ToString() : "";

    public bool HasSkill(int type) => SkillType1 == type || SkillType2 == type;

    public string Bundle(bool isGem) => isGem ? GemBundle : WeaponBundle;
}
