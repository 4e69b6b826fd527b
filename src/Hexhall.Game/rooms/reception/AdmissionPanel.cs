/*
 * Draws the grade and campaign halves of the tab from the stored player records and the config
 * tables, and leaves payment to Admissions. OnEnable fills the head, wires the campaign items and
 * then clicks one of them, which leads through RushActivityList to the details, the start buttons
 * and the countdown. Purchases go through a Try method of Admissions first and redraw only on
 * success, because the redraw reads the state that method has just changed. Update refreshes the
 * running campaign's time about once a second, and the gold event refreshes prices while the tab
 * is enabled. GlobeFunction's CurrentActivituId is the shared switch between the idle and running
 * displays, with 0 meaning that no campaign runs.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Rooms;

/// <summary>
/// The reception's Recruit tab: the school-concept grade, bought for gold, sets how many students a minute
/// arrive; one of four campaigns adds its percentage for a while. Every change hands the spawner its new
/// arrival interval at once.
/// </summary>
public class AdmissionPanel : Behaviour
{
    /// <summary>
    /// Copy of the stored concept grade, taken by RushHeadSlider; the button code and the guide
    /// rely on it and on institute being read together.
    /// </summary>
    public int gradle;
    public InstituteOfPhilosophy_PropertyBase? institute;
    /// <summary>
    /// Lets Update tick; set when the running campaign is shown or started, and cleared when its
    /// time is up.
    /// </summary>
    public bool isTimeDown;
    public float timeInterval;
    /// <summary>The campaign whose countdown is shown.</summary>
    public int activityId = 1;
    /// <summary>The campaign chosen in the list.</summary>
    public int selectedActivity = 1;
    /// <summary>
    /// Rechecks the start button's price against the gold for the campaign last listed;
    /// RushActivityList replaces it on each selection.
    /// </summary>
    public Action? RushActivityBtnStatue;
    public AdmissionDescPanel? admissionDescPanel;
    public GameObject?[] MidSliderValue_Arr = [];
    public GameObject? Guide_Obj;

    public Text? AdmissionTietle_Text;
    public Text? AdmissionDesc_Text;
    public Text? MidTitle_Text;
    public Text? MidDesc_Text;
    public Text? MidRecruitName_Text;
    public Text? MidRecruitValue_Text;
    public Text? MidLevel_Text;
    public Button? AdMissionUpgrade_Btn;
    public Text? AdMissionUpgrade_Text;
    public Text? AdMissionUpgradeCost_Text;
    public GameObject? AdMissionCoinShort_Img;
    public GameObject? AdMissionUpgradeMax_Img;
    public Text? BottomTitle_Text;
    public Text? BottomDesc_Text;
    public Text? BottonTimeName_Text;
    public Text? BottomName_Text;
    public Text? PeopleValue_Text;
    public Text? BottomTimeValue_Text;
    public Image? BottomSliderValue_Img;
    public Transform? ItemList_Trans;
    public Button? item1_Btn;
    public Button? item2_Btn;
    public Button? item3_Btn;
    public Button? item4_Btn;
    public Button? BottomStart_Btn;
    public Text? BottonStartName_Text;
    public Text? BottonStartCost_Text;
    public GameObject? BottonStartShort_Img;
    public GameObject? CostIcon_Gold;
    public GameObject? CostIcon_jewel;
    public Button? BottomStartAD_Btn;
    public Text? BottomStartAD_Text;
    public Text? BottomStartAD2_Text;
    public Text? BottomStartADCost_Text;
    public GameObject? BottonStartADGray_obj;
    public Button? AdcostIcon_btn;
    public Text? BottomStartComplete_Text;
    public Button? Desc_btn;

    /// <summary>
    /// OnEnable can run many times, so this keeps the description button from gaining another
    /// listener at each opening.
    /// </summary>
    private bool _descWired;

    private static string T(int row, int column) => LanguageMgr.GetTranstion(row, column);
    private static GlobeFunction Globe => GlobeFunction.Instance;
    /// <summary>
    /// Campaign ids start at 1, so campaign id sits at index id - 1.
    /// </summary>
    private Button?[] Items => [item1_Btn, item2_Btn, item3_Btn, item4_Btn];

    protected override void OnEnable()
    {
        if (!_descWired)
        {
            _descWired = true;
            Desc_btn?.onClick.AddListener(() =>
            {
                MusicMgr.Instance.PlayMusicEff("click");
                admissionDescPanel?.GameObject.SetActive(true);
            });
        }
        admissionDescPanel?.GameObject.SetActive(false);
        // RushBottoMoudle has to come before the click invoked below, since it attaches the
        // handlers which that click runs.
        RushHeadMoudle();
        RushBottoMoudle();
        var running = Globe.CurrentActivituId;
        // A running campaign 1 to 4 selects itself; with none running (0) the tab opens on
        // campaign 4, and any other id falls back to 1. The result therefore stays within the four
        // items.
        var select = running is 2 or 3 ? running : running is 0 or 4 ? 4 : 1;
        Items[select - 1]?.onClick.Invoke();
        GlobeFunction.GameGoldChangeEvent.AddListener(HandleGoldChange_AdmissionPanel);
        RushAdCost();
    }

    protected override void OnDisable()
    {
        // Pairs with the AddListener in OnEnable, so a hidden tab is not redrawn on gold changes
        // and reopening does not subscribe it twice.
        GlobeFunction.GameGoldChangeEvent.RemoveListener(HandleGoldChange_AdmissionPanel);
        Globe.PlayBroadCastAnim();
        // Only a running campaign swaps the two lobby objects below.
        if (Globe.CurrentActivituId == 0) return;
        Globe.BroadCast?.SetActive(false);
        Globe.datingjiqi?.SetActive(true);
    }

    public void RushHeadMoudle()
    {
        AdmissionTietle_Text.Set(T(44, 1));
        AdmissionDesc_Text.Set(T(44, 2));
        MidTitle_Text.Set(T(44, 3));
        MidDesc_Text.Set(T(44, 4));
        MidRecruitName_Text.Set(T(44, 5));
        BottomStartAD_Text.Set(T(44, 14));
        BottomStartAD2_Text.Set(T(44, 14));
        RushHeadSlider();
    }

    public void RushHeadSlider()
    {
        gradle = PlayerDataMgr.GetSchoolConceptGrade(-1);
        institute = InstituteOfPhilosophy_DataBase.GetPropertyByID(gradle, -1);
        // The cast drops the fraction towards zero before the campaign's effect is added: a rate
        // of 0.25 with an effect of 30 shows 55%. A negative total is drawn in the first colour,
        // zero and above in the second.
        var bonus = (int)(Globe.GetCollegeApplauseRate() * 100);
        if (Globe.CurrentActivituId != 0) bonus += CampaignActivity_DataBase.GetPropertyByID(Globe.CurrentActivituId, -1)?.Effect ?? 0;
        var bonusText = string.Format(CultureInfo.InvariantCulture, bonus < 0 ? "(<color=#fe5d5d>{0}%</color>)" : "(<color=#5fff67>{0}%</color>)", bonus);
        MidRecruitValue_Text.Set(string.Format(CultureInfo.InvariantCulture, "{0}/min{1}", institute?.Attribute ?? 0, bonusText));
        var n = InstituteOfPhilosophy_DataBase.GetArray(0, -1)?.Length ?? 0;
        // The grade count is the divisor below. Without rows the method stops here, leaving the
        // slider, the level text and the upgrade button as they were.
        if (n == 0)
        {
            Log.Error("除数为0-14");
            return;
        }
        // Segment i lights while the grade, scaled to tenths of the maximum, exceeds i. Grade 5 of
        // 20 gives 2.5, which lights segments 0, 1 and 2, so a started tenth counts as lit.
        for (var i = 0; i < MidSliderValue_Arr.Length; i++) MidSliderValue_Arr[i].Show(gradle / (float)n * 10 > i);
        MidLevel_Text.Set(string.Format(CultureInfo.InvariantCulture, "LV {0}/{1}", gradle, n));
        RushUpgradeBtn(n);
    }

    /// <summary>
    /// Expects gradle and institute to be fresh from RushHeadSlider; n is the top grade. The price
    /// shown is that of the current grade's row, or zero without a row. Gold equal to the price is
    /// enough, and at the top grade the button gives way to the maximum mark.
    /// </summary>
    public void RushUpgradeBtn(int n)
    {
        AdMissionUpgrade_Text.Set(T(1, 3));
        var cost = institute?.NeedGold ?? BigInteger.Zero;
        AdMissionUpgradeCost_Text.Set(Globe.NumberExtension(cost));
        var short_ = cost > PlayerDataMgr.GetGold(-1);
        AdMissionUpgrade_Btn.Interactable(!short_);
        AdMissionCoinShort_Img.Show(short_);
        AdMissionUpgrade_Btn.Show(gradle != n);
        AdMissionUpgradeMax_Img.Show(gradle == n);
        AdMissionUpgrade_Btn.OnClick(OnUpgrade);
    }

    /// <summary>The next grade: paid with the price of the grade left, and the spawner hears the new interval.</summary>
    private void OnUpgrade()
    {
        // The top grade has no next one, and a price beyond the gold buys nothing.
        if (!Admissions.TryRaiseConceptGrade()) return;
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        // The purchase changes the stored grade, not this panel's copy, so the head is read again
        // to show the new level, rate and price.
        RushHeadSlider();
    }

    public void RushBottoMoudle()
    {
        BottomTitle_Text.Set(T(44, 6));
        BottomDesc_Text.Set(T(44, 7));
        BottonTimeName_Text.Set(T(44, 8));
        var items = Items;
        for (var i = 0; i < items.Length; i++)
        {
            // A for loop's variable is shared by all its lambdas, so each handler needs its own
            // copy; using i directly, every item would ask for campaign 5 after the loop.
            var id = i + 1;
            items[i].OnClick(() => RushActivityList(id));
        }
    }

    /// <summary>Campaign 4's own start asks for gold or magic stones, as the constants say.</summary>
    private void RushAdCost()
    {
        // A price equal to the balance counts as affordable in both currencies. Gold is shown
        // through NumberExtension, magic stones as a plain number, and the cost icon can be
        // clicked only for gold.
        var (inGold, price) = Admissions.Campaign4Price();
        if (inGold)
        {
            BottonStartADGray_obj.Show(price > PlayerDataMgr.GetGold(-1));
            BottomStartADCost_Text.Set(Globe.NumberExtension(price));
            AdcostIcon_btn.Interactable(true);
        }
        else
        {
            BottonStartADGray_obj.Show(PlayerDataMgr.GetMagicStone() < price);
            BottomStartADCost_Text.Set(price.ToString(CultureInfo.InvariantCulture));
            AdcostIcon_btn.Interactable(false);
        }
    }

    private static BigInteger CampaignPrice(CampaignActivity_PropertyBase? row) => Admissions.CampaignPrice(row);

    public void RushActivityList(int id)
    {
        selectedActivity = id;
        var row = CampaignActivity_DataBase.GetPropertyByID(id, -1);
        // Campaign 4 has a second start button with its own price, beside the ordinary gold one.
        // This choice must precede OnActivityStart below, which can hide this button but does not
        // show it.
        if (id == 4)
        {
            BottomStartAD_Btn.Show(true);
            BottomStartAD_Btn.OnClick(OnStartWithCost4);
            BottomStartAD_Btn?.AddADJustADButtonShow(E_AdsNameEnum.ads_publicity);
        }
        else BottomStartAD_Btn.Show(false);
        BottonStartName_Text.Set(T(1, 23));
        if (ItemList_Trans is not null)
            for (var i = 0; i < ItemList_Trans.ChildCount; i++) ItemList_Trans.GetChild(i).Node("itemImg").Show(i == id - 1);
        BottomName_Text.Set(LanguageMgr.GetTranstion(row?.ActivityName));
        CostIcon_Gold.Show(true);
        CostIcon_jewel.Show(false);
        var price = CampaignPrice(row);
        BottomStart_Btn.OnClick(() => OnStartWithGold(id));
        // The price is computed anew on each call because it depends on the tuition benefit, which
        // may have changed since the item was selected.
        RushActivityBtnStatue = () =>
        {
            var current = CampaignPrice(row);
            BottonStartCost_Text.Set(Globe.NumberExtension(current));
            var affordable = current <= PlayerDataMgr.GetGold(-1);
            BottomStart_Btn.Interactable(affordable);
            BottonStartShort_Img.Show(!affordable);
        };
        // While a campaign runs, OnActivityStart hides the start button, so only the price text is
        // written and affordability is not checked.
        if (Globe.CurrentActivituId == 0) RushActivityBtnStatue();
        else BottonStartCost_Text.Set(Globe.NumberExtension(price));
        PeopleValue_Text.Set(string.Format(CultureInfo.InvariantCulture, "+{0}%", row?.Effect ?? 0));
        // Durations are in minutes and countdowns in seconds. The minimum of one minute keeps the
        // divisor above zero; a duration of 5 gives 300, so 75 seconds left fill a quarter of the
        // bar.
        var full = Math.Max(1, row?.Duration ?? 1) * 60L;
        if (Globe.CurrentActivituId == id)
        {
            var left = PlayerDataMgr.GetSchoolActivityCountDown(id, -1);
            BottomTimeValue_Text.Set(Globe.ConvertTimeFormat(left));
            if (BottomSliderValue_Img is not null) BottomSliderValue_Img.FillAmount = left / (float)full;
        }
        else
        {
            // A campaign that is not running shows a full bar and its whole duration.
            if (BottomSliderValue_Img is not null) BottomSliderValue_Img.FillAmount = 1f;
            BottomTimeValue_Text.Set(Globe.ConvertTimeFormat((row?.Duration ?? 0) * 60L));
        }
        OnActivityStart();
        // Showing the running campaign also restarts the ticking, which is how the countdown
        // resumes when the tab is opened again.
        if (Globe.CurrentActivituId == id)
        {
            isTimeDown = true;
            activityId = id;
        }
    }

    /// <summary>A campaign for gold: nothing while one runs or when the gold is short.</summary>
    private void OnStartWithGold(int id)
    {
        if (!Admissions.TryStartCampaign(id)) return;
        MusicMgr.Instance.PlayMusicEff("click");
        ShowCampaignStarted(id);
    }

    /// <summary>Campaign 4 for its own price in gold or magic stones; nothing without them.</summary>
    private void OnStartWithCost4()
    {
        if (!Admissions.TryStartCampaign4()) return;
        MusicMgr.Instance.PlayMusicEff("click");
        ShowCampaignStarted(4);
    }

    /// <summary>
    /// Call only after Admissions has started the campaign: RushActivityList needs
    /// CurrentActivituId and the countdown already set to show the running state, and
    /// RushHeadSlider then adds the campaign's effect to the rate.
    /// </summary>
    private void ShowCampaignStarted(int id)
    {
        RushActivityList(id);
        RushHeadSlider();
        activityId = id;
        isTimeDown = true;
    }

    /// <summary>
    /// Both arguments are ignored; the current gold is read from the player data. The start button
    /// is rechecked only while no campaign runs, as it is hidden otherwise.
    /// </summary>
    public void HandleGoldChange_AdmissionPanel(string message, BigInteger gold)
    {
        RushHeadMoudle();
        RushAdCost();
        if (Globe.CurrentActivituId == 0) RushActivityBtnStatue?.Invoke();
    }

    /// <summary>While a campaign runs only its item can be chosen and the start buttons give way to its notice.</summary>
    public void OnActivityStart()
    {
        var running = Globe.CurrentActivituId;
        var items = Items;
        if (running != 0)
        {
            foreach (var item in items) item.Interactable(false);
            // The range check keeps an id outside 1 to 4 from indexing past the items; all of them
            // then stay disabled.
            if (running is >= 1 and <= 4) items[running - 1].Interactable(true);
            BottomStart_Btn.Show(false);
            BottomStartAD_Btn.Show(false);
            BottomStartComplete_Text.Show(true);
            BottomStartComplete_Text.Set(LanguageMgr.GetTranstion(CampaignActivity_DataBase.GetPropertyByID(running, -1)?.ActivityName) + "\n" + T(44, 13));
            return;
        }
        // The campaign 4 button is left alone here, since its visibility depends on the selected
        // item and is decided in RushActivityList.
        foreach (var item in items) item.Interactable(true);
        BottomStart_Btn.Show(true);
        BottomStartComplete_Text.Show(false);
    }

    protected override void Update()
    {
        if (!isTimeDown) return;
        timeInterval += Time.DeltaTime;
        if (timeInterval < 1f) return;
        // Starting again from zero drops any excess over the second. That only shifts the next
        // redraw, because the time left is read from the player data and not counted here.
        timeInterval = 0f;
        var row = CampaignActivity_DataBase.GetPropertyByID(activityId, -1);
        var full = (row?.Duration ?? 0) * 60L;
        var left = PlayerDataMgr.GetSchoolActivityCountDown(activityId, -1);
        if (left <= 0)
        {
            Log.Info("##=>默认开启的活动：" + Globe.CurrentActivituId.ToString(CultureInfo.InvariantCulture));
            if (BottomSliderValue_Img is not null) BottomSliderValue_Img.FillAmount = 1f;
            BottomTimeValue_Text.Set(Globe.ConvertTimeFormat(full));
            RushHeadSlider();
            RushBottoMoudle();
            // Goes back to campaign 1 and redraws the buttons for whatever CurrentActivituId now
            // says.
            RushActivityList(1);
            // Cleared last, because RushActivityList sets it again if campaign 1 is still marked
            // as running.
            isTimeDown = false;
            return;
        }
        BottomTimeValue_Text.Set(Globe.ConvertTimeFormat(left));
        // A missing row or zero duration is logged, and the division below then uses 1 instead of
        // zero.
        if (full == 0) Log.Error("除数为0-13");
        if (BottomSliderValue_Img is not null) BottomSliderValue_Img.FillAmount = left / (float)(full == 0 ? 1 : full);
    }

    public Transform? Guide_GetBtnTran() => AdMissionUpgrade_Btn?.Transform;

    /// <summary>
    /// Runs the button's own click handlers, so a guided upgrade takes the same paid path through
    /// OnUpgrade as a player's click.
    /// </summary>
    public void Guide_MissionUpgrade() => AdMissionUpgrade_Btn?.onClick.Invoke();

    /// <summary>
    /// Zero until RushHeadSlider has loaded a row, or when the grade has none.
    /// </summary>
    public BigInteger Guide_NeedUpGold() => institute?.NeedGold ?? BigInteger.Zero;

    public void HandleTaskAction() => Guide_Obj.Show(true);

    /// <summary>
    /// The task id is not checked, so any finished task reported here hides the guide object.
    /// </summary>
    public void WhenTaskFinish(int taskId) => Guide_Obj.Show(false);
}
