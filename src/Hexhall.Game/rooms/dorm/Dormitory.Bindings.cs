using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Staff;

namespace Hexhall.Rooms;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in Dormitory.cs.
public partial class Dormitory
{
    public Button? LeftArrow_Btn;
    public Button? RightArrow_Btn;
    public Text? SwitchShop_Text;
    public GameObject? SeatItem2_Obj;
    public GameObject? SeatItem3_Obj;
}
