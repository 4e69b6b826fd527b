/*
 * Runs the tarot screen, whose start view, card view, give-up box and result box are all driven by
 * the run kept in the player's record. OnInit wires the buttons and loads the reward tables;
 * OnShow then picks the view from the record: cool-down, run in progress or start button. StartRun
 * leads to the card view, where ClickCard locks input through m_clickEnable until the reveal has
 * turned the cards back. A lost pick or a finished run opens the result box, from which a retry
 * returns to the cards. Payouts and leaving all go through EndRun.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Services;

namespace Hexhall.Screens.Main;

/// <summary>The empty argument of the tarot screen.</summary>
public partial class TarotPanelData : UIDataBase
{
}

/// <summary>
/// The daily tarot: a run climbs the steps of the step table; at each the player picks one of four cards, and a win
/// banks a reward while a loss offers a sure retry or leaving empty-handed. After a win the player may give up with
/// half the bank; a won last step pays the bank, or twice it through the ad gateway. The record keeps the run, so
/// closing and opening the screen carries on where it was.
/// </summary>
public partial class TarotPanel : UIBase
{
    public const int Cards = TarotDraw.Cards;

    /// <summary>
    /// Arrays sized by Cards follow one of two orders. Those for cards (m_cardId, m_rewardCard,
    /// cardSpine, card_btn) use the card's index, while m_rewardObj and effectSpine use the
    /// reward's position in m_rewardId.
    /// </summary>
    public int[] m_rewardId = new int[Cards];
    public int[] m_wight = new int[Cards];
    /// <summary>
    /// The reward id each card holds in the current deal; a value below 1 means the card is empty,
    /// which selects the fail animations.
    /// </summary>
    public int[] m_cardId = new int[Cards];
    public List<int> m_idList = new();
    public int m_selectIndex;
    /// <summary>
    /// False from a pick until a card is face down again; cards, close and give-up ignore taps
    /// meanwhile.
    /// </summary>
    public bool m_clickEnable = true;
    /// <summary>
    /// The outcome of the last pick, held only by the panel and not by the record.
    /// </summary>
    public bool m_isWin;
    /// <summary>
    /// Set once the last step's reward is banked, so that the turn back opens the result box even
    /// though the pick was won.
    /// </summary>
    public bool m_tarotOver;
    /// <summary>
    /// Counts the unpicked cards that have shown their reward. The turn back is scheduled at 2
    /// after a win or 3 after a loss, so a count left over from an earlier reveal would upset the
    /// timing.
    /// </summary>
    public int m_cardEffectIndex;
    public List<(int Id, BigInteger Amount)> m_rewardList2 = new();
    public UIEffType[] m_uIEffTypes = [];
    public string[] m_rewardStr = [];
    public Text[] m_shuffleRewardText = new Text[Cards];
    public Text[] m_resultRewardText = new Text[Cards];
    public TarotRewardNode[] m_rewardCard = new TarotRewardNode[Cards];
    public TarotRewardNode[] m_rewardList = new TarotRewardNode[Cards];
    public Transform[] m_rewardObj = new Transform[Cards];
    public SkeletonGraphic[] cardSpine = new SkeletonGraphic[Cards];
    public SkeletonGraphic[] effectSpine = new SkeletonGraphic[Cards];
    public SkeletonGraphic? rewardSpine;
    public SpineHelp_UIAnim? rewardSpineHelp;
    public Image? rewardPicture;

    public GameObject? start_obj;
    public Text? start_title;
    public Text? start_des_text;
    public Text? start_tip_text;
    public Button? start_btn;
    public Text? start_btn_text;
    public Text? left_time_text;
    public Button? wait_btn;
    public Text? wait_btn_text;
    public Text? wait_time_text;
    public GameObject? shuffle_obj;
    public Text? shuffle_title_text;
    public Text? rate_text;
    public Text? shuffle_reward_text;
    public Text? shuffle_reward_index;
    public Button[] card_btn = new Button[Cards];
    public Button? giveup_btn;
    public Text? giveup_btn_text;
    public GameObject? giveup_obj;
    public Text? giveup_title_text;
    public Text? giveup_reward_text;
    public Text? giveup_des_text;
    public Button? close_giveup_btn;
    public Button? con_btn;
    public Text? con_text;
    public Button? giveup_btn2;
    public Text? giveup_text2;
    public GameObject? result_obj;
    public Text? result_title;
    public Text? result_tip;
    public Text? result_des;
    public Text? result_des2;
    public SkeletonGraphic? winSpine;
    public SkeletonGraphic? loseSpine;
    public Button? ad_btn;
    public Text? ad_btn_text;
    public GameObject? ad_icon;
    public Button? diamond_btn;
    public Text? diamond_btn_text;
    public Text? diamond_price_text;
    public Button? double_btn;
    public Text? double_btn_text;
    public GameObject? double_ad_icon;
    public Button? receive_btn;
    public Text? receive_btn_text;
    public Button? close_btn;
    public Button? close_btn2;

    /// <summary>
    /// Looked up afresh at each use, so handlers wired once still act on the current player data.
    /// Null when there is no player data or tarot record, which callers must handle.
    /// </summary>
    private static TarotData? Record => PlayerDataMgr.g_playerData?.g_tarotData;

    public override void OnInit()
    {
        start_btn?.onClick.AddListener(StartRun);
        for (var i = 0; i < card_btn.Length; i++)
        {
            // The lambda needs its own copy: a for loop's variable is shared, so without it every
            // button would report the index after the last card.
            var card = i;
            card_btn[i]?.onClick.AddListener(() => ClickCard(card));
        }
        foreach (var close in new[] { close_btn, close_btn2 })
            close?.onClick.AddListener(() =>
            {
                // Closing waits for the reveal to end; OnHide would otherwise cancel the pending
                // turn back.
                if (!m_clickEnable) return;
                MusicMgr.Instance.PlayMusicEff("return");
                UIMgr.HideUI<TarotPanel>();
            });
        giveup_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            if (!m_clickEnable) return;
            giveup_obj.Show(true);
            InitGiveUpNode();
        });
        foreach (var back in new[] { close_giveup_btn, con_btn })
            back?.onClick.AddListener(() => { MusicMgr.Instance.PlayMusicEff("click"); giveup_obj.Show(false); });
        giveup_btn2?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            EndRun(t => t.Payout(TarotData.GiveUpRate), "exit");
        });
        ad_btn?.onClick.AddListener(ClickAdBtn);
        ad_btn?.AddADJustADButtonShow(E_AdsNameEnum.ads_tarotReset);
        diamond_btn?.onClick.AddListener(() =>
        {
            // A missing record and a refused payment both end here, leaving the result box open
            // with its choices unchanged.
            if (Record?.TryRetryByStone() != true) return;
            Retried();
        });
        double_btn?.AddADJustADButtonShow(E_AdsNameEnum.ads_tarotDoubleReward);
        double_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            // The doubled payout sits inside the callback, so pressing the button alone neither
            // pays nor ends the run.
            PlayAdMgr.Instance.PlayAd(() => EndRun(t => t.Payout(TarotData.DoubleRate), "true"), null, E_AdsNameEnum.ads_tarotDoubleReward);
        });
        receive_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("click");
            // One button serves both results. A win, or a record with m_refreshEnable set, takes
            // the plain payout; otherwise the player leaves through Leave and the result is
            // reported as "false".
            if (m_isWin || Record?.m_refreshEnable == true) EndRun(t => t.Payout(null), "true");
            else EndRun(t => t.Leave(), "false");
        });
        InitText();
        // Both tables are loaded once and handed together to TarotDraw.Pick at each pick, so their
        // entries must stay in step.
        m_rewardId = TarotDraw.RewardIds();
        m_wight = TarotDraw.CumulativeWeights();
    }

    /// <summary>
    /// Sets only the texts that stay the same for the whole life of the screen; the step, chance,
    /// bank and result texts are set when their view opens.
    /// </summary>
    private void InitText()
    {
        start_title.Set(LanguageMgr.GetTranstion(118, 7));
        start_des_text.Set(LanguageMgr.GetTranstion(118, 2));
        start_tip_text.Set(LanguageMgr.GetTranstion(118, 3));
        start_btn_text.Set(LanguageMgr.GetTranstion(118, 4));
        wait_btn_text.Set(LanguageMgr.GetTranstion(118, 5));
        shuffle_title_text.Set(LanguageMgr.GetTranstion(118, 1));
        shuffle_reward_text.Set(LanguageMgr.GetTranstion(118, 9));
        giveup_btn_text.Set(LanguageMgr.GetTranstion(118, 11));
        giveup_title_text.Set(LanguageMgr.GetTranstion(118, 12));
        giveup_reward_text.Set(LanguageMgr.GetTranstion(118, 9));
        giveup_text2.Set(LanguageMgr.GetTranstion(118, 11));
        con_text.Set(LanguageMgr.GetTranstion(118, 16));
        giveup_des_text.Set(LanguageMgr.GetTranstion(118, 13));
        result_des.Set(LanguageMgr.GetTranstion(118, 21));
        ad_btn_text.Set(LanguageMgr.GetTranstion(118, 23));
        double_btn_text.Set(LanguageMgr.GetTranstion(118, 18));
        diamond_price_text.Set(AppConst_Data.DataArray.TarotResetPrice.ToString(CultureInfo.InvariantCulture));
        diamond_btn_text.Set(LanguageMgr.GetTranstion(118, 23));
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (Record is not { } tarot) return;
        start_obj.Show(true);
        shuffle_obj.Show(false);
        result_obj.Show(false);
        giveup_obj.Show(false);
        rewardSpine.Show(false);
        // Stops a countdown left from an earlier show before a new one may be started below.
        CancelInvoke(UpdateWaitTime);
        // The cool-down is tested first, so it wins over a run in progress; the start button is
        // left for when neither applies.
        if (tarot.m_cdTime > 0)
        {
            start_btn.Show(false);
            wait_btn.Show(true);
            // The zero delay fills the time text at once instead of after the first second.
            // UpdateWaitTime stops the repetition itself.
            InvokeRepeating(UpdateWaitTime, 0f, 1f);
        }
        else if (tarot.m_startTarot)
        {
            // The run in progress: its cards take the start view's place.
            start_obj.Show(false);
            shuffle_obj.Show(true);
            InitShuffleNode();
        }
        else ShowStartButton(tarot);
        ad_icon.Show(false);
        double_ad_icon.Show(false);
        // Needed because hiding the screen during a reveal cancels TurnCardNormal, the step that
        // leads to picks being allowed again.
        m_clickEnable = true;
        m_tarotOver = false;
        // A finished run that was not collected before closing gets its win box back, over
        // whichever view was chosen above.
        if (tarot.IsComplete) InitResultNode(true);
    }

    /// <summary>
    /// Only swaps the buttons and writes the count; whether a run may begin is decided by CanStart
    /// when the button is pressed.
    /// </summary>
    private void ShowStartButton(TarotData tarot)
    {
        start_btn.Show(true);
        wait_btn.Show(false);
        left_time_text.Set(RunsLabel(tarot.m_leftTimes));
    }

    /// <summary>The runs left out of the day's runs.</summary>
    public static string RunsLabel(int left) => string.Format(CultureInfo.InvariantCulture, "({0}/{1})", left, TarotData.RunsADay);

    /// <summary>The step under way out of the run's steps.</summary>
    public static string StepLabel(int step) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", step, TarotData.StepCount);

    /// <summary>
    /// Stops the work that would otherwise go on behind a hidden screen: the countdown, the delayed
    /// turn back, the card animations and the reward's flight.
    /// </summary>
    public override void OnHide()
    {
        CancelInvoke(UpdateWaitTime);
        CancelInvoke(TurnCardNormal);
        foreach (var card in cardSpine) card?.AnimationState?.ClearTracks();
        if (rewardSpine is not null) Tweens.Kill(rewardSpine.Transform, false);
    }

    /// <summary>The cool-down left, as the home screen counts it; at its end the run can start.</summary>
    public void UpdateWaitTime()
    {
        if (Record is not { } tarot) return;
        wait_time_text.Set(TimeHelp.GetTimeText2(tarot.m_cdTime));
        // Checked after the text is set, so the last tick still writes the finished time before
        // the start button takes over.
        if (tarot.m_cdTime > 0) return;
        CancelInvoke(UpdateWaitTime);
        ShowStartButton(tarot);
    }

    /// <summary>The start button: a run of the day begins at its first step.</summary>
    public void StartRun()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        // The check is repeated at the press, as the button can be visible while the record does
        // not allow a run.
        if (Record is not { } tarot || !tarot.CanStart) return;
        start_obj.Show(false);
        shuffle_obj.Show(true);
        // Must come before InitShuffleNode, which reads the bank, step and chance of the new run
        // from the record.
        tarot.StartRun();
        InitShuffleNode();
        m_cardEffectIndex = 0;
    }

    /// <summary>The card view: the bank, the cards face down, the step and its chance.</summary>
    public void InitShuffleNode()
    {
        if (Record is not { } tarot) return;
        ShowBank(m_shuffleRewardText);
        for (var i = 0; i < cardSpine.Length; i++)
        {
            var state = cardSpine[i]?.AnimationState;
            if (state is null) continue;
            // Card i plays on track i here and throughout the reveal, so the tracks must match for
            // one animation to replace another. The short mix to an empty animation clears the old
            // pose, and the looping idle is queued behind it.
            state.SetEmptyAnimation(i, 0.05f);
            state.AddAnimation(i, "idle", true, 0f);
            m_rewardCard[i]?.GameObject.SetActive(false);
        }
        shuffle_reward_index.Set(StepLabel(tarot.m_tarotIndex));
        ShowRate(tarot.m_tarotRate);
    }

    /// <summary>
    /// Takes the rate as an argument because a retry shows TarotData.RetryRate instead of the
    /// step's own chance.
    /// </summary>
    private void ShowRate(int rate) => rate_text.Set(string.Format(CultureInfo.InvariantCulture, LanguageMgr.GetTranstion(118, 8), rate));

    /// <summary>The four bank texts: gold as an amount of the revenue, the others as counts.</summary>
    private static void ShowBank(Text[] texts)
    {
        for (var i = 0; i < texts.Length; i++) texts[i].Set(BankText(i));
    }

    /// <summary>
    /// Gold, at position 0, is banked as a multiple of total revenue: a stored 3 with a revenue of
    /// 1000 shows 3000 in short form, and the text follows the revenue at the time it is drawn.
    /// Other positions show the stored number. A missing bank or a position past its end gives an
    /// empty text.
    /// </summary>
    private static string BankText(int position)
    {
        if (Record?.m_rewardNum is not { } bank || position >= bank.Count) return "";
        var num = bank[position].m_num;
        return position == 0
            ? GlobeFunction.Instance.NumberExtension(PlayerDataMgr.GetTotalRevenue() * num)
            : num.ToString(CultureInfo.InvariantCulture);
    }

    public void InitGiveUpNode()
    {
        for (var i = 0; i < m_rewardList.Length; i++) m_rewardList[i]?.InitNode(i);
    }

    /// <summary>The result box: the run won (collect or double) or the pick lost (retry or leave).</summary>
    public void InitResultNode(bool isWin)
    {
        result_obj.Show(true);
        winSpine.Show(isWin);
        loseSpine.Show(!isWin);
        var spine = isWin ? winSpine : loseSpine;
        var state = spine?.AnimationState;
        // Drops the looping idle of an earlier result, so the opening animation starts from a
        // clean state.
        state?.ClearTracks();
        state?.SetAnimation(0, isWin ? "victory" : "fail", false);
        // The positive delay starts the idle loop 1.3 seconds after the result animation begins.
        state?.AddAnimation(0, isWin ? "victory_idle" : "fail_idle", true, 1.3f);
        var tarot = Record;
        if (isWin)
        {
            MusicMgr.Instance.PlayMusicEff("zp_successful");
            ad_btn.Show(false);
            diamond_btn.Show(false);
            double_btn.Show(true);
            result_title.Set("<color=#ffea00>" + LanguageMgr.GetTranstion(118, 17) + "</color>");
            result_tip.Set(LanguageMgr.GetTranstion(118, 25));
            receive_btn_text.Set(LanguageMgr.GetTranstion(118, 19));
            result_des2.Show(false);
        }
        else
        {
            MusicMgr.Instance.PlayMusicEff("zp_lose");
            result_des2.Show(true);
            result_des2.Set(LanguageMgr.GetTranstion(118, 22));
            double_btn.Show(false);
            // Exactly one retry button is shown: the ad one while the count is below AdRetries,
            // the stone one from then on. With a limit of 2, counts 0 and 1 offer the ad and count
            // 2 the stones; no record counts as 0.
            var byAd = (tarot?.m_resetCount ?? 0) < TarotData.AdRetries;
            ad_btn.Show(byAd);
            diamond_btn.Show(!byAd);
            result_title.Set("<color=#fe3c3c>" + LanguageMgr.GetTranstion(118, 20) + "</color>");
            result_tip.Set(LanguageMgr.GetTranstion(118, 26));
            receive_btn_text.Set(LanguageMgr.GetTranstion(118, 24));
        }
        ShowBank(m_resultRewardText);
    }

    /// <summary>The retry through the ad gateway: back to the cards with a sure win.</summary>
    public void ClickAdBtn() => PlayAdMgr.Instance.PlayAd(() =>
    {
        // The record takes the retry before the view changes, so the next pick already draws with
        // the record's new rate.
        Record?.RetryByAd();
        Retried();
    }, null, E_AdsNameEnum.ads_tarotReset);

    private void Retried()
    {
        // Hiding the box is what lets the player pick again, since ClickCard refuses taps while it
        // is active.
        result_obj.Show(false);
        ShowRate(TarotData.RetryRate);
    }

    /// <summary>
    /// Ends the run from a box: the screen closes, the record pays (or not) and starts the cool-down, what was paid
    /// flies in, and the home button shows the cool-down.
    /// </summary>
    private void EndRun(Func<TarotData, List<(int, BigInteger)>> end, string result)
    {
        UIMgr.HideUI<TarotPanel>();
        // The delegate both settles the record and returns what was paid as id and amount pairs.
        // It runs before UpdateTarotBtn so the home button reads the settled state.
        if (Record is { } tarot) m_rewardList2 = end(tarot);
        // FlyIn gives null for ids outside 1 to 4 and OfType drops those, so payments of ids 1 and
        // 9 yield one effect. Such an entry stays in m_rewardList2.
        var gains = m_rewardList2.Select(p => FlyIn(p.Id, p.Amount)).OfType<(UIEffType, string)>().ToList();
        m_uIEffTypes = gains.Select(g => g.Item1).ToArray();
        m_rewardStr = gains.Select(g => g.Item2).ToArray();
        // Skipped when nothing was paid in a form that can fly in, such as after leaving
        // empty-handed.
        if (gains.Count > 0) EffectMgr.Instance.PlayGoldUIEffs(gains);
        UIMgr.GetUI<HomePagePanel>()?.UpdateTarotBtn();
        TAEventDataHandle.EventTarot(result);
    }

    /// <summary>A paid reward's fly-in: gold in short units, the others as their count.</summary>
    private static (UIEffType, string)? FlyIn(int id, BigInteger amount) => id switch
    {
        1 => (UIEffType.Ui_Gold, GlobeFunction.Instance.NumberExtension(amount)),
        2 => (UIEffType.Ui_Jewel, amount.ToString(CultureInfo.InvariantCulture)),
        3 => (UIEffType.Ui_Water, amount.ToString(CultureInfo.InvariantCulture)),
        4 => (UIEffType.Ui_MagicFruit, amount.ToString(CultureInfo.InvariantCulture)),
        _ => null,
    };
}
