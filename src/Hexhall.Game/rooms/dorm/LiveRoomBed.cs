/*
 * Runs one sleeping place from the student's arrival to its departure. Init must come first, as it
 * sets the room and chapter that decide how the bed behaves and finds the model's parts.
 * HideAiMode then takes a student and starts the timer, Update fills the ring each frame, and when
 * time is up it calls HideCircle and ShowAiModel, which wakes the student and passes it to
 * MoveToOtherPlace. The store room counts its time down, while other beds count it up against a
 * fixed length. Model parts may be missing: the looks are then skipped and the timer still runs.
 */
using System.Collections.Frozen;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// One bed of a dormitory (a locker in the chapter-2 store room): it takes the student who walked to it, runs
/// the sleep ring, wakes the student when the time is up and sends it on. It also carries the bed's look: the
/// bed model, the bed screen, and in chapter 3 the bag and quilt on the bed.
/// </summary>
public partial class LiveRoomBed : Behaviour
{
    /// <summary>
    /// Both flags must be true for the bed to receive updates, so they are changed through the
    /// properties, which recompute UpdatesWanted on each write.
    /// </summary>
    private bool _init, _startCD;
    // A bed nobody sleeps in has nothing to do a frame (most of a dormitory's beds at any time): it dozes.
    public bool m_init
    {
        get => _init;
        set { _init = value; UpdatesWanted = _init && _startCD; }
    }
    public bool m_startCD
    {
        get => _startCD;
        set { _startCD = value; UpdatesWanted = _init && _startCD; }
    }

    protected override void Awake() => UpdatesWanted = _init && _startCD;
    public int LiveRoomID;
    public int m_seatIndex;
    public int m_chapterID;
    public int m_bedLev;
    /// <summary>
    /// Sleep length read once in Init; the store room's ring measures its progress against it.
    /// </summary>
    public float m_cdTime = 5f;
    /// <summary>
    /// In the store room, the seconds left, falling each frame. In other beds, the full length of
    /// this sleep, which stays put while curCellTime rises towards it.
    /// </summary>
    public float recordCdTime;
    public float curCellTime;
    public float powerInter;
    /// <summary>
    /// Flips the second ring between 0.9 and full during the last tenth of the sleep.
    /// </summary>
    public bool isAddOne;
    public bool isFirstSetPowerFillAmount = true;
    public AILogic? m_handleAILogic;
    public Transform? bedModelTrans;
    public GameObject? circleObj;
    public Image? circle_programImg;
    public Image? circle_prowerImg;
    public GameObject?[] bedScreenArray = new GameObject?[3];
    public GameObject? guimen;
    public GameObject? guimen1;
    public GameObject? lockParticObj;
    public GameObject? BagObj;
    public GameObject? SleepObj;
    /// <summary>
    /// Remembered apart from BagObj, because InitObj hides the bag and ChangeBedModel has to put
    /// its state back afterwards.
    /// </summary>
    public bool HaveBag;

    private bool IsStoreRoom => m_chapterID == 2 && LiveRoomID == 1;
    private float SleepTime => PlayerDataMgr.GetLiveRoomSleepTime(LiveRoomID);

    public void Init(int bedLev, int seatIndex, int liveroomID, int bedScreenLev)
    {
        // The room and chapter are set before anything is loaded, because IsStoreRoom reads both
        // and decides whether there is a lock effect and which model parts are looked up.
        LiveRoomID = liveroomID;
        m_seatIndex = seatIndex;
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        LoadLockPartic();
        InitObj();
        HideAllCircle();
        m_bedLev = bedLev;
        m_cdTime = recordCdTime = SleepTime;
        ChangeBedScreenLev(bedScreenLev);
        m_init = true;
        m_startCD = false;
    }

    public void LoadLockPartic()
    {
        if (!IsStoreRoom || AssetMgr.Instance.LoadGameobj("fx_SUOguan") is not { } fx) return;
        // Parented to the bed and not to its model, so the effect survives when ChangeBedModel
        // destroys the model.
        fx.SetParent(Transform, false);
        lockParticObj = fx.GameObject;
        SetLockPos();
        lockParticObj.SetActive(false);
    }

