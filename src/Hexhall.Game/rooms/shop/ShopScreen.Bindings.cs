using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in ShopScreen.cs.
public partial class ShopScreen
{
    public PropItem? _basePropItem;
    public ShopUpgradeItem? _ServiceItem, _ClerkItem;
    public PropDataPanel? PropDataPanel;
    public Text? Title_Text, GoldCount_Text, DestroyDesc_Text, SwitchShop_Text;
    public Text? Hand_Text, Item1Hand_Text, Item2Hand_Text, Item1Desc_Text, Item2Desc_Text, Profit1_Text, Profit2_Text;
    public Text? GreenBtn2_Text, GreenBtn3_Text, GrayBtn2_Text, GrayBtn3_Text, CloseDestry2Btn_Text, AbolishDestrybtn_Text;
    public Button? CloseBtn_Btn, Destroy_Btn, CloseDestry2_Btn, AbolishDestry_Btn, LeftArrow_btn, RightArrow_btn, Service_Btn, Train_Btn;
    public GameObject? Destroy_Obj;
    public Transform? PropsConten_Trans;
}
