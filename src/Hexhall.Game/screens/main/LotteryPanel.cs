using System.Globalization;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;
using Hexhall.Staff;

namespace Hexhall.Screens.Main;

/// <summary>The empty argument of the lottery wheel.</summary>
public partial class LotteryPanelData : UIDataBase
{
}

/// <summary>
/// The daily wheel of eight prizes. A spin picks one of the slots not won since the daily reset, turns the centre
/// piece onto it and shows the prize; a tap on the overlay pays it. The first spins of the day are free, the last two
/// cost magic stone. The screen keeps nothing between showings: the spins left and the slots won are the save's.
/// </summary>
public partial class LotteryPanel : UIBase
{
    public enum RollState { None = 0, SpeedUp = 1, SpeedDown = 2, End = 3 }

    public LotteryItem[] lotteryItemArr = [];
    public LotteryItem[] rewardItemArr = [];
    public Lottery_PropertyBase[] rewardArr = [];
    public Button? close_btn;
    public Button? Shadow_btn;
    public Button? Lottery_Btn;
    public Button? rewardPanel_btn;
    public Button? boxPanel_btn;
    public Text? Lottery_Text;
    public GameObject? Ad_obj;
    public GameObject? LotteryGary_Image;
    public GameObject? jewel_obj;
    public GameObject? jewelGray_obj;
    public Text[] jewel_text = [];
    public GameObject? ad_icon;
    public GameObject? adGray_icon;
    public Text? LotteryTitle_Text;
    public Text? LotteryTimes_Text;
    public GameObject? MusicBg_obj;
    public Image? boxImage;
    public Text? GemNumTxt;
    public SkeletonGraphic? boxAnim;
    public GameObject? BGSpine_idle;
    public GameObject? BGSpine_open;
    public GemTipsPanelData? gemTipsPanelData;
    public Transform? TurnTableMid_Trans;

    public RollState curState;
    public int rollID;
    public float allTime;
    public float endAngle;
    public float maxSpeed = 1000f;
    public float factor;
    public float accelerateTime = 1f;
    public float speedUpTime = 3f;
    public float tempAngle;
    public float reduceCoeff = 1f;

    // The spin moves in fixed steps of the physics time, whatever the frame rate.
    private float _stepTime;
    private int _lit = -1;

    public override void OnInit()
    {
        Shadow_btn?.onClick.AddListener(Close);
        close_btn?.onClick.AddListener(Close);
        Lottery_Btn?.onClick.AddListener(RequestSpin);
        Lottery_Btn?.AddADJustADButtonShow(E_AdsNameEnum.ads_turntable);
        rewardPanel_btn?.onClick.AddListener(Claim);
        boxPanel_btn?.onClick.AddListener(CloseGemBox);
    }