    public void SetLockPos()
    {
        if (lockParticObj is null) return;
        // Item 1's level picks the height, and a missing record counts as level 1. A level outside
        // 1 to 3 leaves the effect where it is.
        var level = PlayerDataMgr.GetLiveRoomData(LiveRoomID, -1, -1)?.liveRoomItemDic?.GetValueOrDefault(1)?.itemLevel ?? 1;
        float? y = level switch { 1 => 1.572f, 2 => 1.297f, 3 => 1.385f, _ => null };
        if (y is { } h) lockParticObj.Transform.LocalPosition = new Vector3(-0.305f, h, 0.025f);
    }

    public void InitObj()
    {
        // The model is taken to be the first child, which LoadBedModel ensures by moving it to
        // index 0. This runs again after a model swap, since the old references point into the
        // destroyed model.
        bedModelTrans = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        circleObj = bedModelTrans?.FindDeep("LiveRoomCircle")?.GameObject;
        circle_programImg = circleObj?.Transform.Find("Program")?.GetComponent<Image>();
        if (IsStoreRoom)
        {
            guimen = Child(0);
            guimen1 = Child(1);
            guimen?.SetActive(true);
            guimen1?.SetActive(true);
        }
        else
        {
            for (var i = 0; i < 3; i++) bedScreenArray[i] = Child(i);
            circle_prowerImg = circleObj?.Transform.Find("Porwer")?.GetComponent<Image>();
        }
        if (m_chapterID == 3)
        {
            BagObj = Transform.FindDeep("xingli")?.GameObject;
            SleepObj = Transform.FindDeep("z_beizi")?.GameObject;
            // Both start hidden here, so a caller that swaps the model under a sleeper must show
            // them again.
            BagObj?.SetActive(false);
            SleepObj?.SetActive(false);
        }
    }

    // The bed model's variants are its first children; the ring is not one of them.
    private GameObject? Child(int i) =>
        bedModelTrans is { } m && i < m.ChildCount && m.GetChild(i).Name != "LiveRoomCircle" ? m.GetChild(i).GameObject : null;

    public void LoadBedModel(string abName)
    {
        if (abName.Length == 0) Log.Error("找不到床预制体名称");
        if (abName.Length == 0 || AssetMgr.Instance.LoadGameobj(abName) is not { } model) return;
        model.SetParent(Transform, false);
        model.LocalPosition = Vector3.Zero;
        // Other children, such as the lock effect, may already be there; InitObj looks only at
        // index 0 for the model.
        model.SetSiblingIndex(0);
    }

    // ---- taking a student ----

    public void HideAiMode(AILogic student, int seatIndex)
    {
        // The order matters: SetAISleepPos does nothing without a student and, outside the store
        // room, nothing until ShowCircle has started the timer.
        m_handleAILogic = student;
        student.HideAiModel();
        student.m_liveRoomSeatIndex = seatIndex;
        ShowCircle(1);
        SetAISleepPos(seatIndex);
    }

    public void ShowCircle(int index)
    {
        // Must come before m_startCD is set, because the length is refreshed only while the timer
        // is stopped.
        rushCdTime();
        circleObj?.SetActive(true);
        m_startCD = true;
        SetGuiMenState(false);
        SetBagState(false);
    }

    public void rushCdTime()
    {
        // A sleep in progress keeps the length it began with; a new sleep time applies from the
        // next one.
        if (!m_startCD) recordCdTime = SleepTime;
    }

    /// <summary>A generated sleeper wakes somewhere within one sleep.</summary>
    public void SetRandomCdTime() => recordCdTime = GameRandom.Shared.Range(1f, Math.Max(1f, SleepTime));

    private static readonly FrozenDictionary<(int Chapter, int Level), Vector3> SleepOffsets = new Dictionary<(int Chapter, int Level), Vector3>
    {
        [(1, 1)] = new(0.088f, -0.142f, -0.284f),
        [(1, 2)] = new(0.036f, -0.142f, -0.252f),
        [(1, 3)] = new(0.092f, -0.142f, -0.328f),
        [(2, 1)] = new(0.292f, -0.116f, -0.437f),
        [(2, 2)] = new(0.036f, -0.142f, -0.252f),
        [(2, 3)] = new(0.411f, -0.039f, -0.596f),
    }.ToFrozenDictionary();

