using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>
/// Base of every screen. The template of a screen carries one subclass; the screen framework
/// parents it under its layer, shows it with a short tween of its content (and a fade of its
/// backdrop) and hides it the same way. Hooks run in this order over a screen's life: creation,
/// OnInit (first show only), OnShow or OnSpeacShow (every show), OnHide, OnPreLoad.
/// </summary>
public partial class UIBase : Behaviour
{
    public UIShowMode showMode = UIShowMode.DoNothing;
    public UILevel uiLevel = UILevel.View;
    public UIAnimType animType = UIAnimType.DoNothing;
    public Transform? DoAnimContent;
    public Transform? UIBackGround;
    public Sequence? showSeq;
    public Sequence? hideSeq;
    public int IncreX = EngineHost.Platform?.ScreenWidth ?? 0;
    public int IncreY = EngineHost.Platform?.ScreenHeight ?? 0;
    public Vector3 FormHorPos;
    public Vector3 ToHorPos;
    public Vector3 FromVerPos;
    public Vector3 ToVerPos;
    public float AnimPlayTime = 0.2f;
    /// <summary>One-shot action run (and cleared) when the next hide completes.</summary>
    public Action? HideCompleteCallBack;

    private bool _created;
    // The actions of the hide under way, run when it (or a hide that took it over) ends.
    private Action? _hideActions;

    protected override void Awake() => Create();

    /// <summary>The creation hook: the slide positions and the defaults of the animated parts.</summary>
    protected virtual void Create()
    {
        _created = true;
        FormHorPos = new Vector3(-IncreX, 0, 0);
        ToHorPos = new Vector3(IncreX, 0, 0);
        FromVerPos = new Vector3(0, -IncreY, 0);
        ToVerPos = new Vector3(0, IncreY, 0);
        DoAnimContent ??= Transform;
        if (UIBackGround is not null && UIBackGround.GameObject.GetComponent<CanvasGroup>() is null)
            UIBackGround.GameObject.AddComponent<CanvasGroup>();
    }

    // A template may keep the screen inactive, so its creation runs at the latest before it is first used.
    private void EnsureCreated()
    {
        if (!_created) Create();
    }

    public virtual void OnInit() { }
    public virtual void OnShow(UIDataBase? uiDataBase) { }
    public virtual void OnSpeacShow(UIDataBase? uiDataBase) { }
    public virtual void OnHide() { }
    public virtual void OnPreLoad() { }

    /// <summary>Runs OnInit.</summary>
    public void Init() => OnInit();

    /// <summary>True while the hide tween runs.</summary>
    public bool IsHiding => hideSeq is { IsActive: true, IsComplete: false };

    /// <summary>
    /// Ends a running hide at once (its completion runs: the screen is deactivated, the hide's action
    /// and the hide callback run). A show calls it first, so that the old hide cannot deactivate the
    /// screen after it has been shown again.
    /// </summary>
    public void FinishHide()
    {
        if (IsHiding) hideSeq!.Complete();
    }

    public void Show(UIDataBase? data)
    {
        StartShow();
        GameObject.SetActive(true);
        PlayShow();
        OnShow(data);
    }

    /// <summary>The show of a screen that runs its own entrance: activated only when not already active.</summary>
    public void SpeacShow(UIDataBase? data)
    {
        StartShow();
        if (!GameObject.ActiveInHierarchy) GameObject.SetActive(true);
        PlayShow();
        OnSpeacShow(data);
    }

    private void StartShow()
    {
        EnsureCreated();
        FinishHide();
        showSeq = Tweens.Sequence();
        showSeq.SetTarget(this);
        if (UIBackGround is not null)
        {
            var bg = BackgroundGroup();
            showSeq.Join(bg.FadeTo(1f, AnimPlayTime));
        }
        var content = DoAnimContent ?? Transform;
        switch (animType)
        {
            case UIAnimType.DoScale:
                content.LocalScale = Vector3.Zero;
                showSeq.Join(content.ScaleTo(Vector3.One, AnimPlayTime));
                break;
            case UIAnimType.DoHoriz:
                content.LocalPosition = FormHorPos;
                showSeq.Join(content.LocalMoveTo(Vector3.Zero, AnimPlayTime));
                break;
            case UIAnimType.DoVertl:
                content.LocalPosition = FromVerPos;
                showSeq.Join(content.LocalMoveTo(Vector3.Zero, AnimPlayTime));
                break;
            case UIAnimType.DoFade:
                var group = ContentGroup(content);
                group.Alpha = 0f;
                showSeq.Join(group.FadeTo(1f, AnimPlayTime));
                break;
        }
    }

    private void PlayShow()
    {
        showSeq!.SetAutoKill(true);
        showSeq.SetUpdate(false);
    }

    public void Hide(Action? action)
    {
        EnsureCreated();
        // A hide while another runs takes it over: the old tween stops where it is and its action
        // runs when this one ends. Left running, the old one would end later and switch the screen
        // off (and run its action) after the screen had been shown again.
        var earlier = IsHiding ? _hideActions : null;
        if (IsHiding) hideSeq!.Kill();
        _hideActions = earlier + action;
        hideSeq = Tweens.Sequence();
        hideSeq.SetTarget(this);
        if (UIBackGround is not null) hideSeq.Join(BackgroundGroup().FadeTo(0f, AnimPlayTime));
        var content = DoAnimContent ?? Transform;
        switch (animType)
        {
            case UIAnimType.DoScale:
                hideSeq.Join(content.ScaleTo(Vector3.Zero, AnimPlayTime));
                break;
            case UIAnimType.DoHoriz:
                hideSeq.Join(content.LocalMoveTo(ToHorPos, AnimPlayTime));
                break;
            case UIAnimType.DoVertl:
                hideSeq.Join(content.LocalMoveTo(ToVerPos, AnimPlayTime));
                break;
            case UIAnimType.DoFade:
                hideSeq.Join(ContentGroup(content).FadeTo(0f, AnimPlayTime));
                break;
        }
        OnHide();
        hideSeq.SetAutoKill(true);
        // Hides finish even while the game's time scale is 0 (a paused game can still close screens).
        hideSeq.SetUpdate(true);
        hideSeq.OnComplete(() =>
        {
            GameObject.SetActive(false);
            var actions = _hideActions;
            _hideActions = null;
            actions?.Invoke();
            var callback = HideCompleteCallBack;
            HideCompleteCallBack = null;
            callback?.Invoke();
        });
    }

    /// <summary>Deactivates a preloaded screen and runs OnPreLoad.</summary>
    public void PreLoad()
    {
        EnsureCreated();
        GameObject.SetActive(false);
        OnPreLoad();
    }

    private CanvasGroup BackgroundGroup() =>
        UIBackGround!.GameObject.GetComponent<CanvasGroup>() ?? UIBackGround.GameObject.AddComponent<CanvasGroup>();

    private static CanvasGroup ContentGroup(Transform content) =>
        content.GameObject.GetComponent<CanvasGroup>() ?? content.GameObject.AddComponent<CanvasGroup>();
}
