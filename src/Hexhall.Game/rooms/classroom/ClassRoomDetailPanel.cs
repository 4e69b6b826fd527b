/*
 * Shows a read-only summary of one classroom and a list of its stages. OnShow takes the slot and
 * classroom kind from the panel data, loads the save record and the config rows into fields, and
 * only then calls RushSubeLayout and RushDetailList, which read those fields without null checks.
 * The list is built by repainting one template and cloning it per stage. OnHide removes the
 * clones, so the following show starts from an empty list.
 */
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Rooms;

/// <summary>Which classroom its detail screen summarises.</summary>
public partial class ClassRoomDetailPanelData : UIDataBase
{
    /// <summary>
    /// The slot, which finds the save record; m_classRoomID is the kind of classroom, which finds
    /// the config rows.
    /// </summary>
    public int m_buildIndex;
    public int m_classRoomID;

    public ClassRoomDetailPanelData(int buildIndex, int classRoomID)
    {
        m_buildIndex = buildIndex;
        m_classRoomID = classRoomID;
    }
}

/// <summary>
/// One classroom at a glance, over its upgrade screen: tuition, difficulty, the course bonus and the school stars the
/// room has earned out of what it can, then its ten stages with what each one brings.
/// </summary>
public partial class ClassRoomDetailPanel : UIBase
{
    public ClassRoomDetailPanelData? mPanelData;
    /// <summary>
    /// The stage the room has reached, counted from 1 to 10; OnShow sets it before either painter
    /// runs.
    /// </summary>
    public int stage;
    public ClassRoomSave? m_classRoomSave;
    public ClassRoomBasic_PropertyBase? m_roomBasicData;
    public ClassRoomStage_PropertyBase? m_roomStageData;
    public string green = "#11FF68";
    public string red = "#FF8E2A";

    private static string T(int row, int column) => LanguageMgr.GetTranstion(row, column);

