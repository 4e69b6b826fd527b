namespace Hexhall;

/// <summary>The vending machine's screen.</summary>
public partial class VendingMachinePanel : UIBase
{
}
