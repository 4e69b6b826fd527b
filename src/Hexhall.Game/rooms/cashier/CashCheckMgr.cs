using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// The chapter's cashier desks: which exist, when desks 2 and 3 open, lines added and levelled, the
/// students sent to a desk and the restart of a desk line that waited for the changing room or a bed.
/// </summary>
public partial class CashCheckMgr : Singleton<CashCheckMgr>
{
    /// <summary>Level at which a line's service time is no longer upgraded.</summary>
    public const int MaxServerLevel = 50;

    public CashCheckBase[] cashCheckBasArray = [];

    /// <summary>Chapter start: finds the desks and sets up every desk the save has.</summary>
    public void Init()
    {
        cashCheckBasArray = CashCheckBase.FindDesks();
        var records = PlayerDataMgr.GetCashCheckDataDic(-1);
        foreach (var desk in cashCheckBasArray)
            if (records?.ContainsKey(desk.m_cashCheckID) == true) desk.Init();
        BlockMgr.Instance.EnableCashCheckBoxClider(2, records?.ContainsKey(2) == true);
        BlockMgr.Instance.EnableCashCheckBoxClider(3, records?.ContainsKey(3) == true);
    }

    public CashCheckBase? GetCashCheck(int cashCheckID)
    {
        foreach (var desk in cashCheckBasArray)
            if (SceneObject.IsAlive(desk) && desk.m_cashCheckID == cashCheckID) return desk;
        Log.Error("找不到收银台数据：" + cashCheckID);
        return null;
    }

    public void MoveToCashCheck(int cashCheckID, AILogic aiLogic)
    {
        if (GetCashCheck(cashCheckID) is { } desk) desk.MoveIn(aiLogic);
        // A scene without the desk cannot serve the student, who would otherwise stand at the gate for ever.
        else aiLogic.MoveToDestroyPos_1();
    }

    /// <summary>Line limit per desk by chapter.</summary>
    public bool IsAllLineUnlock(int curUnlockCount)
    {
        var limit = PlayerDataMgr.GetGameChaperId() switch
        {
            1 => 3,
            2 => 4,
            3 or 4 => 5,
            _ => UnknownChapterLimit(),
        };
        return curUnlockCount >= limit;
    }

    private static int UnknownChapterLimit()
    {
        GlobeFunction.UnlockChapterDebug();
        return 3;
    }

    public void UnLockOneLine(int cashCheckID)
    {
        var lines = PlayerDataMgr.GetCashCheckDataList(cashCheckID, -1);
        if (lines is null) return;
        if (IsAllLineUnlock(lines.Count))
        {
            Log.Info("当前收银台已经全部解锁");
            return;
        }
        if (GetCashCheck(cashCheckID) is { } desk) desk.UnLockOneLine();
        else lines.Add(new CashCheckItemSave { serverTimeLev = 1 });
        var basic = Config.CashCheckBasic_DataBase.GetPropertyByID(cashCheckID, -1);
        PlayerDataMgr.SetSchoolStar(basic?.UnlockAddStar ?? 0, -1);
    }

    /// <summary>The upgrade effect reached the cashier: the desk takes students on its new lines.</summary>
    public void UnLock_RenderModel(Presentation.UpgradeEff upgradeEff) => GetCashCheck(upgradeEff.buildId)?.UnLock_RenderModel();

    public void UpgradeServerTime(int cashCheckID, int index)
    {
        var lines = PlayerDataMgr.GetCashCheckDataList(cashCheckID, -1);
        if (lines is null || index < 0 || index >= lines.Count || IsServerLevMax(lines[index].serverTimeLev)) return;
        GetCashCheck(cashCheckID)?.UpgradeServerTime(index);
    }

    public bool IsServerLevMax(int curLevel) => curLevel >= MaxServerLevel;

    /// <summary>A step of the classroom unlock cascade: desk 2 opens with the fourth classroom in chapters 1 and 3.</summary>
    public void CheckUnLockCashCheck2(int classRoomCount)
    {
        if (PlayerDataMgr.GetGameChaperId() is not (1 or 3) || classRoomCount != 4) return;
        AddCashCheckData(2);
        BlockMgr.Instance.EnableCashCheckBoxClider(2, true);
    }

    /// <summary>Creates desk <paramref name="ID"/> with one line when its record is missing.</summary>
    public void AddCashCheckData(int ID)
    {
        var records = PlayerDataMgr.GetCashCheckDataDic(-1);
        if (records is null || records.ContainsKey(ID)) return;
        records.Add(ID, new CashCheckSave());
        foreach (var desk in cashCheckBasArray)
            if (SceneObject.IsAlive(desk) && desk.m_cashCheckID == ID)
            {
                desk.Init();
                break;
            }
    }

    /// <summary>The chapter-2 library opened: desk 3 checks students into dormitories 2 and 3.</summary>
    public void AddThirdCashData()
    {
        AddCashCheckData(3);
        BlockMgr.Instance.EnableCashCheckBoxClider(3, true);
    }

    /// <summary>A changing-room place or a bed freed: the desk's longest idle line serves its waiting head.</summary>
    public void StartCashCheck1(int cashCheckID)
    {
        foreach (var desk in cashCheckBasArray)
            if (SceneObject.IsAlive(desk) && desk.m_cashCheckID == cashCheckID)
            {
                desk.CashCehck_1_StartCD();
                return;
            }
    }

    /// <summary>The desk the promotion station sends its graduates to.</summary>
    public int GetTargetCashCheckID() => 2;

    /// <summary>Desk 2 or desk 3, whichever line 0 is shorter; then the higher level; then a coin.</summary>
    public int GetTargetCashIdByQueueNum(OrderedDictionary<int, CashCheckSave> cashCheckDic)
    {
        if (cashCheckBasArray.Length < 3) return 2;
        var two = cashCheckBasArray[1].GetCashCheckQueueLineByIndex(0)?.GetQueueCount() ?? 0;
        var three = cashCheckBasArray[2].GetCashCheckQueueLineByIndex(0)?.GetQueueCount() ?? 0;
        if (two != three) return two < three ? 2 : 3;
        var lev2 = cashCheckDic.GetValueOrDefault(2)?.cashCheckItemList is { Count: > 0 } l2 ? l2[0].serverTimeLev : 0;
        var lev3 = cashCheckDic.GetValueOrDefault(3)?.cashCheckItemList is { Count: > 0 } l3 ? l3[0].serverTimeLev : 0;
        if (lev2 != lev3) return lev2 > lev3 ? 2 : 3;
        return GameRandom.Shared.Range(1, 3) == 1 ? 2 : 3;
    }

    /// <summary>Chapter start: the desks' lines start partly filled (desk 2 only once its magician kind is owned).</summary>
    public void AddFakeAI(int chapterID)
    {
        var records = PlayerDataMgr.GetCashCheckDataDic(chapterID);
        if (records is null) return;
        switch (chapterID)
        {
            case 2:
                for (var id = 1; id <= 3; id++)
                    if (records.ContainsKey(id)) GetCashCheck(id)?.AddFakeAI();
                break;
            case 1 or 3:
                if (records.ContainsKey(1)) GetCashCheck(1)?.AddFakeAI();
                if (records.ContainsKey(2) && PlayerDataMgr.GetHaveWizardGuide(chapterID == 1 ? 40001 : 10011) is not null)
                    GetCashCheck(2)?.AddFakeAI();
                break;
        }
    }

    /// <summary>The spawner's chapter-start fill of the desks.</summary>
    public void GeneraFakeAi(int chapterID) => AddFakeAI(chapterID);
}
