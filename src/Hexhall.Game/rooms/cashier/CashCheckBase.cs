using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// One cashier desk: its lines (each with its own cashier and queue), the point in front where an
/// arriving student picks the shortest line, the restart of the longest idle line and the way out of a
/// student who finds every line full.
/// </summary>
public class CashCheckBase : Behaviour
{
    /// <summary>Places per line; a line is full at this many students.</summary>
    public const int LinePlaces = 5;

    public int m_cashCheckID;
    public Transform? areaCheckPoint;
    public CashCheckQueueLine[] CashCheckQueueLineArray = [];
    public List<Animator> chsherAnimationList = new(3);
    public int m_chapterID;
    public int cashCheckCount;
    public List<ClipAnimation> dormAnimation = new(2);
    public ClipAnimation? outDormAniation;
    public List<CashCheckQueueLine> cashCheckQueueLineList = new(5);

    private static readonly Action<AILogic> ToAreaCheck = ai => DeskOf(ai)?.WalkToAreaCheck(ai);
    private static readonly Action<AILogic> ArrivedAtAreaCheck = ai => DeskOf(ai)?.OnArrivedCheckPoint(ai);
    private static readonly Action<AILogic> ArrivedAtEntry = ai => (ai.queueLine as CashCheckQueueLine)?.OnArrivedAtEntry(ai);

    // The desk a walking student is bound for travels on the student as its desk id, so the arrival
    // actions capture nothing.
    private static CashCheckBase? DeskOf(AILogic ai)
    {
        foreach (var desk in CashCheckMgr.Instance.cashCheckBasArray)
            if (SceneObject.IsAlive(desk) && desk.m_cashCheckID == ai.tagetCashDeskID) return desk;
        return null;
    }

    /// <summary>
    /// The desks of the loaded scene: the components under "CashCheckMgr"; a desk object named
    /// "CashCheck_N" without one gets the variant of its id (a scene that wants another variant puts it on
    /// the object), and each "CashCheckLineK" under it a line.
    /// </summary>
    public static CashCheckBase[] FindDesks()
    {
        if (GameObject.Find("CashCheckMgr") is not { } root) return [];
        var found = new List<CashCheckBase>(3);
        for (var i = 0; i < root.Transform.ChildCount; i++)
        {
            var node = root.Transform.GetChild(i);
            var desk = node.GetComponent<CashCheckBase>();
            var named = node.Name.StartsWith("CashCheck_", StringComparison.Ordinal) && int.TryParse(node.Name.AsSpan(10), out _);
            if (desk is null && !named) continue;
            var id = named ? int.Parse(node.Name.AsSpan(10)) : desk!.m_cashCheckID;
            desk ??= id switch
            {
                1 => node.GameObject.AddComponent<CashCheck_1_1_01>(),
                2 => node.GameObject.AddComponent<CashCheck_1_1_02>(),
                _ => node.GameObject.AddComponent<ThirdCashCheck>(),
            };
            desk.m_cashCheckID = id;
            desk.areaCheckPoint ??= node.Find("AreaCheckPoint");
            if (desk.CashCheckQueueLineArray.Length == 0) desk.CashCheckQueueLineArray = LinesUnder(node, id);
            found.Add(desk);
        }
        return found.ToArray();
    }

    private static CashCheckQueueLine[] LinesUnder(Transform node, int id)
    {
        var lines = new List<CashCheckQueueLine>(5);
        for (var k = 1; node.Find("CashCheckLine" + k) is { } lineNode; k++)
        {
            var line = lineNode.GetComponent<CashCheckQueueLine>() ?? lineNode.GameObject.AddComponent<CashCheckQueueLine>();
            line.CashCheckID = id;
            line.CashIndex = k - 1;
            // Every desk line serves the student who reaches its head.
            line.m_isUseQueueLineCD = true;
            lines.Add(line);
        }
        return lines.ToArray();
    }

    public virtual void Init()
    {
        m_chapterID = PlayerDataMgr.GetGameChaperId();
        chsherAnimationList = new List<Animator>(3);
        foreach (var line in CashCheckQueueLineArray)
        {
            line.Init();
            line.SetCashCheck(this);
        }
        cashCheckCount = PlayerDataMgr.GetCashCheckDataList(m_cashCheckID, -1)?.Count ?? 0;
    }

    public virtual void PlayDoorInAnimation(int index, bool open) { }
    public virtual void PlayDoorOutAnimation() { }

    /// <summary>A new line at level 1 in the record; it takes students after the unlock effect.</summary>
    public virtual void UnLockOneLine() =>
        PlayerDataMgr.GetCashCheckDataList(m_cashCheckID, -1)?.Add(new CashCheckItemSave { serverTimeLev = 1 });

