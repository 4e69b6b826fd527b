using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Agents;

// The model: four pre-posed copies, one per facing, exactly one shown; heads, helmet and the bar holder.
public partial class AILogic
{
    public GameObject? dirUpObj, dirRightObj, dirDownObj, dirLeftObj;
    public ClipAnimation? walkUpAnim, walkRightAnim, walkDownAnim, walkLeftAnim;
    public Transform? m_modelTrans;
    public Transform? upAndRight;
    public GameObject? circleParentObj;
    public GameObject? shaderParentObj;
    public GameObject? promoteFailUI;
    public GameObject? StudyFailUI;

    private static readonly string[] HeadNames = ["m1", "m2", "m3", "m4", "w1", "w2", "w3", "w4"];

    /// <summary>Finds the four facing copies of the model and takes the idle pose.</summary>
    public void InitAiDirObj(Transform? model)
    {
        m_modelTrans = model;
        upAndRight = model?.Find("UpAndRight");
        var downAndLeft = model?.Find("DownAndLeft");
        dirUpObj = upAndRight?.Find("back")?.GameObject;
        dirRightObj = upAndRight?.Find("front")?.GameObject;
        dirDownObj = downAndLeft?.Find("front")?.GameObject;
        dirLeftObj = downAndLeft?.Find("back")?.GameObject;
        // A model without its facing copies still walks: it just shows no pose (and says so once).
        if (model is not null && (dirUpObj is null || dirRightObj is null || dirDownObj is null || dirLeftObj is null))
            Log.Warning("AILogic: model " + model.Name + " lacks a facing copy");
        walkUpAnim = ClipsOf(dirUpObj);
        walkRightAnim = ClipsOf(dirRightObj);
        walkDownAnim = ClipsOf(dirDownObj);
        walkLeftAnim = ClipsOf(dirLeftObj);
        SetAi_Idle(PlayerDataMgr.GetGameChaperId() == 1 && m_studyClassIndex == 2 ? AiDir.Down : AiDir.Up);
    }

    private static ClipAnimation? ClipsOf(GameObject? copy) =>
        copy is null ? null : copy.GetComponent<ClipAnimation>() ?? copy.GetComponentInChildren<ClipAnimation>(true);

    // The four copies in a list kept for the figure's life: every newcomer walks them for its head and helmet.
    private readonly GameObject?[] _copies = new GameObject?[4];

    private GameObject?[] Copies()
    {
        _copies[0] = dirUpObj;
        _copies[1] = dirRightObj;
        _copies[2] = dirDownObj;
        _copies[3] = dirLeftObj;
        return _copies;
    }

    /// <summary>Shows or hides the figure's own head in every copy and hides the other heads of its set.</summary>
    public void InitHead(bool showHead)
    {
        if (m_headID is < 1 or > 8) return;
        var first = m_headID <= 4 ? 0 : 4;
        foreach (var copy in Copies())
        {
            if (copy is null) continue;
            for (var i = first; i < first + 4; i++)
                copy.Transform.Find(HeadNames[i])?.GameObject.SetActive(i == m_headID - 1 && showHead);
        }
    }

    public void InitHelm()
    {
        if (m_modelID is 60001 or 50001)
            foreach (var copy in Copies())
                copy?.Transform.Find("Helmet")?.GameObject.SetActive(false);
        Student40001YinSheng(false);
    }

    public void ShowHelmet(AiDir aiDir) => SetHelmet(aiDir, true);

    public void HideHelmet(AiDir aiDir) => SetHelmet(aiDir, false);

    private void SetHelmet(AiDir aiDir, bool helmet)
    {
        InitHead(!helmet);
        var copy = aiDir == AiDir.Up ? dirUpObj : dirDownObj;
        copy?.Transform.Find("Helmet")?.GameObject.SetActive(helmet);
    }

