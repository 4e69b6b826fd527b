/*
 * Holds the cashier screen's references to its texts, pictures, buttons and containers, each
 * nullable, so code that uses one must allow for an absent node.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Staff;

namespace Hexhall.Rooms;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in CashCheckPanel.cs.
public partial class CashCheckPanel
{
    public Text? Title_Text;
    public Text? Recept_Text;
    public Text? Recept2_Text;
    public Image? Icon1_Img;
    public Image? Icon2_Img;
    public Text? Payment1_Text;
    public Text? Payment2_Text;
    public Text? PaymentValue1_Text;
    public Text? PaymentValue2_Text;
    public Text? SwitchShop_Text;
    /// <summary>
    /// Shown for desk 1, with CashCheck2_Obj hidden; other desks swap the two, except desk 3 in
    /// chapter 3, which leaves both as they were.
    /// </summary>
    public GameObject? CashCheck1_Obj;
    public GameObject? CashCheck2_Obj;
    public Text? TuitionFee_Text;
    public Text? TuitionName_Text;
    public Text? TuitionDesc_Text;
    public Text? CashCheck2Desc_Text;
    /// <summary>
    /// Child 0 is the rent row template, rewritten and copied per open dormitory; clearing starts
    /// at child 1, so the template must stay first.
    /// </summary>
    public Transform? CashCheckContent_Trans;
    public Transform? MidBG_Trans;
    public GameObject? CashierItem_Obj;
    public Text? BedNum_Text;
    public Text? BedEnough_Text;
    public GameObject? BedEnough_Obj;
    public Button? LeftArrow_Btn;
    public Button? RightArrow_Btn;
    public Button? CloseBtn_Btn;
    /// <summary>
    /// Moves down and loses height by the same growth of the rent block, so its lower edge depends
    /// on both changes.
    /// </summary>
    public RectTransform? ScrollViewBG;
    public RectTransform? CashCheckScrollView;
}
