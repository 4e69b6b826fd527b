namespace Hexhall.Rooms.Campus;

using Hexhall.Framework;

/// <summary>The reception hub.</summary>
public partial class ReceptionPanel : UIBase
{
}
