/*
 * Leads each arriving student through a chain of walks in which every arrival callback starts the
 * next: MoveIn to the check point, the choice of a line, the line's entry, then a waiting place
 * or, for the first in line, the door and the countdown in ChangeClothQueueLine. Init must run
 * before any arrival, since it ties the lines to the room and loads the doors. The save holds how
 * many cubicles are bought and their levels; m_unlockLineCount holds how many the scene uses. A
 * purchase changes the save first, and UnLockOneLine_toModel and UpgradeServerTime_ChangeModel
 * bring the scene level with it later.
 */
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The changing room: up to three cubicles, each with its line and a door that grows with the cubicle's
/// level. An arriving student joins the shortest line, or leaves when every line is full.
/// </summary>
public class ChangeCloth : Behaviour
{
    /// <summary>Most cubicles a changing room has.</summary>
    public const int MaxCubicles = 3;

    public int m_changeClothID = 1;
    /// <summary>
    /// The position in this array is the cubicle's index, from 0, as in the save's list and in
    /// changeClothObjDic. It may hold more lines than are in use.
    /// </summary>
    public ChangeClothQueueLine[] changeClothQueueLineArray = [];
    public Transform? areaCheckTrans;
    public Vector3 areaCheckVec3;
    public Transform? cltohParentTrans;
    public int curRailCount;
    /// <summary>
    /// Cubicles in use, counted from index 0; lines at or above this number take no students. It
    /// trails the save's list between a purchase and UnLockOneLine_toModel.
    /// </summary>
    public int m_unlockLineCount;
    /// <summary>
    /// The door standing at each cubicle index, kept so that LoadChangeCloth can destroy it before
    /// it puts up the next one.
    /// </summary>
    public Dictionary<int, GameObject> changeClothObjDic = new();

    /// <summary>
    /// At this point the student has joined no line, so the room is looked up by id; the later
    /// callbacks find it through the student's queueLine and do nothing without one.
    /// </summary>
    private static readonly Action<AILogic> ArrivedAtArea = ai => Room(ai)?.OnArrivedAtArea(ai);
    private static readonly Action<AILogic> ArrivedAtEntry = ai => (ai.queueLine as ChangeClothQueueLine)?.Room?.OnArrivedAtEntry(ai);
    private static readonly Action<AILogic> ArrivedAtPlace = ai => (ai.queueLine as ChangeClothQueueLine)?.Room?.OnArrivedAtPlace(ai);
    private static readonly Action<AILogic> ArrivedAtDoor = ai =>
    {
        if (ai.queueLine is ChangeClothQueueLine line && line.Room is { } room)
        {
            line.ShowDoorMask();
            room.MoveInAndPlayDoorAnimation_Tele(line, ai, 0);
        }
    };
    private static readonly Action<AILogic> ToDestroyPos_1 = ai => ai.MoveToDestroyPos_1();

    // Every student bound for a changing room goes to room 1, the only one a chapter has.
    private static ChangeCloth? Room(AILogic ai) => ChangeClothMgr.Instance.GetChangeCloth(1);

    /// <summary>
    /// The rooms of the loaded scene: the components under "ChangeClothMgr"; a room object named
    /// "ChangeCloth_N" without one gets one, and each "ChangeK" under it a cubicle line.
    /// </summary>
    public static ChangeCloth[] FindRooms()
    {
        if (GameObject.Find("ChangeClothMgr") is not { } root) return [];
        var found = new List<ChangeCloth>(1);
        for (var i = 0; i < root.Transform.ChildCount; i++)
        {
            var node = root.Transform.GetChild(i);
            if (node.GetComponent<ChangeCloth>() is { } room) { found.Add(room); continue; }
            // The prefix "ChangeCloth_" is 12 characters long, so "ChangeCloth_1" gives id 1; a
            // name whose rest is no number is passed over.
            if (!node.Name.StartsWith("ChangeCloth_", StringComparison.Ordinal) || !int.TryParse(node.Name.AsSpan(12), out var id)) continue;
            room = node.GameObject.AddComponent<ChangeCloth>();
            room.m_changeClothID = id;
            room.areaCheckTrans = node.Find("AreaCheckPoint");
            // Counting stops at the first gap: with "Change0", "Change1" and "Change3" only the
            // first two become lines.
            for (var k = 0; node.Find("Change" + k) is { } lineNode; k++)
            {
                var line = lineNode.GetComponent<ChangeClothQueueLine>() ?? lineNode.GameObject.AddComponent<ChangeClothQueueLine>();
                line.LockerIndex = k;
                // Without this flag a student who moves up to place 0 would get no countdown,
                // since OnPlace0DuringMoveUp returns early.
                line.m_isUseQueueLineCD = true;
            }
            found.Add(room);
        }
        return found.ToArray();
    }

