using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Progression;
using Hexhall.Rooms;

namespace Hexhall.Presentation;

/// <summary>
/// The upgrade sequence: when a room's screen closes, the camera visits each changed room in key order, lights the
/// objects the upgrade changed, the room re-draws itself a moment later, and the next room follows a second after.
/// </summary>
public partial class EffectMgr
{
    /// <summary>Pending records by key 0-8, filed by the upgrade screens while they are open.</summary>
    public readonly PendingRedraws upgradeEff = new();
    /// <summary>The effect points of the step being played.</summary>
    public List<GameObject> buildProp_EffParent = new();
    /// <summary>Objects hidden during an upgrade (a newly hired teacher's desk) and shown when the step's effects start.</summary>
    public List<GameObject> PropParent = new();
    public int upRoomIndex;
    public bool beginUpPromote;
    /// <summary>Seconds from the start of a step's effects to the room's re-draw.</summary>
    public float renderProp = 0.1f;

    /// <summary>The pause between one room's re-draw and the next room's visit.</summary>
    public const float NextRoomGap = 1f;
    /// <summary>The highest key a screen may file its record under.</summary>
    public const int LastKey = 8;

    /// <summary>An unlock or upgrade sequence is running: the tutorial holds its guide steps back meanwhile.</summary>
    public static bool UpRoomEffIng;
    /// <summary>Guide steps held back while a sequence runs; the first starts when it ends.</summary>
    public static Queue<GuideStep> UpRoomEffOverAction = new();

    private static readonly bool _statics = ResetStaticsOnEngineReset();

    private static bool ResetStaticsOnEngineReset()
    {
        EngineHost.OnReset(() =>
        {
            UpRoomEffIng = false;
            UpRoomEffOverAction = new Queue<GuideStep>();
        });
        return true;
    }

    /// <summary>
    /// How the rooms whose managers are not called here directly re-draw after an upgrade, handed in by those managers
    /// (a vending machine hands in none: it has nothing to re-draw).
    /// </summary>
    private readonly Dictionary<Eff_Id, Action<UpgradeEff>> _roomRenders = new();

    /// <summary>A room manager hands in how its room re-draws for an upgrade record of its kind (none takes it back).</summary>
    public void SetRoomRender(Eff_Id effid, Action<UpgradeEff>? render)
    {
        if (render is null) _roomRenders.Remove(effid);
        else _roomRenders[effid] = render;
    }

    /// <summary>True while this manager's upgrade sequence runs; a late delayed step of an ended sequence does nothing.</summary>
    private bool _upgradePlaying;

    public PendingRedraws GetUpgradeEff() => upgradeEff;

    public void ClearUpgradeEffDic() => upgradeEff.Clear();

    /// <summary>Starts the upgrade sequence over the pending records.</summary>
    public void ClassRoomUpgradeEff()
    {
        _ = _statics;
        OnItinSceneEffPos();
        upRoomIndex = 0;
        UpRoomEffIng = true;
        _upgradePlaying = true;
        UIMgr.ShowPanel<CoveringPanel>(null, 0f, []);
        IPlayRoomPropEff();
    }

    private void IPlayRoomPropEff()
    {
        if (!_upgradePlaying) return;
        while (upgradeEff.Count > 0)
        {
            if (upgradeEff.Of(upRoomIndex) is { } eff)
            {
                Log.Info("播了一次升级特效");
                // The office re-draws first, so that the desks of newly hired teachers are registered and hidden.
                if (eff.effid == Eff_Id.CamTo_OfficeRoom) RenderSceneModel(eff);
                buildProp_EffParent = new List<GameObject>(GetUpgradeRoomEffectPos(eff));
                if (buildProp_EffParent.Count > 0)
                {
                    if (CameraExcursion.Instance.UpdateChangeCamPos(eff.effid, eff.buildId, false, WaitLookRoom)) return;
                    // Without a look point the camera would never call back and the sequence would hang under its
                    // cover: the room is re-drawn without the visit instead.
                    Log.Error($"升级特效没有镜头点:{eff.effid} buildId:{eff.buildId}");
                }
                RenderSceneModel(eff);
                upRoomIndex++;
                continue;
            }
            upRoomIndex++;
            if (upRoomIndex > LastKey) break;
        }
        UpgradeOver();
    }