    /// <summary>
    /// Wires the buttons and the one caption that does not depend on the classroom; the rest is
    /// painted on show.
    /// </summary>
    public override void OnInit()
    {
        DetailClose_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            UIMgr.HideUI<ClassRoomDetailPanel>();
        });
        BgCloseBtn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            DetailClose_Btn?.Press();
        });
        Down_Text.Set(T(66, 6));
    }

    /// <summary>
    /// Reloads the record and config on each show, so levels or seats bought since the last one are
    /// reflected. If a record or row is missing it returns before painting anything.
    /// </summary>
    public override void OnShow(UIDataBase? uiDataBase)
    {
        // A show without panel data falls back on the classroom shown last; with none so far,
        // nothing is painted.
        if (uiDataBase is ClassRoomDetailPanelData data) mPanelData = data;
        if (mPanelData is null) return;
        m_classRoomSave = PlayerDataMgr.GetClassRoomData(mPanelData.m_buildIndex, -1, 0);
        if (m_classRoomSave is null) return;
        // Ten levels make a stage: level 0 or 9 gives 1, level 10 gives 2, level 95 gives 10.
        // Level 100 would give 11, so the result is capped at 10.
        stage = Math.Min(m_classRoomSave.classRoomLev / 10 + 1, 10);
        m_roomBasicData = ClassRoomBasic_DataBase.GetPropertyByID(mPanelData.m_classRoomID, -1);
        m_roomStageData = PlayerDataMgr.GetClassRoomStage_DataByIndex(mPanelData.m_classRoomID, m_classRoomSave.classRoomLev);
        if (m_roomBasicData is null || m_roomStageData is null) return;
        RushSubeLayout();
        RushDetailList();
    }

    /// <summary>
    /// RushDetailList only appends rows, so they must be cleared here or the next show would list
    /// the stages twice. The content node also returns to its origin, undoing any scrolling.
    /// </summary>
    public override void OnHide()
    {
        if (DetailContent_Trans is not { } content) return;
        content.LocalPosition = System.Numerics.Vector3.Zero;
        // Counts down so that removing a child cannot shift the ones still to be visited.
        for (var i = content.ChildCount - 1; i >= 0; i--) Destroy(content.GetChild(i).GameObject);
    }

    private void RushSubeLayout()
    {
        var basic = m_roomBasicData!;
        var save = m_classRoomSave!;
        DetailTitle_Text.Set(T(66, 1));
        TuitionItemName_Text.Set(T(66, 2));
        var tuition = FruitSkillMgr.Instance.GetClassRoomRevenue(mPanelData!.m_buildIndex, mPanelData.m_classRoomID);
        TuitionItemValue_Text.Set("<color=" + green + ">" + GlobeFunction.Instance.NumberExtension(tuition) + "</color>");
        HardItemName_Text.Set(T(66, 3));
        // Difficulty is the complement of the stage's success rate: a rate of 85 shows as 15.
        HardItemValue_Text.Set(string.Format(CultureInfo.InvariantCulture, "<color=red>{0}</color>", 100 - m_roomStageData!.StudySucRate));
        StageItemName_Text.Set(T(66, 4));
        StageItemValue_Text.Set(string.Format(CultureInfo.InvariantCulture, "<color={0}>+{1}%</color>", green, CourseBonus(basic, save)));
        StarItemName_Text.Set(T(66, 5));
        var maxSeats = ClassRoomSeat_DataBase.GetPropertyByID(mPanelData.m_classRoomID, -1)?.MaxSitCount ?? 0;
        // Stars for the stages reached plus stars for the seats bought. With 5 per stage, 2 per
        // seat, stage 3 and 4 seats, that is 15 + 8 = 23; the maximum below, with 10 seats in the
        // table, is 50 + 20 = 70.
        var earned = basic.StageUpAddStart * stage + basic.UnlockSitAddStart * save.unLockSitCount;
        var most = basic.StageUpAddStart * 10 + maxSeats * basic.UnlockSitAddStart;
        StarItemValue_Text.Set(string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}/{2}</color>", green, earned, most));
    }

    /// <summary>The best course bonus of the revealed skills: their success rates summed per magician kind.</summary>
    public static int CourseBonus(ClassRoomBasic_PropertyBase basic, ClassRoomSave save)
    {
        // OpenSkillTuple and UnlockSkill run in parallel, and the loop stops at the shorter one.
        // Rates of 5 and 3 for one kind and 6 for another give sums of 8 and 6, so the result is
        // 8, not 14.
        var sums = new Dictionary<int, int>();
        for (var i = 0; i < save.OpenSkillTuple.Length && i < basic.UnlockSkill.Length; i++)
        {
            if (!save.OpenSkillTuple[i] || SkillCourse_DataBase.GetPropertyByID(basic.UnlockSkill[i], -1) is not { } skill) continue;
            sums[skill.AddWizardID] = sums.GetValueOrDefault(skill.AddWizardID) + skill.AddSuccRate;
        }
        // Max throws on an empty collection, so no revealed skill has to answer 0 here.
        return sums.Count == 0 ? 0 : sums.Values.Max();
    }

    /// <summary>
    /// Paints the shared template fields for a stage first and clones afterwards, because a clone
    /// copies the state the template has at that moment. Whatever a pass leaves unset carries over
    /// from the pass before.
    /// </summary>
    private void RushDetailList()
    {
        if (DetailContent_Trans is not { } content || CourseStageItem_Obj is not { } template) return;
        var basic = m_roomBasicData!;
        var rows = ClassRoomLevels.StageRows(mPanelData!.m_classRoomID, -1);
        for (var s = 0; s < ClassRoomLevels.StagesPerRoom; s++)
        {
            if (rows[s] is not { } row) continue;
            if (CourseStageIcon_Img is not null && AssetMgr.Instance.LoadTexture("classname", row.TextureName) is { } icon) CourseStageIcon_Img.Sprite = icon;
            // Shows the level a stage starts at: Lv.0 for the first, Lv.10 for the second.
            CourstageLev_Text.Set("Lv." + (10 * s).ToString(CultureInfo.InvariantCulture));
            CourseStageName_Text.Set(LanguageMgr.GetTranstion(row.StageNameID));
            CourseSub1_Text.Set(T(66, 2) + "：<color=" + green + ">+" + GlobeFunction.Instance.NumberExtension(row.PromoteTuition) + "</color>");
            CourseSub2_Text.Set(T(66, 5) + "：<color=" + green + ">+" + GlobeFunction.Instance.NumberExtension(basic.StageUpAddStart) + "</color>");
            // Compares with the stage before; the first stage, or one whose predecessor has no
            // row, is compared with 100. A drop from 90 to 84 is shown as 6 more difficulty.
            var before = s == 0 ? 100 : rows[s - 1]?.StudySucRate ?? 100;
            var rise = before - row.StudySucRate;
            // Set on both outcomes, since the line may still be hidden or shown from the previous
            // stage.
            CourseSub3_Text?.GameObject.SetActive(rise > 0);
            if (rise > 0) CourseSub3_Text.Set(T(66, 3) + "：<color=" + red + ">+" + GlobeFunction.Instance.NumberExtension(rise) + "</color>");
            ShowStageSkill(basic, s);
            // s counts from 0 and stage from 1, so at stage 3 the rows 0, 1 and 2 count as
            // reached.
            if (s < stage)
            {
                CourseCannotUp_Img?.SetActive(false);
                CourseCanUp_Img?.SetActive(true);
                CourseStageShadow_Img?.SetActive(false);
            }
            else
            {
                CourseCannotUp_Img?.SetActive(true);
                CourseStageShadow_Img?.SetActive(true);
            }
            // The last stage carries neither mark, whatever the branch above chose; its shadow is
            // left as set there.
            if (s == ClassRoomLevels.StagesPerRoom - 1)
            {
                CourseCannotUp_Img?.SetActive(false);
                CourseCanUp_Img?.SetActive(false);
            }
            var item = Instantiate(template, content);
            item.Name = "Stage_" + (s + 1).ToString(CultureInfo.InvariantCulture);
            item.SetActive(true);
        }
    }

    // The course a stage reveals: the last stage reveals the one of level 100.
    private void ShowStageSkill(ClassRoomBasic_PropertyBase basic, int s)
    {
        // Row 3 looks for level 30, but the last of the ten rows looks for 100 instead of 90.
        var level = s == ClassRoomLevels.StagesPerRoom - 1 ? 100 : 10 * s;
        // The position in TriggerSkillStage is also the index into UnlockSkill; with no match it
        // is -1, and the course line is hidden, as it is for a bonus of 0.
        var at = Array.IndexOf(basic.TriggerSkillStage, level);
        var skill = at >= 0 && at < basic.UnlockSkill.Length ? SkillCourse_DataBase.GetPropertyByID(basic.UnlockSkill[at], -1) : null;
        var shown = skill is { AddSuccRate: not 0 };
        CourseSub4_Text?.GameObject.SetActive(shown);
        if (shown)
            CourseSub4_Text.Set(string.Format(CultureInfo.InvariantCulture, "{0}：<color={1}>+{2}%</color>", T(66, 4), green, skill!.AddSuccRate));
    }
}
