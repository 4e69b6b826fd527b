using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in LockerRoom.cs.
public partial class LockerRoom
{
    public Image? HeadIcon;
    public Text? Title_Text;
    public Button? CloseBtn_Btn;
    public Text? Recept_Text;
    public Text? TuitionName_Text;
    public Text? TuitionDesc_Text;
    public Text? Payment_Text;
    public Text? PaymentValue_Text;
    public Transform? MidBG_Trans;
    public GameObject? Item1_Obj;
    public GameObject? Item2_Obj;
    public Button? LeftArrow_Obj;
    public Button? RightArrow_Obj;
    public Text? SwitchShop_Text;
}
