using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Rooms;

using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerData;
using Hexhall.Presentation;
using Hexhall.Staff;

/// <summary>
/// The screen of one dormitory: its dress items (which raise the rent), its beds and its sleep time. The
/// arrows switch to the previous or next open dormitory; every dormitory viewed keeps its pending effect,
/// and the close plays them all.
/// </summary>
public partial class Dormitory : RoomItemPanel
{
    public DormitoryData? mPanelData;
    public int LiveRoomID;

    private LiveRoomSave? Record => PlayerDataMgr.GetLiveRoomData(LiveRoomID, -1, -1);
    private LiveRoomBase_PropertyBase? Basic => LiveRoomBase_DataBase.GetPropertyByID(LiveRoomID, -1);

    private static readonly int[,] Titles = { { 5, 6, 7, 8, 9, 10 }, { 12, 5, 6, 7, 9, 10 }, { 14, 15, 16, 17, 18, -1 } };

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as DormitoryData;
        LiveRoomID = mPanelData?.LiveRoomID ?? 0;
        var chapter = PlayerDataMgr.GetGameChaperId();
        if (Title_Text is not null && chapter is >= 1 and <= 3 && LiveRoomID is >= 1 and <= 6 && Titles[chapter - 1, LiveRoomID - 1] > 0)
            Title_Text.text = Tr(37, Titles[chapter - 1, LiveRoomID - 1]);
        if (BannerTitle_Text is not null) BannerTitle_Text.text = Tr(37, 2);
        if (PropDescProfit_text is not null) PropDescProfit_text.text = Tr(37, 3);
        if (SeatUpgradeTxt_Text is not null) SeatUpgradeTxt_Text.text = Tr(1, 3);
        if (TimeUpgradeTxt_Text is not null) TimeUpgradeTxt_Text.text = Tr(1, 3);
        if (SwitchShop_Text is not null) SwitchShop_Text.text = Tr(1, 22);
        ShowRoom();
        LeftArrow_Btn?.onClick.RemoveAllListeners();
        LeftArrow_Btn?.onClick.AddListener(() => Switch(-1));
        RightArrow_Btn?.onClick.RemoveAllListeners();
        RightArrow_Btn?.onClick.AddListener(() => Switch(1));
    }

    /// <summary>The nearest open dormitory in that direction; none, nothing happens.</summary>
    private void Switch(int step)
    {
        MusicMgr.Instance.PlayMusicEff("click");
        for (var id = LiveRoomID + step; id >= 1 && id <= 6; id += step)
        {
            if (PlayerDataMgr.GetLiveRoomData(id, -1, -1) is not { roomState: RoomState.Open }) continue;
            var target = id;
            HideCompleteCallBack = () => UIMgr.ShowPanel<Dormitory>(new DormitoryData(target), 0f, []);
            UIMgr.HideUI<Dormitory>();
            return;
        }
    }

    protected override void HideSelf() => UIMgr.HideUI<Dormitory>();

    protected override bool HasRecord => Record is not null && Basic is not null;
    protected override int ItemsUnlocked => Record?.liveRoomLevel ?? 0;

    protected override IEnumerable<(int Key, int Level)> UnlockedItems =>
        Record?.liveRoomItemDic?.Select(kv => (kv.Key, kv.Value.itemLevel)).ToList() ?? [];

    protected override int PlacesBought => Record?.unlockSitCount ?? 0;
    protected override int MaxPlaces => Basic?.MaxSeatCount ?? 0;
    protected override int TimeLevel => Record?.liveTimeLevel ?? 1;
    protected override RoomItemRow? Row(int key, int level) => LiveRoomMgr.DressItemRow(LiveRoomID, key, level);
    protected override int MaxLevel(int key) => LiveRoom_DressConfig_DataBase.GetPropertyByID(LiveRoomMgr.DressItemId(LiveRoomID, key), -1)?.MaxLevel ?? 0;
    protected override BigInteger UnlockCost(int key) => LiveRoomMgr.DressItemUnlockPrice(LiveRoomID, key);
    protected override BigInteger PlacePrice(int bought) => LiveRoomMgr.BedPrice(LiveRoomID, bought);
    protected override RoomTimeTrack TimeRows() => LiveRoomMgr.SleepTrack(LiveRoomID);

    protected override BigInteger Income() => FruitSkillMgr.Instance.GetLiveRoomRevenue(LiveRoomID);
    protected override string IconBundle => "lockeroomicon";
    protected override int EffKey => LiveRoomID;
    protected override Eff_Id EffId => Eff_Id.CamTo_LiveRoom;
    protected override int RoomId => LiveRoomID;
    protected override bool TryUnlock(int key) => LiveRoomMgr.Instance.TryUnlockDressItem(LiveRoomID, key);
    protected override bool TryUpgrade(int key) => LiveRoomMgr.Instance.TryUpgradeDressItem(LiveRoomID, key);
    protected override bool TryAddPlace() => LiveRoomMgr.Instance.TryAddBed(LiveRoomID);
    protected override bool TryBuyTime() => LiveRoomMgr.Instance.TryUpgradeSleepTime(LiveRoomID);

    /// <summary>One icon per bed; a bought bed shows half, as the bed it stands for is there.</summary>
    protected override void ShowPlaceIcons(int bought)
    {
        // The chapter-2 store room sells lockers for bags rather than beds.
        var store = PlayerDataMgr.GetGameChaperId() == 2 && LiveRoomID == 1;
        if (SeatTitle_Text is not null) SeatTitle_Text.text = bought == 1 ? Tr(store ? 36 : 37, store ? 7 : 11) : Tr(store ? 36 : 37, store ? 8 : 4);
        EnsureIcons(MaxPlaces);
        for (var i = 0; i < bought && i < SeatItemList.Count; i++) SetIcon(SeatItemList[i], E_SeatType.SeaType_Half);
    }
}
