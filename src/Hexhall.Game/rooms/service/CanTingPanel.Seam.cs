namespace Hexhall.Rooms.Service;

using Hexhall.Framework;

/// <summary>The canteen's screen.</summary>
public partial class CanTingPanel : UIBase
{
}
