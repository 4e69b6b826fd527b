using System.Collections;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Rooms;

// The themes of chapter 3's classrooms: water tanks with a red and a green light, a blade that rises and strikes,
// desks that open and stop, a shield with its beam, ice spikes, opening sparks, and the ice and fire figures.
public partial class ClassRoomDesk
{
    public GameObject? waterEff, RedShow, GreenShow, zheDangObj;
    public Transform? p_open, p_stop;
    public ParticleEffect? p_eff_show, p_eff_hide;
    public Transform? R_hudun;
    public ParticleEffect? R_jiguang, R_open, R_stop;
    public GameObject? bingRen_Eff;
    public GameObject? class_T_OpenEff, class_T_CloseEff;
    public Transform? bingrenEff, sharenEff;
    public Transform? Bingren, Sharen;
    public Transform? house_U_desk_8_a, house_U_desk_8_b;
    public GameObject? houseU_PromoteSuccessEff;

    /// <summary>The stands of the shared water desk, in child order; shared by every desk of the room.</summary>
    public static readonly List<GameObject> Chapter3_Class1_DeskTransArr = new();
    /// <summary>The seat covers of the shared water desk, in the order the desks found them.</summary>
    public static readonly List<GameObject> Chapter3_Class1_DeskZheDangTransArr = new();

    private const string Chapter3 = "ClassRoomDesk_Chapter3 ";

    // The lists outlive every scene of a run, not a restart of the game: they would hold the last run's objects.
    static ClassRoomDesk() => EngineHost.OnReset(Clear_Chapter3_Class1_DeskZheDangTransArr);

    private void Init_Chapter_3(int classRoomID, int deskLv, bool studying)
    {
        switch (classRoomID)
        {
            case 1: InitClassRoomState1_Chapter3(studying); break;
            case 2: InitClassRoomState2_Chapter3(studying); break;
            case 3: InitClassRoomState3_Chapter3(studying); break;
            case 4: InitClassRoomState4_Chapter3(studying); break;
            case 5: InitClassRoomState5_Chapter3(studying); break;
            case 6: InitClassRoomState6_Chapter3(studying); break;
            case 7: HandClassRoom7_Chapter3(deskLv, studying); break;
        }
    }

    private void HandleClassRoom_Chapter_3(int classRoomID, int deskLv, bool show)
    {
        switch (classRoomID)
        {
            case 1: HandClassRoom1_Chapter3(show); break;
            case 2: HandClassRoom2_Chapter3(show); break;
            case 3: HandClassRoom3_Chapter3(show); break;
            case 4: HandClassRoom4_Chapter3(show); break;
            case 5: bingRen_Eff.Show(show); break;
            case 6: HandClassRoom6_Chapter3(show); break;
            case 7: HandClassRoom7_Chapter3(deskLv, show); break;
        }
    }

    private GameObject? Deep(string name) => Transform.FindDeep(name)?.GameObject;

    private static ParticleEffect? ParticleUnder(Transform? t, string name) => t?.FindDeep(name)?.GetComponentInChildren<ParticleEffect>();

    // ---- 1: water tanks; the covers of locked seats and the stands of open ones ----

    private void InitClassRoomState1_Chapter3(bool studying)
    {
        waterEff ??= Deep("WaterEff");
        RedShow ??= Deep("red");
        GreenShow ??= Deep("green");
        zheDangObj ??= Deep("zhedang");
        HandClassRoom1_Chapter3(studying);
        if (zheDangObj is null) return;
        zheDangObj.Transform.LocalPosition = Vector3.Zero;
        if (!Chapter3_Class1_DeskZheDangTransArr.Contains(zheDangObj)) Chapter3_Class1_DeskZheDangTransArr.Add(zheDangObj);
    }

    private void HandClassRoom1_Chapter3(bool show)
    {
        waterEff.Show(show);
        RedShow.Show(show);
        GreenShow.Show(!show);
    }

