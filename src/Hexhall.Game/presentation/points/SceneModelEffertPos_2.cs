using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Presentation;

/// <summary>
/// Chapter 2's look and effect points: it adds the library and the training room, lights every classroom's seats
/// alike, and has the dormitory check-in desk as its third cashier.
/// </summary>
public class SceneModelEffertPos_2 : SceneModelEffertPos
{
    public GameObject? ExamRoomList;
    public GameObject? LibraryRoomList;
    public GameObject? LibraryRoom_ChairList;

    public override List<GameObject> GetClassRoomEffPos(UpgradeEff eff)
    {
        ClearList();
        AddStageDecorations(eff);
        var seats = At(ClassRoomChairList, eff.roomId - 1);
        var n = UnlockedSeats(eff.buildId);
        if (eff.isUpChair)
            for (var i = n - eff.UpChairCount; i < n; i++) AddOnce(ChildAt(seats, i));
        if (eff.magicRelic) AddOnce(ChildAt(magicRelic, eff.roomId - 1));
        foreach (var _ in ChairChangesCrossed(eff))
            for (var i = 0; i < n; i++)
                if (ChildAt(seats, i) is { } seat) EffPosList.Add(seat);
        return EffPosList;
    }

    public override List<GameObject> GetLiveRoomEffPos(UpgradeEff eff)
    {
        ClearList();
        AddNewBeds(eff);
        // Dormitory 1 of this chapter keeps item 3 as furniture, not as its beds.
        foreach (var k in eff.UpgradePropId)
            if (k == 1 || (k == 3 && eff.roomId != 1)) AddUnlockedBeds(eff);
            else AddUpgradedItem(eff, k);
        foreach (var k in eff.UnlockPropId)
            if (k == 3 && eff.buildId != 1) AddUnlockedBeds(eff);
            else AddUnlockedItem(eff, k);
        return EffPosList;
    }

    public override List<GameObject> GetCashCheckEffPos(UpgradeEff eff)
    {
        ClearList();
        foreach (var i in eff.UnlockPropId)
        {
            if (eff.buildId == 1 && i >= 0 && i < CashCheckList.Count) EffPosList.Add(CashCheckList[i]);
            else if (eff.buildId == 3 && CashCheckList.Count > 0) EffPosList.Add(CashCheckList[^1]);
            else CashCheckIndexError(i);
        }
        return EffPosList;
    }

    public override List<GameObject> GetLibraryRoomEffPos(UpgradeEff eff)
    {
        ClearList();
        for (var s = eff.oldLevel / LevelsPerStage + 1; s <= Math.Min(eff.newLevel / LevelsPerStage, 9); s++)
            AddChildren(ChildAt(LibraryRoomList, s));
        if (eff.isUpChair)
        {
            var n = PlayerDataMgr.GetLibraryRoomData(-1)?.unlockSeatCount ?? 0;
            for (var i = n - eff.UpChairCount; i < n; i++) AddOnce(ChildAt(LibraryRoom_ChairList, i));
        }
        return EffPosList;
    }

    public override List<GameObject> GetExamRoomEffPos(UpgradeEff eff)
    {
        ClearList();
        for (var s = eff.oldLevel / LevelsPerStage; s < eff.newLevel / LevelsPerStage; s++)
            if (ChildAt(ExamRoomList, s) is { } stage) EffPosList.Add(stage);
        return EffPosList;
    }
}
