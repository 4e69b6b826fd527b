using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Staff;

namespace Hexhall.Rooms;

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
        // The arrows lead to the other dormitories, so they say so (the classroom screen's label names classrooms).
        if (SwitchShop_Text is not null) SwitchShop_Text.text = Tr(37, 19);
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

    /// <summary>The rent, and while the school benefit raises it, by how much, smaller and in green.</summary>
    protected override string BannerText()
    {
        var percent = 0f;
        var rent = Num(FruitSkillMgr.Instance.GetLiveRoomRevenue(LiveRoomID, ref percent));
        if (percent <= 0f) return rent;
        var size = (BannerCost_Text?.FontSize ?? 28) - 5;
        return rent + string.Format(System.Globalization.CultureInfo.InvariantCulture, "<size={0}><color=green>(+{1}%)</color></size>", size, percent);
    }
    protected override string IconBundle => "lockeroomicon";
    protected override int EffKey => LiveRoomID;
    protected override Eff_Id EffId => Eff_Id.CamTo_LiveRoom;
    protected override int RoomId => LiveRoomID;
    protected override bool TryUnlock(int key) => LiveRoomMgr.Instance.TryUnlockDressItem(LiveRoomID, key);
    protected override bool TryUpgrade(int key) => LiveRoomMgr.Instance.TryUpgradeDressItem(LiveRoomID, key);
    protected override bool TryAddPlace() => LiveRoomMgr.Instance.TryAddBed(LiveRoomID);
    protected override bool TryBuyTime() => LiveRoomMgr.Instance.TryUpgradeSleepTime(LiveRoomID);

    /// <summary>Double-bed icons (two beds each) and the store room's locker icons (three lockers each).</summary>
    public List<GameObject> SeatItemList2 = new();
    public List<GameObject> SeatItemList3 = new();

    private static readonly System.Numerics.Vector2 SingleCell = new(54, 54), DoubleCell = new(80, 54), LockerCell = new(170, 54);

    /// <summary>
    /// The beds as icons: lockers in threes in the chapter-2 store room, one icon per bed below twelve beds (in two
    /// rows), one icon per two beds from twelve on. A bought bed fills its icon: half a double bed for the first of
    /// its pair, the whole one once the second is bought as well.
    /// </summary>
    protected override void ShowPlaceIcons(int bought)
    {
        // The chapter-2 store room sells lockers for bags rather than beds.
        var store = PlayerDataMgr.GetGameChaperId() == 2 && LiveRoomID == 1;
        if (SeatTitle_Text is not null) SeatTitle_Text.text = bought == 1 ? Tr(store ? 36 : 37, store ? 7 : 11) : Tr(store ? 36 : 37, store ? 8 : 4);
        var n = MaxPlaces;
        if (store && n > 2)
        {
            HideIcons(SeatItemList);
            HideIcons(SeatItemList2);
            EnsureIcons(SeatItemList3, SeatItem3_Obj, n / 3, "SeatItem3_");
            LayOut(LockerCell, 2);
            for (var j = 0; j < n / 3 && j < SeatItemList3.Count; j++)
            {
                var locker = SeatItemList3[j].Transform;
                for (var k = 1; k <= 3 && k < locker.ChildCount; k++) locker.GetChild(k).GameObject.SetActive(bought >= 3 * j + k);
            }
        }
        else if (n < 12)
        {
            HideIcons(SeatItemList2);
            HideIcons(SeatItemList3);
            EnsureIcons(n);
            LayOut(SingleCell, n / 2);
            for (var i = 0; i < bought && i < SeatItemList.Count; i++) SetIcon(SeatItemList[i], E_SeatType.SeaType_Half);
        }
        else
        {
            HideIcons(SeatItemList);
            HideIcons(SeatItemList3);
            EnsureIcons(SeatItemList2, SeatItem2_Obj, n / 2, "SeatItem2_");
            LayOut(DoubleCell, n == 18 ? 3 : 4);
            for (var i = 0; i < bought; i++)
            {
                var (icon, state) = i < n / 2 ? (i, E_SeatType.SeaType_Half) : (i - n / 2, E_SeatType.SeaType_All);
                if (icon < SeatItemList2.Count) SetIcon(SeatItemList2[icon], state);
            }
        }
    }

    // The icons' grid: their cell and as many columns as the layout of that many beds takes.
    private void LayOut(System.Numerics.Vector2 cell, int columns)
    {
        if (SeatContent_Trans?.GameObject.GetComponent<GridLayoutGroup>() is not { } grid) return;
        grid.CellSize = cell;
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = Math.Max(1, columns);
    }
}
