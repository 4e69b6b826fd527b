using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;

namespace Hexhall.Staff;

/// <summary>
/// The fruit marker over the magic tree: a grey fruit with the time left until the next ripe batch, refreshed once
/// a second, then the ripe fruit, which a tap harvests. Ripening counts wall-clock time from the last harvest, so
/// time away counts; a harvest pays one batch however long the fruit waited.
/// </summary>
public partial class MagicFruitClickUI : Singleton<MagicFruitClickUI>
{
    /// <summary>What the timer shows right after a harvest, until the first refresh writes the real time.</summary>
    public const string AfterHarvestText = "00:15:00";

    public GameObject? GryImg_obj;
    public WorldLabel? GryTime_Text;
    public GameObject? FruitImg_obj;
    public MagicTree_PropertyBase? magicTree_Property;
    /// <summary>True while the fruit is ripe: the countdown has stopped.</summary>
    public bool isBeginDownTime;
    public float curTime;
    public float timeGap = 1f;

    /// <summary>The marker of the loaded chapter, without making one where the tree is not placed.</summary>
    public static MagicFruitClickUI? InScene => FindObjectOfType<MagicFruitClickUI>();

    protected override void Awake()
    {
        magicTree_Property = MagicTreeRules.Row(MagicTreeRules.Level);
        GameObject.Tag = TagMgr.Instance.GetTag(TagType.MagicTreeUI);
        ShowGrowing();
    }

    protected override void Update()
    {
        if (isBeginDownTime) return;
        curTime += Time.DeltaTime;
        if (curTime <= timeGap) return;
        curTime = 0f;
        var elapsed = ComputeTime();
        var ripening = magicTree_Property?.BearFruitTime ?? 0f;
        if (GryTime_Text is not null) GryTime_Text.Text = CompuetTimeToString((int)(ripening * 60f - (float)elapsed.TotalSeconds));
        if (elapsed.TotalMinutes >= ripening)
        {
            FruitImg_obj?.SetActive(true);
            GryImg_obj?.SetActive(false);
            isBeginDownTime = true;
        }
    }

    private void ShowGrowing()
    {
        GryImg_obj?.SetActive(true);
        FruitImg_obj?.SetActive(false);
        isBeginDownTime = false;
    }

    /// <summary>A tap on the marker: the ripe fruit is harvested; a growing one tells how long it still needs.</summary>
    public void OnClickUI()
    {
        if (!isBeginDownTime)
        {
            var left = (magicTree_Property?.BearFruitTime ?? 0f) * 60f - ComputeTime().TotalSeconds;
            TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.magicTree, left);
            return;
        }
        var amount = ComputeEarnings(ComputeTime());
        PlayerDataMgr.SetMagicFruit(amount);
        ShowGrowing();
        EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_MagicFruit, GlobeFunction.Instance.NumberExtension(amount));
        curTime = 0f;
        if (GryTime_Text is not null) GryTime_Text.Text = AfterHarvestText;
    }

    /// <summary>The tree changed level: the marker times the running wait by the new level's row.</summary>
    public void UpgradeTree() => magicTree_Property = MagicTreeRules.Row(MagicTreeRules.Level);

    /// <summary>Time since the last harvest; a clock set back counts as the same distance.</summary>
    public TimeSpan ComputeTime() => (GetCurTime() - PlayerDataMgr.GetMagicTreeTime()).Duration();

    /// <summary>The fruit of a harvest after <paramref name="tsSub"/>, stamping the harvest now whatever it pays.</summary>
    public int ComputeEarnings(TimeSpan tsSub)
    {
        var amount = MagicTreeRules.Harvest(MagicTreeRules.Row(MagicTreeRules.Level), tsSub);
        PlayerDataMgr.SetLastMagicTreeTime();
        return amount;
    }

    /// <summary>Seconds as hh:mm:ss, the hours as long as they need; nothing left reads 00:00:00.</summary>
    public static string CompuetTimeToString(int _time)
    {
        if (_time <= 0) return "00:00:00";
        // Written once a second: formatted straight into the one string, the three numbers unboxed.
        return string.Create(CultureInfo.InvariantCulture, $"{_time / 3600:00}:{_time / 60 % 60:00}:{_time % 60:00}");
    }

    public DateTime GetCurTime() => TimeHelp.GetNowTime();
}
