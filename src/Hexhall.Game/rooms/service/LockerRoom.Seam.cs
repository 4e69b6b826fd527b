namespace Hexhall;

/// <summary>The changing room's screen.</summary>
public partial class LockerRoom : UIBase
{
}
