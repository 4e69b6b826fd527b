using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;
using Hexhall.Staff;

namespace Hexhall.Rooms;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in FountainPanel.cs.
public partial class FountainPanel
{
    public Text? Title_Text;
    public Text? Desc_Text;
    public Text? MaxDesc_text;
    public Transform? UpgradeTextBg_trans;
    public Text? OldLevel_Text;
    public Text? NewLevel_Text;
    public Text? OldCount_Text;
    public Text? NewCount_Text;
    public Transform? MaxLevelTextBg_trans;
    public Text? maxLevel_Text;
    public Text? maxCount_Text;
    public Button? UpgradeGreen_btn;
    public Text? UpgradeGreen_Text;
    public Text? GoldGreen_Text;
    public Button? UpgradeGray_btn;
    public Text? UpgradeGray_Text;
    public Text? GoldGray_Text;
    public Transform? MaxLevelIcon_trans;
    public Button? Cloose_btn;
    public Button? BgCloseBtn;
}