    public virtual void UnLock_RenderModel() => cashCheckCount = PlayerDataMgr.GetCashCheckDataList(m_cashCheckID, -1)?.Count ?? 0;

    public virtual void UpgradeServerTime(int index)
    {
        var lines = PlayerDataMgr.GetCashCheckDataList(m_cashCheckID, -1);
        if (lines is null || index < 0 || index >= lines.Count) return;
        lines[index].serverTimeLev++;
        GetCashCheckQueueLineByIndex(index)?.SetCashCheckTime();
    }

    public int GetCashCheckID() => m_cashCheckID;

    /// <summary>A student sent to this desk: desk 1 through the sign-up way in, the others straight to the front.</summary>
    public void MoveIn(AILogic aiLogic)
    {
        if (m_chapterID is < 1 or > 4 || m_cashCheckID is < 1 or > 3) return;
        aiLogic.tagetCashDeskID = m_cashCheckID;
        if (m_cashCheckID == 1) aiLogic.MoveToTarget(RoadPathMgr.Instance.MoveInCashCheckList_1, ToAreaCheck);
        else WalkToAreaCheck(aiLogic);
    }

    private void WalkToAreaCheck(AILogic ai) =>
        ai.MoveToTarget(areaCheckPoint?.Position ?? Transform.Position, ArrivedAtAreaCheck);

    /// <summary>At the front: every line full sends the student away, else it joins the shortest line.</summary>
    public void OnArrivedCheckPoint(AILogic aiLogic)
    {
        if (IsAllLineFull())
        {
            MoveToDespawn(aiLogic, E_BubbleSituation.E_CashCheck_Full);
            return;
        }
        var line = GetMinQueueLine()!;
        aiLogic.tagetCashIndex = line.CashIndex;
        aiLogic.m_queueIndex = line.GetQueueCount();
        line.AddAiToQueue(aiLogic);
        aiLogic.MoveToTarget(line.GetLineCheckPoint(), ArrivedAtEntry);
    }

    /// <summary>True when every line in service holds its places, and when no line is in service.</summary>
    public bool IsAllLineFull()
    {
        for (var i = 0; i < cashCheckCount && i < CashCheckQueueLineArray.Length; i++)
            if (CashCheckQueueLineArray[i].GetQueueCount() < LinePlaces) return false;
        return true;
    }

    /// <summary>The line in service with the fewest students; the lower index on a tie.</summary>
    public CashCheckQueueLine? GetMinQueueLine()
    {
        CashCheckQueueLine? best = null;
        for (var i = 0; i < cashCheckCount && i < CashCheckQueueLineArray.Length; i++)
        {
            var line = CashCheckQueueLineArray[i];
            if (best is null || line.GetQueueCount() < best.GetQueueCount()) best = line;
        }
        return best;
    }

    /// <summary>
    /// The line whose ready head waits with no service running and the most students behind it (the lower
    /// index on a tie); null when none waits.
    /// </summary>
    public CashCheckQueueLine? GetMinAndNotInCDQueueLine()
    {
        cashCheckQueueLineList.Clear();
        for (var i = 0; i < cashCheckCount && i < CashCheckQueueLineArray.Length; i++)
        {
            var line = CashCheckQueueLineArray[i];
            if (!line.IsShowCD() && line.GetFirstQueueAi() is { m_firstQueueAndArrived: true }) cashCheckQueueLineList.Add(line);
        }
        CashCheckQueueLine? longest = null;
        foreach (var line in cashCheckQueueLineList)
            if (longest is null || line.GetQueueCount() > longest.GetQueueCount()) longest = line;
        return longest;
    }

    public void CashCehck_1_StartCD()
    {
        if (GetMinAndNotInCDQueueLine() is not { } line) return;
        if (line.GetFirstQueueAi() is { } first) line.StartCD(first);
        else Log.Error("可能引起崩溃-RZ");
    }

    public CashCheckQueueLine? GetCashCheckQueueLineByIndex(int index) =>
        index >= 0 && index < CashCheckQueueLineArray.Length ? CashCheckQueueLineArray[index] : null;

    public CashCheckQueueLine[] GetAllQuerueLine() => CashCheckQueueLineArray;

    /// <summary>Chapter start: each line in service holds two to four students, its head mid-service.</summary>
    public void AddFakeAI()
    {
        for (var i = 0; i < cashCheckCount && i < CashCheckQueueLineArray.Length; i++)
        {
            var line = CashCheckQueueLineArray[i];
            var n = GameRandom.Shared.Range(2, 5);
            for (var slot = 0; slot < n; slot++)
            {
                if (MakeFakeStudent() is not { } student) continue;
                student.SetAi_Idle(line.GetAiLineDir());
                student.Transform.Position = line.GetQueuePos(slot);
                student.tagetCashDeskID = m_cashCheckID;
                student.tagetCashIndex = line.CashIndex;
                line.AddAiToQueue(student);
                student.m_isPassedLineCheck = true;
                student.m_queueIndex = slot;
                if (slot == 0)
                {
                    student.m_firstQueueAndArrived = true;
                    line.StartCD(student);
                }
            }
            line.SetRandomCdTime();
        }
    }