    /// <summary>On the first desk after a build of the shared desk: stands for the open seats, covers for the others.</summary>
    public void HandleClassroomO_DeskStatus(int deskCount)
    {
        Chapter3_Class1_DeskTransArr.Clear();
        if (Transform.Parent?.Find("zhantai") is { } stands)
            for (var i = 0; i < stands.ChildCount; i++) Chapter3_Class1_DeskTransArr.Add(stands.GetChild(i).GameObject);
        else
            Log.Error(Chapter3 + "InitClassRoomState1_Chapter3 Chapter3_Class1_DeskTransParent is null");
        for (var i = 0; i < Chapter3_Class1_DeskTransArr.Count; i++) Chapter3_Class1_DeskTransArr[i].SetActive(i < deskCount);
        for (var i = 0; i < Chapter3_Class1_DeskZheDangTransArr.Count; i++) Chapter3_Class1_DeskZheDangTransArr[i].SetActive(i >= deskCount);
    }

    public static void Clear_Chapter3_Class1_DeskZheDangTransArr()
    {
        Chapter3_Class1_DeskTransArr.Clear();
        Chapter3_Class1_DeskZheDangTransArr.Clear();
    }

    // ---- 2: the blade rises, and strikes once it has hovered most of a turn ----

    private void InitClassRoomState2_Chapter3(bool studying)
    {
        p_open = Transform.FindDeep("open");
        p_stop = Transform.FindDeep("stop");
        animation_1 = GameObject.GetComponent<ClipAnimation>();
        if (animation_1 is not null) SetWrap(animation_1, WrapMode.Loop);
        p_eff_show = p_eff_hide = ParticleUnder(Transform, "wu");
        if (studying) HandClassRoom2_Chapter3(true);
    }

    private void HandClassRoom2_Chapter3(bool show)
    {
        if (show)
        {
            animation_1?.Play("idle");
            InvokeRepeating(P_IdleAnimationOver, 0.1f, 0.1f);
        }
        else
        {
            animation_1?.Play("stop");
            Play(p_eff_hide, true);
        }
        p_open.Show(show);
        p_stop.Show(!show);
    }

    public void P_IdleAnimationOver()
    {
        if (animation_1?["idle"] is not { NormalizedTime: > 0.8f }) return;
        CancelInvoke(P_IdleAnimationOver);
        animation_1.Play("weapon");
        Play(p_eff_show, true);
    }

    // ---- 3: the desk's open and stopped looks ----

    private void InitClassRoomState3_Chapter3(bool studying)
    {
        p_open = Transform.FindDeep("open");
        p_stop = Transform.FindDeep("stop");
        HandClassRoom3_Chapter3(studying);
    }

    private void HandClassRoom3_Chapter3(bool show)
    {
        p_open.Show(show);
        p_stop.Show(!show);
    }

    // ---- 4: a shield and its beam, one pair of seats to a chair ----

    private void InitClassRoomState4_Chapter3(bool studying)
    {
        // The even seat is the chair itself; the odd seat sits inside it and finds its side of the pair on the chair.
        var right = deskIndex % 2 == 0;
        var from = right ? Transform : Transform.Parent;
        R_hudun = from?.FindDeep(right ? "hudun_r" : "hudun_l");
        R_jiguang = ParticleUnder(from, right ? "jiguang_r" : "jiguang_l");
        animation_1 = R_hudun?.GetComponent<ClipAnimation>();
        if (animation_1 is not null) SetWrap(animation_1, WrapMode.Loop);
        R_open = ParticleUnder(R_hudun, "juqi");
        R_stop = ParticleUnder(R_hudun, "heiwu");
        if (studying) HandClassRoom4_Chapter3(true);
    }

    private void HandClassRoom4_Chapter3(bool show)
    {
        if (show)
        {
            R_hudun.Show(true);
            animation_1?.Play("idle");
            Play(R_jiguang, true);
            Play(R_open, true);
            return;
        }
        animation_1?.Play("stop");
        Play(R_stop, true);
        // The shield folds away first; a student sitting down meanwhile does not hold it up.
        Invoke(HideHudunR, 0.8f);
    }

    public void HideHudunR()
    {
        R_hudun.Show(false);
        Play(R_jiguang, false);
    }

    // ---- 5: ice spikes ----