    /// <summary>Where a sleeper's point lies from its bed's point, by chapter and bed level (past the third, the first's).</summary>
    internal static Vector3 SleepOffset(int chapter, int level) => SleepOffsets.GetValueOrDefault((chapter, level is 2 or 3 ? level : 1));

    public void SetAISleepPos(int seatIndex)
    {
        if (m_handleAILogic is not { } student) return;
        // The store room only changes the student's clothes and needs no running timer.
        if (m_chapterID == 2 && student.m_targetLiveRoomID == 1)
        {
            student.SetAi_TakeOffCloth();
            return;
        }
        if (!m_startCD) return;
        // Chapter 3 shows the quilt object in place of the student's model, so no position is
        // needed.
        if (m_chapterID == 3)
        {
            student.HideModel();
            SetSleepState(true);
            return;
        }
        var level = PlayerDataMgr.GetLiveRoomData(LiveRoomID, -1, -1)?.liveRoomItemDic?.GetValueOrDefault(1)?.itemLevel ?? 1;
        var points = LiveRoomPathMgr.Instance;
        // Without a laid-out point for this seat, the bed's own position serves as the base.
        var bed = LiveRoomID >= 1 && LiveRoomID <= points.liveRoomPointArray.Length && seatIndex >= 0 && seatIndex < points.GetLiveRoomPoint(LiveRoomID).bedPointArray.Length
            ? points.GetBedPoint(LiveRoomID, seatIndex)
            : Transform.Position;
        student.Transform.Position = bed + SleepOffset(m_chapterID, level);
        student.PlayLiveRoomSleep();
    }

    // ---- the ring ----

    protected override void Update()
    {
        if (!m_init || !m_startCD) return;
        var dt = Time.DeltaTime;
        if (IsStoreRoom)
        {
            recordCdTime -= dt;
            if (circle_programImg is not null && m_cdTime > 0f) circle_programImg.FillAmount = 1f - recordCdTime / m_cdTime;
            // HideCircle goes first to stop the timer; ShowAiModel then releases the student.
            if (recordCdTime < 0f)
            {
                HideCircle(1);
                ShowAiModel();
            }
            return;
        }
        curCellTime += dt;
        // Progress in whole tenths, so the ring moves in steps: 5 seconds of a 20-second sleep
        // give 2.5, cut to 2, and a fill of 0.2. A length of zero or less counts as finished and
        // wakes the student at once.
        var a = recordCdTime > 0f ? (int)(curCellTime / recordCdTime * 10f) : 10;
        var fill = Math.Clamp(a / 10f, 0f, 1f);
        if (circle_programImg is not null) circle_programImg.FillAmount = fill;
        if (isFirstSetPowerFillAmount)
        {
            if (circle_prowerImg is not null) circle_prowerImg.FillAmount = a / 10f + 0.1f;
            isFirstSetPowerFillAmount = false;
        }
        powerInter += dt;
        // About every half second the second ring climbs one tenth, and once full it drops back to
        // just above the progress: at a = 3 it runs from 0.4 up to 1 and starts again at 0.4. In
        // the last tenth there is no room to climb, so it blinks between 0.9 and 1.
        if (powerInter > 0.5f)
        {
            if (circle_prowerImg is { } power)
            {
                if (a == 9)
                {
                    power.FillAmount = isAddOne ? 1f : 0.9f;
                    isAddOne = !isAddOne;
                }
                else
                {
                    if (power.FillAmount >= 1f) power.FillAmount = a / 10f;
                    power.FillAmount += 0.1f;
                }
            }
            powerInter = 0f;
        }
        if (fill >= 1f)
        {
            HideCircle(1);
            ShowAiModel();
            powerInter = 0f;
            isFirstSetPowerFillAmount = true;
        }
    }

    public void HideCircle(int index)
    {
        // Does nothing while the timer runs, and for index 1 the last line replaces its result
        // with m_cdTime. ShowCircle reads the current sleep time again before the next sleep.
        rushCdTime();
        if (index != 1) return;
        circleObj?.SetActive(false);
        m_startCD = false;
        powerInter = 0f;
        isFirstSetPowerFillAmount = true;
        if (circle_programImg is not null) circle_programImg.FillAmount = 0f;
        if (circle_prowerImg is not null) circle_prowerImg.FillAmount = 0f;
        curCellTime = 0f;
        isAddOne = false;
        recordCdTime = m_cdTime;
    }

