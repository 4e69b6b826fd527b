using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>
/// The captain on the battle stage: its skeleton (whose animation events are the hits), the party's energy and the
/// attack power that energy gives.
/// </summary>
public class Combat_Player : Behaviour
{
    /// <summary>Crit chance of a gem or weapon skill slot of this type adds to the ultimate's chance.</summary>
    public const int SkillCrit = 5;
    /// <summary>The ultimates that share the animation-event names of every captain.</summary>
    public static readonly string[] SharedHitEvents = ["atlas_m_110001_ui", "atlas_w_110001_ui"];

    public SpineHelp_UIAnim? playerSpine_help;
    public SkeletonGraphic? playerSpine;
    public Image? HPFill_image;
    public Text? Hp_text;
    public GameObject? wind_10015;
    public System.Numerics.Vector2 windOldVet;
    public BattleingPanel? battleingPanel;
    public MagicianTowerSave_PropertyBase? MagicianTowerData;
    public HaveWizardGuideSave? magicianSave;
    public int totalHP;
    public int attackPower;

    public int curHP { get; set; }
    public bool isPlayBigSkill { get; set; }

    /// <summary>The captain's look for a battle: its skeleton by head, the head's skin, and the hits it listens to.</summary>
    public void Init(MagicianTowerSave_PropertyBase row)
    {
        MagicianTowerData = row;
        if (magicianSave is null || magicianSave.id != row.ID) magicianSave = PlayerDataMgr.GetHaveWizardGuide(row.ID);
        isPlayBigSkill = false;
        if (row.SpineUIName.Length > 1 && magicianSave is not null)
        {
            var name = GlobeFunction.GetHeadSpineName(magicianSave.curHeadIndex, row.SpineUIName);
            playerSpine ??= playerSpine_help?.skeletonGraphic ?? GetComponentInChildren<SkeletonGraphic>(true);
            if (playerSpine is not null)
            {
                playerSpine_help?.LoadSkeletonDataAssetInEditor(name, name);
                GlobeFunction.SetSkeleSkin(playerSpine, magicianSave.curHeadIndex, row.ID);
                if (playerSpine.AnimationState is { } animation) animation.Event += AnimationState_Event;
                playerSpine.GetComponent<BattleFigurePose>()?.ShowPicture(name, playerSpine.InitialSkinName);
            }
        }
        if (wind_10015?.RectTransform is { } wind) windOldVet = wind.AnchoredPosition;
        wind_10015?.SetActive(false);
    }

    public void PlayIdleSpine() => playerSpine?.AnimationState?.SetAnimation(0, "idle", true);

    public void PlayWalkSpine() => playerSpine?.AnimationState?.SetAnimation(0, "run", true);

    /// <summary>
    /// The party's energy: the captain's combat power and a share of each mate's. The attack power is a part of
    /// that pool; <paramref name="hp"/> -1 starts full.
    /// </summary>
    public void InitHp(int id, int hp)
    {
        if (magicianSave is null || magicianSave.id != id) magicianSave = PlayerDataMgr.GetHaveWizardGuide(id);
        var save = battleingPanel?.magicianTowerSave;
        var pool = AdventureTeam.Power(save?.MateIDArr is { } slots ? [(id, 1), .. slots.Skip(1)] : [(id, 1)]);
        totalHP = pool;
        curHP = hp == -1 ? pool : hp;
        if (HPFill_image is not null) HPFill_image.FillAmount = curHP <= 0 || pool == 0 ? 0f : (float)curHP / pool;
        var coe = AppConst_Data.DataArray.attackComputeCoe;
        attackPower = pool / (coe <= 0 ? 25 : coe);
        Hp_text.Set(GlobeFunction.Instance.NumberExtension(curHP));
        if (battleingPanel?.State is { } state) state.surplusHp = curHP;
    }

    /// <summary>An attack's cost in energy; the bar falls with it and the energy stops at 0.</summary>
    public void BuckleBlood(int cost)
    {
        if (HPFill_image is not null) HPFill_image.FillAmount = totalHP <= 0 ? 0f : (float)(curHP - cost) / totalHP;
        curHP -= cost;
        if (curHP < 0) curHP = 0;
        Hp_text.Set(curHP == 0 ? "0" : GlobeFunction.Instance.NumberExtension(curHP));
    }

    /// <summary>
    /// Plays the next attack: the ultimate when a draw of 1 to 100 falls below its chance (raised by the gear's crit),
    /// else the plain attack; either goes back to idle.
    /// </summary>
    public void PlayAttackSpine()
    {
        var bonus = 0f;
        if (magicianSave?.EquippedGem() is { } gem)
            bonus += gem.GemSkillType1 == SkillCrit ? gem.GemSkillProb1 : gem.GemSkillType2 == SkillCrit ? gem.GemSkillProb2 : 0f;
        if (magicianSave?.EquippedWeapon() is { } weapon)
            bonus += weapon.WeaponSkillType1 == SkillCrit ? weapon.WeaponSkillProb1 : weapon.WeaponSkillType2 == SkillCrit ? weapon.WeaponSkillProb2 : 0f;
        isPlayBigSkill = false;
        if (MagicianTowerData is { ID: not (30001 or 40001) } row && bonus + row.ultimateSkillProb > GameRandom.Shared.Range(1, 101))
            isPlayBigSkill = true;
        var animation = playerSpine?.AnimationState;
        animation?.SetAnimation(0, isPlayBigSkill ? "bigskill" : "attack", false);
        animation?.AddAnimation(0, "idle", true, 0f);
    }

    /// <summary>A hit event of the captain's skeleton: a hit of about the attack power (5 % either way).</summary>
    public void AnimationState_Event(TrackEntry entry, SkeletonEventData e)
    {
        var names = MagicianTowerData?.SpineUIName ?? [];
        var ours = (names.Length > 0 && e.Name == names[0]) || (names.Length > 1 && e.Name == names[1]) || Array.IndexOf(SharedHitEvents, e.Name) >= 0;
        if (!ours) return;
        var hit = (int)GameRandom.Shared.Range(0.95f * attackPower, 1.05f * attackPower);
        battleingPanel?.MonsterHit(hit);
    }

    /// <summary>Plays idle once an animation has ended.</summary>
    public void AnimationState_End(TrackEntry entry)
    {
        PlayIdleSpine();
        if (playerSpine?.AnimationState is { } animation) animation.End -= AnimationState_End;
    }
}
