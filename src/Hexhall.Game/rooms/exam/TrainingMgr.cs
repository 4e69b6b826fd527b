using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>
/// Chapter 2's exam room, a three-step course: the curse exam at up to five chairs, a flight over the yard, and
/// three promotion circles that turn a student into the circle's magician. The room opens with the fifth classroom;
/// its points are the children of this object's named nodes, read once at each scene start.
/// </summary>
public partial class TrainingMgr : Singleton<TrainingMgr>
{
    public const int MaxChairs = 5, Circles = 3;
    public const string RoomModel = "xunlianchang_A", ChairModel = "xunlianchang_A_desk_1", CircleEffect = "fx_jinjiezhong";
    private const string BlockPath = "Rooms/TrainingRoom";

    public TrainingQueueLine? Step_1_QueueLine;
    public TrainingQueueLine? Step_3_QueueLine;
    public List<AILogic> Step_1_AiLogicList = new(MaxChairs);
    public List<AILogic> Step_3_AiLogicList = new(Circles);
    public List<Vector3>? Step_1_TraningPosArry, Step_1_TraningStandPosArry, Step_3_TraningPosArry, Step_3_TraningStandPosArry;
    public Transform? Step_1_CheckAC, Step_2_FailPos, Step_3_CheckAC;
    public List<Vector3>? Step_1_To_Step_2_PathList, Step_2_To_Step_3_PathList, Step_2_SwimPathList;
    public List<Vector3>? OutPath_Step_1_List, OutPath_Step_3_List, Step_1_FailPathList, Step_3_WaitTimeOutPathList;
    public List<Vector3>? ReTrainStep_1_PathList, ReTrainStep_2_PathList, TrainIn_1_PathList, TrainOut_1_PathList;
    public int Step_1_MaxTrainingAiCount;
    public int Step_3_MaxTraingingAiCount = Circles;
    public int curStep_1_TraingAiCount, curStep_3_TraingAiCount;
    public TraningRoomPrefabBind? m_traningRoomPrefabBind;
    public bool[] step_1_emptySeatArray = new bool[MaxChairs];
    public bool[] step_3_emptySeatArray = new bool[Circles];
    public Transform? traningPrent;
    public readonly WaitForSeconds lateMoveToSpecShop_Step_2_1 = new(1.535f);
    public readonly WaitForSeconds lateMoveToSpecShop_Step_2_2 = new(1f);
    public readonly WaitForSeconds m_lateWaitForSecond = new(0.5f);
    public readonly WaitForSeconds laterHideWFS = new(2f);
    public ParticleEffect? step_3_FaZhenEffec_1_Partic, step_3_FaZhenEffec_2_Partic, step_3_FaZhenEffec_3_Partic;
    public ParticleEffect? curePartic, lightingPartic, jiJiaPartic;
    public List<Step_1_Eff_Parm> Step_1_Eff_ParmList = new(MaxChairs);

    /// <summary>The result markers of one chair: the child "lose" marks a pass, the child "success" a failure.</summary>
    public sealed class Step_1_Eff_Parm(GameObject? successObj, GameObject? failObj)
    {
        public GameObject? successObj = successObj;
        public GameObject? failObj = failObj;
    }

    private static TrainingSave? Record => PlayerDataMgr.GetTrainRoomData(-1);

    /// <summary>Chapter 2's scene start: the room as its record says, empty lists, free places and empty lines.</summary>
    public void Init()
    {
        traningPrent = new GameObject("TraningParent").Transform;
        Step_1_AiLogicList.Clear();
        Step_3_AiLogicList.Clear();
        curStep_1_TraingAiCount = curStep_3_TraingAiCount = 0;
        Step_1_Eff_ParmList.Clear();
        EffectMgr.Instance.SetRoomRender(Eff_Id.CamTo_Exam, ShowSceneProp);
        BindScenePoints();
        var record = Record;
        Step_1_QueueLine?.Init();
        Step_3_QueueLine?.Init();
        InitStandPos();
        if (record is not null)
        {
            if (record.roomState == RoomState.Open) HandleOpen(record);
            Step_1_MaxTrainingAiCount = record.unlockSitCount;
        }
        // No open room: its plot takes no taps, so no screen opens for a room that is not there.
        else RoomBlock.ShowSign(BlockPath);
        Array.Fill(step_1_emptySeatArray, true);
        Array.Fill(step_3_emptySeatArray, true);
    }

