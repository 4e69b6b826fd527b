namespace Hexhall;

/// <summary>The training room's screen.</summary>
public partial class ExamRoomPanel : UIBase
{
}