    /// <summary>The camera is at the room: hidden objects show again and every point gets its effect.</summary>
    private void WaitLookRoom()
    {
        if (!_upgradePlaying) return;
        foreach (var go in PropParent)
            if (IsAlive(go)) go.SetActive(true);
        var effid = upgradeEff.Of(upRoomIndex) is { } eff ? eff.effid : Eff_Id.Eff_RoomProp;
        switch (effid)
        {
            case Eff_Id.CamTo_Locker: PlayPremade(LockerUpEffList); break;
            case Eff_Id.CamTo_CashCheck: PlayPremade(CashCheckEffList); break;
            default:
                if (effid == Eff_Id.CamTo_Vending) BlockMgr.Instance.EnableAutoSellBoxClider(true);
                foreach (var point in buildProp_EffParent)
                {
                    if (!IsAlive(point)) continue;
                    var template = point.Name.Contains("_b") ? "roomupgrade_eff_D" : "roomupgrade_eff_X";
                    SpawnPooled(template, point.Transform.Position, PoolPolicy.None)?.PlayEff(null, 0f);
                }
                break;
        }
        // Timed here rather than on the first effect, so that a missing effect template cannot stop the sequence.
        Tweens.Delay(renderProp, UpRoomEffOver);
    }

    /// <summary>The pre-made effects of a room kind, one per point as far as there are effects.</summary>
    private void PlayPremade(EffectPrefab?[] set)
    {
        for (var i = 0; i < buildProp_EffParent.Count && i < set.Length; i++)
        {
            if (set[i] is not { } fx || !IsAlive(fx) || !IsAlive(buildProp_EffParent[i])) continue;
            fx.Transform.Position = buildProp_EffParent[i].Transform.Position;
            fx.PlayEff(null, 0f);
        }
    }

    private void UpRoomEffOver()
    {
        if (!_upgradePlaying || upgradeEff.Of(upRoomIndex) is not { } eff) return;
        if (eff.effid != Eff_Id.CamTo_OfficeRoom) RenderSceneModel(eff);
        upRoomIndex++;
        if (upgradeEff.Count >= 2) Tweens.Delay(NextRoomGap, IPlayRoomPropEff);
        if (upRoomIndex > LastKey || upgradeEff.Count == 1) UpgradeOver();
    }

    /// <summary>The end: the cover goes, the records are done, and the first held-back guide step may start.</summary>
    private void UpgradeOver()
    {
        _upgradePlaying = false;
        UIMgr.HideUI<CoveringPanel>();
        upgradeEff.Clear();
        ReleaseHeldGuide();
        UpRoomEffOverAction.Clear();
        UpRoomEffIng = false;
    }

    private static void ReleaseHeldGuide()
    {
        if (UpRoomEffOverAction.Count > 0 && !NoviceGuideMgr.Instance.isBeginGuide)
            NoviceGuideMgr.Instance.PlayThouchGuide(UpRoomEffOverAction.Peek());
    }

    /// <summary>The objects a record's upgrade changed, from the chapter's effect points.</summary>
    public List<GameObject> GetUpgradeRoomEffectPos(UpgradeEff eff)
    {
        if (ModelEffPos is not { } p) return [];
        return eff.effid switch
        {
            Eff_Id.Eff_Promote => p.GetPromoteEffPos(eff),
            Eff_Id.CamTo_ClassRoom => p.GetClassRoomEffPos(eff),
            Eff_Id.CamTo_ShopRoom => p.GetShopRoomEffPos(eff),
            Eff_Id.CamTo_OfficeRoom => p.GetOffectRoomEffPos(eff),
            Eff_Id.CamTo_CanTingRoom => p.GetCanTingRoomEffPos(eff),
            Eff_Id.CamTo_LiveRoom => p.GetLiveRoomEffPos(eff),
            Eff_Id.CamTo_CashCheck => p.GetCashCheckEffPos(eff),
            Eff_Id.CamTo_Locker => p.GetLockerRoomEffPos(eff),
            Eff_Id.CamTo_Vending => p.GetVendingEffPos(eff),
            Eff_Id.CamTo_Library => p.GetLibraryRoomEffPos(eff),
            Eff_Id.CamTo_Exam => p.GetExamRoomEffPos(eff),
            Eff_Id.CamTo_SpecShop => p.GetSpecShopRoomEffPos(eff),
            _ => [],
        };
    }

    /// <summary>The room of a record re-draws itself at its new level, through what its manager handed in.</summary>
    public void RenderSceneModel(UpgradeEff? eff)
    {
        if (eff is null) return;
        switch (eff.effid)
        {
            case Eff_Id.CamTo_CashCheck: CashCheckMgr.Instance.UnLock_RenderModel(eff); break;
            case Eff_Id.CamTo_Locker: ChangeClothMgr.Instance.CloseUIRenderModel(eff); break;
            default:
                if (_roomRenders.TryGetValue(eff.effid, out var render)) render(eff);
                break;
        }
    }

    /// <summary>Registers an object the upgrade makes (a hired teacher's desk): hidden until the step's effects start.</summary>
    public void AddEffParent(GameObject go)
    {
        PropParent.Add(go);
        buildProp_EffParent.Add(go);
    }

    public void RemoveAllPos()
    {
        buildProp_EffParent.Clear();
        PropParent.Clear();
    }
}
