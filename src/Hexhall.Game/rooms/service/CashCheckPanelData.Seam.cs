namespace Hexhall;

/// <summary>Which desk the cashier screen shows.</summary>
public partial class CashCheckPanelData : UIDataBase
{
    public int CashCheckID;
}
