using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Screens.Main;

/// <summary>The empty argument of the idle overlay.</summary>
public partial class HangUpPanelData : UIDataBase
{
}

/// <summary>
/// The idle overlay: after a long time without a touch the game runs at a hundredth of its speed behind
/// it. Closing it brings the speed back and counts the idle period as time away, so the offline earnings
/// are offered for it.
/// </summary>
public partial class HangUpPanel : UIBase
{
    /// <summary>The time scale while the overlay is up.</summary>
    public const float IdleTimeScale = 0.01f;

    public HangUpPanelData? mPanelData;
    public Text? Desc1_Text;
    public Text? Click_Text;
    public Button? CloseBtn_Btn;

    public override void OnInit()
    {
        if (Desc1_Text is not null) Desc1_Text.text = LanguageMgr.GetTranstion(74, 5);
        if (Click_Text is not null) Click_Text.text = LanguageMgr.GetTranstion(74, 6);
        CloseBtn_Btn?.onClick.AddListener(OnCloseClick);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as HangUpPanelData;
        // The idle flag is not set yet, so this save stamps the chapter's offline time: the idle period
        // is measured from here.
        SaveMgr.Instance.SaveGameData();
        Transform.SetAsLastSibling();
        UIMgr.HideUI<GameSettingPanel>();
    }

    // Whatever sped the game up meanwhile, the idle overlay keeps it slow; once closed (it shrinks out
    // over a few frames) it leaves the speed alone.
    protected override void Update()
    {
        if (GlobeFunction.isOpenHangPanel && Time.TimeScale >= 0.1f) Time.TimeScale = IdleTimeScale;
    }

    private void OnCloseClick()
    {
        Time.TimeScale = 1f;
        UIMgr.HideUI<HangUpPanel>();
        GlobeFunction.isOpenHangPanel = false;
        // Countdowns that ran on the slowed game time behind the overlay catch up with the clock: the rank
        // tower's special reward (once the rank tower can have given one), then the wish house's cool-down.
        if (RankTowerReached() && PlayerDataMgr.g_playerData?.wizardTower_RankingSave is { } ranking) ranking.ComputeSpecSkillDownTime();
        if (WishHouseOpenBtn.HasInstance) WishHouseOpenBtn.Instance.TimeCompute();
        SaveMgr.Instance.OnHandleOffLineTime();
    }

    // Chapter 2 with more than one classroom and its classroom 2 open.
    private static bool RankTowerReached() =>
        PlayerDataMgr.GetClassRoomDataList(2, 0) is { Count: > 1 } && PlayerDataMgr.GetClassRoomData(2, 2, 0) is { roomState: RoomState.Open };
}
