namespace Hexhall.Rooms.Campus;

using Hexhall.Framework;

/// <summary>The fountain's screen.</summary>
public partial class FountainPanel : UIBase
{
}
