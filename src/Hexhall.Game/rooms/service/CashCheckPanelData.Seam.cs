namespace Hexhall.Rooms.Service;

using Hexhall.Framework;

/// <summary>Which desk the cashier screen shows.</summary>
public partial class CashCheckPanelData : UIDataBase
{
    public int CashCheckID;
}
