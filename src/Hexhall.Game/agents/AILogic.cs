using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Agents;

/// <summary>
/// A student figure: everything the rooms know of one student. Rooms write its destination and seat
/// bookkeeping, walk it with an action to run on arrival, and start one activity countdown whose end
/// calls them back. Its only state machine is the arrival-action queue.
/// </summary>
public partial class AILogic : Behaviour
{
    /// <summary>A pooled student or teacher stops what it does and where it walks before it goes back to the pool.</summary>
    public static void StopInPool(Transform pooled)
    {
        if (pooled.GameObject.GetComponent<AILogic>() is not { } ai) return;
        ai.ClearAllAiActions();
        ai.StopCountdowns();
        ai.StopMove();
    }

    // Running numbers of the figures asked for their id, for the run's lifetime: a reset tears the
    // figures down, and the next run numbers its own from 1.
    private static readonly Dictionary<AILogic, int> aiLogicDict = new();

    static AILogic() => EngineHost.OnReset(() => aiLogicDict.Clear());

    public AiDir _aiDir = AiDir.None;
    private AiActionState _actionState = AiActionState.None;

    public AiActionState _aiActionState
    {
        get => _actionState;
        set
        {
            _actionState = value;
            Rouse();
        }
    }
    public SimpleNavigate? simpleNavigate;
    public readonly Queue<Action<AILogic>> arrivedActionList = new(4);
    public int m_modelID = 10000;
    public int m_headID;
    public int tagetCashIndex = -1;
    public int m_queueIndex = -1;
    public bool m_firstQueueAndArrived;
    public int m_arrivedActionCount;
    public bool m_isPassedLineCheck;
    public int m_sitIndex;
    public int m_promoteIndex;
    public bool m_caculatePromoteRate;
    public bool m_isPassedPromoteStep;
    public int m_targetLiveRoomID = -1;
    public int m_liveRoomSeatIndex = -1;
    public int m_targetStoreRoomID = -1;
    public int m_liveStoreSeatIndex = -1;
    public bool m_liveRoomBag;
    public int m_studyClassIndex = 1;
    public int m_canTingSeatIndex;
    public bool m_isStudying;
    public readonly List<int> shopedKeyList = new(8);
    public int shopSeatKey, shopSeatIndex;
    public int targetShopIndex;
    public bool isInShop;
    public bool m_studySuccess;
    public bool studyed;
    public float QueueLineTime;
    public bool StartCountQueueLineTime;
    public AiMoveTaget m_AiMoveTaget = AiMoveTaget.None;
    public int m_moveTargeID;
    public bool isShoppinged;
    public bool isTransfer;
    public int failStudyCount;
    public bool moveToClothChange = true;
    public bool isHaveDinner;
    public StudyType studyType = StudyType.None;
    public int libraryChairSeatIndex;
    public int traingStep;
    public bool trainged;
    public bool isHighLevStudyMoveToLiveRoom = true;
    public int traingSeatIndex;
    public int m_chapterID = 1;
    public bool m_isInit;
    public int canTingDrinkOrGameIndex;
    public bool m_trainStep_2_Succes;
    public float m_trainStep_2_failTime;

    // The queue line the student stands in and the slot a move-up sends it to, so that the line's arrival
    // actions need capture nothing.
    internal QueueLineBase? queueLine;
    internal int queueTargetSlot;

    // The chapter captured when the first walk started; the event routes branch on it.
    private int _startChapter;

    private readonly Action<float> _onSpeedChanged;
    private bool _hearsSpeed;

    public AILogic() => _onSpeedChanged = SetAiSpeed;

    /// <summary>Prepares a figure taken from the pool for a new student; <paramref name="model"/> is already under it.</summary>
    public void Init(int modelID, Transform? model)
    {
        Rouse();
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        m_isInit = false;
        // Bodies built from the kit carry their holders by name rather than by reference.
        circleParentObj ??= Transform.Find("CircleParent")?.GameObject;
        shaderParentObj ??= Transform.Find("Shadow")?.GameObject;
        FindBars();
        InitAiDirObj(model);

        m_firstQueueAndArrived = false;
        m_modelID = modelID;
        m_queueIndex = 0;
        simpleNavigate = GetComponent<SimpleNavigate>();
        if (simpleNavigate is not null) simpleNavigate.Walker = this;
        ForgetWalk();
        ClearAllAiActions();
        shopedKeyList.Clear();
        targetShopIndex = 0;
        m_studyClassIndex = 1;
        if (simpleNavigate is not null) simpleNavigate.EnableRotation = false;
        m_isPassedLineCheck = false;
        m_isPassedPromoteStep = false;
        m_liveRoomBag = false;
        isShoppinged = false;
        isTransfer = false;
        moveToClothChange = true;
        isHaveDinner = false;
        trainged = false;
        isHighLevStudyMoveToLiveRoom = true;
        StartCountQueueLineTime = false;
        studyed = false;
        traingSeatIndex = 0;
        isInShop = false;
        StopCountdowns();
        m_AiMoveTaget = AiMoveTaget.None;
        failStudyCount = 0;
        studyType = StudyType.None;
        traingStep = 0;
        queueLine = null;
        // A figure reused from the pool must not carry the last student's unfinished bubble: a busy
        // flag left set would silence it for good and skew the school's applause rate.
        isShowwing = false;

        greenCdObj?.SetActive(false);
        blueCdObj?.SetActive(false);
        yellowCdObj?.SetActive(false);
        ResetCirclePos();

        var bonus = (PlayerDataMgr.g_playerData?.skillBonusCount?.StudentMoveSpeedProb ?? 0f)
            + (PlayerDataMgr.GetDailyDicinationProb(DivinationType.ZB_studtyMoveSpeed, out var divination) ? divination : 0f);
        SetAiSpeed(bonus);
        // Once per outing: looking for a listener that is not there walks the whole crowd's list.
        if (!_hearsSpeed)
        {
            GlobeFunction.aiSpeedChangeEven.AddListener(_onSpeedChanged);
            _hearsSpeed = true;
        }

        if (m_modelID is not (-1 or 10000))
        {
            InitHead(true);
            InitHelm();
        }
        Class2SuccessYinSheng(false);
        m_isInit = true;
    }

