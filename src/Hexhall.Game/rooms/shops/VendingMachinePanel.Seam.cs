namespace Hexhall.Rooms.Shops;

using Hexhall.Framework;

/// <summary>The vending machine's screen.</summary>
public partial class VendingMachinePanel : UIBase
{
}
