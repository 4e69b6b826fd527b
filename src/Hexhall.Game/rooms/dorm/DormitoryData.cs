using Hexhall.Framework;

namespace Hexhall.Rooms;

/// <summary>Which dormitory its screen shows.</summary>
public partial class DormitoryData : UIDataBase
{
    public int LiveRoomID;

    public DormitoryData(int liveRoomID) => LiveRoomID = liveRoomID;
}