    /// <summary>
    /// The lines are set up before the doors: loading a door calls SetDoorMask on its line, which
    /// picks the effect by the chapter that line.Init has stored.
    /// </summary>
    public void Init(int changClothID)
    {
        m_changeClothID = changClothID;
        changeClothQueueLineArray = GetComponentsInChildren<ChangeClothQueueLine>(true);
        foreach (var line in changeClothQueueLineArray)
        {
            line.Room = this;
            line.Init();
        }
        areaCheckVec3 = areaCheckTrans?.Position ?? Transform.Position;
        InitChangeCloth();
    }

    /// <summary>
    /// Takes the number of cubicles in use from the save; no record means none, and IsAllLineFull
    /// then reports full.
    /// </summary>
    public void InitChangeCloth()
    {
        var cubicles = Record()?.changeClothItemSaveList;
        m_unlockLineCount = cubicles?.Count ?? 0;
        for (var i = 0; i < m_unlockLineCount; i++) LoadChangeCloth(false, i, DoorStage(cubicles![i].serverTimeLev), true);
    }

    private ChangeClothSave? Record() => PlayerDataMgr.GetChangeClothData(m_changeClothID, -1, -1);

    /// <summary>The door stage of a cubicle level: 1 below 15, 2 below 30, then 3.</summary>
    public static int DoorStage(int level) => Math.Min(level / 15 + 1, 3);

    /// <summary>The door template of a stage in the current chapter: "door1" to "door12".</summary>
    public static string DoorName(int stage, int chapter) => "door" + (stage + 3 * chapter - 3);

    /// <summary>
    /// Replaces the door of one cubicle. A stage above 3 is refused when isInit is false and drawn
    /// as stage 3 when it is true. Stage 2 in chapter 2 gives 2 + 6 - 3, so "door5".
    /// </summary>
    public void LoadChangeCloth(bool loadRail, int index, int stage, bool isInit)
    {
        var parent = LocalMgr.Instance.GetChangeClothTrans(index);
        if (stage >= 4 && !isInit) return;
        // The old door leaves the dictionary before the load, so no destroyed door stays listed if
        // the load fails.
        if (changeClothObjDic.Remove(index, out var old)) Destroy(old);
        stage = Math.Min(stage, 3);
        var name = DoorName(stage, PlayerDataMgr.GetGameChaperId());
        // A door template the bundles lack leaves the cubicle without a door; it still serves.
        if (AssetMgr.Instance.LoadGameobj(name) is not { } door) return;
        door.SetParent(parent, false);
        door.LocalPosition = Vector3.Zero;
        changeClothObjDic[index] = door.GameObject;
        if (index < changeClothQueueLineArray.Length) changeClothQueueLineArray[index].SetDoorMask(door, stage);
        AssetMgr.Instance.UnloadAsset(name, false, true);
    }

    // ---- arrivals ----

    public void MoveIn(AILogic aiLogic)
    {
        aiLogic.m_isPassedLineCheck = false;
        aiLogic.MoveToTarget(areaCheckVec3, ArrivedAtArea);
    }

