using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Screens.Main;
using Hexhall.Services;

namespace Hexhall.Staff;

/// <summary>
/// A teacher's card on the roster's teachers page: portrait, name, quality, the cards won toward the next step,
/// and the recruit button while the gacha has given enough cards. Recruiting seats the teacher at its office desk
/// and sends its figure to its classroom. A card keeps no state of its own; it is refilled from the save.
/// </summary>
public partial class TeachersTM : Behaviour
{
    public int Teachers_id;
    public int curChapterID;
    public Teachers_PropertyBase? teacher_property;
    public TeacherLevel_PropertyBase? TeacherLevel_prop;
    public Teacher? teacher;
    public ClassRoomBasic_PropertyBase? classRoomBasic;

    public Image? iconBG;
    public Image? icon;
    public Text? name_txt;
    public Transform? quality_obj;
    public Image? TeacherBar;
    public Text? TeacherBarNum_txt;
    public GameObject? TeacherNum;
    public Text? lv_txt;
    public GameObject? cardBG;
    public Button? Unlock_btn;
    public Text? Unlock_txt;
    public GameObject? BuildUnlockTips_OBJ;
    public Text? UnlockTips_txt;
    public Button? teachers_btn;
    /// <summary>Opens the teacher's detail popup.</summary>
    public Button? teachers2_btn;
    public Button? Details_btn;
    public Button? mall_btn;
    /// <summary>The burst over a card as its teacher is recruited, and where it plays.</summary>
    public GameObject? UnlockSpine;
    public Transform? Unlock;
    public GameObject? TeachersRed_Obj;
    public GameObject? up_Obj;
    public float timer;
    // The classroom screen's card opens the popup as its own, so the popup refreshes it and hides that screen.
    private bool _inClassRoom;

    /// <summary>The portraits and card faces of the roster.</summary>
    public const string PortraitBundle = TeacherBundles.Large;

    protected override void Awake() => Wire();

    /// <summary>
    /// The card's buttons. A copy of the template starts without listeners while its fields are copied, so the
    /// listeners are set again on every fill rather than guarded by a flag.
    /// </summary>
    private void Wire()
    {
        Unlock_btn?.onClick.RemoveListener(OnClickUnlock);
        Unlock_btn?.onClick.AddListener(OnClickUnlock);
        if (Unlock_txt is not null) Unlock_txt.text = LanguageMgr.GetTranstion(120, 35);
        mall_btn?.onClick.RemoveListener(OnClickMall);
        mall_btn?.onClick.AddListener(OnClickMall);
        teachers2_btn?.onClick.RemoveListener(OnClickCard);
        teachers2_btn?.onClick.AddListener(OnClickCard);
        Details_btn?.onClick.RemoveListener(OnClickDetails);
        Details_btn?.onClick.AddListener(OnClickDetails);
    }

