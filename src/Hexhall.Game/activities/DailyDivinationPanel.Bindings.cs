using Hexhall.Engine;

namespace Hexhall.Activities;

// The parts of the divination's node file it is bound to.
public partial class DailyDivinationPanel
{
    /// <summary>The fortune teller's crystal ball: "idle" while waiting, "open" as it divines.</summary>
    public ClipAnimation? Spine;
    /// <summary>The crystal ball's picture, which swells and shrinks while the fortune is read.</summary>
    public Transform? Ball_trans;
    public GameObject? blackBG;
    public Button? Close_Btn;
    public Text? Desc_text;
    public Text? Head_text;
    public Button? Test_btn;
    public Text? TestBtn_text;
    public GameObject? Award_obj;
    public Text? AwardHead_text;
    public Image? Icon_img;
    public Text? Canteen_Text;
    public Text? AwardStart_Text;
    public Transform? Star_trans;
    public Text? AwardDesc_text;
    public Button? ADs_btn;
    public GameObject? AdIcon_obj;
    public Text? ad_Text;
    public Button? doubleAd_btn;
    public Button? ok_btn;
    public Text? Chose_Text;
}