    private void OnArrivedAtArea(AILogic ai)
    {
        // Fullness is judged on arrival, not when the student set out. A refused student joins no
        // line and walks out.
        if (IsAllLineFull())
        {
            ai.ShowBubbleBox(E_BubbleSituation.E_Locker_Full, m_changeClothID);
            ai.MoveToTarget(RoadPathMgr.Instance.MoveOutClothChange_1, ToDestroyPos_1);
            return;
        }
        // Not null here: IsAllLineFull returned false, so at least one line exists. The count is
        // read before the student is added, so with two in line the newcomer gets place 2, the
        // third.
        var line = GetMinQueueLine()!;
        ai.m_queueIndex = line.GetQueueCount();
        line.AddAiToQueue(ai);
        ai.MoveToTarget(line.GetLineCheckPoint(), ArrivedAtEntry);
    }

    /// <summary>
    /// Place 0 is reached by way of the door point, since its student changes behind the door; the
    /// others walk straight to their place.
    /// </summary>
    private void OnArrivedAtEntry(AILogic ai)
    {
        ai.m_isPassedLineCheck = true;
        var line = (ChangeClothQueueLine)ai.queueLine!;
        var place = ai.m_queueIndex;
        if (place > 0) MoveInAndPlayDoorAnimation(line, ai, place);
        else ai.MoveToTarget(line.playDoorAnimPos, ArrivedAtDoor);
    }

    public void MoveInAndPlayDoorAnimation(ChangeClothQueueLine changeClothQueueLine, AILogic aiLogic, int queueIndex) =>
        aiLogic.MoveToTarget(changeClothQueueLine.GetQueuePos(queueIndex), ArrivedAtPlace);

    /// <summary>
    /// Goes by m_queueIndex as it stands on arrival, not by the place the walk was started for.
    /// Place 4 starts the patience countdown, place 0 the change itself; the places between only
    /// wait.
    /// </summary>
    private void OnArrivedAtPlace(AILogic ai)
    {
        ai.SetAi_Idle(AiDir.Up);
        switch (ai.m_queueIndex)
        {
            case 4:
                ai.QueueLineTime = PlayerDataMgr.GetAIPatience();
                ai.StartCountQueueLineTime = true;
                break;
            case 0:
                ai.queueLine?.StartCD(ai);
                break;
        }
    }

    /// <summary>
    /// Skips the walk and starts the countdown at once. StartCD makes this student the one being
    /// served, so only the head of a line belongs here.
    /// </summary>
    public void MoveInAndPlayDoorAnimation_Tele(ChangeClothQueueLine changeClothQueueLine, AILogic aiLogic, int queueIndex)
    {
        aiLogic.TeleporToTarget(changeClothQueueLine.GetQueuePos(queueIndex));
        changeClothQueueLine.StartCD(aiLogic);
    }

    // ---- line choice ----

    /// <summary>True when every cubicle line in use is full, and when none is in use.</summary>
    public bool IsAllLineFull()
    {
        // Both bounds matter, since the save may count more cubicles than the scene has lines.
        for (var i = 0; i < m_unlockLineCount && i < changeClothQueueLineArray.Length; i++)
            if (!changeClothQueueLineArray[i].IsCurLineQueueFull()) return false;
        return true;
    }

    public ChangeClothQueueLine? GetChangeClothQueueLine(int index) =>
        index >= 0 && index < changeClothQueueLineArray.Length ? changeClothQueueLineArray[index] : null;

    /// <summary>The line in use with the fewest students; among equally short lines the lowest index.</summary>
    public ChangeClothQueueLine? GetMinQueueLine()
    {
        if (changeClothQueueLineArray.Length == 0) return null;
        var best = changeClothQueueLineArray[0];
        // The strict comparison keeps the earlier line on a tie: counts 3, 1, 1 give index 1.
        for (var i = 1; i < m_unlockLineCount && i < changeClothQueueLineArray.Length; i++)
            if (changeClothQueueLineArray[i].GetQueueCount() < best.GetQueueCount()) best = changeClothQueueLineArray[i];
        return best;
    }

    // ---- cubicles ----

    public bool IsAllLineUnlock() => (Record()?.changeClothItemSaveList.Count ?? 0) >= MaxCubicles;

