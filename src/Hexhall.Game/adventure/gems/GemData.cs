using System.Globalization;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>
/// The selected item's card on the gem and weapon screen: name and grade, level, what its skills give, its icon,
/// and the upgrade for wizard chips (grey while the chips are short, a mark at the top level).
/// </summary>
public class GemData : Behaviour
{
    /// <summary>The warehouse position shown; -1 when nothing is.</summary>
    public int curIndex = -1;
    public int magicianID;
    public ChoseType choseType;
    public GemSave? CurGemSave;
    public GearRow? row;
    public ChoseGemPanel? panel;

    public Text? NameText;
    public Text? LevelText;
    public Text? descText;
    public Image? GemIcon;
    public GameObject? iconSpine;
    public Button? Green_Btn;
    public Button? Green_Gray;
    public Text? BtnCount_green;
    public Text? BtnCount_gray;
    public GameObject? maxLevel;
    public GameObject? null_obj;
    public List<Text> BtnTextArr = new();

    private bool _bound;

    public bool IsGem => choseType != ChoseType.Weapon;

    public void OnInit(int index, int _magicianID, ChoseType kind)
    {
        if (!_bound)
        {
            _bound = true;
            foreach (var t in BtnTextArr) t.text = LanguageMgr.GetTranstion(1, 3);
            Green_Btn?.onClick.AddListener(UpgradBtnEvent);
        }
        choseType = kind;
        curIndex = index;
        magicianID = _magicianID;
        if (index < 0)
        {
            null_obj?.SetActive(true);
            return;
        }
        null_obj?.SetActive(false);
        var items = IsGem ? PlayerDataMgr.GetGemSave() : PlayerDataMgr.GetWeaponSave();
        if (items.Count == 0)
        {
            Log.Info("1111111111");
            CurGemSave = null;
            curIndex = -1;
            null_obj?.SetActive(true);
            return;
        }
        // A position past the list shows the last item, as after a dismantle at the end.
        CurGemSave = items[Math.Min(index, items.Count - 1)];
        if (IsGem) OnInit_Gem(index);
        else OnInit_Weapon(index);
        LevelText.Set(string.Format(CultureInfo.InvariantCulture, "Lv.{0}", CurGemSave.level));
        var top = MagicianRules.MaxLevel(IsGem, CurGemSave.ID);
        if (CurGemSave.level < top && row is { } r)
        {
            var enough = PlayerDataMgr.GetWizardChip() >= r.UpgradeNeedChip;
            Green_Btn?.GameObject.SetActive(enough);
            Green_Gray?.GameObject.SetActive(!enough);
            maxLevel?.SetActive(false);
            (enough ? BtnCount_green : BtnCount_gray).Set(GlobeFunction.Instance.NumberExtension(r.UpgradeNeedChip));
        }
        else
        {
            Green_Btn?.GameObject.SetActive(false);
            Green_Gray?.GameObject.SetActive(false);
            maxLevel?.SetActive(true);
        }
    }

    /// <summary>A gem's card shows its first skill.</summary>
    public void OnInit_Gem(int index)
    {
        if (CurGemSave is null) return;
        row = GearRow.Of(true, CurGemSave);
        if (row is null) return;
        NameText.Set(NameAndGrade(row));
        descText.Set(Skill(row.SkillDesc1, row.SkillProb1));
        ShowIcon(true);
    }

    /// <summary>A weapon's card shows its first skill and its second when it has one.</summary>
    public void OnInit_Weapon(int index)
    {
        if (CurGemSave is null) return;
        row = GearRow.Of(false, CurGemSave);
        if (row is null) return;
        NameText.Set(NameAndGrade(row));
        var text = Skill(row.SkillDesc1, row.SkillProb1);
        if (row.SkillDesc2 is { Length: 2 } second && second[0] > 0) text += "\n" + Skill(second, row.SkillProb2);
        descText.Set(text);
        ShowIcon(false);
    }

    private static string NameAndGrade(GearRow r) =>
        LanguageMgr.GetTranstion(r.Name) + string.Format(CultureInfo.InvariantCulture, "  ({0})", GearRow.GradeLetter(r.Grade));

    private static string Skill(int[] text, float amount) =>
        LanguageMgr.GetTranstion(text, string.Format(CultureInfo.InvariantCulture, " <color=#11FF68>+{0}</color>", amount));

    private void ShowIcon(bool isGem)
    {
        if (row is null) return;
        if (GemIcon is not null)
        {
            GemIcon.Sprite = AssetMgr.Instance.LoadTexture(row.Bundle(isGem), row.Icon);
            GemIcon.GameObject.SetActive(true);
        }
        iconSpine?.SetActive(row.Effect != 0);
    }

    /// <summary>The upgrade: bought for wizard chips, then the slot, the chips shown and the magician's page follow.</summary>
    public void UpgradBtnEvent()
    {
        if (!MagicianRules.TryUpgrade(IsGem, curIndex)) return;
        panel?.UpgradeGem(curIndex);
        OnInit(curIndex, magicianID, choseType);
        MusicMgr.Instance.PlayMusicEff("gemup");
    }
}
