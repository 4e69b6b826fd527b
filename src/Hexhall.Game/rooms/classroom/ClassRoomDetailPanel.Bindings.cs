/*
 * Holds the node references that the classroom detail screen writes its texts, icons and marks
 * into. The fields from CourseStageIcon_Img down are a single set shared by the stage rows:
 * RushDetailList paints them for one stage, clones CourseStageItem_Obj into DetailContent_Trans,
 * then paints them again for the next.
 */
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Rooms;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in ClassRoomDetailPanel.cs.
public partial class ClassRoomDetailPanel
{
    public Text? DetailTitle_Text;
    public Text? Down_Text;
    public Button? DetailClose_Btn;
    public Button? BgCloseBtn;
    public Text? TuitionItemName_Text;
    public Text? TuitionItemValue_Text;
    public Text? HardItemName_Text;
    public Text? HardItemValue_Text;
    public Text? StageItemName_Text;
    public Text? StageItemValue_Text;
    public Text? StarItemName_Text;
    public Text? StarItemValue_Text;
    public Transform? DetailContent_Trans;
    /// <summary>
    /// Template of a stage row; the copies are switched on after cloning, the template itself is
    /// not.
    /// </summary>
    public GameObject? CourseStageItem_Obj;
    public Image? CourseStageIcon_Img;
    public Text? CourstageLev_Text;
    public Text? CourseStageName_Text;
    public Text? CourseSub1_Text;
    public Text? CourseSub2_Text;
    public Text? CourseSub3_Text;
    public Text? CourseSub4_Text;
    public GameObject? CourseCanUp_Img;
    public GameObject? CourseCannotUp_Img;
    public GameObject? CourseStageShadow_Img;
}
