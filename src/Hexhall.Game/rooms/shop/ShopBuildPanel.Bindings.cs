using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in ShopBuildPanel.cs.
public partial class ShopBuildPanel
{
    public ShopItem? baseItem;
    public Text? Title_Text, Demand_Text, GreenBtn_Text, GrayBtn_Text;
    public Button? CloseBtn_Btn;
    public Transform? Content_Trans;
}
