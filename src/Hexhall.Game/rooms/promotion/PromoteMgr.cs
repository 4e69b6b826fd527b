using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Progression;

namespace Hexhall.Rooms;

/// <summary>
/// The chapter's promotion stations: which are shown, when the next one opens, where students are sent, and the
/// results of the station screen's upgrades.
/// </summary>
public partial class PromoteMgr : Singleton<PromoteMgr>
{
    /// <summary>Station id k sits at index k - 1.</summary>
    public Promote[] promoteArray = [];
    public List<int> tempArr = new(3);

    /// <summary>Chapter start: finds the stations and shows every one the save has.</summary>
    public void Init()
    {
        promoteArray = Promote.FindStations();
        EffectMgr.Instance.SetRoomRender(Eff_Id.Eff_Promote, RenderPromoteModel);
        if (PlayerDataMgr.FindChapter(-1)?.promoteSaveDic is not { } records) return;
        foreach (var (id, record) in records)
        {
            if (GetPromote(id) is not { } station) continue;
            station.InitInsideData(record.promoteLevel);
            station.ShowPromote(record.promoteLevel);
        }
    }

    /// <summary>The unlock cascade: the fourth classroom opens station 1, the seventh station 2 (chapters 1 and 3).</summary>
    public void CheckUnlockPromote(int classRoomCount)
    {
        if (PlayerDataMgr.GetGameChaperId() is 1 or 3) CheckUnlockPromote_Chapter_1(classRoomCount);
    }

    public void CheckUnlockPromote_Chapter_1(int classRoomCount)
    {
        if (classRoomCount is 4 or 7) UnlockOnePromote();
    }

    public void CheckUnlockPromote_Chapter_3(int classRoomCount) => CheckUnlockPromote_Chapter_1(classRoomCount);

    /// <summary>Opens the next station in id order with capacity 1.</summary>
    public void UnlockOnePromote()
    {
        if (PlayerDataMgr.FindChapter(-1) is not { } chapter) return;
        var records = chapter.promoteSaveDic ??= new OrderedDictionary<int, PromoteSave>();
        var n = records.Count;
        records[n + 1] = new PromoteSave(n + 1) { promoteLevel = 1 };
        if (GetPromote(n + 1) is { } station)
        {
            station.InitInsideData(1);
            station.ShowPromote(1);
        }
        if (n == 0 && PlayerDataMgr.GetGameChaperId() == 1) NoviceGuideMgr.Instance.ComputeGuideCond(GuideStep.Guide_Promote);
    }

    /// <summary>A recruit upgrade: the station takes one more student per batch.</summary>
    public void UpGradeMaxPromoteCount(int promoteID) => GetPromote(promoteID)?.UpGradeMaxPromoteCount();

    /// <summary>The upgrade sequence reached the station: its line takes the new capacity and its model is reloaded.</summary>
    public void RenderPromoteModel(UpgradeEff e) => GetPromote(e.roomId)?.ClooseUIRenderModel(e.newLevel);

    /// <summary>A student sent to a station walks to its area check; a scene without it sends the student home.</summary>
    public void MoveToPromote(int promoteID, AILogic student, bool fromClassRoom)
    {
        if (GetPromote(promoteID) is { } station && station.IsReady) station.MoveToAreaCheckPoint(student, fromClassRoom);
        // Without the station the student would stand at the classroom door for ever.
        else student.MoveToDestroyPos_1();
    }

    /// <summary>A service-time upgrade: the station's line re-reads its promotion time.</summary>
    public void SetPromtoteTime(int id)
    {
        if (promoteArray.Length >= id && id >= 1) promoteArray[id - 1].GetPromoteUpgradeLine()?.InitPromoteTime();
    }

    /// <summary>Students inside the station and waiting in front of it.</summary>
    public int GetPromtoteUsePeopleNum(int id)
    {
        if (id < 1 || id > promoteArray.Length) return 0;
        var station = promoteArray[id - 1];
        return (station.GetPromoteUpgradeLine()?.m_curAiCount ?? 0) + (station.GetPromoteQueueLine()?.GetQueueCount() ?? 0);
    }

    public Promote? GetPromote(int promoteID)
    {
        foreach (var station in promoteArray)
            if (SceneObject.IsAlive(station) && station.m_promoteID == promoteID) return station;
        Log.Error("找不到:" + promoteID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return null;
    }
}
