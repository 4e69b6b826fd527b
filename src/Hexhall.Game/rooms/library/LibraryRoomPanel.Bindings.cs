/*
 * Holds the scene references that the rest of the panel paints and listens to. All the single
 * references are nullable, and the panel's methods guard their use, so a node left unbound goes
 * unpainted instead of stopping the screen.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Screens.Main;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in LibraryRoomPanel.cs.
public partial class LibraryRoomPanel
{
    public List<GameObject> TimeIconDi = new();
    /// <summary>
    /// Indexed by step within the band of ten: ShowMarks lights entry i while i &lt; level % 10.
    /// </summary>
    public List<GameObject> LvProgramFill_Arr = new();
    public Text? Title_Text, TuitionFeeName_Text, TuitionFee_Text, ClassStageName_Text, ClassStageDesc_Text, ClassRoomLv_Text;
    public Text? NextStage_Text, NextStageRate_Text, ClassUpgradeName_Text, ClassUpgradeCost_Text, NeedStar_Text;
    public Text? SeatNum_Text, SeatTitle_Text, SeatUpgradeTxt_Text, SeatUpgradePrice_Text;
    public Text? DormUpgradeSeconds_Text, TimeUpgradeTxt_Text, TimeUpgradePrice_Text, Time_text;
    public Button? CloseBtn_Btn, ClassUpGrade_Btn, TimeUpgradeBtn_Btn, SeatUpgradeBtn_Btn;
    public Image? Icon_Img, UpgradeImg_Img, TimeUpgradeLock_Img;
    public GameObject? ClassRequieGold_obj, UpMax_obj, StarGroup_Obj, StarShort_obj, SeatLockBtn_obj, SeatMaxLv_obj, TimeMaxLv_obj;
    public Transform? SeatContent_Trans;
}
