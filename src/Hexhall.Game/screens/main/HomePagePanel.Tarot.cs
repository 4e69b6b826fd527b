using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

// The tarot button: the home screen creates the tarot record once classroom 4 of chapter 1 is open, and
// counts the cooldown between plays down once a second while it is shown.
public partial class HomePagePanel
{
    public Button? TarotBtn;
    public GameObject? TarotTip;
    public GameObject? TarotTimeBG;
    public Text? TarotTimes;
    public Text? TarotCD;
    /// <summary>The button's card: "idle" while a play is possible, "close" during the cooldown.</summary>
    public SkeletonGraphic? TarotSpine;

    public void InitTarot()
    {
        if (PlayerDataMgr.g_playerData is not { } save) return;
        if (save.g_tarotData is null)
        {
            if (!PlayerDataMgr.IsClassRoomOpened(4, 1, -1))
            {
                TarotBtn?.GameObject.SetActive(false);
                return;
            }
            save.g_tarotData = new TarotData();
            TarotBtn?.GameObject.SetActive(true);
        }
        InitTarotBtn();
    }

    /// <summary>
    /// Classroom 4 of chapter 1 has opened: the tarot record comes with a full day of plays, and the home
    /// screen, when it is there, shows its button at once.
    /// </summary>
    public static void UnlockTarot()
    {
        if (PlayerDataMgr.g_playerData is not { g_tarotData: null } save) return;
        save.g_tarotData = new TarotData();
        if (UIMgr.GetUI<HomePagePanel>() is not { } home) return;
        home.TarotBtn?.GameObject.SetActive(true);
        home.InitTarotBtn();
    }

    public void InitTarotBtn()
    {
        if (PlayerDataMgr.g_playerData?.g_tarotData is not { } tarot) return;
        tarot.InitTarot();
        ShowTarotState(tarot);
        TarotBtn?.GameObject.SetActive(PlayerDataMgr.GetGameChaperId() <= MiniGameLastChapter);
    }

    /// <summary>After a play: the plays left and, when a cooldown began, its countdown.</summary>
    public void UpdateTarotBtn()
    {
        if (PlayerDataMgr.g_playerData?.g_tarotData is not { } tarot) return;
        ShowTarotState(tarot);
    }

    private void ShowTarotState(TarotData tarot)
    {
        TarotTimes.Set(tarot.m_leftTimes.ToString(CultureInfo.InvariantCulture));
        var cooling = tarot.m_cdTime > 0;
        TarotTimeBG?.SetActive(cooling);
        TarotTip?.SetActive(!cooling);
        if (cooling && !IsInvoking(UpdateTarotCD)) InvokeRepeating(UpdateTarotCD, 0f, 1f);
        PlayTarotCard(cooling ? "close" : "idle");
    }

    private void PlayTarotCard(string animation) => TarotSpine?.AnimationState?.SetAnimation(0, animation, true);

    /// <summary>One second of the cooldown; at its end the button is ready, and a day's last play refills the plays.</summary>
    public void UpdateTarotCD()
    {
        if (PlayerDataMgr.g_playerData?.g_tarotData is not { } tarot)
        {
            CancelInvoke(UpdateTarotCD);
            return;
        }
        tarot.m_cdTime--;
        TarotCD.Set(TimeHelp.GetTimeText2(tarot.m_cdTime));
        if (tarot.m_cdTime > 0) return;
        CancelInvoke(UpdateTarotCD);
        TarotTimeBG?.SetActive(false);
        TarotTip?.SetActive(true);
        PlayTarotCard("idle");
        // Only the wait until midnight ends with no run left. A countdown that outlived its cool-down (the
        // cool-down was recounted on coming back from the background) may tick once more after the day's last run
        // has started; that run's start is not the end of the wait.
        if (tarot.m_leftTimes != 0 || tarot.m_startTarot) return;
        tarot.ResetTarotTimes();
        TarotTimes.Set(tarot.m_leftTimes.ToString(CultureInfo.InvariantCulture));
    }

    private void ClickTarotBtn()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        UIMgr.ShowPanel<TarotPanel>(null, 0f, []);
    }
}
