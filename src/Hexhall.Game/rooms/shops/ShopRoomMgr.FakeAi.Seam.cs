namespace Hexhall.Rooms.Shops;

public partial class ShopRoomMgr
{
    /// <summary>Stand-in: the shops seat no browsers of their own when the scene opens until they land.</summary>
    public void GeneraFakeAi() { }
}
