/*
 * Holds the nodes the settlement screen fills, in two groups shown one at a time:
 * CommentReward_obj for the college visit and MonterReward_obj for the monster hunt. InitText
 * turns both off before the event's type decides which comes up.
 */
using Hexhall.Engine;

namespace Hexhall.Activities;

// The parts of the settlement's node file it is bound to.
public partial class SpecialEventRewardPanel
{
    public Image? rankicon1_Up;
    public Image? rankicon2_Frist;
    /// <summary>Badge backgrounds for ranks 1-50, 51-150 and above 150.</summary>
    public Sprite?[] spites = new Sprite?[3];
    public GameObject? CommentReward_obj;
    public GameObject? UpRewardimg_obj;
    /// <summary>
    /// Shown when the new rank number is below the last one, as 40 after 60; an equal rank shows
    /// neither arrow.
    /// </summary>
    public GameObject? UpArrow_obj;
    public GameObject? DownArrow_obj;
    public Text? UpRankingNum_text;
    public Text? UpRanking_Text;
    public Text? LastRanking_Text;
    public Text? LastRankingNum_text;
    public GameObject? FristImage_obj;
    public Text? FristRankingNum_text;
    public Text? FristRankingText_Text;
    public Text? Reward_Text;
    public Text? RewardGold_Text;
    public Image? GoldIcon_img;
    public Button? DoubleReward_btn;
    public Text? RewardBtn_Text;
    public Text? RewardDouble_Text;
    public GameObject? AdIcon_btn;
    public Button? Close_btn;
    public GameObject? MonterReward_obj;
    public Text? Reward2_Text;
    public Text? MonterRewardGold_Text;
    public Image? Rating_img;
    public Text? ComOlete_Text;
    public Button? MonterReward_btn;
    public Text? ConfirmBtn_Text;
}
