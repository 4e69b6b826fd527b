/*
 * Holds the scene nodes through which the room upgrade screen draws its item list, item detail,
 * places and time track. The node references are nullable, and the screen's refresh methods skip a
 * missing one, so an unbound node leaves its part undrawn without an error.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Screens.Main;

namespace Hexhall.Rooms;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in RoomItemPanel.cs.
public partial class RoomItemPanel
{
    public Text? Title_Text;
    public Button? CloseBtn_Btn;
    public Text? BannerTitle_Text;
    public Text? BannerCost_Text;
    public Transform? PropList_Trans;
    public GameObject? PropItem_Obj;
    /// <summary>
    /// Moves under the selected tile; ClearTiles takes it back to the panel first, or it would be
    /// destroyed with that tile.
    /// </summary>
    public GameObject? SelectBox_Obj;
    public Image? PropIcon_Image;
    public Image? PropIconLock_Image;
    public Text? PropName_Text;
    public Text? PropDesc_Text;
    public Text? PropDescProfit_text;
    public Text? PropPrice_Text;
    /// <summary>
    /// Serves both unlocking and upgrading: RushPropItemDesc replaces its listener whenever the
    /// detail is refilled.
    /// </summary>
    public Button? UnLockBtn_Btn;
    public Text? UnLockBtnTxt_Text;
    public Text? UnLockBtenPrice_Text;
    public GameObject? LockBtn_Img;
    public GameObject? PropMaxLv_Img;
    /// <summary>
    /// Its parent node is hidden when no stars are needed, so that parent must hold only the star
    /// row.
    /// </summary>
    public Text? NeedStar_Text;
    public GameObject? StarShort_Img;
    public Text? SeatTitle_Text;
    public Text? SeatNum_Text;
    public Transform? SeatContent_Trans;
    public GameObject? SeatItem_Obj;
    public Button? SeatUpgradeBtn_Btn;
    public GameObject? SeatLockBtn_Btn;
    public Text? SeatUpgradeTxt_Text;
    public Text? SeatUpgradePrice_Text;
    public GameObject? SeatMaxLv_Img;
    public Text? DormUpgradeSeconds_Text;
    /// <summary>
    /// The fill is squeezed to 0.1–0.9: a share of 0 gives 0 - 0.2 × (0 - 0.5) = 0.1.
    /// </summary>
    public Image? UpgradeImg_Img;
    /// <summary>
    /// Quarter marks in track order, four at most; with 20 levels the first lights at level 6,
    /// since 5 must be exceeded.
    /// </summary>
    public List<GameObject> TimeIconDi = new();
    public AutoHide? StudyTimeSplash;
    public Button? TimeUpgradeBtn_Btn;
    public GameObject? TimeUpgradeLock_Img;
    public Text? TimeUpgradeTxt_Text;
    public Text? TimeUpgradePrice_Text;
    public GameObject? TimeMaxLv_Img;
}
