using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>The kind of the monster on stage: the small ones come first, the bosses after them.</summary>
public enum MonsterType
{
    monster = 0,
    boss = 1,
}

/// <summary>
/// The monster on the battle stage: its kind and HP, the hits it takes (with the captain's gear) and its slide in
/// from the right; its skeleton, bars, damage numbers and death effect.
/// </summary>
public class Combat_Monster : Behaviour
{
    /// <summary>A gem or weapon skill slot of this type adds its value to every hit in the adventure.</summary>
    public const int SkillAdventureAttack = 6;
    /// <summary>Screen units a stage unit of <see cref="speed"/> stands for.</summary>
    public const float StageUnit = 100f;
    /// <summary>How fast the rear bar catches up with the front bar, in fill per second.</summary>
    public const float RearBarSpeed = 0.5f;
    /// <summary>How far a damage number rises while it shows.</summary>
    public const float DamageRise = 50f;

    public SpineHelp_UIAnim? monsterSpine_help;
    public SkeletonGraphic? monsterSpine;
    public RectTransform? Hp_Rtran;
    public Image? Hp_Img;
    public Image? HpRear_Img;
    public Text? Hp_text;
    public Text? Buckle_HpUI;
    public Text? Buckle_HpUI2;
    public AutoHide? Buckle_AutoHide;
    public AutoHide? death_AutoHide;
    public SpineHelp_UIAnim? deathSpine_help;
    public SkeletonGraphic? deathSpine;
    public RectTransform? monsterPos;
    public RectTransform? rectTransform;
    public float speed = 0.8f;
    public HaveWizardGuideSave? magicianSave;
    public AdventureSave? magicianTowerSave;
    public AdventureMap_PropertyBase? AdventureMap_Proper;
    public MagicianTowerSave_PropertyBase? MagicianTowerData;
    public BattleingPanel? battleingPanel;
    public int totalHP;

    public int curHP { get; set; }
    public MonsterType monsterType { get; set; }

    private float _damageY;

    protected override void Awake()
    {
        rectTransform = GameObject.RectTransform;
        monsterPos ??= Transform.Parent?.GameObject.RectTransform;
        _damageY = Buckle_HpUI?.GameObject.RectTransform?.AnchoredPosition.Y ?? 0f;
    }

    protected override void OnEnable()
    {
        Buckle_HpUI?.GameObject.SetActive(false);
        Buckle_HpUI2?.GameObject.SetActive(false);
        death_AutoHide?.GameObject.SetActive(false);
    }

    /// <summary>
    /// The next monster: small while fewer than the level's small monsters have fallen, else a boss; its skeleton
    /// comes from the map by the level's group of five (three take turns) and sets where its bar and feet sit.
    /// </summary>
    public MonsterType Init(MagicianTowerSave_PropertyBase row, int map)
    {
        MagicianTowerData = row;
        magicianTowerSave = PlayerDataMgr.GetMagicianTowerSave(map);
        AdventureMap_Proper = BattleingPanel.MapRow(map);
        magicianSave = PlayerDataMgr.GetHaveWizardGuide(row.ID);
        var save = magicianTowerSave;
        var level = save is null ? null : BattleingPanel.LevelRow(map, save.cureLevel);
        monsterType = save is not null && level is not null && save.Combat.CurMonsterCount >= level.LittleMonsterCount ? MonsterType.boss : MonsterType.monster;
        LoadArt(save?.cureLevel ?? 1);
        return monsterType;
    }

    public void SetMonsterType(MonsterType type) => monsterType = type;

    private void LoadArt(int level)
    {
        if (AdventureMap_Proper is not { } map) return;
        var names = monsterType == MonsterType.boss ? map.BossName : map.monsterName;
        if (names.Length == 0) return;
        var name = names[(level - 1) / 5 % 3 % names.Length];
        monsterSpine ??= monsterSpine_help?.skeletonGraphic;
        monsterSpine_help?.LoadSkeletonDataAssetInEditor(name, name);
        monsterSpine?.GetComponent<BattleFigurePose>()?.ShowPicture(name, null);
        var (bar, feet) = Placement(name);
        if (Hp_Rtran is not null) Hp_Rtran.AnchoredPosition = new Vector2(Hp_Rtran.AnchoredPosition.X, bar);
        if (monsterPos is not null) monsterPos.AnchoredPosition = new Vector2(monsterPos.AnchoredPosition.X, feet);
    }

    /// <summary>Where a skeleton's HP bar and feet sit, by the number in its name.</summary>
    public static (float Bar, float Feet) Placement(string skeleton) =>
        skeleton.Contains("2002", StringComparison.Ordinal) || skeleton.Contains("2003", StringComparison.Ordinal) ? (570f, -116f)
        : skeleton.Contains("2004", StringComparison.Ordinal) ? (400f, -95f)
        : skeleton.Contains("2005", StringComparison.Ordinal) ? (400f, -80f)
        : skeleton.Contains("2006", StringComparison.Ordinal) ? (450f, -95f)
        : (510f, -116f);

