using System.Collections;
using System.Globalization;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>The empty argument of the tip box.</summary>
public partial class MagicTreeTipsPanelData : UIDataBase
{
}

/// <summary>
/// The general tip of most systems: a box that fades out by itself and can show a live
/// countdown (the wish house's and the magic tree's). It stays open, fully transparent, between tips.
/// </summary>
public partial class MagicTreeTipsPanel : UIBase
{
    public CanvasGroup? tipsGroup;
    public Button? Close_Btn;
    public float waitForSeconds = 0.1f;
    public bool isRunTipsUI;
    public readonly int[] language1 = [67, 1];
    public readonly int[] language2 = [67, 7];
    public float RemainTime;
    public TipsType tipsType;
    public MagicTreeTipsPanelData mPanelData = new();
    public Transform? TipsBg_Trans;
    public Text? Dec_Text;

    private float Alpha
    {
        get => tipsGroup?.Alpha ?? 0f;
        set { if (tipsGroup is not null) tipsGroup.Alpha = value; }
    }

    public override void OnInit()
    {
        Close_Btn?.onClick.AddListener(() =>
        {
            if (!isRunTipsUI) return;
            Alpha = 0f;
            Close_Btn.GameObject.SetActive(false);
        });
    }

    /// <summary>A countdown tip of <paramref name="_RemainTime"/> seconds.</summary>
    public void ShowTips(TipsType _tipsType, double _RemainTime)
    {
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        tipsType = _tipsType;
        RemainTime = (float)_RemainTime;
        Close_Btn?.GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        isRunTipsUI = true;
        Alpha = 1f;
    }

    /// <summary>A text tip; one asked for while another fades comes back at full strength at once.</summary>
    public void ShowTips(TipsType _tipsType, string _desc)
    {
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        tipsType = _tipsType;
        if (Dec_Text is not null) Dec_Text.text = _desc;
        Close_Btn?.GameObject.SetActive(true);
        if (isRunTipsUI)
        {
            Alpha = 1f;
            Transform.SetAsLastSibling();
        }
        else
        {
            isRunTipsUI = true;
            Alpha = 1f;
        }
    }

    protected override void Update()
    {
        if (!isRunTipsUI) return;
        // Per frame, not per second: nearly opaque for about 1.7 s at 60 frames, then gone in 10 frames.
        Alpha += Alpha > 0.95f ? -0.0005f : -0.1f;
        RefreshCountdown(Time.DeltaTime);
        if (Alpha <= 0f)
        {
            Close_Btn?.GameObject.SetActive(false);
            isRunTipsUI = false;
        }
    }

    private void RefreshCountdown(float elapsed)
    {
        if (tipsType is not (TipsType.magicTree or TipsType.WishHouseCDing)) return;
        RemainTime -= elapsed;
        var format = tipsType == TipsType.magicTree ? language1 : language2;
        if (Dec_Text is not null) Dec_Text.text = LanguageMgr.GetTranstion(format, CompuetTimeToString((int)RemainTime));
    }

    /// <summary>The same fade in steps of 0.1 s (kept for screens that want it; the box itself fades per frame).</summary>
    public IEnumerator HideTipsUI()
    {
        Alpha = 1f;
        while (Alpha > 0f)
        {
            yield return new WaitForSeconds(waitForSeconds);
            Alpha += Alpha > 0.95f ? -0.002f : -0.2f;
            RefreshCountdown(0.1f);
        }
    }

    /// <summary>Seconds as "hh:mm:ss"; hours are not cut at 99 (100 hours show as 100:00:00); 0 and below give "00:00:00".</summary>
    public static string CompuetTimeToString(int _time)
    {
        if (_time <= 0) return "00:00:00";
        var hours = _time / 3600;
        var minutes = _time / 60 % 60;
        var seconds = _time % 60;
        string Two(int v) => v <= 9 ? string.Format(CultureInfo.InvariantCulture, "0{0}", v) : v.ToString(CultureInfo.InvariantCulture);
        var h = _time <= 35999 ? Two(hours) : hours.ToString(CultureInfo.InvariantCulture);
        return h + ":" + Two(minutes) + ":" + Two(seconds);
    }
}
