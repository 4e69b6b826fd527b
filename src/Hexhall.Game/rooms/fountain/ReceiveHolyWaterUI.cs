using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Staff;

namespace Hexhall.Rooms;

/// <summary>
/// The holy-water bubble over the fountain: hidden while less than a minute's water has gathered, then
/// shown until tapped, which pays what gathered since the last collection (capped by the fountain's store,
/// then raised by the pets) and starts the wait again.
/// </summary>
public partial class ReceiveHolyWaterUI : Singleton<ReceiveHolyWaterUI>
{
    public GameObject? receiveWater_btn;
    public BoxCollider? BoxCollider;
    public bool isBeginDownTime;
    public float curTime;
    public float timeGap = 1f;

    protected override void Start()
    {
        BoxCollider ??= GameObject.GetComponent<BoxCollider>();
        receiveWater_btn?.SetActive(false);
        if (BoxCollider is not null) BoxCollider.Enabled = false;
        isBeginDownTime = true;
    }

    protected override void Update()
    {
        if (!isBeginDownTime) return;
        curTime += Time.DeltaTime;
        if (curTime <= timeGap) return;
        curTime = 0f;
        if (ComputeTime() >= TimeSpan.FromMinutes(1)) ShowBubble();
    }

    private void ShowBubble()
    {
        receiveWater_btn?.SetActive(true);
        if (BoxCollider is not null) BoxCollider.Enabled = true;
        isBeginDownTime = false;
    }

    private void HideBubble()
    {
        receiveWater_btn?.SetActive(false);
        if (BoxCollider is not null) BoxCollider.Enabled = false;
        isBeginDownTime = true;
    }

    /// <summary>A tap on the bubble: the gathered holy water.</summary>
    public void OnClickUI()
    {
        PlayerDataMgr.SetHolyWater(ComputeEarnings(ComputeTime()));
        HideBubble();
    }

    /// <summary>Time since the last collection; a clock set back still counts forward.</summary>
    public TimeSpan ComputeTime() => (PlayerDataMgr.GetLastFountainTime() - GetCurTime()).Duration();

    public DateTime GetCurTime() => TimeHelp.GetNowTime();

    /// <summary>
    /// The holy water gathered in <paramref name="elapsed"/>, stamping the collection now: the per-minute rate
    /// of the fountain's level, capped by its store, then the pets' holy-water factor.
    /// </summary>
    public int ComputeEarnings(TimeSpan elapsed)
    {
        var row = Fountain_DataBase.GetPropertyByIndex(PlayerDataMgr.GetFountainLevel() - 1);
        var rate = FruitSkillMgr.GetHolyWaterRevenue(row?.levID ?? 0);
        PlayerDataMgr.SetLastFountainTime();
        var a = Math.Clamp((int)(elapsed.TotalMinutes * rate), 0, Math.Max(row?.MaxCapaity ?? 0, 0));
        var amount = (int)(PetManager.GetPetAddRate(PetAddType.LifeWater) * a);
        EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Water, GlobeFunction.Instance.NumberExtension(amount));
        return amount;
    }

    /// <summary>The opening tutorial's collection: the bubble is shown at once, even before a minute has passed.</summary>
    public void Guide_ReceiveHolyWater()
    {
        if (ComputeTime() < TimeSpan.FromMinutes(1)) ShowBubble();
    }

    /// <summary>The tutorial's tap: at least enough holy water for the first fruit, and never nothing.</summary>
    public void Guide_OnClickUI()
    {
        var a = ComputeEarnings(ComputeTime());
        var held = PlayerDataMgr.GetHolyWater();
        var need = TechTreeFruit_DataBase.GetPropertyByIndex(0)?.UnlockNeedWater ?? 0;
        if (a + held < need) a = need - held;
        PlayerDataMgr.SetHolyWater(Math.Max(a, 1));
        HideBubble();
    }

    public Transform? GetTimeUIPos_Guide() => receiveWater_btn?.Transform;
}
