using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Staff;

/// <summary>Where an office roster item stands.</summary>
public enum TeacherUIState
{
    /// <summary>Its two conditions are met: it can be hired.</summary>
    TS_WaitUnlock = 0,
    /// <summary>A condition is not met yet.</summary>
    TS_lock = 1,
    TS_unlock = 2,
    /// <summary>Hired, and its classroom is far enough for the next level.</summary>
    TS_CanUp = 3,
    /// <summary>Hired, and its classroom is not far enough yet, or it is at its top.</summary>
    TS_NotUp = 4,
}

/// <summary>
/// One teacher of the office roster: its classroom and portrait, the two hiring conditions (school stars, its
/// classroom built) with the gold price, or once hired its level, skills and the classroom level its next level asks
/// for with the gem price; a favourite star and the details.
/// </summary>
public partial class OfficeTeacherItem : Behaviour
{
    public int teacherID;
    public Teachers_PropertyBase? teacher_property;
    public ClassRoomBasic_PropertyBase? classRoomBasic;
    public TeachersSave? UnlockTeacher;
    public TeacherLevel_PropertyBase? TeacherLevel_prop;
    public TeacherUIState teacherUIState = TeacherUIState.TS_lock;
    /// <summary>Hired: the green button raises a level rather than hires.</summary>
    public bool isUnlockOrUp;
    public float curTime;
    public string greenColor = "#00ff66";
    public string RedColor = "#FF0001";
    public int[] Cond1_textID = [35, 6];
    public int[] Cond2_0_textID = [35, 8];
    public int[] Cond2_1_textID = [35, 7];
    public int[] Cond3_textID = [35, 9];
    public OfficePanel? panel;

    public Text? ClassRoomName_Text;
    public Image? ClassRoomIcon_Img;
    public Text? TeacherName_Text;
    public Image? Teacher_Img;
    public Image? TeacherBG_Img;
    public Text? Level_Text;
    public Image? LevelIcon;
    public RectTransform? ConditionLayout;
    public GameObject? Cond1_obj;
    public Image? Cond1Fill_Img;
    public Text? Cond1Fill_Text;
    public Text? Cond1_Text;
    public GameObject? Cond2_obj;
    public Image? Cond2Fill_Img;
    public Text? Cond2Fill_Text;
    public Text? Cond2_Text;
    public GameObject? Cond3_obj;
    public GameObject? lockPanel_obj;
    public GameObject? Learned_obj;
    public Text? Learned_Text;
    public Button? greenBtn_btn;
    public Text? greenPrice_Text;
    public Text? greenLabel_Text;
    public Button? grayBtn_btn;
    /// <summary>The currency pictures of the two buttons: gold for a hire, magic stones for a level.</summary>
    public Image? greenCoin_Img;
    public Image? grayCoin_Img;
    public Text? grayPrice_Text;
    public Text? grayLabel_Text;
    public Button? Msg_btn;
    public Button? isFocused_btn;
    public GameObject? isFocused2_btn;
    public Text? Skill1_Text;
    public Text? Skill2_Text;
    public Text? Skill3_Text;
    public GameObject? UpgradeSkillDesc_Obj;

    private bool _wired;

    private static string T(int[] id, params object[] args) => LanguageMgr.GetTranstion(id, args);

