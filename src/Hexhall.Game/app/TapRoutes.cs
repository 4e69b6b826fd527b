/*
 * Maps the tag of a tapped scene object to the action that the tap runs. Table holds one row per
 * tag, and each row's lambda receives the hit or ignores it. Rows either open a panel through Show
 * or hand the tap to a manager or to a component on the hit object. Where a row needs an id or
 * index, it reads it from a component on the hit object and falls back to 0 when that component is
 * absent. Nothing is remembered between taps.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.Activities;
using Hexhall.Adventure;
using Hexhall.Agents;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Staff;

namespace Hexhall.App;

/// <summary>
/// What a tap on each kind of scene object does, in the order the tags are compared. Every row
/// but the cashier's writes its developer line first; only the cashier plays a sound here, the
/// screens and actions play their own.
/// </summary>
public static class TapRoutes
{
    /// <summary>
    /// Show passes this one empty array on every call, so a row never has to supply a condition
    /// list.
    /// </summary>
    private static readonly Type[] NoConditions = [];

    /// <summary>
    /// Fixes the second and third arguments of ShowPanel, leaving a row to name the panel type and
    /// its data. A row that gives no data passes null.
    /// </summary>
    private static void Show<T>(UIDataBase? data = null) where T : UIBase => UIMgr.ShowPanel<T>(data, 0f, NoConditions);

    /// <summary>
    /// Building the list only stores the lambdas. The Instance members and player data inside them
    /// are read at each tap, so they need not be ready when this type is initialised.
    /// ReceptionPanel serves two tags, told apart by its data: 1 for Reception, 2 for Admission.
    /// </summary>
    public static readonly IReadOnlyList<TapRoute> Table =
    [
        new(TagType.CashCheck, hit =>
        {
            // A desk the school has not opened yet has nothing to show: the tap passes over its counter.
            var id = hit.GameObject.GetComponent<CashCheckBandID>()?.CashCheckID ?? 0;
            // Used only as an existence test: the panel is given the id, not the data found.
            // Returning here also skips the click sound, so such a tap is silent.
            if (PlayerDataMgr.GetCashCheckDataList(id, -1) is null) return;
            Show<CashCheckPanel>(new CashCheckPanelData { CashCheckID = id });
            MusicMgr.Instance.PlayMusicEff("click");
        }),
        new(TagType.Reception, _ => { Log.Info("点击接待处"); Show<ReceptionPanel>(new ReceptionPanelData(1)); }),
        new(TagType.ChangeCloth, _ => { Log.Info("点击更衣室"); Show<LockerRoom>(); }),
        new(TagType.ClassRoom, hit =>
        {
            Log.Info("点击教室" + hit.Name);
            // A null result opens nothing, though the tap has already been logged.
            if (ClassRoomMgr.TappedClassRoom(hit) is { } data) Show<ClassRoomUpgradePanel>(data);
        }),
        new(TagType.LiveRoom, hit =>
        {
            // The dormitory's slot decides: its screen once open, its sign's build while it waits.
            if (hit.GameObject.GetComponent<LiveRoom>() is { } room)
            {
                // A LiveRoom component takes over the whole tap. Without the return, the Dormitory
                // screen would be opened as well.
                room.OnTap();
                return;
            }
            // Reached only without a LiveRoom component. A bind with id 3 opens Dormitory for 3;
            // no bind gives 0.
            var id = hit.GameObject.GetComponent<LiveRoomPrefabBind>()?.m_liveRoomID ?? 0;
            Log.Info("点击宿舍" + id);
            Show<Dormitory>(new DormitoryData(id));
        }),
        new(TagType.CanTingRoom, _ => CanTingMgr.Instance.OnTap()),
        new(TagType.OfficeRoom, _ =>
        {
            Log.Info("点击办公室");
            Show<WizardGuidePanel>();
            // The panel must be shown first, because GetUI then fetches it to switch it to the
            // teachers. If GetUI gives null, the call is skipped.
            UIMgr.GetUI<WizardGuidePanel>()?.OnClickTeachers();
        }),
        new(TagType.ShopRoom, hit =>
        {
            Log.Info("点击商店");
            var index = hit.GameObject.GetComponent<ShopRoomPrefabBind>()?.m_shopRoomIndex ?? 0;
            var shop = PlayerDataMgr.GetShopRoomData(index, -1, 0);
            // Both a missing record and a destroyed shop end the tap here, after the log line but
            // before any panel.
            if (shop is null || shop.roomState == RoomState.Destroyed) return;
            Show<ShopUpgradePanel>(new ShopUpgradePanelData(index));
        }),
        new(TagType.WaitOpen, hit => { Log.Info("等待开启"); hit.GameObject.GetComponent<WaitOpen>()?.OnClickWaitOpen(); }),
        new(TagType.TechTree, _ => { Log.Info("点击魔法树"); Show<MagicFruitPanel>(); }),
        new(TagType.Fountain, _ => { Log.Info("点击喷泉"); Show<FountainPanel>(); }),
        new(TagType.WishHouse, _ => { Log.Info("点击许愿屋"); WishHouseOpenBtn.Instance.OpenWishHouseUI(); }),
        new(TagType.ReceiveHolyWaterUI, _ => { Log.Info("点击喷泉上面的UI"); ReceiveHolyWaterUI.Instance.OnClickUI(); }),
        new(TagType.Dementor, hit =>
        {
            Log.Info("点击摄魂怪");
            Show<SceneEventsPanel>(new SceneEventsPanelData(hit.GameObject.GetComponent<GetDementorID>()?.GetMonsterID() ?? 0));
        }),
        new(TagType.ShopRoomGoldUI, hit =>
        {
            Log.Info("点击商店收取金币UI");
            // The marker itself is passed on, so the manager knows which shop's gold was tapped.
            // Without one, nothing is collected.
            if (hit.GameObject.GetComponent<ShopRoomGoldClickUI>() is { } marker) ShopRoomGoldUIMgr.Instance.ReceiveGold(marker);
        }),
        new(TagType.Promote, hit =>
        {
            Log.Info("点击进阶台");
            var id = hit.GameObject.GetComponent<PromoteBandID>()?.PromoteID ?? 0;
            // The invariant culture keeps the logged number independent of the machine's regional
            // settings.
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "当前进阶台ID为：{0}", id));
            Show<AdvancePanel>(new AdvancePanelData(id));
        }),
        new(TagType.Reporter, _ => { Log.Info("点击记者"); SpecialEventMgr.Instance.OpenUIPanel(); }),
        new(TagType.FlyHorse, _ => { Log.Info("点击飞马"); SpecialEventMgr.Instance.OpenUIPanel(); }),
        new(TagType.Admission, _ => { Log.Info("点击招生台"); Show<ReceptionPanel>(new ReceptionPanelData(2)); }),
        new(TagType.MagicTreeUI, hit =>
        {
            Log.Info("领取魔法树果实UI");
            hit.GameObject.GetComponent<MagicFruitClickUI>()?.OnClickUI();
        }),
        new(TagType.AutoSell, _ => { Log.Info("点击自动贩卖机"); Show<VendingMachinePanel>(); }),
        new(TagType.LibrayRoom, _ => { Log.Info("点击图书馆"); Show<LibraryRoomPanel>(new LibraryRoomPanelData(1)); }),
        new(TagType.SpecShopRoom, _ =>
        {
            Log.Info("点击特殊商店");
            // The plot is tappable before the shop is built; only the open shop has a screen to show.
            if (SpecShopMgr.Instance.IsSpecShopOpen()) Show<SpecShopUpgradePanel>(new SpecShopUpgradePanelData(1));
        }),
        new(TagType.TrainingRoom, _ => { Log.Info("点击训练厂"); Show<ExamRoomPanel>(new ExamRoomPanelData(1)); }),
        new(TagType.DaliyDivinationUI, _ => { Log.Info("每日占卜"); DailyDivinationMgr.Instance.ClickUIOpenUIPanel(); }),
        new(TagType.Merchant, _ =>
        {
            Log.Info("商人");
            Show<JewelMallPanel>();
            // Show, then fetch, as in the OfficeRoom row: the tab can only be selected on a panel
            // that exists.
            UIMgr.GetUI<JewelMallPanel>()?.SetIllicitMartIsOn();
        }),
        new(TagType.Teacher, hit => { Log.Info("老师"); hit.GameObject.GetComponent<AILogic>()?.OnClick(); }),
    ];
}
