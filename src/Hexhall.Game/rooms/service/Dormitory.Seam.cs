namespace Hexhall.Rooms.Service;

using Hexhall.Framework;

/// <summary>The screen of one dormitory.</summary>
public partial class Dormitory : UIBase
{
}