    /// <summary>The template of a model: element 0 of its names for heads 1-4, element 1 otherwise.</summary>
    public string GetModelABName(int modelID)
    {
        var names = WizardGuide_DataBase.GetPropertyByID(modelID)?.ModelName ?? [];
        var i = m_headID is >= 1 and <= 4 ? 0 : 1;
        return i < names.Length ? names[i] : names.Length > 0 ? names[0] : "";
    }

    public void HideModel() => m_modelTrans?.GameObject.SetActive(false);
    public void ShowModel() => m_modelTrans?.GameObject.SetActive(true);

    public void HideAiModel()
    {
        circleParentObj?.SetActive(false);
        shaderParentObj?.SetActive(false);
    }

    public void ShowAiModel()
    {
        circleParentObj?.SetActive(true);
        shaderParentObj?.SetActive(true);
    }

    public void ShowAiShader(bool show) => shaderParentObj?.SetActive(show);

    // ---- facing ----

    private GameObject? CopyOf(AiDir dir) => dir switch
    {
        AiDir.Up => dirUpObj,
        AiDir.Right => dirRightObj,
        AiDir.Down => dirDownObj,
        AiDir.Left => dirLeftObj,
        _ => null,
    };

    private ClipAnimation? ClipsOf(AiDir dir) => dir switch
    {
        AiDir.Up => walkUpAnim,
        AiDir.Right => walkRightAnim,
        AiDir.Down => walkDownAnim,
        AiDir.Left => walkLeftAnim,
        _ => null,
    };

    /// <summary>Shows the copy of a facing and hides the other three; None changes nothing.</summary>
    public ClipAnimation? SetAiDir(AiDir aiDir)
    {
        if (aiDir == AiDir.None) return null;
        Rouse();
        _shownDir = aiDir;
        _shownWalking = _facingHeld = false;
        SetShown(dirUpObj, aiDir == AiDir.Up);
        SetShown(dirRightObj, aiDir == AiDir.Right);
        SetShown(dirDownObj, aiDir == AiDir.Down);
        SetShown(dirLeftObj, aiDir == AiDir.Left);
        return ClipsOf(aiDir);
    }

    private static void SetShown(GameObject? copy, bool shown)
    {
        if (copy is not null && copy.ActiveSelf != shown) copy.SetActive(shown);
    }

    public void SetPlayDir(AiDir aiDir)
    {
        var clips = SetAiDir(aiDir);
        if (_aiActionState == AiActionState.Walk) _shownWalking = clips?.Play("walk") == true;
        else if (_aiActionState == AiActionState.Fly) clips?.Play("fly");
        _aiDir = aiDir;
    }

    /// <summary>The facing for a walking direction: sideways only when x strictly outweighs z; +x is Left.</summary>
    public static AiDir FacingOf(Vector3 d)
    {
        if (MathF.Abs(d.X) > MathF.Abs(d.Z)) return d.X > 0f ? AiDir.Left : AiDir.Right;
        return d.Z < 0f ? AiDir.Up : AiDir.Down;
    }

    public void SetPlayerDir()
    {
        if (simpleNavigate is null) return;
        if (_shownWalking && _aiActionState == AiActionState.Walk && !EngineHost.Loop.DrawWorld)
        {
            // Nobody looks: the copy already walking walks on, and the facing waits for a frame that is drawn.
            _facingHeld = true;
            return;
        }
        var dir = FacingOf(simpleNavigate.GetDesiredVelocity());
        if (dir != _aiDir) SetPlayDir(dir);
    }

    // The facing whose copy is shown (None with every copy hidden), whether that copy plays the walk its
    // student's turn put on it, and whether the turns of a walk while the world was not drawn still wait
    // to be shown. Switching copies wakes or puts to sleep every part of two of them, the dearest thing a
    // crowd's students did in a frame, and with nobody looking it shows nothing: walk clips carry no event
    // that anything answers, and the clock of the copy walking on keeps the same time.
    private AiDir _shownDir = AiDir.None;
    private bool _shownWalking;
    private bool _facingHeld;

