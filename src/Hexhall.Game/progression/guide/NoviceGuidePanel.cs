using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Progression;

/// <summary>
/// The screen every tutorial step draws on: a dialog box with a portrait, a name and a typed-out text,
/// a hand pointer, and a background button that turns a tap anywhere into the step's next action.
/// When it shows it ends a guide whose goal is met already, then runs the stored step's script.
/// </summary>
public partial class NoviceGuidePanel : UIBase
{
    /// <summary>Seconds between two typed characters.</summary>
    public const float CharInterval = 0.05f;
    /// <summary>Seconds before a screen that found its guide done hides itself.</summary>
    public const float DoneHideDelay = 0.3f;
    /// <summary>The bundle of the portraits.</summary>
    public const string PortraitBundle = "guide";

    public GameBeginGuide? Guide_GameBegin;
    public Button? Bg_btn;
    public GameObject? DialogBox_obj;
    public GameObject? AidIcon_obj;
    public Image? AidIcon_Img;
    public GameObject? Teacher_obj;
    public Text? AidName_text;
    public Text? AidDesc_text;
    public GameObject? HandSpine_obj;

    public string descText = "";
    public bool printText;
    public float nowTime;
    public int i;
    public GuideType guideType = GuideType._old;
    public NoviceGuidePanelData? mPanelData;

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as NoviceGuidePanelData;
        if (guideType == GuideType._new) return;
        if (JudgingCondition())
            Tweens.Delay(DoneHideDelay, () =>
            {
                if (guideType == GuideType._old) UIMgr.HideUI<NoviceGuidePanel>();
            });
        OnStartNextGuide();
    }

    public override void OnHide()
    {
        Log.Info("     GuideType._new;     " + GameObject.ActiveSelf);
        guideType = GuideType._old;
    }

    /// <summary>Whether the stored step needs no guide (any more); a touch guide found done is ended here.</summary>
    public bool JudgingCondition()
    {
        var step = PlayerDataMgr.GetNowGuidePro();
        switch (step)
        {
            case GuideStep.Guide_ContinOver or GuideStep.over:
                return true;
            case GuideStep.Guide_BuideClassRoom2 or GuideStep.Guide_RecruitStudent or GuideStep.Guide_TechTree
                or GuideStep.Guide_Promote or GuideStep.Guide_Office when NoviceGuideMgr.GoalAlreadyMet(step):
            case GuideStep.Guide_Chaper2_BuildShop when PlayerDataMgr.GetShopCount(-1) >= 2:
                NoviceGuideMgr.Instance.TouchGuideOver(step);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Runs the script of the stored step, with the text counter that step starts from.</summary>
    public void OnStartNextGuide()
    {
        GuideDialogBoxActive(false);
        SetHandImagPos(null);
        var guide = Guide_GameBegin;
        if (guide is null) return;
        var step = PlayerDataMgr.GetNowGuidePro();
        switch (step)
        {
            case GuideStep.start or GuideStep.Guide_GameBegin:
                PlayerDataMgr.SetNowGuidePro(GuideStep.Guide_GameBegin);
                guide.OnPlay();
                break;
            case GuideStep.Guide_CashierDesk:
                guide.BeginCashCheckGuide();
                break;
            case GuideStep.Guide_lockerRoom:
                guide.StartLockerRoomGuide();
                break;
            case GuideStep.Guide_ClassRoom:
                guide.StartClassRoomGuide();
                break;
            case GuideStep.Guide_Task:
                guide.GuideDescCount = 13;
                guide.StartTaskGuide();
                break;
            default:
                if (LaterStepTextCounter(step) is not { } counter) break;
                guide.GuideDescCount = counter;
                guide.PlayLaterStep(step);
                break;
        }
    }

    /// <summary>The dialog counter a touch guide or a later opening starts from; null for the steps that run nothing.</summary>
    public static int? LaterStepTextCounter(GuideStep step) => step switch
    {
        GuideStep.Guide_BuideClassRoom2 => 17,
        GuideStep.Guide_RecruitStudent => 19,
        GuideStep.Guide_TechTree => 21,
        GuideStep.Guide_Promote => 29,
        GuideStep.Guide_VendingMachine => 35,
        GuideStep.Guide_Office => 54,
        GuideStep.Guide_Chaper2_BeginGame => 42,
        GuideStep.Guide_Chaper2_BuildShop => 50,
        GuideStep.Guide_Chaper3_GameStart => 65,
        GuideStep.Guide_Chaper4_Teacher => 74,
        _ => null,
    };

    /// <summary>Opens the dialog box with a new text for the assistant (with a mood) or the teacher.</summary>
    public void SetGuideText(string desc, bool isAid, GuideExpression guideEsion)
    {
        AidIcon_obj?.SetActive(isAid);
        Teacher_obj?.SetActive(!isAid);
        if (AidName_text is not null) AidName_text.text = LanguageMgr.GetTranstion(65, isAid ? 1 : 2);
        if (isAid && AidIcon_Img is not null && AssetMgr.Instance.LoadTexture(PortraitBundle, PortraitOf(guideEsion)) is { } portrait)
            AidIcon_Img.Sprite = portrait;
        descText = desc;
        if (AidDesc_text is not null) AidDesc_text.text = "";
        printText = true;
        GuideDialogBoxActive(true);
        i = 0;
    }

    /// <summary>The portrait sprite of a mood; an unknown mood names none.</summary>
    public static string PortraitOf(GuideExpression mood) => mood switch
    {
        GuideExpression.GE_Ordinary or GuideExpression.GE_regret => "base_role4",
        GuideExpression.GE_Glad => "base_role1",
        GuideExpression.GE_Angry or GuideExpression.GE_bad or GuideExpression.GE_Surprised or GuideExpression.GE_Worry => "base_role3",
        GuideExpression.GE_Praise => "base_role2",
        _ => "",
    };

    /// <summary>While typing: shows the whole text and answers false; otherwise true (the tap may go on).</summary>
    public bool StopPrintText()
    {
        if (!printText) return true;
        if (AidDesc_text is not null) AidDesc_text.text = descText;
        printText = false;
        nowTime = 0f;
        return false;
    }

    protected override void Update()
    {
        if (!printText) return;
        var now = Time.GameTime;
        if (now - nowTime <= CharInterval) return;
        nowTime = now;
        if (i < descText.Length)
        {
            if (AidDesc_text is not null) AidDesc_text.text += descText[i];
            if (i == descText.Length - 1) printText = false;
        }
        else printText = false;
        i++;
    }

    public void GuideDialogBoxActive(bool isShow) => DialogBox_obj?.SetActive(isShow);

    /// <summary>Hides the hand (null) or shows it over the element: a screen's element, or a scene object as the camera sees it.</summary>
    public void SetHandImagPos(Transform? pos)
    {
        if (HandSpine_obj is null) return;
        if (pos is null || !IsAlive(pos))
        {
            HandSpine_obj.SetActive(false);
            return;
        }
        HandSpine_obj.SetActive(true);
        HandSpine_obj.Transform.Position = UIPointOf(pos);
    }

    /// <summary>
    /// Where on the UI an element is seen: a screen element's middle, or the middle of a scene object's
    /// tap box (its position without one) through the main camera.
    /// </summary>
    public static Vector3 UIPointOf(Transform pos)
    {
        if (pos is RectTransform rect)
        {
            var corners = new Vector3[4];
            rect.GetWorldCorners(corners);
            return (corners[0] + corners[2]) / 2f;
        }
        var world = pos.GameObject.GetComponent<BoxCollider>() is { } box ? pos.TransformPoint(box.Center) : pos.Position;
        if (CarmerMgr.Instance?.MainCamera is not { } cam) return Vector3.Zero;
        var screen = cam.WorldToScreenPoint(world);
        return new Vector3(Canvas.ScreenToUI(new Vector2(screen.X, screen.Y)), 0f);
    }

    public void SetBgBtnClickEvent(Action action) => Bg_btn?.onClick.AddListener(action);

    public void RemoveAllBgBtnClickEvent() => Bg_btn?.onClick.RemoveAllListeners();

    public void GameBeginGuideEvent() => Guide_GameBegin?.OnPlay();

    public void BeginCashCheckGuide() => Guide_GameBegin?.BeginCashCheckGuide();

    public void OverLockerRoomGuide() => Guide_GameBegin?.OverLockerRoomGuide();

    public void BeginBuildClass_Chaper2() => Guide_GameBegin?.BeginChapter2ClassRoom();

    /// <summary>The office guide from its second part, kept open past the done test.</summary>
    public void ZUOffice()
    {
        guideType = GuideType._new;
        if (Guide_GameBegin is null) return;
        Guide_GameBegin.GuideDescCount = 57;
        Guide_GameBegin.PlayGuide_Office();
    }
}
