using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>
/// One card of the roster's magicians page: an owned magician's portrait in its look and its combat power, with a
/// mark when it can gain a star and a frame at its top star; or a magician still to come, greyed and locked. A tap
/// on an owned magician's card opens its detail page.
/// </summary>
public class MagicianCar_Tab : Behaviour
{
    /// <summary>The preference of the first-gem hint: 2 while the first card shows it, 3 once a detail page was opened.</summary>
    public const string FirstGetGemKey = "firstGetGem";

    public HaveWizardGuideSave? curCarMsg;
    public int magician_id;
    public Magician_PropertyBase? CurMagician_Property;
    public WizardGuide_PropertyBase? WizardGuide_Prop;
    public WizardGuidePanel? roster;

    public Image? Img_MacgicianIcon;
    public Text? Text_ConbatPower;
    public Button? Btn_MsgBg;
    public GameObject? AllObj;
    public GameObject? keepUp;
    public List<GameObject> showList = new();
    public List<GameObject> HildList = new();
    public GameObject? UpIcon;
    public GameObject? Unlock_Bg;
    public GameObject? firstTips;
    public GameObject? MaxStarBG1;
    public Button? MaxStarBG2;
    public GameObject? Gem_Obj;
    public GameObject? Weapon_Obj;
    public Button? gender_btn;

    public int CurMagician_id => magician_id;

    /// <summary>The card's button; a copy of the template starts without listeners, so every slot binds its own.</summary>
    public void Bind(WizardGuidePanel owner)
    {
        roster = owner;
        Btn_MsgBg?.onClick.RemoveAllListeners();
        Btn_MsgBg?.onClick.AddListener(OpenIngormationUI);
    }

    private static bool FirstGemHint => PlayerDataMgr.GetUnlockGemCon() && GlobeFunction.GetPlayerPrefs_int(FirstGetGemKey) == 2;

    /// <summary>Fills the card with an owned magician; the first card carries the first-gem hint.</summary>
    public void OnStart(HaveWizardGuideSave record, bool first)
    {
        firstTips?.SetActive(first && FirstGemHint);
        gender_btn.Interactable(record.curHeadIndex < 5);
        Unlock_Bg?.SetActive(false);
        curCarMsg = record;
        magician_id = record.id;
        Btn_MsgBg.Interactable(true);
        CurMagician_Property = PlayerDataMgr.GetMagicianLevelData(record.id, record.StarLevel);
        WizardGuide_Prop = WizardGuide_DataBase.GetPropertyByID(record.id);
        SetCarState(true);
        Init();
        var maxStar = WizardGuide_Prop?.maxStarLev ?? 0;
        UpIcon?.SetActive(record.level == record.maxLevel && record.StarLevel < maxStar
            && CurMagician_Property is { } row && PlayerDataMgr.GetMagicFruit() >= row.UpStarNeedFruit);
        var top = record.StarLevel >= maxStar;
        MaxStarBG1?.SetActive(top);
        MaxStarBG2.Interactable(!top);
        Gem_Obj?.SetActive(false);
        Weapon_Obj?.SetActive(false);
    }

    /// <summary>A magician still to come: its first look greyed, no power and a lock.</summary>
    public void OnStart(WizardGuide_PropertyBase? row)
    {
        if (row is null) return;
        curCarMsg = null;
        magician_id = row.ID;
        MaxStarBG1?.SetActive(false);
        MaxStarBG2.Interactable(true);
        Btn_MsgBg.Interactable(false);
        UpIcon?.SetActive(false);
        WizardGuide_Prop = row;
        SetCarState(false);
        if (Img_MacgicianIcon is not null)
        {
            Img_MacgicianIcon.Sprite = AssetMgr.Instance.LoadTexture(WizardGuidePanel.PortraitBundle, row.BigIcon + "_1");
            ShaderHelp.SetSpriteGray(Img_MacgicianIcon);
        }
        Text_ConbatPower.Set("0");
        Gem_Obj?.SetActive(false);
        Weapon_Obj?.SetActive(false);
        Unlock_Bg?.SetActive(true);
    }

    /// <summary>An empty place in the list.</summary>
    public void OnStart()
    {
        curCarMsg = null;
        Btn_MsgBg.Interactable(false);
        AllObj?.SetActive(false);
        keepUp?.SetActive(true);
        UpIcon?.SetActive(false);
        Gem_Obj?.SetActive(false);
        Weapon_Obj?.SetActive(false);
    }

    public void SetCarState(bool isRender)
    {
        Btn_MsgBg.Interactable(isRender);
        AllObj?.SetActive(true);
        keepUp?.SetActive(false);
        foreach (var go in HildList) go.SetActive(!isRender);
        foreach (var go in showList) go.SetActive(isRender);
    }

    /// <summary>The portrait of the magician's look and its combat power; a record without a look takes the first.</summary>
    public void Init()
    {
        if (curCarMsg is not { } record) return;
        if (record.curHeadIndex < 1) record.curHeadIndex = 1;
        if (Img_MacgicianIcon is not null && WizardGuide_Prop is { } row)
        {
            Img_MacgicianIcon.Sprite = AssetMgr.Instance.LoadTexture(WizardGuidePanel.PortraitBundle,
                row.BigIcon + "_" + record.curHeadIndex.ToString(CultureInfo.InvariantCulture));
            ShaderHelp.SetSpriteNormal(Img_MacgicianIcon);
        }
        Text_ConbatPower.Set(GlobeFunction.Instance.NumberExtension_CombatPrower(record.GetConbatPower()));
    }

    /// <summary>Opens the magician's detail page; the first-gem hint has done its work once one is opened.</summary>
    public void OpenIngormationUI()
    {
        if (curCarMsg is not { } record || roster?.Cardetails is not { } page) return;
        MusicMgr.Instance.PlayMusicEff("click");
        page.GameObject.SetActive(true);
        page.OnStart(record, CurMagician_Property);
        if (!FirstGemHint) return;
        firstTips?.SetActive(false);
        GlobeFunction.SetPlayerPrefs_int(FirstGetGemKey, 3);
    }
}
