using Hexhall.Framework;

namespace Hexhall.Rooms;

/// <summary>Which desk the cashier screen shows: the tapped desk's id; the changing-room screen and the tutorial pass 1.</summary>
public partial class CashCheckPanelData : UIDataBase
{
    public int CashCheckID;
}
