/*
 * Holds the references through which the exam room's screen reaches its texts, buttons, images and
 * objects. Nothing here assigns or checks them: each is nullable, so the other half of the class
 * guards button and object calls with null-conditional operators and passes texts straight to Set.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in ExamRoomPanel.cs.
public partial class ExamRoomPanel
{
    public SpineHelp_UIAnim? MagicianIcon1_SpineHelp, MagicianIcon2_SpineHelp, MagicianIcon3_SpineHelp;
    public SkeletonGraphic? MagicianIcon1_Skeleton, MagicianIcon2_Skeleton, MagicianIcon3_Skeleton;
    public Text? Title_Text, HeadName_Text, HeadDesc_Text;
    public Button? CloseBtn_Btn;
    public Text? Lv1_text, Lv2_text, Lv3_text, Magician1Rate_Text, Magician2Rate_Text, Magician3Rate_Text;
    /// <summary>
    /// The first number is the magician slot and the second the star position; FillSlot picks a row
    /// by slot, keeps the backgrounds on and enables only the lit stars.
    /// </summary>
    public Image? studen1starBg1_img, studen1star1_img, studen1starBg2_img, studen1star2_img, studen1starBg3_img, studen1star3_img;
    public Image? studen2starBg1_img, studen2star1_img, studen2starBg2_img, studen2star2_img, studen2starBg3_img, studen2star3_img;
    public Image? studen3starBg1_img, studen3star1_img, studen3starBg2_img, studen3star2_img, studen3starBg3_img, studen3star3_img;
    public Text? CurseExam_Text, FlighitExam_Text, AdvancedExam_Text, CurseExamRate_Text, FlighitExamRate_Text;
    public Text? TimeLevel_Text, Item1Hand_Text, Item1Desc_Text, Profit1_Text, Time_Text;
    /// <summary>
    /// ShowButtons turns the first on at the level cap and the second when gold is short below it.
    /// </summary>
    public GameObject? TimeLearne_obj, TimeGrayButton_obj;
    public Button? Time_Btn;
    public Text? GreenBtn1_Text, TimeGreenBtnCount_Text, GrayBtn1_Text, TimeGrayBtnCount_Text;
    public Text? IcomeLevel_Text, Item2Hand_Text, Item2Desc_Text, Profit2_Text, Incom_Text;
    public Button? GoldIcon_btn;
    public GameObject? IncomLearne_obj, IncomeGrayBtn_obj;
    public Button? IncomeService_Btn;
    public Text? GreenBtn2_Text, IncomeBtnCount_Text, GrayBtn2_Text, IncomeGrayCount_text;
}
