using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Services;
using Hexhall.Staff;

namespace Hexhall.Rooms;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in WishHousePanel.cs.
public partial class WishHousePanel
{
    public List<Button> chooseGiftList = new();
    public List<GiftItem> OpenAwardList = new();
    public GameObject? BG_obj;
    public Text? OpenHandName_Text;
    public GameObject? ChooseGift_obj;
    public GameObject? ChooseOver_obj;
    public Button? Ad_btn;
    public Text? AdButton_Text;
    public Button? Receive_btn;
    public Text? ReceiveButton_Text;
    public GameObject? AdIcon_btn;
    public Button? closeUI_btn;
}
