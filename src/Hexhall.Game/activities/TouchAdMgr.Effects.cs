using System.Collections;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Agents;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Services;

namespace Hexhall.Activities;

// What a claimed offer does on the campus, each kind until it ends itself.
public partial class TouchAdMgr
{
    public const string CarriageTemplate = "fly_che";

    /// <summary>
    /// Where the carriage hovers while its students get off: chapter 1 (on the lawn, clear of the bushes and
    /// planters beside it), and every other chapter.
    /// </summary>
    public static readonly Vector3 CarriageAt_Chapter_1 = new(-8.21f, 0.29f, 24.3f);
    public static readonly Vector3 CarriageAt = new(-12.95f, 0.29f, 30.92f);
    /// <summary>Where the carriage is put away once it has flown off, out of sight.</summary>
    public static readonly Vector3 CarriageGone = new(-75.1f, 22.72f, 22.1f);

    /// <summary>
    /// The claim: the offer runs its effect, a speed boost, the transfer student taken in, a shop trip, the flying
    /// carriage or the celebration. A carriage with no student to bring ends at once.
    /// </summary>
    public void BeginDisposeIng(TouchAdType kind)
    {
        if (AdSaveDic is null || !AdSaveDic.TryGetValue(kind, out var record)) return;
        record.touchAdState = TouchAdState.inProgress;
        Home?.StopAdEvent(kind);
        touchAd_prop = RowOf(kind);
        E_EventAnalysis analytics;
        switch (kind)
        {
            case TouchAdType.T_UpSpeed:
                StartCoroutine(SpeedBoost(record));
                analytics = E_EventAnalysis.ad_wisdom_1;
                break;
            case TouchAdType.T_AddStudent:
                StopEvent(kind);
                TransferAi?.TranferSucess();
                TransferAi = null;
                analytics = E_EventAnalysis.ad_transfer_1;
                break;
            case TouchAdType.T_ShopReward:
                StartCoroutine(ShopTrip(record));
                analytics = E_EventAnalysis.ad_promotion_1;
                break;
            case TouchAdType.T_recruitStuden:
                if (record.surplusConsumersCount <= 0)
                {
                    StopEvent(kind);
                    return;
                }
                LoadFlyHorse();
                analytics = E_EventAnalysis.ad_extraEnroll_1;
                break;
            case TouchAdType.T_SchoolCelebration:
                StartCoroutine(Celebration(record));
                analytics = E_EventAnalysis.ad_celebration_1;
                break;
            default:
                return;
        }
        SDKManager.SendEvent(analytics, "EmptyKey", "EmptyValue");
    }

    // ---- the speed boost ----

    private IEnumerator SpeedBoost(TouchAdSave record)
    {
        PlayerDataMgr.SetUpSpeedClassRoom(true, -1);
        Home?.OpenUpSeedUI(true);
        UpSpeedClassRoom();
        var showTimer = (RowOf(TouchAdType.T_UpSpeed)?.RweardNumCoe ?? 0f) != 0f;
        yield return CountDown(record, showTimer ? left => Home?.SetUpSpeedFilled(left) : null);
        StopEvent(TouchAdType.T_UpSpeed);
        if (LibraryRoomMgr.HasInstance) LibraryRoomMgr.Instance.SetGoToSeatTime(1f);
        PlayerDataMgr.SetUpSpeedClassRoom(false, -1);
        Home?.OpenUpSeedUI(false);
    }

