using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in AdvancePanel.cs.
public partial class AdvancePanel
{
    public PrimaryInitAdvance? primaryInit_Ad;
    public IntermediateAdvance? intermediate_Ad;
    public MagicianProbPanel? magicianProbPanel;
    public Advance_Upgrade? advance_Upgrade;
    public Text? Title_Text, MideRank_Text, Success_Text, Using_text;
    public Text? Name1_Text, Name2_Text, Name3_Text, Desc1_Text, Desc2_Text, Desc3_Text;
    public Text? GreenUnLock1_Text, GreenUnLock2_Text, GreenUnLock3_Text, GrayUnLock1_Text, GrayUnLock2_Text, GrayUnLock3_Text;
    public Button? CloseBtn_Btn, Prob1_btn, Prob2_btn;
    public GameObject? Primary_obj, Intermediate_obj;
    public Transform? GuidePos_Trans;
}