    /// <summary>The references the scene sets on the manager, found by name where the scene leaves them empty.</summary>
    private void BindScenePoints()
    {
        var t = Transform;
        Step_1_QueueLine = Line(Step_1_QueueLine?.Transform ?? t.Find("Step_1_QueueLine"), AiDir.Left);
        Step_3_QueueLine = Line(Step_3_QueueLine?.Transform ?? t.Find("Step_3_QueueLine"), AiDir.Up);
        Step_1_CheckAC ??= t.Find("Step_1_CheckAC");
        Step_2_FailPos ??= t.Find("Step_2_FailPos");
        Step_3_CheckAC ??= t.Find("Step_3_CheckAC");
    }

    private static TrainingQueueLine? Line(Transform? node, AiDir idle)
    {
        if (node is null) return null;
        var line = node.GetComponent<TrainingQueueLine>() ?? node.GameObject.AddComponent<TrainingQueueLine>();
        line.m_idleDir = idle;
        return line;
    }

    /// <summary>The fifth classroom of chapter 2 opens the room with one chair.</summary>
    public void CheckUnlock(int classRoomCount)
    {
        if (classRoomCount != 5 || PlayerDataMgr.GetGameChaperId() != 2) return;
        if (AddTraingRoom() is { } record) HandleOpen(record);
    }

    public TrainingSave? AddTraingRoom()
    {
        if (PlayerDataMgr.FindChapter(-1) is not { } chapter) return null;
        var record = new TrainingSave { roomState = RoomState.Open, level = 1, unlockSitCount = 1 };
        Step_1_MaxTrainingAiCount = 1;
        (chapter.trainRoomSaveDic ??= new OrderedDictionary<int, TrainingSave>())[1] = record;
        return record;
    }

    /// <summary>Places the room model, its chairs and its circles, and works out the exam pass rates.</summary>
    public void HandleOpen(TrainingSave record)
    {
        // The rates are otherwise only worked out by the room's screen: until it had been opened once, every curse
        // exam of a new room would fail.
        record.GetCurseExamRate();
        record.GetFlighitExamRate();
        if (LocalMgr.Instance.GetSpecTrainRoomPrefabParentTrans(0) is { } anchor && AssetMgr.Instance.LoadGameobj(RoomModel) is { } model)
        {
            RoomBlock.ClearSlot(anchor);
            model.SetParent(anchor, false);
            model.LocalPosition = Vector3.Zero;
            model.GameObject.SetActive(true);
            AssetMgr.Instance.UnloadAsset(RoomModel);
            m_traningRoomPrefabBind = model.GetComponent<TraningRoomPrefabBind>() ?? model.GameObject.AddComponent<TraningRoomPrefabBind>();
        }
        RoomBlock.ShowModel(BlockPath);
        Step_1_MaxTrainingAiCount = record.unlockSitCount;
        for (var k = Step_1_Eff_ParmList.Count; k < Math.Min(record.unlockSitCount, MaxChairs); k++) InstancStep_1_Chair(k);
        m_traningRoomPrefabBind?.InitRoomLevUpPart();
        m_traningRoomPrefabBind?.ShowRoomPaty();
        LoadStep_3_FaZhenEffect();
        BlockMgr.Instance.CheckZhouBian_Chapter_2();
    }

