using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>
/// Plays animations of a UI skeleton: with a skin, a one-shot completion callback (for a loop, at
/// the end of its first loop) and actions for named animation events.
/// </summary>
public class SpinePlay : Behaviour
{
    public string DefaultAnimName = "";
    public string skinName = "default";
    public bool isAutoPlay;
    public bool loop;
    public Action<TrackEntry>? ac;
    public bool isEvent;
    public readonly Dictionary<string, Action?> _EventAction = new();

    private SkeletonGraphic? _graphic;
    private Action? _pending;

    /// <summary>The skeleton graphic of this object, initialised on first use.</summary>
    public SkeletonGraphic? SkeletonGraphic
    {
        get
        {
            if (_graphic is null)
            {
                _graphic = GetComponent<SkeletonGraphic>();
                _graphic?.Initialize(false);
            }
            return _graphic;
        }
    }

    protected override void Awake() => _ = SkeletonGraphic;

    protected override void Start()
    {
        if (isAutoPlay) PlayAnim(DefaultAnimName, skinName, null, loop, 0);
    }

    public void PlayAnim(string animName, string skinName, Action? func, bool loop, int trackIndex)
    {
        var graphic = SkeletonGraphic;
        if (graphic is null) return;
        graphic.Initialize(true);
        SetSkinName(skinName);
        var state = graphic.AnimationState;
        if (state is null) return;
        // The graphic's state is new after initialising: its listeners go on it again.
        state.Event += OnEvent;
        isEvent = true;
        state.SetAnimation(trackIndex, animName, loop);
        _pending = func;
        ac = OnComplete;
        state.Complete += ac;
    }

    public void PlayAnim(string animName, bool loop, SkeletonGraphic graphic, int trackIndex) =>
        graphic.AnimationState?.SetAnimation(trackIndex, animName, loop);

    private void OnComplete(TrackEntry entry)
    {
        var func = _pending;
        _pending = null;
        func?.Invoke();
        if (ac is not null && SkeletonGraphic?.AnimationState is { } state) state.Complete -= ac;
        ac = null;
    }

    private void OnEvent(TrackEntry entry, SkeletonEventData e)
    {
        Log.Info(e.Name);
        if (_EventAction.TryGetValue(e.Name, out var action)) action?.Invoke();
    }

    /// <summary>Wears a skin the skeleton has (back in its setup pose); an unknown skin keeps the current one.</summary>
    public void SetSkinName(string skinName)
    {
        var skeleton = SkeletonGraphic?.Skeleton;
        if (skeleton is null || !skeleton.Data.HasSkin(skinName)) return;
        skeleton.SetSkin(skinName);
        skeleton.SetSlotsToSetupPose();
    }

    /// <summary>Mixes a track out to nothing.</summary>
    public void StopAnim(int trackIndex, float mixDuration) => SkeletonGraphic?.AnimationState?.SetEmptyAnimation(trackIndex, mixDuration);
}