    /// <summary>
    /// Adds the cubicle to the save only. The caller takes the gold, and the scene puts the cubicle
    /// into use when UnLockOneLine_toModel runs.
    /// </summary>
    public void UnLockOneLine()
    {
        if (IsAllLineUnlock())
        {
            Log.Info("更衣室所有队列已经解锁:" + m_changeClothID);
            return;
        }
        UpdatePlayerData();
    }

    /// <summary>
    /// A new cubicle begins at level 1, which lets a recorded old level of 0 stand for one not yet
    /// bought.
    /// </summary>
    public void UpdatePlayerData() => Record()?.changeClothItemSaveList.Add(new ChangeClothItemSave { serverTimeLev = 1 });

    /// <summary>
    /// Must run once for each bought cubicle, since each call opens one more line. The level is
    /// read from the save because the cubicle may have been upgraded since its purchase; an index
    /// outside the list counts as level 1.
    /// </summary>
    public void UnLockOneLine_toModel(int index)
    {
        m_unlockLineCount++;
        var cubicles = PlayerDataMgr.GetChangeClothData(1, -1, -1)?.changeClothItemSaveList;
        var level = cubicles is not null && index >= 0 && index < cubicles.Count ? cubicles[index].serverTimeLev : 1;
        LoadChangeCloth(false, index, DoorStage(level), true);
    }

    public bool IsServerLevMax(int curLevel) => curLevel >= CashCheckMgr.MaxServerLevel;

    /// <summary>
    /// Raises the saved level only; an index outside the list or a level at the cap changes
    /// nothing. The door follows through UpgradeServerTime_ChangeModel.
    /// </summary>
    public void UpgradeServerTime(int index)
    {
        var cubicles = Record()?.changeClothItemSaveList;
        if (cubicles is null || index < 0 || index >= cubicles.Count) return;
        if (cubicles[index].serverTimeLev >= CashCheckMgr.MaxServerLevel)
        {
            Log.Info("更衣室服务等级已经满级:" + index);
            return;
        }
        cubicles[index].serverTimeLev++;
    }

    /// <summary>The door is rebuilt each time the level passes a multiple of 15.</summary>
    public void UpgradeServerTime_ChangeModel(int index, int oldLevel)
    {
        var cubicles = Record()?.changeClothItemSaveList;
        if (cubicles is null || index < 0 || index >= cubicles.Count) return;
        var level = cubicles[index].serverTimeLev;
        // Whole-number division finds the crossing: 14 to 15 goes from 0 to 1 and loads stage 2,
        // 29 to 30 loads stage 3, while 16 to 29 stays at 1 and keeps its door.
        if (oldLevel / 15 < level / 15) LoadChangeCloth(false, index, level / 15 < 2 ? level / 15 + 1 : 3, false);
    }

    /// <summary>Chapter start: each cubicle line in use holds two to four students, its head mid-change.</summary>
    public void AddFakeAi()
    {
        if (AIGenerator.Instance is not { } generator) return;
        for (var i = 0; i < m_unlockLineCount && i < changeClothQueueLineArray.Length; i++)
        {
            var line = changeClothQueueLineArray[i];
            var n = GameRandom.Shared.Range(2, 5);
            for (var k = 0; k < n; k++)
            {
                if (generator.GeneraOneAI(10000, 0) is not { } student) continue;
                student.m_studyClassIndex = 1;
                student.SetAi_Idle(line.GetAiLineDir());
                student.Transform.Position = line.GetQueuePos(k);
                line.AddAiToQueue(student);
                // These students are put in the line without walking in, so the marks that the
                // arrival callbacks would set are set here.
                student.m_isPassedLineCheck = true;
                student.m_queueIndex = k;
                if (k == 0)
                {
                    line.StartCD(student);
                    line.ShowDoorMask();
                }
            }
            // Has to follow StartCD, which would otherwise overwrite the random remaining time
            // with the full one.
            line.SetRandomCdTime();
        }
    }
}
