using System.Collections;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Agents;

/// <summary>
/// A recruited teacher's figure. Hired, it waits at its office desk for the length of its sitting clip, walks the
/// chapter's way into its classroom and from then on strolls between the classroom's stand points, idling 8 to 15
/// seconds at each facing the way the point says. Its body carries the navigator; the office builds the body and
/// calls <see cref="Init"/>, and the figure needs nothing else afterwards.
/// </summary>
public partial class TeacherLogic : Behaviour
{
    public SimpleNavigate? simpleNavigate;
    public bool m_isInit;
    public AiActionState _aiActionState = AiActionState.None;
    public int m_arrivedActionCount;
    public AiDir _aiDir = AiDir.None;
    public Queue<Action<TeacherLogic>> arrivedActionList = new();
    public FacingCopies copies = new();
    /// <summary>The classroom's teacher stand points.</summary>
    public List<PosParm> teacheStanarPosList = new();
    /// <summary>The classroom floor's walk nodes.</summary>
    public BFSNode[] teacherBfsNodes = [];
    public int m_classRoomIndex;
    public int m_classRoomID;
    /// <summary>The length of the sitting clip (1 without one): how long the teacher stays at its office desk.</summary>
    public float sitDownTime = 3f;
    public int m_chapterID = 1;
    /// <summary>The way from the classroom's door to its floor.</summary>
    public List<Vector3> teacherMoveInClassList = new();
    public bool m_startWalk;
    public float m_walkTime;
    /// <summary>The stand point used last; -1 before the first.</summary>
    public int lastStandarPosIndex = -1;
    /// <summary>The draws' random source (a scripted one in tests).</summary>
    public GameRandom random = GameRandom.Shared;

    public GameObject? dirUpObj => copies.Up;
    public GameObject? dirRightObj => copies.Right;
    public GameObject? dirDownObj => copies.Down;
    public GameObject? dirLeftObj => copies.Left;
    public ClipAnimation? walkUpAnim => copies.UpClips;
    public ClipAnimation? walkRightAnim => copies.RightClips;
    public ClipAnimation? walkDownAnim => copies.DownClips;
    public ClipAnimation? walkLeftAnim => copies.LeftClips;

    /// <summary>Seconds idled at a stand point: a uniform draw between these, both included.</summary>
    public const float MinIdle = 8f, MaxIdle = 15f;

    /// <summary>Sets the figure up; the teacher id and <paramref name="isTeacher"/> are not kept.</summary>
    public void Init(int teacherID, Transform? model, int buildIndex, int classRoomID, bool moveToClassRoom, bool isTeacher)
    {
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        m_classRoomIndex = buildIndex;
        m_classRoomID = classRoomID;
        simpleNavigate = GetComponent<SimpleNavigate>();
        InitAiDirObj(model);
        if (ClassRoomPathMgr.Instance.GetClassRoomChairPoint(buildIndex, classRoomID) is { } point)
        {
            teacheStanarPosList = point.GetTeacherStandarPosList() ?? new List<PosParm>();
            teacherMoveInClassList = point.GetTeacherMoveInClassPath() ?? new List<Vector3>();
            teacherBfsNodes = point.GetTeacherBFSNodes() ?? [];
        }
        if (moveToClassRoom)
        {
            if (m_chapterID is 1 or 3) SetAi_SitDown(true);
            StartCoroutine(MoveToClassRoom(buildIndex));
        }
        else WalkAroundInClassRoom();
        m_isInit = true;
    }

    public void InitAiDirObj(Transform? model)
    {
        copies = FacingCopies.Of(model);
        sitDownTime = copies.UpClips?["sit"]?.Length ?? 1f;
    }

    // ---- from the office into the classroom ----

    /// <summary>The walk from the office desk (chapter 4: from the campus edge) into the classroom, leg by leg.</summary>
    public IEnumerator MoveToClassRoom(int buildIndex)
    {
        if (m_chapterID == 4)
        {
            if (Roads.TeacherMoveInLeft_Chapter4 is { Count: > 0 } entry) TeleporToTarget(entry[0]);
            WalkLegs(Chapter4Legs(buildIndex), WalkAroundInClassRoom);
            yield break;
        }
        var desk = OfficePathMgr.Instance.GetDeskOutPath(buildIndex);
        if (desk is { Count: > 0 }) TeleporToTarget(desk[0]);
        yield return new WaitForSeconds(sitDownTime);
        WalkLegs([desk, .. OfficeLegs(buildIndex)], WalkAroundInClassRoom);
    }

