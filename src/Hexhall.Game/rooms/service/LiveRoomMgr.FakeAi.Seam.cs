namespace Hexhall.Rooms.Service;

public partial class LiveRoomMgr
{
    /// <summary>Stand-in: the rooms seat no students of their own when the scene opens until they land.</summary>
    public void GeneraFakeAi(int chapterID) { }
}
