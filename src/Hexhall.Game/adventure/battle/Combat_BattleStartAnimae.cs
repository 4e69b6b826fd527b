using Hexhall.Engine;

namespace Hexhall.Adventure;

/// <summary>The banner over the stage: its opening form as a battle starts, its boss form as a boss comes in.</summary>
public class Combat_BattleStartAnimae : Behaviour
{
    /// <summary>Seconds the banner pops in, stands and fades.</summary>
    public const float PopTime = 0.25f, StandTime = 1.1f, FadeTime = 0.4f;

    public GameObject? start_obj;
    public GameObject? boss_obj;
    public CanvasGroup? alpha;

    private Sequence? _play;

    public void OnShow(bool boss)
    {
        start_obj?.SetActive(!boss);
        boss_obj?.SetActive(boss);
        GameObject.SetActive(true);
        alpha ??= GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        _play?.Kill();
        alpha.Alpha = 0f;
        Transform.LocalScale = new System.Numerics.Vector3(1.4f);
        _play = Tweens.Sequence();
        _play.SetTarget(this);
        _play.Append(alpha.FadeTo(1f, PopTime)).Join(Transform.ScaleTo(1f, PopTime));
        _play.AppendInterval(StandTime);
        _play.Append(alpha.FadeTo(0f, FadeTime));
        _play.AppendCallback(SetActiveFalse);
    }

    /// <summary>The banner goes clear; its next showing raises it again.</summary>
    public void OnHild()
    {
        _play?.Kill();
        if (alpha is not null) alpha.Alpha = 0f;
    }

    public void SetActiveFalse() => GameObject.SetActive(false);
}