    /// <summary>The fifteen point lists, each the children of its named node.</summary>
    public void InitStandPos()
    {
        Step_1_TraningPosArry = Points("Step_1_BuildPos");
        Step_1_TraningStandPosArry = Points("Step_1_StandPos");
        Step_3_TraningPosArry = Points("Step_3_BuildPos");
        Step_3_TraningStandPosArry = Points("Step_3_StandPos");
        Step_1_To_Step_2_PathList = Points("Step_1_To_Step_2_Path");
        Step_2_To_Step_3_PathList = Points("Step_2_To_Step_3_Path");
        Step_2_SwimPathList = Points("Step_2_SwimPath");
        OutPath_Step_1_List = Points("MoveOutPath/OutPath_Step_1");
        OutPath_Step_3_List = Points("MoveOutPath/OutPath_Step_3");
        Step_1_FailPathList = Points("Step_1_FailPath");
        Step_3_WaitTimeOutPathList = Points("Step_3_WaitTimeOutPath");
        ReTrainStep_1_PathList = Points("ReTrain_Step_1");
        ReTrainStep_2_PathList = Points("ReTrain_Step_2");
        TrainIn_1_PathList = Points("Train_InPath");
        TrainOut_1_PathList = Points("Train_OutPath");
    }

    private List<Vector3>? Points(string path)
    {
        GlobeFunction.Instance.GetChildPostion(Transform.Find(path), out List<Vector3>? points);
        return points;
    }

    /// <summary>Chair <paramref name="index"/> at its place, its result markers hidden.</summary>
    public void InstancStep_1_Chair(int index)
    {
        if (Step_1_TraningPosArry is not { } places || index >= places.Count) return;
        if (AssetMgr.Instance.LoadGameobj(ChairModel) is not { } chair)
        {
            Step_1_Eff_ParmList.Add(new Step_1_Eff_Parm(null, null));
            return;
        }
        chair.SetParent(Transform, false);
        chair.Position = places[index];
        chair.LocalScale = Vector3.One;
        var parm = new Step_1_Eff_Parm(chair.Find("lose")?.GameObject, chair.Find("success")?.GameObject);
        parm.successObj?.SetActive(false);
        parm.failObj?.SetActive(false);
        Step_1_Eff_ParmList.Add(parm);
        AssetMgr.Instance.UnloadAsset(ChairModel);
    }

    /// <summary>The decorations of the three circles with their clouds, the circles' effects, and two more decorations.</summary>
    public void LoadStep_3_FaZhenEffect()
    {
        if (Step_3_TraningPosArry is not { Count: >= Circles } circles) return;
        curePartic = Cloud(LoadAnimation("xunlianchang_A_1_a", circles[1]));
        lightingPartic = Cloud(LoadAnimation("xunlianchang_A_1_c", circles[0]));
        jiJiaPartic = Cloud(LoadAnimation("xunlianchang_A_1_b", circles[2]));
        step_3_FaZhenEffec_1_Partic = Own(LoadAnimation(CircleEffect, circles[1]));
        step_3_FaZhenEffec_2_Partic = Own(LoadAnimation(CircleEffect, circles[0]));
        step_3_FaZhenEffec_3_Partic = Own(LoadAnimation(CircleEffect, circles[2]));
        if (Transform.Find("DecorPos") is { } decor)
        {
            if (decor.Find("xunlianchang_A_1_d") is { } d) LoadAnimation("xunlianchang_A_1_d", d.Position);
            if (decor.Find("xunlianchang_A_pm") is { } pm) LoadAnimation("xunlianchang_A_pm", pm.Position);
        }
        foreach (var fx in new[] { curePartic, lightingPartic, jiJiaPartic, step_3_FaZhenEffec_1_Partic, step_3_FaZhenEffec_2_Partic, step_3_FaZhenEffec_3_Partic })
            fx?.Stop(true);
    }

    private static ParticleEffect? Cloud(Transform? decoration) => decoration?.Find("yun")?.GetComponent<ParticleEffect>();
    private static ParticleEffect? Own(Transform? effect) => effect?.GetComponent<ParticleEffect>();

    public Transform? LoadAnimation(string abName, Vector3 pos)
    {
        if (AssetMgr.Instance.LoadGameobj(abName) is not { } obj) return null;
        obj.SetParent(traningPrent, false);
        obj.Position = pos;
        obj.LocalScale = Vector3.One;
        obj.LocalRotation = Quaternion.Identity;
        AssetMgr.Instance.UnloadAsset(abName);
        return obj;
    }

    // ---- places ----

