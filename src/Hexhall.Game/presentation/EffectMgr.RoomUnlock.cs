using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;

namespace Hexhall.Presentation;

/// <summary>
/// Opening rooms: one room with its unlock effect, or a list of new classrooms one after the other; and the promotion
/// station's upgrade, played on the next frame.
/// </summary>
public partial class EffectMgr
{
    public bool beginUnlock;
    public int roomIdListIndex;
    /// <summary>The classrooms being opened (build index, classroom id); the caller's own list, emptied at the end.</summary>
    public List<int[]> roomIdList = new();

    /// <summary>True from a classroom's visit until its unlock effect ends; the next classroom waits for it.</summary>
    private bool _unlockWaiting;

    /// <summary>Opens one room: the camera goes to it, its unlock effect plays and the room's manager opens it.</summary>
    public void PlayUnlockRoomEff(int index, int roomId, Eff_Id key, Transform? parent)
    {
        UIMgr.ShowPanel<CoveringPanel>(null, 0f, []);
        if (!CameraExcursion.Instance.UpdateChangeCamPos(key, index, false, () => UnlockRoomArrived(index, roomId, key, parent)))
        {
            // Without a look point the room still opens, only without the visit, and the cover does not stay.
            Log.Error($"开房间没有镜头点:{key} index:{index}");
            UnlockRoomArrived(index, roomId, key, parent);
        }
    }

    private void UnlockRoomArrived(int index, int roomId, Eff_Id key, Transform? parent)
    {
        PlayEffect(Eff_Id.CamTo_ClassRoom, 1, parent, 0, () => UnlockRoomEffOver(key));
        MusicMgr.Instance.PlayMusicEff("newbuild");
        switch (key)
        {
            case Eff_Id.CamTo_Library:
                var library = LibraryRoomBasic_DataBase.GetPropertyByIndex(0);
                PlayerDataMgr.SetSchoolStar((library?.buildLibraryAddStar ?? 0) + (library?.UnlockSitAddStart ?? 0), -1);
                break;
            case Eff_Id.CamTo_SpecShop:
                PlayerDataMgr.SetSchoolStar(SpecShops_DataBase.GetPropertyByIndex(0)?.UnlockGodAddStar ?? 0, -1);
                break;
        }
        OpenRoomModel(key, index, roomId);
        // Should the effect template be missing, its end is not reported: the cover goes anyway.
        if (!effTransDic.TryGetValue(Eff_Id.CamTo_ClassRoom, out var byKey) || !byKey.ContainsKey(1))
            UnlockRoomEffOver(key);
    }

    private static void UnlockRoomEffOver(Eff_Id key)
    {
        UIMgr.HideUI<CoveringPanel>();
        if (key == Eff_Id.CamTo_CanTingRoom) GlobeFunction.Instance.CheckReview(RevieCheckType.CanTing, 0);
    }

    /// <summary>Opens the listed classrooms one by one, each with a camera visit and its unlock effect.</summary>
    public void PlayRoomListEff(List<int[]> list)
    {
        roomIdList = list;
        _unlockWaiting = false;
        if (list.Count == 0)
        {
            beginUnlock = false;
            UpRoomEffIng = false;
            return;
        }
        UIMgr.ShowPanel<CoveringPanel>(null, 0f, []);
        roomIdListIndex = 0;
        beginUnlock = true;
        UpRoomEffIng = true;
    }

    protected override void Update()
    {
        if (beginUpPromote) PlayPromoteUpgrade();
        if (!beginUnlock) return;
        beginUnlock = false;
        if (roomIdListIndex >= roomIdList.Count)
        {
            RoomListOver();
            return;
        }
        var entry = roomIdList[roomIdListIndex];
        _unlockWaiting = true;
        if (!CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.CamTo_ClassRoom, entry[0], false, IEPlayRoomListEff))
        {
            Log.Error($"开教室没有镜头点:{entry[0]}");
            IEPlayRoomListEff();
        }
    }

    /// <summary>The camera is at the classroom: it opens with its effect, and the next one follows when the effect ends.</summary>
    private void IEPlayRoomListEff()
    {
        if (roomIdListIndex >= roomIdList.Count) return;
        var build = roomIdList[roomIdListIndex][0];
        MusicMgr.Instance.PlayMusicEff("newbuild");
        var save = PlayerDataMgr.GetClassRoomData(build, -1, 0);
        if (save is { roomState: RoomState.Open })
        {
            RenderOpenClassRoom(build, save);
            PlayEffect(Eff_Id.CamTo_ClassRoom, 1, LocalMgr.Instance.GetClassRoomPrefabParentTrans(build, 0), 0, UnlockClassRoomEffOver);
            if (effTransDic.TryGetValue(Eff_Id.CamTo_ClassRoom, out var byKey) && byKey.ContainsKey(1)) return;
        }
        // A classroom that is not open, or an effect that cannot show, must not hold up the rest of the list.
        UnlockClassRoomEffOver();
    }

    private void UnlockClassRoomEffOver()
    {
        if (!_unlockWaiting) return;
        _unlockWaiting = false;
        roomIdListIndex++;
        beginUnlock = true;
    }

    private void RoomListOver()
    {
        var last = roomIdList[^1];
        var plots = ClassRoomPlot_DataBase.GetArray(0, PlayerDataMgr.GetGameChaperId()) ?? [];
        if (plots.Length >= last[0] + 1)
            RenderWaitOpenClassRoom(last[0] + 1, PlayerDataMgr.GetClassRoomData(last[1] + 1, -1, 0));
        UIMgr.HideUI<CoveringPanel>();
        GlobeFunction.Instance.CheckReview(RevieCheckType.Class, 0);
        ReleaseHeldGuide();
        roomIdList.Clear();
        beginUnlock = false;
        UpRoomEffIng = false;
    }

    /// <summary>Arms the promotion station's upgrade for the next frame.</summary>
    public void PromoteUpgradeEff()
    {
        OnItinSceneEffPos();
        beginUpPromote = true;
    }

    private void PlayPromoteUpgrade()
    {
        beginUpPromote = false;
        if (upgradeEff.Of(0) is not { } eff)
        {
            upgradeEff.Clear();
            return;
        }
        buildProp_EffParent = new List<GameObject>(GetUpgradeRoomEffectPos(eff));
        if (buildProp_EffParent.Count == 0 || !CameraExcursion.Instance.UpdateChangeCamPos(Eff_Id.Eff_Promote, eff.buildId, false, IPlayPromoteUpEff))
        {
            RenderSceneModel(eff);
            upgradeEff.Clear();
        }
    }

    private void IPlayPromoteUpEff()
    {
        if (upgradeEff.Of(0) is not { } eff) return;
        var i = PlayerDataMgr.GetGameChaperId() == 4 ? 1 : eff.buildId - 1;
        if (i >= promoteUpEffList.Length)
        {
            Log.Error("进阶器特效数量不够" + i);
            i = promoteUpEffList.Length - 1;
        }
        if (i >= 0 && promoteUpEffList[i] is { } fx && IsAlive(fx) && buildProp_EffParent.Count > 0 && IsAlive(buildProp_EffParent[0]))
        {
            fx.PlayEff(null, 0f);
            fx.Transform.Position = buildProp_EffParent[0].Transform.Position;
        }
        RenderSceneModel(eff);
        upgradeEff.Clear();
    }
}
