namespace Hexhall.Rooms.Service;

public partial class CashCheckMgr
{
    /// <summary>Stand-in: the desks seat no students of their own when the scene opens until they land.</summary>
    public void GeneraFakeAi(int chapterID) { }
}