    private static RoadPathMgr Roads => RoadPathMgr.Instance;

    /// <summary>The chapter's legs after the desk path, ending with the classroom's door-to-floor path.</summary>
    private IEnumerable<IReadOnlyList<Vector3>?> OfficeLegs(int buildIndex)
    {
        switch (m_chapterID)
        {
            case 1:
                yield return Roads.OfficeToClass;
                yield return GetMoveToClassPath(buildIndex);
                break;
            case 2:
                yield return OfficeOut;
                if (buildIndex >= 4) yield return Roads.Class_4_5_Stair_Up;
                break;
            default:
                yield return OfficeOut;
                if (PlayerDataMgr.GetClassRoomUnlockCount(-1) < 4)
                {
                    yield return Roads.OfficeToClass;
                    yield return Roads.ClothChangeMoveToClassRoom_1;
                }
                else
                {
                    yield return Roads.OfficeToClass_2;
                    yield return GetMoveToClassPath(buildIndex);
                }
                break;
        }
        yield return teacherMoveInClassList;
    }

    private static List<Vector3> OfficeOut => Hexhall.Rooms.OfficeRoomMgr.Instance.TeachOutPathList;

    /// <summary>Chapter 4 has no office: teachers come in from the left and through the shop's way in.</summary>
    private IEnumerable<IReadOnlyList<Vector3>?> Chapter4Legs(int buildIndex)
    {
        var shopIn = Roads.ShopRoom_InPath;
        IReadOnlyList<Vector3>? Point(int i) => shopIn is not null && i < shopIn.Count ? [shopIn[i]] : null;
        if (buildIndex is 1 or 3)
        {
            yield return Roads.TeacherMoveInLeft_Chapter4;
            yield return Point(0);
            yield return Point(1);
            if (buildIndex == 3) yield return Roads.ShopRoom_Stair_Up_1;
        }
        else
        {
            yield return Point(2);
            yield return Point(3);
            if (buildIndex != 2) yield return Roads.ShopRoom_Stair_Up_2;
        }
        yield return teacherMoveInClassList;
    }

    /// <summary>
    /// Walks the legs one after another, each starting when the last has arrived, then runs <paramref name="then"/>.
    /// A leg the scene lacks is passed over with a warning: the teacher still reaches its classroom.
    /// </summary>
    private void WalkLegs(IEnumerable<IReadOnlyList<Vector3>?> legs, Action then)
    {
        using var e = legs.GetEnumerator();
        var rest = new List<IReadOnlyList<Vector3>>();
        while (e.MoveNext())
        {
            if (e.Current is { Count: > 0 } leg) rest.Add(leg);
            else Log.Warning(Name + ": 老师路线缺失");
        }
        WalkFrom(rest, 0, then);
    }

    private void WalkFrom(List<IReadOnlyList<Vector3>> legs, int index, Action then)
    {
        if (index >= legs.Count)
        {
            then();
            return;
        }
        MoveToTarget(legs[index], _ => WalkFrom(legs, index + 1, then));
    }

    /// <summary>The shop-side route into the classroom block: classrooms 1 to 4 and 5 to 8 have their own.</summary>
    public List<Vector3>? GetMoveToClassPath(int buildIndex) => buildIndex < 5 ? Roads.ShopToClass_1_4 : Roads.ShopToClass_5_8;

    // ---- strolling between stand points ----

    public void WalkAroundInClassRoom() => Walk();

    /// <summary>
    /// Walks over the classroom's floor nodes to a new stand point, then straight onto it, and idles there facing
    /// the point's way. Without a new point to go to the teacher idles where it is and looks again after the wait.
    /// </summary>
    public void Walk()
    {
        var before = lastStandarPosIndex;
        var index = GetRandomWalkIndex();
        if (index < 0 || index == before)
        {
            if (_aiActionState != AiActionState.Idle) SetAi_Idle(AiDir.Down);
            StartIdleWait();
            return;
        }
        var stand = teacheStanarPosList[index];
        var path = BFS_Mgr.GetMoveList(teacherBfsNodes, Transform.Position, stand.pos);
        Action<TeacherLogic> onto = t => t.MoveToTarget(stand.pos, s =>
        {
            s.SetAi_Idle(stand.aiDir);
            s.StartIdleWait();
        });
        if (path.Count > 0) MoveToTarget(path, onto);
        else onto(this);
    }

