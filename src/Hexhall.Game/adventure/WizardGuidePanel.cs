using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Services;
using Hexhall.Staff;

namespace Hexhall.Adventure;

/// <summary>The roster's argument; it carries nothing.</summary>
public partial class WizardGuidePanelData : UIDataBase
{
}

/// <summary>
/// The school's staff in three tabs: the magicians (a card per magician, the owned ones first, with the school's
/// combat power), the teachers of the chapter (recruited into the office from the gacha's cards) and the pets.
/// The home screen's magicians button opens it on the magicians; a tap on the office opens it on the teachers.
/// </summary>
public partial class WizardGuidePanel : UIBase
{
    public const int MagiciansTab = 0, TeachersTab = 1, PetsTab = 2;

    public Text? Title_Text;
    public Button? Close_Btn;
    public Button? CloseBG_Btn;
    /// <summary>The teachers page and the parent of its cards.</summary>
    public GameObject? TeachersPage;
    public Transform? TeacherContent;
    /// <summary>The card template, hidden; the cards are its copies.</summary>
    public TeachersTM? TeacherItem;
    public List<TeachersTM> teachersTMs = new();
    /// <summary>The red dot of the teachers tab and the lock it shows while the office is closed.</summary>
    public GameObject? TeachersRed_Obj;
    public GameObject? Teachers_lock_obj;
    public UIDataBase? mPanelData;
    /// <summary>The tab shown: <see cref="MagiciansTab"/>, <see cref="TeachersTab"/> or <see cref="PetsTab"/>.</summary>
    public int shownTab;

    private float _timeRed;

