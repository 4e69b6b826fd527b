using Hexhall.Engine;

namespace Hexhall.Rooms;

// Chapter 4: no ground areas to open. Its school is its classrooms, the sign-up desk, the changing room and the
// reception; the plots it does not build stand empty, and a tap on one finds nothing.
public partial class BlockMgr
{
    /// <summary>The plots of chapter 4's campus that its school never builds.</summary>
    public static readonly string[] UnbuiltPlots_Chapter_4 =
        ["Rooms/CashCheck_2", "Rooms/LiveRooms", "Rooms/CanTingRoom", "Rooms/ShopRooms", "Rooms/OfficeRoom", "Rooms/PromoteRoom"];

    private void InitChapter_4()
    {
        foreach (var path in UnbuiltPlots_Chapter_4)
            if (GameObject.Find(path) is { } plot)
                foreach (var box in plot.GetComponentsInChildren<BoxCollider>(true)) box.Enabled = false;
    }
}
