/*
 * Runs the promotion station screen from opening to close. OnInit wires the buttons and fixed
 * texts, and OnShow takes the station id from the panel data and hands it to InItStart, which
 * finds the station's level and record and picks the primary or intermediate layout. The same
 * record then goes to the layout's own part and to advance_Upgrade, which sells the upgrades. On
 * closing, the old and new levels kept by advance_Upgrade decide whether an upgrade effect plays.
 */
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>
/// The screen of one promotion station: the magicians it can promote into with their chances, the list of every
/// chance, and the station's three upgrades. Closing it plays the station's upgrade when its capacity grew.
/// </summary>
public partial class AdvancePanel : RoomScreen
{
    public AdvanceLevel CurLevel;
    public PromoteSave? advancedSave;
    public AdvancePanelData? mPanelData;

    private static string T(int row, int column) => LanguageMgr.GetTranstion(row, column);

    public override void OnInit()
    {
        CloseBtn_Btn?.onClick.AddListener(Close);
        Prob1_btn?.onClick.AddListener(OpenProbList);
        Prob2_btn?.onClick.AddListener(OpenProbList);
        Success_Text.Set(T(17, 4));
        Name2_Text.Set(T(17, 6));
        Name3_Text.Set(T(17, 7));
        Desc2_Text.Set(T(17, 9));
        Desc3_Text.Set(T(17, 10));
        foreach (var label in new[] { GreenUnLock1_Text, GreenUnLock2_Text, GreenUnLock3_Text, GrayUnLock1_Text, GrayUnLock2_Text, GrayUnLock3_Text })
            label.Set(T(1, 3));
        Using_text.Set(T(17, 11));
        magicianProbPanel?.GameObject.SetActive(false);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        // Data of another type, or none, leaves mPanelData as it was, so the station shown last is
        // used again; with no earlier data the id falls to 0.
        if (uiDataBase is AdvancePanelData data) mPanelData = data;
        // Read at each showing, not in OnInit, so a screen that is kept follows the current
        // chapter: from chapter 3 on, the first upgrade has another name and description.
        var later = PlayerDataMgr.GetGameChaperId() >= 3;
        Desc1_Text.Set(later ? T(17, 15) : T(17, 8));
        Name1_Text.Set(later ? T(17, 14) : T(17, 5));
        InItStart(mPanelData?._promoteID ?? 0);
    }

    public void InItStart(int advanceId)
    {
        // Station ids count from 1 and table rows from 0, so station 1 reads row 0. A missing row
        // gives level value 0.
        CurLevel = (AdvanceLevel)(Advancer_DataBase.GetPropertyByIndex(advanceId - 1, -1)?.level ?? 0);
        advancedSave = PlayerDataMgr.GetPromoteData(advanceId, -1, 0);
        // The screen opens only from a station that has its record.
        if (advancedSave is null) return;
        switch (CurLevel)
        {
            case AdvanceLevel.AL_Intermediate: Intermediate(); break;
            case AdvanceLevel.AL_Primary: PrimaryInit(); break;
        }
        advance_Upgrade?.OnStart(advancedSave);
    }

    public void PrimaryInit()
    {
        Title_Text.Set(T(17, 1));
        Prob2_btn?.GameObject.SetActive(false);
        MideRank_Text.Set(T(17, 2));
        Primary_obj?.SetActive(true);
        Intermediate_obj?.SetActive(false);
        if (advancedSave is not null) primaryInit_Ad?.OnStart(advancedSave);
    }

    /// <summary>
    /// Sets the same objects as PrimaryInit, each the opposite way, so a screen reused for a
    /// station of the other level keeps nothing of the old layout.
    /// </summary>
    public void Intermediate()
    {
        Title_Text.Set(T(17, 16));
        Prob2_btn?.GameObject.SetActive(true);
        MideRank_Text.Set(PlayerDataMgr.GetGameChaperId() == 3 ? T(17, 17) : T(17, 3));
        Primary_obj?.SetActive(false);
        Intermediate_obj?.SetActive(true);
        if (advancedSave is not null) intermediate_Ad?.OnStart(advancedSave);
    }

    private void OpenProbList()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        magicianProbPanel?.GameObject.SetActive(true);
        magicianProbPanel?.OnStart();
    }

    /// <summary>A grown capacity plays the station's upgrade on the next frame; otherwise the pending effects are dropped.</summary>
    private void Close()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        // Both levels start equal and each recruit purchase adds one to newLevel: opened at 3 with
        // two bought gives 5 > 3, and the effect plays. Fee and time purchases leave them equal.
        if (advance_Upgrade?.upgradeEff is { } eff && eff.newLevel > eff.oldLevel) EffectMgr.Instance.PromoteUpgradeEff();
        else EffectMgr.Instance.ClearUpgradeEffDic();
        UIMgr.HideUI<AdvancePanel>();
    }

    public override void OnHide()
    {
        primaryInit_Ad?.OnHide();
        intermediate_Ad?.OnHide();
        AssetMgr.Instance.UnloadAsset("WizardStarIcon");
    }

    // ---- the tutorial's hooks ----

    public Transform? Guide_GetBtn() => GuidePos_Trans;
    public Transform? Guide_CloseBtn() => CloseBtn_Btn?.Transform;
    public void Guide_UpgradeLevel() => advance_Upgrade?.upgradeTime();
    /// <summary>
    /// The price of the service-time upgrade, the one Guide_UpgradeLevel buys, so the two must stay
    /// on the same upgrade. Zero without a record.
    /// </summary>
    public System.Numerics.BigInteger Guide_NeedUpGold() => advancedSave?.ServiceUp_Gold_new ?? System.Numerics.BigInteger.Zero;
    /// <summary>
    /// Goes through the button's click, so the tutorial's close makes the same choice about the
    /// effect as the player's.
    /// </summary>
    public void Guide_Close() => CloseBtn_Btn?.onClick.Invoke();

    /// <summary>
    /// Which button look shows depends on the gold held, so a currency change redraws the rows; the
    /// in-use count has its own timer.
    /// </summary>
    protected override void RepaintForCurrencies() => advance_Upgrade?.BtnRenderOrHide();
}
