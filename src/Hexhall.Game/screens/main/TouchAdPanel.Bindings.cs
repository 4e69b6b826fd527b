using Hexhall.Engine;

namespace Hexhall.Screens.Main;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in TouchAdPanel.cs.
public partial class TouchAdPanel
{
    public Button? BgCloseBtn;
    public Button? Close_btn;
    public GameObject? RewardDescbg_obj;
    public Text? Profit_Text;
    public Text? RewardDesc_Text;
    public GameObject? RewardGoldbg_obj;
    public Text? RewardUpDesc_text;
    public GameObject? StudyText_obj;
    public Text? StudyProfitGold_Text;
    public Text? StudyRewardGoldCount_Text;
    public GameObject? ShopReward_obj;
    public Text? ProfitGold_Text;
    public Text? RewardGoldCount_Text;
    public Image? icon_img;
    public Text? Name_text;
    public Text? Desc_Text;
    public Button? Ad_btn;
    /// <summary>The ad marker on the claim button: the claim grants at once, so it never shows.</summary>
    public GameObject? AdIcon_btn;
    public Text? Btn_Text;
}
