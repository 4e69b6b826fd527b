using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Activities;

/// <summary>The empty argument of the college visit's screen.</summary>
public partial class SpecialEvent_Type3_PanelData : UIDataBase
{
}

/// <summary>
/// The college visit: a contest judged by school stars. The screen shows the stars' range, the school's stars, the
/// gold at stake and the entry fee; paying the fee starts the settling, declining keeps the event waiting. While
/// the gold is short of the fee only a greyed join shows, and it follows the gold while the screen is up.
/// </summary>
public partial class SpecialEvent_Type3_Panel : SpecialEventPanel
{
    public SpecialEvent_Type3_PanelData? mPanelData;

    protected override void HideSelf() => UIMgr.HideUI<SpecialEvent_Type3_Panel>();

    private static int Stars => PlayerDataMgr.GetSchoolStar(-1);

    public override void OnInit()
    {
        base.OnInit();
        Chose2_btn?.onClick.AddListener(BeginDispose);
        Chose1_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("upgradebtn");
            HideSelf();
        });
        Chose1_Text.Set(LanguageMgr.GetTranstion(52, 9));
        Chose2_Text.Set(LanguageMgr.GetTranstion(52, 10));
        Chose2Gray_Text.Set(LanguageMgr.GetTranstion(52, 10));
        Item1Hand_Text.Set(LanguageMgr.GetTranstion(52, 16));
        Item2Hand_Text.Set(LanguageMgr.GetTranstion(52, 17));
        Item3Hand_Text.Set(LanguageMgr.GetTranstion(52, 15));
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as SpecialEvent_Type3_PanelData;
        base.OnShow(uiDataBase);
        OnShowText();
        HideBtn();
        JudgeGoldIsSufficient();
        GlobeFunction.GameGoldChangeEvent.AddListener(HandleGoldChange_Event3);
    }

    public override void OnHide()
    {
        GlobeFunction.GameGoldChangeEvent.RemoveListener(HandleGoldChange_Event3);
        base.OnHide();
    }

    public void OnShowText() => Item2Prower_Text.Set(GlobeFunction.Instance.NumberExtension(Stars));

    public void HideBtn()
    {
        var settling = eventSave is { eventState: EventState.ES_SettlementIng };
        Chose1_btn?.GameObject.SetActive(!settling);
        Chose2_btn?.GameObject.SetActive(!settling);
    }

    public override void InitText()
    {
        base.InitText();
        if (eventSave is not { } save || eventType3 is not { } row) return;
        var s = Stars;
        var globe = GlobeFunction.Instance;
        if (save.NeedStarLowe < 0) save.NeedStarLowe = Math.Max(0, s + Draw(row.NeedStarLowe));
        Item1LeftCount_Text.Set(globe.NumberExtension(save.NeedStarLowe));
        if (save.NeedStarUpper < 0) save.NeedStarUpper = s + Draw(row.NeedStarUpper);
        Item1RightCount_Text.Set(globe.NumberExtension(save.NeedStarUpper));
        if (save.RewardRand_new < 0)
        {
            var r = row.RewardGold.Length > 1 ? GameRandom.Shared.Range(row.RewardGold[0], row.RewardGold[1]) : 0f;
            save.RewardRand_new = GlobeFunction.Multiplication(ComputeLenTuitionFree(), RewardFactor(s, save.NeedStarLowe, save.NeedStarUpper, r));
        }
        RewardCount_Text.Set(globe.NumberExtension(save.RewardRand_new));
        if (save.joinFree_new < 0) save.joinFree_new = GlobeFunction.Multiplication(ComputeLenTuitionFree(), row.SignUpFree);
        var fee = globe.NumberExtension(save.joinFree_new);
        Chose2GoldCount_Text.Set(fee);
        Chose2GrayGoldCount_Text.Set(fee);
        JudgeGoldIsSufficient();
    }

    /// <summary>
    /// The reward's factor of r: the full r only for stars a whole range above the upper bound, 0.3 of it below
    /// that; equal bounds give r.
    /// </summary>
    public static float RewardFactor(int stars, int lower, int upper, float r)
    {
        if (lower == upper) return r;
        var q = (stars - upper) / (upper - lower);
        return q < 0 ? 0.3f * r : (0.3f + 0.7f * Math.Min(q, 1)) * r;
    }

    private static int Draw(int[] range) => range.Length > 1 ? GameRandom.Shared.Range(range[0], range[1]) : 0;

    public void JudgeGoldIsSufficient()
    {
        if (eventSave is not { } save) return;
        if (save.eventState != EventState.ES_Start)
        {
            DownTimeDesc_text.Set(LanguageMgr.GetTranstion(73, 10));
            DownTime_obj?.SetActive(true);
            Chose2_btn?.GameObject.SetActive(false);
            Chose2Gray_btn?.GameObject.SetActive(false);
            return;
        }
        DownTime_obj?.SetActive(false);
        var enough = save.joinFree_new <= PlayerDataMgr.GetGold(-1);
        Chose2_btn?.GameObject.SetActive(enough);
        Chose2Gray_btn?.GameObject.SetActive(!enough);
    }

    public void HandleGoldChange_Event3(string message, BigInteger gold) => JudgeGoldIsSufficient();

    /// <summary>Join: the fee is paid through the store's check, then the visit settles.</summary>
    public void BeginDispose()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (eventSave is not { } save) return;
        if (save.joinFree_new < 0 || !PlayerDataMgr.TrySpendGold(save.joinFree_new))
        {
            Log.Info("金币不够");
            return;
        }
        SpecialEventMgr.Instance.BeginDispose(false);
        HideSelf();
        HideBtn();
    }

    protected override void Update()
    {
        if (eventSave is not { } save || save.eventState == EventState.ES_Start) return;
        var t = save.DisposeDownTime;
        if (t > 0)
        {
            DownTime_text.Set(SettlingText(t));
            return;
        }
        DownTime_text.Set("00:00");
        SpecialEventMgr.Instance.OpenUIPanel();
        HideSelf();
    }
}