    /// <summary>The card itself: the teacher's detail popup.</summary>
    public void OnClickCard()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        TeachersTips.Open(Teachers_id, _inClassRoom ? this : null);
    }

    /// <summary>The details button: the popup once the office is open, else what the office waits for.</summary>
    public void OnClickDetails()
    {
        if (!OfficeOpen)
        {
            UICommonPopup.Show(LanguageMgr.GetTranstion(35, 8, OfficeName()));
            return;
        }
        OnClickCard();
    }

    private static bool OfficeOpen => TeacherCardRules.OfficeOpen;

    private bool ClassRoomOpen => classRoomBasic is { } basic
        && PlayerDataMgr.GetClassRoomData_ToRoomId(basic.ClassRoomID, -1, 0) is { roomState: RoomState.Open };

    /// <summary>Fills the roster card of teacher <paramref name="teacherID"/> from the save.</summary>
    public void OnShowWG(int teacherID)
    {
        Wire();
        if (teachers_btn is not null) teachers_btn.Interactable = true;
        var chapter = PlayerDataMgr.GetGameChaperId();
        classRoomBasic = PlayerDataMgr.GetTeacherClassRoonBasic(teacherID);
        teacher_property = Teachers_DataBase.GetPropertyByIndex(teacherID - 1, chapter);
        teacher = PlayerDataMgr.g_playerData?.GachaData?.GeTeacher(teacherID);
        TeacherLevel_prop = PlayerDataMgr.GetTeacherLevData(teacherID, Math.Max(teacher?.level ?? 0, 1), chapter);
        cardBG?.SetActive(false);
        if (teacherID != Teachers_id || chapter != curChapterID)
        {
            Teachers_id = teacherID;
            curChapterID = chapter;
            SetSprite(icon, "max_" + (teacher_property?.Icon ?? ""), 0.8f);
            if (name_txt is not null) name_txt.text = LanguageMgr.GetTranstion(teacher_property?.Name);
            SetQuality(quality_obj, teacher_property?.quality ?? 0);
        }
        FillProgress(teacher, teacher_property, TeacherBar, TeacherBarNum_txt);
        var quality = teacher_property?.quality ?? 1;
        SetSprite(iconBG, teacher is { isActivation: true }
            ? string.Format(CultureInfo.InvariantCulture, "wg_card_{0}", quality)
            : ClassRoomOpen ? "wg_grey_1" : "wg_grey_2", 1f);

        if (!ClassRoomOpen) Locked(LanguageMgr.GetTranstion(classRoomBasic?.ClassNameID));
        else if (!OfficeOpen) Locked(OfficeName());
        else
        {
            TeacherNum?.SetActive(true);
            BuildUnlockTips_OBJ?.SetActive(false);
            if (teacher is { } card)
            {
                if (teachers_btn is not null) teachers_btn.Interactable = card.isActivation;
                lv_txt?.GameObject.SetActive(card.isActivation);
                cardBG?.SetActive(card.isActivation);
                if (card.isActivation) Unlock_btn?.GameObject.SetActive(false);
                else
                {
                    if (UnlockTips_txt is not null) UnlockTips_txt.text = LanguageMgr.GetTranstion(35, 2);
                    Unlock_btn?.GameObject.SetActive(card.num >= card.CardsNeeded());
                }
                if (lv_txt is not null) lv_txt.text = card.level.ToString(CultureInfo.InvariantCulture);
            }
            else
            {
                if (teachers_btn is not null) teachers_btn.Interactable = false;
                if (lv_txt is not null) lv_txt.text = "";
                Unlock_btn?.GameObject.SetActive(false);
            }
        }
        TeacherNum?.SetActive(Unlock_btn is not { GameObject.ActiveSelf: true });
    }

    /// <summary>The lock notice in place of the recruit button: the classroom or the office still to come.</summary>
    private void Locked(string place)
    {
        Unlock_btn?.GameObject.SetActive(false);
        BuildUnlockTips_OBJ?.SetActive(true);
        if (UnlockTips_txt is not null) UnlockTips_txt.text = LanguageMgr.GetTranstion(35, 8, place);
        lv_txt?.GameObject.SetActive(false);
        if (teachers_btn is not null) teachers_btn.Interactable = false;
    }

    public static string OfficeName() => LanguageMgr.GetTranstion(Office_DataBase.GetPropertyByIndex(0, -1)?.OfficeName);

    /// <summary>The cards toward the next step: "won/needed", full and "Max" (or the spare cards) at the top level.</summary>
    public static void FillProgress(Teacher? card, Teachers_PropertyBase? row, Image? bar, Text? text)
    {
        float fill;
        string label;
        if (card is null)
        {
            fill = 0f;
            label = string.Format(CultureInfo.InvariantCulture, "0/{0}", row?.RecruitGold ?? 0);
        }
        else if (card.level < (row?.maxLevel ?? 0))
        {
            var need = card.CardsNeeded();
            fill = need == 0 ? 0f : card.num / (float)need;
            label = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", card.num, need);
        }
        else
        {
            fill = 1f;
            label = card.num < 1 ? "Max" : card.num.ToString(CultureInfo.InvariantCulture);
        }
        if (bar is not null) bar.FillAmount = Math.Clamp(fill, 0f, 1f);
        if (text is not null) text.text = label;
    }

    /// <summary>The quality stars: only the child of the card's quality shows.</summary>
    public static void SetQuality(Transform? stars, int quality)
    {
        if (stars is null) return;
        for (var i = 0; i < stars.ChildCount; i++) stars.GetChild(i).GameObject.SetActive(i + 1 == quality);
    }

    private static void SetSprite(Image? image, string name, float scale)
    {
        if (image is null || AssetMgr.Instance.LoadTexture(PortraitBundle, name) is not { } sprite) return;
        image.Sprite = sprite;
        image.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>The recruit button: the gacha's cards pay for the teacher, who takes its desk and walks to class.</summary>
    public void OnClickUnlock()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        switch (TeacherCardRules.Recruit(teacher, icon?.Transform))
        {
            case TeacherRecruit.OfficeClosed:
                UICommonPopup.Show(LanguageMgr.GetTranstion(35, 8, OfficeName()));
                return;
            case TeacherRecruit.Recruited:
                Unlock_btn?.GameObject.SetActive(false);
                TeacherNum?.SetActive(true);
                UIMgr.GetUI<Adventure.WizardGuidePanel>()?.ResetWizardCar();
                MusicMgr.Instance.PlayMusicEff("UnlockAnimalMusic");
                Flip();
                return;
        }
    }

    /// <summary>The card turns over: half a turn, refilled as recruited, a pop of the portrait, and the turn completed.</summary>
    private void Flip()
    {
        if (icon is not { } portrait)
        {
            OnShowWG(Teachers_id);
            return;
        }
        var face = portrait.Transform;
        Tweens.Sequence()
            .Append(face.LocalRotateTo(new Vector3(0, 180, 0), 0.2f).SetEase(Ease.InOutQuad))
            .AppendCallback(() =>
            {
                PlayUnlockBurst();
                OnShowWG(Teachers_id);
                face.LocalScale = Vector3.Zero;
            })
            .Append(face.ScaleTo(new Vector3(0.75f, 0.75f, 1f), 0.2f).SetEase(Ease.OutBack))
            .AppendCallback(() => face.LocalScale = new Vector3(0.8f, 0.8f, 1f))
            .Append(face.LocalRotateTo(new Vector3(0, 360, 0), 0.2f).SetEase(Ease.InOutQuad));
    }

    /// <summary>The burst over the card as it turns: shown at the card, gone once played.</summary>
    private void PlayUnlockBurst()
    {
        if (UnlockSpine is null) return;
        if (Unlock is not null) Unlock.Position = Transform.Position;
        UnlockSpine.SetActive(true);
        var burst = UnlockSpine.Transform;
        burst.LocalScale = new Vector3(0.3f, 0.3f, 1f);
        Tweens.Sequence()
            .Append(burst.ScaleTo(new Vector3(1.2f, 1.2f, 1f), 0.4f).SetEase(Ease.OutBack))
            .AppendCallback(() => UnlockSpine.SetActive(false));
    }

    /// <summary>The gacha button: the gem mall's gacha page, where teacher cards are won, once the office is open.</summary>
    public void OnClickMall()
    {
        if (!OfficeOpen)
        {
            UICommonPopup.Show(LanguageMgr.GetTranstion(35, 8, OfficeName()));
            return;
        }
        MusicMgr.Instance.PlayMusicEff("click");
        UIMgr.ShowPanel<JewelMallPanel>(null, 0f, []);
        UIMgr.GetUI<JewelMallPanel>()?.SetGachaOn();
    }

    protected override void Update()
    {
        if (TeachersRed_Obj is null) return;
        timer += Time.DeltaTime;
        if (timer <= 0.5f) return;
        timer = 0f;
        var red = teacher?.IsRedTips() ?? false;
        TeachersRed_Obj.SetActive(red);
        up_Obj?.SetActive(red && teacher!.level >= 1);
    }
}