    public void HideAllCircle()
    {
        circleObj?.SetActive(false);
        if (circle_programImg is not null) circle_programImg.FillAmount = 0f;
        if (circle_prowerImg is not null) circle_prowerImg.FillAmount = 0f;
        powerInter = 0f;
        isFirstSetPowerFillAmount = true;
        isAddOne = false;
        curCellTime = 0f;
    }

    /// <summary>The time is up: the student gets up, gives the bed back or leaves its bag, and walks on.</summary>
    public void ShowAiModel()
    {
        if (m_handleAILogic is not { } student) return;
        // Read once at the start, so the bubble, the freed bed and the way out all refer to the
        // same room.
        var d = student.m_targetLiveRoomID;
        student.ShowModel();
        student.ShowAiModel();
        if (m_chapterID == 2 && d == 1) student.ShowBubbleBox(E_BubbleSituation.E_cloak_Finish, 1);
        else student.ShowBubbleBox(E_BubbleSituation.E_Sleep_Finish, d);
        switch (m_chapterID)
        {
            // In the store room and in chapter 3 the place stays taken, because the bag is still
            // there; LiveRoom.OnBagFetched frees it later. In the default case LeaveSeat frees the
            // bed now and calls the next student.
            case 2 when d == 1: SetGuiMenState(true); break;
            case 3:
                SetBagState(true);
                SetSleepState(false);
                break;
            default: LiveRoomMgr.Instance.GetLiveRoom(d)?.LeaveSeat(student, student.m_liveRoomSeatIndex); break;
        }
        // Still uses the student's seat index to find the path from the bed; LeaveSeat frees that
        // seat but leaves the index on the student.
        MoveToOtherPlace(student, d);
        ShowLockPartic(true);
        HideCircle(1);
        m_handleAILogic = null;
    }

    // ---- looks ----

    public void ChangeBedScreenLev(int lev)
    {
        if (IsStoreRoom) return;
        // Levels count from 1, so level 2 shows index 1; a level outside 1 to 3 hides all three.
        for (var i = 0; i < bedScreenArray.Length; i++) bedScreenArray[i]?.SetActive(i == lev - 1);
    }

    /// <summary>A new bed model under the sleeper: the student and its countdown stay.</summary>
    public void ChangeBedModel(string abName, int bedLev, int bedScreenLev)
    {
        // Stops updates while the ring references are being replaced. The timer fields are left
        // alone, so a sleep carries on where it was.
        m_init = false;
        if (bedModelTrans is not null) Destroy(bedModelTrans.GameObject);
        bedModelTrans = null;
        LoadBedModel(abName);
        InitObj();
        ChangeBedScreenLev(bedScreenLev);
        m_bedLev = bedLev;
        m_init = true;
        // InitObj found a new ring: a running sleep shows it, and an idle bed hides and empties
        // it.
        if (m_startCD) circleObj?.SetActive(true);
        else HideCircle(1);
        // Item level affects both the sleeper's offset and the lock's height, and InitObj hid the
        // quilt and bag, so all of these are applied again.
        SetAISleepPos(m_seatIndex);
        SetBagState(HaveBag);
        SetLockPos();
    }

    public void ChangeModelInit(int bedLev, int bedScreenLev)
    {
        // Looks up the parts of the model already in place; nothing is loaded or destroyed.
        InitObj();
        ChangeBedScreenLev(bedScreenLev);
        m_bedLev = bedLev;
    }

    public void SetBagState(bool show)
    {
        HaveBag = show;
        BagObj?.SetActive(show);
    }

    public void SetSleepState(bool show) => SleepObj?.SetActive(show);

    public void SetGuiMenState(bool showDoor)
    {
        if (!IsStoreRoom) return;
        guimen?.SetActive(showDoor);
        guimen1?.SetActive(showDoor);
    }

    public void ShowLockPartic(bool show)
    {
        if (IsStoreRoom) lockParticObj?.SetActive(show);
    }
}
