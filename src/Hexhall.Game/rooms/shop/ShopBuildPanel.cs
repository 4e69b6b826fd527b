using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>Which shop slot the build screen builds in, and where the unlock effect plays.</summary>
public partial class ShopBuildPanelData : UIDataBase
{
    public int buildIndex;
    public Transform? effParent;

    public ShopBuildPanelData(int index, Transform? parent)
    {
        buildIndex = index;
        effParent = parent;
    }
}

/// <summary>
/// The shop build screen: every kind of the chapter with its stars, magician requirement and price; the kind the
/// player picks opens in the slot. A kind already open in another slot shows as built.
/// </summary>
public partial class ShopBuildPanel : RoomScreen
{
    public List<ShopItem> itemList = new();
    public int buildShopId;
    /// <summary>Kept with the screen's record; the currency events drive its refresh now, and nothing counts it up.</summary>
    public float curTime;
    public ShopBuildPanelData? mPanelData;

    private static string Tr(int row, int column) => LanguageMgr.GetTranstion(row, column);

    public override void OnInit()
    {
        if (Title_Text is not null) Title_Text.text = Tr(21, 1);
        if (Demand_Text is not null) Demand_Text.text = Tr(21, 2);
        if (GreenBtn_Text is not null) GreenBtn_Text.text = Tr(1, 4);
        if (GrayBtn_Text is not null) GrayBtn_Text.text = Tr(1, 4);
        CloseBtn_Btn?.onClick.AddListener(Guide_CloseUI);
    }

    public override void OnShow(UIDataBase? data)
    {
        if (data is ShopBuildPanelData d) mPanelData = d;
        buildShopId = 0;
        curTime = 0f;
        InitItem();
    }

    public override void OnHide() => AssetMgr.Instance.UnloadAsset(ShopUpgradePanel.IconBundle);

    protected override void RepaintForCurrencies() => InitItem();

    public void InitItem()
    {
        var rows = Shops_DataBase.GetArray(0, -1) ?? [];
        if (itemList.Count == 0 && baseItem is not null)
        {
            itemList = ShopScreens.Rows(baseItem, Content_Trans, rows.Length);
            foreach (var item in itemList) item.Bind(this);
        }
        for (var i = 0; i < itemList.Count && i < rows.Length; i++) itemList[i].OnStart(i);
    }

    /// <summary>The slot's price: the build screen prices a slot as its sign does, whichever kind is picked.</summary>
    public BigInteger SlotPrice() => Shops_DataBase.GetPropertyByIndex((mPanelData?.buildIndex ?? 1) - 1, -1)?.BuildGold ?? 0;

    /// <summary>Opens kind <paramref name="shopId"/> in the slot; the gold is taken only when it opens.</summary>
    public void SetBuildRoomList(int shopId)
    {
        if (mPanelData is null) return;
        if (ShopRoomMgr.Instance.BuildShop(mPanelData.buildIndex, shopId, mPanelData.effParent, SlotPrice())) buildShopId = shopId;
        UIMgr.HideUI<ShopBuildPanel>();
    }

    public Transform? Guide_GetTrans() => itemList.FirstOrDefault()?.Guide_GetTrans();

    public void Guide_CloseUI()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        UIMgr.HideUI<ShopBuildPanel>();
    }
}
