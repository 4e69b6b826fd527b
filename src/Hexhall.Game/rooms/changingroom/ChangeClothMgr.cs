using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Rooms;

/// <summary>The chapter's changing room (always room 1, open from the start): arrivals, cubicles and their doors.</summary>
public partial class ChangeClothMgr : Singleton<ChangeClothMgr>
{
    public ChangeCloth[] changeClothArray = [];

    /// <summary>Chapter start: finds the rooms and sets up each room of the save.</summary>
    public void Init()
    {
        changeClothArray = ChangeCloth.FindRooms();
        var records = PlayerDataMgr.GetChangeClothDataList(-1, -1);
        if (records is null) return;
        foreach (var key in records.Keys) GetChangeCloth(key)?.Init(key);
    }

    public ChangeCloth? GetChangeCloth(int id)
    {
        foreach (var room in changeClothArray)
            if (SceneObject.IsAlive(room) && room.m_changeClothID == id) return room;
        Log.Error("找不到更衣室数据:" + id);
        return null;
    }

    public void MoveIn(int id, AILogic aiLogic)
    {
        if (GetChangeCloth(id) is { } room) room.MoveIn(aiLogic);
        // Without the room the student cannot change and would stand at the door for ever.
        else aiLogic.MoveToDestroyPos_1();
    }

    public void UnLockOneLine(int id)
    {
        GetChangeCloth(id)?.UnLockOneLine();
        var basic = Config.ChangeClothBasic_DataBase.GetPropertyByID(1, -1);
        PlayerDataMgr.SetSchoolStar(basic?.UnlockAddStar ?? 0, -1);
        // A sign-up desk that found every cubicle line full had stopped serving.
        if (PlayerDataMgr.GetGameChaperId() is 1 or 3) CashCheckMgr.Instance.StartCashCheck1(1);
    }

    /// <summary>Room 1's cubicle <paramref name="id"/> (0 to 2) one level up.</summary>
    public void UpgradeServerTime(int id) => GetChangeCloth(1)?.UpgradeServerTime(id);

    /// <summary>The upgrade effect of the changing room: new cubicles take students, doors follow their levels.</summary>
    public void CloseUIRenderModel(UpgradeEff _upgradeEff)
    {
        if (GetChangeCloth(1) is not { } room) return;
        foreach (var index in _upgradeEff.UnlockPropId ?? []) room.UnLockOneLine_toModel(index);
        var cubicles = PlayerDataMgr.GetChangeClothData(1, -1, -1)?.changeClothItemSaveList;
        if (cubicles is null || _upgradeEff.lockerOldLevel is not { } old) return;
        for (var i = 0; i < cubicles.Count && i < old.Length; i++)
            if (old[i] < cubicles[i].serverTimeLev) room.UpgradeServerTime_ChangeModel(i, old[i]);
    }

    /// <summary>True while every cubicle line of room 1 is full: the sign-up desk then holds its students.</summary>
    public bool IsAllLineFull() => GetChangeCloth(1)?.IsAllLineFull() ?? false;

    public void AddFakeAI(int chapterID) => GetChangeCloth(1)?.AddFakeAi();

    /// <summary>The spawner's chapter-start fill of the changing room.</summary>
    public void GeneraFakeAi(int chapterID) => AddFakeAI(chapterID);
}
