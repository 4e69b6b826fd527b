/*
 * Shows one teacher's skills as coloured text under its portrait, classroom icon and level badge.
 * OnShow takes the teacher's id from the panel data, reads its rows and save record into fields,
 * then calls InitRender, which draws from those fields alone. InitRender gets the skill text from
 * Describe, which compares the current level row with later ones slot by slot through Slot. The
 * two share unlockSkill: Describe fills it and InitRender empties it afterwards.
 */
using System.Globalization;
using System.Text;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Staff;

/// <summary>The teacher the data panel shows.</summary>
public partial class TeacherDataPanelData : UIDataBase
{
    public int teacherId;
}

/// <summary>
/// A teacher's data from the office roster: portrait, classroom, level, and its skills now (green) with what the next
/// level changes and the skills later levels bring (orange).
/// </summary>
public partial class TeacherDataPanel : UIBase
{
    public Teachers_PropertyBase? teacher_property;
    public TeachersSave? UnlockTeacher;
    public ClassRoomBasic_PropertyBase? classRoomBasic;
    /// <summary>
    /// Null while the teacher has no save record; Describe then finds no current skills and lists
    /// everything as still to come.
    /// </summary>
    public TeacherLevel_PropertyBase? teacherLevel_Property;
    /// <summary>Skill ids already written by this fill.</summary>
    public List<int> unlockSkill = new();
    public int[] NextName = [35, 12];
    public string greenColor = "#00ff66";
    /// <summary>
    /// The value is an orange, whatever the name says; it marks what is not yet gained.
    /// </summary>
    public string RedColor = "#ff8e2a";

    public Image? MgicianIcon_img;
    public Image? IconBG_img;
    public Image? ClassRoomIcon_Img;
    public Text? Levl_Text;
    public Image? LevelIcon_img;
    public Text? MgicianName_Text;
    public Text? CurDesc1_Text;
    public Text? Hand_Text;
    public Text? Top_text;
    public Button? Close_Btn;
    public Button? CloseBG_Btn;

    private int _teacherId;

    public override void OnInit()
    {
        Close_Btn?.onClick.AddListener(Close);
        CloseBG_Btn?.onClick.AddListener(Close);
        Hand_Text.Set(LanguageMgr.GetTranstion(35, 11));
        Top_text.Set(LanguageMgr.GetTranstion(35, 15));
    }