    private static string Num(long n) => GlobeFunction.Instance.NumberExtension(n);

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        greenBtn_btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("upgradebtn");
            UnclockTeacher(isUnlockOrUp);
        });
        isFocused_btn?.onClick.AddListener(FocusedTeacher);
        Msg_btn?.onClick.AddListener(OpenTeacherDataPanel);
    }

    /// <summary>Binds the item to teacher <paramref name="id"/> (0 unbinds it) and fills it.</summary>
    public void OnStart(int id)
    {
        Wire();
        teacherID = id;
        if (id <= 0) return;
        // Chapter 1 keeps its last two teachers off the roster.
        GameObject.SetActive(!(PlayerDataMgr.GetGameChaperId() == 1 && id is 9 or 10));
        classRoomBasic = PlayerDataMgr.GetTeacherClassRoonBasic(id);
        teacher_property = Teachers_DataBase.GetPropertyByID(id, -1);
        InitText();
    }

    /// <summary>Names, pictures, and the conditions of a hire or of the next level.</summary>
    public void InitText()
    {
        UnlockTeacher = PlayerDataMgr.GetUnlockTeacherSave(teacherID, -1);
        ClassRoomName_Text.Set(LanguageMgr.GetTranstion(classRoomBasic?.ClassNameID));
        TeacherName_Text.Set(LanguageMgr.GetTranstion(teacher_property?.Name));
        SetSprite(ClassRoomIcon_Img, TeacherBundles.ClassRooms, classRoomBasic?.icon);
        SetSprite(Teacher_Img, TeacherBundles.Icons, teacher_property?.Icon);
        SetSprite(TeacherBG_Img, TeacherBundles.Icons, teacher_property?.BGIcon);
        Learned_obj.Show(false);
        Cond1_obj.Show(false);
        Cond2_obj.Show(false);
        Cond3_obj.Show(false);
        LevelIcon.Show(false);
        UpgradeSkillDesc_Obj.Show(false);
        if (UnlockTeacher is not null)
        {
            if (ConditionLayout is not null) ConditionLayout.AnchoredPosition = new Vector2(-127.5f, -84f);
            UnlockCondition();
            isUnlockOrUp = true;
        }
        else
        {
            if (ConditionLayout is not null) ConditionLayout.AnchoredPosition = new Vector2(62.7f, 9f);
            lockCondition();
            isUnlockOrUp = false;
        }
    }

    private static void SetSprite(Image? image, string bundle, string? name)
    {
        if (image is null) return;
        image.Sprite = AssetMgr.Instance.LoadTexture(bundle, name ?? "");
        image.PreserveAspect = true;
    }

    private string Colour(bool met) => met ? greenColor : RedColor;

    /// <summary>The two hiring conditions: the school's stars and the teacher's classroom built.</summary>
    public void lockCondition()
    {
        lockPanel_obj.Show(true);
        Cond1_obj.Show(true);
        Cond2_obj.Show(true);
        isFocused_btn.Show(false);
        ShaderHelp.SetSpriteGray(Teacher_Img);
        ShaderHelp.SetSpriteGray(TeacherBG_Img);
        foreach (var skill in Skills) if (skill is not null) skill.Alignment = TextAnchor.UpperCenter;
        var group = teacher_property?.Grouping ?? 0;
        if (group != 0 && (PlayerDataMgr.GeAllUnlockTeacherSave(-1)?.Keys.ToList() ?? []).Any(id => id != teacherID
                && Teachers_DataBase.GetPropertyByID(id, -1)?.Grouping == group))
        {
            GameObject.SetActive(false);
            return;
        }
        var stars = PlayerDataMgr.GetSchoolStar(-1);
        var need = teacher_property?.unlockProm1 ?? 0;
        var starsMet = stars >= need;
        Cond1Fill_Text.Set(string.Format(CultureInfo.InvariantCulture, "(<color={0}>{1}</color>/{2})", Colour(starsMet), stars, need));
        Cond1_Text.Set(T(Cond1_textID, need));
        if (Cond1Fill_Img is not null) Cond1Fill_Img.FillAmount = need <= 0 ? 1f : stars / (float)need;
        var roomRow = ClassRoomBasic_DataBase.GetPropertyByIndex((teacher_property?.unlockProm2 ?? 0) - 1, -1);
        var built = classRoomBasic is not null && PlayerDataMgr.GetClassRoomData_ToRoomId(classRoomBasic.ClassRoomID, -1, 0) is not null;
        Cond2Fill_Text.Set("(<color=" + Colour(built) + (built ? ">1</color>/1)" : ">0</color>/1)"));
        Cond2_Text.Set(T(Cond2_0_textID, LanguageMgr.GetTranstion(roomRow?.ClassNameID)));
        if (Cond2Fill_Img is not null) Cond2Fill_Img.FillAmount = built ? 1f : 0f;
        if (starsMet && built)
        {
            teacherUIState = TeacherUIState.TS_WaitUnlock;
            RefreshButton_Unlock();
            return;
        }
        Gray(Num(teacher_property?.RecruitGold ?? 0), LanguageMgr.GetTranstion(35, 2));
        teacherUIState = TeacherUIState.TS_lock;
    }

    /// <summary>The hire price in gold once the conditions hold: green with the gold at hand ("free" at no price), else grey.</summary>
    public void RefreshButton_Unlock()
    {
        if (teacherUIState != TeacherUIState.TS_WaitUnlock) return;
        curTime = 0f;
        var price = teacher_property?.RecruitGold ?? 0;
        if (PlayerDataMgr.GetGold(-1) >= price)
            Green(price == 0 ? LanguageMgr.GetTranstion(1, 27) : Num(price), LanguageMgr.GetTranstion(35, 2));
        else Gray(Num(price), LanguageMgr.GetTranstion(35, 2));
    }

    /// <summary>A hired teacher: its level and skills, and the classroom level its next level asks for.</summary>
    public void UnlockCondition()
    {
        lockPanel_obj.Show(false);
        Cond2_obj.Show(true);
        isFocused_btn.Show(true);
        isFocused2_btn.Show(UnlockTeacher?.isFocused ?? false);
        UpgradeSkillDesc_Obj.Show(true);
        foreach (var skill in Skills) if (skill is not null) skill.Alignment = TextAnchor.LowerCenter;
        ShaderHelp.SetSpriteNormal(Teacher_Img);
        ShaderHelp.SetSpriteNormal(TeacherBG_Img);
        var level = UnlockTeacher?.level ?? 1;
        if (level is >= 2 and <= 5 && LevelIcon is not null)
        {
            LevelIcon.GameObject.SetActive(true);
            SetSprite(LevelIcon, TeacherBundles.Icons, string.Format(CultureInfo.InvariantCulture, "teacherlv_{0}", level));
        }
        IninSkillText();
        var max = teacher_property?.maxLevel ?? 0;
        if (level < max)
        {
            TeacherLevel_prop = PlayerDataMgr.GetTeacherLevData(teacherID, level, -1);
            var up = TeacherLevel_prop?.UpProm2 is { Length: >= 2 } p ? p : [0, 0];
            var room = classRoomBasic is null ? null : PlayerDataMgr.GetClassRoomData_ToRoomId(classRoomBasic.ClassRoomID, -1, 0);
            var roomLevel = room?.classRoomLev ?? 0;
            var met = room is not null && roomLevel >= up[1];
            Cond2Fill_Text.Set(string.Format(CultureInfo.InvariantCulture, "(<color={0}>{1}</color>/{2})", Colour(met), roomLevel, up[1]));
            var roomRow = ClassRoomBasic_DataBase.GetPropertyByIndex(up[0] - 1, -1);
            Cond2_Text.Set(T(Cond2_1_textID, LanguageMgr.GetTranstion(roomRow?.ClassNameID), up[1]));
            if (Cond2Fill_Img is not null) Cond2Fill_Img.FillAmount = up[1] <= 0 ? 1f : roomLevel / (float)up[1];
            if (met)
            {
                teacherUIState = TeacherUIState.TS_CanUp;
                RefreshButton_Up();
            }
            else
            {
                Gray(Num(TeacherLevel_prop?.UpStarJewel ?? 0), LanguageMgr.GetTranstion(1, 3));
                teacherUIState = TeacherUIState.TS_NotUp;
            }
        }
        else
        {
            Learned_obj.Show(true);
            Learned_Text.Set(LanguageMgr.GetTranstion(35, 14));
            greenBtn_btn.Show(false);
            grayBtn_btn.Show(false);
            Cond1_obj.Show(false);
            Cond2_obj.Show(false);
            Cond3_obj.Show(false);
            teacherUIState = TeacherUIState.TS_NotUp;
        }
        Level_Text.Set(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", level, max));
    }

    /// <summary>The upgrade price in magic stones: green with the stones at hand, else grey.</summary>
    public void RefreshButton_Up()
    {
        if (teacherUIState != TeacherUIState.TS_CanUp) return;
        curTime = 0f;
        var price = Num(TeacherLevel_prop?.UpStarJewel ?? 0);
        if (PlayerDataMgr.GetMagicStone() >= (TeacherLevel_prop?.UpStarJewel ?? 0)) Green(price, LanguageMgr.GetTranstion(1, 3));
        else Gray(price, LanguageMgr.GetTranstion(1, 3));
    }

    private Text?[] Skills => [Skill1_Text, Skill2_Text, Skill3_Text];

    /// <summary>The skill lines of the hired teacher's level, one per slot that has a skill.</summary>
    public void IninSkillText()
    {
        var level = UnlockTeacher?.level ?? 1;
        var row = PlayerDataMgr.GetTeacherLevData(teacherID, level, -1);
        int[] ids = [row?.Skill1ID ?? 0, row?.Skill2ID ?? 0, row?.Skill3ID ?? 0];
        float[]?[] effects = [row?.Skill1Effect, row?.Skill2Effect, row?.Skill3Effect];
        for (var k = 0; k < 3; k++)
        {
            Skills[k].Show(ids[k] != 0);
            if (ids[k] != 0) Skills[k].Set(TeacherSkillTexts.SkillDescText(ids[k], effects[k], greenColor));
        }
    }

    private void Green(string price, string label)
    {
        greenBtn_btn.Show(true);
        grayBtn_btn.Show(false);
        greenPrice_Text.Set(price);
        greenLabel_Text.Set(label);
        Coin(greenCoin_Img);
    }

    private void Gray(string price, string label)
    {
        greenBtn_btn.Show(false);
        grayBtn_btn.Show(true);
        grayPrice_Text.Set(price);
        grayLabel_Text.Set(label);
        Coin(grayCoin_Img);
    }

    private void Coin(Image? image)
    {
        if (image is not null) image.Sprite = AssetMgr.Instance.LoadTexture("uicommon", UnlockTeacher is null ? "icon_gold" : "icon_stone");
    }

    /// <summary>The green button: a hire for gold, or the next level for gems once hired.</summary>
    public void UnclockTeacher(bool isUp)
    {
        PlayerDataMgr.SetOperaTeacherNum();
        if (isUp)
        {
            UpgradetTeacher();
            return;
        }
        if (!OfficeRosterRules.Hire(teacherID)) return;
        panel?.UnclockTeacher(teacherID, teacher_property?.Grouping ?? 0);
        OnStart(teacherID);
        UIParticlEffMgr.Instance.PlayUpAndUnlockEff(Eff_pos.Ef_Teacher, Eff_type.Ef_unlock, Teacher_Img?.Transform);
    }

    /// <summary>The next level for gems: the record's level, its skills folded again, the items refilled.</summary>
    public void UpgradetTeacher()
    {
        var level = UnlockTeacher?.level ?? 0;
        if (!OfficeRosterRules.Upgrade(teacherID)) return;
        if (level > 0) UIParticlEffMgr.Instance.PlayBorrowed(UIParticlEffMgr.Instance.TeacherUp, LevelIcon?.Transform ?? Transform, Vector3.Zero);
        panel?.RefreshTeacherItem();
        IninSkillText();
    }

    /// <summary>The favourite star: kept on the record, favourites brought to the front.</summary>
    public void FocusedTeacher()
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        var focused = !(isFocused2_btn?.ActiveSelf ?? false);
        isFocused2_btn.Show(focused);
        PlayerDataMgr.BeFocusedToTeacher(teacherID, focused, -1);
        panel?.TeacherItemLineUp_Star();
    }

    /// <summary>The details: the teacher's data panel.</summary>
    public void OpenTeacherDataPanel()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        UIMgr.ShowPanel<TeacherDataPanel>(new TeacherDataPanelData { teacherId = teacher_property?.ID ?? teacherID }, 0f, []);
    }

    protected override void Update()
    {
        if (teacherID <= 0) return;
        curTime += Time.DeltaTime;
        if (curTime <= 1f) return;
        RefreshButton_Unlock();
        RefreshButton_Up();
        curTime = 0f;
    }
}