    /// <summary>
    /// The boost's cut, once at its start: lessons under way end within a second, the sign-up desks' and changing
    /// room's services shorten, the library's readers finish soon and chapter 1's promotion station hurries.
    /// </summary>
    public void UpSpeedClassRoom()
    {
        foreach (var room in OpenClassRooms())
            foreach (var student in room.aiEnterRoomList)
                if (SceneObject.IsAlive(student) && student.GetIsStudying()) student.SetStudyCDTime(1f);
        ClassRoomMgr.Instance.ResetClasroom2_Study();
        foreach (var (id, desk) in PlayerDataMgr.GetCashCheckDataDic(-1) ?? [])
        {
            var scene = CashCheckMgr.Instance.GetCashCheck(id);
            for (var i = 0; i < (desk.cashCheckItemList?.Count ?? 0); i++) scene?.GetCashCheckQueueLineByIndex(i)?.SetCdTime_StarUpSpeed();
        }
        var chapter = PlayerDataMgr.GetGameChaperId();
        if (chapter is >= 1 and <= 3 && PlayerDataMgr.GetChangeClothDataList(-1, -1) is { Count: > 0 } rooms)
        {
            var lines = ChangeClothMgr.Instance.GetChangeCloth(1)?.changeClothQueueLineArray ?? [];
            foreach (var record in rooms.Values)
                for (var i = 0; i < (record.changeClothItemSaveList?.Count ?? 0) && i < lines.Length; i++) lines[i].SetCdTime_StarUpSpeed();
        }
        if (chapter == 2 && LibraryRoomMgr.HasInstance)
        {
            if (PlayerDataMgr.GetLibraryRoomData(-1) is { roomState: RoomState.Open })
                foreach (var reader in LibraryRoomMgr.Instance.GetAiEnterRoomList())
                    if (SceneObject.IsAlive(reader)) reader.SetLibraryCDTime(1f);
            LibraryRoomMgr.Instance.SetGoToSeatTime(1f);
        }
        // Before the first station is built there is no line to speed up, and asking for its record is no fault.
        if (chapter == 1 && PlayerDataMgr.IsPromoteOpen(1, -1))
            PromoteMgr.Instance.GetPromote(1)?.GetPromoteUpgradeLine()?.BeginUpSpeed();
    }

    // ---- the shop trip ----

    private IEnumerator ShopTrip(TouchAdSave record)
    {
        while (record.surplusConsumersCount > 0)
        {
            record.surplusConsumersCount--;
            AIGenerator.Instance?.GeneraShopAi(TransferModel);
            yield return waitGoToShoping;
            if (AdSaveDic is null) yield break;
        }
        StopEvent(TouchAdType.T_ShopReward);
    }

    // ---- the flying carriage ----

    /// <summary>The carriage flies in over the campus and its students get off one by one.</summary>
    public void LoadFlyHorse()
    {
        if (SceneObject.IsAlive(flyCarAnimation)) flyCarAnimation!.GameObject.SetActive(true);
        else flyCarAnimation = AssetMgr.Instance.LoadGameobj(CarriageTemplate)?.GameObject.GetComponent<ClipAnimation>();
        if (flyCarAnimation is null) return;
        flyCarAnimation.Transform.Position = PlayerDataMgr.GetGameChaperId() == 1 ? CarriageAt_Chapter_1 : CarriageAt;
        flyCarAnimation.Play("fly");
        AIGenerator.Instance?.GeneraFlyHorseAi(flyCarAnimation.Transform);
    }

    /// <summary>The last of the carriage's students is off: the carriage flies away and the offer ends.</summary>
    public void FlyHorseEventOver() => StartCoroutine(CarriageLeaves());

    private IEnumerator CarriageLeaves()
    {
        if (SceneObject.IsAlive(flyCarAnimation)) flyCarAnimation!.CrossFade("leave");
        yield return WaiteFlyHorseOver;
        if (SceneObject.IsAlive(flyCarAnimation))
        {
            flyCarAnimation!.Transform.Position = CarriageGone;
            flyCarAnimation.GameObject.SetActive(false);
        }
        StopEvent(TouchAdType.T_recruitStuden);
    }

    // ---- the celebration ----

    private IEnumerator Celebration(TouchAdSave record)
    {
        Home?.OpenSchoolCelebrationUI(true);
        yield return CountDown(record, left => Home?.SetUpRevenueFilled(left));
        StopEvent(TouchAdType.T_SchoolCelebration);
        Home?.OpenSchoolCelebrationUI(false);
    }

    // ---- the boosts' clock ----

    /// <summary>
    /// A running boost's time, a second a tick, each tick shown first; it ends early when the manager stops (the
    /// time left stays in the record for the next start).
    /// </summary>
    private IEnumerator CountDown(TouchAdSave record, Action<float>? show)
    {
        while (record.upSpeedDownTime > 0f)
        {
            show?.Invoke(record.upSpeedDownTime);
            yield return waitUpspeed ??= new WaitForSeconds(upspeedTime);
            if (AdSaveDic is null) yield break;
            record.upSpeedDownTime -= upspeedTime;
        }
    }
}
