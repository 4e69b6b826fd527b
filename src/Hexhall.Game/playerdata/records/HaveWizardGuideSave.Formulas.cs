using Hexhall.Config;
using Hexhall.Staff;

namespace Hexhall.PlayerRecords;

// An owned magician's growth, stats and combat power. The level row is the "Magician" row for
// (id, star level); the guide row is the "WizardGuide" row of the id.
public partial class HaveWizardGuideSave
{
    // Skill kinds of gems and weapons that the stats read (one numbering for both).
    private const int SkillAttack = 1, SkillDefense = 2, SkillLife = 3, SkillBlessing = 4, SkillCombatPower = 7;
    private const int SkillAttackPct = 8, SkillDefensePct = 9, SkillLifePct = 10, SkillBlessingPct = 11;

    public HaveWizardGuideSave(int _id, int index)
    {
        id = _id;
        conbatPower = 0;
        level = 1;
        curExp = 0;
        GemIndex = -1;
        curHeadIndex = index;
        NumCount = 1;
        weaponIndex = -1;
        var guide = WizardGuide_DataBase.GetPropertyByID(id);
        if (guide is not null)
        {
            maxLevel = Math.Clamp(guide.StarLevl * 10 + 10, 0, Math.Max(0, guide.maxLev));
            StarLevel = guide.StarLevl;
            upNeedExp = (int)(PetManager.GetPetAddRate(PetAddType.LvUpExp) * guide.UpgradeExp);
            AttackMagic = guide.AttackMagic;
            DefenseMagic = guide.DefenseMagic;
            LifeMagic = guide.TreatmentMagic;
            BlessingMagic = guide.BlessingMagic;
        }
        UpgradeLevel(true);
        ComputeConbatPower();
    }

    private Magician_PropertyBase? LevelRow() => PlayerDataMgr.GetMagicianLevelData(id, StarLevel);

    /// <summary>Adds one level's growth; the caller raises <see cref="level"/>.</summary>
    public void UpgradeLevel(bool isInit)
    {
        if (LevelRow() is { } row)
        {
            upNeedExp += row.UpgradeExp;
            AttackMagic += row.AttackMagic;
            DefenseMagic += row.DefenseMagic;
            LifeMagic += row.TreatmentMagic;
            BlessingMagic += row.BlessingMagic;
        }
        ShopGuideHook();
        if (!isInit) GlobeFunction.Instance.CheckReview(RevieCheckType.WazidLevUp, id);
    }

    // The chapter-2 shop guide waits for a magician to grow while the only shop slot is unbuilt;
    // in any other state the guide is no longer needed.
    private static void ShopGuideHook()
    {
        if (PlayerDataMgr.GetGameChaperId() != 2) return;
        var guide = PlayerDataMgr.GetNowGuideSave();
        if (guide is null || guide.Chaper2_BuildShop) return;
        var shops = PlayerDataMgr.GetShopRoomDataList(PlayerDataMgr.CurrentChapter, 0);
        if (shops is { Count: 1 } && shops.TryGetValue(1, out var shop) && shop.roomState == RoomState.WaitOpen)
            SceneNotices.GuideConditionMet.Invoke(GuideStep.Guide_Chaper2_BuildShop);
        else
            guide.Chaper2_BuildShop = true;
    }

    public void ComputeConbatPower()
    {
        if (LevelRow() is not { } row) return;
        conbatPower = (int)(row.AttackFactor * GetAttackMagic() + row.DefenseFactor * GetDefenseMagic()
            + row.BlessingFactor * GetBlessingMagic() + row.TreatmentFactor * GetLifeMagic());
    }

    public int GetAttackMagic()
    {
        var row = LevelRow();
        if (row is null)
        {
            PlayerDataMgr.LogInfo(PlayerDataMgr.Text(id) + "_" + PlayerDataMgr.Text(StarLevel));
            return 0;
        }
        return Stat(AttackMagic, row.AttackFac, Bonus()?.AttackMagicProb ?? 0f, SkillAttackPct, SkillAttack);
    }

    public int GetDefenseMagic() =>
        LevelRow() is { } row ? Stat(DefenseMagic, row.DefenseFac, Bonus()?.DefenseMagicProb ?? 0f, SkillDefensePct, SkillDefense) : 0;

