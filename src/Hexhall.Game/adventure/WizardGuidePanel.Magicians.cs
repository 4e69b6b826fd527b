using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

// The roster's magicians page: 24 cards, the owned magicians first in table order and then the ones still to
// come; the school's combat power with a drawer of the four magic totals; the magic fruit held; the warehouse
// button of the gems and weapons and a help box. A card opens the magician's detail page.
public partial class WizardGuidePanel
{
    /// <summary>Where the power drawer stands open and closed.</summary>
    public const float InforUpPos_Y = -16f, InforDownPos_Y = -460f;
    /// <summary>The two tutorial magicians have no card.</summary>
    private const int StudentMagician = 10000, StudentMagician2 = 10001;

    public GameObject? MagiciansPage;
    /// <summary>The first card slot, the template of the others.</summary>
    public MagicianCar_Tab? CarItem;
    public Transform? Content_Trans;
    public List<MagicianCar_Tab> magicianCar_List = new();
    /// <summary>The school's power: its node, the total and the button of the drawer.</summary>
    public GameObject? AllCombatPower;
    public Text? CombatPower_Text;
    public Text? Power_Text;
    public Button? AllCombatPower_btn;
    public Transform? Information_trans;
    /// <summary>The drawer's arrow.</summary>
    public Transform? button;
    public bool isActive;
    public List<Text> prowerTextList = new();
    public List<Text> prowerList = new();
    public Text? MagicFruit_Text;
    public Text? MagicFruitCount_Text;
    /// <summary>The warehouse of gems and weapons.</summary>
    public Button? Gem_Btn;
    public Button? GemTip_btn;
    public GameObject? WizardTip_obj;
    public Text? WizardTipHead_text;
    public List<Text> WizardTipsDesc_text = new();
    public Text? WizardTipReturn_Text;
    public Button? WizardTipTip_btn;
    public Button? WizardTipCloseBg_btn;
    /// <summary>The detail page and the gem and weapon screen, made from their templates in this bundle.</summary>
    public WizardGuideInformation? Cardetails;
    public ChoseGemPanel? choseGemPanel;
    /// <summary>A card showed a magician's portrait since the roster was shown.</summary>
    public bool isLoad;

    public const int CardSlots = 24;
    public const string PortraitBundle = "magicianicon";

    /// <summary>Every card slot: the template and its copies.</summary>
    public List<MagicianCar_Tab> cardSlots = new();

    public List<MagicianCar_Tab> MagicianCar_List => magicianCar_List;

    private void InitMagicians()
    {
        CombatPower_Text.Set(LanguageMgr.GetTranstion(9, 5));
        MagicFruit_Text.Set(LanguageMgr.GetTranstion(9, 7) + ": ");
        for (var i = 0; i < prowerTextList.Count; i++) prowerTextList[i].text = LanguageMgr.GetTranstion(9, i + 1);
        WizardTipHead_text.Set(LanguageMgr.GetTranstion(101, 3));
        for (var i = 0; i < WizardTipsDesc_text.Count; i++) WizardTipsDesc_text[i].text = LanguageMgr.GetTranstion(101, 4 + i);
        WizardTipReturn_Text.Set(LanguageMgr.GetTranstion(1, 16));
        AllCombatPower_btn?.onClick.AddListener(ToggleDrawer);
        Gem_Btn?.onClick.AddListener(() => choseGemPanel?.OnBegain(ChoseType.all, false));
        GemTip_btn?.onClick.AddListener(() => WizardTip_obj?.SetActive(true));
        WizardTipTip_btn?.onClick.AddListener(() => WizardTip_obj?.SetActive(false));
        WizardTipCloseBg_btn?.onClick.AddListener(() => WizardTip_obj?.SetActive(false));
        Cardetails = SubView<WizardGuideInformation>("wizardguideinformation");
        choseGemPanel = SubView<ChoseGemPanel>("chosegempanel");
        if (Cardetails is not null)
        {
            Cardetails.roster = this;
            Cardetails.choseGemPanel = choseGemPanel;
            Cardetails.GameObject.SetActive(false);
        }
        if (choseGemPanel is not null)
        {
            choseGemPanel.information = Cardetails;
            choseGemPanel.GameObject.SetActive(false);
        }
        if (CarItem is null) return;
        cardSlots.Add(CarItem);
        var parent = CarItem.Transform.Parent ?? Content_Trans ?? Transform;
        for (var i = 1; i < CardSlots; i++)
        {
            var copy = Instantiate(CarItem.GameObject, parent);
            copy.Name = CarItem.GameObject.Name + "_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            cardSlots.Add(copy.GetComponent<MagicianCar_Tab>()!);
        }
        foreach (var slot in cardSlots) slot.Bind(this);
    }

    // The detail page and the gem screen are templates of the roster's bundle laid over the whole roster.
    private T? SubView<T>(string template) where T : Component
    {
        if (AssetMgr.Instance.LoadAsset<Prefab>("wizardguidepanel", template) is not { } prefab)
        {
            Log.Error("加载:" + template + "失败!");
            return null;
        }
        var go = prefab.Instantiate();
        go.Transform.SetParent(Transform, false);
        go.RectTransform?.StretchFull();
        return go.GetComponent<T>();
    }

