using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>The shop slots' point sets; build index n is element n − 1, shop kinds are 1 to 3.</summary>
public partial class ShopRoomPathMgr : Singleton<ShopRoomPathMgr>
{
    public ShopRoomPoint[] _shopRoomPointArray = [];

    public void Init() => _shopRoomPointArray = ScenePoints.Beneath<ShopRoomPoint>(Transform, false);

    public void InitShopRoomAiPoint(int buildIndex, int shopID) => GetShopRoomPoint(buildIndex)?.Init(shopID);

    public ShopRoomPoint? GetShopRoomPoint(int buildIndex) =>
        buildIndex >= 1 && buildIndex <= _shopRoomPointArray.Length ? _shopRoomPointArray[buildIndex - 1] : null;

    public ShopRoomTypePoint? GetShopRoomTypePoint(int buildIndex, int shopID) => GetShopRoomPoint(buildIndex)?.GetShopRoomTypePoint(shopID);

    public int AddStandPos(int buildIndex, int shopID, int shopLv, int itemLv) =>
        GetShopRoomTypePoint(buildIndex, shopID)?.AddStandPos(buildIndex, shopLv, itemLv) ?? 0;

    public void RemoveStandPos(int buildIndex, int shopID) => GetShopRoomTypePoint(buildIndex, shopID)?.RemoveStandPos();

    public bool IsShopRoomEvenOpen(int buildIndex, int shopID, int queueCount) =>
        GetShopRoomTypePoint(buildIndex, shopID)?.IsShopRoomEvenOpen(queueCount) ?? false;

    public Transform? GetCasherTrans(int buildIndex, int shopID) => GetShopRoomTypePoint(buildIndex, shopID)?.GetCasherStandTrans();
    public BFSNode[] GetBfsNodes(int buildIndex, int shopID) => GetShopRoomTypePoint(buildIndex, shopID)?.GetBfsNodes() ?? [];
}
