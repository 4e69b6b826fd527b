namespace Hexhall.Rooms.Service;

using Hexhall.Framework;

/// <summary>The changing room's screen.</summary>
public partial class LockerRoom : UIBase
{
}