    public override void OnInit()
    {
        TeacherItem?.GameObject.SetActive(false);
        InitTabs();
        InitMagicians();
        Close_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            UIMgr.HideUI<WizardGuidePanel>();
        });
        CloseBG_Btn?.onClick.AddListener(() => Close_Btn?.onClick.Invoke());
    }

    /// <summary>Every show starts on the magicians with the cards, the totals and the teachers' cards filled again.</summary>
    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (uiDataBase is WizardGuidePanelData) mPanelData = uiDataBase;
        ShowMagicians();
        PetsTabDark_Btn?.GameObject.SetActive(PlayerDataMgr.g_playerData?.g_petData is null);
        SetPetTipShow();
        SetBtns(MagiciansTab);
        SetUpdateTeacherOnShow();
        Teachers_lock_obj?.SetActive(!OfficeOpen);
        TeachersRed();
    }

    /// <summary>The portraits are let go, and the home screen's dot on the magicians' button follows the pets.</summary>
    public override void OnHide()
    {
        HideMagicians();
        UIMgr.GetUI<HomePagePanel>()?.ShowPetTip();
    }

    private static bool OfficeOpen => OfficeRoomMgr.Instance.IsUnlock();

    /// <summary>Shows one tab's page; the tab of the page shown is orange and cannot be pressed again.</summary>
    public void SetBtns(int index)
    {
        shownTab = index;
        SetTab(MagiciansTab_Btn, index == MagiciansTab);
        SetTab(TeachersTab_Btn, index == TeachersTab);
        SetTab(PetsTab_Btn, index == PetsTab);
        MagiciansPage?.SetActive(index == MagiciansTab);
        TeachersPage?.SetActive(index == TeachersTab);
        PetsPage?.SetActive(index == PetsTab);
        AllCombatPower?.SetActive(index is MagiciansTab or TeachersTab);
        var title = index switch
        {
            TeachersTab => LanguageMgr.GetTranstion(35, 3),
            PetsTab => LanguageMgr.GetTranstion(113, 1),
            _ => LanguageMgr.GetTranstion(9, 6),
        };
        Title_Text.Set(title);
    }

    private static void SetTab(Button? tab, bool shown)
    {
        if (tab is null) return;
        tab.Interactable = !shown;
        if (tab.GameObject.GetComponent<Image>() is { } image
            && AssetMgr.Instance.LoadTexture("uicommon", shown ? "btn_orange" : "btn_blue") is { } sprite)
            image.Sprite = sprite;
    }

    /// <summary>Switches the roster to its teachers page and fills it (the office's tap and the tutorial).</summary>
    public void OnClickTeachers()
    {
        SetUpdateTeacherOnShow();
        SetBtns(TeachersTab);
    }

    /// <summary>The teachers tab: their page while the office is open, otherwise a word on what opens it.</summary>
    private void TeachersTabPressed()
    {
        if (!OfficeOpen)
        {
            UICommonPopup.Show(LanguageMgr.GetTranstion(35, 8, LanguageMgr.GetTranstion(Office_DataBase.GetPropertyByIndex(0, -1)?.OfficeName)));
            return;
        }
        MusicMgr.Instance.PlayMusicEff("click");
        SetBtns(TeachersTab);
    }

    /// <summary>One card per teacher of the chapter, in table order, the hidden cards used before new copies.</summary>
    public void SetUpdateTeacherOnShow()
    {
        foreach (var card in teachersTMs) card.GameObject.SetActive(false);
        foreach (var row in Teachers_DataBase.GetArray(0, -1) ?? []) CreateTeachersTM().OnShowWG(row.ID);
    }

    private TeachersTM CreateTeachersTM()
    {
        TeacherItem?.GameObject.SetActive(false);
        var card = teachersTMs.Find(c => !c.GameObject.ActiveSelf);
        if (card is null)
        {
            var copy = Instantiate(TeacherItem!.GameObject, TeacherContent ?? Transform);
            card = copy.GetComponent<TeachersTM>()!;
            teachersTMs.Add(card);
        }
        card.GameObject.SetActive(true);
        return card;
    }

    /// <summary>Refills the shown cards of one teacher.</summary>
    public void SetUpdateTeacherShow(int teacherID)
    {
        foreach (var card in teachersTMs)
            if (card.GameObject.ActiveSelf && card.Teachers_id == teacherID) card.OnShowWG(teacherID);
    }

    /// <summary>The teachers tab's red dot: the office is open and some teacher of the chapter has something to do.</summary>
    public void TeachersRed()
    {
        var red = OfficeOpen && PlayerDataMgr.g_playerData?.GachaData is { } gacha && gacha.GeTeachers(-1).Exists(t => t.IsRedTips());
        TeachersRed_Obj?.SetActive(red);
    }

    // The red dot is looked at again about once a second while the roster is up.
    protected override void Update()
    {
        _timeRed += Time.DeltaTime;
        if (_timeRed <= 1f) return;
        _timeRed = 0f;
        TeachersRed();
    }

    /// <summary>
    /// After a change to magicians, equipment, teachers or fruit: the cards, the totals and an open detail page are
    /// filled again, the school's power is reported and the home screen looks again at the next chapter.
    /// </summary>
    public void ResetWizardCar()
    {
        InItCarTab();
        InitPorwer();
        if (Cardetails is { GameObject.ActiveSelf: true } page) page.Init();
        foreach (var card in teachersTMs)
            if (card.GameObject.ActiveSelf) card.OnShowWG(card.Teachers_id);
        TAEventDataHandle.EventCombat();
        UIMgr.GetUI<HomePagePanel>()?.ComputeChangeNewScene();
    }

    /// <summary>The tutorial's teacher steps: the list at its top and the first teacher card.</summary>
    public Transform? Guide_GetUnlockBtnPos()
    {
        if (TeacherContent is RectTransform content) content.AnchoredPosition = new System.Numerics.Vector2(content.AnchoredPosition.X, 0f);
        return teachersTMs.Find(c => c.GameObject.ActiveSelf)?.Transform;
    }

    /// <summary>The tutorial recruits the first teacher for the player.</summary>
    public void Guide_UnlockTeacher()
    {
        SetUpdateTeacherOnShow();
        teachersTMs.Find(c => c.GameObject.ActiveSelf)?.Unlock_btn?.onClick.Invoke();
    }
}