    /// <summary>A time upgrade crossed multiples of ten: one more chair for each, placed when the screen has closed.</summary>
    public void ShowSceneProp(UpgradeEff upgradeEff)
    {
        for (var i = upgradeEff.oldLevel / 10; i <= upgradeEff.newLevel / 10 - 1; i++) UpServerTime(i + 2);
    }

    /// <summary>Chair <paramref name="level"/> - 1 is placed and put in service, and a waiting student may take it.</summary>
    public void UpServerTime(int level)
    {
        if (level > MaxChairs) return;
        if (Step_1_Eff_ParmList.Count < level) InstancStep_1_Chair(level - 1);
        Step_1_MaxTrainingAiCount = level;
        Step_1_QueueLine?.QueueOut(1);
    }

    public void AddAiToList(AILogic aiLogic, int step)
    {
        switch (step)
        {
            case 1:
                if (!Step_1_AiLogicList.Contains(aiLogic)) Step_1_AiLogicList.Add(aiLogic);
                curStep_1_TraingAiCount = Step_1_AiLogicList.Count;
                break;
            case 3:
                if (!Step_3_AiLogicList.Contains(aiLogic)) Step_3_AiLogicList.Add(aiLogic);
                curStep_3_TraingAiCount = Step_3_AiLogicList.Count;
                break;
        }
    }

    public void RemoveAiToList(AILogic aiLogic, int step)
    {
        switch (step)
        {
            case 1:
                Step_1_AiLogicList.Remove(aiLogic);
                curStep_1_TraingAiCount = Step_1_AiLogicList.Count;
                break;
            case 3:
                Step_3_AiLogicList.Remove(aiLogic);
                curStep_3_TraingAiCount = Step_3_AiLogicList.Count;
                break;
        }
    }

    public int GetEmpeySeatIndex_Step_1() => FirstFree(step_1_emptySeatArray);
    public int GetEmpeySeatIndex_Step_3() => FirstFree(step_3_emptySeatArray);

    private static int FirstFree(bool[] seats)
    {
        var i = Array.IndexOf(seats, true);
        if (i < 0) Log.Info("没有空位");
        return i;
    }

    public void SetEmpeySeatIndex_Step_1(int index, bool empty) => SetFlag(step_1_emptySeatArray, index, empty);
    public void SetEmpeySeatIndex_Step_3(int index, bool empty) => SetFlag(step_3_emptySeatArray, index, empty);

    private static void SetFlag(bool[] seats, int index, bool empty)
    {
        if (index >= 0 && index < seats.Length) seats[index] = empty;
    }

    public bool IsStep_1_Full() => curStep_1_TraingAiCount >= Step_1_MaxTrainingAiCount;
    public bool IsStep_3_Full() => curStep_3_TraingAiCount >= Step_3_MaxTraingingAiCount;

    // ---- markers and circles ----

    /// <summary>Chair <paramref name="index"/> shows its pass marker, or its failure marker.</summary>
    public void ShowStep_1_Aim(int index, bool success)
    {
        if (index < 0 || index >= Step_1_Eff_ParmList.Count) return;
        var parm = Step_1_Eff_ParmList[index];
        parm.successObj?.SetActive(success);
        parm.failObj?.SetActive(!success);
    }

    private System.Collections.IEnumerator LaterHideAim(int index)
    {
        yield return laterHideWFS;
        if (index < 0 || index >= Step_1_Eff_ParmList.Count) yield break;
        Step_1_Eff_ParmList[index].successObj?.SetActive(false);
        Step_1_Eff_ParmList[index].failObj?.SetActive(false);
    }

    /// <summary>Circle <paramref name="index"/>'s decoration cloud and effect play while a student stands on it.</summary>
    public void ShowStep_3_FaZhen(int index, bool show)
    {
        var (cloud, effect) = index switch
        {
            0 => (lightingPartic, step_3_FaZhenEffec_2_Partic),
            1 => (curePartic, step_3_FaZhenEffec_1_Partic),
            2 => (jiJiaPartic, step_3_FaZhenEffec_3_Partic),
            _ => (null, null),
        };
        foreach (var fx in new[] { cloud, effect })
        {
            if (fx is null || !IsAlive(fx)) continue;
            if (show) fx.Play(true);
            else fx.Stop(true);
        }
    }
}
