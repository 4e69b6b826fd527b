using Hexhall.Engine;

namespace Hexhall.Activities;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in SceneEventsPanel.cs.
public partial class SceneEventsPanel
{
    public Button? BgCloseBtn;
    /// <summary>Chapter 1's pictures of its six monsters and stones, one per monster id.</summary>
    public List<GameObject> IconList = new();
    public Button? Close_Btn;
    public Text? Desc_text;
    public Text? Hand_text;
    public Button? GreenBtn_btn;
    public Text? GreenChose_Text;
    public Button? GrayBtn_btn;
    public Text? GrayBtn_Text;
    public Text? Item1Hand_Text;
    public Text? Item1RightCount_Text;
    public Text? Item2Hand_Text;
    public Button? Item2Gold_btn;
    /// <summary>The picture on the reward button: a coin for gold, a magic stone for stones.</summary>
    public Image? Item2Gold_img;
    public Text? Item2Prower_Text;
    public Text? Item3_Text;
    public Text? PowerCount_Text;
    public GameObject? cond_Obj;
    public Image? Icon_img;
}