    /// <summary>Sends a new figure on its first walk.</summary>
    public void StartMove(AiInitMoveTaget aiInitMoveTaget)
    {
        _startChapter = PlayerDataMgr.GetGameChaperId();
        switch (aiInitMoveTaget)
        {
            case AiInitMoveTaget.FirstCashCheck:
                _aiActionState = AiActionState.Walk;
                Rooms.CashCheckMgr.Instance.MoveToCashCheck(1, this);
                break;
            case AiInitMoveTaget.HighLevAI:
                moveToClothChange = false;
                isHighLevStudyMoveToLiveRoom = false;
                studyType = StudyType.HigLevStudty;
                Rooms.CashCheckMgr.Instance.MoveToCashCheck(1, this);
                break;
            case AiInitMoveTaget.ShoppingEven:
                StartShoppingEvent();
                break;
            case AiInitMoveTaget.TransferStudentEven:
                isTransfer = true;
                StartTransferEvent();
                break;
            case AiInitMoveTaget.FlyHorseEven:
                StartFlyHorseEvent();
                break;
        }
    }

    protected override void OnDisable()
    {
        ReleaseBubble();
        StopAllCoroutines();
        ClearAllAiActions();
        // Put away (the pool hides its figures) mid-walk: the walk ends here with its steps, or the figure
        // would come back from the pool walking the last student's route.
        ForgetWalk();
    }

    private static readonly System.Numerics.Vector3[] NoRoute = [];

    /// <summary>Stops the navigator and leaves it no route to go on with.</summary>
    private void ForgetWalk()
    {
        if (simpleNavigate is null) return;
        simpleNavigate.MoveToPointList(NoRoute);
        simpleNavigate.Stop();
    }

    /// <summary>"AI_00" and the figure's running number, given the first time it is asked.</summary>
    public string GetUniqueID()
    {
        if (!aiLogicDict.TryGetValue(this, out var n))
        {
            n = aiLogicDict.Count + 1;
            aiLogicDict.Add(this, n);
        }
        return "AI_00" + n;
    }

    protected override void Update()
    {
        if (m_isInit)
        {
            if (_facingHeld && EngineHost.Loop.DrawWorld) ShowHeldFacing();
            var moving = simpleNavigate is not null && simpleNavigate.IsMoving();
            if (moving)
            {
                if (_aiActionState is AiActionState.Walk or AiActionState.Fly) SetPlayerDir();
            }
            else if (m_arrivedActionCount >= 1)
            {
                DequeueArrivedAction();
            }
        }
        AdvanceCountdown(Time.DeltaTime);
        if (WalksUnseen()) UpdatesWanted = false;
    }

    /// <summary>
    /// Walking with nobody looking, its walking copy shown and its turns held for a drawn frame, with no countdown
    /// running: each frame's update would change nothing until the walk stops (the navigator wakes it), a countdown
    /// starts or its state or shown copy changes (each wakes it), or the world is drawn again (the loop wakes it).
    /// A crowd's students walk most of the time.
    /// </summary>
    private bool WalksUnseen() =>
        m_isInit && _facingHeld && _shownWalking && _actionState == AiActionState.Walk
        && simpleNavigate is { } nav && ReferenceEquals(nav.Walker, this) && nav.IsMoving()
        && !EngineHost.Loop.DrawWorld && !AnyCountdown;

    private bool AnyCountdown =>
        m_startStudyCD || m_startEatCD || m_startShoping || m_shopStartCD || m_startSpecShoping || m_specShopStartCD
        || m_trainingStartCD_Step_1 || m_trainingStartCD_Step_2 || m_trainingStartCD_Step_3 || m_libraryStartCD;

    /// <summary>Something its update answers may have changed: it updates again from the next walk on.</summary>
    internal void Rouse() => UpdatesWanted = true;

    /// <summary>The route-tracing hook rooms call at each decision; kept silent.</summary>
    public void AiPathLog(string str, bool save) { }
}
