using System.Collections;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Staff;

namespace Hexhall.Rooms;

/// <summary>
/// The places inside a promotion station and the batch they share: the first student to reach its place starts the
/// countdown, those who enter meanwhile join it, and when it ends everyone inside is rolled at once and paid together.
/// </summary>
public partial class PromoteUpgradeLine : Behaviour
{
    public const int MaxPlaces = 5;

    public List<AILogic> AiList = new(MaxPlaces);
    public int m_maxAiCount = MaxPlaces;
    public int m_curAiCount;
    public float waitEffectFinishTime = 1f;
    public float recordPromoteTime = 10f;
    public float cur_promoteTime = 10f;
    public bool startPromote;
    /// <summary>A student walks from the step to its place; the batch does not end meanwhile.</summary>
    public bool needWait;
    public Promote? m_promote;
    public Vector3[] level_1_points = [], level_2_points = [], level_3_points = [], level_4_points = [], level_5_points = [];
    public WaitForSeconds? waitEffectFinishWFS;
    public GameObject? CircleParentObj;
    public GameObject? greenCircleObj, rinbpwCirclrObj, curcleCirclrObj;
    public Image? greenCirclrImg, rinbowCircleImg, curcleCircleImg;
    public int m_chapterID;
    public float promoteTime_upSpeed;
    public bool[] isFinished = new bool[MaxPlaces];
    public bool isOnePromoted;
    public int[] succeedIdArr = new int[MaxPlaces];
    public Transform? effParentTrans;
    public List<AILogic> leftAiLogicList = new(MaxPlaces);
    public WaitForSeconds moveOutWaitForSecond = new(0.5f);
    public List<AILogic> promotedSuccessAiList = new(MaxPlaces);
    public List<AILogic> promotedFailAiList = new(MaxPlaces);

    private Action<AILogic>? _arrivedAtStep, _arrivedAtPlace;
    private int StationID => m_promote?.m_promoteID ?? 0;

    /// <summary>Prepares the line for a station at a capacity level: time, circles and the place lists.</summary>
    public void SetPromoteBase(Promote station, int promoteLevel)
    {
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        m_promote = station;
        (greenCircleObj, greenCirclrImg, rinbpwCirclrObj, rinbowCircleImg) = ProgressCircles.Find(CircleParentObj?.Transform);
        SetRinbowCircle();
        HideCircle();
        InitPromoteTime();
        ClearAiList();
        m_maxAiCount = promoteLevel;
        waitEffectFinishTime = 1f;
        waitEffectFinishWFS = new WaitForSeconds(waitEffectFinishTime);
        InitPointArray();
    }

    /// <summary>Child N of the line holds the places of capacity N + 1, in order.</summary>
    private void InitPointArray()
    {
        var t = Transform;
        for (var n = 0; n < MaxPlaces && n < t.ChildCount; n++)
        {
            var group = t.GetChild(n);
            ref var places = ref PlacesRef(n + 1);
            if (places.Length != group.ChildCount) places = new Vector3[group.ChildCount];
            for (var k = 0; k < group.ChildCount; k++) places[k] = group.GetChild(k).Position;
        }
    }

    private ref Vector3[] PlacesRef(int capacity)
    {
        switch (capacity)
        {
            case 1: return ref level_1_points;
            case 2: return ref level_2_points;
            case 3: return ref level_3_points;
            case 4: return ref level_4_points;
            default: return ref level_5_points;
        }
    }

    private Vector3[]? Places(int capacity) => capacity is >= 1 and <= MaxPlaces ? PlacesRef(capacity) : null;

    /// <summary>
    /// Re-reads the promotion time. A running countdown keeps its remaining time when that fits the new total and
    /// otherwise loses the excess twice over: r - |r - T|.
    /// </summary>
    public void InitPromoteTime()
    {
        var total = FruitSkillMgr.Instance.GetPromoteTime(StationID);
        cur_promoteTime = promoteTime_upSpeed = total;
        if (PlayerDataMgr.GetUpSpeedClassRoom(-1)) cur_promoteTime = APPConst.GetAddCDTime(total);
        recordPromoteTime -= MathF.Abs(recordPromoteTime - cur_promoteTime);
        if (GlobeFunction.IsApproximatelyZero(cur_promoteTime)) cur_promoteTime = 1f;
        if (recordPromoteTime < 0f) recordPromoteTime = 0f;
    }

    // ---- students ----

