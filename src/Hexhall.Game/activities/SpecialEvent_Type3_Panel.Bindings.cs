/*
 * Holds the node references, each nullable, that the panel's methods fill with text and switch by
 * event state and gold.
 */
using Hexhall.Engine;

namespace Hexhall.Activities;

// The parts of the college visit's node file it is bound to.
public partial class SpecialEvent_Type3_Panel
{
    public Text? Item1Hand_Text;
    public Text? Item1LeftCount_Text;
    public Text? Item1RightCount_Text;
    public Text? Item2Hand_Text;
    public Text? Item2Prower_Text;
    public Text? Item3Hand_Text;
    public Image? RewardIcon_img;
    public Text? RewardCount_Text;
    public Button? Chose1_btn;
    public Text? Chose1_Text;
    public Button? Chose2_btn;
    public Text? Chose2_Text;
    public Text? Chose2GoldCount_Text;
    public Image? Chose2GildIcon_img;
    /// <summary>
    /// Takes the place of Chose2_btn while the fee exceeds the gold; a fee equal to the gold still
    /// counts as enough.
    /// </summary>
    public Button? Chose2Gray_btn;
    public Text? Chose2Gray_Text;
    public Text? Chose2GrayGoldCount_Text;
    /// <summary>
    /// Shown by JudgeGoldIsSufficient once the state leaves ES_Start, with both join buttons
    /// hidden.
    /// </summary>
    public GameObject? DownTime_obj;
    public Text? DownTime_text;
    public Text? DownTimeDesc_text;
}
