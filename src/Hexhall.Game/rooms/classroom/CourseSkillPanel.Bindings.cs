using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Rooms;

// The parts of the screen's node file it is bound to; what the screen keeps of its own sits in CourseSkillPanel.cs.
public partial class CourseSkillPanel
{
    public Button? CourseSkillClose_Btn;
    public Button? BgCloseBtn;
    public Text? CourseSkillTitle_Text;
    public Image? CourseSkillIcon_Image;
    public Text? PowerBonus_Text;
    public Text? CourseSkillDesc_Text;
    public Text? Wizardbonus_Text;
    public GameObject? Wizardbonus2BG_obk;
    public Text? Wizardbonus2Unlock_Text;
    public Text? Wizardbonus2lock_Text;
    public GameObject? Skill2Lock_obj;
    public GameObject? Skill2Unlock_obj;
    public Button? UnlockSkill_btn;
    public Text? UnlockSkill_Text;
    public Text? UnlockSkillJewel_Text;
    public GameObject? GrayUnlockSkill_btn;
    public Text? UnlockSkillGray_Text;
    public Text? UnlockSkillJewelGray_Text;
}