    private static void Close()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        UIMgr.HideUI<TeacherDataPanel>();
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        // Data of another type, or null, leaves the fields and the drawn content as they were.
        if (uiDataBase is not TeacherDataPanelData data) return;
        // Set before drawing, because Describe uses it to fetch the level rows.
        _teacherId = data.teacherId;
        teacher_property = Teachers_DataBase.GetPropertyByID(_teacherId, -1);
        UnlockTeacher = PlayerDataMgr.GetUnlockTeacherSave(_teacherId, -1);
        classRoomBasic = PlayerDataMgr.GetTeacherClassRoonBasic(_teacherId);
        teacherLevel_Property = UnlockTeacher is { } record ? PlayerDataMgr.GetTeacherLevData(_teacherId, record.level, -1) : null;
        InitRender();
    }

    /// <summary>Draws the panel from the rows read.</summary>
    public void InitRender()
    {
        SetSprite(MgicianIcon_img, TeacherBundles.Icons, teacher_property?.TeacherDescIcon);
        SetSprite(IconBG_img, TeacherBundles.Icons, teacher_property?.BGIcon);
        SetSprite(ClassRoomIcon_Img, TeacherBundles.ClassRooms, classRoomBasic?.icon);
        if (UnlockTeacher is null)
        {
            ShaderHelp.SetSpriteGray(MgicianIcon_img);
            ShaderHelp.SetSpriteGray(IconBG_img);
        }
        else
        {
            // The same images serve every teacher, so grey left by an unrecruited one has to be
            // undone here.
            ShaderHelp.SetSpriteNormal(MgicianIcon_img);
            ShaderHelp.SetSpriteNormal(IconBG_img);
        }
        LevelIcon_img.Show(UnlockTeacher is { level: >= 2 });
        if (UnlockTeacher is { } record)
        {
            Levl_Text.Set(record.level.ToString(CultureInfo.InvariantCulture));
            /// <summary>
            /// Badge art is asked for from 2 to 5 only: level 3 loads teacherlv_3, level 8 loads
            /// teacherlv_5.
            /// </summary>
            if (record.level >= 2) SetSprite(LevelIcon_img, TeacherBundles.Icons, string.Format(CultureInfo.InvariantCulture, "teacherlv_{0}", Math.Min(record.level, 5)));
        }
        else Levl_Text.Set("");
        MgicianName_Text.Set(LanguageMgr.GetTranstion(teacher_property?.Name));
        CurDesc1_Text.Show(true);
        CurDesc1_Text.Set(Describe());
        // Describe only adds to this list, so it must be empty before the next call, or later
        // skills would be skipped as already written.
        unlockSkill.Clear();
    }

    /// <summary>The skills now, what the next level changes, and the skills later levels bring.</summary>
    public string Describe()
    {
        var max = teacher_property?.maxLevel ?? 0;
        var level = UnlockTeacher?.level ?? 0;
        // Without a save record the next row is level 1; at level 3 of 10 it is level 4; at the
        // top level there is none.
        TeacherLevel_PropertyBase? next = UnlockTeacher is null
            ? PlayerDataMgr.GetTeacherLevData(_teacherId, 1, -1)
            : level < max ? PlayerDataMgr.GetTeacherLevData(_teacherId, level + 1, -1) : null;
        var text = new StringBuilder();
        var now = teacherLevel_Property;
        for (var k = 0; k < 3; k++)
        {
            var (id, effect) = Slot(now, k);
            if (id != 0)
            {
                if (k > 0) text.Append("\n\n");
                text.Append(TeacherSkillTexts.SkillDescText(id, effect, greenColor, roundGold: true));
            }
            var (nextId, nextEffect) = Slot(next, k);
            if (nextId == 0) continue;
            // A slot already filled gets only the next value in brackets, after its current
            // description.
            if (id != 0)
                text.Append("( <color=").Append(greenColor).Append('>').Append(LanguageMgr.GetTranstion(35, 10)).Append(':')
                    .Append(TeacherSkillTexts.SkillProbText(nextId, nextEffect, RedColor)).Append("</color> )");
            else
            {
                // Noted so the loop over later levels does not announce this skill again.
                unlockSkill.Add(nextId);
                if (k > 0) text.Append('\n');
                // next cannot be null here, since Slot gives id 0 for a null row and that case has
                // already been skipped.
                text.Append(LanguageMgr.GetTranstion(NextName, next!.level)).Append(": ")
                    .Append(TeacherSkillTexts.SkillDescText(nextId, nextEffect, RedColor, roundGold: true));
            }
        }
        if (next is null) return text.ToString();
        // Starts one past next, whose slots are already written: a level 3 teacher continues from
        // level 5.
        for (var l = next.level + 1; l <= max - 1; l++)
        {
            var row = PlayerDataMgr.GetTeacherLevData(_teacherId, l, -1);
            for (var k = 0; k < 3; k++)
            {
                var (id, effect) = Slot(row, k);
                // Passes over empty slots, skills already announced and slots the teacher fills
                // today, so a skill arriving at level 5 is not repeated from the level 6 row.
                if (id == 0 || unlockSkill.Contains(id) || Slot(now, k).Id != 0) continue;
                unlockSkill.Add(id);
                text.Append(LanguageMgr.GetTranstion(NextName, l)).Append(": ")
                    .Append(TeacherSkillTexts.SkillDescText(id, effect, RedColor, roundGold: true)).Append("\n\n");
            }
        }
        return text.ToString();
    }

    /// <summary>
    /// Id 0 stands for an empty slot, and a null row reads as three of them, so callers need no
    /// null check.
    /// </summary>
    private static (int Id, float[]? Effect) Slot(TeacherLevel_PropertyBase? row, int k) => row is null ? (0, null) : k switch
    {
        0 => (row.Skill1ID, row.Skill1Effect),
        1 => (row.Skill2ID, row.Skill2Effect),
        _ => (row.Skill3ID, row.Skill3Effect),
    };

    private static void SetSprite(Image? image, string bundle, string? name)
    {
        if (image is null) return;
        image.Sprite = AssetMgr.Instance.LoadTexture(bundle, name ?? "");
        image.PreserveAspect = true;
    }
}
