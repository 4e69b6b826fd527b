using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

// Building a slot from its sign or the build screen: one set of steps for both.
public partial class ShopRoomMgr
{
    /// <summary>
    /// The lowest kind of the chapter's table that no slot has open: what a build sign offers, whether it waits
    /// after the last open shop or stands where a shop was destroyed, so that no kind is ever built twice.
    /// </summary>
    public static int FirstKindNotOpen()
    {
        var open = new HashSet<int>();
        foreach (var shop in PlayerDataMgr.GetShopRoomDataList(-1, 0)?.Values ?? Enumerable.Empty<ShopRoomSave>())
            if (shop.roomState == RoomState.Open) open.Add(shop.shopRoomID);
        var kinds = Hexhall.Config.Shops_DataBase.GetArray(0, -1) ?? [];
        foreach (var kind in kinds)
            if (!open.Contains(kind.ID)) return kind.ID;
        return 0;
    }

    /// <summary>
    /// The kind a sign's tap builds: the sign's own, unless another slot opened that kind since the sign was put
    /// up (two signs can offer the same free kind); then the lowest kind still free, 0 when none is.
    /// </summary>
    public static int KindForSign(int signKind) =>
        PlayerDataMgr.GetShopRoomDataList(-1, 0)?.Values.Any(s => s.roomState == RoomState.Open && s.shopRoomID == signKind) == true
            ? FirstKindNotOpen()
            : signKind;

    /// <summary>
    /// Opens kind <paramref name="shopRoomID"/> in slot <paramref name="buildIndex"/> and takes
    /// <paramref name="price"/>: the unlock effect plays, the kind's first good is stocked, the income is worked out
    /// and the good's stars are granted. The gold is taken only once the slot really opened, so a refused build
    /// (every slot open, no record) costs nothing and grants nothing.
    /// </summary>
    public bool BuildShop(int buildIndex, int shopRoomID, Transform? effParent, BigInteger price) =>
        PlayerDataMgr.TrySpendGold(price, () => OpenBoughtShop(buildIndex, shopRoomID, effParent));

    private bool OpenBoughtShop(int buildIndex, int shopRoomID, Transform? effParent)
    {
        if (!UnlockShopRoom(buildIndex, shopRoomID)) return false;
        if (shopRoomID != 0) EffectMgr.Instance.PlayUnlockRoomEff(buildIndex, shopRoomID, Eff_Id.CamTo_ShopRoom, effParent);
        var row = Shops_DataBase.GetPropertyByID(shopRoomID, -1);
        var record = PlayerDataMgr.GetShopRoomData(buildIndex, -1, 0);
        if (row?.PropsId is { Length: > 0 } props && PlayerDataMgr.GetShopPropDic(buildIndex, -1) is { } dic && !dic.ContainsKey(props[0]))
            PlayerDataMgr.UnlockShopProp(buildIndex, props[0], -1, 0);
        record?.ComputeShopIncome();
        var stars = row?.UnlockGodAddStar ?? 0;
        PlayerDataMgr.SetSchoolStar(stars, -1);
        if (record is not null) record.AddSchoolStar += stars;
        UIMgr.HideUI<ShopBuildPanel>();
        return true;
    }
}