    public void PlayIdleSpine() => monsterSpine?.AnimationState?.SetAnimation(0, "idle", true);

    public void PlayHitSpine()
    {
        var animation = monsterSpine?.AnimationState;
        animation?.SetAnimation(0, "hit", false);
        animation?.AddAnimation(0, "idle", true, 0f);
    }

    /// <summary>A fresh monster at full HP; a boss has five times as much.</summary>
    public void InitHp_monster(int hp)
    {
        var full = monsterType == MonsterType.boss ? hp * 5 : hp;
        SetBars(1f);
        totalHP = curHP = full;
        Hp_text.Set(full.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (battleingPanel?.State is { } state) state.monsterSurplusHp = curHP;
    }

    /// <summary>A saved monster with <paramref name="hp"/> left of its full HP.</summary>
    public void InitHp_monster(int hp, int per)
    {
        var total = monsterType == MonsterType.boss ? per * 5 : per;
        SetBars(total <= 0 ? 0f : (float)hp / total);
        Hp_text.Set(hp.ToString(System.Globalization.CultureInfo.InvariantCulture));
        curHP = hp;
        totalHP = total;
    }

    private void SetBars(float fill)
    {
        if (Hp_Img is not null) Hp_Img.FillAmount = fill;
        if (HpRear_Img is not null) HpRear_Img.FillAmount = fill;
    }

    /// <summary>
    /// A hit: the captain's gear adds its adventure attack, the damage number shows what landed, and the HP stops at
    /// 0, where the death effect plays.
    /// </summary>
    public void BuckleBlood(int hit, bool ultimate = false)
    {
        if (magicianSave?.EquippedGem() is { } gem)
            hit += gem.GemSkillType1 == SkillAdventureAttack ? (int)gem.GemSkillProb1 : gem.GemSkillType2 == SkillAdventureAttack ? (int)gem.GemSkillProb2 : 0;
        if (magicianSave?.EquippedWeapon() is { } weapon)
            hit += weapon.WeaponSkillType1 == SkillAdventureAttack ? (int)weapon.WeaponSkillProb1 : weapon.WeaponSkillType2 == SkillAdventureAttack ? (int)weapon.WeaponSkillProb2 : 0;
        ShowDamage(hit, ultimate);
        if (Hp_Img is not null) Hp_Img.FillAmount = totalHP <= 0 ? 0f : (float)(curHP - hit) / totalHP;
        curHP -= hit;
        if (curHP <= 0)
        {
            curHP = 0;
            Hp_text.Set("0");
            if (death_AutoHide is not null)
            {
                death_AutoHide.OnShow();
                deathSpine ??= deathSpine_help?.Init();
                deathSpine?.AnimationState?.SetAnimation(0, "death", false);
            }
        }
        else Hp_text.Set(curHP.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void ShowDamage(int hit, bool ultimate)
    {
        if (Buckle_HpUI is null) return;
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "- {0}", hit);
        Buckle_AutoHide?.OnShow();
        Buckle_HpUI.GameObject.SetActive(true);
        if (Buckle_HpUI.GameObject.RectTransform is { } r)
        {
            r.KillTweens();
            r.AnchoredPosition = new Vector2(GameRandom.Shared.Range(-20, 20), _damageY);
            r.AnchorPosTo(new Vector2(r.AnchoredPosition.X, _damageY + DamageRise), Buckle_AutoHide?.hideTime ?? 0.7f);
        }
        Buckle_HpUI.text = text;
        if (Buckle_HpUI2 is not null)
        {
            Buckle_HpUI2.text = text;
            Buckle_HpUI2.GameObject.SetActive(ultimate);
        }
    }

    /// <summary>The rear bar falls behind the front bar while the view is shown.</summary>
    protected override void Update()
    {
        if (HpRear_Img is null || Hp_Img is null || HpRear_Img.FillAmount <= Hp_Img.FillAmount) return;
        HpRear_Img.FillAmount = MathF.Max(Hp_Img.FillAmount, HpRear_Img.FillAmount - RearBarSpeed * Time.DeltaTime);
    }

    /// <summary>One frame of the slide in from the right; true once the monster stands on its place.</summary>
    public bool AppearMonter()
    {
        if (rectTransform is null) return true;
        if (rectTransform.AnchoredPosition.X > 0f)
            rectTransform.AnchoredPosition -= new Vector2(speed * StageUnit * Time.DeltaTime, 0f);
        return rectTransform.AnchoredPosition.X <= 0f;
    }

    /// <summary>Back to the monster's start off stage, on the right.</summary>
    public void ReturnToStart()
    {
        if (battleingPanel is not null) Transform.LocalPosition = battleingPanel.monsterOldPos;
    }
}
