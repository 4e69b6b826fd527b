/*
 * Shows one course skill and sells its second bonus. OnShow stores the classroom ID and skill
 * index, and RushUIData resolves them through the classroom's UnlockSkill list to a config row
 * kept in skillData. BuySecondBonus works on that same row, so a purchase concerns the skill last
 * resolved. Currency changes and a successful purchase run RushUIData again, which picks between
 * the bought, affordable and unaffordable states.
 */
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Services;

namespace Hexhall.Rooms;

/// <summary>Which revealed course skill of a classroom kind its screen describes.</summary>
public partial class CourseSkillPanelData : UIDataBase
{
    public int ClassRoomID;
    /// <summary>0 to 3, into the classroom's four skills.</summary>
    public int SkillIndex;

    public CourseSkillPanelData(int classRoomID, int skillIndex)
    {
        ClassRoomID = classRoomID;
        SkillIndex = skillIndex;
    }
}

/// <summary>
/// One revealed course skill: what it adds to whom, and its second bonus for a magician kind, which the player buys
/// once with magic stone.
/// </summary>
public partial class CourseSkillPanel : RoomScreen
{
    /// <summary>The device's count of second bonuses bought.</summary>
    public const string CourseSkillNumKey = ClassRoomMgr.CourseSkillNumKey;

    public SkillCourse_PropertyBase? skillData;
    public CourseSkillPanelData? mPanelData;

    private static string T(int row, int column) => LanguageMgr.GetTranstion(row, column);

    public override void OnInit()
    {
        CourseSkillClose_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            UIMgr.HideUI<CourseSkillPanel>();
        });
        // Goes through the close button's own handler, so both ways out share the sound and the
        // hide.
        BgCloseBtn?.onClick.AddListener(() => CourseSkillClose_Btn?.Press());
        UnlockSkill_btn?.onClick.AddListener(BuySecondBonus);
        UnlockSkill_Text.Set(T(1, 37));
        UnlockSkillGray_Text.Set(T(1, 37));
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        // Data of another type, or null, is logged and leaves the previous mPanelData in place, so
        // the redraw shows the last skill, or nothing new if there was none.
        if (uiDataBase is CourseSkillPanelData data) mPanelData = data;
        else Log.Error("技能索引为空！！！");
        RushUIData();
    }

    public override void OnHide() => AssetMgr.Instance.UnloadAsset("magicrelic");

    public void RushUIData()
    {
        if (mPanelData is null) return;
        // A missing classroom row becomes an empty list, which fails the range check for any
        // index; skillData is then null, the texts stay as they were and buying does nothing.
        var ids = ClassRoomBasic_DataBase.GetPropertyByID(mPanelData.ClassRoomID, -1)?.UnlockSkill ?? [];
        skillData = mPanelData.SkillIndex >= 0 && mPanelData.SkillIndex < ids.Length ? SkillCourse_DataBase.GetPropertyByID(ids[mPanelData.SkillIndex], -1) : null;
        if (skillData is not { } skill) return;
        CourseSkillTitle_Text.Set(LanguageMgr.GetTranstion(skill.CourseName));
        if (CourseSkillIcon_Image is not null && AssetMgr.Instance.LoadTexture("courseskill", skill.CourseIcon) is { } icon) CourseSkillIcon_Image.Sprite = icon;
        PowerBonus_Text.Set(string.Format(CultureInfo.InvariantCulture, "{0} + {1}", T(68, 5), skill.AddWizardValue));
        CourseSkillDesc_Text.Set(LanguageMgr.GetTranstion(skill.CourseDesc));
        // Kinds 1 and 2 have a label of their own; any other ID puts the magician's name before a
        // shared label.
        Wizardbonus_Text.Set(skill.AddWizardID switch
        {
            2 => string.Format(CultureInfo.InvariantCulture, "{0}<color=#11FF68>{1}%</color>", T(68, 6), skill.AddSuccRate),
            1 => string.Format(CultureInfo.InvariantCulture, "{0}<color=#11FF68>{1}%</color>", T(68, 7), skill.AddSuccRate),
            _ => string.Format(CultureInfo.InvariantCulture, "{0}{1}<color=#11FF68>{2}%</color>", ClassRoomUpgradePanel.MagicianName(skill.AddWizardID), T(68, 3), skill.AddSuccRate),
        });
        // Zero means the skill has no second bonus, so its block is hidden and the price is never
        // worked out.
        if (skill.AddCapacityWizardID == 0)
        {
            Wizardbonus2BG_obk?.SetActive(false);
            return;
        }
        Wizardbonus2BG_obk?.SetActive(true);
        var second = LanguageMgr.GetTranstion(68, 8, ClassRoomUpgradePanel.MagicianName(skill.AddCapacityWizardID),
            string.Format(CultureInfo.InvariantCulture, "<color=#11FF68>{0}</color>", skill.AddWorperCapacityProb));
        Wizardbonus2Unlock_Text.Set(second);
        var bought = PlayerDataMgr.GetClassRoomSkillIsUnlock(skill.CourseID, -1);
        Skill2Lock_obj?.SetActive(!bought);
        Skill2Unlock_obj?.SetActive(bought);
        if (bought) return;
        Wizardbonus2lock_Text.Set(second);
        // Holding exactly the price is enough. Just one of the two buttons shows, and only that
        // one gets the price text.
        var affordable = PlayerDataMgr.GetMagicStone() >= skill.unlockSkill2NeedJewel;
        UnlockSkill_btn?.GameObject.SetActive(affordable);
        GrayUnlockSkill_btn?.SetActive(!affordable);
        var price = skill.unlockSkill2NeedJewel.ToString(CultureInfo.InvariantCulture);
        (affordable ? UnlockSkillJewel_Text : UnlockSkillJewelGray_Text).Set(price);
    }

    /// <summary>
    /// Earning or spending magic stone can swap the live and grey buttons while the screen is up.
    /// </summary>
    protected override void RepaintForCurrencies() => RushUIData();

    // The second bonus, bought once for magic stone.
    private void BuySecondBonus()
    {
        // A refused purchase leaves the screen untouched; a successful one also refreshes the
        // skills on the classroom screen, if there is one.
        if (skillData is not { } skill || !ClassRoomMgr.Instance.TryBuySecondBonus(skill)) return;
        RushUIData();
        UIMgr.GetUI<ClassRoomUpgradePanel>()?.RushSkillMoudle();
    }
}
