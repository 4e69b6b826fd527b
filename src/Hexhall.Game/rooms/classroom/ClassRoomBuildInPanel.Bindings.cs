using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in ClassRoomBuildInPanel.cs.
public partial class ClassRoomBuildInPanel
{
    public Text? BuildTitle_Text;
    public Transform? BuildItemList_Trans;
    public GameObject? BuildItem_Obj;
    public Button? BuildItemClose_Btn;
    public Button? BgCloseBtn;
}