    private void ShowMagicians()
    {
        isLoad = false;
        choseGemPanel?.GameObject.SetActive(false);
        InItCarTab();
        if (Content_Trans is not null) Content_Trans.LocalPosition = Vector3.Zero;
        if (Information_trans is not null) Information_trans.LocalPosition = new Vector3(0f, InforDownPos_Y, 0f);
        if (button is not null) button.LocalEulerAngles = Vector3.Zero;
        isActive = false;
        InitPorwer();
        Gem_Btn?.GameObject.SetActive(PlayerDataMgr.GetUnlockWeapon());
        WizardTip_obj?.SetActive(false);
    }

    private void HideMagicians()
    {
        if (isLoad) AssetMgr.Instance.UnloadAsset(PortraitBundle);
        Cardetails?.OnHide();
    }

    /// <summary>Fills the cards, the fruit held and the school's combat power.</summary>
    public void InItCarTab()
    {
        magicianCar_List.Clear();
        MagicFruitCount_Text.Set(GlobeFunction.Instance.NumberExtension(PlayerDataMgr.GetMagicFruit()));
        var k = 0;
        foreach (var row in WizardGuide_DataBase.GetArray(0))
        {
            if (k >= cardSlots.Count) break;
            if (PlayerDataMgr.GetHaveWizardGuide(row.ID) is not { } owned) continue;
            cardSlots[k].OnStart(owned, k == 0);
            magicianCar_List.Add(cardSlots[k]);
            isLoad = true;
            k++;
        }
        foreach (var row in WizardGuide_DataBase.GetArray(0))
        {
            if (k >= cardSlots.Count) break;
            if (PlayerDataMgr.GetHaveWizardGuide(row.ID) is not null || row.ID is StudentMagician or StudentMagician2) continue;
            cardSlots[k].OnStart(row);
            k++;
        }
        Power_Text.Set(RosterPowerText(SchoolPower()));
    }

    /// <summary>The school's power the roster shows: every magician's and teacher's, with the courses' magic value.</summary>
    public static int SchoolPower()
    {
        var magicians = 0;
        foreach (var magician in PlayerDataMgr.GetHaveWizardGuideDic()?.Values ?? Enumerable.Empty<HaveWizardGuideSave>())
            magicians += magician.GetConbatPower();
        var bonus = 0;
        foreach (var course in GlobeFunction.GetAllChpaterSkillCourseBonus()) bonus += course.MagicValueBonus;
        return SchoolPower(magicians, GlobeFunction.GetTeachersAllCombatPower().Sum(), bonus);
    }

    /// <summary>No power at all stays 0; otherwise the courses' magic value is added on top.</summary>
    public static int SchoolPower(int magicians, int teachers, int courseBonus)
    {
        var total = magicians + teachers;
        if (total <= 0) return 0;
        return courseBonus >= 1 ? total + courseBonus : total;
    }

    /// <summary>"0" for no power, otherwise the digits in groups of three.</summary>
    public static string RosterPowerText(int power) =>
        power <= 0 ? "0" : GlobeFunction.Instance.NumberExtension_CombatPrower(power);

    /// <summary>The drawer's four totals of magic over the school.</summary>
    public void InitPorwer()
    {
        int[] totals =
        [
            PlayerDataMgr.GetAllMagicianAttackMagic(), PlayerDataMgr.GetAllMagicianDefenseMagic(),
            PlayerDataMgr.GetAllMagicianLifeMagic(), PlayerDataMgr.GetAllMagicianBlessingMagic(),
        ];
        for (var i = 0; i < prowerList.Count && i < totals.Length; i++)
            prowerList[i].text = GlobeFunction.Instance.NumberExtension(totals[i]);
    }

    /// <summary>The power drawer slides out with the totals filled again, or back in.</summary>
    private void ToggleDrawer()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (Information_trans is not null)
            Information_trans.LocalMoveTo(new Vector3(0f, isActive ? InforDownPos_Y : InforUpPos_Y, 0f), 0.2f);
        button?.LocalRotateTo(new Vector3(0f, 0f, isActive ? 0f : 180f), 0.1f);
        if (!isActive) InitPorwer();
        isActive = !isActive;
    }

    /// <summary>The detail page of the owned magician after this one (after the last: the first).</summary>
    public void NextCarMegs(int id) => StepCar(id, +1);

    /// <summary>The detail page of the owned magician before this one (before the first: the last).</summary>
    public void LastCarMegs(int id) => StepCar(id, -1);

    private void StepCar(int id, int step)
    {
        if (magicianCar_List.Count < 2) return;
        var at = magicianCar_List.FindIndex(c => c.CurMagician_id == id);
        if (at < 0) return;
        var next = (at + step + magicianCar_List.Count) % magicianCar_List.Count;
        magicianCar_List[next].OpenIngormationUI();
    }
}
