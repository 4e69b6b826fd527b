/*
 * Adapts the shared RoomItemPanel to the canteen by answering its overrides. OnShow fills the
 * fixed captions and then calls ShowRoom. Values come from two places, the player's saved record
 * and the configured properties, both looked up by CanTingMgr.CanTingID, while prices, food rows
 * and purchases are delegated to CanTingMgr. The Try methods only pass on its success flag, so
 * buying rules belong there and not here.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Staff;

namespace Hexhall.Rooms;

/// <summary>
/// The canteen's screen: its ten foods (which make up a meal's price), its tables (two seats each) and its
/// service time. A bought table shuts the canteen to newcomers until the screen closes and the table is in.
/// </summary>
public partial class CanTingPanel : RoomItemPanel
{
    public int CanTingID = CanTingMgr.CanTingID;

    /// <summary>
    /// Looked up again on each access, so a getter that runs after a purchase reads the record as
    /// it is then. Null when no record is found, which is why the getters below carry fallbacks.
    /// </summary>
    private static CanTingRoomSave? Record => PlayerDataMgr.GetCanTingRoomData(CanTingMgr.CanTingID, -1);
    private static CanTingBase_PropertyBase? Basic => CanTingBase_DataBase.GetPropertyByID(CanTingMgr.CanTingID, -1);

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (Title_Text is not null) Title_Text.text = PlayerDataMgr.GetGameChaperId() == 3 ? Tr(38, 6) : Tr(38, 1);
        if (BannerTitle_Text is not null) BannerTitle_Text.text = Tr(38, 2);
        if (PropDescProfit_text is not null) PropDescProfit_text.text = Tr(38, 3);
        if (SeatUpgradeTxt_Text is not null) SeatUpgradeTxt_Text.text = Tr(1, 3);
        if (TimeUpgradeTxt_Text is not null) TimeUpgradeTxt_Text.text = Tr(1, 3);
        ShowRoom();
    }

    protected override void HideSelf() => UIMgr.HideUI<CanTingPanel>();

    /// <summary>
    /// Needs both the saved record and the configured row; with either missing, the fallbacks below
    /// would stand in for real values.
    /// </summary>
    protected override bool HasRecord => Record is not null && Basic is not null;
    protected override int ItemsUnlocked => Record?.canTingLevel ?? 0;

    /// <summary>
    /// ToList takes a snapshot, so unlocking a food while a caller loops over the result cannot
    /// invalidate the enumeration.
    /// </summary>
    protected override IEnumerable<(int Key, int Level)> UnlockedItems =>
        Record?.foodRoomItemDic?.Select(kv => (kv.Key, kv.Value.itemLevel)).ToList() ?? [];

    protected override int PlacesBought => Record?.unlockSitCount ?? 0;
    protected override int MaxPlaces => Basic?.MaxSeatCount ?? 0;
    /// <summary>
    /// Falls back to level 1, where the counts above fall back to 0.
    /// </summary>
    protected override int TimeLevel => Record?.canTingTimeLevel ?? 1;
    protected override RoomItemRow? Row(int key, int level) => CanTingMgr.FoodRow(key, level);
    protected override int MaxLevel(int key) => CanTingProps_DataBase.GetPropertyByID(CanTingMgr.FoodId(key), -1)?.MaxLevel ?? 0;
    protected override BigInteger UnlockCost(int key) => CanTingMgr.FoodUnlockPrice(key);
    protected override BigInteger PlacePrice(int bought) => CanTingMgr.TablePrice(bought);
    protected override RoomTimeTrack TimeRows() => CanTingMgr.ServiceTrack();

    /// <summary>One meal before the day's factor: the foods' income times the pets' restaurant rate.</summary>
    protected override BigInteger Income() =>
        RevenueFactor.WithPetRate(PlayerDataMgr.GetCanTingRevenue(CanTingMgr.CanTingID), PetManager.GetPetAddRate(PetAddType.Restaurant));

    protected override string IconBundle => "canting";
    protected override int EffKey => 0;
    protected override Eff_Id EffId => Eff_Id.CamTo_CanTingRoom;
    protected override int RoomId => CanTingMgr.CanTingID;
    protected override bool TryUnlock(int key) => CanTingMgr.Instance.TryUnlockFood(key);
    protected override bool TryUpgrade(int key) => CanTingMgr.Instance.TryUpgradeFood(key);
    protected override bool TryAddPlace() => CanTingMgr.Instance.TryAddTable();
    protected override bool TryBuyTime() => CanTingMgr.Instance.TryUpgradeServiceTime();

    /// <summary>
    /// Two seats per table: 3 tables give "6".
    /// </summary>
    protected override string PlaceCountText(int bought) => (2 * bought).ToString(CultureInfo.InvariantCulture);

    /// <summary>Four table icons (six in chapter 3): tables 1-4 show half, tables 5-8 turn their icon full.</summary>
    protected override void ShowPlaceIcons(int bought)
    {
        if (SeatTitle_Text is not null) SeatTitle_Text.text = Tr(36, 4);
        var chapter3 = PlayerDataMgr.GetGameChaperId() == 3;
        EnsureIcons(chapter3 ? 6 : 4);
        // Ascending order matters outside chapter 3, because a later table overwrites an earlier
        // icon. With 6 tables, i = 0 to 3 set icons 0 to 3 half, then i = 4 and 5 turn icons 0 and
        // 1 full.
        for (var i = 0; i < bought; i++)
        {
            if (chapter3) { if (i < SeatItemList.Count) SetIcon(SeatItemList[i], E_SeatType.SeaType_Half); }
            else if (i < 4) SetIcon(SeatItemList[i], E_SeatType.SeaType_Half);
            else if (i < 8) SetIcon(SeatItemList[i - 4], E_SeatType.SeaType_All);
        }
    }
}
