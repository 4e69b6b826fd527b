using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>One shop slot: the point sets of the three shop kinds; preparing the slot for a kind shows only that kind's set.</summary>
public class ShopRoomPoint : Behaviour
{
    public ShopRoomTypePoint[] _shopRoomTypePointArray = [];

    public void Init(int shopID)
    {
        if (_shopRoomTypePointArray.Length == 0) _shopRoomTypePointArray = ScenePoints.Beneath<ShopRoomTypePoint>(Transform, true);
        foreach (var type in _shopRoomTypePointArray)
        {
            var mine = type.shopID == shopID;
            type.GameObject.SetActive(mine);
            if (mine) type.Init();
        }
    }

    public ShopRoomTypePoint? GetShopRoomTypePoint(int shopID)
    {
        foreach (var type in _shopRoomTypePointArray)
            if (type.shopID == shopID) return type;
        Log.Info("找不到商铺:" + shopID);
        return null;
    }
}
