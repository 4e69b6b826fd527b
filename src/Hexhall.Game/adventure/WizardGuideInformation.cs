using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;
using Hexhall.Staff;

namespace Hexhall.Adventure;

/// <summary>
/// One owned magician's detail page over the roster: name, description, level and experience, stars, the four
/// magic values with a mark for what its gem or weapon adds, its combat power and the gem and weapon slots. From it
/// the magician gains a star for magic fruit once it reaches its level cap, changes its look, and the player steps
/// to the previous or next magician or opens the gem or weapon screen.
/// </summary>
public partial class WizardGuideInformation : Behaviour
{
    public const string StarBundle = "wizardstaricon";
    /// <summary>The skill types of a gem or weapon slot that mark each value as raised.</summary>
    public static readonly (int[] Gem, int[] Weapon)[] AddMarks =
    [
        ([1, 8], [1]), ([2, 9], [2]), ([3, 10], [3]), ([4, 11], [4]), ([7], [7]),
    ];

    public HaveWizardGuideSave? curCarSave;
    public Magician_PropertyBase? curCarProperty;
    public WizardGuide_PropertyBase? WizardGuide_Prop;
    public WizardGuidePanel? roster;
    public ChoseGemPanel? choseGemPanel;
    public RectTransform? magician_Rect;
    public SpineHelp_UIAnim? magician_spine;
    public bool changeHeading;
    public int[] UpgradeText = [67, 5];

    public List<Image> starImg = new();
    public List<Image> GrayStarImg = new();
    public Text? Lv_text;
    public Image? LvFilled;
    public Text? property_text;
    public Text? Title_Text;
    public Text? Information_text;
    public Text? conbatPower_text;
    public Text? attackMagic_text;
    public Text? defenseMagic_text;
    public Text? TreatmentMagic_text;
    public Text? BlessingMagic_text;
    /// <summary>The labels of the four values, in the order attack, defense, treatment, blessing.</summary>
    public List<Text> magicLabels = new();
    public GameObject? attackMagicAddIcon_obj;
    public GameObject? defenseMagicAddIcon_obj;
    public GameObject? TreatmenMagictAddIcon_obj;
    public GameObject? BlessingMagicAddIcon_obj;
    public GameObject? conbatPowerAddIcon_obj;
    public Image? GemIcon;
    public GameObject? iconBg_gem;
    public GameObject? GemTips;
    public Button? ChoseGemBtn;
    public Image? weaponIcon;
    public GameObject? iconBg_weapon;
    public GameObject? WeaponTips;
    public Button? ChoseWeaponBtn;
    public Button? UpStar_btn;
    public Text? UpStarCount_Text;
    public Text? UpStar_Label;
    public Button? UpStarGray_btn;
    public Text? UpStarCountGray_Text;
    public Text? UpStarGray_Label;
    public Text? UpStarDesc_Text;
    public GameObject? Learned_btn;
    public Button? Left_btn;
    public Button? Rigth_btn;
    public Button? changeHead_btn;
    public Button? cloose_btn;
    public Button? BgCloose_btn;
    /// <summary>The box that sells the fruit a star is short of, laid over the page.</summary>
    public ExchangeBox? ExcInformation_obj;

    private bool _bound;

