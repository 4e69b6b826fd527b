using System.Runtime.CompilerServices;
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Agents;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

/// <summary>The hub's per-frame timers and the school-campaign countdown.</summary>
public partial class GlobeFunction
{
    protected override void Update()
    {
        if (PlayerDataMgr.g_playerData is null)
            return;
        var dt = Time.DeltaTime;
        ChecActivityTimeDown();
        TickLostStudentWindow(dt);
        if (!TickCampusProps(dt))
            return;
        TickReviewCounter();
        TickIdleScreen(dt);
        TickMakeFullOffer(dt);
        TickInterstitial(dt);
        TickIllicitMarketTip();
    }

    /// <summary>
    /// Every 5 s past the first tutorial: the broadcast prop when no campaign runs, and the lightning
    /// prop while the next grade is well within reach. False when the grade has no row, which skips
    /// the rest of the frame.
    /// </summary>
    [MethodImpl(AheadCompiled.InCaller)]
    private bool TickCampusProps(float dt)
    {
        timeInterval += dt;
        var step = PlayerDataMgr.GetNowGuidePro();
        if (timeInterval < 5f || step == GuideStep.Guide_Null || (int)step < 6)
            return true;
        if (!isTimeDowning)
        {
            PlayBroadCastAnim();
            timeInterval = 0f;
        }
        if (Lightning is null)
            return true;
        var grade = PlayerDataMgr.GetSchoolConceptGrade(-1);
        if (grade < 3 || grade > 10)
        {
            Lightning.SetActive(false);
            return true;
        }
        var row = InstituteOfPhilosophy_DataBase.GetPropertyByID(grade, -1);
        if (row is null)
            return false;
        var show = 3 * row.NeedGold <= PlayerDataMgr.GetGold(-1) && !DailyDivinationMgr.Instance.isCanDiv;
        if (show && PlayerDataMgr.GetGameChaperId() == 3 && BroadCast is { ActiveSelf: true })
            show = false;
        Lightning.SetActive(show);
        return true;
    }

    /// <summary>The review record counts frames up to 1801 on top of the game starts.</summary>
    [MethodImpl(AheadCompiled.InCaller)]
    private static void TickReviewCounter()
    {
        var review = PlayerDataMgr.g_playerData.reviewSaveData;
        if (review is not null && review.LoginTime <= 1800)
            review.LoginTime++;
    }

    /// <summary>After MaxHangUpTime minutes without any key or tap the idle screen opens and game time slows to a hundredth.</summary>
    [MethodImpl(AheadCompiled.InCaller)]
    private void TickIdleScreen(float dt)
    {
        if (isOpenHangPanel)
            return;
        HangUpTime += dt;
        if (AnyInputThisFrame())
            HangUpTime = 0f;
        if (HangUpTime >= AppConst_Data.DataArray.MaxHangUpTime * 60f)
        {
            Time.TimeScale = 0.01f;
            ScreenNotices.IdleScreenDue.Invoke();
            HangUpTime = 0f;
            isOpenHangPanel = true;
        }
    }

    // Asked every frame: the key list is made once, not once a frame.
    private static readonly KeyCode[] AllKeys = Enum.GetValues<KeyCode>();

    [MethodImpl(AheadCompiled.InCaller)]
    private static bool AnyInputThisFrame()
    {
        if (Input.TouchCount > 0)
            return true;
        for (var button = 0; button < 3; button++)
        {
            if (Input.GetMouseButtonDown(button))
                return true;
        }
        foreach (var key in AllKeys)
        {
            if (Input.GetKeyDown(key))
                return true;
        }
        return false;
    }

    /// <summary>A make-full offer lasts 120 s from its button's showing.</summary>
    [MethodImpl(AheadCompiled.InCaller)]
    private void TickMakeFullOffer(float dt)
    {
        if (!isBeginMakeFull)
        {
            MakeFullDownTime = 120f;
            return;
        }
        MakeFullDownTime -= dt;
        if (MakeFullDownTime > 0f)
            return;
        if (IsAlive(beginMakeFull_btn))
            beginMakeFull_btn!.GameObject.SetActive(false);
        beginMakeFull_btn = null;
        isBeginMakeFull = false;
        MakeFullDownTime = 120f;
    }

    [MethodImpl(AheadCompiled.InCaller)]
    private void TickInterstitial(float dt)
    {
        if (InterAds != InterstitalAds.downTime)
            return;
        CurInterstitialAdsDownTime += dt;
        if (CurInterstitialAdsDownTime >= AppConst_Data.DataArray.PlayInterstitialAdsTime)
            InterAds = InterstitalAds.prepare;
    }

    /// <summary>After an ad (or when the idle screen is made) the interstitial countdown starts over.</summary>
    public void PlayAdsOver()
    {
        CurInterstitialAdsDownTime = 0f;
        InterAds = InterstitalAds.downTime;
    }

