using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in ReceptionPanel.cs.
public partial class ReceptionPanel
{
    public GameObject? UpTips;
    public GameObject? ClassRoomBuildPanel_Obj;
    public GameObject? DataPanel_Obj;
    public GameObject? AdmissionPanel_Obj;
    public GameObject? EvaluationPanel_Obj;
    public Button? Build_Btn;
    public Button? Data_Btn;
    public Button? Recruit_Btn;
    public Button? Evaluate_Btn;
    public Button? CloseBtn_Btn;
    public Text? Title_Text;
}
