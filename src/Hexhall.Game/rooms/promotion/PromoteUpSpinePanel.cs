using System.Collections;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>
/// The cinematic of a new magician: the camera flies to where it happened, the old figure stands on screen and then
/// changes into the new magician, with its name, its promotion text and the classroom whose courses raise its chance.
/// A tap closes it once the change has happened; the next queued result then plays in the same screen.
/// </summary>
public partial class PromoteUpSpinePanel : UIBase
{
    public const int AllClassesMagician = 10005;

    public WizardGuide_PropertyBase? WizardGuide_Pro;
    public ClassRoomBasic_PropertyBase? ClassRoomBasic_Pro;
    public int[] allClass = [56, 2];
    public int[] probclass = [56, 1];
    public List<string> unloadName = new();
    public WaitForSeconds waitPlayCam = new(1f);
    public bool canCloose;
    public Vector3 rotation = new(0f, 180f, 0f);
    public PromoteUpSpinePanelData? mPanelData;
    public Image? magician_img;

    private readonly WaitForSeconds _uncovered = new(0.2f);
    private Coroutine? _playing;

    public override void OnInit()
    {
        CloseBG_Btn?.onClick.AddListener(ClosePromoteUI);
        TextObj_Alpha?.GameObject.SetActive(false);
        if (Head_Text is not null) Head_Text.text = LanguageMgr.GetTranstion(56, 4);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (uiDataBase is PromoteUpSpinePanelData data) mPanelData = data;
        CameraExcursion.Instance.IsShowMoveCamera(false);
        PlaySpineAnimation();
    }

    /// <summary>Stages the result at the head of the queue: the old figure, the new magician's texts, and the play.</summary>
    public void PlaySpineAnimation()
    {
        if (mPanelData?.promoteUpID is not { Count: > 0 } queue) return;
        var r = queue[0];
        if (r.oldMaigicanID <= 0) r.oldMaigicanID = r.newMaigicanID;
        var old = WizardGuide_DataBase.GetPropertyByID(r.oldMaigicanID);
        LoadFigure(old, r.oldMaigican_headIndex);
        if (maigicSpine_Skeleton is not null)
            maigicSpine_Skeleton.Transform.LocalRotation = r.oldMaigicanID is >= 10015 and <= 10017
                ? Quaternion.CreateFromYawPitchRoll(rotation.Y * MathF.PI / 180f, rotation.X * MathF.PI / 180f, rotation.Z * MathF.PI / 180f)
                : Quaternion.Identity;

        WizardGuide_Pro = WizardGuide_DataBase.GetPropertyByID(r.newMaigicanID);
        var name = WizardGuide_Pro is null ? "" : LanguageMgr.GetTranstion(WizardGuide_Pro.MagicianName);
        MagicianName_text.Set(name);
        Desc_text.Set(WizardGuide_Pro is null ? "" : LanguageMgr.GetTranstion(WizardGuide_Pro.promoteDesc, name));
        Tips_Text.Set(Tip(r.newMaigicanID, name));

        All_obj?.SetActive(false);
        // Every result shows its texts, the later ones of a queue as well as the first.
        if (TextObj_Alpha is not null)
        {
            TextObj_Alpha.Alpha = 0.05f;
            TextObj_Alpha.GameObject.SetActive(true);
        }
        IplayAnima();
    }

    /// <summary>The classroom whose courses raise the new magician's chance, or the words for every classroom or for none.</summary>
    private string Tip(int magician, string name)
    {
        if (magician == AllClassesMagician) return LanguageMgr.GetTranstion(allClass, name);
        var classRoom = 0;
        foreach (var course in SkillCourse_DataBase.GetArray(0, -1) ?? [])
            if (course.AddWizardID == magician)
            {
                classRoom = course.ClassRoomID;
                break;
            }
        classRoom = magician switch { 10002 => 2, 10004 => 4, _ => classRoom };
        if (classRoom == 0) return LanguageMgr.GetTranstion(56, 5);
        ClassRoomBasic_Pro = ClassRoomBasic_DataBase.GetPropertyByID(classRoom, -1);
        var room = ClassRoomBasic_Pro is null ? "" : LanguageMgr.GetTranstion(ClassRoomBasic_Pro.ClassNameID);
        return LanguageMgr.GetTranstion(probclass, room, name);
    }

    private void LoadFigure(WizardGuide_PropertyBase? row, int head)
    {
        if (row is null) return;
        var name = MagicianFigure.Draw(maigicSpine_Help, maigicSpine_Skeleton, row.ID, head);
        if (name is not null && !unloadName.Contains(name)) unloadName.Add(name);
    }

    public void IplayAnima()
    {
        // A result staged while the previous one still plays starts its own play from the beginning.
        StopCoroutine(_playing);
        _playing = StartCoroutine(Play());
    }

    private IEnumerator Play()
    {
        if (mPanelData?.promoteUpID is not { Count: > 0 } queue) yield break;
        var r = queue[0];
        canCloose = false;
        UIMgr.ShowPanel<CoveringPanel>(null, 0f, []);
        All_obj?.SetActive(true);
        CameraExcursion.Instance.UpdateChangeCamPos(r.isPromote ? Eff_Id.Eff_Promote : Eff_Id.CamTo_ClassRoom, r.promoteID, false, null);
        yield return waitPlayCam;
        UIMgr.HideUI<CoveringPanel>();
        yield return _uncovered;
        canCloose = true;
        state_Event();
    }

    /// <summary>The figure becomes the new magician, with the look of the old one.</summary>
    public void state_Event()
    {
        if (mPanelData?.promoteUpID is not { Count: > 0 } queue) return;
        var r = queue[0];
        LoadFigure(WizardGuide_DataBase.GetPropertyByID(r.newMaigicanID), r.oldMaigican_headIndex);
    }

    public void ClosePromoteUI()
    {
        if (!canCloose) return;
        UISpineAnimaMgr.Instance.CloseUI();
        EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_AddMagician, "");
    }

    protected override void Update()
    {
        if (TextObj_Alpha is { } group && group.GameObject.ActiveSelf && group.Alpha > 0f && group.Alpha < 1f)
            group.Alpha += Time.DeltaTime;
    }

    public override void OnHide()
    {
        CameraExcursion.Instance.IsShowMoveCamera(true);
        unloadName.Clear();
    }
}
