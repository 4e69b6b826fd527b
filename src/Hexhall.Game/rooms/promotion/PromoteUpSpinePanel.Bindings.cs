using System.Collections;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in PromoteUpSpinePanel.cs.
public partial class PromoteUpSpinePanel
{
    public SkeletonGraphic? maigicSpine_Skeleton;
    public SpineHelp_UIAnim? maigicSpine_Help;
    public Button? CloseBG_Btn;
    public CanvasGroup? TextObj_Alpha;
    public GameObject? All_obj;
    public Text? MagicianName_text, Desc_text, Tips_Text, Head_Text;
}