    public void AddAiToList(AILogic student)
    {
        AiList.Add(student);
        m_curAiCount = AiList.Count;
    }

    public void ClearAiList()
    {
        AiList.Clear();
        m_curAiCount = 0;
    }

    public bool IsPromoteFull() => m_curAiCount >= m_maxAiCount;
    public void SetMaxAiCount(int count) => m_maxAiCount = count;
    public int GetMaxAiCount() => m_maxAiCount;
    public int GetPromoteAiCount() => m_curAiCount;

    /// <summary>The student takes the next place: to the entry step first, then to its place.</summary>
    public void EnterToPromote(AILogic student)
    {
        student.m_isPassedPromoteStep = false;
        student.m_promoteIndex = m_curAiCount;
        AddAiToList(student);
        student.MoveToTarget(m_promote?.GetPromoteStepPos() ?? Transform.Position, _arrivedAtStep ??= OnArrivedAtStep);
    }

    private void OnArrivedAtStep(AILogic student)
    {
        OnArrivedStep(student);
        // A capacity without places leaves the student standing at the step.
        if (Places(m_maxAiCount) is { } places && student.m_promoteIndex >= 0 && student.m_promoteIndex < places.Length)
            student.MoveToTarget(places[student.m_promoteIndex], _arrivedAtPlace ??= OnArrivedPos);
    }

    public void OnArrivedStep(AILogic student)
    {
        needWait = true;
        student.m_isPassedPromoteStep = true;
    }

    /// <summary>At its place: the first place starts the batch's countdown; the station's effects run.</summary>
    private void OnArrivedPos(AILogic student)
    {
        needWait = false;
        if (student.m_promoteIndex == 0)
        {
            startPromote = true;
            var total = PlayerDataMgr.GetUpSpeedClassRoom(-1) ? APPConst.GetAddCDTime(promoteTime_upSpeed) : promoteTime_upSpeed;
            cur_promoteTime = recordPromoteTime = total;
            SetRinbowCircle();
            ShowCircle();
        }
        m_promote?.ShowPromote_Effect(true);
        student.SetAi_Idle(AiDir.Up);
    }

    // ---- countdown ----

    protected override void Update()
    {
        if (!startPromote) return;
        recordPromoteTime -= Time.DeltaTime;
        if (GlobeFunction.IsApproximatelyZero(cur_promoteTime)) cur_promoteTime = 1f;
        if (curcleCircleImg is not null) curcleCircleImg.FillAmount = 1f - recordPromoteTime / cur_promoteTime;
        if (recordPromoteTime < 0f && !needWait)
        {
            startPromote = false;
            StartCoroutine(LatePlayPromoteEffect());
            HideCircle();
        }
    }

    /// <summary>The class speed-up began: station 1's running countdown is cut to three quarters (at least 1 s).</summary>
    public void BeginUpSpeed()
    {
        if (m_promote is null || m_promote.m_promoteID == 2) return;
        if (startPromote)
        {
            promoteTime_upSpeed = cur_promoteTime;
            cur_promoteTime = APPConst.GetAddCDTime(cur_promoteTime);
            recordPromoteTime = APPConst.GetAddCDTime(recordPromoteTime);
            rinbpwCirclrObj?.SetActive(true);
        }
        SetRinbowCircle();
    }

    // ---- circles ----

    /// <summary>Station 2 always shows the green circle; the others the rainbow one while the speed-up runs.</summary>
    public void SetRinbowCircle()
    {
        if (StationID == 2)
        {
            UseCircle(green: true);
            if (m_chapterID == 3) rinbpwCirclrObj?.SetActive(false);
            return;
        }
        UseCircle(green: !PlayerDataMgr.GetUpSpeedClassRoom(-1));
    }

    private void UseCircle(bool green)
    {
        (curcleCirclrObj, curcleCircleImg) = green ? (greenCircleObj, greenCirclrImg) : (rinbpwCirclrObj, rinbowCircleImg);
        (green ? rinbpwCirclrObj : greenCircleObj)?.SetActive(false);
    }

    public void ShowCircle()
    {
        if (curcleCircleImg is not null) curcleCircleImg.FillAmount = 0f;
        curcleCirclrObj?.SetActive(true);
        CircleParentObj?.SetActive(true);
    }

    public void HideCircle()
    {
        curcleCirclrObj?.SetActive(false);
        CircleParentObj?.SetActive(false);
    }
}
