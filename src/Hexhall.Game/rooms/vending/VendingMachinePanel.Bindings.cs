using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Staff;

namespace Hexhall.Rooms;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in VendingMachinePanel.cs.
public partial class VendingMachinePanel
{
    public VendingItem? vendingIten;
    public Transform? conten;
    public VendingPropMsg? vendingPropMsg;
    public Button? BgBtn;
    public Text? Profit1_Text, Hand_Text, GoldCount_Text, Title_Text, UpGrade_Text, NeedStar_Text;
    public Button? CloseBtn_Btn;
    public GameObject? StarGroup_Obj, StarShort_obj;
    public Button? CanUnlock_Btn;
    public Text? CanUnlockBtn_Text, CanUnlockBtnCount_Text;
    public GameObject? GrayUnlock_Btn;
    public Text? GrayUnlockBtn_Text, GrayUnlockBtnCount_Text;
}