    // Bound the first time the page opens, with the labels that never change.
    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        for (var i = 0; i < magicLabels.Count; i++) magicLabels[i].text = LanguageMgr.GetTranstion(9, i + 1);
        UpStar_Label.Set(LanguageMgr.GetTranstion(1, 25));
        UpStarGray_Label.Set(LanguageMgr.GetTranstion(1, 25));
        cloose_btn?.onClick.AddListener(Close);
        BgCloose_btn?.onClick.AddListener(Close);
        UpStar_btn?.onClick.AddListener(UpgradeStart);
        Left_btn?.onClick.AddListener(LeftBtnEvent);
        Rigth_btn?.onClick.AddListener(RightBtnEvent);
        ChoseGemBtn?.onClick.AddListener(() => OpenGear(ChoseType.Gem, GemTips));
        ChoseWeaponBtn?.onClick.AddListener(() => OpenGear(ChoseType.Weapon, WeaponTips));
        changeHead_btn?.onClick.AddListener(ChangeHead);
        ExcInformation_obj ??= ExchangeBox.LayOver(Transform);
    }

    /// <summary>Opens the page for an owned magician.</summary>
    public void OnStart(HaveWizardGuideSave save, Magician_PropertyBase? property)
    {
        Bind();
        magician_Rect ??= magician_spine?.GameObject.RectTransform;
        curCarSave = save;
        curCarProperty = property;
        WizardGuide_Prop = WizardGuide_DataBase.GetPropertyByID(save.id);
        if (magician_Rect is not null)
        {
            Tweens.Kill(magician_Rect);
            magician_Rect.AnchoredPosition = new Vector2(0f, magician_Rect.AnchoredPosition.Y);
        }
        changeHeading = false;
        ExcInformation_obj?.Hide();
        Init();
        ChoseGemBtn?.GameObject.SetActive(PlayerDataMgr.GetUnlockGemCon());
        ChoseWeaponBtn?.GameObject.SetActive(PlayerDataMgr.GetUnlockWeapon());
    }

    /// <summary>The page holds nothing to let go when the roster hides.</summary>
    public void OnHide() { }

    private void Close()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        AssetMgr.Instance.UnloadAsset(StarBundle);
        GameObject.SetActive(false);
        roster?.InItCarTab();
    }

    /// <summary>Refills the page from the record.</summary>
    public void Init()
    {
        if (curCarSave is not { } save) return;
        if (starImg.Count != GrayStarImg.Count)
        {
            Log.Info("错误");
            return;
        }
        // The star price follows the star the magician stands at now, not the one it had when the page opened.
        curCarProperty = PlayerDataMgr.GetMagicianLevelData(save.id, save.StarLevel) ?? curCarProperty;
        SetStars(save.StarLevel);
        var numbers = GlobeFunction.Instance;
        Lv_text.Set(save.level.ToString(CultureInfo.InvariantCulture));
        if (WizardGuide_Prop is { } row)
        {
            Title_Text.Set(LanguageMgr.GetTranstion(row.MagicianName));
            Information_text.Set(LanguageMgr.GetTranstion(row.WizardGuideDescID));
        }
        conbatPower_text.Set(numbers.NumberExtension(save.GetConbatPower()));
        attackMagic_text.Set(numbers.NumberExtension(save.GetAttackMagic()));
        defenseMagic_text.Set(numbers.NumberExtension(save.GetDefenseMagic()));
        TreatmentMagic_text.Set(numbers.NumberExtension(save.GetLifeMagic()));
        BlessingMagic_text.Set(numbers.NumberExtension(save.GetBlessingMagic()));
        ShowLook(save);
        ShowSlot(save.GemIndex, PlayerDataMgr.GetGemSave(), isGem: true, GemIcon, iconBg_gem, GemTips);
        ShowSlot(save.weaponIndex, PlayerDataMgr.GetWeaponSave(), isGem: false, weaponIcon, iconBg_weapon, WeaponTips);
        UpStarBtnStart();
        ShowExperience(save);
        SetGemAdd();
    }

    /// <summary>
    /// Every third star starts the next tier of star pictures; a full tier lights all three. An unlit place keeps
    /// its grey star behind it.
    /// </summary>
    private void SetStars(int s)
    {
        var tier = MagicianStars.Tier(s);
        var lit = MagicianStars.Lit(s);
        var litSprite = AssetMgr.Instance.LoadTexture(StarBundle, string.Format(CultureInfo.InvariantCulture, "star_level{0}", tier));
        var greySprite = AssetMgr.Instance.LoadTexture(StarBundle, string.Format(CultureInfo.InvariantCulture, "star_down{0}", tier));
        for (var i = 0; i < starImg.Count; i++)
        {
            starImg[i].Sprite = litSprite;
            starImg[i].GameObject.SetActive(i < lit);
            var hidden = i < s % 3;
            if (!hidden) GrayStarImg[i].Sprite = greySprite;
            GrayStarImg[i].GameObject.SetActive(!hidden);
        }
    }

    private void ShowLook(HaveWizardGuideSave save) =>
        MagicianFigure.Draw(magician_spine, magician_spine?.skeletonGraphic, save.id, save.curHeadIndex);

    private static void ShowSlot(int index, List<GemSave> items, bool isGem, Image? icon, GameObject? empty, GameObject? hint)
    {
        if (index < 0)
        {
            icon?.GameObject.SetActive(false);
            empty?.SetActive(true);
            var wearing = PlayerDataMgr.GetHaveWizardGuideDic()?.Values.Count(m => Equipment.Worn(m, isGem) >= 0) ?? 0;
            hint?.SetActive(wearing < items.Count);
            return;
        }
        if (index >= items.Count || GearRow.Of(isGem, items[index]) is not { } row) return;
        if (icon is not null)
        {
            icon.Sprite = AssetMgr.Instance.LoadTexture(row.Bundle(isGem), row.Icon);
            icon.GameObject.SetActive(true);
        }
        empty?.SetActive(false);
        hint?.SetActive(false);
    }

    /// <summary>At the top star only the learned mark; otherwise the price, live at the level cap and grey below it.</summary>
    public void UpStarBtnStart()
    {
        if (curCarSave is not { } save) return;
        if (MagicianRules.AtTopStar(save))
        {
            UpStarDesc_Text?.GameObject.SetActive(false);
            UpStar_btn?.GameObject.SetActive(false);
            UpStarGray_btn?.GameObject.SetActive(false);
            Learned_btn?.SetActive(true);
            return;
        }
        Learned_btn?.SetActive(false);
        UpStarDesc_Text?.GameObject.SetActive(true);
        UpStarDesc_Text.Set(LanguageMgr.GetTranstion(UpgradeText, save.maxLevel));
        var atCap = save.level >= save.maxLevel;
        UpStar_btn?.GameObject.SetActive(atCap);
        UpStarGray_btn?.GameObject.SetActive(!atCap);
        var price = GlobeFunction.Instance.NumberExtension(curCarProperty?.UpStarNeedFruit ?? 0);
        (atCap ? UpStarCount_Text : UpStarCountGray_Text).Set(price);
    }

    private void ShowExperience(HaveWizardGuideSave save)
    {
        if (save.upNeedExp == 0) return;
        var need = save.upNeedExp * PetManager.GetPetAddRate(PetAddType.LvUpExp);
        if (save.level < save.maxLevel)
        {
            if (LvFilled is not null) LvFilled.FillAmount = save.curExp / need;
            var numbers = GlobeFunction.Instance;
            property_text.Set(numbers.NumberExtension(save.curExp) + "/" + numbers.NumberExtension((int)need) + " <size=10> exp</size>");
        }
        else
        {
            if (LvFilled is not null) LvFilled.FillAmount = 1f;
            property_text.Set("Max");
        }
    }

    /// <summary>A plus by each value the magician's gem or weapon raises.</summary>
    public void SetGemAdd()
    {
        GameObject?[] marks = [attackMagicAddIcon_obj, defenseMagicAddIcon_obj, TreatmenMagictAddIcon_obj, BlessingMagicAddIcon_obj, conbatPowerAddIcon_obj];
        var gem = curCarSave is { } save ? MagicianRules.Row(true, save.GemIndex) : null;
        var weapon = curCarSave is { } s2 ? MagicianRules.Row(false, s2.weaponIndex) : null;
        for (var i = 0; i < marks.Length; i++)
        {
            var on = (gem is { } g && AddMarks[i].Gem.Any(g.HasSkill)) || (weapon is { } w && AddMarks[i].Weapon.Any(w.HasSkill));
            marks[i]?.SetActive(on);
        }
    }

    /// <summary>After the gem screen changed something: the page and the roster's cards again.</summary>
    public void ChangeGem()
    {
        Init();
        roster?.ResetWizardCar();
    }

    /// <summary>
    /// The star-up button: with the fruit at hand the star is bought; without, the box offers the fruit short for
    /// magic stones and, once they are paid, buys the star with it.
    /// </summary>
    public void UpgradeStart()
    {
        if (curCarSave is not { } save) return;
        var need = curCarProperty?.UpStarNeedFruit ?? 0;
        var held = PlayerDataMgr.GetMagicFruit();
        if (held >= need)
        {
            MusicMgr.Instance.PlayMusicEff("ty_upgrade");
            _UpgradeStart();
            return;
        }
        ExcInformation_obj?.IsBuyEx(true, 0, 0, need - held, _UpgradeStart);
    }

    /// <summary>The star-up itself; the roster's cards and this page show the new star.</summary>
    public void _UpgradeStart()
    {
        if (curCarSave is not { } save || !MagicianRules.TryStarUp(save)) return;
        roster?.ResetWizardCar();
        Init();
        UIParticlEffMgr.Instance.PlayUpAndUnlockEff(Eff_pos.Ef_magician, Eff_type.Ef_Up, magician_spine?.Transform);
    }

    public void LeftBtnEvent()
    {
        if (curCarSave is { } save) roster?.LastCarMegs(save.id);
    }

    public void RightBtnEvent()
    {
        if (curCarSave is { } save) roster?.NextCarMegs(save.id);
    }

    private void OpenGear(ChoseType kind, GameObject? hint)
    {
        if (curCarSave is not { } save) return;
        MusicMgr.Instance.PlayMusicEff("click");
        choseGemPanel?.OnBegain(save.id, kind, false);
        hint?.SetActive(false);
    }

    /// <summary>The next look, written at once; the figure slides out and the new one slides in.</summary>
    private void ChangeHead()
    {
        if (changeHeading || curCarSave is not { } save) return;
        save.curHeadIndex = MagicianFigure.NextHead(save.curHeadIndex, save.id, card: true);
        if (magician_Rect is not { } rect)
        {
            ShowLook(save);
            return;
        }
        changeHeading = true;
        var y = rect.AnchoredPosition.Y;
        rect.AnchorPosTo(new Vector2(-250f, y), 0.2f).OnComplete(() =>
        {
            ShowLook(save);
            rect.AnchoredPosition = new Vector2(250f, y);
            rect.AnchorPosTo(new Vector2(0f, y), 0.2f).OnComplete(() => changeHeading = false);
        });
    }
}