    private static void Close()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        UIMgr.HideUI<LotteryPanel>();
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        MusicBg_obj?.SetActive(false);
        rewardPanel_btn?.GameObject.SetActive(false);
        boxPanel_btn?.GameObject.SetActive(false);
        LotteryWheel.HandleTimesReset();
        FillLotteryItem();
        RushUI();
        SetBtnState();
    }

    /// <summary>The slots and their showcases from the current chapter's wheel.</summary>
    public void FillLotteryItem()
    {
        rewardArr = LotteryWheel.ChapterRows();
        for (var j = 0; j < rewardArr.Length; j++)
        {
            var row = rewardArr[j];
            if (j < lotteryItemArr.Length) lotteryItemArr[j].SetIconAndDesc(row.rewardType, row.rewardNum, j);
            if (j >= rewardItemArr.Length) continue;
            rewardItemArr[j].SetIconAndDesc(row.rewardType, row.rewardNum, -1);
            rewardItemArr[j].SetPlusTag(true, false);
        }
    }

    /// <summary>The kit's gold for figures on the cream panel (a bright yellow there cannot be read).</summary>
    public const string CountOnPanel = "#C98F04";

    public void RushUI()
    {
        LotteryTitle_Text.Set(LanguageMgr.GetTranstion(98, 1));
        SetBtnState();
        LotteryTimes_Text.Set(string.Format(CultureInfo.InvariantCulture, LanguageMgr.GetTranstion(98, 2),
            string.Format(CultureInfo.InvariantCulture, "<color=" + CountOnPanel + ">{0}</color>", LotteryWheel.SpinsLeft)));
    }

    /// <summary>The spin button's face: free while three or more spins are left, its price for the last two (grey when the stones are short), greyed once none is left.</summary>
    public void SetBtnState()
    {
        var left = LotteryWheel.SpinsLeft;
        foreach (var price in jewel_text) price.Set(LotteryWheel.Price.ToString(CultureInfo.InvariantCulture));
        if (left > LotteryWheel.PaidSpins)
        {
            Ad_obj?.SetActive(true);
            Lottery_Text.Set(LanguageMgr.GetTranstion(1, 27));
            foreach (var o in new[] { LotteryGary_Image, jewel_obj, jewelGray_obj, ad_icon, adGray_icon }) o?.SetActive(false);
        }
        else if (left > 0)
        {
            Ad_obj?.SetActive(false);
            var afford = LotteryWheel.CanAfford(left);
            LotteryGary_Image?.SetActive(!afford);
            jewel_obj?.SetActive(afford);
            jewelGray_obj?.SetActive(!afford);
            if (!afford)
            {
                ad_icon?.SetActive(false);
                adGray_icon?.SetActive(true);
            }
        }
        else
        {
            Ad_obj?.SetActive(true);
            Lottery_Text.Set(LanguageMgr.GetTranstion(1, 27));
            LotteryGary_Image?.SetActive(true);
            foreach (var o in new[] { jewel_obj, jewelGray_obj, ad_icon }) o?.SetActive(false);
        }
    }

    // ---- the spin ----

    /// <summary>
    /// The spin button: with spins left the spin starts, after the gem question when the gem warehouse is full.
    /// Before gems unlock there is nothing to ask: no gem can be lost, as the wheel then never stops on a gem box.
    /// </summary>
    public void RequestSpin()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (LotteryWheel.SpinsLeft <= 0)
        {
            UICommonPopup.Show(LanguageMgr.GetTranstion(98, 5));
            return;
        }
        if (!PlayerDataMgr.GetUnlockGemCon() || PlayerDataMgr.IsCanGetGem())
        {
            StartSpin();
            return;
        }
        gemTipsPanelData ??= new GemTipsPanelData(StartSpin, true);
        UIMgr.ShowPanel<GemTipsPanel>(gemTipsPanelData, 0f, []);
    }

    /// <summary>Pays a paid spin, locks the buttons and sets the wheel turning. A spin with no slot left to win closes the screen instead, before anything is paid.</summary>
    public void StartSpin()
    {
        if (curState != RollState.None) return;
        if (PlayerDataMgr.GetLotteryHasRewardList(-1).Count >= LotteryWheel.Slots || PickSlot() < 0)
        {
            UIMgr.HideUI<LotteryPanel>();
            SetTaps(true);
            return;
        }
        if (!LotteryWheel.TryPay(LotteryWheel.SpinsLeft)) return;
        SetTaps(false);
        SDKManager.SendEvent(E_EventAnalysis.ad_turntable_1, "EmptyKey", "EmptyValue");
        RushUI();
        RestRollPanel();
        StartTurnWheel();
    }

    public void StartTurnWheel()
    {
        if (curState != RollState.None) return;
        MusicBg_obj?.SetActive(true);
        allTime = 0f;
        tempAngle = 0f;
        _stepTime = 0f;
        rollID = PickSlot();
        curState = RollState.SpeedUp;
        endAngle = LotteryWheel.EndAngle(rollID);
    }

    private int PickSlot()
    {
        var slots = lotteryItemArr.Select(s => new LotteryWheel.Slot(s.rewardID, s.rewardPropor, s.ItemType)).ToList();
        return LotteryWheel.Pick(slots, PlayerDataMgr.IsCanGetGem(), GameRandom.Shared);
    }

    /// <summary>The centre piece back at rest, every highlight off.</summary>
    public void RestRollPanel()
    {
        if (TurnTableMid_Trans is not null) TurnTableMid_Trans.LocalRotation = System.Numerics.Quaternion.Identity;
        curState = RollState.None;
        _lit = -1;
        foreach (var slot in lotteryItemArr) slot.SetPlusTag(false, false);
    }

    protected override void Update()
    {
        if (curState == RollState.None) return;
        _stepTime += Time.DeltaTime;
        var step = Time.FixedDeltaTime;
        while (_stepTime >= step && curState != RollState.None)
        {
            _stepTime -= step;
            Turn(step);
        }
    }

    /// <summary>
    /// One physics step of the spin: the piece speeds up evenly to its top speed, keeps it until the slow-down
    /// begins, then closes a share of the angle left every step and stops within 5 degrees of its end.
    /// </summary>
    public void Turn(float dt)
    {
        if (TurnTableMid_Trans is null) return;
        allTime += dt;
        if (curState == RollState.SpeedUp)
        {
            factor = MathF.Min(allTime / accelerateTime, 1f);
            SetAngle(CurrentAngle() - factor * maxSpeed * dt);
            if (allTime >= speedUpTime)
            {
                // Counted from the rest direction as the piece stands, so the slow-down goes on from where it is.
                tempAngle = -ClockwiseAngle();
                curState = RollState.SpeedDown;
            }
        }
        if (curState == RollState.SpeedDown)
        {
            tempAngle += (endAngle - tempAngle) * Math.Clamp(dt * reduceCoeff, 0f, 1f);
            SetAngle(tempAngle);
            if (MathF.Abs(tempAngle - endAngle) <= 5f) Stop();
        }
        SelectedItemStatue();
    }

    private float CurrentAngle() => TurnTableMid_Trans!.LocalEulerAngles.Z;

    private void SetAngle(float degrees) =>
        TurnTableMid_Trans!.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, degrees * MathF.PI / 180f);

    /// <summary>How far clockwise from the rest direction the piece points, 0 to 360 degrees.</summary>
    public float ClockwiseAngle()
    {
        if (TurnTableMid_Trans is null) return 0f;
        var z = CurrentAngle() % 360f;
        if (z < 0f) z += 360f;
        return (360f - z) % 360f;
    }

    /// <summary>Lights the slot the piece points at (the first whose threshold 30 + 45 × i lies past its angle).</summary>
    public void SelectedItemStatue()
    {
        var c = ClockwiseAngle();
        var lit = -1;
        for (var i = 0; i < lotteryItemArr.Length; i++)
            if (30f + LotteryWheel.SlotAngle * i > c)
            {
                lit = i;
                break;
            }
        if (lit < 0 && rollID == 0) lit = 0;
        for (var i = 0; i < lotteryItemArr.Length; i++) lotteryItemArr[i].SetPlusTag(i == lit, false);
        if (lit >= 0 && lit != _lit) MusicMgr.Instance.PlayMusicEff("lottertitem");
        _lit = lit;
    }

    private void Stop()
    {
        curState = RollState.None;
        rewardPanel_btn?.GameObject.SetActive(true);
        MusicMgr.Instance.PlayMusicEff("getprop");
        for (var i = 0; i < rewardItemArr.Length; i++) rewardItemArr[i].GameObject.SetActive(i == rollID);
        PlayerDataMgr.SetLotteryTimes(-1, -1);
        RushUI();
    }

    // ---- the prize ----

    /// <summary>The tap on the reward overlay: the slot is marked won and its prize paid (twice on the pet's roll; the gem box opens instead).</summary>
    public void Claim()
    {
        if (rollID < 0 || rollID >= lotteryItemArr.Length) return;
        MusicMgr.Instance.PlayMusicEff("click");
        var slot = lotteryItemArr[rollID];
        slot.SetHasReward();
        var won = PlayerDataMgr.GetLotteryHasRewardList(-1);
        won.Add(rollID);
        foreach (var item in lotteryItemArr)
            if (won.Contains(item.rewardID - 1)) item.SetRewardPropor();
        rewardPanel_btn.Interactable(false);
        var amount = PetManager.IsGetDoubleReward(PetAddType.AdReward) ? slot.ItemNum * 2 : slot.ItemNum;
        if (slot.ItemType == LotteryWheel.GemBoxPrize) RewardBoxUI();
        else LotteryWheel.PayPrize(slot.ItemType, amount);
        CoroutineManager.Instance.DelayToDo(1f, () =>
        {
            rewardPanel_btn?.GameObject.SetActive(false);
            RestRollPanel();
            SetTaps(true);
            rewardPanel_btn.Interactable(true);
        });
        PlayerDataMgr.SetLotteryTime(-1);
        SetBtnState();
        MusicBg_obj?.SetActive(false);
    }

    /// <summary>The gem box opens, and a second later shows the gem it holds, which is added then.</summary>
    public void RewardBoxUI()
    {
        BGSpine_idle?.SetActive(false);
        BGSpine_open?.SetActive(false);
        rewardPanel_btn?.GameObject.SetActive(false);
        boxPanel_btn?.GameObject.SetActive(true);
        boxImage?.GameObject.SetActive(false);
        GemNumTxt?.GameObject.SetActive(false);
        boxAnim?.AnimationState?.SetAnimation(0, "open", false);
        boxPanel_btn.Interactable(false);
        MusicMgr.Instance.PlayMusicEff("openbox");
        var gem = LotteryWheel.DrawGem(GameRandom.Shared);
        CoroutineManager.Instance.DelayToDo(1f, () =>
        {
            // A box that gave nothing still closes on a tap, with nothing shown in it.
            boxPanel_btn.Interactable(true);
            if (gem is null) return;
            if (boxImage is not null && PlayerDataMgr.GetGemLevelProper(gem.GemID, gem.GemLev) is { } look)
                boxImage.Sprite = AssetMgr.Instance.LoadTexture("gemicon", look.GemIcon);
            boxImage?.GameObject.SetActive(true);
            BGSpine_idle?.SetActive(true);
            GemNumTxt?.GameObject.SetActive(true);
            GemNumTxt.Set(string.Format(CultureInfo.InvariantCulture, "×{0}", gem.GemNum));
            LotteryWheel.GiveGems(gem);
        });
    }

    public void CloseGemBox()
    {
        boxPanel_btn?.GameObject.SetActive(false);
        SetTaps(true);
        rewardPanel_btn.Interactable(true);
        boxPanel_btn.Interactable(true);
    }

    private void SetTaps(bool on)
    {
        Shadow_btn.Interactable(on);
        Lottery_Btn.Interactable(on);
        close_btn.Interactable(on);
    }
}
