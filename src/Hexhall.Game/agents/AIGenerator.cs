using System.Runtime.CompilerServices;
using System.Collections;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Agents;

/// <summary>
/// Brings the students into the school: one on a countdown that follows the admission rate, now and then
/// a student who failed twice coming back to study again, and the students of the tutorial and the timed
/// events. Every student is a pooled body with a pooled model under it.
/// </summary>
public class AIGenerator : Behaviour
{
    public const string BodyTemplate = "AI_Basic";

    public static AIGenerator? Instance;

    public Transform? SpawnPointTrans;
    public Transform? DispawnPointTrans;
    public Transform? ShopingPointTrans;
    public float m_generaAI_Time;
    public float m_recordGeneraAI_Time;
    public int m_chapterID;
    public bool m_startGeneratorAI;
    public Quaternion aiModelQuaternion = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -45f * MathF.PI / 180f);
    public readonly string[] maGuaList =
    [
        "mugglem10001", "mugglem10002", "mugglem10003", "mugglem10004",
        "mugglew10001", "mugglew10002", "mugglew10003", "mugglew10004",
    ];
    private readonly WaitForSeconds LateShowFlyHorseStudentWFS = new(1.5f);

    static AIGenerator() => EngineHost.OnReset(() => Instance = null);

    protected override void Awake() => Instance = this;

    protected override void Start() => Invoke(Init, 0.1f);

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Starts spawning for the current chapter and lets the rooms fill themselves.</summary>
    public void Init()
    {
        // A scene opened without the game's hub (a tool, a test) brings no students rather than a hub of its own.
        SetAiGeneraTime(GlobeFunction.HasInstance ? (float)GlobeFunction.Instance.GetStudentConmeInterval() : 0f);
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        m_startGeneratorAI = true;
        var guide = PlayerDataMgr.GetNowGuideSave();
        var step = PlayerDataMgr.GetNowGuidePro();
        var fill = m_chapterID switch
        {
            1 => (int)step > 5 && step != GuideStep.Guide_Null,
            2 => guide?.Chaper2_BeginGame ?? false,
            3 => guide?.Chaper3_GameStart ?? false,
            _ => false,
        };
        if (fill) GeneraFakeAi(m_chapterID);
    }

    /// <summary>A new interval: a running countdown longer than it is cut to it.</summary>
    public void SetAiGeneraTime(float time)
    {
        if (m_generaAI_Time > time) m_generaAI_Time = time;
        m_recordGeneraAI_Time = time;
    }

    public void SetDonGenAi() => m_startGeneratorAI = false;

    public Vector3 GetDispawnPoint() => DispawnPointTrans?.Position ?? Transform.Position;

    [MethodImpl(AheadCompiled.InCaller)]
    private bool Counting()
    {
        // The hub gives 0 s while no student comes; counting down from 0 would bring one every frame.
        if (!m_startGeneratorAI || m_recordGeneraAI_Time <= 0f) return false;
        var step = PlayerDataMgr.GetNowGuidePro();
        if (step == GuideStep.Guide_Null) return false;
        var guide = PlayerDataMgr.GetNowGuideSave();
        return m_chapterID switch
        {
            1 => (int)step > 5,
            2 => (guide?.Chaper2_BeginGame ?? false) && (int)step > 5,
            3 => guide?.Chaper3_GameStart ?? false,
            // Chapter 4 has no opening to wait for: its school runs once the first tutorial is over.
            4 => (int)step > 5,
            _ => false,
        };
    }

    protected override void Update()
    {
        if (!Counting()) return;
        m_generaAI_Time -= Time.DeltaTime;
        if (m_generaAI_Time >= 0f) return;
        var kind = StudyType.None;
        if (m_chapterID == 2)
            kind = GameRandom.Shared.Range(0f, 1f) <= AppConst_Data.DataArray.Flowrate_C2 ? StudyType.Mugua_1 : StudyType.Mugua_2;
        GeneratorAI(m_chapterID, kind);
        m_generaAI_Time = m_recordGeneraAI_Time;
    }

    /// <summary>The next timer student: a remembered re-study student at the constants' chance, else a newcomer.</summary>
    public AILogic? GeneratorAI(int chapterID, StudyType studyType)
    {
        if (GetRestudyHightLevStudent() is { } restudy)
        {
            var back = GeneraOneAI(restudy.modelID, 0);
            if (back is null) return null;
            PlaceAtSpawn(back);
            back.m_studyClassIndex = restudy.studyedClassIndex;
            back.SetHaveLiveRoomBag(true);
            back.StartMove(AiInitMoveTaget.HighLevAI);
            return back;
        }
        var chapter2Kind1 = chapterID == 2 && studyType == StudyType.Mugua_1;
        var student = GeneraOneAI(chapter2Kind1 ? 30001 : 10000, 0);
        if (student is null) return null;
        if (chapterID != 1)
        {
            student.SetHaveLiveRoomBag(chapter2Kind1);
            student.studyType = studyType;
        }
        PlaceAtSpawn(student);
        student.StartMove(AiInitMoveTaget.FirstCashCheck);
        return student;
    }

    /// <summary>Takes the first remembered re-study student out of the chapter's list, at the constants' chance.</summary>
    public RestudyHightLevStudent? GetRestudyHightLevStudent()
    {
        var list = PlayerDataMgr.GetHighLevStudyIndexList(PlayerDataMgr.GetGameChaperId());
        if (list is not { Count: > 0 }) return null;
        if (GameRandom.Shared.RollPercent() > AppConst_Data.DataArray.HighLevAiRate) return null;
        var first = list[0];
        list.RemoveAt(0);
        return first;
    }

    private void PlaceAtSpawn(AILogic student) => student.Transform.Position = SpawnPointTrans?.Position ?? Transform.Position;

    /// <summary>Assembles one student: the pooled body, its model and head, then the figure's set-up.</summary>
    public AILogic? GeneraOneAI(int modelID, int headID)
    {
        var body = AssetMgr.Instance.LoadGameobjFromPool(BodyTemplate, PoolPolicy.Huge);
        if (body is null) return null;
        string modelName;
        if (modelID == 10000)
        {
            GameRandom.ReseedFromClock();
            var index = GameRandom.Shared.Index(maGuaList.Length);
            modelName = maGuaList[index];
            headID = index + 1;
        }
        else
        {
            var names = WizardGuide_DataBase.GetPropertyByID(modelID)?.ModelName ?? [];
            var index = GameRandom.Shared.Index(names.Length);
            modelName = index < names.Length ? names[index] : "";
            if (headID == 0) headID = index == 0 ? GameRandom.Shared.Range(1, 5) : GameRandom.Shared.Range(5, 9);
        }
        var model = modelName.Length == 0 ? null : PlaceModel(body, modelName);
        // A student without its model still walks its routes; it is only invisible.
        if (model is null) Log.Warning("AIGenerator: no model \"" + modelName + "\" for " + modelID);
        var student = StudentOf(body);
        student.m_headID = headID;
        student.Init(modelID, model);
        return student;
    }

    /// <summary>A pooled model under the body at its origin, turned as every student's model is.</summary>
    private Transform? PlaceModel(Transform body, string modelName)
    {
        var model = AssetMgr.Instance.LoadGameobjFromPool(modelName, PoolPolicy.Much);
        if (model is null) return null;
        model.SetParent(body, false);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = aiModelQuaternion;
        return model;
    }

    // The kit's body carries none of the parts: its navigation, its logic, and the screen anchor that keeps
    // its bubbles over it. A body from a template that has them keeps its own.
    private static AILogic StudentOf(Transform body)
    {
        if (body.GameObject.GetComponent<SimpleNavigate>() is null) body.GameObject.AddComponent<SimpleNavigate>();
        if (body.GameObject.GetComponent<AIHpBind>() is null) body.GameObject.AddComponent<AIHpBind>();
        return body.GameObject.GetComponent<AILogic>() ?? body.GameObject.AddComponent<AILogic>();
    }

    /// <summary>The tutorial's scripted student.</summary>
    public AILogic? GeneratorAI_ToGuide()
    {
        var chapter = PlayerDataMgr.GetGameChaperId();
        if (chapter is < 1 or > 3) return null;
        var student = GeneraOneAI(10000, 0);
        if (student is null) return null;
        if (chapter != 1)
        {
            student.SetHaveLiveRoomBag(false);
            student.studyType = StudyType.Mugua_2;
        }
        PlaceAtSpawn(student);
        student.m_studyClassIndex = 1;
        student.StartMove(AiInitMoveTaget.FirstCashCheck);
        return student;
    }

    /// <summary>The rooms take their students for a chapter that opens with its school running.</summary>
    public void GeneraFakeAi(int chapterID)
    {
        CashCheckMgr.Instance.GeneraFakeAi(chapterID);
        LiveRoomMgr.Instance.GeneraFakeAi(chapterID);
        ChangeClothMgr.Instance.GeneraFakeAi(chapterID);
        ClassRoomMgr.Instance.GeneraFakeAi(chapterID);
        ShopRoomMgr.Instance.GeneraFakeAi();
    }

    // ---- the timed events ----

    public void GeneraFlyHorseAi(Transform? horse) => StartCoroutine(FlyHorseDrop());

    private IEnumerator FlyHorseDrop()
    {
        var save = PlayerDataMgr.GetAllTouchAdSaveList(-1)?.GetValueOrDefault(TouchAdType.T_recruitStuden);
        var n = save?.surplusConsumersCount ?? 0;
        if (n <= 0) yield break;
        yield return new WaitForSeconds(3.333f);
        while (n > 0)
        {
            yield return LateShowFlyHorseStudentWFS;
            n--;
            save!.surplusConsumersCount--;
            var c = GameRandom.Shared.Range(1, PlayerDataMgr.GetClassRoomUnlockCount(-1) + 1);
            var student = GeneraOneAI(FlyHorseModel(PlayerDataMgr.GetGameChaperId(), c), 0);
            if (student is null) yield break;
            var start = RoadPathMgr.Instance.FlyHorseEvenMoveIn is { Count: > 0 } path ? path[0] : Transform.Position;
            if (AssetMgr.Instance.LoadGameobjFromPool("Eff_Smoke", PoolPolicy.Much) is { } smoke)
            {
                smoke.Position = start + Vector3.UnitY;
                smoke.GameObject.GetComponent<ParticleEffect>()?.Play(true);
                PoolMgr.Instance.DespawnOne(smoke, 4f);
            }
            student.Transform.Position = start;
            student.m_studyClassIndex = c;
            student.StartMove(AiInitMoveTaget.FlyHorseEven);
        }
        TouchAdMgr.Instance.FlyHorseEventOver();
    }

    /// <summary>The magician a recruit dropped for classroom <paramref name="c"/> is.</summary>
    public static int FlyHorseModel(int chapter, int c) => chapter switch
    {
        1 => c switch { <= 2 => 20001, <= 4 => 30001, <= 6 => 40001, _ => 50001 },
        3 => c <= 4 ? 20001 : 120001,
        _ => c switch { 2 => 40001, 3 => 50001, 4 or 5 => 60001, _ => 30001 },
    };

    /// <summary>The shopping-event visitor: one of the magicians the player owns, or the first magician.</summary>
    public void GeneraShopAi(int modelID)
    {
        var candidates = new List<int>(7);
        foreach (var id in new[] { 30001, 40001, 50001, 60001, 70001, 80001 })
            if (PlayerDataMgr.GetHaveWizardGuide(id) is not null) candidates.Add(id);
        candidates.Add(20001);
        var student = GeneraOneAI(candidates[GameRandom.Shared.Index(candidates.Count)], 0);
        if (student is null) return;
        if (ShopingPointTrans is not null) student.Transform.SetParent(ShopingPointTrans, false);
        student.Transform.LocalPosition = Vector3.Zero;
        student.StartMove(AiInitMoveTaget.ShoppingEven);
    }

    /// <summary>The transfer-event student, in its own look.</summary>
    public void GeneraPromoteAi(int modelID)
    {
        var body = AssetMgr.Instance.LoadGameobjFromPool(BodyTemplate, PoolPolicy.Huge);
        if (body is null) return;
        var model = PlaceModel(body, "mugglespecial01");
        if (SpawnPointTrans is not null) body.SetParent(SpawnPointTrans, false);
        body.LocalPosition = Vector3.Zero;
        var student = StudentOf(body);
        student.Init(-1, model);
        student.StartMove(AiInitMoveTaget.TransferStudentEven);
    }
}
