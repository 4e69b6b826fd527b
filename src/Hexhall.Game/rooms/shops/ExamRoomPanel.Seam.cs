namespace Hexhall.Rooms.Shops;

using Hexhall.Framework;

/// <summary>The training room's screen.</summary>
public partial class ExamRoomPanel : UIBase
{
}