    public int GetLifeMagic() =>
        LevelRow() is { } row ? Stat(LifeMagic, row.TreatmentFacr, Bonus()?.LifeMagicProb ?? 0f, SkillLifePct, SkillLife) : 0;

    public int GetBlessingMagic() =>
        LevelRow() is { } row ? Stat(BlessingMagic, row.BlessingFac, Bonus()?.BuffMagicProb ?? 0f, SkillBlessingPct, SkillBlessing) : 0;

    private static AllFruitSkillBonusCount? Bonus() => PlayerDataMgr.g_playerData?.skillBonusCount;

    /// <summary>
    /// One stat with every bonus, in single precision: the level factor and fruit bonus, the gem's
    /// percentages and then its flat amounts, the course bonus for this magician, the weapon's flat
    /// amounts; rounded half to even.
    /// </summary>
    private int Stat(float baseValue, float levelFactor, float fruitBonus, int pctType, int flatType)
    {
        var v = baseValue * levelFactor * (1f + fruitBonus / 100f);
        if (EquippedGem() is { } gem)
        {
            if (gem.GemSkillType1 == pctType) v *= 1f + gem.GemSkillProb1 / 100f;
            if (gem.GemSkillType2 == pctType) v *= 1f + gem.GemSkillProb2 / 100f;
            if (gem.GemSkillType1 == flatType) v += gem.GemSkillProb1;
            if (gem.GemSkillType2 == flatType) v += gem.GemSkillProb2;
        }
        var course = 0;
        foreach (var bonus in GlobeFunction.GetAllChpaterSkillCourseBonus())
            if (bonus.AddCapacityWizardID == id) course += bonus.AddWorperCapacityProb;
        v *= 1f + course / 100f;
        if (EquippedWeapon() is { } weapon)
        {
            if (weapon.WeaponSkillType1 == flatType) v += weapon.WeaponSkillProb1;
            if (weapon.WeaponSkillType2 == flatType) v += weapon.WeaponSkillProb2;
        }
        return (int)MathF.Round(v, MidpointRounding.ToEven);
    }

    /// <summary>The gem row the magician wears; null without one or with an index outside the store.</summary>
    public GemAttribute_PropertyBase? EquippedGem()
    {
        var gems = PlayerDataMgr.g_playerData?.gemSaveList;
        if (GemIndex < 0 || gems is null || GemIndex >= gems.Count) return null;
        return PlayerDataMgr.GetGemLevelProper(gems[GemIndex].ID, gems[GemIndex].level);
    }

    /// <summary>The weapon row the magician wears; null without one or with an index outside the store.</summary>
    public weaponAttribute_PropertyBase? EquippedWeapon()
    {
        var weapons = PlayerDataMgr.g_playerData?.weaponSaveList;
        if (weaponIndex < 0 || weapons is null || weaponIndex >= weapons.Count) return null;
        return PlayerDataMgr.GetWeaponLevelProper(weapons[weaponIndex].ID, weapons[weaponIndex].level);
    }

    /// <summary>The combat power shown and used in battles: the equipment's combat skills plus the magic-value bonus.</summary>
    public int GetConbatPower()
    {
        var x = 0f;
        if (EquippedGem() is { } gem)
        {
            if (gem.GemSkillType1 == SkillCombatPower) x += gem.GemSkillProb1;
            if (gem.GemSkillType2 == SkillCombatPower) x += gem.GemSkillProb2;
        }
        if (EquippedWeapon() is { } weapon)
        {
            if (weapon.WeaponSkillType1 == SkillCombatPower) x += weapon.WeaponSkillProb1;
            if (weapon.WeaponSkillType2 == SkillCombatPower) x += weapon.WeaponSkillProb2;
        }
        x += (1f + (Bonus()?.MagicValueProb ?? 0f) / 100f) * conbatPower;
        return (int)x;
    }

    /// <summary>One star up; past the magician's highest star nothing changes.</summary>
    public void UpStartLevel()
    {
        StarLevel++;
        var guide = WizardGuide_DataBase.GetPropertyByID(id);
        if (guide is null) return;
        if (StarLevel <= guide.maxStarLev)
        {
            maxLevel = Math.Clamp(StarLevel * 10 + 10, 0, Math.Max(0, guide.maxLev));
            ComputeConbatPower();
        }
        else
            StarLevel = guide.maxStarLev;
    }
}
