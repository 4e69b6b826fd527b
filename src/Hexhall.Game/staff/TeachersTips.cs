using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Screens.Main;

namespace Hexhall.Staff;

/// <summary>The teacher the popup opens on, and the classroom screen's card when it opens from there.</summary>
public partial class TeachersTipsData : UIDataBase
{
    public int teacherId;
    public TeachersTM? classRoomCard;
}

/// <summary>
/// The teacher's detail popup: portrait, quality, classroom, level, its cards toward the next step and its four
/// attribute blocks, with recruiting, levelling up (buying what is missing with magic stones) and exchanging the
/// spare cards of a teacher at its top. It opens from the roster's cards and the classroom screen's card, steps
/// through the chapter's teachers, and leads to the gacha or to the teacher's classroom.
/// </summary>
public partial class TeachersTips : UIBase
{
    public GameObject? TeachersTips_obj;
    public int Teachers_id;
    public int Teachers_idmin = 99;
    public int Teachers_idmax = -1;
    public int cur_Teachers_id;
    public int maxLevel;
    /// <summary>The teacher's classroom is open.</summary>
    public bool isHave;
    public int curChapterID;
    public Teacher? teacher;
    public Teachers_PropertyBase? teacher_property;
    public TeacherLevel_PropertyBase? TeacherLevel_prop;
    public ClassRoomBasic_PropertyBase? classRoomBasic;
    /// <summary>The classroom screen's card when the popup opened from it; none from the roster.</summary>
    public TeachersTM? ClassRoomTeachersTM;

    /// <summary>The box that buys what a level-up lacks or exchanges the spare cards, laid over the popup.</summary>
    public ExchangeBox? Box;

    public Image? TeachersBG_img;
    public Image? icon_img;
    /// <summary>The recruited teacher's portrait, alive.</summary>
    public Image? spine_img;
    public Image? Class_Img;
    public Text? title_txt;
    public Text? titleSP_txt;
    public Text? name_txt;
    public Image? name_Img;
    public Transform? quality_obj;
    public Text? level_txt;
    public GameObject? upgrade_obj;
    public Button? Unlock_btn;
    public Text? Unlock_txt;
    public Button? upgrade_btn;
    public Text? up_txt;
    public Text? neednNem_txt;
    public GameObject? max_obj;
    public Text? max_txt;
    public GameObject? BuildUnlockTips_OBJ;
    public Text? UnlockTips_txt;
    public Image? TeacherBar_img;
    public Text? TeacherBarNum_txt;
    public TeachersAttribute? TeachersAttribute1;
    public TeachersAttribute? TeachersAttribute2;
    public TeachersAttribute? TeachersAttribute3;
    public TeachersAttribute? TeachersAttribute4;
    public Button? leftnNext_btn;
    public Button? rightNext_btn;
    public Button? left_btn;
    public Button? right_btn;
    public Text? left_txt;
    public Text? right_txt;
    public Button? close_btn;
    public Button? TeachersTips_btn;
    public GameObject? UnlockSpine;
    public GameObject? UPSpine;

    /// <summary>Opens the popup on a teacher; <paramref name="classRoomCard"/> when it opens from the classroom screen.</summary>
    public static void Open(int teacherId, TeachersTM? classRoomCard) =>
        UIMgr.ShowPanel<TeachersTips>(new TeachersTipsData { teacherId = teacherId, classRoomCard = classRoomCard }, 0f, []);

    private static string T(int row, int column) => LanguageMgr.GetTranstion(row, column);

    private static string Num(long n) => GlobeFunction.Instance.NumberExtension(n);

    public override void OnInit()
    {
        TeachersTips_btn?.onClick.AddListener(Close);
        close_btn?.onClick.AddListener(Close);
        left_txt.Set(T(120, 2));
        up_txt.Set(T(120, 5));
        right_txt.Set(T(120, 3));
        leftnNext_btn?.onClick.AddListener(() => Step(-1));
        rightNext_btn?.onClick.AddListener(() => Step(1));
        left_btn?.onClick.AddListener(OP_JewelMallPanel);
        right_btn?.onClick.AddListener(GoToClassRoom);
        Unlock_btn?.onClick.AddListener(OnClickRecruit);
        upgrade_btn?.onClick.AddListener(OnClickUpgrade);
        Box = ExchangeBox.LayOver(Transform);
        if (Box is not null)
        {
            Box.buyLevelUp = BuyLevelUp;
            Box.exchangeCards = ExchangeCards;
            Box.done = AfterBox;
        }
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        IdRange();
        if (uiDataBase is TeachersTipsData data)
        {
            ClassRoomTeachersTM = data.classRoomCard;
            OnShow(data.teacherId);
        }
    }

