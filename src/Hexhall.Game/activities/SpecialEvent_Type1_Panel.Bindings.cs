/*
 * Holds the nodes of the paper's three answers, six to an answer. Choices gathers them in order,
 * so an answer's position there is also the index of its reward and its ad flag.
 */
using Hexhall.Engine;

namespace Hexhall.Activities;

// The parts of the paper's node file it is bound to.
public partial class SpecialEvent_Type1_Panel
{
    public Button? Chose1_btn;
    public Text? Chose1_Text;
    public Text? Chose1Reward_Text;
    public Image? Chose1Gold_img;
    public Text? Chose1GoldCount_Text;
    public GameObject? AdIcon1_obj;
    public Button? Chose2_btn;
    public Text? Chose2_Text;
    public Text? Chose2Reward_Text;
    public Image? Chose2Gold_img;
    public Text? Chose2GoldCount_Text;
    public GameObject? AdIcon2_obj;
    public Button? Chose3_btn;
    public Text? Chose3_Text;
    public Text? Chose3Reward_Text;
    public Image? Chose3Gold_img;
    public Text? Chose3GoldCount_Text;
    public GameObject? AdIcon3_obj;
}