    private AILogic? MakeFakeStudent()
    {
        var generator = AIGenerator.Instance;
        if (generator is null) return null;
        switch (m_chapterID, m_cashCheckID)
        {
            case (1 or 3, 1):
                var commoner = generator.GeneraOneAI(10000, 0);
                if (commoner is not null) commoner.m_studyClassIndex = 1;
                return commoner;
            case (1, 2) when PlayerDataMgr.GetHaveWizardGuide(40001) is not null:
                return Magician(generator, 40001, 4);
            case (3, 2) when PlayerDataMgr.GetHaveWizardGuide(120001) is not null:
                return Magician(generator, 120001, 4);
            case (2, 1):
                // One newcomer in three carries a bag for the cloakroom.
                var withBag = GameRandom.Shared.Range(1, 4) == 1;
                return Chapter2Student(generator, withBag ? 30001 : 10000, withBag ? StudyType.Mugua_1 : StudyType.Mugua_2, withBag);
            case (2, 2):
                return Chapter2Student(generator, 30001, StudyType.Mugua_1, bag: false);
            case (2, 3) when PlayerDataMgr.GetHaveWizardGuide(60001) is not null:
                var classIndex = PlayerDataMgr.GetClassRoomUnlockCount(-1) == 5 && GameRandom.Shared.Range(0, 2) == 1 ? 4 : 3;
                return Magician(generator, 60001, classIndex);
            default:
                return null;
        }
    }

    private static AILogic? Chapter2Student(AIGenerator generator, int model, StudyType kind, bool bag)
    {
        var student = generator.GeneraOneAI(model, 0);
        if (student is null) return null;
        student.m_studyClassIndex = 1;
        student.studyType = kind;
        student.SetHaveLiveRoomBag(bag);
        return student;
    }

    private static AILogic? Magician(AIGenerator generator, int model, int classIndex)
    {
        var student = generator.GeneraOneAI(model, 0);
        if (student is null) return null;
        student.m_studyClassIndex = classIndex;
        student.moveToClothChange = false;
        return student;
    }

    public void PlayCasherWorkAnimation(int index)
    {
        if (index >= 0 && index < chsherAnimationList.Count) chsherAnimationList[index].Play("work", 0, 0f);
    }

    public void PlayCasherRandomAnimation(int index)
    {
        if (index >= 0 && index < chsherAnimationList.Count) chsherAnimationList[index].Play("idle", 0, 0f);
    }

    /// <summary>Leaving without service: the complaint, then the desk's way out.</summary>
    public void MoveToDespawn(AILogic aiLogic, E_BubbleSituation bubble)
    {
        aiLogic.ShowBubbleBox(bubble, m_cashCheckID);
        switch (m_chapterID)
        {
            // Chapter 4's sign-up desk stands where chapter 3's does, with the same way out.
            case 1 or 3 or 4: MoveToDespawn_Chapter_1(aiLogic); break;
            case 2: MoveToDespawn_Chapter_2(aiLogic); break;
        }
    }

    private static readonly Action<AILogic> ToDestroyPos_1 = ai => ai.MoveToDestroyPos_1();
    private static readonly Action<AILogic> ToDestroyPos_2 = ai => ai.MoveToDestroyPos_2();
    private static readonly Action<AILogic> LeaveAsFromClass4 = ai => ai.MoveBackToDestroyPosFromClass(ai, 4, BackReason.None);

    private void MoveToDespawn_Chapter_1(AILogic ai)
    {
        var roads = RoadPathMgr.Instance;
        switch (m_cashCheckID)
        {
            case 1: ai.MoveToTarget(roads.MoveOutCashCheckList_1, ToDestroyPos_1); break;
            case 2: ai.MoveToTarget(roads.CashCheck2_MoveOut, ToDestroyPos_2); break;
            default: ai.MoveToTarget(roads.ShopToClass_1_4, ToDestroyPos_2); break;
        }
    }

    private void MoveToDespawn_Chapter_2(AILogic ai)
    {
        var roads = RoadPathMgr.Instance;
        switch (m_cashCheckID)
        {
            case 1: ai.MoveToDestroyPos_1(); break;
            case 2: ai.MoveToTarget(roads.MoveOutFromCashCheck2_Chapter2, ToDestroyPos_1); break;
            default: ai.MoveToTarget(roads.MoveOutFromCashCheck3_Chapter2, LeaveAsFromClass4); break;
        }
    }
}