    /// <summary>Once a new day's black market is up, the home screen's mall button gets its marker.</summary>
    [MethodImpl(AheadCompiled.InCaller)]
    private void TickIllicitMarketTip()
    {
        if (illicitMarketTips)
            return;
        illicitMarket ??= PlayerDataMgr.GetIllicitMarket();
        if (illicitMarket is null || PlayerDataMgr.g_playerData.chapterDic?.ContainsKey(2) != true)
            return;
        nowTime = TimeHelp.GetNowTime();
        var refresh = illicitMarket.refTime;
        if (refresh.Day >= nowTime.Day && refresh.Month >= nowTime.Month && refresh.Year >= nowTime.Year)
            return;
        ScreenNotices.IllicitMarketRenewed.Invoke();
        illicitMarketTips = true;
    }

    public void SetIllicitMarketBool() => illicitMarketTips = false;

    /// <summary>At a chapter load or a campaign start: counts down while any campaign of the chapter still runs.</summary>
    public void CheckActivityTimeDowm()
    {
        if (isTimeDowning)
        {
            Log.Info("播放闪电动画");
            PlayLightningAnim.Invoke(true);
            return;
        }
        for (var id = 1; id <= 4; id++)
        {
            if (PlayerDataMgr.GetSchoolActivityCountDown(id, -1) > 0)
            {
                isTimeDowning = true;
                PlayLightningAnim.Invoke(true);
                return;
            }
        }
        PlayLightningAnim.Invoke(false);
    }

    /// <summary>
    /// One tick a second: every running campaign loses a second and the highest running one is the
    /// current one; when the last ends, the spawner gets the plain admission interval back.
    /// </summary>
    [MethodImpl(AheadCompiled.InCaller)]
    public void ChecActivityTimeDown()
    {
        if (!isTimeDowning)
            return;
        activityTime += Time.DeltaTime;
        if (activityTime < 1f)
            return;
        if (BroadCast is not null) BroadCast.SetActive(false);
        if (Lightning is not null) Lightning.SetActive(false);
        var chapter = PlayerDataMgr.GetGameChaperId();
        datingjiqi?.SetActive(chapter is 1 or 2);
        var anyLeft = false;
        for (var id = 1; id <= 4; id++)
        {
            var left = PlayerDataMgr.GetSchoolActivityCountDown(id, -1);
            if (left >= 1)
            {
                CurrentActivituId = id;
                PlayerDataMgr.SetSchoolActivityCountDown(id, left - 1, -1);
                anyLeft |= left - 1 > 0;
            }
        }
        if (anyLeft)
        {
            activityTime = 0f;
            return;
        }
        Log.Info("##倒计时结束++：" + CurrentActivituId.ToString(CultureInfo.InvariantCulture));
        CurrentActivituId = 0;
        AIGenerator.Instance?.SetAiGeneraTime((float)GetStudentConmeInterval());
        isTimeDowning = false;
        PlayLightningAnim.Invoke(false);
    }

    /// <summary>The broadcast prop shows while the player can afford the next grade or a campaign.</summary>
    public void PlayBroadCastAnim()
    {
        if (isTimeDowning)
            return;
        var grade = PlayerDataMgr.GetSchoolConceptGrade(-1);
        var row = InstituteOfPhilosophy_DataBase.GetPropertyByID(grade, -1);
        if (row is null)
            return;
        var gold = PlayerDataMgr.GetGold(-1);
        var affordable = row.NeedGold <= gold;
        System.Numerics.BigInteger? perMinute = null;
        for (var id = 1; id <= 4; id++)
        {
            var campaign = CampaignActivity_DataBase.GetPropertyByID(id, -1);
            if (campaign is null)
                return;
            if (grade < 20 && (perMinute ??= PlayerDataMgr.CalculatingTuitionBenefits()) * campaign.Cost <= gold)
                affordable = true;
        }
        if (BroadCast is null)
            return;
        BroadCast.SetActive(affordable);
        datingjiqi?.SetActive(false);
    }

    /// <summary>The daily make-full refill, once per day from the reset hour on.</summary>
    public static void ComputeMakeFullTime()
    {
        var data = PlayerDataMgr.g_playerData;
        if (data is null)
            return;
        NowTime = TimeHelp.GetNowTime();
        var last = data.makeFullTime;
        var resetHour = AppConst_Data.DataArray.LotteryResetTime;
        if (last.Year >= NowTime.Year && last.Month >= NowTime.Month && last.Day >= NowTime.Day && last.Hour >= resetHour)
            return;
        if (NowTime.Hour < resetHour)
            return;
        data.makeFullTime = NowTime;
        data.makeFullCount = AppConst_Data.DataArray.MakeFullMaxCount;
    }
}