    private void InitClassRoomState5_Chapter3(bool studying)
    {
        bingRen_Eff ??= Deep("fx_bingci");
        if (bingRen_Eff is null) Log.Error(Chapter3 + "InitClassRoomState5_Chapter3 bingrenEff is null");
        else bingRen_Eff.SetActive(studying);
    }

    // ---- 6: sparks as the desk opens, smoke as it stops ----

    private void InitClassRoomState6_Chapter3(bool studying)
    {
        class_T_OpenEff ??= Deep("fx_open");
        class_T_CloseEff ??= Deep("fx_stop");
        if (class_T_OpenEff is null || class_T_CloseEff is null)
        {
            Log.Error(Chapter3 + "InitClassRoomState6_Chapter3 anim is null");
            return;
        }
        class_T_OpenEff.SetActive(studying);
        class_T_CloseEff.SetActive(!studying);
    }

    private void HandClassRoom6_Chapter3(bool show)
    {
        if (class_T_OpenEff is null || class_T_CloseEff is null)
        {
            Log.Error(Chapter3 + "HandClassRoom6_Chapter3 anim is null");
            return;
        }
        class_T_OpenEff.SetActive(show);
        class_T_CloseEff.SetActive(!show);
    }

    // ---- 7: the student becomes an ice figure at odd seats and a fire figure at even ones ----

    private void HandClassRoom7_Chapter3(int deskLv, bool show)
    {
        Bingren ??= Transform.FindDeep("Bingren");
        Sharen ??= Transform.FindDeep("Sharen");
        if (house_U_desk_8_a is null && Transform.ChildCount > 0 && Transform.GetChild(0) is { ChildCount: > 1 } looks)
        {
            house_U_desk_8_a = looks.GetChild(0);
            house_U_desk_8_b = looks.GetChild(1);
            house_U_desk_8_b.LocalPosition = Vector3.Zero;
        }
        if (deskIndex == -1)
        {
            Log.Error(Chapter3 + "HandClassRoom7_Chapter3 未找到 deskIndex");
            return;
        }
        if (Bingren is null || Sharen is null)
        {
            Log.Error(Chapter3 + "HandClassRoom7_Chapter3 未找到Bingren或Sharen");
            return;
        }
        if (m_handleAiLogic is { } student)
        {
            if (show) student.HideModel();
            else student.ShowModel();
        }
        var odd = deskIndex % 2 == 1;
        Bingren.Show(show && odd);
        Sharen.Show(show && !odd);
        house_U_desk_8_b.Show(odd);
        house_U_desk_8_a.Show(!odd);
        if (!show) return;
        ShowChaper3_Class7Eff(odd);
        var figure = odd ? Bingren.GetComponent<ClipAnimation>() : Sharen.GetComponentInChildren<ClipAnimation>();
        if (figure is null) return;
        SetWrap(figure, WrapMode.Once);
        figure.CrossFade("shape");
        if (GameObject.ActiveInHierarchy) StartCoroutine(CheckAnimationState(figure));
    }

    private void ShowChaper3_Class7Eff(bool odd)
    {
        if (odd)
        {
            bingrenEff ??= Transform.FindDeep("BingRenEff");
            if (bingrenEff?.GetComponentInChildren<ParticleEffect>() is not { } ice) return;
            bingrenEff.GameObject.SetActive(true);
            ice.Play(true);
            return;
        }
        sharenEff ??= Transform.FindDeep("SharenEff");
        if (sharenEff is null) return;
        sharenEff.GameObject.SetActive(true);
        sharenEff.GetComponentInChildren<ParticleEffect>()?.Play(true);
    }

    // The figure changes once, then idles on.
    private IEnumerator CheckAnimationState(ClipAnimation figure)
    {
        while (IsAlive(figure) && figure.IsPlaying) yield return null;
        if (!IsAlive(figure)) yield break;
        SetWrap(figure, WrapMode.Loop);
        figure.CrossFade("idle");
    }

    /// <summary>The promotion burst over the chapter's last desk, when the desk has one.</summary>
    public void PlayClassRoom7_Chapter3_ProteSuccess()
    {
        if (houseU_PromoteSuccessEff?.GetComponent<ParticleEffect>() is { } fx) fx.Play(true);
    }
}