    /// <summary>Shows the facing of a walk whose turns were held while the world was not drawn, as its turns would have.</summary>
    private void ShowHeldFacing()
    {
        _facingHeld = false;
        if (simpleNavigate is not { } nav || !nav.IsMoving())
        {
            // Stopped with no pose of its own since: it faces the way its shown copy does.
            _aiDir = _shownDir;
            return;
        }
        var dir = FacingOf(nav.GetDesiredVelocity());
        if (dir == _shownDir) _aiDir = dir;
        else SetPlayDir(dir);
    }

    public void SetAi_Idle(AiDir aiDir)
    {
        // Showing one copy hides the other three; only no facing at all leaves every copy hidden. The copy
        // already shown is not switched off and on again, which would restart its clips for nothing.
        if (aiDir == AiDir.None) HideAllWalkObj();
        _aiActionState = AiActionState.Idle;
        SetAiDir(aiDir)?.CrossFade("idle");
    }

    public void SetAi_Walk()
    {
        _aiActionState = AiActionState.Walk;
        _aiDir = AiDir.None;
    }

    public void HideAllWalkObj()
    {
        Rouse();
        _shownDir = AiDir.None;
        _shownWalking = _facingHeld = false;
        SetShown(dirUpObj, false);
        SetShown(dirRightObj, false);
        SetShown(dirDownObj, false);
        SetShown(dirLeftObj, false);
    }

    // ---- bar holder ----

    public void ResetCirclePos()
    {
        if (circleParentObj is not null) circleParentObj.Transform.LocalPosition = Vector3.Zero;
    }

    public void SetCanTingCircleHight() => ResetCirclePos();

    public void SetCircleHight()
    {
        if (circleParentObj is null || m_modelID == 10031) return;
        var h = WizardGuide_DataBase.GetPropertyByID(m_modelID)?.CircleHight ?? 0f;
        circleParentObj.Transform.LocalPosition = new Vector3(0f, h, 0f);
    }

    public void AddCircleHight(float hight)
    {
        if (circleParentObj is not null) circleParentObj.Transform.LocalPosition = new Vector3(0f, hight, 0f);
    }

    public void SetCanTingCirclePos()
    {
        if (circleParentObj is not null) circleParentObj.Transform.LocalPosition = new Vector3(0f, -0.45f, 0f);
    }

    // ---- the invisible look ----

    /// <summary>Models 40001 and 50001 fade out in their lessons; other models have no such look.</summary>
    public void Student40001YinSheng(bool yinSheng) => SetInvisibleLook(40001, yinSheng);

    public void Class2SuccessYinSheng(bool yinSheng) => SetInvisibleLook(50001, yinSheng);

    private void SetInvisibleLook(int model, bool on)
    {
        if (m_modelID != model || m_headID is < 1 or > 8) return;
        var set = m_headID <= 4 ? "m" : "w";
        var head = HeadNames[m_headID - 1];
        SetLookFlag(dirUpObj, head, "student_" + set + "_" + model + "_back", on);
        SetLookFlag(dirLeftObj, head, "student_" + set + "_" + model + "_back", on);
        SetLookFlag(dirRightObj, head, "student_" + set + "_" + model + "_front", on);
        SetLookFlag(dirDownObj, head, "student_" + set + "_" + model + "_front", on);
    }

    // Our shapes carry no materials, so the invisible look shows as see-through parts.
    private static void SetLookFlag(GameObject? copy, string head, string body, bool on)
    {
        if (copy is null) return;
        FadePart(copy.Transform.Find(head), on);
        FadePart(copy.Transform.FindDeep(body), on);
    }

    private static void FadePart(Transform? part, bool on)
    {
        if (part?.GameObject.GetComponent<ShapeRenderer>() is { } renderer)
            renderer.Color = renderer.Color with { A = on ? (byte)90 : (byte)255 };
    }
}