    private void StartIdleWait()
    {
        m_walkTime = random.Range(MinIdle, MaxIdle);
        m_startWalk = true;
    }

    /// <summary>
    /// The next stand point: any point the classroom's stage already shows other than the last one, all equally
    /// likely. With no such point the teacher stays where it is (the last index, or -1 before any), where drawing
    /// again until one turned up would never end.
    /// </summary>
    public int GetRandomWalkIndex()
    {
        var stage = PlayerDataMgr.GetClassRoomStage(m_classRoomIndex);
        var usable = new List<int>(teacheStanarPosList.Count);
        for (var i = 0; i < teacheStanarPosList.Count; i++)
            if (i != lastStandarPosIndex && teacheStanarPosList[i].showInStage <= stage) usable.Add(i);
        if (usable.Count == 0) return lastStandarPosIndex;
        lastStandarPosIndex = usable[random.Range(0, usable.Count)];
        return lastStandarPosIndex;
    }

    // ---- walking and poses ----

    public void MoveToTarget(IReadOnlyList<Vector3>? pointList, Action<TeacherLogic>? action)
    {
        if (pointList is null) return;
        SetAi_Walk();
        simpleNavigate?.MoveToPointList(pointList);
        EnqueueArrivedAction(action);
    }

    public void MoveToTarget(Vector3 point, Action<TeacherLogic>? action)
    {
        SetAi_Walk();
        simpleNavigate?.MoveToPoint(point);
        EnqueueArrivedAction(action);
    }

    public void EnqueueArrivedAction(Action<TeacherLogic>? action) =>
        m_arrivedActionCount = ArrivalActions.Enqueue(arrivedActionList, action);

    public void DequeueArrivedAction() =>
        m_arrivedActionCount = ArrivalActions.RunNext(arrivedActionList, this, Name);

    public void SetAi_Idle(AiDir aiDir)
    {
        HideAllWalkObj();
        _aiActionState = AiActionState.Idle;
        copies.Show(aiDir)?.CrossFade("idle");
    }

    /// <summary>The seated pose at the office desk, on the up copy.</summary>
    public void SetAi_SitDown(bool _)
    {
        HideAllWalkObj();
        _aiActionState = AiActionState.SitDown;
        copies.Show(AiDir.Up)?.Play("sit");
    }

    public void TeacherSitDown()
    {
        if (m_chapterID is 1 or 3) SetAi_SitDown(true);
    }

    public void SetAi_Walk()
    {
        _aiActionState = AiActionState.Walk;
        _aiDir = AiDir.None;
    }

    public void SetPlayDir(AiDir aiDir)
    {
        SetAiDir(aiDir)?.Play("walk");
        _aiDir = aiDir;
    }

    public ClipAnimation? SetAiDir(AiDir aiDir) => copies.Show(aiDir);

    /// <summary>While walking the facing follows the way to the next point; the copy changes only with the facing.</summary>
    public void SetPlayerDir()
    {
        if (simpleNavigate is null) return;
        var dir = AILogic.FacingOf(simpleNavigate.GetDesiredVelocity());
        if (dir != _aiDir) SetPlayDir(dir);
    }

    public void HideAllWalkObj() => copies.HideAll();

    public void TeleporToTarget(Vector3 point) => Transform.Position = point;

    public void SetAiActionState(AiActionState state) => _aiActionState = state;

    protected override void Update()
    {
        if (!m_isInit) return;
        if (simpleNavigate is not null && simpleNavigate.IsMoving())
        {
            if (_aiActionState == AiActionState.Walk) SetPlayerDir();
        }
        else if (m_arrivedActionCount > 0) DequeueArrivedAction();

        if (!m_startWalk) return;
        m_walkTime -= Time.DeltaTime;
        if (m_walkTime >= 0f) return;
        m_startWalk = false;
        WalkAroundInClassRoom();
    }
}