    public override void OnHide()
    {
        IdRange();
        if (UIMgr.GetUI<HeadPanel>() is { } head) head.SetFruit(false);
    }

    // The smallest and largest teacher id of the chapter, for stepping round them.
    private void IdRange()
    {
        Teachers_idmin = 99;
        Teachers_idmax = -1;
        foreach (var row in Teachers_DataBase.GetArray(0, -1) ?? [])
        {
            Teachers_idmin = Math.Min(Teachers_idmin, row.ID);
            Teachers_idmax = Math.Max(Teachers_idmax, row.ID);
        }
    }

    private void Close()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        UIMgr.HideUI<TeachersTips>();
    }

    // The previous or next teacher of the chapter, round from the last to the first.
    private void Step(int by)
    {
        MusicMgr.Instance.PlayMusicEff("click");
        var id = Teachers_id + by;
        if (id < Teachers_idmin) id = Teachers_idmax;
        if (id > Teachers_idmax) id = Teachers_idmin;
        OnShow(id);
    }

    private bool ClassRoomOpen => classRoomBasic is { } basic
        && PlayerDataMgr.GetClassRoomData_ToRoomId(basic.ClassRoomID, -1, 0) is { roomState: RoomState.Open };

    /// <summary>Fills the popup for teacher <paramref name="teacherId"/> from the save.</summary>
    public void OnShow(int teacherId)
    {
        if (UIMgr.GetUI<HeadPanel>() is { } head) head.SetFruit(true);
        Box?.Hide();
        Unlock_txt.Set(T(120, 4));
        TeachersTips_obj.Show(true);
        var chapter = PlayerDataMgr.GetGameChaperId();
        classRoomBasic = PlayerDataMgr.GetTeacherClassRoonBasic(teacherId);
        teacher_property = Teachers_DataBase.GetPropertyByIndex(teacherId - 1, chapter);
        teacher = TeacherCardRules.Card(teacherId);
        TeacherLevel_prop = PlayerDataMgr.GetTeacherLevData(teacherId, Math.Max(teacher?.level ?? 0, 1), chapter);
        var quality = teacher_property?.quality ?? 1;
        if (teacherId != Teachers_id || chapter != curChapterID)
        {
            Teachers_id = teacherId;
            curChapterID = chapter;
            if (TeachersBG_img is not null) ZuTools.AddAblesRes(TeachersBG_img, string.Format(CultureInfo.InvariantCulture, "card_0{0}", quality));
            var portrait = AssetMgr.Instance.LoadTexture(TeacherBundles.Large, "max_" + (teacher_property?.Icon ?? ""));
            SetPicture(icon_img, portrait);
            SetQuality(quality_obj, quality);
            var roundHead = AssetMgr.Instance.LoadTexture(TeacherBundles.RoundHeads, teacher_property?.head ?? "");
            SetPicture(Box?.buyIc, roundHead);
            SetPicture(Box?.excIc, roundHead);
            SetSpine(portrait);
        }
        cur_Teachers_id = teacherId;
        maxLevel = teacher_property?.maxLevel ?? 0;
        Unlock_btn.Show(false);
        upgrade_btn.Show(false);
        max_obj.Show(false);
        foreach (var block in Blocks) block?.SetHide();
        spine_img.Show(false);
        icon_img.Show(true);
        isHave = ClassRoomOpen;
        var className = LanguageMgr.GetTranstion(classRoomBasic?.ClassNameID);
        if (!isHave)
        {
            ShaderHelp.SetSpriteGray(icon_img);
            upgrade_obj.Show(false);
            level_txt.Show(false);
            BuildUnlockTips_OBJ.Show(true);
            UnlockTips_txt.Set(LanguageMgr.GetTranstion(35, 8, className));
        }
        else
        {
            BuildUnlockTips_OBJ.Show(false);
            upgrade_obj.Show(true);
            level_txt.Show(true);
            FillCardState();
        }
        if (Class_Img is not null) SetPicture(Class_Img, AssetMgr.Instance.LoadTexture(TeacherBundles.ClassRooms, classRoomBasic?.icon ?? ""));
        title_txt.Set(LanguageMgr.GetTranstion(teacher_property?.Name));
        titleSP_txt.Set(className);
        name_txt.Set(T(121, quality));
        if (name_Img is not null) name_Img.Color = QualityColor(quality);
        var level = teacher is { isActivation: true } card ? card.level : 0;
        TeachersAttribute1?.SetText1(level, teacher_property, TeacherLevel_prop, isHave);
        TeachersAttribute2?.SetText2(level, teacher_property, TeacherLevel_prop, isHave);
        TeachersAttribute3?.SetText3(level, teacher_property, TeacherLevel_prop, isHave);
        TeachersAttribute4?.SetText4(level, teacher_property, TeacherLevel_prop, isHave);
        if (ClassRoomTeachersTM is null) UIMgr.GetUI<WizardGuidePanel>()?.SetUpdateTeacherShow(teacherId);
        else ClassRoomTeachersTM.OnClassRoomShow();
        max_txt.Set(T(120, 15));
        TeachersTM.FillProgress(teacher, teacher_property, TeacherBar_img, TeacherBarNum_txt);
    }

    // What the buttons offer once the classroom is open: level-up or the top mark for a recruited teacher, recruiting otherwise.
    private void FillCardState()
    {
        if (teacher is { isActivation: true } card)
        {
            level_txt.Set(string.Format(CultureInfo.InvariantCulture, "lv.{0}", card.level));
            icon_img.Show(false);
            spine_img.Show(true);
            ShaderHelp.SetSpriteNormal(icon_img);
            if (card.level < maxLevel)
            {
                upgrade_btn.Show(true);
                neednNem_txt.Set(Num(TeacherLevel_prop?.fruit ?? 0));
            }
            else
            {
                max_obj.Show(true);
                neednNem_txt.Set("--");
                if (card.num > 0) IsBuyEx(false, teacher_property?.quality ?? 0, card.num, 0, null);
            }
            return;
        }
        level_txt.Set("");
        Unlock_btn.Show(true);
        UnlockTips_txt.Set(T(35, 2));
        ShaderHelp.SetSpriteGray(icon_img);
        if (teacher is { } held)
        {
            var tooFew = held.num < (teacher_property?.RecruitGold ?? 0) && held.level < 1;
            Unlock_btn.Interactable(!tooFew);
            if (tooFew) Unlock_txt.Set(T(120, 6));
        }
        else Unlock_btn.Interactable(false);
    }

    private TeachersAttribute?[] Blocks => [TeachersAttribute1, TeachersAttribute2, TeachersAttribute3, TeachersAttribute4];

    /// <summary>The quality stars: the child of the quality, counted from 1, shows.</summary>
    public static void SetQuality(Transform? stars, int quality) => TeachersTM.SetQuality(stars, quality);

    /// <summary>The recruited teacher's portrait: the large one, breathing slowly.</summary>
    public void SetSpine(Sprite? portrait)
    {
        if (spine_img is null) return;
        spine_img.Sprite = portrait;
        spine_img.PreserveAspect = true;
        var t = spine_img.Transform;
        t.KillTweens();
        t.LocalScale = new Vector3(0.84f, 0.84f, 1f);
        t.ScaleTo(new Vector3(0.86f, 0.87f, 1f), 1.2f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
    }

    private static Color QualityColor(int quality) => quality switch
    {
        1 => new Color(0x5D, 0xB7, 0x9A),
        2 => new Color(0x9B, 0x7F, 0xCB),
        _ => new Color(0xF2, 0xB7, 0x05),
    };

    private static void SetPicture(Image? image, Sprite? sprite)
    {
        if (image is null) return;
        image.Sprite = sprite;
        image.PreserveAspect = true;
    }

    // ---- the two ways out: the gacha and the teacher's classroom ----

    /// <summary>The gem mall on its gacha page, in place of this popup and its host.</summary>
    public void OP_JewelMallPanel()
    {
        UIMgr.HideUI<TeachersTips>();
        if (UIMgr.GetUI<HeadPanel>() is { } head) head.SetFruit(false);
        UIMgr.ShowPanel<JewelMallPanel>(null, 0f, []);
        UIMgr.GetUI<JewelMallPanel>()?.SetGachaOn();
        HideHost();
    }

    private void GoToClassRoom()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (!isHave)
        {
            UICommonPopup.Show(T(120, 10));
            return;
        }
        var rooms = PlayerDataMgr.GetClassRoomDataList(-1, 0);
        var key = rooms?.FirstOrDefault(r => r.Value.classRoomID == classRoomBasic?.ClassRoomID).Key ?? 0;
        if (key > 0) CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_ClassRoom, key, false, null);
        UIMgr.HideUI<TeachersTips>();
        if (UIMgr.GetUI<HeadPanel>() is { } head) head.SetFruit(false);
        HideHost();
    }

    private void HideHost()
    {
        if (ClassRoomTeachersTM is not null) UIMgr.HideUI<Rooms.ClassRoomUpgradePanel>();
        else UIMgr.HideUI<WizardGuidePanel>();
    }
}
