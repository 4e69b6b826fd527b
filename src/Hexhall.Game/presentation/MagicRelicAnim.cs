using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Presentation;

/// <summary>
/// The relic screen's two skeletons: "MagicRelicOpenAnim" plays the relic opening ("unlocking") once each time it
/// is shown, and when it has finished the repeat skeleton beside it ("MagicRelicAgainAnim") comes up and plays
/// "again" for as long as it is shown. Objects of other names play nothing.
/// </summary>
public class MagicRelicAnim : Behaviour
{
    public const string OpenName = "MagicRelicOpenAnim";
    public const string AgainName = "MagicRelicAgainAnim";
    public const string Unlocking = "unlocking";
    public const string Again = "again";

    public SkeletonGraphic? anim;
    public SpineHelp_UIAnim? spintHelp;

    private SkeletonAnimationState? _listened;

    protected override void Awake() => anim ??= GameObject.GetComponent<SkeletonGraphic>();

    protected override void Start()
    {
        if (GameObject.Name != OpenName || anim?.AnimationState is not { } state || ReferenceEquals(state, _listened)) return;
        _listened = state;
        state.Complete += OnComplete;
    }

    protected override void OnEnable()
    {
        switch (GameObject.Name)
        {
            case OpenName: PlayAnim(Unlocking, false); break;
            case AgainName: PlayAnim(Again, true); break;
        }
    }

    protected override void OnDestroy()
    {
        if (_listened is not null) _listened.Complete -= OnComplete;
        _listened = null;
    }

    private void OnComplete(TrackEntry entry)
    {
        Log.Info("动画播放完成" + entry.Animation.Name);
        if (entry.Animation.Name != Unlocking) return;
        // The repeat skeleton is the opening's sibling on the relic screen.
        Transform.Parent?.Find(AgainName)?.GameObject.SetActive(true);
    }

    private void PlayAnim(string name, bool loop)
    {
        spintHelp ??= GameObject.GetComponent<SpineHelp_UIAnim>();
        spintHelp?.Init();
        anim?.AnimationState?.SetAnimation(0, name, loop);
    }
}
