using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Staff;

// The card in its two other hosts: a gacha box's explanation (the portrait only) and a classroom's upgrade screen
// (the classroom's own teacher, or what it would bring once recruited).
public partial class TeachersTM
{
    public GameObject? Lock_obj;
    public GameObject? LockTips_obj;
    public Text? Lock_Text;
    public Text? LockTips1_Text;
    public Text? LockTips2_Text;
    public Image? LockTeacher_Img;

    /// <summary>A teacher a gacha box can give: its quality's card, its portrait and its name.</summary>
    public void OnShow(int teacherId)
    {
        var chapter = PlayerDataMgr.GetGameChaperId();
        if (teacherId != Teachers_id || chapter != curChapterID)
        {
            Teachers_id = teacherId;
            curChapterID = chapter;
            teacher_property = Teachers_DataBase.GetPropertyByIndex(teacherId - 1, chapter);
            if (iconBG is not null)
                ZuTools.AddAblesRes(iconBG, string.Format(CultureInfo.InvariantCulture, "card_s_0{0}", teacher_property?.quality ?? 1));
            if (icon is not null)
            {
                icon.Sprite = AssetMgr.Instance.LoadTexture(TeacherBundles.Icons, teacher_property?.Icon ?? "");
                icon.PreserveAspect = true;
            }
            name_txt.Set(LanguageMgr.GetTranstion(teacher_property?.Name));
        }
        if (icon is not null) icon.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1f);
    }

    /// <summary>The card of the classroom screen, for its teacher as last shown.</summary>
    public void OnClassRoomShow() => OnClassRoomShow(Teachers_id);

    /// <summary>
    /// The classroom screen's card of teacher <paramref name="teacherId"/>: once recruited its level and cards; before,
    /// a teaser of what the teacher gives at its top level.
    /// </summary>
    public void OnClassRoomShow(int teacherId)
    {
        Wire();
        _inClassRoom = true;
        var chapter = PlayerDataMgr.GetGameChaperId();
        classRoomBasic = PlayerDataMgr.GetTeacherClassRoonBasic(teacherId);
        teacher_property = Teachers_DataBase.GetPropertyByIndex(teacherId - 1, chapter);
        teacher = TeacherCardRules.Card(teacherId);
        if (teacherId != Teachers_id || chapter != curChapterID)
        {
            Teachers_id = teacherId;
            curChapterID = chapter;
            var head = AssetMgr.Instance.LoadTexture(TeacherBundles.Heads, "head_" + (teacher_property?.Icon ?? ""));
            SetHead(icon, head, 1f);
            SetHead(LockTeacher_Img, head, 1.06f);
            SetQuality(quality_obj, teacher_property?.quality ?? 0);
        }
        if (teacher is not { isActivation: true } card)
        {
            Lock_Text.Set(LanguageMgr.GetTranstion(120, 9));
            var max = teacher_property?.maxLevel ?? 1;
            TeacherLevel_prop = PlayerDataMgr.GetTeacherLevData(teacherId, max, chapter);
            Lock_obj.Show(true);
            LockTips_obj.Show(true);
            LockTips1_Text.Set(string.Format(CultureInfo.InvariantCulture, "LV.{0}", max));
            var effect = TeacherLevel_prop?.Skill1Effect is { Length: > 1 } e ? e[1] : 0f;
            LockTips2_Text.Set(effect.ToString(CultureInfo.InvariantCulture) + "%");
            FillProgress(teacher, teacher_property, TeacherBar, TeacherBarNum_txt);
            LevelBadge(false);
            return;
        }
        TeacherLevel_prop = PlayerDataMgr.GetTeacherLevData(teacherId, Math.Max(card.level, 1), chapter);
        Lock_obj.Show(false);
        LockTips_obj.Show(false);
        FillProgress(card, teacher_property, TeacherBar, TeacherBarNum_txt);
        lv_txt.Set(card.level.ToString(CultureInfo.InvariantCulture));
        LevelBadge(true);
    }

    // The classroom card's level sits on a badge of its own, shown only once there is a level.
    private void LevelBadge(bool shown)
    {
        if (lv_txt?.Transform.Parent is { } badge && badge != Transform) badge.GameObject.SetActive(shown);
    }

    private static void SetHead(Image? image, Sprite? sprite, float scale)
    {
        if (image is null) return;
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
